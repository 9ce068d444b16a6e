using StbImageSharp;

namespace Zenmark.Engine;

/// <summary>A picture as sRGB bytes: red, green, blue and straight alpha, top row first.</summary>
public sealed class Texture : IPicture
{
    /// <summary>White shapes for particles and lines: a soft puff, a crisp dot, a ring, a four-pointed glint, a beam.</summary>
    public static readonly Texture Puff = Shape(at => Maths.Smooth(1 - at.Length())),
        Dot = Shape(at => (0.95f - at.Length()) * 10),
        Ring = Shape(at => 1.4f - MathF.Abs(at.Length() - 0.82f) * 14),
        Glint = Shape(at =>
            (1 - MathF.Sqrt(MathF.Abs(at.X)) - MathF.Sqrt(MathF.Abs(at.Y))) * 3 + 0.2f - at.Length() / 4
        ),
        Beam = Shape(at => MathF.Pow(1 - MathF.Abs(at.Y), 3) * 1.7f);

    readonly Func<byte[]> paint;
    readonly Lock painting = new();
    byte[]? pixels;

    /// <summary>A picture whose pixels are made only when first needed, which without a window may be never.</summary>
    public Texture(int width, int height, Func<byte[]> paint)
        : this(width, height, paint, repaints: false) { }

    /// <param name="repaints">The pixels come out the same each time they are painted.</param>
    Texture(int width, int height, Func<byte[]> paint, bool repaints)
    {
        (Width, Height, Repaints) = (width, height, repaints);
        this.paint = () =>
        {
            var painted = paint();
            ArgumentOutOfRangeException.ThrowIfNotEqual(painted.Length, 4 * width * height);
            return painted;
        };
    }

    public Texture(int width, int height, byte[] pixels)
        : this(width, height, () => pixels) { }

    /// <summary>A clear picture.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[4 * width * height]) { }

    /// <summary>A picture that a drawing paints, the same at every painting.</summary>
    internal static Texture Repainted(int width, int height, Func<byte[]> paint, bool repeats) =>
        new(width, height, paint, repaints: true) { Repeats = repeats };

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Call <see cref="Touch"/> after writing to these.</summary>
    public byte[] Pixels
    {
        get
        {
            if (Volatile.Read(ref pixels) is { } held)
                return held;
            lock (painting)
                return pixels ??= paint();
        }
    }

    /// <summary>Whether the pixels are held, rather than waiting to be painted.</summary>
    public bool HoldsPixels => pixels is not null;

    /// <summary>
    /// Whether the pixels can be painted again as they first were, so that once the graphics card has a copy the game
    /// need not keep its own.
    /// </summary>
    public bool Repaints { get; }

    /// <summary>
    /// Lets go of the pixels once the graphics card has them, if they can be painted again as they were and have not
    /// been written to since: anyone who asks for them later has them painted afresh.
    /// </summary>
    public void LetGoOfPixels()
    {
        lock (painting)
            if (Repaints && Version == 0)
                pixels = null;
    }

    /// <summary>Whether the picture starts again beyond its edge, as one that scrolls must.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>A picture from a function of the place on it, which runs from (0, 0) at the bottom left to (1, 1).</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = true)
    {
        static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
        byte[] Paint()
        {
            var bytes = new byte[4 * width * height];
            for (int i = 0; i < width * height; i++)
            {
                var colour = colourAt(new((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
                (bytes[4 * i], bytes[4 * i + 1]) = (Byte(colour.R), Byte(colour.G));
                (bytes[4 * i + 2], bytes[4 * i + 3]) = (Byte(colour.B), Byte(colour.A));
            }
            return bytes;
        }
        return Repainted(width, height, Paint, repeats);
    }

    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture FromPng(byte[] file)
    {
        try
        {
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return new(image.Width, image.Height, image.Data);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            throw new InvalidDataException($"Not a readable picture: {fault.Message}", fault);
        }
    }

    public byte[] ToPng()
    {
        using var file = new MemoryStream();
        var channels = StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha;
        new StbImageWriteSharp.ImageWriter().WritePng(Pixels, Width, Height, channels, file);
        return file.ToArray();
    }

    /// <summary>Says that the pixels have changed.</summary>
    public void Touch() => Version++;

    static Texture Shape(Func<Vector2, float> cover) =>
        Painted(64, 64, place => Colour.White.WithAlpha(cover(2 * place - Vector2.One)), repeats: false);
}
