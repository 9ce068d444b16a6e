namespace Zenmark.Game;

/// <summary>The pond, which is Normal while the mains fill it and Activated once they are off.</summary>
public sealed class SimplePondWater : WaterSource
{
    protected override bool WaterRuns => state == State.Normal && PuzzleValveExterior.WaterRuns;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        state = PuzzleValveExterior.WaterRuns ? State.Normal : State.Activated;
    }
}
