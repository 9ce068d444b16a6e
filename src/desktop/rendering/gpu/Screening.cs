using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// How deep the farthest of the solid surfaces lay in each cell of the picture when they were last drawn there. A
/// change that lies behind them in every cell it covers cannot be seen: a gull that wheels behind the cliff of a
/// close-up, and the shadow it throws on the far side, change nothing in the picture. Depths are read back only for
/// cells where a change would have been hidden by what they last held, so that life in plain sight costs no reading.
/// </summary>
sealed class Screening
{
    /// <summary>How much farther than the surfaces a change must lie, for the rounding of depths here and in those stored.</summary>
    const float Room = 1e-5f;

    /// <summary>The farthest depth of each cell, from 0 to 1, as last read; it outlasts the cell's being known.</summary>
    readonly float[] farthest = new float[Cells.Rows * Cells.Columns];

    /// <summary>The size that each cell's depths were read at.</summary>
    readonly float[] readAt = new float[Cells.Rows * Cells.Columns];

    /// <summary>The cells whose farthest depth is that of the surfaces there now: nothing solid has moved since.</summary>
    Cells known;

    /// <summary>Cells that a change would have been hidden in, by what they held when they were last read.</summary>
    Cells wanted;

    /// <summary>Cells known until their surfaces were drawn again at another size.</summary>
    Cells redrawn;

    /// <summary>Cells not read since the view changed at a stroke, which are read as soon as they can be.</summary>
    Cells unread;

    float[] depths = [];

    public Screening() => Forget();

    /// <summary>Cells to read back once their surfaces are drawn.</summary>
    public Cells Wanted => wanted - known;

    /// <summary>The view changed at a stroke, so nothing read from its surfaces holds.</summary>
    public void Forget()
    {
        (known, wanted, redrawn, unread) = (default, default, default, Cells.All);
        Array.Fill(farthest, float.NegativeInfinity);
    }

    /// <summary>
    /// Something solid has moved over an area, no nearer than a depth from -1 to 1: where it comes nearer than the
    /// surfaces, they may have changed. Behind them it cannot have moved them.
    /// </summary>
    public void Unsettle(ClipArea area, float nearest)
    {
        var region = Cells.RegionOf(area);
        float depth = nearest * 0.5f + 0.5f - Room;
        for (int y = region.Bottom; y < region.Top; y++)
        for (int x = region.Left; x < region.Right; x++)
            if (!(farthest[y * Cells.Columns + x] < depth))
                known[y] &= ~(1ul << x);
    }

    /// <summary>
    /// Whether what covers an area of the picture, no nearer than a depth from -1 to 1, lies behind the surfaces in every
    /// cell of it, as they are known to stand now.
    /// </summary>
    public bool Hides(ClipArea area, float nearest)
    {
        var region = Cells.RegionOf(area);
        float depth = nearest * 0.5f + 0.5f - Room;
        bool hidden = true;
        for (int y = region.Bottom; y < region.Top; y++)
        for (int x = region.Left; x < region.Right; x++)
        {
            if (!(farthest[y * Cells.Columns + x] < depth))
                return false;
            hidden &= (known[y] >> x & 1) != 0;
        }
        if (!hidden)
            wanted = wanted.With(region);
        return hidden;
    }

    /// <summary>
    /// The surfaces of a region were drawn again. At the size they were read at, they stand as deep as before where
    /// nothing has come nearer; at another size a surface may reach other pixels, and they are read again if shown.
    /// </summary>
    public void Drew(Region region, float scale)
    {
        for (int y = region.Bottom; y < region.Top; y++)
        for (int x = region.Left; x < region.Right; x++)
            if ((known[y] >> x & 1) != 0 && readAt[y * Cells.Columns + x] != scale)
                (known[y], redrawn[y]) = (known[y] & ~(1ul << x), redrawn[y] | 1ul << x);
    }

    /// <summary>
    /// The cells whose depths are to be read back from a picture just drawn: those wanted or not yet read among the
    /// cells where its surfaces stand as they do now, just drawn or drawn before and not moved nor drawn over since.
    /// Not in a picture of a view that changed at a stroke, a glide's, which the next would make stale at once.
    /// </summary>
    public Cells Due(in Cells current) => (Wanted | redrawn | unread) & current;

    /// <summary>
    /// Takes the farthest depth of each cell due that lies within depths already read back from a target drawn at a
    /// size, its pixels from a corner onwards in rows of a width, and gives the cells taken.
    /// </summary>
    public Cells Take(
        in Cells due,
        Target target,
        float scale,
        ReadOnlySpan<float> depths,
        int left,
        int bottom,
        int width
    )
    {
        Cells taken = default;
        int rows = depths.Length / width;
        for (int y = 0; y < Cells.Rows; y++)
        {
            int from = y * target.Height / Cells.Rows - bottom,
                to = (y + 1) * target.Height / Cells.Rows - bottom;
            if (due[y] == 0 || from < 0 || to > rows)
                continue;
            for (ulong bits = due[y]; bits != 0; bits &= bits - 1)
            {
                int x = BitOperations.TrailingZeroCount(bits),
                    first = x * target.Width / Cells.Columns - left,
                    end = (x + 1) * target.Width / Cells.Columns - left;
                if (first < 0 || end > width)
                    continue;
                float deepest = 0;
                for (int row = from; row < to; row++)
                    deepest = DepthSpans.Farthest(depths.Slice(row * width + first, end - first), deepest);
                (farthest[y * Cells.Columns + x], readAt[y * Cells.Columns + x]) = (deepest, scale);
                taken[y] |= 1ul << x;
            }
        }
        return taken;
    }

    /// <summary>
    /// Reads back from a target, drawn at a size, the depths of the cells due that were not taken from depths read
    /// already, and from then on knows them all.
    /// </summary>
    public void Read(GL gl, Target target, in Cells due, in Cells taken, float scale)
    {
        var read = due - taken;
        (unread, redrawn) = (unread - due, default);
        (known, wanted) = (known | due, wanted - due);
        if (read.Count == 0)
            return;
        target.Bind();
        gl.PixelStore(GLEnum.PackAlignment, 4);
        for (int y = 0; y < Cells.Rows; y++)
        {
            if (read[y] == 0)
                continue;
            int first = BitOperations.TrailingZeroCount(read[y]),
                end = Cells.Columns - BitOperations.LeadingZeroCount(read[y]),
                left = first * target.Width / Cells.Columns,
                width = end * target.Width / Cells.Columns - left,
                bottom = y * target.Height / Cells.Rows,
                rows = (y + 1) * target.Height / Cells.Rows - bottom;
            if (depths.Length < width * rows)
                depths = new float[width * rows];
            var pixels = depths.AsSpan(0, width * rows);
            gl.ReadPixels(left, bottom, (uint)width, (uint)rows, GLEnum.DepthComponent, GLEnum.Float, pixels);
            Take(
                read & default(Cells).With(new(0, y, Cells.Columns, y + 1)),
                target,
                scale,
                pixels,
                left,
                bottom,
                width
            );
        }
    }
}
