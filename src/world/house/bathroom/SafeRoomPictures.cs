namespace Zenmark.World;

/// <summary>What the safe room's screens show: the garden's cameras, the four stills of the garage's code, and Ruby.</summary>
public static class SafeRoomPictures
{
    const int Width = 400,
        Height = 300;

    /// <summary>The keys that Ruby presses on the garage's keypad.</summary>
    static readonly int[] GarageCode = [2, 2, 5];

    static readonly Colour Black = Colour.Hex(0x081418),
        Dark = Colour.Hex(0x18343c),
        Grey = Colour.Hex(0x48787c),
        Pale = Colour.Hex(0xb0dcd0),
        Glove = RubyRed.Colour;

    static readonly Texture Lines = Texture.Painted(
        1,
        256,
        at => Colour.White * (float)(.95 + .05 * Sin(at.Y * 360 * 64))
    );
    static readonly Texture[] Feeds = [Picture(Pond), Picture(Porch), Picture(Pool), Picture(Rocket)],
        Footage = [Picture(Doorway), .. GarageCode.Select((key, press) => Picture(pen => Keypad(pen, key, press + 1)))];
    static readonly Texture Speaking = Picture(pen => Ruby(pen, 0)),
        Laughing = Picture(pen => Ruby(pen, -24));

    public static Material[] Cameras() => [.. Feeds.Select(feed => Showing(feed))];

    /// <summary>One for each screen, so that each keeps its own. A still's name is the key that it shows.</summary>
    public static Material[] Stills() =>
        [.. Footage.Select((still, place) => Showing(still, place == 0 ? "" : $"{GarageCode[place - 1]}"))];

    public static Material Ruby(bool laughing) => Showing(laughing ? Laughing : Speaking);

    public static Material Snow(int frame) => new() { Texture = Effects.Snow[frame], Unlit = true };

    static Material Showing(Texture picture, string name = "") =>
        new Material
        {
            Name = name,
            Texture = picture,
            Unlit = true,
        }.SetTexture(Material.MultiplyTexture, Lines);

    static Texture Picture(Action<Pen> draw) =>
        new Drawing(
            Width,
            Height,
            pen =>
            {
                pen.Fill(pen.Sheet, Wash.Linear(0, 0, 0, Height, Dark, Grey));
                draw(pen);
                pen.Fill(
                    pen.Sheet,
                    Wash.Radial(Width / 2, Height / 2, 270, Colour.Clear, Colour.Clear, Black.WithAlpha(.7f))
                );
                pen.Fill(Outline.Circle(366, 30, 8), Glove);
            }
        ).ToTexture(Width, Height);

    static void Masonry(Pen pen)
    {
        for (int row = 0; row < 9; row++)
        for (int x = -row * 37 % 80; x < Width; x += 80)
            pen.Fill(
                Outline.Box(x, row * 30, 76, 26, 3),
                Colour.Lerp(Dark, Grey, (x * 7 + row * 53 + 900) % 100 / 130f)
            );
        pen.Fill(Outline.Box(0, 262, Width, 40), Black);
    }

    static void Pond(Pen pen)
    {
        Masonry(pen);
        pen.Fill(Outline.Ellipse(200, 250, 180, 44), Grey);
        foreach (int x in new[] { 110, 200, 290 })
        {
            pen.Stroke(Outline.Path($"M{x} 110 C{x + 14} 120 {x + 18} 180 {x + 18} 245"), Pale, 7);
            pen.Fill(Outline.Circle(x, 110, 14), Black);
        }
    }

    static void Porch(Pen pen)
    {
        Masonry(pen);
        pen.Fill(Outline.Box(125, 50, 150, 212), Black);
        pen.Stroke(Outline.Line(200, 50, 200, 262), Grey, 3);
        pen.Fill(Outline.Star(200, 160, 16, 44, 24), Pale);
        pen.Fill(Outline.Circle(325, 85, 20), Pale);
    }

    static void Pool(Pen pen)
    {
        pen.Fill(Outline.Box(0, 110, Width, 190), Dark);
        pen.Fill(Outline.Polygon(90, 135, 310, 135, 380, 275, 20, 275), Pale * .75f);
        pen.Fill(Outline.Ellipse(200, 210, 62, 28), Dark);
        pen.Stroke(Outline.Line(110, 170, 150, 150, 165, 182, 215, 148, 235, 180, 290, 155), Colour.White, 3);
    }

    static void Rocket(Pen pen)
    {
        pen.Fill(Outline.Box(0, 190, Width, 110), Dark);
        pen.Fill(
            Outline.Path(
                "M200 120 C120 180 130 250 140 275 C150 230 180 215 200 215 C220 215 250 230 260 275 C270 250 280 180 200 120 Z"
            ),
            Black
        );
        pen.Fill(Outline.Path("M200 25 C150 80 155 170 182 230 L218 230 C245 170 250 80 200 25 Z"), Pale);
        pen.Fill(Outline.Circle(200, 120, 21), Dark);
    }

