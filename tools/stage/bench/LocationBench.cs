using Zenmark.Desktop;
using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.Stage.Timing;

namespace Zenmark.Stage;

/// <summary>Times real locations in the running game.</summary>
static class LocationBench
{
    const float ArrivalSeconds = 30;
    const float UnseenSeconds = 120;
    const int Rounds = 10;

    /// <summary>
    /// How many pictures a still view is timed over: eight seconds of the game. Where life swells every few seconds, as
    /// the exterior's does, and is sharpened over the pictures after, a second's pictures may hold all of that or
    /// none, and the figure came out anywhere from nothing to twice its usual as the second fell.
    /// </summary>
    const int StillFrames = 240;

    /// <summary>How long a journey rests in each place, in seconds of the game, long enough to settle sharp.</summary>
    const float TravelRestSeconds = 8;

    /// <summary>How long a round of every place rests in each, long enough for its first pictures to be drawn.</summary>
    const float RoundRestSeconds = 3;

    /// <param name="reference">A whole frame of the reference room in ms, if it was timed in the same run.</param>
    public static void TimeView(SceneType location, PortalType view, double? reference)
    {
        void Budgeted(string name, double ms, double share) =>
            Console.WriteLine(
                $"{name, -34}{ms, 8:F1} ms"
                    + (reference is { } whole ? $"  {ms / whole, 5:F2} L, budget {share:F2} L" : "")
            );

        using var player = Arrive(location, view);
        using var sound = BenchSound.Device;
        var run = Runtime.Current;
        string name = view == PortalType.None ? $"{location}" : $"{view}";
        Console.WriteLine(name);
        Print(
            "  memory before drawing",
            Environment.WorkingSet / 1e6,
            $"MB, {GC.GetTotalMemory(true) / 1e6:F0} MB of live objects"
        );
        double idle = PrintIdle($"  idle with its life, budget {Goals.IdlePercent}%", BenchCommand.IdleSeconds);
        using var screen = new Offscreen();

        screen.Sharpen();
        Print("  whole frame", Median(_ => screen.ShowWhole()), "ms", "F1");
        screen.Sharpen();
        double still = 0;
        var (stillOnThread, stillInAll) = CoreMs(
            StillFrames,
            () =>
                still = Median(
                    _ =>
                    {
                        run.Advance(FrameSeconds);
                        screen.Show();
                    },
                    StillFrames
                )
        );
        Budgeted("  still view, with its life", still, Goals.StillShare);
        Print("  still view, of a core", stillOnThread, $"ms on the drawing thread, {stillInAll:F1} ms in all", "F1");
        var eye = Camera.Main!.Node;
        double glide = 0;
        var (onThread, inAll) = CoreMs(
            Frames,
            () =>
                glide = Median(_ =>
                {
                    eye.Position += eye.Forward * .1f;
                    screen.Show();
                })
        );
        Budgeted("  camera glide", glide, Goals.GlideShare);
        Print("  camera glide, of a core", onThread, $"ms on the drawing thread, {inAll:F1} ms in all", "F1");
        var held = screen.Renderer.Held;
        Print(
            "  on the card",
            held.Vertices,
            $"vertices; meshes {held.MeshBytes / 1e6:F0} MB, textures {held.TextureBytes / 1e6:F0} MB; the game holds {held.TextureBytesKept / 1e6:F0} MB of those textures too, and of a set's meshes their corners"
        );
        Print("  peak memory", PeakMegabytes, "MB");

        int quiet = 0,
            steps = (int)UnseenSeconds * Clock.StepsPerSecond;
        double ms = Ms(() =>
        {
            for (int step = 0; step < steps; step++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                run.Step();
                quiet += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
            }
        });
        Print("  without a window", UnseenSeconds * 1000 / ms, "times real time");
        Print("  steps that allocate nothing", 100.0 * quiet / steps, "%", "F1");
        Goals.Tell(name, idle, still, glide, PeakMegabytes);
    }

    /// <summary>
    /// The share of a core that a location's main view, or one of its close-ups, takes in the window, with its life and
    /// no input.
    /// </summary>
    public static void TimeIdle(SceneType location, PortalType view = PortalType.None)
    {
        string name = view == PortalType.None ? $"{location}" : $"{view}";
        using var player = BenchCommand.SaveFolder is { } folder
            ? ArriveFromSave(folder, name, location, view)
            : Arrive(location, view);
        using var sound = BenchSound.Device;
        Console.WriteLine(name);
        double idle = PrintIdle($"  idle with its life, budget {Goals.IdlePercent}%", BenchCommand.IdleSeconds);
        Goals.Tell(name, idle, double.NaN, double.NaN, PeakMegabytes);
    }

    /// <summary>The menus that a player may leave the game on, each by itself in the window with no input.</summary>
    public static readonly string[] Screens = ["Title", "Home", "HomeChapter3", "Pause"];

