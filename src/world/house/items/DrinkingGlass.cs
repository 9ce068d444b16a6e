namespace Zenmark.World;

/// <summary>The tall glass that Ruby left by the pool, with her lipstick on its rim.</summary>
public static class DrinkingGlass
{
    /// <summary>0.16 high, standing on the origin.</summary>
    public static void Model(Builder b, bool full)
    {
        var crystal = Hex(0xcfe6e6).Glossy(.9);
        b.Lathe(crystal.Clear(.35), 24, .036, .016, .048, .16, .045, .16, .033, .016);
        b.Disc(crystal * .85, .036, .018);
        b.Hoop(crystal, .0465, .0025).At(0, .16, 0);
        b.Egg(RubyRed, .026, .011, .005).At(0, .148, -.047);
        b.Rod(Orange, .0035, Paths.Bent(.012, V(-.02, .02, .01), V(.036, .19, .01), V(.066, .2, .01)));
        if (full)
            b.Lathe(Hex(0x38b0dc).Glossy(.9).Glowing(.3), 24, 0, .018, .033, .018, .042, .132, 0, .132);
    }
}
