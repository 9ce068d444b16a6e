namespace Zenmark.World;

/// <summary>Shapes cut from a flat outline.</summary>
public sealed partial class Shape
{
    /// <summary>A polygon in x and y, with any holes, pushed from z = 0 toward the viewer, with a chamfered front.</summary>
    public static Shape Extrude(Vector3[] outline, float depth, float bevel, Vector3[][] holes)
    {
        // Each side of a loop is a quad, and another for its chamfer if it has one; the front and back take a triangle
        // each for every corner of the one loop that the holes are bridged into, but two.
        int sides = outline.Length + holes.Sum(hole => hole.Length),
            quads = bevel > 0 ? 2 : 1,
            triangles = Math.Max(0, sides + 2 * holes.Length - 2);
        var s = new Shape().Expect(4 * quads * sides + 6 * triangles, 6 * quads * sides + 6 * triangles);
        var face = s.Rim(outline, depth, bevel, hole: false);
        var waiting = holes
            .Select(hole => s.Rim(hole, depth, bevel, hole: true))
            .OrderByDescending(hole => hole.Max(c => c.Back.X))
            .ToList();
        while (waiting.Count > 0)
        {
            Bridge(face, waiting);
            waiting.RemoveAt(0);
        }
        for (int i = 0, misses = 0; face.Count > 2 && misses < face.Count; i++, misses++)
        {
            Corner a = face[i % face.Count],
                b = face[(i + 1) % face.Count],
                c = face[(i + 2) % face.Count];
            if (Turn(a, b, c) <= 0 || Covers(face, a, b, c))
                continue;
            s.Face([a.Front, b.Front, c.Front], [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ]);
            s.Face([c.Back, b.Back, a.Back]);
            face.RemoveAt((i + 1) % face.Count);
            misses = -1;
        }
        return s;
    }

    /// <summary>A point of an outline, and where the chamfer moves it on the front face.</summary>
    readonly record struct Corner(Vector3 Back, Vector3 Front);

    /// <summary>Whether another corner of the face lies within the triangle, which then cannot be cut off.</summary>
    static bool Covers(List<Corner> face, Corner a, Corner b, Corner c)
    {
        foreach (var k in face)
            if (k != a && k != b && k != c && Turn(a, b, k) >= 0 && Turn(b, c, k) >= 0 && Turn(c, a, k) >= 0)
                return true;
        return false;
    }

    /// <summary>Positive where three corners run clockwise.</summary>
    static double Turn(Corner a, Corner b, Corner c) =>
        ((double)b.Back.Y - a.Back.Y) * ((double)c.Back.X - a.Back.X)
        - ((double)b.Back.X - a.Back.X) * ((double)c.Back.Y - a.Back.Y);

    /// <summary>Builds the side and chamfer of one loop, and returns its corners with the solid on their right.</summary>
    List<Corner> Rim(Vector3[] loop, float depth, float bevel, bool hole)
    {
        Vector3[] p =
        [
            .. loop.Where((point, i) => Vector3.DistanceSquared(point, loop[(i + 1) % loop.Length]) > 1e-12f),
        ];
        if (Area(p).Z > 0 != hole)
            Array.Reverse(p);
        int n = p.Length;
        Vector3 Outward(int i) => Unit(Vector3.Cross(Vector3.UnitZ, p[(i + 1) % n] - p[i % n]));
        Vector3 rim = V(0, 0, bevel - depth),
            slope = -Vector3.UnitZ;
        var corners = new List<Corner>(n);
        for (int i = 0; i < n; i++)
        {
            Vector3 a = Outward(i + n - 1),
                b = Outward(i);
            corners.Add(new(p[i], p[i] - (a + b) * bevel / Math.Max(.3f, 1 + Vector3.Dot(a, b)) - V(0, 0, depth)));
        }
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            Vector3 from = Blend(Outward(j), Outward(j + n - 1)),
                to = Blend(Outward(j), Outward(i));
            Face([p[j], p[i], p[i] + rim, p[j] + rim], [from, to, to, from]);
            Face(
                [p[j] + rim, p[i] + rim, corners[i].Front, corners[j].Front],
                [from + slope, to + slope, to + slope, from + slope]
            );
        }
        return corners;
    }

    /// <summary>Cuts from the first waiting hole to the nearest corner of the face in plain sight, making one loop of the two.</summary>
    static void Bridge(List<Corner> face, List<List<Corner>> waiting)
    {
        var hole = waiting[0];
        int start = hole.IndexOf(hole.MaxBy(c => c.Back.X));
        var from = hole[start];
        bool Crosses(Corner to, Corner a, Corner b) =>
            Turn(from, to, a) * Turn(from, to, b) < 0 && Turn(a, b, from) * Turn(a, b, to) < 0;
        bool InSight(int i)
        {
            Corner before = face[(i + face.Count - 1) % face.Count],
                to = face[i],
                after = face[(i + 1) % face.Count];
            bool left = Turn(before, to, from) > 0,
                right = Turn(to, after, from) > 0;
            return to.Back.X >= from.Back.X
                && (Turn(before, to, after) > 0 ? left && right : left || right)
                && !waiting
                    .Append(face)
                    .Any(loop => loop.Where((a, k) => Crosses(to, a, loop[(k + 1) % loop.Count])).Any());
        }
        int at = Enumerable
            .Range(0, face.Count)
            .OrderBy(i => Vector3.DistanceSquared(face[i].Back, from.Back))
            .FirstOrDefault(InSight, -1);
        if (at < 0)
            throw new ArgumentException(
                $"The hole at {from.Back} must lie inside its outline and clear of the other holes."
            );
        face.InsertRange(at + 1, [.. hole[start..], .. hole[..(start + 1)], face[at]]);
    }
}
