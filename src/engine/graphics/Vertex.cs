using System.Runtime.InteropServices;

namespace Zenmark.Engine;

/// <summary>
/// A corner of a triangle, with the paint that it carries. A room has half a million, so it is kept to 32 bytes, laid
/// out as the graphics card reads them, so that it is sent and read back as it is: the normal folded onto a square in
/// two steps of 16 bits, the gloss in 12 bits beside the finish and whether it casts a shadow, the glow as a half.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = 32)]
public record struct Vertex
{
    /// <summary>Where each field lies, in bytes, for whoever reads vertices as the card does.</summary>
    public const int PositionAt = 0,
        FacingAt = 12,
        ColourAt = 16,
        KindAt = 20,
        GlowAt = 22,
        UvAt = 24;

    /// <summary>The steps that a unit normal's folded coordinates are told in, and the gloss's.</summary>
    public const int FacingSteps = short.MaxValue,
        GlossSteps = 4095;

    /// <summary>The folded facing that stands for a normal of no length, which no unit normal folds to.</summary>
    const uint NoFacing = 0x8000_8000;

    [FieldOffset(PositionAt)]
    Vector3 position;

    [FieldOffset(FacingAt)]
    uint facing;

    [FieldOffset(ColourAt)]
    uint colourBytes;

    /// <summary>The gloss in the low 12 bits, the finish in the 3 above and no shadow in the top one.</summary>
    [FieldOffset(KindAt)]
    ushort kind;

    [FieldOffset(GlowAt)]
    Half glow;

    [FieldOffset(UvAt)]
    Vector2 uv;

    public Vertex(Vector3 position, Vector3 normal, Colour colour)
    {
        Position = position;
        Normal = normal;
        Colour = colour;
    }

    public Vector3 Position
    {
        readonly get => position;
        set => position = value;
    }

    /// <summary>
    /// Which way the corner faces: of unit length, or none. It is kept folded onto a square, the lower half of the
    /// directions over the corners of the upper, to within a ten-thousandth.
    /// </summary>
    public Vector3 Normal
    {
        readonly get => Unfolded(facing);
        set => facing = Folded(value);
    }

    /// <summary>A byte for each of red, green, blue and alpha, red lowest.</summary>
    public uint ColourBytes
    {
        readonly get => colourBytes;
        set => colourBytes = value;
    }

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
    public Vector2 Uv
    {
        readonly get => uv;
        set => uv = value;
    }

    /// <summary>From matt at 0 to polished at 1, in steps of a 4,095th.</summary>
    public float Gloss
    {
        readonly get => (kind & GlossSteps) / (float)GlossSteps;
        set => kind = (ushort)(kind & ~GlossSteps | (int)MathF.Round(Math.Clamp(value, 0, 1) * GlossSteps));
    }

    /// <summary>Light of its own. At 1 it shows its colour whatever falls on it; above that it blooms.</summary>
    public float Glow
    {
        readonly get => (float)glow;
        set => glow = (Half)value;
    }

    public Finish Finish
    {
        readonly get => (Finish)(kind >> 12 & 7);
        set => kind = (ushort)(kind & 0x8fff | ((int)value & 7) << 12);
    }

    public bool NoShadow
    {
        readonly get => kind >> 15 != 0;
        set => kind = (ushort)(kind & 0x7fff | (value ? 0x8000 : 0));
    }

    readonly float Channel(int shift) => (ColourBytes >> shift & 255) / 255f;

    /// <summary>
    /// A direction laid on the octahedron whose corners are the axes, and that flattened onto the square of its upper
    /// half, the lower half's faces turned out over the square's corners; each coordinate in steps of
    /// <see cref="FacingSteps"/>, x in the low half.
    /// </summary>
    static uint Folded(Vector3 normal)
    {
        float across = MathF.Abs(normal.X) + MathF.Abs(normal.Y) + MathF.Abs(normal.Z);
        if (!(across > 1e-20f))
            return NoFacing;
        float x = normal.X / across,
            y = normal.Y / across;
        if (normal.Z < 0)
            (x, y) = ((1 - MathF.Abs(y)) * (x >= 0 ? 1 : -1), (1 - MathF.Abs(x)) * (y >= 0 ? 1 : -1));
        return (ushort)Step(x) | (uint)(ushort)Step(y) << 16;
    }

    static short Step(float coordinate) => (short)MathF.Round(Math.Clamp(coordinate, -1, 1) * FacingSteps);

    static Vector3 Unfolded(uint facing)
    {
        if (facing == NoFacing)
            return default;
        float x = (short)facing / (float)FacingSteps,
            y = (short)(facing >> 16) / (float)FacingSteps;
        float z = 1 - MathF.Abs(x) - MathF.Abs(y),
            under = MathF.Max(-z, 0);
        return Vector3.Normalize(new(x - MathF.CopySign(under, x), y - MathF.CopySign(under, y), z));
    }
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
