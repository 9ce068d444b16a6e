using Zenmark.Desktop;

namespace Zenmark.Tests;

/// <summary>The interface's atlas of letters and small drawings, which every place fills with drawings it makes anew.</summary>
public sealed class LettersAtlasTests : IDisposable
{
    /// <summary>The largest picture that the atlas shelves: 25 of them fill the smaller atlas.</summary>
    const int Side = 192;

    readonly Runtime run = new();
    readonly Offscreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        run.Dispose();
    }

    /// <summary>
    /// Frames of pictures, so many new in each and so many shown again in every one, and the side of the atlas that
    /// the last frame's pictures are all shelved in.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 40, 1024)] // the drawings of past frames fill it, and it is emptied at its size
    [InlineData(60, 0, 2, 2048)] // one frame's letters fill it twice
    [InlineData(0, 30, 3, 2048)] // what every frame shows does not fit, and would be shelved afresh in each
    [InlineData(0, 20, 40, 1024)]
    public void The_atlas_widens_only_for_what_one_frame_or_two_in_a_row_show(
        int newEachFrame,
        int shownAgain,
        int frames,
        int side
    )
    {
        using var textures = new UiTextures(screen.Gl);
        int AtlasSide(Bitmap bitmap)
        {
            var patch = new Patch(Matrix3x2.Identity, new(0, 0, Side, Side), Colour.White, bitmap);
            if (textures.Find(patch) is not { } found)
            {
                textures.EmptyAtlas();
                found = textures.Find(patch)!.Value;
            }
            return (int)MathF.Round(bitmap.Width / found.Place.Width);
        }

        var kept = Enumerable.Range(0, shownAgain).Select(_ => new Bitmap(Side, Side)).ToList();
        var sides = new List<int>();
        for (int frame = 0; frame < frames; frame++)
        {
            sides.Clear();
            foreach (var bitmap in kept.Concat(Enumerable.Range(0, newEachFrame).Select(_ => new Bitmap(Side, Side))))
                sides.Add(AtlasSide(bitmap));
            textures.EndFrame();
        }
        Assert.All(sides, found => Assert.Equal(side, found));
    }
}
