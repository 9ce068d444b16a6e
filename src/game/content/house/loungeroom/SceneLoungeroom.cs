using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The lounge: it exchanges the layers of the safe, and takes up the story after the alarm's film.</summary>
public sealed class SceneLoungeroom : SceneBase
{
    const float WaitingHeight = 0.65f;
    const float CompletedHeight = 0.25f;
    const float SlideDistance = 1.5f;
    const float MoveSeconds = 2;

    /// <summary>The puzzle that closes each layer.</summary>
    static readonly PuzzleType[] ClosingPuzzles =
    [
        PuzzleType.Loungeroom_Rings,
        PuzzleType.Loungeroom_Tiles,
        PuzzleType.Loungeroom_Cogs,
        PuzzleType.Loungeroom_FingerScanner,
    ];

    /// <summary>In the order of solving. The first stands where the active layer belongs.</summary>
    public Node[] safeLayerTransforms = [];
    public Simple cavityDoorSimple = null!;

    /// <summary>The vault's gold, kept out of sight while a layer may still be lifted out in front of it.</summary>
    public required Node safeGold;
    public required Light mainLight;
    public float mainLightSafeShadowStrength = 0.5f;
    public required SimpleCutsceneLoungeroom cutscene;
    public Sound? ambientAudioExtra;
    public required Sound audioSafeMechanism;
    public required Portal poolPortal;

    bool[] safeLayerComplete = [];
    Vector3 activePos,
        waitingPos,
        completedPos;
    float initMainLightSafeShadowStrength,
        extraAmbientAudioMaxVolume;

    public static bool[] getCompletionArray() => Array.ConvertAll(ClosingPuzzles, IsCompleted);

    public override void Init()
    {
        initMainLightSafeShadowStrength = mainLight.ShadowStrength;
        extraAmbientAudioMaxVolume = ambientAudioExtra?.Volume ?? 0;
        base.Init();

        if (IsCompleted(PuzzleType.Loungeroom_Hacker) && !IsCompleted(PuzzleType.Loungeroom_FingerScanner))
        {
            Log.Info("FIXING finger scanner, forcing it to be set to complete if the hacker is flagged as completed");
            UserPrefs.SetPuzzleState(PuzzleType.Loungeroom_FingerScanner, Puzzle.State.Completed);
        }
        playExtraAmbientAudio();

        safeLayerComplete = getCompletionArray();
        if (safeLayerTransforms is [var first, ..])
        {
            activePos = first.Position;
            waitingPos = activePos + first.Up * WaitingHeight;
            completedPos = activePos + first.Up * CompletedHeight;
        }
        updateSafeLayers();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!UserPrefs.GetBool(SceneLoungeAlarm.JustShownKey))
        {
            // A stop in the seconds after the answer may have left the mission it hands on unstarted.
            if (UserPrefs.GetBool(SceneLoungeAlarm.SeenKey) && Missions.IsUnderWay(MissionType.C1_LocateRuby))
                checkMissions();
            return;
        }

        AudioManager.Instance.stopGameMusic(false);
        AudioManager.Instance.startGameMusic(AudioManager.GameMusicStartTrack.UpbeatResumeAtNext);
        StartRoutine(showResponses());
        hideChrome();
        StartRoutine(enableUIAfterDelay());
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;

