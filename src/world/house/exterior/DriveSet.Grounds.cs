using static Zenmark.World.Highwater;

namespace Zenmark.World;

// The clifftop, the drive and what grows beside it.
public sealed partial class DriveSet
{
    static void Clifftop(Builder b)
    {
        var r = b.Seed(5);
        var edge = Paths.Rounded(
            Paths.Flat(-9, -26, -8.4, -13, -7, -9.6, -4.6, -8.6, -3.6, -5, -4.2, -1, -4, 14),
            rounds: 2
        );
        b.Extrude(Grass, [.. edge, V(34, 14, 0), V(34, -26, 0)], .5).Turn(90).At(0, -.52, 0);
        foreach (var (from, to) in edge.Zip(edge[1..]))
            for (float share = 0; share < 1; share += .8f / Vector3.Distance(from, to))
            {
                var at = Vector3.Lerp(from, to, share);
                b.Boulder(b.Vary(Rock * .8), r.Between(.45, .8), r.Between(.9, 1.25))
                    .At(at.X - .1, -.9, at.Y)
                    .Top(Rock);
            }
        using (b.Group(y: -22))
            foreach (
                var (x, z, radius, height) in new[]
                {
                    (-1, 2, 6.5, 21.4),
                    (-6, -14, 4.5, 21.4),
                    (-13, 22, 4, 17),
                    (-21, 44, 5, 15),
                    (-7.5, 9, 2.5, 12.0),
                }
            )
                b.Cliff(Rock, Grass, x, z, radius, height);
    }

    /// <summary>A place on the drive, from behind the camera to the garage, this far aside of its middle.</summary>
    static Vector3 OnTheDrive(double share, double aside) =>
        Aside(t => V(-2.4 + 9.7 * Maths.Smooth((float)(t * 1.25 - .25)), 0, -21 + 20.6 * t), share, aside);

    /// <summary>A place on the path, from the foot of the porch steps to where it runs in under the drive's edge.</summary>
    static Vector3 OnThePath(double share, double aside) => Aside(t => V(-.5 * t * t, 0, -2.6 - 7.5 * t), share, aside);

    /// <summary>A place on a way this far to the right of its middle, which is given at a share of its length.</summary>
    static Vector3 Aside(Func<double, Vector3> middle, double share, double aside)
    {
        var ahead = Unit(middle(share + .01) - middle(share));
        return middle(share) + V(ahead.Z, 0, -ahead.X) * (float)aside;
    }

