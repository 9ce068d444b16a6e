namespace Zenmark.World;

// The hilltop once the runaway jetpack has come down on it: the mast snapped above its first band and lying west over the
// burst container, the supply box flattened, and the pack nose down by the fence with smoke leaning off it in the wind.
public sealed partial class AerialSet
{
    /// <summary>Where the mast breaks, and the place on the stub where the fallen part pivots as it goes over.</summary>
    public const double SnapHeight = 2.25;

    public static Vector3 SnapAt => MastAt + V(0, SnapHeight, 0);

    /// <summary>How the fallen part lies: tipped west from upright past level, top on the ground, and a little toward the back.</summary>
    public static readonly Vector3 FallenTurn = V(0, 5, 97);

    /// <summary>Where the pack comes down: the pinned scrap lies under its nose.</summary>
    public static Vector3 PackAt => CrashAt + V(.25, .35, .2);

    /// <summary>How the pack lies in the turf: on its back, nozzles up, tipped toward the fence.</summary>
    public static readonly Vector3 PackFallen = V(-128, 25, 14);

    /// <summary>The burst container, the mast's stub and fallen part, and the flattened supply box: shown once the pack has crashed.</summary>
    public Node Wreck { get; private set; } = null!;

    /// <summary>The part of the mast that falls; as built it lies where it fell, and the crash tips it over from upright.</summary>
    public Node FallenMast { get; private set; } = null!;

    /// <summary>The node that carries the second jetpack, and the pack on it; its flames burn only in flight.</summary>
    public Node JetpackMover { get; private set; } = null!;
    public Node Pack { get; private set; } = null!;
    public Node PackFlames { get; private set; } = null!;

    /// <summary>The pack's start button, which survived the crash.</summary>
    public Node PackButton { get; private set; } = null!;

    /// <summary>The pack as it streaks in from the sky, before the dust of its landing hides the swap to the wreck.</summary>
    public Node Streak { get; private set; } = null!;

    public Particles CrashSmoke { get; private set; } = null!;

    /// <summary>The dust thrown up round the container and about the stub as the mast goes over.</summary>
    public Particles CrashDust { get; private set; } = null!;
    public Particles MastDust { get; private set; } = null!;

    /// <summary>The red lamp at the mast's head, which blinks while an answer comes in.</summary>
    public Node IncomingLamp { get; private set; } = null!;

    void Crash(Builder b)
    {
        using (b.Within(Mast))
        using (b.Part(out var lamp, 0, MastHeight + 1.25, 0))
        {
            IncomingLamp = lamp;
            b.Ball(Hex(0xff3020).Glowing(5), .16);
        }
        IncomingLamp.On = false;

        using (b.Part(out var wreck))
        {
            Wreck = wreck;
            using (b.Group(ContainerAt))
                BurstContainer(b);
            using (b.Group(MastAt))
            {
                MastLattice(b, 0, SnapHeight, .9, Half(SnapHeight));
                for (int i = 0; i < 4; i++)
                    b.Box(Concrete, .5, .3, .5, .03).At(Corner(i, .9) + V(0, .1, 0));
            }
            using (b.Part(out var fallen, SnapAt.X, SnapAt.Y, SnapAt.Z, FallenTurn.Y, FallenTurn.X, FallenTurn.Z))
            {
                FallenMast = fallen;
                MastLattice(b, 0, MastHeight - SnapHeight, Half(SnapHeight), Half(MastHeight), SnapHeight);
                b.Lathe(MastWhite * .8, 20, 0, 0, .5, .08, .95, .3, 1.25, .55).Turn(-70).At(.6, 12.5, -.4);
            }
            using (b.Group(SupplyBoxAt, yaw: 14))
                FlattenedBox(b);
        }
        Wreck.On = false;

        using (b.Part(out var mover, PackAt.X, PackAt.Y, PackAt.Z))
        {
            JetpackMover = mover;
            using (b.Part(out var pack, yaw: PackFallen.Y, pitch: PackFallen.X, roll: PackFallen.Z))
            {
                Pack = pack;
                b.Jetpack();
                using (b.Part(out var flames, 0, -.5, .05))
                {
                    PackFlames = flames;
                    b.JetpackFlames(.5);
                }
                PackFlames.On = false;
                // Its start button, domed in a brass collar on a plate riveted to the back, which lies uppermost.
                using (b.Group(0, .12, .3, yaw: 180))
                {
                    b.Box(Gunmetal, .18, .12, .03, .008);
                    b.Rivets(Steel, .15, .09, -.015, .006);
                    b.Ring(Brass, .036, .046, .01, .002).At(0, 0, -.015);
                }
                using (b.Part(out var button, 0, .12, .32))
                {
                    PackButton = button;
                    b.Turned(Hex(0xd83020).Glowing(.8), 16, .035, 0, .035, .012, .027, .024, 0, .028).Turn(90);
                }
            }
            // The divot it dug, and clods thrown about.
            b.Patch(Earth * .8, Paths.Circle(.55, 12)).Turn(90).At(0, -PackAt.Y + .02, 0);
            foreach (var (x, z) in new[] { (-.7, .3), (.5, -.6), (.9, .4), (-.3, -.8) })
                b.Boulder(Earth, .1, .07).At(x, -PackAt.Y, z);
            using (b.Group(.1, .25, -.1))
                CrashSmoke = b.Smoke(Hex(0x4a4a50), 1.6);
        }
        JetpackMover.On = false;
        // The wind leans the smoke off to the east.
        CrashSmoke.Pull = new(.7f, .1f, 0);

        using (b.Part(out var streak))
        {
            Streak = streak;
            b.Jetpack();
            using (b.Group(0, -.5, .05))
                b.JetpackFlames(.9, .07);
        }
        Streak.On = false;

        using (b.Group(ContainerAt + V(1.5, .5, 0)))
            CrashDust = b.Puff(Dry * .8, 5);
        using (b.Group(SnapAt))
            MastDust = b.Puff(Concrete * .7, 3);
        foreach (var dust in new[] { CrashDust, MastDust })
        {
            dust.Burst = 46;
            dust.Lifetime = (2.6f, 4.2f);
        }
    }

