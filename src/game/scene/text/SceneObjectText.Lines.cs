/*
 * Gives callers a named way to read and rewrite what one object says at each of its events. A read
 * without an argument takes the language from UserPrefs and hands over to the getter for that
 * language, which asks Line, or CustomLines for the arrays. Line prefers a rewritten entry to the
 * authored one. Setters go through Rewritten or RewrittenCustomLines, so they change this object's
 * own overlay and leave Source as it is. Show looks in the same tables by family and event name,
 * so a rewritten line is also what gets said.
 */
namespace Zenmark.Game;

// Every line by name: in the current language, in a given one, and for rewriting.
public partial class SceneObjectText
{
    /// <summary>
    /// The preference is read again at each access, so a change of language shows at the next read
    /// without any refresh.
    /// </summary>
    public string collectableOnTapLocked => getCollectableOnTapLocked(UserPrefs.GetLanguage());

    /// <summary>
    /// Portals, puzzles and simple objects use this event name too, and the family in the key keeps
    /// the entries apart. Show takes its key from Enum.GetName, so the string must stay spelled
    /// like the enum member, or this getter and the event would reach different entries.
    /// </summary>
    public string getCollectableOnTapLocked(Language language) => Line(CollectableLines, "OnTapLocked")[language];

    /// <summary>
    /// The first call makes an overlay that falls back on the line found at that moment, then
    /// replaces one language in it. Setting French leaves English reading the authored text.
    /// </summary>
    public void setCollectableOnTapLocked(Language language, string text) =>
        Rewritten(CollectableLines, "OnTapLocked")[language] = text;

    public string collectableOnStateChangeHidden => getCollectableOnStateChangeHidden(UserPrefs.GetLanguage());

    public string getCollectableOnStateChangeHidden(Language language) =>
        Line(CollectableLines, "OnStateChangeHidden")[language];

    /// <summary>
    /// Unlike the other families, collectables pass their textDelay on for every event, so a
    /// rewritten tap line waits as long as a state change line does.
    /// </summary>
    public void setCollectableOnStateChangeHidden(Language language, string text) =>
        Rewritten(CollectableLines, "OnStateChangeHidden")[language] = text;

    public string collectableOnStateChangeNormal => getCollectableOnStateChangeNormal(UserPrefs.GetLanguage());

    /// <summary>
    /// Until the line is rewritten, Line asks Source for the story's key on each call, so two calls
    /// may give different texts if the story moves on between them.
    /// </summary>
    public string getCollectableOnStateChangeNormal(Language language) =>
        Line(CollectableLines, "OnStateChangeNormal")[language];

    public void setCollectableOnStateChangeNormal(Language language, string text) =>
        Rewritten(CollectableLines, "OnStateChangeNormal")[language] = text;

    public string collectableOnStateChangeLocked => getCollectableOnStateChangeLocked(UserPrefs.GetLanguage());

    public string getCollectableOnStateChangeLocked(Language language) =>
        Line(CollectableLines, "OnStateChangeLocked")[language];

    /// <summary>
    /// Setting "" silences the event: Show finds no length, returns false and displays nothing, and
    /// it does not call settled either.
    /// </summary>
    public void setCollectableOnStateChangeLocked(Language language, string text) =>
        Rewritten(CollectableLines, "OnStateChangeLocked")[language] = text;

    public string collectableOnStateChangeCollected => getCollectableOnStateChangeCollected(UserPrefs.GetLanguage());

    public string getCollectableOnStateChangeCollected(Language language) =>
        Line(CollectableLines, "OnStateChangeCollected")[language];

    public void setCollectableOnStateChangeCollected(Language language, string text) =>
        Rewritten(CollectableLines, "OnStateChangeCollected")[language] = text;

    public string[] collectableCustomEventText => getCollectableCustomEventText(UserPrefs.GetLanguage());

    /// <summary>
    /// Entries stand in the order of the object's customEventTextNames, and a name without a line
    /// gives "", so the indices still match the names. An object of another family, or no object,
    /// gives an empty array.
    /// </summary>
    public string[] getCollectableCustomEventText(Language language) => CustomLines(CollectableLines)[language];

    /// <summary>
    /// Replaces the language's whole array, so the new one should hold an entry for each custom
    /// name in the same order. From then on CustomLines returns this stored set instead of building
    /// a new one.
    /// </summary>
    public void setCollectableCustomEventText(Language language, string[] lines) =>
        RewrittenCustomLines(CollectableLines)[language] = lines;

    public string portalOnTapClosed => getPortalOnTapClosed(UserPrefs.GetLanguage());

    public string getPortalOnTapClosed(Language language) => Line(PortalLines, "OnTapClosed")[language];

    /// <summary>
    /// Has the shape of SetText, so it can be handed to ReplaceTextForAllLanguages. With
    /// getPortalOnTapLocked as the source, the loop calls this once for each of the 11 languages,
    /// and a closed portal then answers a tap as a locked one does.
    /// </summary>
    public void setPortalOnTapClosed(Language language, string text) =>
        Rewritten(PortalLines, "OnTapClosed")[language] = text;

