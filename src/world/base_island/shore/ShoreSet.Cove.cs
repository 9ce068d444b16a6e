namespace Zenmark.World;

// The cove: the tin hut, the barrels, the log, the nest's stack and the outfall.
public sealed partial class ShoreSet
{
    public Node Hut = null!,
        JerryCan = null!,
        Barrels = null!,
        BarrelsBack = null!,
        BarrelTap = null!,
        TapHose = null!,
        ClimbRope = null!,
        TreasureX = null!,
        Hole = null!,
        JapPiece = null!,
        Log = null!,
        Stack = null!,
        Nest = null!,
        Droppings = null!,
        Net = null!,
        Outfall = null!,
        GunterMover = null!,
        GunterPerch = null!,
        GunterOnShore = null!;
    public Bird Gunter = null!;
    public Animator GunterAnimator = null!;

    void Cove(Builder b)
    {
        using (b.Part(out Hut, HutAt.X, HutAt.Y, HutAt.Z, yaw: -62))
            TinHut(b);
        using (
            b.Part(out JerryCan, HutAt.X + 1.45, GroundAt(HutAt.X + 1.45, HutAt.Z - .8) + .06, HutAt.Z - .8, yaw: -40)
        )
            Can(b, FuelRed);
        using (b.Part(out Barrels, BarrelsAt.X, BarrelsAt.Y, BarrelsAt.Z))
        {
            foreach (var (x, z, yaw) in new[] { (-.35, 0.0, 10.0), (.3, -.1, 40) })
                using (b.Group(x, 0, z, yaw: yaw))
                    b.Drum(Hex(0x2a6a6a));
            using (b.Part(out BarrelTap, -.35, .5, -.3))
            {
                b.Tube(Brass, .025, V(0, 0, 0), V(0, 0, -.12));
                b.Box(FuelRed, .05, .08, .03).At(0, .05, -.1);
            }
        }
        using (b.Part(out BarrelsBack, BarrelsAt.X - .2, BarrelsAt.Y, BarrelsAt.Z + .75))
        {
            foreach (var x in new[] { -.5, .15, .8 })
                using (b.Group(x, 0, 0, yaw: x * 50))
                    b.Drum(b.Vary(Rust, .15));
            using (b.Group(-.2, .88, 0, roll: 88))
                b.Drum(Hex(0x2a6a6a) * .8);
        }
        using (b.Part(out TapHose, BarrelsAt.X - .35, BarrelsAt.Y + .5, BarrelsAt.Z - .42))
            b.Tube(HoseBlack, .022, Paths.Rounded([V(0, 0, 0), V(.05, -.25, -.1), V(.3, -.45, -.2), V(.6, -.47, 0)]));
        using (b.Part(out ClimbRope, StackAt.X + .5, NestAt.Y, StackAt.Z - 1.3))
        {
            b.Tube(
                Netting,
                .025,
                Paths.Rounded([V(-.4, .2, .9), V(0, 0, .2), V(.1, -2, -.05), V(.2, -3, 0), V(.1, -4.3, -.1)])
            );
            for (int i = 1; i < 9; i++)
                b.Hoop(Netting * .85, .035, .015).At(.1 + .01 * i, -i * .5, -.03);
        }
        using (b.Part(out TreasureX, XAt.X, XAt.Y + .01, XAt.Z))
            foreach (int side in Props.Sides)
                b.Box(Hex(0x8c2c24), .5, .012, .06, .004).Turn(0, side * 45, 0).NoShadow();
        using (b.Part(out Hole, XAt.X, XAt.Y, XAt.Z))
        {
            b.Disc(Hex(0x5c4632), .32, .02).At(0, .005, 0);
            b.Hoop(Props.DrySand * .9, .36, .06).At(0, .02, 0);
            b.Boulder(Props.DrySand * .95, .3, .12).At(.5, 0, .1);
        }
        using (b.Part(out JapPiece, XAt.X, XAt.Y + .06, XAt.Z, yaw: 30))
        using (b.Group(0, .05, 0, roll: 75))
            StatueStones.Finial(b);
        using (b.Part(out Log, LogAt.X, LogAt.Y, LogAt.Z, yaw: 18))
            DriftLog(b, seenClose: true);
        using (b.Part(out Stack, StackAt.X, StackAt.Y, StackAt.Z))
            RockStack(b);
        using (b.Part(out Nest, NestAt.X, NestAt.Y, NestAt.Z))
            NestOfSticks(b, .55);
        using (b.Part(out Droppings, StackAt.X + .9, 1.8, StackAt.Z - 1.1))
            for (int i = 0; i < 7; i++)
                b.Egg(Cream, .1, .02, .06)
                    .At(b.Random.Between(-.3, .3), -i * .25, b.Random.Between(-.1, .1))
                    .NoShadow();
        using (b.Part(out Net, StackAt.X + 1.4, GroundAt(StackAt.X + 1.4, 5) + .05, 5, yaw: 30))
            CargoNet(b, 1.1, .8, true);
        using (b.Part(out Outfall, OutfallAt.X, OutfallAt.Y, OutfallAt.Z, yaw: -90))
            Outflow(b);
        ByTheLog(b);

        using (b.Part(out GunterMover, NestAt.X, NestAt.Y + .1, NestAt.Z - .2))
        {
            // Gunter is a big bird, and is seen from far below.
            using (b.Part(out GunterPerch))
            using (b.Group(scale: 2.6))
                Gunter = new Bird(b, Plumage.Vivid);
            GunterAnimator = GunterMover.Add(new Animator { FirstState = SimpleShoreGunter.IdleCove });
        }
        using (b.Part(out GunterOnShore))
            b.Mark();
    }

