/*
 * Starts the fire's loop and particles on Locked, and silences and darkens it on Activated; a
 * touch while it still burns adds a sizzle.
 */
namespace Zenmark.Game;

/// <summary>The fire, which burns while it is Locked and is put out with water.</summary>
public sealed class SimpleLoungeroomFlames : Simple
{
    public required Light fireLight;
    public required Particles fireEmitter,
        fireOutEmitter;
    public required Sound audioFireLoop,
        audioFireSizzle;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Locked)
        {
            AudioManager.playSFX(audioFireLoop);
            fireEmitter.Play();
        }
        if (state != State.Activated)
            return;

        audioFireLoop.Stop();
        fireLight.Node.On = false;
        // A fire put out just now stops emitting but lets its last particles fade while
        // fireOutEmitter plays; one that was out already has its emitter's node switched off, with
        // no show.
        if (newStateJustSet)
        {
            fireEmitter.Emitting = false;
            fireOutEmitter.Play();
        }
        else
            fireEmitter.Node.On = false;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (!base.inputBegan(worldPos, inputPos))
            return false;
        if (state == State.Locked)
            AudioManager.playSFX(audioFireSizzle);
        return true;
    }
}
