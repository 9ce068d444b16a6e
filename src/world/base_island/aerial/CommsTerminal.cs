/*
 * Builds the radar console's model, paints the picture on its glass and wires both to a
 * PuzzleAerialComms. The constructor models the case, makes the screen on the finished glass, then
 * has Paint hand the picture's nodes and texts to the puzzle. Place runs on the finished object:
 * it adds the close-ups, the slot's states, the sounds and the touch areas, registers the puzzle
 * and returns it. The static Draw methods are callbacks given to the screen, each drawing in its
 * own picture's pixels. One puzzle object is shared by all these steps and belongs to one
 * terminal.
 */
using static Zenmark.World.Layout;

namespace Zenmark.World;

/// <summary>
/// The radar's terminal on the hut's desk: a grey steel console with a sloped screen, a drive slot on its face and a
/// row of lamps. Its screen, 600 by 360 pixels from its middle, shows the dish's status with a lamp for each fault, the
/// count of faults mended, a message line and a Send button, the rings of the broadcast either side of the dish, the
/// caption of an answer coming in, and static. It stands at the group's origin facing -z.
/// </summary>
public sealed class CommsTerminal
{
    /// <summary>
    /// The glass has the same shape as the picture: .5 by .3 at 360 rows gives 1200 pixels to the
    /// unit, hence 600 across. Change one of the three and the pixel positions in Paint no longer
    /// fit.
    /// </summary>
    const double ScreenWidth = .5,
        ScreenHeight = .3;
    const int Rows = 360;
    /// <summary>
    /// Shared by the button's plate, its label and its touch area, so that what is seen and what is
    /// pressed stay the same size.
    /// </summary>
    const float SendWidth = 150,
        SendHeight = 48;
    /// <summary>
    /// Measured from the screen's middle. With the plate's size it reaches 265 across and -162
    /// down, inside the edges at 300 and -180.
    /// </summary>
    static readonly Vector2 SendAt = new(190, -138);

    static readonly Paint Casing = Hex(0x3e6a70).Glossy(.5),
        Bezel = Hex(0xd8ccb4).Glossy(.4);
    /// <summary>
    /// Deep is both the screen's ground and the ink for what stands on a bright plate or sign.
    /// </summary>
    static readonly Colour Phosphor = Colour.Hex(0x5cf0a0),
        Dim = Colour.Hex(0x2c8c5c),
        Alarm = Colour.Hex(0xff5a3c),
        Deep = Colour.Hex(0x06140e);

    public readonly Node Glass,
        Slot,
        Drive;

    readonly PaintedScreen screen;
    /// <summary>
    /// Filled in two goes, the picture by Paint and the views, sounds and touch areas by Place; it
    /// is complete when Place returns.
    /// </summary>
    readonly PuzzleAerialComms comms = new();
    /// <summary>
    /// Anchors for the touch areas. They are made in the constructor because marking needs the
    /// builder, which Place does not have.
    /// </summary>
    readonly Node sendMark,
        glassMark;

