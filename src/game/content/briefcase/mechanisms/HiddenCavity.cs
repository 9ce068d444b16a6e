namespace Zenmark.Game;

/// <summary>The panel at the foot of the plinth's left face, which the pressure plate lifts.</summary>
public sealed class SimpleBriefcaseHiddenCavityDoor : Simple;

/// <summary>The switch inside the cavity, which uncovers something on the plinth's other side.</summary>
public sealed class SimpleBriefcaseHiddenCavityDoorRightSwitch : Simple
{
    public enum CustomEvent
    {
        None = 0,
        OnActivatedFollowUp = 5,
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated && newStateJustSet)
            StartRoutine(StandBack());
    }

    IEnumerator<Wait> StandBack()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(.2f);
        CurrentScene.exitCurrentCloseUp(false);
        yield return Wait.Seconds(1.6f);
        CurrentScene.transitionScene = false;
        Say(CustomEvent.OnActivatedFollowUp);
    }
}

/// <summary>The floor by the plinth's left face. Its line waits until the cavity stands open.</summary>
public sealed class PortalBriefcasePlinthLeftGround : Portal
{
    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        if (
            SceneBriefcase.IsActivated(SimpleType.Briefcase_PressureSwitch)
            && Habits.FirstTime("PlinthLeftGroundArrival")
        )
            onPortalEvent(PortalEvent.OnCloseUpFirstArrival);
    }
}

public sealed class PortalBriefcaseRightGround() : PortalOfOneLook(inTech: true);
