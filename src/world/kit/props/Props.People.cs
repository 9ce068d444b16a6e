/*
 * Models a gloved hand and flat likenesses of people, as extension methods on the builder.
 * Photograph makes a card and has Portrait print on its front, while Hand stands alone. Portrait
 * works in a space one unit high and scales it to the height asked for. Its patches go down from
 * back to front, so their order decides what covers what, and two sitters leave by an early
 * return.
 */
namespace Zenmark.World;

/// <summary>Whom a photograph shows: the five lost agents, the last two, their Chief, and Ruby.</summary>
public enum Sitter
{
    /// <summary>
    /// The members' numbers, counted from 0, pick entries in Portrait's two tables, so a new or
    /// moved sitter needs both tables changed at the same place.
    /// </summary>
    Corvane,
    Dunmerin,
    Eskaro,
    Fenwyl,
    Galdry,
    Vellis,
    Zenmark,
    Chief,
    Ruby,
}

/// <summary>Likenesses and hands.</summary>
public static partial class Props
{
    /// <summary>A hand on its wrist, fingers up and palm toward -z; side 1 is a right hand. It may point with one finger.</summary>
    public static void Hand(this Builder b, Paint glove, int side = 1, bool pointing = false)
    {
        b.Cushion(glove, .064, .09, .027, .75, .7).At(0, .042, 0);
        // The thumb lies on the -side edge. When pointing, its tip comes in from .048 to .025,
        // over the palm.
        b.Limb(
            glove,
            (-side * .018, .02, -.004, .013),
            (-side * .04, .05, -.016, .009),
            (-side * (pointing ? .025 : .048), .08, -.028, .007)
        );
        for (int i = 0; i < 4; i++)
        {
            // Finger 0 is next to the thumb and finger 3 is the little one: for side 1 they stand
            // at x = -.023 and .023.
            double x = side * (i - 1.5) * .0155,
                length = i == 3 ? .056
                : i == 1 ? .078
                : .071;
            // Fingers 1 to 3 curl toward the palm at -z and end at y = .068, just below their
            // start at .072; finger 0 stays straight.
            if (pointing && i > 0)
                b.Limb(glove, (x, .072, 0, .009), (x, .094, -.018, .008), (x, .068, -.03, .007));
            else
                b.Limb(
                    glove,
                    (x, .072, 0, .009),
                    (x * 1.15, .072 + length * .55, -.004, .0078),
                    (x * 1.25, .072 + length, -.015, .006)
                );
        }
    }