    /// <summary>
    /// A hut of corrugated tin on a timber frame, rusting up from the sand, its roof sloping down to the door, which hangs
    /// open on its strap hinges, and a lifebuoy beside it; inside, a shelf of tins, a crate, a coil of line, a net on a peg and an oar, under a
    /// lantern lit on its hook.
    /// </summary>
    public static void TinHut(Builder b)
    {
        using (b.Prop("TinHut"))
        {
            const double W = 2.4,
                D = 2.2,
                Low = 2.2,
                High = 2.42,
                Sheet = .6;
            // Each sheet its own shade of galvanising, the wet browning it from the foot up, some further than others.
            Paint SheetPaint(int i) => b.Vary(Tin, .08).Mix(Rust, i % 3 == 1 ? .6 : .3);
            Paint Above() => b.Vary(Tin, .06);
            for (int i = 0; i < 4; i++)
                b.CorrugatedSheet(SheetPaint(i), Sheet + .02, High)
                    .Fade(Above())
                    .At(-W / 2 + Sheet / 2 + i * Sheet, 0, D / 2 + i % 2 * .008);
            foreach (int side in Props.Sides)
                for (int i = 0; i < 4; i++)
                {
                    double from = -D / 2 + i * D / 4,
                        rise = (High - Low) * (D / 4) / D,
                        foot = Low + (High - Low) * i / 4;
                    // Turned to face in, the left wall's sheets run from the door towards the back and the right
                    // wall's from the back towards the door, so each climbs towards the back.
                    using (b.Group(side * W / 2 + i % 2 * .008 * side, 0, from + D / 8, yaw: side * 90))
                        b.CorrugatedSheet(
                                SheetPaint(i + side + 2),
                                D / 4 + .02,
                                side > 0 ? foot + rise : foot,
                                -side * rise
                            )
                            .Fade(Above());
                }
            foreach (int side in Props.Sides)
                b.CorrugatedSheet(SheetPaint(side + 1), Sheet + .02, Low)
                    .Fade(Above())
                    .At(side * (W / 2 - Sheet / 2), 0, -D / 2 - .008);
            b.CorrugatedSheet(Above(), 1.2, Low - 1.95).At(0, 1.95, -D / 2 - .004);
            // The roof: sheets whose ribs run down the slope, over purlins, with a lip of rust at the eaves.
            b.Sheet(
                Tin * .78,
                128,
                1,
                (u, v) =>
                    V(
                        (u - .5) * (W + .5),
                        Low + .02 + (High - Low + .06) * v + .009 * Math.Sin(u * 32 * Math.Tau),
                        -D / 2 - .3 + (D + .6) * v
                    )
            );
            foreach (double z in new[] { -D / 2 + .05, 0, D / 2 - .05 })
                b.Box(Walnut * .8, W + .3, .08, .06, .006).At(0, Low + (High - Low) * (z + D / 2) / D + .02, z);
            foreach (var (x, z) in new[] { (-W / 2, -D / 2), (W / 2, -D / 2), (-W / 2, D / 2), (W / 2, D / 2) })
                b.Box(Walnut, .08, (z < 0 ? Low : High), .08, .008)
                    .At(x, (z < 0 ? Low : High) / 2, z + (z < 0 ? .05 : -.05));
            // The doorway's frame, and the door: boards ledged and braced, a teal that the sun has chalked, on strap hinges.
            b.Box(Walnut, 1.2, .1, .08, .008).At(0, 1.95, -D / 2 - .02);
            foreach (int side in Props.Sides)
                b.Box(Walnut, .08, 1.95, .08, .008).At(side * .56, .975, -D / 2 - .02);
            using (b.Group(.52, 0, -D / 2 - .05, yaw: -105))
            {
                var door = Hex(0x3c6a6c);
                for (int i = 0; i < 6; i++)
                    b.Box(b.Vary(door, .1), .163, 1.88, .025, .006).At(.083 + i * .165, .96, 0);
                foreach (double y in new[] { .3, 1.62 })
                    b.Box(door * .8, .95, .12, .025, .008).At(.5, y, .022);
                b.Box(door * .8, .12, 1.5, .025, .008).At(.5, .96, .022).Turn(z: -35);
                foreach (double y in new[] { .3, 1.62 })
                {
                    b.Box(Gunmetal * .8, .36, .035, .008, .002).At(.17, y, -.017);
                    b.Disc(Gunmetal, .014, .03).At(.005, y, -.017);
                }
                b.Tube(Gunmetal * .9, .006, V(.9, .98, -.02), V(.9, .98, -.05), V(.9, 1.1, -.05), V(.9, 1.1, -.02));
            }
            // A lifebuoy on a nail beside the door, its paint chalked by the sun.
            using (b.Group(-.9, 1.35, -D / 2 - .075))
            {
                b.Hoop(Cream * .85, .24, .055, 28, 10).Turn(90);
                foreach (double from in new[] { 25.0, 115, 205, 295 })
                    b.Rod(Red * .8, .058, Paths.Arc(0, 0, .24, .24, from, from + 40, 6));
                b.Rod(Gunmetal, .006, V(0, .31, .06), V(0, .31, -.02));
            }
            // Inside: the shelf and its tins, a crate, line, a net on a peg, an oar against the back, the lantern.
            b.Box(Walnut, 1.8, .04, .3).At(0, 1.2, D / 2 - .2);
            foreach (double x in new[] { -.8, .8 })
                b.Box(Walnut * .8, .03, .16, .2, .004).At(x, 1.12, D / 2 - .16);
            for (int i = 0; i < 4; i++)
                b.Lathe(b.Vary(Mustard, .2).Glossy(.4), 10, .06, 0, .06, .14, 0, .14)
                    .At(-.6 + i * .35, 1.22, D / 2 - .2);
            using (b.Group(-.7, 0, .6))
                b.Crate(Oak, .5, .4, .4);
            using (b.Group(.8, 0, .85, pitch: -12))
                b.Ladder(Walnut, 1.9, .4);
            b.Tube(Netting * .8, .02, Paths.Coil(.16, .12, 3)).At(-.2, 0, .7);
            using (b.Group(-W / 2 + .06, 1.55, .2, yaw: -90))
            {
                b.Rod(Walnut, .015, V(0, 0, 0), V(0, 0, -.1));
                b.Sheet(
                    Netting * .7,
                    8,
                    6,
                    (u, v) =>
                        V((u - .5) * (.5 - v * .3), -v * .9, -.08 - .04 * Math.Sin(u * Math.PI) - .02 * Math.Sin(v * 9))
                );
            }
            b.Rod(Driftwood, .02, V(.3, .05, D / 2 - .08), V(.15, 1.9, D / 2 - .05));
            b.Box(Driftwood * .9, .12, .45, .02, .006).At(.32, .28, D / 2 - .08).Turn(z: 5);
            b.Tube(Ink, .008, V(0, 1.93, 0), V(0, Low + (High - Low) / 2, 0));
            using (b.Group(0, 1.68, 0))
            {
                b.Disc(Gunmetal * .7, .06, .03, .006, 14).At(0, .015, 0);
                b.Lathe(Lamplight.Glowing(4).Clear(.4), 14, .032, .03, .045, .1, .03, .17);
                b.Lathe(Gunmetal * .7, 14, .06, .17, .035, .2, .012, .22);
                b.Tube(
                    Gunmetal * .7,
                    .004,
                    Paths.Rounded([V(-.06, .17, 0), V(-.04, .26, 0), V(.04, .26, 0), V(.06, .17, 0)])
                );
            }
            b.Bulb(Hex(0xffb870), 2.2, 4, V(0, 1.7, -.2));
        }
    }

