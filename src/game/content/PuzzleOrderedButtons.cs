namespace Zenmark.Game;

/// <summary>Buttons that stay in for as long as they are pushed in the right order. A wrong one pops them all out.</summary>
public abstract class PuzzleOrderedButtons(string orderKey, IReadOnlyList<int> order, float clickOutDelay) : Puzzle
{
    /// <summary>From left to right.</summary>
    public required HitShape[] buttons;
    public required Sound audioClickIn,
        audioClickOut,
        audioClickComplete;

    (Vector3 Raised, Vector3 PushedIn)[] positions = [];
    bool[] transitioning = [];

    /// <summary>The right pushes so far.</summary>
    public int[] ButtonOrder
    {
        get => UserPrefs.GetIntArray(orderKey);
        private set => UserPrefs.SetIntArray(orderKey, value);
    }

    /// <summary>The pushes that remain.</summary>
    public IEnumerable<int> ButtonsLeft => order.Skip(ButtonOrder.Length);

    public override void Init()
    {
        positions = [.. Enumerable.Range(0, buttons.Length).Select(PositionsOf)];
        transitioning = new bool[buttons.Length];

        // Play may have stopped while the last button was still going in.
        if (!ButtonsLeft.Any())
            UserPrefs.SetPuzzleState(puzzleType, State.Completed);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
        {
            bool comeBack = BackOutWhenSolved && state == State.Completed;
            foreach (int button in ButtonOrder)
                (buttons[button].Node.LocalPosition, transitioning[button]) = (
                    comeBack ? positions[button].Raised : positions[button].PushedIn,
                    true
                );
        }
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
        if (button == ButtonsLeft.First())
            correctButtonPress(button);
        else
            incorrectButtonPress(button);
        return true;
    }

    /// <summary>A button's two local positions.</summary>
    protected abstract (Vector3 Raised, Vector3 PushedIn) PositionsOf(int button);

    /// <summary>What follows the last button's arrival.</summary>
    protected abstract IEnumerator<Wait> portalDelay();

    /// <summary>How long a button takes to go in, and how.</summary>
    protected virtual (float Seconds, TweenEaseDelegate Ease) PushTiming => (0.4f, TweenEase.StrongOut);

    /// <summary>Whether the buttons stand out again once solved, rather than stay in.</summary>
    protected virtual bool BackOutWhenSolved => false;

    /// <summary>Brings every button back out, each taking presses again once it is there.</summary>
    protected void ReturnAll(float seconds, float delay, TweenEaseDelegate ease)
    {
        Array.Fill(transitioning, true);
        foreach (var (i, button) in buttons.Index())
            Tween.MoveTo(
                positions[i].Raised,
                button.Node,
                seconds,
                delay,
                ease,
                onComplete: _ => transitioning[i] = false
            );
    }

    void correctButtonPress(int button)
    {
        ButtonOrder = [.. ButtonOrder, button];
        completedQueued = !ButtonsLeft.Any();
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
        ReturnAll(0.5f, 0, TweenEase.BounceOut);
        sprangOut();
    }

    /// <summary>What a wrong push says, once all the buttons have come back out.</summary>
    protected virtual void sprangOut() { }

    void Push(int button, Tween.OnComplete then) =>
        Tween.MoveTo(
            positions[button].PushedIn,
            buttons[button].Node,
            PushTiming.Seconds,
            0,
            PushTiming.Ease,
            onComplete: then
        );

    IEnumerator<Wait> outAudioDelay()
    {
        yield return Wait.Seconds(clickOutDelay);
        AudioManager.playSFX(audioClickOut);
    }
}
