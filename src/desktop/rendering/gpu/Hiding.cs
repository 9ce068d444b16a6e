using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// The depths that an area of the surfaces held before it is drawn again, in tiles of a few pixels, each as deep as
/// the deepest of its pixels. Where nothing solid has moved since they were drawn, whatever was nearest then is there
/// still, so a box that lies behind them over every tile it could cover is hidden, and what it holds need not be drawn.
/// Where something has moved, a tile hides nothing: what stood there may have gone. A triangle seen exactly edge on
/// may leave a speck a pixel nearer than its corners lie, which is left out with what lies behind.
/// </summary>
sealed class Hiding(GL gl)
{
    const int TilePixels = 4;
    const int BandRows = 16 * TilePixels;

    /// <summary>How much nearer than a box its tiles must be, for the rounding of depths here and in those stored.</summary>
    const float Room = 1e-5f;

    /// <summary>So near the eye, or behind it, a box is not worth placing.</summary>
    const float Nearest = 1e-3f;

    readonly List<Area> areas = [];
    float[] depths = [];
    Vector2 half;

    int hidden;

    /// <summary>How many boxes were found hidden since this was last set to 0, by any thread.</summary>
    public int Hidden
    {
        get => hidden;
        set => hidden = value;
    }

    /// <summary>
    /// Reads the depths of some regions of the bound target, and a margin of pixels round each, before any of them is
    /// cleared. A read waits until the driver has drawn all that it was handed, so all of a picture's regions are read
    /// at once: read one by one between them, each would wait for the last to be drawn.
    /// </summary>
    public void Read(Target target, List<Region> regions, int margin, in Cells moved)
    {
        half = new(target.Width / 2f, target.Height / 2f);
        while (areas.Count < regions.Count)
            areas.Add(new(this));
        for (int i = 0; i < regions.Count; i++)
            Read(areas[i], target, regions[i], margin, moved);
    }

    /// <summary>
    /// What judges what is hidden by the depths read for the region of this index, on any thread, until the next read;
    /// none where all of it lies where something has moved, so that nothing there can hide anything.
    /// </summary>
    public Area? Within(int region) => areas[region] is { CanHide: true } area ? area : null;

    void Read(Area area, Target target, Region region, int margin, in Cells moved)
    {
        area.Half = half;
        area.CanHide = (default(Cells).With(region).Grown(1) - moved).Count > 0;
        if (!area.CanHide)
            return;
        int left = area.Left = Math.Max(0, region.Left * target.Width / Cells.Columns - margin);
        int bottom = area.Bottom = Math.Max(0, region.Bottom * target.Height / Cells.Rows - margin);
        int width = area.Width = Math.Min(target.Width, region.Right * target.Width / Cells.Columns + margin) - left;
        int height = area.Height = Math.Min(target.Height, region.Top * target.Height / Cells.Rows + margin) - bottom;
        int columns = area.Columns = (width + TilePixels - 1) / TilePixels;
        int rows = (height + TilePixels - 1) / TilePixels;
        if (area.Tiles.Length < columns * rows)
            area.Tiles = new float[columns * rows];
        var tiles = area.Tiles;
        Array.Fill(tiles, 0, 0, columns * rows);
        // A band of rows at a time, so that a large area costs no more memory than a small one.
        if (depths.Length < width * (BandRows + 1))
            depths = new float[width * (BandRows + 1)];
        gl.PixelStore(GLEnum.PackAlignment, 4);
        for (int band = 0; band < height; band += BandRows)
        {
            int bandRows = Math.Min(BandRows, height - band);
            var read = depths.AsSpan(0, width * bandRows);
            gl.ReadPixels(left, bottom + band, (uint)width, (uint)bandRows, GLEnum.DepthComponent, GLEnum.Float, read);
            // The rows of a tile are taken column by column first, and then each tile's columns.
            for (int y = 0; y < bandRows; y += TilePixels)
            {
                var tileRow = tiles.AsSpan((band + y) / TilePixels * columns, columns);
                var deepest = depths.AsSpan(width * BandRows, width);
                read.Slice(y * width, width).CopyTo(deepest);
                for (int row = y + 1; row < Math.Min(y + TilePixels, bandRows); row++)
                    DepthSpans.Deepen(deepest, read.Slice(row * width, width));
                for (int column = 0; column < columns; column++)
                    tileRow[column] = DepthSpans.Farthest(
                        deepest[(column * TilePixels)..Math.Min(width, (column + 1) * TilePixels)],
                        tileRow[column]
                    );
            }
        }
        for (int row = 0; row < rows; row++)
        {
            var (cellBottom, cellTop) = CellsOf(bottom + row * TilePixels, bottom + height, target.Height, Cells.Rows);
            for (int column = 0; column < columns; column++)
            {
                var (cellLeft, cellRight) = CellsOf(
                    left + column * TilePixels,
                    left + width,
                    target.Width,
                    Cells.Columns
                );
                if (Touches(moved, cellLeft, cellBottom, cellRight, cellTop))
                    tiles[row * columns + column] = float.PositiveInfinity;
            }
        }
    }

