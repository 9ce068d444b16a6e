namespace Zenmark.World;

/// <summary>
/// The top of the rock stack in the cove, against the evening sky, with the beach small below. Vovivid sits fat and
/// bright on a nest of driftwood over something that glows, and a cargo net hangs from an iron peg in the rock.
/// </summary>
public sealed class BirdNestSet : Set
{
    public static readonly Vector3 NestAt = V(0, .3, .6),
        PegAt = V(1.05, .55, .1);

    public static readonly Shot Top = new(V(-.35, 1.45, -1.7), V(.25, .55, .7), 50);

    static readonly Paint Rock = Hex(0x5c5868).Glossy(.3),
        Moss = Hex(0x4a7a50),
        Iron = Hex(0x4c4a50).Glossy(.4).As(Finish.Metal);

    public readonly Node Summit,
        Nest,
        Gem,
        BirdParent,
        Fish,
        Peg,
        Net,
        Below,
        Cove;
    public readonly Bird Bird;
    public readonly Animator BirdAnimator;

    public BirdNestSet()
        : base(Moods.Evening.Over(V(0, 0, 0), 6))
    {
        using var b = Build();
        b.Seed(61);
        using (b.Part(out Below, 0, -9, 0))
        {
            b.EveningSea();
            // The cove's beach, off to the right and far down: sand rising from the sea to the foot of the cliffs, the
            // tin hut among palms with the barrels by it, and the log at the water's edge.
            using (b.Part(out Cove, 19, 0, 15, yaw: -35))
            {
                static double Height(double x, double z) => .14 * (x + 3) - .003 * z * z;
                b.Sand(34, 44, Height).At(0, 0, 0);
                b.Shoreline([.. Enumerable.Range(-7, 15).Select(i => V(.0214 * i * i * 6.76 - 3, 0, i * 2.6))]);
                using (b.Shadowless())
                    foreach (
                        var (x, z, radius, height) in new[]
                        {
                            (15.0, -12.0, 5.5, 9.0),
                            (16.5, -1.0, 6.0, 11.0),
                            (14.0, 11.0, 5.0, 8.0),
                        }
                    )
                        using (b.Group(x, Height(x, z) - .5, z))
                            b.Cliff(Rock * .85, Moss, 0, 0, radius, height, 4);
                using (b.Group(5, Height(5, 7), 7, yaw: 65))
                    ShoreSet.TinHut(b);
                foreach (
                    var (x, z, paint) in new[] { (2.8, 1.2, 0x2a6a6a), (3.4, 1.6, 0xa0583a), (2.9, 2.1, 0x2a6a6a) }
                )
                    using (b.Group(x, Height(x, z), z))
                        b.Drum(Hex(paint));
                foreach (
                    var (x, z, height, lean) in new[]
                    {
                        (7.0, -5.5, 6.5, 8.0),
                        (8.5, -.5, 7.5, -6.0),
                        (6.0, 5.0, 6.0, 10.0),
                    }
                )
                    using (b.Group(x, Height(x, z), z, yaw: x * 40))
                        b.Palm(height, lean);
                using (b.Group(-1.2, Height(-1.2, 4) + .1, 4, yaw: 70))
                    ShoreSet.DriftLog(b);
            }
            using (b.Group(-30, 0, 380))
            {
                using (b.Shadowless())
                    b.Cliff(Rock * .8, Moss, 4, 0, 22, 11, 4);
                using (b.Group(0, 10, 0))
                    b.DistantLighthouse();
            }
            b.Glints(60, 60);
        }
        using (b.Part(out Summit))
        {
            b.Rock(Rock, 9, .2, 2.4, -9, 2.2, -2, 2, -.4, 1.7, 0, 1.2, .12, 0, .16).Top(Moss.Mix(Rock, .45));
            for (int i = 0; i < 5; i++)
                b.Boulder(b.Vary(Rock, .15), b.Random.Between(.15, .3), b.Random.Between(.1, .25))
                    .At(b.Random.Between(-1.2, 1.2), .05, b.Random.Between(-.3, 1.4))
                    .Top(Moss);
            // The spur of rock that the peg is driven into, at the stack's edge over the drop.
            b.Boulder(Rock, .2, .6).At(PegAt.X - .1, .02, PegAt.Z + .05).Top(Moss.Mix(Rock, .45));
        }
        using (b.Part(out Nest, NestAt.X, NestAt.Y - .15, NestAt.Z))
            ShoreSet.NestOfSticks(b, .5);
        using (b.Part(out Gem, NestAt.X + .1, NestAt.Y - .02, NestAt.Z - .15))
            b.Gem(Hex(0x30c8a0).Glowing(1.6), .05);
        b.Pool(NestAt, NestAt + V(-.6, 1.4, -1.2), .7, 2.2);
        using (b.Part(out BirdParent, NestAt.X, NestAt.Y + .02, NestAt.Z, yaw: 200))
        {
            using (b.Group(scale: 2.6))
                Bird = new Bird(b, Plumage.Vivid);
            BirdAnimator = BirdParent.Add(new Animator { FirstState = SimpleBirdNestBird.Idle });
        }
        using (b.Within(Bird.Beak))
        using (b.Part(out Fish, .1, 0, 0, yaw: 90))
            ShoreSet.FishModel(b);
        using (b.Part(out Peg, PegAt.X, PegAt.Y, PegAt.Z, roll: -70))
        {
            // An eye bolt: its shank driven into the spur, the ring that the net's rope runs through.
            b.Rod(Iron, .018, V(0, -.06, 0), V(0, .22, 0));
            b.Disc(Iron * .8, .032, .012, .003, 10).At(0, .02, 0);
            b.Hoop(Iron, .05, .012).Turn(90).At(0, .27, 0);
        }
        using (b.Part(out Net, PegAt.X + .2, PegAt.Y - .02, PegAt.Z, yaw: 55))
            ShoreSet.CargoNet(b, .8, 1.3, false);
    }
}
