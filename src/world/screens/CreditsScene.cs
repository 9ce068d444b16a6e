/*
 * Builds the credits scene and hands its parts to a CreditsScreen. The texts, the rule and the
 * mark hang from one Content node, while the backgrounds and the two buttons stay outside it on
 * the root, so the roll can move without them. Local helpers place the texts from the top of
 * Content, and Enlarged evens out their font sizes. The buttons get their actions last, as these
 * belong to the screen, which itself needs the buttons first.
 */
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The credits roll: the maker's name, two columns either side of a line, and the maker's mark.</summary>
static class CreditsScene
{
    static readonly Drawing Dusk = Drawing.Elastic(pen =>
    {
        pen.Fill(
            pen.Sheet,
            Wash.Linear(0, 0, 0, pen.Height, MenuArt.Navy, Colour.Lerp(MenuArt.Night, MenuArt.Plum, .8f))
        );
        MenuArt.Rings(pen, pen.Width * .08f, pen.Height * .9f, 130, MenuArt.Cream.WithAlpha(.04f));
    });

    /// <summary>Gets a text's size from its scale, because the screen gives every Russian text one font size.</summary>
    static UiText Enlarged(UiText text)
    {
        const int FontSize = 30;
        // Read before FontSize is overwritten. A text of size 120 gets scale 4, and its box of
        // 1900 by 180 becomes 475 by 45, so it covers the same space as before. The cast keeps the
        // fraction: size 50 gives about 1.67.
        float scale = (float)text.FontSize / FontSize;
        (text.FontSize, text.Node.LocalScale) = (FontSize, new(scale));
        text.Rect.SizeDelta /= scale;
        return text;
    }

    [Scene("UICredits")]
    static void Build()
    {
        var root = Screen("Credits");
        var black = root.Blackout();
        var dusk = root.Ground(Dusk).Grouped();
        var content = root.Area("Content", Band(0, 0, anchorY: 1));
        var roll = content.Node;
        // Measured from the top of Content, so a more negative y lies further down the roll.
        UiRect Block(float x, float y, float width, float height) => UiRect.At(x, y, width, height, anchorY: 1);
        UiText Line(string name, float y, int size, FontRole font = FontRole.Body, Colour? colour = null) =>
            Enlarged(roll.Words(name, Block(0, y, 1900, size * 1.5f), size, font, colour: colour));
        // The side is -1 or 1. With the middle of a 920 wide box at 500, either column stops 40
        // short of the centre line, and its alignment sets the text against that inner edge.
        UiText Column(string name, int side, TextAlign align, Colour colour)
        {
            // Roles and names are separate texts that pair up line by line. Wrapping or shrinking
            // one of them would put it out of step with the other, so both are off and the spacing
            // is shared.
            var column = roll.Words(name, Block(side * 500, -620, 920, 2000), 50, align: align, colour: colour);
            (column.Wrap, column.ShrinkToFit, column.LineSpacing) = (false, false, 1.9f);
            return Enlarged(column);
        }

        roll.Picture("Rule", Block(0, -430, 560, 14), MenuArt.Rule);
        var tapArea = root.Curtain("ButtonFullscreen", Colour.Clear).Node.Add(new UiButton { Tints = Tints.None });
        var skip = Overlay.SkipButton(root);
        var screen = root.Add(
            new CreditsScreen
            {
                NavigationDefaultSelection = tapArea.Node,
                blackBackground = black,
                purpleBackground = dusk,
                creditsCanvasGroup = content.Grouped(),
                creditsContentParent = content,
                toBeConintuedText = Line("ToBeContinued", 0, 120, FontRole.Title),
                creditsTitleGameBy = Line("GameBy", -60, 64, FontRole.Sign),
                creditsTitleTarrowby = Line("Maker", -150, 180, FontRole.Title),
                creditsLeft = Column("Roles", -1, TextAlign.TopRight, MenuArt.Teal * 1.5f),
                creditsRight = Column("Names", 1, TextAlign.TopLeft, MenuArt.Cream),
                creditsEngineLicense = Line("Licence", 0, 40, colour: MenuArt.Cream.WithAlpha(.7f)),
                creditsReleasedWith = Line("Closing1", 0, 44),
                creditsAssitanceFrom = Line("Closing2", 0, 44, colour: MenuArt.Mustard),
                creditsSponsorLogo = roll.Picture("Mark", Block(0, 0, 260, 260), MenuArt.MakerMark).Rect,
                buttonFullscreen = tapArea,
                buttonSkip = skip.Button,
                buttonSkipCanvasGroup = skip.Group,
            }
        );
        tapArea.Clicked = screen.fullScreenButtonAction;
        skip.Button.Clicked = screen.skipButtonAction;
    }
}