        // While the alarm is on, a tap on the doors from across the room leads to their close-up instead.
        poolPortal.Node.On =
            GetCurrentCloseUpPortalType() != PortalType.None || IsCompleted(PuzzleType.Loungeroom_Alarm);
    }

    public override void onSceneCleanUp()
    {
        base.onSceneCleanUp();
        checkMissions();
    }

    public override void visitCloseUp(Portal portal, bool animate, bool userActivated, Portal? exitingPortal = null)
    {
        base.visitCloseUp(portal, animate, userActivated, exitingPortal);
        float? wanted = portal.portalType switch
        {
            PortalType.Loungeroom_Safe or PortalType.Loungeroom_SafeButton => mainLightSafeShadowStrength,
            PortalType.Loungeroom_Fireplace => initMainLightSafeShadowStrength,
            _ => null,
        };
        if (wanted is not { } strength)
            return;

        float from = mainLight.ShadowStrength;
        if (animate)
            Tween.Create(
                Node,
                portal.closeUpAnimationDuration,
                0,
                TweenEase.StrongInOut,
                (_, progress) => mainLight.ShadowStrength = float.Lerp(from, strength, progress)
            );
        else
            mainLight.ShadowStrength = strength;
    }

    public override void setAmbientAudioVolume(float volume)
    {
        base.setAmbientAudioVolume(volume);
        setExtraAmbientAudioVolume(volume);
    }

    public void setExtraAmbientAudioVolume(float volume) =>
        ambientAudioExtra?.Volume = extraAmbientAudioMaxVolume * volume;

    public void playExtraAmbientAudio()
    {
        if (UserPrefs.GetPortalState(PortalType.Loungeroom_Pool) == Portal.State.Open)
            AudioManager.playSFX(ambientAudioExtra);
    }

    /// <summary>Lays the layers out from their puzzles' states, and lifts out one that has just been solved.</summary>
    public void updateSafeLayers()
    {
        bool[] complete = getCompletionArray();
        bool justFinished = false;
        int unsolved = 0;
        foreach (var (i, layer) in safeLayerTransforms.Index())
        {
            if (!complete[i])
                Queue(layer, unsolved++, justFinished);
            else if (safeLayerComplete[i])
                (layer.On, layer.Position) = (false, completedPos);
            else
            {
                LiftOut(layer, last: i == safeLayerTransforms.Length - 1);
                justFinished = true;
            }
        }
        safeLayerComplete = complete;
        // Between two layers the shaft stands empty for a while, and the prize must not show through it.
        safeGold.On = Array.TrueForAll(complete, done => done);
    }

    /// <summary>The first unsolved layer is in play, the second hangs above it, and the rest are out of sight.</summary>
    void Queue(Node layer, int place, bool movesUp)
    {
        layer.Position = place == 0 && !movesUp ? activePos : waitingPos;
        layer.On = place == 0 || (place == 1 && !movesUp);
        if (movesUp && place == 0)
            Carry(layer, activePos, 4.6f);
        if (movesUp && place == 1)
            Tween.DelayedCall(Node, 6.6f, 0, _ => layer.On = true);
    }

    void LiftOut(Node layer, bool last)
    {
        transitionScene = true;
        Tween.DelayedCall(Node, last ? 10.3f : 6.7f, 0, _ => transitionScene = false);
        layer.Position = activePos;
        AudioManager.playSFX(audioSafeMechanism);

        float wait = last ? 6.9f : 0.4f;
        MoveCavityDoor(Simple.State.Activated, 1.6f, wait);
        Carry(layer, completedPos, wait, _ => Carry(layer, completedPos - layer.Right * SlideDistance, 0.2f, Stow));
    }

    void Stow(Node layer)
    {
        layer.On = false;
        MoveCavityDoor(Simple.State.Normal, 0.6f, 0);
    }

    void MoveCavityDoor(Simple.State to, float seconds, float delay) =>
        Tween.MoveTo(
            cavityDoorSimple.GetStateLocalPosition(to),
            cavityDoorSimple.asset,
            seconds,
            delay,
            TweenEase.SineInOut
        );

    static void Carry(Node layer, Vector3 to, float delay, Tween.OnComplete? then = null) =>
        Tween.MoveTo(to, layer, MoveSeconds, delay, TweenEase.SineInOut, worldSpace: true, onComplete: then);

    // The film counts as handed over as its answer is said: play stopped before then comes back to it.
    IEnumerator<Wait> showResponses()
    {
        if (Missions.IsUnderWay(MissionType.C1_LocateRuby))
        {
            yield return Wait.Seconds(0.5f);
            UserPrefs.SetBool(SceneLoungeAlarm.JustShownKey, false);
            cutscene.Say(SimpleCutsceneLoungeroom.CustomEvent.Response1);
            yield return Wait.Seconds(3.5f);
        }
        else
            UserPrefs.SetBool(SceneLoungeAlarm.JustShownKey, false);
        checkMissions();
    }

    IEnumerator<Wait> enableUIAfterDelay()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        changeSideBarState(SideBarState.TransitionIn);
        changeBackButtonState(BackButtonState.Active);
        changePauseButtonState(PauseButtonState.TransitionIn);
    }

    static void checkMissions()
    {
        Missions.Complete(MissionType.C1_LocateRuby);
        Missions.Start(MissionType.C1_DisableAlarm);
    }

    static bool IsCompleted(PuzzleType puzzle) => UserPrefs.GetPuzzleState(puzzle) == Puzzle.State.Completed;
}
