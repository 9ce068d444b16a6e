using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.SceneObjectText;

namespace Zenmark.Game;

/// <summary>
/// The radar's terminal in the hut. Its screen says whether the dish is online, with a lamp for each of its two faults,
/// the loose antenna and the parted cable, and counts those mended. The drive from Ruby's lair goes into its slot; with
/// the downloaded message on it a Send button comes up, and Send, once both faults are mended, broadcasts the warning:
/// the dish turns to the sea and its rings pulse out. The same screen later shows the answer coming in, and static
/// after the jetpack's crash. Everything it shows is worked out afresh from the saved states of the drive, the antenna
/// and the cable.
/// </summary>
public sealed class PuzzleAerialComms : Puzzle
{
    const string FollowUpOwedKey = "AerialBroadcastFollowUpOwed";
    const float FollowUpSeconds = .2f;

    public const string BroadcastCutscene = "AerialRadarMessage";

    const float PulseScale = 1.5f;
    const float StatusOnSeconds = .8f,
        StatusOffSeconds = .3f;

    public enum CustomEvent
    {
        None,

        [Printed]
        SendButton,

        [Printed]
        LoadingMessage,

        [Printed]
        NoMessageFound,

        [Printed]
        TransmissionError,

        [Printed]
        Calibrating,

        [Printed]
        Broadcasting,
        OnTapRadarBroken,
        OnTapRadarFixed,
        OnTapMessageSent,

        [Printed]
        StatusOnline,

        [Printed]
        StatusOffline,
        ResponsePreCutscene,
        ResponseFollowUp,

        [Printed]
        Incoming,

        [Printed]
        Issues,
    }

    public Sound cutsceneAudio = null!,
        buttonPress = null!,
        transmissionError = null!,
        audioStatic = null!;
    public Simple commsUSBSlot = null!;
    public HitShape screenCollider = null!,
        sendButton = null!;
    public UiText sendText = null!,
        messageText = null!,
        dotText = null!,
        statusText = null!,
        issuesText = null!,
        incomingText = null!;
    public Node warningIconAntenna = null!,
        warningIconCable = null!,
        warningIconBtm = null!,
        tickIconAntenna = null!,
        tickIconCable = null!,
        incomingTextBackg = null!;
    public Node[] radarLeftBeams = null!,
        radarRightBeams = null!;
    public Colour onlineColour;

    /// <summary>Everything the screen shows, dark until the card reader wakes the terminal.</summary>
    public Node powered = null!;

    /// <summary>The radar's display, and the static that takes its place.</summary>
    public Node radarUIParent = null!,
        staticParent = null!;

    /// <summary>Two frames of static that take turns, and the darker one that the crash leaves.</summary>
    public Node[] staticFrames = null!;
    public Node staticFrameEDS = null!;

    /// <summary>The sheet of snow that rolls through the screen: two of each frame, one a screen's height over the other.</summary>
    public UiRect staticRoll = null!;
    public Portal portalCommsIncoming = null!;

    Vector3 antennaIconScale,
        cableIconScale,
        incomingScale,
        incomingBackScale;
    Colour offlineColour;
    Routine? beamsRoutine,
        dotRoutine,
        sequence;
    readonly StaticNoise staticNoise = new();
    float staticRolled;
    bool jetpackCrashStaticState;

    public PuzzleAerialComms()
    {
        defaultState = State.Normal;
        unlockChangesToState = State.Normal;
    }

    static bool AntennaFixed => UserPrefs.GetSimpleState(SimpleType.Aerial_RadarAntenna) == Simple.State.Hidden;

    static bool CableFixed => UserPrefs.GetSimpleState(SimpleType.Aerial_CableDisconnected) == Simple.State.Hidden;

    static bool DriveIn => UserPrefs.GetSimpleState(SimpleType.Aerial_PortableHardDrive) == Simple.State.Activated;

    /// <summary>Both faults mended: the dish can send.</summary>
    public static bool broadcastReady => AntennaFixed && CableFixed;

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override void Init()
    {
        powered.On = UserPrefs.GetSimpleState(SimpleType.Aerial_SwipeCard) == Simple.State.Activated;
        radarUIParent.On = true;
        staticParent.On = false;
        antennaIconScale = warningIconAntenna.LocalScale;
        cableIconScale = warningIconCable.LocalScale;
        incomingScale = incomingText.Node.LocalScale;
        incomingBackScale = incomingTextBackg.LocalScale;
        offlineColour = statusText.Colour;
        refreshText(UserPrefs.GetLanguage());
        AppDelegate.Instance.AddLanguageChangeListener(Node);
        base.Init();
        refreshPortableDriveState(false);
        updateRadarIndicators();
        refreshState(false);
    }

