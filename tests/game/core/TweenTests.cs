/*
 * Runs tweens on a node by advancing the clock and compares where the node stands with expected
 * values. BareStage supplies Run, whose Advance and Step move time on, and each test gets a fresh
 * target under a parent that is itself moved, so local and world positions differ.
 */
using Zenmark.Game;

namespace Zenmark.Tests;

public sealed class TweenTests : BareStage
{
    readonly Node target;

    public TweenTests() => target = new("Target", new Node("Parent") { LocalPosition = new(10, 0, 0) });

    /// <summary>
    /// The ease takes time, start, change and duration, so a curve value e comes out as 1 + 2e.
    /// StrongIn at half time is .5 to the fifth, .03125, and yields 1.0625.
    /// </summary>
    [Theory]
    [InlineData(TweenEaseType.BackIn, .5f, -.0876975f)]
    [InlineData(TweenEaseType.BackInOut, .75f, 1.0996818f)]
    [InlineData(TweenEaseType.BounceOut, .5f, .765625f)]
    [InlineData(TweenEaseType.BounceInOut, .25f, .1171875f)]
    [InlineData(TweenEaseType.CircOut, .5f, .8660254f)]
    [InlineData(TweenEaseType.CubicInOut, .75f, .9375f)]
    [InlineData(TweenEaseType.ElasticOut, .15f, 1.3535534f)]
    [InlineData(TweenEaseType.ElasticInOut, .6125f, 1.1051121f)]
    [InlineData(TweenEaseType.ExpoOut, .5f, .96875f)]
    [InlineData(TweenEaseType.SineInOut, .25f, .1464466f)]
    [InlineData(TweenEaseType.StrongIn, .5f, .03125f)]
    public void Easing_follows_its_curve(TweenEaseType type, float share, float expected) =>
        Assert.Equal(1 + 2 * expected, TweenEase.GetEase(type)!(share * 4, 1, 2, 4), 1e-4);

    [Fact]
    public void Every_ease_lands_exactly_and_on_time()
    {
        foreach (var type in Enum.GetValues<TweenEaseType>())
        {
            target.LocalPosition = new(.7f);
            var tween = Tween.MoveTo(new(.1f), target, .3f, .1f, TweenEase.GetEase(type));
            // Delay .1 and duration .3 make .4, so the step after .38 has to be the last, and it
            // must land on exactly .1 whatever the curve.
            Run.Advance(.38f);
            Assert.True(tween.Exists());
            Run.Step();
            Assert.False(tween.Exists());
            Assert.Equal(new(.1f), target.LocalPosition);
        }
    }

    [Fact]
    public void Actions_start_from_where_the_target_is_after_the_delay_and_share_slots()
    {
        var tween = Tween
            .MoveTo(new(99), target, 1, .5f)
            .moveFrom(new(14, 0, 0), worldSpace: true)
            .rotateTo(new(0, 200, 0), false)
            .scaleBy(new(2));
        // The delay still runs here, so moving the target now changes the start. moveFrom has
        // taken the place of the move to 99, and world 14 is local 4: half way from (4, 0, 0) to
        // (0, 2, 0) is (2, 1, 0).
        Run.Advance(.25f);
        target.LocalPosition = new(0, 2, 0);
        Run.Advance(.75f - Clock.StepSeconds);
        // The scaling has begun by now, so this comes too late and the scale still ends at 1 + 2 =
        // 3.
        tween.scaleTo(Vector3.Zero);

        AssertNear(new(2, 1, 0), target.LocalPosition);
        // The turn takes the short way, from 360 down to 200, and is at 280 half way.
        AssertNear(new(0, 280, 0), target.LocalEuler);
        Run.Advance(1);
        Assert.Equal((new Vector3(0, 200, 0), new Vector3(3)), (target.LocalEuler, target.LocalScale));
    }

