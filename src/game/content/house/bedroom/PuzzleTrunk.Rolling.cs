/*
 * Lets the player roll triangular wedges about their corners from cell to cell until each lies in
 * its own. OnFirstFrame works out the cell centres, wraps each wedge and applies the start layout,
 * and must run before a wedge is placed or touched. A touch picks a pivot and has FindLimits
 * measure the free swing; moves turn the wrapper within it; letting go claims a cell, starts a
 * short settling tween and checks for completion. GridIndex records which cells are taken, and the
 * limits are fields that the wedges share.
 */
namespace Zenmark.Game;

/// <summary>A wedge of the trunk's board. From the first frame it lies under a wrapper, at the centre of its cell.</summary>
public sealed class PuzzleTrunkWedge : Component
{
    public int FinalGridIndex = PuzzleTrunk.GridIndexEmpty,
        GridIndex = PuzzleTrunk.GridIndexEmpty;
    public float Rotation;

    /// <summary>The corner that it tips over.</summary>
    public Node? Pivot;
    public Tween? Tween;

    public Node WrapperTransform => Node.Parent!;
}

// While the trunk is Normal, a wedge can be tipped over a corner into a free cell. The board lies in its node's x and z.
public sealed partial class PuzzleTrunk
{
    public enum PivotMethod
    {
        Dynamic = 0,
        Constant = 1,
    }

    public const int GridIndexEmpty = -1;
    public const string WedgeNamePrefix = "Trunk_wedge";
    const float SixtyDegrees = 60;

