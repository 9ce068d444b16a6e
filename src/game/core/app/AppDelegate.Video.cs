/*
 * Shows one film at a time over the paused game. playVideo stops the game and its music, builds a
 * player and a surface and opens the file; the events the player reports then start the subtitles,
 * reveal the picture or end the film. The end of a film, a skip, a failure and a replacement all
 * pass through OnOrvelVideoComplete, which takes everything down and, except for a replacement,
 * resumes the game and calls the completion. A non-null videoPlayer is what marks a film as
 * playing, so it is set and cleared together with the rest.
 */
namespace Zenmark.Game;

// Story films: they pause the game, fill the screen and can be skipped.
public partial class AppDelegate
{
    public delegate void OrvelVideoComplete(bool userSkipped);

    const float VideoAspect = 1.7777778f;
    const float SkipFadeSeconds = 0.5f;
    const float SkipShownSeconds = 5;

    /// <summary>Each makes its part of a film's showing under the node that it is given.</summary>
    public required Func<Node, IVideoPlayer> videoPlayerTemplate;
    public required Func<Node, VideoSurface> videoSurfaceTemplate;
    public required UiRect videoParent;
    public required UiRect videoBackground;
    public required UiButton buttonFullscreen;
    public required UiButton buttonSkip;
    public required UiGroup buttonSkipCanvasGroup;

    VideoSurface? videoUI;
    Tween? skipButtonFadeTween;
    /// <summary>
    /// Held from playVideo until the film ends, then called at most once; a film that is replaced
    /// loses it uncalled.
    /// </summary>
    OrvelVideoComplete? vidCompleteDelegate;
    /// <summary>
    /// Whether the game was already paused before the first film of a run of films; if so, it stays
    /// paused afterwards.
    /// </summary>
    bool wasPaused;

    public IVideoPlayer? videoPlayer { get; private set; }

    public bool VideoIsPlaying => videoPlayer != null;

    /// <summary>
    /// An id of "Intro" gives "EN/Intro.mp4"; a null or empty id gives an empty path.
    /// </summary>
    public static string GetVideoPath(string? videoId) => string.IsNullOrEmpty(videoId) ? "" : $"EN/{videoId}.mp4";

    public void playVideo(string? videoId, OrvelVideoComplete? completion) =>
        playVideo(videoId, null, null, completion);

    public void playVideo(string? videoId, string[]? subtitles, float[]? times, OrvelVideoComplete? completion)
    {
        // A film that replaces another inherits its pause, which is not the player's.
        if (VideoIsPlaying)
            OnOrvelVideoComplete(userSkipped: true, cleanUpOnly: true);
        else
            wasPaused = PauseManager.Paused;

        vidCompleteDelegate = completion;
        PauseManager.Pause();
        switchBloom(false);
        audioManager.refreshMusicState(true);
        ActivateNavigation();
        // Checked only after the pause and the new completion are in place, so that failVideo can
        // undo the one and call the other as for any failed film.
        if (string.IsNullOrEmpty(videoId))
        {
            failVideo("*** onOrvelVideoEvent - error: videoId is null!");
            return;
        }

        string path = GetVideoPath(videoId);
        Log.Info($"*** PLAY VIDEO - path: {path}");
        (currentSubtitleText, currentSubtitleTimes) = withoutRepeatedGaps(subtitles, times);

        videoPlayer = videoPlayerTemplate(videoParent.Node);
        videoUI = videoSurfaceTemplate(videoBackground.Node);
        videoUI.Player = videoPlayer;
        // The surface stays hidden until FirstFrameReady, so only the background shows while the
        // film loads.
        videoUI.Node.On = false;
        hideSkipButton();
        videoBackground.Node.On = true;
        videoParent.Node.On = true;

        videoPlayer.Muted = UserPrefs.GetSFXMuted();
        // Subscribed before Open, so that an event raised while the file opens is not missed.
        videoPlayer.Reported += onOrvelVideoEvent;
        if (!videoPlayer.Open(path))
            failVideo($"*** VIDEO LOAD FAILED - path: {path}");
    }

    public void refreshScaleMode()
    {
        // Runs again each frame during a film, so a resized screen is refitted. A 2400 by 1080
        // screen has a ratio of 2.22, above 1.78, and gets Crop; 1024 by 768 gives 1.33 and gets
        // Inside.
        if (videoUI != null)
            videoUI.Fit = (float)ScreenTools.width / ScreenTools.height > VideoAspect ? VideoFit.Crop : VideoFit.Inside;
    }

