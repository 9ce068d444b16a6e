namespace Zenmark.Game;

/// <summary>
/// A thing of the base that does its work on a single tap once it is ready: the camera moves on, the room is watched
/// for a moment if there is something to see, and then it counts as done.
/// </summary>
public abstract class PuzzleOneTap : Puzzle
{
    const float BeforeMove = .2f;

    /// <summary>How long the room is watched after the move, before the puzzle counts as done.</summary>
    protected virtual float WatchSeconds => 0;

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
        if (WatchSeconds > 0)
            yield return Wait.Seconds(WatchSeconds);
        room.transitionScene = false;
        state = State.Completed;
    }

    /// <summary>Where the camera goes once the tap is taken, and whatever starts as it goes.</summary>
    protected abstract void moveCamera(SceneBase room);
}
