using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// The working pictures for drawing at one multiple of the frame's size: its own surfaces, which later frames draw on,
/// and corners of the layers that every size shares.
/// </summary>
sealed class Tier : IDisposable
{
    readonly GL gl;
    readonly uint depth;
    readonly uint normals;

    public Tier(GL gl, int frameWidth, int frameHeight, float scale, Layers layers)
    {
        this.gl = gl;
        (Width, Height) = SizeAt(frameWidth, frameHeight, scale);
        Scale = scale;
        depth = Target.DepthTexture(gl, Width, Height);
        normals = Target.ColourTexture(gl, Width, Height, bright: true);
        Smoothed = scale < 1 ? Target.Flat(gl, Width, Height) : null;
        Share(layers);
    }

    public float Scale { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>How much of the shared layers this size covers, along each side.</summary>
    public Vector2 Used { get; private set; }

    public Target Surfaces { get; private set; } = null!;
    public Target RawOcclusion { get; private set; } = null!;
    public Target Occlusion { get; private set; } = null!;
    public Target Lit { get; private set; } = null!;
    public Target LitWithDepth { get; private set; } = null!;

    /// <summary>Shares the surfaces' colours, which have been used up by then.</summary>
    public Target Graded { get; private set; } = null!;

    /// <summary>The finished picture of a tier smaller than the frame, before it is stretched.</summary>
    public Target? Smoothed { get; }

    /// <summary>Where the depth of the surfaces is out of date.</summary>
    public Cells Stale { get; set; } = Cells.All;

    public static (int Width, int Height) SizeAt(int frameWidth, int frameHeight, float scale) =>
        (Math.Max(2, (int)(frameWidth * scale)), Math.Max(2, (int)(frameHeight * scale)));

    /// <summary>Draws through these layers from now on, on surfaces drawn afresh.</summary>
    public void Share(Layers layers)
    {
        DisposeShared();
        Stale = Cells.All;
        var (width, height) = (Width, Height);
        Used = new((float)width / layers.Width, (float)height / layers.Height);
        Surfaces = new(gl, width, height, depth, [layers.Colours, normals], borrows: true);
        RawOcclusion = new(gl, width / 2, height / 2, 0, [layers.RawOcclusion], borrows: true);
        Occlusion = new(gl, width / 2, height / 2, 0, [layers.Occlusion], borrows: true);
        Lit = new(gl, width, height, 0, [layers.Lit], borrows: true);
        LitWithDepth = new(gl, width, height, depth, [layers.Lit], borrows: true);
        Graded = new(gl, width, height, 0, [layers.Colours], borrows: true);
    }

    public void Dispose()
    {
        DisposeShared();
        Smoothed?.Dispose();
        gl.DeleteTextures([depth, normals]);
    }

    void DisposeShared()
    {
        foreach (var target in new[] { Graded, LitWithDepth, Surfaces, RawOcclusion, Occlusion, Lit })
            target?.Dispose();
    }
}
