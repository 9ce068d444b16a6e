namespace Zenmark.Engine;

/// <summary>The picture's size in pixels. The window keeps it true; without one it is whatever it is set to.</summary>
public static class Display
{
    static readonly PerRun<(int Width, int Height)> size = new(() => (1280, 720));

    public static int Width => size.Value.Width;
    public static int Height => size.Value.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height) => size.Value = (Math.Max(1, width), Math.Max(1, height));
}
