/*
 * Moves the lid from Locked to Normal once both locks are Activated, and plays the film that
 * follows its opening. A newly set Activated state runs playTrialBeginsCutscene, which saves a
 * flag and loads the film's scene. When the lid is next refreshed as Activated with that flag
 * still set, afterCutscene brings the player back and finally clears it. Until the lid opens,
 * pulseDown and pulseUp call each other to keep the red light going.
 */
namespace Zenmark.Game;

/// <summary>The case's lid, with its pulsing red light. Opening it begins the trial.</summary>
public sealed class SimpleBriefcaseCaseTop : BriefcaseSimple
{
    public const string OpenedCutsceneKey = "OpenedCutsceneBriefcaseTrialBegins";

    const float FADED_ALPHA = .5f;
    static readonly Vector3 Ajar = new(-2.2f, 0, 0);

    public enum CustomEvent
    {
        None = 0,
        StillLocked = 5,
    }

    public required Drawable redLightRenderer;
    public required Portal portalCaseScreen;
    public required SimpleBriefcaseCaseScreen simpleBriefcaseCaseScreen;
    public required SimpleCutsceneBriefcase simpleCutsceneBriefcase;
    public required Sound revealSuspenseful;

    Colour initColor;
    Routine? returning;
    bool endPulse,
        pulseRunning;

    Colour fadedColor => initColor.WithAlpha(initColor.A * FADED_ALPHA);

    public override void Init()
    {
        initColor = redLightRenderer.Material.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        // After the kill switch the lid is put back to Normal, and then it takes the stored pose
        // through the base refresh instead of springing ajar.
        if (state == State.Normal && !SceneBriefcase.KillSwitchPressed)
            springAjar(newStateJustSet);
        else
            base.refreshState(newStateJustSet);

        if (state != State.Activated)
        {
            // The two pulse methods restart each other for ever, so a second start on a later
            // refresh would set two fades on one material.
            if (!pulseRunning)
                pulseDown();
            pulseRunning = true;
        }
        else if (newStateJustSet)
        {
            StartRoutine(playTrialBeginsCutscene());
        }
        else if (UserPrefs.GetBool(OpenedCutsceneKey))
        {
            // The flag stays set for several seconds of the return, so a refresh in that time must
            // not start a second routine.
            returning ??= StartRoutine(afterCutscene());
        }
    }

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (state != State.Locked)
            return;

        // The locks are tested first, so opening the lid takes precedence over either change of
        // text. The new state also makes the next call return early.
        if (
            SceneBriefcase.IsActivated(SimpleType.Briefcase_CaseLockLeft)
            && SceneBriefcase.IsActivated(SimpleType.Briefcase_CaseLockRight)
        )
        {
            state = State.Normal;
            AudioManager.playSFX(revealSuspenseful);
        }
        else if (SceneBriefcase.KillSwitchPressed)
        {
            sceneObjectText!.ClearTextForAllLanguages(sceneObjectText.setSimpleOnTapLocked);
        }
        else if (UserPrefs.GetPuzzleState(PuzzleType.Briefcase_LockedCase) == Puzzle.State.Completed)
        {
            // The sliding lock is solved but at least one of the two locks is still shut, so a tap
            // on the lid gets a different line.
            UseLine(CustomEvent.StillLocked, sceneObjectText!.setSimpleOnTapLocked);
        }
    }

    /// <summary>
    /// Lends the Normal state the Ajar rotation just for this refresh, then puts the shut one back.
    /// The base refresh must therefore read the rotation before WithTiming returns.
    /// </summary>
    void springAjar(bool newStateJustSet)
    {
        var shut = GetStateLocalRotation(State.Normal);
        SetStateLocalRotation(State.Normal, Ajar);
        WithTiming(State.Normal, .27f, 1.8f, TweenEaseType.ElasticOut, () => base.refreshState(newStateJustSet));
        SetStateLocalRotation(State.Normal, shut);
    }

    /// <summary>
    /// Fades to half the starting alpha in 1 second, so .8 would go to .4; pulseUp takes 1.5
    /// seconds back, which makes a cycle of 2.5.
    /// </summary>
    void pulseDown() => Fade(redLightRenderer.Material, initColor, fadedColor, 1, 0, pulseUp);

    void pulseUp()
    {
        // The end is tested only here, after a fade down, so the light stops at its faded colour
        // and never in mid-fade.
        if (!endPulse)
            Fade(redLightRenderer.Material, fadedColor, initColor, 1.5f, 0, pulseDown);
    }

    IEnumerator<Wait> playTrialBeginsCutscene()
    {
        // Saved before the scene changes, because this flag is all that tells the next load to run
        // afterCutscene.
        UserPrefs.SetBool(OpenedCutsceneKey, true);
        AppDelegate.SetOffFor(SceneType.BriefcaseTrialBegins);
        Room.transitionScene = true;
        yield return Wait.Seconds(1);
        SceneBriefcase.pushInOn(portalCaseScreen);
        Room.slideChrome(false);
        yield return Wait.Seconds(1.2f);
        Room.GameUI.FadeToBlack(1, 0, Room.GameUI.HoldBlack);
        AudioManager.Instance.stopGameMusic(true);
        yield return Wait.Seconds(1);

        // Changed only after the one-second fade, so the switch of picture on the case's screen
        // happens behind black.
        simpleBriefcaseCaseScreen.RefreshScreenMode();
        endPulse = true;
        Room.GameUI.ClearCurrentDialogueText();
        AppDelegate.Instance.LoadScene(SceneType.BriefcaseTrialBegins, SceneBase.TransitionType.Snap);
    }

    IEnumerator<Wait> afterCutscene()
    {
        var lines = simpleCutsceneBriefcase;
        StartRoutine(Room.returnFromFilm());
        AudioManager.Instance.startGameMusic(AudioManager.GameMusicStartTrack.Chapter3, 1);
        yield return Wait.Seconds(.5f);
        lines.taunt(
            SimpleCutsceneBriefcase.CutsceneType.TrialBeginsFollowUp,
            lines.rubyPieceOfCake,
            lines.subtitleTimesTrialBeginsFollowUp
        );
        Room.exitCurrentCloseUp(false);
        Room.slideChrome(true);
        Room.transitionScene = false;
        yield return Wait.Seconds(6);
        // Only the player's answer ends the return: play stopped before it comes back from the film again.
        UserPrefs.SetBool(OpenedCutsceneKey, false);
        lines.Say(SimpleCutsceneBriefcase.CustomEvent.TrialBeginsResponse);
        yield return Wait.Seconds(4);
        Room.CheckMissions();
    }
}
