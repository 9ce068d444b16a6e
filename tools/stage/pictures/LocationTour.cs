using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary>
/// Pictures the views of running locations. Each is opened from the save with which the walkthrough first came to rest
/// in it; one that the walkthrough does not reach is simply opened. A puzzle or a clue that comes out later gets a
/// picture of its own, taken as the walkthrough reads it.
/// </summary>
sealed class LocationTour
{
    public const string Usage =
        "[--fresh] [--chapter N] [--done IDENTITY,...] [--holding ITEM,...] [--size WIDTHxHEIGHT] [--language NAME]";

    const string MainView = "Main",
        CloseUp = "CloseUp";

    /// <summary>Long enough for the fade from black, the glide in and the announcement of a mission.</summary>
    const float ArrivalSeconds = 10;

    static readonly Type[] Families =
    [
        typeof(SimpleType),
        typeof(PuzzleType),
        typeof(PortalType),
        typeof(CollectableType),
    ];

    readonly Dictionary<(SceneType Location, string View), PreferenceStore> saves = [];

    /// <summary>
    /// The saves as the walkthrough first entered each view, for one that it never rests in: a way through that hands the
    /// player on at once, as the vent's hole into the control room, is seen only once the story has opened it.
    /// </summary>
    readonly Dictionary<(SceneType Location, string View), PreferenceStore> entered = [];

    /// <summary>The close-ups that only a sequence shows, pictured as the walkthrough passed through them.</summary>
    readonly HashSet<(SceneType Location, string View)> passed = [];
    readonly Enum[] done;
    readonly CollectableType[] holding;
    readonly int? chapter;
    readonly bool skipsWalk;
    readonly (int Width, int Height) size;
    readonly SceneObjectText.Language language;

    public LocationTour(Options options)
    {
        done = Identities(options.Text("--done"), Families);
        holding = [.. Identities(options.Text("--holding"), typeof(CollectableType)).Cast<CollectableType>()];
        chapter = options.Number("--chapter");
        size = options.WindowSize();
        language = options.Member<SceneObjectText.Language>("--language") ?? SceneObjectText.Language.English;
        skipsWalk = options.Flag("--fresh") || chapter != null || done.Length + holding.Length > 0;
    }

    /// <summary>
    /// A film that shares its scene's name is pictured as that scene plays it, with its subtitles: the player never sees
    /// it bare.
    /// </summary>
    public static bool Covers(Subject subject) => Layouts.Locations.Any(location => $"{location}" == subject.Name);

    /// <summary>Gives whether every picture could be taken.</summary>
    public bool Picture(Album album, IEnumerable<Subject> subjects)
    {
        var stops = subjects.SelectMany(StopsOf).ToList();
        // A film plays from its start, whatever the walk would have saved.
        if (!skipsWalk && stops.Any(stop => !stop.IsFilm))
            FollowTheWalk(album, stops);

        bool complete = true;
        foreach (var stop in stops.Where(stop => !passed.Contains((stop.Location, stop.Title))))
            try
            {
                using var player = Arrive(stop);
                if (stop.IsFilm)
                    PictureFilm(album, player, stop);
                else if (stop.Moments is { } moments)
                    PictureClip(album, player, stop, moments);
                else
                    PictureView(album, player, stop);
            }
            catch (PlayException fault)
            {
                Console.Error.WriteLine($"{stop.Location}.{stop.View}: {fault.Message}");
                complete = false;
            }
        return complete;
    }

    /// <summary>A name that several families share stands for all of them, unless it is written <c>Puzzle.Name</c>.</summary>
    static Enum[] Identities(string? list, params Type[] families) =>
        [
            .. (list?.Split(',') ?? []).SelectMany(word =>
            {
                Enum[] found =
                [
                    .. families
                        .SelectMany(family => Enum.GetValues(family).Cast<Enum>())
                        .Where(id => word == $"{id}" || word == $"{id.GetType().Name[..^"Type".Length]}.{id}"),
                ];
                return found.Length > 0 ? found : throw new UsageException($"Nothing has the identity {word}.");
            }),
        ];

