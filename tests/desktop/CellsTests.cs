using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class CellsTests
{
    public static TheoryData<string, int[], int, int> Shapes =>
        new()
        {
            // A lit floor, two columns of bubbles rising from it and a fish across one of them.
            { "tank", [0, 0, 64, 8, 20, 8, 24, 36, 40, 8, 43, 30, 14, 12, 32, 18], 6, 850 },
            // An L round a corner, whose box would take in three times its cells.
            { "corner", [10, 10, 34, 14, 10, 14, 14, 30], 2, 160 },
            // One rectangle, and two that touch along a whole side. Each rectangle is left, bottom, right and top.
            { "block", [5, 5, 9, 9], 1, 16 },
            { "halves", [5, 5, 9, 9, 9, 5, 13, 9], 1, 32 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_few_rectangles_hug_what_changed_without_overlapping_and_cover_it_all(
        string shape,
        int[] parts,
        int most,
        int mostCells
    )
    {
        Cells cells = default;
        for (int i = 0; i < parts.Length; i += 4)
            cells = cells.With(new(parts[i], parts[i + 1], parts[i + 2], parts[i + 3]));
        List<Region> tiles = [],
            boxes = [];
        var tiled = cells.Tile(tiles);
        var boxed = cells.Cover(boxes);

        Assert.Equal(0, (cells - tiled).Count);
        Assert.InRange(tiles.Count, 1, most);
        for (int i = 0; i < tiles.Count; i++)
        for (int k = 0; k < i; k++)
            Assert.False(tiles[i].Overlaps(tiles[k]), $"{shape}: {tiles[i]} and {tiles[k]}");
        int covered = 0;
        foreach (var tile in tiles)
            covered += tile.Count;
        Assert.Equal(tiled.Count, covered);
        Assert.InRange(tiled.Count, cells.Count, Math.Min(mostCells, boxed.Count));
    }

    [Fact]
    public void Scattered_changes_are_drawn_in_the_boxes_round_them()
    {
        Cells sparks = default;
        for (int y = 0; y < Cells.Rows; y += 2)
        for (int x = y % 4; x < Cells.Columns; x += 4)
            sparks = sparks.With(new(x, y, x + 1, y + 1));
        List<Region> tiles = [],
            boxes = [];
        Assert.Equal(sparks.Cover(boxes).Count, sparks.Tile(tiles).Count);
        Assert.Equal(boxes, tiles);
    }
}
