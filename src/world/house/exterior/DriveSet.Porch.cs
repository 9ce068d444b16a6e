/*
 * Builds the porch, with a water wall beside it, and the letterbox corner, and keeps hold of the
 * nodes that change in play. The constructor runs Entrance at the scene's origin and
 * LetterboxCorner inside a group at the letterbox's spot. Both fill the node fields as they build,
 * so a field is null until its method has run. ExteriorLayout then takes those nodes and poses,
 * hides or lights them.
 */
using static Zenmark.World.Highwater;

namespace Zenmark.World;

// The porch and the letterbox, as they look from afar.
public sealed partial class DriveSet
{
    /// <summary>
    /// X and Z repeat the group in which the constructor calls LetterboxCorner, and the gull lands
    /// on this point, so the two places must be moved together.
    /// </summary>
    public static readonly Vector3 LetterboxTop = V(-5.5, 1.72, -11.2);

    public Node DoorLeft = null!,
        DoorRight = null!,
        Pot = null!,
        Globe = null!,
        Bulb = null!,
        Beam = null!,
        Letterbox = null!,
        LetterboxDoor = null!;

    public Light LampLight = null!;

    void Entrance(Builder b)
    {
        const double Width = 2.5;
        b.Seed(2);
        using (b.Group(0, 0, -2.6))
            b.Steps(Hex(0xa89c98), 3, 3.3);
        b.Box(Stone * .8, 5.2, Floor, 1.6, .02).At(0, Floor / 2, -1.1);
        using (b.Group(0, Floor, -.3))
        {
            // The opening is as wide as the beam, less .1, and as high as the doors, so the beam
            // at DoorHeight + .17 rests just on top of it.
            Masonry(b, 5.2, 3.1, .8, new Opening(0, Width, Porch.DoorHeight));
            (DoorLeft, DoorRight) = Porch.Doors(b);
            b.Box(Walnut, Width + .1, .34, .2).At(0, Porch.DoorHeight + .17, -.02);
            b.Box(Hex(0xb07c50), Width, .02, 2).At(0, 0, 1);
            foreach (int side in Props.Sides)
            {
                foreach (double x in new[] { .89, 1.24 })
                    b.Box(Teak * .9, .08, Porch.DoorHeight, .2).At(side * x, Porch.DoorHeight / 2, -.02);
                // The glowing pane lies midway between the posts at .89 and 1.24. It is .28 wide
                // in a clear space of .27, so its edges sink into both posts.
                b.Box(Hex(0xe07838).Glowing(.9), .28, Porch.DoorHeight, .04)
                    .At(side * 1.065, Porch.DoorHeight / 2, 0)
                    .Fade(0xffc880);
                foreach (double y in new[] { .1, .85, 1.65 })
                    b.Box(Walnut, .28, .04, .08).At(side * 1.065, y, 0);
            }
            using (b.Group(DoorwaySet.PotAt))
                Pot = Porch.PotPlant(b).Pot;
            using (b.Group(DoorwaySet.KeypadAt.X, 0, -.08))
                b.SlatWall(Walnut, .85, 3);
            using (b.Group(DoorwaySet.KeypadAt + V(0, 0, -.05)))
            {
                b.Plate(Enamel, Brass, .46, .52);
                // Integer division gives two rows of three. Button 4 has i % 3 = 1 and i / 3 = 1,
                // so it sits at x = 0, y = -.01.
                for (int i = 0; i < 6; i++)
                    b.Ring(Cream, 0, .036, .06).At((i % 3 - 1) * .1, .09 - i / 3 * .1, 0);
            }
            using (b.Group(DoorwaySet.LampAt))
                (Globe, Bulb, Beam) = Porch.Lamp(b);
            // Porch.Lamp has to run first, because the light is built inside the Beam node that it
            // returns.
            using (b.Within(Beam))
                LampLight = b.Bulb(Lamplight, 2, 2.2, V(0, 0, -.2))!;
            b.Spot(Lamplight, 13, 6, V(-.3, 2.8, -2.2), V(-.2, 1, 0), 55, .05);
        }
        using (b.Group(3.15, 0, -.78))
            WaterWall(b);
    }

    static void WaterWall(Builder b)
    {
        // Courses .17 high at steps of .18 leave joints of .01. The last is centred at .09 + 16 *
        // .18 = 2.97.
        for (int i = 0; i < 17; i++)
            b.Box(b.Vary(Slate.Glossy(.6), .12), 1.4, .17, .2, .014).At(0, .09 + i * .18, -.05);
        b.Box(Copper, 1.1, .06, .2).At(0, 2.8, -.2);
        b.Waterfall(1, 2.2, .05).At(0, .58, -.26);
        b.Box(Hex(0xa89c98), 1.6, .6, 1.3, .03).At(0, .3, -.65);
        b.Box(Teal.Glowing(.5), 1.3, .02, 1).At(0, .6, -.65);
        b.Spot(Hex(0x70e0e0), 7, 4, V(0, .7, -1.1), V(0, 2, -.1), 42, .1);
    }

    void LetterboxCorner(Builder b)
    {
        b.Seed(3);
        // A full turn ends where it began, so [1..] drops the doubled point from the outline.
        b.Extrude(Stone * .75, Paths.Arc(-.15, 0, 1.35, 1.1, 0, 360, 24)[1..], .02).Turn(90).At(0, -.015, 0);
        using (b.Group(-.3))
            b.Pebbles(Stone * .9, 2.2, 1.5, 90);
        using (b.Group(-.45, 0, .85))
        {
            b.StoneWall(Stone * .9, 2, .85);
            b.Box(Concrete * .8, 2.16, .07, .42, .015).At(0, .88, .13);
            b.Box(Gunmetal, .42, .52, .16, .015).At(-.6, .5, -.1);
            b.Ring(Cream, 0, .08, .02).At(-.6, .58, -.18);
        }
        b.Box(Steel, .56, .06, .56, .01).At(.75, .03, -.15);
        b.Box(Hex(0x40a8e0).Glowing(1), .46, .02, .46).At(.75, .06, -.15);
        b.Spot(Lamplight, 9, 5, V(.9, 2.4, -1.8), V(0, 1, 0), 30);
        // Dividing by the rocket's own height makes it stand LetterboxTop.Y high, whatever size it
        // is modelled at.
        using (b.Group(scale: LetterboxTop.Y / RocketLetterbox.Height))
        {
            var rocket = new RocketLetterbox(b);
            (Letterbox, LetterboxDoor) = (rocket.Rocket, rocket.Door);
        }
    }
}
