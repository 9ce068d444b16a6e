using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The first lobby's own sounds: its old bricks and the doorway they open.</summary>
[Recipes("lobby")]
static class LobbyRecipes
{
    /// <summary>A brick pushed into the wall: grit, and a dull knock as it stops.</summary>
    public static Wave BrickIn() =>
        (Scrape(.5, 500, 30).Low(1800) * .45 + Thud(160, .07).At(.45) + Tick(900, .006).At(.46) * .3)
            .Room(.2)
            .Level(.42);

    /// <summary>All five bricks bounce back out: a rattle of knocks.</summary>
    public static Wave BricksOut() =>
        Scatter(.35, 5, i => Thud(180 + i * 25, .05) + Wood(420 + i * 40, .02) * .5, 3).Room(.25).Level(.44);

    /// <summary>Something gives inside the wall: a deep thud and the clank of a bolt.</summary>
    public static Wave BricksDone() =>
        (Thud(70, .2) + Metal(380, .25).At(.08) * .4 + Scrape(.4, 240, 12).Low(800).At(.1) * .3)
            .Room(.4, .3)
            .Level(.55);

    /// <summary>The brick slab grinds back and then slides aside on hidden rollers.</summary>
    public static Wave BrickDoor() =>
        (
            Scrape(.6, 220, 40).Low(900) * .6
            + Thud(90, .1).At(.55) * .5
            + Scrape(1.6, 320, 18).Low(1100).At(.7) * .45
            + Rumble(1.6, 60).At(.7).Fade(.2, .4) * .3
        )
            .Room(.35)
            .Level(.5);
}
