/*
 * Builds the menu screens that show a machine's controls, with one method for each scene name. A
 * scene method calls Open, which makes the root, the page, the screen object and its Back and Next
 * buttons. It then calls Tabs for a choice of devices or Single for one. Both lead to Panel, which
 * draws the device with its callouts and, for a device that moves a cursor, has Settings add the
 * cursor's controls. The texts, tabs and cursors gather in lists on the screen object, and the
 * page is reached through its CustomCanvasRoot, so Open has to come first.
 */
using static Zenmark.Game.GlobalText;
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The controls screens of other kinds of machine. A build for one names its scene in place of the tutorial's.</summary>
public static class ControlsScenes
{
    /// <summary>
    /// Each name here is repeated in a Scene attribute below, so a rename or a new scene has to be
    /// made in both places.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "UIControlsPC",
        "UIControlsMobileOptions",
        "UIControlsSwitch",
        "UIControlsPS4",
        "UIControlsXboxOne",
        "UIControlsTVOS",
    ];

    [Scene("UIControlsPC")]
    static void Computer()
    {
        var screen = Open(black => new ControlsPCScreen { blackOverlay = black });
        Tabs(
            screen,
            (UIText.ButtonMouse, DeviceArt.Mouse, screen.ButtonActionMouse),
            (UIText.ButtonGamepads, DeviceArt.Gamepad, screen.ButtonActionGamepads),
            (UIText.ButtonKeyboard, DeviceArt.Keyboard, screen.ButtonActionKeyboards)
        );
    }

    [Scene("UIControlsMobileOptions")]
    static void Tablet()
    {
        var screen = Open(black => new ControlsMobileOptionsScreen { blackOverlay = black });
        Tabs(
            screen,
            (UIText.Switch_Touch, DeviceArt.TouchScreen, screen.ButtonActionTapTouchScreen),
            (UIText.ButtonGamepads, DeviceArt.Gamepad, screen.ButtonActionGamepads)
        );
    }

    [Scene("UIControlsSwitch")]
    static void Handheld()
    {
        var screen = Open(black => new ControlsSwitchScreen { blackOverlay = black });
        Tabs(
            screen,
            (UIText.Switch_JoyCon, DeviceArt.Handheld, screen.ButtonActionTapJoyCon),
            (UIText.Switch_Touch, DeviceArt.TouchScreen, screen.ButtonActionTapTouchScreen)
        );
        // Comes after Tabs, which fills screen.tabs; before that, tabs[0] would be out of range.
        // The first tab is the Joy-Con one, so these words go on its panel alone.
        screen.texts.Add(
            (screen.tabs[0].Panel.Words("Styles", Spot(0, -235, 1400, 70), 46), UIText.InstructionMultiplePlayStyles)
        );
    }

    [Scene("UIControlsPS4")]
    static void FirstConsole() =>
        Single(Open(black => new ControlsPS4Screen { blackOverlay = black }), DeviceArt.Gamepad);

    [Scene("UIControlsXboxOne")]
    static void SecondConsole() =>
        Single(Open(black => new ControlsXboxOneScreen { blackOverlay = black }), DeviceArt.Gamepad);

    [Scene("UIControlsTVOS")]
    static void Television() =>
        Single(Open(black => new ControlsTVOSScreen { blackOverlay = black }), DeviceArt.Remote);

    /// <summary>
    /// Returns the caller's own screen type, so that a scene can hand that type's actions to Tabs.
    /// The blackout goes through create because blackOverlay is set in the object's initialiser.
    /// </summary>
    static T Open<T>(Func<UiGroup, T> create)
        where T : ControlsSettingsScreen
    {
        var root = Screen("Controls");
        root.Ground();
        var page = root.Child("Page");
        var screen = root.Add(create(root.Blackout()));
        screen.CustomCanvasRoot = page;
        screen.buttonBack = page.BackButton();
        screen.buttonBack.Clicked = screen.ButtonActionBack;
        screen.buttonNext = page.Plate("ButtonNext", Spot(-300, 120, 380, 116, 1, 0), MenuText.Next, MenuIcon.Next);
        screen.buttonNext.Clicked = screen.ButtonActionNext;
        return screen;
    }

    static void Single(ControlsSettingsScreen screen, DeviceArt device)
    {
        screen.texts.Add((screen.CustomCanvasRoot!.Heading(500), UIText.ButtonControls));
        Panel(screen, device);
    }

    static void Tabs(ControlsTabbedScreen screen, params (UIText Name, DeviceArt Device, Action Show)[] tabs)
    {
        foreach (var (i, (name, device, show)) in tabs.Index())
        {
            // Centres the row at any number of tabs: three stand at -440, 0 and 440, two at -220
            // and 220. Dividing by 2f keeps the half that an even number needs. A width of 420 in
            // steps of 440 leaves gaps of 20.
            var tab = screen.CustomCanvasRoot!.Plate(
                $"ButtonTab{i}",
                Spot((i - (tabs.Length - 1) / 2f) * 440, 490, 420, 116)
            );
            tab.Button.Clicked = show;
            screen.texts.Add((tab.Label, name));
            screen.tabs.Add(new(Panel(screen, device), tab.Button, tab.Button.Grouped()));
        }
    }

    static Node Panel(ControlsSettingsScreen screen, DeviceArt device)
    {
        const float WordsWidth = 520;
        // The callouts decide whether there are cursor settings, so a device gains them through
        // its words. Its picture then stands at 80 instead of -40, which makes room for the rows
        // at -350 and -490.
        bool movesCursor = device.Callouts.Any(callout => callout.Words == UIText.InstructionMoveCursor);
        var panel = screen.CustomCanvasRoot!.Entering(0, -40);
        var picture = panel.Picture(
            "Device",
            Spot(0, movesCursor ? 80 : -40, DeviceArt.Width, DeviceArt.Height),
            device.Picture
        );
        foreach (var (words, side, y, _) in device.Callouts)
        {
            // The words are a child of the picture, so they are placed from its middle: half the
            // picture, half the words and 24 more leave a gap of 24 beside it. A callout's y
            // counts down from the picture's top edge, hence the subtraction. Words on the left
            // align right, to end next to the picture.
            var label = picture.Node.Words(
                "Callout",
                Spot(side * (DeviceArt.Width / 2 + WordsWidth / 2 + 24), DeviceArt.Height / 2 - y, WordsWidth, 240),
                52,
                FontRole.Sign,
                side < 0 ? TextAlign.Right : TextAlign.Left
            );
            label.Wrap = true;
            screen.texts.Add((label, words));
        }
        if (movesCursor)
            Settings(screen, panel.Child("Settings"), picture.Rect);
        return panel;
    }

    static void Settings(ControlsSettingsScreen screen, Node settings, UiRect picture)
    {
        // These heights are repeated below for the slider (-350) and the invert button (-490); a
        // title and its control have to move together.
        foreach (
            var (words, y) in new[] { (UIText.OptionsCursorSensitivity, -350), (UIText.OptionsCursorInvertY, -490) }
        )
            screen.texts.Add((settings.Words("Title", Spot(-420, y, 760, 100), 54, align: TextAlign.Right), words));

        var track = settings.Picture("Slider", Spot(330, -350, 560, 90), null, Colour.Clear).Node;
        track.Picture("Groove", Band(0, 16), null, MenuArt.Petrol);
        var slider = track.Add(
            new UiSlider
            {
                Max = 5,
                WholeNumbers = true,
                Fill = track.Picture("Fill", Band(0, 16), null, MenuArt.Orange).Rect,
                Handle = track.Picture("Handle", Spot(0, 0, 72, 72), MenuArt.Dot, MenuArt.Mustard).Rect,
            }
        );
        var invert = settings
            .Disc("ButtonInvertY", Spot(80, -490, 120, 120), MenuIcon.Cross)
            .Toggling(MenuIcon.Tick.LitDisc, MenuIcon.Cross.Disc);
        invert.Clicked = screen.ButtonActionInvertY;
        // Added once for each panel that has settings, so on a tabbed screen an index in cursors
        // need not match the index in tabs.
        screen.cursors.Add(new(picture, settings, slider, invert));
    }
}
