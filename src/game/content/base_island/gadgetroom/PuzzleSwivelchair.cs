namespace Zenmark.Game;

/// <summary>
/// The bare frame of a swivel chair's puzzle: up to six buttons, of which only the first is fitted. A press is taken
/// once per touch, after the last one has ended, and a dry drop on the chair while it is Normal completes it.
/// </summary>
public sealed class PuzzleSwivelchair : Puzzle
{
    const int ButtonCount = 6;
    const string ButtonStateKey = "PuzzleTEMP_buttonState";

    public required HitShape button1;
    public HitShape?[] buttons = [];
    public bool inputActive;

    public override void Init()
    {
        base.Init();
        buttons = new HitShape?[ButtonCount];
        buttons[0] = button1;
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Normal || !inputActive || getButtonIndex(col) < 0)
            return false;
        inputActive = false;
        return true;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => inputActive = true;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        bool answer = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (withCollectable == CollectableType.None && useCollectable && state == State.Normal)
            state = State.Completed;
        return answer;
    }

    /// <summary>The button's place among <see cref="buttons"/>, or -1.</summary>
    public int getButtonIndex(HitShape col) => Array.IndexOf(buttons, col);

    public void setButtonState(HitShape col, bool on) => UserPrefs.SetBool(ButtonStateKey + getButtonIndex(col), on);

    public bool getButtonState(HitShape col) => UserPrefs.GetBool(ButtonStateKey + getButtonIndex(col));
}
