/*
 * Places the screwdriver by the child nodes of a path: it flies along them when its state has just
 * become Normal, and otherwise lies at the end at once.
 */
namespace Zenmark.Game;

/// <summary>The screwdriver, which the gramophone coughs out of its horn.</summary>
public sealed class CollectableStudyScrewdriver : Collectable
{
    public required Node nodesParent;
    public float animationDuration = .6f;
    public TweenEaseType animationEase = TweenEaseType.SineIn;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Normal)
            return;

        // The first child is the start of the flight, the last its landing place, so the path
        // needs at least one child.
        var stop = nodesParent.Children[newStateJustSet ? 0 : ^1];
        (asset.Position, asset.Rotation) = (stop.Position, stop.Rotation);
        if (newStateJustSet)
            Tween.BezierThrough(
                asset,
                nodesParent,
                loopNodes: false,
                orientTo: false,
                worldSpace: true,
                animationDuration,
                0,
                TweenEase.GetEase(animationEase),
                (_, p) => asset.Rotation = nodesParent.RotationAlong(p, worldSpace: true)
            );
    }
}
