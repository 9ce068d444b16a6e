/*
 * Makes the clifftop's gull and its looping ambience, and mixes the whole soundtrack of the
 * opening film. Surf and Cries are the shared layers: the surf lies under both the ambience and
 * the film, and the cries serve the gull and the film. The film takes its length, subtitle times
 * and several cues from IntroFilm, and borrows small effects from EffectRecipes.
 */
using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The clifftop, and the soundtrack of the film that leads to it.</summary>
[Recipes("exterior")]
static class ExteriorRecipes
{
    public static Wave Gull() =>
        Wave.Mix((0, Repeat(7, .4, i => Hiss(.2, 700, 1, i).Fade(.08, .1) * .3)), (.7, Cries())).Room(.8, .2).Level(.4);

    /// <summary>
    /// The second crickets would run from 10 to 22 s, so Lasting cuts the mix to the surf's length
    /// before Looped joins its ends.
    /// </summary>
    public static Wave Clifftop() =>
        (Surf(16.5) + EffectRecipes.Crickets().Level(.12).At(3) + EffectRecipes.Crickets().Level(.08).At(10))
            .Lasting(16.5)
            .Looped()
            .Level(.22);

    /// <summary>
    /// Cues named in IntroFilm move with the film; those written as plain seconds, and the bars of
    /// the score, must be moved by hand when its timing changes.
    /// </summary>
    public static Wave Intro()
    {
        // Each line is paired by index with IntroFilm.SubtitleTimes, so the order matters and
        // there must be a time for every line.
        string[] lines =
        [
            "Seven agents, Zenmark. I had seven.",
            "Five have gone in a year.",
            "Each had just met this woman.",
            "She calls herself Ruby.",
            "Follow her. Find out where they went.",
            "And do not go in alone.",
            "Nice place. Crime pays by the square foot.",
            "No guards. No dogs. Not even a fence.",
            "It would be rude not to call.",
            "Sorry, Chief. You're breaking up.",
        ];
        // The Chief speaks the first six lines and Zenmark the rest, so this count must follow any
        // change to the Chief's part.
        const int ChiefsLines = 6;
        var voices = lines.Select(
            (line, i) =>
            {
                // A line's time grows with its text: the 25 characters of the second line give .4
                // + 1.625 = 2.025 s. The next subtitle must start later than that if the voices
                // are not to overlap.
                double seconds = .4 + line.Length * .065;
                return (
                    (double)IntroFilm.SubtitleTimes[i],
                    (i < ChiefsLines ? Voices.Chief(line, seconds) : Voices.Zenmark(line, seconds)).Level(.5)
                );
            }
        );

        // A bar lasts two seconds, so the band comes in with the road and drops out for the binoculars.
        var score = Score.Play(
            """
            use theme
            tempo 120
            swing 0.62
            1 32 96 64 : D2/4 A2/3 E2/1? | D2/4 A2/3 Ab2/1? | G2/4 D3/3 B1/1? | A1/4 E2/3 Eb2/1? | D2/4 A2/4 | Bb1/8! | Bb1/4 F2 | A1/8! | A1/2 B1 C2 C#2 | $walkA | D2/2' r A2' r | D2' r Ab2' r | G2' r Bb2' r | A1' r A1' C#2' | D2/12!
            2 11 56 44 : F3+A3+B3+E4/8 | F3+A3+C#4+E4 | r/6 A4/1.2 G4 F4 E4 C#4/5.2 | F3+A3+B3+E4/8 | G3+Ab3+C4+D4/16 | G3+Bb3+C#4+E4 | $charlA | r/2 F5/1? E5? r/4 | r/2 F5/1? D5? r/4 | r/2 G5/1? E5? r/4 | r/8 | F3+A3+B3+E4/12
            3 27 96 56 : r/72 | $themeA^-12 | r/32 | D3+A3+C#4+E4/12!
            4 59 76 80 : r/56 | r/1 E4 G4 Bb4 C#5/4 | E5/6 r/2
            5 49 44 88 : r/40 | D3+Ab3+D4/16 | E3+Bb3+C#4/16 | $padA | A5/24? | Bb5/8 | D3+A3+F4+C#5/12
            6 61 70 76 : r/112 | Bb3+D4+F4+Ab4/3! r/53 | D3+F3+A3+C#4+E4/5!
            10 0 62 64 : r/40 | $bongos | r/8 | $fill | $swingKit*7 $fill | $bongos*2 | 49+36/8!
            """
        );
        // Neighbouring cues lean on each other: the engine, whose pitch climbs from 52 to 89 Hz
        // and drops back every 5.3 s, runs until 28.5 s, past the surf's entry at 27.5, and the
        // static ends at 44.2 s exactly as the switch clicks. Lasting then cuts whatever runs past
        // the film's end.
        return Wave.Mix([
                (0, score.Level(.5)),
                .. voices,
                (0, Repeat(10, 1, i => Wood(i % 2 == 0 ? 1500 : 1250, .01)).Room().Level(.07)),
                (
                    IntroFilm.FirstTurn + .3,
                    Repeat(5, IntroFilm.TurnInterval, i => Hiss(.12, 2400, .7, i).Decay(.03) + Thud(150, .02)).Level(.3)
                ),
                (10, Hum(8, 96).Fade(.3, .3).Level(.04)),
                (9.95, Repeat(2, 4, _ => Wood(520) + Metal(1300, .03).At(.16)).Level(.35)),
                (17.7, Buzz(10.8, t => 52 + t % 5.3 * 7, 14).Tremolo(21, .4).Low(520).Fade(.6, 1.4).Level(.2)),
                (27.5, Surf(18).Fade(1, 2).Level(.14)),
                (30.6, Cries().Room(1, .3).Level(.1)),
                (33.9, Repeat(4, .07, i => Tick(2200, seed: i)).Level(.15)),
                (IntroFilm.CoverShuts, EffectRecipes.KeyTurn().Level(.25)),
                (IntroFilm.KeyLands, EffectRecipes.MetalTink().Level(.3)),
                (IntroFilm.DoorShuts, Thud(70, .12).Room(.6).Level(.5)),
                (43.3, Hiss(.9, 2200, .5).Tremolo(13, .8).Fade(.1, .01).Level(.2)),
                (44.2, EffectRecipes.Switch().Level(.4)),
            ])
            .Lasting(IntroFilm.Seconds)
            .Fade(.05, 1)
            .Level(.85);
    }

    static Wave Surf(double seconds) =>
        Hiss(seconds, 600, .4).Low(1500).Shaped(time => .2 + Swell(time, 5.3)) + Rumble(seconds) * .4;

    /// <summary>
    /// The pitch rises by 420 Hz in about .12 s and falls again. Min stops the sine at 3.4, at
    /// about .26 s, so the cry ends on a steady note slightly below its start and slides no
    /// further. Each cry starts 60 Hz lower than the last.
    /// </summary>
    static Wave Cries() =>
        Repeat(
            3,
            .42,
            i => Buzz(.3, t => 1150 - i * 60 + 420 * Math.Sin(Math.Min(t * 13, 3.4)), 5).Band(2100).Fade(.03, .14)
        );
}
