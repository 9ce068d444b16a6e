namespace Zenmark.Game;

/// <summary>
/// A lobby whose main view is the inside of the lift's car: a ride arrives there, the doors part, and the camera glides
/// out into the lobby, which is a close-up. The lift's tune plays in the car and the chapter's music in the lobby.
/// </summary>
public abstract class SceneCarLobby(float glideOutAfterSeconds) : SceneBase
{
    public required Sound musicElevatorLoop;

    /// <summary>The lobby beyond the doors, a close-up of this location.</summary>
    public required Portal portalLobby;
    public required Simple simpleElevatorDoorLeftInner,
        simpleElevatorDoorLeftOuter,
        simpleElevatorDoorRightInner,
        simpleElevatorDoorRightOuter;

    LiftMusic liftMusic = null!;

    Simple[] doors =>
        [
            simpleElevatorDoorLeftInner,
            simpleElevatorDoorLeftOuter,
            simpleElevatorDoorRightInner,
            simpleElevatorDoorRightOuter,
        ];

    bool inCar => GetCurrentCloseUpPortalType() == PortalType.None;

    public override void Init()
    {
        liftMusic = new(musicElevatorLoop);
        refreshElevatorVolume();
        base.Init();
    }

    public void refreshElevatorVolume() => liftMusic.Set(inCar);

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset)
    {
        base.initSceneMusic(playSharedMusic, true);
        AudioManager.Instance.MasterMusicVolume = inCar ? 0 : 1;
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        liftMusic.Play();
        if (!inCar)
            return;

        transitionScene = true;
        foreach (var door in doors)
        {
            door.state = Simple.State.Normal;
            door.state = Simple.State.Activated;
        }
        StartRoutine(glideOut());
    }

    IEnumerator<Wait> glideOut()
    {
        yield return Wait.Seconds(glideOutAfterSeconds);
        transitionScene = false;
        portalLobby.doPortalActionCloseUp(false, true, false);
    }

    public void closeElevatorDoors()
    {
        foreach (var door in doors)
            door.state = Simple.State.Normal;
    }

    public override void visitCloseUp(Portal portal, bool animate, bool userActivated, Portal? exitingPortal = null)
    {
        bool fromCar = UserPrefs.GetCloseUpHistory(sceneType).Count == 0;
        base.visitCloseUp(portal, animate, userActivated, exitingPortal);
        if (animate && fromCar && portal == portalLobby)
            liftMusic.FadeOut(Node, portalLobby);
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        if (UserPrefs.GetCloseUpHistory(sceneType).Count == 1)
            liftMusic.FadeIn(Node, portalLobby);
        base.exitCurrentCloseUp(userActivated);
    }
}
