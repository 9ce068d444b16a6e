/*
 * Chooses where the doors lead and stages their opening and first use. Init settles the target
 * once, refreshState brings in the extra ambient sound when the doors have just opened, and
 * doPortalActionChangeScene sets up a slower, scored departure before handing over to the base
 * method.
 */
namespace Zenmark.Game;

/// <summary>The doors to the pool. The first passage through them ends chapter 1.</summary>
public sealed class PortalLoungePool : Portal
{
    public required SimpleLoungeroomPoolDoorLeft simpleLoungeroomPoolDoorLeft;
    public required Sound revealSuspenseful;

    public override void Init()
    {
        base.Init();
        // The order matters: in chapter 1 an unvisited outro wins even over a visited
        // PoolDestroyed. If neither case holds, linkToScene keeps the value it already had.
        if (
            !UserPrefs.HasVisited(SceneType.OutroChapter1)
            && UserPrefs.GetCurrentChapter() == AppDelegate.Chapter.Chapter1
        )
            linkToScene = SceneType.OutroChapter1;
        else if (UserPrefs.HasVisited(SceneType.PoolDestroyed))
            linkToScene = SceneType.PoolDestroyed;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Open)
            transitionAmbientAudio();
    }

    public override void doPortalActionChangeScene(
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        // This depends on the pool itself having been visited, not on the target chosen in Init.
        // The timings are set before the base call below, so that they are in place when the
        // change of scene begins.
        if (!UserPrefs.HasVisited(SceneType.Pool))
        {
            jumpToSceneDuration = 3;
            jumpToSceneBlackFadeDuration = 1.8f;
            jumpToSceneBlackFadeDelay = 1;
            jumpToSceneBlackDelay = 4.5f;
            CurrentScene.changeSideBarState(SceneBase.SideBarState.TransitionOut);
            CurrentScene.changeBackButtonState(SceneBase.BackButtonState.Inactive);
            CurrentScene.changePauseButtonState(SceneBase.PauseButtonState.TransitionOut);
            AudioManager.playSFX(revealSuspenseful);
            simpleLoungeroomPoolDoorLeft.Say(SimpleLoungeroomPoolDoorLeft.CustomEvent.EndChapter1Moment, 1.25f);
        }
        base.doPortalActionChangeScene(overridePortalCloseUp, overrideBackToScene);
    }

    void transitionAmbientAudio()
    {
        // The cast throws in any scene but the lounge. The volume goes to 0 before the sound
        // starts, so it rises from silence over 1.5 seconds to the lounge's own maximum.
        var lounge = (SceneLoungeroom)CurrentScene;
        lounge.setExtraAmbientAudioVolume(0);
        Tween.Create(Node, 1.5f, 0, TweenEase.SineInOut, (_, progress) => lounge.setExtraAmbientAudioVolume(progress));
        lounge.playExtraAmbientAudio();
    }
}

/// <summary>The left of the two doors, which keeps the last line of chapter 1.</summary>
public sealed class SimpleLoungeroomPoolDoorLeft : Simple
{
    public enum CustomEvent
    {
        None = 0,
        EndChapter1Moment = 5,
    }
}
