/*
 * Builds the scene after the blast in one pass of the constructor: the surroundings, the wrecked
 * basin, the furniture thrown about, then the open shaft. Hatch holds the door's frame and torn
 * petals, and Rubble the heap over the shaft; the stairs belong to neither, so they stay when the
 * rubble goes. PeeledDoor and Wreckage each set their own seed, which keeps the wreck alike from
 * build to build.
 */
namespace Zenmark.World;

/// <summary>The pool at dawn, after the blast: its door peeled open on steps lit red from below.</summary>
public sealed class PoolDestroyedSet : Set
{
    public readonly Node Hatch,
        Rubble;

    public PoolDestroyedSet()
        : base(
            (Moods.Dawn with { Above = Moods.Dawn.Above * .75f, KeyColour = Moods.Dawn.KeyColour * .8f })
                .Facing(Terrace.SunBearing)
                .Over(V(0, 0, 0), 17)
        )
    {
        using var b = Build();
        Terrace.Surroundings(b);
        Basin.Model(b, wrecked: true);
        Wreckage(b);
        using (b.Group(Basin.DoorAt))
        {
            using (b.Part(out Hatch))
                PeeledDoor(b);
            Stairwell(b);
            // Each boulder turns 137.5 degrees on from the last and lies at .15 times the root of
            // its number, which spreads them evenly; the last is .58 out, inside the door's .72.
            // Their sizes follow on from PeeledDoor's seed.
            using (b.Part(out Rubble))
                for (int i = 0; i < 16; i++)
                    b.Boulder(b.Vary(Stone * .8), b.Random.Between(.22, .34), b.Random.Between(.3, .5))
                        .At(.15 * Math.Sqrt(i) * Cos(i * 137.5), -.05, .15 * Math.Sqrt(i) * Sin(i * 137.5));
            using (b.Group(1.25, 0, .3))
            {
                b.Fire(.35, .4, 1.2);
                b.Smoke(Slate * 1.3, 1.7);
                b.Embers(1.6);
            }
            using (b.Group(-2.5, 0, -.1))
                b.Smoke(Stone * .8, 1.1);
        }
    }

    static void PeeledDoor(Builder b)
    {
        Basin.DoorFrame(b);
        var r = b.Seed(7);
        // Nine petals stand 40 degrees apart. Their rise falls from about .51 at yaw 20 to .08 at
        // yaw 180, the side the crater's view looks from.
        for (int petal = 0; petal < 9; petal++)
        {
            // Those on the near side lie flat, so that the steps can be seen.
            double yaw = petal * 40 + 20,
                rise = .3 + .22 * Cos(yaw),
                reach = r.Between(.4, .6);
            using (b.Group(yaw: yaw))
            {
                // From hinge to tip, as v grows, the width shrinks from .5 to nothing. The height
                // peaks at v = .72 and then curls down, and the squared v keeps the foot steep
                // before the petal leans out.
                b.Sheet(
                    Steel * .8,
                    4,
                    8,
                    (u, v) =>
                        V(
                            (u - .5) * .5 * (1 - v * v) + .05 * v * Sin(petal * 100),
                            .04 + rise * Sin(v * 125),
                            Basin.DoorRadius - .02 + reach * v * v
                        )
                );
                b.Tube(
                    Firelight.Glowing(2.2),
                    .012,
                    V(-.22, .05, Basin.DoorRadius - .05),
                    V(.22, .05, Basin.DoorRadius - .05)
                );
            }
        }
    }

    static void Stairwell(Builder b)
    {
        const double Radius = Basin.DoorRadius + .02;
        b.Lathe(Stone * .7, 28, Radius, 0, Radius, -2.6, 0, -2.6);
        // The treads wind down 30 degrees and .17 at a time, and their outer ends use the shaft's
        // own Radius so that they meet its wall.
        for (int step = 0; step < 10; step++)
            using (b.Group(0, -.14 - step * .17, 0, -75 + step * 30))
            {
                b.Extrude(Stone, Paths.Flat(-.03, 0, -.2, Radius, .2, Radius, .03, 0), .05, .008).Turn(90);
                b.Tube(RedLamp, .008, V(.03, .05, .08), V(.19, .05, Radius - .03));
            }
        b.Rod(Gunmetal, .05, V(0, -2.6, 0), V(0, -.05, 0));
        b.Bulb(Hex(0xff3828), 2.2, 3, V(.15, -.55, -.3));
        b.Bulb(Hex(0xff4830), .9, 3, V(0, .35, -.1));
    }

    static void Wreckage(Builder b)
    {
        var r = b.Seed(12);
        using (b.Group(Terrace.TreeAt + V(.35, 1.85, -.75), pitch: -52, roll: 14))
        using (b.Group(yaw: 68))
            Terrace.Lounger(b);
        b.Spot(Lamplight, 22, 9, Terrace.TreeAt + V(2, 4, -4), Terrace.TreeAt + V(.3, 2, 0), 20);
        using (b.Group(Terrace.LoungerAt + V(1, .05, -1), -60, 62))
            Terrace.Parasol(b);
        // The PoolDestroyed_SideTable remark has its tap box in fixed numbers round this spot, so
        // move the two together.
        using (b.Group(-2.2, .27, -3, 40, 0, 82))
            b.SideTable(Cream);
        using (b.Group(Terrace.PoleAt, roll: -19))
        {
            Terrace.Loudspeakers(b);
            using (b.Group(0, 2.3, -.1))
                b.Sparks(1, 5);
        }
        using (b.Group(Terrace.FilterAt + V(0, .06, 0), roll: 9))
            Terrace.FilterWell(b);

        for (int i = 0; i < 150; i++)
        {
            // Even pieces lie on the pool's floor along the foot of the walls, odd ones on the
            // paving. As every fifth is a boulder, each half gets 15 of them.
            bool inside = i % 2 == 0;
            double angle = r.Between(0, 360);
            var place = inside
                ? Basin.Rim(angle, -r.Between(.1, .3)) + V(0, Basin.Floor, 0)
                : Basin.Rim(angle, r.Between(.3, 1.6));
            if (i % 5 == 0)
                b.Boulder(b.Vary(Stone * .8), r.Between(.07, .2), r.Between(.08, .2)).At(place);
            else
                b.Extrude(b.Vary(Hex(0x68b0b8).Glossy(.45)), Paths.Polygon(r.Next(3, 5), r.Between(.05, .12)), .02)
                    .Turn(r.Between(65, 100), r.Between(0, 360))
                    .At(place + V(0, .02, 0));
        }
    }
}
