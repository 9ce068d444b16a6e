using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The pool, where Ruby speaks twice: to show off its current, and when it drains.</summary>
/// <remarks>The chapter that starts here has its way on behind the player, so it says how to go back.</remarks>
public sealed class ScenePool : SceneTeachingBack
{
    public static readonly PerRun<EventAlertData?> InstructionAlert = new();

    protected override PerRun<EventAlertData?> ShownAlert => InstructionAlert;

    // The first chapter's lesson may have been skipped on the home screen, with the foyer seen in its preset.
    protected override bool KnowsTheWayBack => HasGoneBack;

    public const string SeenElectricKey = "ScenePool_seenCutscene1";

    /// <summary>
    /// Held from the drain's start to the player's answer, which says what the door beneath wants: a drain stopped
    /// before then is watched again. A drained pool without it, as older saves hold, has been watched.
    /// </summary>
    public const string DrainUnderwayKey = "ScenePool_drainUnderway";

    const float MusicVolume = 0.75f;
    const float FlashSeconds = 4.5f;
    const float DrainGlideSeconds = 7.5f;
    const float BackAlertSeconds = 12;
    const float ArrivalBeatSeconds = 1.6f;

    public required SimpleCutscenePool1 cutsceneElectricPool;
    public required SimpleCutscenePool2 cutscenePoolDrain;
    public required Portal poolCloseUp,
        cutsceneElectricPoolPortal;
    public required SimplePoolWater poolWater;
    public required Sound musicScored;

    Simple.State poolState;
    Routine? backAlertRoutine;

    static bool PowerIsCut => UserPrefs.GetSimpleState(SimpleType.Loungeroom_Switch) == Simple.State.Activated;

    public override void Init()
    {
        base.Init();
        poolState = UserPrefs.GetBool(DrainUnderwayKey) ? Simple.State.Normal : poolWater.state;
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The moment counts as seen once the player has answered her: one stopped before then is shown again.
        if (!PowerIsCut && !UserPrefs.GetBool(SeenElectricKey))
            StartRoutine(cutsceneElectricPoolRoutine());
        else
        {
            // A stop in the seconds after either moment's answer may have left the mission it hands on unstarted; a
            // drain still to come hands it on itself.
            if (!PowerIsCut || poolState == Simple.State.Activated)
                checkMissions();
            teachTheWayBack();
        }
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || poolState is not (Simple.State.Normal or Simple.State.Locked))
            return;
        if (!PowerIsCut || poolWater.state != Simple.State.Activated)
            return;
        poolState = Simple.State.Activated;
        StartRoutine(cutscenePoolDrainRoutine());
    }

    public override void onSceneCleanUp()
    {
        base.onSceneCleanUp();
        checkMissions();
    }

    IEnumerator<Wait> cutsceneElectricPoolRoutine()
    {
        TakeTheStage(SideBarState.OffStage, PauseButtonState.OffStage);
        // The terrace is seen still and sharp once the fade from black is over, before the camera sets off.
        yield return Wait.Seconds(ArrivalBeatSeconds);
        cutsceneElectricPoolPortal.doPortalActionCloseUp(false, true, false);
        yield return Wait.Seconds(2);
        cutsceneElectricPool.Speak(
            SimpleCutscenePool1.CustomEvent.CutsceneLine1,
            SimpleCutscenePool1.CustomEvent.CutsceneLine2
        );
        yield return Wait.Seconds(FlashSeconds);
        poolWater.StartElectricity();
        poolWater.StopElectricity();
        yield return Wait.Seconds(cutsceneElectricPool.ruby.Seconds - FlashSeconds);

        AudioManager.Instance.startGameMusic(AudioManager.GameMusicStartTrack.UpbeatResumeAtNext);
        transitionScene = false;
        cutsceneElectricPoolPortal.closeUpAnimationDuration = 1.3f;
        exitCurrentCloseUp(false);
        yield return Wait.Seconds(1);
        slideChrome(shown: true);
        yield return Wait.Seconds(0);
        UserPrefs.SetBool(SeenElectricKey, true);
        cutsceneElectricPool.Say(SimpleCutscenePool1.CustomEvent.Response);
        yield return Wait.Seconds(3.5f);
        checkMissions();
        teachTheWayBack();
    }

    // A player dragging the terrace round to look for the way on is shown it again.
    protected override void draggedOverNothing()
    {
        if (UserPrefs.GetCurrentPortalType(SceneType.Pool) == PortalType.None)
            teachTheWayBack();
    }

    // For a while only, as the banner stands over the filter.
    void teachTheWayBack()
    {
        backAlertRoutine?.Stop();
        backAlertRoutine = StartRoutine(showingTheWayBack());
    }

    IEnumerator<Wait> showingTheWayBack()
    {
        showInstructionAlert();
        yield return Wait.Seconds(BackAlertSeconds);
        RemoveAlert(InstructionAlert);
    }

    IEnumerator<Wait> cutscenePoolDrainRoutine()
    {
        UserPrefs.SetBool(DrainUnderwayKey, true);
        TakeTheStage(SideBarState.TransitionOut, PauseButtonState.TransitionOut);
        yield return Wait.Seconds(0.6f);
        poolCloseUp.doSlowCloseUp(DrainGlideSeconds);
        yield return Wait.Seconds(2);
        cutscenePoolDrain.Speak(
            SimpleCutscenePool2.CustomEvent.CutsceneLine1,
            SimpleCutscenePool2.CustomEvent.CutsceneLine2
        );
        yield return Wait.Seconds(cutscenePoolDrain.ruby.Seconds);

        AudioManager.Instance.startGameMusic(AudioManager.GameMusicStartTrack.SuspenseResumesAtNext);
        slideChrome(shown: true);
        yield return Wait.Seconds(0.7f);
        transitionScene = false;
        yield return Wait.Seconds(0.7f);
        cutscenePoolDrain.Say(SimpleCutscenePool2.CustomEvent.Reponse);
        UserPrefs.SetBool(DrainUnderwayKey, false);
        yield return Wait.Seconds(3.5f);
        checkMissions();
    }

    void TakeTheStage(SideBarState sideBar, PauseButtonState pauseButton)
    {
        changeSideBarState(sideBar);
        changeBackButtonState(BackButtonState.Inactive);
        changePauseButtonState(pauseButton);
        AudioManager.Instance.playOneOffMusic(musicScored, true, MusicVolume);
        transitionScene = true;
    }

    static void checkMissions()
    {
        var app = AppDelegate.Instance;
        switch (UserPrefs.GetMissionState(MissionType.C2_DisarmElectricPool))
        {
            case MissionState.None:
                app.missionStateChanged(MissionType.C2_DisarmElectricPool, MissionState.ActiveRecently);
                break;
            case MissionState.ActiveRecently or MissionState.Active when PowerIsCut:
                app.missionStateChanged(MissionType.C2_DisarmElectricPool, MissionState.Completed);
                app.missionStateChanged(MissionType.C2_AccessPoolDoor, MissionState.ActiveRecently);
                break;
        }
    }
}
