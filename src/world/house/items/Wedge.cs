namespace Zenmark.World;

/// <summary>One of the twelve triangles that lock Ruby's trunk: red enamel and ivory in a brass rim.</summary>
public static class Wedge
{
    public const double Side = .13;
    public const double Thickness = .018;

    /// <summary>Stands on the origin's plane z = 0, centred, point up and face toward -z.</summary>
    public static void Model(Builder b)
    {
        double radius = Side / Math.Sqrt(3);
        b.Extrude(Brass, Paths.Polygon(3, radius), Thickness, .003);
        b.Extrude(Red.Glowing(.15), Paths.Polygon(3, radius * .78), .002, .001).At(0, 0, -Thickness);
        b.Extrude(Cream.Glossy(.5), Paths.Polygon(3, radius * .36), .002, .001)
            .Turn(z: 180)
            .At(0, 0, -Thickness - .002);
        b.Ball(Brass, .006).At(0, 0, -Thickness - .003);
    }
}
