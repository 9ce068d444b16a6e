namespace Zenmark.Desktop;

/// <summary>
/// Decides how finely to draw, from how long drawing has been taking: what moves is drawn as sharp as time allows,
/// and what has come to rest is sharpened a slice in each frame.
/// </summary>
sealed class Pacer(bool inSoftware)
{
    /// <summary>The sizes to draw at, as multiples of the frame's.</summary>
    static readonly float[] Scales = [2, FinestInSoftware, 1, 0.7f, 0.5f, 0.42f, 0.33f, 0.25f];

    /// <summary>Without a graphics card the working pictures take ordinary memory, and twice the size takes too much.</summary>
    const float FinestInSoftware = 1.3f;

    /// <summary>The fewest rows to draw changes at; a glide, which is sharpened once it stops, may have fewer.</summary>
    const int FewestRows = 290;
    const int FewestGlidingRows = 200;

    /// <summary>A cell is at rest once it has not changed for between one and two of these.</summary>
    const double RestSeconds = 0.12;

    /// <summary>Motion that goes on for between one and two of these is scenery: better sharp than smooth.</summary>
    const double LastingSeconds = 2;

    /// <summary>A whole frame that takes no longer than this is not worth saving on.</summary>
    const float CheapMs = 9;
    const float SupersampledMs = 12;
    const float LongestSharpeningMs = 1500;

    /// <summary>Smaller jobs are mostly overhead, and say nothing about the price of a pixel.</summary>
    const float TellingMegapixels = 0.2f;

    /// <summary>How far inside its time a finer size must fit before it is taken, so that two do not alternate.</summary>
    const float StepUpShare = 0.75f;

    /// <summary>How many cells the halo and the shade of a thing reach beyond it.</summary>
    const int HaloCells = 4;

    readonly float glideMs = inSoftware ? 32 : 13;
    readonly float briskMs = inSoftware ? 20 : 13;
    readonly float lastingMs = inSoftware ? 55 : 13;
    readonly float mostMegapixels = inSoftware ? 4.2f : 9;
    float msPerMegapixel = inSoftware ? 100 : 2;

    /// <summary>What small jobs have been taking beyond the price of their pixels: triangles, glass, the bloom.</summary>
    float surchargeMs;
    float megapixels;
    int rows;
    float lastScale = 1;
    double restBegan;
    double lastingBegan;
    Recent changed;
    Recent paused = new(Cells.All, Cells.All);
    Recent doubted;
    Cells rough;
    Cells plain;
    Cells doubtful;

    public float Finest => inSoftware ? FinestInSoftware : 2;

    public bool IsCheap => msPerMegapixel * megapixels <= CheapMs;

    /// <summary>Whether everything is as sharp and as true as it will get.</summary>
    public bool IsSettled => (rough | doubtful | (Best > 1 ? plain : default)).Count == 0;

    float Best =>
        Finest * Finest * megapixels <= mostMegapixels && Cost(Region.Whole.Count, Finest) < LongestSharpeningMs
            ? Finest
            : 1;

    public void Resize(int width, int height) => (megapixels, rows) = (width * height / 1e6f, height);

    /// <summary>Takes note of a frame's changes.</summary>
    public void Note(in Cells changedNow, in Cells doubtedNow, double now)
    {
        for (int turn = 0; turn < 2 && now - restBegan > RestSeconds * (turn + 1); turn++)
            (changed, doubted) = (new(default, changed.Newer), new(default, doubted.Newer));
        if (now - restBegan > RestSeconds)
            restBegan = now;
        if (now - lastingBegan > LastingSeconds)
            (paused, lastingBegan) = (new(default, paused.Newer), now);
        paused.Newer |= Cells.All - changed.Both;
        var doubt = doubtedNow | changedNow.Grown(HaloCells);
        changed.Newer |= changedNow;
        doubted.Newer |= doubt;
        doubtful |= doubt;
    }

    /// <summary>
    /// The finest size at which changed cells can be drawn in time. A view being arrived at, by a cut, in a new place or
    /// at the end of a journey, is drawn at full size however long that takes: it would otherwise be seen coarse.
    /// </summary>
    public float ScaleFor(in Cells cells, bool viewMoved, bool arriving = false)
    {
        bool lasting = 2 * (cells & paused.Both).Count < cells.Count;
        float ms =
            viewMoved ? glideMs
            : lasting ? lastingMs
            : briskMs;
        float chosen = 1;
        foreach (float scale in Scales)
        {
            if (scale > 1 && scale != Best)
                continue;
            if (scale < 1 && rows * scale < (viewMoved ? FewestGlidingRows : FewestRows))
                break;
            chosen = scale;
            // Even scenery gives up one step of sharpness before it slows everything else down.
            float allowed =
                scale > 1 ? SupersampledMs
                : scale == 1 && !viewMoved ? briskMs
                : ms;
            if (
                Cost(cells.Count, scale) + (viewMoved ? 0 : surchargeMs)
                <= allowed * (scale > lastScale ? StepUpShare : 1)
            )
                break;
        }
        return lastScale = arriving ? MathF.Max(chosen, 1) : chosen;
    }

    /// <summary>The next slice to draw again now that it rests: first all that is blurred, then the rest at its best.</summary>
    public Cells NextToSharpen(out float scale)
    {
        var blurred = rough - changed.Both;
        var due =
            blurred.Count > 0 ? blurred : ((Best > 1 ? plain : default) | (doubtful - doubted.Both)) - changed.Both;
        scale = blurred.Count > 0 && !IsCheap ? 1 : Best;
        float ms = Math.Max(blurred.Count > 0 ? 2 * lastingMs : glideMs, TellingMegapixels * msPerMegapixel);
        return due.Topmost((int)Math.Min(ms / Cost(1, scale) + 1, Region.Whole.Count));
    }

    public void Drew(in Cells cells, float scale, float ms)
    {
        rough = scale < 1 ? rough | cells : rough - cells;
        plain = scale <= 1 ? plain | cells : plain - cells;
        doubtful -= cells;
        float drawn = Cost(cells.Count, scale) / msPerMegapixel;
        // One slow frame, with a shader to compile or a mesh to send, must not count for much.
        if (drawn >= TellingMegapixels)
            msPerMegapixel = float.Lerp(msPerMegapixel, Math.Min(ms / drawn, 1.6f * msPerMegapixel), 0.25f);
        else if (cells.Count < Region.Whole.Count / 2)
            surchargeMs = float.Lerp(surchargeMs, Math.Clamp(ms - drawn * msPerMegapixel, 0, briskMs / 2), 0.25f);
    }

    float Cost(int cells, float scale) => msPerMegapixel * megapixels * scale * scale * cells / Region.Whole.Count;

    record struct Recent(Cells Newer, Cells Older)
    {
        public readonly Cells Both => Newer | Older;
    }
}
