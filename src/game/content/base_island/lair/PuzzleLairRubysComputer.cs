/*
 * Drives the computer puzzle as a small state machine whose current screen, displayMode, is kept
 * in the player's preferences. The puzzle's own state decides in refreshState which screen is due,
 * and changeDisplayMode makes the switch: it stops the old screen's routines, turns the screens
 * and their hit shapes on or off and starts what the new one needs. A press goes to the handler of
 * the screen shown, which stores the shape in buttonPressed for sceneAssetInputEnded to finish.
 * Init has to come before any touch, since it records the colours that pressed buttons are shaded
 * from and restored to.
 */
using Language = Zenmark.Game.SceneObjectText.Language;
using UIText = Zenmark.Game.GlobalText.UIText;

namespace Zenmark.Game;

/// <summary>
/// Ruby's computer in her lair: a desktop painted into its monitor, with four screens of its own. The login asks for a
/// password on a keyboard of twelve letters, with a hint behind a button; the inbox opens only her mission mail, which
/// types itself out in three pages (and plays the flashback the first time); its attachment downloads onto the portable
/// drive plugged into the computer's port. The desk's power button switches it on (Normal) and off (Locked).
/// </summary>
public sealed partial class PuzzleLairRubysComputer : Puzzle, ILanguageListener
{
    /// <summary>
    /// Saved as a number by displayMode, so changing a value would make existing saves open another
    /// screen. None means that no screen was chosen yet, and refreshState turns it into Login.
    /// </summary>
    public enum DisplayMode
    {
        None = 0,
        Login = 1,
        Inbox = 2,
        Message = 3,
        Download = 4,
    }

    public enum CustomEvent
    {
        None = 0,

        /// <summary>
        /// Serves twice: isInputCorrect compares the entry with it, and DrawKeys puts its letters
        /// on the keys, without which it couldn't be typed.
        /// </summary>
        [Verbatim]
        CorrectCode = 1,

        /// <summary>
        /// The letters that fill the keyboard up beside those of the password; DrawKeys takes two
        /// of them for its first picks.
        /// </summary>
        [Verbatim]
        ExtraCharacters = 2,

        [Printed]
        ForgotPassword = 3,

        [Printed]
        PasswordHint = 4,
        OnTapForgotPassword = 5,
        EveryThreeIncorrectEntries = 6,
        OnLogin = 7,

        /// <summary>
        /// Also printed as the heading of the opened message.
        /// </summary>
        [Printed]
        InboxSubject1 = 8,

        [Printed]
        InboxSubject2 = 9,

        [Printed]
        InboxSubject3 = 10,

        [Printed]
        InboxSubject4 = 11,

        [Printed]
        InboxSubject5 = 12,

        [Printed]
        InboxPreview1 = 13,

        [Printed]
        InboxPreview2 = 14,

        [Printed]
        InboxPreview3 = 15,

        [Printed]
        InboxPreview4 = 16,

        [Printed]
        InboxPreview5 = 17,

        /// <summary>
        /// Printed in capitals as the heading and, as it stands, as the name of four of the five
        /// folder rows.
        /// </summary>
        [Printed]
        InboxHeading = 18,

        [Printed]
        SpamHeading = 19,
        OnTapMissionEmail = 20,
        OnTapDecoyEmail2 = 21,
        OnTapDecoyEmail3 = 22,
        OnTapDecoyEmail4 = 23,
        OnTapDecoyEmail5 = 24,

        [Printed]
        DownloadButton = 25,

        [Printed]
        PleaseWaitFeedback = 26,

        [Printed]
        DoneFeedback = 27,

        [Printed]
        NoDriveFeedback = 28,
        EveryThreeDownloadAttemptsNoDrive = 29,

        [Printed]
        MessageBody1 = 30,

        [Printed]
        MessageBody2 = 31,

        [Printed]
        MessageBody3 = 32,

