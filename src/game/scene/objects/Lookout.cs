namespace Zenmark.Game;

/// <summary>
/// A dish or a lamp that sweeps round its own up axis, and in the close-ups named, which lie in one location, turns to
/// a heading and holds it. Only while it holds still does it cast its shadows: there its shade on what stands behind it
/// is drawn once, where at every step of its sweep the shadows round it would be drawn again.
/// </summary>
public sealed class Lookout : BehaviourBase
{
    /// <summary>Degrees a second at which it turns to its heading, most of the way; it slows over the last few.</summary>
    const float TurnSpeed = 120,
        Slowing = 3,
        Slowest = 10;

    public required SceneType location;
    public required PortalType[] closeUps;

    /// <summary>Degrees a second of its sweep, about its local y axis.</summary>
    public float sweep { get; set; }

    /// <summary>The local yaw that it holds in the close-ups.</summary>
    public float heading { get; set; }

    Model[] models = [];
    bool started,
        holding;

    public override void OnInstanceCreated()
    {
        models = [.. Node.FindAll<Model>(includeInactive: true)];
        Cast(false);
    }

    public override void OnEveryFrame()
    {
        if (HeldByPause)
            return;
        bool watching = Array.IndexOf(closeUps, UserPrefs.GetCurrentPortalType(location)) >= 0;
        if (holding && watching)
            return;
        var euler = Node.LocalEuler;
        float yaw = euler.Y,
            left = Maths.TurnBetween(yaw, heading),
            step = Math.Clamp(MathF.Abs(left) * Slowing, Slowest, TurnSpeed) * Node.Scene.Delta;
        // A close-up reopened on loading finds it already turned.
        holding = watching && (!started || MathF.Abs(left) <= step);
        started = true;
        Node.LocalEuler = euler with
        {
            Y =
                holding ? heading
                : watching ? yaw + MathF.CopySign(step, left)
                : yaw + sweep * Node.Scene.Delta,
        };
        Cast(holding);
    }

    void Cast(bool casts)
    {
        foreach (var model in models)
            model.CastsShadows = casts;
    }
}
