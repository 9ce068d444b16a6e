namespace Zenmark.World;

/// <summary>A three-sided crystal between brass caps, with a spectrum caught inside.</summary>
public static class Prism
{
    public const double Radius = .075;
    public const double Length = .11;

    public static readonly IReadOnlyList<Paint> Spectrum = [0xff4040, 0xff9830, 0xffe040, 0x50e070, 0x40a0ff, 0x9860ff];

    /// <summary>Centred, with a point up and one end toward -z.</summary>
    public static void Model(Builder b)
    {
        var outline = Paths.Polygon(3, Radius);
        b.Extrude(Hex(0xa8dcf0).Glossy(.9).Glowing(.35), outline, Length, .004).At(0, 0, Length / 2);
        foreach (double z in new[] { Length / 2 + .004, -Length / 2 + .006 })
            b.Extrude(Brass, outline.Scaled(1.14), .012, .002, outline.Scaled(.9)).At(0, 0, z);
        foreach (var (i, colour) in Spectrum.Index())
            b.Box(colour.Glowing(.8), .026 + i * .0105, .009, .002, 0).At(0, .026 - i * .0105, -Length / 2);
    }
}
