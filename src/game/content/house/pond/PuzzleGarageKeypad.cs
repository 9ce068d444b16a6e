/*
 * Collects presses in UserPrefs and judges them when there are as many as the code has.
 * sceneAssetInputBegan stores the press and sets completedQueued or failQueued at once, but the
 * outcome waits until the button has risen again, when Risen completes the puzzle or starts
 * failSequence. The stars show only how many presses are stored.
 */
namespace Zenmark.Game;

/// <summary>The stone door's keypad: three presses, each shown as a star. A wedge is tucked in beside it.</summary>
public sealed class PuzzleGarageKeypad : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        OnEverySecondFail = 5,
    }

    const string OrderKey = "PuzzleGarageKeypad_buttonOrder";
    const int FailFlashes = 4;
    static readonly Vector3 Travel = new(0, 0.01f, 0);

    /// <summary>
    /// Indices into buttons, counted from 0. The length also sets how many presses make an attempt.
    /// </summary>
    public static readonly IReadOnlyList<int> correctOrder = [1, 1, 4];

    /// <summary>The screen's glyphs, one for each press.</summary>
    public required Node[] stars;

    /// <summary>In reading order. They sink along their parent's y.</summary>
    public required HitShape[] buttons;
    public required Collectable wedgeCollectable;
    public required HitShape wedgeCollection;
    public required Colour correctColour,
        incorrectColour,
        pressColour;
    public required Sound audioKeypadPress,
        audioKeypadFail,
        audioKeypadComplete;

    Vector3[] initPositions = [];
    Colour[] defaultButtonColours = [];
    /// <summary>
    /// Set from the last wrong press until failSequence ends; presses in between are swallowed.
    /// </summary>
    bool failQueued;

    public static int[] buttonOrder
    {
        get => UserPrefs.GetIntArray(OrderKey);
        private set => UserPrefs.SetIntArray(OrderKey, value);
    }

    public override void Init()
    {
        // Kept so that an interrupted press still returns to the true resting place and colour.
        initPositions = [.. buttons.Select(button => button.Node.LocalPosition)];
        defaultButtonColours = [.. buttons.Select(button => CapOf(button).Colour)];
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The last press is stored a moment before the completion, and a full code takes no further press.
        if (state == State.Normal && buttonOrder.SequenceEqual(correctOrder))
            state = State.Completed;
    }

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // A fresh completion leaves the tint to exitCloseupAfterDelay, which shows it with the
        // sound; a restored one is tinted at once.
        if (state == State.Completed && newStateJustSet)
            StartRoutine(exitCloseupAfterDelay());
        else if (state == State.Completed)
            tintButtons(correctColour);
        refreshScreenText();
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        // Tested before the buttons and whatever the puzzle's state, so the wedge can still be
        // taken after the door is solved.
        if (col == wedgeCollection && wedgeCollectable.state == Collectable.State.Locked)
        {
            wedgeCollectable.state = Collectable.State.Collected;
            return state == State.Normal;
        }

        int index = Array.IndexOf(buttons, col);
        if (state != State.Normal || index < 0)
            return false;
        if (buttonOrder.Length >= correctOrder.Count || failQueued || completedQueued)
            return true;

        AudioManager.playSFX(audioKeypadPress, true);
        buttonOrder = [.. buttonOrder, index];
        // Drawn before a wrong code is cleared, so the last star lights too and failSequence puts
        // them all out later.
        refreshScreenText();
        completedQueued = buttonOrder.SequenceEqual(correctOrder);
        failQueued = !completedQueued && buttonOrder.Length == correctOrder.Count;
        // Clearing the store now means that leaving during the failure does not bring back a full
        // wrong code, which would block every press. After 1, 4, 4, for example, it is empty
        // again.
        if (failQueued)
            buttonOrder = [];
        buttonPress(index, isLast: failQueued || completedQueued);
        return true;
    }

    static Material CapOf(HitShape button) => button.Node.Get<Model>()!.Material;

    void buttonPress(int index, bool isLast)
    {
        var button = buttons[index].Node;
        CapOf(buttons[index]).Colour = pressColour;
        // A second quick press of the same button, as in 1, 1, replaces the first one's movement.
        Tween.RemoveTweens(button);
        Tween.MoveTo(
            initPositions[index] + Travel,
            button,
            0.07f,
            0,
            TweenEase.StrongOut,
            onComplete: _ =>
                Tween.MoveTo(initPositions[index], button, 0.02f, 0, TweenEase.StrongOut, onComplete: _ => Risen())
        );

        void Risen()
        {
            CapOf(buttons[index]).Colour = defaultButtonColours[index];
            // Reads the shared field, so an earlier button still rising may also complete the
            // puzzle. A failure goes by isLast instead, so that failSequence starts only from the
            // final press.
            if (completedQueued)
                state = State.Completed;
            else if (isLast)
                StartRoutine(failSequence());
        }
    }

    IEnumerator<Wait> failSequence()
    {
        onPuzzleFailed();
        yield return Wait.Seconds(0.2f);
        AudioManager.playSFX(audioKeypadFail);
        // Read after onPuzzleFailed, and true for an even count of fails.
        if (UserPrefs.GetPuzzleFails(puzzleType) % 2 == 0)
            Say(CustomEvent.OnEverySecondFail);
        // Three short flashes, then a fourth held for 1.25 s. Input is refused for about 0.2 + 3 ×
        // 0.14 + 1.25 = 1.87 s in all.
        for (int flash = 1; flash < FailFlashes; flash++)
        {
            tintButtons(incorrectColour);
            yield return Wait.Seconds(0.09f);
            tintButtons(null);
            yield return Wait.Seconds(0.05f);
        }
        tintButtons(incorrectColour);
        yield return Wait.Seconds(1.25f);
        failQueued = false;
        tintButtons(null);
        refreshScreenText();
    }

    IEnumerator<Wait> exitCloseupAfterDelay()
    {
        yield return Wait.Seconds(0.7f);
        tintButtons(correctColour);
        AudioManager.playSFX(audioKeypadComplete);
        CurrentScene.exitCurrentCloseUp(false);
        yield return Wait.Seconds(3);
        ScenePond.checkMissions();
    }

    /// <summary>
    /// Null gives each button its own colour back.
    /// </summary>
    void tintButtons(Colour? colour)
    {
        foreach (var (i, button) in buttons.Index())
            CapOf(button).Colour = colour ?? defaultButtonColours[i];
    }

    void refreshScreenText()
    {
        foreach (var (i, star) in stars.Index())
            star.On = i < buttonOrder.Length;
    }
}
