/*
 * Draws the pool's surroundings and its separate pieces into whatever Builder it is given, keeping
 * no state of its own. Surroundings lays out the coast, railing, beds, walls and planting in the
 * terrace's own coordinates. The other methods each model one piece round its own origin, standing
 * on y 0, so a caller must open a group where the piece should stand. Every group is closed by its
 * using, which keeps one placing from carrying into the next.
 */
namespace Zenmark.World;

/// <summary>What stands round the pool on the cliff's lip, before the blast and after it.</summary>
public static class Terrace
{
    public const double SunBearing = 14;

    public static readonly Shot FromTheHouse = new(V(.3, 3.1, -7.4), V(.05, .92, .5), 46);
    /// <summary>
    /// Surroundings reads TreeAt alone. It lies in the left bed, which spans x -7.1 to -3.5, so it
    /// must move with that bed.
    /// </summary>
    public static readonly Vector3 LoungerAt = V(-3.75, 0, -1.75),
        FilterAt = V(1.55, 0, -2.75),
        PoleAt = V(2.88, 0, -1.95),
        TreeAt = V(-4.1, .4, 2.8);

    public static void Surroundings(Builder b)
    {
        b.Coast(SunBearing);
        b.Seed(5);
        b.Railing(Ink, Teak, V(-7.6, 0, 3.65), V(7.6, 0, 3.65));
        b.Box(Stone * .8, 15.7, .16, .25, .02).At(0, .02, 3.72);
        foreach (var (x, z, width) in new[] { (-5.3, 2.7, 3.6), (5.9, 2.7, 2.8) })
            using (b.Group(x, 0, z))
            {
                using (b.Group(z: -.55))
                    b.StoneWall(Stone * .85, width, .42);
                b.Box(Stone * .7, width, .42, 1.1).At(0, .2, .06);
                b.Box(Hex(0x2c3838), width - .2, .04, .9).At(0, .42, .06);
                b.Row(
                    4,
                    width / 4,
                    i =>
                    {
                        using (b.Group(y: .42))
                            if (i % 2 == 0)
                                b.Agave(Green.Mix(Teal, .4), .85);
                            else
                                b.Fern(Green, .9);
                    }
                );
            }
        // Both palms root in the beds above: x -7 falls within -7.1 to -3.5, and 6.3 within 4.5 to
        // 7.3. Their foot at .3 is hidden below the bed's top at .44.
        foreach (var (x, z, height, lean) in new[] { (-7, 3, 3.9, .4), (6.3, 2.9, 3.3, -.8) })
            using (b.Group(x, .3, z))
                b.Palm(height, lean);
        foreach (int side in Props.Sides)
            using (b.Group(side * 6.9, 0, -.9, side * 90))
            {
                b.StoneWall(Stone * .85, 6.2, .6);
                b.Box(Cream * .7, 6.3, .07, .5, .015).At(0, .63, .15);
                b.Row(
                    6,
                    1.05,
                    _ =>
                    {
                        using (b.Group(0, .5, .6))
                            b.Bush(Green * .7, .8);
                    }
                );
            }
        using (b.Group(TreeAt))
            b.Tree(Green * .9, 2.7);
        foreach (var (x, z) in new[] { (-3.35, -3.9), (3.75, -3.75) })
            using (b.Group(x, 0, z))
                b.Agave(Green * .45, 1.15);
    }

    /// <summary>A teak lounger, 2 m long, with its head toward +z and its mattress at 0.42.</summary>
    public static void Lounger(Builder b)
    {
        // Runs from z 0 to length, so the group's origin is the edge it tilts about. The stripes
        // top out at .11, which on the group's .31 gives .42.
        void Mattress(double length)
        {
            b.Box(Teak, .76, .05, length, .012).At(0, 0, length / 2);
            for (int stripe = 0; stripe < 5; stripe++)
                b.Box(stripe % 2 == 0 ? Teal : Cream * .92, .14, .09, length - .04, .014)
                    .At((stripe - 2) * .134, .065, length / 2);
        }
        using (b.Group(z: -.15))
            b.Legs(Walnut, .3, .68, .29);
        using (b.Group(0, .31, -1))
            Mattress(1.3);
        using (b.Group(0, .31, .3, pitch: -38))
            Mattress(.8);
        b.Box(Teak, .7, .04, .6).At(0, .29, .55);
        // At z .8 the tilted back has risen to .31 + .5 × tan 38° = .70, so a strut ending at .68
        // meets its frame. A new angle needs a new height here.
        b.Rod(Brass, .012, V(0, .3, .8), V(0, .68, .8));
    }

    /// <summary>An open parasol on its pole, 2.4 m high.</summary>
    public static void Parasol(Builder b)
    {
        b.Rod(Teak, .022, V(0, 0, 0), V(0, 2.42, 0));
        b.Ball(Brass, .04).At(0, 2.44, 0);
        // Ten panels of 36 degrees close the circle, and an even count keeps two of one colour
        // from meeting.
        for (int panel = 0; panel < 10; panel++)
            b.Sweep(
                    panel % 2 == 0 ? Orange : Cream * .9,
                    36,
                    0,
                    2.32,
                    1.04,
                    1.98,
                    1.06,
                    1.9,
                    1.07,
                    2,
                    .55,
                    2.22,
                    0,
                    2.36
                )
                .Turn(y: panel * 36);
    }

    /// <summary>The pole from which Ruby speaks, with two horns.</summary>
    public static void Loudspeakers(Builder b)
    {
        b.Lathe(Gunmetal, 16, .17, 0, .17, .03, .06, .1, .04, .16, .035, 2.75, 0, 2.78);
        // A pitch of 102 is 90 to lay the horn's axis level and 12 more to droop it toward the
        // ground.
        foreach (var (yaw, y) in new[] { (62, 2.55), (150, 2.3) })
            using (b.Group(0, y, 0, yaw, -102))
            {
                b.Lathe(Cream.Glossy(.5), 24, 0, -.1, .06, -.1, .06, .1, .09, .25, .2, .42, .215, .43);
                b.Lathe(RubyRed, 24, .215, .43, .19, .425, .07, .24, 0, .22);
                b.Egg(Cream, .07, .16, .07).At(0, .3, 0);
            }
    }

    /// <summary>The filter's open well, 0.5 high.</summary>
    public static void FilterWell(Builder b)
    {
        // The three outlines are pairs of radius and height that join end to end, at (.34, .44)
        // and (.28, .48). Move a shared point in both or a gap opens.
        b.Lathe(Enamel, 32, .37, 0, .37, .04, .34, .06, .34, .44);
        b.Lathe(Brass, 32, .34, .44, .365, .45, .365, .49, .35, .5, .29, .5, .28, .48);
        b.Lathe(Hex(0x6cb0b8), 32, .28, .48, .28, .03, 0, .03);
        // The 360.0 keeps the step at 25.71 degrees, where whole numbers would cut it to 25.
        for (int rivet = 0; rivet < 14; rivet++)
            using (b.Group(yaw: rivet * 360.0 / 14))
                b.Rivet(Brass, 0, .11, -.34, .014);
        // Starts at radius .3, between the lining at .28 and the wall at .34, which hides the
        // pipe's end.
        b.Pipe(Copper, .04, V(.3, .3, 0), V(.62, .3, 0), V(.62, 0, 0));
        b.Pipe(Copper, .04, V(-.25, .16, .15), V(-.55, .16, .3), V(-.55, 0, .3));
    }
}
