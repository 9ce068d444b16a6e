namespace Zenmark.Game;

/// <summary>
/// Ruby's lair. Through the shaft's grille it shows her at her desk whenever she is at home, in her dress until the
/// chapter's closing call and in her diving suit after it. Walked into while she is away, it completes the mission of
/// sneaking in. While the empty bucket is dragged the lounge's view stands aside, so that the bucket reaches the stream
/// that runs in front of it.
/// </summary>
public sealed class SceneLair : SceneBase
{
    const AppDelegate.MissionType SneakIn = AppDelegate.MissionType.C4_SneakIntoRubysHideout;

    public required Node rubyChairSuit,
        rubyChairDress;
    public required Portal portalLoungeArea;

    bool portalEnabled;

    /// <summary>Whether the lair was opened as the view through the shaft's grille.</summary>
    public static bool OpenedOnVentView => UserPrefs.GetOverridePortalCloseUp() == PortalType.Lair_VentView;

    public override void Init()
    {
        portalEnabled = true;
        if (
            !OpenedOnVentView
            && UserPrefs.GetCloseUpHistory(SceneType.Lair) is [.., PortalType.Lair_ComputerScreenChiefCloseup]
        )
            UserPrefs.CloseUpExited(SceneType.Lair, PortalType.Lair_ComputerScreenChiefCloseup);
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The lounge is shut only while the bucket is dragged; a stop in the middle of a drag must not keep it shut.
        if (portalLoungeArea.state == Portal.State.Closed)
            portalLoungeArea.state = Portal.State.Open;
        rubyChairDress.On = false;
        rubyChairSuit.On = false;
        if (OpenedOnVentView)
        {
            if (SceneMechanicalBox.IsRubyInTheLair())
                (UserPrefs.HasVisited(SceneType.Chapter4Outro) ? rubyChairSuit : rubyChairDress).On = true;
        }
        else if (
            UserPrefs.GetMissionState(SneakIn)
            is AppDelegate.MissionState.ActiveRecently
                or AppDelegate.MissionState.Active
        )
            AppDelegate.Instance.missionStateChanged(SneakIn, AppDelegate.MissionState.Completed);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        if (selectedInventory == CollectableType.GadgetRoom_BucketEmpty)
        {
            if (portalLoungeArea.state != Portal.State.Closed)
                portalLoungeArea.state = Portal.State.Closed;
            portalEnabled = false;
        }
        else if (!portalEnabled)
        {
            portalEnabled = true;
            StartRoutine(del());
        }
    }

    IEnumerator<Wait> del()
    {
        yield return Wait.Frame;
        portalLoungeArea.state = Portal.State.Open;
    }

    public override void onSceneCleanUp()
    {
        base.onSceneCleanUp();
        AudioManager.Instance.stopOneOffMusic(0);
    }
}
