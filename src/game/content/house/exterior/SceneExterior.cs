/*
 * Runs the opening scene: it starts the search mission, clears two instruction alerts and tells
 * the bird when the player heads for the letterbox. The mission starts after a delay, or at
 * clean-up if the player leaves sooner.
 */
namespace Zenmark.Game;

/// <summary>The foot of the drive, where the search for Ruby begins.</summary>
public sealed class SceneExterior : SceneBase
{
    const float MissionDelaySeconds = 4.8f;

    SimpleExteriorBird? bird;

    public override void Init()
    {
        base.Init();
        bird = GetSimple<SimpleExteriorBird>();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(showResponses());
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        SceneTeachingBack.RemoveAlert(SceneDoorway.InstructionAlert);
        SceneTeachingBack.RemoveAlert(SceneLetterbox.InstructionAlert);
    }

    public override void transitionForwardToScene(
        Portal portal,
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        base.transitionForwardToScene(portal, overridePortalCloseUp, overrideBackToScene);
        // Compared after the base has begun the transition; the bird itself decides whether it is
        // ready to fly.
        if (portal == GetPortal(PortalType.Exterior_Letterbox))
            bird?.visitingLetterbox();
    }

    public override void onSceneCleanUp()
    {
        base.onSceneCleanUp();
        // Covers a visit shorter than the delay. After a longer one this is a second call.
        checkMissions();
    }

    static void checkMissions() => Missions.Start(AppDelegate.MissionType.C1_LocateRuby);

    IEnumerator<Wait> showResponses()
    {
        yield return Wait.Seconds(MissionDelaySeconds);
        checkMissions();
    }
}
