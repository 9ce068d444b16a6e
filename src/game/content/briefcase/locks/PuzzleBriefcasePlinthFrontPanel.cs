namespace Zenmark.Game;

/// <summary>The six buttons on the front of the plinth's casing.</summary>
public sealed class PuzzleBriefcasePlinthFrontPanel()
    : PuzzleOrderedButtons("PlinthFrontPanel_buttonOrder", correctOrder, 0.2f)
{
    public static readonly IReadOnlyList<int> correctOrder = [0, 3, 5, 2, 1, 4];

    /// <summary>One for each button, placed before the puzzle. A button is modelled pushed in, and posed raised in Normal.</summary>
    public required Simple[] buttonSimples;

    protected override (Vector3 Raised, Vector3 PushedIn) PositionsOf(int button) =>
        (buttonSimples[button].GetStateLocalPosition(Simple.State.Normal), buttonSimples[button].defaultLocalPosition);

    protected override IEnumerator<Wait> portalDelay()
    {
        yield return Wait.Seconds(0.1f);
        AudioManager.playSFX(audioClickComplete);
    }
}
