namespace Zenmark.World;

/// <summary>
/// Ruby's dock under the rock: a flooded grotto lit from under its water, the red mini-submarine lying broadside at a
/// steel bridge that runs on the right from the ledge to a quay at the back. In the back wall a steel door shuts out
/// the beach; up the left-hand rock a ladder is drawn up to a hatch in the roof, the dock office above. The water is
/// at y = 0, the ledge and the bridge a little over it.
/// </summary>
public sealed class CavernSet : Set
{
    public const double Deck = .35,
        BridgeX = 2.9,
        QuayZ = 8.6,
        BackZ = 12,
        DoorRise = 2.6,
        LadderDrop = 2.4,
        SubRadius = .95;

    public static readonly Vector3 SubAt = V(-.7, .22, 2.6),
        HatchAt = SubAt + V(-.6, 1.72, 0),
        TankAt = SubAt + V(.55, .38, -SubRadius + .06),
        ValveAt = TankAt + V(0, .06, -.2),
        SteelDoorAt = V(BridgeX, Deck, BackZ),
        LadderAt = V(-3.3, 0, 10.6),
        RoofHatchAt = V(-3.3, 6.3, 10.9),
        SternAt = SubAt + V(2.55, 0, 0);

    public static readonly Shot FromTheLedge = new(V(1.1, 1.9, -4.4), V(-.3, 1.0, 5), 54);

    static readonly Paint Rock = 0x3c4a52,
        WetRock = Hex(0x2c3a44).Glossy(.5),
        Hull = Hex(0xc83c30).Glossy(.55),
        HullDark = Hex(0x7c2420).Glossy(.4),
        Steelwork = Hex(0x7c8690).Glossy(.35).As(Finish.Metal),
        DarkSteel = Hex(0x4a525c).Glossy(.3).As(Finish.Metal),
        Concrete = 0x6c7074,
        UnderGlow = Hex(0x38d8d0).Glowing(2.4),
        Pool = Hex(0x1c8c9c).Glossy(.9).As(Finish.Pool).Clear(.5),
        Nitrox = Hex(0x3c9c5c).Glossy(.5),
        Beach = 0xd8a8c8;

    public static readonly Mood Grotto = (
        Moods.Dark with
        {
            Above = Hex(0x5890b0).Linear(.34),
            Below = Hex(0x30a0a8).Linear(.5),
        }
    ).Over(V(0, 1, 3), 18);

    public readonly Node Sub,
        SubHull,
        Hatch,
        HatchLid,
        GlassDoor,
        Tank,
        Spindle,
        ValveWheel,
        Needle,
        SideFan,
        BackEngine,
        Propeller,
        Bridge,
        BridgeMiddle,
        SteelDoor,
        BeachBeyond,
        Ladder,
        RoofHatch,
        Water,
        Ledge,
        Lamps,
        Moorings;

    public readonly Node[] Beacons;
    public readonly Particles Gas,
        Steam,
        HatchSteam;
    public readonly Ruby Ruby;

    public CavernSet()
        : base(Grotto)
    {
        using var b = Build();
        b.Seed(65);
        using (b.Part(out Water))
            Flood(b);
        Shell(b);
        using (b.Part(out Ledge))
            LedgeAndQuay(b);
        using (b.Part(out Bridge))
            SteelBridge(b, out BridgeMiddle);
        using (b.Part(out Sub, SubAt.X, SubAt.Y, SubAt.Z))
        {
            using (b.Part(out SubHull))
                HullOf(b);
            using (b.Part(out Hatch, HatchAt.X - SubAt.X, HatchAt.Y - SubAt.Y, 0))
            using (b.Part(out HatchLid, -.34, .06, 0))
            {
                b.Disc(Hull, .32, .06, .01).At(.34, .03, 0);
                using (b.Group(.34, .07, 0, pitch: 90))
                    b.ValveWheel(Steelwork, .14);
                b.Box(HullDark, .12, .05, .1).At(.02, .03, 0);
            }
            using (b.Group(TankAt - SubAt))
                TankBay(b, out Tank, out GlassDoor, out Spindle, out ValveWheel, out Needle, out Gas);
            using (b.Part(out SideFan, -1.9, -.1, -SubRadius + .02))
                DuctedFan(b);
            using (b.Part(out BackEngine, SternAt.X - SubAt.X, 0, 0))
                Engine(b, out Propeller);
        }
        using (b.Group(SteelDoorAt))
            DoorInRock(b, out SteelDoor, out BeachBeyond);
        using (b.Part(out Ladder, LadderAt.X, LadderDrop, LadderAt.Z))
            b.Ladder(Steelwork, 3.9, .5);
        using (b.Part(out RoofHatch, RoofHatchAt.X, RoofHatchAt.Y, RoofHatchAt.Z))
            RoofHatchOf(b);
        using (b.Part(out Moorings))
            Mooring(b);
        using (b.Part(out Lamps))
            Beacons = WarningLamps(b);
        Dressing(b);
        using (b.Group(SubAt + V(.3, .9, 0)))
            Steam = b.Steam(1.6);
        using (b.Group(HatchAt + V(0, .1, 0)))
            HatchSteam = b.Steam(.8);
        Steam.Node.On = HatchSteam.Node.On = Gas.Node.On = false;
        Ruby = new Ruby(b, diving: true);
        Ruby.Node.LocalPosition = (HatchAt - V(0, 1.6, 0)) * Space.UnitsPerMetre;
        Ruby.Node.On = false;

        Lights(b);
    }