    public string portalOnTapLocked => getPortalOnTapLocked(UserPrefs.GetLanguage());

    public string getPortalOnTapLocked(Language language) => Line(PortalLines, "OnTapLocked")[language];

    public void setPortalOnTapLocked(Language language, string text) =>
        Rewritten(PortalLines, "OnTapLocked")[language] = text;

    public string portalOnCloseUpFirstArrival => getPortalOnCloseUpFirstArrival(UserPrefs.GetLanguage());

    public string getPortalOnCloseUpFirstArrival(Language language) =>
        Line(PortalLines, "OnCloseUpFirstArrival")[language];

    /// <summary>
    /// The first rewrite pins the authored line behind it. If the story's key was A at that call
    /// and later becomes B, languages not yet rewritten still read A.
    /// </summary>
    public void setPortalOnCloseUpFirstArrival(Language language, string text) =>
        Rewritten(PortalLines, "OnCloseUpFirstArrival")[language] = text;

    public string portalOnStateChangeHidden => getPortalOnStateChangeHidden(UserPrefs.GetLanguage());

    /// <summary>
    /// OnStateChangeHidden is also the threshold in onPortalEvent: events with a lower enum value
    /// are shown with a delay of 0, and the rest wait for textDelay. Reordering the enum would
    /// change which lines wait.
    /// </summary>
    public string getPortalOnStateChangeHidden(Language language) => Line(PortalLines, "OnStateChangeHidden")[language];

    public void setPortalOnStateChangeHidden(Language language, string text) =>
        Rewritten(PortalLines, "OnStateChangeHidden")[language] = text;

    public string portalOnStateChangeClosed => getPortalOnStateChangeClosed(UserPrefs.GetLanguage());

    public string getPortalOnStateChangeClosed(Language language) => Line(PortalLines, "OnStateChangeClosed")[language];

    public void setPortalOnStateChangeClosed(Language language, string text) =>
        Rewritten(PortalLines, "OnStateChangeClosed")[language] = text;

    public string portalOnStateChangeLocked => getPortalOnStateChangeLocked(UserPrefs.GetLanguage());

    public string getPortalOnStateChangeLocked(Language language) => Line(PortalLines, "OnStateChangeLocked")[language];

    public void setPortalOnStateChangeLocked(Language language, string text) =>
        Rewritten(PortalLines, "OnStateChangeLocked")[language] = text;

    public string portalOnStateChangeOpen => getPortalOnStateChangeOpen(UserPrefs.GetLanguage());

    public string getPortalOnStateChangeOpen(Language language) => Line(PortalLines, "OnStateChangeOpen")[language];

    /// <summary>
    /// The overlay is kept under the plain event name and not under the story's key, so one rewrite
    /// covers this event at whatever point the story has reached.
    /// </summary>
    public void setPortalOnStateChangeOpen(Language language, string text) =>
        Rewritten(PortalLines, "OnStateChangeOpen")[language] = text;

    public string puzzleOnTapLocked => getPuzzleOnTapLocked(UserPrefs.GetLanguage());

    public string getPuzzleOnTapLocked(Language language) => Line(PuzzleLines, "OnTapLocked")[language];

    public void setPuzzleOnTapLocked(Language language, string text) =>
        Rewritten(PuzzleLines, "OnTapLocked")[language] = text;

    public string puzzleOnTapCompleted => getPuzzleOnTapCompleted(UserPrefs.GetLanguage());

    public string getPuzzleOnTapCompleted(Language language) => Line(PuzzleLines, "OnTapCompleted")[language];

    public void setPuzzleOnTapCompleted(Language language, string text) =>
        Rewritten(PuzzleLines, "OnTapCompleted")[language] = text;

    public string puzzleOnTapNormal => getPuzzleOnTapNormal(UserPrefs.GetLanguage());

    /// <summary>
    /// Nothing writes an overlay for this line, so it goes on following the story's key.
    /// </summary>
    public string getPuzzleOnTapNormal(Language language) => Line(PuzzleLines, "OnTapNormal")[language];

    public string puzzleOnStateChangeHidden => getPuzzleOnStateChangeHidden(UserPrefs.GetLanguage());

    /// <summary>
    /// onPuzzleEvent turns away OnPuzzleAttemptStarted and OnPuzzleFailed before any lookup, so
    /// those two events have no line to name here.
    /// </summary>
    public string getPuzzleOnStateChangeHidden(Language language) => Line(PuzzleLines, "OnStateChangeHidden")[language];

    public void setPuzzleOnStateChangeHidden(Language language, string text) =>
        Rewritten(PuzzleLines, "OnStateChangeHidden")[language] = text;

    public string puzzleOnStateChangeNormal => getPuzzleOnStateChangeNormal(UserPrefs.GetLanguage());

    public string getPuzzleOnStateChangeNormal(Language language) => Line(PuzzleLines, "OnStateChangeNormal")[language];

