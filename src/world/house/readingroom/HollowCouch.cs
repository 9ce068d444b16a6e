/*
 * Models a couch whose seat covers a hollow, and hands out its moving and readable parts as
 * fields. The constructor builds it all in nested scopes, because the readonly fields can be set
 * only there. Frame gives the back and Lining the pen, List fills Names and Strikes, and File
 * fills Particulars and gives the last two texts. ReadingRoomLayout then turns the seat and passes
 * the texts and strikes to the scripts that use them.
 */
namespace Zenmark.World;

/// <summary>The long red couch. A lock in its arm lifts the seat off a dossier and a mobile phone.</summary>
public sealed class HollowCouch
{
    /// <summary>
    /// With Rim at .36, this height leaves .09 under the seat for the file, the phone and the pen.
    /// </summary>
    public const double Floor = .27,
        PageWidth = .42,
        PageHeight = .52;

    const double Width = 1.9,
        Depth = .74,
        Rim = .36,
        TypeSize = .024;

    static readonly Paint Cloth = 0xb82c34,
        Typed = 0x28242c;

    public readonly Node Whole,
        Seat,
        Back,
        Panel,
        Key,
        Phone,
        Pen,
        LeftPage,
        RightPage;
    /// <summary>
    /// Slot 0 is the heading and slots 1 to 7 are the agents in List's order. An eighth agent there
    /// would overrun both this array and Strikes.
    /// </summary>
    public readonly WorldText[] Names = new WorldText[8];
    public readonly Node[] Strikes = new Node[5];
    public readonly List<WorldText> Particulars = [];
    public readonly WorldText Summary,
        Verdict;

    public HollowCouch(Builder b)
    {
        using (b.Part(out Whole))
        {
            Back = Frame(b);
            // The origin lies on the seat's rear edge, for the layout opens the seat by turning
            // this node about x. Everything inside is therefore set at negative z, centred on .02
            // - .37 = -.35.
            using (b.Part(out Seat, 0, Rim, Depth / 2 - .04))
            {
                b.Box(Walnut, Width, .025, Depth - .04).At(0, .012, .02 - Depth / 2);
                b.Row(9, .2, _ => b.Box(Cream * .6, .07, .004, Depth - .14, 0).At(0, -.001, .02 - Depth / 2));
                foreach (double z in new[] { -.16, -.35, -.54 })
                    b.Box(Cream * .7, Width - .14, .007, .07, 0).At(0, -.001, z);
                b.Row(3, Width / 3, _ => b.Cushion(Cloth, Width / 3, .15, Depth).At(0, .09, .02 - Depth / 2));
            }
            // The arm is centred on x -1.07 and its front face is at z .05 - .47 = -.42, so the
            // lock sits on that face. Move it along with the arms in Frame.
            using (b.Group(-Width / 2 - .12, .44, -Depth / 2 - .045))
            {
                using (b.Part(out Panel))
                {
                    b.Plate(Slate * .7, Brass, .19, .29);
                    b.Ring(Brass, .03, .042, .048).At(0, .062, 0);
                    b.Extrude(RedLamp, Paths.Polygon(4, .03), .056, .014)
                        .At(0, .062, 0)
                        .Slot(SimpleReadingRoomCouchPanel.LightSlot);
                    using (b.Group(0, -.045, -.035))
                        b.Keyhole(Steel, .045);
                }
                using (b.Part(out Key, 0, -.04, -.075, yaw: -90))
                    CouchKey.Model(b);
            }
            // Lays the drawing plane flat: local y runs toward the back, and local -z points up. A
            // more negative z below therefore means nearer the seat, as with the pages at -.004 on
            // their folder.
            using (b.Group(y: Floor, pitch: 90))
            {
                Pen = Lining(b);
                using (b.Group(-.2, .01))
                {
                    b.Extrude(Mustard * .9, Paths.Rectangle(2 * PageWidth + .07, PageHeight + .04, .012), .004);
                    // Each page is .42 wide and centred .218 from the fold, which leaves .016
                    // between the two.
                    using (b.Part(out LeftPage, -PageWidth / 2 - .008, 0, -.004))
                        List(b);
                    // File gives these two as a pair because a readonly field can be assigned only
                    // here in the constructor.
                    using (b.Part(out RightPage, PageWidth / 2 + .008, 0, -.004))
                        (Summary, Verdict) = File(b);
                }
                // The scale is in a group inside the part, so it enlarges the model and leaves the
                // Phone node's own scale alone.
                using (b.Part(out Phone, .55, -.04, -.03, roll: -22))
                using (b.Group(scale: 1.25))
                    MobilePhone.Model(b);
            }
        }
    }

