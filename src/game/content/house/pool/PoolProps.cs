namespace Zenmark.Game;

/// <summary>The charge on the pool's door. Once it is set, the camera moves in for the detonator.</summary>
public sealed class SimplePoolC4 : Simple
{
    public required Portal phoneCloseup;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Normal)
            phoneCloseup.doPortalActionCloseUp(false, true, false);
    }
}

/// <summary>The filter's lid, under which water always runs.</summary>
public sealed class SimplePoolFilterLid : WaterSource
{
    protected override bool WaterRuns => state == State.Activated;
}

/// <summary>The wedge at the bottom of the filter, which the running pump brings up.</summary>
public sealed class CollectablePoolWedge4 : Collectable
{
    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (
            state == State.Locked
            && UserPrefs.GetPuzzleState(PuzzleType.Garage_Fusebox) == Puzzle.State.Completed
            && UserPrefs.GetSimpleState(SimpleType.Pool_FilterLid) == Simple.State.Activated
        )
            state = State.Normal;
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    ) =>
        ContainerFillRule.Apply(this, withCollectable, useCollectable, state == State.Normal)
        ?? base.onCollectableDrop(withCollectable, worldPos, useCollectable);
}

/// <summary>The button that ends the lockdown, with a lamp for each door that it frees.</summary>
public sealed class SimplePoolDoorRelease : Simple
{
    public required Node lockedLamps,
        freedLamps;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        freedLamps.On = state == State.Activated;
        lockedLamps.On = !freedLamps.On;
    }
}
