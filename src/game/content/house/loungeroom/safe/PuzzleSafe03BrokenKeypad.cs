/*
 * Collects button indices in UserPrefs, shows them through the crossed wires, and judges them at
 * the fourth. That press picks a fail or success routine, which buttonPress starts once the key
 * has risen again. Failure flashes the keys and reopens the keypad; success babbles, blows off the
 * keypad and then the plate, and sets Completed. The queued flags keep further taps from changing
 * the order while a verdict is pending.
 */
namespace Zenmark.Game;

/// <summary>A keypad that dangles by its crossed wires. The right code makes it babble and blow itself off the safe.</summary>
public sealed partial class PuzzleSafe03BrokenKeypad
{
    public enum CustomEvent
    {
        None = 0,
        OnEverySecondFail = 5,
        RightCode = 6,
        WrongCode = 7,
    }

    const string TypedKey = "PuzzleSafe3BrokenKeypad_buttonOrder";
    const string Glitches = "*#.%@=>&ORVEL";
    const string LastWord = "O*RVEL";
    /// <summary>
    /// Must equal the number of entries in CorrectOrder, or SequenceEqual could never hold.
    /// </summary>
    const int CodeLength = 4;
    const int GlitchSteps = 26;
    const int RedFlashes = 3;
    const float FlashSeconds = 0.08f;

    /// <summary>By then a piece that was blown off has left the picture.</summary>
    const float FlightSeconds = 0.9f;

    static readonly Vector3 HangingPosition = new(-0.09884407f, -0.1905335f, -0.2703829f);
    static readonly Vector3 HangingDegrees = new(14.09813f, -11.28418f, 0.208786f);
    static readonly Vector3 KeyTravel = new(0, 0, 0.01f);

    public required Node metalPlate,
        keypad;
    public required Particles sparks1,
        sparks2;
    public required Sound audioSparksLoop,
        audioKeypadPress,
        audioKeypadFail,
        audioCompleteTone,
        audioCompleteSequence,
        audioCompleteExplosion;
    public required WorldText screenText;

    /// <summary>In the order of their labels.</summary>
    public required HitShape[] buttons;
    public required Colour correctColour,
        incorrectColour,
        pressColour;

    Colour[] defaultButtonColours = [];
    Vector3[] initPositions = [];
    /// <summary>
    /// blocked covers the drop onto the wires. failQueued runs from the wrong fourth key to the end
    /// of the red flashes; failSequenceActive starts slightly later, when the routine itself
    /// begins.
    /// </summary>
    bool blocked,
        failQueued,
        failSequenceActive;

    /// <summary>
    /// Lives in UserPrefs, so a partly typed code outlasts the session. Keys are added by assigning
    /// a new array, since the setter is what stores them.
    /// </summary>
    static int[] buttonOrder
    {
        get => UserPrefs.GetIntArray(TypedKey);
        set => UserPrefs.SetIntArray(TypedKey, value);
    }

    public override void Init()
    {
        // Taken before base.Init, while the keys are untouched. LightKeys pairs buttons with these
        // colours, and with the array still empty it would paint nothing.
        defaultButtonColours = [.. buttons.Select(button => CapOf(button).Colour)];
        initPositions = [.. buttons.Select(button => button.Node.LocalPosition)];

        // Only a right code is ever stored whole: play stopped before the keypad had finished blowing up.
        if (state == State.Normal && buttonOrder.Length >= CodeLength)
            UserPrefs.SetPuzzleState(puzzleType, State.Completed);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Completed)
        {
            StopSparks();
            LightKeys(correctColour);
            screenText.Node.On = false;
            // After a fresh success the pieces are still flying and BlowOff hides them itself; on
            // a later load they are simply gone.
            if (!newStateJustSet)
                metalPlate.On = keypad.On = false;
        }
        else if (state == State.Normal)
        {
            AudioManager.playSFX(audioSparksLoop);
            if (newStateJustSet)
                DropOnItsWires();
            else
                Hang();
            refreshScreenText();
        }
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int button = Array.IndexOf(buttons, col);
        if (state != State.Normal || blocked || button < 0)
            return false;

        if (!failSequenceActive && !completedQueued)
            AudioManager.playSFX(audioKeypadPress, true);
        // The tap counts as handled but adds no key. Its click above still sounds until the fail
        // routine takes over.
        if (failQueued || completedQueued)
            return true;

        buttonOrder = [.. buttonOrder, button];
        refreshScreenText();
        if (buttonOrder.Length < CodeLength)
        {
            buttonPress(button, then: null);
            return true;
        }

