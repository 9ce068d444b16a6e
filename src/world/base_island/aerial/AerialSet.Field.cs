namespace Zenmark.World;

// The open turf between the lip, where the path comes up, and the compound's gate: worn and lush patches, the track
// beaten bare down its middle, rocks breaking through, scrub, an old line of fence posts that runs down from the
// compound's corner, and the mast's footing. None of it moves, so none of it costs a picture at rest.
public sealed partial class AerialSet
{
    static readonly Paint Lush = 0x4e8a4c,
        Worn = 0x74864e,
        Scrub = 0x3e6442,
        Weathered = 0x8a7a66,
        // A grey with a little green in it, for the shade on this hill is violet and would turn a blue grey purple.
        Gritstone = 0x5e6658,
        Moss = 0x6a7a38;

    static void Field(Builder b)
    {
        var r = b.Random;
        int blots = 0;
        // Patches of turf greener, drier or trodden thin, so that the plateau is not one sheet of green.
        foreach (
            var (x, z, radius, paint) in new (double, double, double, Paint)[]
            {
                (-7.6, -10.2, 1.5, Worn),
                (-2.5, -7.0, 3.0, Lush),
                (1.5, -10.5, 2.4, Turf * .86),
                (-9.0, -3.5, 2.6, Lush),
                (-4.8, -1.0, 1.8, Worn),
                (3.5, -4.5, 3.2, Turf * .88),
                (7.5, -8.0, 2.4, Lush),
                (9.5, -2.0, 2.8, Worn),
                (-1.5, 0.5, 2.0, Lush),
                (12.5, -6.0, 2.0, Worn),
                (-11.5, 1.0, 2.4, Worn),
                (5.8, 0.6, 1.6, Lush),
            }
        )
        {
            double[] reach = [.. Enumerable.Range(0, 11).Select(_ => radius * r.Between(.7, 1.15))];
            // Each a little over the last, as printed patches lie, so that where two overlap one shows.
            Blot(b, b.Vary(paint, .08), x, z, reach, .012 + blots++ * .0015);
        }

        // Rocks breaking through the turf, mossed on top, with stones strewn round them: the same grey as the old slab's,
        // darker at the foot.
        foreach (
            var (x, z, radius, height) in new[]
            {
                (-4.2, -8.2, .75, .5),
                (-3.4, -8.9, .4, .3),
                (6.2, -6.4, .9, .55),
                (-10.5, -1.5, .6, .45),
                (8.6, -.4, .5, .35),
                (.8, -2.8, .35, .22),
            }
        )
        {
            var stone = b.Vary(Gritstone, .12);
            b.Boulder(stone * .9, radius, height)
                .Turn(y: r.Between(0, 90))
                .At(x, Footing(x, z, radius) - .08, z)
                .Fade(stone * 1.1)
                .Top(Moss.Mix(Gritstone, .3));
            using (b.Group(x, Height(x, z), z))
                b.Pebbles(Gritstone * 1.25, radius * 3.5, radius * 3, 8, .06);
        }

        // Scrub in the lee of the rocks and along the lip.
        foreach (var (x, z, radius) in new[] { (-3.4, -7.3, .55), (7.3, -5.7, .6), (-11.4, -.6, .5), (13.2, -.5, .45) })
            using (b.Group(x, Height(x, z), z))
                b.Bush(b.Vary(Scrub, .15), radius);

        // Tufts that stand still: dry ones by the track, green ones in the lush patches.
        for (int i = 0; i < 26; i++)
        {
            double x = r.Between(-12, 13),
                z = r.Between(-11.5, 2.5);
            if (Vector3.Distance(V(x, 0, z), Arrival.Eye with { Y = 0 }) < 3.5)
                continue;
            using (b.Group(x, Height(x, z), z, yaw: r.Between(0, 360)))
                b.GrassTuft(b.Vary(i % 3 == 0 ? Dry : Blade, .15), r.Between(.25, .45));
        }

        // An old line of posts and slack wire from the compound's corner down across the turf: the plateau's first
        // fence, left standing when the chain one went up.
        Vector3[] posts =
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => V(FenceRight + 1.2 - i * 1.1, 0, FenceFront - .6 - i * 2.4))
                .Select(p => p with { Y = (float)Height(p.X, p.Z) }),
        ];
        foreach (var (i, post) in posts.Index())
            using (b.Group(post, yaw: r.Between(0, 90), roll: r.Between(-6, 6), pitch: r.Between(-4, 4)))
                b.Taper(b.Vary(Weathered, .12), .055, .04, V(0, -.1, 0), V(0, i == 4 ? .7 : 1.05, 0));
        foreach (var (from, to) in posts.Zip(posts[1..]))
        foreach (double y in new[] { .55, .9 })
            if (to != posts[4] && from != posts[4] || y < .6)
                b.Tube(Wire * .8, .006, Paths.Sag(from + V(0, y, 0), to + V(0, y, 0), .1));

        // The mast's footing: a slab under its legs, and a covered trough for its cables across to the hut.
        b.Box(Concrete * .9, 2.6, .1, 2.6, .03).At(MastAt.X, .05, MastAt.Z);
        b.Box(Concrete * .8, .4, .08, HutAt.X - MastAt.X - 1.2, .02)
            .Turn(y: 90)
            .At((MastAt.X + HutAt.X) / 2, .04, MastAt.Z - .6);
    }

    /// <summary>
    /// A patch of turf of another tone, laid over the ground and following it over a rise: a round outline that reaches
    /// out to each of the given distances in turn, eased between them.
    /// </summary>
    static void Blot(Builder b, Paint paint, double x, double z, double[] reach, double lift)
    {
        double Reach(double around)
        {
            double at = around * reach.Length;
            int i = (int)at % reach.Length;
            double share = (1 - Math.Cos((at - Math.Floor(at)) * Math.PI)) / 2;
            return double.Lerp(reach[i], reach[(i + 1) % reach.Length], share);
        }
        b.Sheet(
                paint with
                {
                    Gloss = 0,
                },
                reach.Length * 2,
                2,
                (u, v) =>
                {
                    // Round clockwise seen from above, so that its one side faces up.
                    double angle = -u * 360,
                        far = Reach(u) * v;
                    double px = x + far * Cos(angle),
                        pz = z + far * Sin(angle);
                    return V(px, Height(px, pz) + lift, pz);
                },
                bothSides: false
            )
            .NoShadow();
    }

    /// <summary>
    /// Inside the wire, the turf worn thin where the keepers walk: from the gate to the hut's door, off it to the foot
    /// of the mast's ladder, with stones kicked to the edges and tufts left at the posts' feet.
    /// </summary>
    static void Trodden(Builder b)
    {
        var r = b.Random;
        Paint thin = Earth.Mix(Turf, .7),
            bare = Earth.Mix(Dry, .3).Mix(Turf, .3);
        Vector3 gate = V(GateAt.X, 0, FenceFront + .4),
            door = HutAt + V(0, 0, -1.9),
            ladder = MastAt + V(-.4, 0, -1.6),
            fork = V(5.3, 0, 6.2);
        foreach (var (from, to) in new[] { (gate, fork), (fork, door), (fork, ladder) })
        {
            var along = Vector3.Normalize(to - from);
            var across = V(-along.Z, 0, along.X);
            int steps = (int)Math.Ceiling(Vector3.Distance(from, to) / 1.0);
            for (int i = 0; i <= steps; i++)
            {
                var at = Vector3.Lerp(from, to, (float)i / steps) + across * (float)r.Between(-.1, .1);
                // The turf trodden thin, and bare earth down the middle where the feet fall, each drawn out along
                // the way.
                foreach (var (paint, length, width, lift) in new[] { (thin, .8, .5, .014), (bare, .55, .2, .02) })
                {
                    Vector3[] outline =
                    [
                        .. Enumerable
                            .Range(0, 9)
                            .Select(k => k * 360 / 9.0 + r.Between(0, 20))
                            .Select(angle =>
                            {
                                var p =
                                    along * (float)(Cos(angle) * length * r.Between(.85, 1.1))
                                    + across * (float)(Sin(angle) * width * r.Between(.85, 1.1));
                                return V(p.X, p.Z, 0);
                            }),
                    ];
                    b.Patch(b.Vary(paint, .06), outline).Turn(90).At(at.X, lift + i * .0003, at.Z).NoShadow();
                }
                if (i % 2 == 1)
                    b.Boulder(b.Vary(Stone, .2), r.Between(.04, .08), r.Between(.03, .05))
                        .At(at + across * (float)r.Pick(-.65, .65) + along * (float)r.Between(-.3, .3))
                        .NoShadow();
            }
        }
        // Tufts the mower never reaches: at the fence's corner and the hut's.
        foreach (
            var (x, z) in new[]
            {
                (FenceLeft + .3, FenceFront + .3),
                (HutAt.X - 1.75, HutAt.Z - 1.4),
                (6.2, 4.4),
                (FenceRight - .3, 7.5),
            }
        )
            using (b.Group(x, 0, z, yaw: r.Between(0, 360)))
                b.GrassTuft(b.Vary(r.Pick(Dry, Blade), .15), r.Between(.22, .36));
    }

    /// <summary>
    /// The rises, modelled finer than the hill under them and drier on their crowns, with rock breaking through three of
    /// them, long grass in their lee, and the line of poles that brings the hut its power up over the lip.
    /// </summary>
    static void Rises(Builder b)
    {
        var r = b.Random;
        foreach (var (x, z, radius, rise) in Swells)
            using (b.Group(x, 0, z))
                // Its own rise alone, and a little under the true height, so that where it dies away into the plateau
                // the hill's flat facets lie over it and nothing flickers; the rises never meet.
                b.Ground(
                        Turf,
                        radius * 2,
                        radius * 2,
                        1,
                        (dx, dz) =>
                            Lay(x + dx, z + dz)
                            + rise * Math.Pow(Math.Max(0, 1 - (dx * dx + dz * dz) / (radius * radius)), 2)
                            - .02
                    )
                    .Fade(Turf.Mix(Dry, .5))
                    // Lit by its facets, but casting no shade: the sun is so low that a lee slope would throw a hard
                    // dark seam across the turf below it.
                    .NoShadow();

        // Stone in beds where the turf is thin over the crowns, with a boulder or two fallen from each.
        foreach (
            var (x, z, radius, height, beds) in new[]
            {
                (-12.2, 10.2, 1.6, 1.3, 3),
                (-13.9, 11.8, .8, .6, 2),
                (20.6, 2.0, 1.3, 1.0, 3),
                (10.9, -5.1, .9, .55, 2),
            }
        )
        {
            using (b.Group(x, Footing(x, z, radius) - .15, z))
                b.LayeredRock(b.Vary(Rock, .1), radius, height, beds);
            for (int i = 0; i < 2; i++)
            {
                double angle = r.Between(0, 360),
                    size = radius * r.Between(.2, .35);
                double bx = x + Cos(angle) * radius * 1.5,
                    bz = z + Sin(angle) * radius * 1.5;
                b.Boulder(b.Vary(Rock * .9, .12), size, size * .7).At(bx, Footing(bx, bz, size) - .04, bz);
            }
        }

        // Darker turf in the hollows at the rises' feet, on the side away from the sun.
        foreach (var (x, z, radius, rise) in Swells)
        {
            double[] reach = [.. Enumerable.Range(0, 9).Select(_ => radius * r.Between(.35, .6))];
            Blot(b, b.Vary(Turf * .86, .05), x + radius * .55, z + radius * .45, reach, .032);
        }

        // Swathes gone to straw on the open turf left of the way up, where the wind off the sea dries it.
        foreach (var (x, z, radius) in new[] { (-7.8, -6.5, 2.4), (-8.6, 4.6, 2.8) })
        {
            double[] reach = [.. Enumerable.Range(0, 11).Select(_ => radius * r.Between(.7, 1.2))];
            Blot(b, b.Vary(Dry.Mix(Turf, .6), .05), x, z, reach, .03);
        }

        // Long grass gone to straw on the crowns and still green in the hollows at their feet.
        foreach (var (x, z, radius, rise) in Swells)
            for (int i = 0; i < 2; i++)
            {
                double angle = r.Between(0, 360),
                    reach = radius * r.Between(.25, .75);
                double tx = x + Cos(angle) * reach,
                    tz = z + Sin(angle) * reach;
                using (b.Group(tx, Height(tx, tz), tz, yaw: r.Between(0, 360)))
                    b.GrassTuft(b.Vary(reach < radius * .5 ? Dry : Blade * .85, .15), r.Between(.35, .55));
            }

        // A heap of stones in the shade at the foot of the way up, at the arrival's near edge.
        foreach (var (x, z, radius) in new[] { (-4.8, -10.8, .4), (-4.3, -10.4, .26), (-5.4, -10.4, .18) })
            b.Boulder(b.Vary(Gritstone * .75, .1), radius, radius * .75)
                .Turn(y: r.Between(0, 90))
                .At(x, Footing(x, z, radius) - .05, z)
                .Top(Gritstone * .9);
        foreach (var (x, z) in new[] { (-4.5, -11.2), (-5.1, -11.1), (-4.0, -10.8) })
            using (b.Group(x, Height(x, z), z, yaw: r.Between(0, 360)))
                b.GrassTuft(b.Vary(Blade * .7, .12), r.Between(.4, .55));

        // The hut's power, on poles from over the lip to one outside the wire, and from that to the hut's end wall.
        Vector3[] poles =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => V(12.4 + i * 3.0, 0, 9.8 - i * 5.4))
                .Select(p => p with { Y = (float)Height(p.X, p.Z) }),
        ];
        const double PoleHeight = 6.2;
        var wood = Weathered * .75;
        List<Vector3> ends = [];
        foreach (var (i, pole) in poles.Index())
        {
            var top = pole + V(r.Between(-.08, .08), PoleHeight, r.Between(-.08, .08));
            b.Taper(b.Vary(wood, .1), .13, .09, pole - V(0, .3, 0), top);
            // The crossarm runs across the line, with an insulator at either end.
            var across = Vector3.Normalize(V(5.4, 0, 3.0)) * .65f;
            b.Tube(wood * .9, .05, top - V(0, .35, 0) - across, top - V(0, .35, 0) + across);
            foreach (int side in new[] { -1, 1 })
            {
                var end = top - V(0, .35, 0) + across * side * .9f;
                b.Lathe(Hex(0x6a8a7a).Glossy(.6), 6, .035, 0, .045, .06, .03, .12).At(end);
                ends.Add(end + V(0, .12, 0));
            }
        }
        for (int i = 0; i + 2 < ends.Count; i++)
            b.Tube(Wire * .6, .012, Paths.Sag(ends[i], ends[i + 2], .35));
        // The drop to the hut, over the wire, to a bracket high on its end wall.
        var bracket = HutAt + V(1.68, 2.3, .4);
        b.Tube(Weathered * .6, .02, bracket - V(.08, 0, 0), bracket + V(.1, 0, 0));
        foreach (var end in ends.Take(2))
            b.Tube(Wire * .6, .01, Paths.Sag(end, bracket + V(.1, .04, 0), .25));
    }

    /// <summary>
    /// Land far off on the horizon, pale in the haze, and more of the evening's cloud over it, so that the sky the
    /// arrival looks into goes back in layers rather than standing behind the mast as one wash.
    /// </summary>
    static void Horizon(Builder b, Node firstSky)
    {
        using (b.Shadowless())
        using (b.Group(y: -62))
            foreach (
                var (bearing, distance, radius, height) in new[]
                {
                    (58.0, 3000.0, 260.0, 150.0),
                    (-4, 3200, 300, 160),
                    (9, 2900, 120, 118),
                }
            )
                b.Cliff(0x6c6898, 0x5e7282, distance * Sin(bearing), distance * Cos(bearing), radius, height, 2);

        using (b.Within(firstSky))
            foreach (
                var (bearing, elevation, length) in new[]
                {
                    (57.0, 2.6, 150.0),
                    (3, 2.2, 130.0),
                    (22, 3.4, 110.0),
                    (66, 8.0, 210.0),
                    (6, 19.0, 300.0),
                    (52, 15.0, 260.0),
                    (61, 23.0, 280.0),
                }
            )
                b.Cloud(0xffb888, 0xb86888, bearing, elevation, length, rounds: 1);
    }

    /// <summary>
    /// The turf along the rope at the top of the way up, which the arrival looks down on: mottled greener and drier in
    /// small patches, trodden bare round the posts' feet and where walkers step off the track to lean on the rope, short
    /// grass in clumps across it, and the moss on the old slab and on a stone or two sunk in the turf.
    /// </summary>
    static void Verge(Builder b)
    {
        var r = b.Random;
        var posts = RopePosts;
        var eye = Arrival.Eye with { Y = 0 };
        var ahead = Vector3.Normalize(Arrival.Target with { Y = 0 } - eye);
        // Ground to the left of the track that the arrival sees, from the foot of its picture to well short of the
        // gate: what lies nearer than four metres is under the frame. Kept clear of the track by the given distance.
        bool Open(double x, double z, double clear)
        {
            float forward = Vector3.Dot(V(x, 0, z) - eye, ahead);
            return forward > 4 && forward < 14 && x < WayUp((z + 15) / 18.5, 0).X - clear;
        }

        // Small patches of turf in other tones, some darker with clover, some greener, some gone to straw, each a
        // little above the last and all of them under the track. They keep to the level turf: on a rise the hill's
        // coarser facets would stand over them here and there and throw their shade on them.
        bool Level(double x, double z, double reach) =>
            Swells.All(swell => Math.Sqrt(Math.Pow(x - swell.X, 2) + Math.Pow(z - swell.Z, 2)) > swell.Radius + reach);
        Paint[] tones = [Turf * .88, Lush * .95, Dry.Mix(Turf, .5), Dry.Mix(Turf, .35), Worn, Turf.Mix(Scrub, .3)];
        int patches = 0;
        for (int tries = 0; tries < 90 && patches < 34; tries++)
        {
            double x = r.Between(-12, -4.5),
                z = r.Between(-11.5, -3.5),
                radius = r.Between(.2, .6);
            var paint = b.Vary(r.Pick(tones), .06);
            double[] reach = [.. Enumerable.Range(0, 9).Select(_ => radius * r.Between(.6, 1.3))];
            if (Open(x, z, radius * 1.3 + .1) && Level(x, z, radius * 1.3))
                Blot(b, paint, x, z, reach, .034 + patches++ * .0005);
        }

        // Bare earth round the posts' feet, and a worn patch on the track's side of the rope between the third and
        // the fourth, where the view over the sea opens.
        Paint thin = Earth.Mix(Turf, .55),
            bare = Earth.Mix(Dry, .25).Mix(Turf, .25);
        foreach (var post in posts.Skip(1))
        {
            double[] reach = [.. Enumerable.Range(0, 7).Select(_ => r.Between(.22, .34))];
            Blot(b, b.Vary(bare, .05), post.X + .04, post.Z, reach, .053);
        }
        var lean = Vector3.Lerp(posts[2], posts[3], .5f) + V(.75, 0, -.1);
        foreach (var (paint, size, lift) in new[] { (thin, .9, .054), (bare, .5, .055) })
        {
            double[] reach = [.. Enumerable.Range(0, 9).Select(_ => size * r.Between(.75, 1.15))];
            Blot(b, b.Vary(paint, .05), lean.X, lean.Z, reach, lift);
        }

        // Long grass where no foot falls, at the posts' feet on their far side.
        foreach (var post in posts.Skip(1))
            using (b.Group(post.X - .12, post.Y + .05, post.Z + .05, yaw: r.Between(0, 360)))
                b.GrassTuft(b.Vary(r.Pick(Dry, Blade), .12), r.Between(.3, .42));

        // Short grass in clumps of four blades over the open turf, so that it has a nap rather than lying as flat
        // colour; lighter than the turf, as blades catch the low sun.
        for (int tries = 0, clumps = 0; tries < 80 && clumps < 24; tries++)
        {
            double x = r.Between(-12, -4.5),
                z = r.Between(-11.5, -3.5),
                height = r.Between(.14, .26);
            var blade = b.Vary(r.Pick(Blade, Dry, Blade * .85), .12);
            double yaw = r.Between(0, 360);
            if (!Open(x, z, .2))
                continue;
            clumps++;
            using (b.Group(x, Height(x, z), z, yaw: yaw))
                for (int k = 0; k < 4; k++)
                    b.Leaf(blade, height * (.7 + k % 3 * .15), height * .1, 45, 2)
                        .Turn(-80 + k * 4, k * 137.5)
                        .NoShadow();
        }

        // The old slab's moss, in a cushion on its crown and a lump slipping down over its far side.
        var slab = V(-3.5, Footing(-3.5, -10, .7) - .2, -10);
        foreach (var (dx, dy, dz, radius, height) in new[] { (.02, .41, .03, .32, .09), (-.12, .34, .3, .18, .07) })
            b.Boulder(b.Vary(Moss, .06), radius, height).Turn(y: r.Between(0, 90)).At(slab + V(dx, dy, dz));

        // Stones sunk in the turf, mossed where the rain lies on them.
        foreach (var (x, z, radius) in new[] { (-8.0, -7.3, .2), (-9.6, -6.2, .14), (-7.6, -9.8, .12) })
        {
            var stone = b.Vary(Gritstone, .1);
            b.Boulder(stone, radius, radius * .6)
                .Turn(y: r.Between(0, 90))
                .At(x, Footing(x, z, radius) - radius * .25, z)
                .Fade(stone * 1.15)
                .Top(Moss);
        }
    }
}
