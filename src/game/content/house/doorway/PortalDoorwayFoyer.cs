/*
 * Ties the two door leaves and their locked line to the portal's state. Opening the portal
 * activates both leaves, and a tap while it is locked rattles them before the usual portal
 * handling.
 */
namespace Zenmark.Game;

/// <summary>The front doors, which rattle while they are locked and swing open together.</summary>
public sealed class PortalDoorwayFoyer : Portal
{
    public required Sound audioDoorsLocked;
    public required SimpleDoorwayDoorLeft doorLeft;
    public required Simple doorRight;

    readonly DoorRattle rattle = new();

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Open && newStateJustSet)
            doorLeft.state = doorRight.state = Simple.State.Activated;
        if (state == State.Locked)
            RefreshDoorText();
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Locked)
            rattle.Play(this, audioDoorsLocked);
        return base.inputBegan(worldPos, inputPos);
    }

    void RefreshDoorText()
    {
        // Once the bulb has been collected, the left door's DoorLocked line replaces the portal's
        // ordinary locked line.
        if (CollectableGarageBulb.IsCollected)
            doorLeft.UseLine(SimpleDoorwayDoorLeft.CustomEvent.DoorLocked, sceneObjectText.setPortalOnTapLocked);
    }
}
