/*
 * Makes the key pulse while it can be picked up. GlowUp and GlowDown start each other on
 * completion, so the loop runs until refreshState removes the tween held in glow. One round lasts
 * 0.3 + 0.5 + 0.25 = 1.05 seconds.
 */
namespace Zenmark.Game;

/// <summary>The key that falls out of the porch lamp, and blinks until it is picked up.</summary>
public sealed class CollectableDoorwayCouchKey : Collectable
{
    const float DarkSeconds = 0.3f;
    const float RiseSeconds = 0.5f;
    const float SinkSeconds = 0.25f;
    const float PeakIntensity = 0.65f;

    public required Drawable couchKeyRenderer;
    public required Light couchKeyLight;
    public required Colour couchKeyDullColour;

    Colour couchKeyInitColour;
    Tween? glow;

    public override void Init()
    {
        // Shine overwrites this same material colour, so the full shade must be read before any
        // glow starts.
        couchKeyInitColour = couchKeyRenderer.Material.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Removing the current tween also breaks the chain; without this, a second refresh in
        // Normal would leave two loops running.
        Tween.Remove(glow);
        couchKeyLight.Intensity = 0;
        if (state == State.Normal)
            GlowUp();
    }

    void GlowUp() =>
        glow = Tween.Create(Node, RiseSeconds, DarkSeconds, TweenEase.SineIn, (_, p) => Shine(p), _ => GlowDown());

    void GlowDown() =>
        glow = Tween.Create(Node, SinkSeconds, 0, TweenEase.SineOut, (_, p) => Shine(1 - p), _ => GlowUp());

    void Shine(float share)
    {
        couchKeyRenderer.Material.Colour = Colour.Lerp(couchKeyDullColour, couchKeyInitColour, share);
        couchKeyLight.Intensity = PeakIntensity * share;
    }
}
