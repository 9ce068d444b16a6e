/*
 * Turns the pieces collected for a part into one mesh with a shared vertex array and one index
 * array per material slot. Bake has SortIntoSlots assign the slots, writes each piece into the
 * arrays, then empties the caller's list and hangs the model on the part.
 */
namespace Zenmark.World;

/// <summary>Merges a part's pieces into its model.</summary>
public sealed partial class Builder
{
    static readonly Paint Untinted = new(Vector3.One);

    static void Bake(Node part, List<Piece> pieces)
    {
        if (pieces.Count == 0)
            return;
        var slots = SortIntoSlots(pieces);
        var vertices = new Vertex[pieces.Sum(piece => piece.Shape.Vertices.Count)];
        var indices = new int[slots.Count][];
        var materials = new Material[slots.Count];
        int written = 0;
        foreach (var (number, slot) in slots.Index())
        {
            // A numbered slot without a material gets one from a paint spanning its pieces: peaks
            // of (1, 0, 0) and (0, 0.5, 0) give (1, 0.5, 0), with the lowest glow and highest
            // alpha.
            var supplied = slot is [{ SlotNumber: not null, Material: null }, ..]
                ? new Paint(
                    slot.Aggregate(Vector3.Zero, (peak, piece) => Vector3.Max(peak, piece.Peak)),
                    Glow: slot.Min(piece => piece.Paint.Glow),
                    Alpha: slot.Max(piece => piece.Paint.Alpha)
                )
                : Untinted;
            var triangles = indices[number] = new int[slot.Sum(piece => piece.Shape.Indices.Count)];
            // Restarts for each slot, while written runs on through the vertex array that the
            // slots share.
            int filled = 0;
            foreach (var piece in slot)
            {
                piece.Bake(vertices, written, triangles.AsSpan(filled), supplied);
                (written, filled) = (written + piece.Shape.Vertices.Count, filled + piece.Shape.Indices.Count);
            }
            materials[number] = slot.FirstOrDefault()?.Material ?? supplied.Material;
        }
        pieces.Clear();

        // A part that already has a model keeps it; the new one goes on a child node.
        var owner = part.Get<Model>() is null ? part : new Node("More", part);
        var model = owner.Add(new Model { Mesh = new(vertices, indices) { Lendable = true } });
        foreach (var (number, material) in materials.Index())
            model.Materials[number] = material;
    }

    /// <summary>Numbered slots keep their numbers; the other pieces, by material, take the first slots left free.</summary>
    static List<List<Piece>> SortIntoSlots(List<Piece> pieces)
    {
        List<List<Piece>> slots = [];
        foreach (
            var kind in pieces
                .GroupBy(piece => (Number: piece.SlotNumber, piece.Material))
                .OrderBy(kind => kind.Key.Number is null)
        )
        {
            // Numbered groups sort first, so gaps are known by now: with 0 and 2 taken, unnumbered
            // groups get 1, then 3.
            int number = kind.Key.Number ?? slots.TakeWhile(slot => slot.Count > 0).Count();
            while (slots.Count <= number)
                slots.Add([]);
            slots[number].AddRange(kind);
        }
        return slots;
    }
}
