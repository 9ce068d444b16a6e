/*
 * Each frame a beam hits the node, this casts a new stretch from every direction node; when the
 * listener reports the beam gone, it tells those nodes to stop.
 */
namespace Zenmark.Game;

/// <summary>Splits a beam into one along each of several nodes. It needs a <see cref="RayListener"/> beside it.</summary>
public sealed class RayMultiplicator : Component
{
    public required Node[] directions { get; set; }
    public bool divideRange { get; set; }
    public bool divideIntensity { get; set; }
    public float rangeFactor { get; set; } = 1;
    public float intenstityFactor { get; set; } = 1;

    public void OnRay(RayInfo ray)
    {
        float intensity = ray.intensity * intenstityFactor / (divideIntensity ? directions.Length : 1);
        // Only the range left at the hit is shared: 10 cast and met at 4 leaves 6, so three
        // directions get 2 each when divided.
        float range = ray.finalRange * rangeFactor / (divideRange ? directions.Length : 1);
        for (int i = directions.Length - 1; i >= 0; i--)
            RayInfo.Emit(directions[i].Position, directions[i].Forward, range, ray.maxRange, intensity, directions[i]);
    }

    public void OnRayExit(RayInfo ray)
    {
        foreach (var direction in directions)
            RayInfo.Stop(direction, this);
    }
}
