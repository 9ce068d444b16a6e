using System.Numerics;
using System.Runtime.InteropServices;

namespace Zenmark.Desktop;

/// <summary>
/// The nearest and farthest of depths read back from a picture, taken a vector's width at a time: a still picture's
/// few rectangles are a hundred thousand depths or more, which the drawing thread scans while the driver waits.
/// </summary>
static class DepthSpans
{
    /// <summary>The farthest of some depths and of one already found.</summary>
    public static float Farthest(ReadOnlySpan<float> depths, float farthest)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated && depths.Length >= 2 * Vector<float>.Count)
        {
            var lanes = MemoryMarshal.Cast<float, Vector<float>>(depths);
            var most = new Vector<float>(farthest);
            foreach (var lane in lanes)
                most = Vector.Max(most, lane);
            for (int k = 0; k < Vector<float>.Count; k++)
                farthest = Math.Max(farthest, most[k]);
            i = lanes.Length * Vector<float>.Count;
        }
        for (; i < depths.Length; i++)
            farthest = Math.Max(farthest, depths[i]);
        return farthest;
    }

    /// <summary>The nearest and the farthest of some depths and of those already found.</summary>
    public static (float Nearest, float Farthest) Range(ReadOnlySpan<float> depths, float nearest, float farthest)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated && depths.Length >= 2 * Vector<float>.Count)
        {
            var lanes = MemoryMarshal.Cast<float, Vector<float>>(depths);
            var (least, most) = (new Vector<float>(nearest), new Vector<float>(farthest));
            foreach (var lane in lanes)
                (least, most) = (Vector.Min(least, lane), Vector.Max(most, lane));
            for (int k = 0; k < Vector<float>.Count; k++)
                (nearest, farthest) = (Math.Min(nearest, least[k]), Math.Max(farthest, most[k]));
            i = lanes.Length * Vector<float>.Count;
        }
        for (; i < depths.Length; i++)
            (nearest, farthest) = (Math.Min(nearest, depths[i]), Math.Max(farthest, depths[i]));
        return (nearest, farthest);
    }

    /// <summary>Takes each depth of a row that lies farther than the one in the same column of another.</summary>
    public static void Deepen(Span<float> deepest, ReadOnlySpan<float> row)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var into = MemoryMarshal.Cast<float, Vector<float>>(deepest);
            var from = MemoryMarshal.Cast<float, Vector<float>>(row[..deepest.Length]);
            for (int k = 0; k < into.Length; k++)
                into[k] = Vector.Max(into[k], from[k]);
            i = into.Length * Vector<float>.Count;
        }
        for (; i < deepest.Length; i++)
            deepest[i] = Math.Max(deepest[i], row[i]);
    }
}
