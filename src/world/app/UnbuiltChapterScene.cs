/*
 * Builds the notice from one section of the text library. Build sets up the scene's node and
 * component, then a canvas with a backdrop, a plate and two texts made by Write. The enum member's
 * name serves as node name, sceneName and text section, so renaming it means renaming the section
 * too.
 */
using static Zenmark.World.OverlayArt;

namespace Zenmark.World;

/// <summary>A notice that the chapter is still to come, and how to get home from it.</summary>
static class UnbuiltChapterScene
{
    [Scene(SceneType.UnbuiltChapter)]
    static void Build()
    {
        const string Name = nameof(SceneType.UnbuiltChapter);
        var root = new Node(Name);
        root.Add(new SceneUnbuiltChapter { sceneName = Name });

        var card = root.Child("Notice");
        card.Add(new Canvas { SortOrder = Overlay.SortOrder - 1, Match = .5f });
        card.Child("Backdrop").Add(new UiImage { Colour = OverlayArt.Petrol });

        var plate = card.Child("Plate");
        plate.Add(UiRect.At(0, 70, 1300, 190));
        plate.Add(new UiImage { Picture = CaptionPlate });

        var words = TextLibrary.Current.Section(Name, "Notice");
        Write("Heading", 70, FontRole.Title, 104, OverlayArt.Mustard);
        Write("Advice", -130, FontRole.Body, 48, OverlayArt.Cream);

        // The key names both the node and the line of text. The words are fetched once, in the
        // language set at the time of building.
        void Write(string key, float y, FontRole font, int size, Colour colour)
        {
            var label = card.Child(key);
            label.Add(UiRect.At(0, y, 1120, 160));
            label.Add(
                new UiText
                {
                    Text = words.Line(key, UserPrefs.GetLanguage()),
                    Font = font,
                    FontSize = size,
                    Colour = colour,
                    ShrinkToFit = true,
                }
            );
        }
    }
}
