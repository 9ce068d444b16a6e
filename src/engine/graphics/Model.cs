namespace Zenmark.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class Model : Drawable
{
    /// <summary>May be shared with other models. Setting it gives every slot of it a material.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Materials.GrowTo(value?.Slots ?? 0);
        }
    }

    /// <summary>Whether its solid, unglowing triangles cast shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// Whether its depths darken what lies round it, as a crate darkens the floor at its foot. A thing that swims
    /// darkens nothing round it, and where it moves only its own pixels and the cell round them are lit again.
    /// </summary>
    public bool ShadesRound { get; set; } = true;

    public override Mesh? ShapeFrom(in Matrix4x4 eye, out Matrix4x4 toWorld)
    {
        Materials.GrowTo(Mesh?.Slots ?? 0);
        toWorld = Node.World;
        return Mesh;
    }

    /// <summary>Where a world ray first meets a part of the model that cannot be seen through.</summary>
    public bool Blocks(in Ray ray, out float distance)
    {
        distance = float.PositiveInfinity;
        return Mesh is not null
            && Bounds.IsCrossedBy(ray, out _)
            && Matrix4x4.Invert(Node.World, out var toLocal)
            && Mesh.Cast(ray.Transformed(toLocal), out distance, out _, IsSolid);
    }

    /// <summary>Whether a chunk of its mesh hides what lies behind it.</summary>
    public bool IsSolid(Mesh.Chunk chunk) =>
        chunk.Finish <= Finish.Water && Materials[chunk.Slot].Blending == Blending.Opaque;
}
