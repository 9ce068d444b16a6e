namespace Zenmark.World;

/// <summary>The gilded steel key to the upstairs doors, whose bow is a fish.</summary>
public static class UpstairsKey
{
    public const double Length = .2;

    /// <summary>Centred, with its bow toward -x and its face toward -z.</summary>
    public static void Model(Builder b) => b.Key(Hex(0xffc050).Glossy(.6).Glowing(.45), Length, Sign.Fish);
}
