namespace Zenmark.World;

/// <summary>
/// The drawing that stands for each of the five outposts: at the head of its code on the blueprint board, and on the
/// casing of its terminal.
/// </summary>
public static class OutpostSigns
{
    static readonly Colour Ink = Colour.Hex(0xe8eefa),
        Fill = Colour.Hex(0x5c8ad0);

    /// <summary>Draws the sign of the outpost with that place in the board's order into a square pen.</summary>
    public static void Draw(Pen pen, int outpost)
    {
        float s = pen.Width / 76;
        var p = pen.At(0, 0, s);
        switch (outpost)
        {
            case 0:
                // The control room: a monitor on its stand.
                p.Fill(Outline.Box(12, 14, 52, 36, 4), Fill);
                p.Stroke(Outline.Box(12, 14, 52, 36, 4), Ink, 3);
                p.Stroke(Outline.Line(38, 50, 38, 60), Ink, 4);
                p.Stroke(Outline.Line(24, 62, 52, 62), Ink, 4);
                break;
            case 1:
                // The aerial: a dish turned to the sky on its mast, with its feed.
                var dish = Outline.Wedge(34, 30, 24, 0, 180).Turned(-35, 34, 30);
                p.Fill(dish, Fill);
                p.Stroke(dish, Ink, 3);
                p.Stroke(Outline.Line(34, 30, 50, 14), Ink, 3);
                p.Fill(Outline.Circle(51, 13, 4), Ink);
                p.Stroke(Outline.Line(34, 36, 34, 64), Ink, 4);
                p.Stroke(Outline.Line(22, 64, 46, 64), Ink, 4);
                break;
            case 2:
                // The study: the house overhead.
                p.Fill(Outline.Polygon(12, 36, 38, 12, 64, 36, 64, 64, 12, 64), Fill);
                p.Stroke(Outline.Polygon(12, 36, 38, 12, 64, 36, 64, 64, 12, 64), Ink, 3);
                p.Fill(Outline.Box(32, 46, 12, 18), Ink);
                break;
            case 3:
                // The mechanical box: a cog.
                p.Fill(Outline.Star(38, 38, 8, 27, 20), Fill);
                p.Stroke(Outline.Star(38, 38, 8, 27, 20), Ink, 3);
                p.Fill(Outline.Circle(38, 38, 7), Ink);
                break;
            default:
                // The gadget room: a jetpack's two tanks and their flames.
                foreach (float x in new float[] { 26, 50 })
                {
                    p.Fill(Outline.Box(x - 9, 12, 18, 38, 8), Fill);
                    p.Stroke(Outline.Box(x - 9, 12, 18, 38, 8), Ink, 3);
                    p.Fill(Outline.Polygon(x - 6, 52, x + 6, 52, x, 66), Colour.Hex(0xffb040));
                }
                break;
        }
    }
}
