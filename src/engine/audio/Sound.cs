namespace Zenmark.Engine;

/// <summary>A source of sound. It falls silent when destroyed; switching it off ends a loop but lets a short sound ring out.</summary>
public sealed class Sound : Component
{
    Playback? playback;
    float startSeconds;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Which part of the mixer's loudness plan it follows. Set it before it plays.</summary>
    public Bus Bus { get; set; }

    public bool Mute { get; set; }
    public bool PlaysWhenSwitchedOn { get; set; }
    public bool IgnoresListenerPause { get; set; }

    /// <summary>The clip's length at normal pitch.</summary>
    public float Seconds => Clip?.Seconds ?? 0;

    /// <summary>Whether it, or a one-shot of it, is under way. The listener's pause does not count as stopping.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var other in Listener.Playing)
                if (other.Sound == this && !other.IsOver && !other.Paused)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> starts. A loop set past its
    /// end goes on as many rounds later; any other clip stops at its end.
    /// </summary>
    public float Time
    {
        get => playback is { IsOver: false } ? (float)playback.Seconds : startSeconds;
        set
        {
            startSeconds = Loop && Seconds > 0 && value > Seconds ? value % Seconds : Math.Clamp(value, 0, Seconds);
            if (playback is not { IsOver: false, Paused: var paused })
                return;
            Restart();
            playback.Paused = paused;
        }
    }

    /// <summary>Starts the clip, over again if it is playing. A paused one goes on from where it was.</summary>
    public void Play()
    {
        if (playback is { IsOver: false, Paused: true })
            Resume();
        else
            Restart();
    }

    /// <summary>Plays its clip, or another, once over whatever it is playing already.</summary>
    public void PlayOneShot(SoundClip? clip = null, float volume = 1)
    {
        if ((clip ?? Clip) is { } chosen && !IsGone)
            Listener.Start(this, chosen, 0, isOneShot: true, volume);
    }

    /// <summary>Ends it and its one-shots.</summary>
    public void Stop()
    {
        startSeconds = 0;
        foreach (var other in Listener.Playing)
            if (other.Sound == this)
                other.Stop();
    }

    public void Pause() => playback?.Paused = true;

    public void Resume() => playback?.Paused = false;

    public override void OnSwitchedOn()
    {
        Running<Sound>.All.Add(this);
        if (Listener.Output is not null)
            Clip?.Prepare(Bus);
        if (PlaysWhenSwitchedOn)
            Play();
    }

    public override void OnSwitchedOff()
    {
        Running<Sound>.All.Remove(this);
        if (Loop)
            Stop();
    }

    void Restart()
    {
        playback?.Stop();
        if (Clip is not null && !IsGone)
            playback = Listener.Start(this, Clip, startSeconds, isOneShot: false, 1);
        startSeconds = 0;
    }
}
