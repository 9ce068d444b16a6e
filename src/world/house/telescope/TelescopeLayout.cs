/*
 * Lays the picture of an eyepiece over a view of the bay and hands the zoom to a scene script.
 * Build creates the BaySet, registers its two shots as views, adds the mask and passes the buoys'
 * digits to the puzzle and the slider's drawings and sounds to the scene. The static drawings are
 * painted by callbacks in sheet coordinates, each layer covering the ones before it, so the order
 * of strokes matters. Clamp and Knurl draw the parts that repeat.
 */
namespace Zenmark.World;

/// <summary>The bay in the telescope's round field, with the brass slider that zooms.</summary>
public sealed class TelescopeLayout : Layout
{
    /// <summary>
    /// Lens is a radius. Its 1040 diameter fits the sheet's height of 1080 with 20 points to spare
    /// above and below.
    /// </summary>
    const float FieldPoints = 1080,
        FieldWidth = 1920,
        Lens = 520;

    static readonly Colour Dark = Colour.Hex(0x080a12),
        Bright = Colour.Hex(0xf0c884),
        Dull = Colour.Hex(0x94682c),
        Gunmetal = Colour.Hex(0x2c2a34);

    /// <summary>
    /// The eyepiece round the lens, filling a wide window: a brass ring with a knurled edge, a flange graduated in
    /// degrees and screwed on, and the cup's dark leather beyond it, warmed at one corner by the room's lamp.
    /// </summary>
    static readonly Drawing Field = new(
        FieldWidth,
        FieldPoints,
        pen =>
        {
            const float X = FieldWidth / 2,
                Y = FieldPoints / 2;
            // Everything but the lens circle. The leather washes fill only this shape, which
            // leaves the middle clear for the bay to show through.
            var beyond = pen.Sheet - Outline.Circle(X, Y, Lens);
            pen.Fill(
                beyond,
                Wash.Radial(X, Y, 1100, Leather * 1.4f, Leather * 1.1f, Leather * .6f, Colour.Hex(0x1c1418))
            );
            pen.Fill(beyond, Wash.Radial(0, FieldPoints, 1000, Colour.Hex(0x8a5a30).WithAlpha(.6f), Dark.WithAlpha(0)));
            pen.Fill(beyond, Wash.Radial(FieldWidth, 0, 900, Colour.Hex(0x3c4c78).WithAlpha(.45f), Dark.WithAlpha(0)));
            // The cup's leather gathers into soft folds as it rounds away from the eye: a lit crest over each crease.
            for (int fold = 0; fold < 12; fold++)
            {
                // The squared term widens the spacing outwards: the first folds are at 690, 725.5
                // and 764, so the gaps grow from 35.5 to 38.5 and on.
                float radius = 690 + fold * 34 + fold * fold * 1.5f;
                pen.Stroke(Outline.Circle(X, Y, radius), Dark.WithAlpha(.4f), 7);
                pen.Stroke(Outline.Circle(X, Y, radius + 9), Colour.Hex(0xb08060).WithAlpha(.18f), 6);
            }
            // Remainders stand in for random numbers, so the leather is the same each time it is
            // drawn. Crease 5, for example, lies at 37.5 + 4.4 = 41.9 degrees, starts at radius
            // 740 and is 90 + 65 = 155 long.
            for (int crease = 0; crease < 48; crease++)
            {
                float angle = (crease * 7.5f + crease % 3 * 2.2f) * MathF.PI / 180,
                    from = 700 + crease % 4 * 40,
                    length = 90 + crease * 37 % 120;
                float c = MathF.Cos(angle),
                    r = MathF.Sin(angle);
                pen.Stroke(
                    Outline.Line(X + c * from, Y + r * from, X + c * (from + length), Y + r * (from + length)),
                    Dark.WithAlpha(.28f),
                    4
                );
            }
            // Where the leather is stitched to the flange, and the two clamps that hold the eyepiece to its tube.
            for (int stitch = 0; stitch < 150; stitch++)
            {
                float a0 = stitch * 2.4f * MathF.PI / 180,
                    a1 = a0 + 1.3f * MathF.PI / 180;
                pen.Stroke(
                    Outline.Line(
                        X + MathF.Cos(a0) * 668,
                        Y + MathF.Sin(a0) * 668,
                        X + MathF.Cos(a1) * 668,
                        Y + MathF.Sin(a1) * 668
                    ),
                    Colour.Hex(0xd8b070).WithAlpha(.7f),
                    3.5f
                );
            }
            // At 760 from the centre, the 140 wide clamps span 690 to 830, between the stitching
            // and the sheet's edge at 960.
            foreach (int side in (int[])[-1, 1])
                Clamp(pen, X + side * 760, Y, side);

            pen.Fill(
                Outline.Circle(X, Y, 640) - Outline.Circle(X, Y, 590),
                Wash.Linear(X - 500, Y - 500, X + 500, Y + 500, Colour.Hex(0x45424e), Gunmetal, Colour.Hex(0x18161e))
            );
            // Marks start at 594, just inside the flange's inner edge. Those at multiples of 30
            // reach 616, the others 604.
            for (int degree = 0; degree < 360; degree += 5)
            {
                float length = degree % 30 == 0 ? 22 : 10,
                    c = MathF.Cos(degree * MathF.PI / 180),
                    r = MathF.Sin(degree * MathF.PI / 180);
                pen.Stroke(
                    Outline.Line(X + c * 594, Y + r * 594, X + c * (594 + length), Y + r * (594 + length)),
                    Bright.WithAlpha(.55f),
                    3
                );
            }
            // None of these angles is a multiple of 30, so the screws, which begin at radius 606,
            // meet only short marks ending at 604.
            foreach (float degree in (float[])[20, 80, 140, 200, 260, 320])
            {
                float x = X + MathF.Cos(degree * MathF.PI / 180) * 618,
                    y = Y + MathF.Sin(degree * MathF.PI / 180) * 618;
                pen.Fill(Outline.Circle(x, y, 12), Wash.Radial(x - 4, y - 4, 14, Bright, Dull));
                pen.Stroke(Outline.Line(x - 8, y + 5, x + 8, y - 5), Colour.Hex(0x3a2810), 3);
            }

            pen.Fill(
                Outline.Circle(X, Y, 590) - Outline.Circle(X, Y, Lens),
                Wash.Linear(X - 400, Y - 520, X + 400, Y + 520, Bright, Dull, Colour.Hex(0x5a3c18))
            );
            Knurl(pen, X, Y, 568, 588, 120, 3);
            pen.Stroke(Outline.Circle(X, Y, 560), Colour.Hex(0x4a3010), 3);
            // Eight faint strokes of growing width are piled on the same circle. All eight overlap
            // at the lens edge, for about 64 per cent darkness, and only the widest reaches 36
            // points to either side, so the shadow fades both into the view and onto the brass.
            // The two rim lines come after it to stay crisp.
            for (int ring = 1; ring <= 8; ring++)
                pen.Stroke(Outline.Circle(X, Y, Lens), Dark.WithAlpha(.12f), ring * 9);
            pen.Stroke(Outline.Circle(X, Y, Lens + 4), Dull, 9);
            pen.Stroke(Outline.Circle(X, Y, Lens - 1), Bright, 2.5f);
        }
    );

