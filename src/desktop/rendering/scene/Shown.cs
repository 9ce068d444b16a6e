namespace Zenmark.Desktop;

/// <summary>How a run of triangles is drawn. All but the first are laid over the lit picture.</summary>
enum Style
{
    Solid,
    Lit,
    Unlit,
    Filter,
    Glass,
    Pool,
    Jet,

    /// <summary>The textures that a material adds as light.</summary>
    Layers,
}

/// <summary>A drawable as it was last drawn.</summary>
sealed class Shown(Drawable drawable)
{
    int meshVersion;

    /// <summary>Chunks of the mesh that are drawn alike.</summary>
    public record struct Part(int FirstChunk, int Chunks, int Slot, Finish Finish, bool CastsShadow, Bounds Bounds);

    /// <param name="Textured">Whether a texture's holes may leave out parts of it where it is solid.</param>
    public readonly record struct Slot(Material Material, int Version, Blending Blending, bool Textured);

    public Drawable Drawable => drawable;
    public Mesh Mesh { get; private set; } = null!;
    public List<Part> Parts { get; } = [];
    public List<Slot> Slots { get; } = [];
    public Matrix4x4 Placing { get; private set; }
    public Matrix4x4 Inverse { get; private set; }
    public bool IsMirrored { get; private set; }
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The box around what casts a shadow; empty if nothing does.</summary>
    public Bounds CasterBounds { get; private set; } = Bounds.Empty;

    /// <summary>The box round what cast a shadow when the shadow atlas was last drawn; none while that is not known.</summary>
    public Bounds? Shadowed { get; set; }

    /// <summary>Whether what it casts has changed its shape or place since the shadow atlas was last drawn.</summary>
    public bool CastsAnew { get; set; }
    public long SeenInSurvey { get; set; }

    /// <summary>Whether it has moved in this view, so that <see cref="Footprint"/> tells where it stands.</summary>
    public bool Tracked { get; set; }

    /// <summary>The cells where it stood when it last moved, solid, and all that its shadows may reach from there.</summary>
    public Cells Footprint { get; set; }

    bool CastsShadows { get; set; }

    /// <summary>
    /// Whether it darkens nothing round it: its surfaces are drawn after the shade round the rest is reckoned, which
    /// then holds nothing of it, and its own pixels are shaded by all round them once they are drawn.
    /// </summary>
    public bool Quiet { get; private set; }

    /// <summary>
    /// Whether all of it is laid over the lit picture and it casts no shadow, so that where it moves or changes its
    /// colours the surfaces and the light on them stay as they were.
    /// </summary>
    public bool LiesOver { get; private set; }

    /// <summary>Whether the mesh is as it was, so that its chunks still tell where it was drawn.</summary>
    public bool HasMesh(Mesh mesh) => Mesh == mesh && meshVersion == mesh.Version;

    /// <summary>Whether it fills the same space in the same way, whatever its colours.</summary>
    public bool HasShape(Mesh mesh, in Matrix4x4 placing)
    {
        if (
            !HasMesh(mesh)
            || Placing != placing
            || CastsShadows != drawable is Model { CastsShadows: true }
            || Quiet != drawable is Model { ShadesRound: false }
        )
            return false;
        for (int slot = 0; slot < Slots.Count; slot++)
            if (Slots[slot].Blending != drawable.Materials[slot].Blending)
                return false;
        return true;
    }

    public void TakeShape(Mesh mesh, in Matrix4x4 placing)
    {
        if (!HasMesh(mesh))
            Divide(mesh);
        Matrix4x4.Invert(placing, out var inverse);
        (Placing, Inverse, IsMirrored) = (placing, inverse, placing.GetDeterminant() < 0);
        Bounds = mesh.Bounds.Transformed(placing);
        CastsShadows = drawable is Model { CastsShadows: true };
        Quiet = drawable is Model { ShadesRound: false };
        Slots.Clear();
        for (int slot = 0; slot < mesh.Slots; slot++)
            Slots.Add(Read(slot));
        var casters = Bounds.Empty;
        foreach (var part in Parts)
            casters = Casts(part) ? casters.Including(part.Bounds) : casters;
        CasterBounds = casters.Transformed(placing);
        LiesOver = CasterBounds.IsEmpty;
        foreach (var part in Parts)
            LiesOver &= StyleOf(part) != Style.Solid;
    }

    /// <summary>Takes a slot's material as it is now, and says whether it had changed.</summary>
    public bool TakeMaterial(int slot)
    {
        var before = Slots[slot];
        return before != (Slots[slot] = Read(slot));
    }

    public bool Casts(in Part part) => CastsShadows && part.CastsShadow && Slots[part.Slot].Blending == Blending.Opaque;

    public Style StyleOf(in Part part) =>
        (Slots[part.Slot].Blending, part.Finish) switch
        {
            (Blending.Multiplied, _) => Style.Filter,
            (Blending.Additive, _) or (_, Finish.Veil) => Style.Unlit,
            (Blending.Opaque, <= Finish.Water) => Style.Solid,
            (_, Finish.Glass) => Style.Glass,
            (_, Finish.Pool or Finish.Water) => Style.Pool,
            (_, Finish.Jet) => Style.Jet,
            _ => Slots[part.Slot].Material.Unlit ? Style.Unlit : Style.Lit,
        };

    public ReadOnlySpan<Mesh.Chunk> ChunksOf(in Part part) => Mesh.Chunks.Slice(part.FirstChunk, part.Chunks);

    Slot Read(int slot)
    {
        var material = drawable.Materials[slot];
        return new(
            material,
            material.Version,
            material.Blending,
            material.Texture is not null || material.HasTexture(Material.MultiplyTexture)
        );
    }

    void Divide(Mesh mesh)
    {
        (Mesh, meshVersion) = (mesh, mesh.Version);
        Parts.Clear();
        for (int i = 0; i < mesh.Chunks.Length; i++)
        {
            var (_, _, slot, finish, casts, bounds, _) = mesh.Chunks[i];
            if (Parts is [.., var last] && (last.Slot, last.Finish, last.CastsShadow) == (slot, finish, casts))
                Parts[^1] = last with { Chunks = last.Chunks + 1, Bounds = last.Bounds.Including(bounds) };
            else
                Parts.Add(new(i, 1, slot, finish, casts, bounds));
        }
    }
}
