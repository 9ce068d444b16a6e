namespace Zenmark.Game;

/// <summary>The left door, which holds the line for doors that a short circuit has locked.</summary>
public sealed class SimpleDoorwayDoorLeft : Simple
{
    public enum CustomEvent
    {
        None = 0,
        DoorLocked = 1,
    }
}

/// <summary>The sheet of water beside the steps, which is not on the mains.</summary>
public sealed class SimpleDoorwayWaterFeature : WaterSource
{
    protected override bool WaterRuns => state == State.Normal;
}

/// <summary>The pot plant, which gives up its key with a little fanfare.</summary>
public sealed class SimpleDoorwayPotPlant : Simple
{
    const float RevealSeconds = 1.6f;

    public required Sound revealGentle1;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            this.PlayAfter(RevealSeconds, revealGentle1);
    }
}
