/*
 * Builds a storeroom in one pass inside the constructor, using a single builder that is disposed
 * when the constructor ends. The walls come first, then the fittings against the back wall, the
 * loose props and finally the lights. Shared constants and openings hold the room together: the
 * same values cut the brickwork, place what stands in it and aim the lamps, so a change to one
 * carries through. Pieces kept as fields are nodes other code can reach afterwards. Inside a part
 * or group, coordinates are local to its origin.
 */
namespace Zenmark.World;

/// <summary>
/// The storeroom that the briefcase crashed into: low brick walls in dust brown, one caged bulb, firelight round the
/// jammed door, and the blue board on the back wall. Boxes and the boiler stand right; the cabinet and Trevor's hole left.
/// </summary>
public sealed partial class BlueprintSet : Set
{
    /// <summary>
    /// The room is centred on x = 0, so its sides stand at -3 and 3. Depth grows towards the back
    /// wall, so anything in front of that wall has z below Back.
    /// </summary>
    public const double Back = 2.6,
        Height = 2.5,
        Width = 6,
        Left = -Width / 2,
        Right = Width / 2;

    public static readonly Shot Room = new(V(.1, 1.45, -3.9), V(.6, 1.0, Back));
    /// <summary>
    /// These cut the back wall in Shell and also position the door, its firelight, the skirting gap
    /// and a lamp, so moving an opening moves what belongs to it.
    /// </summary>
    public static readonly Opening DoorWay = new(-1.45, 1, 2.05),
        HoleWay = new(-2.55, .3, .26, 0),
        VentWay = new(1.6, .62, .46, .22);
    /// <summary>
    /// Set .04 in front of the back wall to keep the board clear of the brick; the blue spot aims
    /// at the same point.
    /// </summary>
    public static readonly Vector3 BoardAt = V(.3, 1.55, Back - .04);

    /// <summary>Dust brown for the brick, a warmer clay for the floor.</summary>
    static readonly Paint Brick = 0x80604c,
        Dusty = 0x6e5648,
        Floor = 0x5a4a40,
        Cardboard = 0xb08a5c,
        Rust = Hex(0x8c4a2c).Glossy(.3);

    public readonly Node Bulb,
        BlockedDoor,
        SpiderWeb,
        Boiler,
        BoilerDoor;
    /// <summary>
    /// Nullable, so a reader must allow for there being no light.
    /// </summary>
    public readonly Light? FireGlow;

    public BlueprintSet()
        : base(Moods.Dark with { Above = Hex(0x7080b8).Linear(.34), Below = Hex(0x6c5870).Linear(.3) })
    {
        using var b = Build();
        b.Seed(62);
        Shell(b);
        // The origin is the foot of the doorway on the wall's face, so in FireDoor negative z
        // comes into the room and positive z goes behind the wall.
        using (b.Part(out BlockedDoor, DoorWay.X, 0, Back))
            FireDoor(b);
        using (b.Part(out SpiderWeb, Left + .28, Height - .3, Back - .2, yaw: -45))
            b.Cobweb(.42, 200, 340, 8, 5, spider: V(-.16, -.2, 0), spiderSize: .018);
        Corner(b);
        Cabinet(b);
        Board = new BlueprintBoard(b, BoardAt);
        Boxes(b);
        (Boiler, BoilerDoor) = BoilerAt(b, V(2.52, 0, 2.17));
        CrackedWall(b);
        Clutter(b);

        // The origin is at the ceiling, where the cord is fixed, so turning this node swings cord,
        // bulb and dust together about that point. The cage hangs .3 below, at a height of 2.2.
        using (b.Part(out Bulb, .2, Height, .4))
        {
            b.Rod(Ink, .008, V(0, 0, 0), V(0, -.3, 0));
            using (b.Group(y: -.3))
                b.CagedBulb(Lamplight, 9, shadow: true);
            using (b.Group(y: -1.2))
                b.Dust(2.4, 1.4, 2);
        }
        FireGlow = b.Spot(
            Firelight,
            6,
            5,
            V(DoorWay.X, 1.6, Back - .15),
            V(DoorWay.X + .4, 0, 1),
            62,
            .1,
            shadow: true
        );
        b.Spot(Hex(0x9cc4ff), 7, 5, V(BoardAt.X, Height - .05, .9), BoardAt, 34, .02);
        // The pools take the lit point first and the lamp's place second, the reverse of the spots
        // above.
        b.Pool(V(BoxX, .5, .3), V(1.2, Height - .05, -.4), .9, 4);
        b.Pool(V(CabinetX, 1, CabinetZ), V(-1.2, Height - .05, .4), .8, 3);
        b.Pool(VentAt + V(0, .1, 0), V(1.4, Height - .05, 1.2), .7, 3);
        b.Pool(V(HoleWay.X + .3, .3, Back - .3), V(-1.9, Height - .05, 1), .6, 2.5);
        // Looked into, the first box has the bulb's warm light on what it holds rather than the shade of its walls.
        b.CloseUpLight(
            BoxTops[0] + V(0, -.08, 0),
            BoxTops[0] + V(-.35, .8, -.25),
            .35,
            2.2,
            PortalType.Blueprint_Box1Closer
        );
    }

