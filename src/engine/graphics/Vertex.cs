namespace Zenmark.Engine;

/// <summary>A corner of a triangle, with the paint that it carries. A room has half a million, so it is kept small.</summary>
public record struct Vertex
{
    Half gloss,
        glow;

    public Vertex(Vector3 position, Vector3 normal, Colour colour) =>
        (Position, Normal, Colour) = (position, normal, colour);

    public Vector3 Position { get; set; }
    public Vector3 Normal { get; set; }

    /// <summary>A byte for each of red, green, blue and alpha, red lowest.</summary>
    public uint ColourBytes { get; set; }

    public Colour Colour
    {
        readonly get => new(Channel(0), Channel(8), Channel(16), Channel(24));
        set
        {
            var bytes = Vector4.ClampNative(value.Rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            ColourBytes = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    /// <summary>The place on a texture, from its bottom left corner.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>From matt at 0 to polished at 1.</summary>
    public float Gloss
    {
        readonly get => (float)gloss;
        set => gloss = (Half)value;
    }

    /// <summary>Light of its own. At 1 it shows its colour whatever falls on it; above that it blooms.</summary>
    public float Glow
    {
        readonly get => (float)glow;
        set => glow = (Half)value;
    }
    public Finish Finish { get; set; }
    public bool NoShadow { get; set; }

    readonly float Channel(int shift) => (ColourBytes >> shift & 255) / 255f;
}

/// <summary>How a surface takes light. A triangle has the finish of its first vertex.</summary>
public enum Finish : byte
{
    Plain,
    Metal,

    /// <summary>The open sea: level, opaque and seen from afar.</summary>
    Water,

    /// <summary>Added over the picture, as strongly as it glows: a beam of light, the sheen on a window.</summary>
    Veil,

    /// <summary>See-through by its colour's alpha, and mirroring at a glancing angle.</summary>
    Glass,

    /// <summary>Standing water seen close: rippling, and see-through by its colour's alpha.</summary>
    Pool,

    /// <summary>Running water: streaks travel down it.</summary>
    Jet,
}
