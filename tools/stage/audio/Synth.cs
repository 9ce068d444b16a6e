namespace Zenmark.Stage;

/// <summary>The raw materials of sound effects. Each peaks at about 1; the same arguments always give the same wave.</summary>
static class Synth
{
    public static Wave Noise(double seconds, int seed = 1)
    {
        var dice = new Random(seed);
        return Wave.Of(seconds, _ => dice.NextDouble() * 2 - 1);
    }

    /// <summary>Noise around one pitch: air, friction, water.</summary>
    public static Wave Hiss(double seconds, double hertz, double sharpness = 1, int seed = 1) =>
        Noise(seconds, seed).Band(hertz, sharpness).Level();

    public static Wave Rumble(double seconds, double hertz = 120, int seed = 2) =>
        Noise(seconds, seed).Low(hertz).Low(hertz * 2).High(25).Level();

    public static Wave Tone(double seconds, double hertz) => Tone(seconds, _ => hertz);

    public static Wave Tone(double seconds, Func<double, double> hertz) => Buzz(seconds, hertz, 1);

    /// <summary>A tone with overtones: motors, reeds, voices.</summary>
    public static Wave Buzz(double seconds, Func<double, double> hertz, int harmonics = 12)
    {
        double phase = 0;
        return Wave.Of(
                seconds,
                time =>
                {
                    phase += Math.Tau * hertz(time) / Wave.Rate;
                    double sum = 0;
                    for (int n = 1; n <= harmonics; n++)
                        sum += Math.Sin(n * phase) / n;
                    return sum;
                }
            )
            .Level();
    }

    public static Wave Beep(double hertz, double seconds) => Buzz(seconds, _ => hertz, 3).Fade(.004, .02);

    /// <summary>Something struck: partials at the given multiples of a pitch, the higher ones dying sooner.</summary>
    public static Wave Ring(double hertz, double decay, params double[] partials) =>
        Wave.Of(
                decay * 6,
                time =>
                {
                    double sum = 0;
                    for (int i = 0; i < partials.Length; i++)
                        if (hertz * partials[i] < 16000)
                            sum +=
                                Math.Sin(Math.Tau * hertz * partials[i] * time)
                                * Math.Exp(-time / decay * (1 + .6 * i))
                                / (1 + .5 * i);
                    return sum;
                }
            )
            .Fade(.0005, decay)
            .Level();

    public static Wave Tick(double hertz, double decay = .004, int seed = 1) =>
        Noise(decay * 7, seed).Decay(decay).Band(hertz, 1.5).Level();

    public static Wave Metal(double hertz, double decay) =>
        (Ring(hertz, decay, 1, 1.59, 2.32, 3.17, 4.41, 5.9) + Tick(hertz * 3) * .6).Level();

    public static Wave Wood(double hertz, double decay = .025) =>
        (Ring(hertz, decay, 1, 1.8, 2.9, 4.3) + Tick(hertz * 4, .006) * .5).Level();

    public static Wave Glass(double hertz, double decay = .12) => Ring(hertz, decay, 1, 2.41, 4.13, 6.2);

    public static Wave Thud(double hertz, double decay = .06) =>
        (
            Tone(decay * 6, time => hertz * (1 + Math.Exp(-time / .012))).Decay(decay)
            + Rumble(decay * 6, hertz * 5).Decay(decay / 2) * .7
        )
            .Fade(.001, decay)
            .Level();

    /// <summary>One thing dragged over another, juddering so many times a second.</summary>
    public static Wave Scrape(double seconds, double hertz, double judder) =>
        (Hiss(seconds, hertz, 1.4).Tremolo(judder, .5).Tremolo(judder * .37, .3) + Rumble(seconds, hertz / 3) * .6)
            .Fade(seconds * .15, seconds * .3)
            .Level();

    /// <summary>A motor that runs up, holds and runs down.</summary>
    public static Wave Motor(double seconds, double hertz) =>
        (
            Buzz(seconds, time => hertz * (.6 + .4 * Math.Min(1, Math.Min(time, seconds - time) / .2)), 16)
                .Low(hertz * 8)
                .Tremolo(hertz / 5, .25)
            + Hiss(seconds, hertz * 12, 3) * .15
        )
            .Fade(.06, .15)
            .Level();

    public static Wave Bubble(double hertz, double decay = .02) =>
        Tone(decay * 5, time => hertz * (1 + time / decay * .25)).Decay(decay).Fade(.002, decay);

    /// <summary>Many small sounds at random moments. Each is made from a random number, 0 to 1.</summary>
    public static Wave Scatter(double seconds, int count, Func<double, Wave> make, int seed = 1)
    {
        var dice = new Random(seed);
        return Wave.Mix(
                Enumerable
                    .Range(0, count)
                    .Select(_ =>
                        (
                            dice.NextDouble() * seconds,
                            make(dice.NextDouble()) * (.2 + .8 * Math.Pow(dice.NextDouble(), 2))
                        )
                    )
            )
            .Level();
    }

    /// <summary>A sound several times over at an even pace, made anew for each beat.</summary>
    public static Wave Repeat(int count, double interval, Func<int, Wave> make) =>
        Wave.Mix(Enumerable.Range(0, count).Select(i => (i * interval, make(i))));

    public static Wave Water(double seconds, double hertz, int bubbles) =>
        (
            Scatter(seconds, bubbles, r => Bubble(hertz * (.5 + 2 * r), .006 + .014 * (1 - r))).Lasting(seconds)
            + Hiss(seconds, hertz * 2.5, .6) * .35
        ).Level();

    /// <summary>Mains hum. Whole seconds of it loop as they are.</summary>
    public static Wave Hum(double seconds, double hertz, int harmonics = 5) => Buzz(seconds, _ => hertz, harmonics);

    /// <summary>A slow, uneven swell between 0 and 1.</summary>
    public static double Swell(double time, double period) =>
        .5 + .3 * Math.Sin(Math.Tau * time / period) + .2 * Math.Sin(Math.Tau * time / period * 2.37 + 1);
}
