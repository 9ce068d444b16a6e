using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The sounds of the water main. The valve plays them at full volume, so they are made quiet.</summary>
[Recipes("letterbox")]
static class LetterboxRecipes
{
    public static Wave Flow() => Rumble(4, 420).Tremolo(3, .25).Looped().Level(.07);

    public static Wave Wheel() =>
        Wave.Mix([.. Enumerable.Range(0, 6).Select(turn => (turn * .4, EffectRecipes.Ratchet()))]).Looped().Level(.2);
}
