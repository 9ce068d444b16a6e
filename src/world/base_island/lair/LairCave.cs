namespace Zenmark.World;

/// <summary>
/// Ruby's lair: a cave furnished in red leather and steel, the desk under a lit world map, a stream across the floor
/// on a steel footbridge's way in, the lounge's hearth, aquarium and hollow rock beyond it, and a door high in the rock
/// whose stairs lie folded into the wall. The vent looks in from <see cref="VentAt"/>, near the back corner, toward +x
/// and down; the way in from the lobby is the steel door in the same wall.
/// </summary>
public sealed partial class LairCave
{
    /// <summary>The middle of the grille in the cave's left wall.</summary>
    public static readonly Vector3 VentAt = V(-5, 3.6, 4);
    public static readonly Vector3 DeskAt = V(2.6, 0, 2.2),
        MapAt = V(4.9, 2.5, 2.2),
        ChairAt = DeskAt + V(.75, 0, 0),
        EntranceAt = V(-5, 0, -2.2),
        HearthAt = V(1.2, 0, -5.55),
        AquariumAt = V(3.55, 0, -5.35),
        RockAt = V(3.75, 0, -3.7),
        SofaAt = V(1.0, 0, -3.1),
        PhotoAt = HearthAt + V(.55, 1.31, .18),
        StairsFoot = V(4.4, 0, .9),
        LoftDoorAt = V(4.95, LoftFloor, -2.6),
        BridgeAt = V(-.7, 0, -2.2);

    public const double MapWidth = 3.4,
        MapHeight = 1.8,
        LoftFloor = 3.3,
        StepRise = LoftFloor / Steps,
        StepRun = .26;

    /// <summary>How far into the rock the folded stairs wait.</summary>
    public const double StairsFold = 1.15;

    public const int Steps = 10;

    // Dark brown-grey rock: a plum stone turned mauve wherever the cave's cold light fell on it.
    static readonly Paint Rock = 0x443e3a;

    /// <summary>
    /// The hollow rock's stone: a boulder of olive-grey grit that the cave was cut round, so that it does
    /// not turn pink under the lounge's warm lamps.
    /// </summary>
    public static readonly Paint BoulderStone = Hex(0x444c40);

    static readonly Paint Leather = Hex(0x8c2a24).Glossy(.55),
        Water = Hex(0x2c5a78).Glossy(.9);

    /// <summary>The face of the map, which the handler's call takes over. It faces -x.</summary>
    public readonly Node MapFace;

    /// <summary>The swivel chair behind the desk; it turns about y.</summary>
    public readonly Node Chair;

    /// <summary>The handler on the map while a call is up: a shape in static over the call sign. Off until then.</summary>
    public readonly Node Caller;

    /// <summary>A puff of dust from the grille, as if someone leant on it.</summary>
    public readonly Particles DustFall;

    public LairCave(Builder b)
    {
        b.Seed(71);
        Walls(b);
        using (b.Group(DeskAt, yaw: 90))
            Desk(b);
        using (b.Part(out Chair, ChairAt.X, 0, ChairAt.Z, yaw: 90))
            b.SwivelChair(Leather);
        using (b.Group(MapAt, yaw: 90))
        {
            MapFace = WorldMap(b);
            Caller = CallerOnMap(b);
        }
        using (b.Group(VentAt + V(.15, -.3, 0)))
            DustFall = b.Puff(Stone * .45, .35);
        Stream(b);
        Lounge(b);
        StairsAndLoft(b);
        Furnishings(b);

        b.Spot(Hex(0x9cc8ff), 6, 7, MapAt + V(-1.6, 1.6, 0), DeskAt + V(0, .8, 0), 40, .05, shadow: true);
        b.Bulb(Hex(0x7ab0e8), 3, 4, MapAt + V(-.5, 0, 0));
        b.Pool(DeskAt + V(0, .8, 0), DeskAt + V(-1, 3.2, -.6), 1.2, 3);
        b.Pool(SofaAt + V(0, .6, -.6), SofaAt + V(-1.2, 3.4, .8), 1.8, 2.4);
        b.Pool(StairsFoot + V(0, 1.6, -1.4), StairsFoot + V(-2.6, 4.4, -1), 1.6, 1.2);
    }