    static readonly Colour Leather = Colour.Hex(0x4a3226);

    /// <summary>A brass clamp across the leather at one side, with its thumbscrew and two screws into the tube.</summary>
    static void Clamp(Pen pen, float x, float y, int side)
    {
        pen.Fill(Outline.Box(x - 70, y - 46, 140, 92, 16), Dark.WithAlpha(.5f));
        pen.Fill(
            Outline.Box(x - 64, y - 40, 128, 80, 14),
            Wash.Linear(x - 60, y - 40, x + 60, y + 40, Bright, Dull, Colour.Hex(0x5a3c18))
        );
        pen.Stroke(Outline.Box(x - 58, y - 34, 116, 68, 10), Colour.Hex(0x4a3010).WithAlpha(.6f), 3);
        foreach (float dy in (float[])[-20, 20])
        {
            float sx = x - side * 36;
            pen.Fill(Outline.Circle(sx, y + dy, 10), Wash.Radial(sx - 3, y + dy - 3, 12, Bright, Dull));
            pen.Stroke(Outline.Line(sx - 7, y + dy + 4, sx + 7, y + dy - 4), Colour.Hex(0x3a2810), 3);
        }
        float knob = x + side * 22;
        pen.Fill(Outline.Circle(knob, y, 26), Wash.Radial(knob - 8, y - 8, 30, Bright, Dull, Colour.Hex(0x5a3c18)));
        Knurl(pen, knob, y, 18, 26, 24, 2.5f);
    }

