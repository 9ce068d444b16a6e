namespace Zenmark.Engine;

/// <summary>
/// Bends the models of some nodes along an arc, as the wind bends a tree. The arc rises along the bend's own y axis
/// from its node for <see cref="Length"/>; what lies below stays straight, and what lies beyond goes on along the
/// arc's last direction. Each model gets a mesh of its own, taken as the rest shape at the first frame.
/// </summary>
public sealed class Bend : Component
{
    readonly List<Bent> bent = [];
    int shapedFor;

    /// <summary>How far the arc turns: 0 is straight, and a positive value bends toward the bend's -x side.</summary>
    public float Curvature { get; set; }

    /// <summary>The length of the bent stretch along the bend's y axis, in its space.</summary>
    public float Length { get; set; } = 1;

    /// <summary>How much of the bent shape is taken over the rest shape, from 0 to 1.</summary>
    public float Amount { get; set; } = 1;

    /// <summary>The nodes whose models are bent. Set it before the first frame.</summary>
    public IReadOnlyList<Node> Moves { get; set; } = [];

    public override void OnFirstFrame()
    {
        foreach (var node in Moves)
            if (node.Get<Model>() is { Mesh: { } mesh } model)
            {
                var own = mesh.Clone();
                model.Mesh = own;
                if (node.Get<HitMesh>() is { } hit && hit.Mesh == mesh)
                    hit.Mesh = own;
                bent.Add(new(node, own, own.GetPositions(), [.. own.Vertices.ToArray().Select(v => v.Normal)]));
            }
        // One set bent from the start is shaped after this frame; a straight one is left as it is.
        if (Curvature == 0 || Amount == 0)
            shapedFor = Shape();
    }

    public override void OnAfterFrame()
    {
        int shape = Shape();
        if (shape == shapedFor)
            return;
        shapedFor = shape;
        foreach (var one in bent)
            Reshape(one);
    }

    /// <summary>A number that differs whenever the bent meshes would differ.</summary>
    int Shape()
    {
        var shape = new HashCode();
        shape.Add((Curvature, Length, Amount, Node.PoseVersion));
        foreach (var one in bent)
            shape.Add(one.Node.PoseVersion);
        return shape.ToHashCode();
    }

    void Reshape(Bent one)
    {
        if (Curvature == 0 || Amount == 0)
        {
            one.Mesh.SetPositions(one.Rest, one.RestNormals);
            return;
        }

        // The sums are done in the bend's own space, where its axis is y and its arc lies in x and y.
        var toBend = one.Node.World * Node.WorldInverse;
        var fromBend = Node.World * one.Node.WorldInverse;
        float radius = Length * MathF.PI / Curvature;
        for (int i = 0; i < one.Rest.Length; i++)
        {
            var place = Vector3.Transform(one.Rest[i], toBend);
            float t = Length > 0 ? Maths.Clamp01(place.Y / Length) : 0,
                across = place.X,
                beyond = place.Y - t * Length;
            var (sine, cosine) = MathF.SinCos(t * Curvature / MathF.PI);
            var bent = new Vector3(
                radius * (cosine - 1) + across * cosine - beyond * sine,
                radius * sine + across * sine + beyond * cosine,
                place.Z
            );
            one.Positions[i] = Vector3.Lerp(one.Rest[i], Vector3.Transform(bent, fromBend), Amount);

            // Normals turn with the arc, so that the light falls on the bent shape as it should.
            var normal = Vector3.TransformNormal(one.RestNormals[i], toBend);
            normal = new(normal.X * cosine - normal.Y * sine, normal.X * sine + normal.Y * cosine, normal.Z);
            one.Normals[i] = Vector3
                .Lerp(one.RestNormals[i], Vector3.TransformNormal(normal, fromBend), Amount)
                .Normalised();
        }
        one.Mesh.SetPositions(one.Positions, one.Normals);
    }

    sealed record Bent(Node Node, Mesh Mesh, Vector3[] Rest, Vector3[] RestNormals)
    {
        public Vector3[] Positions { get; } = new Vector3[Rest.Length];
        public Vector3[] Normals { get; } = new Vector3[Rest.Length];
    }
}
