using System.Runtime.CompilerServices;
using Zenmark.Desktop;

namespace Zenmark.Walkthrough;

/// <summary>
/// Someone playing the game. It acts through pointer and key events alone, and fails at whatever a person would:
/// a target that cannot be seen or hit, an error in the log, a wait that never ends.
/// </summary>
public sealed partial class Player : IDisposable
{
    const float PatienceSeconds = 30;

    /// <summary>The beginnings of the warnings that ordinary play logs. Any other fails the step.</summary>
    static readonly string[] OrdinaryWarnings =
    [
        "Migrating versions - no version history found!",
        "*** Total play seconds: ",
        "TREVOR ",
        "FadeMusicBackUp ",
        "**** WARNING nothing to select?!",
        "No sound device, playing in silence",
        // The end-of-game roll has no control at all, so a key that asks for one finds none.
        "(UICredits) LOST Selection: Nothing enabled to select.",
    ];

    readonly List<string> complaints = [];
    GameRun run = null!;
    Window? window;
    GameLoop? loop;
    int launches;
    string shownLine = "";

    /// <summary>Decides all that the game draws at random, such as its codes.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Plays in a real window, in real time.</summary>
    public bool InWindow { get; init; }

    /// <summary>Goes from the splash straight into the game, for tests that are not about the menus.</summary>
    public bool BypassesMenus { get; init; }

    /// <summary>Runs at every launch before the first step: a test's own scenes and texts go in here.</summary>
    public Action? AtLaunch { get; init; }

    public bool SkipsCutscenes { get; set; }

    /// <summary>What the player has written down from clues. It outlasts a relaunch.</summary>
    public Dictionary<string, string> Notes { get; } = [];

    /// <summary>Beginnings of further warnings or errors that a test provokes on purpose.</summary>
    public List<string> ExpectedInLog { get; } = [];

    /// <summary>Every line of dialogue shown so far, oldest first: a line said again is in it again.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Raised after every step of the game.</summary>
    public event Action? Stepped;

    /// <summary>Raised whenever play has come to rest in a view.</summary>
    public event Action? Rested;

    public static AppDelegate App => AppDelegate.Instance;

    public SceneBase Scene => LiveScene ?? throw Failure("No location is loaded.");

    public SceneType Location => LiveScene?.sceneType ?? SceneType.None;

    /// <summary>The innermost open close-up; None in the main view.</summary>
    public PortalType View => LiveScene?.GetCurrentCloseUpPortalType() ?? PortalType.None;

    /// <summary>What is in the dock, newest first.</summary>
    public CollectableType[] Inventory => Scene.inventory;

    static SceneBase? LiveScene => AppDelegate.InstanceOrNull?.currentScene is { IsGone: false } scene ? scene : null;

    /// <summary>Starts the game, new or from a save.</summary>
    public Player Launch(PreferenceStore? save = null)
    {
        Start(save ?? new(), null);
        return this;
    }

    /// <summary>Closes the window and starts the game again; without <paramref name="settles"/>, into a film that takes no input.</summary>
    public void QuitAndRelaunch(bool settles = true)
    {
        run.Runtime.Quit();
        CheckLog();
        CrashAndRelaunch(CopyOfSave(), settles);
    }

    /// <summary>Drops the run without a word to the game, and starts again from a save: by default, all it has stored.</summary>
    public void CrashAndRelaunch(PreferenceStore? save = null, bool settles = true)
    {
        var files = Services.Files;
        save = new((save ?? Preferences.Store).Values);
        Dispose();
        Start(save, files);
        if (BypassesMenus && settles)
            Resume();
        else if (BypassesMenus)
            Enter();
    }

    public PreferenceStore CopyOfSave() => new(Preferences.Store.Values);

    /// <summary>Plays steps of the story, from wherever the player is.</summary>
    public void Play(params Goal[] goals)
    {
        foreach (var goal in goals)
        {
            try
            {
                Resume();
                Plot.ScriptOf(goal)(this);
            }
            catch (Exception fault) when (fault is not Interruptions.Stop)
            {
                throw new PlayException($"Step {goal}: {fault.Message}", fault);
            }
        }
    }

