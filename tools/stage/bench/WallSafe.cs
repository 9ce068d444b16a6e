/*
 * Builds the safe's model from the wall outwards: flat rings and a dial first, then the digit
 * ring, knob, pointer, bolts, lamps, hinge, handle and a keypad beside it. The builder passes
 * through every method and gathers the shapes, each helper adding its pieces at fixed places on
 * the door. Only the digit ring is a part of its own, handed back to the caller so that it can
 * turn while the rest stays still.
 */
using Zenmark.World;
using static Zenmark.World.Palette;
using static Zenmark.World.Space;

namespace Zenmark.Stage;

/// <summary>A round wall safe, one metre across, facing -z with its back on the origin.</summary>
static class WallSafe
{
    /// <summary>Gives the ring of digits, which turns in roll.</summary>
    public static Node Build(Builder b)
    {
        b.Ring(Gunmetal, .405, .5, .052, .012);
        b.Ring(Brass, .493, .512, .03, .006);
        // Lies far behind its neighbours, so the gap between .398 and .405 shows as a dark seam
        // round the door.
        b.Ring(Ink, 0, .41, .01, 0);
        b.Ring(Enamel, .28, .398, .072, .01);
        b.Around(
            12,
            15,
            i =>
            {
                // Twelve steps of 30 degrees from 15 put i = 1, 4, 7 and 10 at 45, 135, 225 and
                // 315, where the four bolts sit, so those screws are left out.
                if (i % 3 != 1)
                    b.Screw(Steel, 0, .452, -.046, .017);
            }
        );

        b.Ring(Ink, .376, .379, .0725, 0);
        b.Ring(Brass, .288, .304, .088, .005);
        b.Ring(Cream * .86, .2, .286, .084, .003);
        // Long and short marks have different centres so that their outer ends meet: .27 + .011
        // and .275 + .006 both give .281.
        b.Around(
            60,
            0,
            i =>
                b.Box(Print, i % 5 == 0 ? .0045 : .0024, i % 5 == 0 ? .022 : .012, .002, 0)
                    .At(0, i % 5 == 0 ? .27 : .275, -.084)
                    .NoShadow()
        );
        b.Around(12, 0, i => b.Digits(i == 0 ? Red.Glossy(0) * .8 : Print, $"{i * 5}", 0, .235, -.084, .029));

        Node digitRing;
        // What is to turn with the digits must be built inside this block.
        using (b.Part(out digitRing))
        {
            b.Ring(Steel, .196, .21, .106, .005);
            b.Ring(Ink, .11, .196, .102, .002);
            // The lit 7 stands at 108 + 7 * 36 = 360 degrees, under the red pointer; changing the
            // start angle or the count parts them.
            b.Around(10, 108, i => b.Digits(Hex(0xffd890).Glowing(i == 7 ? 2.2 : .35), $"{i}", 0, .158, -.102, .038));
            b.Around(10, 18, _ => b.Box(Brass, .003, .052, .004, .001).At(0, .158, -.102).NoShadow());
        }

        b.Ring(Brass, .104, .12, .116, .005);
        b.Lathe(Steel, 96, .104, .1, .088, .122, .08, .125, .08, .165, .07, .176, .062, .176, .059, .168, 0, .18)
            .Turn(-90);
        // Ribs for grip, centred at .081 to stand just proud of the knob's wall, whose radius is
        // .08.
        b.Around(36, 0, _ => b.Box(Steel, .007, .008, .038, .0025).At(0, .081, -.146));
        b.Lathe(Brass, 48, .042, .17, .042, .18, .038, .184, .034, .181, 0, .184).Turn(-90);
        b.Extrude(Red, Paths.Flat(0, .033, .016, -.018, 0, -.009, -.016, -.018), .004, .0015).At(0, 0, -.183);
        b.Extrude(Red, Paths.Flat(0, .282, .02, .325, -.02, .325), .03, .004).At(0, 0, -.072);

        b.Around(4, 45, _ => Bolt(b));
        // The lamps sit at the bottom, at 165, 180 and 195 degrees, with only the first lit.
        for (int i = 0; i < 3; i++)
            using (b.Group(roll: 180 + (1 - i) * -15))
            {
                b.Lathe(Brass, 24, .025, 0, .025, .008, .02, .012, .017, .006).Turn(-90).At(0, .347, -.072);
                b.Ball(i == 0 ? Hex(0x60ffb0).Glowing(2.6) : Hex(0x701c20).Glossy(.9), .017).At(0, .347, -.075);
            }
        Hinge(b);
        Handle(b);
        b.Rod(Gunmetal, .009, V(.48, -.02, -.012), V(.64, -.02, -.012));
        using (b.Group(.74, .02))
            b.Keypad("4172");
        return digitRing;
    }

    /// <summary>
    /// Modelled at the top of the door; the caller's turns carry it to the four diagonals.
    /// </summary>
    static void Bolt(Builder b)
    {
        b.Disc(Steel, .017, .125, .006).At(0, .34, -.08);
        b.Box(Brass, .084, .05, .012, .004).At(0, .35, -.076);
        b.Box(Brass, .046, .054, .04, .009).At(0, .35, -.088);
        b.Box(Gunmetal, .066, .034, .066, .009).At(0, .432, -.075);
        foreach (double x in new[] { -.033, .033 })
            b.Screw(Steel, x, .35, -.082, .006);
    }

    static void Hinge(Builder b)
    {
        foreach (double y in new[] { -.065, .065 })
        {
            b.Extrude(Brass, Paths.Flat(-.52, -.032, -.52, .032, -.35, .024, -.325, 0, -.35, -.024), .04, .006)
                .At(0, y, -.052);
            foreach (double x in new[] { -.36, -.43 })
                b.Screw(Steel, x, y, -.092, .01);
        }
        // Knuckles .064 tall stand .065 apart, leaving hairline gaps, and reach from -.162 to
        // .162, where the balls cap them.
        for (int i = -2; i <= 2; i++)
            b.Lathe(i % 2 == 0 ? Gunmetal : Brass, 24, 0, 0, .03, 0, .036, .006, .036, .058, .03, .064, 0, .064)
                .At(-.525, i * .065 - .032, -.066);
        foreach (double y in new[] { -.172, .172 })
            b.Ball(Brass, .02).At(-.525, y, -.066);
    }

    static void Handle(Builder b)
    {
        foreach (double y in new[] { -.09, .09 })
            b.Disc(Gunmetal, .026, .012).Turn(-90).At(.345, y, -.072);
        b.Taper(
            Brass,
            .012,
            .012,
            Paths.Rounded([
                V(.345, -.09, -.07),
                V(.345, -.09, -.14),
                V(.345, -.05, -.14),
                V(.345, .05, -.14),
                V(.345, .09, -.14),
                V(.345, .09, -.07),
            ])
        );
        // Left unturned, so its axis runs along y like the bar it sleeves.
        b.Lathe(Walnut, 16, .012, -.06, .018, -.052, .02, 0, .018, .052, .012, .06).At(.345, 0, -.14);
    }
}
