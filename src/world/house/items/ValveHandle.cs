namespace Zenmark.World;

/// <summary>The red hand wheel of the water main.</summary>
public static class ValveHandle
{
    public const double Radius = .16;

    /// <summary>Centred on its hub, facing -z.</summary>
    public static void Model(Builder b) => b.ValveWheel(Red, Radius);
}
