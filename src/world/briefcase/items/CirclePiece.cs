namespace Zenmark.World;

/// <summary>One of the six crescents that fill the plate of overlapping circles.</summary>
public static class CirclePiece
{
    /// <summary>A circle of radius 1 through the origin, less its neighbour a sixth of a turn on. Six of these make a flower.</summary>
    public static Vector3[] Crescent =>
        [.. Paths.Arc(1, 0, 1, 1, 184, 418, 24), .. Paths.Arc(.5, Sin(60), 1.04, 1.04, -6, -114, 12)];

    /// <summary>0.16 across, centred and facing -z.</summary>
    public static void Model(Builder b)
    {
        using (b.Group(-.08, .008, scale: .08))
            Model(b, Teal);
    }

    /// <summary>At the size of <see cref="Crescent"/>.</summary>
    public static void Model(Builder b, Paint enamel)
    {
        b.Extrude(enamel.Glossy(.5).Glowing(.12), Crescent, .1);
        b.Tube(Brass, .045, Crescent.Closed()).At(0, 0, -.09);
        b.Sign(Cream, Sign.Diamond, .36, 1.35, -.42, -.1, .02);
    }
}
