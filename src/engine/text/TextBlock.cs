namespace Zenmark.Engine;

/// <summary>Everything that decides how a text is laid out in a box; equal blocks can share a layout.</summary>
readonly record struct TextBlock(
    string Text,
    FontRole Font,
    float FontSize,
    TextAlign Align,
    Vector2 Box,
    bool Wrap,
    bool ShrinkToFit = false,
    float LineSpacing = 1
)
{
    public string Language { get; } = Fonts.Language;

    public TextLayout LayOut() =>
        ShrinkToFit
            ? TextLayout.Fitted(Text, Font, FontSize, Align, Box, Wrap, LineSpacing)
            : new(Text, Font, FontSize, Align, Wrap ? Box.X : float.PositiveInfinity, LineSpacing);
}
