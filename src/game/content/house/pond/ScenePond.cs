using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The grotto behind the garage, whose stone door Ruby drops as the player first arrives.</summary>
public sealed class ScenePond : SceneBase
{
    public const string SeenKey = "ScenePond_seenCutscene";

    public required SimpleCutscenePond cutscene;
    public required Simple garageDoor;
    public required Portal cutscenePortal;

    public static void checkMissions()
    {
        Missions.Start(MissionType.C2_OpenStoneDoorway);
        if (UserPrefs.GetPuzzleState(PuzzleType.Pond_GarageKeypad) == Puzzle.State.Completed)
            Missions.Complete(MissionType.C2_OpenStoneDoorway);
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Habits.FirstTime(SeenKey))
            StartRoutine(rubyMoment());
    }

    public override void onSceneCleanUp()
    {
        base.onSceneCleanUp();
        if (garageDoor.state == Simple.State.Normal)
            garageDoor.state = Simple.State.Locked;
        checkMissions();
    }

    IEnumerator<Wait> rubyMoment()
    {
        changeSideBarState(SideBarState.OffStage);
        changeBackButtonState(BackButtonState.Inactive);
        changePauseButtonState(PauseButtonState.OffStage);
        transitionScene = true;
        yield return Wait.Seconds(0.6f);
        visitCloseUp(cutscenePortal, true, false);
        yield return Wait.Seconds(1.2f);
        if (garageDoor.state == Simple.State.Normal)
            garageDoor.state = Simple.State.Locked;
        yield return Wait.Seconds(1.5f);
        Instance.gameCamera.shake(0.6f, 6);
        yield return Wait.Seconds(0.3f);

        cutscene.Speak(SimpleCutscenePond.CustomEvent.CutsceneLine1);
        yield return Wait.Seconds(cutscene.ruby.Seconds + 0.5f);

        transitionScene = false;
        exitCurrentCloseUp(false);
        yield return Wait.Seconds(0.3f);
        slideChrome(true);
        yield return Wait.Seconds(0.7f);
        cutscene.Say(SimpleCutscenePond.CustomEvent.Response);
        yield return Wait.Seconds(3.5f);
        checkMissions();
    }
}