    public BlueprintBoard Board { get; }

    static void Shell(Builder b)
    {
        b.Paving(Floor, Width, 2 * Back + 4);
        using (b.Group(z: Back))
            b.BrickWall(Brick, Width, Height, DoorWay, HoleWay, VentWay);
        // Width is a double, so the halving is exact: a side of -1 gives x = -3 and a yaw of -90.
        foreach (int side in Props.Sides)
            using (b.Group(side * Width / 2, z: -.4, yaw: side * 90))
                b.BrickWall(Brick * .88, 2 * Back + 2, Height);
        using (b.Group(y: Height))
            b.Ceiling(Dusty * .6, Width, 2 * Back + 4, 3);

        // Pipes along the ceiling and down into the boiler, and a skirting of grime.
        b.Pipe(
            Rust,
            .05,
            V(Left, Height - .18, Back - .15),
            V(2.52, Height - .18, Back - .15),
            V(2.52, 1.6, Back - .15)
        );
        b.Pipe(Gunmetal * .8, .03, V(Left, Height - .3, Back - .1), V(Right - .1, Height - .3, Back - .1));
        // Brackets .12 tall centred .24 below the ceiling reach from 2.2 to 2.32, the centre
        // heights of the two pipes they join.
        foreach (double x in new[] { -2.4, -.6, 1.1, 2.7 })
            b.Box(Ink, .03, .12, .06).At(x, Height - .24, Back - .1);
        // Two runs leave the hole open: one from -3 to -2.7, the other from -2.4 to 3.
        foreach (var (from, to) in new[] { (Left, HoleWay.Left), (HoleWay.Right, Right) })
            b.Box(Dusty * .5, to - from, .08, .02, 0).At((from + to) / 2, .04, Back - .01);
    }

    /// <summary>The jammed door, with the wreck's fire flickering through the gaps round it.</summary>
    void FireDoor(Builder b)
    {
        using (b.Group(z: .12))
            b.Fire(.7, .9, 9);
        using (b.Group(0, 0, .2))
            b.Embers(.6);
        // The strips show only in the gap round the door. Its half-width is .45, while each side
        // strip covers .46 to .5, and the top strip starts just above the door's upper edge at 2.
        var glow = Hex(0xff8a30).Glowing(4);
        b.Box(glow, DoorWay.Width, .05, .05, 0).At(0, DoorWay.Height - .02, .03).Fade(Hex(0xffc060).Glowing(4));
        foreach (int side in Props.Sides)
            b.Box(glow, .04, DoorWay.Height, .05, 0).At(side * (DoorWay.Width / 2 - .02), DoorWay.Height / 2, .03);
        // The slight roll tilts door, plate and signs as one; the frame is built outside this
        // group and stays upright.
        using (b.Group(0, 0, -.02, roll: 1.5))
        {
            b.Box(Gunmetal * .7, DoorWay.Width - .1, DoorWay.Height - .06, .06, .01).At(0, DoorWay.Height / 2 - .02, 0);
            b.Box(Gunmetal * .55, .5, .4, .065, .01).At(-.05, 1.35, 0).Turn(z: 4);
            b.Box(Ink, .6, .02, .07).At(0, .6, -.01);
            // Each layer sits a little nearer the room than the last, door face at -.03, triangle
            // at -.04, lightning at -.045, so none is buried or flickers.
            b.Sign(Mustard, Sign.Triangle, .2, 0, 1.5, -.04);
            b.Sign(Ink, Sign.Lightning, .08, 0, 1.49, -.045);
        }
        b.DoorFrame(Gunmetal, DoorWay.Width + .08, DoorWay.Height + .04);

        // A scrap of the briefcase wedged under the door, scorched leather and a brass corner.
        using (b.Group(.3, .06, -.12, yaw: 14, roll: 8))
        {
            b.Box(Hex(0x5a3424), .5, .1, .34, .02);
            b.Box(Brass, .08, .11, .08, .01).At(.22, 0, -.14);
            b.Box(Ink, .4, .02, .2, .005).At(-.02, .055, 0);
        }
    }

