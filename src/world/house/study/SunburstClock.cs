/*
 * Builds a wall clock with a hinged cupboard beneath it, all under the node Whole. The constructor
 * sets out the rays, calls Dial for the face, then adds the two hands and the cupboard, whose
 * hatch, like the hands, is a separate node that can turn on its own origin. The front is towards
 * -z, so more negative depths lie nearer the viewer.
 */
namespace Zenmark.World;

/// <summary>The sunburst clock, and under it the little cupboard with a teacup on its hatch.</summary>
public sealed class SunburstClock
{
    public const double FaceRadius = .29,
        HatchY = -.475;

    public readonly Node Whole,
        Face,
        HourHand,
        MinuteHand,
        Hatch,
        Tile;

    public SunburstClock(Builder b)
    {
        using (b.Part(out Whole))
        {
            b.Around(
                36,
                0,
                i =>
                {
                    // The rays are 10 degrees apart, so this leaves out 160 to 200, the downward
                    // fan where the cupboard hangs, and 31 rays remain.
                    if (i is >= 16 and <= 20)
                        return;
                    double reach = i % 3 == 0 ? .68 : .52;
                    // Each third ray is long and brass; the two between are short and carry a teal
                    // and a cream ball. The rays start at .26, inside the bezel's inner edge of
                    // .268, so their roots are hidden.
                    b.Extrude(
                            i % 3 == 0 ? Brass : Teak * 1.15,
                            Paths.Mirrored(.006, .26, i % 3 == 0 ? .034 : .02, .38, 0, reach),
                            .02,
                            .006
                        )
                        .At(0, 0, -.005);
                    if (i % 3 != 0)
                        b.Ball(i % 3 == 1 ? Teal.Glossy(.7) : Cream.Glossy(.7), .016).At(0, reach, -.018);
                }
            );
            using (b.Part(out Face))
                Dial(b);
            // Shapes are drawn pointing up and then turned by -90, so a hand whose node has no
            // rotation points along +x, at three o'clock. Angles set on the node must be counted
            // from there. The two hands are .012 apart in depth so that they can cross.
            using (b.Part(out HourHand, z: -.072))
                b.Extrude(Ink, Paths.Mirrored(.01, -.035, .012, .07, .034, .095, 0, .16), .006, .002).Turn(z: -90);
            using (b.Part(out MinuteHand, z: -.084))
            {
                b.Extrude(RubyRed, Paths.Mirrored(.016, -.06, .009, .16, 0, .255), .006, .002).Turn(z: -90);
                b.Ring(Brass, 0, .019, .026, .006).At(.165, 0, 0);
                b.Ring(Brass, 0, .022, .014);
            }

            using (b.Group(0, HatchY, -.065))
            {
                using (b.Group(y: -.15))
                    b.Carcass(Teak, .3, .3, .13, .02);
                b.Box(Hex(0x781c2c).Glowing(.25), .26, .26, .004, 0).At(0, 0, .048);
                b.Lathe(Brass, 12, 0, -.22, .022, -.19, .008, -.17, .04, -.15);
                // Lies inside the cupboard, between the red back panel at z .048 and the hatch at
                // -.065.
                Tile = b.Mark(0, -.01, .02, name: "Tile");
                // The node is on the left edge and the inner group shifts the .28 wide panel by
                // half its width, so yawing Hatch swings it like a door.
                using (b.Part(out Hatch, -.14, 0, -.065))
                using (b.Group(.14))
                {
                    b.Extrude(Brass, Paths.Rectangle(.28, .28, .01), .01, .003);
                    b.Extrude(Enamel, Paths.Rectangle(.25, .25, .01), .008, .002).At(0, 0, -.005);
                    b.Sign(Cream, Sign.Cup, .16, .005, -.035, -.013, .004);
                    b.Row(
                        3,
                        .035,
                        _ =>
                            b.Tube(
                                    Cream,
                                    .004,
                                    Paths.Rounded(Paths.Flat(-.008, .03, .004, .05, -.02, .075, -.008, .098))
                                )
                                .At(0, 0, -.014)
                    );
                }
            }
        }
    }

    static void Dial(Builder b)
    {
        b.Ring(Brass, FaceRadius - .022, FaceRadius + .012, .078, .008);
        b.Ring(Cream * .86, 0, FaceRadius - .02, .06);
        // Half a thousandth thicker than the cream disc, so that it does not share the disc's
        // front plane.
        b.Ring(Teal, .118, .124, .0605, 0).NoShadow();
        b.Around(
            60,
            0,
            i => b.Box(Print, i % 5 == 0 ? .007 : .003, i % 5 == 0 ? .022 : .012, .002, 0).At(0, .252, -.06).NoShadow()
        );
        // Sine gives x and cosine y, so angles run clockwise from the top: hour 3 is at 90
        // degrees, which gives (.195, 0). Hours 3, 6, 9 and 12 are larger.
        for (int hour = 1; hour <= 12; hour++)
            b.Lettering(
                Print,
                $"{hour}",
                hour % 3 == 0 ? .07 : .048,
                .195 * Sin(hour * 30),
                .195 * Cos(hour * 30),
                -.06
            );
    }
}
