using System.Runtime.InteropServices;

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
            var supplied = slot is [{ SlotNumber: not null, Material: null }, ..]
                ? new Paint(
                    slot.Aggregate(Vector3.Zero, (peak, piece) => Vector3.Max(peak, piece.Peak)),
                    Glow: slot.Min(piece => piece.Paint.Glow),
                    Alpha: slot.Max(piece => piece.Paint.Alpha)
                )
                : Untinted;
            var triangles = indices[number] = new int[slot.Sum(piece => piece.Shape.Indices.Count)];
            int filled = 0;
            foreach (var piece in slot)
            {
                piece.Bake(vertices, written, triangles.AsSpan(filled), supplied);
                (written, filled) = (written + piece.Shape.Vertices.Count, filled + piece.Shape.Indices.Count);
            }
            materials[number] = slot.FirstOrDefault()?.Material ?? supplied.Material;
        }
        pieces.Clear();
        vertices = Welded(vertices, indices);

        var owner = part.Get<Model>() is null ? part : new Node("More", part);
        var model = owner.Add(new Model { Mesh = new(vertices, indices) { Lendable = true } });
        foreach (var (number, material) in materials.Index())
            model.Materials[number] = material;
    }

    /// <summary>
    /// Keeps one of each kind of corner, those that are the same to the byte, where pieces meet or a shape repeats a
    /// corner, and points the triangles at it: the card holds fewer corners and shades fewer for each triangle, and
    /// every triangle is drawn as it was, in the same order. Bytes, not numbers, so that 0 and -0 stay apart.
    /// </summary>
    internal static Vertex[] Welded(Vertex[] vertices, int[][] slots)
    {
        // Open at twice as many places as there are corners, each holding one past the first of its kind so far.
        var table = new int[BitOperations.RoundUpToPowerOf2((uint)Math.Max(2, 2 * vertices.Length))];
        int mask = table.Length - 1;
        var kept = new int[vertices.Length];
        int count = 0;
        for (int i = 0; i < vertices.Length; i++)
        {
            var bytes = BytesOf(vertices[i]);
            for (int slot = (int)HashOf(bytes) & mask; ; slot = (slot + 1) & mask)
            {
                int first = table[slot] - 1;
                if (first < 0)
                {
                    vertices[count] = vertices[i];
                    table[slot] = count + 1;
                    kept[i] = count++;
                    break;
                }
                if (BytesOf(vertices[first]).SequenceEqual(bytes))
                {
                    kept[i] = first;
                    break;
                }
            }
        }
        foreach (var triangles in slots)
            for (int i = 0; i < triangles.Length; i++)
                triangles[i] = kept[triangles[i]];
        return count == vertices.Length ? vertices : vertices[..count];
    }

    static ReadOnlySpan<byte> BytesOf(in Vertex vertex) => MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));

    static ulong HashOf(ReadOnlySpan<byte> bytes)
    {
        ulong hash = (ulong)bytes.Length;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            hash = (hash ^ MemoryMarshal.Read<ulong>(bytes)) * 0x9e3779b97f4a7c15UL;
        foreach (byte last in bytes)
            hash = (hash ^ last) * 0x9e3779b97f4a7c15UL;
        return hash ^ hash >> 29;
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
            int number = kind.Key.Number ?? slots.TakeWhile(slot => slot.Count > 0).Count();
            while (slots.Count <= number)
                slots.Add([]);
            slots[number].AddRange(kind);
        }
        return slots;
    }
}
