using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Walkthrough.Interruptions;

namespace Zenmark.Tests;

/// <summary>
/// A stopped walk fails when play goes on from the save with less than it held: an item it had taken, or a puzzle it
/// had solved, unless the puzzle is as play itself leaves it once solved.
/// </summary>
public sealed class StoppedWalkCheckTests
{
    [Theory]
    [InlineData(PuzzleType.Study_Clock, Puzzle.State.Normal, true)]
    [InlineData(PuzzleType.Study_Clock, Puzzle.State.None, true)]
    [InlineData(PuzzleType.Study_Clock, Puzzle.State.Locked, true)]
    [InlineData(PuzzleType.Lair_RubysComputer, Puzzle.State.Locked, false)]
    [InlineData(PuzzleType.Lair_RubysComputer, Puzzle.State.Normal, true)]
    [InlineData(PuzzleType.Doorway_DoorwayKeypad, Puzzle.State.Locked, false)]
    [InlineData(PuzzleType.Letterbox_ValveExterior, Puzzle.State.Normal, false)]
    [InlineData(PuzzleType.None, Puzzle.State.None, false)]
    public void Play_going_on_with_a_puzzle_unsolved_fails_the_walk_unless_play_leaves_it_so(
        PuzzleType puzzle,
        Puzzle.State after,
        bool fails
    )
    {
        PuzzleType[] solved = [PuzzleType.Study_Clock, PuzzleType.Lair_RubysComputer, PuzzleType.Doorway_DoorwayKeypad];
        using var p = TestGame.At(SceneType.Study, done: [.. solved.Cast<Enum>(), PuzzleType.Letterbox_ValveExterior]);
        using var stops = new Interruptions(p, seed: 1);
        stops.StopAndStartAgain(Way.Close);
        if (puzzle != PuzzleType.None)
            UserPrefs.SetPuzzleState(puzzle, after);

        var check = Record.Exception(p.Settle);

        Assert.Equal(fails, check is PlayException);
        if (fails)
            Assert.Contains($"{puzzle} unsolved ({after})", check!.Message);
    }

    // Only a power cut may lose what the save file had yet to hold: on the way home, or out and in again, nothing.
    [Theory]
    [InlineData(Way.GoHome)]
    [InlineData(Way.Close)]
    public void A_puzzle_lost_on_the_way_out_and_back_fails_the_walk(Way way)
    {
        using var p = TestGame.At(SceneType.Study, done: [PuzzleType.Study_Clock]);
        using var stops = new Interruptions(p, seed: 1);
        bool losing = true;
        p.Stepped += () =>
        {
            if (losing)
                UserPrefs.SetPuzzleState(PuzzleType.Study_Clock, Puzzle.State.Normal);
            losing = false;
        };

        Assert.Equal(way, stops.StopAndStartAgain(way).How);

        var check = Assert.Throws<PlayException>(p.Resume);
        Assert.Contains($"{PuzzleType.Study_Clock} unsolved", check.Message);
    }

    [Theory]
    [InlineData(Way.Close, true)]
    [InlineData(Way.CutPower, false)] // the save file had yet to hold the visit, so the line is owed again
    public void A_first_line_heard_again_after_a_stop_fails_the_walk_unless_a_power_cut_lost_what_said_it(
        Way way,
        bool fails
    )
    {
        using var p = Workshop.Enter();
        using var stops = new Interruptions(p, seed: 1);
        p.Look(Workshop.Bench);
        stops.StopAndStartAgain(way);
        if (way == Way.Close)
            UserPrefs.SetCloseUpVisitCount(Workshop.Bench, 0);
        else
            Assert.Equal(0, UserPrefs.GetCloseUpVisitCount(Workshop.Bench));

        var check = Record.Exception(() =>
        {
            p.Look(PortalType.None);
            p.Look(Workshop.Bench);
            p.Wait(.5);
        });

        Assert.Equal(fails, check is PlayException);
        if (fails)
            Assert.Contains("\"A bench.\" was said again", check!.Message);
        Assert.Equal(2, p.Lines.Count(line => line == "A bench."));
    }

    [Fact]
    public void A_line_still_owed_when_the_walk_is_over_fails_it()
    {
        using var p = Workshop.Enter();
        using var stops = new Interruptions(p, seed: 1);
        p.Tap(Workshop.Lever);
        var check = Assert.Throws<PlayException>(stops.CheckNothingOwed);
        Assert.Contains("lines never said", check.Message);

        p.Wait(1.5);
        stops.CheckNothingOwed();

        // A close-up come back to still owes its first line only where the game lost it.
        UserPrefs.SetCloseUpVisitCount(Workshop.Bench, 2);
        UserPrefs.SetCloseUpArrivalOwed(Workshop.Bench, true);
        Assert.Throws<PlayException>(stops.CheckNothingOwed);
    }

    [Fact]
    public void Play_going_on_with_an_item_never_taken_fails_the_walk()
    {
        using var p = TestGame.At(SceneType.Study, holding: [CollectableType.Study_Record]);
        using var stops = new Interruptions(p, seed: 1);
        stops.StopAndStartAgain(Way.CutPower);
        UserPrefs.SetCollectableHistory([]);

        var check = Assert.Throws<PlayException>(p.Settle);
        Assert.Contains($"{CollectableType.Study_Record} never taken", check.Message);
    }
}
