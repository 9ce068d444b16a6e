using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The card that opens a chapter: its emblem on sliding bars of its colour, over its number and name.</summary>
public static class ChapterCard
{
    static readonly Colour[] Colours =
    [
        MenuArt.Mustard,
        MenuArt.Teal,
        MenuArt.Red,
        MenuArt.Orange,
        Colour.Hex(0x4a7ac0),
    ];

    /// <summary>Builds the card of a title scene; it calls the scene's TitleComplete when it has faded.</summary>
    public static void AddTo(SceneChapterTitleBase scene)
    {
        var colour = Colours[(int)scene.Chapter];
        // Over the controls and the words of the place that comes in beneath it, under the menus.
        var root = Screen("ChapterCard", CanvasOrder.Menu - 1);
        root.SetParent(scene.Node);
        var curtain = root.Picture("Black", UiRect.Filling(), null, Colour.Black).Grouped();
        root.Sound(Sfx.Hold, autoPlay: true, bus: Bus.Music);
        var card = root.Picture("Card", UiRect.Filling(), null, MenuArt.Night).Grouped();
        card.Alpha = 0;

        foreach (
            var (side, x, width, shade) in new[]
            {
                (0, 40, 150, 1),
                (0, 230, 44, .55f),
                (0, 306, 16, .3f),
                (1, -40, 150, 1),
                (1, -230, 44, .55f),
                (1, -306, 16, .3f),
            }
        )
            Bar(card.Node, side, x, width, Colour.Lerp(MenuArt.Night, colour, shade));

        card.Node.Picture(
            "Rings",
            Spot(0, 250, 700, 700),
            new Drawing(700, 700, pen => MenuArt.Rings(pen, 350, 350, 64, colour.WithAlpha(.3f)))
        );
        var emblem = card.Node.Picture("Disc", Spot(0, 250, 290, 290), MenuArt.Dot, colour).Node;
        emblem.Picture("Emblem", UiRect.Filling(46), MenuIcon.Chapters[(int)scene.Chapter].Plain, MenuArt.Night);
        root.Add(
            new ChapterTitleScreen
            {
                chapterTitleScene = scene,
                rootCanvasGroup = card,
                curtain = curtain,
                chapterNumberText = card.Node.Words("Number", Spot(0, -30, 1200, 100), 72, FontRole.Sign),
                chapterNameText = card.Node.Words(
                    "Name",
                    Spot(0, -180, 1400, 220),
                    176,
                    FontRole.Title,
                    colour: MenuArt.Cream
                ),
                lineRect = card.Node.Picture("Line", Spot(0, -320, 900, 10), MenuArt.Rule).Rect,
            }
        );
    }

    /// <summary>A leaning bar at the left or right edge, which comes in along its own length.</summary>
    static void Bar(Node card, int side, float x, float width, Colour colour)
    {
        const float Length = 2000,
            LeanDegrees = -12.4f;
        var bar = card.Picture("Bar", Spot(x, 0, width, Length, side), null, colour);
        bar.Node.LocalEuler = new(0, 0, LeanDegrees);
        var away = bar.Node.LocalRotation.Turn(Vector3.UnitY).XY() * Length * (1 - 2 * side);
        float start = .3f + Math.Abs(x) / 500;
        bar.Node.Add(
            new Motion(
                time =>
                    bar.Rect.AnchoredPosition =
                        new Vector2(x, 0) + away * (1 - Motion.Settling(time, start, start + 2.4f)),
                start + 2.4f
            )
        );
    }
}
