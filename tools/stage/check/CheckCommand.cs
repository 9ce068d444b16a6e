using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary><c>./stage check</c>: lists the mistakes in the named locations, or in the whole game.</summary>
public static class CheckCommand
{
    public static int Run(string[] names)
    {
        if (
            names.FirstOrDefault(name => !Layouts.Locations.Any(location => location.ToString() == name)) is { } unknown
        )
        {
            Console.Error.WriteLine($"{unknown} has no layout. These have: {string.Join(' ', Layouts.Locations)}");
            return 2;
        }

        var findings = Check([.. names.Select(Enum.Parse<SceneType>)]);
        foreach (var finding in findings.OrderByDescending(finding => finding.Pending))
            Console.WriteLine(finding);

        int mistakes = findings.Count(finding => !finding.Pending);
        Console.WriteLine($"{mistakes} mistakes, {findings.Count - mistakes} pending.");
        return mistakes == 0 ? 0 : 1;
    }

    /// <summary>With no location named, checks them all, and the application's texts too.</summary>
    public static List<Finding> Check(params SceneType[] only)
    {
        using var run = new Runtime();
        // The cove is a view of the shore; its identity is kept only for its value.
        var unbuilt = Enum.GetValues<SceneType>()
            .Except([SceneType.None, SceneType.Cove])
            .Where(location => !Catalogue.SceneNames.Contains(location.ToString()));

        // Without the boot and application scenes, which every start builds, the components of the others lie still.
        Scenes.Source = new Catalogue();
        var others = Catalogue
            .SceneNames.Concat(Catalogue.FilmPaths)
            .Except([
                AppMain.SceneName,
                AppDelegate.SceneName,
                .. Layouts.Locations.Select(location => location.ToString()),
            ]);
        return new Checker([.. Layouts.Locations.Select(location => Layouts.Make(location)!)], [.. unbuilt])
        {
            OtherScenes = others.Select(name => (name, Scenes.Source.FindScene(name)!)),
        }.Check(only);
    }
}
