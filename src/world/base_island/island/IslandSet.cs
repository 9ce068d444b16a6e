namespace Zenmark.World;

/// <summary>
/// A hump of black rock out at sea in the evening: a white lighthouse with a red lantern cap stands on it, its door
/// padlocked and webbed over, palms bent by the wind on the left, and the blue boat tied at the rocks in front. On the
/// right, rocks step down below the tower's slatted window: the handle of its outer blinds, a bottle wedged in a cleft
/// and the keeper's supply box. The water is at y = 0.
/// </summary>
public sealed partial class IslandSet : Set
{
    public const double TowerRadius = 1.45,
        TowerHeight = 10;

    public static readonly Vector3 TowerAt = V(1.2, 1.1, 7.2),
        DoorAt = TowerAt + V(0, 0, -TowerRadius + .04),
        BoatAt = V(-3.1, 0, 1.6),
        RocksAt = V(5.1, .55, 4.6),
        HandleAt = V(3.35, .6, 5.65),
        BottleAt = RocksAt + V(.55, .2, -1.0),
        MapAt = RocksAt + V(.95, .34, -.35),
        BoxAt = RocksAt + V(-.25, .05, -.65);

    /// <summary>Out on the water, where the boat comes in from; the camera glides on to the mid shot.</summary>
    public static readonly Shot FromTheSea = new(V(-2, 3.2, -24), TowerAt + V(0, 3, 0), 40);

    public static readonly Shot Mid = new(V(-.6, 2.6, -6.6), TowerAt + V(.6, 1.6, -1.5), 52);

    /// <summary>Where the tower's right-hand window looks out over the rocks, and which way it faces.</summary>
    public static readonly double WindowBearing = 62;
    public static Vector3 WindowAt => TowerAt + Facing(WindowBearing) * (float)(TowerRadius - .05) + V(0, 1.55, 0);

    static Vector3 Facing(double bearing) => V(Sin(bearing), 0, -Cos(bearing));

    static readonly Paint Basalt = Hex(0x2c2a30),
        WetBasalt = Hex(0x1c1c24).Glossy(.45),
        Lichen = Hex(0x8c8a5c),
        Whitewash = Hex(0xe6e0d2),
        CapRed = Hex(0xb02c28).Glossy(.5),
        Water = Hex(0x1c6a84),
        BoatBlue = Hex(0x2c5c9c).Glossy(.55),
        Slats = Hex(0x4c6c6c),
        Weathered = Hex(0x8a7458),
        PalmLeaf = Hex(0x3c6a3c),
        Rusty = Hex(0x7c4a30).Glossy(.2).As(Finish.Metal),
        Glass = Hex(0x5c8a5c).Glossy(.8).Clear(.55);

    static readonly Mood Evening = (
        Moods.DuskOutside.Facing(-60) with
        {
            Key = Heading(-80, 14),
            KeyColour = Hex(0xff9c6c).Linear(2.0),
            Above = Hex(0x7c88c8).Linear(.62),
            Below = Hex(0x8c7088).Linear(.5),
        }
    ).Over(V(1, 1, 5), 24);

    public readonly Node Rock,
        Tower,
        Door,
        DoorLeaf,
        Doorway,
        Padlock,
        Web,
        Boat,
        Helm,
        Trees,
        Rocks,
        Window,
        Handle,
        Lever,
        Bottle,
        Map,
        MapInBottle,
        SupplyBox,
        Lid,
        Piece,
        Sea;
    public readonly Node[] Blinds = new Node[7];

