namespace Zenmark.World;

/// <summary>The five cubes of the foyer's console: ivory in a brass cage, each with a sign.</summary>
public static class SpyCube
{
    public const double Side = .11;

    /// <summary>By cube number. The last is the one that went missing.</summary>
    public static readonly IReadOnlyList<Sign> Faces = [Sign.Hat, Sign.Glove, Sign.Pistol, Sign.Glass, Sign.Star];

    /// <summary>The missing cube, centred.</summary>
    public static void Model(Builder b) => Model(b, Faces[^1]);

    public static void Model(Builder b, Sign sign)
    {
        b.Box(Brass * .9, Side, Side, Side, .009);
        foreach (var (yaw, pitch) in new[] { (0, 0), (90, 0), (180, 0), (270, 0), (0, 90) })
            using (b.Group(yaw: yaw, pitch: pitch))
            {
                b.Extrude(Paper, Paths.Rectangle(Side * .8, Side * .8, .008), .002, .001).At(0, 0, -Side / 2);
                b.Sign(RubyRed * .8, sign, Side * .68, 0, 0, -Side / 2 - .002, .0015);
            }
    }
}
