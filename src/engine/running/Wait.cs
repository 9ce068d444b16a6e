namespace Zenmark.Engine;

/// <summary>What a routine yields: how long it rests. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(float seconds, bool real, Routine? routine) => (Duration, IsReal, Awaited) = (seconds, real, routine);

    /// <summary>Until the next frame, paused or not.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsReal { get; }
    internal Routine? Awaited { get; }

    /// <summary>Game seconds, which stand still in the pause.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static implicit operator Wait(Routine routine) => new(0, false, routine);
}
