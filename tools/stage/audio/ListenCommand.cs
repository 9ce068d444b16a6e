using System.Runtime.InteropServices;
using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Stage;

/// <summary>
/// Records a stretch of play at each place through the mixer, or reads a recording, and prints how loud it is over
/// time, its peak, its silent stretches and whether each press was heard.
/// </summary>
static class ListenCommand
{
    public const string Usage =
        "[Title|Home|Intro|Location ...] [--seconds N] [--chapter N] [--seed N] [--tap IDENTITY] [--window] [--save DIR] | FILE.raw ...";

    const double StretchSeconds = 5;
    const double SilenceLufs = -60;
    const double LongestSilenceSeconds = 1;
    const double HeardRiseDb = 6;
    const double AgreeingLu = 2;
    const double HighestPeakDb = -1;
    const int MomentarySlices = 8;

    public static int Run(string[] arguments)
    {
        var options = new Options(arguments);
        double seconds = options.Number("--seconds") ?? 60;
        int? chapter = options.Number("--chapter");
        int seed = options.Number("--seed") ?? 1;
        string? folder = options.Text("--save");
        var tap = Identity(options.Text("--tap"));
        bool inWindow = options.Flag("--window");
        var places = options.TheRest();
        if (places.Count == 0)
            places = ["Title", "Home", "Intro", "Exterior", "Loungeroom", "Study", "Pool", "Briefcase"];

        List<(string Place, double Lufs, double PeakDb, bool Quiet)> results = [];
        foreach (string place in places)
        {
            var (meter, apart, presses, marks, untaken) = File.Exists(place)
                ? (Read(place), null, [], [], 0)
                : Record(place, new(seconds, chapter, seed, tap, inWindow, folder));
            results.Add(Report(Path.GetFileName(place), meter, presses, marks, apart, inWindow));
            if (untaken > 0)
                Console.WriteLine($"  ({untaken} presses fell where nothing takes a touch, and owed no sound)\n");
        }

        if (results.Count > 1)
        {
            double loudest = results.Max(result => result.Lufs),
                quietest = results.Min(result => result.Lufs);
            Console.WriteLine(
                $"Spread {loudest - quietest:F1} LU from {quietest:F1} to {loudest:F1} LUFS (the plan allows {AgreeingLu} LU)."
            );
        }
        bool good =
            results.Max(result => result.Lufs) - results.Min(result => result.Lufs) <= AgreeingLu
            && results.All(result => result.PeakDb < HighestPeakDb && !result.Quiet);
        return good ? 0 : 1;
    }

