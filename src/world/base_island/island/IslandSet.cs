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
        Glass = Hex(0x5c8a5c).Glossy(.8).Clear(.55),
        SealWax = Hex(0xa0302c).Glossy(.5),
        Wrack = Hex(0x3c3c1c).Glossy(.6);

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
        using (b.Group(BottleAt.X, BottleAt.Y, BottleAt.Z, yaw: 30))
            Cleft(b);
        using (b.Part(out Map, MapAt.X, MapAt.Y, MapAt.Z, yaw: -20))
            TreasureMap(b);
        using (b.Group(MapAt.X, MapAt.Y, MapAt.Z, yaw: -20))
            MapStone(b);
        using (b.Part(out SupplyBox, BoxAt.X, BoxAt.Y, BoxAt.Z, yaw: -25))
            KeepersBox(b, out Lid, out Piece);
        using (b.Group(BoxAt.X, BoxAt.Y, BoxAt.Z, yaw: -25))
            BoxStone(b);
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
        SupplyBoxLights(b);
        b.CloseUpLight(BoxAt + V(0, .05, 0), BoxAt + V(-.15, .75, -.35), .28, 1.6, PortalType.Island_SupplyBoxCloser);
        b.CloseUpLight(HandleAt + V(0, .5, 0), HandleAt + V(-.8, 1.5, -.9), .9, 2.2, PortalType.Island_Blinds);
    }

    /// <summary>
    /// The supply box's close-ups: the low sun from the left on its end and its hasp, the sky off the sea filling its
    /// front from the right, and the sunlit rock below on the right throwing a glint back into its brass hasp.
    /// </summary>
    static void SupplyBoxLights(Builder b)
    {
        PortalType[] closeUps = [PortalType.Island_SupplyBox, PortalType.Island_SupplyBoxCloser];
        b.CloseUpLight(BoxAt + V(0, .3, 0), BoxAt + V(-.5, 1.1, -.8), .45, 2.4, closeUps);
        b.CloseUpLight(Hex(0xffa070), BoxAt + V(0, .2, -.05), BoxAt + V(-.95, .75, -.95), .85, 3.8, closeUps);
        b.CloseUpLight(Hex(0x8ca0e0), BoxAt + V(0, .18, -.05), BoxAt + V(1.0, .5, -.9), .9, 1.3, closeUps);
        b.CloseUpLight(Hex(0xc88858), BoxAt + V(.15, .25, -.33), BoxAt + V(.82, -.19, -.38), .25, 1.2, closeUps);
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
    /// The iron-bound door, hinged on its left, its blue paint flaking off grey boards and rust running from its
    /// nails; a padlocked bolt on the right shoots into a keeper on the frame, and a cobweb is strung across the
    /// frame's upper corner.
    /// </summary>
    static void TowerDoor(Builder b, out Node doorway, out Node leaf, out Node padlock, out Node web)
    {
        var r = b.Random;
        var bareWood = Hex(0x605c5c);
        using (b.Prop("DoorFrame"))
        {
            b.Box(Whitewash * .78, 1.18, .12, .22, .02).At(0, 2.1, .05);
            foreach (int side in Props.Sides)
                b.Box(Whitewash * .78, .13, 2.1, .22, .02).At(side * .525, 1.05, .05);
            // Where the render has come away from the stone of the jambs and the lintel.
            foreach (var (x, y, w, h) in new[] { (.54, .42, .06, .14), (-.5, 1.32, .07, .1), (.2, 2.12, .16, .05) })
                b.Box(b.Vary(Hex(0x6c6864), .1), w, h, .004, .002).At(x, y, -.061);
            foreach (var (x, y) in new[] { (.51, .3), (-.55, 1.74), (.56, 1.56) })
                b.Box(Whitewash * .62, .004, r.Between(.08, .16), .003).Turn(z: r.Between(-25, 25)).At(x, y, -.061);

            b.Box(Hex(0x4c4c50), 1.0, .12, .3, .02).At(0, -.02, -.12);
            // The bolt's keeper, bolted to the jamb.
            b.Box(Rusty * .9, .05, .08, .03, .006).At(.53, 1.035, -.075);
            foreach (double y in new[] { 1.005, 1.065 })
                b.Rivet(Rusty * .7, .53, y, -.09, .007);
        }
        // The dark of the doorway, seen once the door has swung in.
        using (b.Part(out doorway))
            b.Box(Hex(0x14161e), .92, 2.0, .004, 0).At(0, 1.0, -.002);
        using (b.Part(out leaf, -.46, 0, 0))
        {
            b.Box(Hex(0x34465c), .92, 1.98, .07, .012).At(.46, 1.0, -.02);
            for (int i = 0; i < 5; i++)
                b.Box(b.Vary(Hex(0x3c526a), .08), .17, 1.94, .02, .004).At(.1 + i * .18, 1.0, -.065);
            // Paint lifted off the boards by the salt, the grey wood showing, and a crust of it along the foot.
            foreach (
                var (x, y, w, h) in new[]
                {
                    (.06, .62, .05, .16),
                    (.28, 1.22, .04, .1),
                    (.44, .2, .09, .06),
                    (.64, 1.42, .035, .12),
                    (.8, .56, .06, .08),
                    (.2, 1.86, .07, .04),
                    (.62, .78, .04, .06),
                    (.9, 1.3, .03, .1),
                }
            )
                using (b.Group(x, y, -.0755))
                    b.Patch(
                        b.Vary(bareWood * .85, .1),
                        [
                            .. Enumerable
                                .Range(0, 7)
                                .Select(i =>
                                    V(Cos(i * 51.4) * w * r.Between(.55, 1), Sin(i * 51.4) * h * r.Between(.55, 1), 0)
                                ),
                        ]
                    );
            b.Box(Hex(0x5c6a78), .9, .16, .003, 0).At(.46, .1, -.0762).Fade(Hex(0x3c526a));
            foreach (double y in new[] { .35, 1.65 })
            {
                b.Box(Rusty, .9, .07, .015, .004).At(.46, y, -.08);
                // A nail through the band into each board, and the rust that has run down from it.
                for (int i = 0; i < 5; i++)
                {
                    b.Rivet(Rusty * .75, .1 + i * .18, y, -.0875, .009);
                    double run = r.Between(.06, .18);
                    b.Box(Hex(0x3c526a), .012, run, .002, 0)
                        .At(.1 + i * .18 + r.Between(-.01, .01), y - .035 - run / 2, -.0765)
                        .Fade(Rusty * .9);
                }
            }
            PadBolt(b);
            // The ring the door is pulled by, hanging from its eye on a round plate.
            using (b.Group(.6, .84, -.075))
            {
                b.Disc(Rusty * .85, .04, .006).Turn(-90);
                b.Rivets(Steel * .6, .04, .04, -.006, .005);
                b.Rod(Rusty, .007, V(0, 0, -.006), V(0, 0, -.026));
                b.Hoop(Rusty * 1.1, .05, .008).Turn(x: 75).At(0, -.052, -.034);
            }
            using (b.Part(out padlock, .83, .9, -.11))
                PadlockModel(b);
        }
        using (b.Part(out web, -.34, 1.86, -.1))
            b.Cobweb(.42, 270, 355, 7, 5, spider: V(.14, -.18, 0));
        // Sand and grit blown against the step.
        using (b.Group(-.1, .045, -.22))
            b.Pebbles(Hex(0x8c8478), .6, .12, 7, .02);
    }

    /// <summary>
    /// A padbolt on the leaf, in the door's frame from its hinge: a plate screwed to the boards, a bolt in two guides
    /// shot into the keeper on the jamb, its handle down, and a staple through which the padlock hangs.
    /// </summary>
    static void PadBolt(Builder b)
    {
        const double Y = 1.035,
            Face = -.075;
        var iron = Rusty * 1.05;
        b.Box(iron, .25, .11, .008, .002).At(.785, Y, Face - .004);
        using (b.Group(.785, Y, Face - .008))
            b.Rivets(Steel * .6, .21, .075, 0, .007);
        foreach (double x in new[] { .7, .88 })
            b.Box(iron * .9, .035, .036, .026, .004).At(x, Y, Face - .02);
        b.Rod(Steel * .75, .01, V(.67, Y, Face - .02), V(1.02, Y, Face - .02));
        b.Rod(Steel * .75, .007, V(.76, Y, Face - .02), V(.76, Y - .055, Face - .03));
        b.Lathe(Steel * .85, 10, 0, -.012, .01, -.008, .012, 0, .01, .008, 0, .012)
            .Turn(90)
            .At(.76, Y - .06, Face - .032);
        // The staple, whose legs stand one above the other so that the shackle runs through it side to side.
        b.Rod(
            Steel * .7,
            .0055,
            V(.83, 1.003, Face - .008),
            V(.83, 1.003, -.12),
            V(.83, .967, -.12),
            V(.83, .967, Face - .008)
        );
    }

    /// <summary>A laminated padlock, its plates a shade apart, a steel shackle over the top and a keyhole in a cover.</summary>
    static void PadlockModel(Builder b)
    {
        for (int i = 0; i < 5; i++)
            b.Box(b.Vary(Brass * .8, .06), .1 - (i == 0 ? .008 : 0), .018, .036, .004).At(0, -.036 + i * .018, 0);
        b.Box(Brass * .62, .104, .004, .03, .001).At(0, .045, 0);
        b.Rod(Steel, .0065, [V(.026, .045, 0), .. Paths.Arc(0, .07, .026, .026, 0, 180, 8), V(-.026, .045, 0)]);
        using (b.Group(0, -.012, -.018))
        {
            b.Disc(Brass * 1.1, .017, .004).Turn(-90);
            using (b.Group(0, 0, -.004))
                b.Keyhole(Ink, .011);
        }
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

    /// <summary>
    /// A green bottle wedged neck-up in a cleft, its cork sealed with red wax and barnacles on its foot from its time
    /// at sea, a roll of paper tied with twine inside it.
    /// </summary>
    static void BottleInCleft(Builder b, out Node map)
    {
        var r = b.Random;
        using (b.Group(roll: 28))
        {
            b.Bottle(Glass, .32);
            b.Disc(Hex(0x8c6a4c), .018, .03).At(0, .32, 0);
            // The seal: a cap of wax over the cork and two drips down the neck.
            b.Lathe(SealWax, 10, .021, .318, .021, .332, .016, .342, 0, .344);
            foreach (var (a, length) in new[] { (200.0, .03), (320, .018) })
                b.Taper(
                    SealWax,
                    .005,
                    .003,
                    V(Cos(a) * .017, .33, Sin(a) * .017),
                    V(Cos(a) * .018, .33 - length, Sin(a) * .018)
                );
            for (int i = 0; i < 5; i++)
            {
                double a = r.Between(90, 330),
                    y = r.Between(.004, .04);
                Barnacle(b, r.Between(.004, .008)).Turn(0, 0, 90).Turn(y: -a).At(Cos(a) * .042, y, Sin(a) * .042);
            }
        }
        using (b.Part(out map))
        using (b.Group(roll: 28))
        {
            b.Lathe(Hex(0xd8c8a0), 10, .022, .05, .022, .2);
            b.Tube(
                Hex(0xa0482c),
                .0035,
                [.. Paths.Circle(.0225, 10).Select(p => V(p.X, .125, p.Y)), V(.0225, .125, 0)]
            );
        }
        b.Boulder(WetBasalt, .16, .14).At(.12, -.05, .05);
        b.Boulder(WetBasalt * 1.1, .14, .12).At(-.13, -.05, -.02);
    }

    /// <summary>
    /// The cleft round the bottle, in its frame: a split slab of wet rock either side, wrack draped over it,
    /// barnacles where the spray reaches, grit in the crack and a starfish on the ledge.
    /// </summary>
    static void Cleft(Builder b)
    {
        var r = b.Random;
        foreach (var (x, z, yaw, tilt, length) in new[] { (-.3, .1, 10.0, 14.0, .5), (.32, .12, -15, -12, .44) })
            b.Rock(b.Vary(WetBasalt, .08), 6, .15, .8, -.4, 1, .05, .7, .16, 0, .18)
                .Size(length, 1, .3)
                .Turn(z: tilt, y: yaw)
                .At(x, -.16, z)
                .Top(Lichen * .5);
        // Bladder wrack over the left-hand rock and down into the crack, its fronds each a ribbon of two sides.
        foreach (
            var (x, z, turn, length) in new[] { (-.2, -.06, 20.0, .32), (-.14, .02, -10, .26), (.2, -.04, 160, .22) }
        )
            using (b.Group(x, .03, z, yaw: turn))
                b.Sheet(
                    Wrack,
                    2,
                    8,
                    (u, v) =>
                        V(
                            (u - .5) * .035 * (1.2 - v * .6) + .015 * Math.Sin(v * 9),
                            .03 * Math.Sin(v * Math.PI * .9) - v * .09,
                            v * length
                        )
                );
        // Barnacles in clusters on the faces of the slabs toward the sea.
        foreach (var (cx, cy, cz, count) in new[] { (-.36, .0, -.14, 7), (.34, -.02, -.16, 5), (.05, -.05, -.2, 4) })
            for (int i = 0; i < count; i++)
                Barnacle(b, r.Between(.006, .012))
                    .Turn(x: -70)
                    .At(cx + r.Between(-.07, .07), cy + r.Between(-.04, .04), cz + r.Between(-.02, .02));
        using (b.Group(0, -.02, -.06))
            b.Pebbles(Hex(0xa89a80), .14, .1, 8, .012);
        // A starfish stranded on the ledge by the last tide.
        using (b.Group(.2, .05, -.16, yaw: 30, pitch: 86))
            b.Extrude(Hex(0xd8683a), Paths.Star(5, .06, .024), .014, .005);
    }

    static Piece Barnacle(Builder b, double size) =>
        b.Lathe(b.Vary(Hex(0x8c8478), .12), 6, 1, 0, .75, .55, .3, .8, .1, .55).Size(size, size, size);

    /// <summary>The map unrolled on the flat stone, weighted with pebbles.</summary>
    static void TreasureMap(Builder b)
    {
        using (b.Group(0, .003, 0, pitch: 90))
            IslandMaps.Chart(b);
        foreach (var (x, z) in new[] { (-.24, .17), (.24, -.17) })
            b.Boulder(Hex(0x6c6870), .035, .03).At(x, .004, z);
    }

    /// <summary>
    /// The flat stone the map is spread on, in the map's frame: a slab on a block of rock that is set into the shelf,
    /// lichen round its foot, there before the map is.
    /// </summary>
    static void MapStone(Builder b)
    {
        b.Box(Basalt * 1.3, .62, .06, .5, .03).At(0, -.03, 0).Top(Lichen * .4);
        b.Rock(b.Vary(Basalt * 1.1, .06), 7, .1, .75, -.4, .85, -.1, .8, -.05, 0, -.05)
            .Size(.5, 1, .42)
            .Top(Lichen * .5);
    }

    /// <summary>
    /// The keeper's supply box: a tin chest painted teal, chipped and rusting at its foot, with iron corners, pressed
    /// ribs, rope handles and a hasp with a keyhole on its lid; inside it the statue's stone.
    /// </summary>
    static void KeepersBox(Builder b, out Node lid, out Node piece)
    {
        var r = b.Random;
        // Painted, the tin takes the light as paint does; only its iron and brass shine as metal.
        var tin = Hex(0x2c6a64).Glossy(.35);
        var iron = Hex(0x3c3c40).Glossy(.35).As(Finish.Metal);
        using (b.Prop("SupplyBox"))
        {
            // A hollow tin: its floor and four walls.
            b.Box(tin * .5, .56, .02, .36, .004).At(0, .01, 0);
            foreach (int side in Props.Sides)
            {
                b.Box(tin, .56, .3, .02, .006).At(0, .15, side * .17);
                b.Box(tin, .02, .3, .36, .006).At(side * .27, .15, 0);
                // Pressed ribs round the walls, and the rust where the wet sits along the foot.
                foreach (double y in new[] { .08, .19 })
                {
                    b.Box(tin * 1.08, .5, .012, .006, .002).At(0, y, side * .1815);
                    b.Box(tin * 1.08, .006, .012, .3, .002).At(side * .2815, y, 0);
                }
                b.Box(tin, .562, .06, .022, 0).At(0, .03, side * .17).Fade(Rusty * .8);
                b.Box(tin, .022, .06, .362, 0).At(side * .27, .03, 0).Fade(Rusty * .8);
            }
            // Iron angles over the corners.
            foreach (var (i, k) in Props.Corners)
            {
                b.Box(iron, .05, .3, .005, .001).At(i * .255, .15, k * .1825);
                b.Box(iron, .005, .3, .05, .001).At(i * .2825, .15, k * .155);
            }
            // Paint chipped to the rust, most of it on the front.
            foreach (
                var (x, y, w, h) in new[]
                {
                    (-.18, .24, .03, .02),
                    (.12, .06, .05, .025),
                    (.21, .21, .02, .03),
                    (-.04, .13, .025, .015),
                }
            )
                b.Box(b.Vary(Rusty * .85, .1), w, h, .002, .001).At(x, y, -.1812);
            // Rope handles in iron brackets at the ends.
            foreach (int side in Props.Sides)
            {
                foreach (double z in new[] { -.06, .06 })
                    b.Box(iron, .025, .04, .02, .004).At(side * .292, .22, z);
                b.Tube(
                    Hex(0x9c8458),
                    .013,
                    V(side * .3, .22, -.06),
                    V(side * .316, .205, -.025),
                    V(side * .316, .205, .025),
                    V(side * .3, .22, .06)
                );
            }
            // The lid's two hinges at the back.
            foreach (int side in Props.Sides)
            {
                b.Rod(iron, .009, V(side * .17 - .04, .3, .186), V(side * .17 + .04, .3, .186));
                b.Box(iron, .07, .06, .004, .001).At(side * .17, .27, .1835);
            }
            // The staple at the front that the lid's hasp drops over.
            b.Box(iron, .05, .03, .006, .002).At(0, .245, -.183);
        }
        using (b.Part(out lid, 0, .3, .18))
        {
            b.Box(tin * 1.08, .58, .05, .38, .015).At(0, .025, -.18);
            // A raised panel on the top, and a mustard band across it as the keeper painted his boxes.
            b.Box(tin * 1.14, .48, .01, .28, .004).At(0, .053, -.18);
            b.Box(Mustard * .85, .06, .002, .282, 0).At(.14, .0585, -.18);
            b.Box(tin * .9, .54, .01, .34, .004).At(0, -.002, -.18);
            // The hasp: a brass strap down the front over the staple, its keyhole in a cover.
            b.Box(Brass * .8, .07, .11, .008, .002).At(0, -.025, -.374);
            b.Rivet(Steel * .6, 0, .016, -.378, .006);
            using (b.Group(0, -.047, -.378))
            {
                b.Disc(Brass, .019, .004).Turn(-90);
                using (b.Group(0, 0, -.004))
                    b.Keyhole(Ink, .011);
            }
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

    /// <summary>
    /// The flat stone the box stands on, in the box's frame, set into the rock to keep it out of the wet: a coil of
    /// tarred line and a glass float in its net on it beside the box, and weed along its edge.
    /// </summary>
    static void BoxStone(Builder b)
    {
        b.Rock(b.Vary(Basalt * 1.25, .06), 7, .08, .62, -.36, .7, -.05, .66, -.01, 0, 0)
            .Size(1, 1, .72)
            .Top(Lichen * .55);
        using (b.Group(-.42, 0, -.16))
            b.Tube(Hex(0x4c3c2c), .012, Paths.Coil(.09, .036, 3.5));
        using (b.Group(.44, 0, .05))
        {
            b.Lathe(
                Hex(0x3c8c78).Glossy(.9).Clear(.3),
                12,
                [.. Paths.Arc(0, .074, .075, .075, -90, 90, 8).SelectMany(p => new double[] { p.X, p.Y })]
            );
            foreach (double y in new[] { .03, .074, .118 })
            {
                double round = Math.Sqrt(.0058 - (y - .074) * (y - .074));
                b.Tube(Hex(0xa8906c), .004, [.. Paths.Circle(round, 12).Select(p => V(p.X, y, p.Y)), V(round, y, 0)]);
            }
            foreach (int i in new[] { 0, 1, 2 })
                b.Tube(
                    Hex(0xa8906c),
                    .004,
                    [
                        .. Paths
                            .Arc(0, .074, .077, .077, -90, 90, 8)
                            .Select(p => Rotations.FromEuler(0, i * 60, 0).Turn(V(p.X, p.Y, 0))),
                    ]
                );
        }
        foreach (var (x, z, yaw) in new[] { (-.3, -.34, 10.0), (.2, -.33, -20) })
            using (b.Group(x, -.01, z, yaw: yaw))
                b.Box(Wrack * .9, .18, .012, .05, .005);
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