    /// <summary>
    /// Pavers laid square along a way in rows of the columns given, the outer two of them darker as its edging, over a
    /// dark sheet that shows in the joints. Their tops stand this high.
    /// </summary>
    static void Pave(
        Builder b,
        Func<double, double, Vector3> on,
        int rows,
        int columns,
        double width,
        Paint stone,
        double top
    )
    {
        double pitch = width / columns;
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            double near = (double)row / rows + .001,
                far = (double)(row + 1) / rows - .001,
                left = column * pitch - width / 2 + .02,
                right = left + pitch - .025;
            Vector3[] corners = [on(near, left), on(near, right), on(far, right), on(far, left)];
            b.Extrude(
                    b.Vary(column == 0 || column == columns - 1 ? Concrete * .68 : stone, .09).Glossy(.25),
                    [.. corners.Select(p => V(p.X, p.Z, 0))],
                    .04,
                    .012
                )
                .Turn(90)
                .At(0, top - .04, 0);
        }
        b.Sheet(Slate, rows, 1, (u, v) => on(u, v * width - width / 2) + V(0, top - .02, 0));
    }

    static void Drive(Builder b)
    {
        var r = b.Seed(8);
        Pave(b, OnTheDrive, 40, 6, 3.6, Hex(0x706c78), .02);
        foreach (var (x, z) in new[] { (-1.7, -4.6), (1.7, -4.6), (-2.1, -8.4), (3.1, -11.4), (7.9, -6.8) })
            using (b.Group(x, 0, z))
            {
                b.Tube(Ink, .025, V(0, 0, 0), V(0, .62, 0));
                b.Lathe(Ink, 12, 0, .62, .2, .62, 0, .74);
                b.Ball(Lamplight.Glowing(8), .06).At(0, .58, 0);
                b.Bulb(Hex(0xffb870), 2.6, 4.2, V(0, .75, -.1));
            }
        for (int i = 0; i < 70; i++)
            using (
                b.Group(
                    OnTheDrive(
                        i % 2 == 0 ? r.Between(.3, .48) : r.Between(.3, .9),
                        (i % 2 == 0 ? -1 : 1) * r.Between(1.95, 2.6)
                    )
                )
            )
                b.GrassTuft(Lime * .65, r.Between(.15, .32));
        FrontPath(b);
    }

    /// <summary>
    /// The path from the foot of the porch steps to the drive, paved and edged as the drive is but narrower, in smaller
    /// and warmer stones, flush with the lawn, which tufts up along both its edges.
    /// </summary>
    static void FrontPath(Builder b)
    {
        var r = b.Seed(14);
        Pave(b, OnThePath, 25, 5, 1.5, Hex(0x7c7068), .005);
        // The drive crosses the path's right-hand edge before its left.
        for (int i = 0; i < 36; i++)
        {
            bool left = i % 2 == 0;
            using (b.Group(OnThePath(r.Between(.02, left ? .9 : .62), (left ? -1 : 1) * r.Between(.78, 1.0))))
                b.GrassTuft(Lime * .65, r.Between(.12, .26));
        }
    }

    /// <summary>Crags that climb inland behind the garage, with cypresses on their ledges.</summary>
    static void Hillside(Builder b)
    {
        var r = b.Seed(21);
        foreach (
            var (x, z, radius, height) in new[]
            {
                (13, 13, 3.4, 6),
                (17.5, 11, 3.2, 6.4),
                (21.5, 9, 3.4, 7.4),
                (20, 20, 4.5, 10.5),
                (27, 17, 5, 14),
                (33, 26, 7, 20),
                (16, 28, 5.0, 9),
            }
        )
        {
            b.Cliff(Hex(0x686c90), Grass, x, z, radius, height, 6);
            for (int i = 0; i < 3; i++)
                b.Cypress(Green * .8, r.Between(1.8, 3.6))
                    .At(x + r.Between(-.4, .4) * radius, height * .94, z + r.Between(-.4, .2) * radius);
        }
    }

    static void Planting(Builder b)
    {
        var r = b.Seed(12);
        foreach (var (x, z, height, lean) in new[] { (10.6, 4, 8.6, -1.3), (12.8, 3, 6.6, 1), (14.5, 6, 9.4, .8) })
            using (b.Group(x, 0, z))
                b.Palm(height, lean);
        foreach (
            var (x, z, radius) in new[]
            {
                (4.8, -1.6, .8),
                (12.6, -2.6, 1.1),
                (14, -3.4, 1.4),
                (11.2, 2, 1.9),
                (-3, -2.6, .6),
                (9.4, -7.4, .9),
                (8, -9, .7),
            }
        )
            using (b.Group(x, 0, z))
                b.Bush(Green, radius);
        foreach (
            var (x, z, size) in new[]
            {
                (2.5, -3.4, .9),
                (3.6, -3, .65),
                (-2.9, -5.6, .8),
                (-3.4, -7.6, .55),
                (5.2, -10, .9),
                (6.4, -9.4, .6),
            }
        )
            using (b.Group(x, 0, z))
            {
                b.Agave(Hex(0x509888), size);
                b.Pebbles(Stone, 1.5, 1.3, 9, .09);
                for (int i = 0; i < 3; i++)
                    Poker(b, V(r.Between(-.7, .7), 0, r.Between(.2, .7)), r.Between(.6, 1.05));
            }
        b.Boulder(Rock * .8, .8, .7).At(5.9, 0, -10.7);
        foreach (
            var (x, z, spread) in new[]
            {
                (-3.7, -9.3, .7),
                (-2.7, -7, .5),
                (-2.5, -3.8, .5),
                (2.3, -5.2, .6),
                (3.7, -11.6, .7),
                (-3.9, -12.4, .45),
                (8.3, -5.6, .7),
            }
        )
            for (int i = 0; i < 26; i++)
                using (b.Group(V(x, 0, z) + Heading(i * 137.5, 0) * (float)(spread * Math.Sqrt(i / 26.0))))
                {
                    double height = r.Between(.16, .36);
                    b.GrassTuft(Green, height);
                    b.Boulder(r.Pick(Blush, Blush, Cream, Mustard), .035, .05).At(0, height * .9, 0).NoShadow();
                }

        // Dark leaves close to the camera push everything else back.
        foreach (var (x, z, size) in new[] { (2.2, -14.2, 1.7), (3.3, -13.2, 2.1), (-6.4, -13.9, 1.35) })
            using (b.Part("Agave", x, 0, z))
                b.Agave(Green * .5, size);
    }

    /// <summary>A red-hot poker in flower.</summary>
    static void Poker(Builder b, Vector3 foot, double height)
    {
        var head = foot + V(b.Random.Between(-.1, .1), height, 0);
        b.Tube(Green, .012, foot, head);
        b.Rock(Mustard, 6, .1, 0, -.1, .05, -.05, .04, .05, 0, .13).At(head).Fade(Orange);
    }
}
