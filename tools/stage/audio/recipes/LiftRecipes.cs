using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The base's lift: its buttons, its chime and refusal, its doors and the tune in its car.</summary>
[Recipes("lift")]
static class LiftRecipes
{
    /// <summary>A brass floor button: a soft click with a little ring of metal.</summary>
    public static Wave ButtonClick() => (Tick(1900, .004) + Metal(1800, .03) * .25 + Wood(600, .015) * .5).Level(.34);

    /// <summary>The car's chime, a falling pair of soft bells, as hotel lifts have.</summary>
    public static Wave Ding() => (Ring(1319, .5, 1, 2.76) + Ring(1047, .7, 1, 2.76).At(.22)).Room(.5, .25).Level(.4);

    /// <summary>A floor refused: a dull low buzz, twice.</summary>
    public static Wave Refused() =>
        Repeat(2, .2, _ => (Hum(.15, 110, 8) + Hum(.15, 117, 8)).Fade(.005, .04)).Low(1400).Room(.2).Level(.4);

    /// <summary>The doors: a rumble along their track and a soft thump as they meet the stop.</summary>
    public static Wave Doors() =>
        (Scrape(.85, 260, 14).Low(900) * .5 + Motor(.9, 70).Fade(.1, .3) * .25 + Thud(90, .08).At(.85) * .6)
            .Room(.3)
            .Level(.38);

    /// <summary>The tune in the car: a drowsy waltz on a little electric organ, behind a grille.</summary>
    public static Wave Tune() =>
        Score
            .Play(
                """
                tempo 96
                1 17 70 64 : F4/3 A4/1 C5/2 | Bb4/3 G4/1 E4/2 | F4/3 A4/1 C5/2 | D5/4 C5/2 | Bb4/3 G4/1 E4/2 | A4/3 F4/1 D4/2 | G4/3 E4/1 C4/2 | F4/6
                2 33 60 64 : F2/2 C3 A2 | C2/2 G2 E2 | F2/2 C3 A2 | Bb2/2 F2 D2 | C2/2 G2 E2 | D2/2 A2 F2 | C2/2 G2 E2 | F2/2 C3 F2
                3 12 40 64 : r/2 A3+C4/2 A3+C4/2 | r/2 G3+Bb3/2 G3+Bb3/2 | r/2 A3+C4/2 A3+C4/2 | r/2 Bb3+D4/2 Bb3+D4/2 | r/2 G3+Bb3/2 G3+Bb3/2 | r/2 F3+A3/2 F3+A3/2 | r/2 E3+G3/2 E3+G3/2 | r/2 A3+C4/2 A3+C4/2
                """
            )
            .High(220)
            .Low(3600)
            .Looped()
            .Level(.2);
}
