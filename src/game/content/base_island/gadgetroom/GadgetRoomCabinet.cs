namespace Zenmark.Game;

// The wall cabinet over the lab bench, with its latch, its pair of doors and the shelf that tips; and the padlocked
// cupboard at the back, which only the cutting laser opens.

/// <summary>The cabinet's latch. Flipped, it lets the doors swing and takes the camera in to look.</summary>
public sealed class SimpleGadgetRoomCabinetDoorLatch : Simple
{
    public required Portal portalCabinent;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            portalCabinent.doPortalActionCloseUp(false, true, false);
    }
}

/// <summary>The cabinet's left door, which creaks and takes its fellow with it.</summary>
public sealed class SimpleGadgetRoomCabinetDoorLeft : Simple
{
    public required Simple simpleGadgetRoomCabinetDoorRight;
    public required Sound audioWoodCreak;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet || state != State.Activated)
            return;
        simpleGadgetRoomCabinetDoorRight.state = State.Activated;
        AudioManager.playSFX(audioWoodCreak, true);
    }
}

/// <summary>The cabinet's right door, which takes its fellow with it.</summary>
public sealed class SimpleGadgetRoomCabinetDoorRight : Simple
{
    public required Simple simpleGadgetRoomCabinetDoorLeft;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            simpleGadgetRoomCabinetDoorLeft.state = State.Activated;
    }
}

/// <summary>The shelf behind the left door, hinged at the back, with Ruby's keys on its lip.</summary>
public sealed class SimpleGadgetRoomCabinetShelfLeft : Simple;

/// <summary>The padlocked cupboard. A tap rattles the padlock, though never twice at once.</summary>
public sealed class SimpleGadgetRoomCupboard : Simple
{
    const float RattleShare = 1.5f;

    public required Sound lockedRattle;

    bool blocked;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal && !blocked)
        {
            blocked = true;
            AudioManager.playSFX(lockedRattle, false);
            StartRoutine(unblock());
        }
        return true;
    }

    IEnumerator<Wait> unblock()
    {
        yield return Wait.Seconds(RattleShare * lockedRattle.Seconds);
        blocked = false;
    }
}

/// <summary>The middle of the room, which the cupboard's close-up gives way to rather than keeps beneath it.</summary>
public sealed class PortalGadgetRoomCentralArea : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        base.doPortalActionCloseUp(
            removeCurrentCloseup || CurrentScene.GetCurrentCloseUpPortalType() == PortalType.GadgetRoom_Cupboard,
            animate,
            userActivated
        );
}