    /// <summary>The vent's cover as the lair has it: upright bars that a face pressed to them can see between.</summary>
    public static void Grille(Builder b, Paint steel)
    {
        const double width = .9,
            height = .5;
        b.Extrude(steel, Paths.Rectangle(width, height, .015), .03, .006, Paths.Rectangle(width - .07, height - .07));
        for (double x = -width / 2 + .08; x < width / 2 - .04; x += .075)
            b.Box(steel * .85, .012, height - .06, .012, .003).At(x, 0, -.01);
        b.Screws(Steel, width - .035, height - .035, -.03, .008);
    }

    static void Walls(Builder b)
    {
        // Bands of rock rather than masonry: it is a cave, and a few big faces cost little to draw.
        b.Box(Hex(0x3a3034), 11, .1, 12, .02).At(0, -.05, 0);
        foreach (var (x, z) in new[] { (-2.4, -3.6), (1.1, 3.6), (2.6, -1.2), (-3.4, 1.2) })
            b.Box(b.Vary(Hex(0x443a3c)), 1.6, .02, 1.2, .01).At(x, .01, z).Turn(y: b.Random.Between(-20, 20));
        // The bands' blocks have dice of their own, so that the rest of the cave keeps the dice it was laid out with.
        var dice = new Random(71);
        foreach (
            var (at, yaw, width) in new[]
            {
                (V(5, 0, 0), 90.0, 12.0),
                (V(0, 0, 6), 0.0, 11.0),
                (V(0, 0, -6), 180.0, 11.0),
                (V(-5, 0, 0), -90.0, 12.0),
            }
        )
            using (b.Group(at, yaw: yaw))
                for (int band = 0; band < 5; band++)
                {
                    double y = band * 1.1;
                    if (at.X < 0 && y <= VentAt.Y && VentAt.Y < y + 1.1)
                    {
                        // The band that the vent pierces, with the grille's hole left in it.
                        double gap = VentAt.Z;
                        b.Box(b.Vary(Rock), width / 2 + gap - .45, 1.1, .3, .06)
                            .At((-width / 2 + gap - .45) / 2, y + .55, .12);
                        b.Box(b.Vary(Rock), width / 2 - gap - .45, 1.1, .3, .06)
                            .At((width / 2 + gap + .45) / 2, y + .55, .12);
                        b.Box(b.Vary(Rock), .92, VentAt.Y - .25 - y, .12, .02).At(gap, (y + VentAt.Y - .25) / 2, .06);
                        b.Box(b.Vary(Rock), .92, y + 1.1 - VentAt.Y - .25, .3, .02)
                            .At(gap, (y + 1.1 + VentAt.Y + .25) / 2, .12);
                        continue;
                    }
                    if (at.X > 0 && y >= LoftFloor - .1 && y < LoftFloor + 2.1)
                    {
                        // The band that the loft's doorway opens in.
                        double gap = -LoftDoorAt.Z;
                        b.Box(b.Vary(Rock), width / 2 + gap - .55, 1.1, .3, .06)
                            .At((-width / 2 + gap - .55) / 2, y + .55, .12);
                        b.Box(b.Vary(Rock), width / 2 - gap - .55, 1.1, .3, .06)
                            .At((width / 2 + gap + .55) / 2, y + .55, .12);
                        if (y + 1.1 > LoftFloor + 2)
                            b.Box(b.Vary(Rock), 1.1, y + 1.1 - LoftFloor - 2, .3, .02)
                                .At(gap, (y + 1.1 + LoftFloor + 2) / 2, .12);
                        continue;
                    }
                    b.HewnBand(dice, Rock, width, y);
                }
        using (b.Group(y: 5.5))
            b.Ceiling(Rock * .6, 11, 12, 2);
        // Steel ribs hold up the roof, and rock slumps against the walls.
        foreach (double x in new[] { -2.6, 0, 2.6 })
        {
            b.Box(Gunmetal * .6, .14, .14, 12, .01).At(x, 5.3, 0);
            foreach (int side in Props.Sides)
                b.Box(Gunmetal * .55, .14, 5.4, .14, .01).At(x, 2.7, side * 5.85);
        }
        foreach (
            var (x, z, r) in new[]
            {
                (4.4, -5.3, .6),
                (-4.2, 5.2, 1.1),
                (4.5, 5.3, .7),
                (-3.8, -5, 1),
                (-4.5, 1.5, .8),
                (1.5, 5.5, .9),
                (-1.6, -5.5, .7),
            }
        )
            b.Boulder(b.Vary(Rock * 1.1), r, r * 1.6).At(x, 0, z);

        // The steel door from the lobby, with its wheel.
        using (b.Group(EntranceAt + V(.16, 0, 0), yaw: -90))
        using (b.Prop("LairEntrance"))
        {
            b.Box(Gunmetal * .7, 1.4, 2.5, .12, .02).At(0, 1.25, 0);
            b.Box(Gunmetal * .9, 1.1, 2.2, .06, .02).At(0, 1.15, -.08);
            b.Rivets(Steel, 1.0, 2.1, -.115);
            b.Hoop(Steel, .18, .02).Turn(90).At(0, 1.15, -.14);
            b.Box(Hex(0xff3828).Glowing(2.4), .08, .08, .02, .01).At(.55, 1.6, -.08);
        }
    }

