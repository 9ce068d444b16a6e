using Zenmark.Game;
using Zenmark.World;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Stage;

// Words printed in a room, on plates, pages and screens, laid out in every language.
public sealed partial class Checker
{
    /// <summary>
    /// What is measured of a printed text: whether it has a box to keep to, whether it stays within it, and how many
    /// pixels its em is seen at.
    /// </summary>
    readonly record struct Print(string Text, bool Boxed, bool Fits, float EmPixels);

    /// <summary>
    /// Every text printed in the location is laid out in each language as the player would see it on changing language:
    /// where the English stays within its plate or screen, the translation must too, and where the English can be read
    /// at 1280x720 in some view, so must the translation, at the size that it shrinks to.
    /// </summary>
    void CheckPrintedWords(Site site)
    {
        // Screens that print the menus' words, such as the outposts', read them from the application.
        if (!AppDelegate.Exists && Scenes.Source?.FindScene(AppDelegate.SceneName) is { } application)
            Scenes.Open(AppDelegate.SceneName, application);
        var root = site.Layout.Root;
        var listeners = root.FindAll<ILanguageListener>(includeInactive: true);
        var worldTexts = root.FindAll<WorldText>(includeInactive: true);
        var screenTexts = root.FindAll<UiText>(includeInactive: true);
        var sprites = root.FindAll<WorldSprite>(includeInactive: true);
        ScreenTools.SetApplicationSize(AppConstants.APP_WIDTH, AppConstants.APP_HEIGHT, false);
        Display.Resize(WindowShapes[0].Width, WindowShapes[0].Height);
        ScreenTools.SetScreenSize(WindowShapes[0].Width, WindowShapes[0].Height);
        var eyes = EyesOf(site).Select(view => view.Eye).ToList();
        float smallest = SmallestLettering * MathF.Min(Display.Height, Display.Width / (16f / 9));

        Dictionary<object, Print> english = [];
        var before = UserPrefs.GetLanguage();
        foreach (var language in Languages)
        {
            if (!ShowIn(language, listeners, site))
                continue;
            string folder = SceneObjectText.GetLanguageDesignatorCode(language);
            foreach (var text in worldTexts)
                Compare(text, Measure(text, eyes));
            foreach (var text in screenTexts)
                if (ScreenOf(text, sprites) is { } sprite)
                    Compare(text, Measure(text, sprite, eyes));

            void Compare(Component text, Print print)
            {
                if (language == Language.English)
                {
                    english[text] = print;
                    Require(
                        text is not WorldText { FitWidth: > 0 } lettering
                            || lettering.Layout.FontSize >= lettering.Size * .999f,
                        $"{site.Layout.Location}: the lettering {text.Node.Path} that reads \"{Shortened(print.Text)}\" is wider in English than the width it keeps within, and shrinks. Give it the width of its plate or wall."
                    );
                    return;
                }
                if (print.Text == "" || !english.TryGetValue(text, out var original) || print.Text == original.Text)
                    return;
                Require(
                    print.Boxed,
                    $"{site.Layout.Location}: the lettering {text.Node.Path} that reads \"{Shortened(original.Text)}\" in English is translated, but has no width to keep to. Give it the width of its plate or wall as fit."
                );
                string where =
                    $"{folder}/{site.Layout.Location}: the words \"{Shortened(print.Text)}\" ({text.Node.Path})";
                Require(
                    print.Fits || !original.Fits,
                    $"{where} run over their plate or screen, where the English fits. Shorten them, or give them a size of their own."
                );
                Require(
                    print.EmPixels >= smallest || original.EmPixels < smallest,
                    $"{where} are {print.EmPixels:0} pixels to the em at 1280x720 in the view that shows them largest, too small to read; the English is {original.EmPixels:0}. Shorten them."
                );
            }
        }
        ShowIn(before, listeners, site);
    }

    /// <summary>Tells everything that prints words of its own that the language has changed.</summary>
    bool ShowIn(Language language, List<ILanguageListener> listeners, Site site)
    {
        UserPrefs.SetLanguage(language);
        SceneObjectText.ChooseTypefaces(language);
        foreach (var listener in listeners)
        {
            try
            {
                listener.LanguageChanged(language);
            }
            catch (Exception fault)
            {
                Pend(
                    $"{site.Layout.Location}: {listener.GetType().Name} prints nothing until it plays ({fault.GetType().Name})."
                );
                return false;
            }
        }
        return true;
    }

    static string Shortened(string text)
    {
        string line = text.ReplaceLineEndings(" ").Trim();
        return line.Length <= 40 ? line : line[..39] + "…";
    }

    static Print Measure(WorldText text, List<Eye> eyes)
    {
        var laidOut = text.Layout;
        var needed = laidOut.Size - new Vector2(.001f, TextLayout.LineEms - 1) * laidOut.FontSize;
        bool toWidth = text.FitHeight <= 0 && text.FitWidth > 0 && text.WrapWidth <= 0;
        bool fits = toWidth
            ? needed.X <= text.FitWidth
            : text.FitHeight <= 0
                || (needed.Y <= text.FitHeight && (text.WrapWidth <= 0 || needed.X <= text.WrapWidth));
        float em = eyes.Select(eye =>
                eye.EmHeight(text.Node.Position, text.Node.ToWorld(Vector3.UnitY * laidOut.FontSize))
            )
            .DefaultIfEmpty()
            .Max();
        return new(text.Text ?? "", toWidth || text.FitHeight > 0, fits, em);
    }

    static Print Measure(UiText text, WorldSprite screen, List<Eye> eyes)
    {
        var laidOut = text.Layout;
        var box = text.Node.Get<UiRect>()?.Size ?? Vector2.Zero;
        var needed = laidOut.Size - new Vector2(.001f, TextLayout.LineEms - 1) * laidOut.FontSize;
        bool fits = needed.X <= box.X && (!text.Wrap || needed.Y <= box.Y);
        var canvas = text.Node.FindAbove<Canvas>()!;
        float unitsPerPixel = screen.Size.Y / canvas.ReferenceSize.Y;
        var middle = screen.Node.Position;
        float em = eyes.Select(eye =>
                eye.EmHeight(middle, screen.Node.ToWorld(Vector3.UnitY * laidOut.FontSize * unitsPerPixel))
            )
            .DefaultIfEmpty()
            .Max();
        return new(text.Text ?? "", true, fits, em);
    }

    /// <summary>The card in the room that shows the canvas a text is laid on; none for a canvas of the overlay.</summary>
    static WorldSprite? ScreenOf(UiText text, List<WorldSprite> sprites) =>
        text.Node.FindAbove<Canvas>() is { Target: { } picture }
            ? sprites.Find(sprite => sprite.Texture == picture)
            : null;
}
