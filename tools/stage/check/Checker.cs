using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary>A mistake or, when pending, something that points into a part of the game that is not there to look at.</summary>
public sealed record Finding(string Text, bool Pending = false)
{
    public override string ToString() => (Pending ? "pending  " : "MISTAKE  ") + Text;
}

/// <summary>Builds locations, without playing them, and looks for the mistakes that the compiler cannot see.</summary>
/// <param name="layouts">Fresh layouts; each is built only when it is checked or pointed into.</param>
/// <param name="unbuilt">The scenes that are still to come.</param>
public sealed partial class Checker(Layout[] layouts, HashSet<SceneType> unbuilt)
{
    readonly List<Finding> findings = [];
    readonly Dictionary<SceneType, Site?> sites = [];

    /// <summary>Every object of the scenes that were built, by its identity, whose class says what its lines are.</summary>
    readonly Dictionary<(SceneObject.Family, string), SceneObject> built = [];
    SceneType[] only = [];

    public Func<string, bool> AssetExists { get; init; } = Assets.Exists;

    /// <summary>The languages in which every location must be told, and its printed words fit.</summary>
    public IReadOnlyList<SceneObjectText.Language> Languages { get; init; } = SceneObjectText.Languages;

    /// <summary>Menus, films and story scenes, of which only the building is checked, and only with the whole game.</summary>
    public IEnumerable<(string Name, Action Build)> OtherScenes { get; init; } = [];

    public List<Finding> Check(params SceneType[] only)
    {
        this.only = only;
        Builder.KeepsProps = true;
        foreach (
            var site in layouts
                .Select(layout => layout.Location)
                .Where(IsChecked)
                .Select(SiteOf)
                .OfType<Site>()
                .ToList()
        )
        {
            CheckViews(site);
            CheckChrome(site);
            CheckPrintedWords(site);
            CheckReferences(site);
            CheckBook(site);
            CheckProps(site);
            foreach (var placement in site.Layout.Placements)
            {
                CheckPlace(site, placement);
                CheckRules(site, placement);
                CheckLines(site, placement);
                if (placement.Object is Collectable item)
                    CheckItem(site, placement, item);
            }
        }
        foreach (var (name, build) in only is [] ? OtherScenes : [])
            Open(name, build);

        CheckTextFiles();
        return [.. findings.Distinct()];
    }

    bool IsChecked(SceneType location) => only is [] || only.Contains(location);

    void Require(bool holds, string otherwise)
    {
        if (!holds)
            findings.Add(new(otherwise));
    }

    void Pend(string what) => findings.Add(new(what, Pending: true));

    Site? SiteOf(SceneType location)
    {
        if (!sites.TryGetValue(location, out var site))
            sites[location] = site = Array.Find(layouts, layout => layout.Location == location) is { } layout
                ? Build(layout)
                : null;
        return site;
    }

    Site? Build(Layout layout)
    {
        SceneBase scene = null!;
        return Open(layout.Location.ToString(), () => scene = layout.Assemble(), IsChecked(layout.Location))
            ? new Site(layout, scene)
            : null;
    }

    /// <summary>Builds a scene and looks for its sounds. Trouble in one that was not asked about is only pending.</summary>
    bool Open(string name, Action build, bool isChecked = true)
    {
        void Complain(string why) => findings.Add(new($"{name} does not build: {why}", Pending: !isChecked));
        void Listen(LogLine line)
        {
            if (line.Level != LogLevel.Info)
                Complain(line.Text);
        }

        Log.Written += Listen;
        try
        {
            var roots = Scenes.Open(name, build).Roots;
            foreach (var o in roots.SelectMany(root => root.FindAll<SceneObject>(includeInactive: true)))
                built.TryAdd((o.family, o.enumKey), o);
            var sounds = roots.SelectMany(root => root.FindAll<Sound>(includeInactive: true));
            foreach (var clip in sounds.Select(sound => sound.Clip).OfType<SoundClip>())
                Require(!isChecked || AssetExists(clip.Path), $"{name}: the sound {clip.Path} does not exist.");
            return true;
        }
        catch (Exception fault)
        {
            Complain(fault is LayoutException ? fault.Message : fault.ToString());
            return false;
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    /// <summary>Finds an object that another points at. One that is not there is reported, as pending if its location is not either.</summary>
    (Site Site, Placement Placement)? Resolve(Site from, Enum identity, string pointer)
    {
        Enum.TryParse(identity.ToString().Replace("DEL_", "").Split('_')[0], out SceneType home);
        // A few objects stand elsewhere than their names say, so the search goes on through all the rest.
        var likeliestFirst = layouts.Select(layout => layout.Location).Prepend(home).Prepend(from.Layout.Location);
        if (SiteOf(home) == null && from.Find(identity) == null && only is not [])
            likeliestFirst = [];

        foreach (var site in likeliestFirst.Select(SiteOf))
        {
            if (site?.Find(identity) is { } placement)
                return (site, placement);
        }

        bool awaited =
            unbuilt.Contains(home) || (SiteOf(home) == null && layouts.Any(layout => layout.Location == home));
        findings.Add(new($"{pointer} {Layout.FamilyOf(identity)} {identity}, which is placed nowhere.", awaited));
        return null;
    }
}
