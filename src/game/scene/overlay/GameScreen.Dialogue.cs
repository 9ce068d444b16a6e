using static Zenmark.Game.SceneObjectText;

namespace Zenmark.Game;

// One line at a time, for as long as it takes to read.
public sealed partial class GameScreen
{
    /// <summary>Canvas units kept free on either side of the line.</summary>
    const float DialogueMargin = 80;
    const float ShortestLineSeconds = 3.5f;

    /// <summary>How long a line said again while it is on show drops out, so that the second touch is seen to answer.</summary>
    const float RepeatBlinkSeconds = .2f;

    Routine? doDisplayDialogueTextRoutine;
    readonly List<WaitingLine> waitingLines = [];
    bool dialogueDockHiddenCached;

    /// <summary>The line on show, or an empty text.</summary>
    public string CurrentLine => dialogueText.Text;

    /// <summary>
    /// Shows a line after a delay, in place of the one before, and returns the seconds that it will stay. An empty line
    /// changes nothing. A line that waits, for a move to end, is said once the wait is over whatever else was said
    /// meanwhile; only a newer line of the same owner's takes its place. <paramref name="settled"/> is called as the
    /// line comes on the screen, or as a film or sequence takes the screen's lines for itself before then.
    /// </summary>
    public float DisplayDialogueText(string? text, float delay = 0, Action? settled = null, object? owner = null)
    {
        if (string.IsNullOrEmpty(text))
            return 0;

        // A line takes the place of the one asked for before it, waiting or not, so that a tap's own line gives way to
        // the line of the change that the tap made; only a line still waiting outlasts those asked for after it.
        doDisplayDialogueTextRoutine?.Stop();
        var duration = LineSeconds(text, UserPrefs.GetLanguage());
        if (delay > 0)
        {
            waitingLines.RemoveAll(waiting => waiting.Routine.IsDone);
            if (owner != null && waitingLines.FindIndex(waiting => waiting.Owner == owner) is >= 0 and var stale)
            {
                waitingLines[stale].Routine.Stop();
                waitingLines.RemoveAt(stale);
            }
            var line = new WaitingLine(owner, settled);
            line.Routine = StartRoutine(waitForLine(text, delay, line));
            waitingLines.Add(line);
            return duration;
        }

        doDisplayDialogueTextRoutine = StartRoutine(doDisplayDialogueText(text, duration, settled));
        return duration;
    }

    /// <summary>Takes a line off the screen if it is the one on show, and leaves alone any line waiting to follow it.</summary>
    public void Withdraw(string? line)
    {
        if (!string.IsNullOrEmpty(line) && CurrentLine == line)
            (dialogueBackground.Node.On, dialogueText.Text) = (false, "");
    }

    /// <summary>Takes the line off the screen, and with it the lines still waiting, which count as settled.</summary>
    public void ClearCurrentDialogueText()
    {
        doDisplayDialogueTextRoutine?.Stop();
        resetDialogueText();
        var dropped = waitingLines.Where(waiting => !waiting.Routine.IsDone).ToList();
        waitingLines.Clear();
        foreach (var waiting in dropped)
        {
            waiting.Routine.Stop();
            waiting.Settled?.Invoke();
        }
    }

    /// <summary>How long a line stays in a language: longer as it has more words, or in the ideographic scripts characters.</summary>
    public static float LineSeconds(string text, Language language) =>
        ShortestLineSeconds
        + (
            language
                is Language.Japanese
                    or Language.ChineseSimplified
                    or Language.Korean
                    or Language.ChineseTraditional
                ? 3.1000004f * Math.Clamp((text.Length - 6) / 20f, 0, 1)
                : 2 * Math.Clamp((text.AsSpan().Count(' ') + 1 - 6) / 11f, 0, 1)
        );

    IEnumerator<Wait> waitForLine(string text, float delay, WaitingLine line)
    {
        yield return Wait.Seconds(delay);
        DisplayDialogueText(text, 0, line.Settled);
    }

    IEnumerator<Wait> doDisplayDialogueText(string text, float duration, Action? settled)
    {
        yield return Wait.Seconds(0);
        if (dialogueBackground.Node.On && dialogueText.Text == text)
        {
            (dialogueBackground.Node.On, dialogueText.Text) = (false, "");
            yield return Wait.Seconds(RepeatBlinkSeconds);
        }
        dialogueText.Text = text;
        refreshDialogueTextRect(true);
        dialogueBackground.Node.On = !paused;
        settled?.Invoke();
        yield return Wait.Seconds(duration);
        resetDialogueText();
    }

    void resetDialogueText()
    {
        doDisplayDialogueTextRoutine = null;
        dialogueBackground.Node.On = false;
        dialogueText.Text = "";
        dialogueDockHiddenCached = true;
    }

    // The dock is asked once per line, so that the words do not jump when it comes or goes.
    void refreshDialogueTextRect(bool evaluateDock)
    {
        if (evaluateDock)
            dialogueDockHiddenCached = CurrentScene?.DockHidden ?? true;

        var right = DialogueMargin;
        if (!dialogueDockHiddenCached && CurrentScene != null)
            right += CurrentScene.SideBarRect.Width * rootCanvasGroup.Rect.Size.X / ScreenTools.width;

        var rect = dialogueText.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = DialogueMargin };
        rect.SizeDelta = rect.SizeDelta with { X = -DialogueMargin - right };
    }

    /// <summary>A line waiting for its moment, and whose it is.</summary>
    sealed class WaitingLine(object? owner, Action? settled)
    {
        public object? Owner => owner;
        public Action? Settled => settled;
        public Routine Routine = null!;
    }
}
