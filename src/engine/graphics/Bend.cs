namespace Zenmark.Engine;

/// <summary>
/// Bends the models of some nodes along an arc, as the wind bends a tree. The arc rises along the bend's own y axis
/// from its node for <see cref="Length"/>; what lies below stays straight, and what lies beyond goes on along the
/// arc's last direction. Each model gets a mesh of its own, taken as the rest shape at the first frame. A change of
/// the bend that would move no model's crown by a pixel in the picture shown is left till it adds up to one, so that a
/// far or slowly swaying tree is drawn again only as often as it is seen to move.
/// </summary>
public sealed class Bend : Component
{
    /// <summary>The pixels by which a crown must move in the picture before its model is shaped again.</summary>
    public const float LeastSeenMove = 1;

    readonly List<Bent> bent = [];
    int shapedFor;
    int posedFor;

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
                var rest = own.GetPositions();
                bent.Add(new(node, own, rest, [.. own.Vertices.ToArray().Select(v => v.Normal)], Crown(node, rest)));
            }
        // One set bent from the start is shaped after this frame; a straight one is left as it is.
        if (Curvature == 0 || Amount == 0)
            (shapedFor, posedFor) = (Shape(), Poses());
        foreach (var one in bent)
            one.CrownDrawn = one.Rest.ElementAtOrDefault(one.Crown);
    }

    public override void OnAfterFrame()
    {
        int shape = Shape(),
            poses = Poses();
        if (shape == shapedFor)
            return;
        // A move of the nodes, or a straightened bend, is shaped at once; a change of the arc once it is seen.
        if (poses == posedFor && Curvature != 0 && Amount != 0 && !Seen())
            return;
        (shapedFor, posedFor) = (shape, poses);
        foreach (var one in bent)
            Reshape(one);
    }

    /// <summary>A number that differs whenever the bent meshes would differ.</summary>
    int Shape() => HashCode.Combine(Curvature, Length, Amount, Poses());

    int Poses()
    {
        var poses = new HashCode();
        poses.Add(Node.PoseVersion);
        foreach (var one in bent)
            poses.Add(one.Node.PoseVersion);
        return poses.ToHashCode();
    }

    /// <summary>Whether some crown would move by a pixel or more in the picture shown, from where it was last drawn.</summary>
    bool Seen()
    {
        if (Camera.Showing is not { } camera)
            return true;
        foreach (var one in bent)
        {
            if (one.Rest.Length == 0)
                continue;
            var (toBend, fromBend) = (one.Node.World * Node.WorldInverse, Node.World * one.Node.WorldInverse);
            var crown = one.Rest[one.Crown];
            var now = Vector3.Lerp(crown, Arc(crown, toBend, fromBend, out _), Amount);
            var drawn = camera.WorldToScreen(Vector3.Transform(one.CrownDrawn, one.Node.World));
            var shown = camera.WorldToScreen(Vector3.Transform(now, one.Node.World));
            if (drawn.Z <= 0 || shown.Z <= 0 || Vector2.Distance(drawn.XY(), shown.XY()) >= LeastSeenMove)
                return true;
        }
        return false;
    }

    /// <summary>The rest vertex that the bend carries farthest: the one highest up its arc.</summary>
    int Crown(Node node, Vector3[] rest)
    {
        var toBend = node.World * Node.WorldInverse;
        int crown = 0;
        for (int i = 1; i < rest.Length; i++)
            if (Vector3.Transform(rest[i], toBend).Y > Vector3.Transform(rest[crown], toBend).Y)
                crown = i;
        return crown;
    }

    void Reshape(Bent one)
    {
        if (Curvature == 0 || Amount == 0)
        {
            one.Mesh.SetPositions(one.Rest, one.RestNormals);
            one.CrownDrawn = one.Rest.ElementAtOrDefault(one.Crown);
            return;
        }

        var toBend = one.Node.World * Node.WorldInverse;
        var fromBend = Node.World * one.Node.WorldInverse;
        for (int i = 0; i < one.Rest.Length; i++)
        {
            one.Positions[i] = Vector3.Lerp(one.Rest[i], Arc(one.Rest[i], toBend, fromBend, out var turn), Amount);

            // Normals turn with the arc, so that the light falls on the bent shape as it should.
            var normal = Vector3.TransformNormal(one.RestNormals[i], toBend);
            normal = new(
                normal.X * turn.Cosine - normal.Y * turn.Sine,
                normal.X * turn.Sine + normal.Y * turn.Cosine,
                normal.Z
            );
            one.Normals[i] = Vector3
                .Lerp(one.RestNormals[i], Vector3.TransformNormal(normal, fromBend), Amount)
                .Normalised();
        }
        one.Mesh.SetPositions(one.Positions, one.Normals);
        one.CrownDrawn = one.Positions.ElementAtOrDefault(one.Crown);
    }

    /// <summary>Where the arc carries a point of a model, and how far it turns there.</summary>
    Vector3 Arc(Vector3 rest, Matrix4x4 toBend, Matrix4x4 fromBend, out (float Sine, float Cosine) turn)
    {
        // The sums are done in the bend's own space, where its axis is y and its arc lies in x and y.
        var place = Vector3.Transform(rest, toBend);
        float radius = Length * MathF.PI / Curvature;
        float t = Length > 0 ? Maths.Clamp01(place.Y / Length) : 0,
            across = place.X,
            beyond = place.Y - t * Length;
        turn = MathF.SinCos(t * Curvature / MathF.PI);
        var bent = new Vector3(
            radius * (turn.Cosine - 1) + across * turn.Cosine - beyond * turn.Sine,
            radius * turn.Sine + across * turn.Sine + beyond * turn.Cosine,
            place.Z
        );
        return Vector3.Transform(bent, fromBend);
    }

    sealed record Bent(Node Node, Mesh Mesh, Vector3[] Rest, Vector3[] RestNormals, int Crown)
    {
        /// <summary>Where the crown was when the mesh was last shaped, in the model's space.</summary>
        public Vector3 CrownDrawn { get; set; }

        public Vector3[] Positions { get; } = new Vector3[Rest.Length];
        public Vector3[] Normals { get; } = new Vector3[Rest.Length];
    }
}
