namespace Zenmark.Engine;

/// <summary>Game time, which can be slowed or stopped, and real time, which cannot. Both move in fixed steps.</summary>
public static class Clock
{
    public const int StepsPerSecond = 120;
    public const float StepSeconds = 1f / StepsPerSecond;

    static readonly PerRun<State> state = new(() => new() { Scale = 1 });

    /// <summary>How fast game time runs: 1 normally, 0 in the pause. A change counts from the next step.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = value;
    }

    /// <summary>The game seconds that this step covers.</summary>
    public static float Delta => state.Value.Delta;

    public static float RealDelta => StepSeconds;

    /// <summary>Game seconds since the run began.</summary>
    public static float Time => (float)state.Value.Time;

    public static float RealTime => (float)((double)Frame / StepsPerSecond);

    /// <summary>The number of steps begun so far.</summary>
    public static long Frame => state.Value.Frame;

    /// <summary>
    /// The step whose world the picture on the screen shows, which is what a press was aimed at: a slow picture stays up
    /// while later steps move things on. The present step where no window shows pictures.
    /// </summary>
    public static long ShownFrame => state.Value.Shown > 0 ? state.Value.Shown : Frame;

    /// <summary>Real seconds since the world was as the picture on the screen shows it.</summary>
    public static float SinceShown => (Frame - ShownFrame) * StepSeconds;

    /// <summary>Said by the window as it puts up a picture of the present step.</summary>
    public static void PictureShown() => state.Value.Shown = Frame;

    internal static void Advance()
    {
        ref var now = ref state.Value;
        now.Frame++;
        now.Delta = StepSeconds * now.Scale;
        now.Time += now.Delta;
    }

    record struct State(float Scale, float Delta, double Time, long Frame, long Shown);
}
