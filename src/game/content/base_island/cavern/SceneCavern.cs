namespace Zenmark.Game;

/// <summary>
/// The flooded grotto where Ruby's mini-submarine lies at the steel bridge. Bursting its nitrox tank and backing out
/// sets off her escape through the hatch and over the bridge; from then on the chase music runs, the steel door stands
/// open on the beach, and the location will not be left the way it was entered. Once the jetpack's last flight is
/// over, the ladder comes down to the dock office above.
/// </summary>
public sealed class SceneCavern : SceneBase
{
    public const string RubyHatchCutscene = "RubyHatch";
    public const string BeforeEscapeState = "BeforeEscapeState",
        AfterEscapeState = "AfterEscapeState",
        LadderDownAnim = "LadderDownAnim",
        LadderDownIdle = "LadderDownIdle";
    public const string HatchSeenKey = "CutsceneRubyHatchSeen";

    const float AmbientFadeSeconds = 3;
    const float MusicFadeSeconds = 4;
    const float ChromeBackSeconds = 1.4f,
        PromptSeconds = 6;
    const float RevealSeconds = .5f;

    public required PuzzleCavernNitroxValve puzzleCavernNitroxValve;
    public required SimpleCavernCutsceneSubtitles simpleCavernCutsceneSubtitles;
    public required Sound audioCutsceneRubyHatch,
        audioRevealSubmarine;
    public required Portal portalExitToFinale,
        portalBridgeMiddle,
        portalNitrox,
        portalSubmarine,
        portalSubmarineHatch;
    public required Simple simpleSub,
        simpleSteelDoor,
        simpleSideFan,
        simpleBackEngine,
        simpleWater;

    Tween? fadeTween;
    bool hasGoneBackTwice;

    public static bool HatchSeen => UserPrefs.GetBool(HatchSeenKey);

    static bool finalBlowDone =>
        UserPrefs.GetSimpleState(SimpleType.TheFinalBlow_JetpackButton) == Simple.State.Activated;

    public override void Init()
    {
        // A save that counted the escape as seen from its start, stopped on the way, holds the way to the submarine
        // shut behind the hatch: such an escape is watched again whole, to the grotto's music as before it.
        if (HatchSeen && portalSubmarine.state == Portal.State.Closed)
            UserPrefs.SetBool(HatchSeenKey, false);
        base.Init();
        var animator = Node.Get<Animator>()!;
        if (!HatchSeen)
            animator.Play(BeforeEscapeState);
        else if (!finalBlowDone)
            animator.Play(AfterEscapeState);
        else if (portalExitToFinale.state == Portal.State.Open)
            animator.Play(LadderDownIdle);
        else
        {
            animator.Play(LadderDownAnim);
            portalExitToFinale.state = Portal.State.Open;
        }
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset)
    {
        if (!HatchSeen)
        {
            base.initSceneMusic(playSharedMusic, preventMasterVolumeReset);
            return;
        }
        base.initSceneMusic(false, preventMasterVolumeReset);
        if (!finalBlowDone)
            StartIntenseMusic();
    }

