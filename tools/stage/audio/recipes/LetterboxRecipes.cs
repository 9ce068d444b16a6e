using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The sounds of the water main. The valve plays them at full volume, so they are made quiet.</summary>
[Recipes("letterbox")]
static class LetterboxRecipes
{
    public static Wave Flow() => Rumble(4, 420).Tremolo(3, .25).Looped().Level(.07);

    public static Wave Wheel() => Wave.Mix((0, EffectRecipes.Ratchet()), (.3, EffectRecipes.Squeak().Level(.12))).Looped().Level(.2);
}
