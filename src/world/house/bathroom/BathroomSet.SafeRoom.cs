/*
 * Models what the safe room reveals, each part in the place where it waits out of the way. The
 * layout later moves or turns these nodes by the travel constants declared here, so a part's
 * starting position plus its travel is its place in the safe room. SafeRoom puts the large parts
 * in position and calls one method for the contents of each. The rack is the exception, as it
 * stays where it is and turns its back to the front.
 */
namespace Zenmark.World;

// What the switch brings out. Each part is modelled where it waits while the room is a bathroom.
public sealed partial class BathroomSet
{
    /// <summary>
    /// Each distance is used twice, added to a part's position here and taken off again by the
    /// layout's pose. Changing the constant moves only the waiting place; where the part ends up
    /// stays the same.
    /// </summary>
    public const double ScreensDrop = 1.75,
        ShelfTravel = 1.2,
        FloorTravel = 1;

    /// <summary>
    /// Monitors fills all four, and the layout pairs them by index with its screen types, sounds
    /// and renderers.
    /// </summary>
    public readonly Node[] Screens = new Node[4];
    public Node Console = null!,
        Rack = null!,
        Guns = null!,
        Grenades = null!,
        Handle = null!,
        Wedge = null!,
        Shelf = null!,
        Hatch = null!;

    void SafeRoom(Builder b)
    {
        // Dark patches that pass for openings, one in the floor where the basin sinks and one in
        // the ceiling where the console comes down. The upper one, 1.5 by .3, is larger than the
        // console's 1.42 by .16, so the casing fits through.
        b.Box(Print, 1.2, .004, .7, 0).At(BasinX, .002, BasinZ);
        b.Box(Print, 1.5, .01, .3, 0).At(BasinX, Roof - .004, 1.9);
        // Pitched by 90, the panel lies flat and its own y axis runs along the floor. That is why
        // the layout slides it with a move in y, from z 2.75 to 1.75.
        using (b.Part(out Hatch, BasinX, .008, 1.75 + FloorTravel, pitch: 90))
        {
            b.Box(Gunmetal, 1.34, .88, .016, .005);
            using (b.Group(0, -.38, -.008))
                b.HazardStripes(1.3, .09);
            b.Sign(RubyRed, Sign.Glove, .4, 0, .03, -.008);
        }
        using (b.Part(out Console, BasinX, MirrorY + ScreensDrop, 1.95))
            Monitors(b);
        using (b.Part(out Rack, RackX, RackSill, Back + .03))
            GunRack(b);
        // Waits ShelfTravel to the side of the door and comes to stand right across it.
        using (b.Part(out Shelf, DoorX + ShelfTravel, 0, Back - .24))
            Stores(b);
    }

    void Monitors(Builder b)
    {
        const double Width = .58,
            Height = .435;
        b.Box(Gunmetal * .7, 1.42, 1.14, .16, .025);
        foreach (int side in Props.Sides)
        {
            b.Disc(Steel, .03, .7).At(side * .5, .5, 0);
            b.Disc(Ink, .045, .12).At(side * .5, .56, 0);
        }
        using (b.Group(0, -.535, -.08))
            b.Row(9, .05, lamp => b.Ball(lamp % 3 == 0 ? RedLamp : AmberLamp.Glowing(1), .008));
        // Fills the grid row by row, the upper row first: i % 2 picks the column and i / 2, in
        // whole numbers, the row. Screen 0 is at (-.33, .27) and screen 3 at (.33, -.24). This is
        // also the order in which the pictures light up.
        for (int i = 0; i < Screens.Length; i++)
            using (b.Group((i % 2 - .5) * .66, (.5 - i / 2) * .51 + .015, -.08))
            {
                b.Extrude(
                    Ink,
                    Paths.Rectangle(Width + .06, Height + .06, .05),
                    .04,
                    .012,
                    Paths.Rectangle(Width, Height, .04)
                );
                b.Box(Print.Glossy(.9), Width, Height, .01, 0);
                // Only the picture is the part, not its frame, because the layout scales this node
                // to nothing to switch the screen off. Unlit keeps the picture at its own
                // brightness in the red light.
                using (b.Part(out Screens[i], z: -.01, name: $"Screen{i + 1}"))
                    b.Extrude(Hex(0xffffff), Paths.Rectangle(Width, Height), .002)
                        .Slot(1)
                        .Wearing(new() { Unlit = true });
                // Its camera's picture drifts and now and then gives way to the next, each shown for seconds.
                Screens[i].Add<Ambient>();
            }
    }

