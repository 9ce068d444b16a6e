/*
 * Draws the overlay's pictures in code. Elastic drawings measure themselves by pen.Width and
 * pen.Height and so fit the size they are given, while the others state a fixed size and place
 * their shapes within it. Later shapes cover earlier ones, so the order of calls decides what
 * shows. PadKey makes the three back signs from one round key.
 */
namespace Zenmark.World;

// The plates and icons of the banner, the message popup and the list of achievements.
public static partial class OverlayArt
{
    /// <summary>A leaning plate with stripes at both ends.</summary>
    public static readonly Drawing BannerPlate = Drawing.Elastic(pen =>
    {
        const float Stripe = 13,
            Pitch = 20;
        // Leaves room for the lean, so that the last bar's slanted end stays on the sheet. The
        // bars run from 0 to 13, 20 to 33, 40 to end - 20 and end - 13 to end, with gaps of 7
        // throughout.
        float end = pen.Width - pen.Height * Slant;
        Bar(0, Stripe, Orange);
        Bar(Pitch, Stripe, Mustard);
        Bar(2 * Pitch, end - 3 * Pitch, Night.WithAlpha(.95f));
        Bar(end - Stripe, Stripe, Teal);

        void Bar(float x, float width, Colour colour) => pen.Fill(Leaning(x, 0, width, pen.Height), colour);
    });

    /// <summary>A dossier cover: dark, with rings spreading from one corner and three stripes along the top.</summary>
    public static readonly Drawing Dossier = Drawing.Elastic(pen =>
    {
        const float Band = 16;
        pen.Fill(pen.Sheet, Wash.Linear(0, 0, pen.Width, pen.Height, Night, Colour.Lerp(Night, Petrol, .45f)));
        // Radii run from 78 to 390 and opacity from .17 down to .05. The centre is measured from
        // the lower right corner, so the rings stay there when the sheet stretches.
        for (int ring = 1; ring <= 5; ring++)
            pen.Stroke(
                Outline.Circle(pen.Width - 70, pen.Height - 40, ring * 78),
                Teal.WithAlpha(.2f - ring * .03f),
                30
            );

        // Each stripe covers the left of the one before: orange shows to about 52 percent of the
        // width, mustard to about 78 and teal beyond. The leaning two start at -Band to keep their
        // slanted left ends off the sheet.
        pen.Fill(Outline.Box(0, 0, pen.Width, Band), Teal);
        pen.Fill(Leaning(-Band, 0, pen.Width * .78f, Band), Mustard);
        pen.Fill(Leaning(-Band, 0, pen.Width * .52f, Band), Orange);
    });

    /// <summary>A file with a target on its cover.</summary>
    public static readonly Drawing Mission = new(
        92,
        106,
        pen =>
        {
            pen.Fill(Outline.Box(14, 6, 68, 90, 4).Turned(7, 46, 53), Orange);
            var cover = pen.At(44, 55, degrees: -5);
            cover.Fill(Outline.Box(-35, -45, 70, 90, 4), Cream);
            cover.Stroke(Outline.Circle(0, -10, 19), Night, 5);
            // Four ticks, each from 13 to 26 away from the target's centre at (0, -10), so they
            // cross the ring of radius 19.
            cover.Stroke(
                Outline.Line(0, -36, 0, -23)
                    + Outline.Line(0, 3, 0, 16)
                    + Outline.Line(-26, -10, -13, -10)
                    + Outline.Line(13, -10, 26, -10),
                Night,
                4
            );
            cover.Fill(Outline.Circle(0, -10, 7), Orange);
            cover.Fill(Outline.Box(-23, 25, 46, 5) + Outline.Box(-23, 34, 28, 5), Petrol);
        }
    );

    public static readonly Drawing MissionDone = new(
        85,
        93.5f,
        pen =>
        {
            var tick = Outline.Line(22, 52, 37, 68, 76, 14);
            pen.Stroke(Outline.Circle(39, 54, 32), Teal, 9);
            // The same tick, wider and dark: 4.5 of it shows on each side of the mustard one and
            // parts it from the ring.
            pen.Stroke(tick, Night, 21);
            pen.Stroke(tick, Mustard, 12);
        }
    );

    /// <summary>A mouse with its right button lit.</summary>
    public static readonly Drawing Instruction = new(
        92,
        106,
        pen =>
        {
            pen.Fill(Outline.Box(10, 16, 60, 86, 30), Cream);
            // The wedge shares the body's corner radius of 30 and so follows its edge. The box
            // starts 1 above the wedge's centre, so the two overlap without a seam.
            pen.Fill(Outline.Wedge(40, 46, 30, -90, 90) + Outline.Box(40, 45, 30, 11), Orange);
            pen.Stroke(Outline.Line(40, 15, 40, 56) + Outline.Line(9, 56, 71, 56), Night, 4);
            pen.Stroke(Outline.Arc(40, 46, 39, -68, 46) + Outline.Arc(40, 46, 48, -60, 30), Mustard, 4);
        }
    );

    public static readonly Drawing BackRing = PadKey(77, 80, Outline.Circle(0, 0, 17).Stroked(6));
    public static readonly Drawing BackLetter = PadKey(78, 78, Outline.Lettering("B", FontRole.Sign, 46, 0, -2));
    public static readonly Drawing BackArrow = PadKey(
        69,
        66,
        Outline.Line(16, 0, -15, 0).Stroked(7) + Outline.Line(-3, -13, -16, 0, -3, 13).Stroked(7)
    );

    public static readonly Drawing Medal = new(
        100,
        100,
        pen =>
        {
            pen.Fill(Outline.Star(50, 50, 16, 49, 41), Orange);
            pen.Fill(Outline.Circle(50, 50, 36), Mustard);
            pen.Fill(Outline.Star(50, 51, 5, 27, 11.5f), Night);
        }
    );

    public static readonly Drawing Keyhole = new(
        100,
        100,
        pen =>
        {
            pen.Stroke(Outline.Circle(50, 50, 40), Teal, 5);
            pen.Fill(Outline.Circle(50, 41, 12) + Outline.Polygon(45, 46, 55, 46, 60, 72, 40, 72), Teal);
        }
    );

    /// <summary>
    /// The sign is laid out about (0, 0), the key's middle, and is filled, which is why lines are
    /// passed in already Stroked. The circle fits the shorter side with 1 to spare: 69 by 66 gives
    /// a radius of 32.
    /// </summary>
    static Drawing PadKey(float width, float height, Outline sign) =>
        new(
            width,
            height,
            pen =>
            {
                var middle = pen.At(width / 2, height / 2);
                middle.Fill(Outline.Circle(0, 0, Math.Min(width, height) / 2 - 1), Cream);
                middle.Fill(sign, Night);
            }
        );
}
