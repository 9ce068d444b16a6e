namespace Zenmark.Game;

/// <summary>Shows an author which way every vertex below it faces.</summary>
public sealed class GizmoMeshNormals : Component
{
    static readonly Colour Cyan = new(0, 1, 1);

    public float lineLength = 2;

    List<Model>? filters;

    /// <summary>Called by an authoring tool with its way to draw a ray from a point along a vector.</summary>
    public void OnEditorGizmos(Action<Vector3, Vector3, Colour> drawRay)
    {
        filters ??= Node.FindAll<Model>(includeInactive: true);
        foreach (var model in filters)
        foreach (var vertex in model.Mesh is { } mesh ? mesh.Vertices : [])
            drawRay(model.Node.ToWorld(vertex.Position), model.Node.Rotation.Turn(vertex.Normal) * lineLength, Cyan);
    }
}
