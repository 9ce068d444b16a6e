namespace Zenmark.Stage;

/// <summary>A stretch of mono sound, and the ways to shape it. Every operation gives a new wave.</summary>
sealed class Wave(float[] samples)
{
    public const int Rate = Mixer.Rate;

    public float[] Samples => samples;
    public double Seconds => (double)samples.Length / Rate;
    public float Peak => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    /// <summary>A wave from its value at each moment, asked for in order.</summary>
    public static Wave Of(double seconds, Func<double, double> value)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)value((double)i / Rate);
        return new(samples);
    }

    /// <summary>Lays waves over one another, each from its own moment.</summary>
    public static Wave Mix(params IEnumerable<(double At, Wave Wave)> parts)
    {
        var placed = parts.Select(part => (First: (int)(part.At * Rate), part.Wave.Samples)).ToList();
        var sum = new float[placed.Max(part => part.First + part.Samples.Length)];
        foreach (var (first, values) in placed)
            for (int i = 0; i < values.Length; i++)
                sum[first + i] += values[i];
        return new(sum);
    }

    public static Wave operator +(Wave a, Wave b) => Mix((0, a), (0, b));

    public static Wave operator *(Wave wave, double gain) => wave.Shaped(_ => gain);

    /// <summary>The wave after a silence.</summary>
    public Wave At(double seconds) => Mix((seconds, this));

    public Wave Shaped(Func<double, double> gain) => Map((time, value) => value * gain(time));

    /// <summary>Dies away to a third in the given time.</summary>
    public Wave Decay(double seconds) => Shaped(time => Math.Exp(-time / seconds));

    public Wave Fade(double rise, double fall) =>
        Shaped(time =>
            Maths.Smooth((float)(time / Math.Max(rise, 1e-6)))
            * Maths.Smooth((float)((Seconds - time) / Math.Max(fall, 1e-6)))
        );

    public Wave Tremolo(double hertz, double depth) =>
        Shaped(time => 1 - depth * (.5 + .5 * Math.Sin(Math.Tau * hertz * time)));

    /// <summary>Cut or padded to a length.</summary>
    public Wave Lasting(double seconds)
    {
        var copy = samples;
        Array.Resize(ref copy, (int)(seconds * Rate));
        return new(copy);
    }

    /// <summary>Scaled so that its loudest moment has the given level.</summary>
    public Wave Level(double peak = 1) => this * (peak / Math.Max(Peak, 1e-9));

    public Wave Driven(double amount) => Level().Map((_, value) => Math.Tanh(value * amount));

    /// <summary>Played faster and higher, or slower and lower.</summary>
    public Wave Pitched(double ratio) =>
        Of(
            (Seconds - 2.0 / Rate) / ratio,
            time =>
            {
                double place = time * ratio * Rate;
                return double.Lerp(samples[(int)place], samples[(int)place + 1], place % 1);
            }
        );

    public Wave Low(double hertz, double sharpness = .7) => Filtered(_ => hertz, sharpness, 0);

    public Wave Low(Func<double, double> hertz, double sharpness = .7) => Filtered(hertz, sharpness, 0);

    public Wave Band(double hertz, double sharpness = 1) => Filtered(_ => hertz, sharpness, 1);

    public Wave Band(Func<double, double> hertz, double sharpness = 1) => Filtered(hertz, sharpness, 1);

    public Wave High(double hertz) => Filtered(_ => hertz, .7, 2);

    /// <summary>Heard in a room whose echoes last about the given time.</summary>
    public Wave Room(double seconds = .35, double wet = .18)
    {
        var dry = Lasting(Seconds + seconds);
        var echoes = new float[dry.Samples.Length];
        foreach (int delay in (int[])[1013, 1291, 1559, 1847, 2203, 2591])
        {
            var line = new float[delay];
            float feedback = (float)Math.Pow(.001, delay / (seconds * Rate)),
                dulled = 0;
            for (int i = 0; i < echoes.Length; i++)
            {
                dulled += .45f * (line[i % delay] - dulled);
                echoes[i] += dulled / 3;
                line[i % delay] = dry.Samples[i] + dulled * feedback;
            }
        }
        foreach (int delay in (int[])[347, 113])
        {
            var line = new float[delay];
            for (int i = 0; i < echoes.Length; i++)
            {
                float fed = echoes[i] + .6f * line[i % delay];
                (echoes[i], line[i % delay]) = (line[i % delay] - .6f * fed, fed);
            }
        }
        return dry + new Wave(echoes) * wet;
    }

    /// <summary>Made to loop without a seam, by blending its last stretch into its first. Meant for noisy sounds.</summary>
    public Wave Looped(double overlapSeconds = .5)
    {
        int overlap = (int)(overlapSeconds * Rate);
        var loop = samples[..^overlap];
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }
        return new(loop);
    }

    /// <summary>Made to loop at a length, by laying whatever rings on past it over its start. Meant for rhythms and tones.</summary>
    public Wave Folded(double seconds)
    {
        int length = (int)(seconds * Rate);
        return Mix(samples.Chunk(length).Select(lap => (0d, new Wave(lap)))).Lasting(seconds);
    }

    Wave Map(Func<double, double, double> change)
    {
        var changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = (float)change((double)i / Rate, samples[i]);
        return new(changed);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps. Outputs: 0 low, 1 band, 2 high.</summary>
    Wave Filtered(Func<double, double> hertz, double sharpness, int output)
    {
        double bandState = 0,
            lowState = 0,
            damping = 1 / sharpness;
        return Map(
            (time, value) =>
            {
                double g = Math.Tan(Math.PI * Math.Clamp(hertz(time), 10, 18000) / Rate),
                    band = (bandState + g * (value - lowState)) / (1 + g * (g + damping)),
                    low = lowState + g * band;
                (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
                return output switch
                {
                    0 => low,
                    1 => band * damping,
                    _ => value - damping * band - low,
                };
            }
        );
    }
}
