using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The pool, where Ruby speaks twice: to show off its current, and when it drains.</summary>
public sealed class ScenePool : SceneBase
{
    public const string SeenElectricKey = "ScenePool_seenCutscene1";

    const float MusicVolume = 0.75f;
    const float FlashSeconds = 4.5f;
    const float DrainGlideSeconds = 7.5f;

    public required SimpleCutscenePool1 cutsceneElectricPool;
    public required SimpleCutscenePool2 cutscenePoolDrain;
    public required Portal poolCloseUp,
        cutsceneElectricPoolPortal;
    public required SimplePoolWater poolWater;
    public required Sound musicScored;

    Simple.State poolState;

    static bool PowerIsCut => UserPrefs.GetSimpleState(SimpleType.Loungeroom_Switch) == Simple.State.Activated;

    public override void Init()
    {
        base.Init();
        poolState = poolWater.state;
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!PowerIsCut && Habits.FirstTime(SeenElectricKey))
            StartRoutine(cutsceneElectricPoolRoutine());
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
        yield return Wait.Seconds(0.6f);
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
        cutsceneElectricPool.Say(SimpleCutscenePool1.CustomEvent.Response);
        yield return Wait.Seconds(3.5f);
        checkMissions();
    }

    IEnumerator<Wait> cutscenePoolDrainRoutine()
    {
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
