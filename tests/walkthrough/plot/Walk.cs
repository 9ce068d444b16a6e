namespace Zenmark.Walkthrough;

/// <summary>Plays steps one after another, and if asked keeps stopping the game on the way.</summary>
public sealed class Walk(Player player, IReadOnlyList<Goal> steps)
{
    int done;

    /// <summary>A seed for stopping play at random moments, or null to play straight through.</summary>
    public int? InterruptSeed { get; init; }

    /// <summary>Told what happens, a line at a time.</summary>
    public Action<string>? Report { get; init; }

    /// <summary>Called after each step.</summary>
    public Action<Goal>? Finished { get; init; }

    public Goal? Reached => done == 0 ? null : steps[done - 1];

    /// <exception cref="PlayException">A step could not be played.</exception>
    public void Run()
    {
        using var stops = InterruptSeed is { } seed ? new Interruptions(player, seed, () => done) : null;
        while (done < steps.Count)
        {
            var goal = steps[done];
            try
            {
                stops?.Arm(goal);
                player.Play(goal);
                stops?.Disarm();
                done++;
                Report?.Invoke($"{goal}");
                Finished?.Invoke(goal);
            }
            catch (Interruptions.Stop)
            {
                (var how, done) = stops!.StopAndStartAgain();
                Report?.Invoke($"  {goal}: {Interruptions.Describe(how)}");
            }
        }
        // A walk that played to the end of the game has nothing left to be said.
        if (steps.Contains(Plot.Playable[^1]))
            stops?.CheckNothingOwed();
    }
}
