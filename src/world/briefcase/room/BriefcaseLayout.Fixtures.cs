using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// The front of the plinth's casing before its lock is open: slats, and an empty socket under them.
public sealed partial class BriefcaseLayout
{
    [AlsoBuilds]
    void CasingFront()
    {
        Remark(SimpleType.Briefcase_PlinthGrille, set.Plinth.ButtonBand)
            .In(Briefcase_Plinth)
            .Becomes(Hidden, when: PuzzleType.Briefcase_RotatingLock);
        Remark(SimpleType.Briefcase_PlinthSocket, set.Plinth.Socket)
            .In(Briefcase_Plinth)
            .Grow(.02)
            .Becomes(Hidden, when: PuzzleType.Briefcase_PlinthFrontPanel);
    }
}
