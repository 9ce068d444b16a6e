namespace Zenmark.Engine;

/// <summary>A volume that rays and bodies can meet, on its node's layer. It counts while it is running.</summary>
public abstract class HitShape : Component
{
    /// <summary>A zone stops no body; it reports those that enter and leave it.</summary>
    public bool IsZone { get; set; }

    /// <summary>Another node for the shape to ride on: it takes that node's pose, and is not hit while it is off or its own is scaled to nothing.</summary>
    public Node? Carrier { get; set; }

    /// <summary>The node in whose space the shape is given.</summary>
    public Node Frame => Carrier ?? Node;

    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Frame.World);

    /// <summary>Where a world ray enters the shape. One that starts inside it, or on it, does not hit.</summary>
    public bool IsHitBy(in Ray ray, out Hit hit)
    {
        hit = default;
        if (
            !Frame.IsActive
            || Frame.IsGone
            || Node.LocalScale == Vector3.Zero
            || !Matrix4x4.Invert(Frame.World, out var toLocal)
        )
            return false;
        if (!Meets(ray.Transformed(toLocal), out float distance, out var normal) || distance < Picking.SkinDistance)
            return false;
        hit = new(
            this,
            ray.At(distance),
            Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalised(),
            distance
        );
        return true;
    }

    public override void OnSwitchedOn()
    {
        Picking.Shapes.Add(this);
        Node.FindAbove<Body>()?.Reshape();
    }

    public override void OnSwitchedOff()
    {
        Picking.Shapes.Remove(this);
        Node.FindAbove<Body>()?.Reshape();
    }

    /// <summary>The shape's outermost point in a direction, in its own space. Bodies feel its box unless it knows better.</summary>
    internal virtual Vector3 Furthest(Vector3 direction) =>
        LocalBounds.Corner((direction.X > 0 ? 1 : 0) | (direction.Y > 0 ? 2 : 0) | (direction.Z > 0 ? 4 : 0));

    /// <summary>The same question in the shape's own space.</summary>
    protected abstract bool Meets(in Ray ray, out float distance, out Vector3 normal);
}

public sealed class HitBox : HitShape
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Centre, Size);

    protected override bool Meets(in Ray ray, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!LocalBounds.IsCrossedBy(ray, out distance))
            return false;
        var offset = ray.At(distance) - Centre;
        var gap = Size / 2 - Vector3.Abs(offset);
        int face =
            gap.X <= gap.Y && gap.X <= gap.Z ? 0
            : gap.Y <= gap.Z ? 1
            : 2;
        normal[face] = MathF.CopySign(1, offset[face]);
        return true;
    }
}

public sealed class HitSphere : HitShape
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = .5f;

    public override Bounds LocalBounds => Bounds.Around(Centre, new(2 * Radius));

    internal override Vector3 Furthest(Vector3 direction) => Centre + direction.Normalised() * Radius;

    protected override bool Meets(in Ray ray, out float distance, out Vector3 normal)
    {
        float pace = ray.Direction.LengthSquared();
        float closest = Vector3.Dot(Centre - ray.Origin, ray.Direction) / pace;
        float depth = Radius * Radius - Vector3.DistanceSquared(ray.At(closest), Centre);
        distance = closest - MathF.Sqrt(depth / pace);
        normal = ray.At(distance) - Centre;
        return depth >= 0;
    }
}
