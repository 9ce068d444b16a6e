namespace Zenmark.Game;

/// <summary>
/// The inlet under the waterfall where Ruby keeps her launch. Whether she is at home is read from the films seen: she
/// is away from the moment she is seen casting off until the chapter's closing call. The first arrival after she left
/// lets the player watch the empty mooring before the mission to slip into her hideout begins.
/// </summary>
public sealed class SceneMechanicalBox : SceneBase
{
    const AppDelegate.MissionType Mission = AppDelegate.MissionType.C4_SneakIntoRubysHideout;

    public required Node boatAsset;
    public required SimpleMechanicalBoxBoat boatSimple;

    public static bool IsRubyInTheLair() =>
        !UserPrefs.HasVisited(SceneType.Chapter4RubyLeaves) || HasRubyReturnedToTheLair();

    public static bool HasRubyReturnedToTheLair() => UserPrefs.HasVisited(SceneType.Chapter4Outro);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsRubyInTheLair())
        {
            boatSimple.state = Simple.State.Normal;
            return;
        }

        boatAsset.On = false;
        if (boatSimple.state != Simple.State.Hidden)
            StartRoutine(afterCutscene());
        else
            startMission();
    }

    IEnumerator<Wait> afterCutscene()
    {
        transitionScene = true;
        GameUI.FadeFromBlack(2, .1f);
        hideChrome();
        yield return Wait.Seconds(1.3f);
        boatSimple.state = Simple.State.Hidden;
        yield return Wait.Seconds(3.5f);
        slideChrome(true);
        yield return Wait.Seconds(.5f);
        transitionScene = false;
        startMission();
    }

    static void startMission()
    {
        if (UserPrefs.GetMissionState(Mission) == AppDelegate.MissionState.None)
            AppDelegate.Instance.missionStateChanged(Mission, AppDelegate.MissionState.ActiveRecently);
    }
}
