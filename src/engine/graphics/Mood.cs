namespace Zenmark.Engine;

/// <summary>The time of day. Colours are amounts of light (<see cref="Colour.Linear"/>), and lengths are metres.</summary>
/// <param name="Sky">Four colours, from the horizon up.</param>
/// <param name="Disc">The way to where the sun or the moon is drawn.</param>
/// <param name="Key">The way to where it lights from.</param>
/// <param name="Above">The light that fills shadows from above.</param>
/// <param name="ShadowSpan">The width of the box in which the key light casts shadows; with 0, <see cref="Lighting.ShadowDistance"/>.</param>
/// <param name="Fog">The share of haze that each metre adds.</param>
public sealed record Mood(
    Vector3[] Sky,
    Vector3 Disc,
    Vector3 DiscColour,
    Vector3 Key,
    Vector3 KeyColour,
    Vector3 Above,
    Vector3 Below,
    Vector3 ShadowCentre,
    float ShadowSpan,
    float Fog,
    float Stars
)
{
    /// <summary>Even light before a dark ground, for where no mood is given.</summary>
    public static readonly Mood Neutral = new(
        Sky: [.. Enumerable.Repeat(new Vector3(0.004f, 0.005f, 0.012f), 4)],
        Disc: Vector3.UnitZ,
        DiscColour: Vector3.Zero,
        Key: Vector3.Normalize(new(-0.5f, 0.7f, -0.5f)),
        KeyColour: new(1.3f, 1.15f, 0.95f),
        Above: new(0.3f, 0.33f, 0.4f),
        Below: new(0.18f, 0.16f, 0.2f),
        ShadowCentre: Vector3.Zero,
        ShadowSpan: 0,
        Fog: 0,
        Stars: 0
    );

    /// <summary>How long a metre is in the world.</summary>
    public float UnitsPerMetre { get; init; } = 2;
}

/// <summary>Gives its realm a mood, placed and scaled as its node is. Of several, the last switched on holds.</summary>
public sealed class Atmosphere : Component
{
    public required Mood Mood { get; set; }

    public override void OnSwitchedOn() => Running<Atmosphere>.All.Add(this);

    public override void OnSwitchedOff() => Running<Atmosphere>.All.Remove(this);
}
