/*
 * Turns the wheel's angle into a puzzle state, and the state into water. TurnTo takes in a new
 * angle; OnEveryFrame then has FollowHandle compare it with the halfway mark, set the state of the
 * puzzle and of valveSimple, and queue a spoken line when the side changes. refreshState shows the
 * flow, at once on a plain refresh or as a fade for a new state. Both methods read previousState,
 * so it is written only after the state has been set.
 */
namespace Zenmark.Game;

/// <summary>The water main's hand wheel. Completed means that the water is off; it can be turned back for ever.</summary>
public sealed class PuzzleValveExterior() : PuzzleHandWheel("PuzzleValveExterior_totalRotation")
{
    public enum CustomEvent
    {
        None = 0,
        OnWaterOn = 5,
        OnWaterOff = 10,
    }

    public const float MAX_ROTATION = 1080;
    const float ShutDegrees = MAX_ROTATION / 2;
    const float LineSeconds = 1.5f;
    const float FadeSeconds = 2.5f;
    const int WaterSlot = 1;

    /// <summary>The spindle's pins, which turn with the handle once it is on.</summary>
    public required Node[] handleRods;
    public required Drawable waterRenderer;
    public required Simple valveSimple;
    public required Sound audioPlaceValveHandle,
        audioWaterLoop,
        audioValveTurn;

    State previousState;
    float waterOnPercent = 1;
    Routine? waterLine;
    Tween? fade;

    /// <summary>Whether the house and the garden have water.</summary>
    public static bool WaterRuns => UserPrefs.GetPuzzleState(PuzzleType.Letterbox_ValveExterior) != State.Completed;

    Material Water => waterRenderer.Materials[WaterSlot];

    public override void Init()
    {
        previousState = state;
        base.Init();
    }

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // A fade still running would go on writing the flow, against the new fade or over the
        // value set at once below.
        Tween.Remove(fade);
        handleMesh.On = state != State.Locked;
        if (handleMesh.On)
        {
            foreach (var rod in handleRods)
                rod.SetParent(handleMesh);
            updateValveHandle();
        }

        float flow = state == State.Completed ? 0 : 1;
        if (!newStateJustSet)
        {
            ShowFlow(flow);
            return;
        }

        if (previousState == State.Locked)
            AudioManager.playSFX(audioPlaceValveHandle);
        // Copied, because ShowFlow overwrites waterOnPercent at each step. A fade cut short at 0.4
        // is reversed from 0.4, with no jump.
        float from = waterOnPercent;
        fade = Tween.Create(Node, FadeSeconds, 0, TweenEase.SineInOut, (_, p) => ShowFlow(float.Lerp(from, flow, p)));
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state is State.Normal or State.Completed && !grabbedHandle)
            Grab(worldPos);
        return base.inputBegan(worldPos, inputPos);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;

        if (state != State.Locked)
            FollowHandle();
        audioValveTurn.Mute = !grabbedHandle;

        var offset = Water.TextureOffset;
        // The texture scrolls by 2 a second at full flow and by 1 when shut, where ShowFlow has
        // made it black. The remainder keeps the offset below 1.
        Water.TextureOffset = offset with { X = (offset.X + Clock.Delta * (1 + waterOnPercent)) % 1 };
    }

    void FollowHandle()
    {
        bool shut = totalRotation > ShutDegrees;
        state = shut ? State.Completed : State.Normal;
        valveSimple.state = shut ? Simple.State.Normal : Simple.State.Activated;
        // Leaving Locked with the wheel at 540 degrees or less compares false with false, so no
        // line is said. Crossing back during the delay stops the waiting line and starts the
        // opposite one.
        if (shut != (previousState == State.Completed))
        {
            StopRoutine(waterLine);
            waterLine = StartRoutine(SayLater(shut ? CustomEvent.OnWaterOff : CustomEvent.OnWaterOn));
        }
        previousState = state;
    }

    // A player still turning has eyes on the wheel, so the line waits for the hand to let go.
    IEnumerator<Wait> SayLater(CustomEvent line)
    {
        yield return Wait.Seconds(LineSeconds);
        while (grabbedHandle)
            yield return Wait.Frame;
        Say(line);
    }

    void ShowFlow(float flow)
    {
        waterOnPercent = audioWaterLoop.Volume = flow;
        Water.Colour = new(flow, flow, flow, 1);
    }

    protected override void TurnTo(float degrees)
    {
        // A step that reaches either end is dropped whole, not clamped: from 1070, a turn to 1085
        // leaves the wheel at 1070.
        if (degrees is <= 0 or >= MAX_ROTATION)
            return;
        totalRotation = degrees;
        updateValveHandle();
    }

    void updateValveHandle() => handleMesh.LocalEuler = handleMesh.LocalEuler with { Y = totalRotation };
}
