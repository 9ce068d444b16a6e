using System.Reflection;

namespace Zenmark.World;

/// <summary>The layouts of the game, found by the names of their classes.</summary>
public static class Layouts
{
    // A class without a Build of its own is only an addition to a location that is still to come.
    static readonly SortedDictionary<SceneType, Type> Classes = new(
        typeof(Layout)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Layout)) && !type.IsAbstract)
            .Where(type =>
                type.GetMethod("Build", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Layout)
            )
            .ToDictionary(LocationOf)
    );

    public static IEnumerable<SceneType> Locations => Classes.Keys;

    public static Layout? Make(SceneType location) =>
        Classes.TryGetValue(location, out var type) ? (Layout)Activator.CreateInstance(type)! : null;

    /// <summary>What builds the scene of that name, if it is a location with a layout.</summary>
    public static Action? Find(string name) =>
        Enum.TryParse(name, out SceneType location) && Classes.ContainsKey(location)
            ? () => Make(location)!.Assemble()
            : null;

    internal static SceneType LocationOf(Type layout) =>
        layout.Name.EndsWith(nameof(Layout))
        && Enum.TryParse(layout.Name[..^nameof(Layout).Length], out SceneType location)
            ? location
            : throw new LayoutException($"{layout.Name} should be named after its SceneType, as in StudyLayout.");
}
