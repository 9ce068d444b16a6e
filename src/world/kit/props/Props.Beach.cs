namespace Zenmark.World;

/// <summary>The coast below the base at evening: pale sand, a turquoise sea, and a sky going from peach to teal.</summary>
public static partial class Props
{
    public static readonly Paint DrySand = Hex(0xe6d2aa),
        WetSand = Hex(0xa88c70),
        Lagoon = Hex(0x1c9c9c),
        Foam = Hex(0xc8e4e0).Glowing(.5);

    /// <summary>
    /// Sand centred on the origin, dark and wet where it is low and pale where it is dry, whose height at x and z the
    /// caller gives. A height under 0 lies under the sea. A finer cell, for sand seen close, shows more of its form.
    /// </summary>
    public static Piece Sand(
        this Builder b,
        double width,
        double depth,
        Func<double, double, double> height,
        double cell = .9
    ) =>
        b.Ground(WetSand, width, depth, cell, (x, z) => height(x, z) + .03 * Sin(x * 40 + z * 23))
            .Fade(DrySand)
            .NoShadow();

    /// <summary>The evening sea to the horizon, its surface on the origin, clear turquoise near the shore.</summary>
    public static void EveningSea(this Builder b)
    {
        using (b.Shadowless())
            b.Sea(Lagoon);
    }

    /// <summary>A line of foam where the sea runs up the sand, along the given points at the water's edge.</summary>
    public static void Shoreline(this Builder b, params Vector3[] edge)
    {
        using (b.Shadowless())
        {
            b.Taper(Foam, .09, .05, Paths.Rounded(edge, rounds: 2)).Size(1, .12, 1).At(0, .015, 0);
            b.Taper(Foam * .85, .05, .02, Paths.Rounded([.. edge.Select(p => p + V(0, 0, -.45))], rounds: 2))
                .Size(1, .1, 1)
                .At(0, .01, 0);
        }
    }

    /// <summary>A starfish lying on the origin, five plump arms tapering from a raised middle.</summary>
    public static void Starfish(this Builder b, Paint skin, double radius)
    {
        using var prop = b.Prop();
        for (int i = 0; i < 5; i++)
        {
            double angle = i * 72 + b.Random.Between(-8, 8),
                reach = radius * b.Random.Between(.85, 1);
            b.Taper(
                    skin,
                    radius * .24,
                    radius * .07,
                    V(0, radius * .1, 0),
                    V(reach * .55 * Cos(angle), radius * .09, reach * .55 * Sin(angle + 6)),
                    V(reach * Cos(angle), radius * .05, reach * Sin(angle))
                )
                .Size(1, .6, 1);
        }
        b.Egg(skin * 1.08, radius * .5, radius * .16, radius * .5).At(0, radius * .06, 0);
    }

    /// <summary>A shell on the sand: a ribbed fan, or with <paramref name="whelk"/> a little spire lying on its side.</summary>
    public static void Shell(this Builder b, Paint shell, double size, bool whelk = false)
    {
        using var prop = b.Prop();
        if (whelk)
        {
            b.Lathe(shell, 8, 0, 0, size * .45, size * .2, size * .4, size * .55, size * .22, size * .85, 0, size)
                .Turn(0, 0, 80)
                .At(size * .4, size * .3, 0);
            return;
        }
        b.Egg(shell, size, size * .28, size * .85).At(0, size * .08, 0);
        for (int i = -2; i <= 2; i++)
            b.Taper(
                    shell * .82,
                    size * .035,
                    size * .015,
                    V(0, size * .1, -size * .38),
                    V(i * size * .2, size * .17, size * .3)
                )
                .NoShadow();
    }

    /// <summary>Strands of wrack washed up along +x from the origin, lying flat and wavy.</summary>
    public static void Seaweed(this Builder b, Paint weed, double length, int strands = 4)
    {
        using var prop = b.Prop();
        var r = b.Random;
        for (int i = 0; i < strands; i++)
        {
            double phase = r.Between(0, 360),
                spread = r.Between(-.25, .25),
                reach = length * r.Between(.6, 1);
            Vector3[] path =
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(k => V(reach * k / 6, .012, spread * reach * k / 6 + .05 * length * Sin(phase + k * 70))),
            ];
            b.Taper(b.Vary(weed, .15), .022 * length, .008 * length, path).Size(1, .35, 1).NoShadow();
        }
    }
}
