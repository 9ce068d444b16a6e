/*
 * Finds the code that builds a scene or template by its name. Survey scans the assembly once for
 * catalogued static methods and classes, and all instances share the result, while scenes added
 * through With belong to one instance. FindScene and FindTemplate only look up: they return a
 * function that runs the builder when called.
 */
using System.Reflection;

namespace Zenmark.World;

/// <summary>Every scene, film and template of the game, found by its attribute or as a layout, so that there is no list to keep.</summary>
public sealed class Catalogue : ISceneSource
{
    const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Lazy runs Survey on first use and keeps the outcome, even an exception: after a duplicate
    /// name, every later lookup here throws again.
    /// </summary>
    static readonly Lazy<Dictionary<string, (CataloguedAttribute Entry, MemberInfo Builder)>> Authored = new(Survey);

    readonly Dictionary<string, Action> addedScenes = [];

    /// <summary>The names of the authored scenes, films apart.</summary>
    public static IEnumerable<string> SceneNames =>
        NamesOf<SceneAttribute>()
            .Union(StoryScenes.Titles.Keys)
            .Union(Layouts.Locations.Select(location => location.ToString()));

    /// <summary>The paths of the authored films, which are scenes too.</summary>
    public static IEnumerable<string> FilmPaths => NamesOf<FilmAttribute>();

    /// <summary>Adds a scene to this catalogue alone, in place of any of that name.</summary>
    public Catalogue With(string name, Action build)
    {
        addedScenes[name] = build;
        return this;
    }

    public Action? FindScene(string name)
    {
        if (addedScenes.TryGetValue(name, out var added))
            return added;
        // A missing name gives a default pair whose Entry is null and matches no attribute, so the
        // search goes on to the story scenes and then the layouts. A template's name falls through
        // the same way.
        return Authored.Value.GetValueOrDefault(name) is (SceneAttribute or FilmAttribute, var builder)
            ? () => (Run(builder) as ISceneBuilder)?.Build()
            : StoryScenes.Titles.GetValueOrDefault(name) ?? Layouts.Find(name);
    }

    public Func<Node>? FindTemplate(string path) =>
        Authored.Value.GetValueOrDefault(path) is (TemplateAttribute, var builder) ? () => (Node)Run(builder)! : null;

    static IEnumerable<string> NamesOf<T>() =>
        Authored.Value.Where(pair => pair.Value.Entry is T).Select(pair => pair.Key).Order(StringComparer.Ordinal);

    static object? Run(MemberInfo builder)
    {
        // Without this flag, reflection would wrap a builder's exception in a
        // TargetInvocationException. A class needs a public constructor without parameters.
        const BindingFlags plainly = BindingFlags.DoNotWrapExceptions;
        return builder is Type type
            ? Activator.CreateInstance(type, plainly | BindingFlags.Instance | BindingFlags.Public, null, null, null)
            : ((MethodInfo)builder).Invoke(null, plainly, null, null, null);
    }

    /// <summary>
    /// Scenes, films and templates share one set of names, so a scene and a template of the same
    /// name clash as well. TryAdd keeps the first entry, which lets the message name both builders.
    /// </summary>
    static Dictionary<string, (CataloguedAttribute, MemberInfo)> Survey()
    {
        Dictionary<string, (CataloguedAttribute, MemberInfo Builder)> found = [];
        foreach (var type in typeof(Catalogue).Assembly.GetTypes())
        foreach (var builder in type.GetMethods(StaticMethods).Append<MemberInfo>(type))
        foreach (var entry in builder.GetCustomAttributes<CataloguedAttribute>(inherit: false))
            if (!found.TryAdd(entry.Name, (entry, builder)))
                throw new InvalidOperationException(
                    $"{entry.Name} is built by both {Describe(found[entry.Name].Builder)} and {Describe(builder)}."
                );
        return found;

        static string Describe(MemberInfo builder) =>
            builder is Type ? builder.Name : $"{builder.DeclaringType?.Name}.{builder.Name}";
    }
}
