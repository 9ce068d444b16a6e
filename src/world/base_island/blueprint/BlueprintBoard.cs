namespace Zenmark.World;

/// <summary>
/// The blue board: five strips ruled on it, one for each outpost, headed by a drawing of the outpost. The torn pieces
/// of the blueprint are laid into them, and each piece shows its share of the strip's code through its own window.
/// </summary>
public sealed class BlueprintBoard
{
    public const double Width = 1.5,
        Height = 1.0;
    const int Rows = 500;
    const float Pixels = (float)(Rows / Height);
    const float PieceWidth = 200,
        PieceHeight = 78,
        RowPitch = 92,
        StripLeft = -240,
        SignX = -305;
    const int CodeFontSize = 34;

    /// <summary>Which pieces lie in each strip, from the left, with the strips from the top.</summary>
    public static readonly int[][] Strips =
    [
        [0, 1, 2],
        [3, 4],
        [5, 6, 7],
        [8, 9, 10],
        [11, 12],
    ];

    static readonly Colour Felt = Colour.Hex(0x1a3c78),
        Ruling = Colour.Hex(0x5c8ad0),
        Chalk = Colour.Hex(0xe8eefa),
        Blueprint = Colour.Hex(0x2c62b8),
        BlueprintLine = Colour.Hex(0xb8d4ff),
        Veil = Colour.Hex(0x081428, .72f);

    public readonly Node Face;
    public readonly Node[] Pieces = new Node[PuzzleBlueprintBlueprint.BLUEPRINT_PIECES];
    public readonly UiText[] Labels = new UiText[PuzzleBlueprintBlueprint.BLUEPRINT_PIECES];

    /// <summary>The middle of each strip, in the world, for the close-ups that read them.</summary>
    public readonly Vector3[] StripCentres;

    /// <summary>
    /// The middle of each row, from the left of its sign to the right end of the longest strip: the close-ups that read
    /// the strips are aimed by it, so that all five are framed alike and each shows its sign and every slot.
    /// </summary>
    public readonly Vector3[] RowMiddles;

    /// <summary>How wide a row is, sign and longest strip, in metres.</summary>
    static float RowWidth => (StripLeft + Strips.Max(strip => strip.Length) * PieceWidth - SignLeft) / Pixels;

    const float SignRadius = 42,
        SignLeft = SignX - SignRadius;

    /// <summary>A dark veil over each strip, sign and all, that dims it while another strip is read up close.</summary>
    public readonly Node[] Veils = new Node[Strips.Length];

    public BlueprintBoard(Builder b, Vector3 at)
    {
        using (b.Group(at))
        {
            b.Box(Walnut * .8, Width + .1, Height + .1, .04, .012).At(0, 0, .03);
            b.Box(Brass * .8, Width + .02, .015, .02, .004).At(0, -Height / 2 - .04, -.005);
            foreach (var (i, k) in Props.Corners)
                b.Screw(Brass, i * (Width / 2 + .025), k * (Height / 2 + .025), -.001, .01);
            Face = b.Mark(name: "BoardFace");
        }
        var canvas = Face.ShowCanvas(Width, Height, Rows);
        var root = canvas.Node;
        root.Child("Felt").Add(new UiImage { Picture = new Drawing(750, 500, DrawFelt) });

        StripCentres = new Vector3[Strips.Length];
        RowMiddles = new Vector3[Strips.Length];
        foreach (var (row, strip) in Strips.Index())
        {
            float y = RowPitch * (2 - row);
            var sign = root.Child($"Outpost{row + 1}");
            sign.Add(UiRect.At(SignX, y, 76, 76));
            sign.Add(new UiImage { Picture = new Drawing(76, 76, pen => OutpostSigns.Draw(pen, row)) });

            float stripWidth = strip.Length * PieceWidth,
                stripMiddle = StripLeft + stripWidth / 2;
            StripCentres[row] = at + V(stripMiddle / Pixels, y / Pixels, -.01);
            RowMiddles[row] = at + V(SignLeft / Pixels + RowWidth / 2, y / Pixels, -.01);
            foreach (var (place, index) in strip.Index())
            {
                float x = StripLeft + PieceWidth * (place + .5f);
                var piece = root.Child($"Piece{index}");
                piece.Add(UiRect.At(x, y, PieceWidth, PieceHeight));
                piece.Add(new UiImage { Picture = new Drawing(PieceWidth, PieceHeight, pen => DrawPiece(pen, index)) });
                var window = piece.Child("Window");
                window.Add(UiRect.Filling(3));
                window.Add(new UiClip());
                var label = window.Child("Label");
                label.Add(UiRect.At(stripMiddle - x, -4, stripWidth, PieceHeight));
                Labels[index] = label.Add(
                    new UiText
                    {
                        Font = FontRole.Mono,
                        FontSize = CodeFontSize,
                        Colour = Chalk,
                        Wrap = false,
                    }
                );
                Pieces[index] = piece;
            }
        }
        // The veils lie over everything else on the board, so they come last.
        foreach (var (row, _) in Strips.Index())
        {
            var veil = Veils[row] = root.Child($"Veil{row + 1}");
            veil.Add(UiRect.At(0, RowPitch * (2 - row), 740, RowPitch));
            veil.Add(new UiImage { Picture = new Drawing(740, RowPitch, pen => pen.Fill(pen.Sheet, Veil)) });
            veil.On = false;
        }
    }

