/*
 * Plays the lair's computer on a small desk built from blocks: the scrambled keyboard, the
 * password field, the messages, the download and the switching off. Install replaces the lair in
 * the scene catalogue, and AtComputer launches with the computer on and its screen in view. Type
 * and LogIn press the keys as the player would, by the labels drawn on them. The long test follows
 * the orders from inbox to finished download, each step relying on the state left by the one
 * before, and the last one restarts inside its final step.
 */
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.Game.PuzzleLairRubysComputer;
using static Zenmark.World.Layout;
using MissionState = Zenmark.Game.AppDelegate.MissionState;
using MissionType = Zenmark.Game.AppDelegate.MissionType;

namespace Zenmark.Tests;

public class LairComputerTests
{
    const CollectableType Drive = CollectableType.Letterbox_PortableHardDrive;

    /// <summary>A desk of blocks in place of the lair, with the computer on it and its power button beside.</summary>
    static void Install() =>
        Scenes.Source = new Catalogue().With(
            nameof(SceneType.Lair),
            () => new SketchedLayout(SceneType.Lair, Desk).Assemble()
        );

    /// <summary>
    /// Builds in order of need: the model first, then the close-up, then the button that refers to
    /// both, and last the computer, which is placed with the close-up and the button.
    /// </summary>
    static void Desk(SketchedLayout l)
    {
        l.View(eye: (0, 1.4, -2.4), at: (0, 1, 0));
        // Assigned inside the builder's callback, which has to run before Model returns, since
        // computer is used at the end of this method.
        LairComputer computer = null!;
        var model = Builder.Model(
            "Computer",
            l.Root,
            b =>
            {
                using (b.Group(0, .8, 0))
                    computer = new LairComputer(b);
            }
        );
        var atDesk = l.CloseUp(PortalType.Lair_Computer, l.Block(0, .6, -.3))
            .View(eye: (0, 1.5, -2.1), at: (0, 1.1, 0));
        // The cover, platform and computer take no input and are set to Activated by code, so the
        // desk counts as already opened and raised, and the power button is free to work.
        var button = new SimpleLairDeskBtn02
        {
            simpleDeskCover = l.Simple(SimpleType.Lair_DeskCover, l.Block(-1, .4, -.5)).NoInput().SetByCode(Activated),
            simpleComputerPlatform = l.Simple(SimpleType.Lair_ComputerPlatform, l.Block(-1.5, .4, -.5))
                .NoInput()
                .SetByCode(Activated),
            simpleComputer = l.Simple(SimpleType.Lair_Computer, model).NoInput().SetByCode(Activated),
            portalComputer = atDesk,
            revealTriumphant = l.Sound(Sfx.Latch),
        };
        l.Simple(SimpleType.Lair_DeskBtn02, l.Block(.75, .9, -.5), button).In(atDesk).Toggles();
        computer.Place(l, atDesk, button);
    }

    /// <summary>
    /// Internal, so that other test classes in the assembly can start from the same screen.
    /// </summary>
    internal static Player AtComputer(
        CollectableType[]? holding = null,
        Action? prepare = null,
        SceneObjectText.Language language = SceneObjectText.Language.English
    )
    {
        var p = TestGame.At(
            SceneType.Lair,
            chapter: 4,
            holding: holding,
            prepare: () =>
            {
                UserPrefs.SetLanguage(language);
                // Marks the default language as already applied, so that the one set just above is
                // the one in use.
                UserPrefs.SetLanguageDefaultApplied(true);
                UserPrefs.SetSimpleState(SimpleType.Lair_DeskBtn02, Simple.State.Activated);
                UserPrefs.SetMissionState(MissionType.C4_UncoverRubysMission, MissionState.Active);
                // The history ends at the computer's screen, so the game opens there without a
                // walk through the lair.
                UserPrefs.SetCloseUpHistory(SceneType.Lair, [PortalType.Lair_Computer, PortalType.Lair_ComputerScreen]);
                // Runs last, so a test can overwrite anything set above. The switching-off test
                // does this with a longer close-up history.
                prepare?.Invoke();
            },
            atLaunch: Install
        );
        p.Settle();
        return p;
    }

    internal static void Type(Player p, PuzzleLairRubysComputer computer, string letters, bool enter = true)
    {
        // The keyboard's order is drawn at random, so the key is found by its label. inputButtons
        // and inputLabels must run in parallel, and a letter missing from the keyboard gives index
        // -1 and fails the test.
        foreach (char letter in letters)
            p.Tap(computer.inputButtons[Array.FindIndex(computer.inputLabels, label => label.Text == $"{letter}")], .1);
        if (enter)
            p.Tap(computer.enterButton, .1);
    }

    static void ChangeLanguage(SceneObjectText.Language language)
    {
        // Saved before it is announced, so whatever reads the preference in answer to the
        // broadcast finds the new language.
        UserPrefs.SetLanguage(language);
        AppDelegate.Instance.BroadcastLanguageChange(language);
    }