        [Printed]
        MessageBody4 = 33,

        [Printed]
        MessageBody5 = 34,
        AfterWatchingFlashback = 35,
        FirstSeeingDownloadButton = 36,
    }

    const string DisplayModeKey = "PuzzleLairRubysComputer_displayMode";
    /// <summary>
    /// Followed by the language's number, so that each language keeps a keyboard of its own.
    /// </summary>
    const string KeysKeyPrefix = "RubysComputer_";
    public const string SeenFirstTimeKey = "SeeRubysComputerFirstTime";
    public const string FlashbackWatchedKey = "FlashbackVidWatched";

    const float PressedShade = 0.4f,
        PressedLabelShade = 0.6f;
    const float SwitchOffSeconds = 1,
        RevealSeconds = 1.5f,
        HintSeconds = 3;
    /// <summary>
    /// A wrong entry holds the login for .5 + 3 × (.09 + .05) + 2 = 2.92 seconds, a right one for
    /// .5 + 1.2 = 1.7 seconds.
    /// </summary>
    const float CheckDelaySeconds = 0.5f,
        SuccessHoldSeconds = 1.2f,
        BlinkOnSeconds = 0.09f,
        BlinkOffSeconds = 0.05f,
        ErrorHoldSeconds = 2;
    /// <summary>
    /// TriesPerLine serves the wrong passwords and the downloads without a drive alike.
    /// </summary>
    const int ErrorBlinks = 3,
        TriesPerLine = 3;

    /// <summary>Languages whose passwords are typed in larger letters, as their own scripts want.</summary>
    static readonly Language[] LargeTypeLanguages =
    [
        Language.Japanese,
        Language.ChineseSimplified,
        Language.ChineseTraditional,
        Language.Korean,
        Language.Russian,
    ];
    const float LargeTypeShare = 1.25f;

    /// <summary>
    /// Languages whose entry stops at 6 letters instead of 8. Russian is typed in large letters too
    /// but isn't in this list, so it keeps 8.
    /// </summary>
    static readonly Language[] ShortPasswords =
    [
        Language.Japanese,
        Language.ChineseSimplified,
        Language.ChineseTraditional,
        Language.Korean,
    ];

    /// <summary>The login, the inbox and the message window, one of which shows at a time.</summary>
    public Node loginParent = null!,
        inboxParent = null!,
        messageParent = null!;

    /// <summary>The keyboard's keys on the glass; key i types the letter of label i.</summary>
    public HitShape[] inputButtons = null!;
    /// <summary>
    /// Has to be as long as inputButtons, and so has inputKeyFaces, since the index of the pressed
    /// key goes straight into both.
    /// </summary>
    public UiText[] inputLabels = null!;

    /// <summary>What the player sees of each key, in the order of the hit shapes.</summary>
    public UiImage[] inputKeyFaces = null!;
    public HitShape enterButton = null!,
        forgotButton = null!;
    public UiImage enterButtonFace = null!,
        forgotButtonFace = null!;

    /// <summary>The forgotten-password button as it is drawn, which shows and hides with the button.</summary>
    public Node forgotButtonCanvas = null!;

    /// <summary>Where and how wide the forgotten-password button stands in Spanish, whose words are the longest.</summary>
    public UiRect forgotButtonWidth = null!;

    public UiImage inputField = null!;
    public Colour inputFieldError = new(0.85f, 0.22f, 0.2f, 1);
    public Colour inputFieldSuccess = new(0.25f, 0.8f, 0.45f, 1);
    public UiText inputText = null!,
        enterText = null!,
        forgotText = null!,
        hintText = null!;

    public UiText inboxHeading = null!,
        subjectLinesTop = null!,
        subjectLinesRest = null!,
        previewLinesTop = null!,
        previewLinesRest = null!,
        inboxTop = null!,
        inboxRest = null!;
    public HitShape emailButton1 = null!,
        emailButton2 = null!,
        emailButton3 = null!,
        emailButton4 = null!,
        emailButton5 = null!;
    public UiGroup inboxCanvasGroup = null!;

