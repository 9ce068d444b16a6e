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

    /// <summary>
    /// Triangles in a picture of 1280 x 720, of which only the 80 x 40 pixels in the middle are drawn, seen from the
    /// origin along z with the near side 0.2 m ahead: whether each is kept, the side drawn, and its corners.
    /// </summary>
    public static readonly TheoryData<bool, int, Vector3, Vector3, Vector3> Triangles = new()
    {
        // A sliver that the driver cuts at the near side and draws over 17 of the pixels: it reaches back from a corner
        // a seventh of a millimetre in front of the eye and 2 m to the side, placed nine million pixels out.
        { true, -1, new(2.13f, .998f, .000142f), new(-.0794f, -.0612f, 3.25f), new(-1.57f, -.78f, 5.46f) },
        // Beyond the near side and facing the eye: over the pixels drawn, and fifty pixels to the right of them.
        { true, -1, new(-.01f, -.01f, 2), new(.01f, -.01f, 2), new(0, .01f, 2) },
        { false, -1, new(.29f, -.01f, 2), new(.31f, -.01f, 2), new(.3f, .01f, 2) },
        // Wholly nearer than the near side.
        { false, -1, new(2.13f, .998f, .000142f), new(.005f, .003f, .1f), new(-.01f, -.004f, .15f) },
        // Beyond it, seen from the side that is not drawn.
        { false, -1, new(.3f, .2f, 2), new(-.0794f, -.0612f, 3.25f), new(-1.57f, -.78f, 5.46f) },
    };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void A_triangle_is_kept_if_the_driver_may_draw_it_into_the_pixels(
        bool kept,
        int facing,
        Vector3 a,
        Vector3 b,
        Vector3 c
    )
    {
        const float Near = .2f,
            Half = .6f,
            Aspect = 1280 / 720f;
        var lens = Matrix4x4.CreatePerspectiveLeftHanded(2 * Half * Aspect * Near, 2 * Half * Near, Near, 8000);
        var toClip = View.ToClip(default, Vector3.UnitZ, lens);
        var window = new TriangleSieve.Window(new(600, 340, 680, 380), 1280, 720);

        Assert.Equal(
            kept,
            TriangleSieve.MayLight(
                window,
                Vector4.Transform(a, toClip),
                Vector4.Transform(b, toClip),
                Vector4.Transform(c, toClip),
                facing
            )
        );
    }
}
