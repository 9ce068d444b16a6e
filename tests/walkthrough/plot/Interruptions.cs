namespace Zenmark.Walkthrough;

/// <summary>Stops play at random moments, as a player or a power cut would, and starts it again.</summary>
public sealed class Interruptions : IDisposable
{
    /// <summary>How play is stopped. The values are the draws of the dice.</summary>
    public enum Way
    {
        GoHome = 0,
        CutPower = 1,
        Close = 2,
    }

    /// <summary>The longest that a change waits before the save file has it.</summary>
    const float WriteDelaySeconds = 2;
    const float FirstPatienceSeconds = 25;

    readonly Player player;
    readonly Random dice;
    readonly Func<int> stepsDone;
    readonly Dictionary<Goal, int> attempts = [];
    (PreferenceStore Save, int StepsDone) disk;
    string[] takenInTheSave = [];
    long writtenRevision;
    float? changedAt;
    float stopAt = float.PositiveInfinity;
    Func<bool>? stopWhen;

    /// <param name="stepsDone">How many steps the game has stored as done, for a walk.</param>
    public Interruptions(Player player, int seed, Func<int>? stepsDone = null)
    {
        (this.player, dice, this.stepsDone) = (player, new(seed), stepsDone ?? (() => 0));
        player.Stepped += Watch;
        player.Rested += CheckNothingLost;
        FollowSave();
    }

    /// <summary>Picks the next moment. A step that keeps being stopped is given longer each time, so that it can end.</summary>
    public void Arm(Goal goal)
    {
        int attempt = attempts[goal] = attempts.GetValueOrDefault(goal) + 1;
        Arm(dice.NextSingle() * FirstPatienceSeconds * MathF.Pow(1.6f, attempt - 1));
    }

    /// <summary>Stops play after a number of seconds of it.</summary>
    public void Arm(float seconds) => stopAt = Clock.RealTime + seconds;

    /// <summary>Stops play at the first frame after which something is so.</summary>
    public void Arm(Func<bool> moment) => stopWhen = moment;

    public void Disarm() => (stopAt, stopWhen) = (float.PositiveInfinity, null);

    /// <summary>Gives the way it stopped, and how many steps the save that play goes on from holds.</summary>
    public (Way How, int StepsDone) StopAndStartAgain() => StopAndStartAgain((Way)dice.Next(3));

    /// <summary>
    /// Stops play in a given way; going home is only done where the pause button can be pressed once the pointer has
    /// been let go, and is a close elsewhere.
    /// </summary>
    public (Way How, int StepsDone) StopAndStartAgain(Way way)
    {
        if (way == Way.GoHome)
        {
            // A hand lets go before it reaches for the pause button, and what it let go of may lead out of play.
            player.Release();
            if (player.CanPause && player.TryGoHome())
            {
                takenInTheSave = Taken();
                return (way, stepsDone());
            }
        }

        int kept = way == Way.CutPower ? disk.StepsDone : stepsDone();
        if (way == Way.CutPower)
            player.CrashAndRelaunch(disk.Save);
        else
            player.QuitAndRelaunch();
        takenInTheSave = Taken();
        FollowSave();
        disk.StepsDone = kept;
        return (way == Way.CutPower ? way : Way.Close, kept);
    }

    public static string Describe(Way way) =>
        way switch
        {
            Way.GoHome => "went home",
            Way.CutPower => "lost power",
            _ => "closed",
        };

    public void Dispose()
    {
        player.Stepped -= Watch;
        player.Rested -= CheckNothingLost;
    }

    /// <summary>
    /// The items that have ever been taken, which nothing in the story undoes. A puzzle solved may be: Ruby's computer
    /// reads as locked again once it is switched off.
    /// </summary>
    static string[] Taken() => [.. UserPrefs.GetCollectableHistory().Select(item => $"{item}")];

    /// <summary>Once play has come to rest after a stop, every item that the save it went on from had taken is still taken.</summary>
    void CheckNothingLost()
    {
        var lost = takenInTheSave.Except(Taken()).ToList();
        takenInTheSave = [];
        if (lost.Count > 0)
            throw player.Failure($"Play went on with {string.Join(", ", lost)} never taken.");
    }

    void FollowSave()
    {
        Preferences.Store.SaveRequested += Write;
        Write();
    }

    void Write()
    {
        disk = (player.CopyOfSave(), stepsDone());
        (writtenRevision, changedAt) = (Preferences.Store.Revision, null);
    }

    void Watch()
    {
        if (
            Preferences.Store.Revision != writtenRevision
            && Clock.RealTime - (changedAt ??= Clock.RealTime) >= WriteDelaySeconds
        )
            Write();
        if (Clock.RealTime < stopAt && stopWhen?.Invoke() != true)
            return;
        Disarm();
        throw new Stop();
    }

    /// <summary>Unwinds the step that was being played.</summary>
    public sealed class Stop : Exception;
}