    /// <summary>The depths of one region and the margin round it, in tiles, and where it lies in the target's pixels.</summary>
    public sealed class Area(Hiding of)
    {
        public float[] Tiles = [];
        public int Left,
            Bottom,
            Width,
            Height,
            Columns;
        public Vector2 Half;

        /// <summary>Whether any of it lies where nothing has moved, so that it can hide something.</summary>
        public bool CanHide;

        /// <summary>
        /// Whether a box, placed in the picture by this, lies behind every tile of the region's depths that it could cover.
        /// </summary>
        public bool Hides(in Bounds box, in Matrix4x4 toClip)
        {
            if (box.IsEmpty)
                return false;
            Vector2 low = new(float.PositiveInfinity),
                high = new(float.NegativeInfinity);
            float nearest = float.PositiveInfinity;
            for (int i = 0; i < 8; i++)
            {
                var corner = Vector4.Transform(box.Corner(i), toClip);
                if (corner.W < Nearest)
                    return false;
                var at = new Vector2(corner.X, corner.Y) / corner.W;
                (low, high, nearest) = (
                    Vector2.Min(low, at),
                    Vector2.Max(high, at),
                    MathF.Min(nearest, corner.Z / corner.W)
                );
            }
            var (left, bottom, width, height, columns, tiles, half) = (
                Left,
                Bottom,
                Width,
                Height,
                Columns,
                Tiles,
                Half
            );
            // A pixel more each way, for the pixels whose centres its edges only just reach.
            int x0 = Math.Max(0, (int)MathF.Floor((low.X + 1) * half.X) - 1 - left),
                y0 = Math.Max(0, (int)MathF.Floor((low.Y + 1) * half.Y) - 1 - bottom),
                x1 = Math.Min(width, (int)MathF.Ceiling((high.X + 1) * half.X) + 1 - left),
                y1 = Math.Min(height, (int)MathF.Ceiling((high.Y + 1) * half.Y) + 1 - bottom);
            if (x0 >= x1 || y0 >= y1)
                return false;
            float depth = nearest * 0.5f + 0.5f - Room;
            for (int row = y0 / TilePixels; row <= (y1 - 1) / TilePixels; row++)
            for (int column = x0 / TilePixels; column <= (x1 - 1) / TilePixels; column++)
                if (!(tiles[row * columns + column] < depth))
                    return false;
            Interlocked.Increment(ref of.hidden);
            return true;
        }
    }

    /// <summary>The first and last cells that a tile starting at a pixel reaches into, each a span of the grid's.</summary>
    static (int First, int Last) CellsOf(int first, int end, int pixels, int cells)
    {
        int last = Math.Min(end, first + TilePixels);
        return (first * cells / pixels, Math.Min(cells - 1, (last * cells - 1) / pixels));
    }

    static bool Touches(in Cells cells, int left, int bottom, int right, int top)
    {
        ulong run = (ulong.MaxValue >> (Cells.Columns - 1 - (right - left))) << left;
        for (int row = bottom; row <= top; row++)
            if ((cells[row] & run) != 0)
                return true;
        return false;
    }
}