    /// <summary>Lets one frame pass.</summary>
    public void Step()
    {
        if (loop is null)
            run.Runtime.Step();
        else
            for (long frame = Clock.Frame; frame == Clock.Frame; loop.Turn())
                if (loop.IsOver)
                    throw Failure("The window was closed.");

        CheckLog();
        string line = LiveScene?.GameUI.CurrentLine ?? "";
        if (line.Length > 0 && line != shownLine)
            Lines.Add(line);
        shownLine = line;
        Stepped?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (long end = Clock.Frame + (long)Math.Round(seconds * Clock.StepsPerSecond); Clock.Frame < end; )
            Step();
    }

    /// <summary>Waits for something to be so. Time spent in a film does not count against the limit.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Within(seconds, condition))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>
    /// Waits for a line that play stopped before was owed to be said on resuming, then closes and starts again, and
    /// proves that in the given time it is not said a second time.
    /// </summary>
    public void HearsOwedLineOnce(string line, string what, double quiet, double seconds = PatienceSeconds)
    {
        Until(() => Lines.Contains(line), seconds, what);
        QuitAndRelaunch();
        Wait(quiet);
        if (Lines.Count(said => said == line) != 1)
            throw Failure($"{what} was said again after the next relaunch.");
    }

    /// <summary>Whether something comes to be so in the given time.</summary>
    public bool Within(double seconds, Func<bool> condition)
    {
        const float LongestFilmSeconds = 300;
        float left = (float)seconds;
        for (float giveUpAt = Clock.RealTime + left + LongestFilmSeconds; !condition(); )
        {
            if (left <= 0 || Clock.RealTime > giveUpAt)
                return false;
            float before = Clock.RealTime;
            Step();
            if (SkipsCutscenes)
                SkipCutscene();
            if (AppDelegate.InstanceOrNull is not { VideoIsPlaying: true })
                left -= Clock.RealTime - before;
        }
        return true;
    }

    /// <summary>Waits until the location takes input and the camera stands still, or a menu is up.</summary>
    public void Settle()
    {
        const int CalmFrames = 6;
        const float LongestSwaySeconds = 3;
        (Node? Eye, int Pose) last = default;
        float readySince = Clock.RealTime;
        int calm = 0;
        Until(IsCalm, 2 * PatienceSeconds, "the game to take input again");
        if (MenuIsUp)
            return;
        Rested?.Invoke();

        bool IsCalm()
        {
            // A location that is a film from end to end, as the dock office is, is as settled as it will be.
            bool ready =
                MenuIsUp
                || TakesInput
                || LiveScene is { CurrentCutsceneType: SceneBase.CutsceneType.AnimatorFullScene };
            var now = (Camera.Main?.Node, Camera.Main?.Node.PoseVersion ?? 0);
            if (!ready)
                readySince = Clock.RealTime;
            calm = ready && (now == last || Clock.RealTime - readySince > LongestSwaySeconds) ? calm + 1 : 0;
            last = now;
            return calm >= CalmFrames;
        }
    }

    /// <summary>An error that says where the player stood.</summary>
    public PlayException Failure(string problem) =>
        new($"{problem} (in {Location}, view {(View == PortalType.None ? "main" : View)})");

    public void Dispose()
    {
        loop?.Dispose();
        window?.Dispose();
        run.Dispose();
    }

    static bool TakesInput =>
        LiveScene is { AcceptsInput: true, CutsceneIsPlaying: false } scene
        && (scene.pauseButtonState == SceneBase.PauseButtonState.Active || scene is SceneTelescope { CanGoBack: true })
        && !App.VideoIsPlaying;

    void Start(PreferenceStore save, IDataFolder? files)
    {
        run = new(Seed + 1000 * launches++);
        run.KeepInMemory(save, files ?? Services.Files);
        Log.Written += Heed;
        run.Boot();
        AtLaunch?.Invoke();
        if (!InWindow)
            return;
        window = new(GameRun.Title, Display.Width, Display.Height);
        loop = new(window);
    }

    void Heed(LogLine line)
    {
        bool ordinary =
            line.Level == LogLevel.Info
            || (line.Level == LogLevel.Warning && OrdinaryWarnings.Any(line.Text.StartsWith));
        if (!ordinary && !ExpectedInLog.Any(line.Text.StartsWith))
            complaints.Add($"{line.Level}: {line.Text} {line.Stack}".Trim());
    }

    void CheckLog()
    {
        if (complaints.Count == 0)
            return;
        string all = string.Join("\n", complaints);
        complaints.Clear();
        throw Failure($"The game logged: {all}");
    }
}
