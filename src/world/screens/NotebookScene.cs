/*
 * Opens the notebook over a paused game and supplies its look. Open loads the scene by name, and
 * the Scene attribute with the same name leads to Build, which puts a NotebookScreen on a new
 * node. Build passes in drawings and styles but no nodes or click actions, unlike a scene made of
 * menu buttons. Round, Choice and Tile turn an icon into the faces of a button.
 */
using static Zenmark.World.MenuArt;

namespace Zenmark.World;

/// <summary>The notebook's look: blueprint paper, with the tools at its head and a tab for each page at its foot.</summary>
public static class NotebookScene
{
    /// <summary>
    /// Used both by Open and by the attribute on Build, so the name that is loaded and the name
    /// that is registered can't differ.
    /// </summary>
    const string Name = "UINotebook";

    static readonly Drawing Blueprint = Drawing.Elastic(pen =>
    {
        pen.Fill(pen.Sheet, Wash.Radial(pen.Width / 2, pen.Height / 2, pen.Width * .7f, MenuArt.Petrol, Navy));
        float pitch = pen.Height / 18;
        // One loop draws both directions, so it runs to the longer side. On a sheet of 1920 by
        // 1080 the pitch is 60: the upright lines reach 1860, and the level ones past 1080 fall
        // outside the sheet. Starting at one pitch leaves the top and left edges bare.
        for (float along = pitch; along < Math.Max(pen.Width, pen.Height); along += pitch)
            pen.Fill(
                Outline.Box(along, 0, 1, pen.Height) + Outline.Box(0, along, pen.Width, 1),
                MenuArt.Cream.WithAlpha(.08f)
            );
    });

    /// <summary>
    /// Icons are drawn in a square of 100 with its middle at (50, 50), the point they are turned
    /// about. Tile relies on that size when it scales them.
    /// </summary>
    static readonly MenuIcon Pencil =
            new(() => (Outline.Box(34, 42, 42, 16, 2) + Outline.Polygon(31, 42, 31, 58, 16, 50)).Turned(-40, 50, 50)),
        Eraser = new(() => (Outline.Box(24, 37, 20, 26, 5) + Outline.Box(47, 37, 30, 26, 3)).Turned(-40, 50, 50)),
        Info = new(() => Outline.Circle(50, 30, 6.5f) + Outline.Box(44.5f, 42, 11, 32, 3));

    /// <summary>
    /// The radius of 48 leaves room for the stroke: with a width of 3 it reaches 49.5, just inside
    /// the sheet's 50.
    /// </summary>
    static readonly Drawing Reticle = new(100, 100, pen => pen.Stroke(Outline.Circle(50, 50, 48), MenuArt.Mustard, 3)),
        ArrowsToTools =
            new(
                120,
                36,
                pen =>
                    pen.Stroke(
                        Outline.Path("M3 34 Q24 28 30 3 M24 8 L30 3 L33 10 M116 25 Q96 22 89 3 M86 10 L89 3 L95 7"),
                        MenuArt.Mustard,
                        1.4f
                    )
            ),
        ArrowsToTabs =
            new(
                148.5f,
                45,
                pen =>
                    pen.Stroke(
                        Outline.Path("M56 2 Q12 8 5 39 M2 32 L5 39 L11 34 M92 2 Q136 8 143 39 M137 34 L143 39 L146 32"),
                        MenuArt.Mustard,
                        1.4f
                    )
            );

    /// <summary>Pauses the game and lays the notebook over it.</summary>
    public static void Open()
    {
        AppDelegate.Instance.DisplayScreen(AppDelegate.ScreenType.Notebook);
        PauseManager.Pause();
        Scenes.Load(Name);
    }

    [Scene(Name)]
    static void Build() =>
        new Node("Notebook").Add(
            new NotebookScreen
            {
                bg = Blueprint,
                reticleEraser = Reticle,
                instructionsArrowsTop = ArrowsToTools,
                instructionsArrowsBottom = ArrowsToTabs,
                buttonClose = Round(MenuIcon.Cross),
                buttonInfo = Round(Info),
                buttonOptions = Round(MenuIcon.Cog),
                buttonGotIt = new() { Normal = Tile(MenuArt.Orange), Pressed = Tile(MenuArt.Red) },
                pages = Choice(null),
                togglePen = Choice(Pencil),
                toggleEraser = Choice(Eraser),
            }
        );

    static GuiStyle Round(MenuIcon icon) => new() { Normal = icon.Disc, Pressed = icon.LitDisc };

    /// <summary>
    /// The inks are swapped along with the faces, dark on mustard and cream on the dark tiles, so
    /// the icon stands out on all three. The pages pass null and get bare tiles.
    /// </summary>
    static NotebookScreen.Choice Choice(MenuIcon? icon) =>
        new(
            Tile(MenuArt.Mustard, icon, Night),
            new() { Normal = Tile(Night, icon, MenuArt.Cream), Pressed = Tile(MenuArt.Teal, icon, MenuArt.Cream) }
        );

    static Drawing Tile(Colour face, MenuIcon? icon = null, Colour ink = default) =>
        Drawing.Elastic(pen =>
        {
            pen.Fill(Outline.Box(0, 0, pen.Width, pen.Height, pen.Height * .16f), face);
            // The icon's square is scaled to the tile's height and centred across it. On a tile of
            // 300 by 100 it starts at 100 with scale 1. Without an icon the ink goes unused, which
            // is why it may be left at its default.
            if (icon != null)
                pen.At((pen.Width - pen.Height) / 2, 0, pen.Height / 100).Fill(icon.Shape, ink);
        });
}
