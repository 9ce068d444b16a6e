using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// The depths and normals that the frame's surfaces are drawn into, which later frames draw on. Every size shares one
/// set, as large as the largest, each from its bottom left corner: a size draws its surfaces afresh where another drew
/// over its pixels, and keeps them elsewhere. A still view keeps to one size between most of its pictures, and a glide
/// draws them whole anyway, so little is drawn twice.
/// </summary>
sealed class Surfaces : IDisposable
{
    readonly GL gl;

    public Surfaces(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Depth = Target.DepthTexture(gl, width, height);
        Normals = Target.ColourTexture(gl, width, height, bright: true);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Depth { get; }
    public uint Normals { get; }

    public bool Holds(int width, int height) => width <= Width && height <= Height;

    public void Dispose() => gl.DeleteTextures([Depth, Normals]);
}