    /// <summary>A jerry can on its base, its spout to the right.</summary>
    public static void Can(Builder b, Paint paint)
    {
        b.Box(paint, .34, .44, .16, .02).At(0, .22, 0);
        b.Box(paint * .8, .3, .02, .12, .005).At(0, .3, -.081);
        b.Box(paint * .8, .3, .02, .12, .005).At(0, .14, -.081);
        b.Tube(Gunmetal, .014, V(-.12, .44, 0), V(-.12, .5, 0), V(.05, .5, 0), V(.05, .44, 0));
        b.Disc(Gunmetal, .03, .05).At(.12, .46, 0);
    }

    /// <summary>
    /// A trunk bleached by the sea, lying along x, with two broken branches. Seen close to, it is cracked along its
    /// grain, its sawn end shows its rings, a snag of roots stands at the other end, and a rope is still knotted round it.
    /// </summary>
    public static void DriftLog(Builder b, bool seenClose = false)
    {
        using (b.Prop("DriftLog"))
        {
            b.Taper(
                Driftwood,
                .24,
                .18,
                V(-1.3, .2, 0),
                V(-.6, .23, -.02),
                V(0, .24, 0),
                V(.7, .21, .06),
                V(1.3, .18, .1)
            );
            b.Taper(Driftwood * .9, .06, .02, V(.6, .3, 0), V(.9, .7, -.2));
            b.Taper(Driftwood * .9, .05, .02, V(-.8, .3, 0), V(-1.1, .6, .3));
            if (!seenClose)
                return;
            // Cracks along the grain, over the top and down the side that faces the beach.
            foreach (
                var (from, to, around) in new[] { (-1.1, -.2, 100.0), (-.4, .9, 125), (.2, 1.2, 80), (-.9, .4, 150) }
            )
                b.Taper(
                        Driftwood * .72,
                        .006,
                        .003,
                        [
                            .. Enumerable
                                .Range(0, 5)
                                .Select(i => GrainAt(double.Lerp(from, to, i / 4.0), around + 6 * Sin(i * 90))),
                        ]
                    )
                    .NoShadow();
            // The sawn end: pale heartwood in rings, greyed at the rim.
            using (b.Group(1.3, .18, .1, yaw: -4))
            {
                b.Disc(Driftwood * 1.12, .17, .012, .004).Turn(0, 0, -90);
                foreach (double ring in new[] { .06, .11, .15 })
                    b.Taper(Driftwood * .85, .004, .004, Paths.Arc(0, 0, ring, ring, 0, 360, 16))
                        .Turn(0, 90, 0)
                        .At(.013, 0, 0)
                        .NoShadow();
                b.Box(Driftwood * .7, .004, .13, .006, 0).Turn(0, 0, 20).At(.014, .02, 0).NoShadow();
            }
            // Roots at the far end, worn to stubs.
            foreach (var (up, out_) in new[] { (.22, -.16), (.05, .26), (-.12, -.24), (.24, .18) })
                b.Taper(
                    Driftwood * .85,
                    .08,
                    .035,
                    V(-1.25, .2, 0),
                    V(-1.36, .2 + up * .5, out_ * .7),
                    V(-1.44, .2 + up, out_ * .8)
                );
            // A rope's two turns, still knotted round the trunk.
            foreach (double x in new[] { .28, .34 })
                b.Tube(Netting * .8, .016, Paths.Arc(0, 0, .2, .2, 0, 360, 20)).Turn(0, 90, 0).At(x, .227, .026);
        }
    }

