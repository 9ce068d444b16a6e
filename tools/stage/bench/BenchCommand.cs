using System.Diagnostics;
using System.Globalization;
using Zenmark.Desktop;
using Zenmark.Game;
using Zenmark.World;
using static Zenmark.Stage.Timing;

namespace Zenmark.Stage;

/// <summary>Times drawing at 1280 x 720, loading and running. Each part runs by itself, so that its memory is its own.</summary>
static class BenchCommand
{
    public const string Usage =
        "[LOCATION | CLOSE-UP [MS OF A WHOLE FRAME OF THE REFERENCE ROOM] | against LOCATION|CLOSE-UP ... | idle LOCATION|CLOSE-UP | idle Title|Home|HomeChapter3|Pause | travel LOCATION LOCATION ... | rounds | loading] [--idle SECONDS] [--save DIR]";

    /// <summary>How long the real loop runs with no input, for its share of a core; <c>--idle</c> says otherwise.</summary>
    public static double IdleSeconds { get; private set; } = 10;

    /// <summary>
    /// Where an idle view is started from, with <c>--save</c>: a save that <c>./stage walk</c> wrote, or a folder of the
    /// saves that it wrote with <c>--views</c>, in which the view's own is taken if there is one.
    /// </summary>
    public static string? SaveFolder { get; private set; }
    const float UnseenSeconds = 600;

    /// <summary>A close-up timed in full besides the heaviest places, for most of its picture moves.</summary>
    static readonly string BusiestCloseUp = $"{PortalType.Foyer_FishTank}";

    /// <summary>Journeys in the window, out of the heaviest places and back, and round the base as far as it is built.</summary>
    static readonly string[] Journeys =
    [
        $"travel {SceneType.Loungeroom} {SceneType.Foyer} {SceneType.Loungeroom}",
        $"travel {SceneType.ControlRoom} {SceneType.Blueprint} {SceneType.Ventilation} {SceneType.ControlRoom}",
    ];

    public static int Run(string[] arguments)
    {
        var options = new Options(arguments);
        IdleSeconds = options.Number("--idle") ?? IdleSeconds;
        SaveFolder = options.Text("--save");
        var args = options.TheRest().ToArray();
        BenchSound.Choose();
        switch (args)
        {
            case []:
            {
                var (whole, flame, peakMb) = TimeReferenceRoom();
                var goals = new Goals();
                // Loading weighs every place first, so that the heaviest are the ones timed in full. The other
                // places are timed only at rest in the window, which is where their life costs.
                int failed = RunPart("loading", whole, goals);
                string[] full = [.. goals.HeaviestPlaces, BusiestCloseUp];
                Console.WriteLine($"heaviest on the way in: {string.Join(", ", full[..^1])}");
                failed = Math.Max(
                    failed,
                    full.Concat(
                            LocationBench
                                .Places.Select(place => $"{place}")
                                .Except(full)
                                .Concat(LocationBench.Screens)
                                .Select(place => $"idle {place}")
                        )
                        .Concat(Journeys)
                        .Max(part => RunPart(part, whole, goals))
                );
                goals.Print(whole, flame, peakMb);
                return failed;
            }
            // Some places timed in full against the reference room of the same run, without the rest of the round.
            case ["against", .. var views] when views.Length > 0 && views.All(IsView):
            {
                var (whole, flame, peakMb) = TimeReferenceRoom();
                var goals = new Goals();
                int failed = views.Max(view => RunPart(view, whole, goals));
                goals.Print(whole, flame, peakMb);
                return failed;
            }
            case ["loading", ..]:
                LocationBench.TimeLoading();
                return 0;
            case ["rounds"]:
                LocationBench.TimeRounds(3);
                return 0;
            case ["travel", .. var names]
                when names.Length > 1 && names.All(name => Enum.TryParse<SceneType>(name, out _)):
                LocationBench.TimeTravel([.. names.Select(Enum.Parse<SceneType>)]);
                return 0;
            case ["idle", var name] when Enum.TryParse(name, out SceneType location):
                LocationBench.TimeIdle(location);
                return 0;
            case ["idle", var name] when Enum.TryParse(name, out PortalType view):
                LocationBench.TimeIdle(Enum.Parse<SceneType>(name.Split('_')[0]), view);
                return 0;
            case ["idle", var name] when LocationBench.Screens.Contains(name):
                LocationBench.TimeScreenIdle(name);
                return 0;
            case [var name, .. var rest] when Enum.TryParse(name, out SceneType location):
                LocationBench.TimeView(location, PortalType.None, Reference(rest));
                return 0;
            case [var name, .. var rest] when Enum.TryParse(name, out PortalType view):
                LocationBench.TimeView(Enum.Parse<SceneType>(name.Split('_')[0]), view, Reference(rest));
                return 0;
            default:
                throw new UsageException($"What is {args[0]}?");
        }
    }

    static bool IsView(string name) => Enum.TryParse<SceneType>(name, out _) || Enum.TryParse<PortalType>(name, out _);

