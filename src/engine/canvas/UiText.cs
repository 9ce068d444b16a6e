namespace Zenmark.Engine;

/// <summary>A text in its rectangle. What does not fit runs over the edge, unless the text may shrink.</summary>
public sealed class UiText : UiGraphic
{
    (TextBlock Block, TextLayout? Layout) unwrapped;
    (TextBlock Block, TextLayout? Layout) wrapped;
    (TextBlock Block, TextLayout? Layout) shown;

    public string Text { get; set; } = "";
    public FontRole Font { get; set; }

    /// <summary>The em, in canvas units.</summary>
    public int FontSize { get; set; } = 48;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wrap { get; set; } = true;
    public bool ShrinkToFit { get; set; }
    public float LineSpacing { get; set; } = 1;

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>How far the outline reaches beyond the letters, in canvas units.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The width that it needs at full size in order not to wrap.</summary>
    public float PreferredWidth =>
        LayOut(ref unwrapped, Block with { Box = default, Wrap = false, ShrinkToFit = false }).Size.X;

    /// <summary>The height that it needs at full size and its present width.</summary>
    public float PreferredHeight => LayOut(ref wrapped, Block with { ShrinkToFit = false }).Size.Y;

    /// <summary>The text as it is shown.</summary>
    public TextLayout Layout => LayOut(ref shown, Block);

    TextBlock Block => new(Text ?? "", Font, FontSize, Align, Area.Size, Wrap, ShrinkToFit, LineSpacing);

    private protected override Mark? Fill(Mark mark, UiControl? control) =>
        string.IsNullOrEmpty(Text) ? null : mark with { Text = Block };

    private protected override Mark? Rim(in Mark mark) =>
        OutlineWidth > 0
            ? mark with
            {
                Swell = OutlineWidth,
                Colour = OutlineColour.WithAlpha(OutlineColour.A * mark.Colour.A),
            }
            : null;

    static TextLayout LayOut(ref (TextBlock Block, TextLayout? Layout) last, TextBlock block)
    {
        if (last.Layout is null || last.Block != block)
            last = (block, block.LayOut());
        return last.Layout;
    }
}
