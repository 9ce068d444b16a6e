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
        var toWorld = one.Node.World;
        var toLocal = one.Node.WorldInverse;
        var turn = Node.Rotation;
        Vector3 origin = Node.Position,
            axis = Node.ToWorld(new(0, Length, 0)) - origin,
            right = turn.Turn(Vector3.UnitX),
            ahead = turn.Turn(-Vector3.UnitZ),
            up = turn.Turn(Vector3.UnitY);
        float reach = axis.LengthSquared();

        for (int i = 0; i < one.Rest.Length; i++)
        {
            var world = Vector3.Transform(one.Rest[i], toWorld);
            float t = reach > 0 ? Maths.Clamp01(Vector3.Dot(world - origin, axis) / reach) : 0;
            var onAxis = Node.ToWorld(new(0, t * Length, 0));
            var offset = world - onAxis;
            float r = Vector3.Dot(offset, right),
                k = Vector3.Dot(offset, ahead),
                u = Vector3.Dot(offset, up);

            float theta = t * Curvature / MathF.PI,
                radius = Length * MathF.PI / Curvature;
            var (sine, cosine) = MathF.SinCos(theta);
            var place = Node.ToWorld(new(radius * (cosine - 1), radius * sine, 0));
            var newRight = turn.Turn(new(cosine, sine, 0));
            var newUp = Vector3.Cross(newRight, ahead);
            var moved = Vector3.Transform(place + newRight * r + ahead * k + newUp * u, toLocal);
            one.Positions[i] = Vector3.Lerp(one.Rest[i], moved, Amount);

            // Normals turn with the frame that carries them, so that the light falls on the bent shape as it should.
            var normal = Vector3.TransformNormal(one.RestNormals[i], toWorld);
            normal =
                newRight * Vector3.Dot(normal, right)
                + ahead * Vector3.Dot(normal, ahead)
                + newUp * Vector3.Dot(normal, up);
            var turned = Vector3.TransformNormal(normal, toLocal);
            one.Normals[i] = Vector3.Lerp(one.RestNormals[i], turned, Amount).Normalised();
        }
        one.Mesh.SetPositions(one.Positions, one.Normals);
    }

    sealed record Bent(Node Node, Mesh Mesh, Vector3[] Rest, Vector3[] RestNormals)
    {
        public Vector3[] Positions { get; } = new Vector3[Rest.Length];
        public Vector3[] Normals { get; } = new Vector3[Rest.Length];
    }
}
