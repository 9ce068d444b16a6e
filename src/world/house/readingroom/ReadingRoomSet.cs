namespace Zenmark.World;

/// <summary>The reading room: low and soft, in plum and cream, with a bookcase that hides the stair to the observatory.</summary>
public sealed class ReadingRoomSet : Set
{
    public const double Back = 3, DoorWidth = 1.2, DoorHeight = 2.35;

    const double Side = 3.3, Front = -4, Height = 2.75;

    public static readonly Shot Room = new(V(.15, 1.45, -3.15), V(.12, 1.12, Back), 40);

    public readonly Node Bookcase;
    public readonly PlayerPiano Piano;
    public readonly HollowCouch Couch;

    public ReadingRoomSet() : base(Moods.Indoors with { Above = Hex(0x9898d0).Linear(.66), Below = Hex(0xa88898).Linear(.62) })
    {
        using var b = Build();
        Shell(b);
        Stairwell(b);
        b.Seed(3);
        foreach (int side in Props.Sides)
            using (b.Group(side * (DoorWidth / 2 + .92), 0, Back - .16)) b.Bookcase(Walnut * 1.2, 1.82, DoorHeight);
        b.Box(Walnut * 1.2, 5, .09, .38, .015).At(0, DoorHeight + .05, Back - .18);
        using (b.Part(out Bookcase, -DoorWidth / 2, 0, Back - .32))
        using (b.Group(DoorWidth / 2, .004, .16)) b.Bookcase(Walnut * 1.3, DoorWidth, DoorHeight - .004);
        Scuff(b);

        using (b.Group(-1.95, 0, 1.15, -42)) Piano = new(b);
        using (b.Group(1.75, 0, .95, 40)) Couch = new(b);
        Furnish(b);
    }

    static void Shell(Builder b)
    {
        const double Depth = Back - Front, Middle = (Back + Front) / 2;
        b.Seed(31);
        using (b.Group(z: Middle))
        {
            b.PlankFloor(Oak, 2 * Side, Depth);
            using (b.Group(y: Height)) b.Ceiling(Cream * .7, 2 * Side, Depth);
        }
        using (b.Group(z: Back)) b.PaperedWall(Plum, Blush * .62, 2 * Side, Height, new Opening(0, DoorWidth, DoorHeight));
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
            using (b.Group(z: .95)) b.StoneWall(Stone * .9, 2.4, 3.4);
            foreach (int side in Props.Sides) b.Box(Slate, .1, 3.4, 1.7).At(side * 1.1, 1.7, .1);
            using (b.Group(.1, 0, .05, 10)) b.SpiralStairs(Teak * 1.15, 15, .78);
            b.Bulb(0x88b8ff, 2.6, 2.1, V(-.35, 1.9, -.1));
            b.Bulb(0x88b8ff, .7, 1.3, V(.3, .7, -.3));
        }
    }

    /// <summary>The arcs that the bookcase has worn into the floor.</summary>
    static void Scuff(Builder b)
    {
        foreach (var (radius, width, to) in new[] { (1.17, .03, 84), (1.1, .012, 76), (.98, .02, 80), (.72, .012, 68) })
            b.Extrude(Cream * .8, [.. Paths.Arc(0, 0, radius, radius, -1, -to), .. Paths.Arc(0, 0, radius - width, radius - width, -to + 8, -1)], .002).Turn(90).At(-DoorWidth / 2, 0, Back - .32).NoShadow();
    }

    static void Furnish(Builder b)
    {
        b.Seed(9);
        using (b.Group(.05, 0, -.1)) b.RoundRug(Plum * 1.15, Cream * .68, 1.35);
        using (b.Group(.3, .02, .1, 30))
        {
            b.Legs(Walnut, .28, .16, .34);
            b.Extrude(Teak, Paths.Rounded(Paths.Flat(-.62, -.2, -.5, .36, .6, .34, .55, -.25, 0, -.4), true), .04, .01).Turn(90).At(0, .33, 0);
            using (b.Group(-.22, .37, .03)) b.BookPile(Teal, Mustard, Cream);
            using (b.Group(.1, .37, -.14)) b.Cocktail();
            using (b.Group(.3, .37, .1)) b.Succulent(Cream);
        }
        using (b.Group(2.95, 0, 1.95, 152)) b.ArcLamp(4.6);
        using (b.Group(-2.9, 0, 2.45)) b.BroadPlant(Cream, 13, 1.9);
        using (b.Group(-1.75, -.2, -.75, 70)) b.BroadPlant(Mustard, 9, .85);
        using (b.Group(-Side, 1.85, 1.55, -90)) b.Painting(Artwork.Mobile, 1, .72);
        using (b.Group(Side, 1.8, 1.55, 90)) b.Painting(Artwork.Arches, .66, .9);
        foreach (int side in Props.Sides)
            using (b.Group(side * 2.88, 1.95, Back)) b.Sconce(.5);
        b.Spot(Lamplight, 3.6, 4.5, V(-.75, 2.6, .1), V(-1.9, .85, 1.1), 42, .03, shadow: true);
        b.Spot(Lamplight, 4.2, 4.5, V(0, 2.62, .9), V(0, 1, Back - .3), 52, shadow: true);
        b.Spot(Lamplight, 2.6, 4.5, V(.5, 2.5, -.7), V(1.6, .4, .8), 42, .03, shadow: true);
    }
}
