using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The outposts' terminals and the security panels that their hacks open.</summary>
[Recipes("outpost")]
static class OutpostRecipes
{
    /// <summary>A key of the touch screen: a dry tick under a short, high chirp.</summary>
    public static Wave KeyTap() => (Tick(2600, .003) * .6 + Beep(1568, .05) * .5).Room(.1).Level(.3);

    /// <summary>The wrong code: two low, rough blurts, the second falling.</summary>
    public static Wave Error() =>
        (Buzz(.16, _ => 220, 9).Fade(.005, .03) + Buzz(.32, t => 208 - t * 120, 9).Fade(.005, .12).At(.2))
            .Low(2200)
            .Room(.2)
            .Level(.42);

    /// <summary>The outpost unlocked: a rising pair of bright bell tones.</summary>
    public static Wave UnlockDing() =>
        (Glass(1319, .35) + Glass(1976, .5).At(.12) + Beep(2637, .06).At(.12) * .3).Room(.6, .25).Level(.45);

    /// <summary>The disc slides into the slot, clicks home, and the drive spins up.</summary>
    public static Wave DiscIn() =>
        (
            Scrape(.3, 1400, 20) * .3
            + (Tick(1800) + Wood(700, .02)).At(.3)
            + Motor(1.1, 90).Fade(.3, .4).Low(1200).At(.35) * .35
            + Hiss(1.1, 5200, .6).Fade(.3, .5).At(.35) * .08
        ).Level(.4);

    /// <summary>The drive stops and the disc is pushed out of the slot.</summary>
    public static Wave DiscOut() =>
        (Tick(1500) * .8 + Wood(520, .02) * .6 + Scrape(.25, 1200, 16).At(.05) * .3).Room(.1).Level(.38);

    /// <summary>The eject button: a firm plastic click.</summary>
    public static Wave EjectPress() => (Tick(2100, .004) + Wood(900, .015) * .7).Room(.1).Level(.35);

    /// <summary>A security panel's push button: a heavier click with a metal ring.</summary>
    public static Wave PanelPress() => (Tick(1600, .005) + Metal(1200, .04) * .3 + Wood(400, .02) * .6).Level(.38);

    /// <summary>The panel grants access: a clean two-tone ding.</summary>
    public static Wave PanelDing() => (Glass(1047, .4) + Glass(1568, .5).At(.1)).Room(.5, .2).Level(.42);

    /// <summary>The panel refuses: a flat, low double buzz.</summary>
    public static Wave PanelRefused() =>
        Repeat(2, .16, _ => (Hum(.12, 147, 10) + Hum(.12, 155, 10)).Fade(.004, .03)).Low(1600).Room(.2).Level(.4);
}
