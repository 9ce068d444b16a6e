/*
 * Paints the chapter posters and maps places on them to the window. Poster wraps a drawing method
 * so that it works in poster units, 720 to the height, whatever the window's shape, then lays a
 * night shade over the left. At does the same mapping for interface parts, so both must keep using
 * PinnedX and PinnedShare or moving parts slip off the picture. The remaining methods are brushes
 * for the drawing methods, and those that scatter shapes use fixed seeds, so a poster comes out
 * the same at each drawing.
 */
using static Zenmark.Engine.Outline;

namespace Zenmark.World;

/// <summary>
/// A poster for each chapter, behind the home screen. They are drawn 720 high, with the subject between 700 and 1170,
/// which shows in every window; the words go over the left and the chapter strip over the foot.
/// </summary>
static partial class Backdrops
{
    const float Height = 720;
    /// <summary>
    /// The painted span, x -1100 to 1900, is wider than common windows. With x 900 held at .71 of
    /// the width, it reaches both sides until a window is about 2816 units wide for its 720 of
    /// height.
    /// </summary>
    const float Left = -1100,
        Width = 3000;

    /// <summary>This x of a poster is always at this share of the window's width.</summary>
    const float PinnedX = 900,
        PinnedShare = .71f;

    /// <summary>
    /// At measures x from PinnedX and negates y, because posters count down from the top: x 1000, y
    /// 200 becomes 100 and -200, each times this factor.
    /// </summary>
    const float UnitsPerPoint = AppConstants.APP_HEIGHT * 4 / Height;

    public static readonly IReadOnlyList<Drawing> Posters =
    [
        Poster(House),
        Poster(Pool),
        Poster(Briefcase),
        Poster(Base),
        Poster(Island),
    ];

    /// <summary>A place on a poster, for something that moves over it.</summary>
    public static UiRect At(float x, float y, float width, float height) =>
        MenuKit.Spot(
            (x - PinnedX) * UnitsPerPoint,
            -y * UnitsPerPoint,
            width * UnitsPerPoint,
            height * UnitsPerPoint,
            PinnedShare,
            1
        );

    static Colour Hue(int rgb, float alpha = 1) => Colour.Hex(rgb, alpha);

    static Drawing Poster(Action<Pen> draw) =>
        Drawing.Elastic(pen =>
        {
            float scale = pen.Height / Height;
            // Puts x 900 at .71 of the width. In a 1280 by 720 window the origin is 908.8 - 900 =
            // 8.8.
            draw(pen.At(pen.Width * PinnedShare - PinnedX * scale, 0, scale));
            // Uses the unscaled pen, so the shade follows the window and not the poster, and comes
            // last to lie over it. At 1280 wide it ends at 704, just where the subject begins.
            pen.Fill(
                Box(0, 0, pen.Width * .55f, pen.Height),
                Wash.Linear(
                    0,
                    0,
                    pen.Width * .55f,
                    0,
                    MenuArt.Night.WithAlpha(.62f),
                    MenuArt.Night.WithAlpha(.4f),
                    Colour.Clear
                )
            );
        });

    static void Layer(Pen pen, float top, float bottom, params int[] colours) =>
        pen.Fill(
            Box(Left, top, Width, bottom - top),
            Wash.Linear(0, top, 0, bottom, [.. colours.Select(rgb => Hue(rgb))])
        );

    static void Cut(Pen pen, int rgb, string path, float alpha = 1) => pen.Fill(Path(path), Hue(rgb, alpha));

    static void Haze(Pen pen, float x, float y, float radius, Colour colour) =>
        pen.Fill(
            Circle(x, y, radius),
            Wash.Radial(x, y, radius, colour, colour.WithAlpha(colour.A * .3f), Colour.Clear)
        );

