using Texture = Zenmark.Engine.Texture;

namespace Zenmark.Desktop;

/// <summary>Takes pictures of this thread's run, with no window and no display. One is open at a time; others wait.</summary>
public sealed class Offscreen : IDisposable
{
    /// <summary>The video system cannot be shared between threads.</summary>
    static readonly SemaphoreSlim Turn = new(1);

    readonly Window window;
    readonly UiPainter painter;
    Target? screen;

    /// <exception cref="CannotStartException">There is no OpenGL 3.3 to be had.</exception>
    public Offscreen()
    {
        Turn.Wait();
        try
        {
            window = new("Zenmark", 16, 16, hidden: true);
        }
        catch
        {
            Turn.Release();
            throw;
        }
        Renderer = new(window.Gl, window.Share);
        painter = new(window.Gl);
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
        Present();
        return screen!.Read();
    }

    /// <summary>Puts the screen together as a window would, and waits until that is done.</summary>
    public void Present()
    {
        var (width, height) = (Display.Width, Display.Height);
        if (screen is null || (screen.Width, screen.Height) != (width, height))
        {
            screen?.Dispose();
            screen = Target.Flat(window.Gl, width, height);
        }
        Renderer.Present(width, height, screen.Framebuffer);
        painter.Refresh();
        painter.Draw(width, height);
        window.Gl.Finish();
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
