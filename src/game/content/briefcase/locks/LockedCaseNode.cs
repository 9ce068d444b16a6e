/*
 * Models the lock's board as nodes linked to up to four neighbours, and answers where a piece may
 * go. The occupant is not held in a field but saved as an index into the puzzle's moveables, so
 * Config must set the puzzle and the key before moveable is used. LockedCaseMoveable.updateState
 * empties the old node and fills the new one, and the access checks here read the result.
 */
using static Zenmark.Game.PuzzleBriefcaseLockedCase;

namespace Zenmark.Game;

/// <summary>A place on the sliding lock where a piece can rest. Which piece does is kept in the save.</summary>
public sealed class LockedCaseNode : BehaviourBase
{
    public enum NodeType
    {
        None = 0,
        Normal = 1,
        Square = 2,
        Circle = 3,
        Triangle = 4,
    }

    public enum PathAccess
    {
        None = 0,
        Open = 1,
        Blocked = 2,
    }

    public NodeType nodeType;
    public LockedCaseNode? connectedNodeUp,
        connectedNodeDown,
        connectedNodeLeft,
        connectedNodeRight;
    public LockedCaseMoveable? startMoveable;

    PuzzleBriefcaseLockedCase lockedCase = null!;
    string key = "";

    public LockedCaseMoveable? moveable
    {
        get => lockedCase.moveables.ElementAtOrDefault(UserPrefs.GetInt(key));
        // A null piece is saved as -1, since IndexOf does not find it, and the getter turns an
        // index outside the array back into null.
        set => UserPrefs.SetInt(key, Array.IndexOf(lockedCase.moveables, value));
    }

    /// <summary>
    /// An empty node and one that holds this very piece both count as open, so a piece can always
    /// settle back where it came from.
    /// </summary>
    public static PathAccess NodeAvailableToMoveable(LockedCaseNode? node, LockedCaseMoveable piece) =>
        node is null ? PathAccess.None
        : node.nodeAllowsMoveableType(piece) && (node.moveable ?? piece) == piece ? PathAccess.Open
        : PathAccess.Blocked;

    /// <summary>
    /// The key comes from the node's place in the puzzle's array, so reordering nodes, or
    /// moveables, changes what an existing save means.
    /// </summary>
    public void Config(PuzzleBriefcaseLockedCase puzzle) =>
        (lockedCase, key) = (puzzle, $"LockedCase_node{Array.IndexOf(puzzle.nodes, this)}_moveable");

    /// <summary>
    /// Matched by name because the two enums number their shapes differently: Circle is 3 here and
    /// 4 for a piece. A Diamond fits Normal nodes only.
    /// </summary>
    public bool nodeAllowsMoveableType(LockedCaseMoveable piece) =>
        (nodeType, piece.moveableType)
            is
                (NodeType.Normal, _)
                or
                (NodeType.Square, LockedCaseMoveable.MoveableType.Square)
                or
                (NodeType.Circle, LockedCaseMoveable.MoveableType.Circle)
                or
                (NodeType.Triangle, LockedCaseMoveable.MoveableType.Triangle);

    public LockedCaseNode? Neighbour(NodeDirection direction) =>
        direction switch
        {
            NodeDirection.Up => connectedNodeUp,
            NodeDirection.Down => connectedNodeDown,
            NodeDirection.Left => connectedNodeLeft,
            NodeDirection.Right => connectedNodeRight,
            _ => null,
        };

    public PathAccess movementInDirectionPossible(NodeDirection direction, LockedCaseMoveable piece) =>
        NodeAvailableToMoveable(Neighbour(direction), piece);

    /// <summary>This node and its neighbours.</summary>
    public List<LockedCaseNode> GetImmediateConnectedNodes() =>
        [this, .. Enum.GetValues<NodeDirection>().Select(Neighbour).OfType<LockedCaseNode>()];

    /// <summary>This node and the line through it, each way as far as the first node that stops the piece.</summary>
    public List<LockedCaseNode> GetConnectedNodes(MovementDimension dimension, LockedCaseMoveable piece) =>
        dimension == MovementDimension.Vertical
            ? [this, .. Run(NodeDirection.Up, piece), .. Run(NodeDirection.Down, piece)]
            : [this, .. Run(NodeDirection.Left, piece), .. Run(NodeDirection.Right, piece)];

    /// <summary>
    /// The blocking node is yielded as well, so callers still have to filter for Open. With another
    /// piece on the second of four nodes in a row, a run from the first gives the second and stops.
    /// The line must end in a null neighbour or a blocked node.
    /// </summary>
    IEnumerable<LockedCaseNode> Run(NodeDirection direction, LockedCaseMoveable piece)
    {
        for (var next = Neighbour(direction); next is not null; next = next.Neighbour(direction))
        {
            yield return next;
            if (NodeAvailableToMoveable(next, piece) == PathAccess.Blocked)
                break;
        }
    }
}
