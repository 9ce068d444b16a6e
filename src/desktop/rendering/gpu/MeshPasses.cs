using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>The passes that draw triangles: shadows, solid surfaces, and what is see-through.</summary>
/// <param name="inSoftware">Triangles are drawn by the processor, in memory that the driver keeps.</param>
/// <param name="beside">Its triangles are drawn by a thread beside the drawing thread, in smaller batches.</param>
sealed unsafe class MeshPasses(GL gl, Survey survey, IBindings store, bool inSoftware, bool beside = false)
    : IDisposable
{
    public const int FirstLayerUnit = 5;

    /// <summary>The glow of an emission strength of 1.</summary>
    const float EmissionGlow = 2;

    readonly Pass depth = new(gl, "depth", "DEPTH");
    readonly Dictionary<(Style Style, int Textures), Pass> passes = [];
    readonly List<Overlay> overlays = [];
    readonly Batches batches = new(gl, bounded: inSoftware, beside);
    TriangleSieve? sieve;
    Pass? current;

    /// <summary>What is read of the picture that the overlays are being laid over, as <see cref="DrawOverlays"/> has it.</summary>
    Cells overlaysRead;

    int overlaysMargin;
    (int Width, int Height) overlaysPicture;

    /// <summary>
    /// Lets through the chunks that are large enough to miss, and says how coarse a copy of each may stand in for it.
    /// What glows shows at any size, and casts no shadow.
    /// </summary>
    /// <param name="finest">The share of the picture's height below which ornament is left out; 0 keeps all.</param>
    /// <param name="pixel">The height of a pixel in clip space, where a coarser copy may be drawn; 0 draws the mesh as it is.</param>
    readonly struct Sieve(Matrix4x4 toClip, float finest, float pixel = 0)
    {
        public Matrix4x4 ToClip => toClip;

        readonly float halfHeights = new Vector3(toClip.M12, toClip.M22, toClip.M32).Length(),
            nearing = new Vector3(toClip.M14, toClip.M24, toClip.M34).Length();

        public bool Keeps(in Mesh.Chunk chunk) =>
            finest == 0
            || !chunk.CastsShadow
            || chunk.Bounds.Size.Length() * halfHeights > 2 * finest * Vector4.Transform(chunk.Bounds.Centre, toClip).W;

        /// <summary>
        /// The coarsest copy whose cells are no wider than half a pixel at the chunk's nearest, so that no corner moves
        /// by more than a pixel; -1 for the mesh itself.
        /// </summary>
        public int Coarseness(in Mesh.Chunk chunk, int copies)
        {
            if (pixel == 0 || copies == 0)
                return -1;
            float nearest = Vector4.Transform(chunk.Bounds.Centre, toClip).W - chunk.Bounds.Extents.Length() * nearing;
            float widest = pixel / 2 * nearest / halfHeights;
            int level = -1;
            while (level + 1 < copies && MeshBuffer.CoarseCells[level + 1] <= widest)
                level++;
            return level;
        }
    }

    /// <summary>A see-through part, with its turn: by rank, then from far to near.</summary>
    readonly record struct Overlay(
        Shown Thing,
        Shown.Part Part,
        Style Style,
        (int Rank, float Nearness, int Order) Turn
    );

    /// <summary>
    /// The shadow atlas, made the first time that a light of a place has something in its reach to cast a shadow, for it
    /// is large and many views have none, and only as large as the tiles in use then; it is made larger when a lamp
    /// needs a tile beyond it. It goes with the place: a room lit by lamps alone needs a quarter or half of the atlas
    /// of a place under the sun with its lamps, and would otherwise hold whatever the largest place before it needed.
    /// A software driver may hold a deleted atlas for a long while, until <see cref="Pipeline.LetDriverGoOfAll"/>.
    /// </summary>
    Target? atlas;

    /// <summary>
    /// Whether a light of this place has reached something that casts a shadow. Until then a single texel as deep as
    /// can be stands in for the atlas, and shadows nothing.
    /// </summary>
    bool shadowing;

    readonly Target unshadowed = Unshadowed(gl);

    public Target Atlas => shadowing ? atlas! : unshadowed;

    /// <summary>How many indices this thread's batches have counted since this was set to 0.</summary>
    public long Batched
    {
        get => batches.Counted;
        set => batches.Counted = value;
    }

    /// <summary>
    /// Lets go of the atlas, which the next place makes at its own size when its lights first need it, and in software
    /// of the passes, as <see cref="Pipeline.Leave"/> does.
    /// </summary>
    public void Leave()
    {
        shadowing = false;
        atlas?.Dispose();
        atlas = null;
        if (inSoftware)
            foreach (var pass in passes.Values.Append(depth))
                pass.Forget();
    }

    /// <summary>Draws what is out of date in the shadow atlas.</summary>
    public void DrawShadows()
    {
        if (!shadowing && !FindsCasters())
            return;
        var (width, height) = survey.Shadows.AtlasSize;
        if (atlas is null || atlas.Width < width || atlas.Height < height)
        {
            var (oldWidth, oldHeight) = (atlas?.Width ?? 0, atlas?.Height ?? 0);
            atlas?.Dispose();
            atlas = NewAtlas(Math.Max(width, oldWidth), Math.Max(height, oldHeight));
            foreach (var tile in survey.Shadows.InUse)
                tile.Stale = ClipArea.Whole;
        }
        foreach (var tile in survey.Shadows.InUse)
        {
            var stale = tile.Stale.Union(tile.Passing);
            if (stale.IsEmpty)
                continue;
            float half = tile.Size / 2f;
            Vector2 low = Vector2.Max(Vector2.Truncate((stale.Low + Vector2.One) * half) - Vector2.One, Vector2.Zero),
                high = Vector2.Min(
                    Vector2.Truncate((stale.High + Vector2.One) * half) + new Vector2(2),
                    new(tile.Size)
                );
            (tile.Stale, tile.Passing) = (ClipArea.None, ClipArea.None);
            Atlas.Bind();
            gl.Viewport(tile.X, tile.Y, (uint)tile.Size, (uint)tile.Size);
            gl.Scissor(tile.X + (int)low.X, tile.Y + (int)low.Y, (uint)(high.X - low.X), (uint)(high.Y - low.Y));
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(tile.Clip, new(low / half - Vector2.One, high / half - Vector2.One));
        }
        // Every tile in use is as the things stand now.
        foreach (var thing in survey.Things)
            (thing.Shadowed, thing.CastsAnew) = (thing.CasterBounds, false);
    }

    /// <summary>Starts shadowing once a stale tile's light reaches a caster; until then its tiles have nothing to hold.</summary>
    bool FindsCasters()
    {
        var tiles = survey.Shadows.InUse;
        bool found = false;
        foreach (var tile in tiles)
        {
            if (tile.Stale.IsEmpty)
                continue;
            var frustum = new Frustum(tile.Clip, ClipArea.Whole);
            foreach (var thing in survey.Things)
                found |= !thing.CasterBounds.IsEmpty && frustum.Touches(thing.CasterBounds);
        }
        foreach (var tile in tiles)
            tile.Stale = found ? ClipArea.Whole : ClipArea.None;
        return shadowing = found;
    }

    Target NewAtlas(int width, int height) => new(gl, width, height, Target.ShallowDepthTexture(gl, width, height), []);

    static Target Unshadowed(GL gl)
    {
        var target = new Target(gl, 1, 1, Target.DepthTexture(gl, 1, 1), []);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        return target;
    }

    /// <param name="finestDetail">The share of the picture's height below which ornament is left out.</param>
    /// <param name="pixel">The height of the picture's pixel in clip space, where coarser copies of meshes may stand in.</param>
    /// <param name="hiding">What the area's last depths show to be hidden, which is left out; null draws all in sight.</param>
    /// <param name="few">
    /// The pixels of the area, where it is one of a few cells of a still picture or a band of a whole one: of the chunks
    /// drawn, and in software of their coarser copies too, only the triangles that may light one of them are handed
    /// over.
    /// </param>
    /// <param name="banded">
    /// Other threads draw bands of the same picture at once, see <see cref="Crew"/>, and the chunks of this one are
    /// sifted ahead by threads beside this one, see <see cref="DrawSolidsAhead"/>.
    /// </param>
    public void DrawSolids(
        ClipArea area,
        float finestDetail,
        float pixel,
        Hiding.Area? hiding = null,
        TriangleSieve.Window? few = null,
        bool banded = false
    )
    {
        current = null;
        var sifting = few is { } window ? (sieve ??= new(gl)).Within(window) : null;
        var clip = survey.View.Clip;
        var frustum = new Frustum(clip, area);
        if (banded && few is { } band)
        {
            DrawSolidsAhead(area, finestDetail, pixel, hiding, band, frustum);
            return;
        }
        foreach (var thing in survey.Things)
        {
            // Coarser copies reach beyond the boxes of what they stand for, by up to a cell of theirs: only each
            // chunk's box, grown by that, tells whether its copy is hidden. What darkens nothing round it is drawn
            // once the shade round the rest is reckoned.
            if (
                thing.Quiet
                || !frustum.Touches(thing.Bounds)
                || pixel == 0 && hiding?.Hides(thing.Bounds, clip) == true
            )
                continue;
            foreach (ref readonly var part in CollectionsMarshal.AsSpan(thing.Parts))
                if (thing.StyleOf(part) == Style.Solid)
                    Draw(thing, part, Style.Solid, clip, area, finestDetail, pixel, hiding, sifting);
        }
    }

    /// <summary>
    /// Draws the solids of what darkens nothing round it, over the surfaces of the rest, which the shade round them was
    /// reckoned from; gives whether any lay in the area.
    /// </summary>
    public bool DrawQuiet(ClipArea area, float finestDetail, float pixel, TriangleSieve.Window? few = null)
    {
        current = null;
        var sifting = few is { } window ? (sieve ??= new(gl)).Within(window) : null;
        var clip = survey.View.Clip;
        var frustum = new Frustum(clip, area);
        bool any = false;
        foreach (var thing in survey.Things)
        {
            if (!thing.Quiet || !frustum.Touches(thing.Bounds))
                continue;
            any = true;
            foreach (ref readonly var part in CollectionsMarshal.AsSpan(thing.Parts))
                if (thing.StyleOf(part) == Style.Solid)
                    Draw(thing, part, Style.Solid, clip, area, finestDetail, pixel, null, sifting);
        }
        return any;
    }

    /// <param name="read">
    /// The cells of the picture whose light is read after this, and the pixels round them that are read too: what lies
    /// over the rest of the area is left out.
    /// </param>
    /// <param name="reading">The rectangles of the area that are read, with their margins: a part that reaches none of
    /// them would be laid only where nothing reads it.</param>
    public void DrawOverlays(
        ClipArea area,
        ReadOnlySpan<ClipArea> reading,
        in Cells read,
        int margin,
        int width,
        int height
    )
    {
        current = null;
        (overlaysRead, overlaysMargin, overlaysPicture) = (read, margin, (width, height));
        var view = survey.View;
        var frustum = new Frustum(view.Clip, area);
        foreach (var thing in survey.Things)
        {
            if (!frustum.Touches(thing.Bounds) || !Reaches(reading, view.Clip, thing.Bounds))
                continue;
            var toClip = thing.Placing * view.Clip;
            foreach (ref readonly var part in CollectionsMarshal.AsSpan(thing.Parts))
                if (Reaches(reading, toClip, part.Bounds))
                    Queue(thing, part, view.Eye);
        }
        overlays.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
        foreach (var overlay in overlays)
            Draw(overlay.Thing, overlay.Part, overlay.Style, view.Clip, area);
        overlays.Clear();
    }

    static bool Reaches(ReadOnlySpan<ClipArea> areas, in Matrix4x4 toClip, in Bounds box)
    {
        foreach (var area in areas)
            if (new Frustum(toClip, area).Touches(box))
                return true;
        return false;
    }

    public void Dispose()
    {
        foreach (var pass in passes.Values.Append(depth))
            pass.Dispose();
        atlas?.Dispose();
        unshadowed.Dispose();
        batches.Dispose();
        sieve?.Dispose();
        siftedHere?.Dispose();
        foreach (var sifter in sifters ?? [])
            sifter.Dispose();
    }

    void DrawCasters(in Matrix4x4 clip, ClipArea area)
    {
        depth.Use();
        var seen = new Frustum(clip, area);
        foreach (var thing in survey.Things)
        {
            if (thing.CasterBounds.IsEmpty || !seen.Touches(thing.CasterBounds))
                continue;
            var toClip = thing.Placing * clip;
            depth.Set("model", toClip);
            var frustum = new Frustum(toClip, area);
            foreach (ref readonly var part in CollectionsMarshal.AsSpan(thing.Parts))
                if (thing.Casts(part) && frustum.Sees(part.Bounds) is not Sight.Out and var sight)
                    DrawChunks(thing, part, frustum, sight == Sight.Within);
        }
    }

    void Queue(Shown thing, in Shown.Part part, Vector3 eye)
    {
        var (style, material) = (thing.StyleOf(part), thing.Slots[part.Slot].Material);
        bool layered =
            material.HasTexture(Material.AdditiveTexture)
            || material.HasTexture(Material.SecondAdditiveTexture)
            || material.HasTexture(Material.EmissionTexture);
        if (style == Style.Solid && !layered)
            return;
        int rank =
            style == Style.Solid ? 0
            : material.Blending == Blending.Decal ? 1
            : thing.Drawable is Effect ? 3
            : 2;
        float nearness = -Vector3.DistanceSquared(Vector3.Transform(part.Bounds.Centre, thing.Placing), eye);
        if (style != Style.Solid)
            overlays.Add(new(thing, part, style, (rank, nearness, overlays.Count)));
        if (layered)
            overlays.Add(new(thing, part, Style.Layers, (rank, nearness, overlays.Count)));
    }

    void Draw(
        Shown thing,
        in Shown.Part part,
        Style style,
        in Matrix4x4 clip,
        ClipArea area,
        float finestDetail = 0,
        float pixel = 0,
        Hiding.Area? hiding = null,
        TriangleSieve? sifting = null
    )
    {
        var toClip = thing.Placing * clip;
        var frustum = new Frustum(toClip, area);
        if (!frustum.Touches(part.Bounds) || pixel == 0 && hiding?.Hides(part.Bounds, toClip) == true)
            return;
        Prepare(thing, part, style, toClip);
        bool inSight = frustum.Sees(part.Bounds) == Sight.Within;
        DrawChunks(thing, part, frustum, inSight, new(toClip, finestDetail, pixel), hiding, sifting);
    }

    /// <summary>Readies the pass of a part, with its placing and its material.</summary>
    void Prepare(Shown thing, in Shown.Part part, Style style, in Matrix4x4 toClip)
    {
        var material = thing.Slots[part.Slot].Material;
        int textures =
            style == Style.Layers ? 1
            : material.HasTexture(Material.MultiplyTexture) ? 2
            : material.Texture is null ? 0
            : 1;
        var pass = Use(style, textures);
        float glow = material.Glow + EmissionGlow * material.GetFloat(Material.Crossfade);
        if (!material.HasTexture(Material.EmissionTexture))
            glow += EmissionGlow * material.GetFloat(Material.EmissionStrength);
        if (material.Unlit && style == Style.Solid)
            glow += 1;
        var tint = material.Colour.Rgba;
        if (material.Blending == Blending.Additive)
            tint.W *= material.GetFloat(Material.SparkStrength, 1);
        pass.Set("model", toClip, thing.Placing, Matrix4x4.Transpose(thing.Inverse))
            .Set("tint", tint, new Vector4(glow, style == Style.Solid && thing.Quiet ? 1 : 0, 0, 0));

        if (textures > 0)
            SetLayers(pass, material, style);
        if (style != Style.Solid)
        {
            bool veil = part.Finish == Finish.Veil,
                hides = !veil && material.Blending != Blending.Additive;
            // Ripples are as long as suits the water: a hand's breadth in a basin, a step in a pool.
            float ripple = Math.Clamp(part.Bounds.Size.Length() * thing.Placing.X.Length() * 0.12f, 0.05f, 0.42f);
            pass.Set("manner", new Vector4(hides ? 1 : 0, veil ? 0 : 1, ripple, 0));
        }
    }

    Pass Use(Style style, int textures)
    {
        if (!passes.TryGetValue((style, textures), out var pass))
        {
            string texturing = textures switch
            {
                0 => "PAINTED",
                1 => "TEXTURED",
                _ => "TEXTURED,MULTIPLIED",
            };
            passes[(style, textures)] = pass =
                style == Style.Solid
                    ? new(gl, "paint surface", texturing)
                    : new(gl, "paint light clear", $"{texturing},CLEAR,{style.ToString().ToUpperInvariant()}");
        }
        if (pass == current)
            return pass;
        current = pass.Use();
        if (style == Style.Solid)
            return pass;
        return pass.SetLight(survey, Atlas)
            .Set("seconds", survey.WaterSeconds)
            .Set("readCells", MemoryMarshal.Cast<ulong, uint>((ReadOnlySpan<ulong>)overlaysRead))
            .SetInt("readMargin", overlaysMargin)
            .SetInt("pictureSize", overlaysPicture.Width, overlaysPicture.Height);
    }

    void SetLayers(Pass pass, Material material, Style style)
    {
        ReadOnlySpan<string> samplers = ["layer0", "layer1", "layer2"];
        ReadOnlySpan<string> names =
            style == Style.Layers
                ? [Material.EmissionTexture, Material.AdditiveTexture, Material.SecondAdditiveTexture]
                : [Material.MainTexture, Material.MultiplyTexture];
        Span<Vector4> places = stackalloc Vector4[samplers.Length];
        Vector4 present = default;
        for (int i = 0; i < names.Length; i++)
        {
            var (texture, offset, tiling) = material.GetLayer(names[i]);
            store.Bind(texture, FirstLayerUnit + i);
            pass.SetInt(samplers[i], FirstLayerUnit + i);
            (places[i], present[i]) = (new(tiling, offset.X, offset.Y), texture is null ? 0 : 1);
        }
        float added = material.GetFloat(Material.AdditiveStrength, 1) * material.GetFloat(Material.SparkStrength, 1);
        Vector4 strengths =
            style == Style.Layers
                ? new(
                    EmissionGlow * material.GetFloat(Material.EmissionStrength, 1 / EmissionGlow),
                    added * material.GetFloat(Material.FirstAdditiveStrength, 1),
                    added * material.GetFloat(Material.SecondAdditiveStrength, 1),
                    0
                )
                : new(material.GetFloat(Material.MultiplyStrength, 1));
        pass.Set("layerPlace", places).Set("layerStrength", strengths * present);
    }

    /// <summary>
    /// Draws the chunks of a part that are in sight and not hidden, or coarser copies of them, each unbroken run of
    /// indices at once.
    /// </summary>
    /// <param name="inSight">Whether the whole part lies in sight, so that its chunks need no test of their own.</param>
    /// <param name="sifting">Hands over only the triangles that may light a pixel; null hands over each chunk whole.</param>
    void DrawChunks(
        Shown thing,
        in Shown.Part part,
        in Frustum frustum,
        bool inSight,
        in Sieve sieve = default,
        Hiding.Area? hiding = null,
        TriangleSieve? sifting = null
    )
    {
        var mesh = thing.Mesh;
        var buffer = Lay(thing);
        var corners = mesh.IsLent ? mesh.Corners : default;
        var vertices = mesh.IsLent ? default : mesh.Vertices;
        if (!CanSift(mesh))
            sifting = null;
        var gathering = new Gathering(this, buffer, mesh.Chunks, buffer.Coarse, frustum, sieve, hiding)
        {
            Sifting = sifting,
            Corners = corners,
            Vertices = vertices,
            Indices = mesh.Indices,
            ReadsCopies = inSoftware && buffer.Coarse.Length > 0 && buffer.Opened.IsEmpty,
            Copies = buffer.Opened,
            Facing = Facing(thing),
        };
        buffer.Runs.Walk(part.FirstChunk, part.Chunks, frustum, inSight, ref gathering);
        gathering.Finish();
    }

    /// <summary>Binds a thing's mesh and sets which of its triangles' sides are drawn.</summary>
    MeshBuffer Lay(Shown thing)
    {
        var buffer = store.Bind(thing.Mesh);
        gl.FrontFace(thing.IsMirrored ? GLEnum.Ccw : GLEnum.CW);
        if (Culled(thing))
            gl.Enable(GLEnum.CullFace);
        else
            gl.Disable(GLEnum.CullFace);
        return buffer;
    }

    static bool Culled(Shown thing) => thing.Drawable is not (Effect or WorldSprite);

    /// <summary>Which of a thing's triangles a sieve keeps as facing the eye: 0 where both sides are drawn.</summary>
    static int Facing(Shown thing) =>
        !Culled(thing) ? 0
        : thing.IsMirrored ? -1
        : 1;

    /// <summary>
    /// Draws a band's solids with their chunks sifted ahead by <see cref="Sifter"/> threads beside this one, which hands
    /// over what they keep in the order that it would have kept it, and sifts itself what none has taken yet. The
    /// threads need no context of their own: choosing and sifting the chunks is the game's own reckoning, a quarter to a
    /// third of a band's time, and the triangles kept are handed over in the same calls and order, so that the picture
    /// is the same as one sifted on this thread alone.
    /// </summary>
    void DrawSolidsAhead(
        ClipArea area,
        float finestDetail,
        float pixel,
        Hiding.Area? hiding,
        TriangleSieve.Window window,
        in Frustum frustum
    )
    {
        // A sifter woken late for the last band looks for a stretch of it still, and must find none.
        for (var spin = new SpinWait(); Volatile.Read(ref sifting) > 0; )
            spin.SpinOnce(sleep1Threshold: -1);
        var clip = survey.View.Clip;
        stretchCount = 0;
        foreach (var thing in survey.Things)
        {
            if (
                thing.Quiet
                || !frustum.Touches(thing.Bounds)
                || pixel == 0 && hiding?.Hides(thing.Bounds, clip) == true
            )
                continue;
            var parts = CollectionsMarshal.AsSpan(thing.Parts);
            var toClip = thing.Placing * clip;
            var seen = new Frustum(toClip, area);
            for (int index = 0; index < parts.Length; index++)
            {
                ref readonly var part = ref parts[index];
                if (
                    thing.StyleOf(part) != Style.Solid
                    || !seen.Touches(part.Bounds)
                    || pixel == 0 && hiding?.Hides(part.Bounds, toClip) == true
                )
                    continue;
                var buffer = store.Sent(thing.Mesh) ?? store.Bind(thing.Mesh);
                bool inSight = seen.Sees(part.Bounds) == Sight.Within;
                for (int first = 0; first == 0 || first < part.Chunks; first += StretchChunks)
                {
                    if (stretchCount == stretches.Count)
                        stretches.Add(new());
                    stretches[stretchCount++]
                        .Take(
                            thing,
                            index,
                            buffer,
                            (part.FirstChunk + first, Math.Min(StretchChunks, part.Chunks - first)),
                            (first == 0, first + StretchChunks >= part.Chunks),
                            seen,
                            inSight,
                            new(toClip, finestDetail, pixel),
                            hiding
                        );
                }
            }
        }

        // What this thread sifts itself is kept apart from what it gathers to hand over, until the band is handed over.
        var (own, here) = (sieve!, siftedHere ??= new(new(gl)));
        sifters ??= [.. Enumerable.Range(0, SiftersAhead).Select(_ => new Sifter(this, new(new(gl))))];
        nextStretch = 0;
        sifting = sifters.Length;
        foreach (var sifter in sifters)
            sifter.Start(window);
        here.Begin(window);
        Exception? failed = null;
        try
        {
            MeshBuffer buffer = null!;
            (int Start, int Length, int First) run = default;
            for (int i = 0; i < stretchCount; i++)
            {
                var stretch = stretches[i];
                if (Volatile.Read(ref stretch.Sifted) == 0)
                {
                    if (Interlocked.CompareExchange(ref nextStretch, i + 1, i) == i)
                        Sift(stretch, here);
                    else
                        AwaitSifted(stretch, here);
                }
                if (stretch.Failure is { } failure)
                    throw new InvalidOperationException("A thread sifting a band's triangles failed.", failure);
                var thing = stretch.Thing!;
                if (stretch.Opens)
                {
                    Prepare(
                        thing,
                        CollectionsMarshal.AsSpan(thing.Parts)[stretch.Part],
                        Style.Solid,
                        stretch.Sieve.ToClip
                    );
                    buffer = Lay(thing);
                }
                foreach (var step in stretch.Steps)
                {
                    if (step.Sifted < 0)
                    {
                        Draw(buffer, own);
                        if (step.Start == run.Start + run.Length && step.First == run.First)
                        {
                            run.Length += step.Length;
                            continue;
                        }
                        Draw(buffer, run);
                        run = (step.Start, step.Length, step.First);
                        continue;
                    }
                    Draw(buffer, run);
                    run = default;
                    own.Add(stretch.Kept.AsSpan(step.Start, step.Length), step.Sifted);
                }
                if (stretch.Closes)
                {
                    Draw(buffer, run);
                    run = default;
                    Draw(buffer, own);
                }
            }
        }
        catch (Exception error)
        {
            failed = error;
        }
        // Every stretch was taken, unless one failed: none is to be taken after this.
        Interlocked.Exchange(ref nextStretch, stretchCount);
        for (int i = 0; i < stretchCount; i++)
            stretches[i].Done();
        if (failed is not null)
            throw failed;
    }

    /// <summary>
    /// Waits for a stretch that a sifter took to be sifted, sifting meanwhile the stretches after it that none has
    /// taken yet: a sifter that the machine has not given a core keeps this thread from none of them, and it spins only
    /// once every stretch is taken.
    /// </summary>
    void AwaitSifted(Stretch stretch, Notes with)
    {
        for (var spin = new SpinWait(); Volatile.Read(ref stretch.Sifted) == 0; )
        {
            int next;
            if (
                Volatile.Read(ref nextStretch) < stretchCount
                && (next = Interlocked.Increment(ref nextStretch) - 1) < stretchCount
            )
                Sift(stretches[next], with);
            else
                spin.SpinOnce(sleep1Threshold: -1);
        }
    }

    /// <summary>Sifts a stretch of a part's chunks, noting what is to be handed over.</summary>
    void Sift(Stretch stretch, Notes with)
    {
        try
        {
            var thing = stretch.Thing!;
            var mesh = thing.Mesh;
            var buffer = stretch.Buffer!;
            var gathering = new Gathering(
                this,
                buffer,
                mesh.Chunks,
                buffer.Coarse,
                stretch.Frustum,
                stretch.Sieve,
                stretch.Hiding
            )
            {
                Sifting = CanSift(mesh) ? with.Sieve : null,
                Into = with,
                Corners = mesh.IsLent ? mesh.Corners : default,
                Vertices = mesh.IsLent ? default : mesh.Vertices,
                Indices = mesh.Indices,
                Copies = buffer.Opened,
                Facing = Facing(thing),
            };
            buffer.Runs.Walk(stretch.FirstChunk, stretch.Chunks, stretch.Frustum, stretch.InSight, ref gathering);
            gathering.Finish();
        }
        catch (Exception error)
        {
            stretch.Failure = error;
        }
        with.Noted(stretch);
        Volatile.Write(ref stretch.Sifted, 1);
    }

    /// <summary>A part's chunks are sifted ahead in stretches of so many, so that a set's few parts are shared out.</summary>
    const int StretchChunks = 64;

    /// <summary>The threads that sift a band's chunks ahead of the one that hands them over.</summary>
    const int SiftersAhead = 2;

    readonly List<Stretch> stretches = [];
    int stretchCount;

    /// <summary>The stretch that the next thread to look for one takes.</summary>
    int nextStretch;

    /// <summary>How many sifters have yet to find that no stretch of the last band is left.</summary>
    int sifting;

    Sifter[]? sifters;

    /// <summary>
    /// What this thread sifts with: the stretches that no sifter took before it came to them, or while it waited.
    /// </summary>
    Notes? siftedHere;

    /// <summary>
    /// A stretch of a part's chunks in sight, and once it is sifted, what it hands over in turn: runs of the mesh's
    /// own indices and of its copies', and the indices kept of its triangles.
    /// </summary>
    sealed class Stretch
    {
        public Shown? Thing;
        public int Part;
        public MeshBuffer? Buffer;
        public int FirstChunk,
            Chunks;

        /// <summary>Whether it is its part's first stretch, which readies the part's pass, and its last.</summary>
        public bool Opens,
            Closes;
        public Frustum Frustum;
        public bool InSight;
        public Sieve Sieve;
        public Hiding.Area? Hiding;

        /// <summary>Each step in turn: a run of the buffer's indices where it sifted nothing, or indices kept.</summary>
        public ReadOnlySpan<Step> Steps => by.Steps.AsSpan(firstStep, steps);

        /// <summary>The indices that its steps kept, among those of others that the same thread sifted.</summary>
        public uint[] Kept = [];
        int firstStep,
            steps;
        Notes by = null!;

        /// <summary>1 once it is sifted, by whichever thread took it.</summary>
        public int Sifted;
        public Exception? Failure;

        public void Take(
            Shown thing,
            int part,
            MeshBuffer buffer,
            (int First, int Count) chunks,
            (bool Opens, bool Closes) ends,
            in Frustum frustum,
            bool inSight,
            in Sieve sieve,
            Hiding.Area? hiding
        )
        {
            (Thing, Part, Buffer, FirstChunk, Chunks, Opens, Closes) = (
                thing,
                part,
                buffer,
                chunks.First,
                chunks.Count,
                ends.Opens,
                ends.Closes
            );
            (Frustum, InSight, Sieve, Hiding) = (frustum, inSight, sieve, hiding);
            (Sifted, Failure) = (0, null);
        }

        /// <summary>Holds nothing of the picture once it is handed over, which may be a place's that goes.</summary>
        public void Done() => (Thing, Buffer, Hiding, Kept) = (null, null, null, []);

        /// <summary>Takes note of the steps that its thread noted since it began it.</summary>
        public void Noted(Notes notes, int firstStep) =>
            (by, Kept, this.firstStep, steps) = (notes, notes.Kept, firstStep, notes.StepCount - firstStep);
    }

    /// <summary>
    /// What a thread noted of the stretches that it sifted in a band, one after another, held until they are handed
    /// over: as large as the most it noted in a band, not as every stretch's most.
    /// </summary>
    sealed class Notes(TriangleSieve sieve) : IDisposable
    {
        public TriangleSieve Sieve => sieve;
        public uint[] Kept = new uint[3 * 1024];
        public Step[] Steps = new Step[256];
        public int StepCount;
        int keptCount,
            began;

        public void Begin(TriangleSieve.Window window)
        {
            sieve.Within(window);
            (keptCount, StepCount, began) = (0, 0, 0);
        }

        public void Note((int Start, int Length, int First) run)
        {
            if (run.Length > 0)
                Add(new(run.Start, run.Length, run.First, -1));
        }

        public void NoteKept()
        {
            int at = keptCount;
            var (kept, sifted) = sieve.TakeOut(ref Kept, ref keptCount);
            if (kept + sifted > 0)
                Add(new(at, kept, 0, sifted));
        }

        /// <summary>Hands a stretch what was noted since the last.</summary>
        public void Noted(Stretch stretch)
        {
            stretch.Noted(this, began);
            began = StepCount;
        }

        void Add(Step step)
        {
            if (StepCount == Steps.Length)
                Array.Resize(ref Steps, 2 * Steps.Length);
            Steps[StepCount++] = step;
        }

        public void Dispose() => sieve.Dispose();
    }

    /// <param name="Sifted">How many indices were sifted for those kept; less than 0 for a run of the buffer's own.</param>
    readonly record struct Step(int Start, int Length, int First, int Sifted);

    /// <summary>A thread that sifts the stretches of a band that none has taken yet, each time it is started.</summary>
    sealed class Sifter : IDisposable
    {
        readonly MeshPasses passes;
        readonly Notes notes;
        readonly SemaphoreSlim start = new(0);
        readonly Thread thread;
        bool stopping;

        public Sifter(MeshPasses passes, Notes notes)
        {
            (this.passes, this.notes) = (passes, notes);
            thread = new(Run) { IsBackground = true, Name = "Sifter" };
            thread.Start();
        }

        public void Start(TriangleSieve.Window window)
        {
            notes.Begin(window);
            start.Release();
        }

        void Run()
        {
            while (true)
            {
                start.Wait();
                if (stopping)
                    return;
                for (int i; (i = Interlocked.Increment(ref passes.nextStretch) - 1) < passes.stretchCount; )
                    passes.Sift(passes.stretches[i], notes);
                Interlocked.Decrement(ref passes.sifting);
            }
        }

        public void Dispose()
        {
            stopping = true;
            start.Release();
            thread.Join();
            start.Dispose();
            notes.Dispose();
        }
    }

    /// <summary>
    /// Whether the game holds the corners of a mesh's triangles: one that has lent its vertices keeps their positions,
    /// unless it packed them.
    /// </summary>
    public static bool CanSift(Mesh mesh) => !mesh.IsLent || mesh.Corners.Length >= mesh.VertexCount;

    /// <summary>Gathers the chunks in sight that are kept and not hidden into unbroken runs of indices, and draws each.</summary>
    ref struct Gathering(
        MeshPasses passes,
        MeshBuffer buffer,
        ReadOnlySpan<Mesh.Chunk> chunks,
        ReadOnlySpan<(int Start, int Length, int First)[]> coarse,
        Frustum frustum,
        Sieve sieve,
        Hiding.Area? hiding
    ) : ChunkRuns.ITaker
    {
        readonly ReadOnlySpan<Mesh.Chunk> chunks = chunks;
        readonly ReadOnlySpan<(int Start, int Length, int First)[]> coarse = coarse;
        (int Start, int Length, int First) run;

        /// <summary>
        /// Sifts the triangles of the chunks drawn, from the mesh's positions and its indices, or the card's for a
        /// coarser copy.
        /// </summary>
        public TriangleSieve? Sifting { get; init; }
        public ReadOnlySpan<Vector3> Corners { get; init; }
        public ReadOnlySpan<Vertex> Vertices { get; init; }
        public IndexList Indices { get; init; }
        public int Facing { get; init; }

        /// <summary>Takes note of what would be handed over, to be handed over later in turn; null hands it over now.</summary>
        public Notes? Into { get; init; }

        /// <summary>
        /// Whether the coarser copies' indices, which only the card holds, may be read there to be sifted too: in
        /// software, where the card's memory is the machine's, and not in a band, whose copies are read only where the
        /// drawing thread holds them open for all the bands.
        /// </summary>
        public bool ReadsCopies { get; init; }

        /// <summary>
        /// The indices on the card while they are read, until the triangles kept are handed over: from the start where
        /// they are held open for every context.
        /// </summary>
        public ReadOnlySpan<byte> Copies
        {
            init => copies = value;
        }

        ReadOnlySpan<byte> copies;

        bool mapped;

        /// <summary>Whether the card's indices can be read, from now on, once what was gathered before is handed over.</summary>
        bool ReadCopies()
        {
            if (!mapped && copies.IsEmpty && ReadsCopies)
            {
                HandRun();
                copies = buffer.Map();
                mapped = true;
            }
            return !copies.IsEmpty;
        }

        public void Take(int chunk, bool inSight)
        {
            ref readonly var taken = ref chunks[chunk];
            if (!(inSight || frustum.Touches(taken.Bounds)) || !sieve.Keeps(taken))
                return;
            int level = sieve.Coarseness(taken, coarse.Length);
            if (
                hiding?.Hides(
                    level < 0 ? taken.Bounds : taken.Bounds.Grown(MeshBuffer.CoarseCells[level]),
                    sieve.ToClip
                ) == true
            )
                return;
            // What was gathered either way is handed over before the other, so that the triangles keep their order.
            if (Sifting is { } sifting && (level < 0 || ReadCopies()))
            {
                HandRun();
                if (level < 0)
                    sifting.Sift(Corners, Vertices, Indices, taken, sieve.ToClip, Facing);
                else
                    sifting.Sift(
                        Corners,
                        Vertices,
                        copies,
                        buffer.IndexSize,
                        coarse[level][chunk],
                        sieve.ToClip,
                        Facing
                    );
                return;
            }
            HandKept();
            var next = level < 0 ? (taken.Start, taken.Length, taken.First) : coarse[level][chunk];
            if (next.Start == run.Start + run.Length && next.First == run.First)
            {
                run.Length += next.Length;
                return;
            }
            HandRun();
            run = next;
        }

        public void Finish()
        {
            if (mapped && !copies.IsEmpty)
                buffer.Unmap();
            copies = default;
            mapped = false;
            HandRun();
            HandKept();
        }

        /// <summary>Hands over the run gathered, or notes it, and starts the next.</summary>
        void HandRun()
        {
            if (Into is { } into)
                into.Note(run);
            else
                passes.Draw(buffer, run);
            run = default;
        }

        /// <summary>Hands over what the sieve has kept, or notes it.</summary>
        void HandKept()
        {
            if (Into is { } into)
                into.NoteKept();
            else
                passes.Draw(buffer, Sifting);
        }
    }

    /// <summary>Hands over the triangles that a sieve has kept, if any.</summary>
    void Draw(MeshBuffer buffer, TriangleSieve? sifting) => sifting?.Draw(buffer, batches, store.SendsSet);

    /// <summary>Draws a run of the buffer's indices, which are as many bytes each as its mesh's, counted from a vertex.</summary>
    void Draw(MeshBuffer buffer, (int Start, int Length, int First) run)
    {
        var (start, length, first) = run;
        if (length == 0)
            return;
        gl.DrawElementsBaseVertex(
            GLEnum.Triangles,
            (uint)length,
            buffer.IndexType,
            (void*)(start * buffer.IndexSize),
            first
        );
        batches.Drew(length, store.SendsSet);
    }
}
