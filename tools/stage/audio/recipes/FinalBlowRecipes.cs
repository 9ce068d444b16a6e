using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The beach beyond the cavern: the sand, Ruby's rescue and the jetpack's last flight.</summary>
[Recipes("finalblow")]
static class FinalBlowRecipes
{
    static readonly string[] SavedLines =
    [
        "Ruby to base. My sub's scuttled. Come and get me.",
        "Yes, him. No, he didn't drown. Just hurry.",
        "About time, darling.",
        "EDS: One agent, Ruby. One. And he sank your sub.",
        "EDS: I gave you a base, a fleet and a roster.",
        "EDS: Get aboard before he borrows this one too.",
        "Toodle-oo, Zenmark!",
        "EDS: Vellis sails at dawn. You will be waiting.",
        "EDS: Take her before she reaches the mainland.",
        "EDS: And Zenmark has no boat to follow us in.",
        "EDS: Dive. Make our depth forty.",
    ];

    /// <summary>The slots of the rescue that hold a line: the others are blanks between them.</summary>
    static readonly int[] SpokenSlots = [0, 1, 3, 5, 6, 7, 9, 11, 12, 13, 14];

    public static Wave Wipe1() => Wipe(1);

    public static Wave Wipe2() => Wipe(2);

    public static Wave Wipe3() => Wipe(3);

    /// <summary>A hand swept through dry sand, a hiss of grains and a patter as they land.</summary>
    static Wave Wipe(int seed) =>
        (
            Noise(.45, seed).Band(t => 2400 - 1200 * t, 1.4).Fade(.04, .25)
            + Scatter(.4, 14, r => Tick(2500 + 2500 * r, .004), seed) * .25
        )
            .Room(.3, .15)
            .Level(.42);

    /// <summary>
    /// The surf at dusk under a slow pad; Ruby calling on her wrist; the bay's deep swell and roar as the big submarine
    /// breaks the surface; the handler on its loudspeaker; the vents' long sigh as it settles.
    /// </summary>
    public static Wave RubySaved()
    {
        double seconds = TheFinalBlowLayout.RubySavedSeconds;
        var times = TheFinalBlowLayout.RubySavedTimes;
        var surf = Noise(seconds, 5).Band(t => 500 + 200 * Math.Sin(t * .6), 1.4).Tremolo(.15, .5).Level(.14);
        var swell = (Rumble(9, 40) + Hiss(9, 300, .5) * .5)
            .Shaped(t => Math.Sin(Math.PI * Math.Min(1, t / 9)))
            .Level(.6);
        var breach = (Noise(5, 8).Band(700, .8).Fade(.4, 3) + Rumble(5, 55) * .7).Level(.6);
        var settle = Hiss(10, 1400, .6).Fade(1, 5).Level(.25);
        var voices = Voices.HandlerCall(SavedLines, SpokenSlots.Select(slot => times[slot]));
        var score = Score
            .Play(
                """
                tempo 60
                1 49 44 64 : D3+A3+E4/8 | C3+G3+E4/8 | Bb2+F3+D4/8 | A2+E3+C#4/8 | D3+A3+F4/8 | Bb2+F3+D4/8
                2 61 50 80 : r/24 D3+A3/8 | Bb2+F3/8 | A2+E3/8
                """
            )
            .Level(.35);
        return Wave.Mix(
                (0, surf),
                (TheFinalBlowLayout.Bulges, swell),
                (TheFinalBlowLayout.Rises, breach),
                (TheFinalBlowLayout.Dives, settle),
                (0, voices),
                (0, score)
            )
            .Lasting(seconds)
            .Fade(.5, 2)
            .Level(.6);
    }

    /// <summary>
    /// The pack coughing under the sand, bursting out in a blast, the roar dopplering off over the water, the thud
    /// in the tower and the dull boom after it, and the sea again.
    /// </summary>
    public static Wave TheFinalBlow()
    {
        double seconds = TheFinalBlowLayout.TheFinalBlowSeconds;
        double bursts = TheFinalBlowLayout.Bursts,
            strikes = TheFinalBlowLayout.Strikes;
        var rumble = Rumble(bursts, 60).Shaped(t => t / bursts).Level(.4);
        var blast = (EffectRecipes.Explosion().Pitched(1.8) * .6 + Noise(1.2, 3).Band(1800, .7).Fade(.01, .9)).Level(
            .6
        );
        double flight = strikes - bursts;
        var roar = (Rumble(flight, 90) + Hiss(flight, 2800, .9) * .6)
            .Tremolo(4, .25)
            .Pitched(1)
            .Shaped(t => t < 1 ? t : 1 - .6 * (t - 1) / (flight - 1))
            .Level(.6);
        var thud = (Thud(60, .3) + Metal(180, .6) * .6).Room(1.2, .3).Level(.7);
        var boom = EffectRecipes.Explosion().Pitched(.7).Room(2, .35).Level(.7);
        var surf = Noise(seconds, 6).Band(520, 1.4).Tremolo(.15, .5).Level(.12);
        return Wave.Mix(
                (0, rumble),
                (bursts, blast),
                (bursts + .2, roar),
                (strikes, thud),
                (strikes + .4, boom),
                (0, surf)
            )
            .Lasting(seconds)
            .Fade(.1, 1.5)
            .Level(.7);
    }
}
