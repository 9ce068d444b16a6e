/*
 * Builds shelf and table ornaments out of simple solids. Sizes are in metres, each object stands
 * on y = 0 around the origin, and its front looks toward -z. The methods that build from several
 * solids open a prop scope first and hold it to the end, while Vase and Bottle only return one
 * lathed piece for the caller to place. Ornament picks one of the others at random, and Papers
 * lays out Notes. Variation comes from the builder's Random, so adding or reordering a draw alters
 * what is drawn after it.
 */
namespace Zenmark.World;

/// <summary>The small things that stand on shelves and tables.</summary>
public static partial class Props
{
    /// <summary>
    /// Fills a shelf from one x to the other with upright books, then leans one more just past the
    /// end. The row stops once x reaches the end, so the last book may overrun it by nearly its own
    /// width, at most .06. An empty range still gets the leaning book.
    /// </summary>
    public static void Books(this Builder b, double from, double to)
    {
        using var prop = b.Prop();
        var r = b.Random;
        // The step reads w, which the body must have set by then; the extra .002 keeps
        // neighbouring covers apart.
        for (double x = from, w; x < to; x += w + .002)
        {
            w = r.Between(.03, .06);
            double h = r.Between(.19, .28);
            var cover = r.Pick(Cream, Cream * .85, Orange, Mustard, Teal, Petrol * 1.2, Orange * .7);
            using (b.Group(x + w / 2, 0, r.Between(-.012, .012)))
            {
                b.Box(cover, w, h, .17, .005).At(0, h / 2, 0);
                // Two books in three get a label. It is centred at z = -.086 against a spine at
                // -.085, so it stands .003 proud.
                if (r.Next(3) > 0)
                    b.Box(r.Pick(Cream, Ink, Brass), w * .8, r.Pick(.012, .04), .004, 0)
                        .At(0, h * .75, -.086)
                        .NoShadow();
            }
        }
        // At 17 degrees the half height .12 and half thickness .0175 reach down .115 + .005 = .12,
        // so with its centre at that height the lowest corner just touches the shelf.
        b.Box(Mustard, .035, .24, .17, .005).Turn(z: 17).At(to + .085, .12, 0);
    }

    /// <summary>
    /// Stacks one book for each cover, the first at the bottom, each twisted at random. Books sit
    /// .04 apart and shrink by a twentieth each, so the scale would reach zero at a twenty-first
    /// cover.
    /// </summary>
    public static void BookPile(this Builder b, params Paint[] covers)
    {
        using var prop = b.Prop();
        foreach (var (i, cover) in covers.Index())
            using (b.Group(0, .02 + i * .04, 0, b.Random.Between(-14, 14), scale: 1 - i * .05))
            {
                b.Box(cover, .27, .04, .19, .004);
                // The pages are a little wider than the cover and set .005 forward, so they show
                // at the front and both ends, while at the back they stay .008 inside it as behind
                // a spine.
                b.Box(Cream, .274, .026, .184, 0).At(0, 0, -.005);
            }
    }

    /// <summary>
    /// The numbers after the side count are pairs of radius and height on a vase of size one, which
    /// Size then stretches. The widest point is at 27% of the height, and the last pairs turn
    /// inward and down to .8 to hollow the mouth.
    /// </summary>
    public static Piece Vase(this Builder b, Paint glaze, double radius, double height) =>
        b.Lathe(
                glaze.Glossy(.6),
                20,
                0,
                0,
                .5,
                0,
                .85,
                .12,
                1,
                .27,
                .92,
                .42,
                .5,
                .6,
                .26,
                .76,
                .22,
                .92,
                .34,
                1,
                .2,
                1,
                0,
                .8
            )
            .Size(radius, height, radius);

    public static void Telephone(this Builder b)
    {
        using var prop = b.Prop();
        // The outline is the phone seen from the side. Turning it by -90 runs its length along z
        // and its thickness along x, and the shift of half the .19 thickness centres it again.
        b.Extrude(Red, Paths.Flat(-.11, 0, .1, 0, .09, .1, .02, .105, -.11, .03), .19, .012)
            .Turn(y: -90)
            .At(-.095, 0, 0);
        // The sloping face climbs .075 over .13, which is 30 degrees, hence the pitch. At z =
        // -.046 that face is about .067 high, so the dial rests just on it.
        using (b.Group(0, .068, -.046, pitch: -30))
        {
            b.Disc(Cream, .056, .008);
            b.Disc(Red, .02, .011);
            // Ten holes at 30 degree steps cover 270 degrees and leave the usual gap in the ring.
            // They are .009 high so that they show above the .008 dial.
            for (int i = 0; i < 10; i++)
                b.Disc(Ink, .008, .009, 0, 8).At(.039 * Cos(i * 30), 0, .039 * Sin(i * 30));
        }
        b.Taper(Red, .018, .018, Paths.Arc(0, .115, .115, .04, 15, 165, 8)).At(0, 0, .055);
        foreach (double x in new[] { -.118, .118 })
            b.Lathe(Red, 16, 0, 0, .038, 0, .038, .018, .02, .045, 0, .05).At(x, .09, .055);
        // The cord is a coil of six points a turn, fifteen turns in all. Its centre drops .003 a
        // point until i = 27, then stays at .012; less the coil's .009 that leaves .003, the
        // tube's own radius, so it lies on the table.
        b.Tube(
            Ink,
            .003,
            [
                .. Enumerable
                    .Range(0, 90)
                    .Select(i =>
                        V(
                            -.15 - .05 * Sin(i * 2) + .009 * Cos(i * 60),
                            .012 + Math.Max(0, .08 - i * .003) + .009 * Sin(i * 60),
                            .055 - i * .0016
                        )
                    ),
            ]
        );
    }