    /// <summary>The felt, with a ruled slot for every piece and the base's name across the top.</summary>
    static void DrawFelt(Pen pen)
    {
        pen.Fill(pen.Sheet, Wash.Linear(0, 0, 0, 500, Felt * 1.15f, Felt * .8f));
        for (float x = 15; x < 750; x += 30)
            pen.Stroke(Outline.Line(x, 0, x, 500), Ruling.WithAlpha(.12f), 1);
        for (float y = 10; y < 500; y += 30)
            pen.Stroke(Outline.Line(0, y, 750, y), Ruling.WithAlpha(.12f), 1);
        foreach (var (row, strip) in Strips.Index())
        {
            float top = 250 - RowPitch * (2 - row) - PieceHeight / 2;
            for (int place = 0; place < strip.Length; place++)
            {
                float left = 375 + StripLeft + place * PieceWidth;
                pen.Stroke(
                    Outline.Box(left + 4, top + 2, PieceWidth - 8, PieceHeight - 4, 4),
                    Ruling.WithAlpha(.7f),
                    2
                );
            }
            pen.Stroke(Outline.Circle(375 + SignX, top + PieceHeight / 2, SignRadius), Ruling.WithAlpha(.8f), 2);
        }
        pen.Fill(Outline.Box(20, 470, 710, 2), Ruling.WithAlpha(.6f));
    }

    /// <summary>A torn scrap of blueprint, ragged where it was ripped from its neighbours.</summary>
    static void DrawPiece(Pen pen, int index)
    {
        var r = new Random(index * 7 + 3);
        List<Vector2> edge = [];
        void Ragged(Vector2 from, Vector2 to, float jitter)
        {
            for (int i = 0; i < 10; i++)
            {
                var point = Vector2.Lerp(from, to, i / 10f);
                var across = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
                edge.Add(point + across * (float)r.Between(0, jitter));
            }
        }
        const float W = PieceWidth,
            H = PieceHeight;
        Ragged(new(1, 1), new(W - 1, 1), 2);
        Ragged(new(W - 1, 1), new(W - 1, H - 1), 5);
        Ragged(new(W - 1, H - 1), new(1, H - 1), 2);
        Ragged(new(1, H - 1), new(1, 1), 5);
        var sheet = Outline.Polygon(edge);
        pen.Fill(sheet, Wash.Linear(0, 0, W, H, Blueprint * 1.1f, Blueprint * .9f));
        for (float x = 10; x < W; x += 16)
            pen.Stroke(Outline.Line(x, 4, x, H - 4), BlueprintLine.WithAlpha(.16f), 1);
        for (float y = 8; y < H; y += 16)
            pen.Stroke(Outline.Line(4, y, W - 4, y), BlueprintLine.WithAlpha(.16f), 1);
        pen.Stroke(Outline.Box(8, 6, W - 16, H - 12), BlueprintLine.WithAlpha(.55f), 1.5f);
        pen.Stroke(sheet, Colour.Hex(0xdce8ff).WithAlpha(.6f), 1.5f);
    }
}