    /// <summary>A point on the log's bark a little way along it, at an angle round it from straight out toward -z.</summary>
    static Vector3 GrainAt(double x, double degrees)
    {
        double radius = .245 - .05 * Math.Abs(x) / 1.3;
        return V(x, .22 + radius * Sin(degrees - 90), -radius * Cos(degrees - 90) + .03 * (x / 1.3));
    }

    /// <summary>
    /// The sand round the log, where the bird comes to eat: a starfish, shells, wrack along the log's foot, a glass float
    /// half sunk, pebbles and the bird's tracks.
    /// </summary>
    static void ByTheLog(Builder b)
    {
        void OnSand(double dx, double dz, double yaw, Action draw)
        {
            // The sand is rippled a few centimetres either way; small things sit on its crests.
            var at = LogAt + V(dx, 0, dz);
            using (b.Group(at.X, GroundAt(at.X, at.Z) + .025, at.Z, yaw: yaw))
                draw();
        }
        OnSand(.15, -1.0, 20, () => b.Starfish(Orange.Mix(Red, .3), .16));
        OnSand(-.5, -.95, 60, () => b.Shell(Blush, .1));
        OnSand(.85, -.85, -30, () => b.Shell(Cream * .95, .08));
        OnSand(1.25, -1.1, 110, () => b.Shell(Mustard.Mix(Cream, .6), .11, whelk: true));
        OnSand(-1.1, -.85, 12, () => b.Seaweed(Hex(0x4c5a2c), 1.1, 5));
        OnSand(.8, -.9, 200, () => b.Seaweed(Hex(0x6a5a2a), .8, 4));
        OnSand(
            -1.05,
            -.75,
            0,
            () =>
            {
                b.Ball(Teal.Glossy(.8), .13).At(0, .05, 0);
                foreach (var (y, radius) in new[] { (.08, .125), (.16, .09) })
                    b.Tube(Netting * .7, .008, Paths.Arc(0, 0, radius, radius, 0, 360, 16))
                        .Turn(90)
                        .At(0, y, 0)
                        .NoShadow();
            }
        );
        OnSand(.3, -1.4, 0, () => b.Pebbles(Stone, 1.4, .4, 6, .05));
        // Three-toed prints from the log down toward the water and back.
        for (int i = 0; i < 7; i++)
            OnSand(
                .05 + i * .16,
                -.5 - i * .12 + (i % 2 == 0 ? .05 : -.05),
                -35,
                () =>
                {
                    foreach (int toe in new[] { -1, 0, 1 })
                        b.Box(Props.WetSand * .8, .012, .004, .07, 0)
                            .Turn(0, toe * 30, 0)
                            .At(toe * .015, .003, .03)
                            .NoShadow();
                }
            );
    }

