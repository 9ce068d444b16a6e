using static Zenmark.World.OverlayArt;

namespace Zenmark.World;

/// <summary>What lies over every location: the line of dialogue, subtitles, the skip button and the sheet that fades.</summary>
public static class Overlay
{
    /// <summary>Over a location's own canvases; under the dock, the menus and the alerts.</summary>
    public const int SortOrder = 50;

    /// <summary>The em of dialogue and subtitles, in canvas units: capitals stand over 8 design points high on any screen.</summary>
    const int TextSize = 48;

    /// <summary>Builds an overlay, switched off until its location takes it.</summary>
    public static GameScreen Build()
    {
        var root = new Node("UIGameScreen") { On = false };
        root.Add(new Canvas { SortOrder = SortOrder });

        // First, so that words can be read during a fade.
        var fill = root.Child("Fill");
        var dialogue = root.Child("Dialogue");
        var subtitles = SubtitleStrip(root);
        var tapArea = TapArea(root);
        var skip = SkipButton(root);

        var screen = root.Add(
            new GameScreen
            {
                rootCanvasGroup = root.Add<UiGroup>(),
                overlayFill = fill.Add<UiImage>(),
                overlayFillCanvasGroup = fill.Add<UiGroup>(),
                dialogueBackground = dialogue.Add(new UiImage { Colour = Colour.Clear }),
                dialogueText = DialogueLine(dialogue),
                subtitlesBackground = subtitles.Band,
                subtitlesBackgroundCanvasGroup = subtitles.Group,
                subtitlesTextLabel = subtitles.Label,
                buttonFullscreen = tapArea,
                buttonSkip = skip.Button,
                buttonSkipCanvasGroup = skip.Group,
            }
        );
        tapArea.Clicked = screen.FullScreenButtonAction;
        skip.Button.Clicked = screen.SkipButtonAction;
        return screen;
    }

    [Template("Templates/GameScreenAssets")]
    public static Node Chrome()
    {
        var root = new Node("GameScreenAssets");
        root.Add(
            new GameScreenAssets
            {
                dockBg = Dock,
                pauseButton = Pause,
                pauseButtonDown = PausePressed,
                reticleHorizontal = ReticleAcross,
                reticleVertical = ReticleUpright,
                scrollArrowUp = ArrowUp,
                scrollArrowDown = ArrowDown,
                tempInventory = UnknownItem,
            }
        );
        return root;
    }

    /// <summary>A band along the bottom of a canvas with room for two lines, clear of the pause and skip buttons.</summary>
    public static (UiImage Band, UiGroup Group, UiText Label) SubtitleStrip(Node canvas)
    {
        var band = canvas.Child("Subtitles");
        band.Add(Across(height: 156, anchorY: 0));
        var label = band.Child("Label");
        label.Add(UiRect.Filling()).SizeDelta = new(-400, -12);
        return (
            band.Add(new UiImage { Picture = SubtitleBand }),
            band.Add<UiGroup>(),
            label.Add(
                new UiText
                {
                    Font = FontRole.Body,
                    FontSize = TextSize,
                    Colour = OverlayArt.Cream,
                    ShrinkToFit = true,
                }
            )
        );
    }

    /// <summary>An unseen button as large as the canvas.</summary>
    public static UiButton TapArea(Node canvas) =>
        canvas.Child("ButtonFullscreen").Add(new UiButton { Navigable = false });

    /// <summary>The round button in the bottom right corner that ends a cutscene.</summary>
    public static (UiButton Button, UiGroup Group) SkipButton(Node canvas)
    {
        var skip = canvas.Child("ButtonSkip");
        skip.Add(UiRect.At(-30, 14, 128, 128, anchorX: 1, anchorY: 0));
        skip.Add(new UiImage { Picture = Skip });
        return (skip.Add(new UiButton { PressedPicture = SkipPressed, Tints = Tints.None }), skip.Add<UiGroup>());
    }

    static UiText DialogueLine(Node dialogue)
    {
        var plate = dialogue.Child("Plate");
        var line = dialogue.Child("Line");
        var rect = line.Add(Across(height: 200, anchorY: 1));
        rect.AnchoredPosition = new(0, -40);
        var text = line.Add(
            new UiText
            {
                Font = FontRole.Body,
                FontSize = TextSize,
                Colour = OverlayArt.Cream,
                Align = TextAlign.Top,
            }
        );

        plate.Add(UiRect.At(0, 0, 0, 0, anchorX: 0, anchorY: 1)).Pivot = new(.5f, 1);
        plate.Add(new UiImage { Picture = CaptionPlate });
        plate.Add(new PlateBehindText { Text = text, Padding = new(68, 14) });
        return text;
    }

    static UiRect Across(float height, float anchorY) =>
        new()
        {
            AnchorMin = new(0, anchorY),
            AnchorMax = new(1, anchorY),
            Pivot = new(0, anchorY),
            SizeDelta = new(0, height),
        };
}