    /// <summary>The cells, of three rows of five, that belong to the board.</summary>
    public static readonly IReadOnlyList<int> Cells = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13];

    /// <summary>Wedge numbers and their cells. Wedge 8 leaves the board; 3, 7 and 9 start without a cell.</summary>
    static readonly (int Wedge, int Cell)[] StartLayout =
    [
        (8, GridIndexEmpty),
        (1, 0),
        (2, 1),
        (4, 3),
        (5, 4),
        (6, 5),
        (10, 9),
        (11, 11),
        (12, 12),
        (13, 13),
    ];

    public required Node board;

    /// <summary>The corners of the cells, as children of the board. The first two are one edge apart.</summary>
    public required Node[] pivots;
    public PivotMethod pivotMethod;

    readonly Dictionary<int, Vector3> gridLocalPositions = [];
    float wedgeEdgeLength;
    Vector3 lastPos,
        vecMin,
        vecMax;
    bool enforceLocking;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        wedgeEdgeLength = Vector3.Distance(pivots[0].LocalPosition, pivots[1].LocalPosition);

        // A triangle's centroid lies a sixth of its height from the middle of its bounds, toward its base.
        float shift = wedgeEdgeLength * MathF.Sqrt(3) / 12;
        // The order of wedges decides each one's home cell, since the two lists are paired by
        // position.
        foreach (var (wedge, cell) in wedges.Zip(Cells))
        {
            var middle = board.ToLocal(wedge.Node.ToWorld(wedge.Node.Get<HitShape>()!.LocalBounds.Centre));
            gridLocalPositions[cell] = middle + Vector3.UnitZ * (cell % 2 == 1 ? shift : -shift);
            wedge.FinalGridIndex = cell;
            wedge.Node.SetParent(new Node("_wrapper" + wedge.Name, board) { LocalPosition = gridLocalPositions[cell] });
        }
        foreach (var (wedge, cell) in StartLayout)
            positionWedge(wedge, cell, 0);
    }

    /// <summary>
    /// The checks come before any write, so a refused call logs and changes nothing. A negative
    /// cell takes the wedge off the board, and isComplete then passes over it. A rotation of -60 is
    /// stored as 300.
    /// </summary>
    public void positionWedge(int wedgeNumber, int gridIndex, float rotation)
    {
        string name = WedgeNamePrefix + wedgeNumber;
        if (Array.Find(wedges, other => other.Name == name) is not { } wedge)
            Log.Error($"Could not find wedge named \"{name}\"");
        else if (gridIndex < 0)
            (wedge.Node.On, wedge.GridIndex, wedge.FinalGridIndex) = (false, GridIndexEmpty, GridIndexEmpty);
        else if (rotation % SixtyDegrees != 0)
            Log.Error($"Rotation must be a multiple of {SixtyDegrees}");
        else if (!Cells.Contains(gridIndex))
            Log.Error($"Cannot place wedge at grid index {gridIndex}");
        else if (Array.Find(wedges, other => other != wedge && other.GridIndex == gridIndex) is { } occupant)
            Log.Error($"Grid index {gridIndex} is already occupied by {occupant.Name}");
        else
        {
            (wedge.GridIndex, wedge.Rotation) = (gridIndex, Maths.Wrap(rotation, 360));
            wedge.WrapperTransform.LocalPosition = gridLocalPositions[gridIndex];
            wedge.WrapperTransform.LocalEuler = new(0, rotation, 0);
        }
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Normal || col.Node.Get<PuzzleTrunkWedge>() is not { } wedge)
            return false;

        lastPos = board.ToLocal(worldPos);
        // A wedge caught while settling is taken up where it is and keeps its Pivot, since between
        // cells its centre would not reliably give its corners.
        if (wedge.Tween.Exists())
        {
            Tween.Remove(wedge.Tween);
            return true;
        }

        var centre = wedge.WrapperTransform.LocalPosition;
        wedge.GridIndex = closestGridIndex(centre);
        // A centre lies 0.58 edges from its own three corners and 1.15 from the next, so the
        // distance test leaves those three. The one farthest from the touch becomes the pivot,
        // which puts the finger on the side that swings.
        if (pivotMethod == PivotMethod.Dynamic)
            wedge.Pivot = pivots
                .Where(corner => Vector3.Distance(corner.LocalPosition, centre) < wedgeEdgeLength)
                .MaxBy(corner => Vector3.Distance(corner.LocalPosition, lastPos));
        if (wedge.Pivot is { LocalPosition: var pivot })
            FindLimits(gridLocalPositions[wedge.GridIndex], pivot);
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (col.Node.Get<PuzzleTrunkWedge>() is not { Pivot.LocalPosition: var pivot, WrapperTransform: var wrapper })
            return;

        var touch = board.ToLocal(worldPos);
        float angle = signedAngleFromPivot(lastPos, touch, pivot);
        if (enforceLocking)
        {
            // room is how far the wedge can still turn this way: with 10 left, a drag of 15 turns
            // it 10. Angles come back within half a turn, so a limit 240 ahead reads as -120; an
            // excess of 120 or more is thus taken as a distant limit, not a breach.
            float room = signedAngleFromPivot(wrapper.LocalPosition, pivot + (angle < 0 ? vecMin : vecMax), pivot);
            if ((angle < 0 ? room - angle : angle - room) is > 0 and < 2 * SixtyDegrees)
                angle = room;
        }
        wrapper.LocalPosition = rotatedPointAroundPivot(wrapper.LocalPosition, pivot, angle);
        wrapper.LocalEuler += new Vector3(0, angle, 0);
        // Updated even when the turn was cut short, so the wedge follows at once when the finger
        // turns back.
        lastPos = touch;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (
            col.Node.Get<PuzzleTrunkWedge>()
            is not { Pivot.LocalPosition: var pivot, WrapperTransform: var wrapper } wedge
        )
            return;

        int nearest = closestGridIndex(wrapper.LocalPosition);
        // If the nearest cell is taken, the wedge goes back to the one it held.
        if (isGridEmptyAt(nearest))
            wedge.GridIndex = nearest;
        var (from, to) = (wrapper.LocalPosition, gridLocalPositions[wedge.GridIndex]);
        // Adds the swing still to come: let go at 50 on the way to 60, it gives 50 + 10, and the
        // rounding clears float error.
        float turned = wrapper.LocalEuler.Y + signedAngleFromPivot(from, to, pivot);
        wedge.Rotation = Maths.Wrap(MathF.Round(turned / SixtyDegrees) * SixtyDegrees, 360);
        wedge.Tween = Tween.Create(wrapper, Math.Max(0.05f, Vector3.Distance(from, to) * 0.25f));
        wedge.Tween.moveTo(to, false);
        wedge.Tween.rotateTo(new(0, wedge.Rotation, 0), false);
        // GridIndex and Rotation are already final here, so completion does not wait for the
        // tween.
        if (state == State.Normal && isComplete())
            state = State.Completed;
    }

    /// <summary>Finds how far round its pivot a wedge may swing, either way, before it meets another or the board's edge.</summary>
    void FindLimits(Vector3 centre, Vector3 pivot)
    {
        float lowest = FreeSwing(-SixtyDegrees);
        // Only a swing of -300 escapes the limits: the five other places round the corner are then
        // free, and the wedge may circle.
        enforceLocking = lowest > -270;
        vecMin = rotatedPointAroundPivot(centre, pivot, lowest) - pivot;
        vecMax = rotatedPointAroundPivot(centre, pivot, FreeSwing(SixtyDegrees)) - pivot;

        // Each step moves to the next place round the corner. With -120 and 180 blocked, the two
        // calls return -60 and 120.
        float FreeSwing(float step)
        {
            float angle = 0;
            while (Math.Abs(angle) < 300 && IsFree(rotatedPointAroundPivot(centre, pivot, angle + step)))
                angle += step;
            return angle;
        }

        // A place off the board has a nearest cell too, but is not at its centre.
        bool IsFree(Vector3 place) =>
            closestGridIndex(place) is var cell
            && isGridEmptyAt(cell)
            && Vector3.Distance(gridLocalPositions[cell], place) < wedgeEdgeLength / 4;
    }

    int closestGridIndex(Vector3 localPosition) =>
        Cells.MinBy(cell => Vector3.Distance(gridLocalPositions[cell], localPosition));

    bool isGridEmptyAt(int cell) => Array.TrueForAll(wedges, wedge => wedge.GridIndex != cell);

    /// <summary>
    /// The exact comparison with 0 relies on Rotation being stored as a whole multiple of sixty.
    /// </summary>
    bool isComplete() =>
        Array.TrueForAll(
            wedges,
            wedge => wedge.GridIndex < 0 || (wedge.GridIndex == wedge.FinalGridIndex && wedge.Rotation == 0)
        );

    static Vector3 rotatedPointAroundPivot(Vector3 point, Vector3 pivot, float degrees) =>
        pivot + Rotations.About(Vector3.UnitY, degrees).Turn(point - pivot);

    /// <summary>
    /// Measured about y from z toward x, the way rotatedPointAroundPivot turns; the two must agree
    /// in sign, or a drag would push the wedge backwards.
    /// </summary>
    static float signedAngleFromPivot(Vector3 from, Vector3 to, Vector3 pivot)
    {
        return Maths.TurnBetween(Bearing(from - pivot), Bearing(to - pivot));

        static float Bearing(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.ToDegrees;
    }
}