    /// <summary>The stack's radius, as a share of its height, from its foot up.</summary>
    static readonly double[] StackProfile = [1.2, -.3, 1.25, .2, 1, .45, .95, .7, .75, .92, .55, 1, 0, 1];

    const double StackRadius = 1.8,
        StackHeight = 4.3;

    /// <summary>
    /// The sea stack the bird nests on: beds of rock that jut out as ledges, tufts of thrift on them, rusted irons that
    /// once held a line up the face the rope will take, a dark band of weed and barnacles where the tide reaches, and
    /// wet rocks round its foot.
    /// </summary>
    static void RockStack(Builder b)
    {
        b.Rock(WetRock, 9, .18, StackProfile)
            .Size(StackRadius, StackHeight, StackRadius)
            .Fade(WetRock * 1.25)
            .Top(Moss);
        b.Surf(0, 0, 2.1);
        for (int i = 0; i < 4; i++)
            b.Boulder(WetRock * .9, b.Random.Between(.4, .7), b.Random.Between(.3, .6))
                .At(b.Random.Between(-2, 2), 0, b.Random.Between(-2, -1));
        // Barnacles where the tide reaches.
        for (int i = 0; i < 24; i++)
        {
            double angle = 200 + i * 6 + b.Random.Between(-3, 3),
                size = b.Random.Between(.025, .045);
            b.Lathe(b.Vary(Cream * .78, .12), 6, size, 0, size * .5, size, 0, size)
                .Turn(-90 + b.Random.Between(-20, 20), -angle - 90)
                .At(StackRadius * 1.2 * Cos(angle), b.Random.Between(.08, .45), StackRadius * 1.2 * Sin(angle))
                .NoShadow();
        }
        // Ledges where the beds of rock stand out, on the face toward the beach.
        foreach (var (up, angle, width) in new[] { (.3, 258.0, .45), (.52, 282, .42), (.74, 262, .36) })
        {
            var at = OnStack(up, angle, .82);
            b.Boulder(b.Vary(WetRock * 1.1), width, .26).Turn(y: angle).At(at - V(0, .1, 0)).Top(Moss);
            using (b.Group(at + V(0, .1, 0)))
                b.GrassTuft(Hex(0x7a8a4a), .22);
        }
        // Irons driven into the face along the rope's way, bent and rusted.
        foreach (double up in new[] { .3, .55, .8 })
        {
            var face = OnStack(up, 290, 1.04);
            var into = OnStack(up, 290, .8);
            b.Rod(Rust * .8, .02, face + V(0, .06, 0), face, into);
        }
    }

