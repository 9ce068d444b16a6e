/*
 * Ripples a model by adding moving noise to the resting vertices of a mesh copy of its own. Init
 * makes the copy and keeps its positions; OnEveryFrame builds the whole shape anew from them, so
 * shifts never pile up. While held by a pause it leaves the last shape standing.
 */
namespace Zenmark.Game;

/// <summary>Makes a model ripple, by pushing its vertices about with drifting noise.</summary>
public sealed class PerlinMeshDistort : BehaviourBase
{
    readonly GradientNoise noise = new();
    Mesh? mesh;
    Vector3[] baseVertices = [];
    Vector3[] vertices = [];

    public Model? distortMeshFilter { get; set; }
    public float scale { get; set; } = 1;
    public float speed { get; set; } = 1;
    public bool recalculateNormals { get; set; }
    public bool distortX { get; set; } = true;
    public bool distortY { get; set; } = true;
    public bool distortZ { get; set; } = true;

    public override void Init()
    {
        base.Init();
        // Without a mesh the field stays null, which turns OnEveryFrame into a no-op.
        if (distortMeshFilter?.Mesh is not { } shared)
            return;
        // The ripple is written into a clone, so other models that use the shared mesh keep their
        // shape.
        distortMeshFilter.Mesh = mesh = shared.Clone();
        baseVertices = mesh.GetPositions();
        vertices = new Vector3[baseVertices.Length];
    }

    public override void OnEveryFrame()
    {
        if (HeldByPause || mesh is null || !distortMeshFilter.Exists())
            return;

        // Drift is the whole clock times speed, not a running sum: at 100 seconds, raising speed
        // from 1 to 2 jumps it from 100 to 200.
        float drift = (Node.Scene.Realm == Realm.Film ? Clock.RealTime : Clock.Time) * speed;
        for (int i = 0; i < vertices.Length; i++)
        {
            var vertex = baseVertices[i];
            if (distortX)
                vertex.X += Shift(vertex, drift + 0.1365143f);
            // X is already shifted here, so the order of the axes shapes the result; the differing
            // constants keep the axes from sampling the same drift.
            if (distortY)
                vertex.Y += Shift(vertex, drift + 1.21688f);
            if (distortZ)
                vertex.Z += Shift(vertex, drift + 2.5564f);
            vertices[i] = vertex;
        }
        mesh.SetPositions(vertices);
        if (recalculateNormals)
            mesh.RecalculateNormals();
    }

    float Shift(Vector3 vertex, float drift) => noise.At(vertex + new Vector3(drift)) * scale;
}
