using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>The working pictures for drawing at one multiple of the frame's size.</summary>
sealed class Tier : IDisposable
{
    public Tier(GL gl, int frameWidth, int frameHeight, float scale)
    {
        int width = Math.Max(2, (int)(frameWidth * scale)),
            height = Math.Max(2, (int)(frameHeight * scale));
        Scale = scale;
        uint colours = Target.ColourTexture(gl, width, height, bright: false),
            normals = Target.ColourTexture(gl, width, height, bright: true);
        Surfaces = new(gl, width, height, Target.DepthTexture(gl, width, height), [colours, normals]);
        RawOcclusion = Target.Flat(gl, width / 2, height / 2, bright: true);
        Occlusion = Target.Flat(gl, width / 2, height / 2, bright: true);
        Lit = Target.Flat(gl, width, height, bright: true);
        LitWithDepth = new(gl, width, height, Surfaces.Depth, [Lit.Colour], borrows: true);
        Graded = new(gl, width, height, 0, [colours], borrows: true);
        Smoothed = scale < 1 ? Target.Flat(gl, width, height) : null;
    }

    public float Scale { get; }
    public Target Surfaces { get; }
    public Target RawOcclusion { get; }
    public Target Occlusion { get; }
    public Target Lit { get; }
    public Target LitWithDepth { get; }

    /// <summary>Shares the surfaces' colours, which have been used up by then.</summary>
    public Target Graded { get; }

    /// <summary>The finished picture of a tier smaller than the frame, before it is stretched.</summary>
    public Target? Smoothed { get; }

    /// <summary>Where the depth of the surfaces is out of date.</summary>
    public Cells Stale { get; set; } = Cells.All;

    public void Dispose()
    {
        foreach (var target in new[] { Graded, LitWithDepth, Surfaces, RawOcclusion, Occlusion, Lit, Smoothed })
            target?.Dispose();
    }
}
