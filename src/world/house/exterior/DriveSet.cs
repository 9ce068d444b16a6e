/*
 * Builds the house front as one scene: balcony and storeys, chimney tower, garage, garden gate,
 * porch and letterbox. The constructor opens a builder and passes it to one helper after another,
 * placing some of them by a group that shifts their local coordinates. Helpers that make moving
 * parts return nodes or store them in fields, and ExteriorLayout ties these to the state of the
 * game. The camera looks from negative z toward the house, so fronts lie at the low end of z, and
 * stone blocks have only a front and a left flank.
 */
using static Zenmark.World.Highwater;

namespace Zenmark.World;

/// <summary>The front of the house from the foot of its drive. The front door is at x = 0 and z = 0, the drive at y = 0.</summary>
public sealed partial class DriveSet : Set
{
    const double Floor = .48,
        SunBearing = -21.5;

    public static readonly Shot FromTheFoot = new(V(-2.6, 2.5, -20.5), V(.6, 3.1, 0), 46);

    public readonly Node GarageDoor,
        Gate,
        LockdownLamp,
        ReleasedLamp;

    public DriveSet()
        : base(Sunset(SunBearing).Over(V(1, 2, -5), 38))
    {
        // The builder stays open until the constructor ends. Garage, GardenGate and
        // LetterboxCorner build round their own origin, so each must be called inside its group.
        using var b = Build();
        b.Coast(SunBearing);
        Clifftop(b);
        Drive(b);
        House(b);
        Entrance(b);
        using (b.Group(7.3, 0, -.4))
            GarageDoor = Garage(b);
        // The tuple is matched by position and all three are Nodes, so a swapped pair would still
        // compile and would show the wrong lamp.
        using (b.Group(10.55, 0, -1.6))
            (Gate, LockdownLamp, ReleasedLamp) = GardenGate(b);
        using (b.Group(-5.5, 0, -11.2))
            LetterboxCorner(b);
        Planting(b);
        Hillside(b);
    }

    static void House(Builder b)
    {
        b.Seed(6);
        // The slab is .42 thick and centred .21 below Floor, which brings its top level with
        // Floor.
        b.Box(Concrete, 7.2, .42, 10, .06).At(-6, Floor - .21, 3.4);
        Underpinning(b);
        b.Railing(Ink, Teak, V(-2.9, Floor, -1.5), V(-9.5, Floor, -1.5), V(-9.5, Floor, 8));
        using (b.Group(-2.6, Floor, 3.9))
            b.Storey(6, 7);
        // The upper storey stands back from the lower: its front is at 4.4 - 3 = 1.4, the lower
        // one's at 3.9 - 3.5 = .4.
        using (b.Group(-.7, 4.05, 4.4))
            b.Storey(4, 6);
        b.Bulb(Hex(0xffb870), 8, 8, V(-5.6, 2.3, -.5));
        // Planks .29 wide at steps of .31 leave gaps of .02 and run from x = -9.3 to -9.3 + 21 *
        // .31 = -2.79, within the slab.
        for (int i = 0; i < 22; i++)
            b.Box(b.Vary(Teak * .85), .29, .04, 9.7).At(-9.3 + i * .31, Floor, 3.4);

        using (b.Group(-8.9, Floor, -.8))
        {
            b.SideTable(Cream);
            using (b.Group(y: .525, scale: 1.4))
                b.Cocktail();
        }
        b.Bulb(Lamplight, 13, 8, V(-1.4, 5.7, .4));
        using (b.Group(3.9, 0, -.7))
        {
            Masonry(b, 2.6, 8.1, 4);
            b.Box(Concrete, 3.3, .2, 4.7, .05).At(0, 8.2, 2);
            b.Box(Ink, .5, 3, .1).At(0, 5.6, -.06);
            // Four panes .66 high at steps of .73 leave dark bars of .07. They stand .02 proud of
            // the black strip behind, which shows as their frame.
            for (int i = 0; i < 4; i++)
                b.Box(Hex(0xffb860).Glowing(1.3), .36, .66, .04, 0).At(0, 4.5 + i * .73, -.11).Fade(0xf09048);
            using (b.Group(0, 8.3, 1.5))
                b.Dome();
        }
        using (b.Group(-.5, 7.6, 4, scale: .85))
            b.Aerial();
    }

    /// <summary>The timber trestle that carries the balcony, against the dark rock that it stands on.</summary>
    static void Underpinning(Builder b)
    {
        // The beam's top, -.06 + .12 = .06, meets the underside of the slab at Floor - .42 = .06,
        // so this must follow a change to either. Inside this method the name hides the Beam node
        // of the class.
        const double Beam = -.06,
            Front = -1.25;
        b.Boulder(Rock * .36, 1, 1).Size(4.4, 7, 4.2).At(-4.9, -6.8, 3.4);
        b.Box(Ink, 4.9, 3, 7, 0).At(-5.3, -1.45, 3.6);
        b.Box(Walnut, 6.8, .24, .24).At(-6, Beam, Front);
        foreach (double x in new[] { -7.7, -6.2, -4.7 })
        {
            b.Box(Teak, .2, 7, .2).At(x, Beam - 3.5, Front);
            // A brace of length 1 at 45 degrees spans about .71 each way. Centred .37 out from the
            // post and .44 below the beam, it runs from the post's middle up into the beam.
            foreach (int side in Props.Sides)
                b.Box(Teak * .85, .11, 1, .12).Turn(z: side * -45).At(x + side * .37, Beam - .44, Front);
        }
        b.Bulb(Hex(0xffb870), 3, 3.6, V(-5.6, -.5, -2.8));
    }

