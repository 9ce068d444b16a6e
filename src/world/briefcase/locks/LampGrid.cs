/*
 * Builds a square grid of lamps and splits its cells into groups, each drawn as an ink outline
 * over the grid or as a card scrap showing which of its lamps the solution lights. The constructor
 * fills Lamps by cell index and Overlays by group, while Scrap is static and needs no grid. Both
 * rest on CellsOf, CellAt and OutlineOf, which work in units of one cell, so their callers scale
 * by a pitch. The same cell index must serve getShapeType and solution2.
 */
using static Zenmark.Game.PuzzleBriefcaseQRCode;
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The plinth's grid of lamps, and the three scraps of its pattern.</summary>
public sealed class LampGrid
{
    const double Pitch = .115;

    public static readonly Paint Unlit = Hex(0x303c50).Glossy(.5),
        Lit = TechCyan.Glowing(1);

    public readonly Node Plate;
    public readonly Node[] Lamps = new Node[Side * Side];
    public readonly Dictionary<ShapeGroup, Node> Overlays = [];

    public LampGrid(Builder b)
    {
        using (b.Part(out Plate))
            b.Plate(Ink, Brass, .72, .72);
        for (int i = 0; i < Lamps.Length; i++)
            using (b.Group(CellAt(i) * (float)Pitch))
            {
                b.Box(Brass, Pitch - .012, Pitch - .012, .012, .003).At(0, 0, -.038);
                using (b.Part(out Lamps[i], z: -.044))
                    b.Box(Unlit, Pitch - .026, Pitch - .026, .022, .006).Slot();
            }
        Mounting(b);
        // The range skips the enum's lowest value, so Overlays has no entry for it and indexing
        // with it throws.
        foreach (var group in Enum.GetValues<ShapeGroup>()[1..])
            using (b.Part($"{group}", z: -.058))
            {
                Overlays[group] = b.Node;
                var ink = new Material
                {
                    Colour = Hex(0xff70b0),
                    Glow = 1.2f,
                    Unlit = true,
                    Blending = Blending.Alpha,
                };
                b.Rod(Hex(0xffffff), .008, OutlineOf(group).Scaled(Pitch).Closed()).Wearing(ink).NoShadow();
            }
    }

    /// <summary>Status lamps over the grid, a stencilled plate under it, and a lamp of its own.</summary>
    static void Mounting(Builder b)
    {
        b.Extrude(Gunmetal, Paths.Rectangle(.34, .06, .012), .01, .003).At(0, .415, 0);
        b.Row(5, .06, i => b.Indicator(i == 2 ? AmberLamp : Print * 1.6, .011, 0, .415, -.01));
        b.Extrude(Print, Paths.Rectangle(.26, .05, .01), .006).At(0, -.41, 0);
        b.Sign(Cream * .6, Sign.Square, .03, -.09, -.41, -.007, .002);
        using (b.Group(.04, -.41, -.007))
            b.HazardStripes(.14, .024);
        b.CloseUpLight(
            V(0, 0, -.05),
            V(.35, .55, -1.35),
            .46,
            2.2,
            PortalType.Briefcase_QRCode,
            PortalType.Briefcase_RoomLever
        );
    }

    /// <summary>A scrap of card, taped up, in the outline of one part of the grid and showing its lamps.</summary>
    public static void Scrap(Builder b, ShapeGroup group, double pitch)
    {
        var outline = OutlineOf(group);
        // Centres the scrap sideways only: corners from -2.5 to .5 have their middle at -1, so the
        // group below shifts one pitch to the right. The group must have a cell, since Min throws
        // on an empty outline.
        double middle = (outline.Min(corner => corner.X) + outline.Max(corner => corner.X)) / 2;
        using var scaled = b.Group(-middle * pitch, scale: pitch);
        b.Extrude(Paper, outline, .04);
        b.Tube(Hex(0xff70b0).Glowing(.6), .06, outline.Moved(0, 0, -.04).Closed());
        foreach (int cell in CellsOf(group))
            b.Extrude(solution2[cell] == '#' ? Lit : Unlit * .6, Paths.Rectangle(.7, .7, .08), .07).At(CellAt(cell));
        foreach (int end in Props.Sides)
            b.Box(Mustard * .8, .9, .4, .03, 0)
                .Turn(z: end * 12)
                .At(CellAt(end < 0 ? CellsOf(group).Last() : CellsOf(group).First()) + V(0, end * .65, -.09));
    }

    /// <summary>
    /// The 2s put the origin on the middle cell when Side is 5: index 0 gives (-2, 2) and index 12
    /// gives (0, 0).
    /// </summary>
    static Vector3 CellAt(int index) => V(index % Side - 2, 2 - index / Side, 0);

    /// <summary>
    /// Ascending indices give rows from top to bottom and cells from left to right, an order that
    /// First and Last depend on in Scrap and OutlineOf.
    /// </summary>
    static IEnumerable<int> CellsOf(ShapeGroup group) =>
        Enumerable.Range(0, Side * Side).Where(cell => getShapeType(cell) == group);

    /// <summary>In cells from the grid's middle: down the right ends of the rows and up the left.</summary>
    static Vector3[] OutlineOf(ShapeGroup group)
    {
        // Just the two ends of a row are used below, so a gap inside a row would be outlined as if
        // it were filled.
        var rows = CellsOf(group).Select(CellAt).GroupBy(cell => cell.Y).ToArray();
        // Two cells, one above the other, give eight points, and Distinct merges the repeated ones
        // where the rows meet, leaving six.
        Vector3[] corners =
        [
            .. rows.SelectMany(row => new[] { row.Last() + V(.5, .5, 0), row.Last() + V(.5, -.5, 0) })
                .Concat(
                    Enumerable
                        .Reverse(rows)
                        .SelectMany(row => new[] { row.First() + V(-.5, -.5, 0), row.First() + V(-.5, .5, 0) })
                )
                .Distinct(),
        ];
        // Drops points partway along a straight side, whose neighbours share one X, so those six
        // become the four corners of the box. Exact comparison holds because half cells are exact
        // in floating point.
        return
        [
            .. corners.Where(
                (_, i) => corners[(i + 1) % corners.Length].X != corners[(i + corners.Length - 1) % corners.Length].X
            ),
        ];
    }
}
