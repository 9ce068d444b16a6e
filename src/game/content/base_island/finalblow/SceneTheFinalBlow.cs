namespace Zenmark.Game;

/// <summary>
/// The strip of beach beyond the cavern's steel door, where the jetpack came down nose first. On the first arrival
/// Ruby is picked up by a far larger submarine, which lies on in the bay; under the sand is the pack's button, and its
/// last flight is the final blow, after which the way leads back into the cavern.
/// </summary>
public sealed class SceneTheFinalBlow : SceneBase
{
    public const string RubySavedCutscene = "RubySaved",
        TheFinalBlowCutscene = "TheFinalBlow",
        BigSubDive = "BigSubDive";
    public const string RubySavedSeenKey = "CutsceneRubySavedSeen";

    /// <summary>
    /// Set from the rescue's end until the plan that it leads to is said, which a later arrival says then: at
    /// <see cref="GreetingAndPlanDue"/> the beach's first line is owed before it, at <see cref="PlanDue"/> only the plan.
    /// </summary>
    const string PlanDueKey = "TheFinalBlowPlanDue";

    const int GreetingAndPlanDue = 1,
        PlanDue = 2;

    const float ResumeMusicAt = 56;
    const float MusicFadeSeconds = 4;
    const float RescueFadeDelay = 1,
        RescueFadeSeconds = 8,
        RescueFadeShare = .8f;
    const float BlowFadeDelay = 5,
        BlowFadeSeconds = 6;
    const float FlattenAt = 3.4f;
    const int CloseUpLevels = 3;

    public required SimpleTheFinalBlowCutsceneSubtitles simpleTheFinalBlowCutsceneSubtitles;
    public required SimpleTheFinalBlowSandPile sandPile;
    public required SimpleTheFinalBlowJetpackButton simpleTheFinalBlowJetpackButton;
    public required Sound audioCutsceneRubySaved,
        audioCutsceneTheFinalBlow;

    Tween? fadeTween;
    bool musicHasFadedUp;

