namespace Zenmark.Engine;

/// <summary>Something in the world that a camera draws while it is running.</summary>
public abstract class Drawable : Component
{
    /// <summary>A material for each slot. These are its own: one that is assigned is copied.</summary>
    public MaterialSlots Materials
    {
        get;
        set => field = value.Clone();
    } = [new()];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>The box around it in the world.</summary>
    public virtual Bounds Bounds => ShapeFrom(Node.World, out var toWorld)?.Bounds.Transformed(toWorld) ?? Bounds.Empty;

    /// <summary>The triangles to draw, if any, and the way from their space into the world.</summary>
    /// <param name="eye">The pose of the camera, which flat things turn to face.</param>
    public abstract Mesh? ShapeFrom(in Matrix4x4 eye, out Matrix4x4 toWorld);

    public override void OnSwitchedOn() => Running<Drawable>.All.Add(this);

    public override void OnSwitchedOff() => Running<Drawable>.All.Remove(this);
}