    /// <summary>The message window's content, which grows out of nothing as the window pops up.</summary>
    public Node popupGroup = null!;
    public UiImage messageBG1 = null!,
        messageBG2 = null!;
    public HitShape downloadButton = null!,
        continueButton = null!,
        fullscreenButton = null!;
    public UiImage downloadButtonFace = null!,
        continueButtonFace = null!,
        downloadIcon = null!;

    /// <summary>The bar that fills while the attachment downloads.</summary>
    public UiImage progressBar = null!;
    public UiText downloadText = null!,
        continueText = null!,
        messageHeadingText = null!,
        messageBodyText = null!,
        progressText = null!;

    public Portal portalComputerUSB = null!,
        computerScreenChiefCloseup = null!;
    public SimpleLairDeskBtn02 simpleLairDeskBtn02 = null!;
    public SimpleLairPortableHardDrive simpleLairPortableHardDrive = null!;

    public Sound audioButtonPress = null!,
        audioError = null!,
        audioUnlockDing = null!,
        musicEmailLoop = null!,
        revealStrings = null!,
        audioWindowOpen = null!,
        audioDownloadDone = null!;

    /// <summary>
    /// The colours as modelled, recorded by Init. Each press is shaded from these and each release
    /// returns to them, so repeated presses don't darken a button further and further.
    /// </summary>
    Colour keyColour,
        labelColour,
        enterColour,
        enterLabelColour,
        forgotColour,
        forgotLabelColour,
        fieldColour,
        messageBG1Color,
        messageBG2Color,
        downloadColour,
        downloadIconColour,
        downloadLabelColour,
        continueColour,
        continueLabelColour,
        subjectTopColour;

    /// <summary>The line spacings and the forgot button's place as modelled, before the first language changes them.</summary>
    (float Subjects, float Inbox, Vector2 ForgotAt, Vector2 ForgotSize)? modelled;

    /// <summary>
    /// The shape claimed by the last press, null when none is held. The release goes by this and
    /// not by the shape under the finger.
    /// </summary>
    HitShape? buttonPressed;
    /// <summary>
    /// Kept so that a change of screen can stop them. A routine that itself goes on to change the
    /// screen or clean up has to drop its own handle first, or it would be stopped by its own call.
    /// </summary>
    Routine? delayLockedRoutine,
        messageRoutine,
        resetForgetRoutine;
    Tween? popupTween;
    /// <summary>
    /// Tells whether the download button takes a press; its hit shape stays on for the whole
    /// download screen either way.
    /// </summary>
    bool downloadButtonActive;
    int messageCount;
    bool speedUpText;
    /// <summary>
    /// Keeps the login from taking touches while an entry is being judged. loginSuccess and
    /// resetLogin lift it.
    /// </summary>
    bool blockLoginInput;
    /// <summary>
    /// Failed tries modulo TriesPerLine, shared by the login and the download screen.
    /// </summary>
    int errorCount;

    /// <summary>The screen shown, kept in the save.</summary>
    public DisplayMode displayMode
    {
        get => (DisplayMode)UserPrefs.GetInt(DisplayModeKey);
        private set => UserPrefs.SetInt(DisplayModeKey, (int)value);
    }

    /// <summary>
    /// The keyboard's letters in the current language, drawn once and kept: an extra letter, a letter of the password
    /// and another extra letter first, then the rest of both mixed. Every letter of both texts is used once.
    /// </summary>
    public string ComputerKeys
    {
        get
        {
            var language = UserPrefs.GetLanguage();
            string key = KeysKeyPrefix + (int)language;
            // Drawn only when this language has no saved keyboard, so the letters keep their
            // places between visits. A later change to the password or the extra letters doesn't
            // reach a keyboard that was already saved.
            if (!UserPrefs.HasKey(key))
                UserPrefs.SetString(key, DrawKeys(Line(CustomEvent.CorrectCode), Line(CustomEvent.ExtraCharacters)));
            return UserPrefs.GetString(key);
        }
    }

