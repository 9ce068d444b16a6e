namespace Zenmark.Game;

/// <summary>A part of the landing's doors, which rattle when they are tried while locked.</summary>
public abstract class SimpleUpstairsDoor : Simple
{
    public required Sound audioDoorsLocked;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        bool taken = base.inputBegan(worldPos, inputPos);
        if (state == State.Locked)
            ((SceneUpstairs)CurrentScene).UpstairsDoorLockedBlocker.Play(this, audioDoorsLocked);
        return taken;
    }
}

public sealed class SimpleUpstairsDoorLeft : SimpleUpstairsDoor;

public sealed class SimpleUpstairsDoorRight : SimpleUpstairsDoor;

/// <summary>The chest of drawers, whose focus stays with its lock until it opens.</summary>
public sealed class PortalUpstairsDrawers : Portal
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Locked)
            focusPoint?.LocalPosition = Vector3.Zero;
    }
}
