namespace Zenmark.Desktop;

/// <summary>A rectangle of what a camera or a lamp sees, which is from -1 to 1 each way.</summary>
readonly record struct ClipArea(Vector2 Low, Vector2 High)
{
    public static readonly ClipArea Whole = new(-Vector2.One, Vector2.One);
    public static readonly ClipArea None = new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    public bool IsEmpty => !(Low.X <= High.X && Low.Y <= High.Y);

    /// <summary>What a box covers.</summary>
    public static ClipArea Of(in Bounds box, in Matrix4x4 toClip) => Of(box, toClip, out _);

    /// <param name="nearest">How near the box comes, as a depth from -1 to 1; -infinity if it reaches behind the eye.</param>
    public static ClipArea Of(in Bounds box, in Matrix4x4 toClip, out float nearest)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = box.Corner(i);
        nearest = float.NegativeInfinity;
        return box.IsEmpty ? None : Of(corners, toClip, out nearest);
    }

    /// <summary>What the solid stretched over some points covers, even if part of it lies behind the eye.</summary>
    public static ClipArea Of(ReadOnlySpan<Vector3> points, in Matrix4x4 toClip) => Of(points, toClip, out _);

    /// <param name="nearest">How near the solid comes, as a depth from -1 to 1; -infinity if it reaches behind the eye.</param>
    public static ClipArea Of(ReadOnlySpan<Vector3> points, in Matrix4x4 toClip, out float nearest)
    {
        const float Nearest = 0.01f;
        Span<Vector4> seen = stackalloc Vector4[points.Length];
        for (int i = 0; i < points.Length; i++)
            seen[i] = Vector4.Transform(points[i], toClip);
        var area = None;
        nearest = float.PositiveInfinity;
        foreach (var point in seen)
        {
            if (point.W >= Nearest)
            {
                area = area.With(point);
                nearest = MathF.Min(nearest, point.Z / point.W);
                continue;
            }
            nearest = float.NegativeInfinity;
            foreach (var other in seen)
                if (other.W >= Nearest)
                    area = area.With(Vector4.Lerp(point, other, (Nearest - point.W) / (other.W - point.W)));
        }
        area = new(Vector2.Max(area.Low, Whole.Low), Vector2.Min(area.High, Whole.High));
        return area.IsEmpty ? None : area;
    }

    /// <summary>
    /// How near, as a depth from -1 to 1, the part of a box within sight comes; +infinity if none of it is. Each face is
    /// cut to the clip volume, so that a box that reaches behind the eye, the sea below a window, is as near as it is
    /// seen, and one that the near plane cuts into comes as near as that.
    /// </summary>
    public static float NearestSeen(in Bounds box, in Matrix4x4 toClip)
    {
        if (box.IsEmpty)
            return float.PositiveInfinity;
        // Where the eye stands so near the box that the near plane cuts into it, no face comes as near as its inside.
        if (Matrix4x4.Invert(toClip, out var fromClip))
            for (int i = 0; i < 4; i++)
            {
                var near = Vector4.Transform(new Vector4(i & 1, i >> 1, 0, 1) * 2 - Vector4.One, fromClip);
                var at = near.AsVector3() / near.W;
                if (Vector3.Clamp(at, box.Min, box.Max) == at)
                    return -1;
            }
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(box.Corner(i), toClip);
        // The corners of each face in turn around it, as Bounds.Corner numbers them: bit 0 for x, 1 for y and 2 for z.
        ReadOnlySpan<int> faces = [0, 2, 6, 4, 1, 3, 7, 5, 0, 1, 5, 4, 2, 3, 7, 6, 0, 1, 3, 2, 4, 5, 7, 6];
        Span<Vector4> polygon = stackalloc Vector4[16],
            cut = stackalloc Vector4[16];
        float nearest = float.PositiveInfinity;
        for (int face = 0; face < faces.Length; face += 4)
        {
            int count = 4;
            for (int i = 0; i < 4; i++)
                polygon[i] = corners[faces[face + i]];
            // Each plane of the clip volume but the far one, which takes nothing near away: w ± x, w ± y and w + z >= 0.
            for (int plane = 0; plane < 5 && count > 0; plane++)
            {
                static float Inside(Vector4 p, int plane) =>
                    plane switch
                    {
                        0 => p.W + p.X,
                        1 => p.W - p.X,
                        2 => p.W + p.Y,
                        3 => p.W - p.Y,
                        _ => p.W + p.Z,
                    };
                int kept = 0;
                for (int i = 0; i < count; i++)
                {
                    Vector4 from = polygon[i],
                        to = polygon[(i + 1) % count];
                    float a = Inside(from, plane),
                        b = Inside(to, plane);
                    if (a >= 0)
                        cut[kept++] = from;
                    if (a >= 0 != b >= 0)
                        cut[kept++] = Vector4.Lerp(from, to, a / (a - b));
                }
                cut[..kept].CopyTo(polygon);
                count = kept;
            }
            for (int i = 0; i < count; i++)
                if (polygon[i].W > 0)
                    nearest = MathF.Min(nearest, polygon[i].Z / polygon[i].W);
        }
        return nearest;
    }

    public ClipArea Union(ClipArea other) => new(Vector2.Min(Low, other.Low), Vector2.Max(High, other.High));

    ClipArea With(Vector4 point)
    {
        var at = point.AsVector2() / point.W;
        return Union(new(at, at));
    }
}

/// <summary>The part of space that is seen through an area, for leaving out what is not.</summary>
readonly struct Frustum
{
    readonly Vector4 left;
    readonly Vector4 right;
    readonly Vector4 bottom;
    readonly Vector4 top;
    readonly Vector4 far;

    public Frustum(in Matrix4x4 toClip, ClipArea area)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (left, right) = (columns.X - columns.W * area.Low.X, columns.W * area.High.X - columns.X);
        (bottom, top) = (columns.Y - columns.W * area.Low.Y, columns.W * area.High.Y - columns.Y);
        far = columns.W - columns.Z;
    }

    public bool Touches(in Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Extents, 0));
        bool Within(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
        return Within(left) && Within(right) && Within(bottom) && Within(top) && Within(far);
    }

    /// <summary>
    /// Whether a box lies wholly out of sight, partly in it or wholly within it. Either of the last two is told only
    /// with room for the rounding of <see cref="Touches"/>, so that every box inside one that lies out is found out of
    /// sight by that as well, and every box inside one that lies within is found touching it.
    /// </summary>
    public Sight Sees(in Bounds box)
    {
        const float Rounding = 1e-5f;
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Extents, 0));
        var reach = Vector4.Abs(centre) + half;
        var sight = Sight.Within;
        foreach (var plane in (ReadOnlySpan<Vector4>)[left, right, bottom, top, far])
        {
            var abs = Vector4.Abs(plane);
            float at = Vector4.Dot(plane, centre),
                across = Vector4.Dot(abs, half),
                room = Rounding * Vector4.Dot(abs, reach);
            if (at + across < -room)
                return Sight.Out;
            if (at - across < room)
                sight = Sight.Partly;
        }
        return sight;
    }
}

enum Sight
{
    Out,
    Partly,
    Within,
}
