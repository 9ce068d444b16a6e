namespace Zenmark.World;

/// <summary>A long iron key, green with age, for the lighthouse's padlock.</summary>
public static class LighthouseKey
{
    /// <summary>Centred, with its bow toward -x and its face toward -z.</summary>
    public static void Model(Builder b) => b.Key(Hex(0x6c9a84).Glossy(.5).As(Finish.Metal), .2, Sign.Ring);
}
