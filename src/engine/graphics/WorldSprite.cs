namespace Zenmark.Engine;

/// <summary>A flat, unlit picture in the world, centred on its node and facing -z.</summary>
public sealed class WorldSprite : Drawable
{
    public WorldSprite() => Material = new() { Blending = Blending.Alpha, Unlit = true };

    public Texture? Texture
    {
        get => Material.Texture;
        set => Material.Texture = value;
    }

    public Colour Colour
    {
        get => Material.Colour;
        set => Material.Colour = value;
    }

    public Vector2 Size { get; set; } = Vector2.One;

    public override Mesh ShapeFrom(in Matrix4x4 eye, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Node.World;
        return Mesh.Quad;
    }
}
