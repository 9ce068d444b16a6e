namespace Zenmark.Game;

/// <summary>
/// The valve on the submarine's nitrox tank, turned by circling a finger round its wheel. Only the one way counts:
/// the gauge climbs and trembles as the pressure builds, and at the target the tank vents in a burst of gas. Turning
/// long the wrong way earns a hint.
/// </summary>
public sealed class PuzzleCavernNitroxValve : PuzzleTurnedWheel
{
    public enum CustomEvent
    {
        None,
        RotateOtherWayHint,
    }

    const string ValveKey = "SubmarineValve";
    const string WrongWayToldKey = "SubmarineValveWrongWayTold";
    public const float TARGET = 4800;
    public const float FINAL_Z = 70;
    const float MostTurned = 7200;
    const float GaugeShare = .68f;
    const float WrongWayHintDegrees = -1400;

    public required Particles gasRelease;
    public required Sound audioValveRelease;

    /// <summary>All the turning of this load, either way and unclamped.</summary>
    public float valveTurnedRaw { get; private set; }

    /// <summary>Degrees turned the right way, held between none and a turn and a half past the target.</summary>
    public static float valveTurned
    {
        get => UserPrefs.GetFloat(ValveKey);
        private set => UserPrefs.SetFloat(ValveKey, Math.Clamp(value, 0, MostTurned));
    }

    protected override float trembleDegrees => 8;

    protected override float finalZ => FINAL_Z;

    protected override bool turnedEnough => valveTurned / TARGET > 1;

    protected override void count(float degrees)
    {
        valveTurned += degrees;
        valveTurnedRaw += degrees;
    }

    protected override (float Z, float Shake) gauge()
    {
        float share = valveTurned / TARGET,
            rest = initRotArrow.Z;
        return (MathUtils.LerpAngle(rest, MathUtils.LerpAngle(rest, FINAL_Z, GaugeShare), share), trembleAt(share));
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        valveWheel.On = state is State.Normal or State.Completed;
        if (state != State.Completed || !newStateJustSet)
            return;
        gasRelease.Node.On = true;
        gasRelease.Play();
        AudioManager.playSFX(audioValveRelease, false);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        // Which way the valve opens is said once in the game, after a long turn of a load the wrong way.
        if (!paused && turning && valveTurnedRaw < WrongWayHintDegrees && Habits.FirstTime(WrongWayToldKey))
            Say(CustomEvent.RotateOtherWayHint);
    }
}
