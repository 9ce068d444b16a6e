namespace Zenmark.Engine;

/// <summary>The halo round bright things, for the camera on the same node. A camera without one has the usual halo.</summary>
public sealed class Bloom : Component
{
    public const float UsualIntensity = 0.45f;

    /// <summary>At this threshold only what is brighter than white blooms.</summary>
    public const float UsualThreshold = 0.37f;

    public float Intensity { get; set; } = UsualIntensity;
    public float Threshold { get; set; } = UsualThreshold;
}