    /// <summary>The longest password that the field takes in a language.</summary>
    public static int LongestPassword(Language language) => ShortPasswords.Contains(language) ? 6 : 8;

    /// <summary>
    /// Draws letters without putting them back. Picks 0 and 2 come from the extras and pick 1 from
    /// the password, after which the two lists are joined. Both texts need at least two letters:
    /// with fewer extras a pick finds an empty list, and a password of one letter ends the loop
    /// before the remaining extras are joined in.
    /// </summary>
    static string DrawKeys(string password, string extras)
    {
        List<char> from = [.. password],
            more = [.. extras];
        var keys = new System.Text.StringBuilder();
        for (int pick = 0; from.Count > 0; pick++)
        {
            var list = pick is 0 or 2 ? more : from;
            int at = Dice.Range(0, list.Count - 1);
            keys.Append(list[at]);
            list.RemoveAt(at);
            // With the password "AB" and the extras "xy", the picks could be x, B and y; here the
            // extras, now empty, are joined to the remaining A, which is picked last and gives
            // "xByA".
            if (pick == 2)
            {
                from.AddRange(more);
                more.Clear();
            }
        }
        return keys.ToString();
    }

    /// <summary>
    /// The colours are recorded before a press can shade them. The node then signs up for language
    /// changes, and OnTeardown signs it off again.
    /// </summary>
    public override void Init()
    {
        keyColour = inputKeyFaces[0].Colour;
        labelColour = inputLabels[0].Colour;
        enterColour = enterButtonFace.Colour;
        enterLabelColour = enterText.Colour;
        forgotColour = forgotButtonFace.Colour;
        forgotLabelColour = forgotText.Colour;
        fieldColour = inputField.Colour;
        messageBG1Color = messageBG1.Colour;
        messageBG2Color = messageBG2.Colour;
        downloadColour = downloadButtonFace.Colour;
        downloadIconColour = downloadIcon.Colour;
        downloadLabelColour = downloadText.Colour;
        continueColour = continueButtonFace.Colour;
        continueLabelColour = continueText.Colour;
        subjectTopColour = subjectLinesTop.Colour;
        refreshText(UserPrefs.GetLanguage());
        AppDelegate.Instance.AddLanguageChangeListener(Node);
        base.Init();
    }