    static readonly Drawing Rail = new(
        20,
        450,
        pen =>
        {
            pen.Fill(Outline.Box(0, 0, 20, 450, 10), Dull);
            pen.Fill(Outline.Box(6, 8, 8, 434, 4), Dark);
            // Thirteen marks, from 44 to 412.4 along the 450 rail.
            for (int notch = 0; notch <= 12; notch++)
                pen.Fill(Outline.Box(0, 44 + notch * 30.7f, 20, 2.5f), Bright);
        }
    );

    static readonly Drawing Knob = new(
        104,
        53,
        pen =>
        {
            pen.Fill(Outline.Box(0, 0, 104, 53, 14), Dull);
            // The bright face is inset by 3 on three sides and by 6 on the last, where the wider
            // dull strip reads as the knob's thickness.
            pen.Fill(Outline.Box(3, 3, 98, 44, 12), Bright);
            pen.Fill(Outline.Path("M52 8 L66 22 L38 22 Z M52 42 L66 28 L38 28 Z"), Colour.Hex(0xc8102e));
            foreach (float x in (float[])[14, 23, 78, 87])
                pen.Fill(Outline.Box(x, 12, 3, 26), Dull);
        }
    );

    protected override void Build()
    {
        var set = Use(new BaySet());
        View(BaySet.Whole);
        // Near is the wide shot of the whole bay and Far the close one of the buoys. The view
        // names are put together here, so a search for the full name will not find this place.
        foreach (var (name, shot) in new[] { ("Near", BaySet.Whole), ("Far", BaySet.Buoys) })
            View($"CloseUpTelescope{name}", shot.Eye, shot.Target, shot.Fov);
        BackTo(SceneType.Observatory);
        Ambience(Sfx.Sea);
        Mask();

        // The puzzle gets the set's own Digits array, in buoy order from left to right, with all
        // numerals still off.
        Puzzle(PuzzleType.Telescope_Telescope, null, new PuzzleTelescope { numbers = set.Digits }).NoInput();
        RunBy(
            new SceneTelescope
            {
                telescopeRail = Rail,
                telescopeSlider = Knob,
                audioSliderLoop = Sound(new Sfx("observatory/Focus", Loops: true), loop: true),
                revealSuspenseful = Sound(Sfx.Suspense),
            }
        );
    }

    /// <summary>
    /// Covers the screen around the lens: the eyepiece drawing in the middle and a plain dark panel
    /// on each side for screens wider than the drawing.
    /// </summary>
    void Mask()
    {
        const float Beyond = 4000;
        var mask = Root.Child("Mask");
        mask.Add(new Canvas { Match = 1, SortOrder = -1 });
        Add(0, FieldWidth, new UiImage { Picture = Field });
        // The panels are centred 2958 from the middle and reach 2000 to either side, so their
        // inner edge is at 958. That overlaps the drawing's edge at 960 by 2 points, and no bright
        // seam can show between them.
        foreach (int side in Props.Sides)
            Add(side * (FieldWidth + Beyond - 4) / 2, Beyond, new UiImage { Colour = Dark });

        void Add(float x, float width, UiImage image)
        {
            var node = mask.Child("Rim");
            node.Add(UiRect.At(x, 0, width, FieldPoints));
            node.Add(image);
        }
    }

    /// <summary>The milled edge of a brass ring or knob: short grooves across it, evenly round.</summary>
    static void Knurl(Pen pen, float x, float y, float inner, float outer, int grooves, float width)
    {
        for (int groove = 0; groove < grooves; groove++)
        {
            float angle = groove * 2 * MathF.PI / grooves,
                c = MathF.Cos(angle),
                r = MathF.Sin(angle);
            pen.Stroke(
                Outline.Line(x + c * inner, y + r * inner, x + c * outer, y + r * outer),
                Colour.Hex(0x4a3010).WithAlpha(.7f),
                width
            );
        }
    }
}
