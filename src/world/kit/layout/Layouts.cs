using System.Reflection;

namespace Zenmark.World;

/// <summary>The layouts of the game, found by the names of their classes, and the scenes behind the films.</summary>
public static class Layouts
{
    // A class without a Build of its own is only an addition to a location that is still to come.
    static readonly SortedDictionary<SceneType, Func<Layout>> Makers = new(
        typeof(Layout)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Layout)) && !type.IsAbstract && type != typeof(FilmLayout))
            .Where(type =>
                type.GetMethod("Build", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Layout)
            )
            .Select(type =>
                KeyValuePair.Create(LocationOf(type), (Func<Layout>)(() => (Layout)Activator.CreateInstance(type)!))
            )
            .Concat(
                FilmScenes.All.Select(film =>
                    KeyValuePair.Create(film.Key, (Func<Layout>)(() => new FilmLayout(film.Key, film.Value)))
                )
            )
            .ToDictionary()
    );

    public static IEnumerable<SceneType> Locations => Makers.Keys;

    public static Layout? Make(SceneType location) => Makers.TryGetValue(location, out var make) ? make() : null;

    /// <summary>What builds the scene of that name, if it is a location with a layout.</summary>
    public static Action? Find(string name) =>
        Enum.TryParse(name, out SceneType location) && Makers.ContainsKey(location)
            ? () => Make(location)!.Assemble()
            : null;

    internal static SceneType LocationOf(Type layout) =>
        layout.Name.EndsWith(nameof(Layout))
        && Enum.TryParse(layout.Name[..^nameof(Layout).Length], out SceneType location)
            ? location
            : throw new LayoutException($"{layout.Name} should be named after its SceneType, as in StudyLayout.");
}
