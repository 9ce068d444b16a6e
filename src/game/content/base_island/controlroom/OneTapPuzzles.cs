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

    /// <summary>What the screen shows once it is lit, if anything.</summary>
    public Node? screenPicture;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Once woken it stays lit: the console it woke is still running.
        bool lit = state is State.Normal or State.Completed;
        if (!lit || (newStateJustSet && state == State.Normal))
            screenPicture?.On = false;
        if (!lit)
            return;
        if (newStateJustSet && state == State.Normal)
            StartRoutine(lightUp());
        else
            light();
    }

    IEnumerator<Wait> lightUp()
    {
        yield return Wait.Seconds(LightUpSeconds);
        light();
    }

    void light()
    {
        screenRenderer.Material.Colour = Lit;
        screenPicture?.On = true;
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