    public CommsTerminal(Builder b)
    {
        b.Box(Casing, .62, .16, .42, .02).At(0, .08, 0);
        foreach (var (i, k) in Props.Corners)
            b.Disc(Ink, .022, .01, .003, 10).At(i * .27, -.004, k * .17);
        // The head and all on it, the glass included, lean with this group; the slot and switches
        // below stay upright on the base.
        using (b.Group(0, .16, .05, pitch: -18))
        {
            b.Box(Casing, .62, .42, .16, .02).At(0, .2, 0);
            // A carrying handle over its head, and vents down both its sides.
            b.Rod(Steel, .01, V(-.2, .4, .02), V(-.2, .46, .02), V(.2, .46, .02), V(.2, .4, .02));
            // The head's side is at .31, so a vent .004 thick centred on .311 runs from .309 to
            // .313: sunk in a little and just proud of the steel.
            foreach (int side in Props.Sides)
            foreach (double y in new[] { .1, .15, .2, .25, .3 })
                b.Box(Ink, .004, .012, .1, .002).At(side * .311, y, .01).NoShadow();
            using (b.Group(0, .21, -.085))
            {
                // The frame's opening is .002 wider than the glass on each side, so that the two
                // never share an edge.
                b.Extrude(
                    Bezel,
                    Paths.Rectangle(ScreenWidth + .07, ScreenHeight + .07, .025),
                    .012,
                    .004,
                    Paths.Rectangle(ScreenWidth + .004, ScreenHeight + .004, .012)
                );
                b.Screws(Steel, ScreenWidth + .035, ScreenHeight + .035, -.012, .005);
                using (b.Group(z: .005))
                    b.Sheen(ScreenWidth, ScreenHeight, .01);
                using (b.Part(out Glass, z: 0))
                    b.Box(Hex(0x06140e).Glowing(1), ScreenWidth, ScreenHeight, .004, 0).At(0, 0, .003).Slot();
            }
        }
        // The face below the screen: the slot, its lamp and a row of switches.
        using (b.Part(out Slot, -.16, .08, -.212))
        {
            // The base's front face is at z = -.21. The slot reaches from -.217 to -.207, so it
            // shows through the cream plate, whose front is at -.213.
            b.Box(Ink, .08, .014, .01, .002);
            b.Ball(Palette.GreenLamp, .006).At(.06, 0, -.004);
        }
        // A part of its own, not a child of the slot, so that Place can hide and show the drive
        // while the slot stays in view.
        using (b.Part(out Drive, -.16, .08, -.24))
            PortableHardDrive.Model(b);
        // The slot sits in a screwed cream plate, a chevron stamped over it pointing the drive in.
        using (b.Group(-.16, .08, -.211))
        {
            b.Box(Bezel * .9, .15, .06, .004, .002).At(.012, -.002, 0);
            foreach (int side in Props.Sides)
                b.Screw(Steel, side * .064 + .012, -.002, -.003, .004);
            using (b.Group(0, .02, -.0025, roll: 180))
                b.Sign(Print * 1.3, Sign.Chevron, .016);
        }
        for (int i = 0; i < 4; i++)
            b.Button(Hex(0x2a2c30), .012, .04 + i * .055, .08, -.215);
        b.Lettering(Print, "RADAR LINK", .022, .2, .135, -.212, within: .2);

        // Needs Glass to exist already, and must itself come before the marks and Paint, which use
        // it.
        screen = new PaintedScreen(Glass, ScreenWidth, ScreenHeight, Rows);
        // Its warnings beat, its dot blinks and its static rolls by themselves: what it says is read at rest.
        Glass.Add<Ambient>();
        sendMark = screen.Mark(b, "Send", SendAt.X, SendAt.Y);
        glassMark = screen.Mark(b, "Glass", 0, 0, -.002);
        Paint();
    }

