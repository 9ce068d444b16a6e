using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The lair's lobby: Onyx's flap, the jammed door's grind, the spring that snaps and the statue that falls.</summary>
[Recipes("b2lobby")]
static class B2LobbyRecipes
{
    /// <summary>A rubber-edged flap slapping to and fro in its brass frame, smaller each time.</summary>
    public static Wave CatFlap() =>
        Wave.Mix(
                (0, Wood(420, .04) + Thud(160, .05) * .6),
                (.55, Wood(380, .03) * .7),
                (.95, Wood(400, .025) * .45),
                (1.2, Wood(420, .02) * .25)
            )
            .Level(.45);

    /// <summary>Teeth that slip on a rack: a grinding lurch and a heavy clunk as the slab stops short.</summary>
    public static Wave DoorGrind() =>
        (Scrape(.5, 90, .35).Fade(.02, .2) * .8 + Metal(180, .2).At(.45) + Thud(70, .12).At(.47)).Level(.5);

    /// <summary>A coiled spring letting go: a twang, a crack and a shower of little rattles.</summary>
    public static Wave SpringSnap() =>
        (
            Ring(620, .5, 1, 1.52, 2.9) * .6
            + Metal(1400, .08) * .7
            + Scatter(.6, 14, _ => Tick(3800, .004)).At(.05) * .5
            + Thud(110, .08) * .5
        ).Level(.6);

    /// <summary>Stone rocking on stone, a low grating knock.</summary>
    public static Wave StatueWobble() =>
        (Scrape(.35, 70, .5).Fade(.02, .15) * .6 + Thud(90, .07).At(.05) + Thud(85, .06).At(.3) * .6).Level(.45);

    /// <summary>The statue hitting the marble: a heavy thud and the clatter of its settling.</summary>
    public static Wave StatueFall() =>
        (
            Thud(60, .2) + Rumble(.4, 90).Fade(.01, .3) * .4 + Wood(240, .04).At(.25) * .5 + Wood(260, .03).At(.42) * .3
        ).Level(.6);
}