    /// <summary>The pool, see-through over a floor of pale stones that the lamps under the water light.</summary>
    static void Flood(Builder b)
    {
        b.Box(Pool, 14, .02, 15, 0).At(0, -.01, 3.5).NoShadow();
        b.Box(Hex(0x1c5c6c), 14, .1, 15, 0).At(0, -1.6, 3.5);
        b.Pebbles(Hex(0x4c8c8c), 12, 13, 55, .24);
        foreach (var (x, z) in new[] { (-3.5, 0.0), (1.5, 1.0), (-1.0, 5.5), (3.8, 6.0), (-4.5, 7.0) })
        {
            b.Disc(UnderGlow, .16, .08).At(x, -1.5, z);
            b.Disc(Hex(0x38d8d0).Glowing(.5).As(Finish.Veil), 1.6, .01, 0).At(x, -1.48, z).NoShadow();
        }
    }

    static void Shell(Builder b)
    {
        // Great wet boulders all round, and over the roof, so that the grotto has no straight wall but the quay's.
        var r = b.Random;
        for (int i = 0; i < 22; i++)
        {
            double angle = -100 + i * 200.0 / 21,
                reach = r.Between(7.5, 8.5);
            double x = reach * Sin(angle) * .95,
                z = 4 + reach * Cos(angle) * 1.05;
            // The back is the quay's wall, with the steel door and the ladder in it.
            if ((z > 8.5 && Math.Abs(x) < 5.5) || (x > 1.2 && z > 4.5))
                continue;
            b.Boulder(b.Vary(i % 3 == 0 ? WetRock : Rock, .15), r.Between(2.2, 3.2), r.Between(6, 8.5)).At(x, -1.6, z);
        }
        for (int i = 0; i < 9; i++)
            b.Boulder(b.Vary(Rock * .7, .1), r.Between(3, 4), r.Between(2, 3))
                .Turn(180)
                .At(r.Between(-6, 6), 8.6 + r.Between(0, .6), r.Between(-5, 12));
        // The back wall, with the doorway left open on the beach.
        using (b.Group(z: BackZ + .4))
        {
            double left = BridgeX - 1.25,
                right = BridgeX + 1.25;
            b.Box(Rock * .8, left + 8, 9, .6).At((left - 8) / 2, 3.5, 0);
            b.Box(Rock * .8, 8 - right, 9, .6).At((right + 8) / 2, 3.5, 0);
            b.Box(Rock * .8, right - left, 9 - 3.05, .6).At(BridgeX, 3.05 + (9 - 3.05) / 2 - 1, 0);
        }
        foreach (var (x, width) in new[] { (-5.4, 1.6), (-1.2, 2.0), (6.2, 1.4) })
            b.Boulder(b.Vary(WetRock, .1), width, 7).At(x, 0, BackZ - .4);
        // Rock crowds round the door's steel frame on both sides and over its head, so that it is set into the cliff.
        foreach (
            var (x, y, radius, height) in new[]
            {
                (.1, Deck, 1.0, 7.5),
                (5.7, Deck, 1.0, 7.0),
                (1.5, 4.6, .9, 4.5),
                (2.9, 4.7, 1.0, 4.0),
                (4.3, 4.6, .9, 4.6),
            }
        )
            b.Boulder(b.Vary(r.Pick(Rock, WetRock), .12), radius, height)
                .Turn(y: r.Between(0, 60))
                .At(x, y, BackZ + (y > Deck ? 1 : .5));
        // Beyond the bridge the rock stands back, so that the way to the door is seen clear.
        foreach (var (x, z) in new[] { (7.4, 5.0), (7.0, 7.8), (7.2, 10.4) })
            b.Boulder(b.Vary(Rock, .15), 1.5, 7.5).At(x, -1.6, z);
        using (b.Group(z: -7.5))
            b.Box(Rock * .6, 16, 9, .6).At(0, 3.5, 0);
    }

