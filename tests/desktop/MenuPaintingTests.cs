/*
 * Checks that painting only the changed parts of an interface ends in the same pixels as painting
 * all of it. The constructor opens a scene holding a bare canvas, and the test hangs a backdrop, a
 * strip, a text and a badge on it. One whole painting fills a kept picture and a window target,
 * then each change is stepped and painted in part into both. After each, the two are compared with
 * a picture painted whole from nothing.
 */
using Zenmark.Desktop;

namespace Zenmark.Tests;

/// <summary>A menu over nothing, painted again only where its interface changed, as the window paints it.</summary>
public sealed class MenuPaintingTests : IDisposable
{
    const int Width = 320;
    const int Height = 180;

    readonly Runtime run = new();
    readonly Offscreen screen = new();
    Node root = null!;

    public MenuPaintingTests()
    {
        // Sized before the scene is opened, because the canvas takes its reference size from
        // Display.Size.
        Display.Resize(Width, Height);
        Scenes.Open("Menu", () => root = new Node("Canvas").Add(new Canvas { ReferenceSize = Display.Size }).Node);
    }

    public void Dispose()
    {
        screen.Dispose();
        run.Dispose();
    }

    [Fact]
    public void Each_change_painted_where_it_happened_leaves_the_picture_a_whole_painting_would()
    {
        root.Child("Backdrop").Add(UiRect.Filling()).Node.Add(new UiImage { Colour = new(.1f, .2f, .4f, 1) });
        var laser = root.Child("Laser")
            .Add(UiRect.At(0, 40, Width, 12))
            .Node.Add(new UiImage { Picture = new Drawing(64, 8, pen => pen.Fill(pen.Sheet, Colour.White)) });
        var label = root.Child("Label")
            .Add(UiRect.At(0, -50, 200, 30))
            .Node.Add(new UiText { Text = "Click", FontSize = 24 });
        var badge = root.Child("Badge")
            .Add(UiRect.At(100, -60, 30, 30))
            .Node.Add(new UiImage { Colour = Colour.White });

        using var painter = new UiPainter(screen.Gl);
        using var kept = new KeptPicture(screen.Gl);
        // A window that keeps what it showed is given the same changes.
        using var window = Target.Flat(screen.Gl, Width, Height);
        var shown = new WindowPicture(screen.Gl);
        // The partial paintings below build on this whole one, in the kept picture and in the
        // window alike.
        Paint(painter, kept, whole: true);
        shown.Put(screen.Renderer, painter, Width, Height, window.Framebuffer, keeps: true, whole: true);
        // The changes add up, so their order matters: the badge goes from x 100 to 10 before it is
        // destroyed there.
        var changes = new (string What, Action Change)[]
        {
            (
                "a laser swells and dims",
                () => (laser.Node.LocalScale, laser.Colour) = (new(1, 1.3f, 1), new(.9f, .9f, .9f, .9f))
            ),
            ("the prompt fades", () => label.Colour = label.Colour with { A = .3f }),
            ("the prompt says otherwise", () => label.Text = "Tap"),
            ("a badge moves across the prompt", () => badge.Node.LocalPosition += new Vector3(-90, 0, 0)),
            ("the badge goes", () => badge.Node.Destroy()),
        };
        foreach (var (what, change) in changes)
        {
            change();
            run.Step();
            Paint(painter, kept, whole: false);
            shown.Put(screen.Renderer, painter, Width, Height, window.Framebuffer, keeps: true, whole: false);
            // Under half of 320 × 180, that is 28,800 pixels; without this limit, putting
            // everything again would pass the comparisons too.
            Assert.True(
                shown.PutPixels < Width * Height / 2,
                $"{what}: {shown.PutPixels} pixels were put in the window"
            );
            // Areas are summed one by one, so any overlap counts twice and the limit only gets
            // stricter.
            float changed = 0;
            foreach (var area in painter.Changed)
                changed += area.Width * area.Height;
            Assert.True(changed < Width * Height / 2, $"{what}: {changed} pixels were painted again");

            // Made anew in each round, so the reference carries nothing over from earlier
            // paintings.
            using var fresh = new UiPainter(screen.Gl);
            using var whole = new KeptPicture(screen.Gl);
            Paint(fresh, whole, whole: true);
            Assert.True(kept.Read().Pixels.SequenceEqual(whole.Read().Pixels), $"{what}: the pictures differ");
            Assert.True(window.Read().Pixels.SequenceEqual(whole.Read().Pixels), $"{what}: the window's differs");
        }
    }

    void Paint(UiPainter painter, KeptPicture kept, bool whole)
    {
        screen.Renderer.Refresh(Width, Height);
        painter.Refresh();
        kept.Paint(screen.Renderer, painter, Width, Height, whole);
    }
}
