namespace Zenmark.World;

/// <summary>
/// The round brick outfall under the beach, ankle deep in still water with green light rippling on its roof. At its
/// far end a sluice gate on a wheel holds back the drain, and something glints behind its grating. The water is at
/// y = 0.15 and the tunnel runs along +z from the beach.
/// </summary>
public sealed class SewerSet : Set
{
    public const double Radius = 1.35,
        Length = 9,
        WaterY = .15;

    public static readonly Vector3 GateAt = V(0, 0, Length - .4),
        WheelAt = GateAt + V(.85, 1.05, -.25),
        KeyAt = GateAt + V(-.2, 1.42, .1);

    public static readonly Shot Inside = new(V(.25, 1.45, .6), V(0, 1, Length), 52);

    static readonly Paint Brick = Hex(0x7a4436),
        Slime = Hex(0x3c6a48),
        Rust = Hex(0x7a4428),
        Iron = Hex(0x4c5660).Glossy(.45).As(Finish.Metal);

    static readonly Mood Drain = Moods.Dark with
    {
        Above = Hex(0x68a888).Linear(.36),
        Below = Hex(0x406858).Linear(.3),
    };

    public readonly Node Tunnel,
        Water,
        Gate,
        Grating,
        Wheel,
        Key;

    public SewerSet()
        : base(Drain)
    {
        using var b = Build();
        b.Seed(76);
        using (b.Part(out Tunnel))
        {
            for (int ring = 0; ring < 22; ring++)
                using (b.Group(0, Radius - .1, ring * .42 - .3))
                    b.Around(
                        20,
                        ring % 2 * 9,
                        i =>
                            b.Box(b.Vary(Brick, .14), .4, .2, .4, .012)
                                .At(0, Radius, 0)
                                .Fade(i is > 6 and < 14 ? Slime : Brick)
                    );
            b.Box(Hex(0x22302c), 3, 3, .2, 0).At(0, 1.2, Length + .1);
        }
        // A pipe along the wall, rungs up to a shut hatch, weed in the wet and a few things washed down.
        b.Pipe(Hex(0x5a4a40).Glossy(.3), .07, V(-1.05, .6, .2), V(-1.05, .6, Length - .8), V(-.7, .3, Length - .6));
        for (int i = 0; i < 6; i++)
            b.Tube(Iron, .015, V(1.0, .5 + i * .3, 3.2), V(1.0, .5 + i * .3, 3.7));
        b.Disc(Iron, .4, .04).Turn(0, 0, 70).At(1.15, 2.35, 3.45);
        for (int i = 0; i < 14; i++)
            b.Leaf(b.Vary(Slime * 1.2, .2), b.Random.Between(.2, .4), .05, 70)
                .Turn(-80, b.Random.Between(0, 360))
                .At(b.Random.Between(-.9, .9), WaterY - .02, b.Random.Between(1, Length - 1));
        b.Lathe(Hex(0x6a8a70).Clear(.3), 10, .05, 0, .05, .18, .025, .22, .025, .26)
            .Turn(90)
            .At(-.4, WaterY + .03, 4.2);
        b.Box(Hex(0x8a6a4a), .3, .05, .22, .01).Turn(0, 30, 0).At(.5, WaterY + .02, 6.1);
        b.Bulb(Hex(0x80e0b0), .8, 5, V(0, Radius * 1.7, Length * .35));

        using (b.Part(out Water))
            b.Box(StillWater.Mix(Slime, .3), 2.6, .02, Length + 1, 0).At(0, WaterY, Length / 2 - .5);
        using (b.Part(out Gate, GateAt.X, GateAt.Y, GateAt.Z))
        {
            foreach (int side in Props.Sides)
                b.Box(Iron, .12, 2.4, .16, .01).At(side * .7, 1.1, 0);
            b.Box(Iron * .8, 1.3, 1.1, .06, .01).At(0, .55, -.04);
            b.Screws(Steel, 1.2, 1, -.08, .012);
            // Riveted stiffeners across its face, a band of stripes along its top edge, a tide mark of slime where the
            // water stands against it and rust run down from its screws, so that the gate reads as old iron at work.
            foreach (double y in new[] { .32, .78 })
            {
                b.Box(Iron * .9, 1.2, .07, .04, .01).At(0, y, -.09);
                for (int i = 0; i < 6; i++)
                    b.Rivet(Steel, -.5 + i * .2, y, -.11, .01);
            }
            b.Box(Iron * .9, .07, .98, .035, .01).At(0, .55, -.088);
            using (b.Group(0, 1.03, -.072))
                b.HazardStripes(1.2, .07);
            b.Box(Slime * .8, 1.29, .14, .004, .002).At(0, WaterY + .06, -.072).NoShadow();
            foreach (var (x, length) in new[] { (-.6, .34), (.6, .22), (-.18, .16) })
                b.Box(Rust, .025, length, .003, .001).At(x, .95 - length / 2, -.072).NoShadow();
        }
        using (b.Part(out Grating, GateAt.X, GateAt.Y + 1.5, GateAt.Z - .02))
            b.Grille(Iron, 1.3, .7);
        using (b.Part(out Wheel, WheelAt.X, WheelAt.Y, WheelAt.Z))
        {
            b.ValveWheel(Hex(0xc03828).Glossy(.5), .2);
            b.Tube(Iron, .03, V(0, 0, .02), V(0, 0, .3));
        }
        b.Box(Iron * .7, 1.2, .04, .3, .005).At(GateAt + V(0, 1.3, .12));
        b.Pool(KeyAt, KeyAt + V(.4, .5, -.8), .25, 1.6);
        b.CloseUpLight(KeyAt, KeyAt + V(-.2, .35, -.5), .2, 3.5, PortalType.Sewer_Sluice);
        using (b.Part(out Key, KeyAt.X, KeyAt.Y, KeyAt.Z, roll: 12))
            LighthouseKey.Model(b);
        b.Pool(GateAt + V(0, .8, 0), GateAt + V(.3, 2.2, -2.4), 1.1, 2.6);
        b.Spot(Hex(0x80e0b0), 1.4, 12, V(0, .4, .2), V(0, Radius * 2, Length * .6), 40, .3);
    }
}
