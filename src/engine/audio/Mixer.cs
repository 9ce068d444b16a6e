namespace Zenmark.Engine;

/// <summary>
/// Adds the playing voices into one stereo stream, each through the gain of its bus. The game fills it and the audio
/// device drains it.
/// </summary>
public sealed class Mixer
{
    public const int Rate = 44100;

    /// <summary>A change of loudness is spread over about 5 ms, so that stopping and starting never click.</summary>
    const float GainPerFrame = 1f / 220;

    /// <summary>
    /// Above the knee, peaks are rounded off so that none passes the ceiling, 1.9 dB under full scale, nor goes over -1 dB
    /// between the samples.
    /// </summary>
    const float Knee = .6f;
    const float Ceiling = .8f;

    /// <summary>
    /// The loudness plan, in dB for each <see cref="Bus"/>. Over any minute the menus, the films and play come to -17.5
    /// to -19.5 LUFS (integrated, K-weighted), within 2 LU of each other, and no peak passes the ceiling.
    /// <list type="bullet">
    /// <item>Music is made at one loudness, about -17 LUFS at full volume, and comes to about -18.5 in the menus; the
    /// playlist under play is at 0.85 of that, as the bed and the touches join it.</item>
    /// <item>Voices and films are mixed at about -18 LUFS as a whole, and pass as they are.</item>
    /// <item>Beds are each brought to one level, <see cref="BedLevel"/> at full volume, whatever they were made at; a
    /// place's bed, at about half, lies well under the music.</item>
    /// <item>Effects are lifted so that a press stands over the music and the bed under it, but none that is loud
    /// throughout may pass <see cref="EffectCeiling"/>; and the music and beds dip while they sound, and older effects
    /// under a new one.</item>
    /// </list>
    /// </summary>
    static readonly float[] BusGains = [Gain(7), Gain(0), Gain(-1.5f), Gain(0)];

    /// <summary>
    /// The root-mean-square level of every bed at full volume, -28 dBFS, weighted as the ear hears (as a loudness meter
    /// weights), so that a low hum is not left quieter than the chirp of crickets.
    /// </summary>
    const float BedLevel = .04f;

    /// <summary>
    /// The highest root-mean-square level of an effect before its bus, -24 dBFS: a press is short and stands out, and
    /// a long motor must not drown the room.
    /// </summary>
    const float EffectCeiling = .06f;

    /// <summary>
    /// The lowest level of an effect's loudest 50 ms before its bus, -20 dBFS root-mean-square, so that a faint click
    /// or a soft ring is heard over the music and the bed: a quieter one is lifted, by up to 18 dB, as far as its
    /// highest sample may go (<see cref="EffectPeak"/>), and its own volume then applies as its author set it.
    /// </summary>
    const float EffectFloor = .1f;
    const float MostLift = 8;

    /// <summary>
    /// The highest sample of a lifted effect through its bus, 3 dB over full scale: the attack of a click is rounded off
    /// above the knee, and the body of it is heard.
    /// </summary>
    const float EffectPeak = 1.4f;

    /// <summary>
    /// While an effect or a voice is heard, above -40 dBFS, the music and the beds dip by 6 dB at once, and come
    /// back over 0.4 s after it ends, so that a touch stands out without being loud.
    /// </summary>
    const float HeardAbove = .01f;
    const float DuckGain = .5f;
    const float DuckReleaseSeconds = .4f;

    /// <summary>
    /// For the first half second of an effect or a voice, the effects that were sounding before it dip by 12 dB, so
    /// that a soft answer to a press made while an earlier one's loud answer still rings is heard over it.
    /// </summary>
    const float FreshSeconds = .5f;
    const float OlderGain = DuckGain * DuckGain;

    float ducking = 1;
    long frames;

    /// <summary>When the newest effect or voice started, in frames given out.</summary>
    long newest = long.MinValue / 2;

    readonly List<Voice> voices = [];

    /// <summary>
    /// Whether a voice whose next samples are not decoded yet is waited for. A sound card must never wait, and a
    /// voice falls behind instead; a recording made faster than real time waits, so that it hears what a player would.
    /// </summary>
    public bool WaitsForDecoding { get; init; }

    /// <summary>How many frames it has given out, so that a recording of its output can tell where a moment falls.</summary>
    public long Frames => Interlocked.Read(ref frames);

    /// <summary>Fills a buffer with the next interleaved stereo frames. Safe to call from any thread.</summary>
    public void Mix(Span<float> stereo) => Mix(stereo, stereo, [], 0);

    /// <summary>
    /// Fills a buffer with the next frames, and two more as long with what they hold of the sounds that began since a
    /// moment (in <see cref="Frames"/>) and of those that began before it, as each was heard, dipped or not and before
    /// any peak is rounded off: so a recording can tell what a press started from what lay under it.
    /// </summary>
    public void Mix(Span<float> stereo, Span<float> since, Span<float> before, long moment)
    {
        stereo.Clear();
        since.Clear();
        before.Clear();
        lock (voices)
        {
            AddAll(since, before, moment, foreground: true, 1);
            float loudest = 0;
            for (int i = 0; i < since.Length; i++)
                loudest = MathF.Max(loudest, MathF.Abs(since[i] + (before.IsEmpty ? 0 : before[i])));
            float seconds = stereo.Length / 2f / Rate;
            ducking =
                loudest > HeardAbove ? DuckGain : MathF.Min(1, ducking + seconds * (1 - DuckGain) / DuckReleaseSeconds);
            AddAll(since, before, moment, foreground: false, ducking);
            if (!before.IsEmpty)
                for (int i = 0; i < stereo.Length; i++)
                    stereo[i] = since[i] + before[i];
        }
        Interlocked.Add(ref frames, stereo.Length / 2);
        foreach (ref float sample in stereo)
            if (MathF.Abs(sample) - Knee is > 0 and var over)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }

