/*
 * Makes the safe's clicks, chimes and electronic chatter, mostly from runs of short sounds varied
 * by their index. Babble and Download share Chatter, which picks its pitches from Bleeps.
 */
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The sounds of the lounge's safe.</summary>
[Recipes("safe")]
static class SafeRecipes
{
    static readonly double[] Bleeps = [880, 1320, 660, 1760, 990, 1480, 740, 1180, 1980];

    /// <summary>
    /// Thirty teeth at .07 s fill the 2.1 s. The overlap of .14 s is two teeth, so high and low
    /// still alternate across the seam.
    /// </summary>
    public static Wave Gear() =>
        Repeat(30, .07, tooth => Tick(tooth % 2 == 0 ? 2400 : 1900, .005, tooth)).Lasting(2.1).Looped(.14).Level(.22);

    public static Wave TilesFlip() =>
        Repeat(20, .1, tile => Wood(700 + tile * 22).At(1.1) + Tick(3000, seed: tile) * .3).Room().Level(.35);

    public static Wave Shard() =>
        (Glass(2600) + Glass(3400, .08).At(.45) * .5 + Glass(4100, .06).At(.56) * .3).Room().Level(.4);

    public static Wave Scan() => Buzz(1.2, time => 300 + 500 * time * time, 4).Tremolo(22, .5).Fade(.05, .1).Level(.2);

    public static Wave Babble() => Chatter(40).Looped(.12).Level(.22);

    public static Wave Download() => (Chatter(98) * .6 + Beep(1320, .12).At(6) + Beep(1760, .3).At(6.13)).Level(.3);

    /// <summary>
    /// Whole-number arithmetic scrambles the order but repeats it on every run: indexes 0 to 4 pick
    /// entries 0, 2, 0, 3 and 1. Download's 98 bleeps end by 5.87 s, before its beep at 6 s.
    /// </summary>
    static Wave Chatter(int count) => Repeat(count, .06, i => Beep(Bleeps[i * i * 7 / 3 % Bleeps.Length], .045));
}
