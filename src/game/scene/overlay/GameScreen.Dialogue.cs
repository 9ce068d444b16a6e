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
    bool dialogueDockHiddenCached;

    /// <summary>The line on show, or an empty text.</summary>
    public string CurrentLine => dialogueText.Text;

    /// <summary>
    /// Shows a line after a delay, in place of the one before, and returns the seconds that it will stay. An empty line changes nothing.
    /// </summary>
    public float DisplayDialogueText(string? text, float delay = 0)
    {
        if (string.IsNullOrEmpty(text))
            return 0;

        doDisplayDialogueTextRoutine?.Stop();
        var duration = LineSeconds(text, UserPrefs.GetLanguage());
        doDisplayDialogueTextRoutine = StartRoutine(doDisplayDialogueText(text, duration, delay));
        return duration;
    }

    /// <summary>Takes a line off the screen if it is the one on show, and leaves alone any line waiting to follow it.</summary>
    public void Withdraw(string? line)
    {
        if (!string.IsNullOrEmpty(line) && CurrentLine == line)
            (dialogueBackground.Node.On, dialogueText.Text) = (false, "");
    }

    public void ClearCurrentDialogueText()
    {
        doDisplayDialogueTextRoutine?.Stop();
        resetDialogueText();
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

    IEnumerator<Wait> doDisplayDialogueText(string text, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        if (dialogueBackground.Node.On && dialogueText.Text == text)
        {
            (dialogueBackground.Node.On, dialogueText.Text) = (false, "");
            yield return Wait.Seconds(RepeatBlinkSeconds);
        }
        dialogueText.Text = text;
        refreshDialogueTextRect(true);
        dialogueBackground.Node.On = !paused;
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
}
