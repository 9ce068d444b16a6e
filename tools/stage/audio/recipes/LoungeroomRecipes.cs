/*
 * Layers synthesised sounds, clips borrowed from EffectRecipes and a written score. SafeMechanism
 * calls the private Stroke at three pitches, between a bolt and a latch. Alarm takes most of its
 * cues and its length from AlarmFilm, while the music's timing is written out in the score's text.
 * A change to the film's times therefore moves those effects but not the music.
 */
using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The lounge's machinery, and the soundtrack of the alarm's film.</summary>
[Recipes("loungeroom")]
static class LoungeroomRecipes
{
    /// <summary>One layer rises and slides away, and the next comes down.</summary>
    public static Wave SafeMechanism() =>
        Wave.Mix(
                (0, EffectRecipes.Bolt().Level(.8)),
                (.4, Stroke(70)),
                (2.6, Stroke(88) + Scrape(2, 900, 14).Level(.15)),
                (4.6, Stroke(62)),
                (6.55, EffectRecipes.Latch().Level(.7))
            )
            .Room()
            .Level(.5);

    public static Wave Isolator() =>
        (Thud(80, .1).Level() + Metal(700, .05).Level(.5) + EffectRecipes.PowerDown().Level(.6).At(.1))
            .Room(.6)
            .Level(.6);

    /// <summary>
    /// Lengths in the score count eight to a bar, a quarter of a second each before swing. Part 4
    /// rests for 41, five bars and one more, so that its first chord falls on the D2 after the
    /// bass's r/1 in the sixth bar, at about 10.25 s. Lengthening a note in one part shifts the
    /// rest of that part against the others.
    /// </summary>
    public static Wave Alarm()
    {
        // A bar lasts two seconds: she lingers for three, walks out on the fourth, and the band waits for the button.
        var score = Score.Play(
            """
            use theme
            tempo 120
            swing 0.62
            1 32 96 64 : D2/4 A2/3 E2/1? | D2/4 A2/3 Ab2/1? | G2/4 D3/3 B1/1? | A1/2 A2 E2 Eb2 | A1/2 r/6 | r/1 D2/1! D2' D3' D2! D2' D2' A2! | D2/8!
            2 11 60 44 : F3+A3+B3+E4/8 | F3+A3+C#4+E4 | F3+A3+Bb3+D4 | G3+Bb3+C#4+E4/10
            3 59 76 80 : r/8 | $call | E5/3 C#5/1 Bb4/2 A4
            4 61 80 70 : r/41 | D3+Ab3+C#4+F4/3! r/4 | D3+F3+A3+C#4+E4/6!
            10 0 60 64 : $brushes*4 | r/9 49+36/7! | 36/8!
            """
        );
        // The footsteps sink from full strength to .4 by the sixth. The pulse's tone lasts exactly
        // from PulseLeaves to PulseArrives, so the second must be the later. Lasting comes before
        // Fade so that the fade-out falls at the film's end.
        return Wave.Mix(
                (0, score.Level(.55)),
                (0, (EffectRecipes.Fire() + EffectRecipes.Fire().At(3)).Lasting(8).Fade(.5, 2).Level(.12)),
                (AlarmFilm.Toast + .4, Glass(2300).Level(.2)),
                (AlarmFilm.Straightens, Scrape(.4, 700, 20).Level(.12)),
                (
                    AlarmFilm.Leaves,
                    Repeat(6, .5, i => Wood(i % 2 == 0 ? 900 : 820, .015) * (1 - i * .12)).Room().Level(.25)
                ),
                (AlarmFilm.DoorsClose, Scrape(.8, 500, 9).Level(.15) + Thud(110).At(.8).Level(.35)),
                (
                    AlarmFilm.Press,
                    EffectRecipes.Click().Level(.35) + Repeat(2, .12, _ => Beep(1760, .07)).At(.08).Level(.2)
                ),
                (AlarmFilm.Armed, EffectRecipes.PowerUp().Level(.35) + Hum(3.5, 110).Fade(.1, 1).Level(.08)),
                (
                    AlarmFilm.PulseLeaves,
                    Tone(AlarmFilm.PulseArrives - AlarmFilm.PulseLeaves, t => 500 + 420 * t)
                        .Tremolo(16, .8)
                        .Fade(.1, .05)
                        .Level(.1)
                ),
                (AlarmFilm.PulseArrives, EffectRecipes.Bolt().Level(.5))
            )
            .Lasting(AlarmFilm.Seconds)
            .Fade(.05, .3)
            .Level(.8);
    }

    /// <summary>
    /// The thud comes .05 s before the motor stops. In SafeMechanism the last stroke starts at 4.6
    /// s, so it thuds at 6.55 s, just as the latch is cued.
    /// </summary>
    static Wave Stroke(double hertz) => Motor(2, hertz).Level(.45) + Thud(90).Level(.6).At(1.95);
}