    public override void OnTeardown()
    {
        AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);
        base.OnTeardown();
    }

    public void LanguageChanged(Language language)
    {
        refreshText(language);
        updateRadarIndicators();
    }

    void refreshText(Language language)
    {
        Print(sendText, CustomEvent.SendButton, language, Capitals);
        Print(incomingText, CustomEvent.Incoming, language, Capitals);
    }

    static string Upper(string line) => line.ToUpperInvariant();

    string Upper(CustomEvent line) => Upper(Line(line));

    /// <summary>The card reader has taken Ruby's card: the screen lights.</summary>
    public void PowerUp() => powered.On = true;

    /// <summary>The drive has just gone into the slot.</summary>
    public void portableDriveInserted() => refreshPortableDriveState(true);

    void refreshPortableDriveState(bool newStateJustSet)
    {
        sendButton.Node.On = false;
        sendText.Node.Parent!.On = false;
        if (state != State.Completed)
        {
            messageText.Text = "";
            if (DriveIn)
            {
                if (SimpleLairPortableHardDrive.IsMessageDownloaded())
                {
                    if (newStateJustSet)
                        sequence = StartRoutine(loading());
                    else
                        showSend(true);
                }
                else if (newStateJustSet)
                    sequence = StartRoutine(noMessage());
                else
                    commsUSBSlot.state = Simple.State.Normal;
            }
        }
        refreshIssuesText();
    }

    void showSend(bool on)
    {
        sendButton.Node.On = on;
        sendText.Node.Parent!.On = on;
    }

    bool SendShown => sendButton.Node.On;

    void refreshIssuesText()
    {
        bool quiet = SendShown || broadcastReady || messageText.Text != "";
        warningIconBtm.On = !quiet;
        issuesText.Node.On = !quiet;
        if (!quiet)
            issuesText.Text = $"{Upper(CustomEvent.Issues)}  ({(AntennaFixed ? 1 : 0) + (CableFixed ? 1 : 0)}/2)";
    }

    /// <summary>The antenna or the cable has just been mended.</summary>
    public void updateRadarIndicators()
    {
        startNormalPulse();
        StopRoutine(dotRoutine);
        dotText.Node.On = true;
        if (broadcastReady)
        {
            statusText.Text = Upper(CustomEvent.StatusOnline);
            statusText.Colour = dotText.Colour = onlineColour;
            dotRoutine = StartRoutine(blinkDot());
        }
        else
        {
            statusText.Text = Upper(CustomEvent.StatusOffline);
            statusText.Colour = dotText.Colour = offlineColour;
        }
        refreshIssuesText();
    }

    void startNormalPulse()
    {
        Pulse(warningIconAntenna, tickIconAntenna, antennaIconScale, AntennaFixed, 0);
        Pulse(warningIconCable, tickIconCable, cableIconScale, CableFixed, .9f);
    }

    void Pulse(Node warning, Node tick, Vector3 scale, bool isFixed, float delay)
    {
        Tween.RemoveTweens(warning);
        warning.LocalScale = scale;
        warning.On = !isFixed;
        tick.On = isFixed;
        if (!isFixed)
            WarningPulse(warning, scale, delay);
    }

    /// <summary>Two beats and a rest, over and over.</summary>
    static void WarningPulse(Node icon, Vector3 scale, float delay)
    {
        Tween.Create(
            icon,
            2.8f,
            delay + .4f,
            null,
            (_, p) => icon.LocalScale = scale * Beat(p * 2.8f),
            _ => WarningPulse(icon, scale, 0)
        );

        static float Beat(float t) => t >= .8f ? 1 : 1 + (PulseScale - 1) * MathF.Sin(MathF.PI * (t % .4f) / .4f);
    }

    void doErrorPulse()
    {
        foreach (
            var (icon, scale, isFixed) in new[]
            {
                (warningIconAntenna, antennaIconScale, AntennaFixed),
                (warningIconCable, cableIconScale, CableFixed),
            }
        )
        {
            if (isFixed)
                continue;
            Tween.RemoveTweens(icon);
            icon.LocalScale = scale;
            Tween.Create(
                icon,
                .64f,
                0,
                null,
                (_, p) => icon.LocalScale = scale * (1 + (PulseScale - 1) * MathF.Abs(MathF.Sin(MathF.PI * 4 * p)))
            );
        }
    }

    IEnumerator<Wait> blinkDot()
    {
        while (true)
        {
            dotText.Node.On = true;
            yield return Wait.Seconds(StatusOnSeconds);
            dotText.Node.On = false;
            yield return Wait.Seconds(StatusOffSeconds);
        }
    }

    IEnumerator<Wait> beams()
    {
        while (true)
        {
            for (int ring = 0; ring < radarLeftBeams.Length; ring++)
            {
                radarLeftBeams[ring].On = radarRightBeams[ring].On = true;
                yield return Wait.Seconds(ring < radarLeftBeams.Length - 1 ? .09f : .3f);
            }
            BeamsOff();
            yield return Wait.Seconds(.6f);
        }
    }

    void BeamsOff()
    {
        foreach (var beam in radarLeftBeams.Concat(radarRightBeams))
            beam.On = false;
    }

    void StartBeams()
    {
        StopRoutine(beamsRoutine);
        beamsRoutine = StartRoutine(beams());
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (col == sendButton && SendShown)
        {
            AudioManager.playSFX(buttonPress, false);
            if (broadcastReady)
                state = State.Completed;
            else
                sequence = StartRoutine(error());
            return true;
        }
        if (col == screenCollider)
        {
            Say(
                state == State.Completed ? CustomEvent.OnTapMessageSent
                : broadcastReady ? CustomEvent.OnTapRadarFixed
                : CustomEvent.OnTapRadarBroken
            );
            return true;
        }
        return false;
    }

    IEnumerator<Wait> loading()
    {
        yield return Wait.Seconds(1);
        messageText.Text = Upper(CustomEvent.LoadingMessage);
        refreshIssuesText();
        yield return Wait.Seconds(2.5f);
        messageText.Text = "";
        showSend(true);
    }

    IEnumerator<Wait> noMessage()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        yield return Wait.Seconds(1);
        messageText.Text = Upper(CustomEvent.NoMessageFound);
        refreshIssuesText();
        yield return Wait.Seconds(3);
        commsUSBSlot.state = Simple.State.Normal;
        yield return Wait.Seconds(.7f);
        scene.transitionScene = false;
        messageText.Text = "";
        refreshIssuesText();
    }

    IEnumerator<Wait> error()
    {
        doErrorPulse();
        showSend(false);
        messageText.Text = Upper(CustomEvent.TransmissionError);
        yield return Wait.Seconds(.22f);
        AudioManager.playSFX(transmissionError, false);
        yield return Wait.Seconds(2.4f);
        messageText.Text = "";
        showSend(true);
        startNormalPulse();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Completed)
        {
            BeamsOff();
            return;
        }
        showSend(false);
        if (newStateJustSet)
        {
            Habits.OweLine(FollowUpOwedKey);
            StopRoutine(sequence);
            sequence = StartRoutine(completeSeq());
            return;
        }
        StartBeams();
        messageText.Text = Upper(CustomEvent.Broadcasting);
        refreshIssuesText();
        // A stop in the middle of the broadcast leaves it sent but the mission still open, and the word on it unsaid.
        Missions.Complete(MissionType.C4_BroadcastWarningToVellis);
        this.SayOwedAfter(FollowUpSeconds, FollowUpOwedKey, CustomEvent.ResponseFollowUp);
    }

    IEnumerator<Wait> completeSeq()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        scene.changeSideBarState(SceneBase.SideBarState.TransitionOut);
        scene.changePauseButtonState(SceneBase.PauseButtonState.TransitionOut);
        scene.changeBackButtonState(SceneBase.BackButtonState.Inactive);
        AudioManager.playSFX(cutsceneAudio, false);
        AudioManager.Instance.MasterMusicVolume = 0;
        AudioManager.Instance.stopAllPercussion();
        yield return Wait.Seconds(.7f);
        messageText.Text = Upper(CustomEvent.Calibrating);
        refreshIssuesText();
        yield return Wait.Seconds(1);
        Say(CustomEvent.ResponsePreCutscene);
        yield return Wait.Seconds(2.5f);

        bool ended = false;
        scene.PlayCutscene(
            SceneBase.CutsceneType.AnimatorInScene,
            BroadcastCutscene,
            cutsceneEndedDelegate: (_, skipped) =>
            {
                if (skipped)
                    cutsceneAudio.Stop();
                ended = true;
            },
            hideUI: false,
            allowSkipping: false
        );
        while (!ended)
            yield return Wait.Frame;
        scene.transitionScene = true;
        yield return Wait.Seconds(.5f);
        StartBeams();
        messageText.Text = Upper(CustomEvent.Broadcasting);
        Missions.Complete(MissionType.C4_BroadcastWarningToVellis);
        yield return Wait.Seconds(1);
        scene.transitionScene = false;
        scene.changeSideBarState(SceneBase.SideBarState.TransitionIn);
        scene.changePauseButtonState(SceneBase.PauseButtonState.TransitionIn);
        scene.changeBackButtonState(SceneBase.BackButtonState.Active);
        this.SayOwedAfter(FollowUpSeconds, FollowUpOwedKey, CustomEvent.ResponseFollowUp);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (HeldByPause || !staticParent.On)
            return;
        // Only the fraction of the roll shows, as the sheet starts again each time it has rolled a screen's height.
        staticRolled = ((staticRolled + staticNoise.Roll) % 1 + 1) % 1;
        staticRoll.AnchoredPosition = new(0, -staticRolled * staticRoll.SizeDelta.Y);
        if (jetpackCrashStaticState || staticNoise.Flicker(Node.Scene.Delta) is not (>= 0 and var frame))
            return;
        for (int i = 0; i < staticFrames.Length; i++)
            staticFrames[i].On = i == frame / 2;
    }

    void ShowStatic()
    {
        radarUIParent.On = false;
        incomingText.Node.On = incomingTextBackg.On = false;
        staticParent.On = true;
        staticNoise.StartRolling(Node);
    }

    /// <summary>The answer comes in: the screen close, static, and the caption growing out of it.</summary>
    public void showIncomingMessage() => StartRoutine(incoming());

    IEnumerator<Wait> incoming()
    {
        portalCommsIncoming.doPortalActionCloseUp(false, true, false);
        yield return Wait.Seconds(.6f);
        ShowStatic();
        AudioManager.playSFX(audioStatic, false);
        float volume = audioStatic.Volume;
        Tween.Create(Node, 1.5f, 3, TweenEase.BackInOut, (_, p) => audioStatic.Volume = (1 - p) * volume);

        // Grown here rather than by a tween of its own: the caption is switched off under the static, and a tween on a
        // node that is off never starts.
        const float GrowDelay = .6f,
            GrowSeconds = 1;
        yield return Wait.Seconds(GrowDelay);
        incomingText.Node.On = incomingTextBackg.On = true;
        for (float grown = 0; ; grown += Node.Scene.Delta)
        {
            float t = Math.Min(grown / GrowSeconds, 1),
                p = TweenEase.BackInOut(t, 0, 1, 1),
                q = Math.Clamp(p < .65f ? 2 * p : 1 + .3f * (1 - (p - .65f) / .35f), 0, 1);
            incomingText.Node.LocalScale = Vector3.Lerp(Vector3.Zero, incomingScale, q);
            incomingTextBackg.LocalScale = Vector3.Lerp(incomingBackScale with { Z = 0 }, incomingBackScale, q);
            if (t >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>A moment of static as the hilltop is seen again after the answer, before the radar comes back.</summary>
    public void showIncomingMessageOutro() => StartRoutine(incomingOutro());

    IEnumerator<Wait> incomingOutro()
    {
        ShowStatic();
        yield return Wait.Seconds(1.2f);
        staticNoise.StopRolling();
        radarUIParent.On = true;
        staticParent.On = false;
    }

    /// <summary>After the crash the dish is gone: dark static for good.</summary>
    public void showJetpackCrashStatic()
    {
        if (jetpackCrashStaticState)
            return;
        jetpackCrashStaticState = true;
        ShowStatic();
        foreach (var frame in staticFrames)
            frame.On = false;
        staticFrameEDS.On = true;
    }
}
