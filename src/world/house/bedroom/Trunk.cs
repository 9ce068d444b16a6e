/*
 * Builds the trunk's model in the constructor and keeps the nodes that the game moves. Body makes
 * the shell, the board gets one Cell for each entry of PuzzleTrunk.Cells and a mark at each
 * triangle corner, and a pedestal below the board carries the key. Geared then hangs board and
 * pedestal on carriers, so both must be built before it runs; Panel and Platform are those
 * carriers, not visible parts. Cell and CornerPlaces work out the same triangular grid separately,
 * so a change to one needs the other changed too.
 */
namespace Zenmark.World;

/// <summary>Ruby's black trunk. Its lid is a board of thirteen triangles, each engraved with where its wedge is hidden.</summary>
public sealed class Trunk
{
    public const double Height = .56;

    const double Width = 1.5,
        Depth = .72,
        Side = .175,
        Well = .62,
        BoardY = Height - .062;

    /// <summary>The game moves the panel and the platform by whole units, which this scales down to the trunk's size.</summary>
    const float Gearing = .46f;

    /// <summary>
    /// Height of an equilateral triangle: .175 × .866 = .152. It spaces both the rows of cells and
    /// the lines of corners.
    /// </summary>
    static readonly double RowHeight = Side * Math.Sqrt(3) / 2;

    /// <summary>For each cell in turn. The one in the middle bears a fixed boss.</summary>
    static readonly Sign?[] HidingPlaces =
    [
        Sign.Telescope,
        Sign.Keyhole,
        Sign.Cup,
        Sign.Drop,
        Sign.Gate,
        Sign.Key,
        Sign.Sun,
        null,
        Sign.Bath,
        Sign.Star,
        Sign.Fish,
        Sign.Envelope,
        Sign.FishBones,
    ];

    public readonly Node Box,
        Board,
        Panel,
        Platform,
        Key;
    /// <summary>
    /// Wedges and HidingPlaces share the order of PuzzleTrunk.Cells, so a fourteenth cell would run
    /// past the end of both.
    /// </summary>
    public readonly Node[] Wedges = new Node[13],
        Corners;

    public Trunk(Builder b)
    {
        using (b.Part(out Box))
            Body(b);
        using (b.Part(out Board, 0, BoardY))
        {
            b.Box(Ink, Well, .012, Well - .06, .002).At(0, -.006, 0);
            foreach (var (i, cell) in PuzzleTrunk.Cells.Index())
                Wedges[i] = Cell(b, i, cell);
            Corners = [.. CornerPlaces().Select(at => b.Mark(at.X, at.Y, at.Z, name: "Corner"))];
        }
        // Stands at .56 - .31 = .25, well under the board at .498. The key is a part of its own
        // inside it, so it rides along when Platform moves.
        Node pedestal;
        using (b.Part(out pedestal, 0, Height - .31))
        {
            b.Disc(Brass, .03, .2).At(0, -.2, 0);
            b.Box(Brass, .38, .025, .3).At(0, 0, 0);
            b.Cushion(Plum * 1.2, .36, .09, .28).At(0, .05, 0);
            using (b.Part(out Key, 0, .125, 0, 8, 60))
            using (b.Group(scale: 1.35))
                IsolatorKey.Model(b);
        }
        (Panel, Platform) = (Geared(b, Board), Geared(b, pedestal));
    }

    /// <summary>Gives a part a carrier whose z points up and whose units are shortened by the gearing.</summary>
    static Node Geared(Builder b, Node part)
    {
        // Tilt and scale stay on this outer node, which leaves the carrier with plain local values
        // to be moved by. One unit along the carrier's z lifts the part by .46.
        var gear = b.Mark(pitch: -90, name: "Gear");
        gear.LocalScale = new(Gearing);
        var carrier = gear.Child("Carrier");
        part.SetParent(carrier);
        return carrier;
    }

    /// <summary>
    /// Four lines of 3, 4, 3 and 2 corners, twelve in all, each line centred on x = 0. The line of
    /// four runs from -1.5 to 1.5 sides, half a side out of step with its neighbours, which is what
    /// makes the triangles.
    /// </summary>
    static IEnumerable<Vector3> CornerPlaces() =>
        from line in Enumerable.Range(0, 4)
        let count = new[] { 3, 4, 3, 2 }[line]
        from corner in Enumerable.Range(0, count)
        select V((corner - (count - 1) / 2.0) * Side, 0, (1.5 - line) * RowHeight);