    /// <summary>Runs a part of the bench in a process of its own, so that its memory is its own, and hears its goals.</summary>
    /// <param name="whole">The reference room's whole frame in ms, which the places' timings are shares of.</param>
    static int RunPart(string part, double whole, Goals goals)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(BenchCommand).Assembly.Location, "bench" },
            RedirectStandardOutput = true,
        };
        foreach (string word in part.Split(' '))
            start.ArgumentList.Add(word);
        if (!part.StartsWith("idle ", StringComparison.Ordinal) && part != "loading" && !Journeys.Contains(part))
            start.ArgumentList.Add(whole.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--idle");
        start.ArgumentList.Add($"{IdleSeconds}");
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
            if (!goals.Heard(line) && !BenchSound.IsSaid(line))
                Console.WriteLine(line);
        process.WaitForExit();
        return process.ExitCode;
    }

    static double? Reference(string[] rest) =>
        rest switch
        {
            [] => null,
            [var ms] when double.TryParse(ms, CultureInfo.InvariantCulture, out double reference) => reference,
            _ => throw new UsageException($"What is {string.Join(' ', rest)}?"),
        };

    /// <summary>
    /// A room that never changes, so that the renderer can be compared with its earlier self. Gives its whole frame in
    /// ms, the measure of the budgets, its share of a core in the window with its flame alive and with nothing moving,
    /// and the most memory that all that took.
    /// </summary>
    static (double WholeMs, (double Alive, double Still) Idle, double PeakMb) TimeReferenceRoom()
    {
        var sinceStart = Stopwatch.StartNew();
        using var run = new Runtime();
        BenchSet lounge = null!;
        Camera camera = null!;
        Scenes.Open("Bench", () => (lounge, camera) = (new(), new Node("Camera").Add<Camera>()));
        BenchSet.Room.Aim(camera);

        double whole = TimeDrawing(lounge, camera, sinceStart);
        var idle = TimeIdling(lounge);
        double peakMb = PeakMegabytes;
        Print("peak memory", peakMb, "MB");

        lounge.Flames.On = true;
        double unseenMs = Ms(() => run.Advance(UnseenSeconds));
        Console.WriteLine($"{"without a window", -34}{UnseenSeconds * 1000 / unseenMs, 8:F0} times real time");
        return (whole, idle, peakMb);
    }

    static double TimeDrawing(BenchSet lounge, Camera camera, Stopwatch sinceStart)
    {
        using var screen = new Offscreen();
        void Settle(Shot shot)
        {
            shot.Aim(camera);
            screen.Sharpen();
        }

        screen.Show();
        Console.WriteLine($"{"first frame", -34}{sinceStart.ElapsedMilliseconds, 8:F0} ms after starting");

        double whole = Median(_ => screen.ShowWhole(1));
        void Report(string name, double ms) =>
            Console.WriteLine($"{name, -34}{ms, 8:F1} ms  {ms / whole, 5:F2} of a whole frame");
        Report("whole frame", whole);
        Report("whole frame, supersampled", Median(_ => screen.ShowWhole(screen.Renderer.FinestScale)));

        var (room, safe) = (BenchSet.Room, BenchSet.Safe);
        Report(
            "camera glide",
            Median(frame =>
            {
                (room with { Eye = Vector3.Lerp(room.Eye, safe.Eye, 0.3f * frame / Frames) }).Aim(camera);
                screen.Show();
            })
        );
        Console.WriteLine($"{"from a glide to fully sharp", -34}{Ms(() => Settle(room)), 8:F0} ms");

        Report(
            "still view with a flame",
            Median(_ =>
            {
                do Runtime.Current.Advance(FrameSeconds);
                while (!screen.Show());
            })
        );
        // As in a close-up, where what is dragged is watched.
        camera.Watched.Add(lounge.DigitRing);
        foreach (
            var (name, shot) in new[]
            {
                ("a small part dragged", safe with { Fov = 79 }),
                ("a large part dragged", safe),
            }
        )
        {
            Settle(shot);
            Report(
                name,
                Median(_ =>
                {
                    lounge.DigitRing.Turn(new(0, 0, 17));
                    screen.Show();
                })
            );
        }
        camera.Watched.Clear();
        Settle(room);
        TimeMonitor(lounge, camera, screen, Report);
        Settle(room);
        return whole;
    }

    /// <summary>A monitor in the room with the view of the safe on it: still, and while the safe's ring turns.</summary>
    static void TimeMonitor(BenchSet lounge, Camera camera, Offscreen screen, Action<string, double> report)
    {
        var picture = new Texture(320, 180);
        var eye = new Node("MonitorEye").Add(new Camera { Target = picture, Vignette = 0 });
        BenchSet.Safe.Aim(eye);
        var monitor = new Node("Monitor")
        {
            LocalPosition = camera.Node.Position + camera.Node.Forward * 4,
            LocalRotation = camera.Node.Rotation,
        }.Add(new WorldSprite { Texture = picture, Size = new(1.6f, .9f) });
        screen.Sharpen();
        report("still view with a monitor on", Median(_ => screen.Show()));
        report(
            "a monitor whose view moves",
            Median(_ =>
            {
                lounge.DigitRing.Turn(new(0, 0, 17));
                screen.Show();
            })
        );
        eye.Node.Destroy();
        monitor.Node.Destroy();
        Runtime.Current.Advance(FrameSeconds);
    }

    /// <summary>Runs the real loop over the lounge, with its flame alive and then out, so that nothing changes.</summary>
    static (double Alive, double Still) TimeIdling(BenchSet lounge)
    {
        double alive = PrintIdle("idle, only the flame moving", IdleSeconds);
        lounge.Flames.On = false;
        return (alive, PrintIdle("idle, nothing changes", IdleSeconds));
    }
}
