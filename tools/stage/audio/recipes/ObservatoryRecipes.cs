/*
 * Makes a night ambience and three mechanical sounds, the latter from runs of short metal clicks
 * whose pitch follows the click's index. Some layers are borrowed from EffectRecipes, so a change
 * there is heard here too.
 */
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

[Recipes("observatory")]
static class ObservatoryRecipes
{
    /// <summary>
    /// The noise is made a second longer than the 24 s clip, which gives Looped(1) its overlap.
    /// </summary>
    public static Wave Night() =>
        (EffectRecipes.Garden() * .6 + Noise(25, 7).Band(t => 300 + 260 * Swell(t, 8), 5).Level(.1).Looped(1))
            .Lasting(24)
            .Level(.2);

    /// <summary>
    /// Dividing by 14.0 keeps the fraction, so the eleventh click still sounds at about .29.
    /// Whole-number division would leave them all at full strength.
    /// </summary>
    public static Wave Pulley() =>
        (
            Repeat(11, .05, i => Metal(1350 + 190 * (i % 3), .012) * (1 - i / 14.0))
            + EffectRecipes.Squeak().Pitched(.7).At(.05)
            + EffectRecipes.Leaves().At(.3)
        )
            .Room(.6)
            .Level(.45);

    /// <summary>
    /// The last of the 30 clicks falls at about 3.05 s, just after the bolt and before the motor
    /// stops at 3.3 s.
    /// </summary>
    public static Wave Rise() =>
        (
            Motor(3.3, 58) * .7
            + Repeat(30, .105, i => Metal(i % 2 == 0 ? 640 : 880, .016)) * .4
            + EffectRecipes.Bolt().At(3)
        )
            .Room(.8)
            .Level(.6);

    public static Wave Focus() => Repeat(20, .05, i => Metal(2600 + 150 * (i % 4), .005)).Lasting(1).Level(.16);
}
