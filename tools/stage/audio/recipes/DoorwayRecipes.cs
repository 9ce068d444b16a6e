namespace Zenmark.Stage;

/// <summary>The sounds of the porch.</summary>
[Recipes("doorway")]
static class DoorwayRecipes
{
    /// <summary>The plant rustles over, and its pot lands three quarters of a second later.</summary>
    public static Wave Topple() =>
        Wave.Mix((0, EffectRecipes.Leaves()), (.75, EffectRecipes.PotBreak()), (.8, EffectRecipes.Leaves())).Level(.6);
}
