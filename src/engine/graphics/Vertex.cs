namespace Zenmark.Engine;

/// <summary>A corner of a triangle, with the paint that it carries.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour)
{
    /// <summary>The place on a texture, from its bottom left corner.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>From matt at 0 to polished at 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Light of its own. At 1 it shows its colour whatever falls on it; above that it blooms.</summary>
    public float Glow { get; set; }
    public Finish Finish { get; set; }
    public bool NoShadow { get; set; }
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
