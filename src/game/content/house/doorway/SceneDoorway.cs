/*
 * Starts the first mission and the lesson on going back, and decides each frame whether the front
 * doors can be tapped. OnFirstFrame starts a 3.6-second delay before the mission and the alert,
 * which SceneTeachingBack withholds from players who know the way back.
 */
namespace Zenmark.Game;

/// <summary>The porch, where the first mission is given.</summary>
public sealed class SceneDoorway : SceneTeachingBack
{
    const float AlertSeconds = 3.6f;

    public static readonly PerRun<AppDelegate.EventAlertData?> InstructionAlert = new();

    public required PortalDoorwayFoyer foyerPortal;

    protected override PerRun<AppDelegate.EventAlertData?> ShownAlert => InstructionAlert;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(delayMissionAlert());
    }

    public override void onSceneCleanUp()
    {
        base.onSceneCleanUp();
        // Covers a player who leaves before the delay has run out, so the mission is started even
        // then. After a longer stay, Missions.Start is called a second time.
        checkMissions();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;

        // Until the keypad is uncovered, a tap on the doors leads to their close-up instead.
        foyerPortal.Node.On =
            UserPrefs.GetSimpleState(SimpleType.Doorway_KeypadLock) == Simple.State.Activated
            || UserPrefs.GetCurrentPortalType(SceneType.Doorway) == PortalType.Doorway_FrontDoor;
    }

    IEnumerator<Wait> delayMissionAlert()
    {
        yield return Wait.Seconds(AlertSeconds);
        checkMissions();
        showInstructionAlert();
    }

    static void checkMissions() => Missions.Start(AppDelegate.MissionType.C1_InfiltrateLair);
}
