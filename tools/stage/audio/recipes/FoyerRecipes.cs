using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The sounds of the hall.</summary>
[Recipes("foyer")]
static class FoyerRecipes
{
    /// <summary>A slurp, and the key tinkling down two seconds of pipe.</summary>
    public static Wave Pump() =>
        Wave.Mix(
                (0, Noise(2).Band(time => 350 + 500 * time, 4).Tremolo(13, .7).Fade(.1, .4).Level()),
                (0, Scatter(1.8, 26, share => Bubble(300 + 700 * share)).Level(.8)),
                (.4, Repeat(5, .3, knock => Glass(2400 - knock * 170, .06)).Level(.35))
            )
            .Level(.5);

    /// <summary>The tube seals, and the air falls away.</summary>
    public static Wave Tube() =>
        Wave.Mix(
                (0, Thud(70, .15).Level(.8)),
                (.2, Noise(3.2).Band(time => 1600 / (1 + 2 * time), 2).Fade(.5, 1.4).Level()),
                (.2, Rumble(3.2).Fade(.8, 1.2).Level(.6))
            )
            .Level(.6);
}

/// <summary>The hum of the stone figure's eye.</summary>
[Recipes("upstairs")]
static class UpstairsRecipes
{
    public static Wave Pulse() => (Hum(4.5, 110) + Tone(4.5, 331) * .3).Tremolo(5, .3).Fade(2.4, 2).Level(.2);

    public static Wave PulseShort() => (Hum(.5, 165) + Tone(.5, 497) * .4).Fade(.15, .3).Level(.25);
}
