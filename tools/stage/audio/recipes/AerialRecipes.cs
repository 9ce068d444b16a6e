using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The hilltop's wind, the supply box prised open, and the broadcast from the mast.</summary>
[Recipes("aerial")]
static class AerialRecipes
{
    const double WindSeconds = 24;

    /// <summary>
    /// Wind over an open hilltop: a broad roar that rises in gusts every few seconds, a thin whistle in the fence's wire
    /// that sharpens with each gust, and now and then the mast's cable knocking.
    /// </summary>
    public static Wave HillWind()
    {
        static double Gust(double t) => Math.Pow(Swell(t, 7.9), 1.6);
        var roar = Noise(WindSeconds, 7).Band(t => 200 + 420 * Gust(t), 2.5).Shaped(t => .25 + .75 * Gust(t));
        var whistle = (Hiss(WindSeconds, 1850, 14, 3) * .5 + Hiss(WindSeconds, 2620, 16, 5) * .3).Shaped(t =>
            Math.Max(0, Gust(t + .4) - .45) * 1.6
        );
        var cable = Scatter(WindSeconds, 9, pick => Metal(420 + 180 * pick, .12) * .25 + Wood(160, .05) * .4, 4);
        return (roar + whistle * .4 + cable.Low(2400) * .5).Looped(1.5).Level(.2);
    }

    /// <summary>The crowbar bites into the seam and strains, metal grinding on rust.</summary>
    public static Wave Pry() =>
        (Metal(1900, .04) * .5 + Scrape(.5, 260, 34).At(.05) * .7 + EffectRecipes.Creak().Pitched(.55).At(.12) * .8)
            .Room(.3)
            .Level(.45);

    /// <summary>The rusted hasp gives all at once: a crack, and the clank of loose iron.</summary>
    public static Wave HaspSnap() =>
        (Metal(780, .09) + Tick(3200, .003) * .8 + Thud(110, .05) * .6 + Metal(1240, .05).At(.09) * .4)
            .Room(.4)
            .Level(.55);

    /// <summary>The terminal's part in a broadcast: when it starts, the dish's slew, and each ring sent.</summary>
    const double SlewFrom = 4.6,
        SlewTo = 6.5,
        FirstRing = 6.8,
        RingGap = .9;

    /// <summary>
    /// The dish wakes and sends: relays click in and the set warms with a rising hum, the dish's motor whines as it slews
    /// round to the sea, then each ring of the broadcast goes out as a falling chirp over the carrier's hiss.
    /// </summary>
    public static Wave Broadcast()
    {
        const double Seconds = 12;
        var relays = Repeat(3, .18, i => (Tick(2400 - i * 300, .004) + Thud(180, .03) * .4) * .6);
        var warm = Hum(Seconds - .4, 60, 6).Shaped(t => Math.Min(1, t / 2)).Low(900).Fade(.2, 1.5).Level(.18).At(.4);
        var slew = Motor(SlewTo - SlewFrom, 90).Pitched(1.3).Fade(.2, .4).Level(.35).At(SlewFrom);
        var carrier = Hiss(Seconds - FirstRing, 2200, .8).Tremolo(9, .3).Fade(.3, 1.5).Level(.05).At(FirstRing);
        var rings = Repeat(
                4,
                RingGap,
                i => Tone(.6, t => 1500 - 1900 * t).Fade(.01, .4).Level(.2 - i * .02) + Beep(1800, .06) * .2
            )
            .Room(.6, .3)
            .At(FirstRing);
        return (relays + warm + slew + carrier + rings).Lasting(Seconds).Level(.6);
    }
}