    void Paint()
    {
        // The whole picture hangs under this one node, so the puzzle can treat the screen's power
        // as a single switch.
        var root = screen.Group(screen.Root, "Powered", on: true);
        comms.powered = root;
        screen.Picture(root, "Grid", 0, 0, 600, 360, DrawGrid);

        var radar = screen.Group(root, "Radar", on: true);
        comms.radarUIParent = radar;
        screen.Picture(radar, "Dish", 0, 20, 120, 120, DrawDish);
        // Ring 0 is the one nearest the dish and the order runs outwards, the same on both sides,
        // so equal indexes make a matching pair.
        comms.radarLeftBeams = [.. Enumerable.Range(0, 3).Select(i => Beam(radar, -1, i))];
        comms.radarRightBeams = [.. Enumerable.Range(0, 3).Select(i => Beam(radar, 1, i))];

        comms.statusText = screen.Text(radar, "Status", UiRect.At(-20, 150, 400, 36), 26, Alarm, FontRole.Mono);
        comms.dotText = screen.Text(radar, "Dot", UiRect.At(-250, 150, 30, 36), 26, Alarm, FontRole.Mono, text: "●");
        (comms.warningIconAntenna, comms.tickIconAntenna) = Fault(radar, -215, 60, DrawAntennaIcon);
        (comms.warningIconCable, comms.tickIconCable) = Fault(radar, -215, -20, DrawCableIcon);
        comms.warningIconBtm = screen.Picture(radar, "IssuesWarning", -250, -138, 36, 32, DrawWarning).Node;
        comms.issuesText = screen.Text(
            radar,
            "Issues",
            UiRect.At(-80, -138, 300, 34),
            22,
            Alarm,
            FontRole.Mono,
            TextAlign.Left
        );
        // Filled in play, in the player's language: a long word is drawn smaller rather than past the radar's edge.
        comms.issuesText.ShrinkToFit = true;
        // Its lower edge is at -88 - 18 = -106, just clear of the Send plate's top at -138 + 24 =
        // -114.
        comms.messageText = screen.Text(radar, "Message", UiRect.At(0, -88, 560, 36), 24, Phosphor, FontRole.Mono);
        var send = screen.Group(radar, "SendFace");
        screen.Picture(send, "SendPlate", SendAt.X, SendAt.Y, (int)SendWidth, (int)SendHeight, DrawSendPlate);
        comms.sendText = screen.Text(
            send,
            "SendLabel",
            UiRect.At(SendAt.X, SendAt.Y, SendWidth, SendHeight),
            26,
            Deep,
            FontRole.Mono
        );

        // The snow is a sheet twice the screen's height, two of each frame one over the other, that rolls through the
        // screen and starts again; the screen shows only what lies within it.
        var noise = screen.Group(root, "Static");
        noise.Add(new UiClip());
        comms.staticParent = noise;
        var sheet = noise.Child("Rolling");
        // The puzzle is given this rectangle to move. Both copies in a frame are the same drawing,
        // 360 apart, so a shift of 360 looks just like no shift and the jump back is not seen.
        comms.staticRoll = sheet.Add(UiRect.At(0, 0, 600, Rows));
        Node Snow(string name, Action<Pen> draw, bool on)
        {
            var frame = screen.Group(sheet, name, on);
            // Drawn at half the screen's size each way and stretched, so a grain one pixel wide
            // shows as two. Both copies share the one drawing.
            var picture = new Drawing(300, 180, draw);
            foreach (int above in (int[])[0, 1])
                screen.Image(frame, above == 0 ? "Shown" : "Next", UiRect.At(0, above * Rows, 600, Rows), picture);
            return frame;
        }
        // The seeds 0 and 1 give two different frames of equal strength.
        comms.staticFrames =
        [
            .. Enumerable.Range(0, 2).Select(i => Snow($"Static{i}", pen => DrawStatic(pen, i, .9f), true)),
        ];
        // A dimmer frame under the same rolling sheet, kept out of the array and off at first.
        comms.staticFrameEDS = Snow("StaticDark", pen => DrawStatic(pen, 7, .35f), false);
        // A child of the static group rather than of the rolling sheet, so the caption holds still
        // while the snow moves behind it.
        comms.incomingTextBackg = screen.Picture(noise, "IncomingPlate", 0, 0, 420, 70, DrawIncomingPlate).Node;
        comms.incomingText = screen.Text(noise, "Incoming", UiRect.At(0, 0, 420, 70), 34, Deep, FontRole.Mono);
        comms.onlineColour = Phosphor;
    }

    /// <summary>
    /// Places a ring's picture at 80, 114 or 148 pixels to its side of the dish, for rings 0, 1 and
    /// 2.
    /// </summary>
    Node Beam(Node parent, int side, int ring) =>
        screen
            .Picture(
                parent,
                $"Beam{(side < 0 ? "L" : "R")}{ring}",
                side * (80 + ring * 34),
                20,
                40,
                120,
                pen =>
                {
                    // The arc's centre lies on the picture's inner edge, the one towards the dish,
                    // so that the curve bows outwards.
                    float cx = side < 0 ? 40 : 0;
                    // Each arc spans 80 degrees about the level: 140 to 220 on the left, -40 to 40
                    // on the right. The strength falls with distance: 1, .8, .6.
                    pen.Stroke(
                        Outline.Arc(cx, 60, 30 + ring * 4, side < 0 ? 140 : -40, 80),
                        Phosphor.WithAlpha(1 - ring * .2f),
                        5
                    );
                }
            )
            .Node;

    (Node Warning, Node Tick) Fault(Node parent, float x, float y, Action<Pen> icon)
    {
        // For x = -215 the sign spans -237 to -193 and the icon -187 to -123, so they do not
        // touch.
        screen.Picture(parent, "FaultIcon", x + 60, y, 64, 64, icon);
        screen.Picture(parent, "FaultLine", x + 190, y, 160, 8, pen => pen.Fill(pen.Sheet, Dim));
        // Warning and tick lie on the very same spot, so they are returned as a pair for the
        // puzzle to show one or the other.
        var warning = screen.Picture(parent, "FaultWarning", x, y, 44, 40, DrawWarning).Node;
        var tick = screen.Picture(parent, "FaultTick", x, y, 44, 40, DrawTick).Node;
        return (warning, tick);
    }

