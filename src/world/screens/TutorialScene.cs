/*
 * Builds the tutorial scene around one drawing of a mouse and a hand, with two hint markers laid
 * over the fingertips. The widgets are made first and handed to a ControlsMobileIntroScreen, and
 * the next button is then tied to that screen's action. The drawing and the hints share a scale,
 * so a change to the hand has to be carried over to the hint positions.
 */
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The tutorial after the intro: a mouse with its right button lit, beside two fingers that tap.</summary>
static class TutorialScene
{
    const float PictureY = 240;

    static readonly Drawing MouseAndFingers = new(
        1200,
        500,
        pen =>
        {
            pen.Fill(Outline.Circle(290, 250, 244) + Outline.Circle(910, 250, 244), MenuArt.Petrol);
            pen.Fill(MenuArt.Leaning(570, 140, 12, 220), MenuArt.Teal);

            var mouse = pen.At(290, 220);
            mouse.Stroke(Outline.Path("M0 -100 C0 -170 -70 -130 -76 -196"), MenuArt.Cream, 8);
            mouse.Fill(Outline.Box(-100, -100, 200, 300, 100), MenuArt.Cream);
            // The mouse's top is a half circle of radius 100 about the local origin, so a quarter
            // of it is the right button. The box starts at -1 to overlap the wedge without a seam,
            // and ends at 30, where the dividing line is drawn next.
            mouse.Fill(Outline.Wedge(0, 0, 100, -90, 90) + Outline.Box(0, -1, 100, 31), MenuArt.Orange);
            mouse.Stroke(Outline.Path("M0 -100 V30 M-100 30 H100"), MenuArt.Petrol, 8);
            mouse.Fill(Outline.Box(-13, -62, 26, 56, 13), MenuArt.Petrol);
            mouse.Stroke(Outline.Arc(0, 0, 128, -68, 46) + Outline.Arc(0, 0, 156, -62, 34), MenuArt.Mustard, 10);

            var hand = pen.At(910, 250);
            hand.Stroke(Outline.Path("M-56 -116 L-30 60 M36 -130 L26 50"), MenuArt.Cream, 56);
            hand.Stroke(Outline.Path("M70 14 V70 M112 36 L106 90 M-104 50 L-44 130"), MenuArt.Cream, 46);
            hand.Fill(Outline.Path("M-58 40 H100 L129 90 Q124 150 90 184 H-30 L-62 130Z"), MenuArt.Cream);
            hand.Stroke(Outline.Path("M52 10 L50 62 M93 26 L90 70"), MenuArt.Petrol, 5);
            hand.Fill(Outline.Box(-42, 182, 144, 40, 6), MenuArt.Orange);
        }
    );

    [Scene("UIControlsMobileIntro")]
    static void Build()
    {
        var root = Screen("Tutorial");
        root.Ground();
        root.Sound(Sfx.Hold, autoPlay: true, bus: Bus.Music);
        var lesson = root.Entering(0, -40);
        // Shown at the drawing's own size of 1200 by 500, so one unit in the drawing is one unit
        // in the layout.
        var picture = lesson.Picture("Picture", Spot(0, PictureY, 1200, 500), MouseAndFingers);
        var invitation = lesson.Words("TryItNow", Spot(0, -350, 1000, 150), 112, FontRole.Title);
        var next = root.Plate("ButtonNext", Spot(-300, 120, 380, 116, 1, 0), MenuText.Next, MenuIcon.Next);
        var screen = root.Add(
            new ControlsMobileIntroScreen
            {
                instructionIcon = picture,
                actionText = lesson.Words("Action", Spot(0, -150, 1400, 200), 68),
                tryItNowText = invitation,
                tryItNowCanvasGroup = invitation.Grouped(),
                hints = [Hint(picture.Node, 254, 122), Hint(picture.Node, 346, 136)],
                buttonNext = next,
                blackOverlay = root.Blackout(),
            }
        );
        next.Clicked = screen.ButtonActionNext;
    }

    /// <summary>
    /// Takes a place measured from the picture's centre with y upwards. The first finger starts at
    /// 910 - 56 = 854 and 250 - 116 = 134 in the drawing, which is (254, 116) from the centre (600,
    /// 250); its hint sits 6 higher, at (254, 122).
    /// </summary>
    static ControlsMobileIntroScreen.Hint Hint(Node picture, float x, float y)
    {
        var hint = picture.Area("Hint", Spot(x, y, 84, 84)).Grouped();
        return new(
            hint,
            hint.Node.Picture("Ring", UiRect.Filling(), MenuArt.Ring, MenuArt.Mustard).Grouped(),
            hint.Node.Picture("Tip", UiRect.Filling(18), MenuArt.Dot, MenuArt.Orange).Node
        );
    }
}