        // Nobody gets in by luck: the code counts only once the telescope has shown it.
        completedQueued =
            buttonOrder.SequenceEqual(CorrectOrder) && UserPrefs.GetSceneVisitCount(SceneType.Telescope) > 0;
        // The right keys typed before any telescope visit land here too, and count as a failure.
        failQueued = !completedQueued;
        // Emptying the order keeps the rule Init relies on, that four stored keys are a right
        // code. The screen was refreshed before this, so the wrong characters stay visible until
        // failSequence refreshes it.
        if (failQueued)
            buttonOrder = [];
        // Calling either routine only creates its iterator; the body does not run until Rest hands
        // it to StartRoutine.
        buttonPress(button, then: failQueued ? failSequence() : successSequence());
        return true;
    }

    void DropOnItsWires()
    {
        // The tween's &= can clear this but never set it again, so the keys come alive the first
        // time progress passes 0.85, even if it falls back afterwards.
        blocked = true;
        CurrentScene.GameUI.WhiteFlash(FlashSeconds, 0, 0);
        var drop = Tween.Create(
            keypad,
            1.7f,
            0.2f,
            TweenEase.ElasticOut,
            onUpdate: (_, progress) => blocked &= progress <= 0.85f,
            onStart: _ => StartSparks()
        );
        drop.moveTo(HangingPosition, false);
        drop.rotateTo(HangingDegrees, false);
    }

    void Hang()
    {
        (keypad.LocalPosition, keypad.LocalEuler) = (HangingPosition, HangingDegrees);
        StartSparks();
    }

    void buttonPress(int button, IEnumerator<Wait>? then)
    {
        var key = buttons[button].Node;
        CapOf(buttons[button]).Colour = pressColour;
        // Drops a press still under way on this key. The moves aim at stored positions, so quick
        // taps cannot make it drift. A press that carries a routine is not cut short by another
        // tap, as later taps return before reaching here.
        Tween.RemoveTweens(key);
        Tween.MoveTo(initPositions[button] + KeyTravel, key, 0.07f, 0, TweenEase.StrongOut, onComplete: _ => Rise());

        void Rise() => Tween.MoveTo(initPositions[button], key, 0.02f, 0, TweenEase.StrongOut, onComplete: _ => Rest());

        void Rest()
        {
            CapOf(buttons[button]).Colour = defaultButtonColours[button];
            if (then != null)
                StartRoutine(then);
        }
    }

    IEnumerator<Wait> failSequence()
    {
        failSequenceActive = true;
        yield return Wait.Seconds(0.1f);

        AudioManager.playSFX(audioKeypadFail);
        onPuzzleFailed();
        // Read after onPuzzleFailed. A count of 2 gives OnEverySecondFail, a count of 3 WrongCode.
        Say(UserPrefs.GetPuzzleFails(puzzleType) % 2 == 0 ? CustomEvent.OnEverySecondFail : CustomEvent.WrongCode);
        // Runs four times: three flashes of 0.09 seconds with gaps of 0.05, then a last red held
        // for 1.25.
        for (int flash = 0; flash <= RedFlashes; flash++)
        {
            LightKeys(incorrectColour);
            yield return Wait.Seconds(flash < RedFlashes ? 0.09f : 1.25f);
            LightKeys(null);
            if (flash < RedFlashes)
                yield return Wait.Seconds(0.05f);
        }

        failQueued = failSequenceActive = false;
        refreshScreenText();
    }

    IEnumerator<Wait> successSequence()
    {
        yield return Wait.Seconds(0.3f);
        AudioManager.playSFX(audioCompleteTone);
        LightKeys(correctColour);
        // What the screen babbles next is noise, and looks it: never a digit that could be taken for a code.
        Say(CustomEvent.RightCode);
        yield return Wait.Seconds(0.5f);

        AudioManager.playSFX(audioCompleteSequence);
        for (int step = 0; step < GlitchSteps; step++)
        {
            // CorrectOrder serves only for its length here, giving four random characters.
            screenText.Text = string.Concat(CorrectOrder.Select(_ => Glitch()));
            yield return Wait.Seconds(Dice.Value <= 0.75f ? Dice.Range(0.02f, 0.06f) : Dice.Range(0.25f, 0.35f));
            screenText.Text = string.Concat(CorrectOrder.Select(_ => Glitch()));
            yield return Wait.Seconds(Dice.Range(0.02f, 0.04f));
        }
        screenText.Text = LastWord;
        yield return Wait.Seconds(0.25f);

        sparks1.Emit(20);
        sparks2.Emit(20);
        audioCompleteSequence.Stop();
        AudioManager.playSFX(audioCompleteExplosion);
        CurrentScene.GameUI.WhiteFlash(FlashSeconds, 0, 0);
        AudioManager.playSFX(audioSparksLoop);
        BlowOff(keypad, 1.5f);
        yield return Wait.Seconds(0.4f);

        BlowOff(metalPlate, 1);
        // Set last, after both pieces are off. If play stops earlier, the four stored keys let
        // Init complete the puzzle.
        state = State.Completed;
    }

    /// <summary>
    /// The piece becomes a physics body and is kicked against its own forward direction. Both have
    /// the same mass, so the keypad, at 1.5, leaves faster than the plate, at 1.
    /// </summary>
    void BlowOff(Node piece, float impulse)
    {
        piece.Add(HitHull.Around(piece));
        piece.Add(new Body { Mass = 0.4f }).Kick(-piece.Forward * impulse);
        Tween.DelayedCall(Node, FlightSeconds, 0, _ => piece.On = false);
    }

    /// <summary>
    /// Button 0 is wired to index 7, which Label turns into the character 8; button 6 is wired to
    /// index 0 and shows 1.
    /// </summary>
    void refreshScreenText() =>
        screenText.Text = string.Concat(buttonOrder.Select(key => Label(GetCrosswiredNumber(key))));

    /// <summary>With no colour, each key takes its own again.</summary>
    void LightKeys(Colour? colour)
    {
        foreach (var (button, plain) in buttons.Zip(defaultButtonColours))
            CapOf(button).Colour = colour ?? plain;
    }

    void StartSparks()
    {
        sparks1.Play();
        sparks2.Play();
    }

    void StopSparks()
    {
        audioSparksLoop.Stop();
        sparks1.Stop();
        sparks2.Stop();
    }

    static Material CapOf(HitShape button) => button.Node.Get<Model>()!.Material;

    static char Label(int index) => (char)('1' + index);

    static char Glitch() => Glitches[Dice.Range(0, Glitches.Length)];
}
