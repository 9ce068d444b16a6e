using System.Runtime.InteropServices;

namespace Zenmark.Desktop;

/// <summary>Holds the scene as it was last drawn, and finds what has changed in it since.</summary>
/// <param name="shadowSpot">The side of a lamp's shadow tile.</param>
sealed class Survey(int shadowSpot = ShadowTiles.LargestSpot)
{
    /// <summary>When more moves than this many rays can follow, the rest are taken to throw short shadows.</summary>
    const int MostShadowRays = 48;

    /// <summary>
    /// A shadow's way is cut into so many lengths, each with the rectangle of the picture round it: a long shadow that
    /// crosses the view aslant covers much less than the rectangle round all of it, and the part of it that passes
    /// beside the eye, out of sight, need not be taken to reach as near as that.
    /// </summary>
    const int ShadowPieces = 8;
    const float SlowRipplesPerSecond = 8;

    /// <summary>
    /// How far aside of its own point, as a share of its distance from the light, a surface reads the shadow atlas: the
    /// softening of the edge and the lift off the surface together, with room to spare.
    /// </summary>
    const float ShadowTapsAside = 0.02f;

    /// <summary>The water's clock starts again after this, before it grows too coarse.</summary>
    const float WaterCycleSeconds = 3600;

    /// <summary>A jump of the eye further than a glide goes from one frame to the next, even a slow frame.</summary>
    const float CutMetres = 0.75f;

    /// <summary>The cosine of the turn beyond which the eye has jumped, 15 degrees.</summary>
    const float CutCosine = 0.966f;

    readonly List<Drawable> drawables = [];
    readonly List<Light> lights = [];
    readonly Dictionary<Drawable, Shown> known = [];
    readonly List<Shown> things = [];
    readonly List<(Shown Thing, Bounds Swept, bool Tracked)> movedCasters = [];
    long number;
    int raysLeft;

    public View View { get; private set; }

    /// <summary>The picture changed at a stroke: another camera, or this one put elsewhere, as a new place or a cut does.</summary>
    public bool IsCut { get; private set; }

    Camera? lastCamera;
    List<Node> watched = [];
    HashSet<Node> scenery = [],
        sceneryColours = [];
    public Lamps Lamps { get; } = new();
    public ShadowTiles Shadows { get; } = new(shadowSpot);
    public Damage Damage { get; } = new();
    public ReadOnlySpan<Shown> Things => CollectionsMarshal.AsSpan(things);

    /// <summary>The moment that pools and jets are drawn at, and that of the sea.</summary>
    public float WaterSeconds { get; private set; }
    public float SeaSeconds { get; private set; }

    /// <summary>Set when a mesh or a texture may have gone out of use.</summary>
    public bool HasDropped { get; set; }

