using System.Buffers;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zenmark.Engine;

/// <summary>
/// Vertices squeezed into few bytes, as they were to the bit, for a mesh that is not shown: byte by byte across a block
/// of them, so that what their corners share, a facing, a paint, no place on a texture, lies in long runs, and then
/// deflated.
/// </summary>
static class PackedVertices
{
    const int Block = 4096;

    static int Size => Unsafe.SizeOf<Vertex>();

    public static byte[] Pack(ReadOnlySpan<Vertex> vertices)
    {
        int most = Math.Min(Block, vertices.Length);
        // A place packs hundreds of meshes at once, at the moment its set is held whole: the blocks are borrowed, so that
        // packing leaves behind little more than what it packed.
        var block = ArrayPool<Vertex>.Shared.Rent(most);
        var across = ArrayPool<byte>.Shared.Rent(most * Size);
        using var packed = new MemoryStream(vertices.Length * Size / 8);
        using (var deflating = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            for (int first = 0; first < vertices.Length; first += Block)
            {
                int count = Math.Min(Block, vertices.Length - first);
                var some = block.AsSpan(0, count);
                vertices.Slice(first, count).CopyTo(some);
                Across(MemoryMarshal.AsBytes(some), across, count);
                deflating.Write(across, 0, count * Size);
            }
        ArrayPool<Vertex>.Shared.Return(block);
        ArrayPool<byte>.Shared.Return(across);
        return packed.ToArray();
    }

    public static Vertex[] Unpack(byte[] packed, int vertexCount)
    {
        var vertices = new Vertex[vertexCount];
        var across = ArrayPool<byte>.Shared.Rent(Math.Min(Block, vertices.Length) * Size);
        using (var inflating = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress))
            for (int first = 0; first < vertices.Length; first += Block)
            {
                int count = Math.Min(Block, vertices.Length - first);
                inflating.ReadExactly(across, 0, count * Size);
                var some = vertices.AsSpan(first, count);
                Along(across, MemoryMarshal.AsBytes(some), count);
            }
        ArrayPool<byte>.Shared.Return(across);
        return vertices;
    }

    /// <summary>Lays the first byte of every vertex first, then the second of every one, and so on.</summary>
    static void Across(ReadOnlySpan<byte> along, Span<byte> across, int count)
    {
        for (int vertex = 0; vertex < count; vertex++)
        for (int b = 0; b < Size; b++)
            across[b * count + vertex] = along[vertex * Size + b];
    }

    static void Along(ReadOnlySpan<byte> across, Span<byte> along, int count)
    {
        for (int vertex = 0; vertex < count; vertex++)
        for (int b = 0; b < Size; b++)
            along[vertex * Size + b] = across[b * count + vertex];
    }
}
