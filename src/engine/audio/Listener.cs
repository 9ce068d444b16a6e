namespace Zenmark.Engine;

/// <summary>
/// The player's ear. It keeps every sound's time by the game's own steps, so a game runs the same with a sound
/// card, without one, and faster than real time.
/// </summary>
public static class Listener
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>The volume of every sound but the music, which has a switch of its own.</summary>
    public static float Volume
    {
        get => state.Value.Volume;
        set => state.Value.Volume = value;
    }

    /// <summary>Whether the music is switched off: nothing on the music bus is heard then.</summary>
    public static bool MusicMuted
    {
        get => state.Value.MusicMuted;
        set => state.Value.MusicMuted = value;
    }

    public static bool Paused
    {
        get => state.Value.Paused;
        set => state.Value.Paused = value;
    }

    /// <summary>Where sound goes to be heard. Without one, nothing is decoded.</summary>
    public static Mixer? Output
    {
        get => state.Value.Output;
        set => state.Value.Output = value;
    }

    /// <summary>Raised whenever a sound starts.</summary>
    public static event Action<Sound> Heard
    {
        add => state.Value.Heard += value;
        remove => state.Value.Heard -= value;
    }

    internal static List<Playback> Playing => state.Value.Playing;

    /// <summary>The real time at which a sound of the bus last started, or minus infinity.</summary>
    public static float LastStart(Bus bus) => state.Value.LastStarts[(int)bus];

    internal static Playback Start(Sound sound, SoundClip clip, float fromSeconds, bool isOneShot, float share)
    {
        var playback = new Playback(sound, clip, fromSeconds, isOneShot, share);
        Playing.Add(playback);
        state.Value.LastStarts[(int)sound.Bus] = Clock.RealTime;
        state.Value.Heard?.Invoke(sound);
        return playback;
    }

    internal static void Advance()
    {
        foreach (var playback in Playing)
            playback.Advance();
        Playing.RemoveAll(static playback => playback.IsOver);
    }

    sealed class State
    {
        public readonly List<Playback> Playing = [];
        public readonly float[] LastStarts = [.. Enum.GetValues<Bus>().Select(_ => float.NegativeInfinity)];
        public float Volume = 1;
        public bool Paused;
        public bool MusicMuted;
        public Mixer? Output;
        public Action<Sound>? Heard;
    }
}
