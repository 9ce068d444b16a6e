namespace Zenmark.Game;

/// <summary>Speaks a run of a subtitle holder's lines by number, for the events of a cutscene's animation.</summary>
/// <param name="range">How many lines there are, numbered from 1.</param>
/// <param name="offset">What a line's number lacks of its value among the holder's custom lines.</param>
public abstract class DialogueRelay<TEvent>(int range, int offset) : BehaviourBase
    where TEvent : struct, Enum
{
    public required Simple subtitles;

    public void ShowDialogue(int lineNumber)
    {
        if (Has(lineNumber))
            subtitles.Say(getDialogueEvent(lineNumber));
    }

    /// <summary>None for a number outside the range.</summary>
    public TEvent getDialogueEvent(int lineNumber) =>
        Has(lineNumber) ? (TEvent)Enum.ToObject(typeof(TEvent), lineNumber + offset) : default;

    public void ClearDialogueText() => subtitles.CurrentScene.GameUI.ClearCurrentDialogueText();

    bool Has(int lineNumber) => lineNumber >= 1 && lineNumber <= range;
}
