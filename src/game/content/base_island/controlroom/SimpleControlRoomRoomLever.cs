/*
 * Turns the lever's state into the room's look and tells the rest of the room. When the state was
 * just set, refreshState starts a timed turn; otherwise it poses the animation at one end without
 * motion. It then calls the listeners and last the scene. During a turn RoomTransforming is true
 * and RoomTransformTime counts up, and the seat in the transport tube reads both to decide whether
 * a ride starts, waits or is ignored. The arrows' lights follow the same state.
 */
namespace Zenmark.Game;

/// <summary>
/// The lever behind the painting. Pulled, it sinks the lounge and raises the command centre; pulled back, it undoes it.
/// </summary>
public sealed class SimpleControlRoomRoomLever : Simple
{
    public const string TransformState = "ControlRoomTransform";

    const float MOD_WHEN_ACTIVATED = .5f;
    const float TransformSeconds = 3.4f;
    const string FirstTransformKey = "ControlRoomOnFirstTransform";

    public enum CustomEvent
    {
        None,
        OnFirstRoomTransition = 5,
    }

    /// <summary>Follows the room's look. It is told after every refresh of the lever.</summary>
    public interface RoomStateListener
    {
        void RoomStateRefreshed(bool controlRoomStateActive, bool leverStateJustSet);
    }

    public required Animator animator;
    public required Drawable arrowBackPlateRenderer;
    public required Drawable[] arrowRenderers;
    public required Sound audioTransform,
        audioTransformBack;

    Colour baseColour,
        powerColour;
    readonly List<Tween> lightTweens = [];
    Routine? afterTransformRoutine;

    public RoomStateListener[] stateListeners { get; set; } = [];

    public bool RoomTransforming { get; set; }

    public float RoomTransformTime { get; set; }

    public bool IsControlRoomStateActive() => state == State.Activated;

    SceneControlRoom Room => (SceneControlRoom)CurrentScene;

    public override void Init()
    {
        // Both colours are read before base.Init and before the arrows are repainted: hideLights
        // overwrites the arrow material, so a later read could take the dimmed colour for the
        // power colour.
        baseColour = arrowBackPlateRenderer.Materials[3].Colour;
        powerColour = arrowRenderers[0].Material.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool active = IsControlRoomStateActive();
        // The "or" joins the two patterns, so both states need newStateJustSet to start a turn.
        if (newStateJustSet && state is State.Activated or State.Normal)
            startTransformation(active);
        else
        {
            // Speed 0 holds the pose: 1 is the command centre's end of the animation, 0 the
            // lounge's.
            playTransform(from: active ? 1 : 0, speed: 0);
            if (active)
                showLights();
            else
                hideLights();
        }

        foreach (var listener in stateListeners)
            listener.RoomStateRefreshed(active, newStateJustSet);
        Room.RoomStateRefreshed(active, newStateJustSet);
    }

    void startTransformation(bool toControlRoom)
    {
        RoomTransforming = true;
        RoomTransformTime = 0;
        // A pull during a turn restarts the wait. Left running, the old routine would clear
        // RoomTransforming early: pulled back at 2 s, it would end 1.4 s into the new turn.
        if (afterTransformRoutine != null)
            StopRoutine(afterTransformRoutine);
        afterTransformRoutine = StartRoutine(afterTransform());
        for (int i = 0; i < 3; i++)
            Room.exitCurrentCloseUp(false);

        Tween.DelayedCall(
            Node,
            .25f,
            0,
            _ =>
            {
                AudioManager.playSFX(toControlRoom ? audioTransform : audioTransformBack, true);
                playTransform(from: toControlRoom ? 0 : 1, speed: toControlRoom ? 1 : -1);
                // A lever pulled back before the power reaches the arrows leaves them dark.
                if (toControlRoom)
                    Tween.DelayedCall(Node, 2, 0, _ => showLightsIfActive());
                else
                    hideLights();
            }
        );
        if (toControlRoom)
            this.SayOnceAfter(3.2f, FirstTransformKey, CustomEvent.OnFirstRoomTransition);
    }

    IEnumerator<Wait> afterTransform()
    {
        yield return Wait.Seconds(TransformSeconds);
        RoomTransforming = false;
        afterTransformRoutine = null;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        // The tube's seat drops a ride asked for before .9 s and queues a later one until
        // RoomTransforming is false; pausing holds this count.
        if (!paused && RoomTransforming)
            RoomTransformTime += Clock.Delta;
    }

    void playTransform(float from, float speed)
    {
        animator.Play(Animator.DefaultState);
        animator.SetFloat(Animator.Speed, speed);
        animator.Play(TransformState, from);
    }

    /// <summary>The arrows under the lever are dark while the lounge stands, and dimmed under the wave of power.</summary>
    void hideLights()
    {
        removeLightTweens();
        foreach (var arrow in arrowRenderers)
            arrow.Material.Colour = baseColour * (IsControlRoomStateActive() ? MOD_WHEN_ACTIVATED : 1);
    }

    /// <summary>A wave of light runs along the arrows, the way the power goes, and starts again at the first.</summary>
    void showLights()
    {
        hideLights();
        // showLights is its own completion callback, which repeats the wave; hideLights has
        // already removed the last round's tweens, so waves don't pile up.
        ArrowWave.Run(Node, arrowRenderers, baseColour * MOD_WHEN_ACTIVATED, powerColour, lightTweens, showLights);
    }

    void showLightsIfActive()
    {
        if (IsControlRoomStateActive())
            showLights();
    }

    void removeLightTweens()
    {
        foreach (var tween in lightTweens)
            Tween.Remove(tween);
        lightTweens.Clear();
    }
}