    /// <param name="thrifty">Drawing is dear: the sea stands still, ripples move in steps, flickering lights hold steady.</param>
    public void Take(Camera camera, float aspect, double now, bool thrifty, bool afresh)
    {
        number++;
        var view = new View(camera, camera.Survey(drawables, lights), aspect);
        Damage.Begin(view, afresh || view != View);
        IsCut =
            camera != lastCamera
            || View == default
            || Vector3.Distance(View.Eye, view.Eye) > CutMetres
            || Vector3.Dot(View.Forward, view.Forward) < CutCosine;
        (View, lastCamera, watched, scenery, sceneryColours) = (
            view,
            camera,
            camera.Watched,
            camera.Scenery,
            camera.SceneryColours
        );
        Damage.Recoloured = true;
        Lamps.Refresh(lights, view, now, thrifty, Damage);
        Damage.Recoloured = false;
        Shadows.Refresh(view, Lamps);

        float seconds = (camera.Node.Scene.Realm == Realm.Film ? Clock.RealTime : Clock.Time) % WaterCycleSeconds;
        float water = thrifty ? MathF.Floor(seconds * SlowRipplesPerSecond) / SlowRipplesPerSecond : seconds;
        bool waterMoved = water != WaterSeconds,
            seaMoved = !thrifty && seconds != SeaSeconds;
        (WaterSeconds, SeaSeconds) = (water, thrifty ? SeaSeconds : seconds);

        things.Clear();
        // Where each thing stood is told in the view's cells: in another view it must be learnt again.
        if (Damage.IsWhole)
            foreach (var thing in known.Values)
                thing.Tracked = false;
        var eye = camera.Pose;
        foreach (var drawable in drawables)
            if (drawable.ShapeFrom(eye, out var toWorld) is { } mesh)
                Take(drawable, mesh, toWorld * view.FromWorld, waterMoved, seaMoved);
        DropUnseen();

        raysLeft = MostShadowRays;
        Damage.Recoloured = true;
        Span<Vector3> hull = stackalloc Vector3[16];
        foreach (var (thing, swept, tracked) in movedCasters)
        {
            thing.CastsAnew = true;
            (Damage.Watching, Damage.Passes) = (IsWatched(thing.Drawable), tracked);
            foreach (var tile in Shadows.InUse)
            {
                NoteShadow(thing, swept, tile);
                if (!thing.Tracked || thing.CasterBounds.IsEmpty)
                    continue;
                for (int piece = 0; piece < ShadowPieces; piece++)
                {
                    Extrude(thing.CasterBounds, tile, tile.Reach, piece, hull);
                    thing.Footprint |= Damage.Of(hull);
                }
            }
        }
        Damage.Watching = Damage.Recoloured = Damage.Passes = false;
        movedCasters.Clear();
        Damage.Settle();
        NotePassingShadows();

        Cells present = default,
            shading = default,
            quiet = default;
        foreach (var thing in things)
        {
            if (thing.Tracked)
            {
                present |= thing.Footprint;
                if (!thing.Quiet)
                    shading |= thing.Footprint;
            }
            if (thing.Quiet)
                quiet |= Damage.Covering(thing.Mesh.Bounds, thing.Placing);
        }
        (Damage.Present, Damage.PresentShading, Damage.QuietCells) = (present, shading, quiet);
    }

    /// <summary>
    /// Lets go of a place that has gone, its lights and what was watched in it as well, for any one of its nodes holds
    /// the whole tree, meshes and all, while the next place is built.
    /// </summary>
    public void Forget()
    {
        Clear();
        lights.Clear();
        (watched, scenery, sceneryColours) = ([], [], []);
        Lamps.Clear();
    }

    /// <summary>Lets go of the scene, when there is no camera to see it.</summary>
    public void Clear()
    {
        HasDropped |= known.Count > 0;
        known.Clear();
        things.Clear();
        drawables.Clear();
        foreach (var tile in Shadows.InUse)
            tile.Stale = ClipArea.Whole;
        (View, lastCamera) = (default, null);
    }

    void Take(Drawable drawable, Mesh mesh, in Matrix4x4 placing, bool waterMoved, bool seaMoved)
    {
        if (!known.TryGetValue(drawable, out var thing))
            known[drawable] = thing = new(drawable);
        thing.SeenInSurvey = number;
        things.Add(thing);

        if (!thing.HasShape(mesh, placing))
        {
            Damage.Watching = IsWatched(drawable);
            var cast = thing.CasterBounds;
            HasDropped |= thing.Mesh is not null && thing.Mesh != mesh;
            // Where it was and where it is now, each changed only over the lit picture if it lay over it there. Where
            // it was is only passed through if it was known to stand there; a thing that stood still may have stood
            // there since long before what was kept of the cells was drawn.
            bool tracked = thing.Tracked;
            // A thing that darkens nothing round it, as it was drawn and as it is now, changes only its own light.
            Damage.Quiet = thing.Mesh is not null && thing.Quiet && drawable is Model { ShadesRound: false };
            Damage.Overlaid = thing.Mesh is not null && thing.LiesOver;
            Damage.Passes = tracked;
            // Its last mesh, if that is as it was drawn, tells where it was chunk by chunk: an effect's last picture,
            // which it keeps while it builds the next, says where each particle was rather than the box of them all.
            if (thing.Mesh is { } last && thing.HasMesh(last))
                NoteAll(thing);
            else
                Damage.Add(thing.Bounds);
            thing.TakeShape(mesh, placing);
            Damage.Overlaid = thing.LiesOver;
            Damage.Passes = Damage.Tracing = !Damage.IsWhole;
            NoteAll(thing);
            (thing.Footprint, thing.Tracked) = (Damage.Traced(), !Damage.IsWhole);
            NoteCaster(thing, cast.Including(thing.CasterBounds), tracked);
            Damage.Watching = Damage.Overlaid = Damage.Passes = Damage.Tracing = Damage.Quiet = false;
            return;
        }

        for (int slot = 0; slot < thing.Slots.Count; slot++)
        {
            bool textured = thing.Slots[slot].Textured,
                repainted = thing.TakeMaterial(slot);
            HasDropped |= repainted;
            // A texture may leave holes in a solid, which move as it is repainted.
            Damage.Recoloured = !repainted || !textured && !thing.Slots[slot].Textured;
            // Water flows by itself, even in what is watched.
            Damage.Watching = repainted && IsWatched(drawable, recoloured: true);
            Damage.Glowing = repainted && Blooms(thing.Slots[slot].Material);
            foreach (var part in thing.Parts)
                if (part.Slot == slot && (repainted || Flows(thing, part, waterMoved, seaMoved)))
                {
                    // Its colours alone changed: what is drawn over the lit picture leaves the light beneath it.
                    Damage.Overlaid = thing.StyleOf(part) != Style.Solid;
                    Note(thing, part);
                }
        }
        Damage.Watching = Damage.Glowing = Damage.Overlaid = Damage.Recoloured = false;
    }

