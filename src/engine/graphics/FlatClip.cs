namespace Zenmark.Engine;

/// <summary>
/// A flat animation on a card in the world, centred on its node and facing -z: a drawing of each moment, shown a frame
/// at a time at a steady rate. Each frame is painted when first shown and kept, so a loop costs its pixels only once,
/// and only the card is drawn again, at the clip's own rate.
/// </summary>
public sealed class FlatClip : Drawable
{
    /// <summary>Pixels along the longer side of a frame.</summary>
    const int LongestSide = 512;

    Texture?[] frames = [];

    /// <summary>Height over width, from the first frame.</summary>
    float shape = 1;

    public FlatClip() => Material = new() { Blending = Blending.Alpha, Unlit = true };

    /// <summary>The picture at a number of seconds into the clip. It must give the same picture for the same moment.</summary>
    public required Func<float, Drawing> Draw { get; init; }

    public required float Seconds { get; init; }
    public float FramesPerSecond { get; init; } = 12;

    /// <summary>Otherwise it holds its last frame.</summary>
    public bool Loops { get; set; } = true;

    /// <summary>In the node's units; the height follows the drawing's shape.</summary>
    public float Width { get; set; } = 1;

    public Colour Colour
    {
        get => Material.Colour;
        set => Material.Colour = value;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public int FrameCount => Math.Max(1, (int)MathF.Ceiling(Seconds * FramesPerSecond));

    /// <summary>The frame that is shown.</summary>
    public int Frame => Math.Min((int)(Time * FramesPerSecond), FrameCount - 1);

    public void Play(float from = 0)
    {
        (IsPlaying, Time) = (true, from);
        Show();
    }

    /// <summary>Stops on the frame that is shown.</summary>
    public void Stop() => IsPlaying = false;

    public override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        Show();
    }

    public override void OnEveryFrame()
    {
        if (!IsPlaying)
            return;
        Time += Node.Scene.Delta;
        if (Time >= Seconds)
            (Time, IsPlaying) = Loops ? (Time % Seconds, true) : (Seconds, false);
        Show();
    }

    public override Mesh ShapeFrom(in Matrix4x4 eye, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.CreateScale(Width, Width * shape, 1) * Node.World;
        return Mesh.Quad;
    }

    void Show()
    {
        if (frames.Length == 0)
        {
            frames = new Texture?[FrameCount];
            var size = Draw(0).Size;
            shape = size.Y / size.X;
        }
        int frame = Frame;
        Material.Texture = frames[frame] ??= Paint(Draw(frame / FramesPerSecond));
    }

    static Texture Paint(Drawing drawing)
    {
        float scale = LongestSide / Math.Max(drawing.Size.X, drawing.Size.Y);
        return drawing.ToTexture(
            Math.Max(1, (int)(drawing.Size.X * scale)),
            Math.Max(1, (int)(drawing.Size.Y * scale))
        );
    }
}
