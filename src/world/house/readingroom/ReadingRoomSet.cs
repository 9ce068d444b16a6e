/*
 * Builds the whole room in its constructor, through one builder: shell, stairwell, bookcases,
 * floor marks, then furniture. Positions are local to whichever group is open, so moving a group
 * moves what is built inside it. The doorway's width and height and the depth of the back wall are
 * constants shared by the wall's opening, the swinging bookcase and the marks on the floor, which
 * keeps them aligned. The bookcase, piano and couch stay available as fields once the builder is
 * disposed.
 */
namespace Zenmark.World;

/// <summary>The reading room: low and soft, in plum and cream, with a bookcase that hides the stair to the observatory.</summary>
public sealed class ReadingRoomSet : Set
{
    public const double Back = 3,
        DoorWidth = 1.2,
        DoorHeight = 2.35;

    const double Side = 3.3,
        Front = -4,
        Height = 2.75;

    /// <summary>
    /// The eye stands .4 inside Front. Shell puts up a back and two side walls but nothing at
    /// Front, so a view turned that way would look out of the room.
    /// </summary>
    public static readonly Shot Room = new(V(.2, 1.5, -3.6), V(.22, .98, Back), 39);

    public readonly Node Bookcase;
    public readonly PlayerPiano Piano;
    public readonly HollowCouch Couch;

    public ReadingRoomSet()
        : base(Moods.Indoors with { Above = Hex(0x8c98d0).Linear(.56), Below = Hex(0xa88898).Linear(.52) })
    {
        using var b = Build();
        Shell(b);
        Stairwell(b);
        b.Seed(3);
        // Each case is centred at .6 + .92 = 1.52 and is 1.82 wide, so it begins at .61, a
        // centimetre clear of the doorway's edge.
        foreach (int side in Props.Sides)
            using (b.Group(side * (DoorWidth / 2 + .92), 0, Back - .16))
                b.Bookcase(Walnut * 1.2, 1.82, DoorHeight);
        b.Box(Walnut * 1.2, 5, .09, .38, .015).At(0, DoorHeight + .05, Back - .18);
        // The part's origin is the hinge, at the doorway's left edge, and the inner group moves
        // the model half a width back to the middle. Turning Bookcase therefore swings it like a
        // door. The lift of .004 comes off the height again, which keeps the top at DoorHeight.
        using (b.Part(out Bookcase, -DoorWidth / 2, 0, Back - .32))
        using (b.Group(DoorWidth / 2, .004, .16))
        {
            b.Bookcase(Walnut * 1.3, DoorWidth, DoorHeight - .004);
            using (b.Group(0, DoorHeight / 2, .16, 180))
                Gearing(b);
        }
        Scuff(b);

        using (b.Group(-1.85, 0, 1.2, -42))
            Piano = new(b);
        using (b.Group(1.75, 0, .95, 40))
            Couch = new(b);
        Furnish(b);
    }

    /// <summary>What the bookcase shows of its back once it has swung out.</summary>
    static void Gearing(Builder b)
    {
        b.Extrude(
            Gunmetal,
            Paths.Rectangle(DoorWidth - .1, DoorHeight - .1),
            .02,
            .005,
            Paths.Rectangle(DoorWidth - .26, DoorHeight - .26)
        );
        // Radius is .015 per tooth, so the teeth match in size, and neighbours sit about the sum
        // of their radii apart: .48 between the first two, for .3 + .18. Changing one cog alone
        // stops them meshing.
        foreach (var (x, y, radius, teeth) in new[] { (0, .35, .3, 20), (.17, -.1, .18, 12), (-.1, -.45, .255, 17) })
            using (b.Group(x, y))
                b.Cog(Brass, radius, teeth, .025);
    }

    static void Shell(Builder b)
    {
        const double Depth = Back - Front,
            Middle = (Back + Front) / 2;
        b.Seed(31);
        using (b.Group(z: Middle))
        {
            b.PlankFloor(Oak, 2 * Side, Depth);
            using (b.Group(y: Height))
                b.Ceiling(Cream * .7, 2 * Side, Depth);
        }
        using (b.Group(z: Back))
            b.PaperedWall(Plum, Blush * .62, 2 * Side, Height, new Opening(0, DoorWidth, DoorHeight));
        foreach (int side in Props.Sides)
            using (b.Group(side * Side, 0, Middle, side * 90))
            {
                b.PaperedWall(Plum, Blush * .62, Depth, Height);
                b.Wainscot(Cream * .8, Depth, .9);
                b.Band(Cream * .8, Depth, Height - .12, Height, .06);
            }
        b.Box(Cream * .8, 2 * Side, .12, .12).At(0, Height - .06, Back);
    }

