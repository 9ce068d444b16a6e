/*
 * Shows a waiting cat, sends it along a Bezier path on activation, and leaves it hidden or at rest
 * afterwards. refreshState decides it all from the state and newStateJustSet: a fresh activation
 * animates the run, while a restored one goes straight to the outcome. The subclasses supply only
 * the duration and whether the cat stays.
 */
namespace Zenmark.Game;

/// <summary>The cat waits in a room until it is tapped, then bolts along a path.</summary>
public abstract class SimpleCatRunner(float runSeconds, bool staysAtTheEnd = false) : Simple
{
    public Node cat = null!;

    /// <summary>Its children, two at least, are the points of the run.</summary>
    public Node catPath = null!;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state is State.Normal or State.Hidden)
        {
            cat.On = state == State.Normal;
        }
        else if (state == State.Activated && newStateJustSet)
        {
            cat.On = true;
            Tween.BezierThrough(
                cat,
                catPath,
                loopNodes: false,
                orientTo: false,
                worldSpace: true,
                runSeconds,
                0,
                TweenEase.LinearNone,
                onComplete: staysAtTheEnd ? null : _ => cat.On = false
            );
        }
        else if (state == State.Activated)
        {
            // No run is played here: the cat takes the last path point's position, so
            // SimpleBedroomCatChase shows it there and the other runners keep it hidden.
            cat.On = staysAtTheEnd;
            cat.Position = catPath.Children[^1].Position;
        }
    }
}

public sealed class SimpleFoyerCatChaseUpstairs() : SimpleCatRunner(2);

public sealed class SimpleReadingRoomCatChase() : SimpleCatRunner(4.5f);

public sealed class SimpleStudyCatChase() : SimpleCatRunner(4);

public sealed class SimpleBedroomCatChase() : SimpleCatRunner(3.5f, staysAtTheEnd: true);