    public void setPuzzleOnStateChangeNormal(Language language, string text) =>
        Rewritten(PuzzleLines, "OnStateChangeNormal")[language] = text;

    public string puzzleOnStateChangeLocked => getPuzzleOnStateChangeLocked(UserPrefs.GetLanguage());

    public string getPuzzleOnStateChangeLocked(Language language) => Line(PuzzleLines, "OnStateChangeLocked")[language];

    public void setPuzzleOnStateChangeLocked(Language language, string text) =>
        Rewritten(PuzzleLines, "OnStateChangeLocked")[language] = text;

    public string puzzleOnStateChangeCompleted => getPuzzleOnStateChangeCompleted(UserPrefs.GetLanguage());

    public string getPuzzleOnStateChangeCompleted(Language language) =>
        Line(PuzzleLines, "OnStateChangeCompleted")[language];

    public void setPuzzleOnStateChangeCompleted(Language language, string text) =>
        Rewritten(PuzzleLines, "OnStateChangeCompleted")[language] = text;

    public string[] puzzleCustomEventText => getPuzzleCustomEventText(UserPrefs.GetLanguage());

    /// <summary>
    /// Copying one custom line over an event's line takes a GetCustomText, which this is not: wrap
    /// it, as in (type, language) =&gt; getPuzzleCustomEventText(language)[type]. The index must
    /// lie within the array, which is empty for an object that is not a puzzle.
    /// </summary>
    public string[] getPuzzleCustomEventText(Language language) => CustomLines(PuzzleLines)[language];

    public void setPuzzleCustomEventText(Language language, string[] lines) =>
        RewrittenCustomLines(PuzzleLines)[language] = lines;

    public string simpleOnTapNormal => getSimpleOnTapNormal(UserPrefs.GetLanguage());

    public string getSimpleOnTapNormal(Language language) => Line(SimpleLines, "OnTapNormal")[language];

    public void setSimpleOnTapNormal(Language language, string text) =>
        Rewritten(SimpleLines, "OnTapNormal")[language] = text;

    public string simpleOnTapLocked => getSimpleOnTapLocked(UserPrefs.GetLanguage());

    public string getSimpleOnTapLocked(Language language) => Line(SimpleLines, "OnTapLocked")[language];

    public void setSimpleOnTapLocked(Language language, string text) =>
        Rewritten(SimpleLines, "OnTapLocked")[language] = text;

    public string simpleOnTapActivated => getSimpleOnTapActivated(UserPrefs.GetLanguage());

    public string getSimpleOnTapActivated(Language language) => Line(SimpleLines, "OnTapActivated")[language];

    /// <summary>
    /// Passed to ClearTextForAllLanguages, this receives "" for each language, which stops an
    /// activated object from answering a tap while its other events keep their lines.
    /// </summary>
    public void setSimpleOnTapActivated(Language language, string text) =>
        Rewritten(SimpleLines, "OnTapActivated")[language] = text;

    public string simpleOnStateChangeHidden => getSimpleOnStateChangeHidden(UserPrefs.GetLanguage());

    public string getSimpleOnStateChangeHidden(Language language) => Line(SimpleLines, "OnStateChangeHidden")[language];

    public void setSimpleOnStateChangeHidden(Language language, string text) =>
        Rewritten(SimpleLines, "OnStateChangeHidden")[language] = text;

    public string simpleOnStateChangeNormal => getSimpleOnStateChangeNormal(UserPrefs.GetLanguage());

    public string getSimpleOnStateChangeNormal(Language language) => Line(SimpleLines, "OnStateChangeNormal")[language];

    public void setSimpleOnStateChangeNormal(Language language, string text) =>
        Rewritten(SimpleLines, "OnStateChangeNormal")[language] = text;

    public string simpleOnStateChangeLocked => getSimpleOnStateChangeLocked(UserPrefs.GetLanguage());

    public string getSimpleOnStateChangeLocked(Language language) => Line(SimpleLines, "OnStateChangeLocked")[language];

    public void setSimpleOnStateChangeLocked(Language language, string text) =>
        Rewritten(SimpleLines, "OnStateChangeLocked")[language] = text;

    public string simpleOnStateChangeActivated => getSimpleOnStateChangeActivated(UserPrefs.GetLanguage());

    public string getSimpleOnStateChangeActivated(Language language) =>
        Line(SimpleLines, "OnStateChangeActivated")[language];

    public void setSimpleOnStateChangeActivated(Language language, string text) =>
        Rewritten(SimpleLines, "OnStateChangeActivated")[language] = text;

    public string[] simpleCustomEventText => getSimpleCustomEventText(UserPrefs.GetLanguage());

    /// <summary>
    /// If any one custom name follows the story, the whole set is built anew on each call until it
    /// is rewritten. Otherwise the first read stores the set and later reads share it.
    /// </summary>
    public string[] getSimpleCustomEventText(Language language) => CustomLines(SimpleLines)[language];

    public void setSimpleCustomEventText(Language language, string[] lines) =>
        RewrittenCustomLines(SimpleLines)[language] = lines;
}
