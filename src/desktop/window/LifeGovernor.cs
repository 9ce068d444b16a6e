namespace Zenmark.Desktop;

/// <summary>
/// Holds what the whole process takes while the player leaves the controls alone to a share of a core: the share that
/// the renderer is told is less than that, or more, by as much as its reckoning falls short of what the process is
/// seen to take, the looks, the copy to the window and the steps between pictures included.
/// </summary>
/// <param name="aim">The share of a core that the process may take.</param>
sealed class LifeGovernor(double aim)
{
    readonly double aim = aim;

    /// <summary>How quickly the share that the renderer is given follows what the process is seen to take.</summary>
    const double GoverningSeconds = 2;

    /// <summary>What the process has taken since the last picture of life, and over how long.</summary>
    double cycleBusy,
        cycleSeconds;

    /// <summary>The share of a core that the renderer is told life may take.</summary>
    public double Share { get; private set; } = aim;

    /// <summary>The player is at the controls: what was taken meanwhile says nothing of life.</summary>
    public void Forget() => (cycleBusy, cycleSeconds) = (0, 0);

    /// <summary>
    /// Follows what the process took from one picture of life to the next: a view whose life is dear draws it seconds
    /// apart, and the rest before a picture alone would look like room to spare. What each cycle took beyond its share,
    /// or left of it, moves the share by as much, however the cycles fall: a lamp drawn at every look between a tree's
    /// pictures seconds apart must not have the quiet seconds count for more than its busy tenths. A picture that
    /// compiled a shader moves it by a factor of e at most.
    /// </summary>
    /// <param name="busySeconds">What the process took in the last turn and the rest after it, in seconds of a core.</param>
    /// <param name="seconds">How long the turn and its rest lasted.</param>
    /// <param name="drewLife">The turn drew a picture of life alone.</param>
    /// <param name="drewMore">
    /// The turn drew a picture of more than life, the first of a view or what came to rest sharpened: drawn whatever
    /// the share, it is not life's to pay for, and a view's first pictures would otherwise hold its life back for
    /// seconds after.
    /// </param>
    public void Follow(double busySeconds, double seconds, bool drewLife, bool drewMore = false)
    {
        if (drewMore)
            return;
        (cycleBusy, cycleSeconds) = (cycleBusy + busySeconds, cycleSeconds + seconds);
        if (!drewLife && cycleSeconds < Pacer.LongestLifeSeconds + GoverningSeconds)
            return;
        double over = (cycleBusy - aim * cycleSeconds) / (aim * Math.Max(cycleSeconds, GoverningSeconds));
        (cycleBusy, cycleSeconds) = (0, 0);
        Share = Math.Clamp(Share * Math.Exp(-Math.Min(over, 1)), aim / 8, 2 * aim);
    }
}
