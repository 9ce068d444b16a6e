namespace Zenmark.Engine;

/// <summary>Plane geometry for the interface, whose nodes stand in a world measured in screen pixels.</summary>
static class Flat
{
    /// <summary>From a node's space to pixels from the bottom left.</summary>
    public static Matrix3x2 Of(Node node)
    {
        var world = node.World;
        return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    /// <summary>A point of the screen in a node's space; not a number if the node is scaled to nothing.</summary>
    public static Vector2 Into(Node node, Vector2 pixel)
    {
        Matrix3x2.Invert(Of(node), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    public static Rect Around(Rect rect, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(rect.Centre, matrix);
        var reach =
            (
                Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height)
            ) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    public static Rect Screen => new(0, 0, Display.Width, Display.Height);

    /// <summary>Swaps between pixels from the bottom left and pixels from the top left.</summary>
    public static Matrix3x2 Flip => FlipOver(Display.Height);

    /// <summary>The same for a picture of another height.</summary>
    public static Matrix3x2 FlipOver(float height) => new(1, 0, 0, -1, 0, height);

    /// <summary>The largest rectangle of a picture's shape in the middle of another.</summary>
    public static Rect Fit(Vector2 shape, Rect within)
    {
        var size = shape * Math.Min(within.Width / shape.X, within.Height / shape.Y);
        return Rect.Between(within.Centre - size / 2, within.Centre + size / 2);
    }
}
