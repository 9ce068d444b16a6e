namespace Zenmark.Game;

/// <summary>The television's remote. With batteries in, one press switches the set on and looks at it.</summary>
public sealed class PuzzleControlRoomLoungeRemote : PuzzleOneTap
{
    public required Portal portalLoungeTV;

    protected override void moveCamera(SceneBase room) => portalLoungeTV.doPortalActionCloseUp(true, true, false);
}

/// <summary>The console's master screen. Woken by the lever, one tap brings the whole console to life.</summary>
public sealed class PuzzleControlRoomLoungeTV : PuzzleOneTap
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
public sealed class PuzzleControlRoomRoundTableSwivel : PuzzleOneTap
{
    protected override void moveCamera(SceneBase room)
    {
        room.exitCurrentCloseUp(false);
        room.exitCurrentCloseUp(false);
    }
}