    static void Stream(Builder b)
    {
        // A spring in the back wall, a bed across the floor, and a drain under the front wall.
        var bed = new[]
        {
            V(-1.25, .02, -6),
            V(-.1, .02, -6),
            V(-.2, .02, -3.2),
            V(-.55, .02, -.6),
            V(-1.05, .02, 2.4),
            V(-1.35, .02, 6),
            V(-2.4, .02, 6),
            V(-2.0, .02, 2.4),
            V(-1.45, .02, -.6),
            V(-1.15, .02, -3.2),
        };
        b.Box(Hex(0x1a1618), 2.6, .02, 12, .005).At(-1.1, .005, 0).NoShadow();
        b.Pool(Hex(0x3a8ab8).Glossy(.9).Glowing(1.3), bed);
        // The spring's water throws a cold light up under the footbridge and onto the rock at either bank.
        b.Bulb(Hex(0x4aa8d8), 1.4, 3.4, V(-1.1, .25, -2.2));
        using (b.Part("StreamRipples"))
        {
            foreach (var (x, z) in new[] { (-.75, -4.5), (-1.0, -1.4), (-1.5, 1.2), (-1.8, 4.2) })
                b.Box(Hex(0x6ab0d8).Glowing(.6).Clear(.35), .3, .004, .05, .002)
                    .At(x, .035, z)
                    .Turn(y: b.Random.Between(-20, 20))
                    .NoShadow();
        }
        foreach (
            var (x, z, r) in new[]
            {
                (-.1, -4.2, .3),
                (-1.6, -3.9, .22),
                (-.2, .8, .26),
                (-2.3, 3.2, .28),
                (-.7, 4.9, .2),
            }
        )
            b.Boulder(Stone * .55, r, r * .8).At(x, 0, z);
        using (b.Group(-.6, 0, -5.85))
        {
            b.Boulder(Rock * 1.2, .5, 1.1).At(.55, 0, .1);
            b.Boulder(Rock * 1.1, .7, 1.0).At(-.9, 0, .15);
            b.Waterfall(.75, .9, .12).At(0, .05, -.02);
        }
        // The footbridge on the way in from the door: steel grating between brass rails.
        using (b.Group(BridgeAt))
        using (b.Prop("Footbridge"))
        {
            b.Box(Gunmetal * .8, 2.6, .06, 1.0, .01).At(0, .14, 0);
            for (int i = -6; i <= 6; i++)
                b.Box(Ink, .02, .01, .94, .002).At(i * .2, .175, 0);
            foreach (int side in Props.Sides)
            {
                b.Rod(Brass, .02, V(-1.25, .95, side * .47), V(1.25, .95, side * .47));
                foreach (double x in new[] { -1.2, 0, 1.2 })
                    b.Rod(Gunmetal, .018, V(x, .14, side * .47), V(x, .95, side * .47));
            }
        }
    }

