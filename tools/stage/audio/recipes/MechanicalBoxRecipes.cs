using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The mooring's own sounds: the antenna's boings, and the soundtrack of Ruby casting off.</summary>
[Recipes("mechanicalbox")]
static class MechanicalBoxRecipes
{
    public static Wave Boing1() => Boing(196, 1);

    public static Wave Boing2() => Boing(233, 2);

    public static Wave Boing3() => Boing(174, 3);

    /// <summary>A whip of steel on a spring: a twang that falls in pitch and wobbles as it dies.</summary>
    static Wave Boing(double hertz, int seed) =>
        (
            Tone(.9, time => hertz * (1 + 1.4 * Math.Exp(-time * 9)) * (1 + .06 * Math.Sin(time * 2 * Math.PI * 14)))
                .Decay(.3)
            + Metal(hertz * 6.1, .05) * .4
            + Tick(3200, .004, seed) * .5
        )
            .Room(.3, .15)
            .Level(.5);

    /// <summary>
    /// From the bushes: the waterfall's roar under it all, Ruby's heels on the planks, the rope thrown aboard, the motor
    /// catching and burbling away until the falls swallow it, over a sly bass and brushes that end as she vanishes.
    /// </summary>
    public static Wave Chapter4RubyLeaves()
    {
        double seconds = Chapter4RubyLeavesFilm.Seconds;
        var score = Score.Play(
            """
            tempo 96
            swing 0.6
            1 33 70 64 : D2/2 r/2 A2/2 r/2 | D2/2 F2/2 G2/2 Ab2/2 | A2/2 r/2 E2/2 r/2 | D2/2 F2/2 A2/2 C3/2 | D2/8 | r/8
            2 11 56 70 : r/8 | r/4 A4/1 C5/1 D5/2 | r/8 | r/2 F5/1? E5/1? D5/4 | r/8 | r/8
            3 49 38 56 : D3+A3/16 | D3+F3+A3/8 | D3+A3+C#4/8 | r/8
            10 0 52 64 : r/8 | 42/2 42 42 42 | 42/2 42 42 42 | 42/2 42 42 42 | 42/2 r/6 | r/8
            """
        );
        var roar = (Hiss(seconds, 900, .4) * .6 + Hiss(seconds, 260, .6) * .4).Fade(.6, 1.4).Level(.14);
        var birds = Scatter(seconds - 3, 5, i => Tone(.18, time => 2800 + 900 * Math.Sin(time * 40 + i)).Fade(.02, .08))
            .Level(.06);
        var steps = Repeat(7, .5, i => Wood(190 + 10 * (i % 2), .03)).Level(.35).At(.7);
        var rope = (Wood(140, .06) + Thud(90, .05)).Level(.4).At(Chapter4RubyLeavesFilm.CastsOff);
        double away = seconds - Chapter4RubyLeavesFilm.Starts;
        var motor = (Motor(away, 38) * .7 + Rumble(away, 70) * .4)
            .Shaped(time => Math.Min(1, time / .6) * Math.Exp(-Math.Max(0, time - 2.5) / 2.2))
            .Low(1800)
            .Level(.32)
            .At(Chapter4RubyLeavesFilm.Starts);
        var cough = (Thud(60, .12) + Rumble(.4, 90) * .5).Level(.3).At(Chapter4RubyLeavesFilm.Starts - .3);
        return (score.Level(.32) + roar + birds + steps + rope + cough + motor)
            .Lasting(seconds)
            .Fade(.05, 1.2)
            .Level(.68);
    }
}
