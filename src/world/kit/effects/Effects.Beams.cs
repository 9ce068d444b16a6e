namespace Zenmark.World;

public static partial class Effects
{
    /// <summary>A red laser beam through points in metres, on a node of its own; it narrows from start to end.</summary>
    public static Line LaserBeam(
        this Builder b,
        Paint colour,
        double startWidth,
        double endWidth,
        params Vector3[] points
    ) =>
        b.Mark(name: "Beam")
            .Add(
                new Line
                {
                    Points = [.. points.Select(point => point * UnitsPerMetre)],
                    StartWidth = (float)startWidth,
                    EndWidth = (float)endWidth,
                    Material = new()
                    {
                        Colour = colour,
                        Texture = Texture.Beam,
                        Blending = Blending.Additive,
                        Glow = 4,
                        Unlit = true,
                    },
                }
            );
}
