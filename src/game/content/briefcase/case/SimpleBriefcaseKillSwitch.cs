/*
 * Pulses the button until it is pressed, then runs the end of the trial. A newly set Activated
 * state starts playTrialEndsCutscene, which saves a flag and loads the film's scene. A later
 * refresh with the flag set starts afterCutscene, which rearranges the case, moves the view to the
 * bomb and then clears the flag. With the flag clear, refreshState asks the bomb puzzle only for
 * its end state.
 */
namespace Zenmark.Game;

/// <summary>The pulsing red button that ends the trial, and turns the case into a bomb.</summary>
public sealed class SimpleBriefcaseKillSwitch : BriefcaseSimple
{
    public const string OpenedCutsceneKey = "OpenedCutsceneBriefcaseTrialEnds";

    public enum CustomEvent
    {
        None = 0,
        FirstLatchOpens = 5,
        SecondLatchOpens = 10,
        ThirdLatchOpens = 15,
        FourthLatchOpens = 20,
    }

    public required SimpleBriefcaseCaseScreen simpleBriefcaseCaseScreen;
    public required SimpleCutsceneBriefcase simpleCutsceneBriefcase;
    public required Portal portalCase;
    public required Simple simpleCaseBase,
        simpleCaseTop,
        simpleKillSwitchCover,
        simpleCaseLockLeft,
        simpleCaseLockRight;
    public required Sound audioPressKillSwitch,
        audioLowPulse;
    public Colour killSwitchOffColour = new(.4f, 0, 0);

    Colour initColor;
    Routine? returning;
    bool pulseRunning;

    Material paint => asset!.Get<Model>()!.Material;

    /// <summary>
    /// Looked up on each use, and the room must hold this puzzle: a null result would throw at the
    /// call made on it.
    /// </summary>
    PuzzleBriefcaseSabotageBomb bomb => Room.GetPuzzle<PuzzleBriefcaseSabotageBomb>()!;

    public override void Init()
    {
        // The model's own colour is the bright end of the pulse, so it is read before anything
        // repaints it.
        initColor = paint.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Tween.RemoveTweens(Node);
        if (state != State.Activated)
        {
            if (!pulseRunning)
                pulseDown();
            pulseRunning = true;
            return;
        }

        paint.Colour = killSwitchOffColour;
        // Three cases share the Activated state: pressed just now, back from the film with the
        // return unfinished, and a return already completed.
        if (newStateJustSet)
        {
            StartRoutine(playTrialEndsCutscene());
        }
        else if (UserPrefs.GetBool(OpenedCutsceneKey))
        {
            returning ??= StartRoutine(afterCutscene());
            bomb.StartBombSequence();
        }
        else
        {
            bomb.RefreshEndStateOfSequence();
        }
    }

    /// <summary>
    /// One cycle takes 2.1 seconds: .1 of delay, .7 down to the off colour and 1.3 up again.
    /// </summary>
    void pulseDown() => Fade(paint, initColor, killSwitchOffColour, .7f, .1f, pulseUp);

    void pulseUp() => Fade(paint, killSwitchOffColour, initColor, 1.3f, 0, pulseDown);

    IEnumerator<Wait> playTrialEndsCutscene()
    {
        UserPrefs.SetBool(OpenedCutsceneKey, true);
        AppDelegate.SetOffFor(SceneType.BriefcaseTrialEnds);
        if (Room.simpleRoomLever.IsTechStateActive())
            Room.simpleRoomLever.state = State.Normal;
        AudioManager.playSFX(audioPressKillSwitch, true);
        Room.slideChrome(false);
        yield return Wait.Seconds(.3f);
        AudioManager.playSFX(audioLowPulse, true);
        yield return Wait.Seconds(.4f);

        Room.transitionScene = true;
        Room.exitCloseUps(3);
        SceneBriefcase.pushInOn(portalCase);
        // The fade and its delay come to 1.3 seconds, which fits inside the 1.5 second wait, so
        // the screen is black for the last .2 before the load.
        Room.GameUI.FadeToBlack(.5f, .8f, Room.GameUI.HoldBlack);
        AudioManager.Instance.stopGameMusic(true);
        yield return Wait.Seconds(1.5f);

        // With the kill switch pressed, RefreshScreenMode chooses static over the bridge.
        simpleBriefcaseCaseScreen.RefreshScreenMode();
        Room.GameUI.ClearCurrentDialogueText();
        AppDelegate.Instance.LoadScene(SceneType.BriefcaseTrialEnds, SceneBase.TransitionType.Snap);
    }

    IEnumerator<Wait> afterCutscene()
    {
        // The case is rearranged before the picture returns. Activating the base shows the
        // explosives and hides the shell, while the lid goes back to Normal and both locks to
        // Locked.
        simpleCaseBase.state = State.Activated;
        simpleCaseTop.state = State.Normal;
        simpleKillSwitchCover.state = State.Activated;
        simpleCaseLockLeft.state = simpleCaseLockRight.state = State.Locked;
        StartRoutine(Room.returnFromFilm());
        yield return Wait.Seconds(2);
        Room.slideChrome(true);
        yield return Wait.Seconds(1);

        // The chrome is back by now, but transitionScene is released only once the move to the
        // bomb has been started.
        bomb.GoToBomb(animate: true);
        Room.transitionScene = false;
        yield return Wait.Seconds(1.2f);
        // Only the player's answer ends the return: play stopped before it comes back from the film again.
        UserPrefs.SetBool(OpenedCutsceneKey, false);
        simpleCutsceneBriefcase.Say(SimpleCutsceneBriefcase.CustomEvent.TrialEndsResponse);
        yield return Wait.Seconds(3.8f);
        Room.CheckMissions();
    }
}
