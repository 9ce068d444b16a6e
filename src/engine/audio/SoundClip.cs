using System.Buffers.Binary;
using NVorbis;

namespace Zenmark.Engine;

/// <summary>A recording in an Ogg Vorbis asset. Its length is known at once; it is decoded only to be heard.</summary>
public sealed class SoundClip
{
    /// <summary>
    /// Clips up to this long are decoded whole the first time they play and kept while a sound switched on has them. A
    /// longer one is decoded as it plays.
    /// </summary>
    const float KeptSeconds = 8;

    static readonly PerRun<Dictionary<string, SoundClip>> known = new(() => []);

    (int Channels, int Rate, int Frames)? format;
    Samples? kept;
    Loudness? measured;

    SoundClip(string path) => Path = path;

    public string Path { get; }

    /// <summary>0 for a missing or broken file, which is named in the log.</summary>
    public float Seconds => Format.Frames / (float)Format.Rate;

    bool IsKept => Seconds <= KeptSeconds;

    /// <summary>Whether it holds its samples.</summary>
    internal bool IsDecoded => kept is not null;

    (int Channels, int Rate, int Frames) Format => format ??= ReadFormat();

    /// <summary>The clip at a path within the assets.</summary>
    public static SoundClip At(string path)
    {
        if (!known.Value.TryGetValue(path, out var clip))
            known.Value[path] = clip = new(path);
        return clip;
    }

    /// <summary>
    /// Gets ready what a sound on a bus will want of it: how loud the clip is, where the bus levels it, so that it comes
    /// in at its level at the first play. The samples wait for that play: a place's sounds have some fifty short clips
    /// ready, a few of which a player hears at any one time.
    /// </summary>
    internal void Prepare(Bus bus)
    {
        if (Mixer.IsLevelled(bus))
            Measure();
    }

    /// <summary>
    /// Lets go of the samples of every short clip that no sound switched on has and none plays, as a scene comes in: the
    /// places that have gone would keep their own, and a round of every place would hold them all, some 50 MB. A clip let
    /// go of is decoded again when it plays.
    /// </summary>
    internal static void LetGoOfUnwanted()
    {
        var wanted = new HashSet<SoundClip>();
        foreach (var sound in Running<Sound>.All)
            if (sound.Clip is { } clip)
                wanted.Add(clip);
        foreach (var playback in Listener.Playing)
            if (!playback.IsOver && !playback.Sound.IsGone)
                wanted.Add(playback.Clip);
        foreach (var clip in known.Value.Values)
            if (!wanted.Contains(clip))
                clip.kept = null;
    }

    /// <summary>
    /// The samples for one sounding from a moment on: a short clip's, shared and filling from the start on another
    /// thread, or a long one's own few seconds, which fill on another thread ahead of it as it plays.
    /// </summary>
    internal Samples Open(double seconds, Bus bus)
    {
        if (IsKept)
            return Decode();
        var (channels, rate, frames) = Format;
        var loudness = Mixer.IsLevelled(bus) ? Measure() : new Loudness();
        return new Stream(Assets.Locate(Path), channels, rate, frames, (long)(seconds * rate), loudness);
    }

    /// <summary>How loud the whole clip is, which fills on another thread as it is measured. It is kept for good.</summary>
    internal Loudness Measure()
    {
        if (measured is null)
        {
            var (loudness, file, (channels, rate, frames)) = (measured = new(), Assets.Locate(Path), Format);
            Task.Run(() => Read(file, channels, rate, frames, loudness, into: null));
        }
        return measured;
    }

    /// <summary>A short clip's samples, measured as they are decoded unless the clip has been measured already.</summary>
    Samples Decode()
    {
        if (kept is not null)
            return kept;
        var (channels, rate, frames) = Format;
        var loudness = measured is null ? (measured = new()) : new Loudness();
        var samples = kept = new Samples(new short[frames * channels], channels, rate, frames) { Loudness = measured };
        string file = Assets.Locate(Path);
        Task.Run(() => Read(file, channels, rate, frames, loudness, samples));
        return samples;
    }

