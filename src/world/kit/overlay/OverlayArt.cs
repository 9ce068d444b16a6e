namespace Zenmark.World;

/// <summary>The flat, slanted shapes of the in-game overlay, after the title sequences of 1960s spy films.</summary>
public static partial class OverlayArt
{
    public static readonly Colour Night = Flat(Palette.Print);
    public static readonly Colour Cream = Flat(Palette.Cream);
    public static readonly Colour Orange = Flat(Palette.Orange);
    public static readonly Colour Mustard = Flat(Palette.Mustard);
    public static readonly Colour Teal = Flat(Palette.Teal);
    public static readonly Colour Petrol = Flat(Palette.Petrol);

    /// <summary>What words lie on: dark enough for cream to be read even where the room behind is white.</summary>
    public static readonly Colour Backing = Night.WithAlpha(.88f);

    /// <summary>How far the plates lean: across for each step up.</summary>
    internal const float Slant = .22f;

    /// <summary>Behind a line of dialogue: a leaning plate with two stripes before it and one after.</summary>
    public static readonly Drawing CaptionPlate = Drawing.Elastic(pen =>
    {
        const float Stripe = 9,
            Gap = 5;
        float end = pen.Width - pen.Height * Slant;
        Bar(0, Stripe, Orange);
        Bar(Stripe + Gap, Stripe, Mustard);
        Bar(2 * (Stripe + Gap), end - 3 * (Stripe + Gap), Backing);
        Bar(end - Stripe, Stripe, Teal);

        void Bar(float x, float width, Colour colour) => pen.Fill(Leaning(x, 0, width, pen.Height), colour);
    });

    public static readonly Drawing SubtitleBand = Drawing.Elastic(pen =>
    {
        pen.Fill(pen.Sheet, Backing);
        pen.Fill(Outline.Box(0, 0, pen.Width, 3), Wash.Linear(0, 0, pen.Width, 0, Orange, Mustard, Teal));
    });

    /// <summary>
    /// A middle tone, against which both dark and pale items stand out. It is opaque: a page or a clue that runs under
    /// it would otherwise show through, half read.
    /// </summary>
    public static readonly Drawing Dock = Drawing.Elastic(pen =>
    {
        float point = pen.Width / 55;
        pen.Fill(pen.Sheet, Wash.Linear(0, 0, 0, pen.Height, Colour.Lerp(Petrol, Teal, .3f), Petrol * .72f));
        pen.Fill(Outline.Box(0, 0, 3.5f * point, pen.Height), Night);
        pen.Fill(Outline.Box(1.25f * point, 0, point, pen.Height), Mustard);
    });

    public static readonly Drawing Pause = RoundButton(PauseBars, pressed: false);
    public static readonly Drawing PausePressed = RoundButton(PauseBars, pressed: true);
    public static readonly Drawing Skip = RoundButton(SkipArrows, pressed: false);
    public static readonly Drawing SkipPressed = RoundButton(SkipArrows, pressed: true);

    public static readonly Drawing ArrowUp = Arrow(tip: 4, foot: 52);
    public static readonly Drawing ArrowDown = Arrow(tip: 52, foot: 4);
    public static readonly Drawing ReticleAcross = ReticleBar(57, 13);
    public static readonly Drawing ReticleUpright = ReticleBar(13, 57);

    /// <summary>An evidence tag with a question mark, for an item that has no icon.</summary>
    public static readonly Drawing UnknownItem = new(
        176,
        176,
        pen =>
        {
            var tag = Outline.Polygon(66, 16, 110, 16, 134, 44, 134, 158, 42, 158, 42, 44) - Outline.Circle(88, 36, 8);
            pen.Fill(tag.Turned(12, 88, 88), Mustard);
            pen.Fill(Outline.Lettering("?", FontRole.Title, 92, 88, 104).Turned(12, 88, 88), Night);
        }
    );

    internal static Colour Flat(Paint paint) => new(paint.Rgb.X, paint.Rgb.Y, paint.Rgb.Z);

    static Outline PauseBars => Leaning(32, 33, 11, 34) + Leaning(49.5f, 33, 11, 34);

    static Outline SkipArrows =>
        Outline.Polygon(28, 34, 48, 50, 28, 66) + Outline.Polygon(47, 34, 67, 50, 47, 66) + Outline.Box(67, 34, 6, 32);

    internal static Outline Leaning(float x, float y, float width, float height) =>
        Outline.Polygon(x + height * Slant, y, x + height * Slant + width, y, x + width, y + height, x, y + height);

    internal static Drawing RoundButton(Outline sign, bool pressed) =>
        new(
            100,
            100,
            pen =>
            {
                pen.Fill(Outline.Circle(50, 50, 45), pressed ? Mustard : Backing);
                pen.Stroke(Outline.Circle(50, 50, 39), pressed ? Night : Mustard, 2.5f);
                pen.Fill(sign, pressed ? Night : Cream);
            }
        );

    static Drawing Arrow(float tip, float foot) =>
        new(
            95,
            56,
            pen =>
            {
                var arrow = Outline.Polygon(47.5f, tip, 91, foot, 4, foot);
                pen.Stroke(arrow, Night, 7);
                pen.Fill(arrow, Mustard);
            }
        );

    static Drawing ReticleBar(float width, float height) =>
        new(
            width,
            height,
            pen =>
            {
                pen.Fill(Outline.Box(0, 0, width, height, 7), Night);
                pen.Fill(Outline.Box(3, 3, width - 6, height - 6, 4), Cream);
            }
        );
}