    public static void TapeDeck(this Builder b)
    {
        using var prop = b.Prop();
        b.Box(Walnut, .44, .33, .15, .012).At(0, .165, 0);
        b.Box(Petrol, .4, .29, .01).At(0, .165, -.075);
        // Discs are built facing up, so the group is pitched by -90 to face them forward. The x *
        // 300 term turns the two reels' holes by -33 and +33 degrees, so they do not look like
        // copies.
        foreach (double x in new[] { -.11, .11 })
            using (b.Group(x, .245, -.082, pitch: -90))
            {
                b.Disc(Cream, .1, .012);
                b.Disc(Ink, .016, .02);
                for (int i = 0; i < 3; i++)
                    b.Disc(Ink, .026, .013, 0, 10).At(.058 * Cos(i * 120 + x * 300), 0, .058 * Sin(i * 120 + x * 300));
            }
        foreach (double x in new[] { -.14, -.06 })
            b.Box(Lamplight.Glowing(1.6), .06, .036, .006, 0).At(x, .075, -.081);
        foreach (double x in new[] { .04, .09, .14 })
            b.Disc(Brass, .015, .02).Turn(-90).At(x, .075, -.08);
    }

    public static void AttacheCase(this Builder b)
    {
        using var prop = b.Prop();
        b.Box(Teak * 1.1, .5, .36, .12, .022).At(0, .18, 0);
        // Only .002 larger than the body on each side, this shows as a thin brass seam round the
        // case.
        b.Box(Brass, .504, .364, .014, .005).At(0, .18, 0);
        // The handle's ends start at y = .35, inside the body whose top is at .36, so no gap
        // shows.
        b.Tube(Ink, .011, Paths.Rounded(Paths.Flat(-.07, .35, -.07, .42, .07, .42, .07, .35)));
        foreach (double x in new[] { -.15, .15 })
        {
            b.Box(Walnut, .035, .366, .126, .02).At(x, .18, 0);
            b.Box(Brass, .046, .05, .012, .004).At(x, .29, -.063);
        }
    }

    public static void Cocktail(this Builder b)
    {
        using var prop = b.Prop();
        // The profile goes up the stem to the rim at .155, then back down the inside to radius
        // .045 at .14, where the disc of drink closes it.
        b.Lathe(Hex(0xcfe6e6).Glossy(.8), 16, 0, 0, .036, 0, .005, .008, .004, .09, .058, .155, .054, .155, .045, .14);
        b.Disc(Mustard.Glowing(.5), .046, .002, 0).At(0, .14, 0);
        b.Tube(Brass, .002, V(0, .13, 0), V(.05, .2, 0));
        b.Ball(Lime, .011).At(.02, .157, 0);
    }

    /// <summary>Something small, picked by the dice.</summary>
    public static void Ornament(this Builder b)
    {
        using var prop = b.Prop();
        // Drawn before the switch, so a draw is spent even when the chosen ornament has no use for
        // a glaze.
        var glaze = b.Random.Pick(Cream, Orange, Teal, Mustard);
        // The draw runs from 0 to 5 and the default takes both 4 and 5, so a vase comes up twice
        // as often as any other ornament.
        switch (b.Random.Next(6))
        {
            case 0:
                b.BookPile(Teal, Orange, Cream);
                break;
            case 1:
                b.Globe();
                break;
            case 2:
                b.Succulent(glaze);
                break;
            case 3:
                b.Sculpture();
                break;
            default:
                b.Vase(glaze, b.Random.Between(.06, .09), b.Random.Between(.2, .29));
                break;
        }
    }

    public static void Globe(this Builder b)
    {
        using var prop = b.Prop();
        b.Lathe(Brass, 16, .06, 0, .01, .02, .01, .06);
        b.Ball(Teal.Glossy(.6), .1).At(0, .17, 0);
        // A half circle from -110 to 70 degrees, tilted 20 from upright. Its radius of .115 clears
        // the .1 ball, and its lowest point, y = .055, is bedded in the stand, which ends at .06.
        b.Tube(Brass, .006, Paths.Arc(0, .17, .115, .115, -110, 70));
    }

