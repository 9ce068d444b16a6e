namespace Zenmark.Game;

/// <summary>A thing of the lounge that does its work on a single tap once it is ready, and then moves the camera on.</summary>
public abstract class PuzzleControlRoomOneTap : Puzzle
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

/// <summary>The television's remote. With batteries in, one press switches the set on and looks at it.</summary>
public sealed class PuzzleControlRoomLoungeRemote : PuzzleControlRoomOneTap
{
    public required Portal portalLoungeTV;

    protected override void moveCamera(SceneBase room) => portalLoungeTV.doPortalActionCloseUp(true, true, false);
}

/// <summary>The console's master screen. Woken by the lever, one tap brings the whole console to life.</summary>
public sealed class PuzzleControlRoomLoungeTV : PuzzleControlRoomOneTap
{
    const float LightUpSeconds = 1.5f;
    static readonly Colour Lit = new(.8f, .8f, .95f, 1);

    public required Drawable screenRenderer;
    public required Portal portalConsole;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Once woken it stays lit: the console it woke is still running.
        if (state is not (State.Normal or State.Completed))
            return;
        if (newStateJustSet && state == State.Normal)
            StartRoutine(lightUp());
        else
            screenRenderer.Material.Colour = Lit;
    }

    IEnumerator<Wait> lightUp()
    {
        yield return Wait.Seconds(LightUpSeconds);
        screenRenderer.Material.Colour = Lit;
    }

    protected override void moveCamera(SceneBase room) => portalConsole.doPortalActionCloseUp(true, true, false);
}

/// <summary>The round table's top, which swivels aside on its stem once its catch is free.</summary>
public sealed class PuzzleControlRoomRoundTableSwivel : PuzzleControlRoomOneTap
{
    protected override void moveCamera(SceneBase room)
    {
        room.exitCurrentCloseUp(false);
        room.exitCurrentCloseUp(false);
    }
}
