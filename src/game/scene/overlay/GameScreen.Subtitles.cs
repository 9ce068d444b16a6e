namespace Zenmark.Game;

// A cutscene's subtitles, and the skip button that a tap on the picture brings up while they run.
public sealed partial class GameScreen
{
    const float SubtitlesFadeSeconds = 0.4f;
    const float SkipFadeSeconds = 0.5f;
    const float SkipStaysSeconds = 5;

    /// <summary>
    /// How far above the bottom of the canvas, as a share of its height, subtitles of a voice heard during play stand:
    /// clear of the bottom edge, where the eye is not, and level with what is being looked at.
    /// </summary>
    const float InPlayRaise = .22f;

    Routine? subtitlesRoutine;
    Tween? subtitlesFadeTween;
    Tween? skipButtonFadeTween;

    public bool SubtitlesOnScreen => subtitlesRoutine != null;

    /// <summary>The subtitle on show, or an empty text.</summary>
    public string CurrentSubtitle => subtitlesBackground.Node.On ? subtitlesTextLabel.Text : "";

    bool animatedCutsceneIsPlaying =>
        CurrentScene is { CutsceneIsPlaying: true, CurrentCutsceneType: not SceneBase.CutsceneType.Video };

    /// <summary>Shows each subtitle from its time on. The last entry only marks the end.</summary>
    /// <param name="asInFilm">
    /// The lines end a film just seen, and stand along the bottom edge where its own stood, below what it opened up.
    /// </param>
    public void DisplaySubtitles(string[] subtitles, float[] times, bool asInFilm = false)
    {
        CancelSubtitles();
        var band = subtitlesBackground.Node.Get<UiRect>()!;
        float raise =
            CurrentScene is { CutsceneIsPlaying: false } && !asInFilm
                ? InPlayRaise * band.Node.Parent!.Get<UiRect>()!.Size.Y
                : 0;
        band.AnchoredPosition = band.AnchoredPosition with { Y = raise };
        subtitlesRoutine = StartRoutine(subtitlesSequence(subtitles, times));
    }

    public void CancelSubtitles()
    {
        subtitlesRoutine?.Stop();
        subtitlesRoutine = null;
        Tween.Remove(subtitlesFadeTween);
        hideSubtitles();
    }

    IEnumerator<Wait> subtitlesSequence(string[] subtitles, float[] times)
    {
        var next = 0;
        for (var time = 0f; next < subtitles.Length; time += Clock.Delta)
        {
            if (subtitlesBackground.Node.On)
            {
                if (time > times[next])
                    subtitlesTextLabel.Text = subtitles[next++];
            }
            else if (time > times[0] - SubtitlesFadeSeconds)
            {
                subtitlesBackgroundCanvasGroup.Alpha = 0;
                subtitlesBackground.Node.On = true;
                buttonFullscreen.Node.On = true;
                fadeSubtitles(1, TweenEase.SineOut, null);
            }

            if (next < subtitles.Length)
                yield return Wait.Frame;
        }

        fadeSubtitles(0, TweenEase.SineIn, _ => hideSubtitles());
        subtitlesRoutine = null;
    }

    void fadeSubtitles(float to, TweenEaseDelegate ease, Tween.OnComplete? onComplete)
    {
        Tween.Remove(subtitlesFadeTween);
        subtitlesFadeTween = fadeGroup(subtitlesBackgroundCanvasGroup, to, SubtitlesFadeSeconds, 0, ease, onComplete);
    }

    void hideSubtitles()
    {
        Tween.Remove(skipButtonFadeTween);
        buttonSkipCanvasGroup.Alpha = 0;
        buttonSkip.Node.On = false;
        buttonFullscreen.Node.On = false;
        subtitlesBackground.Node.On = false;
        subtitlesTextLabel.Text = "";
    }

    public void FullScreenButtonAction()
    {
        if (CurrentScene is not { CutsceneIsPlaying: true, CurrentAllowSkipping: true })
            return;

        buttonSkip.Node.On = true;
        fadeSkipButton(
            1,
            0,
            TweenEase.SineOut,
            _ => fadeSkipButton(0, SkipStaysSeconds, TweenEase.SineIn, _ => buttonSkip.Node.On = false)
        );
    }

    void fadeSkipButton(float to, float delay, TweenEaseDelegate ease, Tween.OnComplete onComplete)
    {
        Tween.Remove(skipButtonFadeTween);
        skipButtonFadeTween = fadeGroup(buttonSkipCanvasGroup, to, SkipFadeSeconds, delay, ease, onComplete);
        skipButtonFadeTween.IgnoreGlobalPause = true;
    }

    public void SkipButtonAction()
    {
        if (!buttonSkip.Node.On)
            return;

        AudioManager.playSFX(AppDelegate.Instance.audioManager.buttonLowTone, false);
        AppDelegate.HapticSelectionChange();
        CurrentScene?.CutsceneEnded(true);
    }

    public void ControllerSkipPressed()
    {
        if (animatedCutsceneIsPlaying && buttonSkip.Node.On)
            forceButtonPress(buttonSkip);
    }

    /// <summary>The first release of the key brings up the skip button, the second skips.</summary>
    public void ControllerSkipRelease()
    {
        if (!animatedCutsceneIsPlaying)
            return;

        if (buttonSkip.Node.On)
            forceButtonRelease(buttonSkip);
        else if (buttonFullscreen.Node.On)
            forceButtonRelease(buttonFullscreen);
    }
}
