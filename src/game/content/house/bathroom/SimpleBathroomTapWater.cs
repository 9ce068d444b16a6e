namespace Zenmark.Game;

/// <summary>The basin's tap.</summary>
public sealed class SimpleBathroomTapWater : WaterSource
{
    public enum CustomEvent
    {
        None = 0,
        WatersOff = 1,
    }

    public required Particles tapParticles,
        rippleParticles;
    public required Node stream;
    public required Sound audioWaterStart,
        audioWaterLoop,
        audioWaterEnd;

    Tween? audioDelay;

    public bool IsPouring => WaterRuns;

    protected override bool WaterRuns => PuzzleValveExterior.WaterRuns && state == State.Activated;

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
        if (justTurned)
            audioDelay = Tween.DelayedCall(Node, audioWaterStart.Seconds, 0, _ => AudioManager.playSFX(audioWaterLoop));
    }

    void Dry(bool justTurned)
    {
        Tween.Remove(audioDelay);
        tapParticles.Stop();
        rippleParticles.Stop();
        audioWaterStart.Stop();
        audioWaterLoop.Stop();
        if (!PuzzleValveExterior.WaterRuns)
        {
            UseLine(CustomEvent.WatersOff, sceneObjectText.setSimpleOnTapNormal);
            UseLine(CustomEvent.WatersOff, sceneObjectText.setSimpleOnTapActivated);
        }
        else if (justTurned)
            AudioManager.playSFX(audioWaterEnd);
    }
}
