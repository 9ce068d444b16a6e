namespace Zenmark.Game;

/// <summary>
/// The hand wheel that unlocks the fan's lever, turned by circling a finger round its hub. A gauge shows how far it has
/// gone, and trembles the nearer it gets; many turns either way complete it.
/// </summary>
public sealed class PuzzleVentilationFanWheel : PuzzleTurnedWheel
{
    const string ValveKey = "VentilationValve";
    public const float TARGET = 4800;
    const float FINAL_Z = 180;
    const float GaugeSpan = 97.2f;

    /// <summary>The signed sum of all the turning, in degrees; counter-clockwise counts up.</summary>
    public static float valveTurned
    {
        get => UserPrefs.GetFloat(ValveKey);
        private set => UserPrefs.SetFloat(ValveKey, value);
    }

    protected override float trembleDegrees => 9;

    protected override float finalZ => FINAL_Z;

    protected override bool turnedEnough => Math.Abs(valveTurned) / TARGET > 1;

    protected override void count(float degrees) => valveTurned += degrees;

    protected override (float Z, float Shake) gauge()
    {
        float turned = valveTurned,
            share = Math.Abs(turned) / TARGET;
        return (share * GaugeSpan * Math.Sign(turned), trembleAt(share));
    }
}
