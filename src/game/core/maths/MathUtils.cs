namespace Zenmark.Game;

/// <summary>Sums on rectangles, angles and lines. Angles are in degrees.</summary>
public static class MathUtils
{
    public static Rect Add(Rect r, Vector2 v) => r with { X = r.X + v.X, Y = r.Y + v.Y };

    public static Rect ExpandTopLeft(Rect r, float coef) =>
        new(r.X * coef, r.Y * coef, r.Width * coef, r.Height * coef);

    public static Rect ExpandCenter(Rect r, float coef) =>
        new(
            r.X - (r.Width * coef - r.Width) / 2,
            r.Y - (r.Height * coef - r.Height) / 2,
            r.Width * coef,
            r.Height * coef
        );

    public static Rect Lerp(Rect from, Rect to, float p) =>
        new(
            Maths.Lerp(from.X, to.X, p),
            Maths.Lerp(from.Y, to.Y, p),
            Maths.Lerp(from.Width, to.Width, p),
            Maths.Lerp(from.Height, to.Height, p)
        );

    /// <summary>The angle from +z, 0 to 360, clockwise seen from above.</summary>
    public static float GetHeadingFromVector(Vector3 vec)
    {
        float angle = MathF.Atan2(Hypotenuse(vec.X, vec.Y), vec.Z) * Maths.ToDegrees;
        return WrapAngle360(vec.X < 0 ? -angle : angle);
    }

    public static float WrapAngle360(float angle) => Mod(angle, 360);

    /// <summary>Part of the way from one angle to another, the short way round; the share is held to 0..1.</summary>
    public static float LerpAngle(float from, float to, float share)
    {
        float turn = Mod(to - from + 180, 360) - 180;
        return from + turn * Math.Clamp(share, 0, 1);
    }

    /// <summary>Takes whole turns off until the angle lies within -360 to 360, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (MathF.Abs(angle) > 360)
            angle -= MathF.CopySign(MathF.Ceiling(MathF.Abs(angle) / 360 - 1) * 360, angle);
        return angle < min ? min : MathF.Min(angle, max);
    }

    /// <summary>The remainder with the sign of y; x itself when y is 0.</summary>
    public static float Mod(float x, float y) => y == 0 ? x : x - MathF.Floor(x / y) * y;

    /// <summary>Exact halves go to the even neighbour.</summary>
    public static float RoundToDecimals(float value, int digits)
    {
        float scale = MathF.Pow(10, digits);
        return MathF.Round(value * scale) / scale;
    }

    public static float Hypotenuse(float a, float b) => MathF.Sqrt(a * a + b * b);

    /// <summary>Where two lines, or two segments, cross; (NaN, NaN) when they do not.</summary>
    public static Vector2 IntersectPoint(
        Vector2 line1A,
        Vector2 line1B,
        Vector2 line2A,
        Vector2 line2B,
        bool segment = true
    )
    {
        // Lets a segment that ends on the other count in spite of rounding.
        const float Reach = 0.5f + 1e-6f;

        var (first, second, gap) = (line1B - line1A, line2B - line2A, line2A - line1A);
        float denominator = PhysicsUtils.Vector2Cross(first, second);
        if (denominator == 0)
            return Vector2.NaN;
        float alongFirst = PhysicsUtils.Vector2Cross(gap, second) / denominator;
        float alongSecond = PhysicsUtils.Vector2Cross(gap, first) / denominator;
        bool onBoth = MathF.Abs(alongFirst - 0.5f) <= Reach && MathF.Abs(alongSecond - 0.5f) <= Reach;
        return onBoth || !segment ? line1A + first * alongFirst : Vector2.NaN;
    }
}