    /// <summary>The ledge the cavern is entered on, and the quay under the steel door, both of old concrete.</summary>
    static void LedgeAndQuay(Builder b)
    {
        b.Box(Concrete, 9, Deck + 1.6, 4.6, .03).At(.5, (Deck - 1.6) / 2, -4.9);
        using (b.Group(0, Deck + .003, -2.7, pitch: 90))
            b.HazardStripes(9, .14);
        b.Box(Concrete, 8, Deck + 1.6, 3.4, .03).At(.8, (Deck - 1.6) / 2, BackZ - 1.7);
        using (b.Group(.8, Deck + .003, QuayZ + .1, pitch: 90))
            b.HazardStripes(8, .14);
        foreach (double x in new[] { -2.6, 3.9 })
            using (b.Group(x, Deck, -3.1))
            {
                b.Drum(Orange);
                using (b.Group(.8, 0, -.2, yaw: 15))
                    b.Crate(Teak, .8, .6, .6);
            }
        using (b.Group(-1.2, Deck, -4.2, yaw: 20))
            b.Crate(Teak, .9, .7, .7);
        using (b.Group(4.2, Deck, QuayZ + 1.6, yaw: -10))
            b.Drum(Teal);
        // Coils of hose and a fuel line along the quay, with a rope on the ledge's bollard.
        b.Pipe(
            Hex(0x2a2c30),
            .05,
            V(-2, Deck + .05, BackZ - .5),
            V(1.4, Deck + .05, BackZ - .5),
            V(1.8, Deck + .6, BackZ - .2)
        );
        b.Disc(DarkSteel, .14, .4).At(-.6, Deck + .2, -2.9);
        // Both are cast in bays, their joints dark with the damp, and the quay's edge is faced with a steel angle, with
        // an iron bollard on it for the sub's line.
        foreach (var (left, right, near, far) in new[] { (-4.0, 5.0, -7.2, -2.6), (-3.2, 4.8, QuayZ, BackZ) })
        {
            for (double x = left + 1.5; x < right - .3; x += 1.5)
                b.Box(Concrete * .6, .025, .004, far - near, 0).At(x, Deck + .002, (near + far) / 2).NoShadow();
            for (double z = near + 1.2; z < far - .3; z += 1.2)
                b.Box(Concrete * .6, right - left, .004, .025, 0).At((left + right) / 2, Deck + .002, z).NoShadow();
        }
        b.Box(DarkSteel, 8, .06, .06, .01).At(.8, Deck - .02, QuayZ + .03);
        using (b.Group(-1.6, Deck, QuayZ + .45))
        {
            b.Lathe(DarkSteel * .8, 14, .16, 0, .12, .06, .1, .3, .15, .36, .15, .4, 0, .41);
            b.Hoop(Hex(0x8a7a5c), .13, .018, 20, 6).At(0, .22, 0);
        }
    }

