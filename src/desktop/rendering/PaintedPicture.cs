using Silk.NET.OpenGL;
using Texture = Zenmark.Engine.Texture;

namespace Zenmark.Desktop;

/// <summary>A picture that canvases paint, over what a camera sees in it or else over clear, top row first.</summary>
sealed class PaintedPicture(GL gl, Texture texture, UiPainter letters) : IDisposable
{
    readonly UiPainter painter = new(gl, texture, letters);

    public Texture Texture => texture;

    /// <summary>The finished picture, once there is one.</summary>
    public Target? Picture { get; private set; }

    /// <summary>Paints the canvases again if they or what lies under them changed; false when nothing did.</summary>
    public bool Refresh(Target? under, bool underChanged)
    {
        bool resized = (Picture?.Width, Picture?.Height) != (texture.Width, texture.Height);
        if (resized)
        {
            Picture?.Dispose();
            Picture = Target.Flat(gl, texture.Width, texture.Height);
        }
        if (!painter.Refresh() && !underChanged && !resized)
            return false;

        gl.Disable(GLEnum.ScissorTest);
        if (under is null)
        {
            Picture!.Bind();
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
            under.CopyTo(Picture!.Framebuffer, 0, 0, Picture.Width, Picture.Height);
        painter.Draw(Picture.Width, Picture.Height);
        return true;
    }

    public void Dispose()
    {
        painter.Dispose();
        Picture?.Dispose();
    }
}
