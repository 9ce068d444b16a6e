namespace Zenmark.World;

// The open turf between the lip, where the path comes up, and the compound's gate: worn and lush patches, the track
// beaten bare down its middle, rocks breaking through, scrub, an old line of fence posts that runs down from the
// compound's corner, and the mast's footing. None of it moves, so none of it costs a picture at rest.
public sealed partial class AerialSet
{
    static readonly Paint Lush = 0x548a50,
        Worn = 0x69804f,
        Scrub = 0x3e6442,
        Weathered = 0x8a7a66;

    static void Field(Builder b)
    {
        var r = b.Random;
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
                (12.5, -6.0, 2.0, Turf * .84),
                (-11.5, 1.0, 2.4, Worn),
                (5.8, 0.6, 1.6, Lush),
            }
        )
        {
            Vector3[] outline =
            [
                .. Enumerable
                    .Range(0, 11)
                    .Select(i => i * 360 / 11.0)
                    .Select(angle => V(Cos(angle), Sin(angle), 0) * (float)(radius * r.Between(.7, 1.15))),
            ];
            b.Patch(b.Vary(paint, .08), Paths.Rounded(outline, true, 2))
                .Turn(90)
                .At(x, Height(x, z) + .012, z)
                .NoShadow();
        }

        // Rocks breaking through the turf, mossed on top, with stones strewn round them.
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
            b.Boulder(b.Vary(Rock, .12), radius, height)
                .Turn(y: r.Between(0, 90))
                .At(x, Height(x, z) - .08, z)
                .Top(Turf.Mix(Rock, .3));
            using (b.Group(x, Height(x, z), z))
                b.Pebbles(Rock * 1.1, radius * 3.5, radius * 3, 8, .06);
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
}
