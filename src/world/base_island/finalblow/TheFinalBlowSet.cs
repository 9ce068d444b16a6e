namespace Zenmark.World;

/// <summary>
/// The strip of sand beyond the cavern's steel door, under a violet evening: the sea fills the frame, and on the left
/// the jetpack stands nose down in a dune with its two fins in the air, sand drifted over the button on its back. Out
/// in the bay is where the big submarine comes up. The sea is at y = 0, the sand rises from it toward -z.
/// </summary>
public sealed class TheFinalBlowSet : Set
{
    public static readonly Vector3 PackAt = V(-1.6, .75, .9),
        RubyInSurf = V(1.6, -.55, 6.5),
        BigSubAt = V(6, 0, 48),
        TowerAt = BigSubAt + V(-4, 0, 0);

    /// <summary>Where the tower's ladder stands, across from the tower's middle.</summary>
    public const double LadderX = -1.4;

    public const double TowerHeight = 6,
        SubRise = 9,
        HullLength = 36;

    public static readonly Shot OnTheSand = new(V(.4, 1.55, -4.6), V(.9, 1.2, 10), 52);

    static readonly Paint Sand = Props.DrySand,
        Hull = Hex(0x323c4e).Glossy(.6),
        HullLine = Hex(0x56627a).Glossy(.5),
        Sheen = Hex(0xe0b8a0).Glossy(.9),
        HullLit = Hex(0x5e6c84).Glossy(.65),
        Raft = Hex(0xf07830),
        // The dune is the beach's own sand heaped up: the tone of the combed sand at its foot, paler at the crest.
        DuneFoot = Props.WetSand * .92,
        DuneCrest = Props.WetSand.Mix(Props.DrySand, .35);

    /// <summary>
    /// The coast's evening gone on into dusk: the sky violet overhead and peach along the sea, the sand still warm. The
    /// sun has sunk low off to the left, and the last of its light comes from over the cliffs behind the beach, so that
    /// what lies out in the bay shows its lit flank rather than its outline.
    /// </summary>
    public static readonly Mood Violet = (
        Moods.Evening.Facing(-25) with
        {
            Sky =
            [
                Hex(0xffb48c).Linear(1.05),
                Hex(0xe88c98).Linear(.88),
                Hex(0x7c64a8).Linear(.76),
                Hex(0x302c70).Linear(.7),
            ],
            DiscColour = Hex(0xffc098).Linear(3.8),
            Key = Heading(-118, 18),
            KeyColour = Hex(0xffb486).Linear(2.2),
            Above = Hex(0x84a0cc).Linear(.66),
            Below = Hex(0xb89880).Linear(.6),
        }
    ).Over(V(0, 1, 2), 16);

    public readonly Node Pack,
        PackTilt,
        Flames,
        Button,
        SandPile,
        Dune,
        Surf,
        BigSub,
        Bulge,
        Rafts,
        Loudspeaker,
        TowerFire,
        Cascade,
        HullFoam,
        TowerFoam;

    public readonly Particles BlastSand,
        Wake,
        Smoke,
        Blast;
    public readonly Ruby Ruby;

    /// <summary>The sea round Ruby while she is in it.</summary>
    public readonly Wading RubyWading;

