using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>Keeps a picture of what the showing camera sees, drawing again only what has changed in it.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>How often, at most, the graphics card is cleared of what is no longer shown.</summary>
    const double TidySeconds = 1;

    /// <summary>What the player drives across the picture takes up no more of it than one part in so many.</summary>
    const int DrivenParts = 16;

    /// <summary>So many vertices, all new, mean that a room has come in.</summary>
    const int RoomVertices = 80_000;

    /// <summary>
    /// What the game lets go of once the card has it, the vertices that a set lends, what making their coarser copies
    /// took and the pixels that can be painted again, is collected whenever so much of it waits: a place's first picture
    /// sends all of its set, and the card's copies would otherwise come on top of the game's until the picture is done.
    /// </summary>
    internal const long SweptBytes = 8 << 20;

    /// <summary>The threads that draw shares of the surfaces beside this one, where the driver draws in software.</summary>
    const int Hands = 1;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly GL gl;
    readonly bool inSoftware;
    readonly Survey survey = new();
    readonly GpuStore store;
    readonly Pipeline pipeline;
    readonly Crew? crew;
    readonly Finisher? finisher;
    readonly Pacer pacer;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<PictureView> views = [];
    readonly List<Camera> picturing = [];
    readonly List<PaintedPicture> painted = [];
    readonly List<Engine.Texture> painting = [];
    readonly List<Region> boxes = [];

    /// <summary>The letters and pictures of the canvases that paint pictures, once there is one.</summary>
    UiPainter? letters;

    /// <summary>Where the picture lies in the window; nowhere while no camera is on.</summary>
    (int X, int Y, int Width, int Height)? place;
    double tidiedAt;
    float drawnMegapixels;

    /// <summary>The cells drawn since <see cref="TakeChanges"/> was last asked.</summary>
    Cells untaken;

    /// <summary>Since then the picture has changed as a whole, or moved in the window.</summary>
    bool untakenWhole = true;

    /// <summary>The newest scene of the game that was loaded when the card was last cleared for a new place.</summary>
    WeakReference<Scene>? arrivedIn;

    /// <summary>The screen last found laid over the place arrived in, which is no place of its own.</summary>
    WeakReference<Scene>? overlaidBy;

    /// <summary>How many scenes of the game were loaded then.</summary>
    int scenesThen;

    /// <summary>The step in which a scene of the game was last seen to have gone with none in its place.</summary>
    long leftAt = -1;

    /// <param name="share">Makes a context that shares this one's, for a thread that draws beside it.</param>
    public SceneRenderer(GL gl, Func<SharedContext>? share = null)
    {
        this.gl = gl;
        inSoftware = InSoftware(gl);
        store = new(gl, SweptBytes, Sweep);
        if (inSoftware && share is not null)
            (crew, finisher) = (Gather(share), Beside(share));
        pipeline = new(gl, survey, store, inSoftware, crew, finisher);
        (surfacesDrawn, lightDrawn) = (gl.GenQuery(), gl.GenQuery());
        pacer = new(inSoftware);
        if (inSoftware)
            NativeHeap.KeepWarm();
    }

    /// <summary>Whether the driver draws in software, on the processor's cores.</summary>
    internal static bool InSoftware(GL gl)
    {
        string driver = gl.GetStringS(StringName.Renderer);
        return SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Whether the picture is as sharp as it will get.</summary>
    public bool IsSettled => place is null || pacer.IsSettled;

    /// <summary>The multiple of its size at which a resting picture is drawn, if the machine can afford it.</summary>
    public float FinestScale => pacer.Finest;

    /// <summary>
    /// Whether the last picture drawn changed only where things move by themselves in a still view: not a glide, a cut
    /// or a film, nor what the player watches, which are drawn as often as the display allows, nor one that only
    /// sharpened what had come to rest.
    /// </summary>
    public bool DrewOnlyLife { get; private set; }

    /// <summary>
    /// Whether the last picture changed only where things move by themselves in a still view, what the player watches
    /// included: nothing the player drives, nor a glide, a cut or a film.
    /// </summary>
    public bool DrewOnlyUndriven { get; private set; }

    /// <summary>
    /// The share of a core that pictures of life alone may take, set while the player has left the controls alone:
    /// each area of life is then drawn only as often as its own cost allows. Null: every change is drawn at once.
    /// </summary>
    public double? LifeShare { get; set; }

    /// <summary>Whether the picture shows nothing but the empty world behind the menus, or there is none.</summary>
    public bool ShowsNothing => place is null || store.Held.Vertices == 0;

    /// <summary>
    /// Whether a place has gone in this step with none yet in its place. The window then keeps what it last showed,
    /// which the fade out has mostly made black: the place's picture alone would be seen without it, for the fade
    /// went with the place.
    /// </summary>
    public bool IsBetweenPlaces => leftAt == Clock.Frame && place is not null;

    /// <summary>Whether some life has moved that waits for its turn to be drawn.</summary>
    public bool OwesLife => place is not null && pacer.Owed.Count > 0;

    /// <summary>
    /// Whether the last look found things that moved by themselves out of sight, behind the still surfaces of the
    /// picture: a gull behind the cliff of a close-up, which is looked at again as seldom as waiting life is.
    /// </summary>
    public bool HidesLife => place is not null && survey.Damage.Hidden > 0;

    /// <summary>How long until the next area of life that waits is due to be drawn, if any waits.</summary>
    public double LifeDueIn => OwesLife ? Math.Max(0, pacer.NextDue - Now) : 0;

    /// <summary>What decides how finely to draw; tests tell it what drawing costs.</summary>
    internal Pacer Pacer => pacer;

    /// <summary>What the last survey found out of date in the picture.</summary>
    internal Damage Damage => survey.Damage;

    /// <summary>How many things, parts and chunks of solids have been left out as hidden since this was set to 0.</summary>
    internal int Hidden
    {
        get => pipeline.Hidden;
        set => pipeline.Hidden = value;
    }

    /// <summary>How many cells the last picture drawn lit afresh, as <see cref="Pipeline.CellsLit"/>.</summary>
    internal int CellsLit => pipeline.CellsLit;

    /// <summary>
    /// How many indices the drawing thread's batches have counted since this was set to 0, which bounds what a software
    /// driver queues at once.
    /// </summary>
    internal long Batched
    {
        get => pipeline.Batched;
        set => pipeline.Batched = value;
    }

    /// <summary>Whether the surfaces are drawn on this thread alone, though threads beside it could share them.</summary>
    internal bool DrawsAlone
    {
        get => pipeline.Alone;
        set => pipeline.Alone = value;
    }

    /// <summary>Whether a picture of a few cells hands over only the triangles that may light their pixels.</summary>
    internal bool SiftsTriangles
    {
        get => pipeline.Sifts;
        set => pipeline.Sifts = value;
    }

    /// <summary>
    /// Whether a picture grades the room kept round what glows from the light as it stands, rather than light it again,
    /// where only the halo over it changes.
    /// </summary>
    internal bool LeavesHaloRoom
    {
        get => pipeline.LeavesHaloRoom;
        set => pipeline.LeavesHaloRoom = value;
    }

    /// <summary>Whether threads beside this one draw shares of the surfaces.</summary>
    internal bool HasCrew => crew is not null;

    /// <summary>Whether every picture is finished at once, though a still one of life could be finished beside the next.</summary>
    internal bool FinishesAtOnce
    {
        get => pipeline.FinishesAtOnce;
        set => pipeline.FinishesAtOnce = value;
    }

    /// <summary>The last still picture of life is finished beside the next, and shown a picture later.</summary>
    internal bool FinishesLater => pipeline.Unfinished;

    /// <summary>How many still pictures of a few rectangles had their surfaces shared among those threads.</summary>
    internal int StillPicturesShared => crew?.StillPicturesShared ?? 0;

    /// <summary>The size of the shadow atlas, or of what stands in for it.</summary>
    internal (int Width, int Height) ShadowAtlasSize => pipeline.ShadowAtlasSize;

    /// <summary>The meshes and textures held on the graphics card.</summary>
    internal int ResourceCount => store.Count;

    /// <summary>The meshes and textures held on the graphics card.</summary>
    public Holding Held => store.Held;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Brings the picture up to date for a window of this size, as finely as time allows. False: it was already.</summary>
    public bool Refresh(int width, int height)
    {
        DrawLightDue();
        DrewOnlyLife = DrewOnlyUndriven = false;
        // A picture still being finished is to be shown once it is, whatever else is drawn.
        bool finishing = pipeline.Unfinished;
        // Between one place and the next the last picture stays, until the next step, while nothing of either is held.
        if (Arrive())
            leftAt = Clock.Frame;
        if (IsBetweenPlaces)
            return false;
        RefreshViews(afresh: false);
        bool moved = Look(width, height, thrifty: !pacer.IsCheap, afresh: false);
        Tidy(TidySeconds);
        if (place is null)
            return moved | FinishNow(finishing);

        var changed = survey.Damage.Changed;
        if (pacer.IsCheap && changed.Count > 0)
            changed = Cells.All;
        // What the player drives across the picture, a piece or a slider, is drawn with the shade round it, or it would
        // leave a trail of shade behind, cut square round the cells it crossed, until it rested. What is larger, a
        // plate or a ring, turns in place, and its shade with it.
        var driven = survey.Damage.Watched;
        if (driven.Count > 0 && driven.Count <= Region.Whole.Count / DrivenParts && !survey.Damage.IsWhole)
            changed |= driven.Grown(Pacer.ShadeCells);
        var owed = pacer.Owed;
        // What is drawn now is true where it changed, but the halo of a change reaches further than that.
        var haloed = survey.View.BloomStrength > 0 ? changed.Grown(pipeline.HaloCells) : default;
        bool paced = LifeShare is not null && !survey.Damage.IsWhole;
        pacer.Note(changed, survey.Damage.Doubtful | haloed, Now, paced, Clock.Time);
        var resting = pacer.NextToSharpen(changed, out float sharp);
        pipeline.Spoil(survey.Damage);
        if (changed.Count + resting.Count + owed.Count == 0)
            return moved | FinishNow(finishing);

        Cells now = default;
        float scale = 1;
        if (changed.Count + owed.Count > 0)
        {
            var covered = pipeline.Covering(changed | owed);
            // While the player is at the controls, life is drawn as coarse as keeps up with the pointer, and what it
            // leaves would be sharpened at every pause of each bubble: all that lies between moving things waits with
            // them, until the player leaves the controls or they stop.
            pacer.Note(paced ? covered : covered | (changed | owed).Cover(boxes), default, Now, paced, Clock.Time);
            // The picture in which a glide ends is the view arrived at, which stays on the screen: it is never reduced.
            var camera = Camera.Showing;
            bool arriving = survey.IsCut || camera?.DrawsSharp == true || camera?.ComesToRest == true;
            if (camera is not null)
                camera.ComesToRest = false;
            now = pacer.Choose(
                covered,
                survey.Damage.Watched,
                survey.Damage.Relit,
                survey.Damage.IsWhole,
                arriving,
                LifeShare,
                Now,
                out scale
            );
            now = pacer.Joined(now, resting, Now);
        }
        // All the life that moved may be waiting for its turn.
        if (now.Count + resting.Count == 0)
            return moved | FinishNow(finishing);

        DrewOnlyUndriven =
            now.Count > 0
            && !moved
            && !survey.Damage.IsWhole
            && !survey.IsCut
            && Camera.Showing?.Node.Scene.Realm != Realm.Film;
        DrewOnlyLife = DrewOnlyUndriven && (now & survey.Damage.Watched).Count == 0;
        // What is held to a share of a core, life and all while the player leaves the controls, is drawn on this thread
        // alone: bands beside it would take more of the machine, however much sooner they are done. So is a whole
        // picture of what the player does not drive; a few rectangles of it are shared, for there the bands take more
        // off this thread than they add to the machine.
        bool held = LifeShare is not null,
            alone = held || DrewOnlyUndriven;
        pipeline.Begin();
        if (resting.Count > 0)
            Draw(resting, sharp, alone: alone, held: held);
        // Life that the player watches with nothing else moving is finished beside the next picture, which shows it a
        // picture later; what the player drives, and life held to a share of a core, is finished at once.
        if (now.Count > 0)
            Draw(
                now,
                scale,
                keepHalo: paced && DrewOnlyLife,
                alone: alone,
                glide: survey.Damage.IsWhole,
                held: held,
                deferEnd: DrewOnlyUndriven && !held && resting.Count == 0
            );
        pipeline.End();
        store.SendsSet = false;
        drawnMegapixels = Megapixels(resting, sharp) + Megapixels(now, scale);
        return true;
    }

    /// <summary>
    /// Takes note of what the last picture cost the whole process, when it drew <see cref="DrewOnlyLife"/> and was
    /// finished at once.
    /// </summary>
    public void LifeSpent(double seconds) => pacer.Spent(seconds, drawnMegapixels);

    /// <summary>Draws the whole picture anew at a multiple of its size, however long that takes.</summary>
    /// <param name="supersample">From 1 to 2.</param>
    public void Redraw(int width, int height, float supersample)
    {
        DrawLightDue();
        Arrive();
        RefreshViews(afresh: true);
        Look(width, height, thrifty: false, afresh: true);
        Tidy(0);
        if (place is null)
            return;
        pipeline.SpoilAll();
        untakenWhole = true;
        pipeline.Begin();
        Draw(Cells.All, supersample);
        pipeline.End();
        store.SendsSet = false;
    }

    /// <summary>
    /// Gives where the picture has changed since this was last asked, in pixels of a window of this size from the bottom
    /// left, so that a window that keeps what it last showed has only those copied again. False, with no areas: it has
    /// changed as a whole, or is shown stretched from a smaller picture, and is to be copied whole.
    /// </summary>
    public bool TakeChanges(int width, int height, List<Rect> areas)
    {
        Finished();
        areas.Clear();
        // A picture drawn smaller is stretched as it is copied, and the frame is filled from it before cells are drawn
        // over it: the picture after it is copied whole too.
        // With no picture the window is black, and changes only as the interface over it does.
        bool stretched = place is not null && pipeline.Shown != pipeline.Frame;
        bool whole = untakenWhole || stretched || place is not null && pipeline.Frame is null;
        if (!whole && place is { } at)
        {
            untaken.Tile(boxes);
            foreach (var region in boxes)
            {
                var box = pipeline.Frame!.Pixels(region);
                areas.Add(new(at.X + box.Left, at.Y + box.Bottom, box.Right - box.Left, box.Top - box.Bottom));
            }
        }
        (untaken, untakenWhole) = (default, stretched);
        return !whole;
    }

    /// <summary>Copies the picture into the window, or another framebuffer, and leaves that bound for the interface.</summary>
    /// <param name="within">Copies only this area, in pixels from the bottom left.</param>
    public void Present(int width, int height, uint framebuffer = 0, Rect? within = null)
    {
        Finished();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // An area inside a picture at its own size is copied as it stands: a copy cut short by the scissor is drawn by
        // a software driver's threads, where one between pictures laid out alike is a copy of memory.
        if (
            within is { } inside
            && place is { } over
            && pipeline.Shown == pipeline.Frame
            && Inside(inside, over, out var box)
        )
        {
            gl.Disable(GLEnum.ScissorTest);
            pipeline.Frame!.CopyTo(framebuffer, box, over.X, over.Y);
            return;
        }
        if (within is { } area)
        {
            gl.Enable(GLEnum.ScissorTest);
            gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        }
        else
            gl.Disable(GLEnum.ScissorTest);
        if (place != (0, 0, width, height))
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (place is { } at)
            pipeline.Shown!.CopyTo(framebuffer, at.X, at.Y, at.Width, at.Height);
    }

    /// <summary>
    /// With nothing more to draw, finishes here the still picture whose end is due or being finished, to be shown now: no
    /// next picture comes to hand its end over, and the refresh after finds the picture up to date.
    /// </summary>
    bool FinishNow(bool finishing)
    {
        if (finishing)
            Settle();
        return finishing;
    }

    /// <summary>
    /// Hands the end of the last still picture to the finisher before the window waits for its next turn, once the
    /// picture before it has been copied: it is drawn meanwhile, where the next picture would hand it over only once it
    /// had read its own depths.
    /// </summary>
    public void Resting()
    {
        DrawLightDue();
        pipeline.HandOver();
    }

    /// <summary>Waits for the end of the still picture handed over last, if it is not finished, and takes its cells as drawn.</summary>
    void Finished()
    {
        pipeline.AwaitEnd();
        untaken |= pipeline.TakeFinished();
    }

    /// <summary>Finishes the last still picture of life at once, where it would be shown a picture later.</summary>
    public void Settle()
    {
        DrawLightDue();
        pipeline.Settle();
        untaken |= pipeline.TakeFinished();
    }

    /// <summary>An area of the window in whole pixels within the picture's place, as pixels of the picture.</summary>
    static bool Inside(Rect area, (int X, int Y, int Width, int Height) place, out PixelBox box)
    {
        static bool Whole(float pixels) => pixels == MathF.Round(pixels);
        box = new((int)area.X - place.X, (int)area.Y - place.Y, (int)area.XMax - place.X, (int)area.YMax - place.Y);
        return Whole(area.X)
            && Whole(area.Y)
            && Whole(area.XMax)
            && Whole(area.YMax)
            && box is { Left: >= 0, Bottom: >= 0 }
            && box.Right <= place.Width
            && box.Top <= place.Height;
    }

    public void Dispose()
    {
        foreach (var view in views)
            view.Dispose();
        foreach (var picture in painted)
            picture.Dispose();
        letters?.Dispose();
        pipeline.Dispose();
        gl.DeleteQueries([surfacesDrawn, lightDrawn]);
        crew?.Dispose();
        finisher?.Dispose();
        store.Dispose();
    }

    /// <summary>The thread that finishes still pictures beside this one; none where the driver offers no more contexts.</summary>
    static Finisher? Beside(Func<SharedContext> share)
    {
        SharedContext? context = null;
        try
        {
            context = share();
            return new(context);
        }
        catch (Exception error) when (error is CannotStartException or InvalidOperationException)
        {
            Log.Warning($"Still pictures are finished on the drawing thread: {error.Message}");
            if (error is CannotStartException)
                context?.Dispose();
            return null;
        }
    }

    /// <summary>The threads that draw beside this one; none where the driver offers no more contexts.</summary>
    Crew? Gather(Func<SharedContext> share)
    {
        var contexts = new List<SharedContext>();
        try
        {
            for (int i = 0; i < Hands; i++)
                contexts.Add(share());
            return new(gl, survey, store, contexts);
        }
        catch (Exception error) when (error is CannotStartException or InvalidOperationException)
        {
            Log.Warning($"The picture is drawn on one thread: {error.Message}");
            if (contexts.Count > 0 && error is CannotStartException)
                foreach (var context in contexts)
                    context.Dispose();
            return null;
        }
    }

    /// <summary>Surveys the scene, and says whether the picture's place in the window has changed.</summary>
    bool Look(int width, int height, bool thrifty, bool afresh)
    {
        var before = place;
        if (Camera.Showing is not { } camera)
        {
            place = null;
            survey.Clear();
            return before is not null;
        }

        static int Pixels(float share, int whole) => (int)MathF.Round(share * whole);
        var part = camera.Viewport;
        int wide = Math.Max(1, Pixels(part.Width, width)),
            high = Math.Max(1, Pixels(part.Height, height));
        place = (Pixels(part.X, width), Pixels(part.Y, height), wide, high);
        bool resized = (pipeline.Frame?.Width, pipeline.Frame?.Height) != (wide, high);
        if (resized)
        {
            pipeline.Resize(wide, high);
            pacer.Resize(wide, high);
            // What a picture of the old size took says nothing of the new size's pixels.
            untold = null;
        }
        survey.Take(camera, (float)wide / high, Now, thrifty, afresh || resized);
        untakenWhole |= place != before;
        return place != before;
    }

    /// <summary>
    /// Draws the pictures that cameras and canvases make for materials, before the screen's picture, which may show them.
    /// </summary>
    void RefreshViews(bool afresh)
    {
        Camera.CollectPicturing(picturing);
        Canvas.CollectTargets(painting);
        for (int i = views.Count - 1; i >= 0; i--)
            if (!picturing.Contains(views[i].Camera) || views[i].Camera.Target is null)
            {
                views[i].Dispose();
                views.RemoveAt(i);
            }
        for (int i = painted.Count - 1; i >= 0; i--)
            if (!painting.Contains(painted[i].Texture))
            {
                painted[i].Dispose();
                painted.RemoveAt(i);
            }

        store.Drawn.Clear();
        foreach (var camera in picturing)
        {
            PictureView? view = null;
            foreach (var made in views)
                view = made.Camera == camera ? made : view;
            if (view is null)
                views.Add(view = new(gl, camera, store, inSoftware));
            var target = camera.Target!;
            bool changed = view.Refresh(Now, afresh);
            var picture = view.Picture;
            if (painting.Contains(target))
            {
                var over = Painted(target);
                changed = over.Refresh(picture, changed || afresh);
                picture = over.Picture;
            }
            Show(target, picture, changed);
        }
        foreach (var texture in painting)
        {
            bool seen = false;
            foreach (var camera in picturing)
                seen |= camera.Target == texture;
            if (seen)
                continue;
            var alone = Painted(texture);
            bool changed = alone.Refresh(null, afresh);
            Show(texture, alone.Picture, changed);
        }
        letters?.EndFrame();
    }

    PaintedPicture Painted(Engine.Texture texture)
    {
        foreach (var made in painted)
            if (made.Texture == texture)
                return made;
        painted.Add(new(gl, texture, letters ??= new(gl)));
        return painted[^1];
    }

    void Show(Engine.Texture texture, Target? picture, bool changed)
    {
        if (changed)
            texture.Touch();
        if (picture is not null)
            store.Drawn[texture] = picture.Colour;
    }

    float Megapixels(in Cells cells, float scale) =>
        pipeline.Frame!.Width * pipeline.Frame.Height * scale * scale * cells.Count / (1e6f * Region.Whole.Count);

    /// <param name="glide">The eye is moving, and what is drawn now is soon drawn again.</param>
    /// <param name="deferEnd">
    /// The picture's end may be finished beside the next picture, and its light drawn once the window has taken the
    /// picture before it.
    /// </param>
    void Draw(
        in Cells cells,
        float scale,
        bool keepHalo = false,
        bool alone = false,
        bool glide = false,
        bool held = false,
        bool deferEnd = false
    )
    {
        gl.Finish();
        double began = Now;
        long beganOnCard = OnCard;
        TellUntold();
        var drawn = pipeline.Draw(cells, scale, keepHalo, alone, glide, held, deferEnd);
        // The cells of an end still due or being finished are taken once it is finished.
        untaken |= pipeline.TakeFinished();
        if (pipeline.LightDue)
        {
            gl.QueryCounter(surfacesDrawn, QueryCounterTarget.Timestamp);
            gl.Flush();
            untold = new(drawn.Count, scale, beganOnCard, 0);
            pacer.Drew(drawn, scale, float.NaN, haloKept: pipeline.KeptHalo);
            return;
        }
        if (!pipeline.EndDue)
            untaken |= drawn;
        gl.Finish();
        pacer.Drew(drawn, scale, (float)(Now - began) * 1000, haloKept: pipeline.KeptHalo);
    }

    /// <summary>The card's clock, in nanoseconds.</summary>
    long OnCard
    {
        get
        {
            gl.GetInteger64(GLEnum.Timestamp, out long now);
            return now;
        }
    }

    /// <summary>
    /// A still picture of life whose light was left due, whose cost is told to the pacer once the card has drawn it: its
    /// cells and size, and on the card's clock when it began and when its light began to be handed over, if it has been.
    /// </summary>
    readonly record struct Untold(int Cells, float Scale, long Began, long LightFrom);

    Untold? untold;

    /// <summary>On the card's clock, when it had drawn the surfaces and occlusion of a still picture of life, and its light.</summary>
    readonly uint surfacesDrawn,
        lightDrawn;

    /// <summary>
    /// Tells the pacer what the last still picture of life took, its surfaces and occlusion and then its light, once the
    /// card has drawn them; not the window's copy and the game's step in between. Only after the card has finished.
    /// </summary>
    void TellUntold()
    {
        if (untold is not { } picture)
            return;
        untold = null;
        if (picture.LightFrom == 0)
            return;
        gl.GetQueryObject(surfacesDrawn, QueryObjectParameterName.Result, out ulong surfaces);
        gl.GetQueryObject(lightDrawn, QueryObjectParameterName.Result, out ulong light);
        long nanoseconds = (long)surfaces - picture.Began + (long)light - picture.LightFrom;
        pacer.Took(picture.Cells, picture.Scale, nanoseconds / 1e6f);
    }

    /// <summary>
    /// Draws the light of the last still picture of life, whose surfaces are drawn, once the window has taken the picture
    /// before it: the driver draws it while the window waits for its next turn and the game steps and surveys.
    /// </summary>
    public void Shown() => DrawLightDue();

    void DrawLightDue()
    {
        if (!pipeline.LightDue)
            return;
        long from = OnCard;
        pipeline.DrawLightDue();
        gl.QueryCounter(lightDrawn, QueryCounterTarget.Timestamp);
        gl.Flush();
        if (untold is { } picture)
            untold = picture with { LightFrom = from };
    }

    /// <summary>
    /// Lets go of the last place before anything of a new one is sent to the card: its meshes and textures there, its
    /// shadows, what the survey knew of it and, once nothing holds them, its meshes in the game, so that the two sets
    /// are never held at once. The first picture of the new place is drawn whole anyway, and sends all it shows; what
    /// the new place has switched off it will not show, and is packed, before the garbage of its building is collected.
    /// </summary>
    /// <returns>Whether a scene of the game has gone and none has come in its place.</returns>
    bool Arrive()
    {
        var newest = Scenes.Newest(Realm.Game);
        Scene? last = null;
        if (newest is null || arrivedIn?.TryGetTarget(out last) == true && last == newest)
            return false;
        // A screen laid over the place, as the pause and its options are, holds nothing of a world: the place stays
        // beneath it, held as it was, and goes on being drawn there. Once the place has gone from under a screen that
        // stays up, the screen is where the game now is, and nothing of the place is held any longer.
        if (last is not null && Scenes.Loaded.Contains(last))
        {
            if (overlaidBy?.TryGetTarget(out var screen) == true && screen == newest)
                return false;
            if (!HoldsWorld(newest))
            {
                overlaidBy = new(newest);
                return false;
            }
        }
        int scenes = 0;
        foreach (var scene in Scenes.Loaded)
            scenes += scene.Realm == Realm.Game ? 1 : 0;
        bool left = arrivedIn is not null && scenes < scenesThen;
        (arrivedIn, scenesThen) = (new(newest), scenes);
        // A place that comes in once the last has gone finds nothing of it held, and the driver let go of it already.
        bool held = store.Count > 0;
        survey.Forget();
        pipeline.Leave();
        pipeline.TakeFinished();
        foreach (var scene in Scenes.Loaded)
            if (scene.Realm == Realm.Game)
                scene.PackSwitchedOff();
        // The last place's meshes go before the card lets go of them, so that it need not give their vertices back.
        CollectGarbage();
        store.KeepOnly([]);
        if (inSoftware && held)
            pipeline.LetDriverGoOfAll();
        store.SendsSet = true;
        NativeHeap.Trim();
        // The libraries' code that only the last place or the start ran goes too; what runs again is read in again.
        MappedCode.GiveBack();
        return left;
    }

    /// <summary>Whether a scene has anything to draw in the world, or a camera to draw it with.</summary>
    static bool HoldsWorld(Scene scene)
    {
        static bool Holds(Node node) =>
            node.Components.Any(component => component is Drawable or Camera) || node.Children.Any(Holds);

        return scene.Roots.Any(Holds);
    }

    void Tidy(double interval)
    {
        // Building a room leaves more garbage than the room itself takes, and quiet play would never collect it.
        if (store.NewVertices > RoomVertices)
            Collect();

        if (!survey.HasDropped || Now - tidiedAt < interval)
            return;
        (survey.HasDropped, tidiedAt) = (false, Now);
        store.KeepOnly(survey.Things);
    }

    void Collect()
    {
        CollectGarbage();
        NativeHeap.Trim();
    }

    /// <summary>
    /// Collects what the card was sent while more is sent, and gives the room it took back to the system at once: kept
    /// for the next allocations, it would stay under the driver's copies and the shadow atlas that the rest of the
    /// picture makes. What is collected is mostly large arrays and what lives is a set's corners, so it is quick.
    /// </summary>
    static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    void CollectGarbage()
    {
        store.NewVertices = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
