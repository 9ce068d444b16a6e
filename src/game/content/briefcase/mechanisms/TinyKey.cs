namespace Zenmark.Game;

/// <summary>
/// The cabinet's one pane, which covers the key in the cell and the lock in the machine. Over the key it answers a hand,
/// and a hand that tries to push it aside hears why it will not go.
/// </summary>
public sealed class SimpleBriefcaseTinyKeyGlassCover : SimpleTechFollower
{
    public enum CustomEvent
    {
        None,
        PanePushed,
    }

    /// <summary>Whether this press has already been told.</summary>
    bool pushed;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        pushed = false;
        return base.inputBegan(worldPos, inputPos);
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (pushed || state != State.Normal)
            return;
        pushed = true;
        Say(CustomEvent.PanePushed);
    }

    public override void TechStateRefreshed() =>
        state = simpleRoomLever.IsTechStateActive() ? State.Activated : State.Normal;
}

/// <summary>The cupboard's lock. Normal means that the pane is in the way.</summary>
public sealed class SimpleBriefcaseTinyKeyLock : SimpleTechFollower
{
    public enum CustomEvent
    {
        None = 0,
        DroppedTinyKeyWhenBlocked = 1,
    }

    public override void TechStateRefreshed()
    {
        if (state != State.Activated)
            state = simpleRoomLever.IsTechStateActive() ? State.Normal : State.Locked;
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable != CollectableType.Briefcase_TinyKey || state != State.Normal)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);

        // On a dry run too: that is all the lock hears of a key dropped on the cabinet from outside.
        Say(CustomEvent.DroppedTinyKeyWhenBlocked);
        return false;
    }
}

/// <summary>An item that the pane shuts away in one of the room's looks.</summary>
public abstract class CollectableBehindThePane(bool freeInTech) : CollectableTechFollower
{
    protected virtual bool IsUncovered => true;

    public override void TechStateRefreshed()
    {
        if (state != State.Collected && IsUncovered)
            state = simpleRoomLever.IsTechStateActive() == freeInTech ? State.Normal : State.Locked;
    }
}

public sealed class CollectableBriefcaseTinyKey() : CollectableBehindThePane(freeInTech: true);

public sealed class CollectableBriefcaseOverlappingCircleKey2() : CollectableBehindThePane(freeInTech: false)
{
    protected override bool IsUncovered => SceneBriefcase.IsActivated(SimpleType.Briefcase_TinyKeyCover);
}
