/*
 * Opens a cavity door while a plate is held down, and closes it slowly after release. inputBegan
 * cancels any closing and sets plate and door to their open places at once; inputEnded starts the
 * tweens that undo this, together with a delayed line. Those tweens and that routine are shared
 * through closing and textDelay, so that a new press or a state change can stop them through
 * StopClosing.
 */
namespace Zenmark.Game;

/// <summary>The plate in the floor. It holds the hidden cavity open only for as long as something weighs it down.</summary>
public sealed class SimpleBriefcasePressureSwitch : Simple
{
    public enum CustomEvent
    {
        None = 0,
        ClueOnRelease = 5,
    }

    const float RiseSeconds = 7,
        DoorSeconds = 9.3f,
        RelockSeconds = 30;

    public required Simple simpleHiddenCavityDoor;

    /// <summary>The glow that leads to the cavity. It drains along its y axis as the door closes.</summary>
    public required Node leftCavityLightEffect;
    public required Node brickOnPlate;
    public required Sound audioSomethingSliding;

    readonly List<Tween> closing = [];
    Routine? textDelay;
    Vector3 initScale;
    /// <summary>
    /// Mutes the sliding sound when the plate is let go again within 2.2 seconds of the last
    /// release.
    /// </summary>
    bool blockSlide;

    public bool Pressed { get; set; }

    public override void Init()
    {
        // Must be read before StopClosing runs, which writes it back to the glow; a zero scale
        // would flatten it.
        initScale = leftCavityLightEffect.LocalScale;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        // Stopped first, so that a relock or a drain left from an earlier release cannot act on
        // the new state.
        StopClosing();
        Pressed = false;
        base.refreshState(newStateJustSet);
        leftCavityLightEffect.On = brickOnPlate.On = state == State.Activated;
        if (state == State.Activated && newStateJustSet)
            AudioManager.playSFX(audioSomethingSliding, true);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        // Once Activated, the plate is held by the brick and a hand changes nothing.
        if (state != State.Locked)
            return true;

        var door = simpleHiddenCavityDoor;
        StopClosing();
        Pressed = leftCavityLightEffect.On = true;
        asset.LocalPosition = GetStateLocalPosition(State.Activated);
        // A door that has moved on from Locked keeps its state.
        if (door.state == State.Locked)
            door.state = State.Normal;
        door.asset.LocalPosition = door.GetStateLocalPosition(State.Activated);
        return true;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        // refreshState clears Pressed, so a release after a state change in mid-press starts no
        // closing.
        if (!Pressed)
            return;
        Pressed = false;
        var door = simpleHiddenCavityDoor;
        textDelay = StartRoutine(doTextDelay());
        // The door takes 9.3 seconds to shut, and a quarter of the way the glow has 75% of its
        // height. Its state returns to Locked at 30 seconds, and just if it is still Normal.
        closing.AddRange(
            Tween.MoveTo(GetStateLocalPosition(State.Locked), asset, RiseSeconds, 0, TweenEase.LinearNone),
            Tween.MoveTo(
                door.GetStateLocalPosition(State.Locked),
                door.asset,
                DoorSeconds,
                0,
                TweenEase.LinearNone,
                onUpdate: (_, p) => leftCavityLightEffect.LocalScale = initScale with { Y = initScale.Y * (1 - p) },
                onComplete: _ => leftCavityLightEffect.On = false
            ),
            Tween.DelayedCall(
                Node,
                RelockSeconds,
                0,
                _ => door.state = door.state == State.Normal ? State.Locked : door.state
            )
        );
    }

    void StopClosing()
    {
        StopRoutine(textDelay);
        closing.ForEach(tween => Tween.Remove(tween));
        closing.Clear();
        leftCavityLightEffect.LocalScale = initScale;
    }

    IEnumerator<Wait> doTextDelay()
    {
        if (!blockSlide)
            AudioManager.playSFX(audioSomethingSliding, true);
        blockSlide = true;
        yield return Wait.Seconds(1);
        Say(CustomEvent.ClueOnRelease);
        yield return Wait.Seconds(1.2f);
        blockSlide = false;
    }
}
