/*
 * Builds the bookcase with its origin on the floor at the middle of the case. Fixed contents go
 * into Case, while the red book, record, key and loose books become separate nodes at the eye
 * shelf's height, so that each can be moved alone. Flight holds a series of poses that start where
 * the red book stands and end near the floor.
 */
namespace Zenmark.World;

/// <summary>
/// The study's bookcase. On the shelf at eye level a red folio hides a record, and five books stand loose beside it,
/// in front of a key on a hook.
/// </summary>
public sealed class StudyShelves
{
    /// <summary>
    /// Also one of the shelf levels listed below. The test y != EyeShelf compares doubles exactly,
    /// which works because the list holds this same constant.
    /// </summary>
    public const double EyeShelf = 1.36;

    const double Width = 1.75,
        Height = 2.62;

    public readonly Node Case,
        RedBook,
        Flight,
        Record,
        ClubsKey;
    public readonly Node[] LooseBooks = new Node[5];

    public StudyShelves(Builder b, Paint wood, Paint lining)
    {
        b.Seed(12);
        using (b.Part(out Case))
        {
            b.Carcass(wood, Width, Height, .36, .045);
            b.Box(lining * .8, Width - .09, Height - .09, .01, 0).At(0, Height / 2, .16);
            foreach (var (level, y) in new[] { .08, .5, .93, EyeShelf, 1.82, 2.21 }.Index())
                using (b.Group(y: y))
                {
                    b.Box(wood * 1.15, Width - .08, .035, .34).At(0, -.018, 0);
                    // Adding level and bay alternates the two kinds of load like a chequerboard.
                    // The eye shelf is left clear but still counts as level 3, so levels 2 and 4
                    // come out alike.
                    if (y != EyeShelf)
                        b.Row(2, .83, bay => b.ShelfLoad(.8, (level + bay) % 2 == 0));
                }
            using (b.Group(y: EyeShelf))
            {
                b.Books(-.82, -.62);
                using (b.Group(.71))
                    b.Sculpture();
            }
        }

        using (b.Group(y: EyeShelf))
        {
            Paint[] covers = [Teal, Cream, Mustard, Petrol * 1.3, Cream * .85];
            // There must be a cover for each loose book. At a pitch of .075 and a width of .07
            // they stand .005 apart, and each node's origin is at the book's foot, so tipping it
            // pivots on the shelf.
            for (int i = 0; i < LooseBooks.Length; i++)
                using (b.Part(out LooseBooks[i], .22 + i * .075, 0, -.06, name: "Book"))
                {
                    // i * 7 % 5 runs 0, 2, 4, 1, 3, giving five different heights from .27 to
                    // .318. The tallest is book 2 at x .37, right in front of the key.
                    double tall = .27 + i * 7 % 5 * .012;
                    b.Box(covers[i], .07, tall, .18, .006).At(0, tall / 2, 0);
                    foreach (double y in new[] { .04, tall - .04 })
                        b.Box(Brass, .06, .008, .004, 0).At(0, y, -.09);
                }
            // Hung on a hook behind the loose books, where only their fall shows it.
            b.Rod(Brass, .004, V(.37, .235, .15), V(.37, .235, .135));
            // The World prefix is needed because plain ClubsKey means the node field here, not the
            // type.
            using (b.Part(out ClubsKey, .37, .14, .13, roll: -90))
                World.ClubsKey.Model(b);
            using (b.Part(out Record, -.2, .14, .06, pitch: 12))
                GramophoneRecord.Model(b);
            using (b.Part(out RedBook, -.2, .19, -.125, -9, 7))
                Folio(b);
            using (b.Part(out Flight))
            {
                // Repeats the red book's own pose so that the path starts without a jump; keep the
                // two in step.
                b.Mark(-.2, .19, -.125, -9, 7);
                b.Mark(-.2, .16, -.36, -15, -35);
                b.Mark(-.24, -.3, -.55, -25, -80, 15);
                // Subtracting EyeShelf cancels the group's height, so this last pose is .05 above
                // the floor.
                b.Mark(-.3, .05 - EyeShelf, -.62, -35, -120, 25);
            }
        }
    }

    static void Folio(Builder b)
    {
        b.Box(Paper, .31, .36, .05, 0);
        foreach (int face in Props.Sides)
            b.Box(RubyRed, .33, .38, .008, .003).At(0, 0, face * .028);
        b.Cushion(RubyRed, .04, .38, .066, .1, .8).At(-.16, 0, 0);
        b.Extrude(Brass, Paths.Rectangle(.25, .3), .002, 0, Paths.Rectangle(.238, .288)).At(.008, 0, -.032);
        // The second note is .02 higher than the first, a slope of .25. The bar's 14 degree tilt
        // matches that, and its x of .021 is midway between the stems at -.019 and .061.
        foreach (double x in new[] { -.04, .04 })
        {
            b.Egg(Brass, .052, .038, .006).Turn(z: 20).At(x, x * .25 - .05, -.033);
            b.Box(Brass, .008, .115, .004, 0).At(x + .021, x * .25 + .01, -.033);
        }
        b.Box(Brass, .088, .022, .004, 0).Turn(z: 14).At(.021, .062, -.033);
    }
}
