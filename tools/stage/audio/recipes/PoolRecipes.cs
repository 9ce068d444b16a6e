/*
 * Produces the pool's water and door sounds, two loudspeaker announcements and the music and full
 * soundtrack of a film. Invitation and Outrage only supply lines and times, and Announcement turns
 * them into a clip. UnderPool is the large one: it pairs spoken lines with the film's subtitle
 * times, plays a score, and mixes both with effects. Some of its cues come from UnderPoolFilm and
 * others are plain seconds, so retiming the film means checking the plain ones and the score by
 * hand.
 */
using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The pool, Ruby on its loudspeakers, and the soundtrack of the film beneath it.</summary>
[Recipes("pool")]
static class PoolRecipes
{
    public static Wave Lapping() =>
        (Water(8.5, 500, 26).Low(1400).Shaped(time => .35 + Swell(time, 2)) + Hum(8.5, 100) * .012).Looped().Level(.16);

    /// <summary>
    /// The bubbles are scattered over two seconds from 6 s, so they fall in the last quarter of the
    /// draining.
    /// </summary>
    public static Wave Drain() =>
        (Water(8, 420, 240) + Rumble(8, 150) * .6 + Scatter(2, 30, share => Bubble(140 + share * 200, .05)).At(6))
            .Fade(1, 1)
            .Level(.45);

    /// <summary>
    /// A factor of 1.26 is close to four semitones, so the beeps rise through 660, about 832 and
    /// about 1,048 Hz. The last ends at .78 s, before the metal sounds at .9 s.
    /// </summary>
    public static Wave Release() =>
        Wave.Mix(
                (0, Thud(130, .04) + Tick(1800)),
                (.2, Repeat(3, .22, i => Beep(660 * Math.Pow(1.26, i), .14) * .4)),
                (.9, Metal(210, .2).Room(.8, .3) * .6)
            )
            .Level(.5);

    public static Wave Invitation() =>
        Announcement(6, (.4, "Do come in, Zenmark.", 1.9), (3.5, "The water is positively electric.", 2.1));

    public static Wave Outrage() =>
        Announcement(
            7.2,
            (.4, "My pool!", .9),
            (2.1, "No matter. That door has no handle, and you have no bang.", 4.3)
        );

    /// <summary>
    /// Each of the three parts adds up to 40, five bars of eight or ten seconds at this tempo.
    /// Nothing trims the result, so a part that is edited should still come to 40 if they are to
    /// end together.
    /// </summary>
    public static Wave Scored() =>
        Score
            .Play(
                """
                tempo 120
                1 32 96 64 : D2/4 A2/3 Ab2/1? | D2/4 F2/3 E2/1? | Bb1/4 F2/4 | A1/8! | D2/8!
                2 11 60 44 : F3+A3+C#4+E4/8 | r/2 A4/1 G4 F4 E4 C#4/2 | G3+Ab3+C4+D4/8 | G3+Bb3+C#4+E4/8 | F3+A3+B3+E4/8
                3 49 48 88 : D3+A3/16 | D3+Ab3+D4/8 | E3+Bb3+C#4/8 | D3+A3+F4/8
                """
            )
            .Level(.45);

