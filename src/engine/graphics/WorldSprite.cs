namespace Zenmark.Engine;

/// <summary>A picture with the size it has in the world at a scale of one.</summary>
public sealed record SpritePicture(Texture Texture, Vector2 Size);

/// <summary>A flat picture facing -z from its node, or without a texture a card of its colour. Of no size, it draws nothing.</summary>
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

    /// <summary>Shows a picture at its own size, or for none nothing at all.</summary>
    public SpritePicture? Picture
    {
        set => (Texture, Size) = (value?.Texture, value?.Size ?? Vector2.Zero);
    }

    public override Mesh? ShapeFrom(in Matrix4x4 eye, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Node.World;
        return Size == Vector2.Zero ? null : Mesh.Quad;
    }
}
