using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>Ruby's dock under the rock: the sting of finding her submarine, the burst tank and her escape.</summary>
[Recipes("cavern")]
static class CavernRecipes
{
    static readonly string[] HatchLines =
    [
        "(coughing) Of all the... who did that?",
        "You. You're supposed to be dead.",
        "Ruin my submarine, would you? Ruin my evening.",
        "No matter. I had a lift booked anyway, darling.",
        "And it's a lot bigger than this one.",
        "Goodbye, Zenmark. Try to drown properly this time.",
    ];

    /// <summary>A low swell of strings and a vibraphone's glint, as the sub is seen lit under the water.</summary>
    public static Wave RevealSubmarine() =>
        Score
            .Play(
                """
                tempo 70
                1 49 50 64 : D3+A3+E4/6
                2 11 70 70 : r/1 A4/1 E5/1 A5/3
                """
            )
            .Room(1.2, .35)
            .Fade(.6, 1.8)
            .Level(.5);

    /// <summary>The valve gives: a rising shriek of gas through the bay, and the tank knocking as it empties.</summary>
    public static Wave NitroxRelease()
    {
        const double seconds = 3.6;
        var rush = Hiss(seconds, 3800, .9).Band(t => 1800 + 2600 * Math.Min(1, t / 1.2), 1.2).Fade(.05, 1.8);
        var whistle = Tone(seconds - 1, t => 1500 + 500 * Math.Sin(t * 3)).Fade(.2, 1.4) * .15;
        var knocks = Repeat(3, .55, i => Metal(180 + 30 * i, .12) + Thud(70, .05)).At(.6);
        return (rush + whistle + knocks * .6).Room(1, .3).Level(.6);
    }

    /// <summary>
    /// The escape: the alarm's whoop over the grotto, the hatch blown on a gust of steam, Ruby coughing and calling as
    /// she runs the bridge, the steel door's grinding climb, and the chase's first chords on her goodbye.
    /// </summary>
    public static Wave RubyHatch()
    {
        const double seconds = 28;
        var times = new[] { 2f, 5, 8, 14, 17, 23 };
        var alarm = Repeat(24, 1.1, i => Buzz(.5, t => 560 + 260 * t / .5, 5).Fade(.03, .1)).Low(2200).Level(.18);
        var hatch = (Metal(320, .4) + Thud(90, .1) + EffectRecipes.Steam().Lasting(2.5) * 1.4).Room(1.2, .3);
        var steps = Repeat(22, .24, i => Metal(700 + 60 * (i % 3), .03) * .5 + Thud(120, .03) * .4).Room(1, .3);
        var door = (Motor(4.5, 55) * .6 + Scrape(4.5, 120, 18) * .3).Fade(.3, .6);
        var voices = Wave.Mix(
            HatchLines
                .Zip(times)
                .Select(said =>
                    ((double)said.Second, Voices.Ruby(said.First, .4 + said.First.Length * .06).Room(1.4, .35))
                )
        );
        var cough = Voices.Ruby("Hah! Khh! Khh!", 1.1).Room(1.4, .35).Level(.4);
        var chase = Score
            .Play(
                """
                tempo 144
                1 48 70 54 : r/48 G2/1! G2' G3' G2! G2' G2' D3! G2' | G2/1! G2' G3' G2! G2' G2' D3! G2'
                2 60 80 70 : r/52 D4/4 G4/4 Bb4/4
                """
            )
            .Level(.5);
        return Wave.Mix(
                (0, alarm),
                (1.1, hatch.Level(.6)),
                (1.6, cough),
                (9, steps.Level(.3)),
                (14.5, door.Level(.45)),
                (0, voices.Level(.55)),
                (0, chase.Level(.3))
            )
            .Lasting(seconds)
            .Fade(.1, 1.5)
            .Level(.6);
    }
}
