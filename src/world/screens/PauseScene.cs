/*
 * Builds the pause screen as a tree of nodes and hands the finished pieces to one PauseScreen
 * component. The widgets come first because the component's fields are filled from them, and the
 * click handlers come last because they are methods of that component. The mission texts are
 * created without words: this code settles only their place, size, font and colour.
 */
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The pause screen: a dossier of missions on the left, and three buttons over the dimmed room.</summary>
static class PauseScene
{
    [Scene("UIPause")]
    static void Build()
    {
        var root = Screen("Pause");
        root.Curtain("Shade", MenuArt.Night.WithAlpha(.7f));
        var right = root.Area("Right", Column(1130, 1142));
        var left = root.Entering(-200, 0).Area("Left", Column(0, 1130));
        SidePanel.AddTo(left.Node);
        // The last argument stays 0 for the whole left column and for the hint as well, so a
        // change to it here shifts both groups.
        UiRect FromLeft(float x, float y, float width, float height) => UiRect.At(x, y, width, height, 0);
        left.Node.Picture("HeaderLine", FromLeft(150, 290, 830, 12), MenuArt.Rule);
        UiText Mission(string name, Colour colour) =>
            left.Node.Words(name, FromLeft(0, 0, 760, 108), 50, align: TextAlign.Left, colour: colour);

        // The three buttons enter from the same offset of 160 with delays of 0, .05 and .1, so
        // they follow one another from top to bottom.
        var resume = right
            .Node.Entering(160, 0)
            .Plate("ButtonResume", Spot(60, 210, 640, 164), MenuText.Resume, MenuIcon.Play, MenuArt.BoldPlate);
        var options = right
            .Node.Entering(160, 0, .05f)
            .Plate("ButtonOptions", Spot(16, 10, 640, 132), MenuText.Options, MenuIcon.Cog);
        var home = right
            .Node.Entering(160, 0, .1f)
            .Plate("ButtonHome", Spot(-22, -166, 640, 132), MenuText.Home, MenuIcon.Home);
        var hint = right.Node.Area("Hint", Spot(0, 170, 820, 150, anchorY: 0)).Node;
        hint.Picture("Mouse", FromLeft(0, 0, 92, 106), OverlayArt.Instruction);

        // An object initializer runs in written order, so the pictures and texts created inside it
        // join the left node in that order. Moving a line here also moves that child among its
        // siblings.
        var screen = root.Add(
            new PauseScreen
            {
                NavigationDefaultSelection = resume.Node,
                backgroundLeft = left,
                backgroundRight = right,
                missionIcon = left.Node.Picture("MissionIcon", FromLeft(100, 410, 120, 138), OverlayArt.Mission),
                missionHeading = left.Node.Words(
                    "Heading",
                    FromLeft(250, 404, 760, 160),
                    124,
                    FontRole.Title,
                    TextAlign.Left
                ),
                missionCompletedDot = left.Node.Picture(
                    "CompletedDot",
                    FromLeft(150, 180, 68, 75),
                    OverlayArt.MissionDone
                ),
                missionCompletedText = Mission("CompletedText", MenuArt.Teal * 1.3f),
                missionAlertDot = left.Node.Picture("OpenDot", FromLeft(0, 0, 68, 75), OpenMission),
                missionAlertText = Mission("OpenText", MenuArt.Cream),
                buttonResume = resume,
                buttonHome = home,
                buttonOptions = options,
                instructionsText = hint.Words("Words", FromLeft(120, 0, 700, 150), 44, align: TextAlign.Left),
            }
        );
        resume.Clicked = screen.ResumeAction;
        home.Clicked = screen.HomeAction;
        options.Clicked = screen.OptionsAction;
    }

    /// <summary>
    /// The sheet keeps the proportions of the 68 by 75 rectangle it is shown in: 68 / 85 is .8, and
    /// .8 * 93.5 is 74.8.
    /// </summary>
    static readonly Drawing OpenMission = new(
        85,
        93.5f,
        pen =>
        {
            pen.Stroke(Outline.Circle(39, 50, 32), MenuArt.Mustard, 9);
            pen.Fill(Outline.Circle(39, 50, 13), MenuArt.Orange);
        }
    );
}
