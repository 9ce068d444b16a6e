namespace Zenmark.Game;

/// <summary>A prop at which a container can be filled while its water runs.</summary>
public abstract class WaterSource : Simple
{
    protected abstract bool WaterRuns { get; }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (ContainerFillRule.Apply(this, withCollectable, useCollectable, WaterRuns) is not { } filled)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);

        if (useCollectable && !filled)
            RefusedContainer();
        return filled;
    }

    /// <summary>Follows the wrong-use response when a container is offered and no water runs.</summary>
    protected virtual void RefusedContainer() { }
}