    /// <summary>A walkway of steel grating on legs, railed both sides, from the ledge to the quay.</summary>
    static void SteelBridge(Builder b, out Node middle)
    {
        double from = -2.7,
            to = QuayZ + .2,
            width = 1.3;
        b.Box(DarkSteel, width, .08, to - from, .01).At(BridgeX, Deck - .04, (from + to) / 2);
        for (double z = from + .15; z < to; z += .3)
            b.Box(Steelwork, width - .06, .012, .03, 0).At(BridgeX, Deck + .005, z).NoShadow();
        for (double z = from + 1.2; z < to; z += 2.4)
            foreach (int side in new[] { -1, 1 })
                b.Rod(
                    DarkSteel,
                    .07,
                    V(BridgeX + side * width * .42, -1.6, z),
                    V(BridgeX + side * width * .42, Deck - .05, z)
                );
        foreach (int side in new[] { -1, 1 })
            b.Railing(
                Steelwork,
                Mustard,
                V(BridgeX + side * width / 2, Deck, from),
                V(BridgeX + side * width / 2, Deck, to)
            );
        middle = b.Mark(BridgeX, Deck, 4.2);
    }

    /// <summary>The hull along x, bow at -x, with its tower, deck and portholes. The sub's centre is its node.</summary>
    static void HullOf(Builder b)
    {
        double length = 5.2,
            r = SubRadius;
        using (b.Group(roll: 90))
        {
            b.Lathe(
                Hull,
                24,
                0,
                -length / 2 - .9,
                r * .55,
                -length / 2 - .6,
                r * .92,
                -length / 2,
                r,
                -length / 2 + .6,
                r,
                length / 2 - .6,
                r * .9,
                length / 2,
                r * .45,
                length / 2 + .35,
                .12,
                length / 2 + .5
            );
            foreach (double y in new[] { -1.6, -.2, 1.2 })
                b.Hoop(HullDark, r * 1.005, .025).At(0, y, 0);
        }
        b.Box(HullDark, 3.2, .05, .7, .01).At(-.3, r - .03, 0);
        using (b.Group(HatchAt.X - SubAt.X, r - .1, 0))
        {
            b.Lathe(Hull, 20, .48, 0, .46, .6, .36, .75, 0, .78).Size(1.5, 1, 1);
            b.Box(HullDark, .6, .03, .5).At(0, .45, 0);
            b.Rod(Steelwork, .015, V(-.1, .75, 0), V(-.1, 1.25, 0));
            b.Lettering(Cream, "RR-2", .14, .28, .35, -.36);
            // The tower's top: a ring of rivets round the hatch's seat, a grab rail and a little masthead lamp.
            for (int i = 0; i < 16; i++)
                b.Rivet(Steel, .42 * Cos(i * 22.5), .785, .3 * Sin(i * 22.5), .018);
            b.Rod(Steelwork, .018, V(.3, .78, -.22), V(.3, .95, -.22), V(.5, .95, -.1), V(.5, .78, -.1));
            b.Disc(AmberLamp.Glowing(3), .035, .05).At(-.1, 1.27, 0);
            b.Box(Hex(0x2c3036), .22, .12, .02, .005).At(-.5, .62, -.33);
            b.Lettering(Mustard, "HATCH", .03, -.5, .62, -.345, within: .2);
        }
        foreach (double x in new[] { -2.3, -1.5, 1.4 })
        {
            b.Ring(Brass, .1, .15, .06).At(x, .42, -r + .01);
            b.Disc(Hex(0xf8d888).Glowing(1.6), .1, .02).Turn(90).At(x, .42, -r + .005);
        }
        b.Extrude(HullDark, Paths.Flat(0, 0, .8, 0, .6, .45, .1, .45), .05).At(2.4, r * .6, -.02);
        // The dark boot-top just clear of the water, and a seam of the plating over the bay and the portholes.
        foreach (var (degrees, from, radius) in new[] { (-10.0, -1.55, .03), (55, -1.9, .012) })
            b.Taper(
                    HullDark,
                    radius,
                    radius,
                    [
                        .. Enumerable
                            .Range(0, 9)
                            .Select(i => V(double.Lerp(from, 2, i / 8.0), r * Sin(degrees), -r * Cos(degrees) - .004)),
                    ]
                )
                .NoShadow();
    }

