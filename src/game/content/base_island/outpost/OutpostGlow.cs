namespace Zenmark.Game;

/// <summary>
/// The slow breath of light on an outpost's slot while it waits for the disc, and on its eject button while the disc
/// is in: a rise, a short hold at full, and a fall, over and over.
/// </summary>
public static class OutpostGlow
{
    const float Seconds = 1.9f;
    const float DelaySeconds = 1;
    const float RiseShare = 0.45f;

    /// <summary>Starts the breath on a node; <paramref name="show"/> gets how bright it is, from 0 to 1.</summary>
    public static Tween Start(Node on, Action<float> show)
    {
        var tween = Tween.Create(on, Seconds, DelaySeconds, TweenEase.SineInOut, (_, p) => show(Brightness(p)));
        tween.Looping = true;
        return tween;
    }

    /// <summary>
    /// Whether an outpost's part is in sight, for one whose glow waits to be seen: its view is the present one. Out of
    /// sight, a glow that never rests would keep the picture from resting too.
    /// </summary>
    public static bool InSight(SceneObject part) =>
        part.asset.IsActive
        && part.activeIn is { } views
        && Array.IndexOf(views, part.CurrentScene.GetCurrentCloseUpPortalType()) >= 0;

    /// <summary>How bright a breath is part of the way through: up, held at full, and down.</summary>
    public static float Brightness(float p) =>
        Maths.Clamp01(p < RiseShare ? p / RiseShare : 1 - (p - (1 - RiseShare)) / RiseShare);
}
