namespace Zenmark.World;

/// <summary>The lighthouse's lift battery: a squat black cell with a rope handle and two terminals, standing on its base.</summary>
public static class LighthouseBattery
{
    public static void Model(Builder b)
    {
        b.Box(Hex(0x24262c).Glossy(.3), .26, .17, .18, .012).At(0, .085, 0);
        b.Box(Hex(0x3c3e44), .26, .02, .18, .006).At(0, .17, 0);
        b.Disc(Red, .018, .025).At(-.08, .19, 0);
        b.Disc(Ink, .018, .025).At(.08, .19, 0);
        b.Tube(Hex(0xc8a86c), .008, V(-.06, .18, .04), V(0, .24, .04), V(.06, .18, .04));
        b.Box(Cream * .8, .12, .05, .002, 0).At(0, .1, -.091);
    }
}

/// <summary>A coil of tarred rope, lying flat.</summary>
public static class LighthouseRope
{
    public static void Model(Builder b)
    {
        for (int i = 0; i < 5; i++)
            b.Hoop(Hex(0x8c6c3c), .13 - i * .014, .018).At(0, .02 + (i % 2) * .012, 0);
        b.Tube(Hex(0x8c6c3c), .016, V(.13, .02, 0), V(.2, .01, -.08), V(.24, .01, -.02));
    }
}
