using Jitter2.Collision;

namespace Zenmark.Engine;

/// <summary>The convex shape wrapped round some points. Of a great many it keeps only the most prominent.</summary>
public sealed class HitHull : HitShape
{
    const int MostCorners = 96;

    readonly Vector3[] corners;

    public HitHull(IEnumerable<Vector3> points)
    {
        corners = [.. points.Distinct()];
        if (corners.Length == 0)
            throw new ArgumentException("A hull needs at least one point.", nameof(points));
        LocalBounds = corners.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        if (corners.Length > MostCorners)
        {
            // Spread as if the shape were as long as it is flat, or its broad faces would get nearly all.
            var stretch = Vector3.Max(LocalBounds.Size, new(1e-4f));
            corners = [.. Enumerable.Range(0, MostCorners).Select(i => Furthest(OnSpiral(i) / stretch)).Distinct()];
        }
        Centre = corners.Aggregate(Vector3.Add) / corners.Length;
    }

    public override Bounds LocalBounds { get; }

    internal Vector3 Centre { get; }

    /// <summary>The hull of the models on a node and below it, to be added to that node.</summary>
    public static HitHull Around(Node node)
    {
        var toLocal = node.WorldInverse;
        List<Vector3> points = [];
        foreach (var model in node.FindAll<Model>(includeInactive: true))
        {
            var place = model.Node.World * toLocal;
            points.AddRange((model.Mesh?.GetPositions() ?? []).Select(point => Vector3.Transform(point, place)));
        }
        return points.Count > 0
            ? new(points)
            : throw new InvalidOperationException($"{node.Path} has no model to wrap a hull round.");
    }

    internal override Vector3 Furthest(Vector3 direction)
    {
        var (best, reach) = (corners[0], float.MinValue);
        foreach (var corner in corners)
            if (Vector3.Dot(corner, direction) is var along && along > reach)
                (best, reach) = (corner, along);
        return best;
    }

    protected override bool Meets(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (!LocalBounds.IsCrossedBy(ray, out _))
            return false;
        bool met = NarrowPhase.RayCast(
            new PlacedShape(this, Matrix4x4.Identity),
            ray.Origin,
            ray.Direction,
            out distance,
            out var facing
        );
        normal = facing;
        return met;
    }

    /// <summary>One of the directions that a spiral spreads evenly over a ball.</summary>
    static Vector3 OnSpiral(int index)
    {
        const float GoldenAngle = 2.3999632f;
        float y = 1 - 2 * (index + .5f) / MostCorners;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new Vector3(cos, 0, sin) * MathF.Sqrt(1 - y * y) + y * Vector3.UnitY;
    }
}
