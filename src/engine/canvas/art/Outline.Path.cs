/*
 * Turns SVG-style path text into contours. Path cuts the text into a queue of letters and numbers;
 * its loop carries out one command per turn, with local functions that take numbers off the same
 * queue and share the current run of points. Finish moves that run into the contour list, and
 * AddCurve flattens curves into straight steps.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zenmark.Engine;

// Outlines written as path text.
public sealed partial class Outline
{
    const int StepsPerCurve = 24;

    /// <summary>
    /// A figure in SVG path notation, such as "M0 0 L10 0 Q20 5 10 10 Z". It knows M, L, H, V, Q, C and Z, each also in
    /// its relative, lower-case form. Subpaths add up; cut holes with the minus operator.
    /// </summary>
    public static Outline Path(string path)
    {
        var words = new Queue<string>(PathWords().Matches(path).Select(match => match.Value));
        List<Contour> contours = [];
        List<Vector2> points = [];
        var at = Vector2.Zero;
        char command = ' ';
        while (words.TryPeek(out string? word))
        {
            // Without a new letter the last command goes on, so "L10 0 20 5" draws two lines.
            if (char.IsLetter(word[0]))
                command = words.Dequeue()[0];
            var origin = char.IsLower(command) ? at : Vector2.Zero;
            // After Z the run is empty, so the next one starts where the closed one began. Before
            // an M this lone point is dropped by the constructor.
            if (points.Count == 0)
                points.Add(at);

            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    Finish(closed: false);
                    points.Add(Point());
                    // Further pairs after a move are lines, relative if the move was.
                    command = command == 'M' ? 'L' : 'l';
                    break;
                case 'L':
                    points.Add(Point());
                    break;
                case 'H':
                    points.Add(at with { X = origin.X + Number() });
                    break;
                case 'V':
                    points.Add(at with { Y = origin.Y + Number() });
                    break;
                case 'Q':
                    AddCurve(points, StepsPerCurve, Point(), Point());
                    break;
                case 'C':
                    AddCurve(points, StepsPerCurve, Point(), Point(), Point());
                    break;
                case 'Z':
                    at = points[0];
                    Finish(closed: true);
                    command = ' ';
                    // Skips the update of the position below, which would fail on the cleared run.
                    continue;
                default:
                    throw new FormatException($"Expected M, L, H, V, Q, C or Z at '{word}' in the path \"{path}\".");
            }
            at = points[^1];

            Vector2 Point() => origin + new Vector2(Number(), Number());
        }
        Finish(closed: false);
        return new(contours);

        float Number() =>
            words.TryDequeue(out string? word) && float.TryParse(word, CultureInfo.InvariantCulture, out float number)
                ? number
                : throw new FormatException($"'{command}' lacks a number in the path \"{path}\".");

        void Finish(bool closed)
        {
            contours.Add(new Contour([.. points], closed).Clockwise);
            points.Clear();
        }
    }

    /// <summary>Continues a run of points along a Bézier curve, whose last control point is its end.</summary>
    internal static void AddCurve(List<Vector2> points, int steps, params ReadOnlySpan<Vector2> controls)
    {
        var start = points[^1];
        Span<Vector2> hull = stackalloc Vector2[controls.Length + 1];
        for (int step = 1; step <= steps; step++)
        {
            // The lerps overwrite the hull, so each step needs the control points afresh. Halfway
            // from (10, 0) by (20, 5) to (10, 10) they give (15, 2.5) and (15, 7.5), then (15, 5).
            hull[0] = start;
            controls.CopyTo(hull[1..]);
            for (int size = controls.Length; size > 0; size--)
            for (int i = 0; i < size; i++)
                hull[i] = Vector2.Lerp(hull[i], hull[i + 1], (float)step / steps);
            points.Add(hull[0]);
        }
    }

    /// <summary>
    /// Whatever matches neither a letter nor a number, such as a comma, is skipped.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]|-?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex PathWords();
}
