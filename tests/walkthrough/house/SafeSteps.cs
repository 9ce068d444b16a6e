/*
 * Opens the safe layer by layer: rings, tiles and casing, keypad and cogs, then the hacking
 * device. The goals find out what to do from the live puzzle, and the extension methods Type,
 * TurnHome and StopReels turn that into taps, turns and clicks. Progress is read from the puzzle
 * too, so a layer left part way is taken up where it stands. Keypad also needs the "buoys" note
 * that Telescope in ObservatorySteps writes.
 */
namespace Zenmark.Walkthrough;

/// <summary>The four layers of the lounge's safe.</summary>
public static class SafeSteps
{
    /// <summary>Presses the keys that put these digits on the broken keypad's screen.</summary>
    public static void Type(this Player p, PuzzleSafe03BrokenKeypad keypad, string digits)
    {
        // The keys are crosswired, so a key is chosen by the number it gives, not by its place.
        // Those numbers count from 0: the digit 3 looks for the key that gives 2. Single throws
        // unless exactly one key matches.
        foreach (char digit in digits)
            p.Tap(
                keypad
                    .buttons.Where((_, key) => PuzzleSafe03BrokenKeypad.GetCrosswiredNumber(key) == digit - '1')
                    .Single(),
                .15
            );
    }

    /// <summary>Turns wheels home in the given order. Each may drive only those that come after it.</summary>
    public static void TurnHome(this Player p, PuzzleGearedWheels puzzle, params int[] order) =>
        p.TurnHome(puzzle, Vector3.UnitZ, order);

    /// <summary>Turns wheels home in the given order, each about an axis of the world that its angle grows about.</summary>
    public static void TurnHome(this Player p, PuzzleGearedWheels puzzle, Vector3 axis, params int[] order)
    {
        foreach (int wheel in order)
        {
            // A wheel within half a notch of home is left alone.
            if (Math.Abs(Left()) > PuzzleGearedWheels.NotchAngleIncrement / 2)
                p.Turn(puzzle.wheels[wheel].Node, axis, Left, tolerance: 3);

            // Passed to Turn as a function, so the angle still to go can be measured afresh while
            // the wheel moves.
            float Left() => Maths.TurnBetween(puzzle.AngleOf(wheel), 0);
        }
    }

    /// <summary>Stops the hacker's reels on the serial number, from whichever is next.</summary>
    public static void StopReels(this Player p, PuzzleSafe04Hacker hacker, int count = 5)
    {
        // Keeps the texts of a single character, which are taken as the serial's digits in the
        // order they are found. Any other text on that layer is passed over by its length.
        var plate = p.Named("ScannerLayer").FindAll<WorldText>().Where(text => text.Text.Length == 1);
        int[] serial = [.. plate.Select(digit => int.Parse(p.Read(digit)))];
        var button = Player.PixelOf(hacker.hackerDeviceParent.Position);
        // Begins at the slot the device has reached, so reels already stopped are not clicked
        // again.
        for (int reel = hacker.currentSlot; reel < count; reel++)
        {
            // The click must fall while the reel shows its digit, so it waits for the number to
            // light up.
            p.Until(() => hacker.LitNumber == serial[reel], 15);
            p.Click(button);
        }
    }

    [Plays(Goal.SafeRings)]
    static void Rings(Player p)
    {
        p.Operate(SimpleType.Loungeroom_Painting);
        // Ring 1 comes last because turning it must not disturb rings 0 and 2.
        p.Solve<PuzzleSafe01Rings>(PuzzleType.Loungeroom_Rings, rings => p.TurnHome(rings, 0, 2, 1));
        p.Take(CollectableType.Loungeroom_Gem);
    }

    [Plays(Goal.SafeTiles)]
    static void Tiles(Player p)
    {
        p.Use(CollectableType.Study_SafeTile, on: PuzzleType.Loungeroom_Tiles);
        p.Solve<PuzzleSafe02Tiles>(
            PuzzleType.Loungeroom_Tiles,
            puzzle =>
            {
                p.Wait(3.3);
                // A rotation counts quarter turns, and a multiple of 4 is upright. A tile at 1 is
                // tapped for 1, 2 and 3, three times in all; one at 0 is not tapped. The loop also
                // stops as soon as the puzzle completes.
                foreach (var (index, tile) in puzzle.tiles.Index())
                    for (
                        int turn = (int)PuzzleSafe02Tiles.getTileRotation(index);
                        turn % 4 != 0 && !Player.Is(puzzle.puzzleType);
                        turn++
                    )
                        p.Tap(tile, .1);
            }
        );
        p.Solve<PuzzleSafe03Casing>(
            PuzzleType.Loungeroom_Casing,
            casing =>
            {
                // The hits of both stages together are the upper limit. A casing that was partly
                // broken before needs fewer, and the check on its state ends the loop early.
                const int Taps = PuzzleSafe03Casing.TOTAL_HITS_STAGE1 + PuzzleSafe03Casing.TOTAL_HITS_STAGE2;
                for (int tap = 0; tap < Taps && !Player.Is(casing.puzzleType); tap++)
                {
                    p.Press(casing);
                    p.Release();
                    p.Wait(.1);
                }
            }
        );
    }

    [Plays(Goal.SafeKeypad)]
    static void Keypad(Player p)
    {
        p.Use(CollectableType.Study_Screwdriver, on: PuzzleType.Loungeroom_BrokenKeypad);
        p.Solve<PuzzleSafe03BrokenKeypad>(
            PuzzleType.Loungeroom_BrokenKeypad,
            keypad =>
            {
                p.Wait(2);
                // Skips as many digits as the screen already shows: with two there, typing starts
                // at the third.
                p.Type(keypad, p.Notes["buoys"][keypad.screenText.Text.Length..]);
                p.Until(() => Player.Is(keypad.puzzleType), 13);
                p.Wait(1);
            }
        );
        p.Solve<PuzzleSafe03Cogs>(PuzzleType.Loungeroom_Cogs, cogs => p.TurnHome(cogs, 0, 1, 2, 3));
    }

    [Plays(Goal.SafeHack)]
    static void Hack(Player p)
    {
        p.Use(CollectableType.Foyer_HackerDevice, on: PuzzleType.Loungeroom_Hacker);
        // Fitting the device may have been done before a stop, so the view is sought separately
        // while the puzzle is unsolved.
        if (!Player.Is(PuzzleType.Loungeroom_Hacker))
            p.Look(PortalType.Loungeroom_HackerDevice);
        p.Solve<PuzzleSafe04Hacker>(PuzzleType.Loungeroom_Hacker, hacker => p.StopReels(hacker));
        p.Take(CollectableType.Loungeroom_C4);
        p.Operate(SimpleType.Loungeroom_SafeButton);
    }
}