    /// <summary>
    /// The bay in the flank where the nitrox tank stands behind a hinged glass door: the tank, its valve's spindle and
    /// wheel, the gauge beside it, and an arrow painted round the valve the way it opens.
    /// </summary>
    static void TankBay(
        Builder b,
        out Node tank,
        out Node door,
        out Node spindle,
        out Node wheel,
        out Node needle,
        out Particles gas
    )
    {
        b.Box(Hex(0x2c3036), .82, .66, .08, .01).At(0, 0, .1);
        b.Extrude(Steelwork, Paths.Rectangle(.9, .74, .04), .04, .008, Paths.Rectangle(.8, .64, .03)).At(0, 0, -.02);
        b.Screws(Steel, .84, .68, -.05);
        using (b.Part(out tank))
        {
            using (b.Group(-.05, -.26, .02))
                b.Lathe(Nitrox, 18, .16, 0, .16, .42, .1, .5, .03, .52);
            b.Lettering(Cream, "N₂O₂", .05, -.05, -.05, -.15);
            b.Lettering(Mustard, "NITROX", .035, -.05, -.2, -.15, within: .2);
            b.Tube(Steelwork, .012, V(-.05, .26, -.02), V(-.05, .32, -.12), V(0, .32, -.18));
            // A strap below its name holds it to the back of the bay, and a copper line runs from its shoulder into
            // the hull.
            b.Lathe(DarkSteel, 16, .163, -.258, .168, -.252, .168, -.228, .163, -.222).At(-.05, 0, .02);
            b.Tube(Copper, .01, V(.05, .2, .05), V(.14, .27, .06), V(.3, .27, .08), V(.36, .1, .09));
        }
        using (b.Part(out spindle, ValveAt.X - TankAt.X, ValveAt.Y - TankAt.Y, ValveAt.Z - TankAt.Z + .04))
        {
            b.Rod(Steelwork, .02, V(0, 0, .06), V(0, 0, -.04));
            b.Box(Brass, .03, .03, .03, .002).At(0, 0, -.05);
        }
        using (b.Part(out wheel, ValveAt.X - TankAt.X, ValveAt.Y - TankAt.Y, ValveAt.Z - TankAt.Z))
            b.ValveWheel(Red, .13);
        // The arrow painted round the valve, anticlockwise as it is seen.
        using (b.Group(ValveAt.X - TankAt.X, ValveAt.Y - TankAt.Y, ValveAt.Z - TankAt.Z + .045))
        {
            b.Taper(Mustard.Glowing(.4), .012, .012, Paths.Arc(0, 0, .19, .19, 20, 250, 16)).NoShadow();
            b.Extrude(Mustard.Glowing(.4), Paths.Flat(-.035, 0, .035, 0, 0, .06), .004)
                .Turn(0, 0, 250)
                .At(.19 * Cos(250), .19 * Sin(250), 0)
                .NoShadow();
        }
        using (b.Group(.27, .18, -.06))
        {
            b.Ring(Steelwork, 0, .09, .04);
            needle = b.Gauge(.075);
            b.Lettering(Print, "PSI", .018, 0, -.1, -.01);
        }
        using (b.Group(ValveAt - TankAt + V(0, .05, -.05)))
            gas = b.Steam(.9);
        using (b.Part(out door, -.45, 0, -.08))
        {
            b.Box(Glass, .86, .66, .02, .004).At(.45, 0, 0);
            b.Extrude(Steelwork, Paths.Rectangle(.9, .7, .02), .025, .004, Paths.Rectangle(.82, .62, .02))
                .At(.45, 0, 0);
            b.Box(Brass, .03, .12, .03).At(.82, 0, -.02);
            b.Plate(Cream, Steelwork, .22, .08);
            b.Lettering(Red, "PASS ONLY", .026, .45, -.27, -.015, within: .7);
            using (b.Group(.45, .25, -.015))
            {
                b.Box(Ink, .16, .04, .01).At(0, 0, 0);
                b.Box(GreenLamp.Glowing(2), .04, .01, .008).At(.05, 0, -.006);
            }
        }
    }

    static void DuctedFan(Builder b)
    {
        b.Hoop(HullDark, .22, .05).At(0, 0, -.02);
        b.Around(4, 20, _ => b.Box(Steelwork, .04, .18, .01).At(0, .09, -.03));
        b.Disc(Steelwork, .04, .06).Turn(90);
    }

    static void Engine(Builder b, out Node propeller)
    {
        b.Lathe(HullDark, 14, .2, 0, .2, .3, .12, .45).Turn(0, 0, -90);
        using (b.Part(out propeller, .5, 0, 0))
            b.Around(3, 0, _ => b.Box(Brass, .03, .36, .1, .01).At(0, .18, 0).Turn(0, 25, 0));
    }

