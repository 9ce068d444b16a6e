using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>Trevor's squeaks, and the sounds of the power chain.</summary>
[Recipes("trevor")]
static class TrevorRecipes
{
    public static Wave Squeak1() => Voices.Mouse("Oh, I say!", .45).Level(.4);

    public static Wave Squeak2() => Voices.Mouse("Who, me?", .35).Level(.4);

    public static Wave CrankStart() => Dynamo(.8, t => 60 + 150 * t).Fade(.1, .01).Level(.35);

    public static Wave CrankLoop() => Dynamo(1, _ => 180).Level(.35);

    /// <summary>The flap bangs open, and a second later the pegs begin to land.</summary>
    public static Wave PegsFall() =>
        Wave.Mix(
                (.15, Metal(170, .12).Level(1)),
                (1.15, Repeat(6, .14, i => Metal(900 + i * 130, .04)).Level(.6)),
                (1.45, Repeat(6, .14, i => Metal(950 + i * 110, .02)).Level(.25))
            )
            .Room()
            .Level(.55);

    static Wave Dynamo(double seconds, Func<double, double> hertz) => Buzz(seconds, hertz, 7).Tremolo(15, .5);
}