    public IslandSet()
        : base(Evening)
    {
        using var b = Build();
        b.Seed(160);
        using (b.Part(out Sea))
            Water_(b);
        using (b.Part(out Rock))
            Hump(b);
        using (b.Part(out Tower, TowerAt.X, TowerAt.Y, TowerAt.Z))
            Lighthouse(b);
        using (b.Part(out Door, DoorAt.X, DoorAt.Y, DoorAt.Z))
            TowerDoor(b, out Doorway, out DoorLeaf, out Padlock, out Web);
        using (b.Part(out Window, WindowAt.X, WindowAt.Y, WindowAt.Z, yaw: -WindowBearing))
            OuterBlinds(b, Blinds);
        using (b.Part(out Rocks))
            RightRocks(b);
        using (b.Part(out Handle, HandleAt.X, HandleAt.Y, HandleAt.Z, yaw: -40))
            BlindHandle(b, out Lever);
        using (b.Part(out Bottle, BottleAt.X, BottleAt.Y, BottleAt.Z, yaw: 30))
            BottleInCleft(b, out MapInBottle);
        using (b.Part(out Map, MapAt.X, MapAt.Y, MapAt.Z, yaw: -20))
            TreasureMap(b);
        using (b.Part(out SupplyBox, BoxAt.X, BoxAt.Y, BoxAt.Z, yaw: -25))
            KeepersBox(b, out Lid, out Piece);
        using (b.Part(out Boat, BoatAt.X, BoatAt.Y, BoatAt.Z, yaw: -70))
            BlueBoat(b, out Helm);
        using (b.Part(out Trees))
            Palms(b);

        b.Pool(DoorAt + V(0, 1.0, -.2), DoorAt + V(-1.4, 2.8, -2.4), .9, 2.4);
        b.Pool(RocksAt + V(0, .4, -.4), RocksAt + V(-1.6, 2.6, -2.4), 1.3, 2.2);
        b.Pool(BoatAt + V(0, .6, 0), BoatAt + V(1.6, 2.6, -2.4), 1.4, 2);
        b.CloseUpLight(DoorAt + V(.18, 1.0, -.1), DoorAt + V(-.5, 1.6, -1.2), .4, 2.6, PortalType.Island_Padlock);
        b.CloseUpLight(BottleAt, BottleAt + V(-.4, .7, -.7), .3, 2.4, PortalType.Island_Bottle);
        b.CloseUpLight(MapAt, MapAt + V(-.2, .8, -.5), .35, 2.6, PortalType.Island_TreasureMap);
        b.CloseUpLight(
            BoxAt + V(0, .3, 0),
            BoxAt + V(-.5, 1.1, -.8),
            .45,
            2.4,
            PortalType.Island_SupplyBox,
            PortalType.Island_SupplyBoxCloser
        );
        b.CloseUpLight(BoxAt + V(0, .05, 0), BoxAt + V(-.15, .75, -.35), .28, 1.6, PortalType.Island_SupplyBoxCloser);
        b.CloseUpLight(HandleAt + V(0, .5, 0), HandleAt + V(-.8, 1.5, -.9), .9, 2.2, PortalType.Island_Blinds);
    }

    /// <summary>The evening sea all round, surf on the island's shore, and clouds over the sunset.</summary>
    static void Water_(Builder b)
    {
        using (b.Shadowless())
        {
            b.Sea(Water);
            b.Surf(.8, 5.6, 7.2);
            b.Surf(5.6, 4.6, 2.4);
            foreach (var (bearing, elevation, length) in new[] { (-75, 4.5, 220.0), (-55, 8, 260), (-95, 6.5, 180) })
                b.Cloud(0xffa078, 0xa05878, bearing, elevation, length);
        }
    }

    /// <summary>A low dome of black rock, lichened on top, with boulders and a worn path up to the door.</summary>
    static void Hump(Builder b)
    {
        var r = b.Random;
        b.Ground(
                Basalt,
                16,
                13,
                .5,
                (x, z) =>
                {
                    double d = Math.Sqrt(x * x / 1.2 + (z - 1) * (z - 1) / .9);
                    return 1.15 * Math.Max(0, 1 - d * d / 36) + .08 * Math.Sin(x * 2.3 + z * 1.7) - .35;
                }
            )
            .At(.8, 0, 5.6)
            .Fade(Lichen * .7);
        foreach (
            var (x, z, radius, height) in new[]
            {
                (-4.6, 4.4, 1.3, 1.0),
                (-2.0, 2.4, .9, .7),
                (3.4, 2.6, .8, .6),
                (-5.4, 7.8, 1.8, 1.6),
                (4.4, 9.6, 2.2, 1.5),
                (-1.2, 11.2, 2.4, 1.2),
            }
        )
        {
            b.Boulder(b.Vary(WetBasalt, .1), radius, height).At(x, -.2, z);
            b.Surf(x, z, radius * 1.1);
        }
        // Stones set as steps from the landing up to the door.
        foreach (var (i, (x, z)) in new[] { (-1.6, 2.4), (-.9, 3.2), (-.2, 4.0), (.5, 4.8), (1.0, 5.4) }.Index())
            b.Box(b.Vary(Hex(0x5c5860), .1), .7, .12, .5, .04).Turn(y: 25 - i * 6).At(x, .35 + i * .17, z);
        for (int i = 0; i < 14; i++)
            b.Boulder(b.Vary(Basalt, .15), r.Between(.12, .3), r.Between(.08, .2))
                .At(r.Between(-4, 5), r.Between(.3, .8), r.Between(3, 9))
                .NoShadow();
    }

