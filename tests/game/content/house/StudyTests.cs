/*
 * Goes through the study's puzzles and scenery with a simulated player: clock, gramophone, phone,
 * cat and desk switch. Tests begin from a save shaped by done, holding, chapter or prepare, act by
 * tapping, dragging, cranking or dialling, and compare objects in the scene with UserPrefs.
 * Relaunches in the middle show what is kept and what is said only once. Fit readies the
 * gramophone for the cranking tests, and p.Crank goes on for as long as the function given to it
 * returns true.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

public class StudyTests
{
    const PuzzleType Gramophone = PuzzleType.Study_Gramophone,
        Phone = PuzzleType.Study_Phone;

    [Fact]
    public void The_shelf_which_says_its_line_only_once_the_cat_is_about_keeps_no_first_arrival_debt()
    {
        const PortalType Shelf = PortalType.Study_Shelf;
        // An older save still holds the debt that its first visit left and nothing ever read.
        using var p = TestGame.At(SceneType.Study, prepare: () => UserPrefs.SetCloseUpArrivalOwed(Shelf, true));
        // Asks for the key itself and not its value: loading the study must remove the old debt,
        // and the look below must not write it again.
        Assert.False(UserPrefs.HasKey($"CloseUp{(int)Shelf}_ArrivalOwed"));
        p.Look(Shelf);
        Assert.False(UserPrefs.HasKey($"CloseUp{(int)Shelf}_ArrivalOwed"));
    }

    [Fact]
    public void The_clock_keeps_a_wrong_time_over_a_relaunch_and_opens_at_three_in_the_afternoon_too()
    {
        using var p = TestGame.At(SceneType.Study);
        p.SetClock((PuzzleClock)p.Reach(PuzzleType.Study_Clock), 14 * 60 + 2);
        p.QuitAndRelaunch();
        // Minutes count from midnight. The clock was set to 842, two past two in the afternoon,
        // and is found at 840, on the hour, after the relaunch.
        Assert.Equal(14 * 60, p.Find<PuzzleClock>().minutes);
        Assert.False(Player.Is(PuzzleType.Study_Clock));

        p.Play(Goal.Clock);
        // 900 minutes is three in the afternoon. From two o'clock the hands reach that first, and
        // it must open the clock just as three in the morning would.
        Assert.Equal(15 * 60, p.Find<PuzzleClock>().minutes);
        Assert.Equal([Study_SafeTile], p.Inventory);
        // The hands were explained at the first touch, and not again after the relaunch.
        string explained = p.Find<PuzzleClock>().Line(PuzzleClock.CustomEvent.OnTapFirstTime);
        Assert.Single(p.Lines, line => line == explained);
    }

    [Fact]
    public void The_screwdriver_on_the_cabinet_is_taken_from_across_the_study_not_passed_to_the_desk_behind_it()
    {
        using var p = TestGame.At(SceneType.Study, done: [Gramophone]);
        // Clicks where the screwdriver is drawn while the whole room is in view. The view staying
        // at None shows that the click was not taken as a wish to go closer to the desk.
        p.Click(Player.PixelOf(p.Find(Study_Screwdriver).asset.Position));
        p.Settle();
        Assert.Equal([Study_Screwdriver], p.Inventory);
        Assert.Equal(PortalType.None, p.View);
    }

    [Fact]
    public void The_gramophone_answers_a_tap_once_it_has_played()
    {
        using var p = TestGame.At(SceneType.Study, done: [Gramophone]);
        p.Tap(Gramophone);
        Assert.Contains("horn is clear", p.Lines[^1]);
    }

    [Fact]
    public void The_handle_dropped_on_the_gramophone_from_across_the_study_is_fitted()
    {
        using var p = TestGame.At(SceneType.Study, holding: [Foyer_GramophoneHandle]);
        // The target is the way in to the close-up, not the puzzle itself, as that is what a drop
        // from across the room meets. An empty inventory means that the handle was fitted.
        p.Drop(Foyer_GramophoneHandle, p.Find(PortalType.Study_Gramophone));
        p.Settle();
        Assert.Empty(p.Inventory);
    }

    [Fact]
    public void Handle_and_record_are_each_one_right_use_and_the_handle_alone_gets_a_hint()
    {
        using var p = TestGame.At(SceneType.Study, holding: [Foyer_GramophoneHandle]);
        p.Drag(Foyer_GramophoneHandle, onto: Gramophone);
        p.QuitAndRelaunch();
        var gramophone = (PuzzleGramophone)p.Reach(Gramophone);
        string hint = gramophone.Line(PuzzleGramophone.CustomEvent.OnRotateNoRecord);
        // Cranks until the hint is heard, so the test cannot get past this line unless the fitted
        // handle outlived the relaunch.
        p.Crank(gramophone, () => !p.Lines.Contains(hint));
        Assert.Equal(Puzzle.State.Locked, gramophone.state);

        p.Play(Goal.Gramophone);
        Assert.Equal([Study_Screwdriver], p.Inventory);
        // Each item counts as used rightly once and wrongly never, although the handle went on
        // before the record and a relaunch came between.
        Assert.All(
            [Foyer_GramophoneHandle, Study_Record],
            item =>
                Assert.Equal(
                    (1, 0),
                    (
                        UserPrefs.GetCollectableUsedCorrectlyCount(item),
                        UserPrefs.GetCollectableUsedIncorrectlyCount(item)
                    )
                )
        );
    }

    [Fact]
    public void Touching_the_record_too_early_leaves_the_crank_working_and_scratching_earns_its_challenge_but_no_screwdriver()
    {
        using var p = TestGame.At(SceneType.Study, holding: [Foyer_GramophoneHandle, Study_Record]);
        p.Drag(Study_Record, onto: Gramophone);
        var gramophone = p.Find<PuzzleGramophone>();
        p.Tap(gramophone.record);
        p.Drag(Foyer_GramophoneHandle, onto: Gramophone);
        // Cranks until the music starts, which proves that the early tap on the record did not jam
        // anything.
        p.Crank(gramophone, () => !gramophone.audioGramophoneMusic.IsPlaying);

        p.Press(gramophone.record);
        var middle = Input.MousePosition;
        // Swings between 30 to the left and 30 to the right of the middle: stroke % 2 gives 0 or
        // 1, so the offset is -30 or 30. The finger stays down throughout, as scratching is one
        // long drag.
        for (int stroke = 0; stroke < 44; stroke++)
            p.MoveTo(middle + Vector2.UnitX * (stroke % 2 * 60 - 30), .25);
        p.Release();
        Assert.True(UserPrefs.GetBool(achievementCompletedKey(AchievementType.ChallengeWukaWuka)));
        // The music played and the challenge was earned, but the puzzle is not completed, so no
        // screwdriver is due.
        Assert.Equal(Puzzle.State.Normal, gramophone.state);
    }

    [Fact]
    public void A_crank_turned_too_slowly_to_wind_it_rattles_the_horn_and_glows_in_the_next_lamp_but_plays_nothing()
    {
        using var p = TestGame.At(SceneType.Study, holding: [Foyer_GramophoneHandle, Study_Record]);
        var gramophone = Fit(p);
        var (firstLamp, stuck) = (gramophone.windLamps[0].Material, gramophone.hornBlockage!);
        var rest = stuck.LocalEuler;
        // The highest values are kept over the whole crank, since the glow and the rocking may
        // have passed by the time it ends.
        float brightest = 0,
            rocked = 0;
        int steps = 0;
        p.Crank(
            gramophone,
            () =>
            {
                (brightest, rocked) = (
                    MathF.Max(brightest, firstLamp.Glow),
                    MathF.Max(rocked, MathF.Abs(Maths.TurnBetween(rest.Z, stuck.LocalEuler.Z)))
                );
                // One degree a step, for about one full turn: slow enough that the winding never
                // builds up to music.
                return ++steps < 360;
            },
            degreesPerStep: 1
        );
        // The bounds work both ways: below 1 the player would see no response, and above 3 the
        // lamp would look properly lit. The blockage may likewise rock by 1 to 6 degrees without
        // coming loose.
        Assert.InRange(brightest, 1, 3);
        Assert.InRange(rocked, 1, 6);
        Assert.False(gramophone.audioGramophoneMusic.IsPlaying);
        Assert.All(gramophone.windLamps.Skip(1), lamp => Assert.Equal(0, lamp.Material.Glow));

        p.Wait(1);
        // Compared exactly: a second after the crank the lamp is out and the blockage is back at
        // its starting angle, with no drift left over.
        Assert.Equal((0, rest), (firstLamp.Glow, stuck.LocalEuler));
    }

    [Fact]
    public void Cranking_that_stops_short_of_the_red_says_so_and_the_winning_crank_does_not()
    {
        using var p = TestGame.At(SceneType.Study, holding: [Foyer_GramophoneHandle, Study_Record]);
        var gramophone = Fit(p);
        // A crank begun away from the knob says where to take hold.
        p.Press(Player.PixelOf(gramophone.vuMeter.Position));
        p.Wait(.3);
        Assert.Equal("It winds by the knob on the end of the crank. I'll take hold of that.", p.Lines[^1]);
        p.Release();

        string hint = gramophone.Line(PuzzleGramophone.CustomEvent.OnLetGoTooSoon);
        // Lets go as soon as the music plays, which is enough to be heard but not enough to win.
        p.Crank(gramophone, () => !gramophone.audioGramophoneMusic.IsPlaying);
        p.Wait(.5);
        Assert.Contains(hint, p.Lines);

        // Past the hint's rest, so that only the winning crank's release could say it again.
        p.Wait(13);
        int said = p.Lines.Count(line => line == hint);
        p.Play(Goal.Gramophone);
        Assert.Equal([Study_Screwdriver], p.Inventory);
        // The hint stays in p.Lines from the earlier try, so the count is compared and not its
        // absence.
        Assert.Equal(said, p.Lines.Count(line => line == hint));
    }

    [Fact]
    public void The_phone_keeps_its_digits_and_refuses_a_wrong_number_and_a_premature_right_one()
    {
        using var p = TestGame.At(SceneType.Study);
        // The two fives come before the space that opens the line and are lost; only 123 reaches
        // the screen and the save.
        p.Dial((PuzzlePhone)p.Reach(Phone), "55 123");
        p.QuitAndRelaunch();
        var phone = (PuzzlePhone)p.Reach(Phone);
        Assert.Equal(" 123", phone.screenText.Text);

        // Together with the 123 that was kept this makes six digits, 123456. The phone judges
        // them, counts one failure and clears the screen for the next number.
        p.Dial(phone, "456");
        p.Wait(2);
        Assert.Equal((" █", 1), (phone.screenText.Text, UserPrefs.GetPuzzleFails(Phone)));
        p.Dial(phone, PuzzlePhone.Number);
        p.Wait(.3);
        // The right number is known too early here, as nothing in this save is done yet. It gets
        // its own reply and leaves the puzzle unsolved.
        Assert.Equal(("CHEAT = )", Puzzle.State.Normal), (phone.screenText.Text, phone.state));
    }

    [Fact]
    public void A_key_tapped_from_the_desk_is_pressed_once_the_console_is_close()
    {
        using var p = TestGame.At(SceneType.Study);
        p.Look(PortalType.Study_Desk);
        var phone = p.Find<PuzzlePhone>();
        // The key is clicked while the desk is in view. The one click has to bring the console
        // close and then press the key as well.
        p.Click(Player.PixelOf(phone.buttons[StudyTelephone.Loudspeaker].Node.Position));
        p.Settle();
        Assert.Equal((PortalType.Study_Phone, true), (p.View, phone.loudSpeakerOn));
    }

    [Fact]
    public void Ringing_the_last_caller_speaks_the_removed_phones_lines_and_earns_its_challenge()
    {
        using var p = TestGame.At(SceneType.Study);
        p.Dial((PuzzlePhone)p.Reach(Phone), " *69");
        // The operator's words stand well clear of the bottom edge, where they would be missed in play.
        var ui = p.Scene.GameUI;
        p.Until(() => ui.subtitlesTextLabel.Text.Length > 0, what: "the operator");
        p.Step();
        var band = ui.subtitlesBackground.Node.Get<UiRect>()!;
        var canvas = band.Node.Parent!.Get<UiRect>()!.ScreenRect;
        // Measured from the bottom of the canvas: on one 1000 high, the band has to begin above
        // 200.
        Assert.True(band.ScreenRect.Y - canvas.Y > .2f * canvas.Height, $"The subtitles stand at {band.ScreenRect}.");
        // Each half stays long enough to be read without the voice.
        string first = ui.subtitlesTextLabel.Text;
        p.Wait(3.2);
        Assert.Equal(first, ui.subtitlesTextLabel.Text);
        // The first half must hold for 3.2 seconds and be gone by 3.8, so the change has to fall
        // within this .6.
        p.Wait(.6);
        string second = ui.subtitlesTextLabel.Text;
        Assert.NotEqual(first, second);
        p.Wait(3.2);
        Assert.Equal(second, ui.subtitlesTextLabel.Text);
        p.Wait(8);
        Assert.Contains("She does know the nicest people.", p.Lines);
        Assert.True(UserPrefs.GetBool(achievementCompletedKey(AchievementType.ChallengeAchievement69)));
    }

    [Fact]
    public void A_key_pressed_once_the_line_is_closed_says_why_nothing_shows_however_soon()
    {
        using var p = TestGame.At(SceneType.Study);
        var phone = (PuzzlePhone)p.Reach(Phone);
        // A dead key; one a moment after a number was keyed; and one after the last caller's message.
        foreach (var (keys, wait) in new[] { ("1", 0), (" 2 3", 0), (" *69", 14), (" 4", 0) })
        {
            // The line before is gone well within the time that a hint waits to be repeated.
            p.Until(() => p.Scene.GameUI.CurrentLine == "", what: "the line before to go");
            p.Dial(phone, keys);
            p.Wait(wait);
            // The call to the last caller is only a lead-up: its 14 seconds let the message finish
            // and the line close, and the next round presses the key that is tested.
            if (wait > 0)
                continue;
            Assert.False(phone.loudSpeakerOn);
            Assert.Contains("loudspeaker key", p.Scene.GameUI.CurrentLine);
        }
    }

    [Fact]
    public void Once_the_charge_has_gone_off_the_save_resumes_at_the_pool()
    {
        using var p = TestGame.At(SceneType.Study, chapter: 2, done: [ReadingRoom_Phone, Loungeroom_C4]);
        // The same number that is refused in a fresh save goes through here, since the reading
        // room phone and the charge are done. Solving it moves the saved scene to the ruined pool.
        p.Dial((PuzzlePhone)p.Reach(Phone), " " + PuzzlePhone.Number);
        Assert.True(Player.Is(Phone));
        Assert.Equal(SceneType.PoolDestroyed, UserPrefs.GetCurrentSceneType());
    }

    [Fact]
    public void On_the_return_visit_the_first_phone_is_gone_and_leaves_the_save_alone()
    {
        using var p = TestGame.At(SceneType.Study, done: [SimpleType.ControlRoom_TransportTubeSlidingDoor]);
        p.Look(PortalType.Study_Phone);
        Assert.Empty(p.Scene.Node.FindAll<PuzzlePhone>());
        // Searches every key in the save, so a phone that was built for a moment and wrote its
        // state before going would still be noticed.
        Assert.DoesNotContain(Preferences.Store.Values, pair => pair.Key.Contains("PuzzlePhone"));
    }

    [Fact]
    public void The_cat_flees_the_reading_room_for_the_study_and_clears_five_books_for_good()
    {
        using var p = TestGame.At(SceneType.ReadingRoom, done: [SimpleType.Foyer_CatOnStairs]);
        p.Operate(SimpleType.ReadingRoom_CatRun);
        // Sends the save to the study directly; the crash then loads it there, with the cat's run
        // in the reading room already recorded.
        UserPrefs.SetCurrentSceneType(SceneType.Study);
        p.CrashAndRelaunch();
        p.Tap(SimpleType.Study_CatRun);
        // The books are still there straight after the tap, and the relaunch below must find them
        // gone.
        Assert.All(p.Find<SimpleStudyShelf>().books, book => Assert.True(book.On));

        p.QuitAndRelaunch();
        Assert.All(p.Find<SimpleStudyShelf>().books, book => Assert.False(book.On));
    }

    [Fact]
    public void The_desk_switch_bares_the_outpost_and_goes_in_to_its_screen_once_and_never_again_on_load()
    {
        const SimpleType Switch = SimpleType.Study_OutpostSwitch;
        using var p = TestGame.At(SceneType.Study, done: [SimpleType.ControlRoom_TransportTubeSlidingDoor]);
        var pad = p.Find(SimpleType.Study_OutpostDeskCover).asset;
        // Read before the switch is used, so that the place found after the relaunch can be told
        // from the shut one.
        var shut = pad.LocalPosition;
        p.Operate(Switch);
        Assert.Equal(PortalType.Study_OutpostScreen, p.View);
        p.Take(Study_BlueprintGadgetRoom1);
        p.Back();
        // Going back from the screen leads to the desk, although the switch and not the player
        // chose that close-up.
        Assert.Equal(PortalType.Study_Desk, p.View);

        p.Back();
        p.QuitAndRelaunch();
        // The switch is on in the save, but loading must not lead in to the screen again; only the
        // moved cover remains.
        Assert.Equal(PortalType.None, p.View);
        Assert.NotEqual(shut, p.Find(SimpleType.Study_OutpostDeskCover).asset.LocalPosition);
    }

    [Fact]
    public void The_cat_bares_the_clubs_key_behind_the_books()
    {
        using var p = TestGame.At(SceneType.Study, done: [SimpleType.ReadingRoom_CatRun]);
        p.Operate(SimpleType.Study_CatRun);
        p.Take(Study_ClubsKey);
        Assert.Equal([Study_ClubsKey], p.Inventory);
    }

    /// <summary>Fits the record and then the handle, so that the gramophone can be cranked.</summary>
    static PuzzleGramophone Fit(Player p)
    {
        // Both items have to be held when the game starts, as each drag takes its item from the
        // inventory.
        p.Drag(Study_Record, onto: Gramophone);
        p.Drag(Foyer_GramophoneHandle, onto: Gramophone);
        return p.Find<PuzzleGramophone>();
    }
}
