using Texture = Zenmark.Engine.Texture;

namespace Zenmark.Desktop;

/// <summary>Takes pictures of this thread's run, with no window and no display. One is open at a time; others wait.</summary>
public sealed class Offscreen : IDisposable
{
    /// <summary>The video system cannot be shared between threads.</summary>
    static readonly SemaphoreSlim Turn = new(1);

    /// <summary>
    /// The hidden window's size, at which pictures are timed: a display of that size has them put in the window as the
    /// game's own window puts them, swap and all, and any other in a picture of the display's size.
    /// </summary>
    const int WindowWidth = 1280,
        WindowHeight = 720;

    readonly Window window;
    readonly UiPainter painter;

    /// <summary>What the window's own picture holds of what was put in it.</summary>
    readonly WindowPicture shown;

    Target? screen;

    /// <exception cref="CannotStartException">There is no OpenGL 3.3 to be had.</exception>
    public Offscreen()
    {
        Turn.Wait();
        try
        {
            window = new("Zenmark", WindowWidth, WindowHeight, hidden: true);
        }
        catch
        {
            Turn.Release();
            throw;
        }
        Renderer = new(window.Gl, window.Share);
        painter = new(window.Gl);
        shown = new(window.Gl);
    }

    public SceneRenderer Renderer { get; }

    internal Silk.NET.OpenGL.GL Gl => window.Gl;

    /// <summary>The screen as a player would see it at rest, at the size of the <see cref="Display"/>.</summary>
    /// <param name="supersample">2, or 1 for a quicker and rougher picture.</param>
    public Texture Capture(float supersample = 2)
    {
        Renderer.Redraw(Display.Width, Display.Height, supersample);
        return Read();
    }

    /// <summary>Writes <see cref="Capture"/> to a PNG file.</summary>
    public void Save(string path, float supersample = 2)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture(supersample).ToPng());
    }

    /// <summary>The screen with the renderer's picture as it stands.</summary>
    public Texture Read()
    {
        var (width, height) = (Display.Width, Display.Height);
        if (screen is null || (screen.Width, screen.Height) != (width, height))
        {
            screen?.Dispose();
            screen = Target.Flat(window.Gl, width, height);
        }
        Renderer.Settle();
        Renderer.Present(width, height, screen.Framebuffer);
        painter.Refresh();
        painter.Draw(width, height);
        // What changed of the interface is taken in here, and the window's picture would miss it.
        shown.Forget();
        window.Gl.Finish();
        return screen.Read();
    }

    /// <summary>
    /// Puts the picture in the hidden window as the game's window puts it in its own, only where it changed where the
    /// window keeps what it showed, and swaps; or, where the display is not the window's size, in the screen whole.
    /// Waits until that is done, and then hands over the light of a still picture of life that waits for it, as the
    /// window does.
    /// </summary>
    public void Present()
    {
        var (width, height) = (Display.Width, Display.Height);
        if (window.PixelSize != (width, height))
        {
            Read();
            return;
        }
        painter.Refresh();
        shown.Put(Renderer, painter, width, height, 0, window.KeepsPicture, whole: false);
        window.Swap();
        window.Gl.Finish();
        Renderer.Shown();
    }

    public void Dispose()
    {
        screen?.Dispose();
        painter.Dispose();
        Renderer.Dispose();
        window.Dispose();
        Turn.Release();
    }
}