    /// <summary>The steel door in its frame of plate, raised on rails to show the evening on the sand beyond.</summary>
    static void DoorInRock(Builder b, out Node door, out Node beyond)
    {
        b.PlateWall(DarkSteel, 4.4, 4.2, new Opening(X: 0, Width: 2.4, Height: 2.7));
        using (b.Group(y: 2.75, z: -.05))
            b.HazardStripes(2.5, .16);
        foreach (int side in new[] { -1, 1 })
            b.Box(Steelwork, .1, 5.4, .12).At(side * 1.3, 2.7, -.12);
        // A dark leaf braced by pale ribs, striped along the edge that rises, so that raised it reads as a blast door
        // over the way out rather than a pale sheet.
        using (b.Part(out door, 0, 0, -.1))
        {
            b.Box(DarkSteel * 1.1, 2.44, 2.72, .12, .02).At(0, 1.36, 0);
            for (double y = .35; y < 2.7; y += .5)
                b.Box(Steelwork * .85, 2.3, .05, .04, .005).At(0, y, -.07);
            using (b.Group(0, .1, -.065))
                b.HazardStripes(2.36, .14);
            b.Lettering(Mustard, "DOCK 2", .18, 0, 1.9, -.1, within: 2.2);
            b.Rivet(Steel, -1.1, 1.36, -.07, .02);
            b.Rivet(Steel, 1.1, 1.36, -.07, .02);
        }
        using (b.Part(out beyond, 0, 0, .4))
        {
            // Sand sloping down to a line of foam, the sea, and the evening sky fading up from pink to violet.
            using (b.Group(0, 0, 3))
                b.Ground(Beach.Glowing(.4), 3.2, 6, .35, (x, z) => -.04 * z + .05 * Math.Sin(x * 2.3 + z * 1.4))
                    .Fade(Beach.Glowing(.6));
            b.Box(Hex(0xe8d8f0).Glowing(1.1), 5, .04, .12, 0).At(0, .02, 5.6);
            b.Box(Hex(0x3a88b0).Glowing(.7), 5, .4, .1, 0).At(0, .1, 5.9);
            b.Box(Hex(0xf0a8c0).Glowing(1.5), 5, 4, .1, 0).At(0, 2.3, 6).Fade(Hex(0x8068b8).Glowing(1.1));
            // Dark rocks either side of the sand, a far headland on the sea, and the sun low over it.
            foreach (var (x, radius, height) in new[] { (-1.6, .7, 1.4), (1.7, .8, 1.0) })
                b.Boulder(Hex(0x584868).Glowing(.25), radius, height).At(x, -.1, 4.6);
            b.Boulder(Hex(0x6a5890).Glowing(.5), 1.4, .35).Size(2.2, .35, .2).At(-.6, .25, 5.8);
            b.Disc(Hex(0xfff0d0).Glowing(2.2), .22, .02, 0, 12).Turn(-90).At(.9, .7, 5.9);
            // A bleached log washed up on the sand and stones strewn towards the foam.
            b.Rod(Hex(0x9a8078).Glowing(.3), .07, V(-.9, .06, 2.2), V(-.1, .08, 2.5), V(.5, .06, 2.4));
            b.Rod(Hex(0x9a8078).Glowing(.3), .025, V(-.3, .1, 2.42), V(-.2, .3, 2.3));
            using (b.Group(.4, .04, 3.2))
                b.Pebbles(Hex(0x6a5870).Glowing(.3), 2.2, 1.6, 14, .06);
        }
    }

