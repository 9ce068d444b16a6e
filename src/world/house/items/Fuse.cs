namespace Zenmark.World;

/// <summary>A cartridge fuse: a porcelain barrel with an orange band between brass caps.</summary>
public static class Fuse
{
    public const double Length = .13;
    public const double Radius = .022;

    /// <summary>Upright and centred, with its marking toward -z.</summary>
    public static void Model(Builder b) => Model(b, Orange);

    public static void Model(Builder b, Paint band)
    {
        b.Disc(Cream.Glossy(.6), Radius * .88, Length * .8).At(0, -Length * .4, 0);
        b.Disc(band.Glossy(.5), Radius * .92, Length * .34, 0).At(0, -Length * .17, 0);
        b.Sign(Cream, Sign.Lightning, Length * .26, 0, 0, -Radius * .86, .002);
        foreach (int end in new[] { 0, 180 })
            using (b.Group(roll: end))
                b.Disc(Brass, Radius, Length * .2).At(0, Length * .3, 0);
    }
}
