/*
 * Models a fingerprint pad beside a docking port with a five-reel device, and draws the pictures
 * that their screens can show. The constructor sets everything on one layer, with the device
 * inside the port so that it moves along with it. The pad starts on the waiting print, while the
 * other screens and the reel strips are public textures to be put on from outside. The strips, the
 * reels' slots and the serial number all lean on PuzzleSafe04Hacker, so the faces drawn here stay
 * in step with its offsets and solution.
 */
namespace Zenmark.World;

/// <summary>The safe's last layer: a finger scanner, and under its serial number the port where the hacker docks.</summary>
public sealed class SafeScanner
{
    const double Face = .76;

    /// <summary>The share of a reel's strip that its window shows.</summary>
    const float ReelWindow = .21f;
    /// <summary>
    /// The screen's 256 by 384 has the same two-to-three shape as the pad's .3 by .45 glass, so the
    /// print isn't stretched.
    /// </summary>
    const int StripWidth = 96,
        StripHeight = 1088,
        ScreenWidth = 256,
        ScreenHeight = 384;

    public static readonly Vector3 DockAt = V(.22, -.06, Face - .02);

    /// <summary>
    /// These must stay above the textures: static fields are set in the order they are written, and
    /// a strip is handed its ground colour at that moment.
    /// </summary>
    static readonly Colour Night = Colour.Hex(0x081c20),
        Cyan = Colour.Hex(0x60e0e0),
        Mint = Colour.Hex(0x70ffb0),
        Alarm = Colour.Hex(0xff5040);

    /// <summary>
    /// Every screen and strip that can replace another shares its size and layout, so a swap leaves
    /// the picture in place. Loading and Hacked ignore the number and repeat one mark at all nine
    /// stops, so it sits in the window whichever number the reel is on.
    /// </summary>
    public static readonly Texture Refused = Screen(pen =>
            Fingerprint(pen, Alarm, Outline.Path("M48 112 L208 272 M208 112 L48 272"))
        ),
        Accepted = Screen(pen => Fingerprint(pen, Mint, Outline.Path("M52 200 L108 262 L208 120"))),
        Downloading = Screen(DrawData),
        LitNumbers = Strip((pen, number) => Figure(pen, number, Mint), Colour.Hex(0x0c3828)),
        DarkNumbers = Strip((pen, number) => Figure(pen, number, Colour.Hex(0x385850)), Night),
        Loading = Strip(
            (pen, _) => pen.Fill(Outline.Polygon(-20, -30, 20, -30, -20, 30, 20, 30), Colour.Hex(0xffb040)),
            Night
        ),
        Hacked = Strip((pen, _) => pen.Stroke(Outline.Path("M-24 2 L-7 22 L24 -22"), Mint, 11), Colour.Hex(0x0c3828));

    static readonly Texture Waiting = Screen(pen => Fingerprint(pen, Cyan, null)),
        ScanLine = Texture.Painted(2, 128, at => Cyan * MathF.Exp(-MathF.Pow((at.Y - .96f) / .018f, 2)));

    public readonly Node Layer,
        Pad,
        Bar,
        Port,
        Device,
        Wire,
        Lines;
    public readonly WorldText[] Serial = new WorldText[5];

