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

    const string FollowUpOwedKey = "BriefcaseHiddenCavitySwitchLineOwed";
    const float OwedLineSeconds = 1;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated && newStateJustSet)
        {
            Habits.OweLine(FollowUpOwedKey);
            StartRoutine(StandBack());
        }
        // Play stopped while the camera stood back leaves the word on what opened for the next load.
        else if (state == State.Activated)
            this.SayOwedAfter(OwedLineSeconds, FollowUpOwedKey, CustomEvent.OnActivatedFollowUp);
    }

    IEnumerator<Wait> StandBack()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(.2f);
        CurrentScene.exitCurrentCloseUp(false);
        yield return Wait.Seconds(1.6f);
        CurrentScene.transitionScene = false;
        this.SayOwedAfter(0, FollowUpOwedKey, CustomEvent.OnActivatedFollowUp);
    }
}

/// <summary>The floor by the plinth's left face. Its line waits until the cavity stands open.</summary>
public sealed class PortalBriefcasePlinthLeftGround : Portal
{
    public override bool OwesFirstArrival => false;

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
