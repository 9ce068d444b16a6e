namespace Zenmark.Engine;

/// <summary>Where a text lies in its box.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

static class TextAlignExtensions
{
    /// <summary>How much of the spare room lies to the left of the text, and how much above it.</summary>
    public static Vector2 Shares(this TextAlign align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
