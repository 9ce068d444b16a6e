namespace Zenmark.World;

/// <summary>
/// The beach under the base at evening. A stone door opens out of the cliff onto pale sand and a turquoise sea, with the
/// lighthouse on its island far out. Left is the cove: a tin hut, fuel barrels, a driftwood log and the rock stack of
/// the bird's nest, with a brick outfall in the rocks. Right, a blue boat lies off the sand by a brass plaque, and a
/// waterfall comes down the cliff beside a rock door, a niche hung with vines to its left. The sea is at y = 0.
/// </summary>
public sealed partial class ShoreSet : Set
{
    public static readonly Vector3 DoorAt = V(0, GroundAt(0, -10.4), -10.4),
        HutAt = V(-16.5, GroundAt(-16.5, 1.5), 1.5),
        BarrelsAt = V(-11.6, GroundAt(-11.6, -1.8), -1.8),
        LogAt = V(-9.2, GroundAt(-9.2, 2), 2),
        StackAt = V(-13.6, 0, 8),
        NestAt = StackAt + V(0, 4.3, 0),
        OutfallAt = V(-18.8, GroundAt(-18.8, -.8) + .55, -.8),
        BoatAt = V(9, 0, 6.2),
        SternAt = BoatAt + V(2.35, .75, 0),
        PlaqueAt = V(10.6, GroundAt(10.6, 1.5) + .9, 1.5),
        CliffFace = V(17, GroundAt(17, 8.4), 8.4),
        RockDoorAt = CliffFace,
        NicheAt = CliffFace + V(-2.3, 0, 0),
        BoardAt = NicheAt + V(0, 2.05, -.04),
        LockAt = NicheAt + V(0, 1.05, -.04),
        FallsAt = CliffFace + V(2.9, 0, .3),
        XAt = BarrelsAt + V(1.7, 0, .6);

    public static readonly Shot Passage = new(DoorAt + V(0, 1.45, -3.2), DoorAt + V(0, 1.2, 4), 50);
    public static readonly Shot Beach = new(V(0, GroundAt(0, -7) + 1.6, -7), V(0, 1.4, 12), 55);

    /// <summary>The sand's height, rising from the water's edge, which curves out to sea at either end.</summary>
    public static double GroundAt(double x, double z) => .09 * (WaterEdge(x) - z) - .05;

    static double WaterEdge(double x) => 2 + .025 * x * x;

    static readonly Paint WetRock = Hex(0x5c5868).Glossy(.35),
        DarkRock = Hex(0x44404c).Glossy(.3),
        Moss = Hex(0x4a7a50),
        // Galvanising gone dull with salt, which no longer mirrors the sky: a hut of bright metal turned sky-blue at evening.
        Tin = Hex(0x8e8c84).Glossy(.3),
        Rust = Hex(0xa0583a),
        BoatBlue = Hex(0x2c64b0).Glossy(.6),
        Driftwood = Hex(0xb0a088),
        Netting = Hex(0xc8b070),
        FuelRed = Hex(0xc83828).Glossy(.5),
        HoseBlack = Hex(0x2a2a30).Glossy(.4),
        Sub = Hex(0xd85a30),
        SeaTile = Hex(0x2a6e7a),
        Carving = Hex(0x2c2834);

    static readonly Mood Shoreline = Moods.Evening.Over(V(0, 1.5, 0), 44);

    public readonly Node StoneDoor,
        Passageway,
        Cliffs,
        Sand,
        Sea,
        Lighthouse,
        Palms,
        Glints;
    public readonly Particles Shimmer;