    /// <summary>Head and shoulders as flat print, centred and three wide to four high. Zenmark's face is never seen.</summary>
    public static void Portrait(this Builder b, Sitter sitter, double height)
    {
        using var prop = b.Prop();
        // Both tables hold nine entries in the order of Sitter: Fenwyl is 3 and gets Lime * .8 and
        // 0xecc4a8. A table left short would throw for the last sitters.
        Paint[] grounds = [Teal, Mustard, Orange, Lime * .8, 0x7088b8, Blush, Petrol, Stone, Mustard];
        Paint[] skins = [0xe0b090, 0x9c6848, 0xd09870, 0xecc4a8, 0x7c5038, 0xc89068, 0x2c3040, 0xdcac94, 0xe4b8a4];
        Paint skin = skins[(int)sitter],
            hair = sitter switch
            {
                Sitter.Fenwyl => Orange * .8,
                Sitter.Chief => Paper,
                Sitter.Corvane => Walnut,
                _ => Ink,
            };
        void Pair(Paint paint, Vector3[] right)
        {
            foreach (int side in Sides)
                b.Patch(paint, right.Scaled(side, 1));
        }
        Vector3[] Oval(double x, double y, double rx, double ry) => Paths.Circle(1, 24).Scaled(rx, ry).Moved(x, y);
        using (b.Group(scale: height))
        {
            b.Patch(grounds[(int)sitter], Paths.Rectangle(.75, 1));
            // Long hair goes down before shoulders, neck and face, so that it hangs behind them.
            if (sitter is Sitter.Dunmerin or Sitter.Fenwyl or Sitter.Ruby)
                b.Patch(hair, Paths.Rounded(Paths.Mirrored(.17, .36, .21, .1, .27, -.14), true));
            b.Patch(sitter == Sitter.Ruby ? Ink : Slate * .8, Paths.Mirrored(.08, -.16, .29, -.25, .34, -.5));
            if (sitter != Sitter.Ruby)
                b.Patch(Cream, Paths.Mirrored(.09, -.16, 0, -.46));
            b.Patch(skin * .85, Paths.Mirrored(.06, 0, .065, -.17, 0, -.23));
            b.Patch(sitter == Sitter.Ruby ? skin : Ink, Paths.Mirrored(0, -.22, .022, -.26, .03, -.39, 0, -.45));
            b.Patch(skin, Oval(0, .07, sitter == Sitter.Chief ? .17 : .14, .19));
            if (sitter == Sitter.Ruby)
            {
                b.Patch(RubyRed, Paths.Mirrored(0, -.025, .018, -.015, .05, -.036, .02, -.06));
                b.Patch(
                    Ink,
                    Paths.Rounded(
                        Paths.Flat(-.42, .1, -.14, .26, -.13, .42, .16, .38, .16, .23, .42, .02, 0, .06),
                        true,
                        2
                    )
                );
                b.Patch(RubyRed, Paths.Flat(-.15, .25, -.14, .29, .16, .255, .175, .21));
                // The group multiplies lengths by height, so dividing by it here keeps this offset
                // at .012 for a portrait of any size.
                b.Sign(RubyRed, World.Sign.Glove, .3, .15, -.35, -.012 / height);
                return;
            }
            // The head's top is at .26, so the hat's brim, down to .12, hides the hairline but
            // clears the eyes at .08.
            if (sitter is Sitter.Zenmark or Sitter.Eskaro)
            {
                b.Patch(Ink, Paths.Mirrored(0, .35, .1, .38, .15, .2, .27, .16, .15, .12));
                b.Patch(Cream * .7, Paths.Rectangle(.28, .03).Moved(0, .22));
            }
            else if (sitter == Sitter.Chief)
                Pair(hair, Oval(.16, .14, .03, .07));
            else
                b.Patch(hair, [.. Paths.Arc(0, .1, .155, .2, 0, 180), V(-.07, .2, 0), V(.09, .17, 0)]);
            // Leaving here keeps the face blank under the hat: eyes, nose and mouth are drawn only
            // below.
            if (sitter == Sitter.Zenmark)
                return;

            bool spectacled = sitter is Sitter.Galdry or Sitter.Vellis or Sitter.Chief;
            // The filter passes both sides or none, so sitters without spectacles skip the loop.
            foreach (int side in Sides.Where(_ => spectacled))
                b.Patch(Ink, Oval(side * .058, .08, .052, .045), Oval(side * .058, .08, .04, .033));
            Pair(Print, Oval(.058, .08, .013, .016));
            b.Patch(skin * .8, Paths.Flat(0, .07, .024, 0, -.012, 0));
            // These three get a moustache in their hair colour, which is Paper for the Chief; the
            // rest get a mouth.
            if (sitter is Sitter.Corvane or Sitter.Chief or Sitter.Galdry)
                b.Patch(hair, Paths.Mirrored(.03, -.008, .075, -.045, 0, -.035));
            else
                b.Patch(Plum, Paths.Arc(0, -.035, .04, .016, 180, 360, 8));
        }
    }

    /// <summary>A portrait on a white-bordered card.</summary>
    public static void Photograph(this Builder b, Sitter sitter, double height = .16)
    {
        using var prop = b.Prop();
        // The print is .9 of the card's height, which leaves a border of .05 of that height above
        // and below and about .048 at each side: .008 and .0076 on a card of .16.
        b.Extrude(Paper, Paths.Rectangle(height * .77, height), .002);
        using (b.Group(z: -.002))
            b.Portrait(sitter, height * .9);
    }
}
