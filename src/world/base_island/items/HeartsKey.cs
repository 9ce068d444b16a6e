namespace Zenmark.World;

/// <summary>A steel key with a red enamelled heart for its bow, the second of the four suits.</summary>
public static class HeartsKey
{
    /// <summary>Centred, with its bow toward -x and its face toward -z.</summary>
    public static void Model(Builder b) =>
        b.Key(Hex(0xe07884).Glossy(.7).As(Finish.Metal).Glowing(.3), ClubsKey.Length, Sign.Heart);
}
