namespace Zenmark.Stage;

/// <summary>
/// How loud a stereo stream sounds, as broadcasters measure it: weighted as the ear hears (a shelf that lifts the
/// treble and a cut below the bass), in LUFS over 400 ms (momentary), 3 s (short-term) and the whole (integrated, with
/// the absolute gate at -70 and the relative gate 10 LU under the ungated mean). Also the highest sample, and the highest
/// point of the wave between the samples (true peak), found at four times the rate, as a sound card's converter draws it.
/// </summary>
public sealed class LoudnessMeter
{
    public const double SliceSeconds = .05;
    public const double Silence = double.NegativeInfinity;

    const int MomentarySlices = 8;
    const int ShortTermSlices = 60;
    const int HopSlices = 2;
    const double AbsoluteGate = -70;
    const double RelativeGate = -10;

    readonly Weighting[] sides;
    readonly Oversampler[] between = [new(), new()];
    readonly int sliceFrames;
    readonly List<double> slices = [];
    double filling;
    int filled;

    public LoudnessMeter(int rate = Mixer.Rate)
    {
        sides = [new(rate), new(rate)];
        sliceFrames = (int)Math.Round(rate * SliceSeconds);
    }

    /// <summary>The weighted power of each 50-ms slice so far, left and right added.</summary>
    public IReadOnlyList<double> Slices => slices;

    public float Peak { get; private set; }

    public float TruePeak { get; private set; }

    public double Seconds => slices.Count * SliceSeconds;

    public double Momentary => LoudnessOver(slices.Count - MomentarySlices, MomentarySlices);

    public double ShortTerm => LoudnessOver(slices.Count - ShortTermSlices, ShortTermSlices);

    public double Integrated => IntegratedOver(0, slices.Count);

    /// <summary>Takes interleaved stereo samples.</summary>
    public void Add(ReadOnlySpan<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            Peak = MathF.Max(Peak, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            TruePeak = MathF.Max(TruePeak, MathF.Max(between[0].Next(stereo[i]), between[1].Next(stereo[i + 1])));
            double left = sides[0].Next(stereo[i]),
                right = sides[1].Next(stereo[i + 1]);
            filling += left * left + right * right;
            if (++filled < sliceFrames)
                continue;
            slices.Add(filling / sliceFrames);
            (filling, filled) = (0, 0);
        }
    }

    /// <summary>The gated loudness of the slices from one to before another.</summary>
    public double IntegratedOver(int first, int end)
    {
        List<double> blocks = [];
        for (int start = first; start + MomentarySlices <= end; start += HopSlices)
            if (MeanPower(start, MomentarySlices) is var power && Lufs(power) > AbsoluteGate)
                blocks.Add(power);
        if (blocks.Count == 0)
            return Silence;
        double gate = Lufs(blocks.Average()) + RelativeGate;
        var heard = blocks.Where(power => Lufs(power) > gate).ToList();
        return heard.Count == 0 ? Silence : Lufs(heard.Average());
    }

    /// <summary>The loudness of a mean-square power, summed over the channels.</summary>
    public static double Lufs(double power) => power > 0 ? -.691 + 10 * Math.Log10(power) : Silence;

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    /// <summary>The loudness of some slices, in LUFS.</summary>
    public double LoudnessOver(int first, int count) => Lufs(MeanPower(first, count));

    /// <summary>The mean weighted power of some slices; those outside the recording are left out.</summary>
    public double MeanPower(int first, int count)
    {
        first = Math.Max(0, first);
        int end = Math.Min(slices.Count, first + count);
        if (end <= first)
            return 0;
        double sum = 0;
        for (int i = first; i < end; i++)
            sum += slices[i];
        return sum / (end - first);
    }

    /// <summary>
    /// Draws three points between each two samples with a windowed sinc of 12 samples a side (the four phases of one
    /// 48-tap filter, each summing to one), and says the highest of the four at each sample.
    /// </summary>
    sealed class Oversampler
    {
        const int Factor = 4;
        const int Taps = 12;

        static readonly double[][] phases = Design();

        readonly double[] history = new double[Taps];
        int next;

        public float Next(float sample)
        {
            history[next] = sample;
            next = (next + 1) % Taps;
            double highest = 0;
            foreach (var phase in phases)
            {
                double sum = 0;
                for (int k = 0; k < Taps; k++)
                    sum += phase[k] * history[(next - 1 - k + 2 * Taps) % Taps];
                highest = Math.Max(highest, Math.Abs(sum));
            }
            return (float)highest;
        }

        static double[][] Design()
        {
            int length = Factor * Taps;
            double centre = (length - 1) / 2.0;
            var phases = new double[Factor][];
            for (int phase = 0; phase < Factor; phase++)
            {
                phases[phase] = new double[Taps];
                for (int k = 0; k < Taps; k++)
                {
                    double t = (Factor * k + phase - centre) / Factor,
                        window = .5 + .5 * Math.Cos(Math.PI * (Factor * k + phase - centre) / (centre + 1));
                    phases[phase][k] = (t == 0 ? 1 : Math.Sin(Math.PI * t) / (Math.PI * t)) * window;
                }
                double sum = phases[phase].Sum();
                for (int k = 0; k < Taps; k++)
                    phases[phase][k] /= sum;
            }
            return phases;
        }
    }
}