    /// <summary>What makes the cave a villain's study: books and files by the map, a rug, lamps in the rock.</summary>
    static void Furnishings(Builder b)
    {
        using (b.Group(DeskAt + V(.3, .01, 0)))
            b.Rug(Hex(0x6c1c20), Mustard * .75, 3.2, 2.4);
        using (b.Group(4.8, 0, 4.85, yaw: 90))
            b.Bookcase(Hex(0x5a2a1c), 1.1, 2.3);
        // Filing cabinets by the desk, with a globe and a red lamp on them.
        using (b.Group(DeskAt + V(.9, 0, 1.6), yaw: 90))
        using (b.Prop("FilingCabinet"))
        {
            for (int drawer = 0; drawer < 3; drawer++)
            {
                b.Box(Gunmetal * .9, .5, .38, .6, .01).At(0, .2 + drawer * .4, 0);
                b.Box(Steel, .14, .025, .02, .006).At(0, .28 + drawer * .4, -.31);
            }
            using (b.Group(-.1, 1.2, 0))
                b.Globe();
            b.Disc(Brass, .06, .02).At(.14, 1.21, .05);
            b.Rod(Brass, .008, V(.14, 1.22, .05), V(.14, 1.5, .05));
            b.Lathe(Hex(0xd83828).Glowing(2.2), 16, .09, 0, .05, .14).At(.14, 1.46, .05);
        }
        // Red lamps set in the rock, and a strip of light along each rib.
        foreach (var (x, z) in new[] { (4.85, 4.2), (4.85, -4.4), (2, 5.85), (-1.5, 5.85), (-.6, -5.85) })
            using (
                b.Group(
                    x,
                    2.4,
                    z,
                    yaw: x > 4 ? 90
                        : z < 0 ? 180
                        : 0
                )
            )
            {
                b.Box(Gunmetal, .16, .26, .06, .01);
                b.Box(Hex(0xff5a3c).Glowing(2.6), .1, .18, .02, .004).At(0, 0, -.035);
            }
        foreach (double x in new[] { -2.6, 0, 2.6 })
            b.Box(Hex(0xff4a30).Glowing(1.6), .03, .02, 11.6, 0).At(x, 5.22, 0);
        // Three of the lamps warm the rock round them: by the books, under the loft, and over the spring.
        b.Bulb(Hex(0xff8a5c), 2, 4.2, V(4.5, 2.4, 4.2));
        b.Bulb(Hex(0xff8a5c), 2, 4.2, V(4.5, 2.4, -4.4));
        b.Bulb(Hex(0xff8a5c), 2, 4.2, V(-.6, 2.4, -5.5));

        // Slabs of paler and darker rock stand out of the far wall where nothing hangs on it, each leaning its own way.
        foreach (
            var (y, z, w, h, shade) in new[]
            {
                (3.9, 4.6, 1.3, .7, 1.18),
                (4.1, .2, 1.6, .5, .82),
                (3.8, -1.2, .9, .6, 1.15),
                (3.1, -4.2, 1.0, .9, .85),
            }
        )
            b.Box(b.Vary(Rock * shade, .08), .2, h, w, .07)
                .At(4.9, y, z)
                .Turn(b.Random.Between(-6, 6), b.Random.Between(-8, 8), b.Random.Between(-5, 5));

        // A steel air duct runs along the rock under the roof, broken by the loft's doorway, and the map's cables climb
        // to it in a loose bundle.
        foreach (var (from, to) in new[] { (-1.9, 5.4), (-5.4, -3.3) })
        {
            b.Box(Gunmetal * .32, .3, .34, to - from, .03).At(4.78, 4.8, (from + to) / 2);
            for (double z = from + .3; z < to - .1; z += .9)
                b.Box(Gunmetal * .42, .34, .38, .05, .01).At(4.77, 4.8, z);
            foreach (double z in new[] { from, to })
                b.Box(Gunmetal * .25, .36, .4, .04, .01).At(4.77, 4.8, z);
        }
        foreach (var (i, paint) in new[] { Ink * 1.3, Red * .5, Ink * 1.6 }.Index())
            b.Tube(
                paint,
                .016,
                V(4.86, MapAt.Y + MapHeight / 2, MapAt.Z - .9 + i * .06),
                V(4.88, MapAt.Y + MapHeight / 2 + .5, MapAt.Z - 1.0 + i * .05),
                V(4.84, 4.6, MapAt.Z - 1.3 + i * .05)
            );

        // Ruby's mark high over the lounge, clear of the folded stairs: a cut stone in steel on the rock, its facets
        // picked out in red light.
        using (b.Group(4.84, 3.95, -.7, yaw: 90))
        {
            b.Extrude(Gunmetal * .5, Paths.Flat(-.56, .18, -.33, .43, .33, .43, .56, .18, 0, -.52), .04, .01);
            b.Extrude(
                    Hex(0x8c1c20).Glossy(.7),
                    Paths.Flat(-.47, .16, -.28, .36, .28, .36, .47, .16, 0, -.42),
                    .02,
                    .004
                )
                .At(0, 0, -.03);
            var facet = Hex(0xff3a30).Glowing(2.2);
            foreach (
                var (from, to) in new[]
                {
                    (V(-.47, .16, 0), V(.47, .16, 0)),
                    (V(-.28, .36, 0), V(-.14, .16, 0)),
                    (V(.28, .36, 0), V(.14, .16, 0)),
                    (V(-.14, .16, 0), V(0, -.42, 0)),
                    (V(.14, .16, 0), V(0, -.42, 0)),
                    (V(-.47, .16, 0), V(0, -.42, 0)),
                    (V(.47, .16, 0), V(0, -.42, 0)),
                }
            )
                b.Tube(facet, .009, from + V(0, 0, -.045), to + V(0, 0, -.045)).NoShadow();
        }
        // Over the map, three clocks keep the hours of other coasts.
        foreach (var (i, z) in new[] { 1.75, 2.55, 3.35 }.Index())
            using (b.Group(4.84, 3.95, z, yaw: 90))
            {
                b.Ring(Brass, .165, .2, .05, .008);
                b.Disc(Cream * .85, .17, .02).Turn(-90).At(0, 0, -.01);
                b.Around(12, 0, _ => b.Box(Ink, .008, .026, .004).At(0, .14, -.022));
                using (b.Group(0, 0, -.026, roll: -i * 95 - 40))
                    b.Box(Ink, .014, .09, .004).At(0, .04, 0);
                using (b.Group(0, 0, -.03, roll: -i * 140 - 160))
                    b.Box(Ink, .01, .13, .004).At(0, .06, 0);
            }

        // What grows where the spring keeps the air damp, and Ruby's own plants in their pots.
        using (b.Group(-2.7, 0, -.9, yaw: 20))
            b.BroadPlant(Hex(0x8a3a2c), 9, 1.6);
        foreach (var (x, z, size) in new[] { (-2.2, -4.7, .55), (.25, 1.4, .45), (-2.5, 3.6, .5), (.1, -4.6, .4) })
            using (b.Group(x, 0, z))
                b.Fern(Hex(0x2c5a3a), size);
        // A trolley of drinks by the stream, for the end of a long day's villainy.
        using (b.Group(.7, 0, .4, yaw: 30))
        {
            b.Box(Brass, .6, .02, .4, .005).At(0, .75, 0);
            b.Box(Brass, .6, .02, .4, .005).At(0, .35, 0);
            foreach (var (i, k) in Props.Corners)
                b.Rod(Brass, .01, V(i * .28, .03, k * .18), V(i * .28, .78, k * .18));
            using (b.Group(0, .76, 0))
                b.DrinksTray();
        }
    }
}

