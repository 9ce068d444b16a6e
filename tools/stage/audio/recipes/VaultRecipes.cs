using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The vault: the bad lamp's buzz, the armoury panel going up, the glass tiles and the floor's answer.</summary>
[Recipes("vault")]
static class VaultRecipes
{
    /// <summary>A tired filament: a thin mains buzz that stutters.</summary>
    public static Wave LampBuzz() => Hum(4, 100, 7).Tremolo(7, .6).Low(1800).Looped().Level(.2);

    /// <summary>A steel panel rising on chains: a motor's whine, the links rattling, a clank at the top.</summary>
    public static Wave ArmouryWall() =>
        (
            Motor(2.9, 70).Fade(.2, .3) * .5
            + Scatter(2.8, 30, _ => Metal(900, .02) * .3)
            + Metal(220, .25).At(2.95)
            + Thud(80, .12).At(2.95)
        )
            .Room(.4, .2)
            .Level(.55);

    /// <summary>A pane of thick glass pressed into its seat: a muffled tap and a little ring.</summary>
    public static Wave TileClick() => (Glass(1800, .06) * .4 + Thud(200, .03)).Room(.3, .15).Level(.45);

    /// <summary>The floor's answer: a rising run of glassy chimes and the hatch's catch letting go.</summary>
    public static Wave FloorSolved() =>
        (Repeat(5, .09, i => Glass(880 * Math.Pow(1.26, i), .4) * .5) + Metal(400, .15).At(.7))
            .Room(.5, .25)
            .Level(.55);
}
