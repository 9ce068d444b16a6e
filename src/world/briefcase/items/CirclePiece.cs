namespace Zenmark.World;

/// <summary>One of the six crescents that fill the plate of overlapping circles.</summary>
public static class CirclePiece
{
    /// <summary>A circle of radius 1 through the origin, less its neighbour a sixth of a turn on. Six of these make a flower.</summary>
    public static Vector3[] Crescent =>
        [.. Paths.Arc(1, 0, 1, 1, 184, 418, 24), .. Paths.Arc(.5, Sin(60), 1.04, 1.04, -6, -114, 12)];

    static Vector3[] Inlay =>
        [.. Paths.Arc(1, 0, .92, .92, 196, 408, 22), .. Paths.Arc(.5, Sin(60), 1.12, 1.12, -12, -106, 10)];

    /// <summary>0.16 across, centred and facing -z.</summary>
    public static void Model(Builder b)
    {
        using (b.Group(-.08, .008, scale: .08))
            Model(b, Teal);
    }

    /// <summary>At the size of <see cref="Crescent"/>.</summary>
    public static void Model(Builder b, Paint enamel)
    {
        b.Extrude(Brass, Crescent, .1, .02);
        b.Extrude(enamel.Glossy(.5).Glowing(.12), Inlay, .108);
        b.Sign(Cream, Sign.Diamond, .36, 1.35, -.42, -.108, .02);
    }
}
