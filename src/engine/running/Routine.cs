using System.Diagnostics.CodeAnalysis;

namespace Zenmark.Engine;

/// <summary>A sequence that runs over several frames, as started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Steps of 1/120 s do not add up exactly; without this a wait would often last a frame too long.
    const double SlackSeconds = 1e-5;

    readonly IEnumerator<Wait> steps;
    Wait wait;
    double secondsLeft;
    long restedInFrame;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone => ended || Owner.IsGone;

    internal Component Owner { get; }

    /// <summary>Ends the routine. Called from within, it takes effect at the next wait.</summary>
    public void Stop() => ended = true;

    internal void Advance()
    {
        if (IsDone || restedInFrame == Clock.Frame || wait.Awaited is { IsDone: false })
            return;
        secondsLeft -= wait.IsReal ? Clock.RealDelta : Owner.Node.Scene.Delta;
        if (secondsLeft <= SlackSeconds)
            Runtime.Guard(this, static routine => routine.RunToNextWait());
    }

    internal void RunToNextWait()
    {
        bool rests = false;
        try
        {
            rests = steps.MoveNext();
        }
        finally
        {
            ended |= !rests;
        }
        wait = rests ? steps.Current : default;
        secondsLeft = wait.Duration;
        restedInFrame = Clock.Frame;
    }
}

public static class Routines
{
    /// <summary>Whether a handle is set and its routine has not ended.</summary>
    public static bool IsBusy([NotNullWhen(true)] this Routine? routine) => routine is { IsDone: false };
}
