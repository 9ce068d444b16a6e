/*
 * Plays the layered safe in the lounge room, lock by lock: rings, tiles, glass, keypad, cogs and
 * code breaker. At starts a game with the earlier locks already open and the needed item in place,
 * so each test meets its lock at once. The tests then work it with player actions such as
 * TurnHome, Tap, Type and StopReels, and judge it by Player.Is, the spoken lines, the glow of
 * materials or captured pictures. Several stop play midway to prove that progress on a lock is
 * saved.
 */
using Zenmark.Desktop;
using Zenmark.Walkthrough;
using static Zenmark.Game.PuzzleType;

namespace Zenmark.Tests;

public class SafeTests
{
    /// <summary>
    /// The order counts: At opens everything listed before the lock under test. For
    /// Loungeroom_Casing that is the rings and the tiles.
    /// </summary>
    static readonly PuzzleType[] Locks =
    [
        Loungeroom_Rings,
        Loungeroom_Tiles,
        Loungeroom_Casing,
        Loungeroom_BrokenKeypad,
        Loungeroom_Cogs,
        Loungeroom_Hacker,
    ];

    /// <summary>
    /// Works out the digits to type from the puzzle's own tables, so the tests follow a change of
    /// wiring. GetCrosswiredNumber counts from zero, hence the one added: a result of 0 is typed as
    /// 1.
    /// </summary>
    static string Code =>
        string.Concat(
            PuzzleSafe03BrokenKeypad.CorrectOrder.Select(key => PuzzleSafe03BrokenKeypad.GetCrosswiredNumber(key) + 1)
        );

    /// <summary>
    /// In both wrong orders wheel 0 is turned last, so it ends at home and the second list leaves
    /// it out. The lock then opens only if the relaunch kept wheel 0 where it was.
    /// </summary>
    [Theory]
    [InlineData(Loungeroom_Rings, new[] { 1, 2, 0 }, new[] { 2, 1 })]
    [InlineData(Loungeroom_Cogs, new[] { 3, 2, 1, 0 }, new[] { 1, 2, 3 })]
    public void Wheels_turned_home_in_the_wrong_order_undo_each_other_and_stay_so_over_a_relaunch(
        PuzzleType puzzle,
        int[] wrongOrder,
        int[] rest
    )
    {
        using var p = At(puzzle);
        p.TurnHome((PuzzleGearedWheels)p.Reach(puzzle), wrongOrder);
        Assert.False(Player.Is(puzzle));

        p.QuitAndRelaunch();
        p.TurnHome((PuzzleGearedWheels)p.Reach(puzzle), rest);

        Assert.True(Player.Is(puzzle));
        // The layer has slid aside and the next is still to come down: the shaft is bare, and the gold out of sight.
        p.Wait(3.5);
        Assert.False(((SceneLoungeroom)p.Scene).safeGold.IsActive);
    }

    [Fact]
    public void The_rings_say_once_what_a_ring_home_and_a_ring_that_drives_another_mean()
    {
        using var p = At(Loungeroom_Rings);
        var rings = (PuzzleSafe01Rings)p.Reach(Loungeroom_Rings);
        p.TurnHome(rings, 1);
        Assert.Contains("red tick", p.Lines[^1]);
        p.TurnHome(rings, 0);
        Assert.Contains("drags another", p.Lines[^1]);

        // Both lessons have now been given. Turning ring 1 away by 45 degrees and bringing it home
        // again would earn them afresh if they were not said once only, so the count of lines must
        // stand still.
        int said = p.Lines.Count;
        float away = rings.AngleOf(1) + 45;
        // The function gives the turn still to go, and the drag ends once that is within three
        // degrees.
        p.Turn(rings.wheels[1].Node, Vector3.UnitZ, () => Maths.TurnBetween(rings.AngleOf(1), away), tolerance: 3);
        p.TurnHome(rings, 1, 0);
        Assert.Equal(said, p.Lines.Count);
    }

