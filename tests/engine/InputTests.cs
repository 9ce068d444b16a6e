/*
 * Checks that queued input is handed out over the engine's steps without losing or merging what a
 * game must see apart. Each test fills the queue at one go, then steps the runtime and notes what
 * the input shows after each step. Most do so through Watch, which goes on until the queue is
 * empty.
 */
namespace Zenmark.Tests;

public sealed class InputTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_drag_and_a_click_queued_at_once_are_each_seen_step_by_step_where_they_happened()
    {
        Input.Queue.MoveMouse(new(1, 0));
        Input.Queue.Press(MouseButton.Left);
        Input.Queue.MoveMouse(new(2, 0));
        Input.Queue.MoveMouse(new(3, 0));
        Input.Queue.Release(MouseButton.Left);
        Input.Queue.MoveMouse(new(4, 0));
        Input.Queue.Click(MouseButton.Left);

        var seen = Watch(() =>
            Input.WentDown(MouseButton.Left) ? $"down {Input.MousePosition.X}"
            : Input.WentUp(MouseButton.Left) ? $"up {Input.MousePosition.X}"
            : $"held {Input.MousePosition.X}"
        );

        // The moves to 2 and 3 share a step because only the last place matters while dragging,
        // but a press and a release never do, and each is seen at the place where it happened.
        Assert.Equal(["down 1", "held 3", "up 3", "down 4", "up 4"], seen);
    }

    [Fact]
    public void Moves_that_came_between_two_pictures_are_shared_out_among_the_steps_before_the_next()
    {
        Input.Queue.Press(MouseButton.Left);
        for (int x = 1; x <= 7; x++)
            Input.Queue.MoveMouse(new(x, 0));
        Input.Queue.Release(MouseButton.Left);
        Input.Queue.SpreadMovesOver(4);

        var seen = Watch(() => $"{Input.MousePosition.X}{(Input.WentUp(MouseButton.Left) ? " up" : "")}");

        // Left to itself the next step would take all seven moves at once; after the picture's steps, it does again.
        Assert.Equal(["-1", "3", "5", "7", "7 up"], seen);
        Input.Queue.MoveMouse(new(8, 0));
        Input.Queue.MoveMouse(new(9, 0));
        Assert.Equal(["9"], Watch(() => $"{Input.MousePosition.X}"));
    }

    [Fact]
    public void An_instant_two_finger_tap_and_the_tap_after_it_keep_every_phase()
    {
        Input.Queue.Finger(0, TouchPhase.Began, default);
        Input.Queue.Finger(1, TouchPhase.Began, default);
        Input.Queue.Finger(0, TouchPhase.Ended, default);
        Input.Queue.Finger(1, TouchPhase.Ended, default);
        Input.Queue.Finger(0, TouchPhase.Began, default);
        Input.Queue.Finger(0, TouchPhase.Moved, default);
        Input.Queue.Finger(0, TouchPhase.Ended, default);

        var seen = Watch(() => string.Join(' ', Input.Touches.ToArray().Select(touch => touch.Phase)));

        // The empty step is how a two-finger tap is known to be over.
        Assert.Equal(["Began Began", "Ended Ended", "", "Began", "Moved", "Ended"], seen);
    }

    [Theory]
    [InlineData(Key.Down, Buttons.Down, true)]
    [InlineData(Key.Enter, Buttons.Submit, false)]
    public void Only_a_held_direction_repeats(Key key, string button, bool repeats)
    {
        Input.Queue.Press(key);
        int presses = 0;
        // The key is held for one second of steps and never released, so any press after the first
        // is a repeat.
        for (int step = 0; step < Clock.StepsPerSecond; step++)
        {
            run.Step();
            presses += Input.WentDown(button) ? 1 : 0;
        }
        Assert.Equal(repeats, presses > 1);
    }

    List<T> Watch<T>(Func<T> look)
    {
        List<T> seen = [];
        while (!Input.Queue.IsEmpty)
        {
            // The look comes after every step, since going down or up shows only in the step that
            // took it.
            run.Step();
            seen.Add(look());
        }
        return seen;
    }
}
