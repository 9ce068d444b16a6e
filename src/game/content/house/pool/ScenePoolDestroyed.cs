/*
 * Stages the arrival in the ruined pool and completes the mission that led here. On a first pass
 * through the story, OnFirstFrame clears the way back, fades in from black and starts the timed
 * completion, with a slow glide added straight after the blast. A revisit skips all of that.
 * Leaving by the secret room entrance fades the one-off music over the same FadeOutSeconds that
 * Init gives the exit's black fade.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The pool after the blast, from which the only way is down.</summary>
public sealed class ScenePoolDestroyed : SceneBase
{
    const float GlideSeconds = 14;
    const float FadeInSeconds = 3;
    const float MissionSeconds = 4;
    const float FadeOutSeconds = 1.5f;

    public required Portal poolCloseUp,
        poolExit;

    public override void Init()
    {
        base.Init();
        poolExit.jumpToSceneDuration = 1.6f;
        poolExit.jumpToSceneBlackFadeDuration = FadeOutSeconds;
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (HouseStory.IsRevisit)
            return;

        backToScene = SceneType.None;
        // Both must hold for the glide: no close-up yet recorded for this scene, and the phone
        // puzzle completed.
        bool justBlown =
            UserPrefs.GetCloseUpHistory(sceneType).Count == 0
            && UserPrefs.GetPuzzleState(PuzzleType.Study_Phone) == Puzzle.State.Completed;
        if (justBlown)
        {
            poolCloseUp.closeUpInteractionEnablesAfter = 0.85f;
            poolCloseUp.doSlowCloseUp(GlideSeconds);
        }
        GameUI.FadeFromBlack(FadeInSeconds, 0);
        // With no glide to wait for, the mission is completed at once; delayMission still runs and
        // makes the same call four seconds later.
        if (!justBlown)
            checkMissions();
        StartRoutine(delayMission());
        changeSideBarState(SideBarState.OffStage);
    }

    public override void transitionForwardToScene(
        Portal portal,
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        base.transitionForwardToScene(portal, overridePortalCloseUp, overrideBackToScene);
        if (
            !HouseStory.IsRevisit
            && portal.portalType == PortalType.PoolDestroyed_SecretRoomEntrance
            && AudioManager.Instance.musicOneOff is { } music
        )
            music.fadeOut(FadeOutSeconds, music.stop);
    }

    static IEnumerator<Wait> delayMission()
    {
        yield return Wait.Seconds(MissionSeconds);
        checkMissions();
    }

    static void checkMissions() => Missions.Complete(MissionType.C2_AccessPoolDoor);
}

/// <summary>The steps under the pool.</summary>
public sealed class PortalPoolDestroyedExit : Portal;
