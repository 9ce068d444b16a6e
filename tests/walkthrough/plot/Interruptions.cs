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
    readonly HashSet<string> onceOnly = OnceOnlyLines();

    /// <summary>The lines said once in a game that have been heard, each with the step of play in which it was.</summary>
    readonly Dictionary<string, long> heard = [];
    int linesRead;
    long steps,
        writtenAtStep;
    (PreferenceStore Save, int StepsDone) disk;
    Progress inTheSave = Progress.None;
    long writtenRevision;
    float? changedAt;
    float stopAt = float.PositiveInfinity;
    Func<bool>? stopWhen;

    /// <param name="stepsDone">How many steps the game has stored as done, for a walk.</param>
    public Interruptions(Player player, int seed, Func<int>? stepsDone = null)
    {
        (this.player, dice, this.stepsDone) = (player, new(seed), stepsDone ?? (() => 0));
        Hear();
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
        // Only a power cut may lose what the save file has yet to hold.
        var held = Progress.Now();
        if (way == Way.GoHome)
        {
            // A hand lets go before it reaches for the pause button, and what it let go of may lead out of play.
            player.Release();
            if (player.CanPause && player.TryGoHome())
            {
                inTheSave = held.And(Progress.Now());
                return (way, stepsDone());
            }
        }

        int kept = way == Way.CutPower ? disk.StepsDone : stepsDone();
        if (way == Way.CutPower)
        {
            // What the save file had yet to hold may be done and said again, a line once in a game among it.
            foreach (var (line, step) in heard)
                if (step > writtenAtStep)
                    heard.Remove(line);
            player.CrashAndRelaunch(disk.Save);
        }
        else
            player.QuitAndRelaunch();
        inTheSave = way == Way.CutPower ? Progress.Now() : held.And(Progress.Now());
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
    /// Once play has come to rest after a stop, every item that play had taken before it, or the save it went on from,
    /// is still taken, and every puzzle solved is still solved or as play itself leaves it.
    /// </summary>
    void CheckNothingLost()
    {
        var (before, now) = (inTheSave, Progress.Now());
        inTheSave = Progress.None;
        var lost = before
            .Taken.Except(now.Taken)
            .Select(item => $"{item} never taken")
            .Concat(
                before
                    .Solved.Where(puzzle => !now.Solved.Contains(puzzle) && !IsUndone(puzzle))
                    .Select(puzzle => $"{puzzle} unsolved ({UserPrefs.GetPuzzleState(puzzle)})")
            )
            .ToList();
        if (lost.Count > 0)
            throw player.Failure($"Play went on with {string.Join(", ", lost)}.");
    }

    /// <summary>
    /// Once the game is over, the save owes no line: a debt still standing is a line that a stop kept from being said,
    /// or one that another line or a door put out.
    /// </summary>
    public void CheckNothingOwed()
    {
        string[] owed =
        [
            .. Preferences
                .Store.Values.Where(stored => stored.Value.Int is not (null or 0) && IsDebt(stored.Key))
                .Select(stored => stored.Key)
                .Order(StringComparer.Ordinal),
        ];
        if (owed.Length > 0)
            throw player.Failure($"The game ended with lines never said: {string.Join(", ", owed)}.");

        static bool IsDebt(string key) => key.EndsWith("Owed") || key.EndsWith("Due");
    }

    /// <summary>
    /// Takes in the lines said since the last step, and fails at one that is said once in a game and has been heard
    /// before, unless a power cut lost what said it.
    /// </summary>
    void Hear()
    {
        for (; linesRead < player.Lines.Count; linesRead++)
        {
            string line = player.Lines[linesRead];
            if (!onceOnly.Contains(line))
                continue;
            if (!heard.TryAdd(line, steps))
                throw player.Failure($"\"{line}\" was said again after a stop.");
        }
    }

    /// <summary>
    /// The English lines that a game says once: a location's first greeting and a close-up's first line, where no other
    /// object says the same words and none takes its lines from that object.
    /// </summary>
    static HashSet<string> OnceOnlyLines()
    {
        var library = TextLibrary.Current;
        Dictionary<string, int> uses = [];
        HashSet<string> likened = [];
        List<(string Identity, string Line)> firsts = [];
        foreach (string book in library.Files.Select(file => file.Book).Distinct())
        foreach (var (heading, lines) in library.Read(book, SceneObjectText.Language.English).Sections)
        foreach (var (key, line) in lines)
        {
            uses[line] = uses.GetValueOrDefault(line) + 1;
            if (key == "Like")
                likened.Add(line);
            else if (key.Split('.')[^1] is "OnCloseUpFirstArrival" or "OnEnterFirstTimeOnly")
                firsts.Add(($"{book}_{heading.Split('.')[^1]}", line));
        }
        return
        [
            .. firsts
                .Where(first => uses[first.Line] == 1 && !likened.Contains(first.Identity))
                .Select(first => first.Line),
        ];
    }

    /// <summary>
    /// Whether a puzzle is as play leaves it after solving it: the letterbox's valve is a tap that is opened again, the
    /// doorway's keypad locks when the light over it blows, and Ruby's computer once it switches off.
    /// </summary>
    static bool IsUndone(PuzzleType puzzle) =>
        UserPrefs.GetPuzzleState(puzzle)
        == puzzle switch
        {
            PuzzleType.Letterbox_ValveExterior => Puzzle.State.Normal,
            PuzzleType.Doorway_DoorwayKeypad or PuzzleType.Lair_RubysComputer => Puzzle.State.Locked,
            _ => (Puzzle.State?)null,
        };

    /// <summary>
    /// The items ever taken, which nothing in the story undoes, and the puzzles solved, or solved with their closing
    /// still to come, which a resume must complete.
    /// </summary>
    readonly record struct Progress(CollectableType[] Taken, PuzzleType[] Solved)
    {
        public static readonly Progress None = new([], []);

        public static Progress Now() =>
            new(
                [.. UserPrefs.GetCollectableHistory()],
                [
                    .. Enum.GetValues<PuzzleType>()
                        .Where(puzzle => Player.Is(puzzle) || UserPrefs.GetPuzzleCompletionQueued(puzzle)),
                ]
            );

        public Progress And(Progress more) => new([.. Taken.Union(more.Taken)], [.. Solved.Union(more.Solved)]);
    }

    void FollowSave()
    {
        Preferences.Store.SaveRequested += Write;
        Write();
    }

    void Write()
    {
        disk = (player.CopyOfSave(), stepsDone());
        (writtenRevision, changedAt, writtenAtStep) = (Preferences.Store.Revision, null, steps);
    }

    void Watch()
    {
        steps++;
        Hear();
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
