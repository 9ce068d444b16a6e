/*
 * Makes a body and its spikes swell and shrink in an endless chain of tweens, PuffUp and PuffDown
 * each starting the other. Both work through Swell, which scales from the sizes stored in Init, so
 * breaths do not compound.
 */
namespace Zenmark.Game;

/// <summary>A sea urchin that breathes: its body swells and sinks, and its spikes follow a little later.</summary>
public sealed class Urchins : BehaviourBase
{
    /// <summary>The share of a breath by which the spikes are behind.</summary>
    const float Lag = 0.15f;

    Vector3 bodyScale = Vector3.One;
    Vector3 spikesScale = Vector3.One;
    float bodyScaleTo;
    float spikesScaleTo;

    public required Node body { get; set; }
    public required Node spikes { get; set; }

    public override void Init()
    {
        base.Init();
        (bodyScale, spikesScale) = (body.LocalScale, spikes.LocalScale);
    }

    public override void OnFirstFrame() => PuffUp();

    void PuffUp()
    {
        // New peaks are drawn only here. PuffDown reuses them, so it starts from the size just
        // reached and nothing jumps.
        bodyScaleTo = Dice.Range(1.15f, 1.27f);
        spikesScaleTo = Dice.Range(1.15f, 1.27f);
        Tween.Create(
            Node,
            Dice.Range(2.2f, 3.5f),
            0,
            TweenEase.SineIn,
            (_, p) => Swell(Leading(p), Trailing(p)),
            _ => PuffDown()
        );
    }

    void PuffDown() =>
        Tween.Create(
            Node,
            Dice.Range(1.5f, 1.9f),
            0,
            TweenEase.SineOut,
            (_, p) => Swell(1 - Leading(p), 1 - Trailing(p)),
            _ => PuffUp()
        );

    /// <summary>
    /// The body takes its change over progress 0 to 0.85 and the spikes over 0.15 to 1. Halfway,
    /// the body is at 0.5 / 0.85, about 0.59, and the spikes at 0.35 / 0.85, about 0.41.
    /// </summary>
    static float Leading(float progress) => Maths.Progress(0, 1 - Lag, progress);

    static float Trailing(float progress) => Maths.Progress(Lag, 1, progress);

    void Swell(float bodyShare, float spikesShare)
    {
        body.LocalScale = bodyScale * Maths.Lerp(1, bodyScaleTo, bodyShare);
        spikes.LocalScale = spikesScale * Maths.Lerp(1, spikesScaleTo, spikesShare);
    }
}
