namespace Zenmark.Walkthrough;

/// <summary>Stops play at random moments, as a player or a power cut would, and starts it again.</summary>
sealed class Interruptions : IDisposable
{
    /// <summary>The longest that a change waits before the save file has it.</summary>
    const float WriteDelaySeconds = 2;
    const float FirstPatienceSeconds = 25;

    readonly Player player;
    readonly Random dice;
    readonly Func<int> stepsDone;
    readonly Dictionary<Goal, int> attempts = [];
    (PreferenceStore Save, int StepsDone) disk;
    long writtenRevision;
    float? changedAt;
    float stopAt = float.PositiveInfinity;

    public Interruptions(Player player, int seed, Func<int> stepsDone)
    {
        (this.player, dice, this.stepsDone) = (player, new(seed), stepsDone);
        player.Stepped += Watch;
        FollowSave();
    }

    /// <summary>Picks the next moment. A step that keeps being stopped is given longer each time, so that it can end.</summary>
    public void Arm(Goal goal)
    {
        int attempt = attempts[goal] = attempts.GetValueOrDefault(goal) + 1;
        stopAt = Clock.RealTime + dice.NextSingle() * FirstPatienceSeconds * MathF.Pow(1.6f, attempt - 1);
    }

    public void Disarm() => stopAt = float.PositiveInfinity;

    /// <summary>Gives the way it stopped, and how many steps the save that play goes on from holds.</summary>
    public (string How, int StepsDone) StopAndStartAgain()
    {
        int way = dice.Next(3);
        if (way == 0 && player.CanPause)
        {
            player.GoHome();
            return ("went home", stepsDone());
        }

        int kept = way == 1 ? disk.StepsDone : stepsDone();
        if (way == 1)
            player.CrashAndRelaunch(disk.Save);
        else
            player.QuitAndRelaunch();
        FollowSave();
        disk.StepsDone = kept;
        return (way == 1 ? "lost power" : "closed", kept);
    }

    public void Dispose() => player.Stepped -= Watch;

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
        if (Clock.RealTime < stopAt)
            return;
        Disarm();
        throw new Stop();
    }

    /// <summary>Unwinds the step that was being played.</summary>
    public sealed class Stop : Exception;
}
