/*
 * Mixes the soundtracks of three films, each from a written score and a stack of voices and
 * noises. The one-shot sounds take their times from the film classes, so they move with the
 * picture, while the rests inside the scores are plain quaver counts and have to be rewritten by
 * hand when a scene moves. Each recipe ends in Soundtrack, which levels the score, adds the
 * layers, trims the sum to the film and sets its peak. Gavel, Snow and Outdoors are noises that
 * more than one moment can share, and Ruby places her lines on the subtitle times.
 */
using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The soundtracks of chapter 3's films. In their scores a quaver lasts a quarter of a second.</summary>
[Recipes("briefcase")]
static class TrialRecipes
{
    /// <summary>
    /// The organ's opening fills 4 + 6 + 2 + 8 = 20 quavers, and the bass and brushes rest r/20, so
    /// they enter as it ends, at 5 seconds. Ruby's lines pair with the subtitle times by position,
    /// so the empty fifth one must stay to keep the later ones on time. Rounding ChargeShown up to
    /// a whole second puts the three beeps on the beat, which falls every half second. The latches
    /// step down 520, 475, 430, 385.
    /// </summary>
    public static Wave TrialBegins()
    {
        // An organ calls the court to order, the bass walks up to the bridge, and the vibraphone turns confidential.
        var score = Score.Play(
            """
            use theme
            tempo 120
            swing 0.62
            1 19 62 64 : r/4 D3+A3+D4+F4/6 C#3+A3+E4+G4/2 D3+A3+D4+F4/8 | r/110 D2+D3+A3+C#4+F4/10
            2 32 96 64 : r/20 D2/4 A2 Bb1 F2 G1 A1 | D2/1 D2 D2 D2 D2 D2 D2 D2 Eb2 Eb2 Eb2 Eb2 D2 D2 D2 D2 Eb2 Eb2 Eb2 Eb2 E2 E2 E2 E2 F2 F2 Ab2 Ab2 | D2/8 Bb1 A1/4 | D2/2 F2 A2 C#2 D2 D3 A2 Ab2 G2 Bb2 D3 Ab1 A1 A2 E2 Eb2 A1/4
            3 49 50 88 : r/44 D4+A4/14 Eb4+A4+D5/14 | r/40 E4+Bb4+C#5/16
            4 11 62 44 : r/72 $call F4+A4+C#5/4
            10 0 48 64 : r/20 $brushes*3 r/48 $brushes*4
            """
        );
        // The organ, the walking bass and the brushes hardly rest, so the whole sits lower than the other films.
        return Soundtrack(
            TrialBeginsFilm.Seconds,
            .72,
            score,
            Ruby(
                TrialBeginsFilm.SubtitleTimes,
                "All rise, Agent Zenmark.",
                "The charge is meddling. I am the prosecution, and the judge.",
                "Exhibit A: a bridge your Chief crosses tonight.",
                "Exhibit B is bolted underneath.",
                "",
                "But mine is a fair court.",
                "Four cells, four latches, one kill switch.",
                "Press it, and your troubles are over."
            ),
            Snow(1.7),
            Outdoors(TrialBeginsFilm.LeansIn - TrialBeginsFilm.BridgeShown).At(TrialBeginsFilm.BridgeShown),
            Repeat(3, 1, _ => Beep(1320, .12)).Level(.14).At(Math.Ceiling(TrialBeginsFilm.ChargeShown)),
            Glass(900, .05).Level(.3).At(TrialBeginsFilm.CoverShuts),
            Repeat(4, TrialBeginsFilm.LatchSeconds, i => Metal(520 - i * 45, .06) + Thud(140, .03))
                .Level(.5)
                .At(TrialBeginsFilm.FirstLatch),
            Gavel().At(TrialBeginsFilm.GavelFalls)
        );
    }

