namespace Zenmark.Game;

/// <summary>A mirror for beams. It needs a <see cref="RayListener"/> beside it to learn that one has gone.</summary>
public sealed class RayRefractor : Component
{
    const float FrontFacing = 0.9f;

    public float intensityFactor { get; set; } = 1;
    public float rangeFactor { get; set; } = 1;
    public bool reflectForwardOnly { get; set; }

    public void OnRay(RayInfo ray)
    {
        if (!Enabled)
            return;
        float share = reflectForwardOnly && Vector3.Dot(ray.normal, Node.Forward) < FrontFacing ? 0 : rangeFactor;
        RayInfo.Emit(
            ray.to,
            ray.normalReflectDirection,
            share * ray.finalRange,
            ray.maxRange,
            ray.intensity * intensityFactor,
            Node
        );
    }

    public void OnRayExit(RayInfo ray) => RayInfo.Stop(Node, this);

    public override void OnSwitchedOff() => RayInfo.Stop(Node, this);
}