    public SafeScanner(Builder b)
    {
        using (b.Part(out Layer, name: "ScannerLayer"))
        {
            SafeBody.Sheet(b, Ink, Face);
            using var face = b.Group(z: Face);
            b.Row(24, .05, _ => b.Box(b.Vary(Slate.Glossy(.5), .05), .042, SafeBody.Height, .016));
            using (b.Part(out Pad, -.36, .06, -.008))
            {
                b.Extrude(Brass, Paths.Rectangle(.42, .74, .06), .024, .008).At(0, -.05, 0);
                b.Extrude(Enamel, Paths.Rectangle(.39, .71, .045), .034, .006).At(0, -.05, 0);
                b.Extrude(Steel, Paths.Rectangle(.34, .49, .04), .05, .008, Paths.Rectangle(.3, .45, .025))
                    .At(0, .02, 0);
                b.Extrude(Hex(0xffffff), Paths.Rectangle(.3, .45), .038)
                    .At(0, .02, 0)
                    .Slot(1)
                    .Wearing(
                        new Material { Texture = Waiting, Unlit = true }.SetTexture(Material.AdditiveTexture, ScanLine)
                    );
                b.Box(Print, .3, .05, .008, .003).At(0, -.31, -.034);
                // The part stands at the bar's left end and the box is shifted by half its length,
                // so scaling the part in x makes the bar grow from the left.
                using (b.Part(out Bar, -.14, -.31, -.04))
                    b.Box(GreenLamp, .28, .03, .004, 0).At(.14, 0, 0);
            }

            // DockAt is measured from the middle of the opening, but this group is already at the
            // layer's face, so its depth has to be replaced rather than added again.
            using var dock = b.Group(DockAt with { Z = -.008f });
            SerialPlate(b);
            using (b.Part(out Port))
            {
                b.Plate(Ink, Steel, .5, .3);
                b.Extrude(Orange, Paths.Rectangle(.4, .2, .03), .037, 0, Paths.Rectangle(.385, .185, .025));
                using (b.Group(z: -.035))
                    b.Row(
                        5,
                        .068,
                        _ =>
                        {
                            b.Ring(Brass, .014, .026, .012);
                            b.Ring(Print, 0, .015, .002);
                        }
                    );
            }
            using (b.Part(out Wire))
                b.Rod(Mustard, .008, [.. Paths.Coil(.022, .3, 11)]).Turn(z: 82).At(-.14, -.3, -.04);
            using (b.Within(Wire))
                b.Rod(Mustard, .008, V(-.14, -.3, -.04), V(-.1, -.27, -.05), V(-.1, -.2, -.06));
            // The device is modelled in metres, hence the scale. The wire is not inside the port,
            // so moving the port leaves it behind.
            using (b.Within(Port))
            using (b.Part(out Device, z: -.05))
            using (b.Group(scale: UnitsPerMetre))
                Lines = Hacker(b);
        }
    }

    /// <summary>A digit over each of the hacker's reels.</summary>
    void SerialPlate(Builder b)
    {
        using var plate = b.Group(y: .33);
        b.Extrude(Brass, Paths.Rectangle(.68, .2, .025), .016, .005);
        b.Extrude(Paper, Paths.Rectangle(.655, .175, .016), .02, .002);
        b.Screws(Steel, .615, .135, -.02, .009);
        b.Lettering(Slate, "No.", .04, -.28, 0, -.021);
        // The reels' pitch is in metres and the plate is in units, so it is converted here; taking
        // 2 from the index centres five digits over five reels. The solution may not run past
        // five, the length of Serial.
        foreach (var (reel, digit) in PuzzleSafe04Hacker.Solution.Index())
            Serial[reel] = b.Lettering(
                RubyRed,
                $"{digit}",
                .125,
                (reel - 2) * HackerDevice.ReelPitch * UnitsPerMetre,
                0,
                -.021
            );
    }

    /// <summary>Gives the two lines between which a number must be stopped.</summary>
    static Node Hacker(Builder b)
    {
        // Works in metres, inside the scaled group that the caller opens.
        HackerDevice.Case(b);
        b.Row(
            5,
            HackerDevice.ReelPitch,
            reel =>
                b.Extrude(Hex(0xffffff), Paths.Rectangle(HackerDevice.ReelWidth, HackerDevice.ReelHeight), .001)
                    .At(0, HackerDevice.ReelY, HackerDevice.ReelZ)
                    .Slot(PuzzleSafe04Hacker.ReelSlots[reel])
                    .Wearing(
                        new Material { Unlit = true }
                            .SetTiling(Material.MainTexture, new(1, ReelWindow))
                            .SetTiling(Material.EmissionTexture, new(1, ReelWindow))
                            .SetFloat(Material.EmissionStrength, .15f)
                    )
        );
        using (b.Part(out var lines, 0, HackerDevice.ReelY, -.03))
        {
            foreach (int side in Props.Sides)
                b.Box(AmberLamp.Glowing(1.4), HackerDevice.Width - .04, .0014, .001, 0).At(0, side * .026, 0);
            return lines;
        }
    }