    /// <summary>The whitewashed tower, ringed by a gallery under the red lantern cap, a lamp lit inside the glass.</summary>
    static void Lighthouse(Builder b)
    {
        using var prop = b.Prop("Lighthouse");
        b.Lathe(Hex(0x4c4850), 20, TowerRadius + .35, -.6, TowerRadius + .3, .35, TowerRadius + .05, .4);
        b.Lathe(Whitewash, 28, TowerRadius, .3, TowerRadius * .8, TowerHeight);
        // Weathering: a band of grime at the foot, a darker seam at each course of the render.
        b.Lathe(Whitewash * .8, 28, TowerRadius + .008, .3, TowerRadius * .985, 1.2).Fade(Whitewash);
        for (double y = 2.2; y < TowerHeight; y += 2.2)
        {
            double radius = TowerRadius - (TowerRadius * .2) * y / TowerHeight + .006;
            b.Hoop(Whitewash * .86, radius, .012).At(0, y, 0);
        }
        // Small windows climbing the stair.
        foreach (var (bearing, y) in new[] { (-30.0, 3.6), (40, 6.2), (-10, 8.3) })
        {
            double radius = TowerRadius - TowerRadius * .2 * y / TowerHeight;
            using (b.Group(Sin(bearing) * radius, y, -Cos(bearing) * radius, yaw: -bearing))
            {
                b.Box(Hex(0x24283a), .32, .5, .06, .01);
                b.Box(Whitewash * .9, .4, .06, .1, .01).At(0, -.28, -.02);
            }
        }
        // The gallery, its rail and the lantern.
        double top = TowerHeight;
        b.Disc(Hex(0x3c3c44), TowerRadius * .95, .14).At(0, top, 0);
        for (int i = 0; i < 24; i++)
        {
            double a = i * 15;
            b.Tube(Ink, .015, V(Sin(a) * 1.12, top + .1, Cos(a) * 1.12), V(Sin(a) * 1.12, top + .9, Cos(a) * 1.12));
        }
        b.Hoop(Ink, 1.12, .025).At(0, top + .9, 0);
        b.Lathe(Hex(0x3c3c44), 12, .75, top, .75, top + .35);
        b.Lathe(Hex(0xffe0a0).Glowing(1.5).Clear(.5), 12, .7, top + .35, .7, top + 1.5);
        b.Ball(Lamplight.Glowing(4), .28).At(0, top + .9, 0);
        for (int i = 0; i < 12; i++)
            b.Tube(
                CapRed * .8,
                .02,
                V(Sin(i * 30) * .72, top + .35, Cos(i * 30) * .72),
                V(Sin(i * 30) * .72, top + 1.5, Cos(i * 30) * .72)
            );
        b.Lathe(CapRed, 16, .95, top + 1.5, .82, top + 1.62, .35, top + 2.15, .08, top + 2.35, 0, top + 2.38);
        b.Ball(CapRed * .8, .1).At(0, top + 2.4, 0);
        b.Tube(Ink, .012, V(0, top + 2.45, 0), V(0, top + 2.95, 0));
    }