    public ShoreSet()
        : base(Shoreline)
    {
        using var b = Build();
        b.Seed(77);
        using (b.Part(out Sea))
            b.EveningSea();
        using (b.Part(out Sand))
        {
            // Drawn where GroundAt says, so that what stands on the beach stands on its sand.
            b.Sand(60, 34, (x, z) => GroundAt(x, z - 3)).At(0, 0, -3);
            b.Shoreline([.. Enumerable.Range(-12, 25).Select(i => V(i * 1.6, 0, WaterEdge(i * 1.6) - .5))]);
            b.Seed(3);
            foreach (var (x, z) in new[] { (-4.0, -2.0), (3.5, -4.0), (-7.5, -6.0), (5.0, -1.5), (1.0, -8.5) })
                using (b.Group(x, GroundAt(x, z), z))
                    b.Pebbles(Stone, 1.6, 1.2, 7, .06);
            foreach (var (x, z, yaw) in new[] { (-2.5, -3.5, 30.0), (4.2, -6.5, -70), (-8.5, -7.5, 110) })
                using (b.Group(x, GroundAt(x, z), z, yaw: yaw))
                    b.Taper(Driftwood, .06, .03, V(-.7, .04, 0), V(0, .06, .1), V(.6, .05, -.05));
            foreach (
                var (x, z) in new[] { (-6.8, -9.5), (-3.5, -10.2), (3.2, -10), (6.5, -9.2), (9.5, -8.4), (-10, -8.6) }
            )
                using (b.Group(x, GroundAt(x, z), z))
                    for (int i = 0; i < 3; i++)
                        using (b.Group(b.Random.Between(-.5, .5), 0, b.Random.Between(-.3, .3)))
                            b.GrassTuft(Hex(0x6a8a48), b.Random.Between(.3, .5));
        }
        using (b.Part(out Glints, 0, .02, 40))
            Shimmer = b.Glints(60, 60);
        using (b.Part(out Lighthouse, 70, 0, 380))
        {
            using (b.Shadowless())
                b.Cliff(DarkRock, Moss, 0, 0, 22, 11, 4);
            using (b.Group(-4, 10, 0))
                b.DistantLighthouse();
        }
        using (b.Part(out Cliffs))
            CliffLine(b);
        using (b.Part(out Palms))
            foreach (var (x, z, height, lean) in new[] { (-19.8, 3.2, 4.6, 1.1), (-18.2, 5.6, 3.8, .7) })
                using (b.Group(x, GroundAt(x, z), z, yaw: 200))
                    b.Palm(height, lean);
        using (b.Part(out Passageway))
            Tunnel(b);
        using (b.Part(out StoneDoor, DoorAt.X - .7, DoorAt.Y, DoorAt.Z))
            b.Box(WetRock * 1.1, 1.4, 2.3, .28, .04).At(.7, 1.15, 0);
        Clouds(b);
        Gulls(b);
        Cove(b);
        Boat(b);
        CavernSide(b);
        Lights(b);
        StackBeds(b);
    }

    /// <summary>Wet dark cliffs behind the sand, from the cove round to the waterfall.</summary>
    static void CliffLine(Builder b)
    {
        for (int i = 0; i < 9; i++)
        {
            double x = -24 + i * 6;
            if (Math.Abs(x) < 2)
                continue;
            b.Cliff(WetRock, Moss, x, -15 - b.Random.Between(0, 2), 4.5, b.Random.Between(9, 13), 4);
        }
        // Above the door the rock is whole; the door is cut in a face of it.
        b.Box(WetRock, 6, 12, 4, .3).At(0, 6 + DoorAt.Y - .3, DoorAt.Z - 2.2);
        foreach (int side in Props.Sides)
            b.Rock(WetRock * .9, 10, .2, 1, 0, .9, .5, .5, 1, 0, 1.1)
                .Size(1.6, 3.2, 1.4)
                .At(side * 1.9, DoorAt.Y, DoorAt.Z - .3);
        b.Cliff(WetRock, Moss, -27, -9, 4, 9, 3);
        b.Seed(23);
        b.Cliff(WetRock, Moss, 27, 15, 5, 12, 3);
        b.Rock(WetRock, 8, .2, 1, 0, 1, .6, .8, 1, 0, 1.1)
            .Size(2.6, 3.4, 3.2)
            .At(OutfallAt.X - 1.6, OutfallAt.Y - 1.2, OutfallAt.Z);
    }

