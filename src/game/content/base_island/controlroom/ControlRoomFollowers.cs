namespace Zenmark.Game;

/// <summary>A close-up of the control room that exists in only one of its two looks.</summary>
public abstract class PortalOfControlRoomLook(bool inControlRoom) : Portal, SimpleControlRoomRoomLever.RoomStateListener
{
    public void RoomStateRefreshed(bool controlRoomStateActive, bool leverStateJustSet) =>
        refresh(controlRoomStateActive);

    protected virtual void refresh(bool controlRoomStateActive) =>
        state = controlRoomStateActive == inControlRoom ? State.Open : State.Hidden;
}

public sealed class PortalControlRoomConsole() : PortalOfControlRoomLook(true);

public sealed class PortalControlRoomTransportTube() : PortalOfControlRoomLook(true);

public sealed class PortalControlRoomRoundTable() : PortalOfControlRoomLook(false);

/// <summary>The television, seen from the middle of the room across the round table; it sinks with the lounge.</summary>
public sealed class PortalControlRoomLoungeTV() : PortalOfControlRoomLook(false);

/// <summary>The lounge's corner of sofa, chair and television.</summary>
public sealed class PortalControlRoomLounge() : PortalOfControlRoomLook(false)
{
    protected override void refresh(bool controlRoomStateActive)
    {
        Log.Info($"lounge: {controlRoomStateActive}");
        base.refresh(controlRoomStateActive);
    }
}

/// <summary>A row of buttons at the back that do nothing; they come up with the command centre.</summary>
public sealed class SimpleControlRoomFarBackDecoyButtons : Simple, SimpleControlRoomRoomLever.RoomStateListener
{
    public void RoomStateRefreshed(bool controlRoomStateActive, bool leverStateJustSet) =>
        state = controlRoomStateActive ? State.Normal : State.Hidden;
}

/// <summary>The lamp in the ceiling, warm over the lounge and cold over the command centre.</summary>
public sealed class SimpleControlRoomSkyLight : Simple, SimpleControlRoomRoomLever.RoomStateListener
{
    public void RoomStateRefreshed(bool controlRoomStateActive, bool leverStateJustSet) =>
        state = controlRoomStateActive ? State.Activated : State.Normal;
}

/// <summary>The button hidden in the pot plant. Pressed, it swings the painting open and shows what it hid.</summary>
public sealed class SimpleControlRoomPotPlantButton : Simple
{
    public required Portal portalPainting;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(delay());
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(.5f);
        portalPainting.doPortalActionCloseUp(true, true, false);
    }
}

public sealed class SimpleControlRoomPainting : Simple;

public sealed class SimpleControlRoomLoungeChairLeft : Simple;

/// <summary>The back of the room, the same in both looks. Stepping there from a close-up up front takes its place.</summary>
public sealed class PortalControlRoomBackArea : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        bool replace =
            CurrentScene.GetCurrentCloseUpPortalType()
            is PortalType.ControlRoom_Console
                or PortalType.ControlRoom_RoundTable
                or PortalType.ControlRoom_TransportTube;
        base.doPortalActionCloseUp(removeCurrentCloseup || replace, animate, userActivated);
    }
}

public sealed class PortalControlRoomDoor : Portal;

public sealed class PortalControlRoomOutpost : Portal;

/// <summary>The terminal's screen, up close. The view of the whole desk is not kept to come back to: back is the room's back.</summary>
public sealed class PortalControlRoomOutpostScreen : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (CurrentScene.GetCurrentCloseUpPortalType() == PortalType.ControlRoom_Outpost)
            removeCurrentCloseupFromHistory();
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
    }
}

/// <summary>The hearth, beside the side table: stepping over from the table takes the table's place.</summary>
public sealed class PortalControlRoomLoungeFireplace : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            removeCurrentCloseup
                || CurrentScene.GetCurrentCloseUpPortalType() == PortalType.ControlRoom_LoungeSideTable,
            animate,
            userActivated
        );
}

/// <summary>The way out to the lobby. The door's close-up is not kept to come back to: back from the lobby is the room.</summary>
public sealed class PortalControlRoomB1Lobby : Portal
{
    public override void doPortalActionChangeScene(
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        if (CurrentScene.GetCurrentCloseUpPortalType() == PortalType.ControlRoom_Door)
            removeCurrentCloseupFromHistory();
        base.doPortalActionChangeScene(overridePortalCloseUp, overrideBackToScene);
    }
}

/// <summary>The tube's glass door. Once the tube's outpost lets it open, it stays open: the way to the house is kept.</summary>
public sealed class SimpleControlRoomTransportTubeSlidingDoor : Simple
{
    public enum CustomEvent
    {
        None,
        FirstTimeReturning,
    }
}

/// <summary>The seat inside the tube. Taking it rides to the house; a ride asked for while the room turns waits for it.</summary>
public sealed class PortalControlRoomTransportTubeInside : PortalOfControlRoomLook
{
    const float IgnoredWhileTurning = .9f;

    public required SimpleControlRoomRoomLever simpleControlRoomRoomLever;

    bool tubeUseQueued;

    public PortalControlRoomTransportTubeInside()
        : base(true) { }

    protected override void refresh(bool controlRoomStateActive)
    {
        // Its own state says whether the door lets the player in; the look only hides it.
        Node.On = controlRoomStateActive;
    }

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (tubeUseQueued)
            return;
        if (!simpleControlRoomRoomLever.RoomTransforming)
            ((SceneControlRoom)CurrentScene).PlayTransportTubeCutscene();
        else if (simpleControlRoomRoomLever.RoomTransformTime >= IgnoredWhileTurning)
        {
            tubeUseQueued = true;
            CurrentScene.transitionScene = true;
        }
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || !tubeUseQueued || simpleControlRoomRoomLever.RoomTransforming)
            return;
        tubeUseQueued = false;
        ((SceneControlRoom)CurrentScene).PlayTransportTubeCutscene();
    }
}
