using System.Runtime.CompilerServices;

namespace Zenmark.Desktop;

/// <summary>A rectangle of cells, without its right column and top row.</summary>
readonly record struct Region(int Left, int Bottom, int Right, int Top)
{
    public static readonly Region Whole = new(0, 0, Cells.Columns, Cells.Rows);

    public int Count => (Right - Left) * (Top - Bottom);

    public bool Touches(Region other) =>
        Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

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
        if (area.IsEmpty)
            return;
        Vector2 half = new(Columns / 2, Rows / 2);
        Vector2 low = (area.Low + Vector2.One) * half,
            high = (area.High + Vector2.One) * half;
        Add(new Region((int)low.X, (int)low.Y, Math.Min(Columns, (int)high.X + 1), Math.Min(Rows, (int)high.Y + 1)));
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
            int left = BitOperations.TrailingZeroCount(bits),
                right = left + BitOperations.TrailingZeroCount(~(bits >> left));
            bits &= ~Run(left, right);
            Merge(regions, new(left, y, right, y + 1));
        }
        while (regions.Count > MostRegions)
            Merge(regions, CheapestUnion(regions));

        Cells covered = default;
        foreach (var region in regions)
            covered.Add(region);
        return covered;
    }

    static ulong Run(int left, int right) => right > left ? ulong.MaxValue >> Columns - (right - left) << left : 0;

    static void Merge(List<Region> regions, Region region)
    {
        for (int i = regions.Count - 1; i >= 0; i--)
        {
            if (!regions[i].Touches(region))
                continue;
            region = region.Union(regions[i]);
            regions.RemoveAt(i);
            i = regions.Count;
        }
        regions.Add(region);
    }

    static Region CheapestUnion(List<Region> regions)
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
        return cheapest;
    }

    void Add(Region region)
    {
        for (int y = region.Bottom; y < region.Top; y++)
            this[y] |= Run(region.Left, region.Right);
    }
}
