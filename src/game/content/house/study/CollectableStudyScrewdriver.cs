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
                (_, p) => Tumble(p)
            );
    }

    void Tumble(float progress)
    {
        var stops = nodesParent.Children;
        int last = stops.Count - 1,
            from = Math.Min((int)(stops.Count * progress), last);
        float share = MathUtils.Mod(Math.Max(progress - .001f, 0), 1f / last) * last;
        asset.Rotation = Quaternion.Lerp(stops[from].Rotation, stops[Math.Min(from + 1, last)].Rotation, share);
    }
}
