/*
 * Holds a figure as contours whose direction carries meaning: clockwise ones add and anticlockwise
 * ones take away. The shape factories sample their curves with Round and go through the private
 * constructor, which turns the contour clockwise. The operators and Transformed use the internal
 * one, which keeps directions as given, so that holes survive being joined, moved or mirrored.
 * Outlines may share point arrays, so these must not be changed in place.
 */
namespace Zenmark.Engine;

/// <summary>A flat figure for a <see cref="Pen"/>; y grows downward and angles run clockwise from three o'clock.</summary>
public sealed partial class Outline
{
    /// <summary>
    /// One point every 2.5 degrees, whatever the radius.
    /// </summary>
    const int StepsPerTurn = 144;

    /// <summary>A run of points: clockwise it adds to the figure, anticlockwise it takes away.</summary>
    internal readonly record struct Contour(Vector2[] Points, bool Closed)
    {
        public Contour Reversed => this with { Points = [.. Enumerable.Reverse(Points)] };

        /// <summary>
        /// A run whose area is zero, such as a straight line, stays as it is.
        /// </summary>
        public Contour Clockwise => Area < 0 ? Reversed : this;

        public float Area
        {
            get
            {
                float twice = 0;
                // Sums a fan of triangles from the first point; with y downward, clockwise comes
                // out positive. (0, 0), (10, 0), (10, 10) gives 100 / 2 = 50, and fewer than three
                // points give 0.
                for (int i = 2; i < Points.Length; i++)
                    twice += Cross(Points[i - 1] - Points[0], Points[i] - Points[0]);
                return twice / 2;
            }
        }
    }

    /// <summary>
    /// Lone points are dropped here, so Path may hand them over and Band can rely on a first point.
    /// </summary>
    internal Outline(IEnumerable<Contour> contours) =>
        Contours = [.. contours.Where(contour => contour.Points.Length > 1)];

    Outline(IEnumerable<Vector2> points, bool closed)
        : this([new Contour([.. points], closed).Clockwise]) { }

    internal Contour[] Contours { get; }

    public static Outline Box(float x, float y, float width, float height, float radius = 0)
    {
        // At most half the shorter side: a 100 by 40 box with radius 30 gets 20, and so fully
        // round ends.
        float r = Math.Min(radius, Math.Min(width, height) / 2);
        if (r <= 0)
            return Polygon(x, y, x + width, y, x + width, y + height, x, y + height);

        // Clockwise from the bottom right, to match the quarter turns that start at i * 90
        // degrees.
        Vector2[] centres =
        [
            new(x + width - r, y + height - r),
            new(x + r, y + height - r),
            new(x + r, y + r),
            new(x + width - r, y + r),
        ];
        return Polygon(centres.SelectMany((centre, i) => Round(centre, new(r), i * 90, 90)));
    }

    public static Outline Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// The last point of a full turn repeats the first and is left out, as the figure is closed:
    /// 145 points become 144.
    /// </summary>
    public static Outline Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon(Round(new(x, y), new(radiusX, radiusY), 0, 360).SkipLast(1));

    /// <summary>An open piece of a circle, to stroke.</summary>
    public static Outline Arc(float x, float y, float radius, float fromDegrees, float sweepDegrees) =>
        Line(Round(new(x, y), new(radius), fromDegrees, sweepDegrees));

    public static Outline Wedge(float x, float y, float radius, float fromDegrees, float sweepDegrees) =>
        Polygon(Round(new(x, y), new(radius), fromDegrees, sweepDegrees).Append(new(x, y)));

    /// <summary>A star with one point straight up.</summary>
    public static Outline Star(float x, float y, int points, float radius, float innerRadius) =>
        Polygon(
            Enumerable
                .Range(0, points * 2)
                .Select(i => new Vector2(x, y) + Heading(180f * i / points - 90) * (i % 2 == 0 ? radius : innerRadius))
        );

    /// <summary>A closed figure through x, y, x, y...; it must not cross itself.</summary>
    public static Outline Polygon(params float[] xy) => Polygon(Pairs(xy));

    public static Outline Polygon(IEnumerable<Vector2> points) => new(points, closed: true);

    /// <summary>An open line through x, y, x, y..., to stroke.</summary>
    public static Outline Line(params float[] xy) => Line(Pairs(xy));

    public static Outline Line(IEnumerable<Vector2> points) => new(points, closed: false);

    /// <summary>The shapes of a text's letters, aligned about a point.</summary>
    public static Outline Lettering(
        string text,
        FontRole font,
        float size,
        float x,
        float y,
        TextAlign align = TextAlign.Centre
    )
    {
        var layout = new TextLayout(text, font, size, align);
        var corner = new Vector2(x, y) - layout.Size * align.Shares();
        // Contours keep their direction here, since turning them all clockwise would fill the
        // holes in letters.
        return new(
            layout.Letters.SelectMany(letter =>
                letter
                    .Glyph.Outline.Transformed(
                        Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(corner + letter.Origin)
                    )
                    .Contours
            )
        );
    }

    /// <summary>Both figures as one, so that see-through wash does not double where they overlap.</summary>
    public static Outline operator +(Outline a, Outline b) => new([.. a.Contours, .. b.Contours]);

    /// <summary>The first figure with the second cut out of it.</summary>
    public static Outline operator -(Outline a, Outline hole) =>
        new([.. a.Contours, .. hole.Contours.Select(contour => contour.Reversed)]);

    public Outline Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Outline Turned(float degrees, float aboutX, float aboutY) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(aboutX, aboutY)));

    public Outline Mirrored(float aboutX) => Transformed(Matrix3x2.CreateScale(-1, 1, new(aboutX, 0)));

    /// <summary>
    /// Mirroring swaps clockwise and anticlockwise, so a negative determinant reverses the points
    /// to keep solid parts solid and holes cut.
    /// </summary>
    public Outline Transformed(Matrix3x2 matrix) =>
        new(
            Contours
                .Select(contour =>
                    contour with
                    {
                        Points = Array.ConvertAll(contour.Points, point => Vector2.Transform(point, matrix)),
                    }
                )
                .Select(contour => matrix.GetDeterminant() < 0 ? contour.Reversed : contour)
        );

    /// <summary>The corners of the box around the figure.</summary>
    internal (Vector2 Low, Vector2 High) Extent()
    {
        // An empty figure gets a single zero point, because Aggregate throws on an empty sequence.
        var points = Contours.SelectMany(contour => contour.Points).DefaultIfEmpty();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// An odd count throws, as Vector2 needs two numbers from the last chunk.
    /// </summary>
    static IEnumerable<Vector2> Pairs(float[] xy) => xy.Chunk(2).Select(pair => new Vector2(pair));

    /// <summary>
    /// Positive when b lies less than half a turn clockwise of a, y being downward.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Exact at quarter turns: 90 gives (0, 1), straight down.
    /// </summary>
    static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    static IEnumerable<Vector2> Round(Vector2 centre, Vector2 radii, float fromDegrees, float sweepDegrees)
    {
        // A quarter turn takes 36 steps and so gives 37 points, both ends included. The minimum of
        // one keeps a zero sweep from dividing by zero.
        int steps = Math.Max(1, (int)MathF.Ceiling(Math.Abs(sweepDegrees) / 360 * StepsPerTurn));
        return Enumerable
            .Range(0, steps + 1)
            .Select(i => centre + radii * Heading(fromDegrees + sweepDegrees * i / steps));
    }
}