    /// <summary>The share of a core that a menu takes in the window while nobody touches it.</summary>
    public static void TimeScreenIdle(string screen)
    {
        using var player = screen switch
        {
            "Pause" => TestGame.At(SceneType.Loungeroom, atLaunch: BenchSound.Open),
            "HomeChapter3" => TestGame.At(SceneType.Briefcase, chapter: 3, atLaunch: BenchSound.Open),
            _ => new Player { AtLaunch = BenchSound.Open }.Launch(),
        };
        using var sound = BenchSound.Device;
        switch (screen)
        {
            case "Title":
                player.Shown(AppDelegate.ScreenType.Title, () => Player.App.titleScreen);
                break;
            case "Pause":
                player.Pause();
                break;
            default:
                player.GoHome();
                break;
        }
        // Past every way in, so that only what moves by itself is left.
        player.Wait(4);
        Console.WriteLine(screen);
        double idle = PrintIdle($"  idle, budget {Goals.IdlePercent}%", BenchCommand.IdleSeconds);
        Goals.Tell(screen, idle, double.NaN, double.NaN, PeakMegabytes);
    }

    /// <summary>
    /// Goes from place to place in the real loop, in a window, resting in each as a player would, and gives the most
    /// memory that each leg took, from leaving the last place to resting in the next, and at rest there.
    /// </summary>
    public static void TimeTravel(SceneType[] places)
    {
        using var player = TestGame.At(places[0], ChapterOf(places[0]), inWindow: true);
        string name = string.Join('>', places);
        Console.WriteLine(name);
        player.Wait(TravelRestSeconds);
        double most = PeakMegabytes;
        Print($"  arriving in {places[0]}", most, "MB at most");
        for (int leg = 1; leg < places.Length; leg++)
        {
            var (from, to) = (places[leg - 1], places[leg]);
            double restingMb = Environment.WorkingSet / 1e6;
            ForgetPeak();
            Player.App.LoadScene(false, to, SceneBase.TransitionType.Snap);
            player.Until(() => player.Location == to);
            player.Wait(TravelRestSeconds);
            most = Math.Max(most, PeakMegabytes);
            Print($"  {from} to {to}", PeakMegabytes, $"MB at most, from {restingMb:F0} MB at rest before");
        }
        Print("  at rest at the end", Environment.WorkingSet / 1e6, "MB");
        Goals.Tell(name, double.NaN, double.NaN, double.NaN, most);
    }

    /// <summary>
    /// Goes round every place in the real loop, in a window, again and again, resting in each, and gives the most memory
    /// of each round and what is held at rest at its end, which must not climb from round to round, and how long the ways
    /// in took. The most of a way is never less than the last place held at rest when the next was asked for, which is
    /// given beside it.
    /// </summary>
    public static void TimeRounds(int rounds)
    {
        var places = Places.ToArray();
        using var player = TestGame.At(places[^1], ChapterOf(places[^1]), inWindow: true);
        player.Wait(RoundRestSeconds);
        Console.WriteLine($"rounds of {places.Length} places in the window");
        for (int round = 1; round <= rounds; round++)
        {
            var ways = new List<(SceneType Place, double Mb, double Left, double Ms)>();
            foreach (var place in places)
            {
                double left = Environment.WorkingSet / 1e6;
                ForgetPeak();
                Player.App.LoadScene(false, place, SceneBase.TransitionType.Snap);
                double ms = Ms(() => player.Until(() => player.Location == place));
                player.Wait(RoundRestSeconds);
                ways.Add((place, PeakMegabytes, left, ms));
            }
            double settled = Environment.WorkingSet / 1e6;
            var heaviest = ways.OrderByDescending(way => way.Mb).Take(Goals.Heaviest);
            Print(
                $"  round {round}",
                ways.Max(way => way.Mb),
                $"MB at most; {settled:F0} MB at rest in {places[^1]} at its end, "
                    + $"{GC.GetTotalMemory(true) / 1e6:F1} MB of live objects; {ways.Sum(way => way.Ms) / 1000:F1} s of ways "
                    + "in; the most on the way into "
                    + string.Join(
                        ", ",
                        heaviest.Select(way => $"{way.Place} {way.Mb:F0} (from {way.Left:F0}, in {way.Ms:F0} ms)")
                    )
            );
        }
    }

    /// <summary>Every place that can be played in, of the chapters built.</summary>
    public static IEnumerable<SceneType> Places => Layouts.Locations.Where(IsPlace);

    static int ChapterOf(SceneType location) =>
        location switch
        {
            SceneType.Briefcase => 3,
            SceneType.Blueprint
            or SceneType.Ventilation
            or SceneType.ControlRoom
            or SceneType.LaserRoom
            or SceneType.B1Lobby
            or SceneType.GadgetRoom
            or SceneType.MechanicalBox
            or SceneType.OutdoorPath
            or SceneType.B2Lobby
            or SceneType.Lair => 4,
            SceneType.Aerial => 5,
            _ => 1,
        };