    public TheFinalBlowSet()
        : base(Violet)
    {
        using var b = Build();
        b.Seed(103);
        using (b.Part(out Surf))
        {
            b.EveningSea();
            b.Coast(-25);
            b.Shoreline([.. Enumerable.Range(0, 9).Select(i => V(-16 + 4 * i, 0, 4.4 + .25 * Math.Sin(i * 1.7)))]);
        }
        Beach(b, out var swash);
        // The wash runs up the sand and drains back, every seven seconds.
        var washed = swash.LocalPosition;
        swash
            .Add(new Animator { FirstState = "Wash" })
            .Add("Wash", 7, loops: true)
            .Move(swash, (0, washed), (2.6f, washed + V(0, 0, -.5) * Space.UnitsPerMetre), (7, washed));
        using (b.Part(out Dune, PackAt.X, 0, PackAt.Z))
            b.Ground(DuneFoot, 3.6, 3, .2, (x, z) => Math.Max(0, .8 - .8 * Math.Sqrt(x * x * .6 + (z - .5) * (z - .5))))
                .At(0, .12, 0)
                .Fade(DuneCrest);
        using (b.Part(out Pack, PackAt.X, PackAt.Y, PackAt.Z))
        using (b.Part(out PackTilt, pitch: 160, roll: 6))
        {
            b.Jetpack();
            foreach (int side in Props.Sides)
                b.Extrude(Red, Paths.Flat(0, 0, .16, -.02, .16, .22, 0, .12), .015, .003)
                    .Turn(y: 90)
                    .At(side * .14 + side * .1, -.32, .05);
            using (b.Part(out Flames, 0, -.5, .05))
                b.JetpackFlames(.5);
            // A big red push button in a yellow collar, so that once the sand is off it can be nothing else.
            b.Box(Gunmetal, .2, .15, .03, .008).At(0, .12, .3);
            b.Disc(Hex(0xf0c020), .062, .014, .004, 28).Turn(90).At(0, .12, .312);
            using (b.Part(out Button, 0, .12, .322))
                b.Disc(Hex(0xe02818).Glowing(1.2), .046, .034, .014, 28).Turn(90);
            using (b.Group(0, -.7, .05))
                Wake = b.Spray(.4, 1.2);
        }
        // The pile stands on its foot, so that each wipe takes sand off its top and the button shows over it.
        using (b.Part(out SandPile, PackAt.X, .2, PackAt.Z - .32))
            SandDrift(b);
        using (b.Group(PackAt + V(0, -.2, 0)))
            BlastSand = b.Puff(Sand, 1.8);
        Flames.On = false;

        using (b.Part(out BigSub, BigSubAt.X, -SubRise, BigSubAt.Z))
            BigSubmarine(b, out Loudspeaker, out TowerFire, out Cascade, out HullFoam, out TowerFoam);
        // Out at sea it rides the swell and dives, far beyond the pack's button; the blow itself is a sequence, watched whole.
        BigSub.Add<Ambient>();
        using (b.Part(out Bulge, BigSubAt.X - 2, -1.8, BigSubAt.Z))
            b.Egg(Hex(0x48c4c0).Glossy(.9), 30, 3, 10).Fade(Props.Foam);
        using (b.Group(TowerAt + V(0, TowerHeight - 1.5, -1)))
            Smoke = b.Smoke(Hex(0x3c3c48), 6);
        using (b.Group(TowerAt + V(0, TowerHeight - 1, -1.2)))
            Blast = b.Puff(Hex(0xffa050).Glowing(2), 5);
        TowerFire.On = false;
        Smoke.Node.On = Blast.Node.On = BlastSand.Node.On = Wake.Node.On = Bulge.On = false;
        Cascade.On = HullFoam.On = TowerFoam.On = false;
        using (b.Part(out Rafts, TowerAt.X - 6, 0, TowerAt.Z - 10))
            foreach (var (x, z) in new[] { (0.0, 0.0), (3.5, 1.5) })
            {
                b.Hoop(Raft, .9, .35).At(x, .15, z);
                b.Disc(Raft * .7, .7, .1).At(x, .05, z);
            }
        Rafts.On = false;

        Ruby = new Ruby(b, RubyAct.Stand, diving: true);
        Ruby.Node.LocalPosition = RubyInSurf * Space.UnitsPerMetre;
        Ruby.Node.On = false;
        RubyWading = new Wading(b);
        RubyWading.Node.On = false;

        b.Pool(PackAt + V(0, .3, 0), PackAt + V(1.2, 3, -2.6), 1.1, 2.6);
        b.CloseUpLight(PackAt + V(0, .3, -.3), PackAt + V(.6, 1.4, -1.6), .6, 2.4, PortalType.TheFinalBlow_Button);
    }

    /// <summary>
    /// The sand blown against the pack's back: a drift with a sharp crest toward the pack and a long slope on its
    /// windward side, a lower shoulder to its left and wind ripples across it, its rim sunk into the beach.
    /// </summary>
    static void SandDrift(Builder b)
    {
        static double Mound(double x, double z, double width, double depth) =>
            Math.Max(0, 1 - x * x / (width * width) - z * z / (depth * depth));

        b.Ground(
                DuneFoot,
                1.2,
                1,
                .07,
                (x, z) =>
                {
                    // The windward side (-z) slopes twice as long as the lee against the pack.
                    double lee = z > .06 ? 1 : .5,
                        body = .39 * Math.Pow(Mound(x, (z - .06) * lee, .52, .24), 1.3),
                        shoulder = .22 * Math.Pow(Mound(x + .3, z - .12, .26, .2), 1.3),
                        height = Math.Max(body, shoulder);
                    return height + .008 * Math.Sin(x * 26 + z * 8 + Math.Sin(x * 7)) * Math.Min(1, height * 6) - .035;
                }
            )
            .Fade(DuneCrest);
    }

