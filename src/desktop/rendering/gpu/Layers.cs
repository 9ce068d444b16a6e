using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// The working pictures that are used up within the drawing of a frame, shared by every size it is drawn at: each size
/// draws into a corner of them, so that they are made once, at the largest size, however often the size changes.
/// </summary>
sealed class Layers : IDisposable
{
    readonly GL gl;

    public Layers(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Colours = Target.ColourTexture(gl, width, height, bright: false);
        Lit = Target.ColourTexture(gl, width, height, bright: true);
        RawOcclusion = Target.PairTexture(gl, width / 2, height / 2);
        Occlusion = Target.PairTexture(gl, width / 2, height / 2);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The colours of the surfaces, and then the graded picture.</summary>
    public uint Colours { get; }
    public uint Lit { get; }

    /// <summary>Openness and distance: two channels, as their readers take no more.</summary>
    public uint RawOcclusion { get; }
    public uint Occlusion { get; }

    public bool Holds(int width, int height) => width <= Width && height <= Height;

    public void Dispose() => gl.DeleteTextures([Colours, Lit, RawOcclusion, Occlusion]);
}
