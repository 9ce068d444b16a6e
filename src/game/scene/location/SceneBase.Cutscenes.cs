namespace Zenmark.Game;

// Story moments: a film or an animation takes the screen while input, music and ambience wait.
public partial class SceneBase
{
    /// <summary>An in-scene cutscene starts once the chrome has all but slid away.</summary>
    const float CutscenePreRollSeconds = 0.525f;

    /// <summary>The camera through which animated cutscenes are seen.</summary>
    public Camera? CutsceneCamera;

    CutsceneEndedDelegate? cutsceneEndedDelegate;
    Tween? cutsceneDelay;
    Sound? currentCutsceneAudio;
    Animator? cutsceneAnimator;
    bool cutsceneHideUI;
    bool didPauseAmbient;

    public bool CutsceneIsPlaying { get; set; }
    public CutsceneType CurrentCutsceneType { get; set; }
    public string CurrentCutsceneName { get; set; } = "";
    public bool CurrentAllowSkipping { get; set; }

    /// <summary>True keeps the controller's reticle on screen during cutscenes.</summary>
    public virtual bool AllowReticleOverride => false;

    public void PlayCutscene(
        CutsceneType cutsceneType,
        string cutsceneName,
        Sound? clip,
        CutsceneEndedDelegate? cutsceneEndedDelegate,
        bool hideUI,
        float startFromNormalizedTime,
        Animator? alternativeAnimator,
        bool allowSkipping
    ) =>
        PlayCutscene(
            cutsceneType,
            cutsceneName,
            clip,
            null,
            null,
            cutsceneEndedDelegate,
            hideUI,
            startFromNormalizedTime,
            alternativeAnimator,
            allowSkipping,
            true
        );

    /// <summary>Starts a cutscene, unless one is playing. An animated one must report its own end.</summary>
    public void PlayCutscene(
        CutsceneType cutsceneType,
        string cutsceneName = "",
        Sound? clip = null,
        string[]? subtitles = null,
        float[]? times = null,
        CutsceneEndedDelegate? cutsceneEndedDelegate = null,
        bool hideUI = true,
        float startFromNormalizedTime = 0,
        Animator? alternativeAnimator = null,
        bool allowSkipping = true,
        bool pauseAmbient = true
    )
    {
        if (CutsceneIsPlaying)
            return;

        // A film with words of its own owns the screen's lines: what was said in play does not stand beside them.
        if (subtitles is { Length: > 0 })
            GameUI.ClearCurrentDialogueText();

        Log.Info("**** PLAY: " + cutsceneName);
        AppAnalytics.CutsceneStart(cutsceneName);
        CurrentCutsceneType = cutsceneType;
        CurrentCutsceneName = cutsceneName;
        CurrentAllowSkipping = allowSkipping;
        CutsceneIsPlaying = true;
        transitionScene = true;
        cutsceneHideUI = hideUI;
        currentCutsceneAudio = clip;
        cutsceneAnimator = alternativeAnimator ?? Node.Get<Animator>();
        this.cutsceneEndedDelegate = cutsceneEndedDelegate;

        if (pauseAmbient && ambientAudio is { IsPlaying: true })
        {
            ambientAudio.Pause();
            didPauseAmbient = true;
        }
        AudioManager.Instance.MasterMusicVolume = 0;
        AudioManager.Instance.stopAllPercussion();

        switch (cutsceneType)
        {
            case CutsceneType.Video:
                if (hideUI)
                    hideChrome();
                AppDelegate.Instance.playVideo(cutsceneName, subtitles, times, CutsceneEnded);
                break;
            case CutsceneType.AnimatorFullScene:
                if (hideUI)
                    hideChrome();
                roll();
                break;
            case CutsceneType.AnimatorInScene:
                if (hideUI)
                    slideChrome(shown: false);
                cutsceneDelay = Tween.DelayedCall(Node, CutscenePreRollSeconds, 0, _ => roll());
                break;
        }

        void roll()
        {
            cutsceneDelay = null;
            if (cutsceneAnimator == null || CutsceneCamera == null)
                throw new InvalidOperationException(
                    $"{sceneName}: the cutscene \"{cutsceneName}\" needs an animator and a CutsceneCamera."
                );

            lookThroughCutsceneCamera(true);
            if (subtitles is { Length: > 0 } && times != null)
                GameUI.DisplaySubtitles(subtitles, times);
            cutsceneAnimator.Play(cutsceneName, startFromNormalizedTime);
            if (clip != null)
            {
                clip.Bus = Bus.Voices;
                AudioManager.playSFX(clip, false);
            }
        }
    }

