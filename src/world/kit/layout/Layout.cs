using System.Reflection;

namespace Zenmark.World;

/// <summary>
/// A location as it plays: its views, objects, states and rules. A subclass is named after its location, as in
/// <c>StudyLayout</c>, and is found by that name.
/// </summary>
public abstract partial class Layout
{
    public const double MainFov = 43;
    public const double CloseUpFov = 34;

    /// <summary>The heading, in a location's text file, of words that are printed on things.</summary>
    public const string WordsHeading = "Words";

    /// <summary>The main view, for <c>In(Main, desk)</c>.</summary>
    public const PortalType Main = PortalType.None;

    readonly OrderedDictionary<string, Shot> views = [];
    readonly List<Action> later = [];
    readonly List<Action<SceneBase>> settings = [];
    SceneBase scene = new();
    Node objects = null!;

    public virtual SceneType Location => Layouts.LocationOf(GetType());

    /// <summary>The top of the location's tree, which bears its <see cref="SceneBase"/>.</summary>
    public Node Root { get; private set; } = null!;

    public List<Placement> Placements { get; } = [];
    public HashSet<string> WordsAskedFor { get; } = [];

    /// <summary>Lettering that prints a text of <c>[Words]</c>: labels and clues, which are there to be read.</summary>
    public List<WorldText> Labels { get; } = [];

    /// <summary>Parts whose signs make a clue, read together.</summary>
    public List<Node> Clues { get; } = [];

    /// <summary>Why the location that back leads to shows no door to this one, if that is intended.</summary>
    public string? NoDoorBecause { get; private set; }

    /// <summary>Every view by its full name: the main one is "Scene" and the location, a close-up "CloseUp" and its portal.</summary>
    public IReadOnlyDictionary<string, Shot> Views => views;

    /// <summary>Props that may be seen and answer no tap, on purpose.</summary>
    public List<SceneryMark> SceneryMarks { get; } = [];

