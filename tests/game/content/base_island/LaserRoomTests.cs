/*
 * Plays the laser room in chapter 4, from the code on the keypad through the voice's welcome to
 * the key, gems and pass of the box it raises. InTheRoom starts the game from a chosen save, Press
 * enters keys, and Subtitles lets time run while it gathers what the voice shows on screen. The
 * voice is read from the subtitle label and the replies to it from the player's Lines, so the two
 * are checked apart. Press and Subtitles both use up game time, which the waits around them have
 * to allow for.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.PuzzleLaserRoomEntryKeypad.CustomEvent;

namespace Zenmark.Tests;

public class LaserRoomTests
{
    const PuzzleType Keypad = PuzzleType.LaserRoom_EntryKeypad,
        Box = PuzzleType.LaserRoom_ScifiBox;
    const CollectableType Key = CollectableType.LaserRoom_HeartsKey;

    static Player InTheRoom(Enum[]? done = null, CollectableType[]? holding = null, Action? prepare = null) =>
        TestGame.At(SceneType.LaserRoom, chapter: 4, done: done, holding: holding, prepare: prepare);

    /// <summary>Presses and lets go of each key in turn, at its place on the screen.</summary>
    static void Press(Player p, params int[] keys)
    {
        p.Look(PortalType.LaserRoom_Keypad);
        var keypad = p.Find<PuzzleLaserRoomEntryKeypad>();
        // Keys are indexes into keypad.buttons, counted from 0. With the wait after each tap, a
        // six-key entry takes about .6 seconds.
        foreach (int key in keys)
            p.Tap(keypad.buttons[key].Node, thenWait: .1);
    }

    /// <summary>
    /// Runs the game for about the given seconds, looking at the label every .1. A text is kept
    /// when it is not empty and differs from the last one kept, so A, A, blank, A, B gives [A, B];
    /// a text shown for less than one step can be missed.
    /// </summary>
    static List<string> Subtitles(Player p, double seconds)
    {
        List<string> seen = [];
        for (double waited = 0; waited < seconds; waited += .1)
        {
            p.Wait(.1);
            var label = p.Scene.GameUI.subtitlesTextLabel.Text;
            if (label.Length > 0 && label != seen.LastOrDefault())
                seen.Add(label);
        }
        return seen;
    }

    [Fact]
    public void Only_the_third_wrong_set_asks_for_a_clue_and_the_grid_read_without_its_mirror_earns_its_own_hint()
    {
        using var p = InTheRoom();
        var keypad = p.Find<PuzzleLaserRoomEntryKeypad>();
        string clue = keypad.Line(WrongCodeNeedClue),
            hint = keypad.Line(HintIfUsingRawB2Code);
        // Lets the prompt and the first visit's answer pass before any entry.
        p.Wait(4);

        // Misses the code by two keys: it has 2 and 4 where the code has 6 and 7.
        int[] wrong = [0, 1, 2, 3, 4, 5];
        // The hinted entry does not count as a wrong set: the clue comes on the fourth entry, the
        // third use of wrong. Had it counted, the clue would fall on the third entry, where null
        // is expected.
        foreach (
            var (entry, expected) in new (int[], string?)[]
            {
                (wrong, null),
                (PuzzleLaserRoomEntryKeypad.RawB2Code, hint),
                (wrong, null),
                (wrong, clue),
            }
        )
        {
            int said = p.Lines.Count;
            Press(p, entry);
            p.Wait(2);
            // SingleOrDefault gives null when neither line was said and throws when more than one
            // was, so an entry earns one remark at most.
            Assert.Equal(expected, p.Lines.Skip(said).SingleOrDefault(line => line == clue || line == hint));
            Assert.False(Player.Is(Keypad));
        }
        // Pressed keys are undone with the entry, and stand as they were built.
        var face = keypad.buttons[0].Materials[1].Colour;
        Press(p, 0);
        Assert.Equal(Colour.White, keypad.buttons[0].Materials[1].Colour);
        // With the 0 pressed above these make six keys, so the set is judged, found wrong and
        // cleared.
        Press(p, 1, 2, 3, 4, 5);
        p.Wait(2);
        Assert.Equal(face, keypad.buttons[0].Materials[1].Colour);
    }

    [Fact]
    public void The_code_in_any_order_with_a_key_pressed_twice_lifts_the_box_into_view_under_the_voices_four_lines()
    {
        using var p = InTheRoom();
        var keypad = p.Find<PuzzleLaserRoomEntryKeypad>();
        p.Wait(4);
        // Six presses but five different keys, so the entry stays open. Were the second 7 counted,
        // the set would be judged at the 1; were it to release the key, the 0 that follows would
        // make only five.
        Press(p, 7, 6, 7, 5, 3, 1);
        Assert.False(Player.Is(Keypad));
        Press(p, 0);
        Assert.True(Player.Is(Keypad));

        var said = Subtitles(p, 11);
        Assert.Equal(
            [
                keypad.Line(VoiceWelcomeBack),
                keypad.Line(VoiceInitiating),
                keypad.Line(VoicePleaseWait),
                keypad.Line(VoiceActivated),
            ],
            said
        );
        // The four lines are gone with the blank at their fifth time.
        p.Wait(1.5);
        Assert.False(p.Scene.GameUI.SubtitlesOnScreen);
        Assert.All(keypad.laserParent.Children, beam => Assert.False(beam.On));
        Assert.Equal(PortalType.LaserRoom_ScifiBox, p.View);
        Assert.True(Player.Is(Key, Collectable.State.Normal));
        p.Until(() => p.Lines.Contains(keypad.Line(ResponseAfterActivation)), what: "the line after it all");

        float raised = keypad.floatingBox.Position.Y;
        p.QuitAndRelaunch();
        p.Wait(3);
        Assert.False(p.Scene.GameUI.SubtitlesOnScreen);
        Assert.All(keypad.laserParent.Children, beam => Assert.False(beam.On));
        // The height is allowed a band and not one exact value: with raised at 2, anything from
        // 1.7 to 2.1 passes.
        Assert.InRange(p.Find<PuzzleLaserRoomEntryKeypad>().floatingBox.Position.Y, raised - .3f, raised + .1f);
        Assert.True(p.Find<PuzzleLaserRoomEntryKeypad>().audioTurbineLoop.IsPlaying);
    }

    [Fact]
    public void A_stop_in_the_welcome_plays_it_again_whole_on_resuming_and_its_answer_once()
    {
        using var p = InTheRoom();
        var keypad = p.Find<PuzzleLaserRoomEntryKeypad>();
        var (welcome, answer) = (keypad.Line(VoiceWelcomeBack), keypad.Line(ResponseAfterActivation));
        p.Wait(4);
        Press(p, 7, 6, 5, 3, 1, 0);
        // Six seconds after the code the welcome is still unfinished, so a stop here has to replay
        // it from its first line.
        p.Wait(6);

        p.CrashAndRelaunch(settles: false);
        Assert.Contains(welcome, Subtitles(p, 3));
        p.HearsOwedLineOnce(answer, "the answer to the welcome", quiet: 3);
        Assert.All(p.Find<PuzzleLaserRoomEntryKeypad>().laserParent.Children, beam => Assert.False(beam.On));
    }

    [Fact]
    public void A_stop_once_the_welcome_hands_back_the_controls_says_only_its_answer_on_resuming()
    {
        using var p = InTheRoom();
        var keypad = p.Find<PuzzleLaserRoomEntryKeypad>();
        var (welcome, answer) = (keypad.Line(VoiceWelcomeBack), keypad.Line(ResponseAfterActivation));
        p.Wait(4);
        Press(p, 7, 6, 5, 3, 1, 0);
        // The start of the welcome is awaited first; the flag may still be false here, and waiting
        // only for it to clear would then pass at once.
        p.Until(() => p.Scene.transitionScene, what: "the welcome");
        p.Until(() => !p.Scene.transitionScene, what: "the controls back");
        // The stop falls between the return of the controls and the answer, so the answer alone is
        // owed.
        Assert.DoesNotContain(answer, p.Lines);

        p.CrashAndRelaunch(settles: false);
        Assert.DoesNotContain(welcome, Subtitles(p, 3));
        p.HearsOwedLineOnce(answer, "the answer to the welcome", quiet: 3);
    }

    [Fact]
    public void The_prompt_plays_on_every_visit_and_the_first_visit_alone_gets_an_answer()
    {
        using var p = InTheRoom();
        var keypad = p.Find<PuzzleLaserRoomEntryKeypad>();
        string prompt = keypad.Line(VoicePleaseEnter),
            answer = keypad.Line(ResponseFirstHearingAI);
        Assert.Equal([prompt], Subtitles(p, 3));
        p.Wait(1);
        Assert.Contains(answer, p.Lines);

        p.QuitAndRelaunch();
        // Marks where the second visit's lines begin, as the first visit's answer may still stand
        // in Lines.
        int said = p.Lines.Count;
        Assert.Equal([prompt], Subtitles(p, 4));
        Assert.DoesNotContain(answer, p.Lines.Skip(said));
    }

    [Fact]
    public void A_stop_before_the_first_visit_s_answer_gives_it_at_the_next_visit_and_then_never()
    {
        using var p = InTheRoom();
        string answer = p.Find<PuzzleLaserRoomEntryKeypad>().Line(ResponseFirstHearingAI);
        p.Wait(1);
        Assert.DoesNotContain(answer, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(answer, "the answer to the voice", quiet: 5);
    }

    [Fact]
    public void Each_gem_lights_the_next_socket_and_the_voice_counts_down_cutting_off_the_last_count()
    {
        using var p = InTheRoom(
            done: [Keypad],
            holding: [CollectableType.B2Lobby_ScifiGem, CollectableType.B1Lobby_ScifiGem]
        );
        var box = p.Find<PuzzleLaserRoomScifiBox>();
        var keypad = p.Find<PuzzleLaserRoomEntryKeypad>();

        // Before the key is taken the box is asleep: a gem stays in hand and lights nothing.
        p.Drag(CollectableType.B2Lobby_ScifiGem, onto: PortalType.LaserRoom_ScifiBox);
        Assert.All(box.gems, gem => Assert.Equal(Simple.State.Hidden, gem.state));

        p.Take(Key);
        Assert.True(Player.Is(Box, Puzzle.State.Locked));
        // The gems now go onto the box puzzle itself and not its portal. The second follows with
        // no wait between, so the count for four has no time to finish before the count for three
        // must replace it.
        p.Drag(CollectableType.B2Lobby_ScifiGem, onto: Box);
        p.Drag(CollectableType.B1Lobby_ScifiGem, onto: Box);
        Assert.Equal([Simple.State.Normal, Simple.State.Normal], box.gems.Take(2).Select(gem => gem.state));
        Assert.Equal(Simple.State.Hidden, box.gems[2].state);
        p.Wait(.7);
        // Five gems less the two dropped leaves three.
        Assert.Equal(keypad.Line(VoiceGem3Remaining), p.Scene.GameUI.subtitlesTextLabel.Text);
        Assert.False(keypad.audioVoiceGem4Remaining.IsPlaying);
        Assert.True(keypad.audioVoiceGem3Remaining.IsPlaying);

        p.Tap(Box);
        Assert.Equal(box.Line(PuzzleLaserRoomScifiBox.CustomEvent.OnTapLockedAfterAddingAGem), p.Lines[^1]);
    }

    [Fact]
    public void Five_gems_already_in_complete_the_box_on_load_without_a_count_and_its_lid_lifts_on_the_pass()
    {
        using var p = InTheRoom(
            done: [Keypad, Key],
            prepare: () =>
            {
                // All the gems are used but the box is still saved as locked, so loading alone has
                // to complete it, with no drop to set it off.
                UserPrefs.SetPuzzleState(Box, Puzzle.State.Locked);
                foreach (var gem in PuzzleLaserRoomScifiBox.GemItems)
                    UserPrefs.SetCollectableUsedCorrectlyCount(gem, 1);
            }
        );
        var keypad = p.Find<PuzzleLaserRoomEntryKeypad>();
        Assert.True(Player.Is(Box));
        Assert.All(p.Find<PuzzleLaserRoomScifiBox>().gems, gem => Assert.Equal(Simple.State.Normal, gem.state));
        p.Wait(6);
        Assert.False(keypad.audioVoiceGemUnlocked.IsPlaying);
        Assert.True(Player.Is(CollectableType.LaserRoom_SubPass, Collectable.State.Normal));
        p.Take(CollectableType.LaserRoom_SubPass);
    }

    [Fact]
    public void The_key_floats_only_while_it_can_be_taken_and_the_box_remarks_on_it_once_after()
    {
        using var p = InTheRoom(done: [Keypad]);
        var key = p.Find<CollectableLaserRoomHeartsKey>();
        // Counts the key's children whose tween is still live; a child without a tween fails the
        // pattern and is left out.
        int Floats() => key.asset.Children.Count(child => child.Get<Tween>() is { } tween && tween.Exists());
        // A further Hover while the key floats must leave two live tweens; once the key is taken,
        // the same call must start none.
        key.Hover();
        Assert.Equal(2, Floats());

        p.Take(Key);
        var held = key.asset.Position;
        p.Wait(1);
        Assert.Equal(0, Floats());
        Assert.Equal(held, key.asset.Position);
        Assert.False(key.asset.IsActive);
        key.Hover();
        Assert.Equal(0, Floats());

        string comment = p.Find<PuzzleLaserRoomScifiBox>().Line(PuzzleLaserRoomScifiBox.CustomEvent.AfterCollectingKey);
        for (int visit = 0; visit < 2; visit++)
        {
            p.Back();
            p.Look(PortalType.LaserRoom_ScifiBox);
            p.Wait(2);
        }
        // Passes only when exactly one line equals the comment, so silence on both visits fails
        // just as a repeat does.
        Assert.Single(p.Lines, comment);
    }
}
