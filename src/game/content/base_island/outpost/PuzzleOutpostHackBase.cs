/*
 * Drives one terminal through two linked states: the puzzle's own state, Normal or Completed, and
 * displayMode, which picks the group of nodes shown on the screen. cdInserted starts loadingSeq,
 * which ends at the keypad, or at the unlocked status if the puzzle is already done. A key goes
 * from sceneAssetInputBegan to checkInput, then either to errorSeq, which returns to the keypad,
 * or to successSeq, which sets Completed, for which refreshState starts unlockSeq. Switching to
 * the home screen or to loading stops the running routines, so a sequence can be cut off at any of
 * its waits.
 */
using UIText = Zenmark.Game.GlobalText.UIText;

namespace Zenmark.Game;

/// <summary>
/// An outpost's security terminal. With the hacker disc in its slot the screen loads a cracking program and shows a
/// keypad; the outpost's code from the blueprint board unlocks it, and the base's security panels then let the player
/// through. The same terminal stands at all five outposts; each member gives only its count and its last move.
/// </summary>
public abstract class PuzzleOutpostHackBase : Puzzle, ILanguageListener
{
    public enum DisplayMode
    {
        None = 0,
        HomeScreen = 1,
        Loading = 2,
        Input = 3,
        Locked = 4,
        Unlocked = 5,
    }

    public enum CustomEvent
    {
        None = 0,
        OnIncorrentCode = 1,
        OnTapHomeScreen = 2,
        OnTapSecurityUnlocked = 3,
        OnCompleteWithDelay = 4,
        OnEntryOldCodeUsed = 5,
        OnEntryRightCodeWrongPanel = 6,
    }

    const int LongestEntry = 12;
    const int WrongCodesPerLine = 3;
    /// <summary>
    /// Multiplied into a colour to darken it, both for a held key and for the dim half of each
    /// error blink.
    /// </summary>
    const float PressedShade = 0.4f;

    const float BootSeconds = 1.2f;
    const float LogoSeconds = 0.2f;
    const float LoadingWordSeconds = 0.5f;
    /// <summary>
    /// One entry for each dot: the dot appears, then the loader waits that long. The six add up to
    /// 0.99 seconds, so with the waits before and after them the whole loading takes 2.99 seconds.
    /// </summary>
    static readonly float[] DotSeconds = [0.35f, 0.4f, 0.09f, 0.07f, 0.04f, 0.04f];
    const float LoadedSeconds = 0.1f;

    const float ErrorDelaySeconds = 0.5f;
    const int ErrorBlinks = 3;
    const float BlinkOnSeconds = 0.09f;
    const float BlinkOffSeconds = 0.05f;
    const float ErrorHoldSeconds = 2.6f;

    const float SuccessSeconds = 1;
    const float LockedStatusSeconds = 0.5f;
    const float DingSeconds = 0.2f;
    const float CompletionLineSeconds = 3.4f;
    const float AlreadyUnlockedSeconds = 0.7f;
    const float AlreadyUnlockedLineSeconds = 1.5f;
    const float HomeTapSeconds = 0.1f;
    const float StatusSeconds = 2.5f;

    public SimpleOutpostHackerSlotBase hackerSlot = null!;

    /// <summary>The screen's groups: the idle logo, the program maker's logo while loading, the keypad, the status.</summary>
    public Node parentHLogo = null!,
        parentOrvelLogo = null!,
        parentInput = null!,
        parentSecurityLevel = null!;

    /// <summary>The digit keys on the screen's glass; the digit a key types is its place in the list.</summary>
    public HitShape[] numberButtons = null!;
    public HitShape enterButton = null!,
        backgroundCollider = null!;

    /// <summary>What the player sees of each key, in the order of the hit shapes. A digit is cut out of its key, so the screen shows through it.</summary>
    public UiImage[] numberButtonFaces = null!;
    public UiImage enterButtonFace = null!;

    public UiText enterText = null!,
        inputText = null!,
        loadingText = null!,
        dotsText = null!,
        statusText = null!;
    public UiImage screenBG = null!,
        inputLine = null!,
        securityBg = null!;
    public Sound audioButtonPress = null!,
        audioError = null!,
        audioUnlockDing = null!;

