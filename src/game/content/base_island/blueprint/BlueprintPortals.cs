namespace Zenmark.Game;

/// <summary>The corner by the mouse hole. While the hole is still shut Trevor peeps out as the camera arrives.</summary>
public sealed class PortalBlueprintBackLeft : Portal
{
    public required SimpleBlueprintMouseHole mouseHole;

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        if (mouseHole.state == Simple.State.Locked)
            mouseHole.TrevorShouldAppear();
    }
}

/// <summary>Down at the mouse hole, where Trevor comes out to meet the camera.</summary>
public sealed class PortalBlueprintMouseHole : Portal
{
    public required SimpleBlueprintMouseHole mouseHole;

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        mouseHole.TrevorShouldAppear();
    }
}

/// <summary>The boiler stands among the boxes, so a tap on it leads into their close-up rather than one of its own.</summary>
public sealed class PortalBlueprintBoiler : Portal
{
    public required Portal portalBoxes;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        portalBoxes.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
}

/// <summary>The middle box, taped shut. The tape gives at the first tap, and the lid falls open once the camera is there.</summary>
public sealed class PortalBlueprintBox2 : Portal
{
    const float LidSeconds = 0.6f;

    public required Simple simpleBox2LidLeft;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Open)
            StartRoutine(openLid());
    }

    IEnumerator<Wait> openLid()
    {
        yield return Wait.Seconds(LidSeconds);
        simpleBox2LidLeft.state = Simple.State.Activated;
    }
}
