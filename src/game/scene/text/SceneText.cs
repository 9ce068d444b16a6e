/*
 * Holds three lines for a location and says the one that matches a scene event. Each is a
 * PerLanguage that takes its authored text from Source, and the setters lay a new text over one
 * language of it. onSceneEvent picks the line and passes it to the dialogue display of sceneBase,
 * which must be set before anything can be said.
 */
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

/// <summary>What is said on entering a location, and on trying to leave one that cannot be left yet.</summary>
public class SceneText : BehaviourBase
{
    /// <summary>The heading of these lines in a location's text file.</summary>
    public const string Heading = "Scene";
    /// <summary>
    /// These names double as the keys looked up in Source, so renaming a constant also changes the
    /// key.
    /// </summary>
    public const string OnEnter = nameof(OnEnter);
    public const string OnEnterFirstTimeOnly = nameof(OnEnterFirstTimeOnly);
    public const string OnExitBlocked = nameof(OnExitBlocked);

    readonly PerLanguage<string> enter,
        firstEnter,
        exitBlocked;

    public SceneText()
    {
        enter = Authored(OnEnter);
        firstEnter = Authored(OnEnterFirstTimeOnly);
        exitBlocked = Authored(OnExitBlocked);
    }

    public SceneBase? sceneBase { get; set; }
    public TextSection? Source { get; init; }

    public string sceneOnEnter => enter.Current;
    public string sceneOnEnterFirstTimeOnly => firstEnter.Current;
    public string sceneOnExitBlocked => exitBlocked.Current;

    public string getSceneOnEnter(Language language) => enter[language];

    public string getSceneOnEnterFirstTimeOnly(Language language) => firstEnter[language];

    public string getSceneOnExitBlocked(Language language) => exitBlocked[language];

    public void setSceneOnEnter(Language language, string text) => enter[language] = text;

    public void setSceneOnEnterFirstTimeOnly(Language language, string text) => firstEnter[language] = text;

    public void setSceneOnExitBlocked(Language language, string text) => exitBlocked[language] = text;

    /// <summary>Says a location's line, and gives the seconds for which it stays.</summary>
    public float onSceneEvent(SceneBase.SceneEvent sceneEvent)
    {
        var line = sceneEvent switch
        {
            SceneBase.SceneEvent.OnSceneEnter => enter,
            SceneBase.SceneEvent.OnSceneEnterFirstTimeOnly => firstEnter,
            SceneBase.SceneEvent.OnSceneExitBlocked => exitBlocked,
            _ => null,
        };
        // Gives 0 for an event without a line, and when there is no scene or no GameUI to show it.
        return line == null ? 0 : sceneBase?.GameUI?.DisplayDialogueText(line.Current, 0) ?? 0;
    }

    /// <summary>
    /// Source is assigned by an object initializer, after the constructor has run. The function
    /// therefore reads it when called; capturing its value here would hold null.
    /// </summary>
    PerLanguage<string> Authored(string key) => new(language => Source?.Line(key, language) ?? "");
}
