namespace Zenmark.Game;

/// <summary>The entrance hall, with a fish tank to walk round and, later, a transport tube in its place.</summary>
public sealed class SceneFoyer : SceneBase
{
    public const string TubeCutscene = "FoyerTransportTube";

    const string CamPositionKey = "SceneFoyer_camPosition",
        CamRotationKey = "SceneFoyer_camRotation";
    const float MissionAlertSeconds = 4.2f;
    const float TubeSoundSeconds = 1.9f;
    const float TubeFadeSeconds = 1.6f;

    public required Portal fishTankPortal;
    public required PuzzleFishTank fishTankPuzzle;
    public required Sound transportTubeAudio;

    bool cameraFishTankMode;
    int camIndex;
    Vector3 initGravity;

    /// <summary>Where the fish tank's close-up reopens: the place to which the player last orbited.</summary>
    public Vector3 camPosition
    {
        get => UserPrefs.GetVector3(CamPositionKey);
        set => UserPrefs.SetVector3(CamPositionKey, cameraPositions[camIndex] = value);
    }

    public Vector3 camRotation
    {
        get => UserPrefs.GetVector3(CamRotationKey);
        set => UserPrefs.SetVector3(CamRotationKey, cameraRotations[camIndex] = value);
    }

    public override bool sceneCanBlockExit() => true;

    public override bool sceneExitCurrentlyBlocked() => Missions.IsUnderWay(AppDelegate.MissionType.C1_DisableAlarm);

    public override void Init()
    {
        // The pose comes first: the base may reopen the close-up, and the saved orbit is measured from this pose.
        camIndex = GetCameraIndex("CloseUp" + fishTankPortal.Node.Name);
        camPosition = UserPrefs.HasKeyVector(CamPositionKey) ? camPosition : cameraPositions[camIndex];
        camRotation = UserPrefs.HasKeyVector(CamRotationKey) ? camRotation : cameraRotations[camIndex];
        base.Init();
        initGravity = Physics.Gravity;
        Physics.Gravity = new(0, PuzzleFishTank.KEY_GRAVITY, 0);
        fishTankPortal.closeUpInteractionEnablesAfter = 1.02f;
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (GetCurrentCloseUpPortalType() == PortalType.Foyer_TransportTubeInside)
            exitCurrentCloseUp(false);
        StartRoutine(delayMissionAlert());
    }

    public override void arrivedAtCloseUp(Portal portal, bool didAnimateToCloseup)
    {
        base.arrivedAtCloseUp(portal, didAnimateToCloseup);
        if (portal.portalType != PortalType.Foyer_FishTank)
            return;

        Log.Info("----- Arrived at the fish tank closeup");
        cameraFishTankMode = true;
        fishTankPuzzle.arrivedAtFishTankCloseUp();
    }

    public override void visitCloseUp(Portal portal, bool animate, bool userActivated, Portal? exitingPortal = null)
    {
        if (portal.portalType == PortalType.Foyer_FishTank && fishTankPuzzle.state == Puzzle.State.Completed)
        {
            // A tap on the glass leads below it, and that must not look like a slip of the pointer.
            portal = fishTankPuzzle.filterBoxPortal;
            if (userActivated)
                fishTankPuzzle.Say(PuzzleFishTank.CustomEvent.TankEmptied);
        }
        if (portal.portalType == PortalType.Foyer_FilterBox)
        {
            exitFishTankCloseUp();
            portal.removeCurrentCloseupFromHistory();
        }
        base.visitCloseUp(portal, animate, userActivated, exitingPortal);
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        exitFishTankCloseUp();
        base.exitCurrentCloseUp(userActivated);
    }

    public override void onSceneCleanUp()
    {
        Physics.Gravity = initGravity;
        base.onSceneCleanUp();
        if (cameraFishTankMode)
            exitCurrentCloseUp(false);
        checkMissions();
    }

    public void PlayTransportTubeCutsceneDeparting()
    {
        beginTubeRide(TubeCutscene, TubeSoundSeconds, transportTubeAudio);
    }

    public override void CutsceneEnded(bool userSkipped)
    {
        if (CurrentCutsceneName == TubeCutscene)
            transportTubeEnded(userSkipped);
        else
            base.CutsceneEnded(userSkipped);
    }

    // The history cannot tell whether the room is turned: a jump to another location has emptied it by now,
    // and after a relaunch it can name a tank that was never arrived at.
    void exitFishTankCloseUp()
    {
        if (!cameraFishTankMode)
            return;

        cameraFishTankMode = false;
        returnCamera();
    }

    void returnCamera()
    {
        fishTankPuzzle.exitFishTankCloseUp();
        var camera = AppDelegate.Instance.gameCamera.Node;
        (camPosition, camRotation) = (camera.Position, camera.Euler);
    }

    void transportTubeEnded(bool userSkipped) =>
        endTubeRide(
            userSkipped,
            SceneType.ControlRoom,
            PortalType.ControlRoom_TransportTubeInside,
            TubeFadeSeconds,
            0,
            () => base.CutsceneEnded(false)
        );

    IEnumerator<Wait> delayMissionAlert()
    {
        yield return Wait.Seconds(MissionAlertSeconds);
        checkMissions();
    }

    static void checkMissions() => Missions.Complete(AppDelegate.MissionType.C1_InfiltrateLair);
}
