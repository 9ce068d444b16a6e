/*
 * Builds the achievements panel once, switched off, and hands its working parts to an
 * AchievementsView on the root. AddTo lays out the card, a window of four rows and a taller
 * content node inside it; Row fills that content, one entry for each type, and ScrollBar ties a
 * thumb to its position. Texts and earned states are not set here: each Row carries what the view
 * needs to set them.
 */
namespace Zenmark.World;

/// <summary>The achievements as a dossier of two columns: a medal for each one earned, a keyhole for the rest.</summary>
static class AchievementsList
{
    const float ColumnWidth = 850;
    const float RowHeight = 176;

    public static void AddTo(Node parent)
    {
        var root = parent.Child("Achievements");
        var panel = root.Layer("Panel", CanvasOrder.Achievements).Node;
        // Only the panel is switched off. The view sits on the root above it, outside the part
        // that is hidden.
        panel.On = false;
        panel.Curtain("Shade", Colour.Black.WithAlpha(.7f));
        var card = panel.Place("Card", UiRect.At(0, 0, 1820, 984), new UiImage { Picture = OverlayArt.Dossier }).Node;
        card.Place("Medal", UiRect.At(70, -50, 124, 124, 0, 1), new UiImage { Picture = OverlayArt.Medal });

        card.Words("Heading", UiRect.At(220, -50, 900, 124, 0, 1), 96, FontRole.Title, TextAlign.Left)
            .Saying(MenuText.Achievements);
        card.Picture("Line", UiRect.At(0, 754, 2 * ColumnWidth, 4, anchorY: 0), null, MenuArt.Teal);
        var types = ApplicationScene.Achievements;
        var window = card.Child("List").Add(UiRect.At(0, 30, 2 * ColumnWidth, 4 * RowHeight, anchorY: 0)).Node;
        var content = window
            .Child("Content")
            .Add(UiRect.At(0, 0, 2 * ColumnWidth, (types.Length + 1) / 2 * RowHeight, anchorY: 1));
        // Needs the content's final height, because the thumb's length is worked out once, here.
        ScrollBar(card, window.Get<UiRect>()!, content);
        root.Add(
            new AchievementsView
            {
                panel = panel,
                tally = card.Words("Tally", UiRect.At(-230, -50, 400, 124, 1, 1), 80, FontRole.Sign, TextAlign.Right),
                buttonClose = card.Disc("ButtonClose", MenuKit.Spot(-116, -112, 132, 132, 1, 1), MenuIcon.Cross)
                    .Alone(),
                list = window.Add(new UiScrollView { Content = content }),
                rows = [.. types.Select((type, place) => Row(content.Node, type, place))],
            }
        );
    }

    /// <summary>Shows how much of the list is in view, and which part.</summary>
    static void ScrollBar(Node card, UiRect window, UiRect content)
    {
        // The share of the list in view. Nine types make five rows, 880 high, against a window of
        // 704: the share is .8 and the thumb 563.2 long.
        float height = window.Size.Y,
            share = height / content.Size.Y;
        var track = card.Picture("Track", UiRect.At(-36, 30, 12, height, 1, 0), null, MenuArt.Petrol).Node;
        var thumb = track.Picture("Thumb", UiRect.At(0, 0, 12, height * share, anchorY: 1), null, MenuArt.Mustard).Rect;
        // The thumb moves against the content and by the same share. In that example the list can
        // scroll 176, which takes the thumb down 140.8, just to the track's end.
        track.Add(new Motion(_ => thumb.AnchoredPosition = -content.AnchoredPosition * share));
    }

    static AchievementsView.Row Row(Node content, AppDelegate.AchievementType type, int place)
    {
        // Places fill left to right, then down. Place 5 is in column 1 and, by whole-number
        // division, row 2: x = 850, y = -352.
        var row = content
            .Child(type.ToString())
            .Add(UiRect.At(place % 2 * ColumnWidth, -place / 2 * RowHeight, ColumnWidth, RowHeight, 0, 1))
            .Node;
        var badge = row.Place("Badge", UiRect.At(16, -16, 112, 112, 0, 1), new UiImage());
        var title = row.Place(
            "Title",
            UiRect.At(154, -6, 670, 60, 0, 1),
            new UiText
            {
                Font = FontRole.Sign,
                FontSize = 44,
                Align = TextAlign.Left,
                ShrinkToFit = true,
            }
        );
        var description = row.Place(
            "Description",
            UiRect.At(154, -68, 670, 100, 0, 1),
            new UiText
            {
                FontSize = 35,
                Align = TextAlign.TopLeft,
                ShrinkToFit = true,
            }
        );
        return new(
            type,
            title,
            description,
            unlocked =>
            {
                // The badge has no picture until this first runs, so the view must call it for
                // earned and unearned rows alike.
                badge.Picture = unlocked ? OverlayArt.Medal : OverlayArt.Keyhole;
                title.Colour = unlocked ? OverlayArt.Mustard : OverlayArt.Cream * .8f;
                description.Colour = unlocked ? OverlayArt.Cream : OverlayArt.Cream * .68f;
            }
        );
    }
}
