using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The cat on the run.</summary>
[Recipes("cat")]
static class CatRecipes
{
    /// <summary>An indignant miaow, and paws that patter away.</summary>
    public static Wave Dash() =>
        Wave.Mix(
                (
                    0,
                    Buzz(.6, time => 560 + 260 * Math.Sin(time * 5), 9)
                        .Band(time => 1100 + 1100 * Math.Sin(time * 5), 2)
                        .Fade(.06, .25)
                        .Level()
                ),
                (.2, Repeat(16, .11, step => Thud(150 + step % 3 * 25, .018) * (1 - step / 17.0)).Level(.6))
            )
            .Level(.4);
}
