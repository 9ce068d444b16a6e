/*
 * Joins two conditions that can be met in either order: the laser firing and the lens being in
 * place. Each class checks the other's state when its own changes, and whichever comes second
 * activates both the receptor and the door. The receptor's state also decides how long the beam is
 * drawn.
 */
namespace Zenmark.Game;

/// <summary>The big laser on the plinth. Once it fires and the arm's lens is in its path, the third cell's door opens.</summary>
public sealed class SimpleBriefcaseFrickenLaser : Simple
{
    public const float BeamLength = 1.9f;

    const float CaughtBeamLength = 1.85f,
        FlashSeconds = 6,
        BeamSeconds = 6.2f;

    public required Line laser;
    public required Simple simpleFrickenLaserReceptor,
        simpleFuseContainerDoor3;
    public required Sound audioCompletion;

    public override void Init()
    {
        laser.Enabled = false;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        // On a load the beam is there at once; when newly fired it stays off until the delayed
        // call, 0.2 seconds after the flash.
        laser.Enabled = !newStateJustSet;
        if (newStateJustSet)
        {
            AudioManager.playSFX(audioCompletion, true);
            Tween.DelayedCall(Node, FlashSeconds, 0, _ => CurrentScene.GameUI.WhiteFlash(.08f, .15f, 0));
            Tween.DelayedCall(Node, BeamSeconds, 0, _ => laser.Enabled = true);
            // The lens was here first. The assignment runs from right to left, so the door is
            // activated before the receptor.
            if (simpleFuseContainerDoor3.state != State.Activated && simpleFrickenLaserReceptor.state == State.Locked)
                simpleFrickenLaserReceptor.state = simpleFuseContainerDoor3.state = State.Activated;
        }
        refreshLaserLength();
    }

    /// <summary>
    /// Moves only the beam's far end: 1.85 when the receptor is activated, otherwise 1.9.
    /// </summary>
    public void refreshLaserLength() =>
        laser.SetPoint(
            1,
            Vector3.UnitZ * (simpleFrickenLaserReceptor.state == State.Activated ? CaughtBeamLength : BeamLength)
        );
}

/// <summary>What the big laser aims at. Locked means that the lens is in place and the beam is all that is missing.</summary>
public sealed class SimpleBriefcaseFrickenLaserReceptor : Simple
{
    public required SimpleBriefcaseFrickenLaser simpleFrickenLaser;
    public required Simple simpleFuseContainerDoor3;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        var door = simpleFuseContainerDoor3;
        // The laser was firing first and the lens has just arrived. The test on the door keeps it
        // from being opened twice.
        if (
            newStateJustSet
            && state == State.Locked
            && door.state != State.Activated
            && simpleFrickenLaser.state == State.Activated
        )
        {
            // Gives the door's animation and its sound the same delay of 1, and must come before
            // the state is set on the next line.
            door.SetStateAnimateDelay(State.Activated, door.stateSettings[EntryOf(State.Activated)].audioDelay = 1);
            state = door.state = State.Activated;
        }
        if (state == State.Activated)
            simpleFrickenLaser.refreshLaserLength();
    }
}