    static void LogIn(Player p, PuzzleLairRubysComputer computer)
    {
        Type(p, computer, "MARLIN");
        // The check of the password takes time, so the caller gets control back only once the
        // inbox is showing.
        p.Until(() => computer.displayMode == DisplayMode.Inbox, what: "the inbox");
    }

    [Fact]
    public void Each_language_draws_its_keyboard_once_from_every_letter_of_the_password_and_the_extras()
    {
        using var p = AtComputer();
        var computer = p.Find<PuzzleLairRubysComputer>();
        string english = UserPrefs.GetString("RubysComputer_0");
        // Sorted, the twelve keys must be the six letters of MARLIN and the six extras EOSTUB,
        // with none lost or doubled. The checks below add that the first and third keys are extras
        // and the second is from the password.
        Assert.Equal("ABEILMNORSTU", string.Concat(english.Order()));
        Assert.Contains(english[0], "EOSTUB");
        Assert.Contains(english[1], "MARLIN");
        Assert.Contains(english[2], "EOSTUB");
        Assert.Equal(english, string.Concat(computer.inputLabels.Select(label => label.Text)));

        // Three letters are left in the field without entering them, to show that a change of
        // language empties it.
        Type(p, computer, "MAR", enter: false);
        ChangeLanguage(SceneObjectText.Language.French);
        Assert.True(UserPrefs.HasKey("RubysComputer_1"));
        Assert.Equal("", computer.inputText.Text);

        ChangeLanguage(SceneObjectText.Language.English);
        // Coming back to English must show the very keyboard saved at the start; a new draw would
        // most likely differ in order.
        Assert.Equal(english, string.Concat(computer.inputLabels.Select(label => label.Text)));
    }

    [Theory]
    [InlineData(SceneObjectText.Language.English, "MARLINEO", "S", false)] // the ninth letter checks eight
    [InlineData(SceneObjectText.Language.Japanese, "MARLIN", "E", true)] // the seventh checks six, rightly
    public void A_key_pressed_with_the_field_full_checks_what_is_typed(
        SceneObjectText.Language language,
        string typed,
        string more,
        bool right
    )
    {
        using var p = AtComputer(language: language);
        var computer = p.Find<PuzzleLairRubysComputer>();
        Type(p, computer, typed, enter: false);
        Type(p, computer, more, enter: false);
        // The extra letter starts the check but is not added, so the field still holds what was
        // typed: eight letters in the English row, six in the Japanese one.
        Assert.Equal(typed, computer.inputText.Text);
        p.Wait(.6);
        // The field's colour carries the verdict, and .6 seconds is allowed for it to settle.
        Assert.Equal(right ? computer.inputFieldSuccess : computer.inputFieldError, computer.inputField.Colour);
    }

    [Fact]
    public void Every_third_wrong_password_draws_a_line_and_the_hint_stands_in_for_its_button_for_three_seconds()
    {
        using var p = AtComputer();
        var computer = p.Find<PuzzleLairRubysComputer>();
        string line = computer.Line(CustomEvent.EveryThreeIncorrectEntries);
        for (int wrong = 1; wrong <= 3; wrong++)
        {
            // BOAT can be typed because all four letters are on the English keyboard, and it is
            // wrong. The next try waits until the field is cleared, or its letters would join the
            // old ones.
            Type(p, computer, "BOAT");
            p.Until(() => computer.inputText.Text == "", what: "the field cleared");
            p.Wait(.2);
            // The count is 0 after the first and second tries and 1 after the third, so the line
            // can come neither early nor twice.
            Assert.Equal(wrong == 3 ? 1 : 0, p.Lines.Count(said => said == line));
        }

        p.Tap(computer.forgotButton);
        Assert.True(computer.hintText.Node.IsActive);
        Assert.False(computer.forgotButtonCanvas.On);
        Assert.Contains(computer.Line(CustomEvent.OnTapForgotPassword), p.Lines);
        p.Wait(3);
        // Hint and button swap back together, so at no checked moment are both on show or both
        // gone.
        Assert.False(computer.hintText.Node.IsActive);
        Assert.True(computer.forgotButtonCanvas.On);
    }

    [Fact]
    public void Typed_letters_grow_for_the_large_scripts_and_the_forgotten_password_link_widens_for_Spanish()
    {
        using var p = AtComputer();
        var computer = p.Find<PuzzleLairRubysComputer>();
        // The sizes in English are the baseline for the comparisons below.
        int typed = computer.inputText.FontSize;
        float link = computer.forgotButtonFace.Rect.SizeDelta.X;
        foreach (
            var (language, larger, wider) in new[]
            {
                (SceneObjectText.Language.Japanese, true, false),
                (SceneObjectText.Language.Russian, true, false),
                (SceneObjectText.Language.Spanish, false, true),
                (SceneObjectText.Language.English, false, false),
            }
        )
        {
            // The languages are switched in one running game. English comes last to prove that the
            // larger letters and the wider link are undone, not just applied.
            ChangeLanguage(language);
            Assert.Equal(larger, computer.inputText.FontSize > typed);
            Assert.Equal(wider, computer.forgotButtonFace.Rect.SizeDelta.X > link);
        }
    }

