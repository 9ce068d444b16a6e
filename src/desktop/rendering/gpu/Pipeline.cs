using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>Draws regions of the frame, each at any size, and keeps the rest of it as it was.</summary>
/// <param name="inSoftware">Triangles are drawn by the processor, in memory that the driver keeps.</param>
/// <param name="crew">Threads that draw shares of the surfaces beside this one; none draws them all here.</param>
/// <param name="finisher">
/// A thread that finishes a still picture of life beside the next one's surfaces; none finishes each here.
/// </param>
sealed class Pipeline(
    GL gl,
    Survey survey,
    GpuStore store,
    bool inSoftware,
    Crew? crew = null,
    Finisher? finisher = null
) : IDisposable
{
    const int BloomLevels = 5;
    const int BloomRows = 360;

    /// <summary>How far the taps of a blur, and those that spread a smaller blur, reach: their offsets and a texel.</summary>
    const float DownTexels = 2.3f,
        SpreadTexels = 1.75f;

    /// <summary>The pixels round a region that its filters read, and so are drawn with it.</summary>
    const int Margin = 4;

    /// <summary>
    /// What lets the vertex stage send each copy of the triangle over the whole picture to a rectangle of its own, and
    /// the most rectangles handed over at once.
    /// </summary>
    const string RectanglesExtension = "GL_ARB_shader_viewport_layer_array";
    const int MostRectangles = 16;

    /// <summary>How many cells away a surface can darken another.</summary>
    const int OcclusionCells = 4;

    /// <summary>
    /// How many pixels away the shade of one pixel reaches the light of another: the blur reads two of the shade's
    /// texels aside, two pixels each, and the light two of the blur's, with one for the rounding of where each lies.
    /// </summary>
    const int ShadeReadPixels = 11;

    /// <summary>The light is kept once what changes over it alone takes one part in so many of the picture.</summary>
    const int KeptLightParts = 16;

    /// <summary>
    /// How many batches <see cref="LetDriverGoOfAll"/> queues, enough for those that a busy picture of many passes has
    /// in flight at once, and the side of the picture that each clears, 4 MB.
    /// </summary>
    const int QueuedBatches = 24,
        QueueClearSide = 1024;

    /// <summary>At this size and below, triangles cost more than pixels, and screws and rivets are a blur anyway.</summary>
    const float RoughScale = 0.5f;
    const float FinestRoughDetail = 1f / 40;

    readonly MeshPasses meshes = new(gl, survey, store, inSoftware);
    readonly Hiding hiding = new(gl);
    readonly Pass occlude = new(gl, "occlusion", "SCREEN,SAMPLE"),
        occludeQuiet = new(gl, "occlusion", "SCREEN,SAMPLE,QUIET"),
        blur = new(gl, "occlusion", "SCREEN,BLUR"),
        backdrop = new(gl, "light deferred", "SCREEN,SOLID false"),
        solids = new(gl, "light deferred", "SCREEN,SOLID true"),
        solidsUnblurred = new(gl, "light deferred", "SCREEN,SOLID true,RAW_OCCLUSION"),
        // Where the sun does not shine.
        solidsSunless = new(gl, "light deferred", "SCREEN,SOLID true,SUNLESS"),
        solidsUnblurredSunless = new(gl, "light deferred", "SCREEN,SOLID true,RAW_OCCLUSION,SUNLESS"),
        bright = new(gl, "post", "SCREEN,BRIGHT"),
        brightHalved = new(gl, "post", "SCREEN,BRIGHT,HALVED"),
        down = new(gl, "post", "SCREEN,DOWN"),
        gather = new(gl, "post", "SCREEN,HALO"),
        grade = new(gl, "post", "SCREEN,GRADE"),
        gradeSpreading = new(gl, "post", "SCREEN,GRADE,SPREAD_HERE"),
        edges = new(gl, "post", "SCREEN,EDGES"),
        edgesDespeckled = new(gl, "post", "SCREEN,EDGES,DESPECKLE"),
        edgesFetched = new(gl, "post", "SCREEN,EDGES,FETCHED"),
        gradeBlurs = new(gl, "post", "SCREEN,GRADE,BLURS_HERE"),
        // Copies drawn as passes over all the regions at once: a copy made once a region has the driver wait for each.
        stretch = new(gl, "post", "SCREEN,STRETCH"),
        copy = new(gl, "post", "SCREEN,COPY");
    Pass[] Passes =>
        [
            occlude,
            occludeQuiet,
            blur,
            backdrop,
            solids,
            solidsUnblurred,
            solidsSunless,
            solidsUnblurredSunless,
            bright,
            brightHalved,
            down,
            gather,
            grade,
            gradeSpreading,
            edges,
            edgesDespeckled,
            edgesFetched,
            gradeBlurs,
            stretch,
            copy,
        ];
    readonly uint noVertices = gl.GenVertexArray();
    readonly int rectangles = Rectangles(gl);
    readonly Dictionary<float, Tier> tiers = [];
    readonly List<Region> regions = [];
    readonly List<Region> surfaceRegions = [];
    readonly List<(PixelBox Box, Hiding.Area? Hiding)> boxes = [];
    readonly List<Region> bloomRegions = [];
    readonly List<Region> litRegions = [];
    readonly List<Region> keptRegions = [];
    readonly List<Region> overlaidRegions = [];
    readonly List<Region> laidRegions = [];
    readonly List<Region> quietRegions = [];
    readonly List<Region> wholeFrame = [Region.Whole];
    readonly Cells[] blurred = new Cells[BloomLevels];
    float[] depthsLit = [];
    ClipArea[] reading = [];

    /// <summary>
    /// Pictures of a few rectangles still to be lit without reading their depths, where they lie within these cells: those
    /// of the reads since the last that left a pass out, so that areas of life that take turns are read no more often
    /// than one alone.
    /// </summary>
    int unreadDepths;
    Cells unreadCells;

    /// <summary>The kept light is to be copied into the rectangles of <see cref="keptRegions"/> before the light is drawn.</summary>
    bool copyDue;

    /// <summary>
    /// Where each spread of the blurs is behind them: a picture that keeps its halo reads none of the spreads, so it
    /// leaves them for the next picture that spreads its halo, which spreads them there too, from the blurs as they
    /// then stand.
    /// </summary>
    readonly Cells[] unspread = new Cells[BloomLevels - 1];

    /// <summary>What the tiers use up within a frame, as large as the largest of them.</summary>
    Layers? layers;

    /// <summary>The surfaces that every tier draws on, as large as the largest of them.</summary>
    Surfaces? surfaces;

    /// <summary>
    /// The light on the surfaces at the size of <see cref="keptScale"/>, before anything is laid over it, as it stands
    /// where <see cref="lightKept"/> finds it up to date. Where only what lies over it has changed, a picture at that
    /// size copies the light from here rather than light the surfaces again. None until such a change is drawn.
    /// </summary>
    Target? keptLight;

    /// <summary>
    /// What holds the kept light, as large as the largest size whose light it has kept, so that life drawn at one size
    /// and then at another does not make it anew.
    /// </summary>
    Target? keptPicture;

    /// <summary>
    /// The light of the size whose light is kept, with the kept light beside it: the light's passes draw into both at
    /// once, the kept light only in the cells that they light. And the two pictures that it was made of.
    /// </summary>
    Target? lightAndKept;
    (Target? Lit, Target? Kept) lightAndKeptOf;

    /// <summary>The size, a multiple of the frame's and no larger, whose light is kept.</summary>
    float keptScale;

    /// <summary>Where the kept light is out of date, or was never kept.</summary>
    Keeping lightKept = Keeping.Nothing;

    /// <summary>Where the tiers smaller than the frame finish their pictures, as large as the largest of those.</summary>
    Target? smoothing;

    /// <summary>What is bright in the frame, whichever tier drew it; then ever smaller blurs of that.</summary>
    Target[] bloom = [];

    /// <summary>
    /// For each blur but the smallest, the smaller ones spread over it, so that the first is the halo. They are kept
    /// apart from the blurs so that a change is spread again only as far as it reaches.
    /// </summary>
    Target[] spread = [];

    /// <summary>
    /// For the spreads that read another two sizes smaller, where along each of their columns and rows the taps into
    /// that one lie and what they weigh, from <see cref="SpreadTaps"/>; and how many pairs of texels they read along a
    /// side.
    /// </summary>
    (uint Taps, int Pairs)[] spreadTaps = [];

    /// <summary>
    /// The blur that holds the halo as it stands: the first, or the second for a tier too small for the first. None where
    /// the last picture's grading spread it from the third.
    /// </summary>
    Target? halo;

    /// <summary>
    /// The last picture was no larger than the first blur that it drew, and its grading spread the halo into it from the
    /// next: no picture was drawn as large as itself to be read back at each of its pixels.
    /// </summary>
    bool spreadInGrade;

    /// <summary>The last picture was drawn as a glide's, by <see cref="Glides"/>.</summary>
    bool glided;

    /// <summary>How a picture's end grades it: what the view asked for when its light was drawn.</summary>
    readonly record struct Grade(float Threshold, float Bloom, float Vignette);

    /// <summary>
    /// A still picture's end, whose light and what lies over it are drawn or due, for the finisher: its size, its cells and their
    /// regions, whether it keeps the halo, and how it is graded. Its regions are its own, for this thread fills the next
    /// picture's while the finisher draws.
    /// </summary>
    sealed class Ending
    {
        public Tier Tier = null!;
        public Cells Drawn;
        public bool KeepsHalo;
        public Grade Grade;
        public readonly List<Region> Regions = [],
            BloomRegions = [];
    }

    /// <summary>
    /// Two ends in turn: the next picture's is made ready while the last one's edges may still be drawn. The one at
    /// <see cref="endAt"/> is the next to be made ready, the other the one handed over last.
    /// </summary>
    readonly Ending[] ends = [new(), new()];
    int endAt;
    Ending handed = null!;
    Action? finishEnd;

    /// <summary>An end was handed to the finisher, whose cells are not yet known to be in the frame.</summary>
    bool handedOpen;

    /// <summary>The cells of the ends finished since <see cref="TakeFinished"/> was last asked.</summary>
    Cells finished;

    /// <summary>
    /// A still picture's end waits to be handed to the finisher: by the next picture once that has read the depths of its
    /// own surfaces, after the window has copied this one; by the window before it waits for its next turn; or by
    /// <see cref="Settle"/> on every other path.
    /// </summary>
    public bool EndDue { get; private set; }

    /// <summary>
    /// A still picture of life whose end is to be finished beside the next picture has its surfaces and occlusion drawn,
    /// and waits for <see cref="DrawLightDue"/> to draw its light and what lies over it: once the window has copied the
    /// last picture, so that the driver draws them while the window waits for its next turn and the game steps and
    /// surveys, where the window's copy would otherwise wait for them.
    /// </summary>
    public bool LightDue { get; private set; }

    /// <summary>What the picture whose light is due lays over it, and what it copied and what stands where.</summary>
    (Tier Tier, Cells Laid, Cells CopiedOver, Cells Present) due;

    /// <summary>An end is due or being finished, or the light before it: its cells are not in the frame yet.</summary>
    public bool Unfinished => LightDue || EndDue || handedOpen;

    /// <summary>Whether this is the finisher's thread, drawing a picture's end.</summary>
    bool Finishing => finisher?.IsCurrent == true;

    /// <summary>The regions of the picture whose end is being drawn, on this thread or the finisher's.</summary>
    List<Region> Drawing => Finishing ? handed.Regions : regions;

    Grade Grading =>
        Finishing ? handed.Grade : new(survey.View.BloomThreshold, survey.View.BloomStrength, survey.View.Vignette);

    /// <summary>The finished picture.</summary>
    public Target? Frame { get; private set; }

    /// <summary>
    /// Where the sizes no larger than the frame grade their pictures where a finisher draws pictures' ends, apart from
    /// the surfaces' colours that the next picture draws meanwhile; none where there is no finisher.
    /// </summary>
    uint gradedApart;

    /// <summary>
    /// A whole picture drawn smaller than the frame, a glide's, which is stretched over the frame only when it is shown,
    /// or once a picture of some cells is drawn over it: stretched twice, it would cost two pictures of the frame's size.
    /// </summary>
    Target? unstretched;

    /// <summary>The finished picture as it is to be shown, stretched over the frame's size if it is smaller.</summary>
    public Target? Shown => unstretched ?? Frame;

    /// <summary>
    /// How many cells beyond a change its halo may reach, at the bloom's sizes for this frame: a change to what is
    /// bright alters the picture that far, though only the cells drawn are brought up to date.
    /// </summary>
    public int HaloCells { get; private set; }

    /// <summary>
    /// The last cells drawn were graded with the halo as it stood, which their own change may have altered: they are
    /// true only once they are drawn again with the halo spread afresh.
    /// </summary>
    public bool KeptHalo { get; private set; }

    public void Resize(int width, int height)
    {
        FreePictures();
        Frame = Target.Flat(gl, width, height);
        if (finisher is not null)
            gradedApart = Target.ColourTexture(gl, width, height, bright: false);
        int rows = Math.Clamp(height / 2, 1, BloomRows),
            columns = width * rows / height;
        Target Level(int level) =>
            Target.Flat(gl, Math.Max(1, columns >> level), Math.Max(1, rows >> level), bright: true);
        bloom = [.. Enumerable.Range(0, BloomLevels).Select(Level)];
        spread = [.. Enumerable.Range(0, BloomLevels - 1).Select(Level)];
        spreadTaps = [.. Enumerable.Range(0, BloomLevels - 2).Select(TwoSpreads)];
        // As far as the blurs and their spreading reach in DrawBloom, and the finest spread into the halo.
        HaloCells = Reach(spread[1], SpreadTexels);
        for (int level = 1; level < BloomLevels; level++)
            HaloCells += Reach(bloom[level - 1], DownTexels);
        for (int level = BloomLevels - 2; level > 0; level--)
            HaloCells += Reach(level + 1 < spread.Length ? spread[level + 1] : bloom[level + 1], SpreadTexels);
    }

    /// <summary>The taps of a spread into the blur two sizes smaller, through the one between, laid out for its pass.</summary>
    (uint Taps, int Pairs) TwoSpreads(int level)
    {
        var (near, between, far) = (spread[level], bloom[level + 1], bloom[level + 2]);
        var taps = new (float At, float Weight)[(near.Width + near.Height) * SpreadTaps.Pairs];
        int pairs = Math.Max(
            SpreadTaps.Along(near.Width, between.Width, far.Width, taps),
            SpreadTaps.Along(near.Height, between.Height, far.Height, taps.AsSpan(near.Width * SpreadTaps.Pairs))
        );
        // Each column's and then each row's pairs, two to a texel, the first two in a row of texels and the third in
        // the next.
        int side = near.Width + near.Height;
        var numbers = new float[side * 2 * 4];
        for (int at = 0; at < side; at++)
        for (int pair = 0; pair < SpreadTaps.Pairs; pair++)
        {
            int texel = (pair / 2) * side + at;
            (numbers[texel * 4 + pair % 2 * 2], numbers[texel * 4 + pair % 2 * 2 + 1]) = taps[
                at * SpreadTaps.Pairs + pair
            ];
        }
        return (Target.TableTexture(gl, side, 2, numbers), pairs);
    }

    /// <summary>
    /// Takes note of where a survey found the surfaces or the light on them changed, for good or where a thing that
    /// moves passed, where something solid has moved among them, and where a shadow may have moved. What changed only
    /// in what is laid over the lit picture need not be said.
    /// </summary>
    public void Spoil(Damage damage)
    {
        // A new colour or light changes the light of its own cells; new depths darken those round them too, but for
        // those of a thing that darkens nothing round it, whose own shade reaches the light of the next cell or so.
        var lastingLight =
            damage.LastingRelit
            | (damage.LastingRelit & damage.Moved).Grown(OcclusionCells)
            | damage.LastingDoubt
            | damage.Laid;
        Cells PassingLight(float scale) =>
            damage.PassingShading.Grown(OcclusionCells) | damage.Passing.Grown(QuietCells(scale)) | damage.PassingDoubt;
        foreach (var tier in tiers.Values)
        {
            tier.Kept.Spoil(damage.LastingRelit, damage.Passing);
            tier.LitKept.Spoil(lastingLight, PassingLight(tier.Scale));
            tier.Moved |= damage.Moved;
        }
        lightKept.Spoil(damage.LastingRelit.Grown(OcclusionCells) | damage.LastingDoubt, PassingLight(keptScale));
    }

    /// <summary>How many cells round a change of its pixels the shade of a thing that darkens nothing round it reaches.</summary>
    int QuietCells(float scale)
    {
        if (Frame is null || scale <= 0)
            return OcclusionCells;
        var (width, height) = Tier.SizeAt(Frame.Width, Frame.Height, scale);
        float cell = Math.Min((float)width / Cells.Columns, (float)height / Cells.Rows);
        return Math.Clamp((int)MathF.Ceiling(ShadeReadPixels / cell), 1, OcclusionCells);
    }

    /// <summary>
    /// Where the light of a size depends on where the things that moved stand now: where they and their shadows are,
    /// as far round as their depths darken.
    /// </summary>
    Cells Shaded(float scale) =>
        survey.Damage.PresentShading.Grown(OcclusionCells) | survey.Damage.Present.Grown(QuietCells(scale));

    /// <summary>Takes note that all of the surfaces and the light on them are to be drawn afresh.</summary>
    public void SpoilAll()
    {
        foreach (var tier in tiers.Values)
            (tier.Kept, tier.LitKept, tier.Moved) = (Keeping.Nothing, Keeping.Nothing, Cells.All);
        lightKept = Keeping.Nothing;
    }

    /// <summary>How many cells the last picture lit afresh, rather than copied from the light kept.</summary>
    public int CellsLit { get; private set; }

    /// <summary>Draws all the surfaces on this thread, whatever crew it has.</summary>
    public bool Alone { get; set; }

    /// <summary>Finishes every picture at once, though a thread beside this one could finish a still one later.</summary>
    public bool FinishesAtOnce { get; set; }

    /// <summary>Hands over, for a picture of a few cells, only the triangles that may light their pixels.</summary>
    public bool Sifts { get; set; } = true;

    /// <summary>Grades the room round what glows from the light as it stands, where that is as it was drawn.</summary>
    public bool LeavesHaloRoom { get; set; } = true;

    /// <summary>How many things, parts and chunks of solids were left out as hidden since this was last set to 0.</summary>
    public int Hidden
    {
        get => hiding.Hidden;
        set => hiding.Hidden = value;
    }

    /// <summary>How many indices the batches of the drawing thread and its crew have counted since this was set to 0.</summary>
    public long Batched
    {
        get => meshes.Batched + (crew?.Batched ?? 0);
        set
        {
            meshes.Batched = value;
            if (crew is not null)
                crew.Batched = 0;
        }
    }

    /// <summary>Sets OpenGL up, whatever was drawn with it in between.</summary>
    public void Begin()
    {
        gl.Enable(GLEnum.ScissorTest);
        gl.Enable(GLEnum.DepthTest);
        gl.Disable(GLEnum.Blend);
        gl.Disable(GLEnum.StencilTest);
        gl.DepthFunc(GLEnum.Lequal);
        gl.ProvokingVertex(GLEnum.FirstVertexConvention);
        gl.ClearColor(0, 0, 0, 0);
    }

    /// <summary>Leaves OpenGL as others expect to find it.</summary>
    public void End()
    {
        gl.Disable(GLEnum.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(0);
    }

    /// <summary>The cells that would be drawn along with these.</summary>
    public Cells Covering(in Cells cells) => cells.Tile(regions);

    /// <summary>Draws some cells at a multiple of the frame's size, and gives all that were drawn with them.</summary>
    /// <param name="keepHalo">
    /// Grades the cells with the halo as it stands rather than spread it afresh: what moves by itself in a still view is
    /// drawn without the rest of the picture round it, which keeps the halo it was graded with, and a halo brought up to
    /// date inside the cells alone would part from it at their edges.
    /// </param>
    /// <param name="alone">Draws a whole picture's surfaces on this thread alone.</param>
    /// <param name="glide">
    /// The eye is moving, and a whole picture smaller than the frame takes a shorter way, <see cref="Glides"/>.
    /// </param>
    /// <param name="held">
    /// The picture is held to a share of a core: its surfaces are drawn on this thread alone, even a few rectangles'.
    /// </param>
    /// <param name="deferEnd">
    /// A still picture of a few cells at the frame's size may be finished beside the next picture, once that has read
    /// the depths it needs and <see cref="HandOver"/> has handed the end over: until then its cells are not in the frame.
    /// Its light is left for <see cref="DrawLightDue"/>.
    /// </param>
    public Cells Draw(
        in Cells cells,
        float scale,
        bool keepHalo = false,
        bool alone = false,
        bool glide = false,
        bool held = false,
        bool deferEnd = false
    )
    {
        // The last still picture's end is finished beside these surfaces, handed over once their depths are read; any other
        // picture waits for the last end first, for it may draw into what the end reads.
        deferEnd &= finisher is not null && !FinishesAtOnce && scale <= 1 && unstretched is null && !glided;
        if (!deferEnd || !tiers.ContainsKey(scale))
            Settle();
        var drawn = cells.Tile(regions);
        // A glide's picture leaves the blurs that it did not draw and every spread behind the light, and their edges
        // would show round a picture of some cells: the picture after it is whole, as the one that ends a glide is.
        bool widened = glided && drawn.Count < Region.Whole.Count;
        if (widened)
            drawn = Cells.All.Tile(regions);
        // A picture of only some cells is drawn over the last one, which must then be in the frame.
        if (unstretched is not null && drawn.Count < Region.Whole.Count)
            Stretch(unstretched, wholeFrame);
        unstretched = null;
        if (!tiers.TryGetValue(scale, out var tier))
        {
            Fit(scale);
            tiers[scale] = tier = new(
                gl,
                Frame!.Width,
                Frame.Height,
                scale,
                layers!,
                surfaces!,
                smoothing?.Colour ?? 0,
                scale <= 1 ? gradedApart : 0
            );
        }
        // The room kept round what glows, where only the halo over the light changes, is graded from the light with what
        // lies over it as it stands in this size's corner of the layers, wherever that is as it was drawn there and in
        // the cells round it that the filters read: a blinking lamp's room costs only the bloom and the grading. A thing
        // that moves darkens the light round it as far as the occlusion reaches.
        var damage = survey.Damage;
        var room = damage.Changed - (damage.LastingRelit | damage.Passing | damage.Laid | damage.Doubtful);
        var present = Shaded(tier.Scale);
        var stale = tier.LitKept.Stale(present);
        var standing = LeavesHaloRoom ? (drawn & room) - (stale & drawn).Grown(1) : default;
        // The cells round them that are not drawn now are lit too where they are out of date, for the filters read
        // their light: once lit, they stand for the pictures after, which then draw the halo's room alone.
        var round = (standing.Grown(1) - drawn) & stale;
        if (round.Count > standing.Count)
            (standing, round) = (standing - round.Grown(1), default);
        var (copied, copiedOver) = CopyLight(tier, drawn - standing);
        standing -= copiedOver;
        var lit = ((drawn - copied - standing) | round).Tile(litRegions);
        CellsLit = lit.Count;
        standing -= lit;
        var laid = ((drawn | round) - standing).Tile(laidRegions);
        glide &= !widened && !keepHalo && Glides(tier);
        glided = glide;
        DrawSurfaces(tier, lit, alone, held);
        // The shadows are handed over while the driver's threads fill the surfaces, which do not read them: handed over
        // first, the surfaces would wait for them to be drawn, and then the light for the surfaces.
        DrawShadows();
        // The kept light is copied once the surfaces and the shadows are handed over: copied before the surfaces, it kept
        // the depths read back for what hides them waiting for it, and copied just before the light, the light's first
        // pass. Both are drawn into the light, which the last still picture's end may still be reading.
        finisher?.AwaitLitRead();
        if (copyDue)
        {
            copy.Use().Texture("source", 0, keptLight!.Colour);
            Fill(tier.Lit, 0, keptRegions);
            copyDue = false;
        }
        // The light reads the surfaces: what the crew drew of a still picture's is waited for only now.
        crew?.AwaitFilled();
        DrawOcclusion(tier, glide);
        if (deferEnd && !glide && drawn.Count < Region.Whole.Count && tier.GradesApart)
        {
            KeptHalo = survey.View.BloomStrength > 0 && keepHalo && halo is not null;
            var end = ends[endAt];
            (end.Tier, end.Drawn, end.KeepsHalo, end.Grade) = (tier, drawn, KeptHalo, Grading);
            end.Regions.Clear();
            end.Regions.AddRange(regions);
            (due, LightDue) = ((tier, laid, copiedOver, present), true);
            return drawn;
        }
        DrawLightAndOverlays(tier, laid, copiedOver, present, glide);
        KeptHalo = survey.View.BloomStrength > 0 && keepHalo && halo is not null;
        AwaitEnd();
        DrawEnd(tier, drawn, KeptHalo, glide);
        return drawn;
    }

    /// <summary>
    /// Hands the still picture's end that waits to the finisher, its light drawn first if that is still due, once this
    /// thread has handed over what reads the frame before it: the end draws the frame after that is done.
    /// </summary>
    public void HandOver()
    {
        DrawLightDue();
        if (!EndDue)
            return;
        EndDue = false;
        AwaitEnd();
        nint frameRead = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        (handed, endAt, handedOpen) = (ends[endAt], 1 - endAt, true);
        finishEnd ??= () => DrawEnd(handed.Tier, handed.Drawn, handed.KeepsHalo, glide: false);
        finisher!.Finish(finishEnd, frameRead);
    }

    /// <summary>
    /// Draws the light of the still picture of life whose surfaces were drawn last, and what lies over it, by the survey
    /// that they were drawn by: before anything is surveyed again. Its end is then due.
    /// </summary>
    public void DrawLightDue()
    {
        if (!LightDue)
            return;
        LightDue = false;
        var (tier, laid, copiedOver, present) = due;
        due = default;
        Begin();
        DrawLightAndOverlays(tier, laid, copiedOver, present, glide: false);
        EndDue = true;
        End();
    }

    /// <summary>Lights the cells lit, lays over the light what lies over it, and keeps what of both is kept.</summary>
    void DrawLightAndOverlays(Tier tier, in Cells laid, in Cells copiedOver, in Cells present, bool glide)
    {
        KeepLight(tier, DrawLit(tier, glide));
        DrawOverlays(tier, laid);
        KeepLit(tier, laid, copiedOver, present, glide);
    }

    /// <summary>Has the end of the last still picture drawn, the frame and all, before anything else touches it.</summary>
    public void Settle()
    {
        HandOver();
        AwaitEnd();
    }

    /// <summary>Waits for the end handed over last, if it is still being finished.</summary>
    public void AwaitEnd()
    {
        if (!handedOpen)
            return;
        finisher!.Await();
        (finished, handedOpen) = (finished | handed.Drawn, false);
    }

    /// <summary>The cells of the pictures whose ends were finished since this was last asked, which are now in the frame.</summary>
    public Cells TakeFinished()
    {
        var cells = finished;
        finished = default;
        return cells;
    }

    /// <summary>Draws the halo of a picture whose light and what lies over it are drawn, grades it and smooths its edges.</summary>
    void DrawEnd(Tier tier, in Cells drawn, bool keepHalo, bool glide)
    {
        var finish = Grading;
        if (finish.Bloom > 0 && glide)
            DrawGlideBloom(tier);
        else if (finish.Bloom > 0)
            DrawBloom(tier, drawn, keepHalo);
        DrawPicture(tier, glide);
    }

    /// <summary>
    /// Whether a tier's picture is drawn as a glide's: whole, and smaller than the frame. Such a picture is never left
    /// on the screen at rest, for the picture in which a glide ends is drawn at full size, and whatever is drawn smaller
    /// is sharpened once it rests: so it takes a shorter way to its finished picture, with a halo from fewer blurs and
    /// fewer pictures that each wait for the one before, which reads as the same light.
    /// </summary>
    bool Glides(Tier tier) => tier.Smoothed is not null && regions is [var whole] && whole == Region.Whole;

    public void Dispose()
    {
        // A light still due is never to be shown, and what it reads may be gone.
        (LightDue, due) = (false, default);
        FreePictures();
        foreach (var pass in Passes)
            pass.Dispose();
        meshes.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    void FreePictures()
    {
        Settle();
        finisher?.LetGo();
        crew?.LetGo();
        foreach (
            var picture in (IDisposable?[])
                [
                    Frame,
                    .. bloom,
                    .. spread,
                    .. tiers.Values,
                    layers,
                    surfaces,
                    smoothing,
                    lightAndKept,
                    keptLight,
                    keptPicture,
                ]
        )
            picture?.Dispose();
        foreach (var (taps, _) in spreadTaps)
            gl.DeleteTexture(taps);
        gl.DeleteTexture(gradedApart);
        gradedApart = 0;
        spreadTaps = [];
        tiers.Clear();
        (layers, surfaces, smoothing, halo) = (null, null, null, null);
        (keptLight, keptPicture, lightKept, lightAndKept) = (null, null, Keeping.Nothing, null);
        unstretched = null;
        Array.Clear(unspread);
    }

    /// <summary>
    /// Lets go of the shadow atlas, which a new place makes at the size its own lights need, and of the kept light,
    /// which a place whose life needs it makes again. In software it lets go of the passes as well: a software driver
    /// keeps what it compiled for each pass in every state that it was drawn in, and a round of places would fill that
    /// with every place's kinds of state and keep them all long after the places had gone.
    /// </summary>
    public void Leave()
    {
        Settle();
        meshes.Leave();
        LetGoOfLightAndKept();
        keptLight?.Dispose();
        keptPicture?.Dispose();
        (keptLight, keptPicture, lightKept) = (null, null, Keeping.Nothing);
        if (inSoftware)
            foreach (var pass in Passes)
                pass.Forget();
    }

    /// <summary>The size of the shadow atlas, or of what stands in for it.</summary>
    internal (int Width, int Height) ShadowAtlasSize => (meshes.Atlas.Width, meshes.Atlas.Height);

    /// <summary>
    /// Makes the shared pictures large enough for a tier of this scale, and has the tiers draw on the new ones. The old
    /// ones go before the larger are made, so that both are never held at once: what they held is drawn afresh anyway.
    /// </summary>
    void Fit(float scale)
    {
        var (width, height) = Tier.SizeAt(Frame!.Width, Frame.Height, scale);
        bool widenLayers = layers?.Holds(width, height) != true,
            widenSurfaces = surfaces?.Holds(width, height) != true,
            widenSmoothing = scale < 1 && (smoothing is null || smoothing.Width < width || smoothing.Height < height);
        if (!widenLayers && !widenSurfaces && !widenSmoothing)
            return;
        Settle();
        finisher?.LetGo();
        foreach (var tier in tiers.Values)
            tier.Dispose();
        LetGoOfLightAndKept();
        crew?.LetGo();
        var (oldLayers, oldSurfaces, oldSmoothing) = (layers, surfaces, smoothing);
        if (widenLayers)
            layers?.Dispose();
        if (widenSurfaces)
            surfaces?.Dispose();
        if (widenSmoothing)
            smoothing?.Dispose();
        LetDriverGo();
        if (widenLayers)
            layers = new(gl, Math.Max(width, oldLayers?.Width ?? 0), Math.Max(height, oldLayers?.Height ?? 0));
        if (widenSurfaces)
            surfaces = new(gl, Math.Max(width, oldSurfaces?.Width ?? 0), Math.Max(height, oldSurfaces?.Height ?? 0));
        if (widenSmoothing)
            smoothing = Target.Flat(
                gl,
                Math.Max(width, oldSmoothing?.Width ?? 0),
                Math.Max(height, oldSmoothing?.Height ?? 0)
            );
        foreach (var tier in tiers.Values)
            tier.Share(layers!, surfaces!, smoothing?.Colour ?? 0);
    }

    /// <summary>
    /// A software driver frees a deleted picture only once it has drawn into another framebuffer, for until then it
    /// still holds the last one that it drew into.
    /// </summary>
    void LetDriverGo() => Target.Flat(gl, 1, 1).Dispose();

    /// <summary>
    /// Has a software driver let go of what it still holds of a place that has gone. Each of its batches of drawing
    /// keeps the pictures and textures that it drew with until its place in the queue is taken again, and it takes the
    /// first place that is free: so the places that only a busy moment reached keep what they held then, the last
    /// place's atlas and textures among them, long after they were deleted. Clears of a picture large enough that
    /// each is still being filled when the next is handed over take those places one after another.
    /// </summary>
    public void LetDriverGoOfAll()
    {
        Settle();
        gl.Finish();
        using (var wide = Target.Flat(gl, QueueClearSide, QueueClearSide))
            for (int clear = 0; clear < QueuedBatches; clear++)
            {
                gl.Clear(ClearBufferMask.ColorBufferBit);
                gl.Flush();
            }
        LetDriverGo();
        gl.Finish();
    }

    /// <summary>
    /// Draws the surfaces of some cells, leaving out what the depths they held show to be hidden behind what has not
    /// moved since: a picture of a little life in a dense room would otherwise shade every chunk whose box reaches into
    /// its cells, however deep behind the nearest it lies.
    /// </summary>
    void DrawSurfaces(Tier tier, in Cells drawn, bool alone, bool held)
    {
        var (present, quiet) = (survey.Damage.Present, survey.Damage.QuietCells);
        // What darkens nothing round it is drawn over the rest only once their shade is reckoned: where the surfaces
        // kept round the cells hold it, they are drawn again without it, and hide nothing that the shade may read.
        var surfaced = (drawn | ((tier.Kept.Stale(present) | quiet) & drawn.Grown(OcclusionCells))).Tile(
            surfaceRegions
        );
        tier.Kept.Drawn(surfaced, present);
        tier.Surfaces.Bind();
        gl.Enable(GLEnum.DepthTest);
        bool rough = tier.Scale <= RoughScale;
        hiding.Read(tier.Surfaces, surfaceRegions, Margin, tier.Moved | quiet);
        // Only now is the last still picture's end handed over: the driver fills one batch at a time, for every context,
        // so depths read once the end was handed over waited for the whole end to be drawn, and the triangles of these
        // surfaces were handed over after it with the driver's threads idle.
        HandOver();
        var (finest, pixel) = rough ? (FinestRoughDetail, 2f / tier.Height) : (0f, 0f);
        // A whole picture, a glide's or a cut's, is drawn in bands beside this thread, each band handing over the chunks
        // that reach into it whole.
        bool whole = surfaceRegions is [var only] && only == Region.Whole;
        var sharing = !Alone && !alone && whole ? crew : null;
        // The few rectangles of a still view hand over only the triangles that may light their pixels, and are shared
        // out in bands as well, each band drawing what of every rectangle lies in it, so that only the triangles that
        // reach over a band's edge are handed over twice. Not where the picture is held to a share of a core, nor at a
        // coarse size, where a mesh's coarser copies held open to every band are sifted whole in each.
        bool few = !whole && Sifts;
        bool shared = false;
        if (few && !rough && !Alone && !held && crew is not null)
        {
            boxes.Clear();
            for (int i = 0; i < surfaceRegions.Count; i++)
                boxes.Add((tier.Surfaces.Pixels(surfaceRegions[i], Margin), hiding.Within(i)));
            shared = crew.DrawSolids(tier.Surfaces, boxes, meshes, finest, pixel);
        }
        for (int i = 0; i < surfaceRegions.Count; i++)
        {
            var region = surfaceRegions[i];
            var hidden = hiding.Within(i);
            var box = tier.Surfaces.Pixels(region, Margin);
            if (!shared && sharing?.DrawSolids(tier.Surfaces, box, meshes, finest, pixel, hidden) != true)
            {
                var area = tier.Surfaces.Confine(box);
                gl.Clear(ClearBufferMask.DepthBufferBit);
                meshes.DrawSolids(
                    area,
                    finest,
                    pixel,
                    hidden,
                    few ? new(box, tier.Surfaces.Width, tier.Surfaces.Height) : null
                );
            }
            survey.Damage.Screening.Drew(region, tier.Scale);
            foreach (var other in tiers.Values)
                if (other != tier)
                    other.DrawnOver(tier, region, Margin);
        }
        tier.Moved -= surfaced;
        gl.Disable(GLEnum.DepthTest);
    }

    /// <summary>
    /// Draws the solids that darken nothing round them over the surfaces drawn, and gives whether any lay there. The
    /// surfaces kept round those drawn hold none of them.
    /// </summary>
    bool DrawQuiet(Tier tier)
    {
        if (survey.Damage.QuietCells.Count == 0)
            return false;
        tier.Surfaces.Bind();
        gl.Enable(GLEnum.DepthTest);
        bool rough = tier.Scale <= RoughScale,
            few = !(surfaceRegions is [var only] && only == Region.Whole) && Sifts;
        var (finest, pixel) = rough ? (FinestRoughDetail, 2f / tier.Height) : (0f, 0f);
        bool any = false;
        foreach (var region in surfaceRegions)
        {
            var box = tier.Surfaces.Pixels(region, Margin);
            any |= meshes.DrawQuiet(
                tier.Surfaces.Confine(box),
                finest,
                pixel,
                few ? new(box, tier.Surfaces.Width, tier.Surfaces.Height) : null
            );
        }
        gl.Disable(GLEnum.DepthTest);
        return any;
    }

    /// <summary>Brings the shadow atlas up to date, for the light.</summary>
    void DrawShadows()
    {
        gl.Enable(GLEnum.DepthTest);
        meshes.DrawShadows();
        gl.Disable(GLEnum.DepthTest);
    }

    /// <summary>
    /// Finds the cells that only what lies over the lit picture has changed, where the light of their neighbours, which
    /// the filters read, and the surfaces' depths, which what lies over them is drawn against, are as true, and gives
    /// them: the kept light is copied into them before the light is drawn. Only a picture no larger than the frame,
    /// not a whole one: life at the controls is drawn coarser than the frame, and a tank's caustics over its sand change
    /// only what lies over the light at any size.
    /// </summary>
    /// <returns>The cells copied, and those that the copy reached, a cell round them.</returns>
    (Cells Copied, Cells Over) CopyLight(Tier tier, in Cells drawn)
    {
        if (tier.Scale > 1 || survey.Damage.IsWhole)
            return default;
        if (keptLight is null || keptScale != tier.Scale)
        {
            // Only where enough of the picture moves over still light to be worth a picture's memory: a tank's caustics
            // and bubbles, not a few sparks. A picture that only sharpens what rests changes nothing over the light, and
            // does not take the light kept at its life's size away from it.
            if (
                (drawn - survey.Damage.Relit.Grown(OcclusionCells)).Count < Region.Whole.Count / KeptLightParts
                || (drawn & survey.Damage.Changed).Count == 0
            )
                return default;
            LetGoOfLightAndKept();
            keptLight?.Dispose();
            if (keptPicture is null || keptPicture.Width < tier.Width || keptPicture.Height < tier.Height)
            {
                keptPicture?.Dispose();
                keptPicture = Target.Flat(gl, tier.Width, tier.Height, bright: true);
            }
            keptLight = new(gl, tier.Width, tier.Height, 0, [keptPicture.Colour], borrows: true);
            (keptScale, lightKept) = (tier.Scale, Keeping.Nothing);
        }
        var present = survey.Damage.Present;
        var copied = drawn - (lightKept.Stale(Shaded(keptScale)) | tier.Kept.Stale(present)).Grown(1);
        if (copied.Count == 0)
            return default;
        var over = copied.Grown(1).Tile(keptRegions);
        copyDue = true;
        return (copied, over);
    }

    /// <summary>Keeps the light just drawn at the size whose light is kept, before anything is laid over it.</summary>
    /// <param name="kept">The light's passes drew it into the kept light as well.</param>
    void KeepLight(Tier tier, bool kept)
    {
        if (keptLight is null || tier.Scale != keptScale)
            return;
        if (!kept)
        {
            copy.Use().Texture("source", 0, tier.Lit.Colour);
            Fill(keptLight, 0, litRegions);
        }
        var present = Shaded(keptScale);
        foreach (var region in litRegions)
            lightKept.Drawn(default(Cells).With(region), present);
    }

    /// <summary>
    /// The picture that the light's passes draw into: the light of the size whose light is kept with the kept light
    /// beside it, so that keeping it takes no copy that waits for the light, or the light alone. Not in a glide's, nor
    /// where the sky is left clear, whose light is kept as the copy keeps it.
    /// </summary>
    Target LightTarget(Tier tier, bool glide, out bool keeps)
    {
        keeps = !glide && keptLight is not null && tier.Scale == keptScale && !survey.View.IsTransparent;
        if (!keeps)
            return tier.LitWithDepth;
        if (lightAndKept is null || lightAndKeptOf != (tier.LitWithDepth, keptLight))
        {
            LetGoOfLightAndKept();
            lightAndKept = Target.Over(
                gl,
                tier.Width,
                tier.Height,
                tier.LitWithDepth.Depth,
                [tier.Lit.Colour, keptLight!.Colour]
            );
            lightAndKeptOf = (tier.LitWithDepth, keptLight);
        }
        return lightAndKept;
    }

    void LetGoOfLightAndKept()
    {
        lightAndKept?.Dispose();
        (lightAndKept, lightAndKeptOf) = (null, default);
    }

    Pass ReadingSurfaces(Tier tier, Pass pass) =>
        pass.Use().Texture("depths", 0, tier.Surfaces.Depth).Texture("normals", 1, tier.Surfaces.Colours[1]);

    /// <summary>Draws how open to its surroundings each pixel lit is, which the light reads.</summary>
    /// <param name="glide">The light blurs the occlusion itself, as it reads it.</param>
    void DrawOcclusion(Tier tier, bool glide)
    {
        var view = survey.View;
        Pass Reading(Pass pass) => ReadingSurfaces(tier, pass);
        var occlusionSize = new Vector2(tier.Occlusion.Width, tier.Occlusion.Height);
        Reading(occlude)
            .SetCamera(view)
            .Set("fixedRadius", view.OcclusionRadius)
            .Set("surfacesSize", new Vector2(tier.Width, tier.Height));
        Fill(tier.RawOcclusion, Margin + 1, litRegions);
        // What darkens nothing round it, drawn over the surfaces now, is shaded by all round it, itself too: only where
        // it stands, within the reach of the margins of the cells lit.
        if (DrawQuiet(tier))
        {
            Cells lit = default;
            foreach (var region in litRegions)
                lit = lit.With(region);
            (lit.Grown(OcclusionCells) & survey.Damage.QuietCells).Tile(quietRegions);
            Reading(occludeQuiet)
                .SetCamera(view)
                .Set("fixedRadius", view.OcclusionRadius)
                .Set("surfacesSize", new Vector2(tier.Width, tier.Height));
            Fill(tier.RawOcclusion, Margin + 1, quietRegions);
        }
        if (!glide)
        {
            blur.Use().Texture("source", 0, tier.RawOcclusion.Colour).Set("sourceSize", occlusionSize);
            Fill(tier.Occlusion, Margin - 1, litRegions);
        }
    }

    /// <summary>Lights the cells lit, once <see cref="DrawOcclusion"/> has drawn how open they are.</summary>
    /// <param name="glide">The light reads the occlusion as it was sampled and blurs it itself, a picture fewer.</param>
    /// <returns>Whether the light was drawn into the kept light as well.</returns>
    bool DrawLit(Tier tier, bool glide)
    {
        var view = survey.View;
        Pass Reading(Pass pass) => ReadingSurfaces(tier, pass);
        var occlusionSize = new Vector2(tier.Occlusion.Width, tier.Occlusion.Height);
        bool sunless = !survey.Shadows.SunShines;
        var (occlusion, solidsPass) = glide
            ? (tier.RawOcclusion, sunless ? solidsUnblurredSunless : solidsUnblurred)
            : (tier.Occlusion, sunless ? solidsSunless : solids);
        // Each pass is held by the depth test to the pixels that it lights, so that the others cost it nothing: the
        // solids where a surface was drawn, the backdrop where none was and where the sea, which it lights, may be. A
        // pass that would light none of them is not handed over at all, for even then the driver wakes every thread.
        float seaDepth = SeaDepth();
        var screening = survey.Damage.Screening;
        var screened = survey.Damage.IsWhole
            ? default
            : screening.Due(Cells.All - tier.Kept.Stale(survey.Damage.Present));
        var (backdropLights, solidsLight) = Lighting(tier, seaDepth, screened, out var taken);
        if (!survey.Damage.IsWhole)
            screening.Read(gl, tier.Surfaces, screened, taken, tier.Scale);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthMask(false);
        var target = LightTarget(tier, glide, out bool keeps);
        // The kept light takes the light only in the cells lit, not in their margins, which leave what it holds.
        Cells keptCells = default;
        if (keeps)
        {
            foreach (var region in litRegions)
                keptCells = keptCells.With(region);
            gl.Enable(EnableCap.Blend, 1);
            gl.BlendFuncSeparate(
                1,
                BlendingFactor.SrcAlpha,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha
            );
        }
        foreach (var pass in (ReadOnlySpan<Pass>)[backdrop, solidsPass])
        {
            if (!(pass == solidsPass ? solidsLight : backdropLights))
                continue;
            Reading(pass)
                .SetLight(survey, meshes.Atlas)
                .Set("seconds", survey.SeaSeconds)
                .Set("skyCover", view.IsTransparent ? 0 : 1)
                .Texture("colours", 2, tier.Surfaces.Colour)
                .Texture("occlusion", 3, occlusion.Colour)
                .Set("occlusionSize", occlusionSize);
            if (keeps)
                pass.Set("keptCells", MemoryMarshal.Cast<ulong, uint>((ReadOnlySpan<ulong>)keptCells))
                    .SetInt("keptSize", tier.Width, tier.Height);
            float depth = pass == solidsPass ? 1 : seaDepth;
            gl.DepthRange(depth, depth);
            gl.DepthFunc(pass == solidsPass ? GLEnum.Greater : GLEnum.Lequal);
            Fill(target, Margin, litRegions);
        }
        if (keeps)
        {
            gl.Disable(EnableCap.Blend, 1);
            gl.BlendFunc(GLEnum.One, GLEnum.Zero);
        }
        gl.DepthRange(0, 1);
        gl.DepthFunc(GLEnum.Lequal);
        gl.DepthMask(true);
        gl.Disable(GLEnum.DepthTest);
        return keeps;
    }

    /// <summary>
    /// Whether the backdrop and the solids may find anything to light where the light is drawn, the lit rectangles and
    /// their margins as far as the shared depths reach, by the depths that the surfaces left there: the backdrop nothing
    /// where every depth lies nearer than the sea may be, the solids nothing where no surface was drawn. The depths are
    /// read while the driver blurs the occlusion, which the light waits for anyway; not for a whole picture, whose depths
    /// take longer to read than the passes they could leave out and which most often shows the sky somewhere. Where a
    /// read leaves neither pass out, as where a tank's water fills the rectangles, the next few pictures within the cells
    /// read so are lit without reading. The screening takes what it wants of the cells read, so that their depths are
    /// read back once.
    /// </summary>
    /// <param name="screened">The cells whose depths the screening is to read.</param>
    /// <param name="taken">Those of them that it took from the depths read here.</param>
    (bool Backdrop, bool Solids) Lighting(Tier tier, float seaDepth, in Cells screened, out Cells taken)
    {
        const int Unread = 7;
        taken = default;
        if (litRegions is [var only] && only == Region.Whole)
            return (true, true);
        var cells = default(Cells);
        foreach (var region in litRegions)
            cells = cells.With(region);
        if (unreadDepths > 0 && (cells - unreadCells).Count == 0)
        {
            unreadDepths--;
            return (true, true);
        }
        float nearest = 1,
            farthest = 0;
        tier.Surfaces.Bind();
        gl.PixelStore(GLEnum.PackAlignment, 4);
        foreach (var region in litRegions)
        {
            var box = tier.Surfaces.Pixels(region, Margin);
            int left = Math.Max(box.Left, 0),
                bottom = Math.Max(box.Bottom, 0),
                width = Math.Min(box.Right, surfaces!.Width) - left,
                rows = Math.Min(box.Top, surfaces.Height) - bottom;
            if (width <= 0 || rows <= 0)
                continue;
            if (depthsLit.Length < width * rows)
                depthsLit = new float[width * rows];
            var depths = depthsLit.AsSpan(0, width * rows);
            gl.ReadPixels(left, bottom, (uint)width, (uint)rows, GLEnum.DepthComponent, GLEnum.Float, depths);
            (nearest, farthest) = DepthSpans.Range(depths, nearest, farthest);
            taken |= survey.Damage.Screening.Take(
                screened - taken,
                tier.Surfaces,
                tier.Scale,
                depths,
                left,
                bottom,
                width
            );
        }
        // Room for the rounding of the backdrop's depth to the depths' steps.
        var lighting = (farthest >= seaDepth - 1e-5, nearest < 1);
        (unreadDepths, unreadCells) =
            lighting == (true, true) ? (Unread, (unreadDepths > 0 ? unreadCells : default) | cells) : (0, default);
        return lighting;
    }

    /// <summary>
    /// The nearest depth, from 0 to 1, at which the backdrop may find anything to light but the sky: 1 unless the sea is
    /// among the surfaces in sight, and then as near as the part in sight of the box of anything that the solids leave
    /// to it, grown by a cell of the coarsest copy that may stand in for it. So the room before the sea costs it nothing.
    /// </summary>
    float SeaDepth()
    {
        // Room for the rounding of the depths stored, of the one tested against them and of a box kilometres wide cut
        // to what is in sight.
        const float Room = 1e-4f;
        bool sea = false;
        float nearest = 1;
        var clip = survey.View.Clip;
        foreach (var thing in survey.Things)
        foreach (ref readonly var part in CollectionsMarshal.AsSpan(thing.Parts))
        {
            if (part.Finish < Finish.Water || thing.StyleOf(part) != Style.Solid)
                continue;
            sea |= part.Finish == Finish.Water;
            float near = ClipArea.NearestSeen(part.Bounds.Grown(MeshBuffer.CoarseCells[^1]), thing.Placing * clip);
            nearest = MathF.Min(nearest, near * 0.5f + 0.5f - Room);
        }
        return sea ? Math.Max(nearest, 0) : 1;
    }

    /// <summary>
    /// Takes note of where the light with what lies over it now stands in the tier's corner of the layers: in the cells
    /// laid, and not where the copy of the kept light reached beyond them, which has nothing laid over it. Another
    /// tier's light is drawn over where this one's pixels fell. A glide's light is not a still picture's.
    /// </summary>
    void KeepLit(Tier tier, in Cells laid, in Cells copiedOver, in Cells present, bool glide)
    {
        if (glide)
            tier.LitKept = Keeping.Nothing;
        else
        {
            tier.LitKept.Drawn(laid, present);
            tier.LitKept.Spoil(copiedOver - laid);
        }
        (laid | copiedOver).Tile(laidRegions);
        foreach (var other in tiers.Values)
            if (other != tier)
                foreach (var region in laidRegions)
                    other.LitOver(tier, region, Margin);
    }

    /// <summary>
    /// Lays what lies over the lit picture on it, blended, in the boxes round the cells laid: the rectangles drawn may
    /// touch, and their margins, laid over twice where they meet, would show as a seam. Within the boxes it is laid only
    /// over the rectangles and their margins, for the passes after it read nothing else, and the rest of a box round
    /// rectangles far apart, a tank's bubbles over its sand, would be shaded for nothing. The cells left as they stand
    /// have it already.
    /// </summary>
    void DrawOverlays(Tier tier, in Cells laid)
    {
        laid.Cover(overlaidRegions);
        tier.LitWithDepth.Bind();
        gl.Enable(GLEnum.Blend);
        gl.Enable(GLEnum.DepthTest);
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.BlendFunc(GLEnum.One, GLEnum.Src1Color);
        gl.PolygonOffset(-1, -4);
        gl.DepthMask(false);
        if (reading.Length < laidRegions.Count)
            reading = new ClipArea[laidRegions.Count];
        for (int i = 0; i < laidRegions.Count; i++)
            reading[i] = tier.LitWithDepth.AreaOf(tier.LitWithDepth.Pixels(laidRegions[i], Margin));
        foreach (var region in overlaidRegions)
            meshes.DrawOverlays(
                tier.LitWithDepth.Confine(region, Margin),
                reading.AsSpan(0, laidRegions.Count),
                laid,
                Margin,
                tier.Width,
                tier.Height
            );
        gl.DepthMask(true);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.Blend);
        // Even switched off, a blend that reads a second colour refuses to draw into the surfaces' several pictures.
        gl.BlendFunc(GLEnum.One, GLEnum.Zero);
    }

    /// <summary>
    /// Blurs what is bright in the drawn cells, and spreads the blurs over one another, each only where the change
    /// reaches at its size. A tier no larger than the second blur has no detail for the first to keep: its bright parts
    /// go straight to the second, which then stands for the first in the halo as well, and the two largest pictures of
    /// the bloom are left alone. Only a whole picture is drawn that small, and what it leaves is drawn again at rest; a
    /// glide's takes <see cref="DrawGlideBloom"/> instead. A tier no larger than the first blur it draws, at most half
    /// the frame's size, spreads its halo from the next as it is graded, which reads no more pixels than a picture of the
    /// halo would: a picture fewer, which the driver would finish before the grading could read it. Only life at the
    /// controls and a whole picture are drawn that small. Of the spreads, only the one that the picture reads and every
    /// other one above it are drawn, each with the spread two sizes smaller read through the taps that spreading it
    /// twice comes to: the same light, with two of the four pictures that each waited for the last left out.
    /// </summary>
    /// <param name="keepHalo">The blurs are brought up to date, but not their spreads nor the halo, which are spread from
    /// them only where the picture is drawn with it.</param>
    void DrawBloom(Tier tier, in Cells drawn, bool keepHalo)
    {
        int first = FirstBlur(tier);
        bright.Use().Texture("source", 0, tier.Lit.Colour).Set("used", tier.Used).Set("threshold", Grading.Threshold);
        Fill(bloom[first], 0);
        blurred[first] = drawn;
        for (int level = first + 1; level < BloomLevels; level++)
        {
            blurred[level] = blurred[level - 1].Grown(Reach(bloom[level - 1], DownTexels));
            down.Use().Texture("source", 0, bloom[level - 1].Colour);
            Fill(bloom[level], blurred[level]);
        }
        var spreading = blurred[^1];
        spreadInGrade = !keepHalo && tier.Width <= bloom[first].Width && tier.Height <= bloom[first].Height;
        // Graded with the first blur's halo as it stood, the picture needs none of the spreads now; from the second,
        // the halo is the spread it has just brought up to date.
        bool leaveSpreads = keepHalo && first == 0;
        // The spreads between those drawn are left behind where they would change, for a picture that reads them.
        int lowest = spreadInGrade ? first + 1 : first;
        for (int level = BloomLevels - 2; level > (spreadInGrade ? first : 0); level--)
        {
            spreading = blurred[level] | spreading.Grown(Reach(bloom[level + 1], SpreadTexels));
            if (leaveSpreads || (level - lowest) % 2 != 0)
            {
                unspread[level] |= spreading;
                continue;
            }
            // What was left behind reaches as far beneath as this level's own change, for it was found the same way.
            var behind = unspread[level];
            unspread[level] = default;
            Gather(level, level == first ? 2 : 1);
            Fill(spread[level], spreading | behind);
        }
        // A picture that spreads its halo as it is graded leaves the first blur's as it stood, and a picture of life
        // may still be graded with that; spread from the third, no picture holds it.
        halo = spreadInGrade && first == 1 ? null : spread[first];
        if (first > 0 || keepHalo || spreadInGrade)
            return;
        Gather(0, 1);
        Fill(spread[0], 2 * Margin);
    }

    /// <summary>
    /// Readies the pass that spreads over a level's blur the next smaller one, and the spread two sizes smaller, or the
    /// smallest blur, through the taps that spreading it twice comes to.
    /// </summary>
    void Gather(int level, float brightCount)
    {
        var (taps, pairs) = level + 2 < BloomLevels ? spreadTaps[level] : (0u, 0);
        gather
            .Use()
            .Texture("source", 0, bloom[level + 1].Colour)
            .Texture("bright", 1, bloom[level].Colour)
            .Set("brightCount", brightCount)
            .Texture("farther", 2, (level + 2 < spread.Length ? spread[level + 2] : bloom[^1]).Colour)
            .Texture("taps", 3, taps)
            .SetInt("pairs", pairs);
    }

    /// <summary>
    /// Blurs what is bright in a glide's whole picture from half its size down, each blur from the last, and spreads
    /// none of them: its picture reads each blur as it is graded. The bright parts as large as the picture are read from
    /// the light there too. So the blurs that it does not draw, and all the spreads, are behind the light, and the next
    /// picture, the whole one that ends the glide, draws them afresh.
    /// </summary>
    void DrawGlideBloom(Tier tier)
    {
        int first = FirstBlur(tier);
        brightHalved
            .Use()
            .Texture("source", 0, tier.Lit.Colour)
            .Set("used", tier.Used)
            .Set("threshold", Grading.Threshold);
        Fill(bloom[first + 1], 0);
        for (int level = first + 2; level < BloomLevels; level++)
        {
            down.Use().Texture("source", 0, bloom[level - 1].Colour);
            Fill(bloom[level], 0);
        }
        halo = null;
        Array.Fill(unspread, Cells.All);
    }

    /// <summary>The first blur that a tier draws: the second where it is no larger than that.</summary>
    int FirstBlur(Tier tier) => tier.Width <= bloom[1].Width && tier.Height <= bloom[1].Height ? 1 : 0;

    /// <summary>The cells of the frame that taps so many texels of a picture away from a pixel reach beyond it.</summary>
    static int Reach(Target read, float texels) =>
        (int)MathF.Ceiling(texels / MathF.Min((float)read.Width / Cells.Columns, (float)read.Height / Cells.Rows));

    /// <param name="glide">
    /// Graded with the halo of the blurs that <see cref="DrawGlideBloom"/> drew, read as it grades, and its edges smoothed
    /// from the pixel and its neighbours fetched as they stand, not each read through the filter.
    /// </param>
    void DrawPicture(Tier tier, bool glide)
    {
        var finish = Grading;
        bool spreading = !glide && spreadInGrade && finish.Bloom > 0;
        int first = FirstBlur(tier);
        var grading =
            glide ? gradeBlurs
            : spreading ? gradeSpreading
            : grade;
        grading.Use().Texture("source", 0, tier.Lit.Colour).Set("vignette", finish.Vignette).Set("bloom", finish.Bloom);
        if (glide)
        {
            grading
                .Set("used", tier.Used)
                .Set("threshold", finish.Threshold)
                .Set("brightCount", first + 1)
                .SetInt("blurCount", BloomLevels - 1 - first);
            // The blurs from half the picture's size down; the last stands in for a fourth that a glide has not.
            for (int blur = 0; blur < 4; blur++)
                grading.Texture($"blurs[{blur}]", 1 + blur, bloom[Math.Min(first + 1 + blur, BloomLevels - 1)].Colour);
        }
        else
            grading.Texture("halo", 1, (spreading ? spread[first + 1] : halo ?? spread[0]).Colour);
        if (spreading)
            gradeSpreading
                .Texture("bright", 2, bloom[first].Colour)
                .Set("brightCount", first == 1 ? 2 : 1)
                .SetInt(
                    "brightAtPixel",
                    (tier.Width, tier.Height) == (bloom[first].Width, bloom[first].Height) ? 1 : 0
                );
        Fill(tier.Graded, Margin);
        // The light is read: the next picture's may be drawn from now on.
        if (Finishing)
            finisher!.LitRead();
        // Below full size, where a detail thinner than a pixel falls into stray dots, the edges mend them too.
        (
            glide ? edgesFetched
            : tier.Scale < 1 ? edgesDespeckled
            : edges
        )
            .Use()
            .Texture("source", 0, tier.Graded.Colour)
            .Set("used", tier.GradedUsed)
            .SetInt("supersample", (int)MathF.Ceiling(tier.Scale))
            .Set("spacing", tier.Scale / 2);
        Fill(tier.Smoothed ?? Frame!, tier.Smoothed is null ? 0 : 1);
        if (tier.Smoothed is null)
            return;
        if (Drawing is [var whole] && whole == Region.Whole)
        {
            unstretched = tier.Smoothed;
            unstretched.RepeatEdges(smoothing!.Width, smoothing.Height);
        }
        else
            Stretch(tier.Smoothed, Drawing);
    }

    void Stretch(Target picture, List<Region> within)
    {
        stretch
            .Use()
            .Texture("source", 0, picture.Colour)
            .Set(
                "used",
                new Vector2((float)picture.Width / smoothing!.Width, (float)picture.Height / smoothing.Height)
            );
        Fill(Frame!, 0, within);
    }

    void Fill(Target target, int margin) => Fill(target, margin, Drawing);

    /// <summary>
    /// Fills regions of a picture, each with a margin of pixels round it: where the card can cut each copy of the
    /// triangle to a rectangle of its own, all of them in one draw, for the driver goes over its state at every draw
    /// on the drawing thread, and a copy more costs it less. The triangles and what they read are the same either way.
    /// </summary>
    void Fill(Target target, int margin, List<Region> within)
    {
        bool finishing = Finishing;
        if (finishing)
            target = finisher!.Beside(target);
        target.Bind();
        gl.Disable(GLEnum.CullFace);
        gl.BindVertexArray(finishing ? finisher!.NoVertices : noVertices);
        if (rectangles < 2)
        {
            foreach (var region in within)
            {
                target.Confine(region, margin);
                gl.DrawArrays(GLEnum.Triangles, 0, 3);
            }
            return;
        }
        Span<int> boxes = stackalloc int[4 * rectangles];
        for (int first = 0; first < within.Count; first += rectangles)
        {
            int count = Math.Min(rectangles, within.Count - first);
            for (int i = 0; i < count; i++)
            {
                var box = target.Pixels(within[first + i], margin);
                (boxes[4 * i], boxes[4 * i + 1], boxes[4 * i + 2], boxes[4 * i + 3]) = (
                    box.Left,
                    box.Bottom,
                    box.Right - box.Left,
                    box.Top - box.Bottom
                );
            }
            gl.ScissorArray(0, (uint)count, boxes[..(4 * count)]);
            gl.DrawArraysInstanced(GLEnum.Triangles, 0, 3, (uint)count);
        }
    }

    /// <summary>Fills some cells of a small picture, with a texel more round them, which its coarse grid may cut.</summary>
    void Fill(Target target, in Cells cells)
    {
        var within = Finishing ? handed.BloomRegions : bloomRegions;
        cells.Cover(within);
        Fill(target, 1, within);
    }

    /// <summary>
    /// How many rectangles a draw over the whole picture may be cut to at once, one for each copy of its triangle, which
    /// the vertex stage sends to its own: one where the card cannot.
    /// </summary>
    static int Rectangles(GL gl)
    {
        if (!gl.IsExtensionPresent("GL_ARB_viewport_array") || !gl.IsExtensionPresent(RectanglesExtension))
            return 1;
        return Math.Min(gl.GetInteger(GLEnum.MaxViewports), MostRectangles);
    }
}
