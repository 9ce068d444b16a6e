/*
 * Draws the notebook's page, tools, tabs and instructions, and acts on presses in the same pass.
 * layOut turns design points into stored screen rectangles and styles, and OnImmediateGui draws
 * from those and calls layOut again when the language changes. isOnControl tests a point against
 * the same rectangles, so what is seen and what counts as a control agree.
 */
using static Zenmark.Game.GlobalText;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

// The notebook's controls and instructions, laid out in design points and drawn in the immediate pass.
public sealed partial class NotebookScreen
{
    const float TabPoints = 16,
        TabGapPoints = 1.5f;
    const float IdleInfoAlpha = .3f;

    /// <summary>The looks of a tool's button or a page's tab, when it is the current one and when not.</summary>
    public sealed record Choice(IPicture On, GuiStyle Off);

    public required IPicture bg,
        reticleEraser,
        instructionsArrowsTop,
        instructionsArrowsBottom;
    public required GuiStyle buttonClose,
        buttonInfo,
        buttonOptions,
        buttonGotIt;
    public required Choice pages,
        togglePen,
        toggleEraser;

    (Rect Rect, UIText Words, GuiStyle Style)[] instructions = [];
    Rect reticleEraserRect,
        arrowsTopRect,
        arrowsBottomRect,
        pagesCombinedRect;
    (Rect Rect, GuiStyle Style) labelGotIt;
    /// <summary>
    /// The language for which the sizes and styles were last worked out.
    /// </summary>
    Language laidOutIn;

    public Rect buttonCloseRect { get; private set; }
    public Rect togglePenRect { get; private set; }
    public Rect toggleEraserRect { get; private set; }
    public Rect buttonInfoRect { get; private set; }
    public Rect buttonOptionsRect { get; private set; }
    public Rect buttonGotItRect { get; private set; }
    /// <summary>
    /// One array for the screen's lifetime, whose entries layOut overwrites.
    /// </summary>
    public Rect[] pageButtonRects { get; } = new Rect[PAGES];

    public override void OnImmediateGui()
    {
        if (!isAwake)
            return;
        if (laidOutIn != UserPrefs.GetLanguage())
            layOut();

        Gui.Tint = Colour.White.WithAlpha(guiAlpha);
        var whole = Rect.Between(Vector2.Zero, Display.Size);
        // Reaches 2 pixels past the display on each side, so no gap shows at the edges.
        Gui.Draw(whole.Grown(2), bg);
        // The instructions take the place of the page, and the controls come afterwards so that
        // they lie on top of either.
        if (instructionsOpen)
            drawInstructions();
        else
            Gui.Draw(whole, (currentLine is null ? page! : pageWithStroke).Texture);

        for (int i = 0; i < PAGES; i++)
            if (choose(pageButtonRects[i], pages, i == CurrentPage))
                pageButtonAction(i);
        if (choose(togglePenRect, togglePen, Mode == NotebookMode.Pencil))
            toggleAction(NotebookMode.Pencil);
        if (choose(toggleEraserRect, toggleEraser, Mode == NotebookMode.Eraser))
            toggleAction(NotebookMode.Eraser);
        if (Gui.Button(buttonCloseRect, buttonClose))
            closeButtonAction();
        if (showOptions && Gui.Button(buttonOptionsRect, buttonOptions))
            optionsAction();
        // Shown only during an eraser stroke. Growing an empty rectangle by half the width on each
        // side centres the picture on the current point at its full width.
        if (Mode == NotebookMode.Eraser && currentLine != null)
            Gui.Draw(Rect.Between(currentPos, currentPos).Grown(reticleEraserRect.Width / 2), reticleEraser);

        // With the instructions open the info button is dimmed further: a guiAlpha of .5 becomes
        // .15.
        Gui.Tint = Colour.White.WithAlpha(guiAlpha * (instructionsOpen ? IdleInfoAlpha : 1));
        if (Gui.Button(buttonInfoRect, buttonInfo))
            infoAction();
        // The tint is shared by the whole pass, so it is put back for whatever draws next.
        Gui.Tint = Colour.White;
    }

    /// <summary>
    /// The current choice is only a picture and never reports a press. Any other is a button, and
    /// returns true when pressed.
    /// </summary>
    static bool choose(Rect rect, Choice choice, bool isCurrent)
    {
        if (isCurrent)
            Gui.Draw(rect, choice.On);
        return !isCurrent && Gui.Button(rect, choice.Off);
    }

    void drawInstructions()
    {
        var text = AppDelegate.Instance.globalText;
        // The Apple Pencil message appears only together with the options button.
        foreach (var (rect, words, style) in instructions)
            if (showOptions || words != UIText.NotebookMessageApplePencil)
                Gui.Label(rect, text.getUITextForType(words), style);
        Gui.Draw(arrowsTopRect, instructionsArrowsTop);
        Gui.Draw(arrowsBottomRect, instructionsArrowsBottom);
        if (Gui.Button(buttonGotItRect, buttonGotIt))
            infoAction();
        Gui.Label(labelGotIt.Rect, text.getUITextForType(UIText.ButtonGotIt), labelGotIt.Style);
    }

