/*
 * Stores a corner and a size, and works out the far edges on demand. A point on a far edge is
 * outside, and rectangles that merely touch do not overlap.
 */
namespace Zenmark.Engine;

/// <summary>An upright rectangle, from its corner with the smaller coordinates.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// Takes the corners in order; swapped ones give a negative size.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => other.X < XMax && X < other.XMax && other.Y < YMax && Y < other.YMax;

    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public readonly Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>What the two have in common; without area when that is nothing.</summary>
    public readonly Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The far corner is held at or beyond the near one: spans 0 to 2 and 5 to 8 give 5 to 5,
        // not a width of -3.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