    /// <summary>A panel that turns on its middle: tiles on the front, and on the back the armoury.</summary>
    void GunRack(Builder b)
    {
        b.Box(Slate, RackWidth - .004, RackHeight - .004, .05, 0).At(0, RackHeight / 2, 0);
        // Four by eight tiles with a pitch of .2 cover .8 by 1.6. The counts do not follow
        // RackWidth and RackHeight, so a change of those needs new counts here.
        for (int column = 0; column < 4; column++)
        for (int row = 0; row < 8; row++)
            b.Box(b.Vary(Mint.Glossy(.6), .06), .192, .192, .01, 0).At((column - 1.5) * .2, (row + .5) * .2, -.025);

        // Turned by 180 and centred on the panel's height: from here on y counts from the middle,
        // and negative z points out of the back, towards the player once the rack has turned.
        using var back = b.Group(0, RackHeight / 2, .025, 180);
        b.Extrude(
            Steel,
            Paths.Rectangle(RackWidth - .01, RackHeight - .01),
            .025,
            .006,
            Paths.Rectangle(RackWidth - .07, RackHeight - .07)
        );
        b.Box(Hex(0x586870), RackWidth - .06, RackHeight - .06, .006, 0);
        using (b.Part(out Guns, 0, .38, -.02))
        {
            foreach (double y in new[] { .27, .06 })
                using (b.Group(y: y))
                    Rifle(b);
            b.Row(3, .23, gun => b.Sign(gun == 1 ? Brass : Ink, Sign.Pistol, .19, 0, -.19, .012, .025));
        }
        b.Box(Steel, .7, .02, .1).At(0, -.66, -.05);
        using (b.Part(out Grenades, 0, -.59, -.05))
        using (b.Prop("Grenades"))
            b.Row(5, .13, _ => b.Egg(Hex(0x586838).Glossy(.4), .085, .12, .085));
        // The peg on which the valve handle hangs, so the two share their x of -.15. The brass
        // ledge below does the same for the wedge at .21.
        b.Rod(Brass, .008, V(-.15, -.09, 0), V(-.15, -.08, -.07));
        using (b.Part(out Handle, -.15, -.22, -.03))
            ValveHandle.Model(b);
        b.Box(Brass, .19, .012, .05).At(.21, -.28, -.025);
        using (b.Part(out Wedge, .21, -.225, -.01))
            b.Wedge();
    }

    /// <summary>
    /// Modelled around its own origin so that the rack can repeat it at two heights. The stock's
    /// numbers are pairs of x and y along its outline.
    /// </summary>
    static void Rifle(Builder b)
    {
        b.Extrude(
                Teak,
                Paths.Flat(-.34, -.07, -.34, .02, -.15, .02, .15, .02, .15, -.012, -.1, -.02, -.13, -.05, -.17, -.025),
                .03,
                .006
            )
            .At(0, 0, .01);
        b.Rod(Ink, .008, V(-.14, .028, -.005), V(.34, .028, -.005));
        b.Rod(Ink, .014, V(-.12, .06, -.005), V(.04, .06, -.005));
        b.Box(Ink, .035, .07, .016).At(-.03, -.045, -.005);
    }

    static void Stores(Builder b)
    {
        const double Width = 1.08;
        b.Carcass(Gunmetal * .8, Width, 2.25, .3);
        // Fixes the random choice of tin colours below, so the shelf looks the same on every
        // build.
        b.Seed(6);
        // Levels 1 and 3 hold tins, level 2 bottles, and levels 0 and 4 crates. Their boards are
        // .43 apart, from .08 up to 1.8.
        for (int level = 0; level < 5; level++)
            using (b.Group(y: .08 + level * .43))
            {
                b.Box(Steel, Width - .04, .025, .3);
                if (level % 2 == 1)
                    b.Row(
                        6,
                        .155,
                        _ =>
                        {
                            b.Disc(Steel, .065, .2).At(0, .012, -.04);
                            b.Disc(b.Random.Pick(Cream, Mustard, Teal), .067, .12, 0).At(0, .05, -.04);
                        }
                    );
                else if (level == 2)
                    b.Row(6, .15, _ => b.Bottle(Green, .33).At(0, .012, -.04));
                else
                    b.Row(2, .48, _ => b.Crate(Teak, .42, .3, .24));
            }
        // The stripes run up the side at negative x, which is the leading edge when the shelf
        // slides across.
        using (b.Group(-Width / 2 + .02, 1.12, -.155, roll: 90))
            b.HazardStripes(2.2, .05);
    }
}