    public Colour screenError = new(0.99607843f, 0.2901961f, 0.2509804f, 1);
    public Colour unlockedGreen = new(0.19215687f, 0.87058824f, 0.5411765f, 1);
    public Colour lockedRed = new(1, 0.29803923f, 0.29803923f, 1);

    /// <summary>The five outposts, in the board's order; a code of another one that is on the board earns a hint.</summary>
    public readonly PuzzleType[] outpostPuzzleTypes =
    [
        PuzzleType.ControlRoom_OutpostHack,
        PuzzleType.Aerial_OutpostHack,
        PuzzleType.Study_OutpostHack,
        PuzzleType.MechanicalBox_OutpostHack,
        PuzzleType.GadgetRoom_OutpostHack,
    ];

    /// <summary>
    /// Starts as None, which no screen uses, so the first call to changeDisplayMode always gets
    /// past its same-mode check and sets up the nodes.
    /// </summary>
    public DisplayMode displayMode { get; private set; }

    /// <summary>
    /// Read from the scene's own graphics in Init. The colour in uiError is the Enter label's
    /// ordinary one, which the keys and the entry borrow while an error shows.
    /// </summary>
    Colour screenOn,
        hackerUIGreen,
        uiError;
    /// <summary>
    /// The key last pressed. The release restores this one and ignores the shape it is given, so a
    /// finger that slides off a key doesn't leave it dark.
    /// </summary>
    HitShape? buttonPressed;
    /// <summary>
    /// Shuts the keypad while errorSeq runs, so that nothing is typed over the error word.
    /// </summary>
    bool showingError;
    /// <summary>
    /// Runs 0, 1, 2 and back to 0; the return to 0 is what triggers the spoken line.
    /// </summary>
    int errorCount;

    /// <summary>The number printed on the status line beside the locked or unlocked word.</summary>
    public abstract int getUnlockCount();

    /// <summary>The member's own move once the outpost is unlocked.</summary>
    public abstract IEnumerator<Wait> completedSequence();

    /// <summary>Whether this outpost's disc stays in its slot after the unlock.</summary>
    bool KeepsDisc => puzzleType == PuzzleType.GadgetRoom_OutpostHack;

    public override void Init()
    {
        // The three colours have to be read before any screen change or key press, since those
        // overwrite the very graphics they come from.
        screenOn = screenBG.Colour;
        hackerUIGreen = enterButtonFace.Colour;
        uiError = enterText.Colour;
        refreshText(UserPrefs.GetLanguage());
        AppDelegate.Instance.AddLanguageChangeListener(Node);
        base.Init();
    }

