/*
 * Builds lamps out of glowing shapes and, except for Candle, adds light sources through Spot or
 * Bulb to illuminate what is around them. Standing lamps rise from y = 0 and open a prop scope;
 * hanging and wall lamps work from their fixing point at the origin and open none. Methods that
 * return a light may give null, so callers must allow for that.
 */
namespace Zenmark.World;

/// <summary>Lamps. Each brings its own light, which a power of 0 leaves out.</summary>
public static partial class Props
{
    public static void TableLamp(this Builder b, Paint glaze, double power = 1.7)
    {
        using var prop = b.Prop();
        b.Disc(Brass, .075, .02);
        b.Vase(glaze, .1, .36).At(0, .02, 0);
        b.Tube(Brass, .008, V(0, .36, 0), V(0, .46, 0));
        b.Lathe(Hex(0xffc888).Glowing(1.5), 28, .21, .42, .15, .7).Fade(0xd87038);
        // The shade's lining is listed from top to bottom, the reverse of the outer surface, so
        // that it faces inward. It is .002 smaller to keep the two apart.
        b.Lathe(Lamplight.Glowing(3), 28, .148, .7, .208, .42);
        foreach (var (r, y) in new[] { (.211, .415), (.152, .695) })
            b.Lathe(Walnut, 28, r + .002, y, r, y + .012).NoShadow();
        b.Spot(Lamplight, power, 2.4, V(0, .56, -.04), V(0, 0, 0), 72, .2);
        // A second, weaker light goes up through the open top: with the default 1.7 it gets about
        // .9.
        b.Spot(Lamplight, power * .53, 2.8, V(0, .5, 0), V(0, 1, 0), 46);
    }

    public static void ArcLamp(this Builder b, double power = 6)
    {
        using var prop = b.Prop();
        b.Disc(Cream.Glossy(.5), .19, .1, .015);
        b.Taper(
            Brass,
            .016,
            .01,
            Paths.Rounded(Paths.Flat(0, 0, -.05, 1.9, .7, 2.65, 1.65, 2.45, 1.75, 2.12), rounds: 4)
        );
        // The arm ends at y = 2.12 and the shade's cap reaches 1.92 + .21 = 2.13, so the joint is
        // hidden. Move both together.
        using (b.Group(1.75, 1.92))
        {
            b.Lathe(Brass, 28, .25, 0, .24, .06, .2, .13, .13, .185, .03, .21, 0, .21).NoShadow();
            b.Lathe(Lamplight.Glowing(3), 28, 0, .06, .245, 0);
            b.Ball(Lamplight.Glowing(9), .06);
            b.Spot(Lamplight, power, 4.5, V(0, -.02, 0), V(0, -1, 0), 52, .02, shadow: true);
        }
    }

    /// <summary>Hangs from the origin.</summary>
    public static void Chandelier(this Builder b, double power = 1.5)
    {
        const double Drop = -.64;
        b.Tube(Brass, .008, V(0, 0, 0), V(0, Drop, 0));
        b.Lathe(Brass, 16, 0, -.04, .06, -.03, .07, 0);
        b.Ball(Brass, .055).At(0, Drop, 0);
        // Steps of 137.5 degrees, the golden angle, keep the arms from lining up, while the tilt
        // goes from 35 to 149 degrees so that they fill a ball rather than a ring.
        for (int i = 0; i < 16; i++)
            using (b.Group(0, Drop, 0, i * 137.5, 35 + i * 7.6))
            {
                double arm = i % 2 == 0 ? .3 : .22;
                b.Tube(Brass, .005, V(0, 0, 0), V(0, arm, 0));
                b.Lathe(Brass, 8, .005, arm - .06, .015, arm - .01);
                b.Ball(Lamplight.Glowing(5), .019).At(0, arm, 0);
            }
        // One light below the hub serves for all sixteen glowing balls.
        b.Bulb(Lamplight, power, 3.8, V(0, Drop - .15, 0));
    }

    public static void Lantern(this Builder b, double power = 16)
    {
        using var prop = b.Prop();
        b.Tube(Ink, .04, Paths.Rounded(Paths.Flat(0, 0, 0, 1.7, 0, 2.3, -.55, 2.3, -.55, 2)));
        b.Lathe(Ink, 10, .26, 1.92, 0, 2.1).At(-.55, 0, 0);
        b.Ball(Lamplight.Glowing(9), .14).At(-.55, 1.85, 0);
        // Set .2 forward, outside the globe's radius of .14, so the light does not start inside
        // it.
        b.Bulb(Hex(0xffb870), power, 9, V(-.55, 1.8, -.2));
    }

    public static void FloorLamp(this Builder b, double power = 3)
    {
        using var prop = b.Prop();
        // Three legs, 120 degrees apart, run from a circle of radius .26 on the floor to one point
        // at 1.3, just inside the shade.
        for (int i = 0; i < 3; i++)
            b.Taper(Walnut, .009, .017, Heading(i * 120, 0) * .26f, V(0, 1.3, 0)).NoShadow();
        b.Lathe(Hex(0xffc888).Glowing(1.5), 28, .25, 1.25, .19, 1.6).Fade(0xd87038);
        b.Lathe(Lamplight.Glowing(3), 28, .188, 1.6, .248, 1.25);
        b.Spot(Lamplight, power, 4, V(0, 1.4, 0), V(0, 0, 0), 65, .3);
    }

