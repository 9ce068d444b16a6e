/*
 * Paints an outline into a bitmap row by row. Fill has EdgesOf turn the contours into sides sorted
 * by their first sample line, then visits the lines in order: Cross keeps the sides in play sorted
 * across, and AddCover turns their crossings into changes of cover. After the last line of a row,
 * PaintRow sums the changes and blends the wash. The steps share the arrays that Fill rents, and
 * the changes must be all zero when a row begins.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Zenmark.Engine;

/// <summary>Fills outlines with smooth edges: coverage is exact along a row and sampled on several lines down it.</summary>
static class Rasteriser
{
    const int LinesPerRow = 16;
    const int StepsPerPixel = 256;
    const int FullCover = LinesPerRow * StepsPerPixel;

    /// <summary>A side of the outline in pixels across and sample lines down; it crosses lines First to Last - 1.</summary>
    readonly record struct Edge(int First, int Last, float X, float Slope, int Opens);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(Bitmap bitmap, Outline outline, Matrix3x2 toPixels, Wash wash)
    {
        var edges = EdgesOf(outline, toPixels, bitmap.Height * LinesPerRow);
        if (edges.Count == 0 || !Matrix3x2.Invert(toPixels, out var toSheet))
            return;

        // Each pixel's cover is kept as its difference from the pixel before, so a long span costs no more than a short one.
        var changes = ArrayPool<int>.Shared.Rent(bitmap.Width + 2);
        var crossings = ArrayPool<int>.Shared.Rent(edges.Count);
        var active = ArrayPool<Edge>.Shared.Rent(edges.Count);
        Array.Clear(changes);
        int next = 0;
        int count = 0;
        for (int row = edges[0].First / LinesPerRow; next < edges.Count || count > 0; row++)
        {
            var (left, right) = (bitmap.Width, 0);
            for (int line = row * LinesPerRow; line < (row + 1) * LinesPerRow; line++)
            {
                while (next < edges.Count && edges[next].First == line)
                    active[count++] = edges[next++];
                count = Cross(active, count, line, bitmap.Width, crossings);
                if (count == 0)
                    continue;

                AddCover(crossings.AsSpan(0, count), changes);
                left = Math.Min(left, crossings[0] / 2 / StepsPerPixel);
                right = Math.Max(right, crossings[count - 1] / 2 / StepsPerPixel + 2);
            }
            // Edges that reach the bottom are dropped only on the line after it, so the loop can
            // enter row Height. Nothing crosses there, and this keeps that row from being fetched.
            if (left >= right)
                continue;

            PaintRow(bitmap.Row(row)[..Math.Min(right, bitmap.Width)], row, left, changes, wash, toSheet);
            // The next row counts on zeros, and only this stretch was written. It can run past the
            // last pixel, into the two spare places.
            changes.AsSpan(left..right).Clear();
        }
        ArrayPool<int>.Shared.Return(changes);
        ArrayPool<int>.Shared.Return(crossings);
        ArrayPool<Edge>.Shared.Return(active);
    }

    static List<Edge> EdgesOf(Outline outline, Matrix3x2 toPixels, int lines)
    {
        List<Edge> edges = [];
        // A line is sampled at its middle; moving everything up by half a line makes those middles
        // whole numbers.
        var toLines = toPixels * Matrix3x2.CreateScale(1, LinesPerRow) * Matrix3x2.CreateTranslation(0, -0.5f);
        bool mirrored = toPixels.GetDeterminant() < 0;
        foreach (var (points, _) in outline.Contours)
        {
            var from = Vector2.Transform(points[^1], toLines);
            foreach (var point in points)
            {
                var to = Vector2.Transform(point, toLines);
                bool rises = to.Y < from.Y;
                var (top, bottom) = rises ? (to, from) : (from, to);
                from = to;
                int first = Math.Clamp((int)MathF.Ceiling(top.Y), 0, lines);
                int last = Math.Clamp((int)MathF.Ceiling(bottom.Y), 0, lines);
                if (first >= last)
                    continue;

                float slope = (bottom.X - top.X) / (bottom.Y - top.Y);
                // X is moved along to the first line kept, even where the top was cut off. A
                // mirroring matrix reverses the winding, so the direction is swapped back.
                edges.Add(new(first, last, top.X + (first - top.Y) * slope, slope, rises != mirrored ? 1 : 0));
            }
        }
        edges.Sort((a, b) => a.First - b.First);
        return edges;
    }

    /// <summary>Drops the edges that have ended and lists, left to right, where the others cross the line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int Cross(Edge[] active, int count, int line, int width, int[] crossings)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var edge = active[i];
            if (edge.Last <= line)
                continue;

            // Sides beyond the left or right border are held at it, not dropped, since they still
            // count towards the depth.
            int x = Math.Clamp(
                (int)((edge.X + (line - edge.First) * edge.Slope) * StepsPerPixel + 0.5f),
                0,
                width * StepsPerPixel
            );
            // The lowest bit tells opening from closing, and puts a closing first where both fall
            // on one spot: at step 576 they are 1152 and 1153.
            int crossing = x * 2 + edge.Opens;
            // The order barely changes from line to line, so inserting is all the sorting it needs.
            int place = kept++;
            for (; place > 0 && crossings[place - 1] > crossing; place--)
                (crossings[place], active[place]) = (crossings[place - 1], active[place - 1]);
            (crossings[place], active[place]) = (crossing, edge);
        }
        return kept;
    }

    /// <summary>
    /// Adds the spans of one line where the depth is above zero, so overlapping contours count once
    /// and one wound the other way cuts a hole. A span from 2.25 to 4.5 adds 192, 64, -128 and -128
    /// at pixels 2 to 5, which sum to covers of 192, 256, 128 and 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddCover(ReadOnlySpan<int> crossings, int[] changes)
    {
        int depth = 0;
        foreach (int crossing in crossings)
        {
            int step = crossing % 2 * 2 - 1;
            bool wasInside = depth > 0;
            depth += step;
            if (wasInside == depth > 0)
                continue;

            // A crossing held at the right border falls in pixel Width and its second change in
            // Width + 1, hence the two spare places.
            var (pixel, part) = Math.DivRem(crossing / 2, StepsPerPixel);
            changes[pixel] += step * (StepsPerPixel - part);
            changes[pixel + 1] += step * part;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void PaintRow(Span<uint> pixels, int y, int x, int[] changes, Wash wash, in Matrix3x2 toSheet)
    {
        bool erases = wash == Wash.Eraser;
        var colour = wash.At(default);
        bool replaces = wash.IsFlat && (erases || colour.W >= 1);
        for (int cover = 0, end; x < pixels.Length; x = end)
        {
            cover += changes[x];
            int even = changes.AsSpan((x + 1)..pixels.Length).IndexOfAnyExcept(0);
            end = even < 0 ? pixels.Length : x + 1 + even;
            if (cover == 0)
                continue;
            if (cover == FullCover && replaces)
            {
                pixels[x..end].Fill(Bitmap.Pack(colour));
                continue;
            }

            float share = (float)cover / FullCover;
            for (int i = x; i < end; i++)
            {
                float rounding = 0.5f;
                if (!wash.IsFlat)
                {
                    colour = wash.At(Vector2.Transform(new(i + 0.5f, y + 0.5f), toSheet));
                    // Dithered, or a dark gradient shows bands.
                    rounding = ((i * 5 + y * 3) % 8 + 0.5f) / 8;
                }
                // The colour is premultiplied, so only the old pixel needs weighting: alpha 0.5 at
                // half cover leaves 0.75 of it. The eraser takes away by cover alone.
                float hidden = erases ? share : colour.W * share;
                pixels[i] = Bitmap.Pack(colour * share + Bitmap.Unpack(pixels[i]) * (1 - hidden), rounding);
            }
        }
    }
}
