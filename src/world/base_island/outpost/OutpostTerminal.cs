namespace Zenmark.World;

/// <summary>
/// An outpost's terminal, the same at all five: a steel casing with a touch screen, the outpost's sign and number beside
/// it, and under the screen the disc slot with its eject button. The screen's pictures are an interface painted into
/// its glass: the idle logo, the cracking program's logo while it loads, the keypad, and the locked or unlocked status.
/// It hangs on a wall or stands in a desk with its back on z = 0, facing -z.
/// </summary>
public sealed partial class OutpostTerminal
{
    public const double Width = .84,
        Height = .62,
        Depth = .05,
        ScreenWidth = .5,
        ScreenHeight = .3125;
    const int Rows = 400;
    const double PixelsPerMetre = Rows / ScreenHeight;

    /// <summary>Where the screen's middle is on the casing's face.</summary>
    public static readonly Vector3 ScreenAt = V(-.1, .07, -Depth);
    static readonly Vector3 SlotAt = V(-.1, -.2, -Depth),
        EjectAt = V(.1, -.2, -Depth),
        SignAt = V(.29, .14, -Depth);

    const float KeyWidth = 80,
        KeyHeight = 64,
        KeyGap = 10,
        KeypadX = 180,
        EntryX = -155,
        EntryY = 40,
        EntryWidth = 290;

    public static readonly Colour ScreenOn = Colour.Hex(0x0a2420),
        KeyGreen = Colour.Hex(0x3ae89c),
        Ink = Colour.Hex(0x0a2420);

    static readonly Paint Casing = Hex(0x2c5258).Glossy(.4),
        Trim = Hex(0x1c2228).Glossy(.3).As(Finish.Metal),
        Rim = Brass,
        SlotGlow = Hex(0x40e0a0).Glowing(1.2),
        EjectCap = Hex(0x40d0ff).Glossy(.6).Glowing(.4);

    public readonly Node Node,
        Screen,
        Slot,
        Disc,
        Eject;

    public readonly Node Home,
        MakerLogo,
        Keypad,
        Status;
    public readonly UiImage Background,
        EntryLine,
        StatusPlate,
        EnterKey;
    public readonly UiImage[] DigitKeys = new UiImage[10];
    public readonly UiText EnterLabel,
        Entry,
        LoadingWord,
        Dots,
        StatusLine;

    readonly PaintedScreen screen;

    /// <summary>Where each key and the whole glass are, under the screen's node, for the hit shapes to be laid on.</summary>
    public readonly Node[] DigitKeyMarks = new Node[10];
    public readonly Node EnterKeyMark,
        GlassMark;

    /// <summary>The keys' sizes in metres, in the order of <see cref="DigitKeyMarks"/>, and then the Enter key's.</summary>
    public static Xyz KeySize => (KeyWidth / PixelsPerMetre, KeyHeight / PixelsPerMetre, .01);
    public static Xyz EnterKeySize => ((2 * KeyWidth + KeyGap) / PixelsPerMetre, KeyHeight / PixelsPerMetre, .01);
    public static Xyz GlassSize => (ScreenWidth, ScreenHeight, .006);

