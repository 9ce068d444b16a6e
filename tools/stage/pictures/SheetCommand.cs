/*
 * Turns the command's words into pictures of locations, sets and films in one album. Run hands the
 * whole job to ScreenTour if its name is among the words; otherwise it parses the subjects and
 * sorts them. Locations go together to LocationTour, while PictureSet and PictureFilm each take
 * one subject in a bare runtime that they dispose of. The contact sheets are written once all the
 * pictures are taken.
 */
using System.Reflection;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary>Pictures of locations, sets and films, taken without a display.</summary>
static class SheetCommand
{
    public const string Usage =
        $"DIR [Location[.View] | Location.Cutscene[@SECONDS,...] | film[@SECONDS,...] | Set[.Shot] ...] [--quick] {LocationTour.Usage}";
    public const int Width = 1280,
        Height = 720;

    /// <summary>
    /// Found by reflection, so a new concrete set needs no registering, but two with the same class
    /// name would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Type> Sets = new[] { typeof(Set), typeof(Showroom) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Set)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var words] || folder.StartsWith('-'))
            throw new UsageException("Name the folder for the pictures first.");
        var options = new Options(words);
        if (words.Contains(ScreenTour.Name))
            return ScreenTour.Run(folder, options);

        // The tour and the quick flag read their options first; what TheRest then yields is taken
        // for subjects.
        var tour = new LocationTour(options);
        bool quick = options.Flag("--quick");
        var subjects = options.TheRest().Select(Subject.Parse).ToList();
        if (subjects.Count == 0)
            subjects.AddRange(Layouts.Locations.Select(location => new Subject($"{location}", null, [])));

        using var album = new Album(folder, quick);
        // Covers is asked first, so a location's name wins over a set or film of the same name,
        // and a set's over a film's.
        foreach (var subject in subjects.Where(subject => !LocationTour.Covers(subject)))
            if (Sets.TryGetValue(subject.Name, out var set))
                PictureSet(album, subject, set);
            else
                PictureFilm(album, subject);
        // A location that fails is reported and gives exit code 1, with the sheets still written;
        // an unknown set or film throws instead.
        bool complete = tour.Picture(album, subjects.Where(LocationTour.Covers));
        album.WriteContactSheets();
        return complete ? 0 : 1;
    }

    /// <summary>A run with no game in it.</summary>
    static Runtime BareRun()
    {
        var run = new Runtime();
        Display.Resize(Width, Height);
        Log.Written += line => Console.Error.WriteLine(line.Text);
        return run;
    }

    /// <summary>A set by itself, from each of its static shots.</summary>
    static void PictureSet(Album album, Subject subject, Type set)
    {
        var known = set.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Shot))
            .ToList();
        // With no view asked for, each name is compared with itself, so all the shots stay.
        var shots = known.FindAll(field => field.Name == (subject.View ?? field.Name));
        if (shots.Count == 0)
            throw new UsageException(
                $"{set.Name} has no public static Shot {subject.View}. It has: {string.Join(", ", known.Select(field => field.Name))}"
            );

        using var run = BareRun();
        var camera = new Camera();
        Scenes.Open(
            set.Name,
            () =>
            {
                // A constructor without parameters passes this test too. DoNotWrapExceptions lets
                // an error from the set surface as itself, not inside a TargetInvocationException.
                var constructor = set.GetConstructors()
                    .First(one => one.GetParameters().All(given => given.IsOptional));
                constructor.Invoke(
                    BindingFlags.DoNotWrapExceptions,
                    null,
                    [.. constructor.GetParameters().Select(given => given.DefaultValue)],
                    null
                );
                new Node("Camera").Add(camera);
            }
        );
        // Only the first moment counts: 2 and 5 run the set for 2 seconds, none for 1. All the
        // shots then show that same instant.
        run.Advance(subject.Moments.FirstOrDefault(1));
        foreach (var shot in shots)
        {
            ((Shot)shot.GetValue(null)!).Aim(camera);
            album.Take(set.Name, shot.Name);
        }
    }

    static void PictureFilm(Album album, Subject subject)
    {
        string path =
            Catalogue.FilmPaths.FirstOrDefault(path => Path.GetFileNameWithoutExtension(path) == subject.Name)
            ?? throw new UsageException($"There is no location, set or film called {subject.Name}.");
        using var run = BareRun();
        Scenes.Source = new Catalogue();
        var player = new Node("Projector").Add(new FilmPlayer());
        player.Open(path);
        player.Present(VideoFit.Inside);
        // These steps come before the film is looked up for its length, and are not counted in the
        // moments.
        run.Advance(2 * Clock.StepSeconds);

        float shown = 0;
        foreach (float moment in subject.MomentsIn(Scenes.Find<Film>()!.Seconds))
        {
            // Advances by the difference, so moments must ascend: 2, 5 and 9 advance by 2, 3 and
            // 4.
            run.Advance(moment - shown);
            shown = moment;
            album.Take(subject.Name, $"{moment:000.0}");
        }
    }
}