    /// <summary>The sand's height at a place on the beach: it rises from under the sea, about z = 4.4, toward the cliff.</summary>
    static double BeachHeight(double x, double z) =>
        .35 - (z + 2) * .06 + .05 * Math.Sin(x * .7) * Math.Cos((z + 2) * .9);

    /// <summary>
    /// The beach: dry sand combed into wind ripples down from the cliff's foot, a dark, glossy band where the sea has
    /// wet it, a tide line of weed, a wash of water and foam that runs up it and back, rocks awash at either side,
    /// shells, stones and a log, and Ruby's footprints from the cavern's door to the surf.
    /// </summary>
    static void Beach(Builder b, out Node swash)
    {
        const double waterline = 4.4;
        using (b.Group(z: -2))
            b.Sand(
                32,
                16,
                (x, z) =>
                {
                    double dry = Math.Clamp((2.6 - (z - 2)) / 2, 0, 1),
                        ripple = .035 * Math.Sin(x * 1.1 + (z - 2) * 5 + Math.Sin(x * .4) * 1.5);
                    return BeachHeight(x, z - 2) + ripple * dry;
                },
                cell: .28
            );
        using (b.Group(z: 3.7))
            b.Ground((Props.WetSand * .75).Glossy(.7), 32, 1.5, .4, (x, z) => BeachHeight(x, z + 3.7) + .035)
                .NoShadow();
        // The tide line: wrack left where the last high water reached.
        var r = b.Random;
        for (int i = 0; i < 46; i++)
        {
            double x = -14 + 28 * i / 45.0 + r.Between(-.3, .3),
                z = 2.95 + .2 * Math.Sin(x * .8) + r.Between(-.12, .12),
                y = BeachHeight(x, z) + .02;
            b.Tube(
                    b.Vary(Hex(0x5c6440), .25),
                    r.Between(.008, .016),
                    V(x, y, z),
                    V(x + r.Between(.1, .3), y, z + r.Between(-.08, .08)),
                    V(x + r.Between(.25, .5), y, z + r.Between(-.1, .1))
                )
                .NoShadow();
        }
        // A wash of the sea, running up over the wet band and back.
        using (b.Part(out swash))
        {
            using (b.Group(z: waterline - .3))
                b.Ground(
                        Props.Lagoon.Mix(Props.Foam, .35).Clear(.5).Glossy(.8),
                        32,
                        .7,
                        .5,
                        (x, z) => BeachHeight(x, z + waterline - .3) + .02
                    )
                    .NoShadow();
            b.Shoreline([
                .. Enumerable.Range(0, 9).Select(i => V(-16 + 4 * i, .02, waterline - .62 + .2 * Math.Sin(i * 2.3))),
            ]);
        }
        // Rocks awash at either side of the bay, with the foam round them.
        foreach (var (x, z, size) in new[] { (4.8, 4.6, 1.0), (5.9, 5.4, .7), (-6.4, 5.2, .8), (-7.1, 4.5, .5) })
        {
            b.Boulder(b.Vary(Hex(0x4c4058)), size, size * .9).At(x, -.2, z);
            b.Hoop(Props.Foam, size * .85, .05).Size(1, .3, .8).At(x, .02, z).NoShadow();
        }
        using (b.Group(0, .3, -1))
            b.Pebbles(Hex(0x9c8c94), 10, 5, 30, .07);
        foreach (var (x, z, turn) in new[] { (-.6, 1.6, 20.0), (2.4, 2.2, -40.0), (-3.1, 2.7, 75.0), (1.2, .4, 130.0) })
            b.Lathe(Hex(0xf0d8d0), 10, .05, 0, .035, .02, 0, .03)
                .Size(1, .5, 1.3)
                .Turn(y: turn)
                .At(x, BeachHeight(x, z), z)
                .NoShadow();
        // Ruby's footprints, from the door behind down to where she waded in.
        for (int step = 0; step < 16; step++)
        {
            double along = step / 15.0,
                x = double.Lerp(.2, RubyInSurf.X - .4, along) + (step % 2 == 0 ? -.12 : .12),
                z = double.Lerp(-3.6, waterline - .2, along);
            b.Disc(Props.WetSand * .8, .06, .01, 0, 10)
                .Size(1, 1, 2.2)
                .Turn(y: double.RadiansToDegrees(Math.Atan2(RubyInSurf.X - .6, waterline + 3.4)))
                .At(x, BeachHeight(x, z) + .006, z)
                .NoShadow();
        }
        // A log of driftwood, bleached and split, its broken branches standing off it.
        using (b.Group(3.4, .28, -.4, yaw: 30))
        {
            var wood = Hex(0x8a7c78);
            b.Taper(wood, .13, .085, V(-1.2, .1, 0), V(-.4, .13, .03), V(.4, .12, -.02), V(1.2, .09, .02));
            b.Taper(wood * .9, .05, .02, V(-.3, .2, .05), V(-.15, .42, .12), V(-.05, .5, .1));
            b.Taper(wood * .9, .04, .015, V(.6, .16, -.05), V(.8, .22, -.3));
            foreach (var (x, y, end) in new[] { (-1.205, .1, .128), (1.205, .09, .083) })
            {
                b.Disc(Hex(0xb4a494), end * .97, .012, .003, 12).Turn(z: 90).At(x, y, 0).NoShadow();
                b.Hoop(Hex(0x6c605c), end * .55, .006, 12, 6).Turn(z: 90).At(x * 1.005, y, 0).NoShadow();
            }
            foreach (double x in new[] { -.85, -.1, .7 })
                b.Box(Hex(0x5c504c), .16, .006, .02, 0).Turn(y: 8).At(x, .1 + .13, .01).NoShadow();
        }
        foreach (var (x, z) in new[] { (-5.5, -1.0), (6.5, -2.0), (-7.5, 2.0) })
            b.Boulder(b.Vary(Hex(0x5c4c68)), 1.4, 1.6).At(x, 0, z);
        using (b.Group(-5.6, .3, -3))
            b.Palm(5.5, 12);
        using (b.Group(6.8, .3, -3.5))
            b.Palm(4.8, -10);
        using (b.Group(-2, 0, -16))
            b.Cliff(Hex(0x6c5c7c), Hex(0x4c6c58), 0, 0, 6, 9);
    }

