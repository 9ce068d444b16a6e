/*
 * Ends chapter 4 in two stages, chosen by the saved puzzle state and the scenes already visited.
 * Arriving here with the broadcast sent but Chapter4Outro unvisited starts toTheCall, which plays
 * the dish film, shows the caller on the terminal and loads Chapter4Outro. When the hilltop's
 * first frame comes after that visit, closing glides back from the terminal to this view and loads
 * OutroChapter4. Both routines drive the scene, the terminal puzzle and the screen fades by timed
 * waits, and each ends in a scene load.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>
/// The compound seen from before its gate, reached through black from the end of the path: its own sky comes in as the
/// screen is dark. Every way out of the compound passes here, and so chapter 4 ends here. Back out from the broadcast,
/// the dish swings round by itself to an answer, and the terminal shows who is calling before the screen goes dark
/// for the intercepted call. Back from it, the camera draws slowly away from the terminal to the hilltop while
/// Zenmark weighs what he heard, and the chapter closes.
/// </summary>
public sealed class PortalAerialAerialMidShot : PortalAerialBase
{
    public const string IncomingCutscene = "AerialRadarIncomming";

    const float BlockSeconds = .1f;
    const float ChromeSeconds = 1;
    const float DishSeconds = 2;
    const float AfterDishSeconds = .4f;
    const float CallerSeconds = 3;
    const float ToCallFadeSeconds = 1.6f;

    const float FromBlackDelaySeconds = .1f;
    const float FromBlackSeconds = 2.2f;
    const float FinalMusicVolume = .75f;
    const float FinalGlideSeconds = 20;
    const float FirstLineSeconds = 2.3f;
    const float MissionSeconds = .8f;
    const float SecondLineSeconds = 4.7f;
    const float ToEndFadeDelaySeconds = 2.1f;
    const float ToEndFadeSeconds = 2.2f;
    const float BlackSeconds = 1.9f;

    public Portal portalCommsScreen = null!;
    public SimpleAerialCutsceneSubtitles simpleAerialCutsceneSubtitles = null!;
    public Sound radarIncommingAudio = null!;
    public Sound finalSequence = null!;
    public PuzzleAerialComms puzzleAerialComms = null!;

    /// <summary>
    /// Set by the film's end callback and polled each frame by toTheCall, which can't go on to the
    /// caller until it is true.
    /// </summary>
    bool incomingEnded;

    public override void fakeSceneChangeCrossoverPoint(bool exitingCloseup)
    {
        base.fakeSceneChangeCrossoverPoint(exitingCloseup);
        (CurrentScene as SceneAerial)?.RefreshSky();
    }

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        if (
            UserPrefs.GetPuzzleState(PuzzleType.Aerial_Comms) == Puzzle.State.Completed
            && !UserPrefs.HasVisited(SceneType.Chapter4Outro)
        )
            StartRoutine(toTheCall());
    }

    /// <summary>
    /// Needs Chapter4Outro visited where aboutToArriveAtCloseUp needs it unvisited, so the visit to
    /// this portal inside closing can't start toTheCall again.
    /// </summary>
    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (UserPrefs.HasVisited(SceneType.Chapter4Outro) && !UserPrefs.HasVisited(SceneType.OutroChapter4))
            StartRoutine(closing());
    }

    IEnumerator<Wait> toTheCall()
    {
        var hill = CurrentScene;
        hill.transitionScene = true;
        yield return Wait.Seconds(BlockSeconds);
        hill.slideChrome(shown: false);
        yield return Wait.Seconds(ChromeSeconds);

        AudioManager.playSFX(radarIncommingAudio, false);
        AudioManager.Instance.MasterMusicVolume = 0;
        AudioManager.Instance.stopAllPercussion();
        // Cleared before the film starts, since a true left from an earlier run would let the wait
        // below pass at once.
        incomingEnded = false;
        hill.PlayCutscene(
            SceneBase.CutsceneType.AnimatorInScene,
            IncomingCutscene,
            cutsceneEndedDelegate: (_, skipped) =>
            {
                if (skipped)
                    radarIncommingAudio.Stop();
                incomingEnded = true;
            },
            hideUI: false,
            allowSkipping: false
        );
        yield return Wait.Seconds(DishSeconds);

        // The view cuts to the terminal while the film may still be running; if it has already
        // ended, the loop below falls straight through.
        hill.visitCloseUp(portalCommsScreen, false, false);
        while (!incomingEnded)
            yield return Wait.Frame;
        yield return Wait.Seconds(AfterDishSeconds);
        puzzleAerialComms.showIncomingMessage();
        yield return Wait.Seconds(CallerSeconds);

        bool black = false;
        hill.GameUI.FadeToBlack(ToCallFadeSeconds, 0, () => black = true);
        while (!black)
            yield return Wait.Frame;
        // Black is held before the close-up is left, so the jump back isn't seen ahead of the
        // load.
        hill.GameUI.HoldBlack();
        hill.exitCurrentCloseUp(false);
        yield return Wait.Frame;
        Instance.LoadScene(SceneType.Chapter4Outro, SceneBase.TransitionType.Snap);
    }

    IEnumerator<Wait> closing()
    {
        var hill = CurrentScene;
        var ui = hill.GameUI;
        // Runs as the puzzle's own routine beside this one: its static lasts 1.2 seconds, so the
        // radar is back before the fade from black ends at 2.3.
        puzzleAerialComms.showIncomingMessageOutro();
        ui.FadeFromBlack(FromBlackSeconds, FromBlackDelaySeconds);
        hill.transitionScene = true;
        AudioManager.Instance.playOneOffMusic(finalSequence, false, FinalMusicVolume);
        hill.changeSideBarState(SceneBase.SideBarState.OffStage);
        hill.changeBackButtonState(SceneBase.BackButtonState.Inactive);
        hill.visitCloseUp(portalCommsScreen, false, false);
        UserPrefs.SetCloseUpHistory(hill.sceneType, []);
        // Set before this portal is visited below, so that the move is a slow glide from the
        // terminal and not a cut through black. The waits reach full black after about 12.1
        // seconds (2.3 + .8 + 4.7 + 2.1 + 2.2), so the 20-second glide is still moving when the
        // screen goes dark.
        closeUpFakesSceneChange = false;
        closeUpAnimationDuration = FinalGlideSeconds;
        closeUpAnimEase = TweenEaseType.SineInOut;
        hill.visitCloseUp(this, true, false);
        yield return Wait.Seconds(FirstLineSeconds);

        simpleAerialCutsceneSubtitles.Say(SimpleAerialCutsceneSubtitles.CustomEvent.ResponseMiniSub);
        yield return Wait.Seconds(MissionSeconds);
        Missions.Start(MissionType.C5_FindRubysSubmarine);
        yield return Wait.Seconds(SecondLineSeconds);

        simpleAerialCutsceneSubtitles.Say(SimpleAerialCutsceneSubtitles.CustomEvent.ResponseTimeToEndIt);
        bool black = false;
        ui.FadeToBlack(ToEndFadeSeconds, ToEndFadeDelaySeconds, () => black = true);
        while (!black)
            yield return Wait.Frame;
        ui.HoldBlack();
        yield return Wait.Seconds(BlackSeconds);
        // The music plays on through the 1.9 seconds of black and stops just before the load.
        AudioManager.Instance.stopOneOffMusic(0);
        Instance.LoadScene(SceneType.OutroChapter4, SceneBase.TransitionType.Snap);
    }
}
