/*
 * Keeps the note out of the phone's view once it is activated, and lays out its printed text for
 * each language. refreshState handles the first and refreshText the second, independently of each
 * other.
 */
using static Zenmark.Game.SceneObjectText;

namespace Zenmark.Game;

/// <summary>Ruby's note to herself, which slides out from under the telephone.</summary>
public sealed class SimpleStudySecretNote : WrittenPage
{
    public enum CustomEvent
    {
        None = 0,

        [Printed]
        Remember = 1,

        [Printed]
        Message = 2,

        [Printed]
        EndItQuickly = 3,

        [Printed]
        Initials = 4,
    }

    public required WorldText noteText;
    public required Sound revealSuspenseful;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;
        // Filtering again on a later refresh changes nothing, but activeIn must not be null here.
        activeIn = [.. activeIn!.Where(view => view != PortalType.Study_Phone)];
        if (newStateJustSet)
            this.PlayAfter(.2f, revealSuspenseful);
    }

    protected override void refreshText(Language language)
    {
        string message = Line(CustomEvent.Message, language),
            gap = language == Language.French ? "\n" : "\n\n";
        // An empty message adds no line of its own. With one, the text runs heading, message,
        // blank line, ending, blank line, initials; French drops the last blank.
        string heading = Line(CustomEvent.Remember, language) + (message == "" ? "" : "\n" + message);
        Write(
            noteText,
            $"{heading}\n\n{Line(CustomEvent.EndItQuickly, language)}{gap}{Line(CustomEvent.Initials, language)}",
            language is Language.Korean or Language.Russian ? 48 : null,
            share: PrintedShare(CustomEvent.Remember, language)
        );
    }
}
