/*
 * Swings a node between two random leans about its resting angle. Down and Up start each other as
 * their tweens complete, so the sway needs no work per frame once OnFirstFrame has begun it.
 */
namespace Zenmark.Game;

/// <summary>Sways a plant about its local z axis, for ever. Angles are degrees and durations seconds.</summary>
public sealed class PlantRotator : BehaviourBase
{
    /// <summary>
    /// The resting angles, read once in Init; leans are measured from here, so random swings do not
    /// add up to a drift.
    /// </summary>
    Vector3 rot;

    public TweenEaseType easeDown { get; set; } = TweenEaseType.SineInOut;
    public float angleDownMin { get; set; } = 1.5f;
    public float angleDownMax { get; set; } = 3.75f;
    public float durationDownMin { get; set; } = 2.5f;
    public float durationDownMax { get; set; } = 3.5f;
    public TweenEaseType easeUp { get; set; } = TweenEaseType.SineInOut;
    public float angleUpMin { get; set; } = -1.5f;
    public float angleUpMax { get; set; } = 0.2f;
    public float durationUpMin { get; set; } = 1.25f;
    public float durationUpMax { get; set; } = 1.75f;

    public override void Init()
    {
        base.Init();
        rot = Node.LocalEuler;
    }

    public override void OnFirstFrame() => Down();

    void Down() =>
        Lean(Dice.Range(angleDownMin, angleDownMax), Dice.Range(durationDownMin, durationDownMax), easeDown, _ => Up());

    /// <summary>
    /// The sign is turned: the default range of -1.5 to 0.2 gives leans from 1.5 down to -0.2
    /// degrees.
    /// </summary>
    void Up() =>
        Lean(-Dice.Range(angleUpMin, angleUpMax), Dice.Range(durationUpMin, durationUpMax), easeUp, _ => Down());

    void Lean(float degrees, float seconds, TweenEaseType ease, Tween.OnComplete then) =>
        Tween.RotateTo(rot + degrees * Vector3.UnitZ, Node, seconds, 0, TweenEase.GetEase(ease), onComplete: then);
}
