/*
 * Takes five digits from the buttons and compares them with the clues' codes. A press is
 * remembered in sceneAssetInputBegan, and its release goes through letGo to addNumberInput, then
 * to Judge at the fifth digit. Judge marks a matching clue as entered and frees a wheel, or starts
 * failSequence. While blocked is set no new press is taken, and each sequence clears it at its end
 * together with the digits.
 */
namespace Zenmark.Game;

/// <summary>The safe's keypad. Each of the three codes that have been found frees one of its wheels.</summary>
public sealed class PuzzleBriefcaseCodeKeypad : Puzzle
{
    /// <summary>
    /// CodeLine adds a count to CompletedCode1, so the three completed events must stay adjacent
    /// and in this order.
    /// </summary>
    public enum CustomEvent
    {
        None,
        CompletedCode1,
        CompletedCode2,
        CompletedCode3,
        WrongCodeNeedClue,
        WrongCodeConsultChart,
        WrongCodeAlreadyEntered,
        WrongCodeNoMoreLeft,
    }

    const string CodeLineOwedKey = "BriefcaseCodeKeypadLineOwed";
    const float OFF_ALPHA = 1;
    const float OwedLineSeconds = 0.5f;
    /// <summary>
    /// A clue whose code is not exactly this many characters long can never match.
    /// </summary>
    const int CodeLength = 5;
    const int PlateSlot = 6;
    const float DigitPitch = 0.02f;
    static readonly Vector3 Travel = new(0, 0.015f, 0);

    /// <summary>
    /// Freed in array order, whichever code was found, so a wheel does not belong to a particular
    /// clue.
    /// </summary>
    public required Simple[] wheels;
    public required SimpleBriefcaseCodeClueBase[] clues;

    /// <summary>Button i types the digit i + 1, which <see cref="numbers"/> has at the same place.</summary>
    public required Drawable[] buttons,
        numbers;
    public required Drawable plate;
    public required Node keypadInputOrigin;
    public required Portal portalCodeSafe;
    public required Colour incorrectColour,
        correctColour;
    public required Sound audioKeypadPress,
        audioKeypadWrong,
        audioKeypadComplete;

    readonly List<int> keysPressed = [];
    Vector3[] initPositions = [];
    Colour initColour;
    HitShape? currentButton;
    int failCount;

    /// <summary>Five digits are being judged.</summary>
    public bool blocked { get; private set; }

