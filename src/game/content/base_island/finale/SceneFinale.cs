namespace Zenmark.Game;

/// <summary>
/// The dock office at the top of the cavern's ladder, where the handler's face wakes on the wall screen for the last
/// word. The scene plays as one long take: the call, a burst of static, a moment in which Zenmark may leave the fish
/// bones in the out-tray, then the logo and the credits, and at their end the epilogue.
/// </summary>
public sealed class SceneFinale : SceneBase
{
    public const string FinaleCutscene = "Finale";
    public const string LogoState = "ZentraLogo";

    /// <summary>Two hours of play, and not a second more, earn the speed run.</summary>
    public const int SpeedRunSeconds = 7199;

    const float GiftOpensSeconds = 2,
        GiftWindowSeconds = 12.5f;
    const float LogoSeconds = 1.2f,
        BulletSeconds = 1.8f,
        MusicAfterCreditsSeconds = 3.5f;
    const float LogoScroll = 6;
    const float MusicFadeInSeconds = 8,
        MusicFadeOutSeconds = 8,
        BlackSeconds = 7.5f;
    const float BlackenRate = 12;

    static readonly CollectableType[] FishBones =
    [
        CollectableType.Pond_FishBones,
        CollectableType.Ventilation_FishBones,
    ];

    public required SimpleFinaleCutsceneSubtitles simpleFinaleCutsceneSubtitles;
    public required Sound audioCutscene,
        sfxStaticLoop,
        sfxStaticEnd,
        sfxLogoBullet;
    public required Node ZenmarkLogoClip;
    public required Material[] staticMaterials;
    public required Drawable staticRenderer;

    int secs;
    readonly StaticNoise noise = new();
    bool staticShown,
        screenBlack;
    Vector3? lastRollPosition;

    public bool GiftWindowOpen { get; private set; }

    public override void Init()
    {
        base.Init();
        secs = UserPrefs.GetTotalPlaySeconds();
        Log.Warning("*** Total play seconds: " + secs);
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override bool AllowReticleOverride => !transitionScene;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        silenceFishBones();
        AppAnalytics.ChapterEnd(AppDelegate.Chapter.Chapter5);
        var words = simpleFinaleCutsceneSubtitles;
        PlayCutscene(
            CutsceneType.AnimatorFullScene,
            FinaleCutscene,
            audioCutscene,
            words.getSubtitleText(SimpleFinaleCutsceneSubtitles.SubtitleGroup.Finale),
            words.subtitleTimes,
            (_, _) => { },
            hideUI: true,
            allowSkipping: false
        );
        AudioManager.Instance.MasterMusicVolume = 1;
        ZenmarkLogoClip.On = false;
        if (secs <= SpeedRunSeconds)
            AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeSpeedRun);
    }

    /// <summary>Whatever Zenmark had to say of the bones was said; in the office they are only a gift to leave.</summary>
    void silenceFishBones()
    {
        var text = AppDelegate.Instance.globalText;
        var language = UserPrefs.GetLanguage();
        var lines = text.getInventorySelectedArray(language).ToArray();
        foreach (var bones in FishBones)
            if (text.inventoryCollectableTypes.IndexOf(bones) is >= 0 and var at && at < lines.Length)
                lines[at] = "";
        text.setInventorySelectedArray(language, lines);
    }

    Material screen => staticRenderer.Materials[0];

    public void ShowStatic()
    {
        staticShown = true;
        noise.StartRolling(Node);
        AudioManager.playSFX(sfxStaticLoop, false);
    }

    public void HideStatic()
    {
        sfxStaticLoop.Stop();
        AudioManager.playSFX(sfxStaticEnd, false);
        noise.StopRolling();
        staticShown = false;
        screenBlack = true;
        screen.TextureOffset = Vector2.Zero;
        if (FishBones.Any(inventory.Contains))
            StartRoutine(partingGift());
    }

    /// <summary>
    /// A few seconds in which the dock comes back, for the bones to be left in the tray. The film holds the office's own
    /// view meanwhile, so the player looks through the location's camera, which is what a drop is aimed through.
    /// </summary>
    IEnumerator<Wait> partingGift()
    {
        yield return Wait.Seconds(GiftOpensSeconds);
        transitionCloseup = transitionScene = false;
        GiftWindowOpen = true;
        lookAtTheDesk(true);
        changeSideBarState(SideBarState.TransitionIn);
        yield return Wait.Seconds(GiftWindowSeconds);
        changeSideBarState(SideBarState.TransitionOut);
        GiftWindowOpen = false;
        lookAtTheDesk(false);
        transitionCloseup = transitionScene = true;
    }

    void lookAtTheDesk(bool on)
    {
        AppDelegate.Instance.gameCamera.Node.On = on;
        CutsceneCamera?.Node.On = !on;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        if (staticShown)
            roll();
        else if (screenBlack)
            screen.Colour = Colour.Lerp(screen.Colour, Colour.Black, Math.Clamp(BlackenRate * Clock.Delta, 0, 1));
    }

    /// <summary>A step of the snow's roll, not scaled by time, and a jump between its two kinds when one is due.</summary>
    void roll()
    {
        screen.TextureOffset += new Vector2(0, noise.Roll);
        if (noise.Flicker(Clock.Delta) is >= 0 and var frame)
        {
            var offset = screen.TextureOffset;
            staticRenderer.Materials[0] = staticMaterials[frame % 2];
            screen.TextureOffset = offset;
        }
    }

    public void startIntenseMusic()
    {
        var audio = AudioManager.Instance;
        audio.stopOneOffMusic(0);
        audio.startCh5Intense(MusicFadeInSeconds);
    }

    public void ShowCredits() => StartRoutine(credits());

    IEnumerator<Wait> credits()
    {
        ZenmarkLogoClip.On = true;
        ZenmarkLogoClip.Get<Animator>()?.Play(LogoState);
        yield return Wait.Seconds(LogoSeconds);
        AudioManager.playSFX(sfxLogoBullet, false);
        yield return Wait.Seconds(BulletSeconds);
        AppDelegate.Instance.DisplayCreditsScreen(
            CreditsScreen.CreditsStyle.EndOfGame,
            () => { },
            creditsEnded,
            rolled
        );
        yield return Wait.Seconds(MusicAfterCreditsSeconds);
        startIntenseMusic();
    }

    /// <summary>The logo rides up ahead of the roll, faster than it, out of the picture.</summary>
    void rolled(Vector3 at)
    {
        if (lastRollPosition is { } last)
            ZenmarkLogoClip.Position += LogoScroll * (at - last);
        lastRollPosition = at;
    }

    void creditsEnded()
    {
        AudioManager.Instance.stopOneOffMusic(MusicFadeOutSeconds);
        GameUI.FadeToBlack(BlackSeconds, 0, () => StartRoutine(toEpilogue()));
    }

    IEnumerator<Wait> toEpilogue()
    {
        GameUI.HoldBlack();
        AppDelegate.Instance.DisplayScreen(AppDelegate.ScreenType.None);
        CutsceneEnded();
        yield return Wait.Frame;
        JumpToScene(SceneType.Epilogue, TransitionType.Snap);
    }
}

