namespace Zenmark.Game;

/// <summary>
/// The slow float of what the laser room lifts over its pad: a dip and rise, and a sway about the node's z axis that
/// goes out and comes back, each looping at its own pace about the world pose it was built at.
/// </summary>
public sealed class Hovering(float bobSeconds, float swaySeconds, float swayDegrees)
{
    /// <summary>How far a float dips below its place, in units.</summary>
    public static readonly Vector3 Dip = new(0, -.14f, 0);

    Tween? hoverTweenMove,
        hoverTweenRotate;

    /// <summary>Starts the float over on a node, about its world place and angles.</summary>
    public void Start(Node node, Vector3 position, Vector3 euler)
    {
        Stop();
        hoverTweenMove = Tween.Create(
            node,
            bobSeconds,
            0,
            TweenEase.LinearNone,
            (_, p) => node.Position = Vector3.Lerp(position, position + Dip, Swing(p))
        );
        hoverTweenRotate = Tween.Create(
            node,
            swaySeconds,
            0,
            TweenEase.SineInOut,
            (_, p) => node.Euler = euler with { Z = euler.Z + swayDegrees * Swing(p) }
        );
        hoverTweenMove.Looping = hoverTweenRotate.Looping = true;
    }

    public void Stop()
    {
        Tween.Remove(hoverTweenMove);
        Tween.Remove(hoverTweenRotate);
        (hoverTweenMove, hoverTweenRotate) = (null, null);
    }

    /// <summary>Eased out over the first half of a loop and back over the second.</summary>
    static float Swing(float p) => TweenEase.SineInOut(p < .5f ? 2 * p : 2 - 2 * p, 0, 1, 1);
}
