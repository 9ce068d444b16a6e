using System.Buffers.Binary;
using NVorbis;

namespace Zenmark.Engine;

/// <summary>A recording in an Ogg Vorbis asset. Its length is known at once; it is decoded only to be heard.</summary>
public sealed class SoundClip
{
    /// <summary>Clips up to this long are decoded ahead and kept. Music is let go when it stops.</summary>
    const float KeptSeconds = 8;

    static readonly PerRun<Dictionary<string, SoundClip>> known = new(() => []);

    readonly WeakReference<Samples?> decoded = new(null);
    (int Channels, int Rate, int Frames)? format;
    Samples? kept;

    SoundClip(string path) => Path = path;

    public string Path { get; }

    /// <summary>0 for a missing or broken file, which is named in the log.</summary>
    public float Seconds => Format.Frames / (float)Format.Rate;

    (int Channels, int Rate, int Frames) Format => format ??= ReadFormat();

    /// <summary>The clip at a path within the assets.</summary>
    public static SoundClip At(string path)
    {
        if (!known.Value.TryGetValue(path, out var clip))
            known.Value[path] = clip = new(path);
        return clip;
    }

    internal void DecodeAheadIfShort()
    {
        if (Seconds <= KeptSeconds)
            Decode();
    }

    /// <summary>The samples, which fill from the start on another thread.</summary>
    internal Samples Decode()
    {
        if (kept is not null)
            return kept;
        if (decoded.TryGetTarget(out var alive))
            return alive;

        var samples = new Samples(new short[Format.Frames * Format.Channels], Format.Channels, Format.Rate);
        decoded.SetTarget(samples);
        if (Seconds <= KeptSeconds)
            kept = samples;
        string file = Assets.Locate(Path);
        Task.Run(() => Fill(samples, file));
        return samples;
    }

    static void Fill(Samples samples, string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            var buffer = new float[4096];
            var stretch = new Stretch(samples);
            var ears = Enumerable.Range(0, samples.Channels).Select(_ => new Weighting(samples.Rate)).ToArray();
            int filled = 0;
            double squares = 0,
                weighted = 0;
            float peak = 0;
            while (Math.Min(reader.ReadSamples(buffer), samples.Values.Length - filled) is > 0 and var count)
            {
                for (int i = 0; i < count; i++)
                {
                    float value = Math.Clamp(buffer[i], -1, 1);
                    squares += value * value;
                    peak = MathF.Max(peak, MathF.Abs(value));
                    stretch.Add(value * value);
                    double heard = ears[filled % samples.Channels].Next(value);
                    weighted += heard * heard;
                    samples.Values[filled++] = (short)(value * short.MaxValue);
                }
                (samples.MeanSquare, samples.WeightedSquare) = ((float)(squares / filled), (float)(weighted / filled));
                (samples.Peak, samples.LoudestSquare) = (peak, stretch.Loudest);
                samples.ReadyFrames = filled / samples.Channels;
            }
        }
        catch (Exception)
        {
            // The decoder throws all sorts at damaged data. What it could not read stays silent.
        }
        samples.ReadyFrames = samples.Frames;
    }

    /// <summary>Reads the first page's header and the last page's sample count, as seeking the decoder can hang.</summary>
    (int, int, int) ReadFormat()
    {
        const int MostFrames = 48000 * 60 * 20;
        (int, int, int) silence = (1, Mixer.Rate, 0);
        if (Assets.Read(Path) is not { } bytes)
            return silence;

        int header = bytes.AsSpan().IndexOf("\u0001vorbis"u8),
            lastPage = bytes.AsSpan().LastIndexOf("OggS\0"u8);
        if (header >= 0 && lastPage > header + 16 && lastPage + 14 <= bytes.Length)
        {
            int channels = bytes[header + 11],
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(header + 12));
            long frames = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(lastPage + 6));
            if (channels is 1 or 2 && rate > 0 && frames is > 0 and < MostFrames)
                return (channels, rate, (int)frames);
        }
        Log.Error($"The asset {Path} is not a sound that can be played.");
        return silence;
    }
}

/// <summary>
/// Interleaved samples, of which the first <see cref="ReadyFrames"/> are decoded, and how loud they are so far: their
/// mean square, plain and weighted, their highest sample, and the mean square of their loudest <see cref="Stretch.Seconds"/>.
/// </summary>
sealed record Samples(short[] Values, int Channels, int Rate)
{
    public volatile int ReadyFrames;
    public volatile float MeanSquare;

    /// <summary>The mean square as the ear weights it, so that a low hum and a high chirp of one loudness have one value.</summary>
    public volatile float WeightedSquare;
    public volatile float Peak;
    public volatile float LoudestSquare;

    public int Frames => Values.Length / Channels;
}

/// <summary>
/// The loudest stretch of a sound as the ear takes in a short one: the mean square over 50 ms, sliding by 5 ms. A click
/// shorter than that counts as spread over it, as it sounds.
/// </summary>
sealed class Stretch(Samples samples)
{
    public const float Seconds = .05f;
    const int Steps = 10;

    readonly double[] steps = new double[Steps];
    readonly int perStep = Math.Max(1, (int)(samples.Rate * Seconds / Steps) * samples.Channels);
    int next,
        filled;

    public float Loudest { get; private set; }

    public void Add(float square)
    {
        steps[next] += square;
        if (++filled < perStep)
            return;
        Loudest = MathF.Max(Loudest, (float)(steps.Sum() / (perStep * Steps)));
        next = (next + 1) % Steps;
        (steps[next], filled) = (0, 0);
    }
}