    /// <summary>The hull's radius at a place along it, bow at -x, as its lathe is drawn.</summary>
    static double HullRadius(double x)
    {
        (double X, double R)[] profile =
        [
            (-HullLength / 2, 0),
            (-HullLength / 2 + 6, 3),
            (0, 3.4),
            (HullLength / 2 - 8, 3.2),
            (HullLength / 2 - 1, 1.8),
            (HullLength / 2, 0),
        ];
        for (int i = 1; i < profile.Length; i++)
            if (x <= profile[i].X)
                return double.Lerp(
                    profile[i - 1].R,
                    profile[i].R,
                    (x - profile[i - 1].X) / (profile[i].X - profile[i - 1].X)
                );
        return 0;
    }

    /// <summary>The tower's plan: a rounded leading edge toward the bow, drawn back to a narrow trailing edge.</summary>
    const double TowerNose = -2,
        TowerTail = 3.2,
        TowerBeam = 1.5,
        TowerTailBeam = .25;

    /// <summary>Half the tower's width at a place along it, from its own middle.</summary>
    static double TowerHalfWidth(double x) =>
        x < TowerNose
            ? Math.Sqrt(Math.Max(0, TowerBeam * TowerBeam - (x - TowerNose) * (x - TowerNose)))
            : double.Lerp(TowerBeam, TowerTailBeam, (x - TowerNose) / (TowerTail - TowerNose));

    static Vector3[] TowerPlan(double grow = 0)
    {
        var right = Enumerable
            .Range(0, 25)
            .Select(i => TowerNose - TowerBeam + (TowerTail - TowerNose + TowerBeam) * i / 24.0)
            .Select(x => V(x, TowerHalfWidth(x) + grow, 0));
        return [.. right, .. right.Reverse().Select(p => p with { Y = -p.Y })];
    }