    /// <summary>Decodes a whole file once, measuring it, and keeps its samples if given somewhere to put them.</summary>
    static void Read(string file, int channels, int rate, int frames, Loudness loudness, Samples? into)
    {
        var meter = new Meter(channels, rate);
        try
        {
            using var reader = new VorbisReader(file);
            var buffer = new float[4096];
            int filled = 0;
            while (Math.Min(reader.ReadSamples(buffer), frames * channels - filled) is > 0 and var count)
            {
                for (int i = 0; i < count; i++)
                {
                    float value = Math.Clamp(buffer[i], -1, 1);
                    meter.Add(value, filled % channels);
                    into?.Values[filled] = (short)(value * short.MaxValue);
                    filled++;
                }
                meter.Tell(loudness);
                into?.ReadyFrames = filled / channels;
            }
        }
        catch (Exception)
        {
            // The decoder throws all sorts at damaged data. What it could not read stays silent.
        }
        loudness.IsWhole = true;
        into?.ReadyFrames = frames;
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
/// Interleaved samples of a clip <see cref="Frames"/> long, and how loud it is. A voice's frames are counted in the
/// order it plays them, its rounds of a loop one after another; the <see cref="Window"/> frames held are those up to
/// <see cref="Ahead"/>, each at its count over the window. Here the window is the whole clip, of which the first
/// <see cref="ReadyFrames"/> are decoded.
/// </summary>
class Samples(short[] values, int channels, int rate, int frames)
{
    public volatile int ReadyFrames;

    public short[] Values => values;
    public int Channels => channels;
    public int Rate => rate;
    public int Frames => frames;
    public int Window => values.Length / channels;
    public Loudness Loudness { get; init; } = new();

    /// <summary>The count of the first frame not yet decoded.</summary>
    public virtual long Ahead => ReadyFrames < frames ? ReadyFrames : long.MaxValue;

    /// <summary>Where the voice has come to, so that what it has played may be given up for what lies ahead.</summary>
    public virtual void Reached(long count) { }

    /// <summary>The voice is done with them.</summary>
    public virtual void Close() { }
}

/// <summary>
/// A long clip's samples for one voice: a few seconds at a time, decoded on another thread ahead of where the voice
/// has come to, and from the start again after the end, so that a loop goes on. A file that breaks off is silent to
/// its end.
/// </summary>
sealed class Stream : Samples
{
    const float WindowSeconds = 2;

    /// <summary>Less than this share of the window ahead of the voice, and more is decoded.</summary>
    const float LowShare = .75f;

    readonly string file;
    readonly float[] buffer = new float[4096];
    VorbisReader? reader;

    /// <summary>The frame of the clip the reader gives next, or -1 where it broke off.</summary>
    long readerAt;
    long ahead,
        reached;
    int refilling;
    volatile bool closed;

    public Stream(string file, int channels, int rate, int frames, long first, Loudness loudness)
        : base(new short[Math.Min(frames, (int)(WindowSeconds * rate)) * channels], channels, rate, frames)
    {
        (this.file, ahead, reached, Loudness) = (file, first, first, loudness);
        Reached(first);
    }

    public override long Ahead => Volatile.Read(ref ahead);

    public override void Reached(long count)
    {
        Volatile.Write(ref reached, count);
        if (!closed && Ahead - count < Window * LowShare && Interlocked.Exchange(ref refilling, 1) == 0)
            Task.Run(Refill);
    }

    public override void Close()
    {
        closed = true;
        Task.Run(() =>
        {
            lock (buffer)
            {
                reader?.Dispose();
                reader = null;
            }
        });
    }

    void Refill()
    {
        lock (buffer)
        {
            long count = Ahead;
            while (!closed && count < Volatile.Read(ref reached) + Window)
            {
                int frame = (int)(count % Frames),
                    wanted = (int)Math.Min(Volatile.Read(ref reached) + Window - count, Frames - frame),
                    got = Decode(frame, Math.Min(wanted, buffer.Length / Channels));
                for (int i = 0; i < got * Channels; i++)
                    Values[(int)((count + i / Channels) % Window) * Channels + i % Channels] = (short)(
                        Math.Clamp(buffer[i], -1, 1) * short.MaxValue
                    );
                Volatile.Write(ref ahead, count += got);
            }
            Volatile.Write(ref refilling, 0);
        }
        // The voice may have gone on while the last of it was written.
        if (!closed)
            Reached(Volatile.Read(ref reached));
    }

    /// <summary>
    /// Decodes frames from one of the clip's into the buffer, or silence where the file broke off. A voice that starts
    /// within the clip decodes it from the start up to there, as seeking the decoder can hang or land on the wrong sample.
    /// </summary>
    int Decode(int frame, int frames)
    {
        try
        {
            if (frame == 0 || readerAt > frame || reader is null && readerAt >= 0)
            {
                reader?.Dispose();
                (reader, readerAt) = (new VorbisReader(file), 0);
            }
            while (readerAt >= 0 && readerAt < frame)
            {
                int skip = (int)Math.Min(buffer.Length / Channels, frame - readerAt);
                readerAt = reader!.ReadSamples(buffer, 0, skip * Channels) / Channels is > 0 and var skipped
                    ? readerAt + skipped
                    : -1;
            }
            if (readerAt >= 0 && reader!.ReadSamples(buffer, 0, frames * Channels) / Channels is > 0 and var got)
            {
                readerAt += got;
                return got;
            }
        }
        catch (Exception)
        {
            // The decoder throws all sorts at damaged data.
        }
        readerAt = -1;
        Array.Clear(buffer, 0, frames * Channels);
        return frames;
    }
}

/// <summary>
/// How loud a clip is, so far as it has been measured: its mean square, plain and weighted, its highest sample, and
/// the mean square of its loudest <see cref="Stretch.Seconds"/>.
/// </summary>
sealed class Loudness
{
    public volatile float MeanSquare;

    /// <summary>The mean square as the ear weights it, so that a low hum and a high chirp of one loudness have one value.</summary>
    public volatile float WeightedSquare;
    public volatile float Peak;
    public volatile float LoudestSquare;

    /// <summary>Whether all of it has been measured.</summary>
    public volatile bool IsWhole;
}

/// <summary>Measures a clip's loudness sample by sample.</summary>
sealed class Meter(int channels, int rate)
{
    readonly Weighting[] ears = [.. Enumerable.Range(0, channels).Select(_ => new Weighting(rate))];
    readonly Stretch stretch = new(channels, rate);
    double squares,
        weighted;
    float peak;
    long count;

    public void Add(float value, int channel)
    {
        squares += value * value;
        peak = MathF.Max(peak, MathF.Abs(value));
        stretch.Add(value * value);
        double heard = ears[channel].Next(value);
        weighted += heard * heard;
        count++;
    }

    public void Tell(Loudness loudness)
    {
        (loudness.MeanSquare, loudness.WeightedSquare) = ((float)(squares / count), (float)(weighted / count));
        (loudness.Peak, loudness.LoudestSquare) = (peak, stretch.Loudest);
    }
}

/// <summary>
/// The loudest stretch of a sound as the ear takes in a short one: the mean square over 50 ms, sliding by 5 ms. A click
/// shorter than that counts as spread over it, as it sounds.
/// </summary>
sealed class Stretch(int channels, int rate)
{
    public const float Seconds = .05f;
    const int Steps = 10;

    readonly double[] steps = new double[Steps];
    readonly int perStep = Math.Max(1, (int)(rate * Seconds / Steps) * channels);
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
