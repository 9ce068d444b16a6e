namespace Zenmark.Game;

// What stands at the far end of the firing lane.

/// <summary>What is left of the watermelon: a splat on the backstop that fades away.</summary>
public sealed class SimpleGadgetRoomWatermelonSmashed : Simple
{
    const float FadeAfterSeconds = 1.8f;
    const float FadeSeconds = 1.7f;

    public required Drawable splatRenderer;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Normal)
            splatRenderer.Node.On = false;
        else if (newStateJustSet)
            StartRoutine(fadeSplat());
        else
            splatRenderer.Node.On = false;
    }

    IEnumerator<Wait> fadeSplat()
    {
        splatRenderer.Node.On = true;
        yield return Wait.Seconds(FadeAfterSeconds);
        var colour = splatRenderer.Material.Colour;
        splatRenderer.Material.Colour = colour.WithAlpha(1);
        Tween.Create(
            splatRenderer.Node,
            FadeSeconds,
            0,
            TweenEase.SineIn,
            (_, p) => splatRenderer.Material.Colour = colour.WithAlpha(1 - p)
        );
        yield return Wait.Seconds(FadeSeconds);
        splatRenderer.Node.On = false;
    }
}

/// <summary>The rusty box on its target stand, which a bullet bursts open.</summary>
public sealed class SimpleGadgetRoomRustyBox : Simple
{
    public const string OpenState = "RustyBoxOpen";

    public required Animator rustyBoxAnimator;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        asset.On = state is not (State.Activated or State.Hidden);
        rustyBoxAnimator.Node.On = state == State.Activated;
        if (state == State.Activated)
            rustyBoxAnimator.Play(OpenState, newStateJustSet ? 0 : 1);
    }
}
