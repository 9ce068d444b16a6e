using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The beach below the base, and Vovivid, the fat bright bird of its nest.</summary>
[Recipes("shore")]
static class ShoreRecipes
{
    /// <summary>A raucous two-note squawk, the bird's hello.</summary>
    public static Wave Squawk1() => Squawk(.42, 620, 980, 1);

    /// <summary>A shorter, rising croak.</summary>
    public static Wave Squawk2() => Squawk(.3, 520, 1180, 2);

    /// <summary>A long complaint that falls away.</summary>
    public static Wave Squawk3() => Squawk(.6, 900, 480, 3);

    static Wave Squawk(double seconds, double from, double to, int seed) =>
        Wave.Mix(
                (
                    0,
                    Buzz(
                            seconds,
                            time => from + (to - from) * Math.Min(1, time / seconds) + 40 * Math.Sin(time * 90),
                            14
                        )
                        .Band(time => 1500 + 600 * Math.Sin(time * 11), 1.4)
                        .Driven(2.5)
                        .Fade(.02, seconds * .5)
                ),
                (0, Hiss(seconds * .8, 2600, 2, seed).Fade(.01, seconds * .5) * .25)
            )
            .Room(.25, .1)
            .Level(.5);

    /// <summary>A fish going down in one swallow.</summary>
    public static Wave Gulp() =>
        Wave.Mix((0, Bubble(240, .05).Level()), (.09, Bubble(170, .08).Level(.8)), (.2, Thud(90, .07).Level(.5)))
            .Level(.45);

    /// <summary>A small hiccup from a full bird.</summary>
    public static Wave Hiccup() =>
        Wave.Mix((0, Buzz(.09, time => 700 - 1800 * time, 8).Band(1200, 1.2).Fade(.005, .05)), (.02, Tick(2200)))
            .Level(.4);

    /// <summary>A beak on driftwood.</summary>
    public static Wave Peck() => Wave.Mix((0, Wood(1900, .012)), (.07, Wood(1700, .01) * .6)).Level(.35);

    /// <summary>Big wings beating up off a rock, and the rush of the glide.</summary>
    public static Wave Wings() =>
        Wave.Mix(
                (0, Repeat(6, .16, beat => Hiss(.12, 700 + beat * 40, 1, beat).Fade(.01, .09) * (1 - beat * .1))),
                (.8, Hiss(1.4, 500, .7, 9).Fade(.4, .8) * .4)
            )
            .Level(.45);

    /// <summary>A fish dropped back into the sea.</summary>
    public static Wave Plop() => Wave.Mix((0, Bubble(320, .04).Level()), (.03, Water(.5, 600, 7).Level(.5))).Level(.45);

    /// <summary>The outboard catching, revving and drawing away over the water.</summary>
    public static Wave Outboard() =>
        Wave.Mix(
                (0, Repeat(3, .12, pull => Thud(120, .05) * .6)),
                (
                    .4,
                    Motor(3.4, 38)
                        .Low(900)
                        .Shaped(time => Math.Min(1, time / .6) * Math.Exp(-Math.Max(0, time - 1.8) / 1.1))
                ),
                (.6, Water(2.8, 300, 30).Fade(.5, 1.2) * .5)
            )
            .Level(.55);

    /// <summary>The cargo net thumping down onto the sand far below.</summary>
    public static Wave NetDrop() =>
        Wave.Mix(
                (0, Hiss(.5, 900, .6, 4).Fade(.05, .4) * .3),
                (1.1, Thud(70, .12).Level()),
                (1.15, Hiss(.3, 1800, 1, 5).Fade(.005, .25) * .3)
            )
            .Level(.5);

    /// <summary>Tiles of stone clicking round a sixth.</summary>
    public static Wave TileTurn() =>
        Wave.Mix((0, Thud(260, .02)), (.015, Tick(1400, .006) * .6)).Room(.2, .15).Level(.4);
}
