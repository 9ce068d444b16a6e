using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The shaft's own sounds, and the soundtrack of the call overheard through the lair's grille.</summary>
[Recipes("ventilation")]
static class VentilationRecipes
{
    static readonly string[] Lines =
    [
        "EDS: Report, Ruby. Is it done?",
        "Zenmark is dead. Briefcase, agent and all.",
        "Case closed, darling. Send flowers.",
        "EDS: Then that leaves Vellis. The last of the seven.",
        "Give me the place and the hour.",
        "And my fee. Doubled, for an agent of her standing.",
        "I don't work for applause.",
        "EDS: It is all in your mail. Read it, then delete it.",
        "EDS: Keep the five outposts locked meanwhile.",
        "EDS: And fetch supplies by boat. Nothing flies over that island.",
        "Nobody gets in here.",
    ];

    public static Wave Chapter4Intro()
    {
        double seconds = Chapter4IntroFilm.Seconds;
        var times = Chapter4IntroFilm.SubtitleTimes;

        // A bar lasts two seconds. The strings open on the tritone and settle into the theme's chords as Ruby reports,
        // the vibraphone drops her call on "case closed", the bass and brushes creep in under the handler's orders,
        // and the brass stabs as she turns to the vent, the strings holding the last chord over the dust.
        var score = Score.Play(
            """
            use theme
            tempo 120
            swing 0.62
            1 49 40 88 : D3+Ab3/24 | $padA | D3+A3+F4/8 | $padA | r/8 | D3+A3+C#4+F4/24
            2 32 78 64 : r/24 | $wholeA | D2/8 | $twoA | r/16 | D2/16?
            3 11 52 44 : r/40 $call | r/120 | F4+A4+C#5/8?
            4 61 52 76 : r/166 D3+F3+A3+C#4/4
            10 0 40 64 : r/96 $brushes*8
            """
        );

        // The lair's hum and the hearth under everything, a slow pulse of unease, and static while the handler is on.
        var bed =
            (Motor(seconds, 48) * .35 + Hiss(seconds, 420, .5).Tremolo(.2, .4) * .5).Fade(1.5, 2).Level(.16)
            + Scatter(seconds, 70, _ => Tick(2400, .003)).Level(.05);
        var pulse = Repeat(22, 2, i => Thud(58, .25).Level(.5 + .02 * i)).Level(.3);
        var call = (Hiss(44, 3000, .6).Tremolo(7, .6) * .5).Fade(.3, .6).Level(.07).At(1);
        var sting = (Hum(4, 73.4, 6) + Hum(4, 77.8, 6) * .7)
            .Fade(.05, 2.5)
            .Level(.28)
            .At(Chapter4IntroFilm.TurnsToVent + .3);
        var dust = Scatter(1.4, 40, _ => Tick(5200, .002)).Level(.18).At(Chapter4IntroFilm.DustFalls);

        var voices = Voices.HandlerCall(Lines, times);
        return (score.Level(.3) + bed + pulse + call + sting + dust + voices).Lasting(seconds).Fade(.05, 1).Level(.85);
    }
}