    /// <summary>
    /// More beds of the stack's rock, paler where they weather. They are drawn after the rest of the beach, whose shapes
    /// come from the same run of chance and so stay as they were.
    /// </summary>
    static void StackBeds(Builder b)
    {
        using (b.Group(StackAt))
            foreach (
                var (up, angle, width) in new[] { (.18, 300, .5), (.42, 240, .38), (.62, 305, .34), (.86, 285, .3) }
            )
            {
                var at = OnStack(up, angle, .82);
                b.Boulder(b.Vary(WetRock.Mix(Stone, .35)), width, .26).Turn(y: angle).At(at - V(0, .1, 0)).Top(Moss);
                using (b.Group(at + V(0, .1, 0)))
                    b.GrassTuft(Hex(0x7a8a4a), .22);
            }
    }

    /// <summary>A point on the stack's face, at a share of its height, a bearing round it and a share of its radius there.</summary>
    static Vector3 OnStack(double up, double degrees, double reach)
    {
        double share = StackProfile[0];
        for (int i = 2; i < StackProfile.Length; i += 2)
            if (StackProfile[i + 1] >= up)
            {
                double t = (up - StackProfile[i - 1]) / (StackProfile[i + 1] - StackProfile[i - 1]);
                share = double.Lerp(StackProfile[i - 2], StackProfile[i], t);
                break;
            }
        double radius = share * StackRadius * reach;
        return V(radius * Cos(degrees), up * StackHeight, radius * Sin(degrees));
    }

    /// <summary>A bowl of sticks and weed.</summary>
    public static void NestOfSticks(Builder b, double radius)
    {
        for (int i = 0; i < 26; i++)
        {
            double a = i * 137.5,
                r = radius * b.Random.Between(.7, 1);
            b.Taper(
                b.Vary(Driftwood * .8, .2),
                .025,
                .012,
                V(r * Cos(a), .05 + i % 3 * .05, r * Sin(a)),
                V(r * Cos(a + 80), .1 + i % 2 * .06, r * Sin(a + 80))
            );
        }
        b.Disc(Hex(0x5a4a38), radius * .8, .1).At(0, .05, 0);
    }

