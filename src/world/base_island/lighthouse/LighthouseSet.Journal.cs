namespace Zenmark.World;

// The keeper's journal: a leather book on the desk whose cover and six leaves are hinged at the spine, each lying to
// the right of it until it is turned over to the left.
public sealed partial class LighthouseSet
{
    public const double PageWidth = .2,
        PageDepth = .28;

    /// <summary>The twenty signs of the statue, in the order the journal numbers them.</summary>
    public static Sign StatueSign(int number) => (Sign)(number - 1);

    static void Journal(Builder b, Node[] leaves, WorldText[] dates, WorldText[] bodies, out Node left)
    {
        using (b.Prop("Journal"))
        {
            // The back board and the block of pages under the leaves that lie on the right.
            b.Box(Leather, PageWidth + .01, .012, PageDepth + .02, .004).At(PageWidth / 2 + .005, .006, 0);
            b.Box(Paper * .92, PageWidth - .005, .01, PageDepth - .01, .002).At(PageWidth / 2, .017, 0);
            b.Rod(Leather * .8, .012, V(0, .012, -PageDepth / 2 - .01), V(0, .012, PageDepth / 2 + .01));
        }
        // Once the book is open, the front board and the pages already read lie on the left under the turned leaf.
        using (b.Part(out left))
        using (b.Prop("Journal"))
        {
            b.Box(Leather, PageWidth + .01, .012, PageDepth + .02, .004).At(-PageWidth / 2 - .005, .006, 0);
            b.Box(Paper * .92, PageWidth - .005, .0115, PageDepth - .01, .002).At(-PageWidth / 2, .0178, 0);
        }
        int diary = 0;
        for (int i = 0; i < leaves.Length; i++)
            using (b.Part(out leaves[i], 0, .024 + (leaves.Length - i) * .0012, 0))
            {
                if (i == 0)
                    Cover(b);
                else
                    Leaf(b, i, diary < 4 && i is 1 or 2 or 3 or 5 ? diary++ : -1, dates, bodies);
            }
    }

    static void Cover(Builder b)
    {
        b.Box(Leather, PageWidth + .01, .006, PageDepth + .02, .003).At(PageWidth / 2 + .005, 0, 0);
        using (b.Group(PageWidth / 2, .0032, 0, pitch: 90))
        {
            // A lighthouse tooled in gilt on the cover, and a rule round it.
            var gilt = Brass.Glowing(.4);
            b.Patch(gilt, Paths.Flat(-.018, -.07, .018, -.07, .012, .05, -.012, .05));
            b.Patch(gilt, Paths.Rectangle(.03, .012).Moved(0, .058));
            b.Patch(gilt, Paths.Flat(-.016, .064, .016, .064, 0, .082));
            foreach (int side in Props.Sides)
                b.Patch(gilt * .9, Paths.Flat(.02 * side, .06, .09 * side, .085, .09 * side, .075));
            b.Patch(gilt * .8, Paths.Rectangle(.17, .25), Paths.Rectangle(.16, .24)).At(0, 0, -.0002);
        }
        // The endpaper inside, with the keeper's plate.
        using (b.Group(PageWidth / 2, -.0032, 0, pitch: -90, roll: 180))
        {
            b.Patch(Hex(0x6c4c5c), Paths.Rectangle(.19, .26));
            b.Patch(Paper, Paths.Rectangle(.09, .05, .005).Moved(0, .04)).At(0, 0, -.0003);
        }
    }

    static void Leaf(Builder b, int index, int diary, WorldText[] dates, WorldText[] bodies)
    {
        b.Box(b.Vary(Paper, .03), PageWidth - .005, .0015, PageDepth - .012, .0005).At(PageWidth / 2, 0, 0);
        using (b.Group(PageWidth / 2, .0009, 0, pitch: 90))
        {
            if (diary >= 0)
            {
                // Written large enough to read from the desk's close-up: a third of the page is left below it.
                dates[diary] = b.Lettering(
                    KeeperInk,
                    "",
                    .017,
                    -.08,
                    .118,
                    font: FontRole.Hand,
                    align: TextAlign.Left,
                    within: .16
                );
                bodies[diary] = b.Lettering(
                    KeeperInk,
                    "",
                    .0135,
                    -.08,
                    .093,
                    font: FontRole.Hand,
                    align: TextAlign.TopLeft,
                    wrap: .17
                );
                // Down to a finger's breadth above the foot of the page, where longer words shrink to stay on it.
                bodies[diary].FitHeight = b.ToUnits(.21);
            }
            else if (index == 4)
                SignsTable(b);
            else
                b.Patch(Hex(0x8c3040) * .8, Paths.Flat(.03, -.09, .045, -.07, .05, -.1, .035, -.11)); // a pressed flower
        }
        // The back of the leaf, ruled faintly, facing up once it is turned.
        using (b.Group(PageWidth / 2, -.0009, 0, pitch: -90, roll: 180))
            for (int i = 0; i < 14; i++)
                b.Patch(KeeperInk * 2.4, Paths.Rectangle(.16, .0008).Moved(0, .11 - i * .017));
    }

    /// <summary>The statue's twenty signs in four columns, each with its number in the keeper's figures.</summary>
    static void SignsTable(Builder b)
    {
        for (int n = 1; n <= 20; n++)
        {
            int column = (n - 1) % 4,
                row = (n - 1) / 4;
            double x = -.066 + column * .044,
                y = .096 - row * .05;
            b.Sign(KeeperInk, StatueSign(n), .024, x + .008, y, 0);
            b.Lettering(Hex(0x8c2c24), n.ToString(), .016, x - .013, y - .004, -.0004, font: FontRole.Hand);
        }
        b.Patch(KeeperInk * 1.8, Paths.Rectangle(.17, .0012).Moved(0, -.13)).At(0, 0, -.0002);
    }
}
