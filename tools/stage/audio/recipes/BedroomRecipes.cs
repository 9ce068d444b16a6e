using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The sounds of the cat and the trunk.</summary>
[Recipes("bedroom")]
static class BedroomRecipes
{
    public static Wave Purr() => Rumble(4, 220).Tremolo(24, .9).Tremolo(.5, .6).Fade(.3, .3).Level(.22);

    public static Wave Hiss() => (Synth.Hiss(.9, 4200, 1.2) + Synth.Hiss(.9, 1800, 3) * .4).Fade(.03, .5).Level(.4);

    public static Wave Lick() => Repeat(4, .28, lick => Synth.Hiss(.12, 2600, 2, lick).Fade(.05, .06)).Level(.35);

    public static Wave Crunch() => Repeat(7, .36, bite => Scatter(.1, 7, r => Tick(900 + 2400 * r), bite)).Level(.2);

    /// <summary>The catch, the panel sliding away, and the platform rising.</summary>
    public static Wave TrunkOpens() =>
        Wave.Mix(
                (0, EffectRecipes.Latch()),
                (.9, EffectRecipes.WoodSlide()),
                (2.1, Motor(2, 110).Fade(.2, .3).Level(.2))
            )
            .Level(.5);
}