    public override void OnTeardown()
    {
        // InstanceOrNull lets the teardown go on when the application delegate is already gone.
        AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);
        base.OnTeardown();
    }

    /// <summary>
    /// The typed letters are thrown away, since both the keyboard and the password change with the
    /// language.
    /// </summary>
    public void LanguageChanged(Language language)
    {
        inputText.Text = "";
        refreshText(language);
    }

    /// <summary>
    /// Can be run any number of times, because sizes are worked out from the modelled values and
    /// not from those of the previous language. The keyboard doesn't follow the argument:
    /// ComputerKeys reads the language from UserPrefs, so the preference must already hold the same
    /// language when this is called.
    /// </summary>
    public void refreshText(Language language)
    {
        var forgot = forgotButtonFace.Rect;
        // Records on the first call only. Recording later would take an adjusted spacing, or the
        // Spanish button's place, for the model.
        var (subjectsSpacing, inboxSpacing, forgotAt, forgotSize) = modelled ??= (
            subjectLinesRest.LineSpacing,
            inboxRest.LineSpacing,
            forgot.AnchoredPosition,
            forgot.SizeDelta
        );
        // The entry is printed again as it stands, just to give it the size that suits the
        // language.
        inputText.Print(inputText.Text, LargeTypeLanguages.Contains(language) ? LargeTypeShare : 1);
        enterText.Text = Upper(UIText.GeneralEnter, language);

        // The Spanish and Italian words are the longest: a smaller face, and in Spanish a wider button.
        (forgot.AnchoredPosition, forgot.SizeDelta) =
            language == Language.Spanish
                ? (forgotButtonWidth.AnchoredPosition, forgotButtonWidth.SizeDelta)
                : (forgotAt, forgotSize);
        forgotText.Print(
            Line(CustomEvent.ForgotPassword, language),
            PrintedShare(CustomEvent.ForgotPassword, language)
                * (language is Language.Spanish or Language.Italian ? .95f : 1)
        );

        Print(hintText, CustomEvent.PasswordHint, language);
        // Where there are fewer letters than keys, the spare labels stay empty, and pressing such
        // a key adds nothing to the entry.
        string keys = ComputerKeys;
        for (int i = 0; i < inputLabels.Length; i++)
            inputLabels[i].Text = i < keys.Length ? char.ToUpperInvariant(keys[i]).ToString() : "";

        // The Romance languages' subjects and folders are long: smaller, with the rows kept apart as before.
        bool romance = language is Language.French or Language.Spanish or Language.Italian;
        Print(inboxHeading, CustomEvent.InboxHeading, language, Capitals);
        subjectLinesTop.Print(
            Line(CustomEvent.InboxSubject1, language),
            PrintedShare(CustomEvent.InboxSubject1, language) * (romance ? .85f : 1)
        );
        subjectLinesRest.Print(
            Rows(
                language,
                CustomEvent.InboxSubject2,
                CustomEvent.InboxSubject3,
                CustomEvent.InboxSubject4,
                CustomEvent.InboxSubject5
            ),
            PrintedShare(CustomEvent.InboxSubject2, language) * (romance ? .85f : 1)
        );
        // Has to follow Print, which settles the font size. With type at .85 of the modelled size
        // the spacing is multiplied by 1 / .85, about 1.18, so the rows still line up with the
        // previews and hit shapes.
        subjectLinesRest.LineSpacing = subjectsSpacing * subjectLinesRest.ModelledSize() / subjectLinesRest.FontSize;
        Print(previewLinesTop, CustomEvent.InboxPreview1, language);
        previewLinesRest.Text = Rows(
            language,
            CustomEvent.InboxPreview2,
            CustomEvent.InboxPreview3,
            CustomEvent.InboxPreview4,
            CustomEvent.InboxPreview5
        );
        string inbox = Line(CustomEvent.InboxHeading, language);
        float folders = PrintedShare(CustomEvent.InboxHeading, language) * (romance ? .8f : 1);
        inboxTop.Print(inbox, folders);
        // Begins with an empty row, where inboxTop prints the first folder; the spam folder and
        // three more inbox names come below it.
        inboxRest.Print(
            "\n" + Line(CustomEvent.SpamHeading, language) + string.Concat(Enumerable.Repeat("\n" + inbox, 3)),
            folders
        );
        inboxRest.LineSpacing = inboxSpacing * inboxRest.ModelledSize() / inboxRest.FontSize;

        Print(downloadText, CustomEvent.DownloadButton, language, Capitals);
        continueText.Text = Upper(UIText.ButtonContinue, language);
        Print(messageHeadingText, CustomEvent.InboxSubject1, language);
    }

    /// <summary>
    /// Each line begins with a break, so the first row is left blank for the separate top text.
    /// That separation lets the mission mail's subject be shaded alone when it is pressed.
    /// </summary>
    string Rows(Language language, params CustomEvent[] lines) =>
        string.Concat(lines.Select(line => "\n" + Line(line, language)));

    /// <summary>
    /// The one way from screen to screen. The mode is saved first, then the message, hint and
    /// switch-off routines are stopped so that none of them goes on changing the new screen.
    /// Calling it for the mode already shown starts that screen afresh, which for the message means
    /// typing it from the first page.
    /// </summary>
    public void changeDisplayMode(DisplayMode mode)
    {
        displayMode = mode;
        removeMessageRoutine();
        removeDelayLockedRoutine();
        loginParent.On = messageParent.On = false;
        // On the way to the message the inbox stays on, because displayMessage fades it out behind
        // the growing window and turns it off afterwards.
        if (mode != DisplayMode.Message)
            inboxParent.On = false;
        TakeTouchesOn(mode);

        switch (mode)
        {
            case DisplayMode.Login:
                loginParent.On = true;
                if (!OpenedOnVentView && state == State.Normal && !UserPrefs.GetBool(SeenFirstTimeKey))
                {
                    // Marked before the routine starts, so that showing the login again during its
                    // wait doesn't play the strings twice.
                    UserPrefs.SetBool(SeenFirstTimeKey, true);
                    StartRoutine(reveal());
                }
                resetLogin();
                break;
            case DisplayMode.Inbox:
                // The message window's opening can have left the inbox faded to nothing.
                inboxCanvasGroup.Alpha = 1;
                inboxParent.On = true;
                break;
            case DisplayMode.Message:
                messageRoutine = StartRoutine(displayMessage());
                break;
            case DisplayMode.Download:
                displayDownloadScreen();
                break;
        }
    }

    /// <summary>Only the buttons of the screen shown take a touch: the others lie over one another on the glass.</summary>
    void TakeTouchesOn(DisplayMode mode)
    {
        foreach (var key in inputButtons.Append(enterButton).Append(forgotButton))
            key.Node.On = mode == DisplayMode.Login;
        foreach (var row in new[] { emailButton1, emailButton2, emailButton3, emailButton4, emailButton5 })
            row.Node.On = mode == DisplayMode.Inbox;
        continueButton.Node.On = fullscreenButton.Node.On = mode == DisplayMode.Message;
        downloadButton.Node.On = mode == DisplayMode.Download;
    }

    /// <summary>
    /// While this holds, neither the reveal sound nor the flashback plays, and neither is marked as
    /// seen, so both stay due for a later visit.
    /// </summary>
    static bool OpenedOnVentView => UserPrefs.GetOverridePortalCloseUp() == PortalType.Lair_VentView;

    /// <summary>
    /// newStateJustSet tells a change made during play, which runs its timed sequence, from a state
    /// that is merely shown again, which goes to its screen at once. The guarded cases have to
    /// stand above the plain case of the same state, or they would never be reached.
    /// </summary>
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        switch (state)
        {
            case State.Locked when newStateJustSet:
                removeDelayLockedRoutine();
                delayLockedRoutine = StartRoutine(delayLocked());
                break;
            case State.Completed when newStateJustSet:
                StartRoutine(successSeq());
                break;
            // Its work done, the computer was switching itself off when play stopped: it goes on doing so.
            case State.Completed:
                changeDisplayMode(DisplayMode.Login);
                StartRoutine(successSeq());
                break;
            // Reopens the saved screen, so a player who was already past the login needn't type
            // the password again.
            case State.Normal:
                changeDisplayMode(displayMode != DisplayMode.None ? displayMode : DisplayMode.Login);
                break;
            case State.Locked:
                changeDisplayMode(DisplayMode.Login);
                break;
        }
    }

    public void removeDelayLockedRoutine()
    {
        StopRoutine(delayLockedRoutine);
        delayLockedRoutine = null;
    }

    /// <summary>
    /// Stops the hint's timer and the pop-up tween as well, so that nothing timed from the old
    /// message or login screen is left to act on the next one.
    /// </summary>
    public void removeMessageRoutine()
    {
        StopRoutine(messageRoutine);
        StopRoutine(resetForgetRoutine);
        messageRoutine = resetForgetRoutine = null;
        Tween.Remove(popupTween);
        popupTween = null;
    }

    /// <summary>Switching off logs out; the button waits for the screen to go dark first.</summary>
    IEnumerator<Wait> delayLocked()
    {
        simpleLairDeskBtn02.Blocked = true;
        yield return Wait.Seconds(SwitchOffSeconds);
        simpleLairDeskBtn02.Blocked = false;
        // Dropped before changeDisplayMode, which would otherwise stop this routine through
        // removeDelayLockedRoutine before the login is shown.
        delayLockedRoutine = null;
        changeDisplayMode(DisplayMode.Login);
    }

    IEnumerator<Wait> reveal()
    {
        yield return Wait.Seconds(RevealSeconds);
        AudioManager.playSFX(revealStrings, false);
    }

    /// <summary>
    /// Used when the login is shown and again after each wrong entry. The hint's timer is stopped
    /// before the button and the hint are put back, and lifting the block comes last, when the
    /// empty field is ready for typing.
    /// </summary>
    public void resetLogin()
    {
        inputText.Text = "";
        StopRoutine(resetForgetRoutine);
        resetForgetRoutine = null;
        forgotButtonCanvas.On = true;
        hintText.Node.On = false;
        blockLoginInput = false;
    }

    /// <summary>
    /// Only the handler of the screen shown sees the press, and with None it is refused. The result
    /// tells whether the press was used.
    /// </summary>
    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos) =>
        displayMode switch
        {
            DisplayMode.Login => LoginInputBegan(col),
            DisplayMode.Inbox => InboxInputBegan(col),
            DisplayMode.Message => MessageInputBegan(col),
            DisplayMode.Download => DownloadInputBegan(col),
            _ => false,
        };

    /// <summary>
    /// Works from the shape stored at the press, not from col, so a finger that slid off still
    /// releases the button it pressed. The handler is chosen before it runs, so one that changes
    /// displayMode doesn't set off a second one, and the stored shape is forgotten in every case.
    /// </summary>
    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (buttonPressed is { } held)
            switch (displayMode)
            {
                case DisplayMode.Login:
                    LoginInputEnded(held);
                    break;
                case DisplayMode.Inbox:
                    InboxInputEnded(held);
                    break;
                case DisplayMode.Message:
                    MessageInputEnded(held);
                    break;
                case DisplayMode.Download:
                    DownloadInputEnded(held);
                    break;
            }
        buttonPressed = null;
    }

    /// <summary>
    /// Keys and Enter do their work on the press, and the release only restores their colours; the
    /// forgotten-password button works on the release. The press is refused unless the state is
    /// Normal, completedQueued is unset and no entry is being judged.
    /// </summary>
    bool LoginInputBegan(HitShape col)
    {
        if (state != State.Normal || completedQueued || blockLoginInput)
            return false;

        int key = Array.IndexOf(inputButtons, col);
        if (key >= 0)
        {
            buttonPressed = col;
            inputLabels[key].Colour = labelColour * PressedLabelShade;
            inputKeyFaces[key].Colour = keyColour * PressedShade;
            AudioManager.playSFX(audioButtonPress, true);
            // A key pressed when the field is full adds no letter but checks the entry, as Enter
            // does: with room for 8, the ninth press submits the first eight.
            if (inputText.Text.Length < LongestPassword(UserPrefs.GetLanguage()))
                inputText.Text += inputLabels[key].Text;
            else
                checkInput();
            return true;
        }
        if (col == enterButton)
        {
            buttonPressed = col;
            enterButtonFace.Colour = enterColour * PressedShade;
            enterText.Colour = enterLabelColour * PressedLabelShade;
            AudioManager.playSFX(audioButtonPress, true);
            checkInput();
            return true;
        }
        // While the hint is showing the button is hidden but its hit shape is still on, so the
        // visible part has to be checked as well.
        if (col == forgotButton && forgotButtonCanvas.On)
        {
            forgotButtonFace.Colour = forgotColour * PressedShade;
            forgotText.Colour = forgotLabelColour * PressedLabelShade;
            buttonPressed = col;
            AudioManager.playSFX(audioButtonPress, true);
            return true;
        }
        return false;
    }

    void LoginInputEnded(HitShape held)
    {
        if (held == enterButton)
        {
            enterButtonFace.Colour = enterColour;
            enterText.Colour = enterLabelColour;
        }
        else if (held == forgotButton)
        {
            forgotButtonFace.Colour = forgotColour;
            forgotText.Colour = forgotLabelColour;
            forgotButtonCanvas.On = false;
            hintText.Node.On = true;
            // At most one hint timer may run, or an older one would take the new hint away early.
            StopRoutine(resetForgetRoutine);
            resetForgetRoutine = StartRoutine(resetForget());
            Say(CustomEvent.OnTapForgotPassword);
        }
        else if (Array.IndexOf(inputButtons, held) is >= 0 and var key)
        {
            inputLabels[key].Colour = labelColour;
            inputKeyFaces[key].Colour = keyColour;
        }
    }

    /// <summary>
    /// Puts the button back in the hint's place after three seconds. If a change of screen stops
    /// the timer first, resetLogin does the same the next time the login is shown.
    /// </summary>
    IEnumerator<Wait> resetForget()
    {
        yield return Wait.Seconds(HintSeconds);
        resetForgetRoutine = null;
        forgotButtonCanvas.On = true;
        hintText.Node.On = false;
    }

    /// <summary>The typed letters against the password, both in capitals.</summary>
    public bool isInputCorrect() => inputText.Text == Line(CustomEvent.CorrectCode).ToUpperInvariant();

    /// <summary>
    /// An empty or short entry isn't turned away beforehand; it is compared like any other and,
    /// when it doesn't match, counts as a wrong try.
    /// </summary>
    public void checkInput() => StartRoutine(isInputCorrect() ? loginSuccess() : loginFail());

    IEnumerator<Wait> loginSuccess()
    {
        blockLoginInput = true;
        yield return Wait.Seconds(CheckDelaySeconds);
        inputField.Colour = inputFieldSuccess;
        AudioManager.playSFX(audioUnlockDing, true);
        yield return Wait.Seconds(SuccessHoldSeconds);
        inputField.Colour = fieldColour;
        // Lifted here because changeDisplayMode resets the block only when it shows the login.
        blockLoginInput = false;
        changeDisplayMode(DisplayMode.Inbox);
    }

    /// <summary>
    /// The wrong letters stay in the field through the pause, the blinks and the long red hold, and
    /// resetLogin then clears them and lets the player type again.
    /// </summary>
    IEnumerator<Wait> loginFail()
    {
        blockLoginInput = true;
        yield return Wait.Seconds(CheckDelaySeconds);
        inputField.Colour = inputFieldError;
        AudioManager.playSFX(audioError, true);
        for (int blink = 0; blink < ErrorBlinks; blink++)
        {
            inputField.Colour = inputFieldError;
            yield return Wait.Seconds(BlinkOnSeconds);
            inputField.Colour = fieldColour;
            yield return Wait.Seconds(BlinkOffSeconds);
        }
        inputField.Colour = inputFieldError;
        yield return Wait.Seconds(ErrorHoldSeconds);
        inputField.Colour = fieldColour;
        // The count goes 1, 2, 0, so the line is spoken on the third miss and the counting starts
        // over.
        if ((errorCount = (errorCount + 1) % TriesPerLine) == 0)
            Say(CustomEvent.EveryThreeIncorrectEntries);
        resetLogin();
    }

    /// <summary>
    /// Capitals by the invariant culture, so the device's region can't change a letter, as Turkish
    /// rules would with i. The key labels and the password are raised in the same way, which they
    /// must be for an entry to match.
    /// </summary>
    static string Upper(UIText text, Language language) =>
        AppDelegate.Instance.globalText.getUITextForType(text, language).ToUpperInvariant();
}
