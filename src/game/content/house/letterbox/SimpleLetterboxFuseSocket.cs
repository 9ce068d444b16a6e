namespace Zenmark.Game;

/// <summary>The socket of the fuse that can be taken out and put back. Its lamp shows whether the fuse is in.</summary>
public sealed class SimpleLetterboxFuseSocket : Simple
{
    const int LampSlot = 1;

    public required Collectable fuseCollectable;
    public required Drawable fuseSwitchRenderer;
    public required Colour fuseSwitchOffColour;

    Colour fuseSwitchDefaultColour;

    Material Lamp => fuseSwitchRenderer.Materials[LampSlot];

    public override void Init()
    {
        fuseSwitchDefaultColour = Lamp.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Lamp.Colour = state == State.Locked ? fuseSwitchOffColour : fuseSwitchDefaultColour;
        if (state != State.Normal || UserPrefs.GetSimpleState(SimpleType.Letterbox_FuseDoor) != State.Activated)
            return;

        ForgetUse();
        fuseCollectable.state = Collectable.State.Normal;
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        bool right = base.onCollectableDrop(withCollectable, worldPos, useCollectable);

        // The drop counts its use after the state has changed, and a used item is never carried again.
        if (right && useCollectable)
            ForgetUse();
        return right;
    }

    static void ForgetUse() => UserPrefs.SetCollectableUsedCorrectlyCount(CollectableType.Letterbox_Fuse, 0);
}

/// <summary>The fuse, which leaves its socket empty when it is taken.</summary>
public sealed class CollectableLetterboxFuse : Collectable
{
    public required SimpleLetterboxFuseSocket fuseSocket;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Collected)
            fuseSocket.state = Simple.State.Locked;
    }
}
