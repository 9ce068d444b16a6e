namespace Zenmark.Game;

/// <summary>The panel over the lever, which carries a piece of the grid's pattern until it has slid away.</summary>
public sealed class SimpleBriefcaseRoomLeverCover : BriefcaseSimple
{
    public required Node qrParent;

    Drawable[] qrRenderers = [];

    public override void Init()
    {
        qrRenderers = RenderersBelow(qrParent);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated)
            HideOnceMoved(qrRenderers, newStateJustSet);
        else if (state is State.Hidden or State.Locked)
            Show(qrRenderers, state == State.Locked);
    }
}