    /// <param name="outpost">The outpost's place in the board's order, from 0: its sign and number.</param>
    public OutpostTerminal(Builder b, int outpost)
    {
        this.outpost = outpost;
        using var part = b.Part(out Node, 0, 0, 0);
        b.Box(Casing, Width, Height, Depth, .012).At(0, 0, -Depth / 2);
        b.Box(Rim, Width - .03, .01, .006, .003).At(0, Height / 2 - .028, -Depth - .002);
        b.Box(Rim, Width - .03, .01, .006, .003).At(0, -Height / 2 + .028, -Depth - .002);
        b.Screws(Brass, Width - .06, Height - .08, -Depth, .008);
        Screen = Glass(b);

        using (b.Group(SignAt))
        {
            b.Box(Rim, .16, .16, .006, .004).At(0, 0, -.003);
            b.Box(Trim, .145, .145, .006, .003).At(0, 0, -.005);
            var sign = b.Mark(0, 0, -.009, name: "Sign");
            sign.Add(
                new WorldSprite
                {
                    Texture = new Drawing(128, 128, pen => DrawSign(pen, outpost)).ToTexture(128, 128),
                    Size = new Vector2(.13f, .13f) * (float)Space.UnitsPerMetre,
                }
            );
            using (b.Group(0, -.12, -.004))
                b.Lettering(Hex(0x80d8ff).Glowing(1.5), $"OUTPOST {outpost + 1}", .026, within: .24);
        }

        // The slot: a slit in a raised lip whose rim glows, and the disc that slides in and out of it.
        using (b.Group(SlotAt))
        {
            b.Box(Rim, .23, .06, .008, .004).At(0, 0, -.004);
            b.Box(Trim, .21, .04, .012, .004).At(0, 0, -.006);
            b.Box(Hex(0x080a0c), .17, .01, .004, 0).At(0, 0, -.0125);
            using (b.Part(out Slot, 0, 0, -.013))
            {
                b.Box(Trim, .2, .006, .002, 0).At(0, .012, 0);
                b.Box(SlotGlow, .19, .004, .002, 0).At(0, .009, -.001).Slot(1);
                b.Box(SlotGlow, .19, .004, .002, 0).At(0, -.009, -.001).Slot(1);
            }
            // Its rim pulses while it waits for a disc, which slides in as a part of its own.
            Slot.Add<Ambient>();
            using (b.Part(out Disc, .02, 0, -.085))
                HackerCD.Model(b);
        }

        using (b.Group(EjectAt))
        {
            b.Box(Rim, .11, .06, .008, .004).At(-.015, 0, -.004);
            b.Box(Trim, .1, .05, .01, .004).At(-.015, 0, -.005);
            using (b.Group(-.045, .0, -.011))
                b.Extrude(EjectCap, [V(-.008, .002, 0), V(.008, .002, 0), V(0, .012, 0)], .002);
            b.Box(EjectCap, .016, .003, .002, 0).At(-.045, -.004, -.011);
            using (b.Group(0, 0, -.01))
                Eject = b.Button(EjectCap, .016);
        }

        screen = new PaintedScreen(Screen, ScreenWidth, ScreenHeight, Rows);
        var root = screen.Root;
        Background = Image(root, "Background", UiRect.Filling(), null, ScreenOn);

        Home = Group(root, "Home");
        Image(Home, "Logo", UiRect.At(0, 30, 200, 200), new Drawing(200, 200, pen => DrawHome(pen, outpost)));
        Text(Home, "Number", UiRect.At(0, -125, 300, 50), $"- {outpost + 1} -", 34, KeyGreen * .8f);

        MakerLogo = Group(root, "MakerLogo");
        Image(MakerLogo, "Logo", UiRect.At(0, 55, 180, 180), new Drawing(180, 180, DrawMakerLogo));
        LoadingWord = Text(MakerLogo, "Loading", Pivoted(-150, -95, 300, 56, 0), "", 44, KeyGreen);
        Dots = Text(MakerLogo, "Dots", Pivoted(150, -95, 140, 56, 0), "", 44, KeyGreen);
        Dots.Align = TextAlign.Left;

        Keypad = Group(root, "Keypad");
        Image(Keypad, "Prompt", UiRect.At(EntryX, 120, EntryWidth, 80), new Drawing(290, 80, DrawPrompt), KeyGreen);
        Entry = Text(Keypad, "Entry", UiRect.At(EntryX, EntryY, EntryWidth, 60), "", 40, KeyGreen);
        Entry.Align = TextAlign.Left;
        EntryLine = Image(Keypad, "EntryLine", UiRect.At(EntryX, EntryY - 34, EntryWidth, 4), null, KeyGreen);
        Image(
            Keypad,
            "Ticks",
            UiRect.At(EntryX, EntryY - 60, EntryWidth, 30),
            new Drawing(290, 30, DrawTicks),
            KeyGreen
        );
        foreach (int digit in Enumerable.Range(0, 10))
        {
            var (x, y) = KeyPlace(digit);
            DigitKeys[digit] = Image(
                Keypad,
                $"Key{digit}",
                UiRect.At(x, y, KeyWidth, KeyHeight),
                new Drawing(KeyWidth, KeyHeight, pen => DrawKey(pen, digit)),
                KeyGreen
            );
            DigitKeyMarks[digit] = Mark(b, $"Key{digit}", x, y);
        }
        float enterX = KeypadX + (KeyWidth + KeyGap) / 2,
            enterY = KeyPlace(0).Y;
        EnterKey = Image(
            Keypad,
            "Enter",
            UiRect.At(enterX, enterY, 2 * KeyWidth + KeyGap, KeyHeight),
            new Drawing(2 * KeyWidth + KeyGap, KeyHeight, pen => DrawKey(pen, null)),
            KeyGreen
        );
        EnterLabel = Text(EnterKey.Node, "Label", UiRect.Filling(), "", 30, Ink);
        EnterKeyMark = Mark(b, "Enter", enterX, enterY);

        Status = Group(root, "Status");
        Image(Status, "Sign", UiRect.At(0, 105, 110, 110), new Drawing(110, 110, pen => DrawSign(pen, outpost)));
        StatusPlate = Image(Status, "Plate", UiRect.At(0, -50, 500, 130), new Drawing(500, 130, DrawStatusPlate));
        // Its word comes in play, in the player's language: a long one is drawn smaller rather than past the frame.
        StatusLine = Text(Status, "Line", UiRect.At(0, -50, 480, 110), "", 60, KeyGreen);
        StatusLine.ShrinkToFit = true;

        Image(root, "Scanlines", UiRect.Filling(), new Drawing(640, 400, DrawScanlines));
        GlassMark = Mark(b, "Glass", 0, 0, -.002);
    }

