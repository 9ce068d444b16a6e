namespace Zenmark.Engine;

/// <summary>Adds the playing voices into one stereo stream. The game fills it and the audio device drains it.</summary>
public sealed class Mixer
{
    public const int Rate = 44100;

    /// <summary>A change of loudness is spread over about 5 ms, so that stopping and starting never click.</summary>
    const float GainPerFrame = 1f / 220;
    const float SoftLimit = .8f;

    readonly List<Voice> voices = [];

    /// <summary>Fills a buffer with the next interleaved stereo frames. Safe to call from any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!Add(voices[i], stereo))
                    voices.RemoveAt(i);
        }
        foreach (ref float sample in stereo)
            if (MathF.Abs(sample) - SoftLimit is > 0 and var over)
                sample = MathF.CopySign(SoftLimit + (1 - SoftLimit) * MathF.Tanh(over / (1 - SoftLimit)), sample);
    }

    internal void Start(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
    }

    /// <summary>Adds one voice, and says whether there is more of it.</summary>
    static bool Add(Voice voice, Span<float> stereo)
    {
        var (values, channels, rate) = voice.Samples;
        int frames = voice.Samples.Frames,
            ready = voice.Samples.ReadyFrames;
        bool falling = voice.Stopped || voice.Paused;
        float target = falling ? 0 : voice.Gain;
        double pace = Math.Max(0, voice.Pitch) * rate / Rate;

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (voice.Position >= frames)
            {
                if (!voice.Loops || frames == 0)
                    return false;
                voice.Position %= frames;
            }
            int at = (int)voice.Position,
                next = at + 1 < frames ? at + 1
                : voice.Loops ? 0
                : at;
            if (Math.Max(at, next) >= ready || (falling && voice.Level == 0))
                return !voice.Stopped;

            voice.Level = Maths.Approach(voice.Level, target, GainPerFrame);
            float between = (float)(voice.Position - at),
                scale = voice.Level / short.MaxValue;
            for (int side = 0; side < 2; side++)
            {
                int channel = side % channels;
                stereo[i + side] +=
                    scale * float.Lerp(values[at * channels + channel], values[next * channels + channel], between);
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

    public double Position;
    public float Level;

    public Samples Samples => samples;
}
