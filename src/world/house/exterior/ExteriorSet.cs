/*
 * Builds the distant view of the headland, the house on its terrace, the stairs and the jetty
 * below, with a dark crag in front. The constructor picks the light and the colours of sea and
 * cloud by atDusk; the solid shapes are the same at either hour. House, Jetty and Foreground are
 * built round their own origins and placed by groups, while Headland and Stairs use the scene's
 * coordinates directly. Random sizes and shades come from seeded sequences, so the order and
 * number of draws decide how the scene looks.
 */
using static Zenmark.World.Highwater;

namespace Zenmark.World;

/// <summary>The house on its cliff from the sea, at night or at dusk. The sea is at y = 0, the terrace at y = 16.</summary>
public sealed class ExteriorSet : Set
{
    const double Terrace = 16;

    /// <summary>
    /// The eye is some 56 m from its target over the ground, but only about 15 m from the crag,
    /// which therefore looms large.
    /// </summary>
    public static readonly Shot FromTheSea = new(V(-31, 12, -50), V(-5, 11.6, 0), 35);

    public ExteriorSet(bool atDusk = false)
        : base((atDusk ? Sunset(bearing: 9) : Moods.Night).Over(V(4, 12, 0), 70))
    {
        using var b = Build();
        b.Sea(atDusk ? 0x185878 : 0x0e2a48);
        Headland(b);
        using (b.Group(0, Terrace, 0))
            House(b);
        using (b.Group(-5, 0, -11.5))
            Jetty(b);
        Stairs(b);
        using (b.Group(-19.6, 0, -39.6))
            Foreground(b);
        // Stands on the cliff listed in Headland at x = 92, z = 290, sunk half a metre below its
        // height of 15. Move both together.
        using (b.Group(92, 14.5, 290))
            b.DistantLighthouse();
        b.Seed(3);
        foreach (
            var (bearing, elevation, length) in new[] { (7, 6.3, 200), (20, 13, 260), (-2, 4, 200), (46, 14.5, 300.0) }
        )
            b.Cloud(atDusk ? 0xffa878 : 0x38548c, atDusk ? 0xb05880 : 0x6080b0, bearing, elevation, length);
    }

    static void Headland(Builder b)
    {
        var r = b.Seed(3);
        (double X, double Z, double Radius, double Height)[] cliffs =
        [
            (4, 2, 9, 15.8),
            (13, 0, 8, 15.6),
            (22, 4, 11, 18),
            (15, 13, 8, 19),
            (30, -6, 9, 14),
            (31, 12, 7, 23),
            (40, 9, 8, 28),
            (-2, -2, 3.6, 10),
            (21, -11, 4, 8),
            (-26, 14, 2.2, 7),
            (92, 290, 13, 15),
            (-8, 420, 22, 26),
            (-45, 430, 26, 40),
        ];
        foreach (var (x, z, radius, height) in cliffs)
        {
            b.Cliff(Rock, Grass, x, z, radius, height, 5);
            b.Surf(x, z, radius * 1.3);
        }
        // The draws run from left to right: place, scale, then the boulder's height. Another draw
        // among them would shift every later rock and bush.
        for (int i = 0; i < 9; i++)
            using (b.Group(r.Between(2, 22), 0, r.Between(-21, -14), scale: r.Between(.4, 1.3)))
            {
                b.Boulder(Rock * .7, 1, r.Between(.7, 1.6));
                b.Surf(0, 0, 1.15);
            }
        // The last row is written with decimals throughout so that the array has one tuple type
        // that fits all rows. The palms stand about half a metre below their cliff tops, so that
        // the trunks don't float.
        foreach (
            var (x, y, z, height, lean) in new[]
            {
                (13.5, 15, -4, 8, -1.4),
                (16, 15, -3, 5.6, 1.2),
                (21, 17.5, 1, 6.5, .9),
                (20.0, 7.5, -11.0, 4.5, -1.5),
            }
        )
            using (b.Group(x, y, z))
                b.Palm(height, lean);
        for (int i = 0; i < 22; i++)
            b.Boulder(Green * r.Between(.8, 1.2), r.Between(.6, 1.2), r.Between(.8, 1.4))
                .At(r.Between(10, 18), 15, r.Between(-4.5, 0));
    }

    /// <summary>A dark crag close to the camera, which pushes everything else back.</summary>
    static void Foreground(Builder b)
    {
        var r = b.Seed(9);
        // Paints are cut to less than half their strength, so that the crag reads as a silhouette.
        // The agaves are set by hand near its height of 7.6.
        b.Cliff(Rock * .4, Grass * .45, 0, 0, 3, 7.6, 0);
        foreach (var (x, y, z, size) in new[] { (.4, 7.6, .3, 1.5), (-1.1, 7.3, 1, .9), (1.6, 7.5, -.2, 2.2) })
            using (b.Group(x, y, z))
                b.Agave(Green * .48, size);
    }

