using Zenmark.Desktop;
using Zenmark.World;

namespace Zenmark.Tests;

/// <summary>A place with the interface over it, put into a window that keeps what it showed, only where either changed.</summary>
public sealed class WindowPictureTests : IDisposable
{
    const int Width = 320;
    const int Height = 180;

    readonly Runtime run = new();
    readonly Offscreen screen = new();

    public WindowPictureTests() => Display.Resize(Width, Height);

    public void Dispose()
    {
        screen.Dispose();
        run.Dispose();
    }

    [Fact]
    public void Each_picture_put_where_it_changed_leaves_the_window_a_whole_picture_would()
    {
        Camera camera = null!;
        Model crate = null!;
        UiImage veil = null!;
        Scenes.Open(
            "Room",
            () =>
            {
                camera = new Node().Add<Camera>();
                new Shot(new(0, 3, -4), default).Aim(camera);
                Builder.Model("Floor", new Node(), b => b.Box(0x808080, 9, .1, 9).At(0, -.05, 0));
                crate = Builder
                    .Model("Crate", new Node(), b => b.Box(0xc0c0c0, .5, .5, .5).At(-1, .5, 0))
                    .Get<Model>()!;
                new Node { LocalPosition = new(-3, 4, -2) }.Add(new Light { Intensity = 8, Range = 20 });
                // A see-through patch of the interface that the crate passes under: painted twice, it would darken.
                veil = new Node("Canvas")
                    .Add(new Canvas { ReferenceSize = Display.Size })
                    .Node.Child("Veil")
                    .Add(UiRect.At(-40, 0, 60, 60))
                    .Node.Add(new UiImage { Colour = new(.1f, .1f, .3f, .5f) });
            }
        );
        using var painter = new UiPainter(screen.Gl);
        using var window = Target.Flat(screen.Gl, Width, Height);
        var shown = new WindowPicture(screen.Gl);
        var areas = new List<Rect>();
        // As the window puts them: each picture as it is drawn, until the view rests.
        float fewest = 0,
            most = 0;
        bool later = false;
        void Put()
        {
            (fewest, most, later) = (float.PositiveInfinity, 0, false);
            bool drew;
            do
            {
                drew = screen.Renderer.Refresh(Width, Height);
                later |= screen.Renderer.FinishesLater;
                if (!(drew | painter.Refresh()))
                    continue;
                shown.Put(screen.Renderer, painter, Width, Height, window.Framebuffer, keeps: true, whole: false);
                (fewest, most) = (Math.Min(fewest, shown.PutPixels), Math.Max(most, shown.PutPixels));
            } while (drew || !screen.Renderer.IsSettled);
        }

        // As dear as drawing is at full size in software, so that a change is drawn only where it is.
        screen.Renderer.Pacer.MsPerMegapixel = 1000;
        Put();

        // The crate's moves are life that nothing drives, finished beside the picture after, and put in with it; the
        // last of them once nothing else is drawn.
        (string What, Action Change, bool Partly)[] changes =
        [
            ("the crate moves under the veil", () => crate.Node.Position += new Vector3(.6f, 0, 0), true),
            (
                "the crate moves on, drawn coarser",
                () =>
                {
                    screen.Renderer.Pacer.MsPerMegapixel = 40_000;
                    crate.Node.Position += new Vector3(.3f, 0, 0);
                },
                true
            ),
            ("the veil fades", () => veil.Colour = veil.Colour with { A = .3f }, true),
            (
                "the crate and the veil move at once",
                () =>
                {
                    crate.Node.Position += new Vector3(.4f, 0, .3f);
                    veil.Node.LocalPosition += new Vector3(30, 0, 0);
                },
                true
            ),
            ("the camera moves", () => camera.Node.Position += new Vector3(.3f, 0, 0), false),
            ("the crate moves after it", () => crate.Node.Position -= new Vector3(.5f, 0, 0), true),
        ];
        foreach (var (what, change, partly) in changes)
        {
            change();
            run.Step();
            Put();
            // Taken again, the changes are only those since this picture: none.
            Assert.True(screen.Renderer.TakeChanges(Width, Height, areas), what);
            Assert.Empty(areas);

            using var fresh = new UiPainter(screen.Gl);
            using var whole = Target.Flat(screen.Gl, Width, Height);
            screen.Renderer.Present(Width, Height, whole.Framebuffer);
            fresh.Refresh();
            fresh.Draw(Width, Height);
            Assert.True(window.Read().Pixels.SequenceEqual(whole.Read().Pixels), $"{what}: the pictures differ");
            Assert.True(
                partly ? fewest < Width * Height / 4 : most == Width * Height,
                $"{what}: from {fewest} to {most} pixels were put in at once"
            );
            if (what == "the crate moves on, drawn coarser")
                Assert.True(later, "no picture was finished beside the next");
        }
    }
}