    /// <summary>
    /// A cargo net of coarse rope knotted in diamonds inside a heavier border, heaped on the ground, or hung by its top
    /// edge: gathered there into a bunch, it opens out below and bellies in the middle under its own weight.
    /// </summary>
    public static void CargoNet(Builder b, double width, double height, bool heaped)
    {
        // Diamonds across and down; the strands run corner to corner, so that no line of it stands upright.
        const int across = 5,
            down = 6;
        Vector3 At(double u, double v)
        {
            if (heaped)
                return V(
                    (u - .5) * width,
                    .035 + .05 * Math.Sin(u * 11 + v * 7) * Math.Sin(v * 5 + 1),
                    (v - .5) * height
                );
            // Gathered at the top, widest two thirds down, drawn in a little again at its foot like a sack.
            double open = (.15 + .85 * Math.Sin(Math.Min(1, v * 1.4) * Math.PI / 2)) * (1 - .22 * v * v),
                belly = Math.Sin(u * Math.PI);
            return V(
                (u - .5) * width * open + .04 * Math.Sin(v * 7 + u * 3) * v,
                -v * height - .1 * height * belly * v,
                .1 * belly * Math.Sin(v * Math.PI) + .03 * Math.Sin(u * 9 + v * 5) * v
            );
        }
        void Rope(double radius, double fromU, double fromV, double toU, double toV)
        {
            const int steps = 10;
            b.Tube(
                    Netting,
                    radius,
                    [
                        .. Enumerable
                            .Range(0, steps + 1)
                            .Select(i =>
                                At(
                                    double.Lerp(fromU, toU, i / (double)steps),
                                    double.Lerp(fromV, toV, i / (double)steps)
                                )
                            ),
                    ]
                )
                .NoShadow();
        }
        // One way: u * across + v * down is whole; the other: u * across - v * down is.
        for (int c = 1; c < across + down; c++)
        {
            double fromU = Math.Max(0, (c - down) / (double)across),
                toU = Math.Min(1, c / (double)across);
            Rope(.011, fromU, (c - fromU * across) / down, toU, (c - toU * across) / down);
        }
        for (int c = 1 - down; c < across; c++)
        {
            double fromU = Math.Max(0, c / (double)across),
                toU = Math.Min(1, (c + down) / (double)across);
            Rope(.011, fromU, (fromU * across - c) / down, toU, (toU * across - c) / down);
        }
        for (int a = 0; a <= across + down; a++)
        for (int c = -down; c <= across; c++)
        {
            double u = (a + c) / (2.0 * across),
                v = (a - c) / (2.0 * down);
            if (u is > 0 and < 1 && v is > 0 and < 1)
                b.Ball(Netting * .85, .02).At(At(u, v)).NoShadow();
        }
        Rope(.016, 0, 0, 0, 1);
        Rope(.016, 1, 0, 1, 1);
        Rope(.016, 0, 1, 1, 1);
        Rope(.016, 0, 0, 1, 0);
    }

    /// <summary>The round brick mouth of the outfall, with a trickle from its lip.</summary>
    static void Outflow(Builder b)
    {
        using (b.Prop("Outfall"))
        {
            b.Around(18, 0, i => b.Box(b.Vary(Hex(0x8a4a3a), .12), .2, .12, .5, .01).At(0, .82, 0));
            b.Disc(Hex(0x14161c), .78, .05).Turn(90).At(0, 0, .1);
            b.Rock(WetRock, 8, .2, 1.6, 0, 1.5, .5, 1.2, 1, 0, 1.1).Size(1.5, 1.6, .9).At(0, -.55, .6);
            b.Tube(RunningWater, .05, V(0, -.7, -.2), V(0, -.72, -.5), V(0, -.9, -.7));
        }
    }
}
