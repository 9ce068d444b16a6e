using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>Ruby's computer: its keys and chimes, the mail's own music, and the drive in its port.</summary>
[Recipes("computer")]
static class ComputerRecipes
{
    /// <summary>A soft key of the glass: a muted click with a low, round pip.</summary>
    public static Wave KeyPress() =>
        (Tick(2200, .003) * .5 + Beep(880, .045) * .45 + Wood(500, .012) * .4).Room(.1).Level(.32);

    /// <summary>The wrong password: a descending pair of dull tones, like a shaken head.</summary>
    public static Wave WrongPassword() =>
        (Hum(.18, 294, 6).Fade(.005, .05) + Hum(.34, 220, 6).Fade(.005, .16).At(.16)).Low(1900).Room(.25).Level(.42);

    /// <summary>The desktop opens: three warm rising chimes.</summary>
    public static Wave LoggedIn() =>
        (Glass(784, .3) + Glass(988, .3).At(.1) + Glass(1175, .55).At(.2) + Beep(2349, .05).At(.2) * .2)
            .Room(.7, .3)
            .Level(.45);

    /// <summary>A window pops up: a quick rising swish and a soft tap as it lands.</summary>
    public static Wave WindowOpens() =>
        (Hiss(.22, 2400, 2).Shaped(time => time / .22).Fade(.01, .05) * .5 + Glass(1568, .08).At(.2) * .4)
            .Room(.2)
            .Level(.36);

    /// <summary>The copy is done: a bright two-note bell and a click.</summary>
    public static Wave DownloadDone() =>
        (Glass(1319, .25) + Glass(1760, .45).At(.14) + Tick(2400).At(.02) * .5).Room(.5, .22).Level(.44);

    /// <summary>The first look at her computer: strings swell on a dark chord and fall away.</summary>
    public static Wave Reveal() =>
        Score
            .Play(
                """
                tempo 70
                1 48 74 64 : D3+A3+F4/8 | C#3+A3+E4/4 r/4
                2 48 66 64 : D4+A4/8 | C#4+G#4/4 r/4
                3 57 58 64 : r/4 A4/2 D5/2 | C#5/4 r/4
                """
            )
            .Fade(.6, 1.2)
            .Level(.55);

    /// <summary>The drive's lead pushed into the port: a snug click and a short rising chirp as it is seen.</summary>
    public static Wave DriveIn() =>
        (
            Scrape(.12, 1500, 18) * .3
            + (Tick(1900) + Wood(650, .02)).At(.12)
            + Beep(1046, .05).At(.3) * .3
            + Beep(1568, .06).At(.37) * .3
        )
            .Room(.1)
            .Level(.4);

    /// <summary>The drive pulled out: a click and a falling chirp.</summary>
    public static Wave DriveOut() =>
        (
            (Tick(1600) + Wood(560, .02))
            + Scrape(.1, 1300, 16).At(.03) * .3
            + Beep(1568, .05).At(.14) * .3
            + Beep(1046, .06).At(.21) * .3
        )
            .Room(.1)
            .Level(.38);

    /// <summary>
    /// Reading her orders: a slow pulse of bass under cold strings, a vibraphone asking the same question, and a clock's
    /// ticking in the hat, round and round while the mail types itself out.
    /// </summary>
    public static Wave MailMusic() =>
        Score
            .Play(
                """
                tempo 76
                1 33 70 64 : D2/1 D2 r D2 D2/1 r/1 A1/2 | Bb1/1 Bb1 r Bb1 Bb1/1 r/1 F2/2 | G1/1 G1 r G1 G1/1 r/1 D2/2 | A1/1 A1 r A1 A1/1 r/1 C#2/2
                2 49 50 64 : D3+F3+A3/8 | D3+F3+Bb3/8 | D3+G3+Bb3/8 | C#3+E3+A3/8
                3 11 58 76 : r/2 A4/1 F4/1 D5/2 r/2 | r/8 | r/2 G4/1 Bb4/1 D5/2 C#5/2 | r/8
                10 0 36 64 : 42/1 r 42 r 42 r 42 r | 42/1 r 42 r 42 r 42 r | 42/1 r 42 r 42 r 42 r | 42/1 r 42 r 42 42 42 r
                """
            )
            .Looped()
            .Level(.5);

    /// <summary>
    /// The flashback: a slow celesta over a low string note, as a memory plays; a clock ticks, the photographs slide
    /// onto the leather one by one, the safe door thuds and its dial whirrs, the pen scratches each cross, and all but the
    /// strings fall silent when it stops over Vellis.
    /// </summary>
    public static Wave Chapter4Flashback()
    {
        const double seconds = Chapter4FlashbackFilm.Seconds;
        var score = Score.Play(
            """
            tempo 60
            1 8 62 60 : r/2 D5/2 F5/2 A5/2 | G5/4 F5/2 E5/2 | D5/2 F5/2 A5/2 C6/2 | Bb5/6 A5/2 | G5/2 F5/2 E5/2 D5/2 | C#5/8 | r/8
            2 48 52 64 : D3+A3/8 | Bb2+F3/8 | D3+A3/8 | G2+D3/8 | Bb2+F3/8 | A2+E3/8 | A2+C#3+E3/8
            """
        );
        var clock = Repeat((int)seconds, 1, tick => (Tick(1700 + 300 * (tick % 2), .004) + Wood(900, .01) * .5))
            .Level(.14);
        var deal = Repeat(
                7,
                Chapter4FlashbackFilm.DealInterval,
                i => Scrape(.3, 2200, 30).Fade(.03, .15) + Wood(320, .02).At(.33)
            )
            .Level(.28)
            .At(Chapter4FlashbackFilm.FirstDeal);
        var safe = (Thud(70, .2) * .9 + Metal(420, .25) * .4 + Wood(160, .05) * .5)
            .Level(.5)
            .At(Chapter4FlashbackFilm.SafeShuts);
        var dial = Repeat(12, .12, i => Tick(2400 - i * 40, .003)).Level(.22).At(Chapter4FlashbackFilm.SafeShuts + .25);
        Wave Scratch() =>
            Hiss(.22, 3400, 2.5).Fade(.02, .06).Tremolo(30, .6)
            + Hiss(.22, 3000, 2.5).Fade(.02, .06).Tremolo(30, .6).At(.25);
        var crosses = Repeat(5, Chapter4FlashbackFilm.CrossInterval, _ => Scratch())
            .Level(.3)
            .At(Chapter4FlashbackFilm.FirstCross + .05);
        var zenmark = Scratch().Level(.34).At(Chapter4FlashbackFilm.ZenmarkCrossed + .05);
        return (score.Level(.4) + clock + deal + safe + dial + crosses + zenmark)
            .Lasting(seconds)
            .Fade(.05, 1.6)
            .Level(.66);
    }
}
