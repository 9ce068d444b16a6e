namespace Zenmark.Game;

/// <summary>The mesh in front of the pistons and the chisel. It shuts by itself when the engine sinks.</summary>
public sealed class SimpleBriefcaseMeshDoor : BriefcaseSimple, SimpleBriefcaseRoomLever.TechStateListener
{
    public required SimpleBriefcaseRoomLever simpleRoomLever;
    public required Puzzle puzzlePistons;
    public required Portal portalPistons;
    public required Collectable collectableChisel;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool open = state == State.Activated;
        if (puzzlePistons.state != Puzzle.State.Completed)
            puzzlePistons.state = open ? Puzzle.State.Normal : Puzzle.State.Locked;
        if (collectableChisel.state != Collectable.State.Collected)
            collectableChisel.state = open ? Collectable.State.Normal : Collectable.State.Locked;
        portalPistons.state = open ? Portal.State.Open : Portal.State.Hidden;
        if (open && newStateJustSet)
            StartRoutine(LookInside());
    }

    public void TechStateRefreshed()
    {
        if (!simpleRoomLever.IsTechStateActive() && state == State.Activated)
            WithTiming(State.Normal, 1.4f, 1.6f, TweenEaseType.SineOut, () => state = State.Normal);
    }

    IEnumerator<Wait> LookInside()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(0.7f);
        CurrentScene.transitionScene = false;
        portalPistons.doPortalActionCloseUp(true, true, false);
    }
}

/// <summary>The bolt that holds the mesh up.</summary>
public sealed class SimpleBriefcaseMeshDoorBolt : Simple;

/// <summary>The camera on the back wall, with a flap in its side.</summary>
public sealed class SimpleBriefcaseSecurityCamera : Simple;
