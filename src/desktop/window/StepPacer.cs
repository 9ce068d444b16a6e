namespace Zenmark.Desktop;

/// <summary>Turns the real time between pictures into a number of fixed steps.</summary>
sealed class StepPacer
{
    /// <summary>After a longer stall the game carries on from where it was, rather than leaping ahead.</summary>
    const double MaxCatchUpSeconds = 0.5;

    double stepsOwed;
    int lastSteps;

    public int StepsFor(double seconds)
    {
        stepsOwed += Math.Min(seconds, MaxCatchUpSeconds) * Clock.StepsPerSecond;
        // Keeping to the last count while it is within a step stops a steady display from getting 1, 3, 1, 3.
        if (Math.Abs(stepsOwed - lastSteps) >= 1)
            lastSteps = Math.Max(0, (int)Math.Round(stepsOwed));
        stepsOwed -= lastSteps;
        return lastSteps;
    }

    /// <summary>Owes again steps that were given but not taken, to be taken after the next picture.</summary>
    public void Defer(int steps) => stepsOwed += steps;
}
