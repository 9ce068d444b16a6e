namespace Zenmark.Engine;

/// <summary>Where a ray met a shape, in the world.</summary>
public readonly record struct Hit(HitShape Shape, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Casts rays against hit shapes. What is drawn plays no part: scenery hides nothing from a ray.</summary>
public static class Picking
{
    /// <summary>Hits closer than this are the surface that the ray starts on.</summary>
    internal const float SkinDistance = 1e-3f;

    static readonly PerRun<List<HitShape>> shapes = new(() => []);

    internal static List<HitShape> Shapes => shapes.Value;

    /// <summary>Every shape on the masked layers that the ray enters, nearest first.</summary>
    public static List<Hit> All(Ray ray, int layerMask = Layers.All, float range = float.PositiveInfinity) =>
        All(ray, [], layerMask, range);

    /// <summary>Every shape on the masked layers that the ray enters, nearest first, in a list that is cleared first.</summary>
    public static List<Hit> All(
        Ray ray,
        List<Hit> hits,
        int layerMask = Layers.All,
        float range = float.PositiveInfinity
    )
    {
        hits.Clear();
        ray = ray with { Direction = ray.Direction.Normalised() };
        foreach (var shape in Shapes)
        {
            if (!Meets(shape, ray, layerMask, range, out var hit))
                continue;
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
        return hits;
    }

    /// <summary>The first shape on the masked layers that the ray enters.</summary>
    public static bool Nearest(
        Ray ray,
        out Hit nearest,
        int layerMask = Layers.All,
        float range = float.PositiveInfinity
    )
    {
        nearest = default;
        ray = ray with { Direction = ray.Direction.Normalised() };
        foreach (var shape in Shapes)
            if (
                Meets(shape, ray, layerMask, range, out var hit)
                && (nearest.Shape is null || hit.Distance < nearest.Distance)
            )
                nearest = hit;
        return nearest.Shape is not null;
    }

    static bool Meets(HitShape shape, in Ray ray, int layerMask, float range, out Hit hit)
    {
        hit = default;
        return !shape.IsGone
            && shape.Node.Scene.Realm == Realm.Game
            && (Layers.Mask(shape.Node.Layer) & layerMask) != 0
            && shape.IsHitBy(ray, out hit)
            && hit.Distance <= range;
    }
}
