/*
 * Lets the solver query a hit shape by its furthest point in a direction, found in the shape's own
 * space and then placed.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zenmark.Engine;

/// <summary>A hit shape under a transform, as the convex volume that the solver feels.</summary>
readonly record struct PlacedShape(HitShape Shape, Matrix4x4 Place) : ISupportMappable
{
    public Bounds Bounds => Shape.LocalBounds.Transformed(Place);
    public Vector3 Centre => Vector3.Transform(Shape is HitHull hull ? hull.Centre : Shape.LocalBounds.Centre, Place);

    public static PlacedShape InWorld(HitShape shape) => new(shape, shape.Frame.World);

    /// <summary>
    /// Both shapes must be placed in the same space, as no offset between them is passed on.
    /// </summary>
    public bool Overlaps(in PlacedShape other) =>
        Bounds.Overlaps(other.Bounds) && NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>
    /// The transpose carries the direction back: its dot product with an unplaced point ranks
    /// points as the placed ones would rank, even under scale.
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Transform(
            Shape.Furthest(Vector3.TransformNormal(direction, Matrix4x4.Transpose(Place))),
            Place
        );

    public void GetCenter(out JVector point) => point = Centre;
}
