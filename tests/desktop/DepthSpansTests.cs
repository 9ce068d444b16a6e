using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class DepthSpansTests
{
    /// <summary>
    /// Spans shorter than two vectors, a vector and a few over, and a cell's row at 1280 x 720: the nearest and farthest
    /// are those of every depth, the last ones past the vectors too, and of those found before.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(20)]
    [InlineData(1283)]
    public void The_nearest_and_farthest_of_depths_are_those_of_each_in_turn(int length)
    {
        var random = new Random(length);
        var depths = Enumerable.Range(0, length).Select(_ => 0.2f + 0.6f * random.NextSingle()).ToArray();
        if (length > 0)
            (depths[^1], depths[length / 2]) = (0.95f, 0.05f);
        foreach (var (nearest, farthest) in new[] { (1f, 0f), (0.1f, 0.9f) })
        {
            var (expectNearest, expectFarthest) = (nearest, farthest);
            foreach (float depth in depths)
                (expectNearest, expectFarthest) = (Math.Min(expectNearest, depth), Math.Max(expectFarthest, depth));

            Assert.Equal((expectNearest, expectFarthest), DepthSpans.Range(depths, nearest, farthest));
            Assert.Equal(expectFarthest, DepthSpans.Farthest(depths, farthest));
        }
    }

    [Fact]
    public void A_row_deepens_each_column_that_lies_nearer_and_leaves_the_rest()
    {
        var random = new Random(5);
        var row = Enumerable.Range(0, 37).Select(_ => random.NextSingle()).ToArray();
        var deepest = Enumerable.Range(0, 35).Select(_ => random.NextSingle()).ToArray();
        var expected = deepest.Select((depth, column) => Math.Max(depth, row[column])).ToArray();

        DepthSpans.Deepen(deepest, row);

        Assert.Equal(expected, deepest);
    }
}