    static void LitStorey(Builder b, int bays, double depth)
    {
        // Puts a lamp near the middle of each half. With 8 bays quarter is 3.4, so they hang at x
        // = -4.4 and 3.4, .9 outside the glass, where they light the terrace.
        double quarter = bays * Bay / 4;
        b.Storey(bays, depth);
        b.Bulb(Lamplight, 22, 11, V(-quarter - 1, 1.4, -depth / 2 - .9));
        b.Bulb(Lamplight, 12, 11, V(quarter, 1.4, -depth / 2 - .9));
    }

    static void House(Builder b)
    {
        var r = b.Seed(6);
        b.Box(Concrete, 23, .55, 11, .08).At(-2, -.27, -1);
        // Two raking struts under the overhang. The numbers are x and y in pairs: from the slab's
        // underside near its left end down to y = -8 at x = -1, toward the cliff.
        foreach (double z in new[] { -5, 2 })
            b.Extrude(Concrete * .8, Paths.Flat(-11.5, -.5, -10, -.5, -1, -6, -1, -8), .5, .06).At(0, 0, z);
        Vector3[] rail = [V(9, 1, -6.3), V(-13.3, 1, -6.3), V(-13.3, 1, 4.3)];
        // Side 0 runs along the front and side 1 back along the left. They are 22.3 and 10.6 long,
        // so 16 and 8 spaces put the posts about 1.4 and 1.3 apart.
        for (int side = 0; side < 2; side++)
        {
            foreach (float drop in new[] { 0, .33f, .66f })
                b.Tube(Ink, drop == 0 ? .045 : .015, rail[side], rail[side + 1]).At(0, -drop, 0);
            for (int i = 0, posts = 16 - side * 8; i <= posts; i++)
            {
                // Without the cast the division would be between integers, and all posts but the
                // last would stand at the first corner.
                var top = Vector3.Lerp(rail[side], rail[side + 1], (float)i / posts);
                b.Tube(Ink, .03, top, top - Vector3.UnitY);
            }
        }
        using (b.Group(-2.4, 0, -.5))
            LitStorey(b, 8, 7);
        using (b.Group(1.4, 3.7, .8))
            LitStorey(b, 4, 6);
        // Courses of three stones laid loosely. The middle one is at 5 + 1.07 = 6.07, which is
        // also where the cap and the dome are centred.
        for (double y = 0; y < 8.8; y += .4)
        for (int i = 0; i < 3; i++)
            b.Box(Stone * r.Between(.8, 1.1), 1.05, .38, 3.6 + r.Between(0, .2), .04)
                .At(5 + i * 1.07 + r.Between(-.1, .1), y + .2, -2.4);
        b.Box(Concrete, 3.7, .2, 4.2, .05).At(6.07, 9.2, -2.4);
        using (b.Group(6.07, 9.3, -2.4))
            b.Dome();
        using (b.Group(0, 7.6, 1))
            b.Aerial();
    }

    static void Stairs(Builder b)
    {
        // The first point meets the end of the jetty's deck, .9 above the sea, and the last comes
        // up just below the terrace, past the end of its rail at x = 9.
        Vector3[] landings = [V(-1, .9, -11.5), V(8, 6, -11), V(2, 10.6, -9), V(9.6, 15.9, -7)];
        // Pairs each point with the next, so four points give three flights.
        foreach (var (from, to) in landings.Zip(landings[1..]))
        {
            // Treads stop at 19/20 of the way, and the landing slab takes the place of the last
            // step.
            for (int i = 0; i < 20; i++)
            {
                var p = Vector3.Lerp(from, to, i / 20f);
                b.Box(Teak, .46, .1, 1.3, .02).At(p.X, p.Y, p.Z);
                if (i % 3 == 0)
                    b.Tube(Ink, .03, p + V(0, 0, -.65), p + V(0, 1, -.65));
            }
            foreach (var (y, r) in new[] { (1, .04), (-.15, .1) })
                b.Tube(Ink, r, from, to).At(0, y, -.65);
            b.Box(Concrete * .8, 1.9, .25, 3.4, .05).At(to.X, to.Y - .1, to.Z + .9);
            b.Tube(Ink, .1, to, to + V(0, -3, 3.5));
            using (b.Group(to.X + .8, to.Y, to.Z + .3))
                b.Lantern(20);
        }
    }

    static void Jetty(Builder b)
    {
        using (b.Group(-7.2, 0, .6, -12))
            b.Launch();
        // There is no seed here, so the shades carry on from the sequence that House left. A draw
        // added there changes these planks too.
        for (int i = 0; i < 18; i++)
            b.Box(Teak * b.Random.Between(.85, 1.1), .38, .1, 2, .02).At(i * .42 - 3.5, .9, 0);
        foreach (double x in new[] { -3.4, -1, 1.4 })
        foreach (double z in new[] { -1, 1 })
            b.Disc(Walnut, .13, 1.4, .03, 8).At(x, 0, z);
        using (b.Group(-3.2, .9, .3))
            b.Lantern(16);
    }
}
