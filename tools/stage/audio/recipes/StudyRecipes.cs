/*
 * Synthesises the telephone, door bell, clock and gramophone of the study. The dial keys go
 * through KeyTone, and the ordering line's recordings through OrderLine, which gives them one
 * telephone voice. The gramophone's sounds share Crackle for the noise of the record, and Foxtrot
 * lays it over a band playing from a score. Clips that repeat are made with an overlap for Looped,
 * so their length and overlap must be changed together.
 */
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The study's telephone, clock and gramophone.</summary>
[Recipes("study")]
static class StudyRecipes
{
    public static Wave Dial1() => KeyTone(1209);

    public static Wave Dial2() => KeyTone(1336);

    public static Wave Dial3() => KeyTone(1477);

    /// <summary>
    /// This method hides the Ring imported from Synth, which is why the bells in this class have to
    /// write Synth.Ring in full.
    /// </summary>
    public static Wave Ring() => Repeat(2, .6, _ => (Tone(.4, 400) + Tone(.4, 450)).Fade(.01, .02)).Level(.3);

    /// <summary>
    /// The three tones step up by 425 Hz: 950, 1,375 and 1,800.
    /// </summary>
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

    // The ordering line's recordings, each as long as its subtitles allow: the welcome runs into the menu at 4.1 s.
    public static Wave OrderWelcome() =>
        OrderLine((0, "Thank you for calling Spyware Direct.", 1.6), (1.8, "If a spy needs it, we stock it.", 1.7))
            .Lasting(3.6);

    /// <summary>
    /// The cues leave a pause between choices: the first line ends at 3.2 s and the second starts
    /// at 3.7 s, then 6.5 s and 6.7 s. A longer line must push back those after it, and the total.
    /// </summary>
    public static Wave OrderMenu() =>
        OrderLine(
                (0, "For the laser wristwatch, press one.", 3.2),
                (3.7, "For the shoe telephone, press two.", 2.8),
                (6.7, "For the portable hard drive, press three.", 3.2)
            )
            .Lasting(10.1);

    public static Wave OrderOutOfStock() => OrderLine((0, "We are sorry. That item is out of stock.", 3));

    public static Wave OrderPlace() => OrderLine((0, "Key in your six-digit account number.", 2.5));

    public static Wave OrderAccountNotFound() => OrderLine((0, "That account is not known to us.", 2.3));

    /// <summary>
    /// The goodbye starts at 3.6 s and takes 2.1 s, which uses up the 5.7 s exactly.
    /// </summary>
    public static Wave OrderConfirmation() =>
        OrderLine(
                (0, "Thank you. Your order is on its way.", 3.2),
                (3.6, "Delivery to your door, at once. Goodbye.", 2.1)
            )
            .Lasting(5.7);

    public static Wave OrderDing() =>
        (Synth.Ring(1319, .35, 1, 2.01, 3) + Synth.Ring(1760, .3, 1, 2).At(.12)).Level(.4);

    /// <summary>Two notes of a door bell down the stairs, muffled by the floor between.</summary>
    public static Wave DoorBell() =>
        (Synth.Ring(784, .6, 1, 2.4, 3.9) + Synth.Ring(622, .8, 1, 2.4, 3.9).At(.5)).Low(2200).Room(.8, .35).Level(.4);

    /// <summary>
    /// Pitch and filters are applied after the mix, so the lines of a recording get the same
    /// treatment. The high and low cuts leave roughly the 500 to 3,000 Hz band of a telephone.
    /// </summary>
    static Wave OrderLine(params (double At, string Line, double Seconds)[] lines) =>
        Wave.Mix([.. lines.Select(line => (line.At, Voices.Zenmark(line.Line, line.Seconds)))])
            .Pitched(1.6)
            .High(500)
            .Low(3000)
            .Level(.45);

    public static Wave ThreeChimes() => Repeat(3, .45, _ => Synth.Ring(587, .5, 1, 2, 2.76, 5.4)).Room().Level(.4);

    public static Wave NeedleDown() => (Thud(140, .03) + Crackle(.9).Fade(.02, .6) * .5).Level(.25);

    /// <summary>
    /// The buzz sinks from 160 to 50 Hz in its half-second, as of a record slowing down.
    /// </summary>
    public static Wave RunOut() =>
        (Crackle(.7) * .6 + Buzz(.5, time => 160 - time * 220, 5) * .3).Fade(.02, .5).Level(.2);

    /// <summary>
    /// Twenty clicks .1 s apart fill the two seconds, and the overlap is one click's spacing, so
    /// the beat carries on over the seam.
    /// </summary>
    public static Wave Crank() =>
        (Repeat(20, .1, i => Wood(900 + i % 2 * 160, .012)).Lasting(2) + Scrape(2, 700, 10) * .12)
            .Looped(.1)
            .Level(.25);

    /// <summary>The game's theme as a dance band would have cut it, on shellac.</summary>
    public static Wave Foxtrot()
    {
        // Sixty-four beats are sixteen bars of four, matching $brushes*16, and last about 22.86 s.
        // Tempo is a double, so the division keeps its fraction.
        const double Tempo = 168,
            Seconds = 64 * 60 / Tempo,
            Overlap = .05;
        // C# fills in only the braces; the $ names reach Score as written.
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
        // Band and crackle are both made .05 s too long, and Looped uses that surplus as its
        // overlap. Without it the loop would come round early and the beat would stumble.
        return (band.Lasting(Seconds + Overlap).Driven(1.3).High(280).Low(3400) + Crackle(Seconds + Overlap) * .1)
            .Looped(Overlap)
            .Level(.6);
    }

    /// <summary>
    /// The first tone stays at 770 Hz, so the keys differ only in the second.
    /// </summary>
    static Wave KeyTone(double column) => (Tone(.14, 770) + Tone(.14, column)).Fade(.004, .02).Level(.28);

    /// <summary>
    /// The tick count grows with the length, about 22 a second rounded down: .7 s gives 15. Lasting
    /// holds the ticks to the same length as the hiss under them.
    /// </summary>
    static Wave Crackle(double seconds) =>
        (
            Scatter(seconds, (int)(seconds * 22), share => Tick(2500 + share * 2000, .001)).Lasting(seconds).Level()
            + Hiss(seconds, 3500).Level(.12)
        );
}
