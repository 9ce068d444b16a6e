namespace Zenmark.Game;

/// <summary>Keeps its node's particles moving while the game is paused.</summary>
public sealed class ParticleSystemUnscaledTime : Component
{
    Particles? particles;

    public override void OnInstanceCreated() => particles = Node.Get<Particles>();

    public override void OnEveryFrame()
    {
        // They cover the game's share of the frame by themselves.
        float missed = Clock.RealDelta - Node.Scene.Delta;
        if (missed > 0 && particles.Exists())
            particles.Advance(missed);
    }
}
