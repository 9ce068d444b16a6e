namespace Zenmark.Game;

// Where the camera goes by itself: after a power cell is placed, and around the films.
public sealed partial class SceneBriefcase
{
    static readonly SimpleType[] CellSlots =
    [
        SimpleType.Briefcase_PowerCellSlotKillSwitch1,
        SimpleType.Briefcase_PowerCellSlotKillSwitch2,
        SimpleType.Briefcase_PowerCellSlotKillSwitch3,
        SimpleType.Briefcase_PowerCellSlotKillSwitch4,
    ];

    static readonly SimpleBriefcaseKillSwitch.CustomEvent[] LatchLines =
    [
        SimpleBriefcaseKillSwitch.CustomEvent.FirstLatchOpens,
        SimpleBriefcaseKillSwitch.CustomEvent.SecondLatchOpens,
        SimpleBriefcaseKillSwitch.CustomEvent.ThirdLatchOpens,
        SimpleBriefcaseKillSwitch.CustomEvent.FourthLatchOpens,
    ];

    public void OnPowerCellAdded(bool removeCloseup)
    {
        int count = CellSlots.Count(IsActivated);
        UserPrefs.SetInt(LatchLineOwedKey, count);
        StartRoutine(showLatchOpenText(count));
        StartRoutine(count == 1 ? showFrontOfPlinth() : exitSlotCloseup(removeCloseup));
    }

    /// <summary>Leaves so many close-ups at once, or all if there are fewer.</summary>
    public void exitCloseUps(int count)
    {
        for (int i = 0; i < count; i++)
            exitCurrentCloseUp(false);
    }

    /// <summary>Makes one camera move at another pace than the portal's own.</summary>
    public static void withMoveTime(Portal portal, float seconds, TweenEaseType? ease, Action move)
    {
        var own = (portal.closeUpAnimationDuration, portal.closeUpAnimEase);
        (portal.closeUpAnimationDuration, portal.closeUpAnimEase) = (seconds, ease ?? portal.closeUpAnimEase);
        move();
        (portal.closeUpAnimationDuration, portal.closeUpAnimEase) = own;
    }

    /// <summary>The slow push toward a close-up with which the room gives way to a film.</summary>
    public static void pushInOn(Portal portal) =>
        withMoveTime(portal, 3.9f, TweenEaseType.SineIn, () => portal.doPortalActionCloseUp(false, true, false));

    /// <summary>Comes up from black after a film, with no controls on show.</summary>
    public IEnumerator<Wait> returnFromFilm()
    {
        transitionScene = true;
        GameUI.FadeFromBlack(1, .5f);

        // The location's first frame, which is still to come, brings the controls on.
        yield return Wait.Frame;
        hideChrome();
    }

    /// <summary>
    /// How long after the first cell the plinth's lid springs ajar: the camera has shown the latch and come back to the
    /// plinth by then.
    /// </summary>
    public const float LidSpringsAfter = 6.6f;

    /// <summary>How long after the first cell the camera leaves the latch for the plinth.</summary>
    const float TurnsToPlinthAfter = 3.3f;

    /// <summary>
    /// The first latch's line speaks of the plinth too, and comes as the camera turns to it, so that the turn has its
    /// reason; the line is still up when the lid springs.
    /// </summary>
    IEnumerator<Wait> showLatchOpenText(int count)
    {
        yield return Wait.Seconds(count == 1 ? TurnsToPlinthAfter : 2.8f);
        sayOwedLatchLine(count);
    }

    // The cell is stored as it goes in, and its latch's line is owed until said: a stop before it says it on loading.
    const string LatchLineOwedKey = "BriefcaseLatchLineOwed";
    const float OwedLatchLineSeconds = 1;

    // A cell put in before the last one's line leaves that line to be said still; the last line owed clears the debt.
    void sayOwedLatchLine(int count)
    {
        int owed = UserPrefs.GetInt(LatchLineOwedKey);
        if (owed < count)
            return;
        if (owed == count)
            UserPrefs.SetOwed(LatchLineOwedKey, false);
        simpleBriefcaseKillSwitch.Say(LatchLines[count - 1]);
    }

    void sayLatchLineOwedFromAStop()
    {
        int count = CellSlots.Count(IsActivated);
        if (UserPrefs.GetInt(LatchLineOwedKey) is > 0 and var owed && owed != count)
            UserPrefs.SetOwed(LatchLineOwedKey, false);
        else if (count > 0)
            Tween.DelayedCall(Node, OwedLatchLineSeconds, 0, _ => sayOwedLatchLine(count));
    }

    IEnumerator<Wait> showFrontOfPlinth()
    {
        simpleRotatingLockLid.state = Simple.State.Normal;
        transitionScene = true;
        yield return Wait.Seconds(.6f);
        portalKillSwitch.doPortalActionCloseUp(true, true, false);
        yield return Wait.Seconds(TurnsToPlinthAfter - .6f);
        exitCloseUps(2);
        withMoveTime(portalPlinth, 3, null, () => portalPlinth.doPortalActionCloseUp(true, true, false));
        transitionScene = false;
    }

    IEnumerator<Wait> exitSlotCloseup(bool removeCloseup)
    {
        transitionScene = true;
        yield return Wait.Seconds(1);
        transitionScene = false;
        portalKillSwitch.doPortalActionCloseUp(removeCloseup, true, false);
    }
}
