namespace Zenmark.Engine;

/// <summary>A body's shapes as one rigid whole, measured from its node in world units along the node's axes.</summary>
sealed class BodyForm
{
    readonly Body body;
    readonly Vector3 scale;

    public BodyForm(Body body)
    {
        var node = body.Node;
        (this.body, scale) = (body, node.WorldScale);
        var toBody =
            Matrix4x4.CreateTranslation(-node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(node.Rotation));
        Parts =
        [
            .. node.FindAll<HitShape>()
                .Where(shape => shape is { Enabled: true, IsZone: false } && shape.Node.FindAbove<Body>() == body)
                .Select(shape => new PlacedShape(shape, shape.Frame.World * toBody)),
        ];

        Bounds = Parts.Length == 0 ? default : Bounds.Empty;
        foreach (var part in Parts)
        {
            Bounds = Bounds.Including(part.Bounds);
            Centre += part.Centre / Parts.Length;
        }

        // Even a sliver needs some, or a touch would set it spinning without limit.
        var squares = Bounds.Size * Bounds.Size;
        float sum = Vector3.Sum(squares);
        Inertia = Vector3.Max(new Vector3(sum) - squares, new(sum / 10 + 1e-4f)) / 12;
    }

    public PlacedShape[] Parts { get; }
    public Bounds Bounds { get; }
    public Vector3 Centre { get; }

    /// <summary>About each axis for a mass of 1, taken as that of the box around it.</summary>
    public Vector3 Inertia { get; }

    /// <summary>False once the node has been scaled, and for the copy that a cloned body starts with.</summary>
    public bool Fits(Body asker) => asker == body && body.Node.WorldScale == scale;
}