    /// <summary>The gain of a bus, as a factor.</summary>
    public static float GainOf(Bus bus) => BusGains[(int)bus];

    static bool IsForeground(Bus bus) => bus is Bus.Effects or Bus.Voices;

    /// <summary>
    /// Adds the voices of the effects and voices, or of the music and beds under them, those that began before a
    /// moment apart when there is somewhere to put them. Older effects dip under a fresh one.
    /// </summary>
    void AddAll(Span<float> stereo, Span<float> before, long moment, bool foreground, float gain)
    {
        bool fresh = foreground && frames - newest < FreshSeconds * Rate;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (IsForeground(voice.Bus) != foreground)
                continue;
            float share = fresh && voice.Bus == Bus.Effects && voice.StartedAt < newest ? OlderGain : 1;
            if (Add(voice, !before.IsEmpty && voice.StartedAt < moment ? before : stereo, gain * share))
                continue;
            voice.Samples.Close();
            voices.RemoveAt(i);
        }
    }

    /// <summary>
    /// Where a voice is heard: its own gain through its bus, a bed first brought to the beds' one level, and an effect
    /// first lifted to <see cref="EffectFloor"/> and brought down to <see cref="EffectCeiling"/> if it is then louder
    /// throughout.
    /// </summary>
    internal static float LevelOf(Voice voice)
    {
        var loudness = voice.Samples.Loudness;
        float gain = voice.Gain * BusGains[(int)voice.Bus],
            rms = MathF.Sqrt(loudness.MeanSquare),
            heard = MathF.Sqrt(loudness.WeightedSquare);
        return voice.Bus switch
        {
            Bus.Beds when heard > 0 => gain * BedLevel / heard,
            Bus.Effects when rms > 0 => gain * EffectGain(loudness, rms),
            _ => gain,
        };
    }

    static float EffectGain(Loudness loudness, float rms)
    {
        float loudest = MathF.Sqrt(loudness.LoudestSquare),
            lift = loudest is > 0 and < EffectFloor
                ? Math.Clamp(
                    MathF.Min(EffectFloor / loudest, EffectPeak / (loudness.Peak * BusGains[(int)Bus.Effects])),
                    1,
                    MostLift
                )
                : 1;
        return MathF.Min(lift, EffectCeiling / rms);
    }

    /// <summary>Whether a bus's sounds are brought to a level by how loud their clips are.</summary>
    internal static bool IsLevelled(Bus bus) => bus is Bus.Beds or Bus.Effects;

    static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    internal void Start(Voice voice)
    {
        lock (voices)
        {
            voice.StartedAt = frames;
            if (IsForeground(voice.Bus))
                newest = frames;
            voices.Add(voice);
        }
    }

    /// <summary>
    /// Waits until the frame after one is decoded, and gives how far it is. It is a method of its own so that what it
    /// waits on is captured only when it waits: captured in the loop of <see cref="Add"/>, it was made again at every
    /// frame of every voice, some 7 MB a second of garbage while a room's few sounds played.
    /// </summary>
    static long WaitFor(Samples samples, long here, long next)
    {
        SpinWait.SpinUntil(() =>
        {
            samples.Reached(here);
            return samples.Ahead > next;
        });
        return samples.Ahead;
    }

    /// <summary>Adds one voice, and says whether there is more of it.</summary>
    bool Add(Voice voice, Span<float> stereo, float gain)
    {
        var samples = voice.Samples;
        var (values, channels, rate) = (samples.Values, samples.Channels, samples.Rate);
        int frames = samples.Frames,
            window = samples.Window;
        samples.Reached(voice.Round * frames + (long)voice.Position);
        long ahead = samples.Ahead;
        bool falling = voice.Stopped || voice.Paused;
        float target = falling ? 0 : gain * LevelOf(voice);
        double pace = Math.Max(0, voice.Pitch) * rate / Rate;

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (voice.Position >= frames)
            {
                if (!voice.Loops || frames == 0)
                    return false;
                voice.Round += (long)(voice.Position / frames);
                voice.Position %= frames;
            }
            int at = (int)voice.Position;
            long here = voice.Round * frames + at,
                next = at + 1 < frames || voice.Loops ? here + 1 : here;
            if (WaitsForDecoding && next >= ahead)
                ahead = WaitFor(samples, here, next);
            if (next >= ahead || (falling && voice.Level == 0))
                return !voice.Stopped;

            voice.Level = Maths.Approach(voice.Level, target, GainPerFrame);
            float between = (float)(voice.Position - at),
                scale = voice.Level / short.MaxValue;
            int from = (int)(here % window) * channels,
                to = (int)(next % window) * channels;
            for (int side = 0; side < 2; side++)
            {
                int channel = side % channels;
                stereo[i + side] += scale * float.Lerp(values[from + channel], values[to + channel], between);
            }
            voice.Position += pace;
        }
        return true;
    }
}

/// <summary>One sounding of a clip. The game sets the first group of fields and the mixer the second.</summary>
sealed class Voice(Samples samples)
{
    public volatile float Gain;
    public volatile float Pitch;
    public volatile bool Loops;
    public volatile bool Paused;
    public volatile bool Stopped;
    public Bus Bus;

    public double Position;

    /// <summary>How many times it has come round to its start.</summary>
    public long Round;
    public float Level;
    public long StartedAt;

    public Samples Samples => samples;
}
