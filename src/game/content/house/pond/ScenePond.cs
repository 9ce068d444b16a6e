using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The grotto behind the garage, whose stone door Ruby drops as the player first arrives.</summary>
public sealed class ScenePond : SceneBase
{
    public const string SeenKey = "ScenePond_seenCutscene";

    /// <summary>Set from the door's drop until the player's answer to it, which play stopped between them gives on resuming.</summary>
    const string AnswerDueKey = "ScenePond_answerDue";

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
        // A moment stopped before she dropped the door is played again, or the door would stand open for good.
        if (Habits.FirstTime(SeenKey) || garageDoor.state == Simple.State.Normal)
            StartRoutine(rubyMoment());
        else
        {
            // Play stopped after the drop comes back to the grotto, rather than to the moment's frame of the doorway.
            if (GetCurrentCloseUpPortalType() == cutscenePortal.portalType)
                exitCurrentCloseUp(false);
            // A stop in the seconds after the answer may have left the mission it leads to unstarted.
            if (UserPrefs.GetBool(AnswerDueKey))
                StartRoutine(answer(afterSeconds: 1));
            else
                checkMissions();
        }
    }

    public override void onSceneCleanUp()
    {
        base.onSceneCleanUp();
        if (garageDoor.state == Simple.State.Normal)
            garageDoor.state = Simple.State.Locked;
        checkMissions();
    }

    /// <summary>
    /// Ruby's welcome. From the first picture the view stands framed on the open doorway, the chrome away, so that it
    /// reads as a moment and not as the grotto half built; her words come, and then the door she drops.
    /// </summary>
    IEnumerator<Wait> rubyMoment()
    {
        changeSideBarState(SideBarState.OffStage);
        changeBackButtonState(BackButtonState.Inactive);
        changePauseButtonState(PauseButtonState.OffStage);
        transitionScene = true;
        visitCloseUp(cutscenePortal, false, false);
        yield return Wait.Seconds(OpenDoorwaySeconds);

        cutscene.Speak(SimpleCutscenePond.CustomEvent.CutsceneLine1);
        yield return Wait.Seconds(BeforeTheDropSeconds);
        if (garageDoor.state == Simple.State.Normal)
            garageDoor.state = Simple.State.Locked;
        UserPrefs.SetBool(AnswerDueKey, true);
        yield return Wait.Seconds(garageDoor.GetStateAnimateDuration(Simple.State.Locked));
        Instance.gameCamera.shake(0.6f, 6);
        yield return Wait.Seconds(Math.Max(ShutDoorSeconds, cutscene.ruby.Seconds + 0.5f - BeforeTheDropSeconds));

        transitionScene = false;
        exitCurrentCloseUp(false);
        yield return Wait.Seconds(0.3f);
        slideChrome(true);
        yield return StartRoutine(answer(afterSeconds: 0.7f));
    }

    IEnumerator<Wait> answer(float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        UserPrefs.SetOwed(AnswerDueKey, false);
        cutscene.Say(SimpleCutscenePond.CustomEvent.Response);
        yield return Wait.Seconds(3.5f);
        checkMissions();
    }

    /// <summary>How long the doorway is seen open before anything is said.</summary>
    const float OpenDoorwaySeconds = 1;

    /// <summary>From her first word to the door's letting go.</summary>
    const float BeforeTheDropSeconds = 1.2f;

    /// <summary>How long the shut door is held on after it lands.</summary>
    const float ShutDoorSeconds = 1.2f;
}