    public static void Sculpture(this Builder b)
    {
        using var prop = b.Prop();
        b.Box(Ink, .12, .035, .08, .005).At(0, .018, 0);
        b.Extrude(
                Brass,
                Paths.Rounded(Paths.Flat(-.03, 0, -.11, .14, .03, .32, .1, .1, .03, 0), true),
                .025,
                .008,
                Paths.Circle(.028, 16).Moved(0, .14)
            )
            .At(0, .03, .012);
    }

    public static void FruitBowl(this Builder b)
    {
        using var prop = b.Prop();
        b.Lathe(Cream.Glossy(.5), 20, 0, 0, .06, 0, .14, .04, .17, .085, .16, .085, .12, .04, 0, .02);
        // Three fruits lie at one height and the fourth sinks a little between them.
        foreach (var (x, y, z) in new[] { (-.05, .08, 0), (.045, .08, .04), (.03, .08, -.055), (0, .135, 0) })
            b.Ball(Orange * 1.1, .045).At(x, y, z);
    }

    public static void DrinksTray(this Builder b)
    {
        using var prop = b.Prop();
        b.Disc(Brass, .19, .014);
        b.Lathe(Hex(0xb8601c).Glossy(.8).Glowing(.15), 8, 0, 0, .07, 0, .075, .12, .022, .18, .022, .22, 0, .22)
            .At(-.05, .014, .03);
        // The neck ends at .014 + .22 = .234 and the stopper's underside is at .227, so it sits in
        // the neck.
        b.Ball(Steel, .028).At(-.05, .255, .03);
        b.Lathe(Steel, 16, 0, 0, .034, 0, .046, .14, .024, .18, .024, .21, 0, .215).At(.1, .014, 0);
    }

    public static void Teacup(this Builder b, Paint glaze)
    {
        using var prop = b.Prop();
        b.Lathe(glaze.Glossy(.6), 20, .03, 0, .075, .012, .072, .014, 0, .006);
        // The cup's foot starts at .006, the height of the saucer's centre. Its inner wall ends at
        // .05, where the tea lies.
        b.Lathe(glaze.Glossy(.6), 20, .022, .006, .04, .03, .046, .066, .042, .066, .039, .05);
        b.Disc(Walnut.Glossy(.8), .04, .002, 0).At(0, .05, 0);
        b.Tube(glaze, .004, Paths.Arc(.047, .04, .02, .017, -115, 100, 8));
    }

    /// <summary>
    /// The profile is in parts of the height and Size scales all three axes by it, so a taller
    /// bottle is also fatter: at .3 the widest radius is about .04.
    /// </summary>
    public static Piece Bottle(this Builder b, Paint glass, double height = .3) =>
        b.Lathe(glass.Glossy(.85), 14, 0, 0, .13, 0, .135, .55, .11, .64, .045, .74, .04, .95, .052, .96, .052, 1, 0, 1)
            .Size(height, height, height);

    /// <summary>A sheet with a turned corner and lines of scribble; with no lines it is ready for lettering at z = -0.003.</summary>
    public static void Note(this Builder b, double width = .21, double height = .28, int lines = 0)
    {
        using var prop = b.Prop();
        // Half sizes, since the sheet is centred on the origin. The default sheet gives a fold of
        // .105 * .28, about .03.
        double x = width / 2,
            y = height / 2,
            fold = Math.Min(x, y) * .28;
        b.Extrude(Paper, Paths.Flat(-x, -y, -x, y, x - fold, y, x, y - fold, x, -y), .002);
        // The flap is the cut corner folded inward. It is .001 thicker than the sheet so that it
        // lies in front.
        b.Extrude(Paper * .82, Paths.Flat(x - fold, y, x - fold, y - fold, x, y - fold), .003).NoShadow();
        // Lines start at .6 of the half height and spread over 1.4 of it; of seven, the last is at
        // -.6. Dropping the last word half the time leaves a ragged edge. With no lines the body,
        // and its division, is not reached.
        for (int i = 0; i < lines; i++)
            foreach (
                var word in b.Course(width * .76, y * (.6 - 1.4 * i / lines), height * .014, width * .1, width * .26)
                    .SkipLast(b.Random.Next(2))
            )
                b.Box(Petrol, word.Width - width * .03, word.Height, .001, 0).At(word.X, word.Y, -.002).NoShadow();
    }

    /// <summary>A buff file and a few loose papers, lying flat.</summary>
    public static void Papers(this Builder b)
    {
        using var prop = b.Prop();
        b.Box(Mustard, .32, .008, .24, .002).At(0, .004, 0);
        // A pitch of 90 turns the note's written side up. The second lies .004 higher, which
        // clears the first one's .003 flap.
        for (int i = 0; i < 2; i++)
            using (b.Group(i * .07 - .02, .008 + i * .004, -.02, b.Random.Between(-30, 30), 90))
                b.Note(.19, .25, 7);
    }
}
