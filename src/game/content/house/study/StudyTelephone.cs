namespace Zenmark.Game;

/// <summary>
/// One of the two puzzles that take turns at being the study's telephone: the loudspeaker console of twelve keys and a
/// small screen that both of them work the same way.
/// </summary>
public abstract class StudyTelephone : Puzzle
{
    /// <summary>What each of <see cref="buttons"/> puts on the screen. The blank is the loudspeaker key.</summary>
    public const string keypadChars = "123456789 *#";
    public const int Loudspeaker = 9;

    const string ReadyCursor = " █";
    const int ScreenSlot = 1;

    /// <summary>Each half of the operator's message stays as long as the shortest line of speech, to be read without sound.</summary>
    const float OperatorLineSeconds = 3.6f;
    const float RingLitSeconds = .6f;

    /// <summary>The loudspeaker key lights up as a lamp of its own while the line is open.</summary>
    const float SpeakerLampStrength = 1.1f;
    const float KeyTravel = .005f,
        KeyDownSeconds = .07f,
        KeyUpSeconds = .02f;

    public WorldText screenText = null!;

    /// <summary>Stands in for the one character that no font has.</summary>
    public Node screenHeart = null!;
    public Drawable screenRenderer = null!;

    /// <summary>In the order of <see cref="keypadChars"/>, each with its forward axis pointing out of the phone.</summary>
    public HitShape[] buttons = [];
    public Colour correctColour,
        incorrectColour;
    public float phoneOnEmissionStrength;
    public Sound audioDial1 = null!,
        audioDial2 = null!,
        audioDial3 = null!,
        audioTurnOn = null!,
        audioIncorrect = null!,
        audioLastCall = null!,
        audioLatch = null!;

    Vector3[] initPositions = [];

    /// <summary>Set by the study on the one that it removes, which then never touches the save.</summary>
    public bool InitBlocked { get; set; }

    /// <summary>Whether the loudspeaker key is latched down: the line is open.</summary>
    public abstract bool loudSpeakerOn { get; }

    protected Material Screen => screenRenderer.Materials[ScreenSlot];
    protected Colour defaultScreenColour { get; private set; }

    public override void Init()
    {
        if (InitBlocked)
            return;
        initPositions = [.. buttons.Select(button => button.Node.Position)];
        defaultScreenColour = Screen.Colour;
        base.Init();
    }

    protected static string Typed(IEnumerable<int> keys) => string.Concat(keys.Select(key => keypadChars[key]));

    /// <summary>A key goes down and comes back up, then calls back; the loudspeaker stays down while the line is open.</summary>
    protected void buttonPress(int key, Action? onButtonUp = null)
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

    /// <summary>A key's tone, by its column.</summary>
    protected void playKeyTone(int key) =>
        AudioManager.playSFX(
            (key % 3) switch
            {
                0 => audioDial1,
                1 => audioDial2,
                _ => audioDial3,
            },
            true
        );

    /// <summary>The screen and the keys glow while the line is open, the loudspeaker key brightest of all.</summary>
    protected void lightKeys()
    {
        foreach (var lit in buttons.Select(button => button.Node.Get<Model>()!.Material).Append(Screen))
            lit.SetFloat(Material.EmissionStrength, loudSpeakerOn ? phoneOnEmissionStrength : 0);
        buttons[Loudspeaker]
            .Node.Get<Model>()!
            .Material.SetFloat(Material.EmissionStrength, loudSpeakerOn ? SpeakerLampStrength : 0);
    }

    /// <summary>The loudspeaker key clicks as it latches down and as it springs back up.</summary>
    protected void clickLatch() => AudioManager.playSFX(audioLatch, false);

    protected void setScreenText(string text)
    {
        screenHeart.On = text.Contains('❤');
        screenText.Text = text.Replace('❤', ' ');
    }

    /// <summary>What was keyed, or while the line is open and nothing is keyed yet, a cursor that shows it is.</summary>
    protected void showTyped(IEnumerable<int> keys)
    {
        string typed = Typed(keys);
        setScreenText(loudSpeakerOn && typed.Trim().Length == 0 ? ReadyCursor : typed);
    }

    /// <summary>Star six nine: three rings, the last caller's message, a dry word on it and the challenge.</summary>
    protected IEnumerator<Wait> lastCallerSequence(PuzzleStudyPhoneOrder lines, Action hangUp)
    {
        yield return Wait.Seconds(.2f);
        // The screen lights with each ring, for a player who cannot hear that the call is going through.
        foreach (float ringSeconds in new[] { 2, 2, .5f })
        {
            AudioManager.playSFX(audioTurnOn, false);
            Screen.Colour = correctColour;
            yield return Wait.Seconds(Math.Min(RingLitSeconds, ringSeconds));
            Screen.Colour = defaultScreenColour;
            yield return Wait.Seconds(Math.Max(0, ringSeconds - RingLitSeconds));
        }
        audioTurnOn.Stop();
        Screen.Colour = correctColour;
        yield return Wait.Seconds(1);

        audioIncorrect.Stop();
        AudioManager.playSFX(audioLastCall, false);
        CurrentScene.GameUI.DisplaySubtitles(
            [
                lines.Line(PuzzleStudyPhoneOrder.CustomEvent.AchievementStar69OperatorLine1),
                lines.Line(PuzzleStudyPhoneOrder.CustomEvent.AchievementStar69OperatorLine2),
                "",
            ],
            [0, OperatorLineSeconds, 2 * OperatorLineSeconds]
        );
        yield return Wait.Seconds(Math.Max(audioLastCall.Seconds + .8f, 2 * OperatorLineSeconds + .5f));

        hangUp();
        CurrentScene.GameUI.DisplayDialogueText(
            lines.Line(PuzzleStudyPhoneOrder.CustomEvent.AchievementStar69Response)
        );
        AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeAchievement69);
    }
}
