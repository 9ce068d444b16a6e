using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// The depths and normals that the frame's surfaces are drawn into, which later frames draw on. Every size shares one
/// set, as large as the largest: a size that finds them drawn over by another draws its surfaces afresh. A still view
/// keeps to one size between its pictures, and a glide draws them whole anyway, so little is drawn twice.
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

    /// <summary>The size that drew on them last, if any.</summary>
    public float DrawnAt { get; set; }

    public bool Holds(int width, int height) => width <= Width && height <= Height;

    public void Dispose() => gl.DeleteTextures([Depth, Normals]);
}
