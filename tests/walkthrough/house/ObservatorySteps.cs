/*
 * Plays the hanging plants and the telescope. HangingPlants taps plants until their measured
 * heights match Heights, and Telescope drags a slider and reads the numbers on the buoys. That
 * reading is kept in the player's Notes under "buoys", where the Keypad goal of SafeSteps looks it
 * up, so Telescope has to be played first.
 */
namespace Zenmark.Walkthrough;

static class ObservatorySteps
{
    /// <summary>As the sketch has them, in steps above the lowest line.</summary>
    static readonly int[] Heights = [0, 1, 0, 1];

    [Plays(Goal.HangingPlants)]
    static void HangingPlants(Player p)
    {
        p.Take(CollectableType.Observatory_Cube, CollectableType.Observatory_Wedge1);
        p.Look(PortalType.Observatory_ChartTable);
        p.See(p.Find(SimpleType.Observatory_Sketch).asset);
        p.Solve<PuzzleHangingPlants>(
            PuzzleType.Observatory_HangingPlants,
            puzzle =>
            {
                float lowestLine = p.Named("LowestLine").Position.Y;
                // Plants pair with Heights by position. The height is measured again before each
                // tap and rounded to whole steps, so 1.04 counts as 1. Three taps are the limit
                // for a plant.
                foreach (var (plant, height) in puzzle.plants.Zip(Heights))
                    for (
                        int taps = 0;
                        taps < 3
                            && MathF.Round((plant.Node.Position.Y - lowestLine) / PuzzleHangingPlants.PLANT_MOVE_Y)
                                != height;
                        taps++
                    )
                        p.Tap(plant, thenWait: .7);
            }
        );
        p.Take(CollectableType.Observatory_Prism, CollectableType.Observatory_Wedge9);
    }

    [Plays(Goal.Telescope)]
    static void Telescope(Player p)
    {
        p.Use(CollectableType.ReadingRoom_Lens, SimpleType.Observatory_TelescopeMiddle);
        p.GoTo(SceneType.Telescope);
        var knob = p.Find<SceneTelescope>().rectSlider.Centre;
        // The knob's Y is turned over for the pointer: in a display 1000 high, 200 becomes 800.
        p.Press(knob with { Y = Display.Height - knob.Y });
        p.MoveTo(knob with { Y = Display.Height - 1 });
        p.Release();
        p.Settle();
        p.Notes["buoys"] = string.Concat(
            p.Find<PuzzleTelescope>().numbers.Select(buoy => p.Read(buoy.Find<WorldText>()!))
        );
        p.Back();
    }
}