    public override void Init()
    {
        initPositions = [.. buttons.Select(button => button.Node.LocalPosition)];
        // The first button's colour stands for the whole set when the buttons are repainted.
        initColour = buttons[0].Material.Colour;
        base.Init();
    }

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Play stopped as a code freed its wheel leaves the count of codes for the next load.
        this.SayOwedAfter(OwedLineSeconds, CodeLineOwedKey, CodeLine());
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Completed)
            return;

        // Also runs when a finished puzzle is loaded, so the clues and the wheels' tap lines agree
        // with it without a replay of the sequence.
        foreach (var clue in clues)
            clue.state = Simple.State.Activated;
        foreach (var lines in wheels.Select(wheel => wheel.sceneObjectText))
            lines.ReplaceTextForAllLanguages(lines.getSimpleOnTapActivated, lines.setSimpleOnTapLocked);
        if (newStateJustSet)
            StartRoutine(completionSequence());
        else
            Rest();
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int index = getButtonIndex(col);
        // A tap that is refused, or that hits something other than a button, is still reported as
        // handled.
        if (!inputEnabled() || blocked || index < 0)
            return true;
        currentButton = col;
        col.Node.LocalPosition = initPositions[index] + Travel;
        buttons[index].Material.Colour = initColour * 0.5f;
        AudioManager.playSFX(audioKeypadPress, true);
        return true;
    }

    /// <summary>
    /// The release may come over another shape, so letGo uses the remembered button and not this
    /// one.
    /// </summary>
    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) => letGo();

    public int totalCompletedClues() => clues.Count(clue => clue.CodeAlreadyEntered());

    public string getCurrentCodeString() => string.Concat(keysPressed);

    int getButtonIndex(HitShape col) => Array.FindIndex(buttons, button => button.Node == col.Node);

    void letGo()
    {
        if (currentButton is null)
            return;
        int index = getButtonIndex(currentButton);
        // Cleared before the digit is added, so a second release without a press types nothing.
        currentButton = null;
        buttons[index].Node.LocalPosition = initPositions[index];
        buttons[index].Material.Colour = initColour;
        addNumberInput(index + 1);
        if (keysPressed.Count == CodeLength)
            Judge();
    }

    void addNumberInput(int digit)
    {
        // The glyph's place comes from the count before this digit is added: the third digit sees
        // a count of 2 and stands at -.04.
        var glyph = numbers[digit - 1].Node.Clone(keypadInputOrigin);
        (glyph.LocalPosition, glyph.LocalRotation) = (new(-DigitPitch * keysPressed.Count, 0, 0), Quaternion.Identity);
        (glyph.LocalScale, glyph.On) = (Vector3.One, true);
        keysPressed.Add(digit);
    }

    void Judge()
    {
        blocked = true;
        foreach (var clue in clues.Where(clue => clue.Code == getCurrentCodeString()))
        {
            // A code that was used before gets its own remark but still falls through to
            // failSequence, as does one whose clue is not yet in the Normal state.
            if (clue.CodeAlreadyEntered())
                Say(CustomEvent.WrongCodeAlreadyEntered);
            if (!clue.CodeAllowedToBeEntered())
                continue;

            // The clue is activated first because CodeLine and the test below both count activated
            // clues.
            clue.state = Simple.State.Activated;
            Habits.OweLine(CodeLineOwedKey);
            wheels.FirstOrDefault(wheel => wheel.state == Simple.State.Locked)?.state = Simple.State.Normal;
            // The last code only sets the state; refreshState then starts completionSequence, and
            // starting it here as well would run it twice.
            if (totalCompletedClues() == clues.Length)
                state = State.Completed;
            else
                StartRoutine(completionSequence());
            return;
        }
        StartRoutine(failSequence());
    }

    IEnumerator<Wait> completionSequence()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(0.2f);
        Paint(correctColour);
        AudioManager.playSFX(audioKeypadComplete, true);
        this.SayOwed(CodeLineOwedKey, CodeLine());
        yield return Wait.Seconds(0.3f);
        // The view moves to the safe after half a second, but blocked stays set for 2 more, so the
        // digits are cleared after the move has begun.
        portalCodeSafe.doPortalActionCloseUp(true, true, false);
        CurrentScene.transitionScene = false;
        yield return Wait.Seconds(2);
        blocked = false;
        clearScreen();
        Rest();
    }

    IEnumerator<Wait> failSequence()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(0.2f);
        // Counts 1, 2, 0, so a hint comes with every third failure. A right code in between does
        // not reset the count.
        failCount = (failCount + 1) % 3;
        if (failCount == 0)
            Say(Hint());
        AudioManager.playSFX(audioKeypadWrong, true);
        // Three flashes of .14 seconds, the opening .2 and the last full second keep the keypad
        // blocked for about 1.6 seconds.
        for (int flash = 0; flash < 3; flash++)
        {
            Paint(incorrectColour);
            yield return Wait.Seconds(0.09f);
            Paint(initColour);
            yield return Wait.Seconds(0.05f);
        }
        Paint(incorrectColour);
        yield return Wait.Seconds(1);
        clearScreen();
        Paint(initColour);
        CurrentScene.transitionScene = blocked = false;
    }

    /// <summary>How many of the codes are in, said as the last of them frees its wheel.</summary>
    CustomEvent CodeLine() => CustomEvent.CompletedCode1 + Math.Max(totalCompletedClues() - 1, 0);

    /// <summary>
    /// The completed state is tested first because the count of entered codes is above zero then
    /// too.
    /// </summary>
    CustomEvent Hint() =>
        state == State.Completed ? CustomEvent.WrongCodeNoMoreLeft
        : totalCompletedClues() > 0 && SceneBriefcase.IsActivated(SimpleType.Briefcase_HiddenCavityDoorRightSwitch)
            ? CustomEvent.WrongCodeConsultChart
        : CustomEvent.WrongCodeNeedClue;

    /// <summary>
    /// Digits and glyphs go together, since the next glyph is placed by the count. Every child of
    /// the origin is destroyed, so nothing lasting may be parented there.
    /// </summary>
    void clearScreen()
    {
        keysPressed.Clear();
        foreach (var glyph in keypadInputOrigin.Children)
            glyph.Destroy();
    }

    void Paint(Colour colour)
    {
        foreach (var button in buttons)
            button.Material.Colour = colour;
    }

    /// <summary>
    /// The inner assignment gives the plate's material and the buttons the same colour in one step.
    /// </summary>
    void Rest() => Paint(plate.Materials[PlateSlot].Colour = initColour * OFF_ALPHA);
}
