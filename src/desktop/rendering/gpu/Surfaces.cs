using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// The depths and normals that a size of the frame draws its surfaces into, which later frames at that size draw on.
/// The sizes smaller than the frame share one set, and the picture that each finishes before it is stretched: they
/// draw a glide or a brief motion, which is drawn whole or nearly so, so that little is lost when another of them
/// finds the surfaces drawn over.
/// </summary>
sealed class Surfaces : IDisposable
{
    readonly GL gl;

    public Surfaces(GL gl, int width, int height, bool shared)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Depth = Target.DepthTexture(gl, width, height);
        Normals = Target.ColourTexture(gl, width, height, bright: true);
        Smoothed = shared ? Target.ColourTexture(gl, width, height, bright: false) : 0;
    }

    public int Width { get; }
    public int Height { get; }
    public uint Depth { get; }
    public uint Normals { get; }

    /// <summary>Only the shared set has one.</summary>
    public uint Smoothed { get; }

    /// <summary>The size that drew on them last, if any.</summary>
    public float DrawnAt { get; set; }

    public bool Holds(int width, int height) => width <= Width && height <= Height;

    public void Dispose() => gl.DeleteTextures(Smoothed == 0 ? [Depth, Normals] : [Depth, Normals, Smoothed]);
}
