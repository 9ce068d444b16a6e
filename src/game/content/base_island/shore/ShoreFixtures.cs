namespace Zenmark.Game;

/// <summary>The fuel barrels in the cove: with the boat's hose fitted to the tap, the jerry can fills from them.</summary>
public sealed class SimpleShoreBarrels : Simple
{
    public enum CustomEvent
    {
        None,
        UsingJerryWithNoHose,
    }

    public required Collectable collectableJerrycanFilled;
    public required Sound audioBarrelTap;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable != CollectableType.Shore_JerryCan)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (state != State.Normal)
        {
            if (useCollectable)
                Say(CustomEvent.UsingJerryWithNoHose);
            return false;
        }
        if (useCollectable)
        {
            CurrentScene.inventoryUsedCorrectly(withCollectable);
            collectableJerrycanFilled.state = Collectable.State.Collected;
        }
        return true;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        AudioManager.playSFX(audioBarrelTap, false);
        return true;
    }
}

/// <summary>The barrels stacked behind, which pass what is dropped on them to those in front.</summary>
public sealed class SimpleShoreBarrelsAtBack : Simple
{
    public required SimpleShoreBarrels simpleBarrelsAtFront;
    public required Sound audioBarrelTap;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    ) => simpleBarrelsAtFront.onCollectableDrop(withCollectable, worldPos, useCollectable);

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        AudioManager.playSFX(audioBarrelTap, false);
        return true;
    }
}

/// <summary>The boat's fuel filler. Once the can is emptied into it, the camera steps back from the stern.</summary>
public sealed class SimpleShoreFuelNozzle : Simple
{
    const float PourSeconds = .7f;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(stepBack());
    }

    IEnumerator<Wait> stepBack()
    {
        var room = CurrentScene;
        room.transitionScene = true;
        yield return Wait.Seconds(PourSeconds);
        room.exitCurrentCloseUp(false);
        room.transitionScene = false;
    }
}

/// <summary>
/// The brass plaque by the boat. It opens once the statue on the base's outdoor path stands as the keeper carved it,
/// and then gives up the gem behind it.
/// </summary>
public sealed class SimpleShorePlaque : Simple
{
    public required Collectable collectableGem;

    public override void Init()
    {
        base.Init();
        // Until the keeper's solution is drawn every tier reads as resting at its right place.
        PuzzleOutdoorPathJapaneseStatue.DrawSolutionOnce();
        bool open = PuzzleOutdoorPathJapaneseStatue.IsComplete();
        state = open ? State.Activated : State.Locked;
        if (collectableGem.state != Collectable.State.Collected)
            collectableGem.state = open ? Collectable.State.Normal : Collectable.State.Locked;
    }
}

/// <summary>
/// The lock in the rock behind the vines, with two slots for the cavern's wall keys. Each key goes into whichever slot
/// it was dropped nearer; with both in, the lock turns.
/// </summary>
public sealed class SimpleShoreVineLock : Simple
{
    static readonly CollectableType[] Keys =
    [
        CollectableType.Vault_CavernWallKey,
        CollectableType.Lighthouse_CavernWallKey,
    ];

    public enum CustomEvent
    {
        None,
        OnFirstKeyAdded,
    }

    public required Sound AudioKeyPlaced1,
        AudioKeyPlaced2;

    /// <summary>The keys as they stand in their two slots.</summary>
    public required Simple[] cavernKeys;

    public override CollectableType[] getCustomUnlockWithCollectables() => Keys;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        bool wasLocked = state == State.Locked;
        bool right = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (useCollectable && wasLocked && Keys.Contains(withCollectable))
        {
            AudioManager.playSFX(Dice.Value < .5f ? AudioKeyPlaced1 : AudioKeyPlaced2, false);
            refreshLockedState(worldPos);
        }
        return right;
    }

    void refreshLockedState(Vector3 worldPos)
    {
        // Nearer first; a tie keeps the slots' own order.
        var slots = new Queue<Simple>(cavernKeys.OrderBy(slot => Vector3.Distance(slot.asset.Position, worldPos)));
        int used = 0;
        foreach (var key in Keys)
            if (UserPrefs.GetCollectableUsedCorrectlyCount(key) > 0)
            {
                used++;
                var slot = slots.Dequeue();
                if (slot.state == State.Hidden)
                    slot.state = State.Normal;
            }
        if (used == Keys.Length)
            state = State.Activated;
        else
            Say(CustomEvent.OnFirstKeyAdded);
    }
}
