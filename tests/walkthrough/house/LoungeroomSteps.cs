/*
 * Plays the coffee table, the draining of the pool and the end of chapter 1. The coffee table is a
 * chain of buttons, key and snakes, and its waits on the view or the puzzle's stage keep one part
 * from starting before the last has finished. The goals check saved state before the steps that
 * deeds do not guard themselves, such as a plain Tap, so that a replay does not repeat them.
 */
namespace Zenmark.Walkthrough;

/// <summary>The lounge's alarm, coffee table and fireplace.</summary>
public static class LoungeroomSteps
{
    /// <summary>Taps the tiles of the present snake that are not lit yet.</summary>
    public static void LightSnake(this Player p, PuzzleCoffeeTable table)
    {
        // The filter runs lazily, so a tile is checked just before its turn to be tapped, not when
        // the loop begins.
        foreach (
            int tile in PuzzleCoffeeTable
                .Snakes[PuzzleCoffeeTable.CurrentPuzzle]
                .Where(tile => !PuzzleCoffeeTable.IsGlowing(tile))
        )
            p.Tap(table.tiles[tile], thenWait: .05);
    }

    [Plays(Goal.Chapter1End)]
    static void Chapter1End(Player p)
    {
        if (!Player.HasVisited(SceneType.OutroChapter1))
        {
            p.Use(CollectableType.Observatory_Prism, on: SimpleType.Loungeroom_AlarmSocket);
            // A portal that is not open gets a tap first, and the tap below follows in either
            // case. An open one is tapped just once.
            if (!Player.Is(PortalType.Loungeroom_Pool))
                p.Tap(PortalType.Loungeroom_Pool);
            p.Tap(PortalType.Loungeroom_Pool);
        }
        p.ReachEndScreen(SceneType.OutroChapter1);
    }

    [Plays(Goal.CoffeeTable)]
    static void CoffeeTable(Player p)
    {
        p.Solve<PuzzleCoffeeTableButtons>(
            PuzzleType.Loungeroom_CoffeeTableButtons,
            puzzle =>
            {
                foreach (int button in puzzle.ButtonsLeft)
                    p.Tap(puzzle.buttons[button]);
                p.Until(() => p.View == PortalType.Loungeroom_TableKeyHole);
            }
        );
        // Use would skip a spent key by itself, but the wait below would not: on a replay the view
        // may be elsewhere, and TableTop might not come.
        if (!Player.HasUsed(CollectableType.Bathroom_TableKey))
        {
            p.Use(CollectableType.Bathroom_TableKey, on: SimpleType.Loungeroom_CoffeeTableKeyHole);
            p.Until(() => p.View == PortalType.Loungeroom_TableTop);
        }
        p.Solve<PuzzleCoffeeTable>(
            PuzzleType.Loungeroom_CoffeeTable,
            table =>
            {
                while (PuzzleCoffeeTable.CurrentPuzzle < PuzzleCoffeeTable.Snakes.Count)
                {
                    // The stage is copied because CurrentPuzzle moves on once the snake is lit.
                    // Starting from CurrentPuzzle also lets a replay resume at the snake it had
                    // reached.
                    int stage = PuzzleCoffeeTable.CurrentPuzzle;
                    p.LightSnake(table);
                    p.Until(() => PuzzleCoffeeTable.CurrentPuzzle > stage);
                    p.Wait(2);
                }
            }
        );
        p.Take(CollectableType.Loungeroom_Wedge3);
    }

    [Plays(Goal.PoolDrained)]
    static void PoolDrained(Player p)
    {
        p.Use(CollectableType.Loungeroom_GlassFull, on: SimpleType.Loungeroom_Flames);
        p.Use(CollectableType.Bedroom_IsolatorKey, on: SimpleType.Loungeroom_Switch);
        // The tap and the wait for the ride to the pool belong to a switch not yet activated. If
        // it already is, GoTo alone gets there.
        if (!Player.Is(SimpleType.Loungeroom_Switch))
        {
            p.Tap(SimpleType.Loungeroom_Switch);
            p.Until(() => p.Location == SceneType.Pool);
        }
        p.GoTo(SceneType.Pool);
    }
}
