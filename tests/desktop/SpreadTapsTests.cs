using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class SpreadTapsTests
{
    /// <summary>
    /// A side of a picture, the one twice smaller and the one four times smaller: halvings as the bloom makes them at
    /// 1280 x 720, rows that round down on the way, and sides of a texel or two, where every tap is held at the edge.
    /// </summary>
    [Theory]
    [InlineData(640, 320, 160)]
    [InlineData(90, 45, 22)]
    [InlineData(45, 22, 11)]
    [InlineData(21, 10, 5)]
    [InlineData(7, 3, 1)]
    [InlineData(3, 2, 1)]
    public void Two_spreads_read_through_the_taps_give_what_spreading_twice_gives(int side, int between, int far)
    {
        var random = new Random(side * 31 + far);
        var smallest = Enumerable.Range(0, far).Select(_ => random.NextSingle() * 8).ToArray();
        var spreadOnce = Spread(smallest, between);
        var spreadTwice = Spread(spreadOnce, side);
        var taps = new (float At, float Weight)[side * SpreadTaps.Pairs];

        int pairs = SpreadTaps.Along(side, between, far, taps);

        Assert.InRange(pairs, 1, SpreadTaps.Pairs);
        for (int pixel = 0; pixel < side; pixel++)
        {
            var own = taps.AsSpan(pixel * SpreadTaps.Pairs, SpreadTaps.Pairs);
            float read = 0,
                weight = 0;
            foreach (var (at, pairWeight) in own[..pairs])
                (read, weight) = (read + pairWeight * Between(smallest, at), weight + pairWeight);
            foreach (var (_, unread) in own[pairs..])
                Assert.Equal(0, unread);
            Assert.Equal(1, weight, 1e-5f);
            Assert.True(Math.Abs(read - spreadTwice[pixel]) < 1e-4f, $"pixel {pixel}: {read} for {spreadTwice[pixel]}");
        }
    }

    /// <summary>A spread as the bloom draws it: two taps either side of each pixel, held within the picture.</summary>
    static float[] Spread(float[] picture, int size) =>
        [
            .. Enumerable
                .Range(0, size)
                .Select(pixel =>
                {
                    float middle = (pixel + 0.5f) / size * picture.Length;
                    return (Between(picture, middle - 0.75f) + Between(picture, middle + 0.75f)) / 2;
                }),
        ];

    /// <summary>A picture read between its two texels nearest a place, counted in texels from its start.</summary>
    static float Between(float[] picture, float at)
    {
        float from = Math.Clamp(at, 0.5f, picture.Length - 0.5f) - 0.5f;
        int below = (int)MathF.Floor(from);
        float share = from - below;
        return picture[below] * (1 - share) + picture[Math.Min(below + 1, picture.Length - 1)] * share;
    }
}
