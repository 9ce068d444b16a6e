/*
 * Keeps a pen's colours premultiplied, ready for mixing and blending, and works out the one at a
 * point. The factories store where a gradient starts and how far it reaches; At turns a point into
 * a share of that reach.
 */
namespace Zenmark.Engine;

/// <summary>What a pen fills with: a colour, or a gradient through evenly spaced colours.</summary>
public sealed class Wash
{
    readonly Vector4[] stops;
    readonly Vector2 origin;
    readonly Vector2 reach;
    readonly bool radial;

    Wash(Colour[] colours, Vector2 origin = default, Vector2 reach = default, bool radial = false) =>
        (stops, this.origin, this.reach, this.radial) = (
            [.. colours.Select(Bitmap.Premultiply)],
            origin,
            reach,
            radial
        );

    internal static Wash Eraser { get; } = new([default]);

    internal bool IsFlat => stops.Length == 1;

    public static implicit operator Wash(Colour colour) => new([colour]);

    public static Wash Linear(float x0, float y0, float x1, float y1, params Colour[] colours) =>
        new(colours, new(x0, y0), new(x1 - x0, y1 - y0));

    public static Wash Radial(float x, float y, float radius, params Colour[] colours) =>
        new(colours, new(x, y), new(radius, 0), radial: true);

    /// <summary>The premultiplied colour at a point of the sheet.</summary>
    internal Vector4 At(Vector2 point)
    {
        if (IsFlat)
            return stops[0];

        var offset = point - origin;
        // Projecting the offset on the reach gives 0 at the start and 1 at the end.
        float along = radial ? offset.Length() / reach.X : Vector2.Dot(offset, reach) / reach.LengthSquared();
        // NaN, as from a gradient of no length, fails the comparison and gives the first colour.
        // With three colours, 0.75 becomes 1.5, halfway between stops 1 and 2.
        along = (along > 0 ? Math.Min(along, 1) : 0) * (stops.Length - 1);
        int stop = Math.Min((int)along, stops.Length - 2);
        return Vector4.Lerp(stops[stop], stops[stop + 1], along - stop);
    }
}