    public void StartIntenseMusic() => AudioManager.Instance.startCh5Intense(MusicFadeSeconds);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CheckMissions();
        if (UserPrefs.GetSceneVisitCount(sceneType) == 1)
            this.PlayAfter(RevealSeconds, audioRevealSubmarine);
        // Play stopped in the escape, which hid the hatch as it began, comes back to the main view where it is watched.
        if (EscapeDue && portalSubmarineHatch.state == Portal.State.Hidden)
            beginEscape();
    }

    /// <summary>
    /// The escape counts as seen once it has ended or been skipped: one stopped on the way is watched again whole, and
    /// its end opens the way to the submarine that its start closed.
    /// </summary>
    bool EscapeDue => puzzleCavernNitroxValve.state == Puzzle.State.Completed && !HatchSeen;

    /// <summary>
    /// Finding the submarine ends the hunt for it; and the sabotage is done once the jetpack has struck, even when play
    /// stopped before the final blow could say so.
    /// </summary>
    public static void CheckMissions()
    {
        complete(AppDelegate.MissionType.C5_FindRubysSubmarine);
        if (finalBlowDone)
            complete(AppDelegate.MissionType.C5_SabotageSubmarine);
    }

    static void complete(AppDelegate.MissionType mission)
    {
        if (
            UserPrefs.GetMissionState(mission)
            is AppDelegate.MissionState.ActiveRecently
                or AppDelegate.MissionState.Active
        )
            AppDelegate.Instance.missionStateChanged(mission, AppDelegate.MissionState.Completed);
    }

    public override bool sceneCanBlockExit() => true;

    public override bool sceneExitCurrentlyBlocked() => puzzleCavernNitroxValve.state == Puzzle.State.Completed;

    public override void exitCurrentCloseUp(bool userActivated)
    {
        if (EscapeDue && !hasGoneBackTwice)
        {
            // Out of the tank's close-up straight to the main view, where the escape is watched.
            hasGoneBackTwice = true;
            base.exitCurrentCloseUp(userActivated);
        }
        base.exitCurrentCloseUp(userActivated);
    }

    public override void aboutToArriveAtMainView()
    {
        base.aboutToArriveAtMainView();
        if (EscapeDue)
            beginEscape();
    }

    void beginEscape()
    {
        portalBridgeMiddle.state = Portal.State.Open;
        portalSubmarine.state = Portal.State.Closed;
        portalSubmarineHatch.state = Portal.State.Hidden;
        portalNitrox.state = Portal.State.Locked;
        simpleSub.state = Simple.State.Locked;
        simpleSteelDoor.state = Simple.State.Activated;
        simpleSideFan.state = Simple.State.Hidden;
        simpleBackEngine.state = Simple.State.Hidden;
        playRubyCutscene();
    }

    void playRubyCutscene()
    {
        changeSideBarState(SideBarState.TransitionOut);
        changePauseButtonState(PauseButtonState.TransitionOut);
        changeBackButtonState(BackButtonState.Inactive);
        var words = simpleCavernCutsceneSubtitles;
        PlayCutscene(
            CutsceneType.AnimatorInScene,
            RubyHatchCutscene,
            audioCutsceneRubyHatch,
            words.getSubtitleText(SimpleCavernCutsceneSubtitles.SubtitleGroup.RubyHatch),
            words.subtitleTimes,
            (_, _) => escaped(),
            hideUI: false,
            pauseAmbient: false
        );
        AudioManager.Instance.MasterMusicVolume = 1;
        if (AudioManager.Instance.musicGameCore?.audioSource is { IsPlaying: true })
            AudioManager.Instance.stopGameMusic(true, MusicFadeSeconds);
        fadeAmbient(toFull: false);
    }

    void escaped()
    {
        UserPrefs.SetBool(HatchSeenKey, true);
        StartIntenseMusic();
        fadeAmbient(toFull: true);
        simpleCavernCutsceneSubtitles.Say(SimpleCavernCutsceneSubtitles.CustomEvent.RubyEscapeResponse);
        portalSubmarine.state = Portal.State.Open;
        // Back at the submarine, where the bridge she ran over now leads on.
        portalSubmarine.doPortalActionCloseUp(false, true, false);
        Tween.DelayedCall(
            Node,
            ChromeBackSeconds,
            0,
            _ =>
            {
                changeSideBarState(SideBarState.TransitionIn);
                changePauseButtonState(PauseButtonState.TransitionIn);
                changeBackButtonState(BackButtonState.Active);
            }
        );
        simpleCavernCutsceneSubtitles.SayAfter(
            ChromeBackSeconds + PromptSeconds,
            SimpleCavernCutsceneSubtitles.CustomEvent.ExitCavernPrompt
        );
    }

    /// <summary>Fades the grotto's sound down under the escape, or back up after it; each fade replaces the last.</summary>
    void fadeAmbient(bool toFull)
    {
        Tween.Remove(fadeTween);
        fadeTween = Tween.Create(
            Node,
            AmbientFadeSeconds,
            0,
            TweenEase.SineOut,
            (_, t) => setAmbientAudioVolume(toFull ? t : 1 - t),
            _ => fadeTween = null
        );
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        // The water would hide the beach's way out below the bridge, in the submarine's close-up once Ruby is gone.
        simpleWater.Node.On = !(
            portalBridgeMiddle.state == Portal.State.Open
            && GetCurrentCloseUpPortalType() == PortalType.Cavern_Submarine
        );
    }
}