    [Fact]
    public void Every_page_of_the_orders_fits_the_message_window_in_every_language()
    {
        // Misfits are collected and asserted at the end, so one run names every language and page
        // that overflows instead of stopping at the first.
        List<string> over = [];
        foreach (var language in Enum.GetValues<SceneObjectText.Language>())
        {
            using var p = AtComputer(language: language);
            var computer = p.Find<PuzzleLairRubysComputer>();
            var body = computer.messageBodyText;
            var box = body.Node.Get<UiRect>()!.Size;
            for (int page = 0; page < Pages; page++)
            {
                // The page is set whole, without the typing effect, so that its full height can be
                // measured at once.
                body.Text = computer.MessagePage(page);
                // The leading under the last line may hang below the window; the letters may not.
                float height = body.PreferredHeight - (TextLayout.LineEms - 1) * body.FontSize;
                // The height compared has the last line's leading taken off. With a font size of
                // 20 and LineEms of 1.2, for example, 4 units are subtracted first.
                if (height > box.Y)
                    over.Add($"{language} page {page + 1}: {height:F0} of {box.Y:F0}");
            }
        }
        Assert.Empty(over);
    }

    [Fact]
    public void The_orders_play_the_flashback_once_and_their_attachment_goes_onto_the_drive_which_switches_the_computer_off()
    {
        using var p = AtComputer(holding: [Drive]);
        var computer = p.Find<PuzzleLairRubysComputer>();
        LogIn(p, computer);
        // A decoy message earns a remark but opens nothing, so the inbox must still be showing.
        p.Tap(computer.emailButton3);
        Assert.Contains(computer.Line(CustomEvent.OnTapDecoyEmail3), p.Lines);
        Assert.Equal(DisplayMode.Inbox, computer.displayMode);

        p.Tap(computer.emailButton1);
        Assert.Equal(DisplayMode.Message, computer.displayMode);

        // A tap on the page types the rest four letters a frame; the next page starts at the normal pace.
        p.Wait(.3);
        // Opening the orders completes the mission, well before they have been read to the end.
        Assert.Equal(MissionState.Completed, UserPrefs.GetMissionState(MissionType.C4_UncoverRubysMission));
        p.Tap(computer.fullscreenButton, 0);
        // The length is taken right after a tap with no wait, and again after a very short one, so
        // the difference is about one step of the hurried typing.
        int before = computer.messageBodyText.Text.Length;
        p.Wait(1 / 120.0);
        Assert.InRange(computer.messageBodyText.Text.Length - before, 1, 4);
        p.Until(() => computer.continueButtonFace.Node.On, 5, "the first page typed");
        p.Tap(computer.continueButton, .5);
        // Half a second at the normal pace gives 10 to 30 letters. A second page still hurrying at
        // four a frame would overshoot that.
        Assert.InRange(computer.messageBodyText.Text.Length, 10, 30);

        p.Until(() => computer.continueButtonFace.Node.On, 30, "the second page typed");
        p.Tap(computer.continueButton);
        p.Until(() => AppDelegate.Instance.VideoIsPlaying, 60, "the flashback");
        Assert.Equal(PortalType.Lair_ComputerScreenChiefCloseup, p.View);
        p.Until(() => !AppDelegate.Instance.VideoIsPlaying, 60, "the flashback's end");
        // Until the side bar and pause come back, nothing in the room takes a touch; nor, until the player's thought
        // on it, does the flashback count as watched, lest a stop in that beat lose the thought.
        Assert.False(p.Scene.AcceptsInput);
        Assert.False(UserPrefs.GetBool(FlashbackWatchedKey));
        // The continue button returns after the thought has been spoken, so by now the line, the
        // watched flag and the return to the screen can all be checked.
        p.Until(() => computer.continueButtonFace.Node.On, 10, "the continue button");
        Assert.Equal(PortalType.Lair_ComputerScreen, p.View);
        Assert.Contains(computer.Line(CustomEvent.AfterWatchingFlashback), p.Lines);
        Assert.True(UserPrefs.GetBool(FlashbackWatchedKey));
        p.Tap(computer.continueButton);
        Assert.Equal(DisplayMode.Download, computer.displayMode);
        Assert.Equal(MissionState.ActiveRecently, UserPrefs.GetMissionState(MissionType.C4_DownloadRubysMission));

        // Without the drive, every third try says where it goes.
        string noDrive = computer.Line(CustomEvent.EveryThreeDownloadAttemptsNoDrive);
        // The feedback has to disappear before the next try, so that three separate attempts are
        // counted. Single then shows that the longer line came once in the three.
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            p.Tap(computer.downloadButton);
            Assert.Equal(computer.Line(CustomEvent.NoDriveFeedback), computer.progressText.Text);
            p.Until(() => computer.progressText.Text == "", what: "the feedback gone");
        }
        Assert.Single(p.Lines, said => said == noDrive);