    public static Wave UnderPool()
    {
        (Func<string, double, Wave> Voice, string Line)[] lines =
        [
            (Voices.Zenmark, "Chief, I'm under the pool."),
            (Voices.Zenmark, "Chief?"),
            (Voices.Zenmark, "Corvane. Dunmerin. Eskaro. Fenwyl. Galdry."),
            (Voices.Zenmark, "And two frames to spare."),
            (Voices.Zenmark, "Now that is excess baggage."),
            (Voices.Ruby, "Full marks, Agent Zenmark."),
            (Voices.Ruby, "Who did you think left you the C4?"),
            (Voices.Ruby, "I only collect the best."),
            (Voices.Zenmark, "Where are they, Ruby?"),
            (Voices.Ruby, "Filed."),
            (Voices.Ruby, "Breathe deeply."),
            (Voices.Ruby, "Your case comes up next."),
        ];
        // Lines and subtitle times are paired by position, so the two lists must keep the same
        // order and count; Zip stops at the shorter and would drop the rest without an error. The
        // speaking time is guessed from the text: "Filed." has six characters, which gives .4 + 6
        // × .075, or .85 s.
        var voices = lines.Zip(
            UnderPoolFilm.SubtitleTimes,
            (said, at) => ((double)at, said.Voice(said.Line, .4 + said.Line.Length * .075).Room(1.1, .22).Level(.5))
        );

        // A bar lasts two seconds: the brass comes in with the hangar, and the band with Ruby. The strings hold the
        // last chord, and the hangar's rumble goes on, until the picture has gone to black.
        var score = Score.Play(
            """
            use theme
            tempo 120
            swing 0.62
            1 32 96 64 : D2/8 | Ab1 | D2 | Ab1 | D2/4 A2 | Bb1 F2 | G1 D2 | A1/8 | A1/2 B1 C2 C#2 | r/4 D2/4! | D2/8 | Bb1 | G1 | A1/4 C#2 | $walkA
            2 11 56 44 : r/36 | A4/4 G4 F4 E4 D4/8 | r/4 C#4+E4/12 | r/96 | D5/2 C#5 C5 B4 Bb4 A4 Ab4 G4 F#4 F4 E4 Eb4
            3 27 90 56 : r/112 | $themeA^-12
            5 49 46 88 : D3+Ab3/32 | D3+A3+F4/24 | E3+Bb3+C#4/20 | D3+A3+F4+D5/20 | D3+Bb3+G4/16 | r/56 | D4+Ab4+D5/28 | D3+A3+C#4+F4/20?
            6 61 72 76 : r/76 | D3+F3+A3+C#4/8! r/113 | D3+F3+A3+C#4+E4/10!
            """
        );
        // The plain cues are tied to the score. Part 6 rests for 76 quarter-seconds, so the brass
        // enters at 19 s with the rumble. The strings' lengths add up to 216, or 54 s, which is
        // also where the 35 s rumble ends. The puffs of hiss pass their index as the seed, so that
        // they don't all use the same noise.
        return Wave.Mix([
                (0, score.Level(.45)),
                .. voices,
                (.4, Repeat(15, .56, i => Wood(190 + i % 2 * 30, .03)).Room(1, .35).Level(.22)),
                (3.7, Hiss(1, 2200, .5).Tremolo(13, .8).Fade(.05, .1).Level(.1)),
                (6.1, Hiss(1.8, 2200, .5).Tremolo(9, .9).Fade(.05, .9).Level(.1)),
                (19, Rumble(35, 90).Fade(1, 1.5).Level(.12)),
                (28.2, Repeat(8, .5, i => Metal(310 + i % 2 * 40, .05)).Room(1.2, .3).Level(.16)),
                (30.8, Repeat(6, .6, i => Hiss(.08, 1300, .8, i).Decay(.02)).Room(1.3, .4).Level(.25)),
                (UnderPoolFilm.GasComes, Hiss(7.3, 4200, .6).Fade(.3, .2).Level(.16)),
                (UnderPoolFilm.LidFalls, Scrape(1.3, 240, 17).Level(.25)),
                (UnderPoolFilm.LidLands, (Thud(48, .3) + Rumble(1.5).Decay(.4)).Room(1.4, .3).Level(.9)),
                (UnderPoolFilm.FirstLatch, Latch(260)),
                (UnderPoolFilm.SecondLatch, Latch(230)),
            ])
            .Lasting(UnderPoolFilm.Seconds)
            .Fade(.05, 1)
            .Level(.85);

        static Wave Latch(double hertz) => (Metal(hertz, .12) + Thud(110, .04)).Room(1.2, .3).Level(.6);
    }

    /// <summary>
    /// Cue times count from the start of the clip and must leave room for the line before the
    /// clip's end. In Outrage the last line starts at 2.1 s and takes 4.3 s, so it is over at 6.4 s
    /// of 7.2 s, clear of the .2 s fade.
    /// </summary>
    static Wave Announcement(double seconds, params (double At, string Line, double Seconds)[] lines) =>
        Wave.Mix(lines.Select(said => (said.At, Voices.Ruby(said.Line, said.Seconds).OverLoudspeaker())))
            .Lasting(seconds)
            .Fade(.01, .2);
}
