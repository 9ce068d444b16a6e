using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The engine beside the briefcase room's plinth.</summary>
[Recipes("codes")]
static class CodesRecipes
{
    public static Wave EngineStarts() =>
        (
            Wave.Mix(Enumerable.Range(0, 9).Select(i => (2.3 * Math.Pow(i / 9.0, .6), Stroke(i))))
            + Buzz(2.4, t => 25 + t * 11, 8).Low(300).Fade(.6, .05) * .25
        )
            .Lasting(2.4)
            .Level(.45);

    /// <summary>Sixteen strokes, with the last one's ring and the hum's folded onto the start so that the loop has no seam.</summary>
    public static Wave Engine() =>
        (Repeat(16, .2, Stroke) + Hum(3.2, 50, 8).Lasting(3.6).Low(300) * .2)
            .Lasting(3.6)
            .Low(900)
            .Folded(3.2)
            .Level(.12);

    /// <summary>One second long, as a turn of the wheels is, with the click where they land.</summary>
    public static Wave Wheels() => (Scrape(.22, 900, 40) * .25 + (Tick(1700) + Wood(420)).At(.24)).Lasting(1).Level(.2);

    public static Wave Printer() =>
        (
            Repeat(20, .075, i => Tick(1500 + i % 3 * 400, seed: i) + Wood(600, .01)) + Metal(2100, .25).At(1.5) * .5
        ).Level(.4);

    static Wave Stroke(int number) =>
        Thud(number % 2 == 0 ? 85 : 70, .035) + Hiss(.1, 2400, .7, number).Decay(.03) * .25;
}