    /// <summary>What is done first in the close-ups that a fresh visit cannot reach.</summary>
    static readonly Dictionary<PortalType, Enum[]> DoneFirst = new()
    {
        [PortalType.Briefcase_RotatingLock] =
        [
            PuzzleType.Briefcase_LockedCase,
            SimpleType.Briefcase_CaseTop,
            SimpleType.Briefcase_RotatingLockLid,
        ],
        // Its hatch in the floor is opened by the lever.
        [PortalType.Briefcase_SecondRotatingLock] =
        [
            PuzzleType.Briefcase_LockedCase,
            SimpleType.Briefcase_CaseTop,
            SimpleType.Briefcase_RoomLever,
        ],
        // Ruby's computer is timed switched on, its login lit and its keys waiting.
        [PortalType.Lair_Computer] = [SimpleType.Lair_DeskBtn02],
        [PortalType.Lair_ComputerScreen] = [SimpleType.Lair_DeskBtn02],
    };

    /// <summary>
    /// Goes to a view from a save that a walk wrote: the view's own in a folder of them, which reopens the view, or else
    /// the folder's, from which the view is made for.
    /// </summary>
    static Player ArriveFromSave(string folder, string name, SceneType location, PortalType view)
    {
        string own = Path.Combine(folder, name);
        var player = new Player { BypassesMenus = true, AtLaunch = BenchSound.Open }.Launch(
            Saves.Read(Directory.Exists(own) ? own : folder)
        );
        player.Resume();
        if (player.Location != location)
            player.GoTo(location);
        if (player.View != view)
            player.Look(view);
        Runtime.Current.Advance(ArrivalSeconds);
        return player;
    }

    static Player Arrive(SceneType location, PortalType view)
    {
        var player = TestGame.At(
            location,
            ChapterOf(location),
            done: DoneFirst.GetValueOrDefault(view),
            atLaunch: BenchSound.Open
        );
        player.Look(view);
        Runtime.Current.Advance(ArrivalSeconds);
        return player;
    }

    /// <summary>Goes round every place that can be played in, again and again.</summary>
    public static void TimeLoading()
    {
        using var player = TestGame.At(SceneType.Foyer, chapter: 3, atLaunch: BenchSound.Open);
        using var sound = BenchSound.Device;
        using var screen = new Offscreen();
        var places = Places.ToDictionary(location => location, _ => new List<double>());
        var sizes = new Dictionary<SceneType, (long Vertices, double Megabytes, double Arriving)>();
        var after = new List<double>();
        for (int round = 1; round <= Rounds; round++)
        {
            foreach (var (location, times) in places)
            {
                ForgetPeak();
                Player.App.LoadScene(false, location, SceneBase.TransitionType.Snap);
                // A picture follows every step, as in the window, so that the last place is let go of before the
                // next is built. The first picture of the new one uploads its set; a second shows what the drawing
                // alone costs.
                bool Arrived()
                {
                    screen.Show();
                    return player.Location == location;
                }
                double loading = Ms(() => player.Until(Arrived));
                times.Add(loading - Ms(() => screen.ShowWhole()));
                sizes[location] = (
                    screen.Renderer.Held.Vertices,
                    Environment.WorkingSet / 1e6,
                    Math.Max(sizes.GetValueOrDefault(location).Arriving, PeakMegabytes)
                );
            }
            after.Add(Environment.WorkingSet / 1e6);
            Print(
                $"memory after {round} rounds",
                after[^1],
                $"MB, of which {GC.GetTotalMemory(true) / 1e6:F1} live objects and {FileMegabytes:F0} mapped files"
            );
        }
        Goals.TellRounds(after);
        foreach (var (location, size) in sizes)
            Goals.TellWeight($"{location}", size.Arriving);
        foreach (
            var (location, ms) in places
                .Select(place => (place.Key, place.Value.Order().ElementAt(Rounds / 2)))
                .OrderByDescending(place => place.Item2)
        )
            Print(
                $"load {location}",
                ms,
                $"ms, {sizes[location].Vertices, 8:N0} vertices, {sizes[location].Megabytes, 4:F0} MB in use after,"
                    + $" {sizes[location].Arriving, 4:F0} MB at most on the way in"
            );
    }

    /// <summary>Starts the process's peak afresh, so that the next one read is that of what follows.</summary>
    static void ForgetPeak()
    {
        const string ResetsPeak = "5";
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", ResetsPeak);
    }

    static bool IsPlace(SceneType location) =>
        location == SceneType.Telescope || Enum.GetNames<PortalType>().Any(portal => portal.StartsWith($"{location}_"));
}
