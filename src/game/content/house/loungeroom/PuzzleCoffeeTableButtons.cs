namespace Zenmark.Game;

/// <summary>The coffee table's four buttons, which bare its key hole. Each goes in along its parent's y.</summary>
public sealed class PuzzleCoffeeTableButtons()
    : PuzzleOrderedButtons("PuzzleCoffeeTableButtons_buttonOrder", correctOrder, 0.25f)
{
    const float Travel = 0.05f;

    public static readonly IReadOnlyList<int> correctOrder = [1, 0, 3, 2];

    public required Portal keyHoleCloseup;

    protected override (Vector3 Raised, Vector3 PushedIn) PositionsOf(int button) =>
        (buttons[button].Node.LocalPosition, buttons[button].Node.LocalPosition + Vector3.UnitY * Travel);

    protected override IEnumerator<Wait> portalDelay()
    {
        yield return Wait.Seconds(0.5f);
        AudioManager.playSFX(audioClickComplete);
        yield return Wait.Seconds(0.8f);
        keyHoleCloseup.doPortalActionCloseUp(true, true, false);
    }
}
