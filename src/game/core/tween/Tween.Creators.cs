/*
 * Static one-call forms of the fluent methods: each passes the timing and callbacks to Create,
 * then adds a single action to the new tween and returns it. Create hangs the tween on a new child
 * of the target, and its first step comes in a later frame, so the action is always accepted and
 * more can be chained on. A null ease means linear, and a duration of zero or less ends in the
 * first step after the delay. Tweens already running on the target are left alone.
 */
namespace Zenmark.Game;

// Making a tween and giving it its first action in one call.
public sealed partial class Tween
{
    /// <summary>
    /// The start is the target's position at the first step, after the delay and onStart, not at
    /// this call. With a linear ease over 2 seconds, a move from x = 0 to x = 10 stands at 2.5
    /// after half a second.
    /// </summary>
    public static Tween MoveTo(
        Vector3 position,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        bool worldSpace = false,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).moveTo(position, worldSpace);

    /// <summary>
    /// The target stays where it is during the delay, then jumps to the start of the move and eases
    /// back to the position it held at that first step.
    /// </summary>
    public static Tween MoveFrom(
        Vector3 position,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        bool worldSpace = false,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).moveFrom(position, worldSpace);

    /// <summary>
    /// The end is the position at the first step plus the vector. Both are kept when the tween
    /// loops, so each run covers the same stretch instead of moving further on.
    /// </summary>
    public static Tween MoveBy(
        Vector3 vector,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        bool worldSpace = false,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).moveBy(vector, worldSpace);

    /// <summary>
    /// Between the ends the turn takes the shorter arc, so a change of more than half a turn goes
    /// round the other way.
    /// </summary>
    public static Tween RotateTo(
        Vector3 rotation,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        bool worldSpace = false,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).rotateTo(rotation, worldSpace);

    /// <summary>
    /// The last step writes back the Euler angles read from the target at the first step, not
    /// angles derived from a quaternion.
    /// </summary>
    public static Tween RotateFrom(
        Vector3 rotation,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        bool worldSpace = false,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).rotateFrom(rotation, worldSpace);

    /// <summary>
    /// The angles are added to the Euler angles read at the first step. A full turn has the same
    /// orientation at both ends, so nothing is seen to rotate between them.
    /// </summary>
    public static Tween RotateBy(
        Vector3 omega,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        bool worldSpace = false,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).rotateBy(omega, worldSpace);

    /// <summary>
    /// Scale has no worldSpace choice, because the action reads and writes only LocalScale.
    /// </summary>
    public static Tween ScaleTo(
        Vector3 localScale,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).scaleTo(localScale);

    public static Tween ScaleFrom(
        Vector3 localScale,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).scaleFrom(localScale);

    /// <summary>
    /// The vector is added, not multiplied: a scale of 1 with a vector of 0.5 ends at 1.5.
    /// </summary>
    public static Tween ScaleBy(
        Vector3 vector,
        Node target,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) => Create(target, duration, delay, ease, onUpdate, onComplete, onStart).scaleBy(vector);

    /// <summary>
    /// With orientTo, the rotations are spread evenly over the progress; null or fewer than two
    /// leave the target's rotation to other actions or as it is.
    /// </summary>
    public static Tween BezierThrough(
        Node target,
        IReadOnlyList<Vector3> positions,
        IReadOnlyList<Vector3>? rotations,
        bool loopNodes,
        bool orientTo,
        bool worldSpace,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) =>
        Create(target, duration, delay, ease, onUpdate, onComplete, onStart)
            .bezierThrough(positions, rotations, loopNodes, orientTo, worldSpace);

    public static Tween BezierThrough(
        Node target,
        IReadOnlyList<Node> nodes,
        bool loopNodes,
        bool orientTo,
        bool worldSpace,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) =>
        Create(target, duration, delay, ease, onUpdate, onComplete, onStart)
            .bezierThrough(nodes, loopNodes, orientTo, worldSpace);

    /// <summary>
    /// Takes the curve from one parent node instead of a list; the points and rotations are
    /// whatever CatmullRom draws from it.
    /// </summary>
    public static Tween BezierThrough(
        Node target,
        Node nodesParent,
        bool loopNodes,
        bool orientTo,
        bool worldSpace,
        float duration,
        float delay = 0,
        TweenEaseDelegate? ease = null,
        OnUpdate? onUpdate = null,
        OnComplete? onComplete = null,
        OnStart? onStart = null
    ) =>
        Create(target, duration, delay, ease, onUpdate, onComplete, onStart)
            .bezierThrough(nodesParent, loopNodes, orientTo, worldSpace);
}
