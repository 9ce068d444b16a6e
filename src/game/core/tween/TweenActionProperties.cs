/*
 * Holds one action of a tween and poses the target for a given progress, which an ease may carry
 * below 0 or above 1. A plain action reads the target once, on its first Apply, to fix from and
 * to, and then blends between them. A spline action skips that and asks its curve for each pose.
 * The slot tells the tween which actions exclude each other, and Place and Turn choose between
 * world and local space.
 */
namespace Zenmark.Game;

/// <summary>One thing that a tween does to its target's pose.</summary>
public sealed class TweenActionProperties(
    TweenActionProperties.TweenActionType actionType,
    Vector3 variable,
    bool worldSpace
)
{
    readonly CatmullRom? spline;
    readonly bool orientTo;
    /// <summary>
    /// Set once and not cleared when the tween resets, so a looping action keeps its first start
    /// and end.
    /// </summary>
    bool ready;
    Vector3 from;
    Vector3 to;

    public TweenActionProperties(CatmullRom spline, bool orientTo, bool worldSpace)
        : this(TweenActionType.BezierMoveThrough, default, worldSpace) =>
        (this.spline, this.orientTo) = (spline, orientTo);

    /// <summary>
    /// The slot switch tests ranges of these values, so the three rotations and the three scales
    /// must each stay contiguous and in order.
    /// </summary>
    public enum TweenActionType
    {
        MoveTo = 0,
        MoveFrom = 1,
        MoveBy = 2,
        RotateTo = 3,
        RotateFrom = 4,
        RotateBy = 5,
        ScaleTo = 6,
        ScaleFrom = 7,
        ScaleBy = 8,
        BezierMoveThrough = 9,
    }

    enum Slot
    {
        Move,
        Rotate,
        Scale,
    }

    /// <summary>
    /// Moves and BezierMoveThrough both fall to the last arm, which is why a curve displaces a
    /// plain move.
    /// </summary>
    Slot slot =>
        actionType switch
        {
            >= TweenActionType.RotateTo and <= TweenActionType.RotateBy => Slot.Rotate,
            >= TweenActionType.ScaleTo and <= TweenActionType.ScaleBy => Slot.Scale,
            _ => Slot.Move,
        };

    Vector3 vector => to - from;

    public bool SharesSlotWith(TweenActionProperties other) => slot == other.slot;

    /// <summary>Poses the target for a progress. The first call takes the start and the end from the target.</summary>
    public void Apply(Node target, float progress)
    {
        if (spline is not null)
        {
            Follow(spline, target, progress);
            return;
        }

        if (!ready)
            Configure(target);
        // At 1 the end value is used as it stands, since from + (to - from) can miss it by a
        // rounding error. Progress outside 0 to 1 overshoots for moves and scales, while rotations
        // stop at their ends.
        var value = progress == 1 ? to : from + vector * progress;
        if (slot == Slot.Move)
            Place(target, value);
        else if (slot == Slot.Scale)
            target.LocalScale = value;
        else if (progress is > 0 and < 1)
            Turn(target, Quaternion.Slerp(Rotations.FromEuler(from), Rotations.FromEuler(to), progress));
        // At either end the angles themselves are set, so that they read back as they were given.
        else if (worldSpace)
            target.Euler = progress <= 0 ? from : to;
        else
            target.LocalEuler = progress <= 0 ? from : to;
    }

    void Configure(Node target)
    {
        // Read in the same space that Place and Turn write, or the target would jump at the first
        // step. From a current value of 3 and a variable of 2, To runs 3 to 2, From runs 2 to 3
        // and By runs 3 to 5.
        var current = slot switch
        {
            Slot.Move => worldSpace ? target.Position : target.LocalPosition,
            Slot.Rotate => worldSpace ? target.Euler : target.LocalEuler,
            _ => target.LocalScale,
        };
        (from, to) = actionType switch
        {
            TweenActionType.MoveTo or TweenActionType.RotateTo or TweenActionType.ScaleTo => (current, variable),
            TweenActionType.MoveFrom or TweenActionType.RotateFrom or TweenActionType.ScaleFrom => (variable, current),
            _ => (current, current + variable),
        };
        ready = true;
    }

    void Follow(CatmullRom path, Node target, float progress)
    {
        if (path.Positions.Count == 0)
            return;
        Place(target, path.interpolate(progress));

        // Each pair of neighbouring rotations is a leg, so fewer than two rotations give none.
        int legs = path.Rotations.Count - 1;
        if (!orientTo || legs < 1)
            return;
        // With four rotations there are 3 legs: progress 0.5 gives 1.5, halfway along leg 1.
        // Progress 1 gives 3, which the clamp turns into the end of leg 2, so leg + 1 stays inside
        // the list.
        int leg = Math.Clamp((int)MathF.Floor(legs * progress), 0, legs - 1);
        Turn(
            target,
            Quaternion.Lerp(
                Rotations.FromEuler(path.Rotations[leg]),
                Rotations.FromEuler(path.Rotations[leg + 1]),
                Maths.Clamp01(legs * progress - leg)
            )
        );
    }

    void Place(Node target, Vector3 position)
    {
        if (worldSpace)
            target.Position = position;
        else
            target.LocalPosition = position;
    }

    void Turn(Node target, Quaternion rotation)
    {
        if (worldSpace)
            target.Rotation = rotation;
        else
            target.LocalRotation = rotation;
    }
}
