/*
 * Sets a lever in a sketched garage and has the walkthrough driver try to operate it. One test
 * puts the lever where a person could not use it and expects a PlayException that says why; the
 * other keeps it in reach and varies the window. Both go through Enter, which adds the test's own
 * rows to a fixed view.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;

namespace Zenmark.Tests;

/// <summary>The driver refuses what a person could not see or hit, and no shape of window hides what a view frames.</summary>
public class SightTests
{
    const SimpleType Target = Workshop.Lever;

    [Theory]
    [InlineData("behind a block", "cannot be seen where it can be hit")]
    [InlineData("behind another object", "is covered by")]
    [InlineData("behind the dock", "is covered by the interface")]
    [InlineData("outside the view", "is out of the picture")]
    [InlineData("far away", "design points across")]
    public void The_driver_fails_on_a_target_that_is(string where, string complaint)
    {
        using var player = Enter(l =>
        {
            // The eye is at z = -5 and looks along z, so a block at z = -2 stands between it and
            // the lever at 0.
            var block = where switch
            {
                "behind the dock" => l.Block(3.5),
                "outside the view" => l.Block(6),
                "far away" => l.Block(z: 40),
                _ => l.Block(),
            };
            l.Simple(Target, block).Tap();
            if (where == "behind a block")
                l.Block(z: -2);
            if (where == "behind another object")
                l.Simple(Workshop.Hatch, l.Block(z: -2)).Tap();
        });

        Assert.Contains(complaint, Assert.Throws<PlayException>(() => player.Operate(Target)).Message);
        // The refusal must also leave the lever as it was.
        Assert.False(Player.Is(Target));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1080, 720)]
    [InlineData(1728, 720)]
    public void What_is_framed_beside_the_dock_can_be_reached_in_a_window_of(int width, int height)
    {
        using var player = Enter(l => l.Simple(Target, l.Block(2.6)).Tap());
        Display.Resize(width, height);
        // Lets the game take in the new window size before the driver aims.
        player.Step();

        player.Operate(Target);

        Assert.True(Player.Is(Target));
    }

    /// <summary>
    /// The hammer is held so that the dock has something in it, and the source is replaced at
    /// launch, before the garage is loaded.
    /// </summary>
    static Player Enter(Action<SketchedLayout> rows) =>
        TestGame.At(
            SceneType.Garage,
            holding: [Workshop.Hammer],
            atLaunch: () =>
                Scenes.Source = new Catalogue().With(
                    nameof(SceneType.Garage),
                    () =>
                        new SketchedLayout(
                            SceneType.Garage,
                            l =>
                            {
                                l.View(eye: (0, 1, -5), at: (0, 1, 0));
                                rows(l);
                            }
                        ).Assemble()
                )
        );
}
