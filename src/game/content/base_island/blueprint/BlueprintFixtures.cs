namespace Zenmark.Game;

/// <summary>A sound that will not start again while it is still ringing: a tap in the meantime only gets its line.</summary>
public sealed class Muffled(Component owner, Sound sound, float lengths)
{
    bool blocked;

    public void Play()
    {
        if (blocked)
            return;
        blocked = true;
        AudioManager.playSFX(sound, false);
        Tween.DelayedCall(owner.Node, sound.Seconds * lengths, 0, _ => blocked = false);
    }
}

/// <summary>An old boiler, long cold. It booms like an empty drum when knocked.</summary>
public sealed class SimpleBlueprintBoiler : Simple
{
    public required Sound emptyDrum;

    Muffled? drum;

    public override void Init()
    {
        drum = new(this, emptyDrum, 2);
        base.Init();
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        drum!.Play();
        return true;
    }
}

/// <summary>A door of the tall steel cabinet, which rattles in its frame while the lock holds it.</summary>
public abstract class SimpleBlueprintCabinetDoor : Simple
{
    public required Sound lockedRattle;

    Muffled? rattle;

    public override void Init()
    {
        rattle = new(this, lockedRattle, 1.5f);
        base.Init();
    }

    public override bool skipExtraChecksLocked() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Locked)
            rattle!.Play();
        return true;
    }
}

public sealed class SimpleBlueprintCabinetDoorLeft : SimpleBlueprintCabinetDoor;

public sealed class SimpleBlueprintCabinetDoorRight : SimpleBlueprintCabinetDoor;

/// <summary>The cabinet's padlock. Once it opens there is nothing more to see up close, and the camera steps back to the doors.</summary>
public sealed class SimpleBlueprintCabinetLock : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (
            newStateJustSet
            && state == State.Activated
            && CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Blueprint_CabinetLock
        )
            CurrentScene.exitCurrentCloseUp(false);
    }
}

/// <summary>The door that the briefcase came through, jammed by the wreck, with the fire still crackling behind it.</summary>
public sealed class SimpleBlueprintBlockedDoor : Simple
{
    public required Sound fireLoop;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AudioManager.playSFX(fireLoop, false);
    }
}

/// <summary>The cobweb in the storeroom's corner: the first of six.</summary>
public sealed class SimpleBlueprintSpiderWeb : SimpleSpiderWebBase
{
    public override int GetNum() => 1;
}