    /// <summary>
    /// The iron-bound door, hinged on its left, with a hasp and padlock on the right, and a cobweb strung across the
    /// frame's upper corner.
    /// </summary>
    static void TowerDoor(Builder b, out Node doorway, out Node leaf, out Node padlock, out Node web)
    {
        using (b.Prop("DoorFrame"))
        {
            b.Box(Whitewash * .78, 1.18, .12, .22, .02).At(0, 2.1, .05);
            foreach (int side in Props.Sides)
                b.Box(Whitewash * .78, .13, 2.1, .22, .02).At(side * .525, 1.05, .05);

            b.Box(Hex(0x4c4c50), 1.0, .12, .3, .02).At(0, -.02, -.12);
            b.Box(Rusty, .05, .14, .05, .005).At(.43, 1.0, -.06);
        }
        // The dark of the doorway, seen once the door has swung in.
        using (b.Part(out doorway))
            b.Box(Hex(0x14161e), .92, 2.0, .004, 0).At(0, 1.0, -.002);
        using (b.Part(out leaf, -.46, 0, 0))
        {
            b.Box(Hex(0x34465c), .92, 1.98, .07, .012).At(.46, 1.0, -.02);
            for (int i = 0; i < 5; i++)
                b.Box(b.Vary(Hex(0x3c526a), .06), .17, 1.94, .02, .004).At(.1 + i * .18, 1.0, -.065);
            foreach (double y in new[] { .35, 1.65 })
                b.Box(Rusty, .9, .07, .015, .004).At(.46, y, -.08);
            b.Box(Rusty, .16, .12, .03, .005).At(.8, 1.0, -.08);
            using (b.Part(out padlock, .83, .9, -.11))
            {
                b.Box(Brass * .8, .1, .1, .035, .006);
                b.Hoop(Steel, .035, .008).At(0, .07, 0);
                using (b.Group(0, -.01, -.019))
                    b.Keyhole(Ink, .012);
            }
        }
        using (b.Part(out web, -.34, 1.86, -.1))
            b.Cobweb(.42, 270, 355, 7, 5, spider: V(.14, -.18, 0));
    }

    /// <summary>Seven slats of the tower's right-hand window, each on its own pivot; at rest they stand open.</summary>
    static void OuterBlinds(Builder b, Node[] blinds)
    {
        using (b.Prop("WindowFrame"))
        {
            b.Box(Whitewash * .7, .86, 1.12, .16, .02).At(0, 0, .04);
            b.Box(Hex(0x1c2230), .7, .96, .04).At(0, 0, .03);
            b.Box(Whitewash * .85, .96, .08, .22, .02).At(0, -.6, -.04);
        }
        for (int i = 0; i < blinds.Length; i++)
            using (b.Part(out blinds[i], 0, .41 - i * .137, -.04))
            {
                b.Box(b.Vary(Slats, .05), .68, .13, .02, .004);
                b.Box(Slats * .7, .68, .012, .024, .002).At(0, -.06, 0);
            }
        // The rod from the slats down the wall to the handle on the rocks.
        b.Tube(Rusty, .012, V(.38, -.5, -.05), V(.38, -1.6, -.25));
    }

    /// <summary>Shelving black rock under the window, wet at the waterline, with pools and weed in its hollows.</summary>
    static void RightRocks(Builder b)
    {
        var r = b.Random;
        foreach (
            var (x, z, radius, height) in new[]
            {
                (0.0, 0.0, 1.6, .55),
                (1.0, -.4, 1.1, .75),
                (-1.1, .8, 1.2, .6),
                (1.6, .8, 1.4, 1.0),
                (.4, 1.6, 1.6, .9),
            }
        )
            b.Boulder(b.Vary(Basalt, .1), radius, height).At(RocksAt.X + x, -.1, RocksAt.Z + z).Top(Lichen * .6);
        RockPool(b);
        for (int i = 0; i < 6; i++)
            b.Egg(Hex(0x4c5a2c) * r.Between(.7, 1), .25, .04, .12)
                .Turn(y: r.Between(0, 180))
                .At(RocksAt.X + r.Between(-1.4, 1.4), .12, RocksAt.Z + r.Between(-1.2, -.6));
    }

