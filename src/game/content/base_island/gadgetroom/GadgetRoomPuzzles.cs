namespace Zenmark.Game;

// The workshop's two one-tap puzzles: each is made ready by an item, and one tap then does its work while the camera
// steps back to watch.

/// <summary>The rack of beakers where the reagent is mixed into jet fuel.</summary>
public sealed class PuzzleGadgetRoomBeakers : PuzzleOneTap
{
    protected override void moveCamera(SceneBase room) => room.exitCurrentCloseUp(false);
}

/// <summary>
/// The cutting laser, aimed at the cupboard's padlock. With its lens in, one tap fires it: the beam burns through the
/// shackle while the camera stands back, and the padlock drops.
/// </summary>
public sealed class PuzzleGadgetRoomLaser : PuzzleOneTap
{
    public required Node lens,
        beam,
        padlock;
    public required Sound audioBeam;

    protected override float WatchSeconds => 2;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        lens.On = state != State.Locked;
        beam.On = false;
        audioBeam.Stop();
        padlock.On = state != State.Completed;
    }

    protected override void moveCamera(SceneBase room)
    {
        room.exitCurrentCloseUp(false);
        beam.On = true;
        AudioManager.playSFX(audioBeam, false);
    }
}
