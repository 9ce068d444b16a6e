namespace Zenmark.World;

/// <summary>A packet of crackers from the storeroom's stores, one cracker poking out.</summary>
public static class Cracker
{
    /// <summary>0.18 long, lying flat and centred.</summary>
    public static void Model(Builder b)
    {
        b.Box(Mustard.Glossy(.5), .18, .04, .1, .008).At(0, .02, 0);
        b.Box(Red, .18, .041, .03, .004).At(0, .02, 0);
        using (b.Group(-.02, .0415, 0, pitch: 90))
            b.Lettering(Cream, "CRACKERS", .022, within: .14);
        b.Box(Hex(0xe0b070), .06, .008, .06, .004).At(.1, .035, .01).Turn(y: 20);
        foreach (var (x, z) in new[] { (.09, 0.0), (.11, .02), (.1, -.015) })
            b.Disc(Teak * .8, .003, .0015).At(x, .04, z);
    }
}