    /// <summary>For the first event of a cutscene's animation to call.</summary>
    public virtual void CutsceneStarted() { }

    public virtual void CutsceneEnded() => CutsceneEnded(false);

    public virtual void CutsceneEnded(bool userSkipped)
    {
        if (!CutsceneIsPlaying)
            return;

        var name = CurrentCutsceneName;
        Log.Info("**** ENDED: " + name);
        transitionScene = false;
        CutsceneIsPlaying = false;
        if (userSkipped)
        {
            AppAnalytics.CutsceneSkip(name);
            GameUI.CancelSubtitles();
            currentCutsceneAudio?.Stop();
        }
        currentCutsceneAudio = null;
        AudioManager.Instance.MasterMusicVolume = 1;
        Lighting.ShadowDistance = currentCloseUp?.shadowDistance ?? shadowDistance;

        switch (CurrentCutsceneType)
        {
            case CutsceneType.Video:
                resumeAmbient();
                break;
            case CutsceneType.AnimatorFullScene:
                lookThroughCutsceneCamera(false);
                break;
            case CutsceneType.AnimatorInScene:
                endInSceneCutscene(userSkipped);
                break;
        }
        CurrentCutsceneType = CutsceneType.None;
        didPauseAmbient = false;

        // The callback may start the next cutscene, whose name and callback must survive this one.
        var callback = cutsceneEndedDelegate;
        cutsceneEndedDelegate = null;
        callback?.Invoke(name, userSkipped);
        if (!CutsceneIsPlaying)
            CurrentCutsceneName = "";
    }

    void endInSceneCutscene(bool userSkipped)
    {
        Tween.Remove(cutsceneDelay);
        lookThroughCutsceneCamera(false);
        if (cutsceneHideUI)
            slideChrome(shown: true);
        resumeAmbient();

        // Skipping must leave the room as watching would have.
        if (userSkipped)
            cutsceneAnimator?.Play(CurrentCutsceneName, 1);
    }

    void resumeAmbient()
    {
        if (didPauseAmbient)
            ambientAudio?.Resume();
    }

    void lookThroughCutsceneCamera(bool on)
    {
        gameCamera.Node.On = !on;
        CutsceneCamera?.Node.On = on;
    }

    /// <summary>
    /// Starts a ride in a transport tube: the scene's own cutscene, which cannot be skipped, with the music and the
    /// room's ambience up, and the tube's rush <paramref name="soundSeconds"/> in.
    /// </summary>
    protected void beginTubeRide(string cutscene, float soundSeconds, Sound tubeSound)
    {
        Node.Get<Animator>()?.SetFloat(Animator.Speed, 1);
        PlayCutscene(CutsceneType.AnimatorInScene, cutscene, allowSkipping: false);
        AudioManager.Instance.MasterMusicVolume = 1;
        ambientAudio?.Play();
        this.PlayAfter(soundSeconds, tubeSound);
    }

    /// <summary>
    /// Ends a ride in a transport tube: after a fade, unless skipped, the next location opens inside its tube. The
    /// location's own end of the cutscene is <paramref name="endCutscene"/>, the base's, as its override passes on.
    /// </summary>
    protected void endTubeRide(
        bool userSkipped,
        SceneType to,
        PortalType arrival,
        float fadeSeconds,
        float fadeDelay,
        Action endCutscene
    )
    {
        transitionScene = true;
        UserPrefs.SetCloseUpHistory(to, [arrival]);
        if (userSkipped)
            leave();
        else
            GameUI.FadeToBlack(fadeSeconds, fadeDelay, leave);

        void leave()
        {
            GameUI.HoldBlack();
            endCutscene();
            JumpToScene(to, TransitionType.TransitionForward);
        }
    }
}
