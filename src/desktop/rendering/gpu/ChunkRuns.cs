namespace Zenmark.Desktop;

/// <summary>
/// Boxes round runs of a mesh's chunks, in their order, and round runs of those runs, so that a pass leaves out at once
/// a run that lies wholly out of its sight, and does not test the chunks of one that lies wholly within it: a set's
/// mesh has tens of thousands of chunks, and every area of every pass would otherwise test each of them.
/// </summary>
sealed class ChunkRuns
{
    /// <summary>How many chunks, or runs of the level below, make a run.</summary>
    const int Span = 16;

    /// <summary>For each level, from the finest, the box round each of its runs.</summary>
    readonly List<Bounds[]> levels = [];

    /// <summary>How many levels the mesh's chunks fill.</summary>
    int depth;

    /// <summary>Takes the chunks that a pass finds in sight, one by one and in their order.</summary>
    public interface ITaker
    {
        /// <param name="chunk">The chunk's index in the mesh.</param>
        /// <param name="inSight">Whether its run lies wholly in sight, so that its own box need not be tested.</param>
        void Take(int chunk, bool inSight);
    }

    /// <summary>Measures the runs of a mesh's chunks afresh, in the room of the last mesh measured where it fits.</summary>
    public void Measure(ReadOnlySpan<Mesh.Chunk> chunks)
    {
        depth = 0;
        for (int count = chunks.Length; count > Span; count = (count + Span - 1) / Span)
        {
            int runs = (count + Span - 1) / Span;
            if (levels.Count == depth)
                levels.Add([]);
            if (levels[depth].Length != runs)
                levels[depth] = new Bounds[runs];
            var boxes = levels[depth];
            for (int run = 0; run < runs; run++)
            {
                var box = Bounds.Empty;
                for (int i = run * Span; i < Math.Min(count, (run + 1) * Span); i++)
                    box = box.Including(depth == 0 ? chunks[i].Bounds : levels[depth - 1][i]);
                boxes[run] = box;
            }
            depth++;
        }
    }

    /// <summary>Hands the chunks of a span of the mesh's that may be in sight to the taker, in their order.</summary>
    /// <param name="inSight">Whether all of the span lies in sight, as when the box round it does.</param>
    public void Walk<T>(int first, int count, in Frustum frustum, bool inSight, ref T taker)
        where T : struct, ITaker, allows ref struct
    {
        int end = first + count;
        if (inSight || depth == 0 || count < Span)
        {
            for (int chunk = first; chunk < end; chunk++)
                taker.Take(chunk, inSight);
            return;
        }
        int top = depth - 1,
            width = Width(top);
        for (int run = first / width; run * width < end; run++)
            Walk(top, run, first, end, frustum, ref taker);
    }

    /// <summary>So many chunks a run of a level holds.</summary>
    static int Width(int level)
    {
        int width = Span;
        for (int i = 0; i < level; i++)
            width *= Span;
        return width;
    }

    void Walk<T>(int level, int run, int first, int end, in Frustum frustum, ref T taker)
        where T : struct, ITaker, allows ref struct
    {
        int width = Width(level),
            from = Math.Max(first, run * width),
            to = Math.Min(end, (run + 1) * width);
        var sight = frustum.Sees(levels[level][run]);
        if (sight == Sight.Out)
            return;
        if (sight == Sight.Within || level == 0)
        {
            for (int chunk = from; chunk < to; chunk++)
                taker.Take(chunk, sight == Sight.Within);
            return;
        }
        int inner = width / Span;
        for (int below = from / inner; below * inner < to; below++)
            Walk(level - 1, below, from, to, frustum, ref taker);
    }
}