    static void Stairwell(Builder b)
    {
        using (b.Group(z: Back + .95))
        {
            b.Paving(Stone * .8, 2.4, 1.9);
            using (b.Group(z: .95))
                b.StoneWall(Stone * .9, 2.4, 3.4);
            foreach (int side in Props.Sides)
                b.Box(Slate, .1, 3.4, 1.7).At(side * 1.1, 1.7, .1);
            using (b.Group(.1, 0, .05, 10))
                b.SpiralStairs(Teak * 1.15, 15, .78);
            b.Bulb(0x88b8ff, 2.6, 2.1, V(-.35, 1.9, -.1));
            b.Bulb(0x88b8ff, .7, 1.3, V(.3, .7, -.3));
        }
    }

    /// <summary>The arcs that the bookcase has worn into the floor.</summary>
    static void Scuff(Builder b)
    {
        // The outline goes out along the outer arc and back along the inner one, which starts 8
        // degrees short so that the far end tapers. The largest radius, 1.17, is just under the
        // bookcase's width of 1.2. The position repeats the hinge's and has to follow it; being
        // outside that part, the marks stay put when it swings.
        foreach (var (radius, width, to) in new[] { (1.17, .03, 84), (1.1, .012, 76), (.98, .02, 80), (.72, .012, 68) })
            b.Extrude(
                    Cream * .8,
                    [
                        .. Paths.Arc(0, 0, radius, radius, -1, -to),
                        .. Paths.Arc(0, 0, radius - width, radius - width, -to + 8, -1),
                    ],
                    .002
                )
                .Turn(90)
                .At(-DoorWidth / 2, 0, Back - .32)
                .NoShadow();
    }

    static void Furnish(Builder b)
    {
        b.Seed(9);
        using (b.Group(.05, 0, -.05))
            b.RoundRug(Plum * 1.15, Blush * .7, 1.4);
        using (b.Group(.05, .02, -.45, 10, scale: .9))
        {
            b.Legs(Walnut, .28, .16, .34);
            b.Extrude(Teak, Paths.Rounded(Paths.Flat(-.62, -.2, -.5, .36, .6, .34, .55, -.25, 0, -.4), true), .04, .01)
                .Turn(90)
                .At(0, .33, 0);
            using (b.Group(-.22, .37, .03))
                b.BookPile(Teal, Mustard, Cream);
            using (b.Group(.1, .37, -.14))
                b.Cocktail();
            using (b.Group(.3, .37, .1))
                b.Succulent(Cream);
        }
        using (b.Group(2.95, 0, 1.95, 152))
            b.ArcLamp(4.6);
        using (b.Group(-2.9, 0, 2.45))
            b.BroadPlant(Cream, 13, 1.9);
        using (b.Group(-1.85, -.3, -.85, 70))
            b.BroadPlant(Mustard, 9, .85);
        using (b.Group(-Side, 1.85, 1.55, -90))
            b.Painting(Artwork.Mobile, 1, .72);
        using (b.Group(Side, 1.8, 1.55, 90))
            b.Painting(Artwork.Arches, .66, .9);
        foreach (int side in Props.Sides)
            using (b.Group(side * 2.88, 1.95, Back))
                b.Sconce(.5);
        // The targets are fixed points, in turn at the piano, the bookcase, the rug and the couch.
        // A piece that is moved leaves its light behind unless the target is moved too.
        b.Spot(Lamplight, 8, 5, V(-.55, 2.6, .35), V(-1.9, .85, 1.1), 42, .02, shadow: true);
        b.Spot(Lamplight, 9, 5, V(.3, 2.62, .8), V(0, .6, Back - .5), 50, shadow: true);
        b.Spot(Lamplight, 7, 5, V(0, 2.6, -.5), V(.1, 0, -.1), 34);
        b.Spot(Lamplight, 6, 5, V(.5, 2.5, -.7), V(1.6, .4, .8), 42, .03, shadow: true);
    }
}
