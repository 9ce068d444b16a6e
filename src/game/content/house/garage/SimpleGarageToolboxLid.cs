/*
 * Hands the toolbox key, dropped on the lid while Locked, to simpleToolboxLock and returns that
 * object's answer, while any other drop gets the base class's handling.
 */
namespace Zenmark.Game;

/// <summary>The toolbox's lid, which passes the key on to its lock.</summary>
public sealed class SimpleGarageToolboxLid : Simple
{
    public required Simple simpleToolboxLock;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    ) =>
        withCollectable == CollectableType.Letterbox_ToolboxKey && state == State.Locked
            ? simpleToolboxLock.onCollectableDrop(withCollectable, worldPos, useCollectable)
            : base.onCollectableDrop(withCollectable, worldPos, useCollectable);
}
