namespace Zenmark.Engine;

/// <summary>How a label or a button of the immediate pass looks, in pixels.</summary>
public sealed record GuiStyle
{
    public IPicture? Normal { get; init; }
    public IPicture? Pressed { get; init; }
    public FontRole Font { get; init; }
    public int FontSize { get; init; } = 16;
    public Colour Colour { get; init; } = Colour.White;
    public TextAlign Align { get; init; }
    public bool Wrap { get; init; }

    /// <summary>The width of the background's frame and the gap within it; the text keeps clear of both.</summary>
    public Insets Border { get; init; }

    /// <inheritdoc cref="Border"/>
    public Insets Padding { get; init; }

    /// <summary>The room left free around it.</summary>
    public Insets Margin { get; init; }

    /// <summary>How far the background reaches beyond the rectangle.</summary>
    public Insets Overflow { get; init; }

    public Vector2 ContentOffset { get; init; }

    /// <summary>Used in place of the rectangle's own when above zero.</summary>
    public float FixedWidth { get; init; }

    /// <inheritdoc cref="FixedWidth"/>
    public float FixedHeight { get; init; }

    /// <summary>The height that a text needs in this style and a rectangle of some width.</summary>
    public float HeightOf(string text, float width)
    {
        var inner = Inner(Outer(new(0, 0, width, 0)));
        return FixedHeight > 0 ? FixedHeight : Block(text, inner).LayOut().Size.Y - inner.Height;
    }

    internal Rect Outer(Rect rect) =>
        Margin.Shrink(
            rect with
            {
                Width = FixedWidth > 0 ? FixedWidth : rect.Width,
                Height = FixedHeight > 0 ? FixedHeight : rect.Height,
            }
        );

    internal Rect Inner(Rect outer) =>
        Padding.Shrink(Border.Shrink(outer with { X = outer.X + ContentOffset.X, Y = outer.Y + ContentOffset.Y }));

    internal TextBlock Block(string text, Rect inner) => new(text, Font, FontSize, Align, inner.Size, Wrap);
}

/// <summary>A distance from each side of a rectangle whose y grows downward.</summary>
public readonly record struct Insets(int Left, int Right, int Top, int Bottom)
{
    public Rect Shrink(Rect rect) =>
        Rect.Between(rect.Min + new Vector2(Left, Top), rect.Max - new Vector2(Right, Bottom));

    public Rect Grow(Rect rect) =>
        Rect.Between(rect.Min - new Vector2(Left, Top), rect.Max + new Vector2(Right, Bottom));
}
