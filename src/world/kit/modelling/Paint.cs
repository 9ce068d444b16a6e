namespace Zenmark.World;

/// <summary>A flat sRGB colour and how it takes light. A whole number such as 0x24525c is a matt paint.</summary>
public readonly record struct Paint(
    Vector3 Rgb,
    double Gloss = 0,
    double Glow = 0,
    Finish Finish = Finish.Plain,
    double Alpha = 1
)
{
    public Colour Colour => new(Rgb.X, Rgb.Y, Rgb.Z, (float)Alpha);

    /// <summary>For game code to put in a slot.</summary>
    public Material Material => new() { Colour = Colour, Glow = (float)Glow };

    public static implicit operator Paint(int hex) => new(V(hex >> 16, hex >> 8 & 255, hex & 255) / 255);

    public static implicit operator Colour(Paint paint) => paint.Colour;

    public static Paint operator *(Paint p, double shade) => p with { Rgb = p.Rgb * (float)shade };

    public Paint Glossy(double gloss) => this with { Gloss = gloss };

    /// <summary>At 1 it shows its colour whatever the light; from about 2 it blooms.</summary>
    public Paint Glowing(double glow) => this with { Glow = glow };

    public Paint As(Finish finish) => this with { Finish = finish };

    /// <summary>Makes it see-through: as glass, unless it is water already.</summary>
    public Paint Clear(double alpha) =>
        this with
        {
            Alpha = alpha,
            Finish = Finish is Finish.Pool or Finish.Jet ? Finish : Finish.Glass,
        };

    public Paint Mix(Paint other, double share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, (float)share) };

    /// <summary>The colour as an amount of light, for moods.</summary>
    public Vector3 Linear(double power = 1) =>
        V(Math.Pow(Rgb.X, 2.2), Math.Pow(Rgb.Y, 2.2), Math.Pow(Rgb.Z, 2.2)) * (float)power;
}
