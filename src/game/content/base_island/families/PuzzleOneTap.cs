namespace Zenmark.Game;

/// <summary>A thing that does its work on a single tap once it is ready, and then moves the camera on.</summary>
public abstract class PuzzleOneTap : Puzzle
{
    const float BeforeMove = .2f;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal && !completedQueued)
            StartRoutine(completedSequence());
        return true;
    }

    IEnumerator<Wait> completedSequence()
    {
        completedQueued = true;
        var room = CurrentScene;
        room.transitionScene = true;
        yield return Wait.Seconds(BeforeMove);
        moveCamera(room);
        room.transitionScene = false;
        state = State.Completed;
    }

    protected abstract void moveCamera(SceneBase room);
}
