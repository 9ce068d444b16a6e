using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// What the plinth's side views and the handle's view see of their neighbours, each with a line for a tap.
public sealed partial class BriefcaseLayout
{
    [AlsoBuilds]
    void Sights()
    {
        // Its box stops at the casing's face, so that the lock and the buttons standing proud of it are met first.
        Remark(SimpleType.Briefcase_PlinthWood, Find<Simple>(SimpleType.Briefcase_PlinthCasing).asset)
            .In(Briefcase_Plinth, Briefcase_PlinthExtraLeft, Briefcase_PlinthSideExit, Briefcase_PlinthLeftGround)
            .Hit(at: (0, .7, 0), size: (2.04, 1.4, 1.5))
            .Becomes(Hidden, when: SimpleType.Briefcase_PlinthCasing);
        Remark(SimpleType.Briefcase_CaseStand, Find<Simple>(SimpleType.Briefcase_CaseBase).asset)
            .In(Briefcase_PlinthExtraLeft, Briefcase_PlinthSideExit);
        Scenery("Briefcase_CaseBase", because: "the handle's view is for its catch, which stands before the stand");
        // The handle's view: the case's face and the grip, behind the catch and the hasps, which stand proud of them.
        var face = set.Case.LockFace;
        Remark(SimpleType.Briefcase_CaseLeather, null)
            .In(Briefcase_CaseHandle)
            .Hit(
                (face.Place(0, .175 - TrialCase.Rim / 2, .005), (TrialCase.Width, TrialCase.Rim, .02)),
                (face.Place(0, .03, -.13), (.4, .1, .12))
            )
            .Becomes(Hidden, when: SimpleType.Briefcase_CaseBase);
        Find<Simple>(SimpleType.Briefcase_ReceptorShells).In(Briefcase_PlinthExtraLeft);
    }
}