    public void onOrvelVideoEvent(IVideoPlayer player, VideoEvent videoEvent, VideoError error)
    {
        Log.Info($"*** onOrvelVideoEvent - type: {videoEvent}");
        switch (videoEvent)
        {
            case VideoEvent.Started:
                displaySubtitles(currentSubtitleText, currentSubtitleTimes);
                break;
            case VideoEvent.FirstFrameReady:
                refreshScaleMode();
                videoUI!.Node.On = true;
                break;
            case VideoEvent.Error:
                failVideo($"*** onOrvelVideoEvent - error: {error}");
                break;
            case VideoEvent.FinishedPlaying:
                OnOrvelVideoComplete(userSkipped: false, cleanUpOnly: false);
                break;
        }
    }

    public void fullScreenButtonAction()
    {
        // Skipping takes two presses: this one only brings up the skip button, which fades in over
        // 0.5 seconds, stays for 5 and fades out over another 0.5.
        if (!VideoIsPlaying || !buttonFullscreen.Node.IsActive)
            return;

        buttonSkip.Node.On = true;
        buttonSkip.Select();
        fadeSkipButton(1, 0, TweenEase.SineOut, fadeSkipAfterDelay);
    }

    public void fadeSkipAfterDelay() => fadeSkipButton(0, SkipShownSeconds, TweenEase.SineIn, hideSkipButton);

    public void removeSkipButtonFadeTween()
    {
        Tween.Remove(skipButtonFadeTween);
        skipButtonFadeTween = null;
    }

    public void skipButtonAction()
    {
        if (!VideoIsPlaying || !buttonSkip.Node.IsActive)
            return;

        AudioManager.playSFX(audioManager.buttonLowTone, false);
        OnOrvelVideoComplete(userSkipped: true, cleanUpOnly: false);
    }

    public void OnOrvelVideoComplete(bool userSkipped, bool cleanUpOnly)
    {
        clearSubtitles();
        if (videoUI != null)
        {
            // The surface lets go of the player before the player is disposed of below.
            videoUI.Player = null;
            videoUI.Node.Destroy();
            videoUI = null;
        }
        if (videoPlayer != null)
        {
            videoParent.Node.On = false;
            // Unsubscribed first, so that nothing reported during disposal can re-enter this
            // method.
            videoPlayer.Reported -= onOrvelVideoEvent;
            videoPlayer.Dispose();
            videoPlayer = null;
        }

        hideSkipButton();
        Ui.Selected = null;
        DeactivateNavigation();
        switchBloom(true);
        audioManager.refreshMusicState(UserPrefs.GetMusicMuted());

        // Forgotten before it is called, because it may start the next film.
        var completion = vidCompleteDelegate;
        vidCompleteDelegate = null;
        // A replaced film stops here: its caller is not told, and the game stays paused for the
        // film that follows.
        if (cleanUpOnly)
            return;

        // Resumes before the completion runs, so a pause or a new film that the completion starts
        // is not undone here.
        if (!wasPaused)
            PauseManager.Resume();
        completion?.Invoke(userSkipped);
    }

    void failVideo(string error)
    {
        Log.Error(error);
        OnOrvelVideoComplete(userSkipped: false, cleanUpOnly: false);
    }

    void switchBloom(bool on)
    {
        if (gameCamera.Node.Get<Bloom>() is { } bloom)
            bloom.Enabled = on;
    }

    void fadeSkipButton(float to, float delay, TweenEaseDelegate ease, Action ended)
    {
        removeSkipButtonFadeTween();
        // Starts from the present alpha, so a press halfway through a fade-out continues from,
        // say, 0.4 up to 1 without a jump.
        float from = buttonSkipCanvasGroup.Alpha;
        skipButtonFadeTween = animate(
            SkipFadeSeconds,
            delay,
            ease,
            p => buttonSkipCanvasGroup.Alpha = float.Lerp(from, to, p),
            ended
        );
    }

    void hideSkipButton()
    {
        // The tween goes first, or it could raise the alpha again after it is set to 0.
        removeSkipButtonFadeTween();
        buttonSkip.Node.On = false;
        buttonSkipCanvasGroup.Alpha = 0;
    }
}