    /// <summary>
    /// Options and Got it count only while they are shown. The tabs are tested as one strip, so the
    /// gaps between them count too.
    /// </summary>
    bool isOnControl(Vector2 point) =>
        buttonInfoRect.Contains(point)
        || (showOptions && buttonOptionsRect.Contains(point))
        || (instructionsOpen && buttonGotItRect.Contains(point))
        || pagesCombinedRect.Contains(point)
        || buttonCloseRect.Contains(point)
        || togglePenRect.Contains(point)
        || toggleEraserRect.Contains(point);

    /// <summary>
    /// Depends on the language, the display size and showOptions. Only a new language is noticed in
    /// OnImmediateGui, so a change in either of the others needs a call of its own.
    /// </summary>
    void layOut()
    {
        laidOutIn = UserPrefs.GetLanguage();
        buttonCloseRect = At(2, 0, 50, 50, ScreenAnchor.TopLeft);
        togglePenRect = At(230, 9, 55, 31, ScreenAnchor.TopMiddle);
        toggleEraserRect = At(284, 9, 54, 31, ScreenAnchor.TopMiddle);
        reticleEraserRect = At(0, 0, 31, 31, ScreenAnchor.TopLeft);
        // Takes the corner place at 525 when there is no options button, and otherwise moves left
        // by one button width of 37.5.
        buttonInfoRect = At(showOptions ? 487.5f : 525, 5.5f, 37.5f, 37.5f, ScreenAnchor.TopRight);
        buttonOptionsRect = At(525, 5.5f, 37.5f, 37.5f, ScreenAnchor.TopRight);
        buttonGotItRect = At(232, 180, 104, 27, ScreenAnchor.Center);
        arrowsTopRect = At(224, 45, 120, 36, ScreenAnchor.TopMiddle);
        arrowsBottomRect = At(184, 260, 148.5f, 45, ScreenAnchor.BottomMiddle);

        // The gaps are taken off before dividing. With 5 pages, 1000 pixels and gaps of 8, each
        // tab is (1000 - 32) / 5 = 193.6 wide, and the last one ends exactly at the right edge.
        float height = ScreenTools.PointToPixel(TabPoints),
            gap = ScreenTools.PointToPixel(TabGapPoints),
            width = (Display.Width - (PAGES - 1) * gap) / PAGES;
        pagesCombinedRect = new(0, Display.Height - height, Display.Width, height);
        for (int i = 0; i < PAGES; i++)
            pageButtonRects[i] = pagesCombinedRect with { X = i * (width + gap), Width = width };

        // The label's box is the same 104 by 27 points in each language, so only the font size can
        // adapt to the text.
        int gotItSize = laidOutIn switch
        {
            Language.Japanese or Language.ChineseSimplified or Language.ChineseTraditional => 14,
            Language.Korean => 13,
            Language.Russian => 11,
            _ => 16,
        };
        labelGotIt = (At(232, 181, 104, 27, ScreenAnchor.Center), Style(FontRole.Sign, gotItSize, TextAlign.Centre));
        GuiStyle tool = Style(FontRole.Hand, 11, TextAlign.Top),
            message = Style(FontRole.Body, 12, TextAlign.Bottom) with { Wrap = true };
        // Both messages would sit at 128, so the default one moves up by 22 points when the Apple
        // Pencil one is shown as well.
        instructions =
        [
            (At(120, 84, 200, 40, ScreenAnchor.TopMiddle), UIText.NotebookDraw, tool),
            (At(246, 72, 200, 40, ScreenAnchor.TopMiddle), UIText.NotebookErase, tool),
            (
                At(232, 214, 200, 40, ScreenAnchor.BottomMiddle),
                UIText.NotebookChangePage,
                tool with
                {
                    Align = TextAlign.BottomLeft,
                }
            ),
            (At(64, showOptions ? 106 : 128, 440, 40, ScreenAnchor.Center), UIText.NotebookMessageDefault, message),
            (At(64, 128, 440, 40, ScreenAnchor.Center), UIText.NotebookMessageApplePencil, message),
        ];

        static Rect At(float x, float y, float width, float height, ScreenAnchor anchor) =>
            ScreenTools.Anchor(new(x, y, width, height), anchor);
        // Converts the style from points to pixels once per layout, so drawing can use it as it
        // is.
        static GuiStyle Style(FontRole font, int size, TextAlign align) =>
            ScreenTools.PointToPixel(
                new GuiStyle
                {
                    Font = font,
                    FontSize = size,
                    Align = align,
                }
            );
    }
}
