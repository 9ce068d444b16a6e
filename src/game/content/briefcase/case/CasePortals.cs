namespace Zenmark.Game;

/// <summary>The case's handle, or the sliding lock behind it while that is waiting to be solved.</summary>
public sealed class PortalBriefcaseCaseHandle : Portal
{
    public required Portal portalCaseFront;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (UserPrefs.GetPuzzleState(PuzzleType.Briefcase_LockedCase) == Puzzle.State.Normal)
            portalCaseFront.doPortalActionCloseUp(false, true, userActivated);
        else
            base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
    }
}

/// <summary>
/// A cavity of the case. A power cell dropped on it from outside goes into its first free slot; anything else goes
/// where the layout forwards it.
/// </summary>
public abstract class PortalBriefcaseCavity : Portal
{
    protected abstract SimpleBriefcasePowerCellSlot[] Slots { get; }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        var authored = inventoryForwarding;
        if (
            SimpleBriefcasePowerCellSlot.IsCell(withCollectable)
            && Array.Find(Slots, slot => slot.state == Simple.State.Locked) is { } free
        )
        {
            free.RemoveCloseup = false;
            inventoryForwarding = free;
        }
        bool taken = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        inventoryForwarding = authored;
        return taken;
    }
}

public sealed class PortalBriefcaseCaseInsideCavityLeft : PortalBriefcaseCavity
{
    public required SimpleBriefcasePowerCellSlot simplePowerCellSlot1,
        simplePowerCellSlot2;

    protected override SimpleBriefcasePowerCellSlot[] Slots => [simplePowerCellSlot2, simplePowerCellSlot1];
}

public sealed class PortalBriefcaseCaseInsideCavityRight : PortalBriefcaseCavity
{
    public required SimpleBriefcasePowerCellSlot simplePowerCellSlot3,
        simplePowerCellSlot4;

    protected override SimpleBriefcasePowerCellSlot[] Slots => [simplePowerCellSlot3, simplePowerCellSlot4];
}