/// <summary>The out-tray on the office's desk, where the fish bones may be left as a parting gift.</summary>
public sealed class SimpleFinaleFishBones : Simple
{
    public override bool skipExtraChecksLocked() => true;

    public override CollectableType[] getCustomUnlockWithCollectables() =>
        [CollectableType.Ventilation_FishBones, CollectableType.Pond_FishBones];

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable is not (CollectableType.Ventilation_FishBones or CollectableType.Pond_FishBones))
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeAPartingGift);
        CurrentScene.inventoryUsedCorrectly(withCollectable);
        state = State.Normal;
        return true;
    }
}

/// <summary>The handler's thirteen lines on the wall screen, and Zenmark's ten between them.</summary>
public sealed class SimpleFinaleCutsceneSubtitles : SubtitleHolder<SimpleFinaleCutsceneSubtitles.SubtitleGroup>
{
    public enum CustomEvent
    {
        None,
        Line1,
        Line2,
        Line3,
        Line4,
        Line5,
        Line6,
        Line7,
        Line8,
        Line9,
        Line10,
        Line11,
        Line12,
        Line13,
        Zentra_Line1,
        Zentra_Line2,
        Zentra_Line3,
        Zentra_Line4,
        Zentra_Line5,
        Zentra_Line6,
        Zentra_Line7,
        Zentra_Line8,
        Zentra_Line9,
        Zentra_Line10,
    }

    public enum SubtitleGroup
    {
        None,
        Finale,
        Zentra,
    }

    public required float[] subtitleTimes;

    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group switch
        {
            SubtitleGroup.Finale => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, Blank],
            SubtitleGroup.Zentra => [14, 15, 16, 17, 18, 19, 20, 21, 22, 23],
            _ => [],
        };

    protected override float[] slotTimes(SubtitleGroup group) => group == SubtitleGroup.Finale ? subtitleTimes : [];
}

/// <summary>Zenmark's ten lines between the handler's, spoken by the film's events.</summary>
public sealed class FinaleDialogueEvent() : DialogueRelay<SimpleFinaleCutsceneSubtitles.CustomEvent>(10, 13);
