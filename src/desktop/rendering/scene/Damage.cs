namespace Zenmark.Desktop;

/// <summary>What one survey of the scene found to be out of date in the picture.</summary>
sealed class Damage
{
    /// <summary>Room for the smoothing of edges and the darkest of the shade round a thing, in clip coordinates.</summary>
    static readonly Vector2 Margin = new(0.012f, 0.02f);

    /// <summary>
    /// Room round something that glows brighter than white, for the nearest and brightest of its halo: drawn with it,
    /// rather than once it rests, a flashing beacon is not seen in a square patch of its own light.
    /// </summary>
    static readonly Vector2 GlowMargin = new(0.1f, 0.18f);

    Matrix4x4 clip;
    Cells changed;
    Cells relit;
    Cells moved;
    Cells doubtful;
    Cells watched;

    /// <summary>The view itself changed, so there is no use in noting parts.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>What must be drawn now.</summary>
    public Cells Changed => IsWhole ? Cells.All : changed;

    /// <summary>
    /// What changed in the surfaces or the light on them: all but what changed only in what is laid over the lit
    /// picture, a sheen that scrolls, a rising bubble or a ripple on water, which leaves the light beneath as it was.
    /// </summary>
    public Cells Relit => IsWhole ? Cells.All : relit;

    /// <summary>
    /// Where the depths of the solid surfaces may have changed: something solid moved, changed its shape, came or went
    /// there, or a textured one was repainted, whose holes may have moved with it. Not a lamp, a shadow or a new colour.
    /// </summary>
    public Cells Moved => IsWhole ? Cells.All : moved;

    /// <summary>What a change may have reached with its shadow, and can wait until it is over.</summary>
    public Cells Doubtful => doubtful;

    /// <summary>What changed of the things that the player watches, which is never held back as scenery is.</summary>
    public Cells Watched => watched;

    /// <summary>Set while what is added belongs to a thing that the player watches.</summary>
    public bool Watching { get; set; }

    /// <summary>Set while what is added glows brighter than white, so that its halo changes with it.</summary>
    public bool Glowing { get; set; }

    /// <summary>Set while what is added is only laid over the lit picture, and casts no shadow.</summary>
    public bool Overlaid { get; set; }

    /// <summary>Set while what is added changes the light or the colours alone, and leaves the surfaces' depths.</summary>
    public bool Recoloured { get; set; }

    public void Begin(in View view, bool whole) =>
        (clip, IsWhole, changed, relit, moved, doubtful, watched, Watching, Glowing, Overlaid, Recoloured) = (
            view.Clip,
            whole,
            default,
            default,
            default,
            default,
            default,
            false,
            false,
            false,
            false
        );

    public void Add(in Bounds box) => Add(box, Matrix4x4.Identity);

    public void Add(in Bounds box, in Matrix4x4 placing)
    {
        if (!IsWhole)
            Add(ClipArea.Of(box, placing * clip));
    }

    /// <summary>Adds the solid stretched over some points.</summary>
    public void Add(ReadOnlySpan<Vector3> points) => Add(ClipArea.Of(points, clip));

    public void Doubt(ReadOnlySpan<Vector3> points) => doubtful.Add(ClipArea.Of(points, clip));

    void Add(ClipArea area)
    {
        if (area.IsEmpty)
            return;
        var margin = Glowing ? GlowMargin : Margin;
        ClipArea margined = new(
            Vector2.Max(area.Low - margin, -Vector2.One),
            Vector2.Min(area.High + margin, Vector2.One)
        );
        changed.Add(margined);
        if (!Overlaid)
            relit.Add(margined);
        if (!Overlaid && !Recoloured)
            moved.Add(margined);
        if (Watching)
            watched.Add(margined);
    }
}