/// <summary>The lair as a room: Ruby may take her place at the desk, in her dress or in the suit she dives in; a
/// film may have her stand by it in the suit instead.</summary>
public sealed class LairSet : Set
{
    public static readonly Shot ThroughGrille = new(
        LairCave.VentAt + V(-.3, .05, 0),
        LairCave.DeskAt + V(.6, .9, 0),
        40
    );

    /// <summary>In from the lobby's door: the footbridge ahead, the desk under the map left, the lounge right.</summary>
    public static readonly Shot FromTheDoor = new(V(-4.25, 1.6, -2.5), V(2.5, 1.2, -1.9), 60);

    public readonly LairCave Cave;
    public readonly Ruby Ruby;
    public readonly Node RubyInDress,
        RubyInSuit,
        Grille;

    public LairSet(bool diving = false)
        : base(Moods.Dark with { Above = Hex(0x7c80b0).Linear(.5), Below = Hex(0x84645a).Linear(.42) })
    {
        using var b = Build();
        Cave = new LairCave(b);
        using (b.Part(out RubyInDress, LairCave.ChairAt.X + .1, 0, LairCave.ChairAt.Z, yaw: -90))
            Ruby = new Ruby(b, diving ? RubyAct.Stand : RubyAct.Sit, diving);
        using (b.Part(out RubyInSuit, LairCave.ChairAt.X + .1, 0, LairCave.ChairAt.Z, yaw: -90))
            new Ruby(b, RubyAct.Sit, diving: true);
        RubyInSuit.On = false;
        using (b.Part(out Grille, LairCave.VentAt.X + .02, LairCave.VentAt.Y, LairCave.VentAt.Z, yaw: -90))
            LairCave.Grille(b, Gunmetal * .8);
    }
}
