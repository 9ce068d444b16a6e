namespace Zenmark.World;

/// <summary>Words in the world, and the props that carry them.</summary>
public static partial class Props
{
    /// <summary>
    /// Words in one of the game's fonts, lying on a surface at the given place. The size is the font's em; words that are
    /// translated are given the width of their plate or wall to keep <c>within</c>, and shrink to fit it.
    /// </summary>
    public static WorldText Lettering(
        this Builder b,
        Paint paint,
        string text,
        double size,
        double x = 0,
        double y = 0,
        double z = 0,
        FontRole font = FontRole.Sign,
        TextAlign align = TextAlign.Centre,
        double wrap = 0,
        double within = 0
    ) =>
        b.Mark(x, y, z - .0008, name: "Lettering")
            .Add(
                new WorldText
                {
                    Text = text,
                    Font = font,
                    Size = b.ToUnits(size),
                    Colour = paint,
                    Glow = (float)paint.Glow,
                    Align = align,
                    WrapWidth = b.ToUnits(wrap),
                    FitWidth = b.ToUnits(within),
                }
            );

    /// <summary>A small engraved sign.</summary>
    public static WorldText Plaque(this Builder b, string text, double width, double height)
    {
        b.Extrude(Brass, Paths.Rectangle(width, height, height * .15), .008, .003);
        b.Extrude(Ink, Paths.Rectangle(width - height * .2, height * .8, height * .08), .009);
        foreach (int side in Sides)
            b.Screw(Brass, side * (width / 2 - height * .3), 0, -.009, height * .08);
        return b.Lettering(Cream.Glowing(.25), text, height * .52, z: -.009);
    }

    /// <summary>Square keys in rows, one for each character; a space is a blank key. Gives them in reading order, their caps in slot 0.</summary>
    public static Node[] Keys(this Builder b, string labels, int columns, double pitch)
    {
        var keys = new Node[labels.Length];
        int rows = (labels.Length + columns - 1) / columns;
        foreach (var (i, label) in labels.Index())
            using (
                b.Part(
                    out keys[i],
                    (i % columns - (columns - 1) / 2.0) * pitch,
                    ((rows - 1) / 2.0 - i / columns) * pitch,
                    name: $"Key {label}"
                )
            )
            {
                b.Box(label == ' ' ? Teal : Cream * .85, pitch * .86, pitch * .84, pitch * .5, pitch * .11)
                    .At(0, 0, -pitch * .1)
                    .Slot();
                if (char.IsAsciiDigit(label))
                    b.Digits(Print, $"{label}", 0, 0, -pitch * .35, pitch * .4);
                else if (label != ' ')
                    b.Lettering(Print, $"{label}", pitch * .55, 0, 0, -pitch * .35);
            }
        return keys;
    }

    /// <summary>A plate, 0.24 by 0.4, with a red readout over twelve keys.</summary>
    public static (Node[] Keys, WorldText Readout) Keypad(
        this Builder b,
        string shown = "",
        string labels = "123456789 0 "
    )
    {
        b.Plate(Enamel * .8, Brass, .24, .4);
        b.Box(Steel, .162, .076, .012, .005).At(0, .112, -.036);
        b.Box(Hex(0x140808), .146, .06, .004, 0).At(0, .112, -.041);
        var readout = b.Lettering(Hex(0xff4820).Glowing(3), shown, .054, 0, .112, -.043, FontRole.Mono);
        using (b.Group(0, -.044, -.035))
            return (b.Keys(labels, 3, .052), readout);
    }
}