    static double Half(double y) => .9 + (.35 - .9) * y / MastHeight;

    static Vector3 Corner(int i, double half) => V(half * (i is 0 or 3 ? -1 : 1), 0, half * (i < 2 ? -1 : 1));

    /// <summary>A length of the mast's lattice, rising along +y, in the mast's red and white bands.</summary>
    static void MastLattice(Builder b, double from, double to, double lowHalf, double highHalf, double bandsFrom = 0)
    {
        const double Band = 2.25;
        Vector3 Leg(int i, double y) =>
            Corner(i, lowHalf + (highHalf - lowHalf) * (y - from) / (to - from)) + V(0, y, 0);
        for (double low = from; low < to - .01; low += Band)
        {
            double high = Math.Min(low + Band, to);
            var paint = (int)((low + bandsFrom) / Band + .01) % 2 == 0 ? MastRed : MastWhite;
            for (int i = 0; i < 4; i++)
            {
                int next = (i + 1) % 4;
                b.Rod(paint, .05, Leg(i, low), Leg(i, high));
                b.Tube(paint * .95, .018, Leg(i, low), Leg(next, high));
                b.Tube(paint, .022, Leg(i, high), Leg(next, high));
            }
        }
        // The torn ends of the legs where it snapped.
        for (int i = 0; i < 4; i++)
            b.Rod(Steel * .7, .035, Leg(i, to), Leg(i, to) + V(.12 * (i % 2 == 0 ? 1 : -1), .25, .08));
    }

    /// <summary>The container with its roof stove in, its long walls bulging out and a door torn off its hinges.</summary>
    static void BurstContainer(Builder b)
    {
        const double Length = 6,
            Height = 2.5,
            Depth = 2.4;
        b.Box(Rust * .8, Length, .12, Depth, .02).At(0, .1, 0);
        foreach (int side in new[] { -1, 1 })
            using (b.Group(0, .1, side * Depth / 2, pitch: side * 18))
            {
                b.Box(Rust, Length, Height - .3, .05, .02).At(0, (Height - .3) / 2, 0);
                for (double x = -Length / 2 + .15; x < Length / 2; x += .6)
                    b.Box(Rust * .9, .12, Height - .5, .04, .01).At(x, (Height - .3) / 2, side * .03);
            }
        foreach (int end in new[] { -1, 1 })
            b.Box(Rust * .75, .16, Height, Depth, .02).At(end * (Length / 2 - .08), Height / 2, 0).Turn(z: end * 6);
        // The roof folds in along the line of the mast.
        foreach (int side in new[] { -1, 1 })
            b.Box(Rust * .95, Length - .4, .05, Depth / 2 + .1, .02)
                .Turn(side * -24, 0, 4)
                .At(0, Height - .55, side * Depth / 4);
        using (b.Group(-Length / 2 - .9, 0, .5, yaw: 35))
            b.Box(Rust * .85, 1.1, .05, 2.2, .02).At(0, .05, 0).Turn(0, 0, 8);
        foreach (var (x, z) in new[] { (-1.6, -1.9), (1.2, 1.8), (2.6, -1.7) })
            b.Box(Oak * .7, .5, .12, .4, .02).At(x, .06, z).Turn(0, x * 30, 12);
    }

    /// <summary>The supply box crushed flat under a leg of the mast, its lid thrown off.</summary>
    static void FlattenedBox(Builder b)
    {
        foreach (double z in new[] { -.2, .2 })
            b.Box(Oak * .8, 1.15, .08, .12, .01).At(0, .04, z);
        b.Box(Olive * .9, 1.05, .18, .62, .02).At(0, .17, 0).Turn(0, 0, 4);
        b.Box(Olive, 1.1, .05, .64, .02).At(.9, .05, .4).Turn(0, 40, 6);
        b.Pebbles(Stone, 1.6, .6, 12, .05);
    }
}
