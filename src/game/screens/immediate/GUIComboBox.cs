/*
 * Draws a button and, while it is open, a column of entries below it, and returns the chosen
 * index. A static field holds the one open box, so opening another closes the first. Each call to
 * show handles the press, the list and the closing in that order.
 */
namespace Zenmark.Game;

/// <summary>A drop-down list for the immediate pass. Only one is open at a time. Show it in every pass.</summary>
public sealed class GUIComboBox(
    Rect rect,
    string buttonContent,
    string[] listContent,
    GuiStyle buttonStyle,
    GuiStyle boxStyle,
    GuiStyle listStyle
)
{
    const float PixelsPerScroll = 1.5f;

    static readonly PerRun<GUIComboBox?> opened = new();

    float scrollOffsetY;

    /// <summary>With a button in the style of its entries, and nothing behind them.</summary>
    public GUIComboBox(Rect rect, string buttonContent, string[] listContent, GuiStyle listStyle)
        : this(rect, buttonContent, listContent, listStyle, new(), listStyle) { }

    public Rect rect { get; set; } = rect;
    public string buttonContent { get; private set; } = buttonContent;
    public int SelectedItemIndex { get; set; }
    public bool isClickedComboButton => opened.Value == this;

    public int show() => show(rect);

    public int show(Rect updateRect)
    {
        rect = updateRect;
        // Read before the button can open the box, so the release that opens it does not close it
        // too. The list is still shown in the closing pass, which lets an entry take the click.
        bool closing = isClickedComboButton && Gui.Pointer.WentUp;
        if (Gui.Button(rect, buttonStyle, buttonContent))
            opened.Value = this;
        scrollOffsetY += Input.Scroll.Y * PixelsPerScroll;
        if (isClickedComboButton && listContent.Length > 0)
            showList();
        if (closing)
            opened.Value = null;
        return SelectedItemIndex;
    }

    void showList()
    {
        float height = listStyle.HeightOf(listContent[0], rect.Width);
        // All rows take the first entry's height. With the button at Y 100, rows of 20 and no
        // scrolling, they start at 120, 140 and so on.
        var row = rect with { Y = rect.Y + scrollOffsetY + height, Height = height };
        Gui.Label(row with { Height = height * listContent.Length }, "", boxStyle);
        for (int i = 0; i < listContent.Length; i++, row.Y += height)
            if (Gui.Button(row, listStyle, listContent[i]) && i != SelectedItemIndex)
                (SelectedItemIndex, buttonContent) = (i, listContent[i]);
    }
}