    public static readonly Vector3 CratesAt = V(-.55, 0, 2.15);

    /// <summary>
    /// With the plank turned along the wall, its .26 depth reaches from 2.73 to 2.99, just short of
    /// the bricks.
    /// </summary>
    public static readonly Vector3 ShelfAt = V(Right - .14, 1.35, .7);

    static void Clutter(Builder b)
    {
        // A plank on brackets over the boxes, with Ruby's stores on it and a lantern turned low.
        using (b.Group(ShelfAt, yaw: 90))
        {
            b.Box(Teak * .7, 1.5, .035, .26, .008);
            foreach (double x in new[] { -.6, .6 })
                b.Extrude(Ink, Paths.Flat(0, 0, .18, 0, 0, -.16), .02, .003).Turn(y: 90).At(x, -.0175, -.13);
            // A fixed seed of its own gives the same tins every run. Each takes two draws, height
            // then depth, so an extra draw would shift all that follow.
            var r = new Random(5);
            for (int i = 0; i < 5; i++)
                b.Disc(b.Vary(i % 2 == 0 ? Copper : Red * .8, .1), .06, r.Between(.09, .14))
                    .At(-.55 + i * .12, .0175, r.Between(-.04, .04));
            b.Box(Paper * .7, .22, .02, .16, .004).At(.2, .028, 0);
            b.Box(Paper * .6, .2, .02, .15, .004).At(.21, .048, 0).Turn(y: 8);
            b.Bottle(Glass, .22).At(.4, .0175, .03);
            b.Bottle(Hex(0x3a7040).Glossy(.8).Clear(.2), .18).At(.47, .0175, -.04);
            using (b.Group(.62, .0175, 0))
            {
                b.Lathe(Brass, 14, .05, 0, .055, .03, .03, .05, .02, .06);
                b.Lathe(Glass, 14, .03, .06, .045, .1, .03, .16, .022, .2);
                b.Ball(Hex(0xffb050).Glowing(6), .012).Size(1, 1.8, 1).At(0, .09, 0);
                b.Hoop(Ink, .024, .004).At(0, .21, 0);
                b.Bulb(Firelight, .5, 1.4, V(0, .12, -.1));
            }
        }
        using (b.Group(.12, 0, 2.34))
        {
            b.Lathe(Gunmetal * .8, 16, .14, 0, .16, .3, .165, .3);
            b.Tube(Steel, .006, Paths.Arc(0, .3, .16, .1, 0, 180, 12));
        }
        using (b.Group(-1.3, 0, .6, yaw: 70))
        {
            b.Rod(Hex(0x4a5a4c), .07, V(-.45, .07, 0), V(.45, .07, 0));
            b.Box(Hex(0x4a5a4c) * .85, .5, .012, .35, .006).At(.2, .006, .2).Turn(y: 12);
            foreach (double x in new[] { -.3, .3 })
                b.Hoop(Ink, .072, .006).Turn(z: 90).At(x, .07, 0);
        }
        using (b.Group(CratesAt, yaw: 8))
            b.Crate(Teak * .8, .7, .55, .55);
        // Raised by .55, the height of the crate below, so it rests on top; change both together.
        using (b.Group(CratesAt + V(.12, .55, 0), yaw: -6))
            b.Crate(Teak * .7, .5, .4, .45);
        using (b.Group(.7, .02, -.4, yaw: 30))
        {
            b.Box(Paper * .7, .34, .01, .25, .002);
            b.Box(Paper * .6, .3, .01, .22, .002).At(.04, .01, .03).Turn(y: 12);
        }
    }
}