    static void Stars(Pen pen, float lowest)
    {
        // Each star takes four numbers in turn: x, y, radius and alpha. Adding or reordering a
        // draw changes the whole sky.
        var scatter = new Random(7);
        for (int star = 0; star < 130; star++)
            pen.Fill(
                Circle(Left + scatter.NextSingle() * Width, scatter.NextSingle() * lowest, .6f + scatter.NextSingle()),
                MenuArt.Cream.WithAlpha(.3f + scatter.NextSingle() * .6f)
            );
    }

    /// <summary>
    /// The upper point sits left of the middle and the lower one right of it, which skews the
    /// lozenge like a ripple.
    /// </summary>
    static Outline Sliver(float x, float y, float reach, float thickness) =>
        Polygon(x - reach, y, x - reach * .2f, y - thickness, x + reach, y, x + reach * .3f, y + thickness);

    /// <summary>The broken track of a low sun or moon on water.</summary>
    static void Glitter(Pen pen, float x, float top, float bottom, Colour colour)
    {
        var scatter = new Random(3);
        // Gaps and slivers grow with distance from the top: 100 below it the step is 8 and the
        // spread 54. A span of 3 or less draws nothing, so the division below never meets zero.
        for (float y = top + 3; y < bottom; y += 4 + (y - top) * .04f)
        {
            float spread = 34 + (y - top) * .2f;
            pen.Fill(
                Sliver(
                    x + (scatter.NextSingle() - .5f) * spread * 1.4f,
                    y,
                    spread * (.35f + scatter.NextSingle() * .7f),
                    1.1f + (y - top) * .008f
                ),
                colour.WithAlpha(colour.A * (1 - .8f * (y - top) / (bottom - top)))
            );
        }
    }

    static void Swell(Pen pen, float top, float bottom, Colour colour)
    {
        var scatter = new Random(11);
        for (int wave = 0; wave < 110; wave++)
        {
            // One number sets height, length and thickness together, so lower waves look nearer:
            // .5 gives a reach of 55 and a thickness of 1.3.
            float near = scatter.NextSingle();
            pen.Fill(
                Sliver(
                    Left + scatter.NextSingle() * Width,
                    top + 4 + near * (bottom - top),
                    20 + near * 70,
                    .6f + near * 1.4f
                ),
                colour
            );
        }
    }

    static void Cloud(Pen pen, float x, float y, float scale, Colour colour) =>
        pen.At(x, y, scale)
            .Fill(
                Path(
                    "M-170 0 Q-70 -4 -40 -14 Q0 -24 50 -10 Q100 -2 190 0Z M-100 -18 Q-50 -22 -20 -34 Q10 -38 40 -26 Q70 -19 120 -18Z"
                ),
                colour
            );

    /// <summary>A palm 150 high, from its foot.</summary>
    static void Palm(Pen pen, Colour colour)
    {
        pen.Fill(Path("M-5 0 Q6 -70 -10 -140 L-5 -141 Q14 -70 5 0Z"), colour);
        var frond = Path("M0 0 Q34 -26 66 14 L54 3 L51 9 L42 -3 L37 3 L29 -5 L22 1 L15 -3Z");
        // Each angle gives a pair of fronds; the mirrored one is turned 8 degrees more, so the
        // crown isn't symmetrical.
        foreach (float degrees in new[] { -52, -14, 26 })
            pen.At(-7, -140).Fill(frond.Turned(degrees, 0, 0) + frond.Turned(degrees + 8, 0, 0).Mirrored(0), colour);
    }

    static void Agave(Pen pen, Colour colour)
    {
        // Nine leaves fan from -76 to 76 degrees, the outermost at .8 size. Odd leaves get the
        // other shade; the test is against 0 because -3 % 2 is -1 in C#.
        for (int leaf = -4; leaf <= 4; leaf++)
            pen.At(0, 0, 1 - Math.Abs(leaf) * .05f, leaf * 19)
                .Fill(Path("M-7 0 Q-16 -70 0 -140 Q16 -70 7 0Z"), colour * (leaf % 2 == 0 ? 1 : 1.35f));
    }
}
