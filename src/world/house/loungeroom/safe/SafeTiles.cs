/*
 * Builds the second layer of the safe: a walnut surround and twenty square cells, each with a tile
 * in a node of its own. The constructor walks Circuit once, and the same string gives a tile its
 * conductor and decides whether the frame gets a contact beside it, so the two cannot disagree.
 * Tiles is filled in Circuit's order, row by row from the top left.
 */
namespace Zenmark.World;

/// <summary>The safe's second layer: five by four tiles whose conductors join the frame's contacts to three lamps.</summary>
public sealed class SafeTiles
{
    const int Columns = 5,
        Rows = 4;
    const double Pitch = .214,
        Face = .31;

    /// <summary>The edges that each tile's conductor reaches when the circuit is whole.</summary>
    // csharpier-ignore
    static readonly string[] Circuit =
    [
        "NE", "ESW", "NEW", "NEW", "SW",
        "",   "N",   "",    "",    "NES",
        "E",  "ESW", "W",   "ES",  "NW",
        "EW", "NW",  "",    "NE",  "SW",
    ];

    public readonly Node Layer;
    public readonly Node[] Tiles = new Node[Circuit.Length];

    public SafeTiles(Builder b)
    {
        using (b.Part(out Layer, name: "TilesLayer"))
        {
            SafeBody.Sheet(b, Ink, Face);
            using var face = b.Group(z: Face);
            b.Extrude(
                Walnut,
                Paths.Rectangle(SafeBody.Width + .04, SafeBody.Height + .04),
                .045,
                .008,
                Paths.Rectangle(Columns * Pitch + .012, Rows * Pitch + .012, .02)
            );
            foreach (var (index, wires) in Circuit.Index())
            {
                var (column, row) = (index % Columns, index / Columns);
                // Dividing by 2.0 keeps the half that four rows need: row 0 sits 1.5 × .214 = .321
                // above the centre, and later rows run downwards.
                using var cell = b.Group((column - (Columns - 1) / 2.0) * Pitch, ((Rows - 1) / 2.0 - row) * Pitch);
                b.Ring(Gunmetal, .035, .06, .008);
                b.Extrude(Brass, Paths.Polygon(4, .024), .014, .003);
                // The flags pair with SafeTile.Edges by position, so their orders must match.
                // Index 9 is column 4, row 1, and its "NES" holds E, so it gets a contact there
                // and none for N or S.
                foreach (
                    var (edge, outward) in SafeTile.Edges.Zip([
                        row == 0,
                        column == Columns - 1,
                        row == Rows - 1,
                        column == 0,
                    ])
                )
                    if (outward && wires.Contains(edge))
                        using (b.Group(roll: -90 * SafeTile.Edges.IndexOf(edge)))
                            Contact(b);

                // Tiles holds the inner node, whose own position starts at zero; the -.035 offset
                // stays with Flip around it.
                using (b.Part("Flip", z: -.035))
                using (b.Part(out Tiles[index], name: $"Tile{index + 1}"))
                using (b.Group(scale: UnitsPerMetre))
                    SafeTile.Model(b, wires);
            }
        }
    }

    static void Contact(Builder b)
    {
        b.Box(Brass, .085, .05, .06).At(0, Pitch / 2 + .032, -.03);
        b.Box(AmberLamp.Glowing(1.2), .026, .06, .02, .004).At(0, Pitch / 2 + .03, -.056);
    }
}
