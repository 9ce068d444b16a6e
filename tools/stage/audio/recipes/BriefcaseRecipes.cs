/*
 * Builds the briefcase room's sounds from synthesised layers, mostly placed by start time in
 * seconds and then levelled as a whole. The two speech recipes take their cue times from
 * BriefcaseLayout, while the two transformations share Panels for their clatter.
 */
using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The briefcase room: its hum, its transformation and Ruby on its loudspeakers.</summary>
[Recipes("briefcase")]
static class BriefcaseRecipes
{
    public static Wave Room() =>
        (Rumble(8.5, 70).Shaped(t => .6 + .4 * Swell(t, 4)).Level(1) + Hiss(8.5, 300, 4).Level(.12)).Looped().Level(.2);

    public static Wave PieceOfCake()
    {
        // The layout must supply at least two times, in the order the phrases are spoken.
        float[] times = BriefcaseLayout.PieceOfCakeTimes;
        return Wave.Mix(
                (times[0], Voices.Ruby("For an agent of your talents", 2)),
                (times[1], Voices.Ruby("a piece of cake.", 1.4))
            )
            .OverLoudspeaker()
            .Level(.55);
    }

    public static Wave Objection()
    {
        float[] times = BriefcaseLayout.ObjectionTimes;
        // Times pair with lines by index, so a new line needs a matching entry in the layout.
        return Wave.Mix(
                (times[0], Voices.Ruby("Objection!", .9)),
                (times[1], Voices.Ruby("I wouldn't do that if I were you.", 2.1)),
                (times[2], Voices.Ruby("That lever is staff only.", 1.7))
            )
            .OverLoudspeaker()
            .Level(.55);
    }

    /// <summary>
    /// The buzz climbs from 45 to 210 over its three seconds, and the thud and glass land at 2.9,
    /// just before it ends.
    /// </summary>
    public static Wave ToTech() =>
        Wave.Mix(
                (0, Panels(2.2)),
                (0, Buzz(3, t => 45 + 55 * t).Low(900).Fade(.4, .5).Level(.45)),
                (2.9, Thud(55, .3).Level(1)),
                (2.9, Glass(880, .5).Level(.2))
            )
            .Room(.9, .3)
            .Level(.8);

    /// <summary>
    /// Here the buzz falls from 200 to 40, and five thuds drop from 80 to 56, the last starting at
    /// 4.2.
    /// </summary>
    public static Wave ToCell() =>
        Wave.Mix(
                (0, Buzz(4, t => 200 - 40 * t).Low(800).Fade(.3, 1).Level(.4)),
                (1.5, Panels(2)),
                (3.2, Repeat(5, .25, i => Thud(80 - 6 * i, .1)).Level(.9))
            )
            .Room(.9, .3)
            .Level(.75);

    /// <summary>
    /// Motor and scrape run until 2.6, so the closing thud at 2.55 overlaps their end and leaves no
    /// gap.
    /// </summary>
    public static Wave CasingSinks() =>
        Wave.Mix(
                (0, Metal(140, .15).Level(.6)),
                (.1, Motor(2.5, 60).Level(.5)),
                (.1, Scrape(2.5, 220, 14).Level(.4)),
                (2.55, Thud(60, .15).Level(1))
            )
            .Room(.6, .2)
            .Level(.6);

    public static Wave Glitch() =>
        (Hiss(3, 2600, .6).Tremolo(13, .9).Level(.5) + Scatter(2.8, 22, r => Beep(300 + 1500 * r, .04)).Level(.4))
            .Fade(.01, .3)
            .Level(.3);

    public static Wave LowPulse() => Repeat(3, .6, _ => Thud(48, .22)).Room(.8, .3).Level(.8);

    /// <summary>
    /// The count stays at 34 whatever the length, so a shorter span sounds denser.
    /// </summary>
    static Wave Panels(double seconds) =>
        Scatter(seconds, 34, r => Metal(110 + 150 * r, .07).Level(.6) + Thud(70 + 30 * r).Level(1)).Level(.7);
}
