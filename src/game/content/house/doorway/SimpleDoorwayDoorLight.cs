/*
 * Pulses the lamp's colour until the state becomes Activated, then holds it green. PulseUp and
 * PulseDown start each other on completion, and refreshState removes the tween in pulse before
 * choosing either look, so no leftover pulse can paint over the green.
 */
namespace Zenmark.Game;

/// <summary>The lamp over the doors: it breathes while they are locked and turns green when they are not.</summary>
public sealed class SimpleDoorwayDoorLight : Simple
{
    const float RiseSeconds = 0.7f;
    const float HoldSeconds = 2.5f;
    const float SinkSeconds = 1.2f;

    public required Drawable doorLightRenderer;
    public required Colour doorLightGreen;

    Colour doorLightDefault;
    Tween? pulse;

    public override void Init()
    {
        // Dim multiplies this stored colour, not the current one, so repeated pulses don't darken
        // the lamp step by step.
        doorLightDefault = doorLightRenderer.Material.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Tween.Remove(pulse);
        if (state == State.Activated)
            doorLightRenderer.Material.Colour = doorLightGreen;
        else
            PulseUp();
    }

    void PulseUp() =>
        pulse = Tween.Create(Node, RiseSeconds, 0, TweenEase.SineIn, (_, p) => Dim(0.5f + 0.5f * p), _ => PulseDown());

    /// <summary>
    /// Brightness rises from half to full in 0.7 seconds, holds for 2.5, and sinks to half in 1.2:
    /// 4.4 seconds a round.
    /// </summary>
    void PulseDown() =>
        pulse = Tween.Create(
            Node,
            SinkSeconds,
            HoldSeconds,
            TweenEase.SineOut,
            (_, p) => Dim(1 - 0.5f * p),
            _ => PulseUp()
        );

    void Dim(float share) => doorLightRenderer.Material.Colour = doorLightDefault * share;
}
