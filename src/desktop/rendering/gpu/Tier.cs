using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// The working pictures for drawing at one multiple of the frame's size: corners of the surfaces, which later frames
/// draw on, and of the layers, which every size shares.
/// </summary>
sealed class Tier : IDisposable
{
    readonly GL gl;

    /// <summary>Whether it has corners of the shared pictures, which it frees.</summary>
    bool sharing;

    readonly uint graded;
    readonly Vector2 frame;

    /// <param name="smoothing">Where a size smaller than the frame finishes its picture; none for the others.</param>
    /// <param name="graded">
    /// A picture of the frame's size that it grades into rather than over the surfaces' colours, so that the next
    /// picture's surfaces may be drawn while this one is finished; none to grade over them.
    /// </param>
    public Tier(
        GL gl,
        int frameWidth,
        int frameHeight,
        float scale,
        Layers layers,
        Surfaces surfaces,
        uint smoothing,
        uint graded = 0
    )
    {
        (this.gl, this.graded, frame) = (gl, graded, new(frameWidth, frameHeight));
        (Width, Height) = SizeAt(frameWidth, frameHeight, scale);
        Scale = scale;
        Share(layers, surfaces, smoothing);
    }

    public float Scale { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>How much of the shared layers this size covers, along each side.</summary>
    public Vector2 Used { get; private set; }

    /// <summary>How much of the picture it grades into this size covers, along each side.</summary>
    public Vector2 GradedUsed { get; private set; }

    /// <summary>It grades into a picture of its own, and the next picture's surfaces may be drawn while it does.</summary>
    public bool GradesApart => graded != 0;

    public Target Surfaces { get; private set; } = null!;
    public Target RawOcclusion { get; private set; } = null!;
    public Target Occlusion { get; private set; } = null!;
    public Target Lit { get; private set; } = null!;
    public Target LitWithDepth { get; private set; } = null!;

    /// <summary>Shares the surfaces' colours, which have been used up by then, unless it grades apart.</summary>
    public Target Graded { get; private set; } = null!;

    /// <summary>The finished picture of a tier smaller than the frame, before it is stretched.</summary>
    public Target? Smoothed { get; private set; }

    /// <summary>Where the depths and normals of the surfaces, kept from picture to picture, are out of date.</summary>
    public Keeping Kept = Keeping.Nothing;

    /// <summary>
    /// Where the light with what lies over it, left in this size's corner of the shared layers by the pictures drawn at
    /// it, is out of date: elsewhere a picture whose change there is only to its halo grades the light as it stands.
    /// </summary>
    public Keeping LitKept = Keeping.Nothing;

    /// <summary>
    /// Where the depths of the surfaces may no longer be those of anything there, since something solid has moved since
    /// they were drawn. Elsewhere whatever was nearest then is there still.
    /// </summary>
    public Cells Moved { get; set; } = Cells.All;

    public static (int Width, int Height) SizeAt(int frameWidth, int frameHeight, float scale) =>
        (Math.Max(2, (int)(frameWidth * scale)), Math.Max(2, (int)(frameHeight * scale)));

    /// <summary>
    /// Takes note that another size drew on the shared surfaces in a region of its own cells and a margin of pixels
    /// round it: the cells of this size that those pixels fall in, and one more round them for the rounding of both
    /// grids, must be drawn afresh before they are read.
    /// </summary>
    public void DrawnOver(Tier by, Region region, int margin)
    {
        var over = Under(by, region, margin);
        Kept.Spoil(over);
        Moved |= over;
    }

    /// <summary>Takes note that another size drew the light on the shared layers in a region and a margin round it.</summary>
    public void LitOver(Tier by, Region region, int margin) => LitKept.Spoil(Under(by, region, margin));

    /// <summary>
    /// The cells of this size that another's pixels of a region and a margin round it fall in, and one more round them
    /// for the rounding of both grids.
    /// </summary>
    Cells Under(Tier by, Region region, int margin)
    {
        int left = region.Left * by.Width / Cells.Columns - margin,
            right = region.Right * by.Width / Cells.Columns + margin,
            bottom = region.Bottom * by.Height / Cells.Rows - margin,
            top = region.Top * by.Height / Cells.Rows + margin;
        return default(Cells).With(
            new(
                Math.Max(0, left * Cells.Columns / Width - 1),
                Math.Max(0, bottom * Cells.Rows / Height - 1),
                Math.Min(Cells.Columns, right * Cells.Columns / Width + 2),
                Math.Min(Cells.Rows, top * Cells.Rows / Height + 2)
            )
        );
    }

    /// <summary>Draws through these layers and surfaces from now on, on surfaces drawn afresh.</summary>
    public void Share(Layers layers, Surfaces surfaces, uint smoothing)
    {
        Dispose();
        (Kept, LitKept, Moved) = (Keeping.Nothing, Keeping.Nothing, Cells.All);
        var (width, height) = (Width, Height);
        Used = new((float)width / layers.Width, (float)height / layers.Height);
        Surfaces = new(gl, width, height, surfaces.Depth, [layers.Colours, surfaces.Normals], borrows: true);
        RawOcclusion = new(gl, width / 2, height / 2, 0, [layers.RawOcclusion], borrows: true);
        Occlusion = new(gl, width / 2, height / 2, 0, [layers.Occlusion], borrows: true);
        Lit = new(gl, width, height, 0, [layers.Lit], borrows: true);
        LitWithDepth = new(gl, width, height, surfaces.Depth, [layers.Lit], borrows: true);
        Graded = new(gl, width, height, 0, [GradesApart ? graded : layers.Colours], borrows: true);
        GradedUsed = GradesApart ? new Vector2(width, height) / frame : Used;
        Smoothed = Scale < 1 ? new(gl, width, height, 0, [smoothing], borrows: true) : null;
        sharing = true;
    }

    /// <summary>Frees its corners, if it still has them; the pictures themselves belong to the pipeline.</summary>
    public void Dispose()
    {
        if (!sharing)
            return;
        sharing = false;
        foreach (var target in new[] { Graded, LitWithDepth, Surfaces, RawOcclusion, Occlusion, Lit, Smoothed })
            target?.Dispose();
    }
}