    /// <summary>
    /// A pool left by the tide in a hollow of the shelf: a rim of wet stones, a starfish at its edge, weed afloat and
    /// the sky's glints on the water.
    /// </summary>
    static void RockPool(Builder b)
    {
        var r = b.Random;
        // A kidney of a hollow, longer across than deep.
        static double Reach(double a) => .5 + .09 * Sin(2 * a + 30) + .05 * Sin(3 * a);
        Vector3[] Outline(double shrink) =>
            Paths.Rounded(
                [
                    .. Enumerable
                        .Range(0, 12)
                        .Select(i =>
                            V(Cos(i * 30) * (Reach(i * 30) - shrink), Sin(i * 30) * (Reach(i * 30) - shrink) * .75, 0)
                        ),
                ],
                true,
                2
            );
        using (b.Group(RocksAt.X - 1.3, RocksAt.Y - .08, RocksAt.Z - .2))
        {
            using (b.Group(0, .075, 0, pitch: 90))
                b.Extrude(Hex(0x1c6a7c).Glossy(.8), Outline(.03), .004).NoShadow();
            // Weed floating at the edge, a starfish in the shallows by the near rim, and the sky's glints.
            for (int i = 0; i < 6; i++)
            {
                double a = 150 + i * 14;
                b.Egg(Hex(0x3c6a3a) * r.Between(.7, 1.1), .05, .015, .16)
                    .Turn(y: -a + r.Between(-20, 20))
                    .At((Reach(a) - .1) * Cos(a), .08, (Reach(a) - .1) * Sin(a) * .75);
            }
            using (b.Group(.1, .085, -.24, yaw: 20, pitch: 88))
                b.Extrude(Hex(0xe0703a), Paths.Star(5, .075, .03), .016, .006);
            foreach (var (x, z, length) in new[] { (-.12, .12, .12), (.06, .02, .08), (-.02, -.14, .1) })
                b.Egg(Hex(0xb8dce0).Glowing(.6), length, .002, .012).At(x, .08, z).NoShadow();
            // The rim: wet stones of every size, lichen on their tops, with gaps where the hollow's own rock shows.
            for (int i = 0; i < 16; i++)
            {
                double a = i * 22.5 + r.Between(-6, 6);
                b.Boulder(b.Vary(WetBasalt, .12), r.Between(.09, .15), r.Between(.1, .17))
                    .At(Reach(a) * Cos(a), 0, Reach(a) * Sin(a) * .75)
                    .Top(Lichen * .55);
            }
        }
    }

    /// <summary>The blinds' handle: a long iron lever in a quadrant on a post, linked to the rod from the window.</summary>
    static void BlindHandle(Builder b, out Node lever)
    {
        using (b.Prop("HandlePost"))
        {
            b.Box(Rusty * .8, .12, .7, .12, .01).At(0, .35, 0);
            b.Sweep(Rusty, 90, .3, -.02, .3, .02, .26, .02, .26, -.02).Turn(0, 0, 45).Turn(x: 90).At(0, .72, 0);
            b.Box(Whitewash * .8, .18, .06, .18, .01).At(0, .73, 0);
        }
        using (b.Part(out lever, 0, .74, 0, roll: 40))
        {
            b.Rod(Rusty, .018, V(0, 0, 0), V(0, .5, 0));
            b.Lathe(Hex(0x2c2420), 10, .028, .46, .032, .5, .03, .62, 0, .64);
        }
    }

    /// <summary>A green bottle wedged neck-up in a cleft, a roll of paper inside it.</summary>
    static void BottleInCleft(Builder b, out Node map)
    {
        using (b.Group(roll: 28))
        {
            b.Bottle(Glass, .32);
            b.Disc(Hex(0x8c6a4c), .018, .03).At(0, .32, 0);
        }
        using (b.Part(out map))
        using (b.Group(roll: 28))
            b.Lathe(Hex(0xd8c8a0), 10, .022, .05, .022, .2);
        b.Boulder(WetBasalt, .16, .14).At(.12, -.05, .05);
        b.Boulder(WetBasalt * 1.1, .14, .12).At(-.13, -.05, -.02);
    }

    /// <summary>The map unrolled on a flat stone, weighted with pebbles.</summary>
    static void TreasureMap(Builder b)
    {
        b.Box(Hex(0x48464c), .62, .06, .5, .03).At(0, -.03, 0);
        using (b.Group(0, .003, 0, pitch: 90))
            IslandMaps.Chart(b);
        foreach (var (x, z) in new[] { (-.24, .17), (.24, -.17) })
            b.Boulder(Hex(0x6c6870), .035, .03).At(x, .004, z);
    }