    /// <summary>The short passage behind the stone door, cut square and lit from the sand.</summary>
    static void Tunnel(Builder b)
    {
        using (b.Group(DoorAt.X, DoorAt.Y, DoorAt.Z))
        {
            foreach (int side in Props.Sides)
                using (b.Group(side * .75, 0, -2.1, yaw: side * 90))
                    b.StoneWall(Hex(0x6a6670), 4.2, 2.6);
            b.Box(Hex(0x585460), 1.6, .1, 4.2, 0).At(0, 2.6, -2.1);
            b.Box(Hex(0x7c7268), 1.6, .1, 4.2, 0).At(0, -.05, -2.1);
            b.Box(WetRock, 2.4, .3, .4, .04).At(0, 2.45, 0);
            // Flags underfoot, an iron ring to moor by in each wall, and an oar left leaning by the way out, so that
            // the passage reads as a smugglers' way rather than a bare cut.
            using (b.Group(0, 0, -2.1))
                b.Paving(Hex(0x7c7268), 1.48, 4.2);
            var iron = Hex(0x4a3c38).Glossy(.3);
            foreach (int side in Props.Sides)
            {
                b.Disc(iron, .03, .04, .006, 10).Turn(z: 90).At(side * .7, 1.18, -1.3);
                b.Hoop(iron, .07, .011, 16, 6).Turn(z: 90).At(side * .69, 1.1, -1.3);
            }
            b.Rod(Driftwood * .8, .018, V(-.6, .12, -1.82), V(-.68, 1.95, -1.7));
            b.Box(Driftwood * .8, .13, .55, .018, .006).Turn(0, 90, -2).At(-.6, .3, -1.83);
        }
    }

    static void Clouds(Builder b)
    {
        using (b.Shadowless())
            foreach (
                var (bearing, elevation, length) in new[]
                {
                    (-40, 6.5, 240.0),
                    (-70, 9, 260),
                    (-20, 4, 200),
                    (15, 8, 220),
                }
            )
                b.Cloud(0xffb890, 0xc07898, bearing, elevation, length);
    }

    /// <summary>Two gulls wheeling slowly out over the water.</summary>
    static void Gulls(Builder b)
    {
        foreach (
            var (centre, radius, seconds, phase) in new[]
            {
                (V(-3, 9, 26), 5.0, 16f, 0f),
                (V(6, 11, 34), 7.0, 21f, .4f),
            }
        )
            using (b.Part("Gull", centre.X, centre.Y, centre.Z))
            {
                var mover = b.Mark(name: "Wheeling");
                Bird gull;
                using (b.Within(mover))
                using (b.Group(scale: 1.6))
                    gull = new Bird(b, Plumage.Gull);
                var animator = mover.Parent!.Add(new Animator { FirstState = "Wheel" });
                var stops = Enumerable
                    .Range(0, 13)
                    .Select(i =>
                    {
                        double angle = (i / 12.0 + phase) * 360;
                        return (seconds * i / 12, V(radius * Cos(angle), .6 * Sin(angle * 2), radius * Sin(angle)));
                    })
                    .ToArray();
                gull.Perform(animator.Add("Wheel", seconds, true).Travel(mover, stops), (0, BirdAct.Glide));
            }
    }

    static void Lights(Builder b)
    {
        b.Pool(DoorAt + V(0, 1, .4), DoorAt + V(0, 2.3, 2.5), 1.4, 2);
        b.Pool(BarrelsAt + V(0, .6, 0), BarrelsAt + V(1.5, 3, -2), 1.6, 2.2);
        b.Pool(LogAt + V(0, .3, 0), LogAt + V(1, 3, -2), 1.2, 1.8);
        b.Pool(PlaqueAt, PlaqueAt + V(.6, 1.6, -1.6), .6, 2);
        b.Pool(NicheAt + V(0, 1.5, 0), NicheAt + V(.5, 3.5, -3), 1.4, 2.4);
        // The hut stands in the cliff's shade at this hour: the low sun thrown back off the open sand lights its front,
        // the door and what stands before it, in the views that look at it.
        b.CloseUpLight(
            Hex(0xffc890),
            HutAt + V(.7, 1, -.6),
            HutAt + V(3.4, 2.6, -2.8),
            2.6,
            10,
            PortalType.Shore_Cove,
            PortalType.Shore_CoveHut
        );
        // The stack's face, which the sun is behind, lit the same way where its close-up looks up the ledges of the climb.
        b.CloseUpLight(
            Hex(0xffc890),
            StackAt + V(.4, 2.2, -1.2),
            StackAt + V(3, 3.6, -5.6),
            2.4,
            10,
            PortalType.Shore_BirdNest
        );
        b.CloseUpLight(
            NicheAt + V(-.4, 1.6, -.3),
            NicheAt + V(.9, 2.9, -2.6),
            2,
            3.6,
            PortalType.Shore_Vines,
            PortalType.Shore_VineAreaHelper,
            PortalType.Shore_Hex
        );
    }
}