    /// <summary>The screen's dark bezel in a brass rim, and the glass, faintly catching the light. Gives the glass.</summary>
    static Node Glass(Builder b)
    {
        double corner = .03;
        using (b.Group(ScreenAt))
        {
            b.Extrude(
                    Rim,
                    Paths.Rectangle(ScreenWidth + .09, ScreenHeight + .09, corner * 1.5),
                    .012,
                    .004,
                    Paths.Rectangle(ScreenWidth + .05, ScreenHeight + .05, corner)
                )
                .At(0, 0, .002);
            b.Extrude(
                Trim,
                Paths.Rectangle(ScreenWidth + .07, ScreenHeight + .07, corner * 1.3),
                .02,
                .008,
                Paths.Rectangle(ScreenWidth, ScreenHeight, corner)
            );
            using (b.Group(z: -.021))
                b.Sheen(ScreenWidth, ScreenHeight, .006);
            using (b.Part(out var glass, z: -.002))
            {
                b.Extrude(Hex(0x0a2420).Glowing(1), Paths.Rectangle(ScreenWidth, ScreenHeight, corner), .01)
                    .At(0, 0, .01)
                    .Slot();
                return glass;
            }
        }
    }

    /// <summary>The middle of a digit's key, in the screen's pixels from its middle: 1 to 9 in rows, 0 below the 1.</summary>
    static (float X, float Y) KeyPlace(int digit)
    {
        int place = digit == 0 ? 9 : digit - 1;
        int column = place % 3,
            row = place / 3;
        return (KeypadX + (column - 1) * (KeyWidth + KeyGap), 1.5f * (KeyHeight + KeyGap) - row * (KeyHeight + KeyGap));
    }

    Node Mark(Builder b, string name, float x, float y, double z = -.004) => screen.Mark(b, name, x, y, z);

    Node Group(Node root, string name) => screen.Group(root, name);

    UiImage Image(Node parent, string name, UiRect rect, Drawing? picture, Colour? colour = null) =>
        screen.Image(parent, name, rect, picture, colour);

    UiText Text(Node parent, string name, UiRect rect, string text, int size, Colour colour) =>
        screen.Text(parent, name, rect, size, colour, FontRole.Mono, text: text);

    /// <summary>A rectangle whose place is that of the point at a share of its width, as the dots that trail a word need.</summary>
    static UiRect Pivoted(float x, float y, float width, float height, float pivotX) =>
        new()
        {
            Pivot = new(pivotX, .5f),
            SizeDelta = new(width, height),
            AnchoredPosition = new(x, y),
        };

    static void DrawSign(Pen pen, int outpost) => DrawSign(pen, outpost, 0, 0, pen.Width);

    /// <summary>The outpost's sign on a dark blue disc, as the board heads its code with it.</summary>
    static void DrawSign(Pen pen, int outpost, float x, float y, float size)
    {
        float middle = size / 2;
        pen.Fill(Outline.Circle(x + middle, y + middle, middle - 2), Colour.Hex(0x142c4c));
        pen.Stroke(Outline.Circle(x + middle, y + middle, middle - 3), Colour.Hex(0x5c8ad0), 3);
        OutpostSigns.Draw(pen.At(x + size * .12f, y + size * .12f, .76f * size / pen.Width), outpost);
    }

