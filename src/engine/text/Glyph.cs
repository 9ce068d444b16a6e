namespace Zenmark.Engine;

/// <summary>One letter of one typeface, in ems from its origin on the baseline.</summary>
sealed class Glyph(Typeface face, int index, float advance)
{
    public Typeface Face { get; } = face;
    public int Index { get; } = index;
    public float Advance { get; } = advance;
    public Outline Outline => field ??= Face.OutlineOf(Index);
}
