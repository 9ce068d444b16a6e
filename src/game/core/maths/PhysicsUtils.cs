/*
 * Builds layer bit masks from names and does cross product sums on flat polygons, in static
 * methods that keep no state.
 */
namespace Zenmark.Game;

/// <summary>Layer masks from names, and sums on flat polygons.</summary>
public static class PhysicsUtils
{
    public static int LayerMaskIncluding(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
            mask |= Layers.Mask(name);
        return mask;
    }

    public static int LayerMaskExcluding(params ReadOnlySpan<string> layerNames) => ~LayerMaskIncluding(layerNames);

    /// <summary>The centre of a closed polygon's area, offset by <paramref name="center"/>.</summary>
    public static Vector2 GetPolygonCollider2DCentroid(ReadOnlySpan<Vector2> vertices, Vector2 center)
    {
        // Too few corners give zero, without the offset.
        if (vertices.Length < 3)
        {
            Log.Error("doesn't contain enough verticies");
            return Vector2.Zero;
        }

        var sum = Vector2.Zero;
        float total = 0;
        for (int i = 0; i < vertices.Length; i++)
        {
            // The modulo joins the last corner to the first. Either winding works, as the signs
            // cancel in the division: (0,0), (3,0), (0,3) sum to (4.5, 4.5) over 4.5, giving (1,
            // 1).
            var (p, q) = (vertices[i], vertices[(i + 1) % vertices.Length]);
            float area = Vector2Cross(p, q) / 2;
            sum += area * (p + q) / 3;
            total += area;
        }
        return center + sum / total;
    }

    public static float Vector2Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