    [Fact]
    public void A_driven_ring_stays_lit_a_moment_after_the_drag_and_then_goes_out()
    {
        using var p = At(Loungeroom_Rings);
        var rings = (PuzzleSafe01Rings)p.Reach(Loungeroom_Rings);
        float Glow(int ring) => rings.wheels[ring].Node.Get<Model>()!.Materials[0].Glow;
        float away = rings.AngleOf(0) + 45;
        // Turning ring 0 drives ring 2 and not ring 1, so half a second after the drag ring 2 must
        // still glow while ring 1 stays dark.
        p.Turn(rings.wheels[0].Node, Vector3.UnitZ, () => Maths.TurnBetween(rings.AngleOf(0), away), 3, thenWait: .5);

        Assert.True(Glow(2) > 1, "the ring driven by the first is lit after the drag");
        Assert.Equal(0, Glow(1));
        p.Wait(1.5);
        Assert.Equal(0, Glow(2));
    }

    [Fact]
    public void The_tiles_ignore_rosettes_and_take_the_straight_wire_either_way_up()
    {
        // One count per tile, in the order of the tiles array; a 0 leaves its tile as it came. The
        // list is one tap short on purpose: tile 18 gets one here and its second after the
        // relaunch.
        int[] taps = [3, 2, 3, 1, 3, 0, 3, 0, 0, 3, 1, 3, 1, 2, 1, 1, 3, 0, 1, 0];
        using var p = At(Loungeroom_Tiles, CollectableType.Study_SafeTile);
        p.Wait(3.3);
        foreach (var (tile, count) in p.Find<PuzzleSafe02Tiles>().tiles.Zip(taps))
            for (int tap = 0; tap < count; tap++)
                p.Tap(tile, .05);
        // Still locked with one tap missing, which proves that the last tap below is what solves
        // it, on top of turns kept in the save.
        Assert.False(Player.Is(Loungeroom_Tiles));

        p.QuitAndRelaunch();
        p.Tap(p.Find<PuzzleSafe02Tiles>().tiles[18]);

        Assert.True(Player.Is(Loungeroom_Tiles));
    }

    [Fact]
    public void The_glass_gives_way_at_the_thirty_sixth_tap_however_often_play_stops()
    {
        using var p = At(Loungeroom_Casing);
        for (int tap = 1; tap <= 36; tap++)
        {
            // Checked before each tap, so after 35 taps the glass must still hold. The relaunches
            // after taps 13 and 30 would push the end past 36 if the hits were not saved.
            Assert.False(Player.Is(Loungeroom_Casing));
            p.Tap(Loungeroom_Casing);
            if (tap is 13 or 30)
                p.QuitAndRelaunch();
        }

        Assert.True(Player.Is(Loungeroom_Casing));
    }

    [Fact]
    public void Every_tap_on_the_glass_shows_until_it_gives_way()
    {
        using var p = At(Loungeroom_Casing);
        using var screen = new Offscreen();
        p.Reach(Loungeroom_Casing);
        p.Wait(2);
        var before = screen.Capture(1);
        // Stops one short of the hits of both stages together, as the last hit is the one that
        // makes the glass give way.
        for (int tap = 1; tap < PuzzleSafe03Casing.TOTAL_HITS_STAGE1 + PuzzleSafe03Casing.TOTAL_HITS_STAGE2; tap++)
        {
            p.Tap(Loungeroom_Casing);
            p.Wait(.4);
            var after = screen.Capture(1);
            // Each picture is compared with the one from the tap before, not with the untouched
            // glass, so a single tap without effect is caught.
            Assert.True(Differing(before, after) > 100, $"Tap {tap} changed nothing that can be seen.");
            before = after;
        }
        // Now and then a line says that the knocking gets somewhere, through the pane and then its shards.
        string[] progress =
        [
            "cracks where I knock",
            "Keep knocking",
            "Nearly through",
            "given way",
            "One piece out",
            "Half the pane",
        ];
        // Turns each spoken line into the progress phrase it contains and drops lines that contain
        // none. Equality then demands every phrase once and in this order, whatever else is said
        // between.
        Assert.Equal(progress, p.Lines.Select(line => progress.FirstOrDefault(line.Contains)).OfType<string>());
    }