    /// <summary>
    /// What makes the grotto a working dock: dripstone from the roof, lamps on posts along the quay with their cable sagging between, fenders on the bridge for the sub, and by the
    /// steel door a coiled hose, a fire extinguisher and puddles on the concrete.
    /// </summary>
    static void Dressing(Builder b)
    {
        var r = b.Random;
        foreach (
            var (x, z, length) in new[]
            {
                (-4.2, 2.0, 1.1),
                (-3.6, 3.1, .7),
                (-2.4, 7.8, 1.3),
                (-1.2, 9.4, .8),
                (.6, 10.6, 1.0),
                (4.8, 9.6, .9),
                (5.4, 3.4, 1.2),
                (3.9, 1.6, .6),
                (-5.0, 5.6, .9),
            }
        )
        {
            // Each runs up into the roof's rock, so that only its tip shows below wherever the roof comes down to.
            double tip = 4.9 + length * .6 + r.Between(0, .4),
                height = 9 - tip,
                radius = .14 + length * .12;
            b.Lathe(b.Vary(WetRock, .1), 6, radius, 0, radius * .7, height * .55, radius * .3, height * .88, 0, height)
                .Turn(180)
                .At(x, 9, z)
                .Fade(Hex(0x6c9aa0).Glossy(.6));
        }

        // Lamps on posts along the quay's edge, the cable slung between and down the last post.
        Vector3[] posts = [V(-2.6, Deck, QuayZ + .3), V(-.4, Deck, QuayZ + .3), V(1.7, Deck, QuayZ + .3)];
        const double PostHeight = 2.2;
        foreach (var post in posts)
        {
            b.Rod(DarkSteel, .035, post, post + V(0, PostHeight, 0));
            b.Disc(DarkSteel, .09, .04, .01, 8).At(post);
            b.Rod(DarkSteel, .015, post + V(0, PostHeight - .05, 0), post + V(0, PostHeight, -.3));
            using (b.Group(post + V(0, PostHeight - .08, -.3)))
            {
                b.Lathe(Mustard * .8, 8, .025, .08, .16, 0, .15, -.025, 0, -.025);
                b.Lathe(Hex(0xffd49a).Glowing(4), 8, .07, -.025, .055, -.1, 0, -.13);
            }
        }
        for (int i = 0; i + 1 < posts.Length; i++)
        {
            var (from, to) = (posts[i] + V(0, PostHeight - .1, 0), posts[i + 1] + V(0, PostHeight - .1, 0));
            b.Tube(
                Ink,
                .01,
                [.. Enumerable.Range(0, 7).Select(k => Vector3.Lerp(from, to, k / 6f) - V(0, .25 * Sin(k * 30), 0))]
            );
        }
        b.Tube(
            Ink,
            .01,
            posts[^1] + V(0, PostHeight - .1, 0),
            posts[^1] + V(.06, .2, 0),
            V(BridgeX - .6, Deck + .02, QuayZ + .5)
        );
        b.Spot(Hex(0xffc890), 3, 7, posts[1] + V(0, PostHeight, -.4), posts[1] + V(0, 0, -1.2), 65, .35);

        // Old tyres hung from the bridge's rail as fenders, where the sub lies against it.
        foreach (double z in new[] { SubAt.Z - 1.4, SubAt.Z + 1.5 })
        {
            var rail = V(BridgeX - .66, Deck + .9, z);
            b.Tube(Hex(0xc8a86c), .012, rail, rail + V(-.03, -.62, 0));
            b.Lathe(Hex(0x26282c).Glossy(.3), 10, .1, -.06, .19, -.06, .19, .06, .1, .06, .1, -.06)
                .Turn(0, 0, 90)
                .At(rail + V(-.09, -.78, 0));
        }

        // By the steel door: a coil of hose, a red extinguisher on its bracket, and water left on the concrete.
        b.Tube(Hex(0x2a2c30), .03, Paths.Coil(.32, .05, 3)).At(BridgeX - 1.5, Deck + .03, BackZ - 1.1);
        using (b.Group(BridgeX + 1.1, Deck, BackZ - .25))
        {
            b.Lathe(Red.Glossy(.5), 12, 0, 0, .08, 0, .085, .02, .085, .5, .06, .56, 0, .58);
            b.Box(Cream, .12, .1, .01, .002).At(0, .3, -.086);
            b.Tube(Ink, .012, V(0, .58, 0), V(.04, .62, -.04), V(.07, .52, -.09), V(.07, .25, -.09));
            b.Box(Gunmetal, .06, .04, .03).At(0, .6, 0);
        }
        foreach (
            var (x, z, width) in new[]
            {
                (BridgeX - .9, BackZ - 2.2, .9),
                (BridgeX + 1.1, BackZ - 1.6, .6),
                (-1.5, -3.6, .8),
            }
        )
            b.Patch(
                    Hex(0x3c4a54).Glossy(.9),
                    Paths.Rounded(Paths.Arc(0, 0, width / 2, width / 3.2, 0, 360, 9)[1..], true)
                )
                .Turn(90)
                .At(x, Deck + .002, z);
    }

