namespace Zenmark.Game;

/// <summary>The arm that holds the big laser's lens. Once it has power, a tap is all that it needs.</summary>
public sealed class PuzzleBriefcaseRoboticArm : Puzzle
{
    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal && !completedQueued)
            state = State.Completed;
        return true;
    }
}
