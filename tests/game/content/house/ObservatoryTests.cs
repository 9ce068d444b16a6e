using Zenmark.Walkthrough;

namespace Zenmark.Tests;

public class ObservatoryTests
{
    const PuzzleType Plants = PuzzleType.Observatory_HangingPlants;

    [Fact]
    public void The_plants_keep_their_heights_over_a_relaunch_and_then_start_downward_again()
    {
        using var p = TestGame.At(SceneType.Observatory);
        Tap(0, 0, 1, 3, 2, 2);
        Assert.False(Player.Is(Plants));

        // The first plant was last on its way up; the second goes down first too, and back.
        p.QuitAndRelaunch();
        Tap(1, 1, 0);

        Assert.True(Player.Is(Plants));
        // What the pots did is said, for the view goes to the telescope and the prism drops out of sight.
        Assert.Contains("Down comes the prism", p.Lines[^1]);
        // The pulleys were explained at the first pull, and not again after the relaunch.
        string explained = p.Find<PuzzleHangingPlants>().Line(PuzzleHangingPlants.CustomEvent.OnFirstMovingAPlant);
        Assert.Single(p.Lines, line => line == explained);

        void Tap(params int[] plants)
        {
            var rack = (PuzzleHangingPlants)p.Reach(Plants);
            foreach (int plant in plants)
                p.Tap(rack.plants[plant], thenWait: .7);
        }
    }

    [Fact]
    public void The_zoom_drops_its_overshoot_and_keeps_its_place_over_a_relaunch()
    {
        using var p = TestGame.At(SceneType.Telescope);
        var telescope = p.Find<SceneTelescope>();
        var lowest = telescope.rectSlider.Centre;
        p.Press(lowest with { Y = Display.Height - lowest.Y });
        p.MoveTo(lowest with { Y = Display.Height - 1 });
        p.Release();
        float travel = telescope.rectSlider.Centre.Y - lowest.Y;
        Assert.True(travel < 0);

        p.QuitAndRelaunch();

        Assert.Equal(travel, SceneTelescope.movedTotalY, .01f);
        Assert.Equal(lowest.Y + travel, p.Find<SceneTelescope>().rectSlider.Centre.Y, .01f);
    }
}
