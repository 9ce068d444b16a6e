using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The lowest floor: the running lamp's pip, the vault's bolts drawing back, its door swinging and the slab sinking.</summary>
[Recipes("b3lobby")]
static class B3LobbyRecipes
{
    /// <summary>A short glassy pip, pitched by the code for each lamp it passes.</summary>
    public static Wave LampBeep() => (Beep(1320, .05) * .6 + Glass(2640, .03) * .3).Room(.2, .12).Level(.4);

    /// <summary>Heavy bolts drawn back one after another round the rim, and the seal letting go with a sigh.</summary>
    public static Wave VaultUnlocking() =>
        (
            Repeat(6, .16, i => Metal(320 - i * 18, .12) + Thud(90, .06))
            + Hiss(.9, 2400, .6).Fade(.05, .6).At(1.05) * .35
            + Thud(60, .2).At(1.0) * .8
        )
            .Room(.5, .25)
            .Level(.6);

    /// <summary>A ton of steel turning on its hinge: a long low groan and the thud of its stop.</summary>
    public static Wave VaultDoor() =>
        (
            Scrape(3.6, 55, .25).Fade(.3, .8) * .6
            + Rumble(3.8, 70).Fade(.4, .8) * .5
            + Thud(50, .25).At(3.8)
            + Metal(140, .3).At(3.82) * .4
        )
            .Room(.6, .3)
            .Level(.6);

    /// <summary>Granite grinding down into the floor, and the hollow knock as it comes to rest.</summary>
    public static Wave SlabSink() =>
        (Scrape(3, 80, .5).Fade(.2, .4) * .7 + Rumble(3.1, 60).Fade(.3, .5) * .5 + Thud(55, .2).At(3.05))
            .Room(.6, .3)
            .Level(.55);
}
