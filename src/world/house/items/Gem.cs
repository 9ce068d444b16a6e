namespace Zenmark.World;

/// <summary>The ruby from the heart of the safe's dial.</summary>
public static class Gem
{
    public const double Radius = .04;

    /// <summary>Centred on its girdle, with its table toward -z.</summary>
    public static void Model(Builder b) => b.Gem(RubyRed.Glowing(.45), Radius).Turn(-90);
}