    /// <summary>
    /// Counts pixel values that differ by more than 12, so that faint changes in the picture do not
    /// pass for a crack.
    /// </summary>
    static int Differing(Texture a, Texture b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 12);

    [Fact]
    public void The_keypad_refuses_even_the_right_code_before_the_telescope_and_hints_at_every_second_try()
    {
        using var p = At(Loungeroom_BrokenKeypad, CollectableType.Study_Screwdriver);
        // The first refusal says that the code is wrong and the second gives the hint. The
        // telescope has not been visited in this game, which is why the right code is refused.
        foreach (bool hints in new[] { false, true })
        {
            p.Wait(2);
            p.Type(p.Find<PuzzleSafe03BrokenKeypad>(), Code);
            p.Wait(1);
            Assert.Contains(hints ? "Trust the screen" : "Not those four", p.Lines[^1]);
        }

        // Leaves time for a late opening before the lock is checked.
        p.Wait(13);
        Assert.False(Player.Is(Loungeroom_BrokenKeypad));
    }

    [Fact]
    public void A_crash_after_the_right_code_still_bares_the_cogs()
    {
        using var p = At(Loungeroom_BrokenKeypad, CollectableType.Study_Screwdriver);
        // One visit to the telescope is what lets the keypad take the code.
        UserPrefs.SetSceneVisitCount(SceneType.Telescope, 1);
        p.Wait(2);
        p.Type(p.Find<PuzzleSafe03BrokenKeypad>(), Code);

        // No wait comes before the crash: the accepted code must already be in the save, or the
        // cogs could not be reached.
        p.CrashAndRelaunch();
        p.TurnHome((PuzzleGearedWheels)p.Reach(Loungeroom_Cogs), 0, 1, 2, 3);

        Assert.True(Player.Is(Loungeroom_Cogs));
    }

    [Fact]
    public void A_wrong_stop_restarts_the_reels_and_a_crash_in_the_download_does_not_lock_the_safe()
    {
        using var p = At(Loungeroom_Hacker, CollectableType.Foyer_HackerDevice);
        var hacker = p.Find<PuzzleSafe04Hacker>();
        p.Settle();
        // Two reels are stopped rightly and the next press comes straight after, too soon for the
        // third. That mistake must send currentSlot from 2 back to 0.
        p.StopReels(hacker, count: 2);
        p.Press(hacker);
        p.Release();
        p.Wait(1.1);
        Assert.Equal(0, hacker.currentSlot);

        p.StopReels(hacker);
        // Crashes just after the last reel is stopped; the charge must be there to take all the
        // same.
        p.CrashAndRelaunch();
        p.Take(CollectableType.Loungeroom_C4);

        Assert.Equal([CollectableType.Loungeroom_C4], p.Inventory);
        Assert.True(((SceneLoungeroom)p.Scene).safeGold.IsActive);
    }

    [Theory]
    [InlineData(0, PuzzleSafe04Hacker.CustomEvent.StoppedBeforeLit)]
    [InlineData(2, PuzzleSafe04Hacker.CustomEvent.StoppedOneOut)]
    [InlineData(7, PuzzleSafe04Hacker.CustomEvent.StoppedWide)]
    public void A_wrong_stop_says_how_near_it_was(int stoppedOn, PuzzleSafe04Hacker.CustomEvent said)
    {
        using var p = At(Loungeroom_Hacker, CollectableType.Foyer_HackerDevice);
        var hacker = p.Find<PuzzleSafe04Hacker>();
        var firstReel = hacker.hackerDeviceParent.Get<Model>()!.Materials[PuzzleSafe04Hacker.ReelSlots[0]];
        // The reels spin from 9, dark; the first stops on 3, and lights as 7 goes by. 2 follows 3.
        p.Until(() => firstReel.Texture == hacker.hackerDeviceNumbersDeactivated, 15);
        // 0 stands for no lit number, so that case presses at once while the reel is dark. The
        // others wait for their number: 2 is next to the 3 that is wanted, and 7 is far from it.
        if (stoppedOn != 0)
            p.Until(() => hacker.LitNumber == stoppedOn, 15);
        p.Press(hacker);
        p.Release();
        Assert.Equal(hacker.Line(said), p.Lines[^1]);
    }

