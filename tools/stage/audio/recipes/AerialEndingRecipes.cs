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
            .Level(.6);
    }

    /// <summary>
    /// A whistle that falls in pitch as it grows, the pack striking the mast high up, the mast groaning over, and the
    /// crash of steel on the container, with debris raining down after.
    /// </summary>
    public static Wave JetpackCrash()
    {
        const double Strikes = 4.2,
            Lands = 5.5;
        var whistle =
            Tone(Strikes, t => 1900 - 900 * t / Strikes).Shaped(t => Math.Pow(t / Strikes, 1.6)).Tremolo(9, .15)
            + Hiss(Strikes, 2600, 6).Shaped(t => Math.Pow(t / Strikes, 2)) * .4;
        var strike = Metal(520, .5) * .7 + Metal(830, .35) * .5 + Thud(70, .2) + Tick(3000, .01) * .6;
        var groan = EffectRecipes.Creak().Pitched(.3).Lasting(1.3) * .8 + Scrape(1.2, 90, 20) * .3;
        var crash =
            EffectRecipes.Explosion().Pitched(1.6) * .6
            + Metal(260, .8) * .8
            + Metal(410, .6) * .6
            + Scatter(1.6, 40, r => Metal(600 + 2200 * r, .05)).Decay(.8) * .4;
        var debris = Scatter(2.4, 30, r => Wood(180 + 500 * r, .04) * .6 + Tick(1800 + 2000 * r, .006) * .4, 6)
            .Decay(1.6);
        return Wave.Mix(
                (0, whistle.Level(.45)),
                (Strikes, strike.Room(.8).Level(.7)),
                (Strikes + .2, groan.Level(.45)),
                (Lands, crash.Room(1.2, .3).Level(.85)),
                (Lands + .4, debris.Level(.35))
            )
            .Level(.85);
    }

    /// <summary>
    /// The wrecked pack coughs twice, catches, roars as it wobbles up off the wreck, and fades away over the sea.
    /// </summary>
    public static Wave JetpackTwo()
    {
        const double Catches = 2.4,
            Seconds = 9.5;
        var cough = Thud(75, .05) * .7 + Hiss(.25, 1800, .7).Decay(.12) * .5;
        double roarSeconds = Seconds - Catches;
        var roar = (Rumble(roarSeconds, 85) + Hiss(roarSeconds, 3000, .9) * .6)
            .Tremolo(3.3, .3)
            .Shaped(t => t < 3.2 ? Math.Min(1, t / .3) : Math.Max(0, 1 - (t - 3.2) / (roarSeconds - 3.2)));
        var rattle = Scatter(2.5, 18, r => Metal(700 + 900 * r, .04)).Decay(2) * .3;
        return Wave.Mix(
                (.2, cough.Level(.5)),
                (.9, cough.Pitched(1.1).Level(.55)),
                (Catches, EffectRecipes.Explosion().Pitched(2).Level(.35)),
                (Catches, roar.Level(.7)),
                (Catches + .3, rattle.Level(.35))
            )
            .Room(.6, .25)
            .Level(.8);
    }

    /// <summary>The dish's motor whining round by itself, and a pip for each blink of the lamp on the mast.</summary>
    public static Wave RadarIncoming() =>
        Wave.Mix(
                (.4, Motor(2.4, 70).Fade(.2, .4) * .5 + Hiss(2.4, 900, 2).Fade(.2, .4) * .2),
                (2.6, Metal(300, .2) * .5 + Thud(90, .06) * .4),
                (1.2, Beep(1320, .18) * .4),
                (2.0, Beep(1320, .18) * .4),
                (2.8, Beep(1320, .18) * .4),
                (3.6, Beep(1320, .18) * .4)
            )
            .Room(.8, .25)
            .Level(.5);

    /// <summary>
    /// The closing glide from the terminal out over the hilltop: the theme's call on a lone horn over held strings,
    /// the bass stepping down, and the strings left on an open chord as the screen goes dark.
    /// </summary>
    public static Wave FinalSequence() =>
        Score
            .Play(
                """
                use theme
                tempo 96
                1 49 44 76 : F3+A3+B3+E4/8 | F3+A3+C#4+E4/8 | G3+Bb3+D4+E4/8 | F3+A3+D4/16 | D3+A3+D4+F4/24
                2 32 64 64 : D2/8 | D2/8 | Bb1/8 | A1/8 | D2/8 | D2/24
                3 60 58 52 : r/4 $call | r/4 F4/4 E4/4 D4/12
                """
            )
            .Level(.45);
}
