namespace Zenmark.Engine;

/// <summary>A text broken into lines and placed letter by letter, from its top left corner with y growing downward.</summary>
/// <remarks>It is measured in the units of its font size, so lines break alike in every window.</remarks>
public sealed class TextLayout
{
    /// <summary>Every typeface gets the same line, so that mixed scripts and changed languages keep their places.</summary>
    public const float LineEms = 1.25f;

    /// <summary>Puts the capitals in the middle of the line.</summary>
    const float BaselineEms = 0.98f;

    /// <summary>A text given exactly its preferred width must not wrap on a rounding error.</summary>
    const float SlackEms = 0.001f;

    const float SmallestFit = 0.4f;
    const float FitStep = 0.96f;

    internal readonly record struct Letter(Glyph Glyph, Vector2 Origin);

    public TextLayout(
        string text,
        FontRole font,
        float fontSize,
        TextAlign align = TextAlign.TopLeft,
        float wrapWidth = float.PositiveInfinity,
        float lineSpacing = 1
    )
    {
        FontSize = fontSize;
        var glyphs = Fonts.GlyphsFor(text, font);
        List<(int FirstLetter, int EndLetter, float Width)> lines = [];
        List<string> texts = [];
        for (int start = 0; start <= text.Length; )
        {
            var (end, next) = FindLineEnd(text, glyphs, start, wrapWidth / fontSize + SlackEms);
            int firstLetter = Letters.Count;
            float baseline = BaselineEms + lines.Count * LineEms * lineSpacing;
            float x = 0;
            for (int i = start; i < end; i++)
            {
                if (glyphs[i] is not { } glyph)
                    continue;
                x += i > start ? Kerning(glyphs[i - 1], glyph) : 0;
                if (!char.IsWhiteSpace(text[i]))
                    Letters.Add(new(glyph, new Vector2(x, baseline) * fontSize));
                x += glyph.Advance;
            }
            lines.Add((firstLetter, Letters.Count, x * fontSize));
            texts.Add(text[start..end]);
            start = next;
        }

        Lines = texts;
        Size = new(lines.Max(line => line.Width), (1 + (lines.Count - 1) * lineSpacing) * LineEms * fontSize);
        foreach (var (first, end, width) in lines)
        {
            var indent = new Vector2((Size.X - width) * align.Shares().X, 0);
            for (int i = first; i < end; i++)
                Letters[i] = Letters[i] with { Origin = Letters[i].Origin + indent };
        }
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<string> Lines { get; }
    internal List<Letter> Letters { get; } = [];

    /// <summary>Whether a word was too long for a line of its own.</summary>
    bool SplitsAWord { get; set; }

    /// <summary>The text at the largest size, up to the given one, at which it fits a box with its words whole.</summary>
    public static TextLayout Fitted(
        string text,
        FontRole font,
        float fontSize,
        TextAlign align,
        Vector2 box,
        bool wrap,
        float lineSpacing = 1
    )
    {
        for (float size = fontSize; ; size *= FitStep)
        {
            var layout = new TextLayout(text, font, size, align, wrap ? box.X : float.PositiveInfinity, lineSpacing);
            // The blank above the first line and below the last may overhang.
            var needed = layout.Size - new Vector2(SlackEms, LineEms - 1) * size;
            if ((needed.X <= box.X && needed.Y <= box.Y && !layout.SplitsAWord) || size <= fontSize * SmallestFit)
                return layout;
        }
    }

    (int End, int Next) FindLineEnd(string text, Glyph?[] glyphs, int start, float ems)
    {
        int lastBreak = start;
        float x = 0;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return (i, i + 1);
            if (i > start && LineBreaks.AllowedBetween(text[i - 1], text[i]))
                lastBreak = i;
            if (glyphs[i] is not { } glyph)
                continue;

            x += glyph.Advance + (i > start ? Kerning(glyphs[i - 1], glyph) : 0);
            if (x <= ems || text[i] == ' ' || i == start)
                continue;

            SplitsAWord |= lastBreak == start;
            int next = lastBreak > start ? lastBreak : i;
            return (start + text.AsSpan(start..next).TrimEnd(' ').Length, next);
        }
        return (text.Length, text.Length + 1);
    }

    static float Kerning(Glyph? left, Glyph right) => left?.Face == right.Face ? right.Face.Kerning(left, right) : 0;
}
