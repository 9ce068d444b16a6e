/*
 * Builds the options screen: switches for music and sound, a reset with its own Yes button, a grid
 * of languages, and links for privacy and going back. Build makes the nodes, hands them to an
 * OptionsScreen, and then sets the clicks, since the actions belong to that screen. Language lays
 * out one button of the grid from its place in LanguageNames. That order ties a button to its
 * language, because Build pairs the buttons with OptionsScreen.languages by position.
 */
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The options: three discs for music, sound and the reset, over the languages in their own words.</summary>
static class OptionsScene
{
    const int LanguagesAcross = 4;

    /// <summary>In the order of the screen's languages.</summary>
    static readonly string[] LanguageNames =
    [
        "Deutsch",
        "English",
        "Español",
        "Français",
        "Italiano",
        "Português",
        "Русский",
        "한국어",
        "日本語",
        "简体中文",
        "繁體中文",
    ];

    static readonly Drawing ChosenLanguage = Drawing.Elastic(pen =>
    {
        // A leaning shape reaches further right than its width, by an amount that grows with its
        // height, so that much is taken off to keep it on the sheet.
        float width = pen.Width - pen.Height * OverlayArt.Slant;
        pen.Fill(MenuArt.Leaning(0, 0, width, pen.Height), MenuArt.Orange * .92f);
        pen.Fill(MenuArt.Leaning(0, 0, 16, pen.Height), MenuArt.Mustard);
        // The tick is drawn in a square of 100, so .7 makes it 70 high and going up 35 from the
        // middle centres it.
        pen.At(26, pen.Height / 2 - 35, .7f).Fill(MenuIcon.Tick.Shape, MenuArt.Cream);
    });

    [Scene("UIOptions")]
    static void Build()
    {
        var root = Screen("Options");
        root.Ground();
        root.Entering(0, 50).Heading(500).Saying(MenuText.Options);
        var back = root.BackButton();

        var middle = root.Entering(0, -50, .05f);
        UiButton Switch(string name, float x, MenuIcon icon, MenuText key) =>
            middle.Disc(name, Spot(x, 250, 210, 210), icon, key);
        var music = Switch("ButtonMusic", -340, MenuIcon.Music, MenuText.Music)
            .Toggling(MenuIcon.Music.LitDisc, MenuIcon.Music.StruckDisc);
        var sound = Switch("ButtonSFX", 0, MenuIcon.Speaker, MenuText.Sound)
            .Toggling(MenuIcon.Speaker.LitDisc, MenuIcon.Speaker.StruckDisc);
        // This switch shows the bin at rest and a cross while it is on, so the same button that
        // asks for the reset also calls it off.
        var trash = Switch("ButtonTrash", 340, MenuIcon.Bin, MenuText.Reset)
            .Toggling(MenuIcon.Cross.Disc, MenuIcon.Bin.Disc);
        var yes = middle.Plate(
            "ButtonYes",
            Spot(770, 196, 320, 104),
            MenuText.Yes,
            MenuIcon.Tick,
            MenuArt.WarningPlate
        );

        var panel = root.Entering(0, -50, .1f);
        panel
            .Words("Language", Spot(0, -16, 600, 70), 52, FontRole.Sign, colour: MenuArt.Teal * 1.4f)
            .Saying(MenuText.Language);
        foreach (int side in new[] { -1, 1 })
            panel.Picture("Line", Spot(side * 520, -16, 640, 4), null, MenuArt.Petrol);
        // The spread runs the query at once, so the buttons are made here and just once. Their
        // order is that of the names.
        UiButton[] languages = [.. LanguageNames.Select((name, place) => Language(panel, name, place))];
        var privacy = root.Plate("ButtonPrivacy", Spot(-390, 90, 560, 96, 1, 0), MenuIcon.Lock);

        var screen = root.Add(
            new OptionsScreen
            {
                NavigationDefaultSelection = back.Node,
                buttonBack = back,
                buttonMusic = music,
                buttonSFX = sound,
                buttonTrash = trash,
                buttonYes = yes,
                textReset = middle.Words("Question", Spot(770, 326, 480, 130), 44),
                languageButtons = languages,
                buttonPrivacy = privacy.Button,
                textPrivacy = privacy.Label,
                textVersion = root.Words(
                    "Version",
                    UiRect.At(110, 60, 1300, 60, 0, 0),
                    34,
                    align: TextAlign.Left,
                    colour: MenuArt.Cream.WithAlpha(.6f)
                ),
            }
        );
        back.Clicked = screen.backAction;
        music.Clicked = screen.musicAction;
        sound.Clicked = screen.sfxAction;
        trash.Clicked = screen.resetTrashAction;
        yes.Clicked = screen.resetYesAction;
        privacy.Button.Clicked = screen.ButtonActionPrivacy;
        // Zip pairs by position and stops at the shorter list, so a language added to one list
        // alone would get no button or no click. Each pass has its own language for the lambda to
        // keep.
        foreach (var (button, language) in languages.Zip(OptionsScreen.languages))
            button.Clicked = () => screen.languageAction(language);
    }

    static UiButton Language(Node panel, string name, int place)
    {
        // Place 9 gives row 2 and column 1, as rows fill from left to right.
        var (row, column) = Math.DivRem(place, LanguagesAcross);
        // The last row may be short: 11 names make rows of 4, 4 and 3. Each row is centred by its
        // own count, so four stand at -645, -215, 215 and 645, and three at -430, 0 and 430.
        int inRow = Math.Min(LanguagesAcross, LanguageNames.Length - row * LanguagesAcross);
        var plate = panel.Plate(
            $"ButtonLanguage{place}",
            Spot((column - (inRow - 1) / 2f) * 430, -130 - row * 128, 400, 100)
        );
        // Set as plain text and not through a MenuText key, so a language keeps its own name
        // whichever one is in use.
        plate.Label.Text = name;
        return plate.Button.Toggling(ChosenLanguage, MenuArt.QuietPlate);
    }
}
