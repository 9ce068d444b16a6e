namespace Zenmark.Game;

/// <summary>A view of a turret. It exists while the turret is raised or the room is a machine.</summary>
public abstract class PortalOfTurret : Portal, SimpleBriefcaseRoomLever.TechStateListener
{
    public Puzzle turret = null!;
    public SimpleBriefcaseRoomLever simpleBriefcaseRoomLever = null!;

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        TechStateRefreshed();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        TechStateRefreshed();
    }

    public void TechStateRefreshed() =>
        state =
            turret.state != Puzzle.State.Locked || simpleBriefcaseRoomLever.IsTechStateActive()
                ? State.Open
                : State.Hidden;
}

/// <summary>The view in which a turret is turned. While there is only a hatch to see, it sinks with the floor.</summary>
public abstract class PortalOverTurret : PortalOfTurret
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        int view = CurrentScene.GetCameraIndex("CloseUp" + Node.Name);
        var eye = CurrentScene.cameraPositions[view];
        if (turret.state == Puzzle.State.Locked && simpleBriefcaseRoomLever.IsTechStateActive())
            CurrentScene.cameraPositions[view] = eye + Vector3.UnitY * SceneBriefcase.TECH_FLOOR_OFFSET_Y;
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
        CurrentScene.cameraPositions[view] = eye;
    }
}

public sealed class PortalBriefcaseLaserFront : PortalOverTurret;

public sealed class PortalBriefcaseLaserLeft : PortalOverTurret;

public sealed class PortalBriefcaseLaserRight : PortalOverTurret;

public sealed class PortalBriefcaseLaserFrontTransition : PortalOfTurret;

public sealed class PortalBriefcaseLaserLeftTransition : PortalOfTurret;

public sealed class PortalBriefcaseLaserRightTransition : PortalOfTurret;

/// <summary>The view from which the big laser is seen to fire.</summary>
public sealed class PortalBriefcaseFrickenLaserTransition : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (state == State.Hidden)
            state = State.Open;
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
    }
}
