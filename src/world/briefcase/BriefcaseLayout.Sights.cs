using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// What the plinth's side views and the handle's view see of their neighbours, each with a line for a tap.
public sealed partial class BriefcaseLayout
{
    [AlsoBuilds]
    void Sights()
    {
        Remark(SimpleType.Briefcase_PlinthWood, Find<Simple>(SimpleType.Briefcase_PlinthCasing).asset)
            .In(Briefcase_PlinthExtraLeft, Briefcase_PlinthSideExit, Briefcase_PlinthLeftGround)
            .Becomes(Hidden, when: SimpleType.Briefcase_PlinthCasing);
        Remark(SimpleType.Briefcase_CaseStand, Find<Simple>(SimpleType.Briefcase_CaseBase).asset)
            .In(Briefcase_PlinthExtraLeft, Briefcase_PlinthSideExit);
        Scenery("Briefcase_CaseBase", because: "the handle's view is for its catch, which stands before the stand");
        Find<Simple>(SimpleType.Briefcase_ReceptorShells).In(Briefcase_PlinthExtraLeft);
        Scenery(
            "Briefcase_ReceptorLeftCover",
            because: "the side exit's view sees it beside the dock; its sleeve answers from the room's own views"
        );
    }
}
