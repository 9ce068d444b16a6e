using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>Draws regions of the frame, each at any size, and keeps the rest of it as it was.</summary>
sealed class Pipeline(GL gl, Survey survey, GpuStore store) : IDisposable
{
    const int BloomLevels = 5;
    const int BloomRows = 360;

    /// <summary>The pixels round a region that its filters read, and so are drawn with it.</summary>
    const int Margin = 4;

    /// <summary>How many cells away a surface can darken another.</summary>
    const int OcclusionCells = 4;

    /// <summary>At this size and below, triangles cost more than pixels, and screws and rivets are a blur anyway.</summary>
    const float RoughScale = 0.5f;
    const float FinestRoughDetail = 1f / 40;

    readonly MeshPasses meshes = new(gl, survey, store);
    readonly Pass occlude = new(gl, "occlusion", "SCREEN,SAMPLE"),
        blur = new(gl, "occlusion", "SCREEN,BLUR"),
        backdrop = new(gl, "light deferred", "SCREEN,SOLID false"),
        solids = new(gl, "light deferred", "SCREEN,SOLID true"),
        bright = new(gl, "post", "SCREEN,BRIGHT"),
        down = new(gl, "post", "SCREEN,DOWN"),
        up = new(gl, "post", "SCREEN,UP"),
        gather = new(gl, "post", "SCREEN,HALO"),
        grade = new(gl, "post", "SCREEN,GRADE"),
        edges = new(gl, "post", "SCREEN,EDGES");
    readonly uint noVertices = gl.GenVertexArray();
    readonly Dictionary<float, Tier> tiers = [];
    readonly List<Region> regions = [];
    readonly List<Region> surfaceRegions = [];

    /// <summary>What is bright in the frame, whichever tier drew it; then ever smaller blurs of that; last the halo.</summary>
    Target[] bloom = [];

    /// <summary>The finished picture.</summary>
    public Target? Frame { get; private set; }

    public void Resize(int width, int height)
    {
        FreePictures();
        Frame = Target.Flat(gl, width, height);
        int rows = Math.Clamp(height / 2, 1, BloomRows),
            columns = width * rows / height;
        Target Level(int level) =>
            Target.Flat(gl, Math.Max(1, columns >> level), Math.Max(1, rows >> level), bright: true);
        bloom = [.. Enumerable.Range(0, BloomLevels).Select(Level), Level(0)];
    }

    /// <summary>Says where the scene has changed.</summary>
    public void Spoil(in Cells cells)
    {
        foreach (var tier in tiers.Values)
            tier.Stale |= cells;
    }

    /// <summary>Sets OpenGL up, whatever was drawn with it in between, and brings the shadows up to date.</summary>
    public void Begin()
    {
        gl.Enable(GLEnum.ScissorTest);
        gl.Enable(GLEnum.DepthTest);
        gl.Disable(GLEnum.Blend);
        gl.Disable(GLEnum.StencilTest);
        gl.DepthFunc(GLEnum.Lequal);
        gl.ProvokingVertex(GLEnum.FirstVertexConvention);
        gl.ClearColor(0, 0, 0, 0);
        meshes.DrawShadows();
    }

