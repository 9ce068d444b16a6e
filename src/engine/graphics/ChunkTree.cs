namespace Zenmark.Engine;

/// <summary>
/// Boxes round groups of a mesh's chunks, halved again and again by where the chunks lie, so that a ray passes over
/// every chunk of a group whose box it misses: a set's mesh holds tens of thousands of chunks, and a ray meets a few.
/// </summary>
sealed class ChunkTree
{
    /// <summary>How many chunks a group holds at most before it is halved.</summary>
    const int Leaf = 8;

    /// <summary>Deep enough for a tree of far more chunks than any mesh holds: each level halves them.</summary>
    const int Deepest = 64;

    /// <param name="Count">How many chunks of <see cref="order"/> from First the group holds, or 0 if it is halved; its
    /// halves are then the nodes at First and First + 1.</param>
    readonly record struct Node(Bounds Box, int First, int Count);

    readonly Node[] nodes;

    /// <summary>The chunks' numbers, in the order in which the groups hold them.</summary>
    readonly int[] order;

    int nodeCount;

    public ChunkTree(ReadOnlySpan<Mesh.Chunk> chunks)
    {
        order = [.. Enumerable.Range(0, chunks.Length)];
        nodes = new Node[Nodes(chunks.Length)];
        var middles = new float[chunks.Length];
        nodeCount = 1;
        Group(0, chunks, 0, chunks.Length, middles);
    }

    /// <summary>The mesh's <see cref="Mesh.Version"/> whose chunks the tree was made from, which it no longer holds once they change.</summary>
    public int Version { get; init; }

    /// <summary>
    /// Gives the test each chunk whose box the ray enters no further away than the nearest hit so far, nearer groups
    /// first, and gives the nearest hit once all have been tried.
    /// </summary>
    /// <param name="test">Given a chunk's number and the distance of the nearest hit so far, gives that distance anew.</param>
    public float Walk<TTest>(in Ray ray, ReadOnlySpan<Mesh.Chunk> chunks, float nearest, ref TTest test)
        where TTest : struct, IChunkTest
    {
        Span<(int Node, float Enter)> waiting = stackalloc (int, float)[Deepest];
        int count = 0;
        if (nodes[0].Box.IsCrossedBy(ray, out float rootEnter))
            waiting[count++] = (0, rootEnter);
        while (count > 0)
        {
            var (at, enter) = waiting[--count];
            if (enter > nearest)
                continue;
            ref readonly var node = ref nodes[at];
            if (node.Count > 0)
            {
                foreach (int chunk in order.AsSpan(node.First, node.Count))
                    if (chunks[chunk].Bounds.IsCrossedBy(ray, out float chunkEnter) && chunkEnter <= nearest)
                        nearest = test.Test(chunk, nearest);
                continue;
            }
            bool first = nodes[node.First].Box.IsCrossedBy(ray, out float firstEnter) && firstEnter <= nearest,
                second = nodes[node.First + 1].Box.IsCrossedBy(ray, out float secondEnter) && secondEnter <= nearest;
            // The nearer half is taken out first, so that its hits rule out more of the further one.
            if (first && second && firstEnter < secondEnter)
            {
                waiting[count++] = (node.First + 1, secondEnter);
                waiting[count++] = (node.First, firstEnter);
                continue;
            }
            if (first)
                waiting[count++] = (node.First, firstEnter);
            if (second)
                waiting[count++] = (node.First + 1, secondEnter);
        }
        return nearest;
    }

    /// <summary>What is done with each chunk that a ray may hit.</summary>
    public interface IChunkTest
    {
        float Test(int chunk, float nearest);
    }

    static int Nodes(int chunks) => chunks <= Leaf ? 1 : 1 + Nodes(chunks / 2) + Nodes(chunks - chunks / 2);

    void Group(int at, ReadOnlySpan<Mesh.Chunk> chunks, int start, int length, float[] middles)
    {
        var (box, around) = (Bounds.Empty, Bounds.Empty);
        foreach (int chunk in order.AsSpan(start, length))
            (box, around) = (box.Including(chunks[chunk].Bounds), around.Including(chunks[chunk].Bounds.Centre));
        if (length <= Leaf)
        {
            nodes[at] = new(box, start, length);
            return;
        }
        var size = around.Size;
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (int i = start; i < start + length; i++)
            middles[i] = chunks[order[i]].Bounds.Centre[axis];
        Array.Sort(middles, order, start, length);
        int halves = nodeCount;
        nodeCount += 2;
        nodes[at] = new(box, halves, 0);
        Group(halves, chunks, start, length / 2, middles);
        Group(halves + 1, chunks, start + length / 2, length - length / 2, middles);
    }
}