    /// <summary>Builds the location into the scene that is being opened.</summary>
    public SceneBase Assemble()
    {
        Root = new Node(Location.ToString());
        objects = Root.Child("Objects");
        foreach (string problem in TextLibrary.Current.Read(Root.Name, SceneObjectText.Language.English).Problems)
            Log.Error(problem);

        Build();
        var additions = GetType()
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(AlsoBuildsAttribute)));
        foreach (var addition in additions.OrderBy(method => method.Name, StringComparer.Ordinal))
            addition.CreateDelegate<Action>(this)();
        for (int i = 0; i < later.Count; i++)
            later[i]();
        PrintSetLettering();

        Root.Add(scene).sceneName = Root.Name;
        scene.sceneText = Root.Add(
            new SceneText { sceneBase = scene, Source = TextLibrary.Current.Section(Root.Name, SceneText.Heading) }
        );
        scene.cameraNames = [.. views.Keys];
        scene.cameraPositions = [.. views.Values.Select(view => view.Eye * Space.UnitsPerMetre)];
        scene.cameraRotations = [.. views.Values.Select(view => Rotations.Looking(view.Target - view.Eye).ToEuler())];
        scene.cameraFOVs = [.. views.Values.Select(view => (float)view.Fov)];
        settings.ForEach(apply => apply(scene));
        Placements.ForEach(placement => placement.Finish(scene));
        return scene;
    }

    protected virtual void Build() { }

    /// <summary>Puts a set into the location, mood and all.</summary>
    public T Use<T>(T set)
        where T : Set
    {
        set.Root.SetParent(Root);
        return set;
    }

    /// <summary>Gives the location its own class, or settings beyond the plain ones.</summary>
    public T RunBy<T>(T controller)
        where T : SceneBase
    {
        scene = controller;
        return controller;
    }

    /// <summary>The main view.</summary>
    public void View(Xyz eye, Xyz at, double fov = MainFov) => View("Scene" + Location, eye, at, fov);

    public void View(Shot shot) => View(shot.Eye, shot.Target, shot.Fov);

    /// <summary>A view that code looks up by its full name, such as "CloseUpTelescopeNear".</summary>
    public void View(string name, Xyz eye, Xyz at, double fov = CloseUpFov)
    {
        if (!views.TryAdd(name, new(eye.Value, at.Value, fov)))
            throw new LayoutException($"{Location}: the view {name} is given twice.");
    }

    /// <summary>
    /// Says that props of a kind take no tap on purpose: all of them in the location, or only the one nearest a place.
    /// </summary>
    public void Scenery(string kind, string because, Xyz? near = null) =>
        SceneryMarks.Add(new(kind, near?.Value, because));

    /// <summary>Where back leads from the main view. That location needs a door to this one, from which the camera returns.</summary>
    public void BackTo(SceneType location, string? noDoorBecause = null)
    {
        NoDoorBecause = noDoorBecause;
        settings.Add(scene => scene.backToScene = location);
    }

    /// <summary>A player who comes back finds the close-up open from which they left.</summary>
    public void KeepsHistory() => settings.Add(scene => scene.sceneKeepsCloseUpHistory = true);

    /// <summary>How far behind its view the camera starts on arriving; half a metre unless given.</summary>
    public void GlidesIn(double metres) =>
        settings.Add(scene => scene.transitionInDistance = (float)metres * Space.UnitsPerMetre);

    /// <summary>Does something once every file of the layout has placed its objects: for references that point ahead.</summary>
    public void Later(Action wire) => later.Add(wire);

    /// <summary>Hands over a text from <c>[Words]</c> in the location's text file, now and whenever the language changes.</summary>
    public void Words(string key, Action<string> print) => Words(key, (text, _) => print(text));

    void Words(string key, Action<string, SceneObjectText.Language> print)
    {
        WordsAskedFor.Add(key);
        var words = new PrintedWords(TextLibrary.Current.Section(Root.Name, WordsHeading), key, print);
        (Root.FindChild(WordsHeading) ?? Root.Child(WordsHeading))
            .Child(key)
            .Add(words)
            .LanguageChanged(UserPrefs.GetLanguage());
    }

    /// <summary>
    /// Says that the signs drawn on a part, and below it, are a clue that is read as one: no view may show some of them
    /// and hide the rest under the dock or the pause button.
    /// </summary>
    public void Clue(Node part) => Clues.Add(part);

    /// <summary>
    /// Lettering that a set models with words that the location's <c>[Words]</c> gives in English, a stencil or a plate,
    /// is printed from there in every language, as though the layout had asked for it by its key.
    /// </summary>
    void PrintSetLettering()
    {
        var section = TextLibrary.Current.Section(Root.Name, WordsHeading);
        // Dressing rather than a label to be read, so the chrome may cover it in a view as it covers the rest of the set.
        foreach (var (lettering, key) in SetLettering(Root, Root.Name, Labels))
            Words(key, (text, language) => lettering.Print(text, section.SizeShare(key, language)));
    }

    /// <summary>
    /// The lettering under a node that is modelled with the English of one of a location's <c>[Words]</c>, each with
    /// its key: what a set paints that the location prints in the player's language. A film that shows the set prints
    /// the same.
    /// </summary>
    public static List<(WorldText Lettering, string Key)> SetLettering(
        Node root,
        string location,
        IEnumerable<WorldText>? except = null
    )
    {
        if (
            TextLibrary
                .Current.Read(location, SceneObjectText.Language.English)
                .Sections.GetValueOrDefault(WordsHeading)
            is not { } words
        )
            return [];
        return
        [
            .. from lettering in root.FindAll<WorldText>(includeInactive: true).Except(except ?? [])
            let key = words.FirstOrDefault(pair => pair.Value == lettering.Text).Key
            where key is not null
            select (lettering, key),
        ];
    }

    /// <summary>Prints a text of <c>[Words]</c> on lettering, at the size that the language's file gives it.</summary>
    public void Words(string key, WorldText sign)
    {
        Labels.Add(sign);
        var words = TextLibrary.Current.Section(Root.Name, WordsHeading);
        Words(key, (text, language) => sign.Print(text, words.SizeShare(key, language)));
    }

    sealed class PrintedWords(TextSection section, string key, Action<string, SceneObjectText.Language> print)
        : BehaviourBase,
            ILanguageListener
    {
        public override void Init() => AppDelegate.InstanceOrNull?.AddLanguageChangeListener(Node);

        public override void OnTeardown() => AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);

        public void LanguageChanged(SceneObjectText.Language language) => print(section.Line(key, language), language);
    }
}

/// <summary>
/// Marks a method of a layout that runs after <c>Build</c>, in order of name. With it a second file adds to a location
/// without a line changed in the first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AlsoBuildsAttribute : Attribute;

/// <summary>Props of a kind, or the one nearest a place, that take no tap because of a reason.</summary>
public readonly record struct SceneryMark(string Kind, Vector3? Near, string Because);