    /// <summary>The hollow's floor, lying face up: quilted felt, battens round it, and the pen that signed the file, which it gives.</summary>
    static Node Lining(Builder b)
    {
        const double X = Width / 2 - .03,
            Y = Depth / 2 - .04;
        // Each stitch follows x = c + slope * y, and from and to are the y values where it meets
        // the hollow's edges. For c = 1 and slope 1, y runs from -.33 to .92 - 1 = -.08, and x
        // from .67 to .92. Starting below -X and ending beyond X fills the corners too.
        for (double c = -X - Y + .08; c < X + Y; c += .15)
            foreach (int slope in Props.Sides)
            {
                double from = Math.Max(-Y, -slope * c - X),
                    to = Math.Min(Y, -slope * c + X);
                // Skips a line that only grazes a corner, and one that misses the floor, where to
                // falls below from.
                if (to - from > .02)
                    b.Tube(Hex(0x4a3052), .004, V(c + slope * from, from, -.001), V(c + slope * to, to, -.001))
                        .NoShadow();
            }
        foreach (int side in Props.Sides)
            b.Box(Walnut, 2 * X, .025, .03, .006).At(0, side * (Y + .01), -.015);
        // Lies in the strip between the folder's lower edge at y -.27 and the hollow's edge at
        // -.33.
        using (b.Part(out var pen, -.25, -.305, -.008, roll: 3))
        {
            b.Rod(Ink.Glossy(.7), .008, V(-.09, 0, 0), V(.07, 0, 0));
            b.Rod(Brass.Glossy(.7), .0085, V(.07, 0, 0), V(.1, 0, 0));
            b.Taper(Brass, .006, .001, V(-.09, 0, 0), V(-.115, 0, 0));
            b.Box(Brass, .05, .005, .004, .001).At(.06, .009, -.006);
            return pen;
        }
    }

    /// <summary>The legs, the tray under the seat, the arms and the back, which it gives.</summary>
    static Node Frame(Builder b)
    {
        b.Legs(Walnut, Width / 2, .28, .2);
        using (b.Group(y: .2))
            b.Tray(Cloth * .8, Width + .04, Rim - .2, Depth + .02, .03);
        // Centred .02 under Floor and .04 thick, so its upper face is exactly at Floor.
        b.Box(Hex(0x382440), Width - .02, .04, Depth - .04, 0).At(0, Floor - .02, 0);
        b.Box(Brass, Width + .5, .02, Depth + .1, .006).At(0, .2, 0);
        // The arms top out at .44 + .24 = .68, and the cat's path in ReadingRoomLayout runs over
        // them at that height and at x 1.07.
        foreach (int side in Props.Sides)
            b.Cushion(Cloth * .95, .25, .48, Depth + .2, .25, .14).At(side * (Width / 2 + .12), .44, .05);
        using (b.Part(out var back))
        {
            // Cushions .2625 wide at steps of .25 overlap by .0125, so the back shows no gaps.
            b.Row(
                8,
                (Width + .1) / 8,
                _ => b.Cushion(Cloth * .92, (Width + .2) / 8, .72, .17, .3, .6).Turn(9).At(0, .6, Depth / 2 + .16)
            );
            return back;
        }
    }