    static void RoofHatchOf(Builder b)
    {
        b.Ring(DarkSteel, .38, .55, .12).Turn(90);
        b.Disc(Hex(0xf0c888).Glowing(1.2), .38, .02).At(0, .08, 0);
        using (b.Group(0, -.35, -.55, pitch: -60))
            b.Lettering(Cream, "OFFICE", .12, within: .7);
    }

    static void Mooring(Builder b)
    {
        foreach (double x in new[] { SubAt.X - 1.5, SubAt.X + 1.8 })
        {
            b.Tube(
                Hex(0xc8a86c),
                .025,
                V(x, SubAt.Y + .7, SubAt.Z + .4),
                V((x + BridgeX) / 2 + .5, Deck - .2, SubAt.Z + .6),
                V(BridgeX - .65, Deck + .2, SubAt.Z + .3 + (x > 0 ? .8 : -.8))
            );
            b.Disc(HullDark, .06, .1).At(x, SubAt.Y + .95, SubAt.Z + .3);
        }
        // The gangplank from the bridge to the sub's deck, on which Ruby runs for it.
        b.Box(Teak, 1.5, .05, .5, .01).At(BridgeX - 1.35, Deck + .35, SubAt.Z).Turn(0, 0, 12);
    }

    /// <summary>Amber lamps in cages round the grotto, dark until the alarm; each has a mirror that turns.</summary>
    static Node[] WarningLamps(Builder b)
    {
        Vector3[] places = [V(-4.6, 3.2, 9.6), V(5.2, 3.0, 7.4), V(BridgeX + 1.6, 3.2, BackZ - .3), V(-5.4, 2.8, .4)];
        var mirrors = new Node[places.Length];
        foreach (var (i, at) in places.Index())
            using (b.Group(at))
            {
                b.Disc(DarkSteel, .14, .06).At(0, -.04, 0);
                b.Lathe(AmberLamp.Glowing(2.4).Clear(.4), 12, .1, 0, .1, .14, .06, .2);
                using (b.Part(out mirrors[i], 0, .08, 0))
                    b.Box(AmberLamp.Glowing(6), .02, .12, .08).At(.05, 0, 0);
                for (int k = 0; k < 4; k++)
                    b.Rod(
                        Steelwork,
                        .008,
                        V(.11 * Sin(k * 90), 0, .11 * Cos(k * 90)),
                        V(.07 * Sin(k * 90), .22, .07 * Cos(k * 90))
                    );
            }
        return mirrors;
    }

    static void Lights(Builder b)
    {
        // Cyan from under the water washes the rock and the hull; the warm lamp over the quay is the only other.
        foreach (var (x, z) in new[] { (-3.5, 0.0), (1.5, 1.0), (-1.0, 5.5), (3.8, 6.0) })
            b.Spot(Hex(0x40d8d0), 3.2, 9, V(x, -.3, z), V(x * .6, 5, z + 1), 70, .4);
        b.Spot(Hex(0xffc080), 5, 10, V(BridgeX - 1, 5.2, BackZ - 2), V(BridgeX, 0, BackZ - .5), 45, .3, shadow: true);
        b.Spot(Hex(0x9cc8ff), 3, 12, V(3, 5, -4), SubAt + V(0, .5, 0), 40, .3, shadow: true);
        // A warm lamp on the roof picks the red hull out of the cyan.
        b.Spot(Hex(0xffb080), 3.2, 10, V(-2.4, 5.6, -1.4), SubAt + V(.4, .6, 0), 32, .35);
        b.Pool(HatchAt + V(0, .1, 0), HatchAt + V(-.8, 2.8, -1.2), .9, 1.6);
        b.Pool(LadderAt + V(0, 3.5, 0), LadderAt + V(2, 5.5, -2), 1.4, 1.6);
        b.CloseUpLight(TankAt, TankAt + V(-.4, .9, -1.2), .6, 2.6, PortalType.Cavern_NitroxTank);
        b.CloseUpLight(SubAt + V(.5, .4, -SubRadius), SubAt + V(1.6, 2.2, -3), 1.4, 2.2, PortalType.Cavern_Submarine);
    }
}
