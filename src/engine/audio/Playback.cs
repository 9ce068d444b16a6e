/*
 * Keeps the game's own clock for one sound and passes the sound's settings on to a mixer voice.
 * Advance checks for an end, steers the voice, then moves the clock, so a new voice opens at the
 * time before that step. The clock needs no output, so an unheard sound still ends.
 */
namespace Zenmark.Engine;

/// <summary>A sound under way, as the game sees it. It steers the voice that is actually heard.</summary>
sealed class Playback(Sound sound, SoundClip clip, double seconds, bool isOneShot, float share)
{
    /// <summary>
    /// Null until an Advance finds an output; a Stop before then means none is opened.
    /// </summary>
    Voice? voice;

    public Sound Sound => sound;
    public SoundClip Clip => clip;
    public double Seconds => seconds;
    public bool IsOver { get; private set; }
    public bool Paused { get; set; }

    bool Loops => sound.Loop && !isOneShot;

    public void Stop()
    {
        IsOver = true;
        voice?.Stopped = true;
    }

    public void Advance()
    {
        if (sound.IsGone)
            Stop();
        if (IsOver)
            return;

        bool held = Paused || (Listener.Paused && !sound.IgnoresListenerPause);
        if (Listener.Output is { } mixer)
            Steer(mixer, held);
        // Comes after steering, so that the voice is told of the pause.
        if (held)
            return;

        seconds += Clock.RealDelta * Math.Max(0, sound.Pitch);
        // A 2 s loop at 2.1 goes on from 0.1; a clip of no length ends even if looped.
        if (seconds < clip.Seconds)
            return;
        // The voice lags a little behind, and is left to ring out.
        if (Loops && clip.Seconds > 0)
            seconds %= clip.Seconds;
        else
            IsOver = true;
    }

    void Steer(Mixer mixer, bool held)
    {
        bool isNew = voice is null;
        voice ??= new(clip.Open(seconds, sound.Bus));
        voice.Gain =
            sound.Bus == Bus.Music
                ? Listener.MusicMuted || sound.Mute
                    ? 0
                    : share * sound.Volume
                : sound.Mute
                    ? 0
                    : share * sound.Volume * Listener.Volume;
        (voice.Pitch, voice.Loops, voice.Paused) = (sound.Pitch, Loops, held);
        if (!isNew)
            return;
        // Only a new voice is placed: 1.5 s at 48000 Hz is frame 72000.
        voice.Position = seconds * voice.Samples.Rate;
        voice.Bus = sound.Bus;
        voice.Level = seconds == 0 && !held ? Mixer.LevelOf(voice) : 0;
        mixer.Start(voice);
    }
}