    public static Wave TrialEnds()
    {
        // A happy ending in D major, which the tape drags backward.
        var relief = Score.Play(
            """
            tempo 120
            1 49 64 64 : A3+C#4+G4/6 D3+A3+F#4+D5/10 G3+B3+G4+D5/4 D3+A3+F#4+A4/4
            2 11 70 44 : r/6 D4/1 F#4 A4 D5/3 A4/1 B4/5 F#5/6
            """
        );
        // This score is mixed in from the film's start, not from the rewind, so its rests count
        // from zero: the bass's r/40 is 10 seconds, and no part sounds earlier.
        var menace = Score.Play(
            """
            tempo 120
            1 32 96 64 : r/40 D2/8 Ab1/8 A1/4 | D2/1 D2 D2 D2 Eb2 Eb2 Eb2 Eb2 D2 D2 D2 D2 Eb2 Eb2 Eb2 Eb2 E2 E2 E2 E2 F2 F2 F2 F2 Ab2 Ab2 Ab2 A2
            2 49 52 88 : r/42 D3+Ab3/18 D3+Ab3+D4/9 Eb4+A4+D5/20
            3 61 76 76 : r/69 D3+F3+Ab3+C#4/6!
            4 19 66 64 : r/83 D2+D3+A3+C#4+F4/12
            """
        );
        // Lasting comes before the reversal, so that the tape runs back from the very moment at
        // which the music stopped. The reversed samples go into a new wave, and relief can still
        // be played forward below.
        var backward = new Wave([.. relief.Lasting(TrialEndsFilm.Rewinds).Samples.Reverse()])
            .Pitched(2.2)
            .Tremolo(11, .5);
        // The levels of the three pieces of music only balance them against each other, since
        // Soundtrack brings their sum to .42. The backward tape starts .4 seconds after the
        // forward music is cut, which leaves a short hole. The lamps beep lower as they go out:
        // 1320, 1120, 920, 720.
        return Soundtrack(
            TrialEndsFilm.Seconds,
            relief.Lasting(TrialEndsFilm.Rewinds).Fade(.2, .05).Level(.8)
                + backward.Level(.4).At(TrialEndsFilm.Rewinds + .4)
                + menace.Level(),
            Ruby(
                TrialEndsFilm.SubtitleTimes,
                "Bravo. The bridge is safe.",
                "It always was. I filmed it last spring.",
                "I did say it was a kill switch.",
                "I never said whose.",
                "Court is adjourned."
            ),
            Outdoors(TrialEndsFilm.Rewinds),
            Repeat(4, TrialEndsFilm.LampSeconds, i => Beep(1320 - i * 200, .12))
                .Level(.14)
                .At(TrialEndsFilm.FirstLampOut),
            Repeat(5, 1, i => Hiss(.08, 1300, .8, i).Decay(.02))
                .Room(1.3, .4)
                .Level(.3)
                .At(TrialEndsFilm.Applause + .5),
            EffectRecipes.Slam().Level(.7).At(TrialEndsFilm.LidSlams),
            (Metal(170, .2) + Hiss(2, 3600, .6).Fade(.02, 1.2) * .4).Level(.5).At(TrialEndsFilm.ShellSplits),
            Gavel().At(TrialEndsFilm.GavelFalls),
            Snow(2.4).At(TrialEndsFilm.SignalLost)
        );
    }