    [Theory]
    [InlineData(false, false, 1, 4)]
    [InlineData(false, true, 3, 0)]
    [InlineData(true, false, 2, 0)]
    public void A_loop_repeats_one_segment(bool pingPong, bool reverse, float atQuarter, float atEnd)
    {
        int starts = 0;
        List<float> ends = [];
        var tween = Tween.MoveBy(
            new(4, 0, 0),
            target,
            1,
            onComplete: node => ends.Add(node.LocalPosition.X),
            onStart: _ => starts++
        );
        (tween.Looping, tween.PingPong, tween.Reverse) = (true, pingPong, reverse);
        // Two whole rounds and a quarter of the third. A ping-pong goes there and back within one
        // round, so its quarter is half way out, at 2.
        Run.Advance(2.25f);
        Assert.Equal(atQuarter, target.LocalPosition.X, 1e-3);
        Assert.Equal([atEnd, atEnd], ends);
        Assert.Equal(3, starts);
    }

    [Theory]
    [InlineData("pause", false, 0)]
    [InlineData("pause", true, .5f)]
    [InlineData("own", true, 0)]
    [InlineData("off", false, 0)]
    public void A_held_tween_goes_on_from_where_it_stopped(string cause, bool ignoresPause, float gained)
    {
        var tween = Tween.Create(target, 1);
        tween.IgnoreGlobalPause = ignoresPause;
        Run.Advance(.125f);

        SetPaused(cause == "pause");
        target.On = cause != "off";
        if (cause == "own")
            Tween.PauseTweens(target);
        // The tween gains .125 before and .125 after; this half second counts only when the pause
        // is global and the tween ignores it.
        Run.Advance(.5f);
        SetPaused(false);
        target.On = true;
        Tween.ResumeTweens(target);
        Run.Advance(.125f);

        Assert.Equal(.25f + gained, tween.NormalisedTime, 1e-3);
    }

    [Fact]
    public void An_ended_tween_never_completes_and_leaves_others_alone()
    {
        List<string> completed = [];
        Tween Timer(Node node, Tween.OnUpdate? onUpdate = null) =>
            Tween.DelayedCall(node, 0, 0, _ => completed.Add(node.Name), null, onUpdate);
        var removed = Timer(target);
        Timer(target.Child("Child"));
        // These two go in their own update, in the very step that would complete them, and must
        // not reach the callback.
        Timer(new Node("Removed in its last step"), (node, _) => Tween.RemoveTweens(node));
        Timer(new Node("Destroyed in its last step"), (node, _) => node.Destroy());
        Tween.RemoveTweens(target);
        Assert.False(removed.Exists());

        Run.Advance(.1f);
        Assert.Equal(["Child"], completed);
        Assert.Empty(Scenes.FindAll<Tween>());
    }

    [Theory]
    [InlineData(false, .5f, 1)]
    [InlineData(true, 2 / 3f, 2)]
    [InlineData(true, 1, 0)]
    public void A_spline_move_passes_through_its_nodes(bool loop, float seconds, int reached)
    {
        var path = new Node { LocalPosition = new(0, 5, 0) };
        foreach (int i in Enumerable.Range(0, 3))
            _ = new Node("", path) { LocalPosition = new(i * i, 0, i), LocalEuler = new(0, 40 * i, 0) };
        Tween.Create(path, 9);

        Tween.BezierThrough(target, path, loop, orientTo: true, worldSpace: true, 1);
        // Open, the path has two stretches, so half a second reaches node 1; closed, it has three,
        // and 2/3 reaches node 2.
        Run.Advance(seconds);

        AssertNear(path.Children[reached].Position, target.Position);
        // The turn runs evenly from the first node's 0 to the last one's 80 over the whole second,
        // so at 2/3 it is 53.3, not node 2's 80.
        Assert.Equal(80 * seconds, target.Euler.Y, .1);
    }

    [Fact]
    public void A_running_tween_allocates_nothing()
    {
        Tween
            .MoveTo(Vector3.One, target, 1, 0, TweenEase.ElasticOut, true, (_, _) => { })
            .rotateBy(new(40), true)
            .scaleTo(new(2))
            .Looping = true;
        // One restart happens before the count; the measured second crosses the next one, at 2.
        Run.Advance(1.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run.Advance(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
