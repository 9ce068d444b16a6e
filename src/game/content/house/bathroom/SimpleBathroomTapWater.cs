/*
 * Shows the basin's stream, particles and sound when refreshState finds the water running, and
 * stops them when it does not.
 */
namespace Zenmark.Game;

/// <summary>The basin's tap.</summary>
public sealed class SimpleBathroomTapWater : BathroomTap
{
    public required Particles tapParticles,
        rippleParticles;
    public required Node stream;
    public required Sound audioWaterStart,
        audioWaterLoop,
        audioWaterEnd;

    Tween? audioDelay;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        stream.On = WaterRuns;
        if (WaterRuns)
            Pour(newStateJustSet);
        else
            Dry(newStateJustSet);
    }

    void Pour(bool justTurned)
    {
        tapParticles.Play();
        rippleParticles.Play();
        AudioManager.playSFX(justTurned ? audioWaterStart : audioWaterLoop);
        // The loop waits for the start sound to end; a tap found already running goes straight to
        // the loop.
        if (justTurned)
            audioDelay = Tween.DelayedCall(Node, audioWaterStart.Seconds, 0, _ => AudioManager.playSFX(audioWaterLoop));
    }

    void Dry(bool justTurned)
    {
        // Otherwise a tap shut during the start sound would begin its loop after it had run dry.
        Tween.Remove(audioDelay);
        tapParticles.Stop();
        rippleParticles.Stop();
        audioWaterStart.Stop();
        audioWaterLoop.Stop();
        if (justTurned && PuzzleValveExterior.WaterRuns)
            AudioManager.playSFX(audioWaterEnd);
    }
}
