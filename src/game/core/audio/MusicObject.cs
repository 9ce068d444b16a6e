namespace Zenmark.Game;

/// <summary>A piece of music on one of the <see cref="AudioManager"/>'s channels, with its volume and its fades.</summary>
public sealed class MusicObject
{
    readonly AudioManager manager;
    readonly float maxVolume;

    /// <summary>Held weakly, for a piece that a place played holds the whole place, long after it has gone.</summary>
    readonly WeakReference<Sound>? source;
    OnComplete? audioComplete;
    Tween? fadeTween;
    float volume_;
    bool autoFadeOutPending;
    float autoFadeOutDuration;

    internal MusicObject(AudioManager manager, Sound? source, float maxVolume)
    {
        (this.manager, this.source, this.maxVolume) = (manager, source is null ? null : new(source), maxVolume);
        volume = maxVolume;
        // Whatever it was made as, what plays as music is on the music bus, and follows the music's switch.
        source?.Bus = Bus.Music;
    }

    public delegate void OnComplete();

    /// <summary>What it plays; null once that has gone and been collected.</summary>
    public Sound? audioSource => source?.TryGetTarget(out var sound) == true ? sound : null;
    public bool playing { get; private set; }
    public bool paused { get; private set; }

    public float volume
    {
        get => volume_;
        set
        {
            volume_ = value;
            refreshVolume();
        }
    }

    public void refreshVolume() => audioSource?.Volume = volume * manager.MasterMusicVolume;

    public void play(OnComplete? completion = null, float startTime = 0)
    {
        if (!audioSource.Exists() || audioSource.IsPlaying)
            return;
        Tween.Remove(fadeTween);
        audioComplete = completion;
        playing = true;
        audioSource.IgnoresListenerPause = true;
        audioSource.Time = startTime;
        audioSource.Play();
    }

    public void stop()
    {
        Tween.Remove(fadeTween);
        playing = false;
        audioSource?.Stop();
    }

    public void pause()
    {
        if (!playing || paused || !audioSource.Exists())
            return;
        paused = true;
        fadeTween?.pause();
        audioSource.Pause();
    }

    public void resume()
    {
        if (!paused)
            return;
        paused = false;
        if (!audioSource.Exists())
            return;
        audioSource.Resume();
        fadeTween?.resume();
    }

    public void fadeIn(float duration, OnComplete? completion = null)
    {
        volume = 0;
        Fade(maxVolume, duration, TweenEase.SineIn, completion);
    }

    public void fadeOut(float duration, OnComplete? completion = null) =>
        Fade(0, duration, TweenEase.SineOut, completion);

    /// <summary>Fades the piece out over its last seconds, and then counts it as finished.</summary>
    public void autoFadeOut(float duration) => (autoFadeOutPending, autoFadeOutDuration) = (true, duration);

    public void OnEveryFrame()
    {
        if (!audioSource.Exists() || !playing || paused)
            return;

        if (autoFadeOutPending && audioSource.Time >= audioSource.Seconds - autoFadeOutDuration)
        {
            fadeOut(autoFadeOutDuration, StopAndComplete);
            autoFadeOutPending = false;
        }

        if (!audioSource.IsPlaying && AppDelegate.Instance.ApplicationFocus)
        {
            playing = false;
            Complete();
        }
    }

    void Fade(float to, float duration, TweenEaseDelegate ease, OnComplete? completion)
    {
        Tween.Remove(fadeTween);
        float from = volume;
        fadeTween = Tween.Create(
            manager.Node,
            duration,
            0,
            ease,
            (_, progress) => volume = from + (to - from) * progress,
            _ => completion?.Invoke()
        );
        fadeTween.IgnoreGlobalPause = true;
    }

    void StopAndComplete()
    {
        stop();
        Complete();
    }

    void Complete()
    {
        var completion = audioComplete;
        audioComplete = null;
        completion?.Invoke();
    }
}
