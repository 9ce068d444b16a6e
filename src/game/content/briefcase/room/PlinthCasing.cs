namespace Zenmark.Game;

/// <summary>The plinth's outer shell, which sinks into the floor.</summary>
public sealed class SimpleBriefcasePlinthCasing : BriefcaseSimple
{
    Drawable[] plinthCasingRenderers = [];

    public override void Init()
    {
        plinthCasingRenderers = RenderersBelow(asset!);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated)
            HideOnceMoved(plinthCasingRenderers, newStateJustSet);
        else
            Show(plinthCasingRenderers, true);
    }
}

/// <summary>The button that releases the casing. It lights up, and the camera steps back to watch.</summary>
public sealed class SimpleBriefcasePlinthCasingLockButton : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        asset!.Get<Model>()!.Material.Colour = new(0, 1, 1);
        if (newStateJustSet)
            Tween.DelayedCall(Node, 2, 0, _ => CurrentScene.exitCurrentCloseUp(false));
    }
}