    static WorldText Type(
        Builder b,
        double x,
        double y,
        FontRole font = FontRole.Mono,
        TextAlign align = TextAlign.Left,
        double size = TypeSize,
        double wrap = 0,
        double fit = 0,
        double within = 0
    )
    {
        var words = b.Lettering(Typed, "", size, x, y, -.002, font, align, wrap, within);
        // Set on the text itself rather than through Lettering, so the builder's measure has to be
        // converted to units first.
        words.FitHeight = b.ToUnits(fit);
        return words;
    }

    void List(Builder b)
    {
        const double Margin = -.06;
        b.Extrude(Paper, Paths.Rectangle(PageWidth, PageHeight), .002);
        Names[0] = Type(b, 0, .215, FontRole.Sign, TextAlign.Centre, .04, within: PageWidth - .06);
        b.Box(Typed, .34, .003, .001, 0).At(0, .182, -.002);
        foreach (
            var (i, agent) in new[]
            {
                Sitter.Zenmark,
                Sitter.Vellis,
                Sitter.Corvane,
                Sitter.Dunmerin,
                Sitter.Eskaro,
                Sitter.Fenwyl,
                Sitter.Galdry,
            }.Index()
        )
        {
            // Seven lines run from .143 down to -.217, which stays inside the page's lower edge at
            // -.26.
            double y = .143 - i * .06;
            // From x -.06, a width of .24 ends at .18, leaving .03 to the page's edge.
            Names[i + 1] = Type(b, Margin, y, size: .034, within: PageWidth / 2 - Margin - .03);
            using (b.Group(-.12, y, -.002, roll: i % 3 * 4 - 4))
                b.Portrait(agent, .055);
            // The first two agents get no strike, so the third, at i = 2, takes Strikes[0].
            if (i < 2)
                continue;
            using (b.Part(out Strikes[i - 2], Margin - .004, y - .002, -.004, roll: i % 2 * 4 - 2, name: "Strike"))
            {
                // The bar lies wholly to the right of its part's origin, so scaling the part along
                // x makes it grow from the left, as a pen stroke would.
                double length = 1.06 / SimpleReadingRoomFileLeft.StrikeShare / UnitsPerMetre;
                b.Box(RubyRed.Glossy(0), length, .005, .001, 0).At(length / 2, 0, 0).NoShadow();
            }
        }
    }

    (WorldText Summary, WorldText Verdict) File(Builder b)
    {
        const double Margin = -.185,
            Line = .37;
        b.Extrude(Paper, Paths.Rectangle(PageWidth, PageHeight), .002);
        b.Box(Mustard, PageWidth - .03, .042, .001, 0).At(0, .222, -.002);
        // The order matters, since the layout passes this list on as an array. These are entries 0
        // to 3, and each row below adds its narrow text at 4 + 2 * row and the wrapped one after
        // it, twelve in all.
        Particulars.AddRange(
            Type(b, 0, .222, FontRole.Sign, TextAlign.Centre, .028, within: PageWidth - .05),
            Type(b, Margin, .178, FontRole.Sign, within: Line),
            Type(b, Margin, .16, align: TextAlign.TopLeft, size: .019, wrap: Line, fit: .075),
            Type(b, Margin, .06, FontRole.Sign, within: Line)
        );
        for (int row = 0; row < 4; row++)
            Particulars.AddRange(
                Type(b, -.062, .022 - row * .032, FontRole.Sign, size: .02, within: .08),
                Type(b, .028, .022 - row * .032, size: .02, wrap: .17, fit: .03)
            );
        using (b.Group(-.132, -.028, -.002, roll: 3))
            b.Photograph(Sitter.Zenmark, .13);
        b.Tube(Steel, .0015, Paths.Rounded(Paths.Flat(-.15, .01, -.15, .052, -.138, .052, -.138, .016)))
            .At(0, 0, -.012);
        var summary = Type(b, Margin, -.11, align: TextAlign.TopLeft, size: .022, wrap: Line, fit: .065);
        // The lettering is made before the return leaves the using, so it still takes this group's
        // tilt.
        using (b.Group(.05, -.205, -.003, roll: 9))
            return (summary, b.Lettering(RubyRed, "", .085, font: FontRole.Hand, within: .28));
    }
}