    public override void OnTeardown()
    {
        // Undoes the registration made in Init. The null-conditional call skips this when there is
        // no AppDelegate instance left at teardown.
        AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);
        base.OnTeardown();
    }

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool discIn = hackerSlot.state == Simple.State.Activated;
        switch (state)
        {
            case State.Normal:
                // With the disc already in the slot the keypad comes up at once, without the
                // loading sequence.
                changeDisplayMode(discIn ? DisplayMode.Input : DisplayMode.HomeScreen);
                break;
            // This case must stay above the next one: the disc is normally still in the slot at
            // the moment of unlocking, and the other order would eject it without the unlock
            // sequence.
            case State.Completed when newStateJustSet:
                Habits.OweLine(UnlockedLineOwedKey);
                StartRoutine(unlockSeq());
                break;
            // Covers a finished terminal that is refreshed with its disc still in. Where the disc
            // is kept, forceEject changes nothing and the unlocked status stays up.
            case State.Completed when discIn:
                changeDisplayMode(DisplayMode.Unlocked);
                StartRoutine(forceEject());
                break;
            case State.Completed:
                changeDisplayMode(DisplayMode.HomeScreen);
                break;
        }
        // Play stopped before the word on the unlocking leaves it for the next load.
        if (state == State.Completed && !newStateJustSet)
            this.SayOwedAfter(LockedStatusSeconds + DingSeconds, UnlockedLineOwedKey, CustomEvent.OnCompleteWithDelay);
    }

    /// <summary>
    /// The D format writes the enum's number, so each outpost has its own key. Renumbering
    /// PuzzleType would lose track of a line still owed under the old number.
    /// </summary>
    string UnlockedLineOwedKey => $"Puzzle{puzzleType:D}_UnlockedLineOwed";

    public void cdInserted() => changeDisplayMode(DisplayMode.Loading);

    public void cdEjected() => changeDisplayMode(DisplayMode.HomeScreen);

    /// <summary>
    /// The one place where screens change: it resets the background, hides all four groups, then
    /// shows what the mode needs. Only HomeScreen and Loading stop routines; the other modes are
    /// entered from inside running sequences, which have to carry on afterwards.
    /// </summary>
    public void changeDisplayMode(DisplayMode mode)
    {
        // Asking again for the present mode does nothing, so it neither clears a half-typed entry
        // nor restarts loading.
        if (mode == displayMode)
            return;

        // Set before the switch because showStatus reads it to choose between the locked and
        // unlocked words.
        displayMode = mode;
        screenBG.Colour = screenOn;
        parentHLogo.On = parentOrvelLogo.On = parentInput.On = parentSecurityLevel.On = false;
        switch (mode)
        {
            case DisplayMode.HomeScreen:
                StopAllRoutines();
                parentHLogo.On = true;
                break;
            case DisplayMode.Loading:
                // Also cancels a pending revertToHome, which would otherwise put the home screen
                // over the loading if the disc went in just after a tap.
                StopAllRoutines();
                StartRoutine(loadingSeq());
                break;
            case DisplayMode.Input:
                // A disc ejected during a wrong code stops the error display before it puts the keypad back.
                showingError = false;
                ShowNormalLook();
                parentInput.On = true;
                break;
            case DisplayMode.Locked:
            case DisplayMode.Unlocked:
                showStatus(UserPrefs.GetLanguage());
                statusText.Colour = securityBg.Colour = mode == DisplayMode.Unlocked ? unlockedGreen : lockedRed;
                parentSecurityLevel.On = true;
                break;
        }
    }

    /// <summary>
    /// Returns true only for a tap the present screen uses. A keypad tap during an error or a
    /// queued success fails its guard and falls through to the default, false.
    /// </summary>
    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        switch (displayMode)
        {
            case DisplayMode.HomeScreen when col == backgroundCollider:
                AudioManager.playSFX(audioButtonPress, true);
                bool completed = state == State.Completed;
                changeDisplayMode(completed ? DisplayMode.Unlocked : DisplayMode.Locked);
                StartRoutine(revertToHome(!completed));
                return true;
            case DisplayMode.Input when state == State.Normal && !completedQueued && !showingError:
                int digit = Array.IndexOf(numberButtons, col);
                if (digit < 0 && col != enterButton)
                    return false;
                Press(col);
                // Enter submits the entry, and so does a digit key once twelve digits are there;
                // that last digit is not added.
                if (digit >= 0 && inputText.Text.Length < LongestEntry)
                    inputText.Text += (char)('0' + digit);
                else
                    checkInput();
                return true;
            case DisplayMode.Locked or DisplayMode.Unlocked when col == backgroundCollider:
                AudioManager.playSFX(audioButtonPress, true);
                Say(
                    displayMode == DisplayMode.Locked ? CustomEvent.OnTapHomeScreen : CustomEvent.OnTapSecurityUnlocked
                );
                return true;
            default:
                return false;
        }
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (displayMode != DisplayMode.Input || buttonPressed is not { } held)
            return;
        // During an error the key keeps its colour, as errorSeq is in charge of it and
        // ShowNormalLook turns it green at the end.
        if (!showingError)
            FaceOf(held).Colour = hackerUIGreen;
        buttonPressed = null;
    }

    /// <summary>
    /// A matching entry alone is not enough: the code must also be complete on the blueprint board,
    /// so a lucky guess made earlier counts as wrong.
    /// </summary>
    public bool isInputCorrect() =>
        inputText.Text == PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(puzzleType)
        && PuzzleBlueprintBlueprint.IsCodeComplete(puzzleType);

    public void checkInput() => StartRoutine(isInputCorrect() ? successSeq() : errorSeq());

    public void refreshText(SceneObjectText.Language language)
    {
        enterText.Text = Upper(UIText.GeneralEnter, language);
        if (displayMode is DisplayMode.Locked or DisplayMode.Unlocked)
            showStatus(language);
    }

    void showStatus(SceneObjectText.Language language)
    {
        var word = displayMode == DisplayMode.Unlocked ? UIText.GeneralUnlocked : UIText.GeneralLocked;
        statusText.Text = $"x{getUnlockCount()} {Upper(word, language)}";
    }

    public void LanguageChanged(SceneObjectText.Language language) => refreshText(language);

    void Press(HitShape key)
    {
        buttonPressed = key;
        FaceOf(key).Colour = hackerUIGreen * PressedShade;
        AudioManager.playSFX(audioButtonPress, true);
    }

    /// <summary>
    /// Relies on the two lists having the same order and length. Any shape that is not a digit key
    /// gets the Enter key's face.
    /// </summary>
    UiImage FaceOf(HitShape key) =>
        Array.IndexOf(numberButtons, key) is >= 0 and var digit ? numberButtonFaces[digit] : enterButtonFace;

    IEnumerable<UiGraphic> Keys => numberButtonFaces.Append(enterButtonFace).Append(inputLine);

    /// <summary>
    /// Empties the entry as well as restoring the colours, so each return to the keypad starts from
    /// nothing typed.
    /// </summary>
    void ShowNormalLook()
    {
        screenBG.Colour = screenOn;
        foreach (var key in Keys)
            key.Colour = hackerUIGreen;
        enterText.Colour = uiError;
        inputText.Colour = hackerUIGreen;
        inputText.Text = "";
    }

    IEnumerator<Wait> loadingSeq()
    {
        loadingText.Text = dotsText.Text = "";
        yield return Wait.Seconds(BootSeconds);

        parentOrvelLogo.On = true;
        yield return Wait.Seconds(LogoSeconds);

        loadingText.Text = Upper(UIText.GeneralLoading);
        var label = loadingText.Rect;
        var dots = dotsText.Rect;
        // Sets the dots after the word, which must already be in place because its width depends
        // on the language. With a label 200 wide at X 0 and a word 120 wide, the dots go to X 160.
        dots.AnchoredPosition = dots.AnchoredPosition with
        {
            X = label.AnchoredPosition.X + (label.Size.X + loadingText.PreferredWidth) / 2,
        };
        yield return Wait.Seconds(LoadingWordSeconds);

        foreach (float seconds in DotSeconds)
        {
            dotsText.Text += ".";
            yield return Wait.Seconds(seconds);
        }
        parentOrvelLogo.On = true;
        yield return Wait.Seconds(LoadedSeconds);

        // A finished terminal never reaches the keypad: it shows its status and then pushes the
        // disc out again.
        if (state == State.Completed)
            StartRoutine(alreadyUnlockedSeq());
        else
            changeDisplayMode(DisplayMode.Input);
    }

    /// <summary>
    /// Keeps the keypad shut for 3.52 seconds: 0.5 before the error shows, three blinks of 0.14,
    /// and a hold of 2.6.
    /// </summary>
    IEnumerator<Wait> errorSeq()
    {
        showingError = true;
        // The hint is settled here, before the first wait, because the entry is later overwritten
        // by the error word. Another outpost's code counts only if it is complete on the board;
        // whether that outpost is already unlocked picks the line.
        var hint = CustomEvent.None;
        foreach (var outpost in outpostPuzzleTypes)
        {
            if (
                outpost == puzzleType
                || PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(outpost) != inputText.Text
                || !PuzzleBlueprintBlueprint.IsCodeComplete(outpost)
            )
                continue;
            hint =
                UserPrefs.GetPuzzleState(outpost) == State.Completed
                    ? CustomEvent.OnEntryOldCodeUsed
                    : CustomEvent.OnEntryRightCodeWrongPanel;
            break;
        }
        yield return Wait.Seconds(ErrorDelaySeconds);

        screenBG.Colour = screenError;
        foreach (var key in Keys)
            key.Colour = uiError;
        enterText.Colour = screenError;
        inputText.Colour = uiError;
        inputText.Text = Upper(UIText.GeneralError);
        AudioManager.playSFX(audioError, true);

        for (int blink = 0; blink < ErrorBlinks; blink++)
        {
            inputText.Colour = uiError;
            yield return Wait.Seconds(BlinkOnSeconds);
            inputText.Colour = screenError * PressedShade;
            yield return Wait.Seconds(BlinkOffSeconds);
        }
        inputText.Colour = uiError;
        yield return Wait.Seconds(ErrorHoldSeconds);

        // An error with a hint says the hint and leaves the count alone. The others are counted,
        // and each third one speaks: after two silent errors, 2 becomes 3 % 3 = 0.
        if (hint != CustomEvent.None)
            Say(hint);
        else if ((errorCount = (errorCount + 1) % WrongCodesPerLine) == 0)
            Say(CustomEvent.OnIncorrentCode);

        ShowNormalLook();
        showingError = false;
    }

    /// <summary>
    /// Leaves transitionScene on when it ends; unlockSeq turns it off once the disc has been dealt
    /// with.
    /// </summary>
    IEnumerator<Wait> successSeq()
    {
        CurrentScene.transitionScene = true;
        // Blocks further keys during the second in which the success word stands, while the state
        // is still Normal.
        completedQueued = true;
        inputText.Text = Upper(UIText.GeneralSuccess);
        yield return Wait.Seconds(SuccessSeconds);
        completedQueued = false;
        state = State.Completed;
    }

    /// <summary>
    /// Takes 4.1 seconds to reach the disc: 0.5 locked, 0.2 after the ding, then 3.4 for the spoken
    /// line.
    /// </summary>
    IEnumerator<Wait> unlockSeq()
    {
        changeDisplayMode(DisplayMode.Locked);
        yield return Wait.Seconds(LockedStatusSeconds);

        AudioManager.playSFX(audioUnlockDing, true);
        changeDisplayMode(DisplayMode.Unlocked);
        yield return Wait.Seconds(DingSeconds);

        this.SayOwedAfter(0, UnlockedLineOwedKey, CustomEvent.OnCompleteWithDelay);
        yield return Wait.Seconds(CompletionLineSeconds);

        // The disc coming out puts the home screen up, which stops this routine at its next wait: the rest of this
        // step still runs, and the member's routine starts after the stop.
        PushDiscOut();
        CurrentScene.transitionScene = false;
        StartRoutine(completedSequence());
    }

    IEnumerator<Wait> alreadyUnlockedSeq()
    {
        changeDisplayMode(DisplayMode.Unlocked);
        yield return Wait.Seconds(AlreadyUnlockedSeconds);
        Say(CustomEvent.OnTapSecurityUnlocked);
        yield return Wait.Seconds(AlreadyUnlockedLineSeconds);
        PushDiscOut();
    }

    IEnumerator<Wait> forceEject()
    {
        yield return Wait.Frame;
        PushDiscOut();
    }

    /// <summary>The slot pushes the disc out, and puts the home screen up; the gadget room's keeps it.</summary>
    void PushDiscOut()
    {
        if (!KeepsDisc)
            hackerSlot.state = Simple.State.Locked;
    }

    /// <summary>What most members do once unlocked: nothing, a frame later.</summary>
    protected static IEnumerator<Wait> NothingMore()
    {
        yield return Wait.Frame;
    }

    /// <summary>
    /// Shows the status for 2.6 seconds in all. The change of mode comes last because it stops this
    /// routine too.
    /// </summary>
    IEnumerator<Wait> revertToHome(bool showLockedMessage)
    {
        yield return Wait.Seconds(HomeTapSeconds);
        Say(showLockedMessage ? CustomEvent.OnTapHomeScreen : CustomEvent.OnTapSecurityUnlocked);
        yield return Wait.Seconds(StatusSeconds);
        changeDisplayMode(DisplayMode.HomeScreen);
    }

    static string Upper(UIText text) => Upper(text, UserPrefs.GetLanguage());

    static string Upper(UIText text, SceneObjectText.Language language) =>
        AppDelegate.Instance.globalText.getUITextForType(text, language).ToUpperInvariant();
}