    static bool jetpackButtonActivated =>
        UserPrefs.GetSimpleState(SimpleType.TheFinalBlow_JetpackButton) == Simple.State.Activated;

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset)
    {
        if (!SceneCavern.HatchSeen)
        {
            base.initSceneMusic(playSharedMusic, preventMasterVolumeReset);
            return;
        }
        base.initSceneMusic(false, preventMasterVolumeReset);
        if (!jetpackButtonActivated)
            StartIntenseMusic(0);
    }

    public void StartIntenseMusic(float startTime) =>
        AudioManager.Instance.startCh5Intense(MusicFadeSeconds, startTime);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The rescue counts as seen once it has ended or been skipped: one stopped on the way is shown again.
        if (UserPrefs.GetBool(RubySavedSeenKey))
        {
            Node.Get<Animator>()!.Play(BigSubDive);
            if (UserPrefs.GetInt(PlanDueKey) != 0)
                StartRoutine(afterTheRescue());
            return;
        }
        var words = simpleTheFinalBlowCutsceneSubtitles;
        PlayCutscene(
            CutsceneType.AnimatorInScene,
            RubySavedCutscene,
            audioCutsceneRubySaved,
            words.getSubtitleText(SimpleTheFinalBlowCutsceneSubtitles.SubtitleGroup.RubySaved),
            words.subtitleTimesRubySaved,
            (_, _) => rescued()
        );
        AudioManager.Instance.MasterMusicVolume = 1;
        fadeTween = musicFade(
            RescueFadeSeconds,
            RescueFadeDelay,
            t => fadeMusic(1 - Math.Clamp(t / RescueFadeShare, 0, 1)),
            null
        );
    }

    void rescued()
    {
        UserPrefs.SetBool(RubySavedSeenKey, true);
        UserPrefs.SetInt(PlanDueKey, GreetingAndPlanDue);
        FadeMusicBackUp();
        Node.Get<Animator>()!.Play(BigSubDive);
        StartRoutine(afterTheRescue());
    }

    /// <summary>
    /// The rescue took the screen before the beach's first line could be read, so it is said now, and the thought it
    /// leads to follows once it has gone, or once a line the player asked for meanwhile has. Play stopped before the
    /// first line says it at the next arrival, and the thought after it; stopped after it, only the thought.
    /// </summary>
    IEnumerator<Wait> afterTheRescue()
    {
        if (UserPrefs.GetInt(PlanDueKey) == GreetingAndPlanDue)
        {
            float seconds = GameUI.DisplayDialogueText(sceneText?.sceneOnEnterFirstTimeOnly);
            UserPrefs.SetInt(PlanDueKey, PlanDue);
            yield return Wait.Seconds(seconds);
        }
        while (GameUI.CurrentLine != "")
            yield return Wait.Frame;
        UserPrefs.SetOwed(PlanDueKey, false);
        if (!CutsceneIsPlaying)
            simpleTheFinalBlowCutsceneSubtitles.Say(
                SimpleTheFinalBlowCutsceneSubtitles.CustomEvent.Zentra_AfterRubySaved1
            );
    }

    /// <summary>Brings the chase back in after the rescue, from where the film left it, once a visit.</summary>
    public void FadeMusicBackUp()
    {
        // The log tells each call from the one that brought the music back.
        Log.Warning("FadeMusicBackUp 1");
        if (musicHasFadedUp)
            return;
        Log.Warning("FadeMusicBackUp 2");
        musicHasFadedUp = true;
        Tween.Remove(fadeTween);
        fadeMusic(0);
        AudioManager.Instance.stopOneOffMusic(0);
        StartIntenseMusic(ResumeMusicAt);
        fadeTween = musicFade(MusicFadeSeconds, 0, fadeMusic, () => fadeTween = null);
    }

    public static void fadeMusic(float p) => AudioManager.Instance.MasterMusicVolume = p;

    /// <summary>The pack's button was pressed: it bursts from the sand, skims the waves and strikes the big submarine.</summary>
    public void PlayTheFinalBlow()
    {
        changeSideBarState(SideBarState.TransitionOut);
        changePauseButtonState(PauseButtonState.TransitionOut);
        changeBackButtonState(BackButtonState.Inactive);
        // A stop from here on resumes in the cavern, which reads the pressed button and finishes the sabotage.
        AppDelegate.SetOffFor(backToScene);
        // The plan is carried out before it was said, and the beach is never seen again: nothing is owed.
        UserPrefs.SetOwed(PlanDueKey, false);
        PlayCutscene(
            CutsceneType.AnimatorInScene,
            TheFinalBlowCutscene,
            audioCutsceneTheFinalBlow,
            cutsceneEndedDelegate: (_, _) => struck(),
            hideUI: false,
            pauseAmbient: false
        );
        AudioManager.Instance.MasterMusicVolume = 1;
        fadeTween = musicFade(
            BlowFadeSeconds,
            BlowFadeDelay,
            t => fadeMusic(1 - t),
            () =>
            {
                AudioManager.Instance.stopOneOffMusic(0);
                fadeMusic(1);
                fadeTween = null;
            }
        );
        Tween.DelayedCall(Node, FlattenAt, 0, _ => sandPile.FlattenSandPile());
    }

    void struck()
    {
        Tween.Remove(fadeTween);
        fadeTween = null;
        AudioManager.Instance.stopOneOffMusic(0);
        fadeMusic(1);
        // The last of the film stays the view until the beach is left.
        AppDelegate.Instance.gameCamera.Node.On = false;
        CutsceneCamera?.Node.On = true;
        simpleTheFinalBlowJetpackButton.HideJetpack();
        for (int i = 0; i < CloseUpLevels; i++)
            exitCurrentCloseUp(false);
        SceneCavern.CheckMissions();
        transitionBackwardToScene(backToScene);
    }

    public override void JumpToScene(
        SceneType goToSceneType,
        TransitionType transitionType,
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        AppDelegate.Instance.gameCamera.Node.On = true;
        CutsceneCamera?.Node.On = false;
        base.JumpToScene(goToSceneType, transitionType, overridePortalCloseUp, overrideBackToScene);
    }

    Tween musicFade(float seconds, float delay, Action<float> update, Action? done)
    {
        var tween = Tween.Create(
            Node,
            seconds,
            delay,
            TweenEase.SineOut,
            (_, t) => update(t),
            done == null ? null : _ => done()
        );
        tween.IgnoreGlobalPause = true;
        return tween;
    }
}
