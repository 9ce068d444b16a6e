namespace Zenmark.World;

/// <summary>A pump oiler with a long copper spout.</summary>
public static class OilCan
{
    /// <summary>0.26 high, standing, with its spout toward -x.</summary>
    public static void Model(Builder b)
    {
        b.Turned(Mustard.Glossy(.7), 28, 0, 0, .075, 0, .075, .03, .06, .1, .025, .13, 0, .13);
        b.Hoop(Brass, .073, .006).At(0, .008, 0);
        b.Disc(Brass, .024, .03).At(0, .12, 0);
        b.Taper(Copper, .012, .004, Paths.Rounded([V(0, .14, 0), V(-.01, .21, 0), V(-.14, .26, 0)]));
        b.Rod(Steel, .007, Paths.Rounded([V(.02, .135, 0), V(.12, .15, 0), V(.12, .05, 0), V(.07, .04, 0)]));
        using (b.Group(0, .06, -.069, pitch: 12))
            b.Sign(Print, Sign.Drop, .05, depth: .002);
    }
}
