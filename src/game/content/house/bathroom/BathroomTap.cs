namespace Zenmark.Game;

/// <summary>A tap that runs while it is Activated and the mains are on, and that says so when they are off.</summary>
public abstract class BathroomTap : WaterSource
{
    public enum CustomEvent
    {
        None = 0,
        WatersOff = 1,
    }

    public bool IsPouring => WaterRuns;

    protected override bool WaterRuns => PuzzleValveExterior.WaterRuns && state == State.Activated;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (PuzzleValveExterior.WaterRuns)
            return;

        UseLine(CustomEvent.WatersOff, sceneObjectText.setSimpleOnTapNormal);
        UseLine(CustomEvent.WatersOff, sceneObjectText.setSimpleOnTapActivated);
    }
}
