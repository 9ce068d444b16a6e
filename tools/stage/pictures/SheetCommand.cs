using System.Reflection;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary>Pictures of locations, sets and films, taken without a display.</summary>
static class SheetCommand
{
    public const string Usage = "DIR [--quick] [Set[.Shot] | film[@SECONDS,...] ...]";
    public const int Width = 1280,
        Height = 720;

    static readonly Dictionary<string, Type> Sets = new[] { typeof(Set), typeof(Showroom) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Set)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var words] || folder.StartsWith('-'))
            return Fail($"./stage sheet {Usage}");
        if (words.Contains(ScreenTour.Name))
            return ScreenTour.Run(folder, new(words));
        try
        {
            using var album = new Album(folder, words.Contains("--quick"));
            foreach (var subject in words.Where(word => word != "--quick").Select(Subject.Parse))
                if (Sets.TryGetValue(subject.Name, out var set))
                    PictureSet(album, subject, set);
                else
                    PictureFilm(album, subject);
            album.WriteContactSheets();
            return 0;
        }
        catch (FormatException mistake)
        {
            return Fail(mistake.Message);
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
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
        var shots = known.FindAll(field => field.Name == (subject.View ?? field.Name));
        if (shots.Count == 0)
            throw new FormatException(
                $"{set.Name} has no public static Shot {subject.View}. It has: {string.Join(", ", known.Select(field => field.Name))}"
            );

        using var run = BareRun();
        var camera = new Camera();
        Scenes.Open(
            set.Name,
            () =>
            {
                Activator.CreateInstance(
                    set,
                    BindingFlags.DoNotWrapExceptions
                        | BindingFlags.Instance
                        | BindingFlags.Public
                        | BindingFlags.OptionalParamBinding,
                    null,
                    null,
                    null
                );
                new Node("Camera").Add(camera);
            }
        );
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
            ?? throw new FormatException($"There is no location, set or film called {subject.Name}.");
        using var run = BareRun();
        Scenes.Source = new Catalogue();
        var player = new Node("Projector").Add(new FilmPlayer());
        player.Open(path);
        player.Present(VideoFit.Inside);
        run.Advance(2 * Clock.StepSeconds);

        float shown = 0;
        foreach (float moment in subject.MomentsIn(Scenes.Find<Film>()!.Seconds))
        {
            run.Advance(moment - shown);
            shown = moment;
            album.Take(subject.Name, $"{moment:000.0}");
        }
    }
}