    /// <summary>Whether a material is bright enough to spread a halo round it, where the view blooms.</summary>
    bool Blooms(Material material) =>
        View.BloomStrength > 0
        && (material.Glow > 1 || Math.Max(material.Colour.R, Math.Max(material.Colour.G, material.Colour.B)) > 1);

    /// <summary>
    /// Whether the thing is among what the camera's player watches, and not life of its own there: an effect, a part
    /// moved by a clip that loops, or one of the camera's scenery; of its colours alone, when it was only recoloured.
    /// </summary>
    bool IsWatched(Drawable drawable, bool recoloured = false)
    {
        if (watched.Count == 0 || drawable is Effect)
            return false;
        for (var node = drawable.Node; node is not null; node = node.Parent)
        {
            if (
                node.Get<Animator>() is { Enabled: true, Loops: true }
                || scenery.Contains(node)
                || recoloured && sceneryColours.Contains(node)
            )
                return false;
            if (watched.Contains(node))
                return true;
        }
        return false;
    }

    static bool Flows(Shown thing, in Shown.Part part, bool waterMoved, bool seaMoved) =>
        part.Finish >= Finish.Water
        && thing.StyleOf(part) switch
        {
            Style.Pool or Style.Jet => waterMoved,
            Style.Solid => seaMoved,
            _ => false,
        };

    void DropUnseen()
    {
        if (known.Count == things.Count)
            return;
        HasDropped = true;
        foreach (var (drawable, thing) in known)
        {
            if (thing.SeenInSurvey == number)
                continue;
            known.Remove(drawable);
            thing.Shadowed = null;
            Damage.Add(thing.Bounds);
            NoteCaster(thing, thing.CasterBounds, tracked: false);
        }
    }

    void NoteAll(Shown thing)
    {
        foreach (var part in thing.Parts)
            Note(thing, part);
    }

    void Note(Shown thing, in Shown.Part part)
    {
        foreach (ref readonly var chunk in thing.ChunksOf(part))
            Damage.Add(chunk.Bounds, thing.Placing);
    }

    /// <param name="tracked">Whether where it was is known from its last move, so that its shadow there only passed.</param>
    void NoteCaster(Shown thing, in Bounds swept, bool tracked)
    {
        if (!swept.IsEmpty)
            movedCasters.Add((thing, swept, tracked));
    }

