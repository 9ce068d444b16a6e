namespace Zenmark.World;

/// <summary>A very small key with a heart for a bow.</summary>
public static class TinyKey
{
    /// <summary>0.11 long and centred, with its bow toward -x.</summary>
    public static void Model(Builder b) => b.Key(Brass.Glowing(.25), .11, Sign.Heart);
}