    /// <summary>Places the terminal's close-ups and objects: the screen with the puzzle, the slot's close-up with the drive.</summary>
    public PuzzleAerialComms Place(Layout layout, ViewName commsView, Shot screenShot, Shot slotShot, Shot incomingShot)
    {
        // The screen leads in once the card reader has woken it.
        var screenView = layout
            .CloseUp(PortalType.Aerial_CommsScreen, null, new PortalAerialCommsScreen())
            .In(commsView)
            .Starts(Hidden)
            .Becomes(Open, when: SimpleType.Aerial_SwipeCard)
            .Hit(Glass, Slot)
            .View(screenShot);
        // The drive stands in front of the slot and would cover it, so both count as a hit. The
        // slot is merely .08 by .014, hence the grown area.
        var slotView = layout
            .CloseUp(PortalType.Aerial_CommsUSBSlot, Slot, new PortalAerialCommsUSBSlot())
            .In(screenView)
            .Hit(Slot, Drive)
            .Grow(.04)
            .View(slotShot);
        // Takes no input of its own; the puzzle receives it below and decides when it is used.
        var incomingView = layout
            .CloseUp(PortalType.Aerial_CommsScreenIncoming, null, new PortalAerialCommsScreenIncoming())
            .NoInput()
            .View(incomingShot);

        // The drive has no taps of its own: code moves it out of Hidden, and the slot's object
        // holds it for that purpose.
        var drive = layout
            .Simple(SimpleType.Aerial_PortableHardDrive, Drive)
            .NoInput()
            .NoLine("the slot answers for the drive in it")
            .Starts(Hidden)
            .SetByCode(Normal, Activated);
        // Starts Locked, with no drive in it. Using the collected drive makes it Activated, with
        // the sound of it going in; code may then set Normal, and a return to Locked plays the
        // drive coming out.
        var slot = layout
            .Simple(
                SimpleType.Aerial_CommsUSBSlot,
                Slot,
                new SimpleAerialCommsUSBSlot
                {
                    simplePortableHardDrive = drive,
                    puzzleAerialComms = comms,
                    portalUSBSlot = slotView,
                }
            )
            .In(slotView)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Letterbox_PortableHardDrive, to: Activated)
            .Tap(Normal, Locked)
            .SetByCode(Normal)
            .Hit(Slot, Drive)
            .Plays(Activated, new Sfx("computer/DriveIn"))
            .Plays(Locked, new Sfx("computer/DriveOut"));
        // The slot and the puzzle refer to each other. The slot takes the puzzle as it is made, so
        // the puzzle can be told of the slot only afterwards.
        comms.commsUSBSlot = slot;
        comms.portalCommsIncoming = incomingView;
        comms.sendButton = layout.Part(sendMark, screen.Size(SendWidth, SendHeight));
        // Covers the full picture, whereas the button's area above covers just its plate.
        comms.screenCollider = layout.Part(glassMark, screen.Size(600, 360));
        comms.cutsceneAudio = layout.Sound(new Sfx("aerial/Broadcast"));
        comms.buttonPress = layout.Sound(Sfx.ButtonPress);
        comms.transmissionError = layout.Sound(Sfx.Wrong);
        comms.audioStatic = layout.Sound(Sfx.Static, .8);
        // Registered last, when the views, slot, sounds and touch areas it refers to have all been
        // set.
        layout.Puzzle(PuzzleType.Aerial_Comms, Glass, comms).In(screenView);
        return comms;
    }

    static void DrawGrid(Pen pen)
    {
        pen.Fill(pen.Sheet, Deep);
        // Squares of 40 divide the picture exactly, 15 across and 9 down.
        for (int x = 0; x <= 600; x += 40)
            pen.Fill(Outline.Box(x, 0, 1, 360), Dim.WithAlpha(.25f));
        for (int y = 0; y <= 360; y += 40)
            pen.Fill(Outline.Box(0, y, 600, 1), Dim.WithAlpha(.25f));
        pen.Stroke(Outline.Box(4, 4, 592, 352, 10), Dim, 2);
        // The glow fades to nothing at 340 pixels, a little short of the corners, which are about
        // 350 from the middle.
        pen.Fill(
            Outline.Box(0, 0, 600, 360),
            Wash.Radial(300, 180, 340, Colour.Hex(0x1c5c3c).WithAlpha(.35f), Colour.Hex(0, 0))
        );
    }

    /// <summary>The dish on its mast, drawn in the screen's green.</summary>
    static void DrawDish(Pen pen)
    {
        // In a picture y runs downwards, so 200 to 340 degrees is an arch over the top, with the
        // mast going down from its centre.
        pen.Stroke(Outline.Arc(60, 40, 34, 200, 140), Phosphor, 5);
        pen.Stroke(Outline.Line(60, 40, 60, 112), Phosphor, 4);
        pen.Stroke(Outline.Line(42, 112, 78, 112), Phosphor, 4);
        pen.Stroke(Outline.Line(60, 40, 60, 18), Phosphor, 3);
        pen.Fill(Outline.Circle(60, 16, 5), Phosphor);
    }

    static void DrawAntennaIcon(Pen pen)
    {
        pen.Stroke(Outline.Line(32, 58, 32, 10), Phosphor, 4);
        pen.Stroke(Outline.Line(16, 24, 48, 24), Phosphor, 3);
        pen.Stroke(Outline.Line(20, 38, 44, 38), Phosphor, 3);
        pen.Fill(Outline.Circle(32, 9, 4), Phosphor);
    }

    static void DrawCableIcon(Pen pen)
    {
        pen.Stroke(Outline.Line(4, 40, 20, 40, 26, 30), Phosphor, 4);
        pen.Fill(Outline.Box(24, 22, 12, 16, 2), Phosphor);
        pen.Stroke(Outline.Line(60, 24, 44, 24, 40, 30), Phosphor, 4);
        pen.Fill(Outline.Box(34, 26, 8, 10, 1), Phosphor);
    }

    /// <summary>
    /// Worked out from the pen's size, because it is drawn both at 44 by 40 for a fault and at 36
    /// by 32 beside the count.
    /// </summary>
    static void DrawWarning(Pen pen)
    {
        float w = pen.Width,
            h = pen.Height;
        pen.Fill(Outline.Polygon(w / 2, 2, w - 2, h - 2, 2, h - 2), Alarm);
        pen.Fill(Outline.Box(w / 2 - 2, h * .32f, 4, h * .36f), Deep);
        pen.Fill(Outline.Circle(w / 2, h * .8f, 2.5f), Deep);
    }

    static void DrawTick(Pen pen) =>
        pen.Stroke(Outline.Line(6, pen.Height / 2, pen.Width * .4f, pen.Height - 6, pen.Width - 6, 6), Phosphor, 6);

    static void DrawSendPlate(Pen pen) => pen.Fill(Outline.Box(2, 2, pen.Width - 4, pen.Height - 4, 8), Phosphor);

    static void DrawIncomingPlate(Pen pen) =>
        pen.Fill(Outline.Box(2, 2, pen.Width - 4, pen.Height - 4, 6), Colour.Hex(0xf0e8a0));

    /// <summary>Snow in the screen's green, with a roll bar; brightness gives how strong it is.</summary>
    static void DrawStatic(Pen pen, int seed, float brightness)
    {
        // A fixed seed draws the same snow each time, so a frame does not change if it is drawn
        // again.
        var random = new Random(seed + 11);
        pen.Fill(pen.Sheet, Deep);
        // The grains are one or two pixels wide, so 2600 of them cover at most a tenth of the
        // 54000 pixels and the ground stays dark.
        for (int i = 0; i < 2600; i++)
        {
            float shade = (float)random.NextDouble() * brightness;
            pen.Fill(
                Outline.Box(random.Next(300), random.Next(180), 1 + random.Next(2), 1),
                Colour.Lerp(Deep, Colour.Hex(0xc8ffe0), shade)
            );
        }
        // The seed sets the bar's height: 60 for seed 0, 73 for 1 and 91 for 7. The remainder
        // keeps its top below 120, so it always fits in the 180 rows.
        pen.Fill(Outline.Box(0, 60 + seed * 13 % 60, 300, 14), Colour.Hex(0xc8ffe0).WithAlpha(.12f * brightness));
    }
}
