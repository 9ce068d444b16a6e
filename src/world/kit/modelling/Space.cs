namespace Zenmark.World;

/// <summary>The few sums that modelling needs, in metres and degrees: x right, y up, z into the screen.</summary>
public static class Space
{
    public const float UnitsPerMetre = 2;

    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>A place or a distance in metres, as the game's units.</summary>
    public static Vector3 Metres(double x, double y, double z) => V(x, y, z) * UnitsPerMetre;

    /// <summary>A place given in a node's own metres, as the metres of the room.</summary>
    public static Vector3 Place(this Node node, double x, double y, double z) =>
        node.ToWorld(Metres(x, y, z)) / UnitsPerMetre;

    public static double Sin(double degrees) => double.SinPi(degrees / 180);

    public static double Cos(double degrees) => double.CosPi(degrees / 180);

    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : v;

    public static double Between(this Random r, double low, double high) => low + r.NextDouble() * (high - low);

    public static T Pick<T>(this Random r, params T[] items) => items[r.Next(items.Length)];

    /// <summary>The direction of a compass bearing (0 is +z, 90 is +x), raised above the horizon.</summary>
    public static Vector3 Heading(double yaw, double elevation) =>
        V(Sin(yaw) * Cos(elevation), Sin(elevation), Cos(yaw) * Cos(elevation));

    /// <summary>Turns about z, then x, then y.</summary>
    public static Matrix4x4 Euler(double x, double y, double z) =>
        x == 0 && y == 0 && z == 0
            ? Matrix4x4.Identity
            : Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians((float)y),
                float.DegreesToRadians((float)x),
                float.DegreesToRadians((float)z)
            );

    /// <summary>The box around the models on and under a node, hidden ones too, in the node's own space.</summary>
    public static Bounds BoundsOf(Node node)
    {
        var bounds = node.Get<Model>()?.Mesh?.Bounds ?? Bounds.Empty;
        foreach (var child in node.Children)
            if (BoundsOf(child) is { IsEmpty: false } inner)
                bounds = bounds.Including(inner.Transformed(child.Local));
        return bounds;
    }
}
