namespace Zenmark.Engine;

/// <summary>A picture drawn in code, turned into pixels only when shown and at the size it is shown.</summary>
/// <remarks>The drawing code runs again for every new size, so it must give the same picture each time.</remarks>
public sealed class Drawing(float width, float height, Action<Pen> draw) : IPicture
{
    public Vector2 Size { get; } = new(width, height);

    bool IsElastic { get; init; }

    /// <summary>
    /// A drawing that is laid out for its rectangle instead of being stretched, so that corners stay round
    /// and borders even: <see cref="Pen.Width"/> and <see cref="Pen.Height"/> are the rectangle's.
    /// </summary>
    public static Drawing Elastic(Action<Pen> draw) => new(100, 100, draw) { IsElastic = true };

    /// <summary>A white box with round corners, for an image to tint.</summary>
    public static Drawing RoundedBox(float radius) =>
        Elastic(pen => pen.Fill(Outline.Box(0, 0, pen.Width, pen.Height, radius), Colour.White));

    /// <summary>The size of the sheet that the pen draws on when the drawing fills a rectangle of the given size.</summary>
    internal Vector2 SheetFor(Vector2 shown) => IsElastic ? shown : Size;

    public Bitmap Render(int pixelWidth, int pixelHeight) => Render(pixelWidth, pixelHeight, Size);

    /// <summary>The drawing as a texture for something in the world; it is painted when first seen.</summary>
    public Texture ToTexture(int pixelWidth, int pixelHeight) =>
        Texture.Repainted(
            pixelWidth,
            pixelHeight,
            () => Render(pixelWidth, pixelHeight).StraightenAlpha(),
            repeats: false
        );

    internal Bitmap Render(int pixelWidth, int pixelHeight, Vector2 sheet, int clearBorder = 0)
    {
        var bitmap = new Bitmap(pixelWidth + 2 * clearBorder, pixelHeight + 2 * clearBorder);
        var toPixels = Matrix3x2.CreateScale(pixelWidth / sheet.X, pixelHeight / sheet.Y);
        toPixels.Translation = new(clearBorder);
        draw(new Pen(bitmap, sheet, toPixels));
        bitmap.ClearBorder(clearBorder);
        return bitmap;
    }
}
