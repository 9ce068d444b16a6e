namespace Zenmark.Game;

/// <summary>
/// The first floor below the house: the lift ahead, the gadget room's steel door, the brick door to the cliffs and the
/// box of four suit locks. The lift's car is a close-up, entered through the call button's; inside it the lift's tune
/// takes the place of the chapter's music.
/// </summary>
public sealed class SceneB1Lobby : SceneBase
{
    public required Sound musicElevatorLoop;

    LiftMusic liftMusic = null!;

    bool inCar => GetCurrentCloseUpPortalType() == PortalType.B1Lobby_ElevatorInside;

    static bool carOpen => UserPrefs.GetSimpleState(SimpleType.B1Lobby_ElevatorOpenButton) == Simple.State.Activated;

    public override void Init()
    {
        liftMusic = new(musicElevatorLoop);
        refreshElevatorVolume();
        base.Init();
    }

    public void refreshElevatorVolume() => liftMusic.Set(inCar);

    /// <summary>The car's tune runs whenever its doors stand open, heard only from inside.</summary>
    public void StartElevatorMusic(bool resumingState)
    {
        if (carOpen)
            liftMusic.Play();
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset)
    {
        base.initSceneMusic(playSharedMusic, true);
        AudioManager.Instance.MasterMusicVolume = inCar && carOpen ? 0 : 1;
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Left by the lift: the player comes back standing in the lobby, not in the car.
        if (!inCar)
            return;
        exitCurrentCloseUp(false);
        exitCurrentCloseUp(false);
    }

    public override void visitCloseUp(Portal portal, bool animate, bool userActivated, Portal? exitingPortal = null)
    {
        base.visitCloseUp(portal, animate, userActivated, exitingPortal);
        if (animate && portal.portalType == PortalType.B1Lobby_ElevatorInside)
            liftMusic.FadeIn(Node, portal);
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        if (
            inCar
            && UserPrefs.GetCloseUpHistory(sceneType).Count == 1
            && GetPortal(PortalType.B1Lobby_ElevatorInside) is { } car
        )
            liftMusic.FadeOut(Node, car);
        base.exitCurrentCloseUp(userActivated);
    }
}
