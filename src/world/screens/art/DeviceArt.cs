/*
 * Holds one labelled picture for each kind of input device, with the callouts that say what its
 * controls do. Each field passes Device a drawing method and its callouts; Device paints the
 * device, then the leader lines over it, and keeps the callouts so that the words can be set level
 * with the lines. The two pictures with sticks share Controller, Stick and FaceButtons. Control
 * positions are written once in the drawing and again in the callouts, so a control that moves
 * must be changed in both.
 */
using static Zenmark.Game.GlobalText;
using static Zenmark.World.MenuArt;

namespace Zenmark.World;

/// <summary>A picture of an input device, 900 by 520, and what its controls do.</summary>
sealed record DeviceArt(Drawing Picture, params DeviceArt.Callout[] Callouts)
{
    public const float Width = 900,
        Height = 520;

    /// <summary>Words at the picture's left (-1) or right (1), level with a height in it, and the point they lead to.</summary>
    public readonly record struct Callout(UIText Words, int Side, float Y, Vector2 Point);

    /// <summary>
    /// The points given to Controller repeat the drawing's own centres: the orange box starts at
    /// 466, 160 and is 42 by 20, so its middle is 487, 170.
    /// </summary>
    public static readonly DeviceArt Gamepad = Device(
        pen =>
        {
            pen.Fill(
                Outline.Path(
                    "M280 110 H620 C740 110 790 330 780 410 C770 490 690 480 650 420 L600 350 H300 L250 420 C210 480 130 490 120 410 C110 330 160 110 280 110Z"
                ),
                MenuArt.Cream
            );
            Stick(pen, 275, 215);
            // The smaller stick has no callout, since only the first one is passed to Controller.
            Stick(pen, 535, 295, .7f);
            // Two crossed bars sharing the centre 373, 296 make the direction pad, joined into one
            // outline for a single fill.
            pen.Fill(Outline.Box(335, 283, 76, 26, 5) + Outline.Box(360, 258, 26, 76, 5), MenuArt.Petrol);
            pen.Fill(Outline.Box(392, 160, 42, 20, 10), MenuArt.Petrol);
            pen.Fill(Outline.Box(466, 160, 42, 20, 10), MenuArt.Orange);
            FaceButtons(pen, 635, 210);
        },
        Controller(stick: new(275, 215), pause: new(487, 170), buttons: new(635, 210))
    );

    public static readonly DeviceArt Handheld = Device(
        pen =>
        {
            pen.Fill(Outline.Box(70, 100, 760, 330, 80), MenuArt.Cream);
            pen.Fill(Outline.Box(235, 130, 430, 270, 14), Navy);
            // The pen's scale shrinks the rings to fit the screen: a pitch of 90 becomes 10.8, and
            // the outermost radius 54, round the screen's middle.
            Rings(pen.At(450, 265, .12f), 0, 0, 90, MenuArt.Petrol);
            Stick(pen, 152, 215);
            pen.Fill(Outline.Box(726, 136, 42, 20, 10), MenuArt.Orange);
            FaceButtons(pen, 747, 260);
        },
        Controller(stick: new(152, 215), pause: new(747, 146), buttons: new(747, 260))
    );

    public static readonly DeviceArt Remote = Device(
        pen =>
        {
            pen.Fill(Outline.Box(345, 20, 210, 490, 50), MenuArt.Cream);
            pen.Fill(Outline.Circle(450, 135, 82), MenuArt.Petrol);
            pen.Fill(Outline.Circle(450, 135, 36), MenuArt.Orange);
            pen.Fill(Outline.Circle(402, 285, 32) + Outline.Circle(498, 285, 32), MenuArt.Teal);
            // These two bars are only decoration, without callouts.
            pen.Fill(Outline.Box(415, 380, 70, 16, 8) + Outline.Box(415, 412, 70, 16, 8), MenuArt.Petrol);
        },
        new(UIText.InstructionMoveCursor, -1, 135, new(390, 135)),
        new(UIText.InstructionInteract, 1, 135, new(450, 135)),
        new(UIText.InstructionMoveBackward, -1, 285, new(402, 285)),
        new(UIText.InstructionPause, 1, 285, new(498, 285))
    );

    public static readonly DeviceArt Mouse = Device(
        pen =>
        {
            pen.Fill(Outline.Box(320, 50, 260, 400, 130), MenuArt.Cream);
            // The body's corner radius is half its width, so its top is a half circle round 450,
            // 180 and a quarter wedge fits each button exactly. The box below starts at 179,
            // overlapping the wedge by 1 so that no seam shows.
            pen.Fill(Outline.Wedge(450, 180, 130, -90, 90) + Outline.Box(450, 179, 130, 51), MenuArt.Orange);
            pen.Fill(Outline.Wedge(450, 180, 130, 180, 90) + Outline.Box(320, 179, 130, 51), MenuArt.Teal);
            pen.Stroke(Outline.Path("M450 50 V230 M320 230 H580"), MenuArt.Petrol, 9);
            pen.Fill(Outline.Circle(170, 420, 56), MenuArt.Petrol);
            pen.Fill(Outline.Box(148, 396, 15, 48) + Outline.Box(177, 396, 15, 48), MenuArt.Cream);
        },
        new(UIText.InstructionInteract, -1, 165, new(390, 165)),
        new(UIText.InstructionMoveBackward, 1, 165, new(510, 165)),
        new(UIText.InstructionPause, -1, 420, new(118, 420))
    );

