namespace Zenmark.Engine;

/// <summary>Paints outlines onto a drawing's sheet, whose origin is its top left corner, y growing downward.</summary>
public sealed class Pen
{
    readonly Bitmap bitmap;
    readonly Matrix3x2 toPixels;

    internal Pen(Bitmap bitmap, Vector2 sheet, Matrix3x2 toPixels) =>
        (this.bitmap, Width, Height, this.toPixels) = (bitmap, sheet.X, sheet.Y, toPixels);

    public float Width { get; }
    public float Height { get; }

    /// <summary>The edge of the whole sheet.</summary>
    public Outline Sheet => Outline.Box(0, 0, Width, Height);

    public void Fill(Outline outline, Wash wash) => Rasteriser.Fill(bitmap, outline, toPixels, wash);

    /// <summary>Draws along the outline, with round corners and ends unless it is to be sharp.</summary>
    public void Stroke(Outline outline, Wash wash, float width, bool sharp = false) =>
        Fill(outline.Stroked(width, sharp), wash);

    /// <summary>Cuts a hole through everything drawn so far.</summary>
    public void Erase(Outline outline) => Fill(outline, Wash.Eraser);

    /// <summary>A pen for a motif with its own origin, size and clockwise turn.</summary>
    public Pen At(float x, float y, float scale = 1, float degrees = 0) =>
        new(
            bitmap,
            new(Width, Height),
            Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(x, y)
                * toPixels
        );
}
