namespace Zenmark.Game;

/// <summary>The coffee table's four buttons, which stay in for as long as they are pressed in the right order.</summary>
public sealed class PuzzleCoffeeTableButtons : Puzzle
{
    const string OrderKey = "PuzzleCoffeeTableButtons_buttonOrder";
    const float Travel = 0.05f;

    public static readonly IReadOnlyList<int> correctOrder = [1, 0, 3, 2];

    /// <summary>From left to right. Each goes in along its parent's y.</summary>
    public required HitShape[] buttons;
    public required Portal keyHoleCloseup;
    public required Sound audioClickIn,
        audioClickOut,
        audioClickComplete;

    Vector3[] initPositions = [];
    bool[] transitioning = [];

    /// <summary>The right presses so far.</summary>
    public static int[] ButtonOrder
    {
        get => UserPrefs.GetIntArray(OrderKey);
        private set => UserPrefs.SetIntArray(OrderKey, value);
    }

    public override void Init()
    {
        initPositions = [.. buttons.Select(button => button.Node.LocalPosition)];
        transitioning = new bool[buttons.Length];

        // Play may have stopped while the last button was still going in.
        if (ButtonOrder.Length == correctOrder.Count)
            UserPrefs.SetPuzzleState(puzzleType, State.Completed);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
            foreach (int button in ButtonOrder)
                (buttons[button].Node.LocalPosition, transitioning[button]) = (PushedIn(button), true);
        else if (state == State.Completed)
            StartRoutine(portalDelay());
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int button = Array.IndexOf(buttons, col);
        if (state != State.Normal || button < 0)
            return false;
        if (transitioning[button])
            return true;

        AudioManager.playSFX(audioClickIn);
        if (button == correctOrder[ButtonOrder.Length])
            correctButtonPress(button);
        else
            incorrectButtonPress(button);
        return true;
    }

    void correctButtonPress(int button)
    {
        ButtonOrder = [.. ButtonOrder, button];
        completedQueued = ButtonOrder.Length == correctOrder.Count;
        transitioning[button] = true;
        Push(
            button,
            _ =>
            {
                if (completedQueued)
                    state = State.Completed;
            }
        );
    }

    void incorrectButtonPress(int button)
    {
        ButtonOrder = [];
        Array.Fill(transitioning, true);
        Push(button, _ => SpringOut());
    }

    void SpringOut()
    {
        StartRoutine(outAudioDelay());
        foreach (var (i, button) in buttons.Index())
            Tween.MoveTo(
                initPositions[i],
                button.Node,
                0.5f,
                0,
                TweenEase.BounceOut,
                onComplete: _ => transitioning[i] = false
            );
    }

    void Push(int button, Tween.OnComplete then) =>
        Tween.MoveTo(PushedIn(button), buttons[button].Node, 0.4f, 0, TweenEase.StrongOut, onComplete: then);

    Vector3 PushedIn(int button) => initPositions[button] + Vector3.UnitY * Travel;

    IEnumerator<Wait> outAudioDelay()
    {
        yield return Wait.Seconds(0.25f);
        AudioManager.playSFX(audioClickOut);
    }

    IEnumerator<Wait> portalDelay()
    {
        yield return Wait.Seconds(0.5f);
        AudioManager.playSFX(audioClickComplete);
        yield return Wait.Seconds(0.8f);
        keyHoleCloseup.doPortalActionCloseUp(true, true, false);
    }
}
