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

    /// <summary>
    /// The pack that came down on the hill is started again, out in the open air: the igniter ticks, it coughs twice and
    /// hops, lights with a roar, sweeps low over the electric box and climbs away past the mast until the wind has it.
    /// </summary>
    public static Wave JetpackRestart()
    {
        const double Seconds = 10,
            Lit = 1.4,
            OverTheBox = 3.8,
            Away = 5;
        var igniter = Repeat(3, .12, i => Tick(3000 - i * 400, .003) * .5);
        var coughs = Wave.Mix(
            (.55, Thud(75, .06) * .7 + Hiss(.3, 1600, .8).Decay(.12) * .5),
            (1.3, Thud(85, .05) * .6 + Hiss(.25, 2000, .8).Decay(.1) * .4)
        );
        static double Burn(double t) =>
            Math.Min(1, t / .4)
            * (
                t < OverTheBox - Lit ? .7 + .3 * t / (OverTheBox - Lit)
                : t < Away - Lit ? 1
                : Math.Exp(-(t - (Away - Lit)) / 1.8)
            );
        var burn = (Rumble(Seconds - Lit, 85) * .9 + Hiss(Seconds - Lit, 2800, .9) * .55).Shaped(Burn).Fade(.05, .6);
        var past = (EffectRecipes.Whoosh().Pitched(.7) * .9).At(OverTheBox - .2);
        return Wave.Mix((0, igniter), (0, coughs), (Lit, Thud(60, .12) * .8), (Lit, burn), (0, past))
            .Room(.25, .1)
            .Level(.8);
    }

    /// <summary>A climb between the mast's landings: hands and boots on four steel rungs, each ringing a little.</summary>
    public static Wave LadderClimb() =>
        Repeat(4, .27, i => Metal(620 + 90 * (i % 2), .08) * .3 + Thud(150 - 12 * i, .04) * .7 + Tick(1800, .006) * .25)
            .Room(.3, .12)
            .Level(.42);
}
