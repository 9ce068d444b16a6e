namespace Zenmark.Engine;

/// <summary>A bulb, or with a cone a spot that shines along its node's forward axis.</summary>
public sealed class Light : Component
{
    /// <summary>The cone of a light that shines all round.</summary>
    public const float Bulb = 180;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Its brightness a metre away: 1 for a table lamp, 5 for a strong spot, 20 for a street light.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where its light ends, in the node's space: a light in a scaled group lights it just the same.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The degrees from its axis to the edge of its beam.</summary>
    public float Cone { get; set; } = Bulb;

    /// <summary>The share of a spot's light that leaves outside the beam.</summary>
    public float Spill { get; set; }

    /// <summary>Only a spot can, and only the four that matter most to the view do.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>The share of its light that its shadows keep out.</summary>
    public float ShadowStrength { get; set; } = 1;

    public override void OnSwitchedOn() => Running<Light>.All.Add(this);

    public override void OnSwitchedOff() => Running<Light>.All.Remove(this);
}
