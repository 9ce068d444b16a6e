/*
 * Renders outlines and compares the summed alpha of their pixels with an area worked out
 * beforehand, and checks that a malformed path is quoted in the exception's message.
 */
namespace Zenmark.Tests;

/// <summary>Figures cover the area that geometry says they should.</summary>
public sealed class DrawingTests
{
    /// <summary>
    /// The drawing is 100 units square, so the box off the sheet counts only 100 * 10. The parabola
    /// rises to half of its control point's 90: 2/3 * 60 * 45 = 1800.
    /// </summary>
    static readonly Dictionary<string, (Outline Figure, double Area)> Figures = new()
    {
        ["between pixels"] = (Outline.Box(10.3f, 10.25f, 20.4f, 0.5f), 10.2),
        ["ring"] = (Outline.Circle(50, 50, 40) - Outline.Circle(50, 50, 30), 700 * Math.PI),
        ["bite from the edge"] = (Outline.Box(0, 0, 40, 40) - Outline.Box(30, 30, 40, 40), 1500),
        ["overlap, wound both ways"] = (
            Outline.Box(0, 0, 40, 40) + Outline.Polygon(20, 0, 20, 40, 60, 40, 60, 0),
            2400
        ),
        ["off the sheet"] = (Outline.Box(-50, -50, 200, 60), 1000),
        ["mirrored path"] = (Outline.Path("M10 10h30l-30,30z m0 40 H20 V60 L10 60").Mirrored(50), 550),
        ["parabola"] = (Outline.Path("M0 0 Q30 90 60 0 Z"), 1800),
        ["sharp frame"] = (Outline.Box(20, 20, 40, 40).Stroked(10, sharp: true), 1600),
        ["line that doubles back"] = (Outline.Line(20, 50, 80, 50, 40, 50).Stroked(20), 1200 + 100 * Math.PI),
    };

    public static TheoryData<string> Names => [.. Figures.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_figure_is_covered_once_and_exactly(string name)
    {
        var (figure, area) = Figures[name];
        // At 0.8 opacity a spot painted twice comes out denser and raises the sum; at full opacity
        // it would not show. The sheet is stretched to twice its width, hence the division by 2.
        var bitmap = new Drawing(100, 100, pen => pen.Fill(figure, Colour.White.WithAlpha(0.8f))).Render(200, 100);
        double covered = bitmap.Bytes.Chunk(4).Sum(pixel => pixel[3]) / (0.8 * 255 * 2);
        Assert.InRange(covered, area * 0.995, area * 1.005);
    }

    [Theory]
    [InlineData("M0 0 L5")]
    [InlineData("M0 0 A5 5 0 0 1 9 9")]
    [InlineData("M0 0 L5 5 Z 3 3")]
    public void A_faulty_path_is_named(string path) =>
        Assert.Contains(path, Assert.Throws<FormatException>(() => Outline.Path(path)).Message);
}
