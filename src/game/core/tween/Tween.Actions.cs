/*
 * Turns each fluent call into a TweenActionProperties and hands it to With, which stores it and
 * returns the same tween so that calls can be chained. Nothing is read from the target here: start
 * and end values are worked out at the first step. A curve counts as a move, so moveTo and
 * bezierThrough replace each other.
 */
using ActionType = Zenmark.Game.TweenActionProperties.TweenActionType;

namespace Zenmark.Game;

// Giving a tween actions: one move, one rotation and one scale at most, and only before it has started.
public sealed partial class Tween
{
    public Tween moveTo(Vector3 position, bool worldSpace) => With(new(ActionType.MoveTo, position, worldSpace));

    public Tween moveFrom(Vector3 position, bool worldSpace) => With(new(ActionType.MoveFrom, position, worldSpace));

    public Tween moveBy(Vector3 vector, bool worldSpace) => With(new(ActionType.MoveBy, vector, worldSpace));

    public Tween rotateTo(Vector3 rotation, bool worldSpace) => With(new(ActionType.RotateTo, rotation, worldSpace));

    public Tween rotateFrom(Vector3 rotation, bool worldSpace) =>
        With(new(ActionType.RotateFrom, rotation, worldSpace));

    public Tween rotateBy(Vector3 omega, bool worldSpace) => With(new(ActionType.RotateBy, omega, worldSpace));

    public Tween scaleTo(Vector3 localScale) => With(new(ActionType.ScaleTo, localScale, false));

    public Tween scaleFrom(Vector3 localScale) => With(new(ActionType.ScaleFrom, localScale, false));

    public Tween scaleBy(Vector3 vector) => With(new(ActionType.ScaleBy, vector, false));

    public Tween bezierThrough(
        IReadOnlyList<Vector3> positions,
        IReadOnlyList<Vector3>? rotations,
        bool loopNodes,
        bool orientTo,
        bool worldSpace
    ) => With(new(new CatmullRom(positions, rotations, loopNodes), orientTo, worldSpace));

    /// <summary>
    /// The curve is built with worldSpace: true whatever the caller passes; the caller's flag
    /// decides only whether results are written to the target's world or local pose.
    /// </summary>
    public Tween bezierThrough(IReadOnlyList<Node> nodes, bool loopNodes, bool orientTo, bool worldSpace) =>
        With(new(new CatmullRom(nodes, loopNodes, worldSpace: true), orientTo, worldSpace));

    public Tween bezierThrough(Node nodesParent, bool loopNodes, bool orientTo, bool worldSpace) =>
        With(new(new CatmullRom(nodesParent, loopNodes, worldSpace: true), orientTo, worldSpace));

    Tween With(TweenActionProperties action)
    {
        // A late action is dropped without a sign. A looping tween clears started after each run,
        // so it accepts actions again until the next run begins.
        if (started)
            return this;
        // Within a slot the latest call wins: moveTo followed by moveBy leaves only moveBy.
        processActions.RemoveAll(action.SharesSlotWith);
        processActions.Add(action);
        return this;
    }
}
