using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>
/// The menus' two tones, the soft cue of a touch, the jingles for a found item, the sting of a mission, the splash's
/// arrow and the chord under the chapter card and the tutorial.
/// </summary>
[Recipes("interface")]
static class InterfaceRecipes
{
    public static Wave ButtonHigh() => ButtonTone(880);

    public static Wave ButtonLow() => ButtonTone(587.3);

    /// <summary>A soft wooden tap, for a touch that the game answers without a sound of its own.</summary>
    public static Wave Touch() => (Wood(740, .03) + Tick(3000, .003) * .2).Room(.2, .1).Level(.55);

    /// <summary>The arrow's flight, its hit on the target at 0.8 s, and the ring that dies away over the logo.</summary>
    public static Wave Splash() =>
        Wave.Mix(
                (.55, Synth.Hiss(.25, 1800, 1.5).Fade(.2, .05) * .3),
                (.8, Wood(180, .05)),
                (.8, Ring(660, .5, 1, 2.01, 3.02) * .4)
            )
            .Room(.6)
            .Level(.5);

    /// <summary>A low, slow open chord, whose tones fit its eight seconds whole so that it loops without a seam.</summary>
    public static Wave Hold() =>
        (Tone(8.5, 110) * .5 + Tone(8.5, 165) * .3 + Tone(8.5, 220) * .2 + Synth.Hiss(8.5, 400, .5) * .1)
            .Shaped(time => .75 + .25 * Math.Sin(Math.Tau * time / 8))
            .Looped()
            .Level(.35);

    public static Wave Collected1() => Jingle("A4/1 D5 F5+A5/4", "D3/4");

    public static Wave Collected2() => Jingle("F4/1 A4 B4+E5/4", "G2/4");

    public static Wave Collected3() => Jingle("D5/1 C#5 D5+A5/4", "F2/4");

    public static Wave Collected4() => Jingle("E5/1 F5 A5+D6/4", "A2/4");

    public static Wave Mission() =>
        Score
            .Play(
                """
                tempo 132
                1 61 96 64 : D4+F4+A4/1' r/1 D4+F4+A4/1' E4+G#4+B4/1 F4+A4+C#5+E5/4!
                2 32 100 64 : D2/1 r/1 D2/1 E2/1 D2/4
                10 0 80 64 : 61/1 60 61 60 51+36/4
                """
            )
            .Level(.6);

    static Wave ButtonTone(double hertz) => (Ring(hertz, .07, 1, 4, 10) + Tick(hertz * 2) * .15).Room(.3).Level(.35);

    static Wave Jingle(string vibes, string bass) =>
        Score.Play($"tempo 190\n1 11 90 64 : {vibes}\n2 32 84 64 : r/2 {bass}").Level(.45);
}
