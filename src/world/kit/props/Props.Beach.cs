namespace Zenmark.World;

/// <summary>The coast below the base at evening: pale sand, a turquoise sea, and a sky going from peach to teal.</summary>
public static partial class Props
{
    public static readonly Paint DrySand = Hex(0xe6d2aa),
        WetSand = Hex(0xa88c70),
        Lagoon = Hex(0x1c9c9c),
        Foam = Hex(0xc8e4e0).Glowing(.5);

    /// <summary>
    /// Sand centred on the origin, dark and wet where it is low and pale where it is dry, whose height at x and z the
    /// caller gives. A height under 0 lies under the sea. A finer cell, for sand seen close, shows more of its form.
    /// </summary>
    public static Piece Sand(
        this Builder b,
        double width,
        double depth,
        Func<double, double, double> height,
        double cell = .9
    ) =>
        b.Ground(WetSand, width, depth, cell, (x, z) => height(x, z) + .03 * Sin(x * 40 + z * 23))
            .Fade(DrySand)
            .NoShadow();

    /// <summary>The evening sea to the horizon, its surface on the origin, clear turquoise near the shore.</summary>
    public static void EveningSea(this Builder b)
    {
        using (b.Shadowless())
            b.Sea(Lagoon);
    }

    /// <summary>A line of foam where the sea runs up the sand, along the given points at the water's edge.</summary>
    public static void Shoreline(this Builder b, params Vector3[] edge)
    {
        using (b.Shadowless())
        {
            b.Taper(Foam, .09, .05, Paths.Rounded(edge, rounds: 2)).Size(1, .12, 1).At(0, .015, 0);
            b.Taper(Foam * .85, .05, .02, Paths.Rounded([.. edge.Select(p => p + V(0, 0, -.45))], rounds: 2))
                .Size(1, .1, 1)
                .At(0, .01, 0);
        }
    }
}