    /// <summary>The keeper's supply box: a grey tin chest with a padlocked lid, and inside it the statue's stone.</summary>
    static void KeepersBox(Builder b, out Node lid, out Node piece)
    {
        var tin = Hex(0x5c6a68).Glossy(.3).As(Finish.Metal);
        using (b.Prop("SupplyBox"))
        {
            // A hollow tin: its floor and four walls.
            b.Box(tin * .5, .56, .02, .36, .004).At(0, .01, 0);
            foreach (int side in Props.Sides)
            {
                b.Box(tin, .56, .3, .02, .006).At(0, .15, side * .17);
                b.Box(tin, .02, .3, .36, .006).At(side * .27, .15, 0);
            }
            foreach (int side in Props.Sides)
                b.Box(tin * .8, .02, .08, .12, .005).At(side * .29, .2, 0);
        }
        using (b.Part(out lid, 0, .3, .18))
        {
            b.Box(tin * 1.08, .58, .05, .38, .015).At(0, .025, -.18);
            b.Box(tin * .9, .54, .01, .34, .004).At(0, -.002, -.18);
            b.Box(Brass * .75, .06, .08, .03, .006).At(0, -.02, -.37);
            b.Keyhole(Ink, .01);
            // Under the lid, seen once it is up: two leather straps, a rim of rivets, and the keeper's tally of his
            // trips out here, scratched in fives.
            foreach (int side in Props.Sides)
                b.Box(Hex(0x5a3a24), .04, .006, .3, .002).At(side * .17, -.009, -.18);
            for (int i = 0; i < 8; i++)
                foreach (int side in Props.Sides)
                    b.Disc(Brass * .8, .007, .004).At(-.245 + i * .07, -.008, -.18 + side * .15);
            for (int group = 0; group < 3; group++)
            {
                for (int mark = 0; mark < 4; mark++)
                    b.Box(Hex(0xc8ccc4), .003, .002, .05).At(-.07 + group * .05 + mark * .008, -.008, -.2);
                b.Box(Hex(0xc8ccc4), .036, .002, .003).Turn(y: 30).At(-.058 + group * .05, -.008, -.2);
            }
        }
        using (b.Part(out piece, .05, .05, 0, yaw: 20))
            StatueStones.EaveCorner(b);
        // What else he kept in it: an oilcloth under the stone, a coil of line, an oil can and a box of matches.
        b.Box(Hex(0x2c5c58), .3, .01, .24, .003).At(.06, .025, 0);
        b.Box(Hex(0x6c5a40), .16, .04, .1, .01).At(-.16, .04, .09);
        b.Tube(Hex(0xc8b070), .011, Paths.Coil(.055, .03, 3)).At(-.17, .03, -.07);
        b.Lathe(Hex(0xa0382c).Glossy(.5), 10, .032, 0, .032, .07, .012, .09, .005, .13).At(.21, .02, .1);
        b.Box(Mustard, .06, .018, .04, .003).At(.2, .03, -.1).Turn(y: 25);
    }

    /// <summary>The shore's blue boat, tied at the landing, its helm amidships.</summary>
    static void BlueBoat(Builder b, out Node helm)
    {
        using (b.Prop("Boat"))
        using (b.Group(scale: .55))
        {
            b.Launch(BoatBlue);
            ShoreSet.BoatFittings(b);
        }
        using (b.Part(out helm, .05, .55, 0, yaw: -90))
        {
            b.Box(Hex(0xe8e0d0), .36, .42, .24, .02).At(0, .21, 0);
            b.ValveWheel(Teak, .16);
            b.Gauge(.04);
        }
        b.Tube(Hex(0xc8a86c), .012, V(-1.8, .4, 0), V(-2.6, .5, .3), V(-3.0, .6, .5));
    }

    /// <summary>Three palms on the weather side, each straight in its own part, for the wind to bend.</summary>
    static void Palms(Builder b)
    {
        foreach (var (x, z, height) in new[] { (-4.0, 5.2, 4.2), (-2.6, 7.4, 5.0), (-5.6, 7.0, 3.6), (3.6, 9.2, 4.4) })
            using (b.WindBent(out _, x, .5, z, yaw: b.Random.Between(0, 360)))
                b.Palm(height, .25);
    }
}