    static Node Cell(Builder b, int index, int cell)
    {
        // Cells are numbered five to a row, an odd count, so even numbers point away from the
        // front and odd ones towards it in all rows.
        int way = cell % 2 == 0 ? 1 : -1;
        // A triangle's centre lies a third of its height from its base, a sixth off the middle of
        // the row. Cell 0 gives x = -.175 and z = .152 - .025 = .126, with its tip on the first
        // corner of CornerPlaces.
        var (x, z) = ((cell % 5 - 2) * Side / 2, (1 - cell / 5) * RowHeight - way * RowHeight / 6);
        double roll = way > 0 ? 0 : 180,
            radius = Side / Math.Sqrt(3);
        using (b.Group(x, 0, z, pitch: 90))
        {
            b.Extrude(Brass, Paths.Polygon(3, radius), .004, .001, Paths.Polygon(3, radius * .9)).Turn(z: roll);
            b.Extrude(Plum * .7, Paths.Polygon(3, radius * .92), .001).Turn(z: roll);
            // The cell without a sign gets a raised boss with the heart on its top, at the boss's
            // own thickness of .022. It still gets a wedge below, so Wedges has no gap there.
            if (HidingPlaces[index] is { } place)
                b.Sign(Cream.Glowing(.25), place, .066, 0, 0, -.001, .001);
            else
            {
                b.Extrude(Brass, Paths.Polygon(3, radius * .94), .022, .008).Turn(z: roll);
                b.Sign(RubyRed, Sign.Heart, .05, 0, 0, -.022, .005);
            }
        }
        using (b.Part(PuzzleTrunk.WedgeNamePrefix + (index + 1), x, .001, z))
        using (b.Group(pitch: 90, roll: roll))
        {
            b.Wedge(Side * .97);
            return b.Node;
        }
    }

    static void Body(Builder b)
    {
        var leather = Ink.Glossy(.5);
        using (b.Group(y: .04))
            b.Tray(leather, Width, Height - .05, Depth, .03);
        // The brass rim added next leaves an opening of .59 by .51. The board is .62 by .56, so
        // its edges stay hidden beneath the rim.
        b.Extrude(
                leather,
                Paths.Rectangle(Width + .02, Depth + .02, .03),
                .012,
                .004,
                Paths.Rectangle(Well - .02, Well - .1, .02)
            )
            .Turn(90)
            .At(0, Height - .012, 0);
        b.Extrude(
                Brass,
                Paths.Rectangle(Well + .03, Well - .05, .04),
                .02,
                .006,
                Paths.Rectangle(Well - .03, Well - .11, .02)
            )
            .Turn(90)
            .At(0, Height - .012, 0);
        b.Box(Brass, Width + .012, .02, .012, .004).At(0, Height - .13, -Depth / 2);
        foreach (int side in Props.Sides)
        {
            b.Box(Teak * .8, .09, .012, Depth + .03, .004).At(side * .52, Height + .003, 0);
            b.Box(Teak * .8, .09, Height - .04, .014, .004).At(side * .52, Height / 2 + .02, -Depth / 2 - .008);
            b.Extrude(Brass, Paths.Rectangle(.12, .09, .015), .014, .004, Paths.Rectangle(.085, .055))
                .At(side * .52, .36, -Depth / 2 - .012);
            for (int stud = -3; stud <= 3; stud++)
                b.Ball(Brass, .009).At(side * .66, Height, stud * .09);
            foreach (int end in Props.Sides)
            foreach (double y in new[] { .05, Height - .04 })
                b.Box(Brass, .1, .1, .1, .022).At(side * (Width / 2 - .035), y, end * (Depth / 2 - .035));
        }
        b.Extrude(Brass, Paths.Polygon(3, .11), .014, .004).Turn(z: 180).At(0, .38, -Depth / 2);
        b.Sign(RubyRed, Sign.Heart, .06, 0, .38, -Depth / 2 - .014, .004);
    }
}