    static List<Stop> StopsOf(Subject subject)
    {
        var location = Enum.Parse<SceneType>(subject.Name);
        using var run = new Runtime();
        SceneBase scene = null!;
        Scenes.Open(subject.Name, () => (scene = Layouts.Make(location)!.Assemble()).Node.On = false);

        // The views that each close-up is entered from, to open it from where the walkthrough rested if it never
        // rested in the close-up itself: the radar's close-up, say, from the console's view, for the console stands
        // only once the room has turned from a lounge into a command centre.
        var portals = scene.Node.FindAll<Portal>(includeInactive: true).ToList();
        string NameOf(PortalType view) =>
            view == PortalType.None ? MainView : portals.Find(portal => portal.portalType == view)?.Name ?? MainView;
        Dictionary<string, string[]> entries = [];
        foreach (var portal in portals)
            entries.TryAdd(portal.Name, [.. (portal.activeIn ?? []).Select(NameOf).Where(name => name != MainView)]);

        List<Stop> views =
        [
            .. scene.cameraNames.Select(name =>
            {
                string view =
                    name.StartsWith(CloseUp) ? name[CloseUp.Length..]
                    : name == $"Scene{location}" ? MainView
                    : name;
                return new Stop(location, view, name, EnteredFrom: entries.GetValueOrDefault(view, []));
            }),
        ];
        // The moments of a scene that plays a film, or plays as one long take from its first frame, are moments of
        // that film, with its subtitles.
        if (scene is FilmScene or SceneFinale or SceneEpilogue && subject.View is null && subject.Moments.Length > 0)
            return [new Stop(location, MainView, "", subject.Moments, IsFilm: true)];
        if (subject.View is null)
            return views;

        var clips = scene
            .Node.FindAll<Animator>(includeInactive: true)
            .SelectMany(animator => animator.Clips)
            .Where(clip => clip.Seconds > 0)
            .DistinctBy(clip => clip.Name);
        List<Stop> all =
        [
            .. views,
            .. clips.Select(clip => new Stop(location, clip.Name, "", subject.MomentsIn(clip.Seconds))),
        ];
        return all.Find(stop => stop.View == subject.View) is { } asked
            ? [asked]
            : throw new UsageException(
                $"{location} has no {subject.View}. It has: {string.Join(' ', all.Select(stop => stop.View))}"
            );
    }

    static string ViewOf(Player player) =>
        player.View == PortalType.None ? MainView : player.Scene.GetPortal(player.View)!.Name;

    static void PictureClip(Album album, Player player, Stop stop, float[] moments)
    {
        var animator = player
            .Scene.Node.FindAll<Animator>(includeInactive: true)
            .First(one => one.Clips.Any(clip => clip.Name == stop.View));
        float seconds = animator.Clips.First(clip => clip.Name == stop.View).Seconds;
        player.Scene.CutsceneCamera?.Node.On = true;
        // The band of a film that the arrival set going would stand empty over the clip: the clip's own is shown.
        player.Scene.GameUI.CancelSubtitles();
        if (
            player
                .Scene.Node.FindAll<SceneObject>(includeInactive: true)
                .OfType<ITimedSubtitles>()
                .Select(holder => holder.SubtitlesOf(stop.View))
                .FirstOrDefault(subtitles => subtitles != null) is
            { } subtitles
        )
            player.Scene.GameUI.DisplaySubtitles(subtitles.Lines, subtitles.Times, asInFilm: true);
        // Played from its start rather than posed at each moment, so that what it sets going, the wake of a figure or
        // smoke that drifts, stands as it would by then.
        animator.Play(stop.View, 0);
        float shown = 0;
        foreach (float moment in moments.Order())
        {
            player.Wait(moment - shown);
            shown = moment;
            album.Take($"{stop.Location}.{stop.View}", $"{moment:000.0}");
        }
    }

    static void PictureView(Album album, Player player, Stop stop)
    {
        var scene = player.Scene;
        if (ViewOf(player) != stop.View)
        {
            if (
                scene.portals.FirstOrDefault(portal =>
                    portal.Name == stop.View && portal.portalAction == Portal.PortalAction.CloseUp
                ) is
                { } portal
            )
            {
                scene.visitCloseUp(portal, animate: false, userActivated: false);
                AwaitQuiet(player);
            }

            // Some views have no portal, and some portals lead on elsewhere until their time comes.
            int view = scene.GetCameraIndex(stop.CameraName);
            var camera = Camera.Main!;
            (camera.Node.Position, camera.Node.Euler, camera.FieldOfView) = (
                scene.cameraPositions[view],
                scene.cameraRotations[view],
                scene.cameraFOVs[view]
            );
        }
        album.Take($"{stop.Location}", stop.Title);
    }

    /// <summary>
    /// A film's frames as its scene plays it, subtitled in the language of the tour. The moments count from the film's
    /// start, after the black that a scene may hold first.
    /// </summary>
    static void PictureFilm(Album album, Player player, Stop stop)
    {
        player.Until(() => player.Scene.CutsceneIsPlaying, what: "the film to begin");
        float shown = 0;
        foreach (float moment in stop.Moments!)
        {
            player.Wait(moment - shown);
            shown = moment;
            album.Take($"{stop.Location}", $"{moment:000.0}");
        }
    }

