using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class TriangleSieveTests
{
    /// <summary>
    /// A long still view hands over the same few thousand indices picture after picture, once a larger one: the
    /// buffer is made afresh each time it fills, at the size of the largest hand-over, never larger.
    /// </summary>
    [Fact]
    public void TheBufferKeepsToTheLargestHandOverOverALongView()
    {
        int[] handOvers = [.. Enumerable.Repeat(4_500, 20_000), 300_000, .. Enumerable.Repeat(4_500, 20_000)];
        int room = 0,
            used = 0,
            afresh = 0;
        foreach (int count in handOvers)
        {
            (room, int at, bool made) = TriangleSieve.Place(room, used, count);
            Assert.True(at + count <= room);
            Assert.True(made ? at == 0 : at == used);
            afresh += made ? 1 : 0;
            used = at + count;
        }
        Assert.Equal(300_000, room);
        Assert.InRange(afresh, 2, handOvers.Length / 10);
    }
}
