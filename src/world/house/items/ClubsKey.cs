namespace Zenmark.World;

/// <summary>A bright steel key whose bow is a club, the first of the four suits.</summary>
public static class ClubsKey
{
    public const double Length = .19;

    /// <summary>Centred, with its bow toward -x and its face toward -z.</summary>
    public static void Model(Builder b) =>
        b.Key(Hex(0xd0d4dc).Glossy(.7).As(Finish.Metal).Glowing(.3), Length, Sign.Club);
}
