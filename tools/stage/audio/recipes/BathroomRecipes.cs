using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The sounds of the bathroom and its safe room.</summary>
[Recipes("bathroom")]
static class BathroomRecipes
{
    public static Wave Ruby() =>
        Wave.Mix(
                (.4, Voices.Ruby("My safe room! The other five never found it.", 3.4)),
                (4.4, Voices.Ruby("You are top of the class, Zenmark. Do keep going.", 3.5)),
                (8.2, Voices.Ruby("Ha ha ha ha ha!", 1.4))
            )
            .OverLoudspeaker()
            .Lasting(10);

    /// <summary>Five seconds of machinery, and the shelf slamming home.</summary>
    public static Wave Change() => (Motor(5, 62).Fade(.5, .2) * .5 + EffectRecipes.Slam().At(5)).Level(.6);

    public static Wave Plunge() => (EffectRecipes.Pop() + EffectRecipes.Gurgle().At(.15)).Level(.5);
}