    /// <summary>Raw interleaved stereo floats at the mixer's rate, as the disk driver writes them.</summary>
    static LoudnessMeter Read(string file)
    {
        var meter = new LoudnessMeter();
        meter.Add(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)));
        return meter;
    }

    /// <summary>The game's last scenes, each one long take with no pause button: recorded from the home screen's Play, as a film is.</summary>
    static readonly SceneType[] OneLongTake = [SceneType.Finale, SceneType.Epilogue];

    /// <summary>How to record: for how long, where from, what to tap instead of looking round, and how.</summary>
    sealed record Way(double Seconds, int? Chapter, int Seed, Enum? Tap, bool InWindow, string? Folder);

    static Enum? Identity(string? name)
    {
        if (name is null)
            return null;
        foreach (
            var family in (Type[])[typeof(SimpleType), typeof(PuzzleType), typeof(PortalType), typeof(CollectableType)]
        )
            if (Enum.TryParse(family, name, out var identity))
                return (Enum)identity;
        throw new UsageException($"Nothing has the identity {name}.");
    }

    static (LoudnessMeter, (LoudnessMeter, LoudnessMeter)?, List<(double, string)>, List<(double, string)>, int) Record(
        string place,
        Way way
    )
    {
        var (seconds, chapter, seed, folder) = (way.Seconds, way.Chapter, way.Seed, way.Folder);
        SceneType location = SceneType.None;
        bool isFilm =
                place is not "Intro"
                && Enum.TryParse(place, out location)
                && (FilmScenes.All.ContainsKey(location) || OneLongTake.Contains(location)),
            isLocation =
                place is not ("Title" or "Home" or "Intro")
                && !isFilm
                && Enum.TryParse(place, out location)
                && Layouts.Locations.Contains(location);
        if (!isLocation && !isFilm && place is not ("Title" or "Home" or "Intro"))
            throw new UsageException($"{place} is neither a file, Title, Home, Intro, a location nor a film.");

        // A film is come to from a location of its chapter, since one that ends a chapter leads to no menu.
        bool inCase = place.StartsWith(nameof(SceneType.Briefcase)),
            atTheEnd = OneLongTake.Contains(location);
        var (player, recording) = Recording.Launch(
            atLaunch =>
                isLocation || isFilm
                    ? TestGame.At(
                        isLocation ? location
                            : inCase ? SceneType.Briefcase
                            : atTheEnd ? SceneType.Cavern
                            : SceneType.Loungeroom,
                        chapter
                            ?? (
                                inCase ? 3
                                : atTheEnd ? 5
                                : 1
                            ),
                        seed: seed,
                        atLaunch: atLaunch,
                        inWindow: way.InWindow
                    )
                    : new Player
                    {
                        Seed = seed,
                        AtLaunch = atLaunch,
                        InWindow = way.InWindow,
                    }.Launch(),
            way.InWindow,
            keeps: folder is not null
        );
        List<(double, string)> marks = [];
        using (player)
        using (recording)
        {
            string last = "";
            player.Stepped += () =>
            {
                if (recording.Running && Where() is var now && now != last)
                    marks.Add((recording.Seconds, last = now));
            };

            Action act = () => player.Wait(1);
            switch (place)
            {
                case "Title":
                    recording.Start();
                    break;
                case "Home":
                    var home = player.GoHome();
                    player.Wait(1);
                    recording.Start();
                    int button = 0;
                    act = () =>
                    {
                        player.Wait(6);
                        player.Click(home.chapterButtons[button++ % 3]);
                    };
                    break;
                case "Intro":
                    // A new game, begun by the home screen's Play: the chapter card, the film and the tutorial.
                    var chapters = player.GoHome();
                    player.Wait(1);
                    recording.Start();
                    player.Click(chapters.buttonPlay);
                    act = () => Read(player);
                    break;
                case var _ when isFilm:
                    // From the home screen's Play, as a player who stopped there comes back to it.
                    var menu = player.GoHome();
                    UserPrefs.SetCurrentSceneType(location);
                    player.Wait(1);
                    recording.Start();
                    player.Click(menu.buttonPlay);
                    break;
                default:
                    // In by the home screen's Play, as a person comes, so that the menus' music has ended.
                    player.Click(player.GoHome().buttonPlay);
                    player.Until(() => Instance.appState == AppState.Game, what: "play to begin");
                    player.Settle();
                    recording.Start();
                    var dice = new Random(seed);
                    act = way.Tap is { } identity ? () => TapNow(player, identity) : () => LookRound(player, dice);
                    break;
            }
            while (recording.Seconds < seconds)
                act();
        }
        // The window has closed, and with it the sound card's file.
        if (way.InWindow)
            recording.ReadDiskFile();
        if (folder is not null)
            Save(recording, Path.Combine(folder, $"{place}.raw"));
        return (recording.Meter, way.InWindow ? null : recording.Apart, recording.Presses, marks, recording.Untaken);
    }

    /// <summary>Stays a while on each screen that explains, as a person reading it would, then goes on.</summary>
    static void Read(Player player)
    {
        const double ReadingSeconds = 5;
        player.Wait(ReadingSeconds);
        if (Instance.screenType == ScreenType.Controls && Instance.controlsScreen?.buttonNext is { } next)
            player.Click(next);
    }

    /// <summary>
    /// Looks round a location at a person's pace: a tap every few seconds on something in view that takes a press
    /// here and now, as a player taps what answers and soon leaves what does not, and now and then back out of a
    /// close-up. It never takes a door, so the recording stays in the place.
    /// </summary>
    static void LookRound(Player player, Random dice)
    {
        const double PauseSeconds = 2;
        player.Wait(PauseSeconds + dice.NextDouble());
        if (Player.MenuIsUp || Instance.currentScene is not { IsGone: false, AcceptsInput: true } scene)
            return;
        if (player.View != PortalType.None && dice.Next(4) == 0)
        {
            player.Key(MouseButton.Right);
            return;
        }
        var targets = Touchable(scene);
        if (targets.Count > 0)
            player.Click(targets[dice.Next(targets.Count)]);
    }

    /// <summary>
    /// The middle of each object and each puzzle's part in view that a press there would reach now: the nearest
    /// thing there that takes input is that one, and a part's puzzle takes input in this view.
    /// </summary>
    static List<Vector2> Touchable(SceneBase scene)
    {
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        return
        [
            .. Scenes
                .FindAll<HitShape>()
                .Select(shape => (Shape: shape, Pixel: Player.PixelOf(shape.WorldBounds.Centre)))
                .Where(target =>
                    screen.Contains(target.Pixel)
                    && !scene.ChromeAt(target.Pixel)
                    && Takes(scene, target.Shape, target.Pixel)
                )
                .Select(target => target.Pixel),
        ];
    }

    static bool Takes(SceneBase scene, HitShape shape, Vector2 pixel) =>
        shape.Node.Layer == AppConstants.LAYER_SCENE_ASSET
            ? shape.Node.FindAbove<Puzzle>() is { IsGone: false } puzzle
                && puzzle.inputEnabled()
                && scene.AssetsAt(pixel) is [var nearest, ..]
                && nearest.Shape == shape
            : shape.Node.Get<SceneObject>()
                is { } owner
                    and not Portal { portalAction: Portal.PortalAction.ChangeScene }
                && scene.ObjectsAt(pixel).FirstOrDefault().Object == owner;

    /// <summary>Taps one object every few seconds, from wherever the player is.</summary>
    static void TapNow(Player player, Enum identity)
    {
        const double PauseSeconds = 3;
        player.Wait(PauseSeconds);
        player.Tap(identity);
    }

    static string Where() =>
        InstanceOrNull is not { } app ? "launch"
        : app.VideoIsPlaying ? "a film"
        : app.screenType != ScreenType.None ? $"the {app.screenType} screen"
        : app.currentScene is { IsGone: false, CutsceneIsPlaying: true } film ? $"{film.sceneType}'s cutscene"
        : app.currentScene is { IsGone: false } scene ? $"{scene.sceneType}"
        : $"{app.appState}";

    static void Save(Recording recording, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, MemoryMarshal.AsBytes(recording.Samples.ToArray().AsSpan()).ToArray());
        Console.WriteLine($"Saved {file} (32-bit float stereo at {Mixer.Rate} Hz).");
    }

    static (string, double, double, bool) Report(
        string place,
        LoudnessMeter meter,
        List<(double Seconds, string Target)> presses,
        List<(double Seconds, string Where)> marks,
        (LoudnessMeter, LoudnessMeter)? apart,
        bool lags
    )
    {
        var slices = meter.Slices;
        int perStretch = (int)Math.Round(StretchSeconds / LoudnessMeter.SliceSeconds),
            shortTerm = (int)Math.Round(3 / LoudnessMeter.SliceSeconds);
        Console.WriteLine($"{place}: {meter.Seconds:F0} s");
        Console.WriteLine("      s  integrated  short-term  momentary max  where");
        for (int end = perStretch; end <= slices.Count; end += perStretch)
        {
            double loudestMoment = Enumerable
                .Range(end - perStretch, perStretch)
                .Max(i => meter.LoudnessOver(i - MomentarySlices + 1, MomentarySlices));
            string where = marks.LastOrDefault(mark => mark.Seconds <= end * LoudnessMeter.SliceSeconds).Where ?? "";
            Console.WriteLine(
                $"  {end * LoudnessMeter.SliceSeconds, 5:F0} {meter.IntegratedOver(0, end), 11:F1} {meter.LoudnessOver(end - shortTerm, shortTerm), 11:F1} {loudestMoment, 14:F1}  {where}"
            );
        }

        foreach (var (at, where) in marks)
            Console.WriteLine($"  at {at:F1} s: {where}");
        var silences = Silences(slices);
        foreach (var (from, length) in silences)
            Console.WriteLine($"  silent for {length:F1} s from {from:F1} s");

        int heard = 0;
        presses =
        [
            .. presses.Where(press =>
                press.Target != Recording.Nothing && press.Seconds + Presses.AnswerSeconds <= meter.Seconds
            ),
        ];
        double lag = presses.Count > 0 && lags ? Lag(meter, presses) : 0;
        if (lags)
            Console.WriteLine(
                $"  the sound card's file lags the game by {lag * 1000:F0} ms, which the presses allow for"
            );
        foreach (var (at, target) in presses)
        {
            double rise = Presses.Rise(meter, apart, at + lag);
            if (rise >= HeardRiseDb)
                heard++;
            else
                Console.WriteLine($"  a press at {at:F1} s on {target} rose only {rise:F1} dB");
        }

        double integrated = meter.Integrated,
            peak = LoudnessMeter.Decibels(meter.TruePeak);
        Console.WriteLine(
            $"  integrated {integrated:F1} LUFS, true peak {peak:F1} dBTP (samples {LoudnessMeter.Decibels(meter.Peak):F1} dBFS), {silences.Count} silent stretches over {LongestSilenceSeconds} s"
                + (presses.Count > 0 ? $", {heard} of {presses.Count} presses on something heard" : "")
        );
        Console.WriteLine();
        return (place, integrated, peak, silences.Count > 0);
    }

    /// <summary>The stretches longer than a second in which nothing could be heard.</summary>
    static List<(double From, double Seconds)> Silences(IReadOnlyList<double> slices)
    {
        List<(double, double)> found = [];
        int start = 0;
        for (int i = 0; i <= slices.Count; i++)
        {
            if (i < slices.Count && LoudnessMeter.Lufs(slices[i]) < SilenceLufs)
                continue;
            if ((i - start) * LoudnessMeter.SliceSeconds > LongestSilenceSeconds)
                found.Add((start * LoudnessMeter.SliceSeconds, (i - start) * LoudnessMeter.SliceSeconds));
            start = i + 1;
        }
        return found;
    }

    /// <summary>
    /// How late a recording from a real window hears what the game did, as the sound card holds some back: the delay,
    /// up to a second, at which the presses rise the most on the whole.
    /// </summary>
    static double Lag(LoudnessMeter meter, List<(double Seconds, string Target)> presses) =>
        Enumerable
            .Range(0, (int)(1 / LoudnessMeter.SliceSeconds))
            .Select(slices => slices * LoudnessMeter.SliceSeconds)
            .MaxBy(lag =>
                presses.Average(press => Math.Min(HeardRiseDb * 2, Presses.Rise(meter, null, press.Seconds + lag)))
            );
}
