namespace Zenmark.Engine;

/// <summary>Smooth noise over space, about -1 to 1, with one hump or hollow to a unit.</summary>
public sealed class GradientNoise(int seed = 0)
{
    public float At(Vector3 point)
    {
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var t = point - cell;
        var fade = t * t * t * (t * (t * 6 - new Vector3(15)) + new Vector3(10));
        float sum = 0;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var weight = Vector3.Lerp(Vector3.One - fade, fade, corner);
            sum += weight.X * weight.Y * weight.Z * Vector3.Dot(SlopeAt(cell + corner), t - corner);
        }
        return sum;
    }

    /// <summary>A direction towards the middle of one of a cube's twelve edges, always the same for a grid point.</summary>
    Vector3 SlopeAt(Vector3 corner)
    {
        uint hash = (uint)(seed ^ (int)corner.X * 73856093 ^ (int)corner.Y * 19349663 ^ (int)corner.Z * 83492791);
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39 >> 16;
        var slope = new Vector3((hash & 1) * 2f - 1, (hash & 2) - 1f, (hash & 4) / 2f - 1);
        slope[(int)(hash >> 3) % 3] = 0;
        return slope;
    }
}
