namespace Zenmark.Game;

/// <summary>A piece of the sliding lock.</summary>
public sealed class LockedCaseMoveable : BehaviourBase
{
    public enum MoveableType
    {
        None = 0,
        Diamond = 1,
        Square = 2,
        Triangle = 3,
        Circle = 4,
    }

    public enum MoveableState
    {
        None = 0,
        Normal = 1,
        Dragging = 2,
        SnapToNode = 3,
        MovingToNode = 4,
    }

    const float MOVE_DURATION = 0.4f;

    public MoveableType moveableType;

    Tween? moveableTween;

    public MoveableState moveableState { get; private set; }
    public LockedCaseNode node { get; private set; } = null!;

    public void updateState(MoveableState state, LockedCaseNode to)
    {
        Tween.Remove(moveableTween);
        moveableState = state;
        node?.moveable = null;
        (node, to.moveable) = (to, this);

        if (state == MoveableState.SnapToNode)
            (Node.LocalPosition, moveableState) = (to.Node.LocalPosition, MoveableState.Normal);
        else if (state == MoveableState.MovingToNode)
            moveableTween = Tween.MoveTo(
                to.Node.LocalPosition,
                Node,
                MOVE_DURATION,
                0,
                TweenEase.ExpoOut,
                onComplete: _ => moveableState = MoveableState.Normal
            );
    }

    public float DistanceTo(LockedCaseNode other) => Vector3.Distance(Node.LocalPosition, other.Node.LocalPosition);

    /// <summary>The nearest that is open to the piece, of nodes that include its own.</summary>
    public LockedCaseNode GetClosestNodeInArray(List<LockedCaseNode> nodes) =>
        GetClosestNodeInArray(nodes, Node.LocalPosition);

    /// <summary>The nearest to a place along the piece's track that is open to the piece, of nodes that include its own.</summary>
    public LockedCaseNode GetClosestNodeInArray(List<LockedCaseNode> nodes, Vector3 place) =>
        nodes
            .Where(other => LockedCaseNode.NodeAvailableToMoveable(other, this) == LockedCaseNode.PathAccess.Open)
            .MinBy(other => Vector3.Distance(place, other.Node.LocalPosition))!;
}
