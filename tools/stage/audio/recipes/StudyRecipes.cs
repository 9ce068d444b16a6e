using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The study's telephone, clock and gramophone.</summary>
[Recipes("study")]
static class StudyRecipes
{
    public static Wave Dial1() => KeyTone(1209);

    public static Wave Dial2() => KeyTone(1336);

    public static Wave Dial3() => KeyTone(1477);

    public static Wave Ring() => Repeat(2, .6, _ => (Tone(.4, 400) + Tone(.4, 450)).Fade(.01, .02)).Level(.3);

    public static Wave NoSuchNumber() => Repeat(3, .33, i => Tone(.3, 950 + i * 425).Fade(.01, .02)).Level(.28);

    public static Wave Operator() =>
        Wave.Mix(
                (0, Voices.Zenmark("Your last caller withheld their number,", 3)),
                (3.6, Voices.Zenmark("their name, and the ransom. Goodbye.", 3.2))
            )
            .Pitched(1.5)
            .High(500)
            .Low(3000)
            .Level(.45);

    public static Wave ThreeChimes() => Repeat(3, .45, _ => Synth.Ring(587, .5, 1, 2, 2.76, 5.4)).Room().Level(.4);

    public static Wave NeedleDown() => (Thud(140, .03) + Crackle(.9).Fade(.02, .6) * .5).Level(.25);

    public static Wave RunOut() =>
        (Crackle(.7) * .6 + Buzz(.5, time => 160 - time * 220, 5) * .3).Fade(.02, .5).Level(.2);

    public static Wave Crank() =>
        (Repeat(20, .1, i => Wood(900 + i % 2 * 160, .012)).Lasting(2) + Scrape(2, 700, 10) * .12)
            .Looped(.1)
            .Level(.25);

    /// <summary>The game's theme as a dance band would have cut it, on shellac.</summary>
    public static Wave Foxtrot()
    {
        const double Tempo = 168,
            Seconds = 64 * 60 / Tempo,
            Overlap = .05;
        var band = Score.Play(
            $"""
            tempo {Tempo}
            swing 0.64
            use theme
            1 71 100 64 : $themeA^12 $themeB^12
            2 105 70 64 : $charlA $charlB
            3 58 88 64 : $twoA^12 $twoB^12
            10 0 60 64 : $brushes*16
            """
        );
        return (band.Lasting(Seconds + Overlap).Driven(1.3).High(280).Low(3400) + Crackle(Seconds + Overlap) * .1)
            .Looped(Overlap)
            .Level(.6);
    }

    static Wave KeyTone(double column) => (Tone(.14, 770) + Tone(.14, column)).Fade(.004, .02).Level(.28);

    static Wave Crackle(double seconds) =>
        (
            Scatter(seconds, (int)(seconds * 22), share => Tick(2500 + share * 2000, .001)).Lasting(seconds).Level()
            + Hiss(seconds, 3500).Level(.12)
        );
}
