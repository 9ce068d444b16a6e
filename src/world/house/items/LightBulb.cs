namespace Zenmark.World;

/// <summary>The spare bulb for the porch.</summary>
public static class LightBulb
{
    /// <summary>0.19 high, standing on its cap.</summary>
    public static void Model(Builder b)
    {
        b.Turned(Hex(0xfff0c8).Glossy(.9).Glowing(.3), 24, .024, .045, .03, .08, .066, .12, .056, .18, 0, .195);
        b.Disc(Brass, .024, .045).At(0, .006, 0);
        b.Tube(Brass, .004, Paths.Coil(.024, .036, 4)).At(0, .01, 0);
        b.Disc(Ink, .011, .01);
    }
}