    /// <summary>Lets the picture come up and the agent finish speaking.</summary>
    static void AwaitQuiet(Player player)
    {
        const float LongestSpeechSeconds = 20,
            LineFadeSeconds = 1;
        player.Wait(ArrivalSeconds);
        player.Within(LongestSpeechSeconds, () => string.IsNullOrEmpty(player.Scene.GameUI.CurrentLine));
        player.Wait(LineFadeSeconds);
    }

    void FollowTheWalk(Album album, List<Stop> stops)
    {
        // At the size of the pictures, since the clues that it reads are pictured as it reads them.
        using var player = new Player
        {
            SkipsCutscenes = true,
            AtLaunch = () => Display.Resize(size.Width, size.Height),
        }.Launch();
        player.Rested += () => saves.TryAdd((player.Location, ViewOf(player)), player.CopyOfSave());
        player.Studying += subject =>
        {
            if (stops.Find(stop => (stop.Location, stop.View) == (player.Location, ViewOf(player))) is not { } view)
                return;
            var later = view with { Studied = subject };
            if (!saves.TryAdd((view.Location, later.Title), player.CopyOfSave()))
                return;
            // A clue may show for a moment only, as a hint behind its button or a caption of an advertisement: in the
            // walk's own language it is pictured as it is read. Opened again from the save, it would be gone.
            if (UserPrefs.GetLanguage() == language)
                album.Take($"{view.Location}", later.Title);
            else
                stops.Add(later);
        };
        // A close-up that only a sequence shows, as the screen seen close before a flashback, is never rested in, and
        // opened from the save of its location it would show whatever the story has left there since. It is pictured
        // as the sequence leaves it: on the frame in which the screen begins to fade, once it has been seen clear a
        // moment. The player's way through the same view comes to rest, and is pictured from its save.
        const int ClearFrames = 6;
        (SceneType, string) shown = default;
        int clear = 0;
        player.Stepped += () =>
        {
            if (player.Location == SceneType.None || UserPrefs.GetLanguage() != language)
                return;
            var here = (player.Location, ViewOf(player));
            if (here != shown)
            {
                (shown, clear) = (here, 0);
                if (!entered.ContainsKey(here) && stops.Exists(stop => (stop.Location, stop.View) == here))
                    entered[here] = player.CopyOfSave();
            }
            if (!player.Scene.GameUI.IsVeiled)
            {
                clear++;
                return;
            }
            if (
                clear >= ClearFrames
                && here.Item2 != MainView
                && !saves.ContainsKey(here)
                && stops.Exists(stop => (stop.Location, stop.View) == here)
                && passed.Add(here)
            )
                album.Take($"{here.Item1}", here.Item2);
            clear = 0;
        };
        try
        {
            foreach (var goal in Plot.Playable)
                player.Play(goal);
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine(
                $"The walkthrough stopped early, so later views are simply opened. {fault.Message}"
            );
        }
    }

    Player Arrive(Stop stop)
    {
        var save =
            saves.GetValueOrDefault((stop.Location, stop.Title))
            ?? entered.GetValueOrDefault((stop.Location, stop.Title))
            ?? (stop.EnteredFrom ?? [])
                .Select(view => saves.GetValueOrDefault((stop.Location, view)))
                .FirstOrDefault(found => found is not null)
            ?? saves.GetValueOrDefault((stop.Location, MainView));
        void Speak()
        {
            UserPrefs.SetLanguage(language);
            UserPrefs.SetLanguageDefaultApplied(true);
        }
        var player =
            save is null || stop.IsFilm
                ? TestGame.At(
                    stop.Location,
                    chapter ?? 1,
                    holding,
                    done,
                    atLaunch: Speak,
                    settles: stop.Moments is null
                )
                : new Player { BypassesMenus = true, AtLaunch = Speak }.Launch(new(save.Values));
        Display.Resize(size.Width, size.Height);
        if (stop.IsFilm)
            return player;
        // A clip's moments are posed one by one, so a location that is a film from end to end need only be there.
        if (stop.Moments is null)
        {
            player.Resume();
            AwaitQuiet(player);
        }
        else
        {
            player.Enter();
            player.Wait(ArrivalSeconds);
        }
        return player.Location == stop.Location ? player : throw player.Failure("The game moved on by itself.");
    }

    /// <summary>
    /// One view to picture, or with moments one clip of the location's animator; a close-up names the close-ups that
    /// lead into it.
    /// </summary>
    sealed record Stop(
        SceneType Location,
        string View,
        string CameraName,
        float[]? Moments = null,
        string? Studied = null,
        bool IsFilm = false,
        string[]? EnteredFrom = null
    )
    {
        public string Title => Studied is null ? View : $"{View}.{Studied}";
    }
}