    /// <summary>A shade on a cord, hanging from the origin.</summary>
    public static Light? Pendant(this Builder b, Paint shade, double drop = .9, double power = 6, bool shadow = false)
    {
        // The cord ends .04 below the top of the shade, so no gap shows. With the default drop it
        // stops at -.7 and the shade spans -.9 to -.66; a drop under .24 would push the shade
        // above the origin.
        b.Tube(Ink, .006, V(0, 0, 0), V(0, .2 - drop, 0)).NoShadow();
        using (b.Group(y: -drop))
        {
            b.Lathe(shade.Glossy(.5), 28, .24, 0, .2, .07, .07, .14, .04, .24, 0, .24).NoShadow();
            b.Lathe(Lamplight.Glowing(2.5), 28, 0, .06, .235, 0);
            b.Ball(Lamplight.Glowing(9), .05);
            return b.Spot(Lamplight, power, 5, V(0, -.06, 0), V(0, -1, 0), 58, .06, shadow);
        }
    }

    /// <summary>A brass double cone that fans light up and down its wall.</summary>
    public static Light? Sconce(this Builder b, double power = .8)
    {
        b.Ring(Brass, 0, .045, .05);
        b.Lathe(Brass, 20, .07, -.15, .022, 0, .07, .15).At(0, 0, -.1).NoShadow();
        foreach (int end in Sides)
            b.Ball(Lamplight.Glowing(6), .05).At(0, end * .14, -.1);
        // The cones reach z = -.17 at their widest, so at -.3 the light is clear of the metal.
        return b.Bulb(Lamplight, power, 2.8, V(0, 0, -.3));
    }

    /// <summary>A brass bar on an arm, to hang just above what it lights.</summary>
    public static Light? PictureLight(this Builder b, double power = 4.2, bool shadow = false)
    {
        b.Tube(Brass, .01, Paths.Rounded([V(0, 0, 0), V(0, .16, -.2), V(0, .08, -.42)])).NoShadow();
        b.Disc(Brass, .05, .02).Turn(-90);
        // The rod grows from one end, so it starts at x = .25 to lie centred from -.25 to .25.
        b.Disc(Brass, .03, .5).Turn(z: 90).At(.25, .06, -.42).NoShadow();
        b.Box(Lamplight.Glowing(5), .44, .012, .03).At(0, .03, -.42);
        // Starts in front of the bar and to the left and aims down to the right, so the light
        // rakes across the picture.
        return b.Spot(0xffe2c0, power, 3.2, V(-.4, .21, -.6), V(.14, -.84, 0), 44, shadow: shadow);
    }

    /// <summary>A cold tube under the origin, lying along x.</summary>
    public static Light? TubeLight(this Builder b, double power = 8, bool shadow = false)
    {
        b.Box(Steel * .7, 1.3, .05, .16).At(0, -.025, 0).NoShadow();
        b.Rod(Coldlight.Glowing(5), .022, V(-.6, -.075, 0), V(.6, -.075, 0));
        // The tube's underside is at about -.097; the light starts below it, at -.2.
        return b.Spot(Coldlight, power, 7, V(0, -.2, 0), V(0, -1, 0), 70, .12, shadow);
    }

    /// <summary>A bulb in a wire cage, hanging from the origin.</summary>
    public static Light? CagedBulb(this Builder b, Paint colour, double power = 4, bool shadow = false)
    {
        b.Disc(Gunmetal, .07, .06).At(0, -.06, 0).NoShadow();
        b.Ball(colour.Glowing(7), .048).Size(1, 1.3, 1).At(0, -.12, 0);
        // Each wire is a half loop that crosses the full width, so three at 60 degrees make six
        // evenly spaced sides.
        for (int i = 0; i < 3; i++)
            b.Tube(Ink, .004, Paths.Arc(0, -.06, .07, .16, 180, 360, 10)).Turn(y: i * 60).NoShadow();
        b.Hoop(Ink, .064, .004).At(0, -.13, 0).NoShadow();
        // The cage's lowest point is -.22, so a light at -.24 shining down throws no shadow of the
        // wires.
        return b.Spot(colour, power, 6, V(0, -.24, 0), V(0, -1, 0), 72, .3, shadow);
    }

    /// <summary>
    /// Gives only a glowing flame and adds no light. The height is that of the holder and should
    /// exceed .06, or its profile folds back on itself; the wax adds .13, where the flame's lower
    /// tip begins.
    /// </summary>
    public static void Candle(this Builder b, double height = .2)
    {
        using var prop = b.Prop();
        b.Lathe(Brass, 12, .04, 0, .008, .03, .008, height - .03, .022, height, 0, height);
        b.Disc(Cream, .011, .13).At(0, height, 0);
        b.Ball(Lamplight.Glowing(6), .009).Size(1, 2.2, 1).At(0, height + .15, 0);
    }
}