    /// <summary>Ruby at the keypad beside the stone doorway.</summary>
    static void Doorway(Pen pen)
    {
        Masonry(pen);
        pen.Fill(Outline.Box(50, 45, 140, 217, 10), Black);
        pen.Fill(Outline.Box(62, 57, 116, 205, 6), Grey);
        pen.Fill(Outline.Box(205, 115, 42, 56, 4), Pale);
        for (int key = 0; key < 9; key++)
            pen.Fill(Outline.Box(210 + key % 3 * 11.5f, 124 + key / 3 * 13, 9, 10), Dark);
        pen.Fill(Outline.Path("M305 110 C280 130 300 170 280 280 L345 280 C325 190 345 135 320 110 Z"), Black);
        pen.Fill(Outline.Ellipse(312, 88, 48, 9) + Outline.Circle(312, 92, 20), Black);
        pen.Stroke(Outline.Line(300, 132, 275, 160, 244, 146), Glove, 11);
    }

    static void Keypad(Pen pen, int pressed, int press)
    {
        const int Left = 185,
            Top = 72,
            Pitch = 74;
        pen.Fill(pen.Sheet, Dark);
        pen.Fill(Outline.Box(Left - 46, Top - 46, 3 * Pitch + 18, 3 * Pitch + 18, 14), Black);
        for (int key = 1; key <= 9; key++)
        {
            var (x, y) = Centre(key);
            pen.Fill(Outline.Box(x - 32, y - 32, 64, 64, 9), key == pressed ? Colour.White : Dark);
            pen.Fill(
                Outline.Lettering($"{key}", FontRole.Sign, key == pressed ? 58 : 40, x, y - 2),
                key == pressed ? Black : Grey
            );
        }

        var hand = pen.At(Centre(pressed).X + 24, Centre(pressed).Y + 24, degrees: -38);
        hand.Stroke(Outline.Line(0, 0, 0, 70), Glove, 20);
        hand.Fill(Outline.Box(-14, 52, 64, 74, 24) + Outline.Box(-6, 110, 50, 200), Glove);
        hand.Stroke(Outline.Line(-4, 104, -28, 72), Glove, 19);

        // Which press this is, as a Roman numeral.
        float half = press * 13 + 6;
        for (int stroke = 0; stroke < press; stroke++)
            pen.Fill(Outline.Box(72 - press * 13 + stroke * 26 + 6, 110, 14, 76), Pale);
        pen.Fill(Outline.Box(72 - half, 104, 2 * half, 9) + Outline.Box(72 - half, 183, 2 * half, 9), Pale);

        static (int X, int Y) Centre(int key) => (Left + (key - 1) % 3 * Pitch, Top + (key - 1) / 3 * Pitch);
    }

    static void Ruby(Pen pen, float tilt)
    {
        pen.Fill(
            pen.Sheet,
            Wash.Radial(200, 130, 250, Colour.Hex(0xffd8a8), Colour.Hex(0xd86058), Colour.Hex(0x502040))
        );
        pen.Fill(
            Outline.Path("M60 300 C70 240 140 238 180 222 L184 170 L218 170 L222 222 C262 238 330 240 340 300 Z"),
            Black
        );
        var head = pen.At(200, 185, degrees: tilt);
        head.Fill(Outline.Ellipse(0, -42, 42, 56), Black);
        head.Fill(Outline.Path("M-50 -70 C-66 -30 -62 0 -30 2 L30 2 C62 0 66 -30 50 -70 Z"), Black);
        head.Fill(Outline.Ellipse(0, -72, 150, 22).Turned(-8, 0, -72), Black);
        head.Fill(Outline.Box(-52, -136, 98, 66, 26).Turned(-8, 0, -72), Black);
        head.Fill(Outline.Box(-52, -102, 98, 13).Turned(-8, 0, -72), Glove);
        head.Fill(
            Outline.Path(
                tilt == 0
                    ? "M-18 -14 C-8 -24 -3 -20 0 -19 C3 -20 8 -24 18 -16 C8 -4 -8 -4 -18 -14 Z"
                    : "M-20 -24 C-6 -30 6 -30 20 -24 C14 4 -14 4 -20 -24 Z"
            ),
            Glove
        );
        pen.Stroke(Outline.Line(305, 310, 282, 232), Glove, 27);
        for (int finger = 0; finger < 4; finger++)
            pen.Stroke(
                Outline.Line(274 + finger * 6, 230, 252 + finger * 15, 186 + Math.Abs(finger - 1) * 4),
                Glove,
                8
            );
    }
}
