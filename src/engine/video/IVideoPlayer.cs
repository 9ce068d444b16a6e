namespace Zenmark.Engine;

public enum VideoEvent
{
    Started,
    FirstFrameReady,
    FinishedPlaying,
    Error,
}

public enum VideoError
{
    None,

    /// <summary>It was found, but could not be made ready to play.</summary>
    LoadFailed,
}

/// <summary>How a 16:9 picture meets a screen of another shape.</summary>
public enum VideoFit
{
    /// <summary>All of it shows, between black bars.</summary>
    Inside,

    /// <summary>It fills the screen and loses its edges.</summary>
    Crop,
}

/// <summary>Plays one video with its sound, in real time, whether or not the game is paused. Disposing of it stops it.</summary>
public interface IVideoPlayer : IDisposable
{
    /// <summary>Raised in a later step, never inside <see cref="Open"/>.</summary>
    event Action<IVideoPlayer, VideoEvent, VideoError>? Reported;

    bool Muted { get; set; }

    /// <summary>Starts the video at a path; false when there is none.</summary>
    bool Open(string path);

    /// <summary>Puts the picture on the screen, or with null takes it off. A <see cref="VideoSurface"/> calls this.</summary>
    void Present(VideoFit? fit);
}