    /// <summary>A reel's nine faces, each where the hacker's offset for its number centres it in the window.</summary>
    static Texture Strip(Action<Pen, int> face, Colour ground) =>
        Repeating(
            new Drawing(
                StripWidth,
                StripHeight,
                pen =>
                {
                    pen.Fill(pen.Sheet, ground);
                    // An offset marks the window's lower edge counted up from the strip's foot,
                    // while the pen counts down from the top, so a face's centre is at 1 - offset
                    // - .105 of the height. The second lap draws it one strip lower, for faces
                    // that run over the top: an offset of .95 gives -60, off the sheet, and then
                    // 1028. A face cut by one end is completed at the other, and the strip repeats
                    // without a seam.
                    for (int number = 1; number <= 9; number++)
                    for (int lap = 0; lap < 2; lap++)
                        face(
                            pen.At(
                                StripWidth / 2,
                                (1 + lap - PuzzleSafe04Hacker.getNumberOffset(number) - ReelWindow / 2) * StripHeight
                            ),
                            number
                        );
                }
            )
        );

    /// <summary>
    /// Drawn about zero, since Strip has already moved the pen to the number's place.
    /// </summary>
    static void Figure(Pen pen, int number, Colour colour) =>
        pen.Fill(Outline.Lettering($"{number}", FontRole.Sign, 104, 0, 0), colour);

    static Texture Screen(Action<Pen> draw) =>
        Repeating(
            new Drawing(
                ScreenWidth,
                ScreenHeight,
                pen =>
                {
                    pen.Fill(pen.Sheet, Night);
                    draw(pen);
                }
            )
        );

    static Texture Repeating(Drawing drawing)
    {
        var picture = drawing.ToTexture((int)drawing.Size.X, (int)drawing.Size.Y);
        return new(picture.Width, picture.Height, () => picture.Pixels);
    }

    /// <summary>A fingerprint, dimmed under a verdict if there is one.</summary>
    static void Fingerprint(Pen pen, Colour colour, Outline? verdict)
    {
        // The fixed seed gives the same ridges whatever the verdict, so the print doesn't jump
        // when the screen changes.
        var r = new Random(2);
        var stretch = Matrix3x2.CreateScale(1, 1.45f) * Matrix3x2.CreateTranslation(ScreenWidth / 2, ScreenHeight / 2);
        // Each ridge is an arc of up to 340 degrees from a random start, broken into strokes. The
        // gap shrinks from 65 degrees on the innermost ridge to 13 on the outermost, as the same
        // angle spans more at a wider radius. The body sets sweep before the loop's step uses it.
        for (int ridge = 0; ridge < 9; ridge++)
        for (float from = r.Next(360), end = from + 340, sweep; from < end; from += sweep + 130f / (ridge + 2))
        {
            sweep = Math.Min(r.Next(70, 200), end - from);
            pen.Stroke(
                Outline.Arc(0, (9 - ridge) * 1.2f, 8 + ridge * 11.5f, from, sweep).Transformed(stretch),
                verdict == null ? colour : colour * .3f,
                5
            );
        }
        if (verdict != null)
            pen.Stroke(verdict, colour, 28);
    }

    static void DrawData(Pen pen)
    {
        var r = new Random(5);
        // The limit is tested where a block starts, so the last one may overrun it; at worst it
        // ends at 247, still on the 256-pixel screen. The length is set inside the call and then
        // used by the loop's step.
        for (int y = 4; y < ScreenHeight; y += 16)
        for (int x = 16, end = r.Next(90, 220), length; x < end; x += length + 8)
            pen.Fill(Outline.Box(x, y, length = r.Next(8, 30), 8, 2), Mint * (float)r.Between(.4, 1));
    }
}
