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

    /// <summary>
    /// The casing is let go by its button at once but speaks as it sinks, seconds later: its line is asked for only
    /// then, for asked for at once it would put out the button's own line before that was seen.
    /// </summary>
    private protected override bool AnnounceState(State value, float lineDelay, bool owed)
    {
        Tween.DelayedCall(Node, lineDelay, 0, _ => base.AnnounceState(value, 0, owed));
        return true;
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