        p.Drag(Drive, SimpleType.Lair_PortableHardDrive);
        Assert.True(Player.Is(SimpleType.Lair_PortableHardDrive, Simple.State.Normal));
        // Dropping the drive moved the camera to the socket, and the download button is on the
        // screen, so the player must step back first.
        p.Back();
        Assert.Equal(PortalType.Lair_ComputerScreen, p.View);
        p.Tap(computer.downloadButton, .5);
        Assert.Equal(computer.Line(CustomEvent.PleaseWaitFeedback), computer.progressText.Text);
        // Input is shut while the download runs, so the player cannot walk off or take the drive
        // before it is done.
        Assert.False(p.Scene.AcceptsInput);
        p.Until(() => Player.Is(SimpleType.Lair_PortableHardDrive), 6, "the download on the drive");
        Assert.Equal(PortalType.Lair_ComputerUSB, p.View);
        Assert.Equal(MissionState.Completed, UserPrefs.GetMissionState(MissionType.C4_DownloadRubysMission));

        // Taking the drive back sets off the rest: the next mission begins, the power button
        // returns to Normal, and the computer logs out and locks. The waits follow that order.
        p.Tap(SimpleType.Lair_PortableHardDrive);
        Assert.Contains(Drive, p.Inventory);
        Assert.Equal(MissionState.ActiveRecently, UserPrefs.GetMissionState(MissionType.C4_BroadcastWarningToVellis));
        p.Until(() => Player.Is(SimpleType.Lair_DeskBtn02, Simple.State.Normal), 5, "the computer switched off");
        p.Until(() => computer.displayMode == DisplayMode.Login, 5, "logged out");
        Assert.Equal(Puzzle.State.Locked, computer.state);
        Assert.Equal(PortalType.Lair_Computer, p.View);

        // Taken away once, the drive is refused.
        p.Tap(SimpleType.Lair_DeskBtn02);
        p.Drag(Drive, SimpleType.Lair_PortableHardDrive);
        Assert.Contains(Drive, p.Inventory);
        Assert.Contains(
            p.Find<SimpleLairPortableHardDrive>()
                .Line(SimpleLairPortableHardDrive.CustomEvent.OnPortableDriveDropAfterDownloadingMessage),
            p.Lines
        );
    }

    // The computer holds itself solved only while it switches off after the drive is taken back: a stop then came back
    // to it still on and logged out, its work done, in the view of a drive no longer there.
    [Fact]
    public void A_stop_while_the_computer_switches_itself_off_comes_back_to_it_switching_off()
    {
        // Writes the moment after the drive is taken: the download done, the next mission begun,
        // the socket locked and the puzzle still Completed. The power button stays Activated from
        // AtComputer, so the computer loads switched on.
        using var p = AtComputer(prepare: () =>
        {
            UserPrefs.SetMissionState(MissionType.C4_DownloadRubysMission, MissionState.Completed);
            UserPrefs.SetMissionState(MissionType.C4_BroadcastWarningToVellis, MissionState.ActiveRecently);
            UserPrefs.SetSimpleState(SimpleType.Lair_PortableHardDrive, Simple.State.Locked);
            UserPrefs.SetPuzzleState(PuzzleType.Lair_RubysComputer, Puzzle.State.Completed);
            UserPrefs.SetCloseUpHistory(
                SceneType.Lair,
                [PortalType.Lair_Computer, PortalType.Lair_ComputerScreen, PortalType.Lair_ComputerUSB]
            );
        });
        var computer = p.Find<PuzzleLairRubysComputer>();
        // No tap is made in this test, so the switching off has to start from the saved state by
        // itself.
        p.Until(() => Player.Is(SimpleType.Lair_DeskBtn02, Simple.State.Normal), 5, "the computer switched off");
        p.Until(() => computer.displayMode == DisplayMode.Login, 5, "logged out");
        p.Settle();
        // Locked replaces the Completed that was saved, and the view has left the socket for the
        // desk. The next mission must come through unchanged.
        Assert.Equal(Puzzle.State.Locked, computer.state);
        Assert.Equal(PortalType.Lair_Computer, p.View);
        Assert.Equal(MissionState.ActiveRecently, UserPrefs.GetMissionState(MissionType.C4_BroadcastWarningToVellis));
    }
}
