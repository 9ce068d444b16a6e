namespace Zenmark.Engine;

/// <summary>What the game may change about the light of any mood. Films are not touched by it.</summary>
public static class Lighting
{
    public const float UsualShadowDistance = 30;

    /// <summary>The ambient colour that leaves a mood as it is.</summary>
    public static readonly Colour UsualAmbient = Colour.Hex(0x646464);

    static readonly PerRun<(Colour Ambient, float ShadowDistance)> state = new(() =>
        (UsualAmbient, UsualShadowDistance)
    );

    /// <summary>Brightens, darkens or tints the mood's fill light, as far as it differs from <see cref="UsualAmbient"/>.</summary>
    public static Colour Ambient
    {
        get => state.Value.Ambient;
        set => state.Value.Ambient = value;
    }

    /// <summary>The width in the world of the key light's shadows, where the mood names none.</summary>
    public static float ShadowDistance
    {
        get => state.Value.ShadowDistance;
        set => state.Value.ShadowDistance = value;
    }
}
