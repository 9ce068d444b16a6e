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
    Cells lastingRelit;
    Cells lastingDoubt;
    Cells passing;
    Cells passingShade;
    Cells passingDoubt;
    Cells laid;
    Cells traced;
    readonly List<Change> held = [];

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
    /// there, or a textured one was repainted, whose holes may have moved with it. Not a lamp, a shadow or a new colour,
    /// nor the room kept round what glows, which only its halo changes.
    /// </summary>
    public Cells Moved => IsWhole ? Cells.All : moved;

    /// <summary>What a change may have reached with its shadow, and can wait until it is over.</summary>
    public Cells Doubtful => doubtful;

    /// <summary>
    /// What of <see cref="Relit"/> is not where a thing that moves was or is now: changed for good, where the surfaces
    /// and the light kept from before are out of date however the things that move stand. The room kept round what
    /// glows is not in it: there only the halo over the light changes, and the light beneath is as it was.
    /// </summary>
    public Cells LastingRelit => IsWhole ? Cells.All : lastingRelit;

    /// <summary>
    /// What changed only in what is laid over the lit picture, as far as it reaches itself and not the room round what
    /// glows: the light beneath is as it was, the picture with what lies over it is not.
    /// </summary>
    public Cells Laid => IsWhole ? Cells.All : laid;

    /// <summary>What of <see cref="Doubtful"/> is not where the shadow of a thing that moves fell or falls now.</summary>
    public Cells LastingDoubt => IsWhole ? Cells.All : lastingDoubt;

    /// <summary>
    /// The rest of <see cref="Relit"/>, without the room round what glows: where a solid thing that moves was and where
    /// it is now, which it changes only while it stands there.
    /// </summary>
    public Cells Passing => IsWhole ? default : passing;

    /// <summary>
    /// What of <see cref="Passing"/> is where a thing that darkens what lies round it was or is now: the rest is of
    /// things that darken nothing round them, whose moves change the light of no cell beyond the next.
    /// </summary>
    public Cells PassingShading => IsWhole ? default : passingShade;

    /// <summary>The rest of <see cref="Doubtful"/>: where the shadow of a thing that moves fell and falls now.</summary>
    public Cells PassingDoubt => IsWhole ? default : passingDoubt;

    /// <summary>
    /// Where the solid things that have moved in this view stand now, with all that their shadows may reach: what was
    /// kept of a cell where none of them stood when it was drawn, and none stands now, is as true as it was.
    /// </summary>
    public Cells Present { get; set; }

    /// <summary>What of <see cref="Present"/> is of things that darken what lies round them.</summary>
    public Cells PresentShading { get; set; }

    /// <summary>
    /// Where the things in view that darken nothing round them stand now, moving or not: the surfaces kept there hold
    /// them, which the shade round the rest must not read, and hide nothing behind them that the shade may not.
    /// </summary>
    public Cells QuietCells { get; set; }

    /// <summary>Set while what is added is of a thing that darkens nothing round it.</summary>
    public bool Quiet { get; set; }

    /// <summary>Set while what is added is where a thing that moves was or is, as <see cref="Passing"/>.</summary>
    public bool Passes { get; set; }

    /// <summary>Set while what is added is where a thing stands now, which <see cref="Traced"/> gives.</summary>
    public bool Tracing { get; set; }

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

    /// <summary>How many changes were left out, hidden behind the surfaces of the picture.</summary>
    public int Hidden { get; private set; }

    /// <summary>How deep the surfaces of the picture lie, behind which no change can be seen.</summary>
    public Screening Screening { get; } = new();

    public void Begin(in View view, bool whole)
    {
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
        (lastingRelit, lastingDoubt, passing, passingShade, passingDoubt, laid, Passes, Tracing, Quiet) = (
            default,
            default,
            default,
            default,
            default,
            default,
            false,
            false,
            false
        );
        held.Clear();
        Hidden = 0;
        if (whole)
            Screening.Forget();
    }

    /// <summary>Gives the cells added while <see cref="Tracing"/> since this was last called, and forgets them.</summary>
    public Cells Traced()
    {
        var cells = traced;
        traced = default;
        return cells;
    }

    /// <summary>The cells that a placed box covers, with the room round it for the smoothing of edges.</summary>
    public Cells Covering(in Bounds box, in Matrix4x4 placing)
    {
        Cells cells = default;
        var area = ClipArea.Of(box, placing * clip, out _);
        if (!area.IsEmpty)
            cells.Add(Margined(area, glowing: false));
        return cells;
    }

    /// <summary>The cells that some points stretch over.</summary>
    public Cells Of(ReadOnlySpan<Vector3> points)
    {
        Cells cells = default;
        cells.Add(ClipArea.Of(points, clip));
        return cells;
    }

    public void Add(in Bounds box) => Add(box, Matrix4x4.Identity);

    public void Add(in Bounds box, in Matrix4x4 placing)
    {
        if (!IsWhole)
            Hold(ClipArea.Of(box, placing * clip, out float nearest), nearest, doubt: false);
    }

    /// <summary>Adds the solid stretched over some points.</summary>
    public void Add(ReadOnlySpan<Vector3> points)
    {
        if (!IsWhole)
            Hold(ClipArea.Of(points, clip, out float nearest), nearest, doubt: false);
    }

    public void Doubt(ReadOnlySpan<Vector3> points) =>
        Hold(ClipArea.Of(points, clip, out float nearest), nearest, doubt: true);

    /// <summary>
    /// Keeps what was found out of date until the whole survey is taken, and then only what can be seen: a change that
    /// lies behind the surfaces of the picture in every cell it covers is left out, unless something solid has come
    /// nearer than them there in the same survey, which may have uncovered it.
    /// </summary>
    public void Settle()
    {
        for (bool added = true; added && held.Count > 0; )
        {
            added = false;
            for (int i = held.Count - 1; i >= 0; i--)
            {
                var change = held[i];
                if (Screening.Hides(change.Area, change.Nearest))
                    continue;
                Note(change);
                (held[i], added) = (held[^1], true);
                held.RemoveAt(held.Count - 1);
            }
        }
        Hidden = held.Count;
        held.Clear();
    }

    /// <summary>Holds a change until the survey is settled; where a thing stands now is told at once, seen or not.</summary>
    void Hold(ClipArea area, float nearest, bool doubt)
    {
        if (area.IsEmpty)
            return;
        if (Tracing && !doubt && !Overlaid)
            traced.Add(Margined(area, Glowing));
        held.Add(new(area, nearest, doubt, Glowing, Overlaid, Recoloured, Watching, Passes, Quiet));
    }

    void Note(in Change change)
    {
        if (change.Doubt)
        {
            doubtful.Add(change.Area);
            if (change.Passes)
                passingDoubt.Add(change.Area);
            else
                lastingDoubt.Add(change.Area);
            return;
        }
        // What glows is drawn with the room round it for its halo, but changes only its own light and depths.
        var (margined, own) = (Margined(change.Area, change.Glowing), Margined(change.Area, glowing: false));
        changed.Add(margined);
        if (change.Overlaid)
            laid.Add(own);
        else
        {
            relit.Add(margined);
            if (change.Passes)
            {
                passing.Add(own);
                if (!change.Quiet)
                    passingShade.Add(own);
            }
            else
                lastingRelit.Add(own);
        }
        if (!change.Overlaid && !change.Recoloured)
        {
            moved.Add(own);
            Screening.Unsettle(change.Area, change.Nearest);
        }
        if (change.Watching)
            watched.Add(margined);
    }

    static ClipArea Margined(ClipArea area, bool glowing)
    {
        var margin = glowing ? GlowMargin : Margin;
        return new(Vector2.Max(area.Low - margin, -Vector2.One), Vector2.Min(area.High + margin, Vector2.One));
    }

    /// <param name="Nearest">The nearest depth of what changed, from -1 to 1; below that if some of it lies behind the eye.</param>
    readonly record struct Change(
        ClipArea Area,
        float Nearest,
        bool Doubt,
        bool Glowing,
        bool Overlaid,
        bool Recoloured,
        bool Watching,
        bool Passes,
        bool Quiet
    );
}