    /// <summary>
    /// The strings' chords add up to 16 + 16 + 12 + 8 + 4 = 56 quavers with their rest, and the
    /// other three parts rest r/56, so the theme breaks in at 14 seconds just as the funeral ends.
    /// A change to either length must be made to both.
    /// </summary>
    public static Wave Outro()
    {
        // A funeral for Zenmark, until the theme turns out to be alive and falling.
        var score = Score.Play(
            """
            use theme
            tempo 120
            swing 0.62
            1 49 44 88 : D4+Eb4/16 r/16 D3+A3+F4/12 Bb2+G3+D4/8 A2+G3+C#4/4
            2 32 96 64 : r/56 D2/2 F2 A2 C#2 D2 D3 A2 Ab2 G2 Bb2 A1 C#2 D2/4!
            3 61 84 70 : r/56 $call G4/2 Bb4/1 A4/3 G4/1 E4 D3+F3+A3+C#4+E4/5!
            10 0 70 64 : r/56 $swingKit*2 $fill 49+36/4
            """
        );
        float[] times = BriefcaseOutroFilm.SubtitleTimes;
        // The first subtitle is Zenmark's, so Ruby's list holds a blank there and another for the
        // second, and she speaks from the third on. The wind of the fall rises with its own time,
        // from 500 to 500 + 110 * 6.5 = 1215.
        return Soundtrack(
            BriefcaseOutroFilm.Seconds,
            score,
            Voices.Zenmark("That should do it. Or...", 2.6).Level(.45).At(times[0]),
            Ruby(times, "", "", "Case closed.", "Next on the docket: Vellis."),
            Wave.Mix(BriefcaseOutroFilm.Coughs.Select(at => ((double)at, Thud(90, .05) + Hiss(.4, 900).Decay(.1))))
                .Level(.35),
            EffectRecipes.Explosion().Level(.95).At(BriefcaseOutroFilm.Blast),
            Scatter(2.4, 30, share => Wood(120 + share * 300, .04))
                .Room(1, .3)
                .Level(.4)
                .At(BriefcaseOutroFilm.Blast + .4),
            (Thud(42, .3) + Hiss(1.6, 2600).Fade(.2, 1) * .15).Room(1.4, .3).Level(.6).At(BriefcaseOutroFilm.Bulges),
            Hiss(.15, 1500).Decay(.03).Level(.3).At(BriefcaseOutroFilm.FileShuts),
            Repeat(4, .6, i => Tick(1400, .012, i)).Room(1.2, .35).Level(.2).At(BriefcaseOutroFilm.Leaves),
            Noise(6.5).Band(time => 500 + 110 * time, 2).Fade(.3, 1.5).Level(.2).At(BriefcaseOutroFilm.Falls),
            Voices.Mouse("Wheee!", .9).Level(.3).At(BriefcaseOutroFilm.Falls + 2.8)
        );
    }

    /// <summary>
    /// The type of the second argument picks the overload: a number is the peak, a wave means .85.
    /// The first wave is taken as the score and brought to .42, so a layer must not come before it.
    /// As the whole mix is levelled last, a layer that raises its loudest moment makes all the rest
    /// quieter.
    /// </summary>
    static Wave Soundtrack(double seconds, Wave score, params Wave[] layers) => Soundtrack(seconds, .85, score, layers);

    /// <summary>A soundtrack whose loudest moment is at <paramref name="peak"/>, for one that is busy throughout.</summary>
    static Wave Soundtrack(double seconds, double peak, Wave score, params Wave[] layers) =>
        layers.Aggregate(score.Level(.42), (mix, layer) => mix + layer).Lasting(seconds).Fade(.05, 1).Level(peak);

    /// <summary>A line for each subtitle; an empty one is a blank slot.</summary>
    static Wave Ruby(float[] times, params string[] lines) =>
        Wave.Mix(
            lines
                .Zip(times)
                .Where(said => said.First != "")
                .Select(said =>
                    (
                        (double)said.Second,
                        Voices.Ruby(said.First, .4 + said.First.Length * .068).Room(1.1, .22).Level(.5)
                    )
                )
        );

    /// <summary>
    /// The time given to At is that of the first knock; the second follows one second later.
    /// </summary>
    static Wave Gavel() => Repeat(2, 1, _ => Wood(210, .05) + Thud(80, .06)).Room(1.5, .35).Level(.85);

    /// <summary>
    /// The fade out takes half the length, so 1.7 seconds of snow begin to die away after .85.
    /// </summary>
    static Wave Snow(double seconds) => Hiss(seconds, 2800, .4).Fade(.02, seconds / 2).Level(.22);

    /// <summary>
    /// The length must be positive, so a caller that subtracts two film times needs them in order.
    /// The short fades keep the bed from clicking where it starts or stops in mid-film.
    /// </summary>
    static Wave Outdoors(double seconds) =>
        (Hiss(seconds, 500, .5).Tremolo(.3, .5) + Motor(seconds, 55) * .4).Fade(.1, .1).Level(.14);
}
