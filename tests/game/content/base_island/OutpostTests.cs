/*
 * Tests the control room's outpost terminal in chapter 4, from its disc slot and keypad to the
 * door panel it unlocks. AtKeypad brings a test to the keypad, Type enters a code and SitOutError
 * waits until a refused one has cleared, so they are called in that order. Whether a code is
 * accepted depends on saved state as well as digits: the blueprint pieces must be laid. The tests
 * therefore change UserPrefs between entries, and use crashes and relaunches to see what the
 * terminal and the panel keep.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;
using static Zenmark.Game.PuzzleOutpostHackBase;

namespace Zenmark.Tests;

public class OutpostTests
{
    const CollectableType Disc = Blueprint_HackerCDProgram;

    /// <summary>
    /// What must already be done before a player can get at the terminal; without it the disc could
    /// not be dropped into the slot.
    /// </summary>
    static readonly Enum[] TerminalUncovered =
    [
        PuzzleType.ControlRoom_MasterScreen,
        SimpleType.ControlRoom_RoomLever,
        SimpleType.ControlRoom_OutpostCover,
    ];

    /// <summary>
    /// Both pieces must be laid before the control room's own code is accepted.
    /// </summary>
    static readonly Enum[] ControlRoomPieces = [Blueprint_BlueprintControlRoom2, ControlRoom_BlueprintControlRoom3];

    static readonly Enum[] StudyPieces = [Upstairs_BlueprintStudy1, Foyer_BlueprintStudy2, B2Lobby_BlueprintStudy3];

    /// <summary>
    /// Codes are asked of the game, so these tests hold no copy that could drift from it.
    /// </summary>
    static string CodeOf(PuzzleType outpost) => PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(outpost);

    /// <summary>At the control room's terminal, the disc dropped in and the keypad up.</summary>
    static (Player, PuzzleControlRoomOutpostHack) AtKeypad(params Enum[] done)
    {
        var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            holding: [Disc],
            done: [.. TerminalUncovered, .. done],
            unbuilt: [Upstairs_BlueprintStudy1, Foyer_BlueprintStudy2, B2Lobby_BlueprintStudy3]
        );
        var hack = p.Find<PuzzleControlRoomOutpostHack>();
        p.Drag(Disc, SimpleType.ControlRoom_OutpostHackerSlot);
        p.Until(() => hack.displayMode == DisplayMode.Input, what: "the keypad");
        // The caller owns the player and must dispose of it. A using declaration cannot
        // deconstruct a tuple, hence the separate "using var _ = p" in the tests that call this.
        return (p, hack);
    }

    static void Type(Player p, PuzzleOutpostHackBase hack, string digits, bool enter = true)
    {
        // Buttons are indexed by digit, so '7' presses numberButtons[7], and only the characters 0
        // to 9 are valid. An empty string presses nothing but enter.
        foreach (char digit in digits)
            p.Tap(hack.numberButtons[digit - '0'], .1);
        if (enter)
            p.Tap(hack.enterButton, .1);
    }

    /// <summary>Lets a wrong code's error run out, and the keypad come back.</summary>
    static void SitOutError(Player p, PuzzleOutpostHackBase hack)
    {
        // The error has to be awaited first: after an empty entry the text is already blank, and
        // waiting only for blank would return before the error had shown.
        p.Until(() => hack.inputText.Text == "ERROR", what: "the error");
        p.Until(() => hack.inputText.Text == "", what: "the keypad back");
        p.Wait(.5);
    }

    [Fact]
    public void Wrong_codes_blink_an_error_and_every_third_plain_one_draws_a_line_while_another_outposts_code_gets_a_hint()
    {
        var (p, hack) = AtKeypad([.. ControlRoomPieces, .. StudyPieces]);
        using var _ = p;
        string incorrect = hack.Line(CustomEvent.OnIncorrentCode),
            wrongPanel = hack.Line(CustomEvent.OnEntryRightCodeWrongPanel),
            oldCode = hack.Line(CustomEvent.OnEntryOldCodeUsed);

        // An empty entry counts as the first plain wrong code. The study's code draws its own hint
        // and is not counted, "42" is the second, and "7" below is the third, which draws the
        // line.
        Type(p, hack, "");
        SitOutError(p, hack);
        Type(p, hack, CodeOf(PuzzleType.Study_OutpostHack));
        SitOutError(p, hack);
        Type(p, hack, "42");
        SitOutError(p, hack);
        // Intersect keeps only those of the three lines that were said, so this also shows that
        // the plain line has not come yet.
        Assert.Equal([wrongPanel], p.Lines.Intersect([incorrect, wrongPanel, oldCode]));

        Type(p, hack, "7");
        SitOutError(p, hack);
        Assert.Single(p.Lines, line => line == incorrect);

        // With the study's terminal hacked, the same code now counts as an old one and gets a
        // different line.
        UserPrefs.SetPuzzleState(PuzzleType.Study_OutpostHack, Puzzle.State.Completed);
        Type(p, hack, CodeOf(PuzzleType.Study_OutpostHack));
        SitOutError(p, hack);
        Assert.Contains(oldCode, p.Lines);
        Assert.Equal(Puzzle.State.Normal, hack.state);
    }

    [Fact]
    public void The_thirteenth_digit_checks_the_twelve_typed_instead_of_adding_itself()
    {
        var (p, hack) = AtKeypad(ControlRoomPieces);
        using var _ = p;
        Type(p, hack, "123456789012", enter: false);
        Assert.Equal("123456789012", hack.inputText.Text);

        Type(p, hack, "3", enter: false);
        Assert.Equal("123456789012", hack.inputText.Text);
        // The error shows that the thirteenth key set off the check, though enter was never
        // pressed.
        p.Until(() => hack.inputText.Text == "ERROR", what: "the error");
    }

    [Fact]
    public void The_right_code_counts_only_with_its_pieces_on_the_board_and_then_unlocks_and_gives_the_disc_back()
    {
        // Only one of the two pieces is laid, so even the right code is refused at first.
        var (p, hack) = AtKeypad(Blueprint_BlueprintControlRoom2);
        using var _ = p;
        string code = CodeOf(PuzzleType.ControlRoom_OutpostHack);
        Type(p, hack, code);
        SitOutError(p, hack);
        Assert.Equal(Puzzle.State.Normal, hack.state);

        // The second piece is laid while the keypad is up, and the next entry already counts it:
        // the board is consulted when a code is checked, not only on loading.
        UserPrefs.SetCollectableUsedCorrectlyCount(ControlRoom_BlueprintControlRoom3, 1);
        Type(p, hack, code);
        Assert.Equal("SUCCESS", hack.inputText.Text);
        p.Until(() => hack.displayMode == DisplayMode.Unlocked, what: "the unlocked status");
        Assert.Equal(Puzzle.State.Completed, hack.state);
        Assert.Equal("x1 UNLOCKED", hack.statusText.Text);
        Assert.Equal(hack.unlockedGreen, hack.securityBg.Colour);

        p.Until(() => Player.Is(SimpleType.ControlRoom_HackerCD), what: "the disc pushed out");
        Assert.Equal(DisplayMode.HomeScreen, hack.displayMode);
        Assert.True(Player.Is(SimpleType.ControlRoom_OutpostHackerSlot, Simple.State.Locked));
        Assert.True(p.Scene.AcceptsInput);

        // The tap goes to the slot, not to the disc; it hides the disc there and puts it back in
        // the inventory.
        p.Tap(SimpleType.ControlRoom_OutpostHackerSlot);
        Assert.True(Player.Is(SimpleType.ControlRoom_HackerCD, Simple.State.Hidden));
        Assert.Contains(Disc, p.Inventory);
    }

    [Fact]
    public void A_stop_as_the_terminal_unlocks_says_what_it_unlocked_on_resuming_and_then_never()
    {
        var (p, hack) = AtKeypad(ControlRoomPieces);
        using var _ = p;
        string line = hack.Line(PuzzleOutpostHackBase.CustomEvent.OnCompleteWithDelay);
        Type(p, hack, CodeOf(PuzzleType.ControlRoom_OutpostHack));
        // The state turns to completed before the delayed line is spoken, so a crash at this
        // moment leaves the line owed.
        p.Until(() => hack.state == Puzzle.State.Completed, what: "the unlocking");

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the unlocking", quiet: 2);
    }

    [Theory]
    [InlineData(.2)] // before the error shows
    [InlineData(.7)] // while it blinks
    [InlineData(2.5)] // while it holds
    public void A_disc_ejected_during_an_error_comes_back_to_a_keypad_that_takes_digits(double after)
    {
        var (p, hack) = AtKeypad(ControlRoomPieces);
        using var _ = p;
        // Taken before the wrong code, as the colour the keys must return to once the error has
        // been cut short.
        var keyGreen = hack.enterButtonFace.Colour;
        Type(p, hack, "5");
        p.Wait(after);

        p.Tap(SimpleType.ControlRoom_EjectButton);
        Assert.Equal(DisplayMode.HomeScreen, hack.displayMode);
        // This tap takes the ejected disc back into the inventory, without which it could not be
        // dragged in again.
        p.Tap(SimpleType.ControlRoom_OutpostHackerSlot);
        p.Drag(Disc, SimpleType.ControlRoom_OutpostHackerSlot);
        p.Until(() => hack.displayMode == DisplayMode.Input, what: "the keypad");

        Assert.All(hack.numberButtonFaces.Append(hack.enterButtonFace), key => Assert.Equal(keyGreen, key.Colour));
        // A lone "8" shows both that the keypad takes digits again and that the "5" typed before
        // the ejection is gone.
        Type(p, hack, "8", enter: false);
        Assert.Equal("8", hack.inputText.Text);
    }

    [Fact]
    public void An_unlocked_terminal_pushes_the_disc_out_at_once_on_loading_and_soon_after_loading_it_again()
    {
        using var p = TestGame.At(
            SceneType.ControlRoom,
            chapter: 4,
            done: [.. TerminalUncovered, PuzzleType.ControlRoom_OutpostHack, SimpleType.ControlRoom_OutpostHackerSlot],
            prepare: () => UserPrefs.SetSimpleState(SimpleType.ControlRoom_HackerCD, Simple.State.Normal)
        );
        var hack = p.Find<PuzzleControlRoomOutpostHack>();
        // There is no wait after loading: the disc saved as inside an already hacked terminal is
        // out by the time play begins.
        Assert.True(Player.Is(SimpleType.ControlRoom_HackerCD));
        Assert.True(Player.Is(SimpleType.ControlRoom_OutpostHackerSlot, Simple.State.Locked));

        p.Tap(SimpleType.ControlRoom_OutpostHackerSlot);
        p.Drag(Disc, SimpleType.ControlRoom_OutpostHackerSlot);
        p.Until(() => hack.displayMode == DisplayMode.Unlocked, what: "the unlocked status");
        Assert.True(Player.Is(SimpleType.ControlRoom_OutpostHackerSlot));
        // Still inside after 1.9 seconds and out by 2.5, so the push comes roughly two seconds
        // after the unlocked status appears.
        p.Wait(1.9);
        Assert.True(Player.Is(SimpleType.ControlRoom_OutpostHackerSlot));
        p.Wait(.6);
        Assert.True(Player.Is(SimpleType.ControlRoom_HackerCD));
        Assert.Contains(hack.Line(CustomEvent.OnTapSecurityUnlocked), p.Lines);
    }

    [Fact]
    public void The_control_rooms_slot_glows_only_while_its_terminal_is_the_view_so_that_the_room_can_rest()
    {
        using var p = TestGame.At(SceneType.ControlRoom, chapter: 4, done: TerminalUncovered);
        var slot = p.Find<SimpleControlRoomOutpostHackerSlot>();
        var glow = slot.asset.Get<Drawable>()!.Materials[1];
        var rest = glow.Colour;
        // Within watches for four seconds, and false means that the colour did not change once in
        // that time.
        Assert.False(p.Within(4, () => glow.Colour != rest));

        p.Reach(SimpleType.ControlRoom_OutpostHackerSlot);
        p.Until(() => glow.Colour != rest, what: "the glow");

        p.Back();
        // Half a second lets the glow end; the check after it then also requires the exact resting
        // colour to have come back.
        p.Wait(.5);
        Assert.False(p.Within(4, () => glow.Colour != rest));
    }

    [Fact]
    public void The_eject_button_with_no_disc_only_says_so()
    {
        using var p = TestGame.At(SceneType.ControlRoom, chapter: 4, done: TerminalUncovered);
        var eject = p.Find<SimpleControlRoomEjectButton>();
        p.Tap(SimpleType.ControlRoom_EjectButton);
        Assert.Contains(eject.Line(SimpleOutpostEjectButtonBase.CustomEvent.OnTapEmptySlot), p.Lines);
        Assert.Equal(Simple.State.Locked, p.Find<SimpleControlRoomOutpostHackerSlot>().state);
    }

    [Fact]
    public void The_door_panel_refuses_until_its_outpost_is_hacked_then_opens_the_door_and_stays_green()
    {
        using var p = TestGame.At(SceneType.ControlRoom, chapter: 4, done: TerminalUncovered);
        var panel = p.Find<SimpleControlRoomDoorSecurityPanel>();
        // This one material shows the panel's condition, so its colour is compared after each tap.
        var glass = panel.plate.Materials[panel.plateMatIndex];

        p.Tap(SimpleType.ControlRoom_DoorSecurityPanel);
        Assert.Contains(panel.sceneObjectText.simpleOnTapLocked, p.Lines);
        Assert.Equal(panel.lockedBright, glass.Colour);
        p.Wait(1);
        Assert.Equal(Simple.State.Locked, panel.state);

        // The hack is written to the save with the scene still loaded, so the panel must look it
        // up when tapped.
        UserPrefs.SetPuzzleState(PuzzleType.ControlRoom_OutpostHack, Puzzle.State.Completed);
        p.Tap(SimpleType.ControlRoom_DoorSecurityPanel);
        Assert.True(Player.Is(SimpleType.ControlRoom_DoorSecurityPanel));
        // The glass is dark green at the tap and turns bright only after the door has opened, so
        // the order of these checks matters.
        Assert.Equal(panel.unlockedDark, glass.Colour);
        p.Until(() => Player.Is(SimpleType.ControlRoom_ExitDoor), what: "the door");
        p.Wait(1);
        Assert.Equal(panel.unlockedBright, glass.Colour);

        p.QuitAndRelaunch();
        // The panel is looked up again because the relaunch replaced it; its colour must now come
        // from the save, with no tap.
        panel = p.Find<SimpleControlRoomDoorSecurityPanel>();
        Assert.Equal(panel.unlockedBright, panel.plate.Materials[panel.plateMatIndex].Colour);
        Assert.True(Player.Is(PortalType.ControlRoom_B1Lobby));
    }
}