    /// <summary>A block of fieldstone with its face at z = 0, in stones big enough to tell from afar.</summary>
    static void Masonry(Builder b, double width, double height, double depth, params Opening[] gaps)
    {
        // Sizes are divided by this and the group multiplies them back, so the block keeps its
        // measure while each stone grows. A width of 5.2 is built as 3.25 and scaled to 5.2 again;
        // the gaps need the same division to stay in place.
        const double Coarser = 1.6;
        using (b.Group(scale: Coarser))
            b.StoneWall(
                Stone,
                width / Coarser,
                height / Coarser,
                [
                    .. gaps.Select(gap => new Opening(
                        gap.X / Coarser,
                        gap.Width / Coarser,
                        gap.Height / Coarser,
                        gap.Sill / Coarser
                    )),
                ]
            );
        // Depth is used only here, for the flank on the left. The block has no right flank, so a
        // camera moved to that side would look into it.
        using (b.Group(-width / 2, 0, depth / 2, yaw: 90, scale: Coarser))
            b.StoneWall(Stone, depth / Coarser, height / Coarser);
    }

    static Node Garage(Builder b)
    {
        b.Seed(4);
        Masonry(b, 4.4, 3, .5, new Opening(0, 3.4, 2.4));
        b.Box(Concrete, 5, .24, 7, .05).At(.2, 3.22, 2.4);
        b.Box(Teak, 4.8, .12, 6.8).At(.2, 3.05, 2.4);
        b.Box(Slate, 4.2, 3, .1).At(0, 1.5, 5.7);
        b.Box(Stone * .6, 4.2, .04, 5.7).At(0, 0, 2.85);
        foreach (int side in Props.Sides)
            b.Box(Slate, .1, 3, 5.4).At(side * 2, 1.5, 3);
        using (b.Group(0, 0, 3))
            b.Coupe();
        b.Ball(Lamplight.Glowing(7), .09).At(0, 2.92, -.6);
        b.Spot(Lamplight, 13, 7, V(0, 2.85, -1.1), V(0, 0, -.5), 62);
        // The node sits at the lintel, 2.4 up, and the slats hang below it: 8 * .3 = 2.4.
        // Squeezing its height therefore gathers the door at the top, which is how the layout
        // opens it.
        using (b.Part(out var door, 0, 2.4, .12))
        {
            for (int i = 0; i < 8; i++)
                b.Box(b.Vary(Teal, .05).Glossy(.3), 3.44, .29, .06, .02).At(0, -.15 - i * .3, 0);
            b.Box(Ink, 3.44, 2.4, .02).At(0, -1.2, .03);
            b.Row(4, .8, _ => b.Extrude(Mustard, Paths.Polygon(4, .22), .02).Size(.7, 1, 1).At(0, -.75, -.03));
            return door;
        }
    }

    static (Node Leaf, Node Red, Node Green) GardenGate(Builder b)
    {
        // The piers leave a gap from x = -.7 to .7. The left one is 1.4 deep, since its flank can
        // be seen.
        foreach (var (x, width) in new[] { (-.95, .5), (3.2, 5) })
            using (b.Group(x))
            {
                Masonry(b, width, 2.3, x < 0 ? 1.4 : .5);
                b.Box(Concrete, width + .16, .1, .7, .02).At(0, 2.35, .2);
            }
        b.Box(Walnut, 2.1, .14, .3).At(0, 2.5, .1);
        b.Box(Ink, .26, .1, .26).At(0, 2.6, 0);
        b.Bulb(Lamplight, 4, 5, V(-.2, 1.9, -1.2));
        Node leaf,
            red,
            green;
        // The leaf's node is at the right edge of the gap and its boards run toward negative x, so
        // that a turn about y swings it as on hinges.
        using (b.Part(out leaf, .68, 0, .1))
        {
            for (int i = 0; i < 8; i++)
                b.Box(b.Vary(Teak), .12, 2.15, .04).At(-.08 - i * .172, 1.17, 0);
            foreach (double y in new[] { .45, 1.9 })
                b.Box(Ink, 1.36, .09, .07).At(-.68, y, 0);
        }
        using (b.Part(out red, 0, 2.74, 0))
            b.Ball(RedLamp.Glowing(7), .12);
        // Both lamps share one spot, so just one of them may show at a time. The green one starts
        // switched off.
        using (b.Part(out green, 0, 2.74, 0))
            b.Ball(GreenLamp, .125);
        green.On = false;
        return (leaf, red, green);
    }
}
