namespace Zenmark.World;

/// <summary>The bay in the telescope's round field, with the brass slider that zooms.</summary>
public sealed class TelescopeLayout : Layout
{
    const float FieldPoints = 1080;

    static readonly Colour Dark = Colour.Hex(0x080a12),
        Bright = Colour.Hex(0xf0c884),
        Dull = Colour.Hex(0x94682c);

    static readonly Drawing Field = new(
        FieldPoints,
        FieldPoints,
        pen =>
        {
            const float Middle = FieldPoints / 2;
            pen.Fill(Outline.Box(0, 0, FieldPoints, FieldPoints) - Outline.Circle(Middle, Middle, 520), Dark);
            for (int ring = 1; ring <= 8; ring++)
                pen.Stroke(Outline.Circle(Middle, Middle, 520), Dark.WithAlpha(.12f), ring * 9);
            pen.Stroke(Outline.Circle(Middle, Middle, 524), Dull, 9);
            pen.Stroke(Outline.Circle(Middle, Middle, 519), Bright, 2.5f);
        }
    );

    static readonly Drawing Rail = new(
        20,
        450,
        pen =>
        {
            pen.Fill(Outline.Box(0, 0, 20, 450, 10), Dull);
            pen.Fill(Outline.Box(6, 8, 8, 434, 4), Dark);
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
        foreach (var (name, shot) in new[] { ("Near", BaySet.Whole), ("Far", BaySet.Buoys) })
            View($"CloseUpTelescope{name}", shot.Eye, shot.Target, shot.Fov);
        BackTo(SceneType.Observatory);
        Ambience(Sfx.Sea);
        Mask();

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

    void Mask()
    {
        const float Beyond = 4000;
        var mask = Root.Child("Mask");
        mask.Add(new Canvas { Match = 1, SortOrder = -1 });
        Add(0, FieldPoints, new UiImage { Picture = Field });
        foreach (int side in Props.Sides)
            Add(side * (FieldPoints + Beyond - 4) / 2, Beyond, new UiImage { Colour = Dark });

        void Add(float x, float width, UiImage image)
        {
            var node = mask.Child("Rim");
            node.Add(UiRect.At(x, 0, width, FieldPoints));
            node.Add(image);
        }
    }
}
