namespace Zenmark.Game;

/// <summary>
/// Five old bricks by the lobby's brick door, pushed in one at a time in the order chalked in the storeroom. Each right
/// one stays in; a wrong one goes in too, and then all five bounce back out. The fifth opens the door to the cliffs, and
/// the bricks slide slowly back out once the camera has left them.
/// </summary>
public sealed class PuzzleB1LobbyBricks()
    : PuzzleOrderedButtons("B1LobbyBricks_buttonOrder", correctOrder, OutClickSeconds)
{
    const float OutClickSeconds = 0.2f;
    const float PushUnits = 0.12f;
    const float CompleteSoundDelaySeconds = 0.05f;
    const float LeaveAfterSoundSeconds = 0.2f;
    const float SlideBackSeconds = 1.2f;
    const float SlideBackDelaySeconds = 2;

    public enum CustomEvent
    {
        None,
        WrongOrder,
    }

    /// <summary>The bricks by their place from the left, in the order they go in.</summary>
    public static readonly IReadOnlyList<int> correctOrder = [2, 3, 0, 1, 4];

    protected override (float Seconds, TweenEaseDelegate Ease) PushTiming => (1, TweenEase.SineOut);

    protected override bool BackOutWhenSolved => true;

    protected override (Vector3 Raised, Vector3 PushedIn) PositionsOf(int button)
    {
        var brick = buttons[button].Node;
        return (brick.LocalPosition, brick.LocalPosition + brick.LocalRotation.Turn(Vector3.UnitZ) * PushUnits);
    }

    protected override void sprangOut() => Say(CustomEvent.WrongOrder);

    protected override IEnumerator<Wait> portalDelay()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(CompleteSoundDelaySeconds);
        AudioManager.playSFX(audioClickComplete);
        yield return Wait.Seconds(LeaveAfterSoundSeconds);
        ReturnAll(SlideBackSeconds, SlideBackDelaySeconds, TweenEase.SineOut);
        CurrentScene.transitionScene = false;
        CurrentScene.exitCurrentCloseUp(false);
    }
}
