namespace Zenmark.Game;

/// <summary>The loudspeaker telephone. Ringing the mobile on the pool's door sets off the charge.</summary>
public sealed partial class PuzzlePhone : StudyTelephone
{
    public enum CustomEvent
    {
        None = 0,
        OnEnteringBrokenKeypadCode = 5,
        OnDialledWhileOff = 6,
    }

    /// <summary>The mobile's own number.</summary>
    public const string Number = "921981";

    /// <summary>What each of <see cref="buttons"/> puts on the screen. The blank is the loudspeaker key.</summary>
    public const string keypadChars = "123456789 *#";
    public const int Loudspeaker = 9;

    const string ServiceNumber = "1771",
        LastCallerNumber = "*69",
        ReadyCursor = " █";
    const string SpeakerKey = "PuzzlePhone_loudSpeakerOn",
        OrderKey = "PuzzlePhone_buttonOrder";
    const int ScreenSlot = 1;
    const float KeyTravel = .005f,
        KeyDownSeconds = .07f,
        KeyUpSeconds = .02f,
        HintSeconds = 8;

    public required Portal portalDesk;
    public required WorldText screenText;

    /// <summary>Stands in for the one character that no font has.</summary>
    public required Node screenHeart;
    public required Drawable screenRenderer;

    /// <summary>In the order of <see cref="keypadChars"/>, each with its forward axis pointing out of the phone.</summary>
    public required HitShape[] buttons;
    public required Colour correctColour,
        incorrectColour;
    public required float phoneOnEmissionStrength;
    public required Sound audioDial1,
        audioDial2,
        audioDial3,
        audioTurnOn,
        audioIncorrect,
        audioLastCall;
    public required PuzzleStudyPhoneOrder puzzleStudyPhoneOrder;

    Vector3[] initPositions = [];
    Colour defaultScreenColour;
    bool blocked;

    /// <summary>The answer to what was dialled, which starts once the last key is back up.</summary>
    Func<IEnumerator<Wait>>? queuedAnswer;
    Routine? answer;
    float lastHintTime = -HintSeconds;

    public bool loudSpeakerOn
    {
        get => UserPrefs.GetBool(SpeakerKey);
        private set => UserPrefs.SetBool(SpeakerKey, value);
    }

    Material Screen => screenRenderer.Materials[ScreenSlot];

    static string Dialled => string.Concat(getButtonOrder().Select(key => keypadChars[key]));

    public override void Init()
    {
        initPositions = [.. buttons.Select(button => button.Node.Position)];
        defaultScreenColour = Screen.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        buttonPress(Loudspeaker);
        refreshPhone();
        if (state == State.Completed && newStateJustSet)
            StartRoutine(completionSequence());
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int key = Array.IndexOf(buttons, col);
        if (state != State.Normal || key < 0)
            return false;

        if (key == Loudspeaker)
            ToggleLoudspeaker();
        else if (!loudSpeakerOn || blocked)
        {
            buttonPress(key);
            if (!loudSpeakerOn)
                HintAtLoudspeaker();
        }
        else
            Dial(key);
        return true;
    }

    static int[] getButtonOrder() => UserPrefs.GetIntArray(OrderKey);

    static void setButtonOrder(params int[] keys) => UserPrefs.SetIntArray(OrderKey, keys);

    void ToggleLoudspeaker()
    {
        loudSpeakerOn = !loudSpeakerOn;
        if (loudSpeakerOn)
            AudioManager.playSFX(audioTurnOn, false);
        else
            foreach (var sound in new[] { audioTurnOn, audioIncorrect, audioLastCall })
                sound.Stop();
        setButtonOrder(Loudspeaker);
        refreshPhone();
        buttonPress(Loudspeaker);
    }

    void Dial(int key)
    {
        setButtonOrder([.. getButtonOrder(), key]);
        refreshScreenText();
        AudioManager.playSFX(
            (key % 3) switch
            {
                0 => audioDial1,
                1 => audioDial2,
                _ => audioDial3,
            },
            true
        );

        string digits = Dialled.TrimStart();
        if (digits == ServiceNumber)
            Say(CustomEvent.OnEnteringBrokenKeypadCode);
        else if (digits == LastCallerNumber)
            Queue(doEggSequence);
        else if (digits.Length >= Number.Length)
        {
            if (digits != Number)
                Queue(failSequence);
            else if (!WasUsed(CollectableType.ReadingRoom_Phone) || !WasUsed(CollectableType.Loungeroom_C4))
                Queue(doCheatSequence);
            else
            {
                completedQueued = true;
                // If the power fails before the key is up, the saved digits must not make the next try a seventh.
                setButtonOrder(Loudspeaker);
            }
        }
        buttonPress(key, isComplete);

        static bool WasUsed(CollectableType item) => UserPrefs.GetCollectableUsedCorrectlyCount(item) > 0;
    }

    /// <summary>A key pressed on a dead phone puts nothing on its screen, so the player is told why, now and then.</summary>
    void HintAtLoudspeaker()
    {
        if (Clock.Time - lastHintTime < HintSeconds)
            return;
        lastHintTime = Clock.Time;
        Say(CustomEvent.OnDialledWhileOff);
    }

    void Queue(Func<IEnumerator<Wait>> sequence)
    {
        queuedAnswer = sequence;
        setButtonOrder(Loudspeaker);
    }

    void isComplete()
    {
        if (completedQueued)
        {
            state = State.Completed;
            setScreenText(keypadChars[Loudspeaker] + Number);
        }
        else if (queuedAnswer is { } sequence)
        {
            (blocked, queuedAnswer) = (true, null);
            answer = StartRoutine(sequence());
        }
    }

    void buttonPress(int key, Action? onButtonUp = null)
    {
        var node = buttons[key].Node;
        Vector3 rest = initPositions[key],
            pressed = rest - node.Forward * KeyTravel;
        void Move(Vector3 to, float seconds, Action? then = null) =>
            Tween.MoveTo(to, node, seconds, 0, TweenEase.StrongOut, worldSpace: true, onComplete: _ => then?.Invoke());

        Tween.RemoveTweens(node);
        if (key != Loudspeaker)
            Move(pressed, KeyDownSeconds, () => Move(rest, KeyUpSeconds, onButtonUp));
        else if (loudSpeakerOn)
            Move(pressed, KeyDownSeconds);
        else
            Move(rest, KeyUpSeconds);
    }

    void refreshPhone()
    {
        blocked = false;
        StopRoutine(answer);
        Screen.Colour = state == State.Completed ? correctColour : defaultScreenColour;
        foreach (var lit in buttons.Select(button => button.Node.Get<Model>()!.Material).Append(Screen))
            lit.SetFloat(Material.EmissionStrength, loudSpeakerOn ? phoneOnEmissionStrength : 0);
        if (!loudSpeakerOn)
        {
            setButtonOrder();
            (completedQueued, queuedAnswer) = (false, null);
        }
        refreshScreenText();
    }

    /// <summary>The digits dialled, or while the loudspeaker is on and nothing is dialled yet, a cursor that shows it is.</summary>
    void refreshScreenText() => setScreenText(loudSpeakerOn && Dialled.Trim().Length == 0 ? ReadyCursor : Dialled);

    void setScreenText(string text)
    {
        screenHeart.On = text.Contains('❤');
        screenText.Text = text.Replace('❤', ' ');
    }
}