    /// <summary>Leaves OpenGL as others expect to find it.</summary>
    public void End()
    {
        gl.Disable(GLEnum.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(0);
    }

    /// <summary>The cells that would be drawn along with these.</summary>
    public Cells Covering(in Cells cells) => cells.Cover(regions);

    /// <summary>Draws some cells at a multiple of the frame's size, and gives all that were drawn with them.</summary>
    public Cells Draw(in Cells cells, float scale)
    {
        if (!tiers.TryGetValue(scale, out var tier))
            tiers[scale] = tier = new(gl, Frame!.Width, Frame.Height, scale);
        var drawn = cells.Cover(regions);
        DrawSurfaces(tier, drawn);
        DrawLight(tier);
        DrawOverlays(tier);
        if (survey.View.BloomStrength > 0)
            DrawBloom(tier);
        DrawPicture(tier);
        return drawn;
    }

    public void Dispose()
    {
        FreePictures();
        foreach (var pass in new[] { occlude, blur, backdrop, solids, bright, down, up, gather, grade, edges })
            pass.Dispose();
        meshes.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    void FreePictures()
    {
        foreach (var picture in (IDisposable?[])[Frame, .. bloom, .. tiers.Values])
            picture?.Dispose();
        tiers.Clear();
    }

    void DrawSurfaces(Tier tier, in Cells drawn)
    {
        tier.Stale -= (drawn | (tier.Stale & drawn.Grown(OcclusionCells))).Cover(surfaceRegions);
        tier.Surfaces.Bind();
        gl.Enable(GLEnum.DepthTest);
        foreach (var region in surfaceRegions)
        {
            var area = tier.Surfaces.Confine(region, Margin);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            meshes.DrawSolids(area, tier.Scale <= RoughScale ? FinestRoughDetail : 0);
        }
        gl.Disable(GLEnum.DepthTest);
    }

    void DrawLight(Tier tier)
    {
        var view = survey.View;
        Pass Reading(Pass pass) =>
            pass.Use().Texture("depths", 0, tier.Surfaces.Depth).Texture("normals", 1, tier.Surfaces.Colours[1]);

        Reading(occlude).SetCamera(view).Set("fixedRadius", view.OcclusionRadius);
        Fill(tier.RawOcclusion, Margin + 1);
        blur.Use().Texture("source", 0, tier.RawOcclusion.Colour);
        Fill(tier.Occlusion, Margin - 1);
        foreach (var pass in (ReadOnlySpan<Pass>)[backdrop, solids])
        {
            Reading(pass)
                .SetLight(survey, meshes.Atlas)
                .Set("seconds", survey.SeaSeconds)
                .Set("skyCover", view.IsTransparent ? 0 : 1)
                .Texture("colours", 2, tier.Surfaces.Colour)
                .Texture("occlusion", 3, tier.Occlusion.Colour);
            Fill(tier.Lit, Margin);
        }
    }

    void DrawOverlays(Tier tier)
    {
        tier.LitWithDepth.Bind();
        gl.Enable(GLEnum.Blend);
        gl.Enable(GLEnum.DepthTest);
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.BlendFunc(GLEnum.One, GLEnum.Src1Color);
        gl.PolygonOffset(-1, -4);
        gl.DepthMask(false);
        foreach (var region in regions)
            meshes.DrawOverlays(tier.LitWithDepth.Confine(region, Margin));
        gl.DepthMask(true);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.Blend);
    }

    void DrawBloom(Tier tier)
    {
        bright.Use().Texture("source", 0, tier.Lit.Colour).Set("threshold", survey.View.BloomThreshold);
        Fill(bloom[0], 0);
        for (int level = 1; level < BloomLevels; level++)
        {
            down.Use().Texture("source", 0, bloom[level - 1].Colour);
            FillWhole(bloom[level]);
        }
        gl.Enable(GLEnum.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.One);
        for (int level = BloomLevels - 2; level > 0; level--)
        {
            up.Use().Texture("source", 0, bloom[level + 1].Colour);
            FillWhole(bloom[level]);
        }
        gl.Disable(GLEnum.Blend);
        gather.Use().Texture("source", 0, bloom[1].Colour).Texture("bright", 1, bloom[0].Colour);
        Fill(bloom[^1], 2 * Margin);
    }

    void DrawPicture(Tier tier)
    {
        grade
            .Use()
            .Texture("source", 0, tier.Lit.Colour)
            .Texture("halo", 1, bloom[^1].Colour)
            .Set("vignette", survey.View.Vignette)
            .Set("bloom", survey.View.BloomStrength);
        Fill(tier.Graded, Margin);
        edges
            .Use()
            .Texture("source", 0, tier.Graded.Colour)
            .SetInt("supersample", (int)MathF.Ceiling(tier.Scale))
            .Set("spacing", tier.Scale / 2);
        Fill(tier.Smoothed ?? Frame!, tier.Smoothed is null ? 0 : 1);
        if (tier.Smoothed is null)
            return;
        foreach (var region in regions)
        {
            Frame!.Confine(region);
            tier.Smoothed.CopyTo(Frame.Framebuffer, 0, 0, Frame.Width, Frame.Height);
        }
    }

    void Fill(Target target, int margin)
    {
        target.Bind();
        foreach (var region in regions)
            Fill(target, region, margin);
    }

    void FillWhole(Target target)
    {
        target.Bind();
        Fill(target, Region.Whole, 0);
    }

    void Fill(Target target, Region region, int margin)
    {
        target.Confine(region, margin);
        gl.Disable(GLEnum.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
