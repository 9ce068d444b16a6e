/*
 * Builds the clips of a turret and laser machine in code, layering synthesised sounds at start
 * times given in seconds. The methods share no state and don't call one another, so one can be
 * retuned alone. Room and Level close the chains, so they act on the finished mix.
 */
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The briefcase's turrets, its big laser and its loose brick.</summary>
[Recipes("lasers")]
static class LaserRecipes
{
    /// <summary>
    /// The buzz climbs 1,500 Hz a second, so its .7 s run from 200 to 1,250 Hz.
    /// </summary>
    public static Wave Raise() =>
        Wave.Mix(
                (0, Thud(70)),
                (.4, Scrape(.9, 500, 18) * .4),
                (1.1, Motor(1.2, 110) * .5),
                (2, Buzz(.7, time => 200 + time * 1500, 4).Fade(.02, .5) * .3),
                (2.3, Metal(380, .1) * .5)
            )
            .Room()
            .Level(.5);

    /// <summary>
    /// Here the buzz falls from 1,100 to 200 Hz in .6 s. The formula drops below zero after about
    /// .73 s, so a longer buzz needs a gentler slope.
    /// </summary>
    public static Wave Lower() =>
        Wave.Mix(
                (0, Buzz(.6, time => 1100 - time * 1500, 4).Fade(.01, .4) * .3),
                (.1, Motor(1.1, 90) * .5),
                (1.2, Scrape(.8, 450, 18) * .4),
                (2.1, Thud(70))
            )
            .Room()
            .Level(.5);

    /// <summary>Six seconds of winding up, and the shot.</summary>
    public static Wave ChargeAndFire() =>
        Wave.Mix(
                (
                    1,
                    Buzz(5, time => 70 * Math.Pow(1.85, time), 6)
                        .Shaped(time => .08 + time * .07)
                        .Tremolo(13, .35)
                        .Fade(.8, .04)
                ),
                (2.9, Rumble(3.1, 90).Level(.5).Fade(1, .05)),
                (6, Thud(55, .3) + Buzz(1.8, time => 130 + 2200 * Math.Exp(-time * 7), 8).Fade(.005, 1.5) * .6)
            )
            .Room(.9, .25)
            .Level(.75);

    public static Wave Chisel() => (Metal(1700, .04) + Scrape(.4, 800, 30) * .6).Room().Level(.5);
}
