namespace Zenmark.Game;

/// <summary>Shows the stretch of beam that leaves its node, with the node's <see cref="Line"/>.</summary>
public sealed class RayDraw : Component
{
    /// <summary>How far the line runs on past either end.</summary>
    public float Offset { get; set; }

    /// <summary>Whether the beam fades out over its whole range.</summary>
    public bool fadeRay { get; set; }

    Line line => field ??= Node.Get<Line>() ?? throw new InvalidOperationException($"{this} needs a {nameof(Line)}.");

    public override void OnFirstFrame()
    {
        line.Points = [Vector3.Zero, Vector3.Zero];
        line.InWorldSpace = true;
        line.Enabled = false;
    }

    public void OnRaySent(RayInfo ray)
    {
        line.Enabled = true;
        line.SetPoint(0, ray.from - ray.direction * Offset);
        line.SetPoint(1, ray.to + ray.direction * Offset);
        if (!fadeRay)
            return;
        float strength = ray.maxRange == 0 ? 0 : ray.intensity / MathF.Abs(ray.maxRange);
        line.StartColour = Colour.White.WithAlpha(ray.initialRange * strength);
        line.EndColour = Colour.White.WithAlpha(ray.finalRange * strength);
    }

    public void OnRayStopSent(Component sender) => line.Enabled = false;
}
