/*
 * Models the telephone in its constructor and keeps the nodes and texts that the puzzles drive.
 * Everything is nested in Body; the face, screen, keys and handset also share one tilted group, in
 * which x and y run across the slope and negative z points out of it. Key runs once for each
 * character of the puzzle's keypad, and the index it is given is also the slot it fills in Keys.
 */
namespace Zenmark.World;

/// <summary>The red loudspeaker telephone: a sloping console with a speaker, a screen and twelve keys.</summary>
public sealed class DeskPhone
{
    const double Slope = 58,
        Pitch = .054,
        TypeSize = .028,
        ScreenX = .095,
        ScreenY = .135;

    /// <summary>The screen is its slot 1.</summary>
    public readonly Node Body,
        Heart;

    /// <summary>In the order of <see cref="PuzzlePhone.keypadChars"/>.</summary>
    public readonly Node[] Keys = new Node[PuzzlePhone.keypadChars.Length];
    public readonly WorldText Screen;

    public DeskPhone(Builder b)
    {
        using (b.Part(out Body))
        {
            b.Extrude(RubyRed * .8, Paths.Flat(-.15, .004, .16, .004, .15, .2, -.15, .02), .42, .01)
                .Turn(y: -90)
                .At(-.21, 0, 0);
            // StudyLayout repeats this height of .125 to aim the telephone's close-up, so the two
            // have to change together.
            using (b.Group(0, .125, 0, pitch: Slope))
            {
                b.Extrude(RubyRed.Glossy(.15) * .9, Paths.Rectangle(.46, .38, .035), .022, .009);
                using (b.Group(z: -.022))
                {
                    using (b.Group(ScreenX, ScreenY))
                    {
                        b.Extrude(
                            Brass,
                            Paths.Rectangle(.215, .064, .012),
                            .008,
                            .003,
                            Paths.Rectangle(.195, .046, .006)
                        );
                        b.Box(Hex(0x789868), .2, .05, .006, 0).Slot(1);
                        Screen = b.Lettering(Print, "", TypeSize, -.088, 0, -.003, FontRole.Mono, TextAlign.Left);
                        // Centres the heart on the eighth character: 7.5 advances of .6 of the
                        // type size from the text's left edge, -.088 + .126 = .038. That holds
                        // only while the screen's font is monospaced.
                        using (b.Part(out Heart, -.088 + 7.5 * .6 * TypeSize, 0, -.003))
                            b.Sign(Print, Sign.Heart, .02);
                    }
                    b.Extrude(Ink, Paths.Rectangle(.19, .245, .014), .003).At(ScreenX, -.04, 0);
                    foreach (var (i, label) in PuzzlePhone.keypadChars.Index())
                        Key(b, i, label);
                    using (b.Group(-.115, .075))
                        b.Loudspeaker(Brass, .085);
                    using (b.Group(-.115, -.1, roll: 5))
                    {
                        b.Extrude(Mustard * .9, Paths.Rectangle(.15, .085, .004), .002);
                        Sticker = b.Lettering(Print, "", .027, z: -.002, font: FontRole.Hand, wrap: .135);
                        (Sticker.FitHeight, Sticker.LineSpacing) = (b.ToUnits(.08), .85f);
                    }
                }
                b.Limb(RubyRed, (-.275, -.12, -.02, .02), (-.28, 0, -.045, .019), (-.275, .12, -.02, .02));
                foreach (int end in Props.Sides)
                    b.Turned(RubyRed, 16, 0, -.03, .043, -.03, .043, 0, .015, .035, 0, .035)
                        .Turn(-90)
                        .At(-.275, end * .135, 0);
            }
            b.Box(Ink, .09, .12, .12).At(-.255, .06, .07);
            var cord = Paths.Rounded(
                [V(-.275, .03, -.12), V(-.33, .014, -.2), V(-.42, .014, -.08), V(-.38, .014, .12), V(-.28, .03, .1)],
                rounds: 6
            );
            // Shifts each point of the smoothed path round a circle of radius .01, 60 degrees
            // further each time, so six points make one coil. The number of coils therefore
            // depends on how many points the rounding gives.
            b.Tube(
                Ink,
                .003,
                [.. cord.Select((at, i) => at + V(Cos(i * 60) * .7, Sin(i * 60), Cos(i * 60) * .7) * .01f)]
            );
        }
    }

    public WorldText Sticker { get; }

    void Key(Builder b, int key, char label)
    {
        bool speaker = key == PuzzlePhone.Loudspeaker;
        // Places count along rows of three from the top left. The star takes 9, the left of the
        // fourth row, and the blank takes 10 beside it; other keys use their index, so key 4 lands
        // in the middle of the second row. The row below relies on place / 3 being a whole-number
        // division.
        int place = label switch
        {
            '*' => 9,
            ' ' => 10,
            _ => key,
        };
        // The two half turns cancel out for the model but leave the part's own z axis pointing out
        // of the face, which matters to code that moves a key along it.
        using (
            b.Part(
                out Keys[key],
                ScreenX + (place % 3 - 1) * Pitch * 1.08,
                .046 - place / 3 * Pitch * 1.06,
                yaw: 180,
                name: $"Key {key}"
            )
        )
        using (b.Group(yaw: 180))
        {
            b.Box(speaker ? Teal * 1.2 : Cream * .82, Pitch * .92, Pitch * .9, .026, .006).Slot();
            if (!speaker)
            {
                b.Lettering(Print, $"{label}", label == '*' ? .05 : .034, 0, label == '*' ? -.012 : 0, -.013);
                return;
            }
            b.Extrude(
                Cream,
                Paths.Flat(-.017, .005, -.01, .005, -.001, .014, -.001, -.014, -.01, -.005, -.017, -.005),
                .014
            );
            foreach (double radius in new[] { .008, .016 })
                b.Tube(Cream, .0018, Paths.Arc(0, 0, radius, radius, -50, 50, 6)).At(0, 0, -.013);
        }
    }
}
