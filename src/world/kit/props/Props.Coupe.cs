/*
 * Models a car from the builder's plain shapes, standing on y = 0 with its nose towards +z. The
 * parts on the middle line come first. One pass per side then mirrors the wings, trim and lamps by
 * multiplying x by side, and within it a pass per end adds bumpers and wheels. With lampsOn the
 * lamps glow, and real lights are added last.
 */
namespace Zenmark.World;

/// <summary>Ruby's car.</summary>
public static partial class Props
{
    /// <summary>A red coupé, 4.4 m by 1.75 and 1.3 high. Like a figure it faces +z, the way that a node travels.</summary>
    public static void Coupe(this Builder b, bool lampsOn = false)
    {
        using var prop = b.Prop();
        Paint body = RubyRed.Glossy(.8),
            windows = Hex(0x1c2c40).Glossy(.95);
        b.Box(Ink, 1.4, .2, 3.7).At(0, .27, 0);
        b.Cushion(body, 1.62, .56, 4.3, .55, .45).At(0, .54, 0).Fade(body * 1.1);
        b.Egg(body, .6, .2, 1.6).At(0, .77, 1.1);
        // The glass is one block with its lower half sunk in the body. The roof over it sets the
        // height: its centre at 1.215 plus half of .17 gives 1.3.
        b.Cushion(windows, 1.32, .9, 2.15, .75, .6).At(0, .82, -.42);
        b.Cushion(Cream.Glossy(.7), 1.08, .17, 1.4, .9, .55).At(0, 1.215, -.45);
        b.Egg(Steel, .82, .3, .2).At(0, .52, 2.08);
        b.Egg(Print, .74, .24, .2).At(0, .52, 2.1);
        b.Box(Paper, .44, .12, .02).At(0, .57, -2.15);
        b.Lettering(Print, "RUBY 1", .1, 0, .57, -2.165);
        foreach (int side in Sides)
        {
            double x = side * .62;
            // The wing is thickest, .26, at z 1.3 and -1.25, over the axles at 1.28 and -1.28, so
            // these points must move with the wheels.
            b.Limb(
                body,
                (x, .64, 1.95, .16),
                (x, .62, 1.3, .26),
                (x, .6, .3, .2),
                (x, .62, -1.25, .26),
                (x, .66, -1.98, .13)
            );
            b.Extrude(body, Paths.Flat(.7, 0, 2.05, 0, 2.17, .26), .05, .015).Turn(y: 90).At(x + .025, .74, 0);
            b.Tube(Steel, .012, V(side * .83, .62, .85), V(side * .825, .61, .2), V(side * .84, .62, -.8));
            b.Rod(
                Cream,
                .025,
                Paths.Rounded([V(side * .67, .8, -.6), V(side * .64, 1.1, -.6), V(side * .46, 1.24, -.6)])
            );
            b.Tube(
                Steel,
                .018,
                Paths.Rounded([V(side * .56, .8, .38), V(side * .52, 1.06, .3), V(side * .38, 1.22, .05)])
            );
            b.Egg(Steel, .11, .08, .05).At(side * .76, .92, .5);
            b.Rod(Steel, .03, V(side * .3, .27, -1.8), V(side * .3, .27, -2.2));
            b.Egg(Steel, .27, .27, .1).At(x, .65, 2.07);
            b.Egg(lampsOn ? Lamplight.Glowing(6) : Cream.Glossy(.9), .21, .21, .12).At(x, .65, 2.1);
            b.Egg(Steel, .22, .22, .1).At(x, .68, -2.08);
            b.Egg(lampsOn ? RedLamp.Glowing(9) : Red * .8, .16, .16, .18).At(x, .68, -2.12);
            foreach (int end in Sides)
            {
                b.Rod(
                    Steel,
                    .04,
                    Paths.Rounded([V(0, .37, end * 2.2), V(side * .78, .39, end * 2.18), V(side * .8, .39, end * 1.75)])
                );
                // The centre is as high as the tyre's radius, .33, so the wheel just touches the
                // ground. The rings deepen from .195 to .255, so that each stands proud of the one
                // before and is not hidden by it.
                using (b.Group(side * .68, .33, end * 1.28, yaw: -side * 90))
                {
                    b.Ring(Print, 0, .385, .195, .01).At(0, .03, 0);
                    b.Ring(Ink, 0, .33, .23, .04);
                    b.Ring(Cream, .16, .25, .236);
                    b.Ring(Steel, 0, .16, .255, .02);
                }
            }
        }
        if (!lampsOn)
            return;
        // One light in the middle serves both headlamps, and one bulb both tail lamps.
        b.Spot(Lamplight, 150, 26, V(0, 1, 2.3), V(0, 0, 11), 30);
        b.Bulb(RedLamp, 2.5, 4, V(0, .6, -2.8));
    }
}
