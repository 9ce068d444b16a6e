using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// The window's picture of a menu, over nothing but the empty world, kept from one picture to the next, so that where
/// only a flicker or a fade of the interface changes, only the pixels round it are painted again, for a window that does
/// not keep what it showed before its last swap: it is copied from here whole each time.
/// </summary>
sealed class KeptPicture(GL gl) : IDisposable
{
    Target? picture;

    /// <summary>Paints the scene's picture and the interface into the kept picture, where the interface changed or whole, and puts it in the window.</summary>
    public void Paint(SceneRenderer renderer, UiPainter painter, int width, int height, bool whole)
    {
        if (picture is null || (picture.Width, picture.Height) != (width, height))
        {
            picture?.Dispose();
            picture = Target.Opaque(gl, width, height);
            whole = true;
        }
        whole |= Display.Size != new Vector2(width, height);
        var areas = whole ? default : painter.Changed;
        if (whole)
            renderer.Present(width, height, picture.Framebuffer);
        foreach (var area in areas)
            renderer.Present(width, height, picture.Framebuffer, area with { Y = height - area.YMax });
        if (whole || !areas.IsEmpty)
            painter.Draw(width, height, areas);
        gl.Disable(GLEnum.ScissorTest);
        picture.CopyTo(0, 0, 0, width, height);
    }

    /// <summary>The picture as it stands.</summary>
    internal Engine.Texture Read() => picture!.Read();

    /// <summary>Lets go of the picture, once a place is shown beneath the interface.</summary>
    public void Forget()
    {
        picture?.Dispose();
        picture = null;
    }

    public void Dispose() => Forget();
}
