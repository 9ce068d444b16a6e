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
        Hull = Hex(0x1c2230).Glossy(.35).As(Finish.Metal),
        HullLine = Hex(0x384458).Glossy(.3),
        Raft = Hex(0xf07830);

    /// <summary>The coast's evening gone on into dusk, the sky violet over the sea.</summary>
    public static readonly Mood Violet = (
        Moods.Evening.Facing(-25) with
        {
            Sky =
            [
                Hex(0xf8a0a8).Linear(1),
                Hex(0xc070b0).Linear(.85),
                Hex(0x6c4c9c).Linear(.75),
                Hex(0x2c2c6c).Linear(.7),
            ],
            DiscColour = Hex(0xffb0a0).Linear(3.5),
            KeyColour = Hex(0xffa8a0).Linear(1.8),
            Above = Hex(0x8c80d0).Linear(.7),
            Below = Hex(0x9c7890).Linear(.55),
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
        Loudspeaker;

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
        Beach(b);
        using (b.Part(out Dune, PackAt.X, 0, PackAt.Z))
            b.Ground(Sand, 3.6, 3, .2, (x, z) => Math.Max(0, .8 - .8 * Math.Sqrt(x * x * .6 + (z - .5) * (z - .5))))
                .At(0, .12, 0);
        using (b.Part(out Pack, PackAt.X, PackAt.Y, PackAt.Z))
        using (b.Part(out PackTilt, pitch: 160, roll: 6))
        {
            GadgetRoomSet.JetpackModel(b);
            foreach (int side in Props.Sides)
                b.Extrude(Red, Paths.Flat(0, 0, .16, -.02, .16, .22, 0, .12), .015, .003)
                    .Turn(y: 90)
                    .At(side * .14 + side * .1, -.32, .05);
            using (b.Part(out Flames, 0, -.52, .05))
                foreach (int side in Props.Sides)
                    b.Lathe(Hex(0xffa040).Glowing(4), 10, .06, 0, .03, -.35, 0, -.5).At(side * .14, 0, 0);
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
            BigSubmarine(b, out Loudspeaker);
        using (b.Part(out Bulge, BigSubAt.X - 2, -1.8, BigSubAt.Z))
            b.Egg(Hex(0x48c4c0).Glossy(.9), 30, 3, 10).Fade(Props.Foam);
        using (b.Group(TowerAt + V(0, TowerHeight - 1.5, -1)))
            Smoke = b.Smoke(Hex(0x3c3c48), 6);
        using (b.Group(TowerAt + V(0, TowerHeight - 1, -1.2)))
            Blast = b.Puff(Hex(0xffa050).Glowing(2), 5);
        Smoke.Node.On = Blast.Node.On = BlastSand.Node.On = Wake.Node.On = Bulge.On = false;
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
                Sand * .9,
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
            .Fade(Sand);
    }

    /// <summary>The beach: sand sloping down from the cliff's foot, a wet band at the water, shells, stones and a log.</summary>
    static void Beach(Builder b)
    {
        // The sand slopes up from under the sea at the water's edge, about z = 4.4, toward the cliff's foot.
        using (b.Group(z: -2))
            b.Sand(32, 16, (x, z) => .35 - z * .06 + .05 * Math.Sin(x * .7) * Math.Cos(z * .9));
        using (b.Group(0, .3, -1))
            b.Pebbles(Hex(0x9c8c94), 10, 5, 30, .07);
        using (b.Group(3.4, .28, -.4, yaw: 30))
            b.Rod(Hex(0x8c6c58), .12, V(-1.2, .1, 0), V(1.2, .12, 0));
        foreach (var (x, z) in new[] { (-5.5, -1.0), (6.5, -2.0), (-7.5, 2.0) })
            b.Boulder(b.Vary(Hex(0x5c4c68)), 1.4, 1.6).At(x, 0, z);
        using (b.Group(-5.6, .3, -3))
            b.Palm(5.5, 12);
        using (b.Group(6.8, .3, -3.5))
            b.Palm(4.8, -10);
        using (b.Group(-2, 0, -16))
            b.Cliff(Hex(0x6c5c7c), Hex(0x4c6c58), 0, 0, 6, 9);
    }

    /// <summary>The handler's boat: a long black hull with a tall tower near its bow and a loudspeaker on the bridge.</summary>
    static void BigSubmarine(Builder b, out Node loudspeaker)
    {
        using (b.Group(roll: 90))
            b.Lathe(
                Hull,
                24,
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
            );
        b.Box(HullLine, HullLength - 10, .1, 1.6, .02).At(-2, 3.3, 0);
        using (b.Group(TowerAt.X - BigSubAt.X, 3.2, 0))
        {
            b.Lathe(Hull, 20, 1.6, 0, 1.5, TowerHeight - .4, 1.2, TowerHeight, 0, TowerHeight + .1).Size(2.2, 1, 1);
            foreach (int side in Props.Sides)
                b.Box(Hull, 3.4, .12, .9, .02).At(0, TowerHeight * .6, side * 1.5);
            // The handler's mark: a pale ring struck through, where a fleet would paint its number.
            using (b.Group(0, TowerHeight * .55, -1.56))
            {
                b.Hoop(Hex(0xc8c0d0), .5, .08).Turn(90);
                b.Box(Hex(0xc8c0d0), 1.2, .14, .04).Turn(z: 35);
            }
            // Rungs up the tower's face, from the deck to the bridge.
            using (b.Group(LadderX, .1, -1.43))
                b.Ladder(HullLine, TowerHeight - .45, .5);
            b.Rod(Steel, .05, V(.3, TowerHeight, 0), V(.3, TowerHeight + 2, 0));
            b.Disc(RedLamp.Glowing(5), .12, .12).At(.3, TowerHeight + 2, 0);
            using (b.Part(out loudspeaker, -.8, TowerHeight + .3, -.9))
                b.Loudspeaker(Steel, .3);
        }
    }
}
