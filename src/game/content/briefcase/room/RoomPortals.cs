using static Zenmark.Game.PortalType;

namespace Zenmark.Game;

/// <summary>A view of the room that takes the place of certain others, so that back does not lead through them.</summary>
public abstract class PortalInPlaceOf(params PortalType[] replaced) : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            removeCurrentCloseup || replaced.Contains(CurrentScene.GetCurrentCloseUpPortalType()),
            animate,
            userActivated
        );
}

public sealed class PortalBriefcasePlinth() : PortalInPlaceOf(Briefcase_FrickenLaserTransition);

public sealed class PortalBriefcaseLeft() : PortalInPlaceOf(Briefcase_Plinth, Briefcase_LaserFrontTransition);

public sealed class PortalBriefcaseRight()
    : PortalInPlaceOf(Briefcase_Plinth, Briefcase_LaserRightTransition, Briefcase_FrickenLaserTransition)
{
    public required SimpleBriefcaseMouseHoleA simpleBriefcaseMouseHoleA;

    public override void aboutToExitCloseUp()
    {
        base.aboutToExitCloseUp();
        simpleBriefcaseMouseHoleA.LeavingRightPortal();
    }
}

/// <summary>The plinth as it is seen from the left wall.</summary>
public sealed class PortalBriefcasePlinthExtraLeft : PortalHandingOn
{
    public required Portal portalPlinth;

    protected override void HandOn(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (removeCurrentCloseup)
            removeCurrentCloseupFromHistory();
        CurrentScene.visitCloseUp(portalPlinth, animate, userActivated);
    }
}

/// <summary>The plinth's right face. Back from it leads to the plinth, however it was reached.</summary>
public sealed class PortalBriefcasePlinthRight : Portal
{
    public required Portal portalPlinth;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (CurrentScene.GetCurrentCloseUpPortalType() == Briefcase_FrickenLaserTransition)
        {
            removeCurrentCloseupFromHistory();
            CurrentScene.visitCloseUp(portalPlinth, true, false);
        }
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
    }
}

/// <summary>The floor beside the plinth's right face, which leads to that face too.</summary>
public sealed class PortalBriefcasePlinthRightExtra : PortalHandingOn
{
    public required Portal portalPlinthRight;

    protected override void HandOn(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        portalPlinthRight.doPortalActionCloseUp(false, true, false);
}

/// <summary>The plinth's front as it is seen from either side: a tap steps back to it.</summary>
public sealed class PortalBriefcasePlinthSideExit : PortalHandingOn
{
    protected override void HandOn(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        CurrentScene.exitCurrentCloseUp(false);
}