    [Theory]
    // The picture of the 3 centred stays up while the reel spins on out of its window.
    [InlineData(true, 1)]
    // Shown as it spins, the same late tap is a wrong stop.
    [InlineData(false, 0)]
    public void A_tap_stops_the_reel_on_the_number_that_the_picture_showed(bool stillShown, int reelAfter)
    {
        using var p = At(Loungeroom_Hacker, CollectableType.Foyer_HackerDevice);
        var hacker = p.Find<PuzzleSafe04Hacker>();
        var firstReel = hacker.hackerDeviceParent.Get<Model>()!.Materials[PuzzleSafe04Hacker.ReelSlots[0]];
        float centred = PuzzleSafe04Hacker.getNumberOffset(PuzzleSafe04Hacker.Solution[0]);
        // Waits for the moment when the 3 is centred in a lit reel. By the tap, .3 seconds later,
        // the reel has moved on, and only the PictureShown call in the first case makes the tap
        // count for the 3.
        p.Until(() => hacker.LitNumber != 0 && Math.Abs(firstReel.TextureOffset.Y - centred) < .005f, 15);
        if (stillShown)
            Clock.PictureShown();
        p.Wait(.3);

        p.Press(hacker);
        p.Release();
        Assert.Equal(reelAfter, hacker.currentSlot);
    }

    [Fact]
    public void A_tap_on_what_wants_a_drag_or_a_held_finger_says_so_and_a_turn_does_not()
    {
        const string Kit = "It turns, if I drag it round.";
        using (var p = At(Loungeroom_Rings))
        {
            var rings = (PuzzleSafe01Rings)p.Reach(Loungeroom_Rings);
            p.Tap(rings.wheels[1]);
            Assert.Equal(Kit, p.Lines[^1]);

            // Clears what the tap said, so the check below hears only what the turn itself brings.
            p.Scene.GameUI.ClearCurrentDialogueText();
            p.Lines.Clear();
            p.TurnHome(rings, 2);
            Assert.DoesNotContain(Kit, p.Lines);
        }

        // Before the code breaker is in, a tap on the pad scans nothing: it says that it wants a finger held there.
        using var scanning = At(Loungeroom_Hacker);
        scanning.Tap(Loungeroom_FingerScanner);
        Assert.Equal(scanning.Find(Loungeroom_FingerScanner).sceneObjectText.puzzleOnTapNormal, scanning.Lines[^1]);

        // Held there, it scans the finger and refuses it.
        scanning.Wait(.5);
        // The same pad held for 1.3 seconds instead of tapped is scanned, and gives the refusal in
        // place of the hint.
        scanning.Press(scanning.Find(Loungeroom_FingerScanner));
        scanning.Wait(1.3);
        scanning.Release();
        Assert.StartsWith("Not my finger", scanning.Lines[^1]);
    }

    /// <summary>A game in which every earlier lock is open, and this one has been given the item it needs.</summary>
    static Player At(PuzzleType puzzle, params CollectableType[] needs)
    {
        // The painting in front of the safe is always opened too, and TakeWhile stops before the
        // lock asked for, which stays shut.
        var p = TestGame.At(
            SceneType.Loungeroom,
            holding: needs,
            done: [SimpleType.Loungeroom_Painting, .. Locks.TakeWhile(earlier => earlier != puzzle).Cast<Enum>()]
        );
        // Puts each item to use on the lock, so a test begins with it fitted and no longer
        // carried.
        foreach (var item in needs)
            p.Use(item, on: puzzle);
        return p;
    }
}
