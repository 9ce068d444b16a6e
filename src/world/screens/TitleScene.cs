/*
 * Builds the title scene and hands its parts to a TitleScreen, whose methods then serve as click
 * handlers. The poster and the spotlight are drawn in code, the poster for whatever size its sheet
 * has. Two notices, one for a signed-out user and one for a missing controller, come from the same
 * helper, and their buttons share one action.
 */
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The title: the logo between two lasers, under Zenmark caught in a spotlight.</summary>
static class TitleScene
{
    /// <summary>
    /// The logo is centred midway between these, at (110 - 330) / 2 = -110. Being 400 high it
    /// reaches from -310 to 90, which leaves 20 to the centre line of each laser.
    /// </summary>
    const float TopLaserY = 110,
        BottomLaserY = -330;

    static readonly Drawing Poster = Drawing.Elastic(pen =>
    {
        pen.Fill(pen.Sheet, Wash.Linear(0, 0, 0, pen.Height, MenuArt.Navy, MenuArt.Night));
        var middle = pen.At(pen.Width / 2, pen.Height / 2);
        MenuArt.Rings(middle, 0, -330, 190, MenuArt.Teal.WithAlpha(.2f));
        // The stripes grow wider towards the edge, 26, 66 and 106, while inward shrinks from 250
        // to 182 and 70. This leaves gaps of 42 and 46 between neighbours on both sides.
        foreach (var (i, colour) in new[] { MenuArt.Teal, MenuArt.Mustard, MenuArt.Orange }.Index())
        {
            float width = 26 + i * 40,
                inward = 250 - i * (46 + i * 22);
            pen.Fill(MenuArt.Leaning(inward - 322 - width, 0, width, 2000), colour);
            // Starts 2000 above the bottom edge, so that the right-hand stripes end at the bottom
            // whatever the height, as the left-hand ones start at the top.
            pen.Fill(MenuArt.Leaning(pen.Width - inward - 118, pen.Height - 2000, width, 2000), colour);
        }
    });

    static readonly Drawing Spotlight = new(
        100,
        100,
        pen =>
        {
            pen.Fill(Outline.Circle(50, 50, 49), MenuArt.Orange);
            pen.Fill(Outline.Circle(50, 50, 43), MenuArt.Mustard);
            MenuArt.Agent(pen.At(50, 86, .245f), MenuArt.Night, MenuArt.Cream);
        }
    );

    [Scene("UITitle")]
    static void Build()
    {
        var root = Screen("Title");
        root.Ground(Poster);
        root.Entering(-260, 0, .2f).Picture("Spotlight", Spot(0, 366, 420, 420), Spotlight);
        var (laserTop, laserBottom) = (Laser(root, TopLaserY), Laser(root, BottomLaserY));
        var logo = root.Picture("Logo", Spot(0, (TopLaserY + BottomLaserY) / 2, 1480, 400), MenuArt.Logo);
        var prompt = root.Words("Prompt", Spot(0, -470, 1400, 100), 68, FontRole.Sign);
        // Covers the whole screen so that a click anywhere on it counts, and is kept out of
        // navigation.
        var button = root.Place("ButtonFullScreen", UiRect.Filling(), new UiButton { Navigable = false });
        var (signedOut, noController) = (Notice(root, "SignedOut"), Notice(root, "NoController"));
        var screen = root.Add(
            new TitleScreen
            {
                fullScreenButton = button,
                textMessage = prompt,
                textMessageCanvasGroup = prompt.Grouped(),
                blackFill = root.Picture("Black", UiRect.Filling(), null, Colour.Black).Grouped(),
                logo = logo,
                laserTop = laserTop,
                laserBottom = laserBottom,
                signedOutPopup = signedOut.Popup,
                textUserSignedOut = signedOut.Message,
                signedOutMainMenuText = signedOut.Plate.Label,
                noControllerPopup = noController.Popup,
                textNoController = noController.Message,
                noControllerMainMenuText = noController.Plate.Label,
            }
        );
        button.Clicked = screen.FullScreenButtonAction;
        signedOut.Plate.Button.Clicked = noController.Plate.Button.Clicked = screen.MainMenuButtonAction;
    }

    static UiImage Laser(Node root, float y) => root.Picture("Laser", Band(y, 110), MenuArt.Laser);

    /// <summary>
    /// The plate is made without a caption; its label is returned along with the popup and the
    /// message, and Build passes these to the TitleScreen.
    /// </summary>
    static (Node Popup, UiText Message, Labelled Plate) Notice(Node root, string name)
    {
        var (group, card) = root.Popup(name);
        return (
            group.Node,
            card.Words("Message", Spot(0, 90, 1060, 320), 60),
            card.Plate("ButtonMainMenu", Spot(0, -210, 520, 116), MenuIcon.Home, MenuArt.BoldPlate)
        );
    }
}
