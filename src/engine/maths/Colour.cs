namespace Zenmark.Engine;

/// <summary>An sRGB colour with alpha. Channels run from 0 to 1, and above 1 for what glows.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public readonly Vector3 Rgb => new(R, G, B);
    public readonly Vector4 Rgba => new(R, G, B, A);

    /// <summary>The colour as an amount of light.</summary>
    public readonly Vector3 Linear => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour a, Colour b, float t)
    {
        var v = Vector4.Lerp(a.Rgba, b.Rgba, Maths.Clamp01(t));
        return new(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Colour operator *(Colour c, float shade) => new(c.R * shade, c.G * shade, c.B * shade, c.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };
}
