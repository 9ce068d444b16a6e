namespace Zenmark.Engine;

/// <summary>A hit shape of triangles, which rays meet from outside.</summary>
public sealed class HitMesh : HitShape
{
    /// <summary>The mesh of the model on the same node, until another is set.</summary>
    public Mesh? Mesh
    {
        get => field ?? Frame.Get<Model>()?.Mesh;
        set;
    }

    public override Bounds LocalBounds => Mesh?.Bounds ?? Bounds.Empty;

    protected override bool Meets(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        return Mesh?.Cast(ray, out distance, out normal) == true;
    }
}
