using System.Runtime.CompilerServices;

namespace Zenmark.Desktop;

/// <summary>A rectangle of cells, without its right column and top row.</summary>
readonly record struct Region(int Left, int Bottom, int Right, int Top)
{
    public static readonly Region Whole = new(0, 0, Cells.Columns, Cells.Rows);

    public int Count => (Right - Left) * (Top - Bottom);

    public bool Touches(Region other) =>
        Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    public bool Overlaps(Region other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Region Union(Region other) =>
        new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );
}

/// <summary>A set of cells of a coarse grid over the frame: a bit for each, a number for each row.</summary>
[InlineArray(Rows)]
struct Cells
{
    public const int Columns = 64;
    public const int Rows = 36;
    const int MostRegions = 6;

    /// <summary>The most rectangles that <see cref="Tile"/> hugs a set with, for each is drawn by every pass apart.</summary>
    const int MostTiles = 8;

    /// <summary>Two rectangles that leave no more than so many cells between them that need no drawing are drawn as one.</summary>
    const int TileWaste = 12;

    /// <summary>A set in more pieces than this is scattered, and its rectangles are those of <see cref="Cover"/>.</summary>
    const int MostPieces = 64;

    ulong row;

    public static Cells All => default(Cells).With(Region.Whole);

    public readonly int Count
    {
        get
        {
            int count = 0;
            foreach (ulong bits in this)
                count += BitOperations.PopCount(bits);
            return count;
        }
    }

    public static Cells operator |(Cells a, Cells b)
    {
        for (int y = 0; y < Rows; y++)
            a[y] |= b[y];
        return a;
    }

    public static Cells operator -(Cells a, Cells b)
    {
        for (int y = 0; y < Rows; y++)
            a[y] &= ~b[y];
        return a;
    }

    public static Cells operator &(Cells a, Cells b) => a - (a - b);

    public void Add(ClipArea area)
    {
        if (!area.IsEmpty)
            Add(RegionOf(area));
    }

    /// <summary>The cells that an area of the picture reaches into, none if it is empty.</summary>
    public static Region RegionOf(ClipArea area)
    {
        if (area.IsEmpty)
            return default;
        Vector2 half = new(Columns / 2, Rows / 2);
        Vector2 low = (area.Low + Vector2.One) * half,
            high = (area.High + Vector2.One) * half;
        return new((int)low.X, (int)low.Y, Math.Min(Columns, (int)high.X + 1), Math.Min(Rows, (int)high.Y + 1));
    }

    public readonly Cells With(Region region)
    {
        var more = this;
        more.Add(region);
        return more;
    }

    /// <summary>These cells and all within so many steps of them.</summary>
    public readonly Cells Grown(int steps)
    {
        var grown = this;
        for (int step = 0; step < steps; step++)
        {
            var before = grown;
            for (int y = 0; y < Rows; y++)
            {
                ulong bits = before[Math.Max(y - 1, 0)] | before[y] | before[Math.Min(y + 1, Rows - 1)];
                grown[y] = bits | bits << 1 | bits >> 1;
            }
        }
        return grown;
    }

    /// <summary>The top rows of the set: about so many cells from end to end, and never no row.</summary>
    public readonly Cells Topmost(int count)
    {
        Cells taken = default;
        for (int y = Rows - 1; y >= 0 && (count > 0 || taken.Count == 0); y--)
        {
            taken[y] = this[y];
            count -= Math.Max(
                0,
                Columns - BitOperations.LeadingZeroCount(this[y]) - BitOperations.TrailingZeroCount(this[y])
            );
        }
        return taken;
    }

    /// <summary>Covers the set with a few regions, no two of which touch, and gives the cells that they cover.</summary>
    public readonly Cells Cover(List<Region> regions)
    {
        regions.Clear();
        for (int y = 0; y < Rows; y++)
        for (ulong bits = this[y]; bits != 0; )
        {
            var (left, right) = TakeRun(ref bits);
            Merge(regions, new(left, y, right, y + 1));
        }
        while (regions.Count > MostRegions)
            Merge(regions, CheapestUnion(regions).Union);
        return Covered(regions);
    }

    /// <summary>
    /// Covers the set with a few rectangles that hug it, no two of which overlap, and gives the cells that they cover.
    /// Unlike those of <see cref="Cover"/> they may touch: bubbles that rise from a lit floor past a fish are drawn as
    /// the floor, the fish and the columns of bubbles, not as the box round all three.
    /// </summary>
    public readonly Cells Tile(List<Region> regions)
    {
        regions.Clear();
        for (int y = 0; y < Rows; y++)
        for (ulong bits = this[y]; bits != 0; )
        {
            var (left, right) = TakeRun(ref bits);
            int below = regions.Count - 1;
            while (below >= 0 && regions[below] != new Region(left, regions[below].Bottom, right, y))
                below--;
            if (below >= 0)
                regions[below] = regions[below] with { Top = y + 1 };
            else if (regions.Count == MostPieces)
                return Cover(regions);
            else
                regions.Add(new(left, y, right, y + 1));
        }
        while (regions.Count > 1)
        {
            var (union, waste) = CheapestUnion(regions);
            if (waste > TileWaste && regions.Count <= MostTiles)
                break;
            // The union takes in the two it joins, and whatever else it reaches into, until it overlaps nothing.
            Merge(regions, union, touching: false);
        }
        return Covered(regions);
    }

    /// <summary>Takes the lowest run of cells off a row, and gives where it begins and ends.</summary>
    static (int Left, int Right) TakeRun(ref ulong bits)
    {
        int left = BitOperations.TrailingZeroCount(bits),
            right = left + BitOperations.TrailingZeroCount(~(bits >> left));
        bits &= ~Run(left, right);
        return (left, right);
    }

    static Cells Covered(List<Region> regions)
    {
        Cells covered = default;
        foreach (var region in regions)
            covered.Add(region);
        return covered;
    }

    static ulong Run(int left, int right) => right > left ? ulong.MaxValue >> Columns - (right - left) << left : 0;

    /// <summary>Adds a region, joined with every one that it touches or, if not <paramref name="touching"/>, overlaps.</summary>
    static void Merge(List<Region> regions, Region region, bool touching = true)
    {
        for (int i = regions.Count - 1; i >= 0; i--)
        {
            if (!(touching ? regions[i].Touches(region) : regions[i].Overlaps(region)))
                continue;
            region = region.Union(regions[i]);
            regions.RemoveAt(i);
            i = regions.Count;
        }
        regions.Add(region);
    }

    /// <summary>The union of two regions that takes in the fewest cells beyond them, and how many those are.</summary>
    static (Region Union, int Waste) CheapestUnion(List<Region> regions)
    {
        var (cheapest, leastWaste) = (Region.Whole, int.MaxValue);
        for (int i = 0; i < regions.Count; i++)
        for (int k = 0; k < i; k++)
        {
            var union = regions[i].Union(regions[k]);
            int waste = union.Count - regions[i].Count - regions[k].Count;
            if (waste < leastWaste)
                (cheapest, leastWaste) = (union, waste);
        }
        return (cheapest, leastWaste);
    }

    void Add(Region region)
    {
        for (int y = region.Bottom; y < region.Top; y++)
            this[y] |= Run(region.Left, region.Right);
    }
}