    /// <summary>The idle screen: the outpost's sign in a ring of ticks, like a dial waiting to be turned.</summary>
    static void DrawHome(Pen pen, int outpost)
    {
        var green = KeyGreen * .85f;
        for (int tick = 0; tick < 36; tick++)
        {
            float angle = tick * 10 * MathF.PI / 180,
                inner = tick % 3 == 0 ? 84 : 90;
            pen.Stroke(
                Outline.Line(
                    100 + inner * MathF.Cos(angle),
                    100 + inner * MathF.Sin(angle),
                    100 + 97 * MathF.Cos(angle),
                    100 + 97 * MathF.Sin(angle)
                ),
                green,
                tick % 3 == 0 ? 4 : 2
            );
        }
        pen.Stroke(Outline.Circle(100, 100, 78), green.WithAlpha(.6f), 2);
        DrawSign(pen, outpost, 36, 36, 128);
    }

    /// <summary>The cracking program's mark: a keyhole in a hexagon, split by a jagged line.</summary>
    static void DrawMakerLogo(Pen pen)
    {
        var green = KeyGreen;
        var hexagon = Outline.Polygon([
            .. Enumerable
                .Range(0, 6)
                .Select(i => new Vector2(
                    90 + 80 * MathF.Cos(i * MathF.PI / 3 + MathF.PI / 6),
                    90 + 80 * MathF.Sin(i * MathF.PI / 3 + MathF.PI / 6)
                )),
        ]);
        pen.Fill(hexagon, green.WithAlpha(.12f));
        pen.Stroke(hexagon, green, 6);
        var keyhole = Outline.Circle(90, 72, 22) + Outline.Polygon(78, 84, 102, 84, 112, 136, 68, 136);
        pen.Fill(keyhole, green);
        pen.Stroke(Outline.Line(30, 120, 62, 96, 84, 110, 112, 70, 150, 58), Colour.Hex(0x0a2420), 7);
        pen.Stroke(Outline.Line(30, 120, 62, 96, 84, 110, 112, 70, 150, 58), green, 2);
    }

    /// <summary>A padlock and a chevron pointing at the entry: the keypad asks for a code.</summary>
    static void DrawPrompt(Pen pen)
    {
        pen.Stroke(Outline.Arc(30, 34, 13, 180, 180), Colour.White, 5);
        pen.Fill(Outline.Box(12, 34, 36, 30, 4), Colour.White);
        pen.Erase(Outline.Circle(30, 46, 5));
        pen.Erase(Outline.Box(28, 48, 4, 9));
        pen.Stroke(Outline.Line(66, 34, 80, 48, 66, 62), Colour.White, 5);
    }

    /// <summary>A mark under each place of the entry, the way a form shows how long the answer may be.</summary>
    static void DrawTicks(Pen pen)
    {
        for (int place = 0; place < 12; place++)
            pen.Fill(Outline.Box(2 + place * 24, 4, 16, 3), Colour.White.WithAlpha(place % 3 == 2 ? .6f : .3f));
    }

    /// <summary>A key with its digit cut out of it, so that the screen shows through the figure.</summary>
    static void DrawKey(Pen pen, int? digit)
    {
        pen.Fill(Outline.Box(2, 2, pen.Width - 4, pen.Height - 4, 9), Colour.White);
        if (digit is { } d)
            pen.Erase(Outline.Lettering($"{d}", FontRole.Mono, 42, pen.Width / 2, pen.Height / 2));
    }

    static void DrawStatusPlate(Pen pen)
    {
        var plate = Outline.Box(4, 4, pen.Width - 8, pen.Height - 8, 14);
        pen.Fill(plate, Colour.White.WithAlpha(.14f));
        pen.Stroke(plate, Colour.White, 6);
        pen.Stroke(Outline.Box(16, 16, pen.Width - 32, pen.Height - 32, 8), Colour.White.WithAlpha(.4f), 2);
    }

    static void DrawScanlines(Pen pen)
    {
        for (float y = 1; y < pen.Height; y += 4)
            pen.Fill(Outline.Box(0, y, pen.Width, 1.5f), Colour.Black.WithAlpha(.18f));
        pen.Stroke(Outline.Box(3, 3, pen.Width - 6, pen.Height - 6, 14), KeyGreen.WithAlpha(.25f), 3);
    }
}