    /// <summary>
    /// Notes where the shadow of a thing that moved falls. While it moves that is judged by the ray through its
    /// middle; once it rests, all that its shadow could have reached is drawn again.
    /// </summary>
    void NoteShadow(Shown thing, in Bounds swept, ShadowTiles.Tile tile)
    {
        if (!new Frustum(tile.Clip, ClipArea.Whole).Touches(swept))
            return;
        if (thing.Shadowed is null)
            tile.Stale = tile.Stale.Union(ClipArea.Of(swept, tile.Clip));
        if (Damage.IsWhole)
            return;

        Span<Vector3> hull = stackalloc Vector3[16];
        for (int piece = 0; piece < ShadowPieces; piece++)
        {
            Extrude(swept, tile, tile.Reach, piece, hull);
            Damage.Doubt(hull);
        }

        float length = swept.Size.Length();
        if (raysLeft-- > 0)
        {
            var way = tile.WayThrough(swept.Centre);
            bool inShade = tile.Source.W == 0 && DistanceToSolid(new(swept.Centre, -way), thing) < tile.Reach;
            if (inShade)
                return;
            length = Math.Min(DistanceToSolid(new(swept.Centre, way), thing), tile.Reach);
        }
        for (int piece = 0; piece < ShadowPieces; piece++)
        {
            Extrude(swept, tile, length, piece, hull);
            Damage.Add(hull);
        }
    }

    /// <summary>
    /// Notes where in each tile the things that have moved since the atlas was drawn cast their shadows from, then and
    /// now: a fish that swims across a lamp's light between two pictures leaves the tile as it was where it only passed.
    /// What a thing casts where neither it nor any shadow it could throw from then or now is in sight waits until the
    /// view changes: a dish that turns out of a close-up's sight, and its shadows with it, change nothing that it shows.
    /// </summary>
    void NotePassingShadows()
    {
        Span<Vector3> hull = stackalloc Vector3[16];
        foreach (var tile in Shadows.InUse)
        {
            var frustum = new Frustum(tile.Clip, ClipArea.Whole);
            var (passing, unseen) = (ClipArea.None, ClipArea.None);
            if (Damage.IsWhole)
                tile.Stale = tile.Stale.Union(tile.Unseen);
            else
                unseen = tile.Unseen;
            foreach (var thing in things)
                if (thing.Shadowed is { } then && thing.CastsAnew)
                {
                    var swept = then.Including(thing.CasterBounds);
                    if (swept.IsEmpty || !frustum.Touches(swept))
                        continue;
                    var area = ClipArea.Of(swept, tile.Clip);
                    if (!Damage.IsWhole && !CastsInSight(swept, tile, hull))
                        unseen = unseen.Union(area);
                    else
                        passing = passing.Union(area);
                }
            (tile.Passing, tile.Unseen) = (passing, unseen);
        }
    }

    /// <summary>
    /// Whether a box, or any shadow it could throw in a tile's light, covers a cell of the view. The box is taken wider
    /// by as much as a surface's taps of the tile reach aside, for the softening of the shadow's edge and its lift off
    /// the surface, which take a little more from round the shadow than the shadow itself.
    /// </summary>
    bool CastsInSight(in Bounds box, ShadowTiles.Tile tile, Span<Vector3> hull)
    {
        var wider = box.Grown(ShadowTapsAside * tile.Reach);
        for (int piece = 0; piece < ShadowPieces; piece++)
        {
            Extrude(wider, tile, tile.Reach, piece, hull);
            if (Damage.Of(hull).Count > 0)
                return true;
        }
        return false;
    }

    /// <summary>One of the lengths into which the way of a box towards and beyond a lamp's light is cut.</summary>
    static void Extrude(in Bounds box, ShadowTiles.Tile tile, float length, int piece, Span<Vector3> hull)
    {
        var (from, to) = (length * piece / ShadowPieces, length * (piece + 1) / ShadowPieces);
        for (int i = 0; i < 8; i++)
        {
            var (corner, way) = (box.Corner(i), tile.WayThrough(box.Corner(i)));
            (hull[i], hull[8 + i]) = (corner + way * from, corner + way * to);
        }
    }

    float DistanceToSolid(in Ray ray, Shown except)
    {
        float nearest = float.PositiveInfinity;
        foreach (var thing in things)
            if (
                thing != except
                && thing.Drawable is Model
                && thing.Bounds.IsCrossedBy(ray, out float enter)
                && enter < nearest
            )
                if (
                    thing.Mesh.Cast(
                        ray.Transformed(thing.Inverse),
                        out float distance,
                        out _,
                        static chunk => chunk.Finish <= Finish.Water
                    )
                )
                    nearest = Math.Min(nearest, distance);
        return nearest;
    }
}
