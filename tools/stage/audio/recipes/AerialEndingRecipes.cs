using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>How chapter 4 ends on the hilltop and chapter 5 begins there: the intercepted call, the crash and the pack's last flight.</summary>
[Recipes("aerial")]
static class AerialEndingRecipes
{
    static readonly string[] OutroLines =
    [
        "EDS: A warning went out tonight, Ruby. From your own mast.",
        "EDS: Vellis has read it. So has half the agency.",
        "EDS: Only one agent knew enough to send it.",
        "EDS: Zenmark is alive. And he has been through your base.",
        "Then let me go back up and finish him. Properly, this time.",
        "EDS: No. He can wait. Vellis cannot.",
        "EDS: She will run now that she is warned. Be there first.",
        "EDS: Take the mini-sub tonight, and come up under her.",
        "With pleasure.",
    ];

    /// <summary>
    /// The call as the dish brings it in: wind on the hill, then the lair's hum with the line's crackle over it, both
    /// voices on the radio, and a score that turns from unease to the theme's menace as Ruby accepts.
    /// </summary>
    public static Wave Chapter4Outro()
    {
        double seconds = Chapter4OutroFilm.Seconds;
        var times = Chapter4OutroFilm.SubtitleTimes;

        // A bar lasts two seconds. A held tritone on the hill, the theme's chords in the strings under the handler, the
        // bass and brushes creeping in as Zenmark is named, the vibraphone's call as she offers, brass on her last words.
        var score = Score.Play(
            """
            use theme
            tempo 120
            swing 0.6
            1 49 36 80 : D3+Ab3/22 | $padA | D3+A3+F4/16 | D3+A3+C#4+F4/16 | F3+A3+B3+E4/16 | D3+A3+C#4+F4/26
            2 32 70 64 : r/56 | $twoA | D2/16?
            3 11 50 44 : r/70 $call
            4 61 56 76 : r/134 D3+F3+A3+C#4/16
            10 0 34 64 : r/56 $brushes*8
            """
        );

        var wind = Noise(seconds, 7)
            .Band(t => 260 + 300 * Swell(t, 6.1), 2.5)
            .Shaped(t => t < Chapter4OutroFilm.IntoTheLair || t > Chapter4OutroFilm.BackOnTheHill ? 1 : .12)
            .Fade(1, 2)
            .Level(.12);
        var hum = (Motor(seconds, 48) * .35 + Hiss(seconds, 420, .5).Tremolo(.2, .4) * .4)
            .Shaped(t => t < Chapter4OutroFilm.IntoTheLair || t > Chapter4OutroFilm.BackOnTheHill ? .15 : 1)
            .Level(.12);
        var line = (Hiss(seconds - 2, 3000, .6).Tremolo(7, .6) * .5).Fade(.3, 1.2).Level(.06).At(1.2);
        var crackles = Wave.Mix(
            (Chapter4OutroFilm.IntoTheLair - .35, Noise(.6, 3).High(900).Fade(.02, .2).Level(.3)),
            (Chapter4OutroFilm.BackOnTheHill - .3, Noise(.6, 4).High(900).Fade(.02, .2).Level(.3))
        );
        var click = (Tick(1800, .01) + Thud(140, .03) * .5).Level(.25).At(Chapter4OutroFilm.BackOnTheHill + .9);
        var laugh = Voices.Ruby("Ha ha ha", .9).Room(1.2, .3).Level(.3).At(Chapter4OutroFilm.Accepts + .9);

        var voices = Voices.HandlerCall(OutroLines, times);
        return (score.Level(.3) + wind + hum + line + crackles + click + laugh + voices)
            .Lasting(seconds)
            .Fade(.05, 1.4)
            .Level(.85);
    }
}
