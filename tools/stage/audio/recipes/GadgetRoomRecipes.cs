using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The workshop's own sounds: the mounted gun, a watermelon meeting a bullet, and the jetpack's one flight.</summary>
[Recipes("gadgetroom")]
static class GadgetRoomRecipes
{
    /// <summary>A short, hard crack with a tail that rings down the tiled lane.</summary>
    public static Wave GunShot() =>
        (
            Thud(60, .12) * .8
            + Noise(.5, 11).Low(t => 180 + 6500 * Math.Exp(-t / .03)).Level().Decay(.09) * 1.4
            + Metal(1900, .02).At(.02) * .3
        )
            .Driven(2.5)
            .Room(.7, .35)
            .Level(.8);

    /// <summary>Rind splitting and pulp everywhere.</summary>
    public static Wave Splat() =>
        (
            Thud(90, .06)
            + Water(.5, 420, 160).Decay(.18).Fade(.005, .2) * 1.2
            + Hiss(.4, 1600, .6).Decay(.1) * .5
            + Scatter(.6, 25, r => Water(.05, 300 + 600 * r, 20)).Decay(.3).At(.08) * .4
        )
            .Room(.4)
            .Level(.65);

    /// <summary>
    /// The pack coughs, catches, strains at its straps for two seconds, tears loose with a bang through the ceiling
    /// hatch and roars away overhead; then the tool rack comes down at five seconds.
    /// </summary>
    public static Wave JetpackFlight() =>
        Wave.Mix(
                (0, Thud(70, .05) * .6 + Hiss(.2, 2000, .7).Decay(.1) * .5),
                (.35, Thud(80, .05) * .7),
                (.5, Rumble(3.2, 90).Fade(.4, .6) * .9 + Hiss(3.2, 3200, .9).Fade(.6, .7) * .6),
                (1.4, Metal(420, .3) * .3 + Metal(610, .25).At(.3) * .25),
                (3.0, EffectRecipes.Explosion().Pitched(1.4) * .8),
                (3.2, Rumble(2, 60).Fade(.05, 1.8) * .6 + Hiss(2, 1800, .7).Fade(.05, 1.7) * .4),
                (
                    5.0,
                    Thud(55, .15)
                        + Wood(160, .06) * .8
                        + Scatter(.8, 30, r => Metal(900 + 1500 * r, .02)).Decay(.5) * .35
                )
            )
            .Room(.6, .3)
            .Level(.8);
}
