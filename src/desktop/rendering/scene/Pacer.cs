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
    const int FewestGlidingRows = 180;

    /// <summary>A cell is at rest once it has not changed for between one and two of these.</summary>
    const double RestSeconds = 0.12;

    /// <summary>Motion that goes on for between one and two of these is scenery: better sharp than smooth.</summary>
    const double LastingSeconds = 2;

    /// <summary>
    /// The least and the most time between pictures of an area of life, once the player has left the controls: a
    /// flame is lively at the first, and at the second even a dear area of life still moves.
    /// </summary>
    public const double ShortestLifeSeconds = 1.0 / 10;
    public const double LongestLifeSeconds = 6;

    /// <summary>A whole frame that takes no longer than this is not worth saving on.</summary>
    const float CheapMs = 9;
    const float SupersampledMs = 12;
    const float LongestSharpeningMs = 1500;

    /// <summary>Smaller jobs are mostly overhead, and say nothing about the price of a pixel.</summary>
    const float TellingMegapixels = 0.2f;

    /// <summary>How far inside its time a finer size must fit before it is taken, so that two do not alternate.</summary>
    const float StepUpShare = 0.75f;

    /// <summary>
    /// How long a still view keeps the coarsest size that its life lately needed. Each size draws the surfaces afresh
    /// round what it lights, so life that swells and shrinks from one picture to the next would otherwise pay for them
    /// at every change of size, more than the finer size between saves.
    /// </summary>
    const double HeldSeconds = 0.5;

    /// <summary>How many cells the shade of a thing reaches beyond it. Its halo is the pipeline's to say.</summary>
    public const int ShadeCells = 4;

    readonly float glideMs = inSoftware ? 32 : 13;
    readonly float briskMs = inSoftware ? 20 : 13;
    readonly float lastingMs = inSoftware ? 55 : 13;

    /// <summary>
    /// In software the times above are held to these shares of a whole frame too, so that a machine that draws a
    /// whole frame quickly glides and shows life in the same share of it as a slower one.
    /// </summary>
    const float GlideShare = 0.25f,
        LastingShare = 0.17f;
    readonly float mostMegapixels = inSoftware ? 4.2f : 9;

    /// <summary>What small jobs have been taking beyond the price of their pixels: triangles, glass, the bloom.</summary>
    float surchargeMs;

    /// <summary>
    /// What a glide's pictures have been taking beyond the price of their pixels: every vertex is shaded, and the
    /// picture stretched over the frame, however coarse it is drawn.
    /// </summary>
    float glideSurchargeMs;

    /// <summary>
    /// What a whole picture at full size has lately taken at the least, which a glide's share is of; 0 until one is
    /// drawn. The price of a pixel does not tell it: the slices that sharpen what rests each pay for a picture's passes
    /// over a part of its pixels, and would make a whole frame seem half as dear again as it is.
    /// </summary>
    float wholeMs;

    /// <summary>The size last chosen was for a glide, and the next picture drawn is that glide.</summary>
    bool gliding;
    float megapixels;
    int rows;
    float lastScale = 1;
    float heldScale = float.PositiveInfinity;
    double heldSince;
    double noted;
    double restBegan;
    double lastingBegan;
    double pausedBegan;
    double resumedAt = double.NegativeInfinity;
    bool stood;

    /// <summary>The game's time at the last note, and when it or anything in the picture last moved on.</summary>
    double ranTo = double.NaN;
    double ranAt;
    Recent changed;
    Recent paused = new(Cells.All, Cells.All);
    Recent doubted;

    /// <summary>
    /// What has lately moved by itself in a still view, and all that it may reach. Life that comes and goes, or is drawn
    /// only now and then, would otherwise have its surroundings sharpened again at each pause.
    /// </summary>
    Recent lingering;
    Cells rough;
    Cells plain;
    Cells doubtful;

    /// <summary>Cells of life that the last picture had no time for.</summary>
    Cells owed;

    /// <summary>What changed of solid things that move by themselves, now and while it waited its turn.</summary>
    Cells solidLife;

    /// <summary>The last picture was of a glide.</summary>
    bool glided;

    /// <summary>What a picture of life alone costs the whole process, in seconds of a core for a megapixel drawn.</summary>
    double lifeSecondsPerMegapixel = inSoftware ? 1.2 : 0.02;

    /// <summary>
    /// What a picture of life costs the whole process beyond its pixels, in seconds of a core: every pass's toll, the
    /// copy to the window and the swap, paid however few cells it draws. A lamp of four cells is no cheaper than that,
    /// and drawn at every look it would take a third of a core whatever share it was given.
    /// </summary>
    double lifeSecondsAPicture;

    /// <summary>When each cell was last drawn with life.</summary>
    readonly double[] drawnAt = new double[Cells.Rows * Cells.Columns];

    /// <summary>Room to sort the times at which an area's cells were drawn.</summary>
    readonly double[] times = new double[Cells.Rows * Cells.Columns];

    readonly List<Cells> areas = [];
    readonly List<Region> boxes = [];
    readonly List<Region> waiting = [];

    public float Finest => inSoftware ? FinestInSoftware : 2;

    /// <summary>Cells of life that are yet to be drawn as they are now.</summary>
    public Cells Owed => owed;

    /// <summary>When the next area of life is due, as far as its last pictures tell, once the player has left the controls.</summary>
    public double NextDue { get; private set; }

    /// <summary>What drawing a megapixel at full size is taken to cost, learnt from what it has cost.</summary>
    public float MsPerMegapixel { get; set; } = inSoftware ? 100 : 2;

    public bool IsCheap => MsPerMegapixel * megapixels <= CheapMs;

    /// <summary>Whether everything is as sharp and as true as it will get.</summary>
    public bool IsSettled => (rough | doubtful | (Best > 1 ? plain : default)).Count == 0;

    float Best =>
        Finest * Finest * megapixels <= mostMegapixels && Cost(Region.Whole.Count, Finest) < LongestSharpeningMs
            ? Finest
            : 1;

    public void Resize(int width, int height) => (megapixels, rows) = (width * height / 1e6f, height);

    /// <summary>Takes note of a frame's changes.</summary>
    /// <param name="paced">The player has left the controls of a still view, so that all that changes moves by itself.</param>
    /// <param name="gameTime">The game's clock, which stands still in its pause; NaN where it is not told.</param>
    public void Note(
        in Cells changedNow,
        in Cells doubtedNow,
        double now,
        bool paced = false,
        double gameTime = double.NaN
    )
    {
        // A picture in which nothing changed ends the hold: what changes next is drawn as finely as it alone allows.
        if (changedNow.Count == 0)
            heldScale = float.PositiveInfinity;
        // While the game stands still, what moved by itself has not paused but waits with it, and goes on as lasting as
        // it was: a fish that swims on after the pause is no door that has just begun to open. So the time it stands
        // still does not count towards what lasts, and what changes in the first turn after its clock goes on again was
        // moving before it. Two pictures of one step are no pause, nor is a stopped clock under things that change.
        bool ran = gameTime != ranTo;
        if (ran || changedNow.Count > 0)
            (ranTo, ranAt) = (gameTime, now);
        if (now - ranAt > RestSeconds)
            (pausedBegan, stood) = (pausedBegan + now - noted, true);
        else if (stood)
            (resumedAt, stood) = (ran ? now : resumedAt, false);
        noted = now;
        // One turn at most, however slow the last picture was: what changed in it has not been seen to rest.
        if (now - restBegan > RestSeconds)
            (changed, doubted, restBegan) = (new(default, changed.Newer), new(default, doubted.Newer), now);
        if (now - lastingBegan > LastingSeconds)
            (lingering, lastingBegan) = (new(default, lingering.Newer), now);
        if (now - pausedBegan > LastingSeconds)
            (paused, pausedBegan) = (new(default, paused.Newer), now);
        if (!stood && now - resumedAt > RestSeconds)
            paused.Newer |= Cells.All - changed.Both;
        var doubt = doubtedNow | changedNow.Grown(ShadeCells);
        changed.Newer |= changedNow;
        doubted.Newer |= doubt;
        doubtful |= doubt;
        if (paced)
            lingering.Newer |= changedNow | doubt;
    }

    /// <summary>
    /// Which of the changed cells to draw now, and how finely. Life that goes on in a still view is drawn at full size
    /// at least, for it may be what the player reads or aims at: where that takes longer than a picture of scenery
    /// may, what is watched is drawn and the areas of the rest take turns, what waited longest first. An area is always
    /// drawn whole, so that no picture shows a moving thing in parts from different moments.
    /// </summary>
    /// <param name="watched">What changed of the things that the player watches, drawn whenever it changes.</param>
    /// <param name="solid">What changed in the surfaces or the light on them, not only in what lies over the lit picture.</param>
    /// <param name="lifeShare">
    /// The share of a core that pictures of a still view may take, once the player has left the controls; each area
    /// that moves is then drawn only as often as its own cost allows, so that a small flame stays lively while a large
    /// pool is drawn seldom. Null: every change is drawn at once.
    /// </param>
    public Cells Choose(
        in Cells cells,
        in Cells watched,
        in Cells solid,
        bool viewMoved,
        bool arriving,
        double? lifeShare,
        double now,
        out float scale
    )
    {
        scale = ScaleFor(cells, viewMoved, arriving);
        solidLife = solid | (solidLife & owed);
        // Whatever moves in a view just arrived at goes on moving there, and was not at rest in it before.
        if (viewMoved)
        {
            (paused, glided, owed) = (default, true, default);
            return Drawn(cells, now);
        }
        // What is watched is drawn whole at once; the areas of the rest take their turns round it.
        var seen = (cells & watched).Cover(boxes) & cells;
        var rest = cells - seen;
        Part(rest, overlaidApart: lifeShare is null);
        // Life left coarse, drawn while the player's hand was still on the controls, is drawn sharp at once: it is not
        // its turn that is due, but the view's sharpening, which would otherwise wait for its slowest area.
        var blurred = lifeShare is not null ? Blurred(rest) : default;
        var due = lifeShare is { } share ? Due(rest, share, now) | seen | blurred : cells;
        owed = cells - due;
        // What moves by itself is drawn sharp, or it would be sharpened again each time it paused.
        if (lifeShare is not null)
            scale = lastScale = MathF.Max(scale, 1);
        if (due.Count == 0 || !IsLasting(cells))
            return Drawn(due, now);
        scale = lastScale = MathF.Max(scale, 1);
        int fits = (int)(Math.Max(Within(lastingMs, LastingShare) - surchargeMs, 0) / Cost(1, scale)) + 1;
        if (due.Count <= fits)
            return Drawn(due, now);

        var taken = seen | blurred;
        fits -= taken.Count;
        for (bool first = blurred.Count == 0; ; first = false)
        {
            var (next, longest) = (default(Cells), double.PositiveInfinity);
            foreach (var area in areas)
            {
                var part = due & area - taken;
                double last = LastDrawn(part, area);
                if (part.Count > 0 && (first || part.Count <= fits) && last < longest)
                    (next, longest) = (part, last);
            }
            if (next.Count == 0)
                break;
            taken |= next;
            fits -= next.Count;
        }
        owed = cells - taken;
        return Drawn(taken, now);
    }

    /// <summary>
    /// Adds to a picture each area of waiting life that it reaches into, whole. Cells are drawn in rectangles round
    /// them, which may take in part of a thing that moves but waits its turn: it would be seen cut off where one ends,
    /// half where it is and half where it was.
    /// </summary>
    /// <param name="picture">The cells of life chosen to be drawn now.</param>
    /// <param name="sharpened">The cells drawn again in the same picture because they rest.</param>
    public Cells Joined(in Cells picture, in Cells sharpened, double now)
    {
        var joined = picture;
        var reached = sharpened.Tile(boxes) | picture.Tile(boxes);
        for (bool grew = owed.Count > 0; grew; reached |= joined.Tile(boxes))
        {
            grew = false;
            owed.Cover(waiting);
            foreach (var area in waiting)
            {
                var part = owed & default(Cells).With(area);
                if ((part & reached).Count == 0)
                    continue;
                (joined, owed, grew) = (joined | part, owed - part, true);
            }
        }
        return Drawn(joined, now);
    }

    /// <summary>
    /// Parts what moves by itself into the areas that take their turns: each with all that moves within the rectangle
    /// round it. While the player is at the controls, what lies over the lit picture beyond the rectangles round the
    /// solid things that move is apart from them, for it costs little where the light beneath it is kept: a tank's
    /// bubbles and the caustics on its sand take their turns apart from the fish that swims through them, a picture or
    /// two from it. Once the player has left the controls, areas wait seconds between their pictures, and a sheet of
    /// caustics drawn so far apart on either side of a fish would show where it was cut.
    /// </summary>
    void Part(in Cells rest, bool overlaidApart)
    {
        areas.Clear();
        var held = overlaidApart ? (rest & solidLife).Cover(boxes) : rest.Cover(boxes);
        foreach (var box in boxes)
            areas.Add(rest & default(Cells).With(box));
        var overlaid = rest - held;
        overlaid.Cover(boxes);
        foreach (var box in boxes)
            areas.Add(overlaid & default(Cells).With(box));
    }

    /// <summary>Notes when the cells of life were drawn, and gives them.</summary>
    Cells Drawn(in Cells cells, double now)
    {
        for (int y = 0; y < Cells.Rows; y++)
        for (int x = 0; x < Cells.Columns; x++)
            if ((cells[y] >> x & 1) != 0)
                drawnAt[y * Cells.Columns + x] = now;
        return cells;
    }

    /// <summary>Takes note of what a picture of life alone cost the whole process, its drawing threads included.</summary>
    /// <param name="megapixels">What it drew, at the sizes it drew them.</param>
    public void Spent(double seconds, float megapixels)
    {
        // One picture that compiled a shader or collected garbage must not slow life for long. A small one tells what
        // a picture costs beyond its pixels, a larger one the price of its pixels beyond that.
        if (megapixels >= TellingMegapixels / 8)
            lifeSecondsPerMegapixel = double.Lerp(
                lifeSecondsPerMegapixel,
                Math.Max(seconds - lifeSecondsAPicture, 0) / megapixels,
                0.25
            );
        else
            lifeSecondsAPicture = double.Lerp(
                lifeSecondsAPicture,
                Math.Clamp(seconds - lifeSecondsPerMegapixel * megapixels, 0, ShortestLifeSeconds),
                0.25
            );
    }

    /// <summary>
    /// The areas of life whose turn it is. Each has an equal part of the share, and waits between pictures for as long
    /// as its picture costs that part; an area too small to need the wait it is allowed gives what it leaves over to
    /// the others. The cheapest are reckoned first, each against an equal part of what the ones before it left: so
    /// however many small areas there are, they leave the rest at least an equal part each, and a dear area never
    /// counts as small because cheap ones happened to be reckoned before it.
    /// </summary>
    Cells Due(in Cells cells, double share, double now)
    {
        Span<double> costs = stackalloc double[areas.Count],
            cheapest = stackalloc double[areas.Count];
        for (int i = 0; i < areas.Count; i++)
            costs[i] = AreaCost(cells, areas[i]);
        costs.CopyTo(cheapest);
        cheapest.Sort();
        double left = share;
        int shares = areas.Count;
        foreach (double cost in cheapest)
        {
            if (cost / ShortestLifeSeconds >= left / shares)
                break;
            (left, shares) = (left - cost / ShortestLifeSeconds, shares - 1);
        }

        Cells due = default;
        NextDue = double.PositiveInfinity;
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            double wait = shares > 0 ? Math.Min(shares * costs[i] / left, LongestLifeSeconds) : 0,
                dueAt = LastDrawn(cells, area) + Math.Max(wait, ShortestLifeSeconds) - ShortestLifeSeconds / 2;
            // One drawn now may be due again at the next look, as a flame is.
            if (now >= dueAt)
                (due, NextDue) = (due | area, Math.Min(NextDue, now + ShortestLifeSeconds));
            else
                NextDue = Math.Min(NextDue, dueAt);
        }
        return due & cells;
    }

    /// <summary>The areas of life that a coarse picture left blurred, whole.</summary>
    Cells Blurred(in Cells cells)
    {
        Cells blurred = default;
        foreach (var area in areas)
            if ((rough & area).Count > 0)
                blurred |= area;
        return blurred & cells;
    }

    double AreaCost(in Cells cells, in Cells area) =>
        lifeSecondsAPicture + lifeSecondsPerMegapixel * megapixels * (cells & area).Count / Region.Whole.Count;

    /// <summary>
    /// When most of the cells of an area were last drawn. Life that spreads, a plume of smoke, reaches a few cells at
    /// its edge that waited since long before its last picture, and those alone must not make the whole area due again.
    /// </summary>
    double LastDrawn(in Cells cells, in Cells area)
    {
        int count = 0;
        var within = cells & area;
        for (int y = 0; y < Cells.Rows; y++)
        for (ulong bits = within[y]; bits != 0; bits &= bits - 1)
            times[count++] = drawnAt[y * Cells.Columns + BitOperations.TrailingZeroCount(bits)];
        if (count == 0)
            return double.PositiveInfinity;
        var drawn = times.AsSpan(0, count);
        drawn.Sort();
        return drawn[count / 2];
    }

    /// <summary>
    /// The finest size at which changed cells can be drawn in time. A view being arrived at, by a cut, in a new place or
    /// at the end of a journey, is drawn at full size however long that takes: it would otherwise be seen coarse.
    /// </summary>
    public float ScaleFor(in Cells cells, bool viewMoved, bool arriving = false)
    {
        gliding = viewMoved && !arriving;
        bool lasting = IsLasting(cells);
        float ms =
            viewMoved ? Within(glideMs, GlideShare, wholeMs)
            : lasting ? Within(lastingMs, LastingShare)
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
                Cost(cells.Count, scale) + (viewMoved ? glideSurchargeMs : surchargeMs)
                <= allowed * (scale > lastScale ? StepUpShare : 1)
            )
                break;
        }
        if (viewMoved)
            heldScale = float.PositiveInfinity;
        else if (chosen <= heldScale || noted - heldSince > HeldSeconds)
            (heldScale, heldSince) = (chosen, noted);
        else
            chosen = heldScale;
        return lastScale = arriving ? MathF.Max(chosen, 1) : chosen;
    }

    /// <summary>
    /// The next slice to draw again now that it rests: first all that is blurred, then the rest at its best. What a
    /// glide left blurred is drawn at once, in the first picture after it: the view it arrived at is never seen coarse.
    /// </summary>
    public Cells NextToSharpen(in Cells changedNow, out float scale)
    {
        bool afterGlide = glided;
        (glided, gliding) = (false, false);
        var blurred = rough - (afterGlide ? changedNow : changed.Both);
        var due =
            blurred.Count > 0
                ? blurred
                : ((Best > 1 ? plain : default) | (doubtful - doubted.Both)) - changed.Both - lingering.Both;
        scale = blurred.Count > 0 && !IsCheap ? 1 : Best;
        if (afterGlide && blurred.Count > 0)
            return blurred;
        float ms = Math.Max(blurred.Count > 0 ? 2 * lastingMs : glideMs, TellingMegapixels * MsPerMegapixel);
        return due.Topmost((int)Math.Min(ms / Cost(1, scale) + 1, Region.Whole.Count));
    }

    /// <param name="whole">What a whole frame takes, if known; else the price of its pixels.</param>
    float Within(float ms, float share, float whole = 0) =>
        inSoftware ? Math.Min(ms, share * (whole > 0 ? whole : Cost(Region.Whole.Count, 1))) : ms;

    bool IsLasting(in Cells cells) => 2 * (cells & paused.Both).Count < cells.Count;

    /// <param name="haloKept">
    /// The cells were graded with a halo that their change may have altered: they stay doubtful, and are drawn again once
    /// they rest, as the cells round them are.
    /// </param>
    /// <param name="ms">What the picture took, or NaN where that is told later, by <see cref="Took"/>.</param>
    public void Drew(in Cells cells, float scale, float ms, bool haloKept = false)
    {
        rough = scale < 1 ? rough | cells : rough - cells;
        plain = scale <= 1 ? plain | cells : plain - cells;
        doubtful = haloKept ? doubtful | cells : doubtful - cells;
        if (!float.IsNaN(ms))
            Learn(cells.Count, scale, ms, gliding);
    }

    /// <summary>What a still picture of some cells took, told once the driver has drawn it, after its cells were.</summary>
    public void Took(int cells, float scale, float ms) => Learn(cells, scale, ms, glide: false);

    void Learn(int cells, float scale, float ms, bool glide)
    {
        float drawn = Cost(cells, scale) / MsPerMegapixel;
        // A whole picture is slower than it should be only where something is sent or compiled, or the load rises.
        if (scale == 1 && cells == Region.Whole.Count && !glide)
            wholeMs = wholeMs == 0 || ms < wholeMs ? ms : float.Lerp(wholeMs, Math.Min(ms, 1.6f * wholeMs), 0.25f);
        // A glide costs much the same at any size, so its pictures tell what it pays beyond its pixels, and not the
        // price of a pixel, which would then be taken to be dearer for every size.
        if (glide && scale < 1)
            glideSurchargeMs = float.Lerp(glideSurchargeMs, Math.Clamp(ms - drawn * MsPerMegapixel, 0, glideMs), 0.25f);
        // One slow frame, with a shader to compile or a mesh to send, must not count for much.
        else if (drawn >= TellingMegapixels)
            MsPerMegapixel = float.Lerp(MsPerMegapixel, Math.Min(ms / drawn, 1.6f * MsPerMegapixel), 0.25f);
        else if (cells < Region.Whole.Count / 2)
            surchargeMs = float.Lerp(surchargeMs, Math.Clamp(ms - drawn * MsPerMegapixel, 0, briskMs / 2), 0.25f);
    }

    float Cost(int cells, float scale) => MsPerMegapixel * megapixels * scale * scale * cells / Region.Whole.Count;

    record struct Recent(Cells Newer, Cells Older)
    {
        public readonly Cells Both => Newer | Older;
    }
}
