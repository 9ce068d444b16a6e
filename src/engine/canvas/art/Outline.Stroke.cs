/*
 * Turns an outline into the figure of its stroke. Band breaks each contour into simple,
 * overlapping pieces: a quad per segment, a filler from Corner per bend and, unless sharp, a disc
 * at each open end. Stroked turns the pieces clockwise, so that they add up instead of cutting
 * into each other.
 */
namespace Zenmark.Engine;

// The band that a pen of some width leaves along an outline.
public sealed partial class Outline
{
    const float LongestMitre = 4;
    const float GentleBendCosine = 0.96f;

    /// <summary>The band along the outline, with round corners and ends unless it is to be sharp.</summary>
    public Outline Stroked(float width, bool sharp = false) =>
        new(
            Contours
                .SelectMany(contour => Band(contour, width / 2, sharp))
                .Select(points => new Contour(points, true).Clockwise)
        );

    static IEnumerable<Vector2[]> Band(Contour contour, float half, bool sharp)
    {
        List<Vector2> points = [contour.Points[0]];
        foreach (var point in contour.Closed ? contour.Points.Append(points[0]) : contour.Points)
        {
            // Near-duplicates must go, as SideOf would normalise a zero vector into NaN.
            if (Vector2.Distance(point, points[^1]) > half / 1000)
                points.Add(point);
        }

        for (int i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var side = SideOf(from, to);
            yield return [from + side * half, to + side * half, to - side * half, from - side * half];

            bool last = i == points.Count - 1;
            // A closed run ends back at its first point, so its last bend leads towards points[1].
            if (!last || contour.Closed)
                yield return Corner(to, side, SideOf(to, points[last ? 1 : i + 1]), half, sharp);
        }

        if (contour.Closed || sharp)
            yield break;
        yield return [.. Round(points[0], new(half), 0, 360)];
        yield return [.. Round(points[^1], new(half), 0, 360)];
    }

    static Vector2 SideOf(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>Fills the gap that opens on the outside of a bend.</summary>
    static Vector2[] Corner(Vector2 at, Vector2 before, Vector2 after, float half, bool sharp)
    {
        var (sine, cosine) = (Cross(before, after), Vector2.Dot(before, after));
        // On an anticlockwise bend the gap is on the other side; negated and swapped, the sides
        // still sweep clockwise.
        if (sine < 0)
            (before, after) = (-after, -before);

        if (!sharp && cosine < GentleBendCosine)
        {
            float from = float.RadiansToDegrees(MathF.Atan2(before.Y, before.X));
            return [at, .. Round(at, new(half), from, float.RadiansToDegrees(MathF.Atan2(Math.Abs(sine), cosine)))];
        }

        // At a right angle the tip lies 1.41 half widths out. Past the limit, or on a full
        // reversal, where this divides by zero and the comparison fails, the corner is cut flat.
        var mitre = (before + after) / (1 + cosine);
        return [at, at + before * half, at + (mitre.Length() < LongestMitre ? mitre : after) * half, at + after * half];
    }
}
