namespace Zenmark.Game;

/// <summary>What is said about one object, for each of its events and in every language.</summary>
public partial class SceneObjectText : BehaviourBase
{
    public delegate string GetText(Language language);
    public delegate void SetText(Language language, string text);
    public delegate string GetCustomText(int type, Language language);

    const SceneObject.Family CollectableLines = SceneObject.Family.Collectable;
    const SceneObject.Family PortalLines = SceneObject.Family.Portal;
    const SceneObject.Family PuzzleLines = SceneObject.Family.Puzzle;
    const SceneObject.Family SimpleLines = SceneObject.Family.Simple;

    /// <summary>The authored lines, by the key that they are written under, which may follow the story.</summary>
    readonly Dictionary<(SceneObject.Family, string), PerLanguage<string>> lines = [];
    readonly Dictionary<(SceneObject.Family, string), PerLanguage<string>> rewritten = [];
    readonly Dictionary<SceneObject.Family, PerLanguage<string[]>> customLines = [];

    public SceneBase? CurrentScene { get; set; }
    public SceneObject? sceneObject { get; set; }

    /// <summary>The authored lines. What is rewritten at run time is laid over them and lasts until the location is left.</summary>
    public TextSection? Source { get; init; }

    public bool isValid => sceneObject != null;

    public void OnEditorReset() => sceneObject ??= Node.Get<SceneObject>();

    public void ReplaceTextForAllLanguages(GetText getText, SetText setText)
    {
        foreach (var language in Languages)
            setText(language, getText(language));
    }

    public void ReplaceTextForAllLanguages(GetCustomText getCustomText, int type, SetText setText) =>
        ReplaceTextForAllLanguages(language => getCustomText(type, language), setText);

    public void ClearTextForAllLanguages(SetText setText) => ReplaceTextForAllLanguages(_ => "", setText);

    public bool onSimpleEvent(Simple.SimpleEvent simpleEvent, float textDelay, Action? settled = null) =>
        Show(
            SimpleLines,
            Enum.GetName(simpleEvent),
            simpleEvent >= Simple.SimpleEvent.OnStateChangeHidden ? textDelay : 0,
            settled
        );

    public bool onPortalEvent(Portal.PortalEvent portalEvent, float textDelay, Action? settled = null) =>
        Show(
            PortalLines,
            Enum.GetName(portalEvent),
            portalEvent >= Portal.PortalEvent.OnStateChangeHidden ? textDelay : 0,
            settled
        );

    public bool onPuzzleEvent(Puzzle.PuzzleEvent puzzleEvent, float textDelay, Action? settled = null) =>
        puzzleEvent is not (Puzzle.PuzzleEvent.OnPuzzleAttemptStarted or Puzzle.PuzzleEvent.OnPuzzleFailed)
        && Show(
            PuzzleLines,
            Enum.GetName(puzzleEvent),
            puzzleEvent >= Puzzle.PuzzleEvent.OnStateChangeHidden ? textDelay : 0,
            settled
        );

    public bool onCollectableEvent(
        Collectable.CollectableEvent collectableEvent,
        float textDelay,
        Action? settled = null
    ) => Show(CollectableLines, Enum.GetName(collectableEvent), textDelay, settled);

    /// <summary>
    /// Shows the line for an event, and gives whether there was one to show. A line that waits for its move gives way
    /// only to this object's next such line.
    /// </summary>
    bool Show(SceneObject.Family family, string? eventName, float delay, Action? settled)
    {
        if (eventName is null or "None" || Line(family, eventName).Current is not { Length: > 0 } line)
            return false;
        CurrentScene?.GameUI?.DisplayDialogueText(line, delay, settled, owner: this);
        return true;
    }

    PerLanguage<string> Line(SceneObject.Family family, string eventName) =>
        rewritten.GetValueOrDefault((family, eventName)) ?? Authored(family, Source?.StoryKey(eventName) ?? eventName);

    /// <summary>A line to be rewritten, which from then on stays what it was when first asked for, whatever the story does.</summary>
    PerLanguage<string> Rewritten(SceneObject.Family family, string eventName)
    {
        if (rewritten.GetValueOrDefault((family, eventName)) is { } line)
            return line;
        var authored = Line(family, eventName);
        return rewritten[(family, eventName)] = new(language => authored[language]);
    }

    PerLanguage<string> Authored(SceneObject.Family family, string key) =>
        lines.GetValueOrDefault((family, key)) ?? (lines[(family, key)] = AuthoredLine(family, key));

    // Custom lines that follow the story are read afresh each time: the story may move on while the location is open.
    PerLanguage<string[]> CustomLines(SceneObject.Family family) =>
        customLines.GetValueOrDefault(family)
        ?? (
            Array.Exists(sceneObject?.customEventTextNames ?? [], key => Source?.FollowsTheStory(key) == true)
                ? AuthoredCustomLines(family)
                : RewrittenCustomLines(family)
        );

    PerLanguage<string[]> RewrittenCustomLines(SceneObject.Family family) =>
        customLines.GetValueOrDefault(family) ?? (customLines[family] = AuthoredCustomLines(family));

    PerLanguage<string> AuthoredLine(SceneObject.Family family, string key) =>
        new(language => sceneObject?.family == family ? Source?.Line(key, language) ?? "" : "");

    PerLanguage<string[]> AuthoredCustomLines(SceneObject.Family family) =>
        new(language =>
            sceneObject?.family == family
                ? Array.ConvertAll(sceneObject.customEventTextNames, key => Source?.Line(key, language) ?? "")
                : []
        );
}