    public static readonly DeviceArt Keyboard = Device(
        pen =>
        {
            pen.Fill(Outline.Box(50, 100, 800, 330, 26), MenuArt.Cream);
            for (int row = 0; row < 4; row++)
            for (int column = 0; column < 11; column++)
            {
                // Marks the keys that have callouts: the top corners for pause and back, the key
                // under the right corner for interact, and one key above three at the lower left
                // for the cursor. If a key moves here, its callout point must follow.
                var colour = (row, column) switch
                {
                    (0, 0) or (0, 10) => MenuArt.Orange,
                    (1, 10) or (2, 1) or (3, < 3) => MenuArt.Teal,
                    _ => Colour.Lerp(MenuArt.Cream, MenuArt.Petrol, .3f),
                };
                // Keys are 69.5 apart across and 73 down, so row 1, column 10 has its middle at
                // 797.5, 227.5, which the interact callout rounds to 797, 228.
                pen.Fill(Outline.Box(72 + column * 69.5f, 122 + row * 73, 61, 65, 9), colour);
            }
        },
        new(UIText.InstructionPause, -1, 154, new(102, 154)),
        new(UIText.InstructionMoveCursor, -1, 374, new(102, 374)),
        new(UIText.InstructionMoveBackward, 1, 60, new(797, 154)),
        new(UIText.InstructionInteract, 1, 228, new(797, 228))
    );

    public static readonly DeviceArt TouchScreen = Device(
        pen =>
        {
            pen.Fill(Outline.Box(110, 50, 680, 420, 44), MenuArt.Cream);
            pen.Fill(Outline.Box(140, 80, 620, 360, 18), Navy);
            // The single teal finger is the one-finger gesture and the orange pair the two-finger
            // one, whose line leaves from the right-hand finger.
            foreach (
                var (x, y, colour) in new[]
                {
                    (280, 260, MenuArt.Teal),
                    (545, 230, MenuArt.Orange),
                    (655, 260, MenuArt.Orange),
                }
            )
            {
                pen.Fill(Outline.Circle(x, y, 30), colour);
                pen.Stroke(Outline.Circle(x, y, 46), colour, 5);
            }
        },
        new(UIText.InstructionOneFingerInteract, -1, 260, new(280, 260)),
        new(UIText.InstructionTwoFingersBack, 1, 260, new(655, 260))
    );

    /// <summary>
    /// The callouts serve twice: the closure draws their lines whenever the picture is painted, and
    /// the record hands them on for the words.
    /// </summary>
    static DeviceArt Device(Action<Pen> draw, params Callout[] callouts) =>
        new(
            new(
                Width,
                Height,
                pen =>
                {
                    draw(pen);
                    foreach (var (_, side, y, point) in callouts)
                    {
                        // Runs from the control to a bend at the words' height, then level to 4
                        // short of the picture's side. The bend moves outwards by .6 of the height
                        // difference: from 487, 170 to height 50 it is at 559, 50, and the line
                        // ends at 896. Level points give a straight line. Choose heights that keep
                        // the bend inside that end, or the line doubles back.
                        pen.Stroke(
                            Outline.Line(
                                point.X,
                                point.Y,
                                point.X + side * Math.Abs(point.Y - y) * .6f,
                                y,
                                Width / 2 + side * (Width / 2 - 4),
                                y
                            ),
                            MenuArt.Mustard,
                            5
                        );
                        pen.Fill(Outline.Circle(point.X, point.Y, 9), MenuArt.Mustard);
                    }
                }
            ),
            callouts
        );

    /// <summary>
    /// The 44 offsets match those in FaceButtons, so back leads to the right button and interact to
    /// the lower one. Interact's words go 150 below the buttons' centre to keep clear of back's:
    /// for buttons at 635, 210 they stand at 360 and 210.
    /// </summary>
    static Callout[] Controller(Vector2 stick, Vector2 pause, Vector2 buttons) =>
        [
            new(UIText.InstructionMoveCursor, -1, stick.Y, stick),
            new(UIText.InstructionPause, 1, 50, pause),
            new(UIText.InstructionMoveBackward, 1, buttons.Y, buttons + new Vector2(44, 0)),
            new(UIText.InstructionInteract, 1, buttons.Y + 150, buttons + new Vector2(0, 44)),
        ];

    static void Stick(Pen pen, float x, float y, float size = 1)
    {
        pen.Fill(Outline.Circle(x, y, 56 * size), MenuArt.Petrol);
        pen.Fill(Outline.Circle(x, y, 38 * size), MenuArt.Teal);
    }

    static void FaceButtons(Pen pen, float x, float y)
    {
        // The left and upper buttons are plain because no callout leads to them.
        pen.Fill(Outline.Circle(x - 44, y, 22) + Outline.Circle(x, y - 44, 22), MenuArt.Petrol);
        pen.Fill(Outline.Circle(x + 44, y, 22), MenuArt.Orange);
        pen.Fill(Outline.Circle(x, y + 44, 22), MenuArt.Teal);
    }
}
