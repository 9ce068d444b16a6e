/*
 * Builds clips for two recipe groups, with a class for each: the pond and the garage. The methods
 * stand alone, and the times inside them are seconds from the start of the clip.
 */
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The stone door, the camera over it, and Ruby's remark on shutting it.</summary>
[Recipes("pond")]
static class PondRecipes
{
    /// <summary>
    /// The voice runs from .4 s to 2.7 s, so the closing fade falls after the words.
    /// </summary>
    public static Wave Ruby() =>
        Voices.Ruby("Tradesmen by appointment only.", 2.3).OverLoudspeaker().At(.4).Lasting(3.5).Fade(.01, .3);

    public static Wave Grind() => (Scrape(2.6, 260, 17) + Rumble(2.6)).Fade(.3, .3).Room().Level(.5);

    /// <summary>
    /// The scrape swells for 1.2 s and is cut off in .02 s just as the thud lands at 1.5 s. If one
    /// moves, the other must follow.
    /// </summary>
    public static Wave Slam() =>
        Wave.Mix(
                (0, Scrape(1.5, 320, 22).Fade(1.2, .02) * .4),
                (1.5, Thud(48, .25) + Rumble(1.2).Decay(.35)),
                (1.6, Scatter(.9, 14, pitch => Tick(900 + pitch * 1800)) * .12)
            )
            .Room(.8, .25)
            .Level(.85);

    /// <summary>
    /// The buzz ends at 2.8 s, .1 s before the beep.
    /// </summary>
    public static Wave Rewind() =>
        Wave.Mix(
                (0, Motor(1.8, 210) * .5),
                (1.2, Buzz(1.6, time => 900 + 500 * time + 160 * Math.Sin(time * 60), 3).Fade(.1, .1) * .2),
                (2.9, Beep(1320, .12) * .4)
            )
            .Level(.35);
}

/// <summary>The fuse box's blocks on their runners.</summary>
[Recipes("garage")]
static class GarageRecipes
{
    public static Wave Slide() => Hiss(2, 900, 1.5).Tremolo(20, .4).Looped().Level(.16);
}