    /// <summary>
    /// The handler's boat: a long black hull plated in sections under a deck casing with its free-flooding slots, a
    /// rudder astern, and near its bow a tall, streamlined tower with planes on its flanks, a loudspeaker on its bridge
    /// and its masts. The water that pours off it as it surfaces, and the foam round it on the swell, are its own.
    /// </summary>
    static void BigSubmarine(
        Builder b,
        out Node loudspeaker,
        out Node towerFire,
        out Node cascade,
        out Node hullFoam,
        out Node towerFoam
    )
    {
        using (b.Group(roll: 90))
        {
            b.Lathe(
                    Hull,
                    32,
                    0,
                    -HullLength / 2,
                    3,
                    -HullLength / 2 + 6,
                    3.4,
                    0,
                    3.2,
                    HullLength / 2 - 8,
                    1.8,
                    HullLength / 2 - 1,
                    0,
                    HullLength / 2
                )
                .Fade(HullLit);
            // The seams between its sections.
            for (double x = -12; x <= 14; x += 3.25)
            {
                double r = HullRadius(x) + .015;
                b.Lathe(HullLine, 32, r, x - .04, r, x + .04).NoShadow();
            }
        }
        // The casing along its back, slotted along both sides where the sea runs in and out, and seamed across.
        const double casingFrom = -13,
            casingTo = 11,
            casingTop = 3.42;
        double casingLength = casingTo - casingFrom,
            casingMiddle = (casingFrom + casingTo) / 2;
        b.Box(Hull, casingLength, .4, 2.6, .05).At(casingMiddle, casingTop - .2, 0);
        for (double x = casingFrom + 1; x < casingTo - .5; x += 1.5)
            b.Box(HullLine * .6, .04, .01, 2.5, 0).At(x, casingTop + .005, 0).NoShadow();
        foreach (int side in Props.Sides)
            for (double x = casingFrom + .8; x < casingTo - .6; x += .7)
                b.Box(Hex(0x0a0c12), .38, .09, .02, .01).At(x, casingTop - .22, side * 1.305).NoShadow();
        foreach (double x in new[] { -10.5, 7.5 })
        {
            b.Disc(HullLine, .45, .06, .01, 20).At(x, casingTop, 0);
            b.Disc(Hull, .32, .09, .01, 20).At(x, casingTop, 0);
        }
        foreach (double x in new[] { -12.2, -6.5, 9.5 })
        foreach (int side in Props.Sides)
            b.Disc(HullLine, .1, .22, .02, 10).At(x, casingTop, side * 1.1);
        // The rudder stands up at the stern.
        b.Extrude(Hull, Paths.Flat(0, 0, 2.6, 0, 2.2, 3.6, .6, 3.4), .24, .04)
            .At(HullLength / 2 - 3.4, .7, .12)
            .NoShadow();
        // The last of the light off the sky, along its wet back and down the tower's leading edge.
        foreach (int side in Props.Sides)
            b.Box(Sheen, casingLength - .4, .025, .03, 0).At(casingMiddle, casingTop - .02, side * 1.3).NoShadow();

        using (b.Group(TowerAt.X - BigSubAt.X, 3.2, 0))
        {
            b.Extrude(Hull, TowerPlan(), TowerHeight, .12).Turn(90).Fade(HullLit);
            b.Extrude(Hull, TowerPlan(-.12), .3, .08).Turn(90).At(0, TowerHeight, 0);
            b.Box(Sheen, TowerTail - TowerNose, .03, .03, 0)
                .At((TowerNose + TowerTail) / 2 - .2, TowerHeight + .3, -TowerHalfWidth(0) + .3)
                .Turn(y: double.RadiansToDegrees(Math.Atan2(TowerBeam - TowerTailBeam, TowerTail - TowerNose)))
                .NoShadow();
            // The bridge's windscreen, raked back over its leading edge.
            b.Box(Hull, 1.2, .5, 1.8, .06).Turn(z: 25).At(TowerNose - .6, TowerHeight + .45, 0);
            // A lower fairing drawn back from its trailing edge to the deck.
            b.Extrude(Hull, Paths.Flat(0, 0, 3.4, 0, 0, 2.6), .7, .08).At(TowerTail - .4, 0, .35).Fade(HullLit);
            foreach (int side in Props.Sides)
                b.Box(Sheen, .03, TowerHeight - .4, .03, 0)
                    .At(TowerNose - .5, TowerHeight / 2, side * (TowerHalfWidth(TowerNose - .5) + .005))
                    .NoShadow();
            // Its plating: seams round it and up its flanks.
            foreach (double y in new[] { 1.6, 3.3, 5 })
                b.Extrude(HullLine, TowerPlan(.012), .05).Turn(90).At(0, y, 0).NoShadow();
            foreach (double x in new[] { -.6, 1.2 })
            foreach (int side in Props.Sides)
                b.Box(HullLine, .04, TowerHeight - .3, .01, 0)
                    .At(x, TowerHeight / 2, side * (TowerHalfWidth(x) + .012))
                    .NoShadow();
            // The bridge's windows, round the leading edge under its lip.
            for (int i = -2; i <= 2; i++)
            {
                double x = TowerNose - TowerBeam * Math.Cos(i * .32),
                    z = -TowerBeam * Math.Sin(i * .32) * 1.01;
                b.Box(Hex(0x10202c).Glossy(.9), .32, .22, .02, .01)
                    .Turn(y: 90 - double.RadiansToDegrees(i * .32))
                    .At(x - .02, TowerHeight - .45, z)
                    .NoShadow();
            }
            // The diving planes, one out from each flank.
            foreach (int side in Props.Sides)
                b.Box(Hull, 2.6, .14, 1.1, .04).At(-1.6, TowerHeight * .62, side * (TowerHalfWidth(-1.6) + .5));
            // The handler's mark: a pale ring struck through, where a fleet would paint its number.
            using (
                b.Group(
                    .6,
                    TowerHeight * .55,
                    -TowerHalfWidth(.6) - .03,
                    yaw: -double.RadiansToDegrees(Math.Atan2(1.25, 5.2))
                )
            )
            {
                b.Hoop(Hex(0xc8c0d0), .5, .08).Turn(90);
                b.Box(Hex(0xc8c0d0), 1.2, .14, .04).Turn(z: 35);
            }
            // Rungs up the tower's face, from the deck to the bridge.
            using (b.Group(LadderX, .1, -1.43))
                b.Ladder(HullLine, TowerHeight - .45, .5);
            // The masts: two periscopes and the lamp's.
            b.Rod(Steel, .05, V(.3, TowerHeight, 0), V(.3, TowerHeight + 2, 0));
            b.Disc(RedLamp.Glowing(5), .12, .12).At(.3, TowerHeight + 2, 0);
            b.Rod(Hull, .12, V(-.6, TowerHeight, 0), V(-.6, TowerHeight + 1.5, 0));
            b.Box(Hull, .35, .25, .28, .04).At(-.55, TowerHeight + 1.6, 0);
            b.Rod(Hull, .09, V(1.1, TowerHeight, 0), V(1.1, TowerHeight + 1.1, 0));
            using (b.Part(out loudspeaker, -.8, TowerHeight + .3, -.9))
                b.Loudspeaker(Steel, .3);
            // What the pack leaves burning in the bridge.
            using (b.Group(-.6, TowerHeight + .15, 0))
                towerFire = b.Fire(1.4, 1.3, 10);
            // Foam round its foot while the hull lies just under the swell.
            using (b.Part(out towerFoam, 0, .12, 0))
                b.Taper(
                        Props.Foam,
                        .14,
                        .14,
                        [.. TowerPlan(.15).Select(p => V(p.X, 0, p.Y)), V(TowerNose - TowerBeam - .15, 0, 0)]
                    )
                    .Size(1, .3, 1)
                    .NoShadow();
        }
        // The water sheeting off its back as it comes up, and the foam round it once it lies surfaced.
        using (b.Part(out cascade))
            foreach (int side in Props.Sides)
                using (b.Group(casingMiddle, casingTop - .1, side * 1.4))
                {
                    var sheet = b.Spray(casingLength, 2);
                    sheet.Rate = 160;
                    sheet.Pull = new(0, -9, 0);
                }
        using (b.Part(out hullFoam))
        {
            double[] stations = [.. Enumerable.Range(0, 37).Select(i => -HullLength / 2 + HullLength * i / 36.0)];
            foreach (int side in Props.Sides)
                b.Taper(Props.Foam, .3, .3, [.. stations.Select(x => V(x, 0, side * (HullRadius(x) + .15)))])
                    .Size(1, .3, 1)
                    .NoShadow();
        }
    }
}
