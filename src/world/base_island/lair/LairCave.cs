namespace Zenmark.World;

/// <summary>
/// Ruby's lair as it is seen from the vent high in its wall: a cave furnished in red leather and steel, the desk under
/// a lit world map, a stream across the floor, and the lounge's hearth and aquarium glowing at either hand. The vent
/// looks in from <see cref="VentAt"/>, near the back corner, toward +x and down.
/// </summary>
public sealed class LairCave
{
    /// <summary>The middle of the grille in the cave's left wall.</summary>
    public static readonly Vector3 VentAt = V(-5, 3.6, 4);
    public static readonly Vector3 DeskAt = V(2.6, 0, 2.2),
        MapAt = V(4.9, 2.5, 2.2),
        HearthAt = V(1.5, 0, -2.6),
        ChairAt = DeskAt + V(.75, 0, 0);

    public const double MapWidth = 3.4,
        MapHeight = 1.8;

    static readonly Paint Rock = 0x4a3a3c,
        Leather = Hex(0x8c2a24).Glossy(.55),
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
        Furnishings(b);

        b.Spot(Hex(0x9cc8ff), 6, 7, MapAt + V(-1.6, 1.6, 0), DeskAt + V(0, .8, 0), 40, .05, shadow: true);
        b.Bulb(Hex(0x7ab0e8), 3, 4, MapAt + V(-.5, 0, 0));
        b.Pool(DeskAt + V(0, .8, 0), DeskAt + V(-1, 3.2, -.6), 1.2, 3);
        b.Bulb(Firelight, 5, 6, HearthAt + V(0, .7, .4));
        b.Bulb(Hex(0x40c8c0), 2.5, 4, V(-1.5, 1.2, 5.2));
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
        foreach (var (x, z) in new[] { (-2.4, -3.2), (1.1, 3.6), (3.4, -1.4), (-1.2, 1.2) })
            b.Box(b.Vary(Hex(0x443a3c)), 1.6, .02, 1.2, .01).At(x, .01, z).Turn(y: b.Random.Between(-20, 20));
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
                    b.Box(b.Vary(Rock, .18), width, 1.1, .3 + .08 * (band % 2), .06)
                        .At(0, y + .55, .12 - .04 * (band % 2));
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
                (4.4, -4.8, .9),
                (-4.2, 5.2, 1.1),
                (4.5, 5.3, .7),
                (-3.8, -5, 1),
                (-4.5, -1.5, .8),
                (1.5, 5.5, .9),
                (4.6, -.2, .6),
            }
        )
            b.Boulder(b.Vary(Rock * 1.1), r, r * 1.6).At(x, 0, z);

        // The loft's door without stairs, high in the far wall.
        using (b.Group(4.95, 3.3, -2.6, yaw: 90))
        {
            b.Box(Gunmetal * .8, .9, 1.8, .08, .01).At(0, .9, 0);
            b.Box(Hex(0xc04030).Glowing(2), .08, .08, .02).At(.3, 1.1, -.05);
        }
    }

    static void Desk(Builder b)
    {
        b.Box(Steel * .7, 2.2, .06, .9, .01).At(0, .76, 0);
        foreach (int side in Props.Sides)
            b.Box(Gunmetal * .8, .06, .74, .82, .01).At(side * 1.02, .37, 0);
        b.Box(Leather * .8, 1.2, .01, .5, .004).At(0, .795, .05);
        using (b.Group(-.55, 1.05, .15))
            b.Screen(Ink, Hex(0x2a6c8c), .46, .3);
        using (b.Group(.6, .8, -.1, yaw: 20))
            b.Telephone();
        b.Box(Paper, .22, .01, .3, .002).At(.15, .8, -.2).Turn(y: -12);
        b.Box(Paper * .9, .22, .01, .3, .002).At(.2, .81, -.18).Turn(y: 5);
    }

    /// <summary>A map of the world lit from behind, the base marked in red. Gives its face.</summary>
    static Node WorldMap(Builder b)
    {
        var sea = Hex(0x1c4a6c).Glowing(1.2);
        var land = Hex(0x8ab890).Glowing(1.4);
        b.Box(Steel * .6, MapWidth + .16, MapHeight + .16, .06, .01);
        using (b.Part(out var face, z: -.035))
        {
            b.Box(sea, MapWidth, MapHeight, .01, 0).Slot();
            var blobs = new (double X, double Y, double W, double H)[]
            {
                (-1.1, .35, .8, .6),
                (-.8, -.35, .35, .7),
                (.1, .45, .5, .45),
                (.25, -.2, .4, .6),
                (.95, .4, 1, .55),
                (1.2, -.5, .45, .3),
            };
            foreach (var (x, y, w, h) in blobs)
                b.Extrude(land, Paths.Rectangle(w, h, .12), .005).At(x, y, -.006);
            for (int i = -3; i <= 3; i++)
                b.Box(sea * 1.4, .006, MapHeight - .05, .002, 0).At(i * MapWidth / 7, 0, -.012);
            b.Disc(Hex(0xff3020).Glowing(4), .04, .01).Turn(-90).At(.62, -.05, -.015);
            return face;
        }
    }

    static Node CallerOnMap(Builder b)
    {
        var shade = Hex(0x0c1018);
        using (b.Part(out var caller, z: -.05))
        {
            b.Box(Hex(0x203848).Glowing(1.3), MapWidth * .6, MapHeight * .8, .005, 0).At(0, 0, 0);
            b.Ball(shade, .3).At(0, .25, -.01);
            b.Extrude(shade, Paths.Mirrored(0, -.1, .3, -.2, .55, -.55, .6, -.72), .01).At(0, 0, -.012);
            using (b.Group(0, -.58, -.02))
                b.Lettering(Hex(0xff5040).Glowing(3), "EDS", .16);
            caller.On = false;
            caller.Snowing(MapWidth * .6, MapHeight * .8, .45);
            return caller;
        }
    }

    static void Stream(Builder b)
    {
        b.Pool(Water, [V(-5, .02, -.6), V(5, .02, -.2), V(5, .02, .5), V(-5, .02, .3)]);
        foreach (var (x, z) in new[] { (-2.6, -.2), (.4, .4), (3.1, .1) })
            b.Boulder(Stone * .6, .22, .18).At(x, 0, z);
    }

    /// <summary>What makes the cave a villain's study: books and files either side of the map, a rug, lamps in the rock.</summary>
    static void Furnishings(Builder b)
    {
        using (b.Group(DeskAt + V(.3, .01, 0)))
            b.Rug(Hex(0x6c1c20), Mustard * .75, 3.2, 2.4);
        foreach (double z in new[] { -.45, 4.85 })
            using (b.Group(4.8, 0, z, yaw: 90))
                b.Bookcase(Hex(0x5a2a1c), 1.1, 2.3);
        // Filing cabinets by the desk, with a globe and a red lamp on them.
        using (b.Group(DeskAt + V(.9, 0, -1.55), yaw: 90))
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
        foreach (var (x, z) in new[] { (4.85, -1.8), (4.85, 4.2), (2, 5.85), (-1.5, 5.85) })
            using (b.Group(x, 2.4, z, yaw: x > 4 ? 90 : 0))
            {
                b.Box(Gunmetal, .16, .26, .06, .01);
                b.Box(Hex(0xff5a3c).Glowing(2.6), .1, .18, .02, .004).At(0, 0, -.035);
            }
        foreach (double x in new[] { -2.6, 0, 2.6 })
            b.Box(Hex(0xff4a30).Glowing(1.6), .03, .02, 11.6, 0).At(x, 5.22, 0);
        // A trolley of drinks by the stream, for the end of a long day's villainy.
        using (b.Group(.6, 0, 1.0, yaw: 30))
        {
            b.Box(Brass, .6, .02, .4, .005).At(0, .75, 0);
            b.Box(Brass, .6, .02, .4, .005).At(0, .35, 0);
            foreach (var (i, k) in Props.Corners)
                b.Rod(Brass, .01, V(i * .28, .03, k * .18), V(i * .28, .78, k * .18));
            using (b.Group(0, .76, 0))
                b.DrinksTray();
        }
    }

    static void Lounge(Builder b)
    {
        using (b.Group(HearthAt))
        {
            b.Box(Stone * .7, 1.6, 1.2, .5, .02).At(0, .6, .3);
            b.Box(Ink, 1, .7, .2, .01).At(0, .45, .1);
            using (b.Group(0, .12, .15))
                b.Fire(.6, .45, 5);
        }
        using (b.Group(-.2, 0, -1.6, yaw: 180))
            b.Seat(Leather, 3);
        using (b.Group(-1.5, 0, 5.4))
        {
            b.Box(Steel * .6, 1.8, .7, .6, .01).At(0, .35, 0);
            b.Box(Hex(0x2a9a98).Glowing(1.5).Clear(.5), 1.7, .9, .5, .01).At(0, 1.15, 0);
            foreach (var (x, y, fish) in new[] { (-.5, 1.3, 0xff9030), (.2, 1.0, 0xffd040), (.55, 1.35, 0xff5060) })
                b.Egg(Hex(fish).Glowing(1.4), .07, .04, .025).At(x, y, -.1);
            foreach (double x in new[] { -.7, -.55, .45, .7 })
                b.Taper(Hex(0x2c8a48).Glowing(.6), .02, .005, V(x, .72, 0), V(x + .05, 1.05 + .1 * Math.Abs(x), 0));
        }
    }
}

/// <summary>The lair on its own, for the films: Ruby may take her place at the desk, or stand by it in her diving suit.</summary>
public sealed class LairSet : Set
{
    public static readonly Shot ThroughGrille = new(
        LairCave.VentAt + V(-.3, .05, 0),
        LairCave.DeskAt + V(.6, .9, 0),
        40
    );

    public readonly LairCave Cave;
    public readonly Ruby Ruby;
    public readonly Node Grille;

    public LairSet(bool diving = false)
        : base(Moods.Dark with { Above = Hex(0x8070a0).Linear(.3), Below = Hex(0x704848).Linear(.28) })
    {
        using var b = Build();
        Cave = new LairCave(b);
        using (b.Group(LairCave.ChairAt + V(.1, 0, 0), yaw: -90))
            Ruby = new Ruby(b, diving ? RubyAct.Stand : RubyAct.Sit, diving);
        using (b.Part(out Grille, LairCave.VentAt.X + .02, LairCave.VentAt.Y, LairCave.VentAt.Z, yaw: -90))
            LairCave.Grille(b, Gunmetal * .8);
    }
}
