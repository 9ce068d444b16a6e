/*
 * Animates two materials as one pair of colours. In the Normal state glowUp and glowDown call each
 * other through the end of each fade, and a newly set Activated state plays a single flash of the
 * correct colour instead. Each refresh removes the node's tweens first, which is what ends the
 * endless glow.
 */
namespace Zenmark.Game;

/// <summary>The square piece of the sliding lock and its socket, which glow together until they meet.</summary>
public sealed class SimpleBriefcaseLockedCaseHoleCover : Simple
{
    /// <summary>Its third material is lit.</summary>
    public required Drawable rendererHoleRim;

    /// <summary>Its second material is lit.</summary>
    public required Drawable rendererSquare;
    public required Colour glowColour,
        correctColour;

    (Colour Rim, Colour Square) initColours;
    /// <summary>
    /// Makes the first rise start from the materials' own colours; later ones start from dim, where
    /// glowDown leaves them.
    /// </summary>
    bool fromInitColourOnce = true;

    (Colour Rim, Colour Square) colours
    {
        get => (rendererHoleRim.Materials[2].Colour, rendererSquare.Materials[1].Colour);
        set => (rendererHoleRim.Materials[2].Colour, rendererSquare.Materials[1].Colour) = value;
    }

    (Colour, Colour) bright => (glowColour, glowColour);
    (Colour, Colour) dim => (glowColour * .25f, glowColour * .25f);

    public override void Init()
    {
        initColours = colours;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Tween.RemoveTweens(Node);
        var correct = (correctColour, correctColour);
        // Starts from whatever colours the glow had reached, so there is no jump. The flash is
        // over after 3 seconds: 1 of delay, .9 to the correct colour, .2 held and .9 back.
        if (state == State.Activated && newStateJustSet)
            fade(
                colours,
                correct,
                .9f,
                1,
                TweenEase.SineOut,
                () => fade(correct, initColours, .9f, .2f, TweenEase.SineOut, null)
            );
        else if (state == State.Normal)
            glowUp(newStateJustSet ? 4.1f : 0);
        else
            colours = initColours;
    }

    void glowUp(float delay)
    {
        // The flag is read for this fade before the next line clears it, and the 4.1 second delay
        // applies only to a state that has just been set.
        fade(fromInitColourOnce ? initColours : dim, bright, 1.5f, delay, TweenEase.SineInOut, glowDown);
        fromInitColourOnce = false;
    }

    void glowDown() => fade(bright, dim, 1.5f, 0, TweenEase.SineInOut, () => glowUp(0));

    void fade(
        (Colour Rim, Colour Square) from,
        (Colour Rim, Colour Square) to,
        float seconds,
        float delay,
        TweenEaseDelegate ease,
        Action? then
    ) =>
        Tween.Create(
            Node,
            seconds,
            delay,
            ease,
            (_, p) => colours = (Colour.Lerp(from.Rim, to.Rim, p), Colour.Lerp(from.Square, to.Square, p)),
            _ => then?.Invoke()
        );
}
