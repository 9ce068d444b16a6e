/*
 * Turns dragging on a crank into charge, light and sound, and checks the pegs when the charge is
 * full. Input handlers pass each change of angle to rotateHandle, which raises batteryLevel and
 * crankSpeed; OnEveryFrame drains both, then redraws the ring of lights and adjusts the sound from
 * what is left. When the charge passes full, the handle is let go and the peg board decides
 * between completing this puzzle and playing the lamps' clue. Init must come first, as it fills
 * the materials, colours, volumes and rest rotation the rest relies on.
 */
namespace Zenmark.Game;

/// <summary>A hand crank under the floor. Fully charged, it sends its power through the peg board.</summary>
public sealed class PuzzleBriefcaseTurbine : Puzzle
{
    /// <summary>Degrees of cranking.</summary>
    const float BATTERY_FULL = 3000,
        CRANK_FULL_SPEED = 200;
    const float Reach = .32f;

    /// <summary>The material of each segment of the ring of lights. The first is authored lit and the last dark.</summary>
    public static readonly int[] materialIndexes = [6, 8, 10, 12, 15, 0, 3, 5, 7, 9, 11, 14, 13, 16, 2, 4];

    public required PuzzleBriefcasePowerBoard puzzlePowerBoard;
    public required PuzzleBriefcasePegBoard puzzlePegBoard;
    public required Node turbineParent,
        turbineHandle,
        turbineHandleSocket;
    public required HitShape turbineHandleCollider;
    public required Drawable turbineBase;
    public required Sound audioCrankStart,
        audioCrankLoop,
        audioCrankLetGo;

    /// <summary>
    /// Brightness of the trail behind the handle, from 0 to 1, with the same index as materials. It
    /// is separate from the charge, which lights the whole ring evenly.
    /// </summary>
    readonly float[] powerLevels = new float[materialIndexes.Length];
    Material[] materials = [];
    Colour onColour,
        offColour;
    Vector3 initRot;
    int previousIndex;
    bool grabbedHandle,
        autoRotatingHandle,
        playedTurbineStart,
        playingTurbineLoop;
    float previousInputAngle,
        batteryLevel,
        crankSpeed,
        turbineStartMax,
        turbineLoopMax,
        turbineStartTime;

    public override bool workedByDragging => true;

    [AnswersEveryTap]
    public override bool skipExtraChecksCompleted() => true;

    public override void Init()
    {
        // The lit and dark colours are read from the first and last segments here, so this must
        // happen before showCharge recolours them.
        materials = Array.ConvertAll(materialIndexes, index => turbineBase.Materials[index]);
        (onColour, offColour) = (materials[0].Colour, materials[^1].Colour);
        (turbineStartMax, turbineLoopMax) = (audioCrankStart.Volume, audioCrankLoop.Volume);
        initRot = turbineHandle.LocalEuler;
        showCharge();
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        turbineParent.On = state != State.Hidden;
        turbineHandle.On = state is State.Normal or State.Completed;
        // Charge rises and drains only in Normal, so this value holds and keeps the whole ring
        // lit.
        if (state == State.Completed)
            batteryLevel = BATTERY_FULL;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        // The crank still turns after completion, though without charging. A handle springing back
        // still counts as grabbed, so it cannot be taken again until it has settled.
        if (
            state is not (State.Normal or State.Completed)
            || grabbedHandle
            || Vector3.Distance(worldPos, turbineHandleCollider.WorldBounds.Centre) > Reach
        )
            return true;

        grabbedHandle = true;
        // Read before the handle jumps to the finger, so that the trail starts from where it
        // stood. The zero step that follows moves the handle without adding charge.
        previousIndex = getCurrentIndex();
        previousInputAngle = angleOf(worldPos);
        rotateHandle(0, previousInputAngle);
        return true;
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (!grabbedHandle)
            return;
        float angle = angleOf(worldPos);
        rotateHandle(angle - previousInputAngle, angle);
        // Updated even when rotateHandle rejects the step, so the next one is measured from the
        // new side of the wrap.
        previousInputAngle = angle;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => letGo();

    /// <summary>
    /// Each of the 16 segments covers 22.5 degrees. A handle at Y = 45 gives (45 + 135) / 360 * 16
    /// = 8. The remainder brings a result of 16 back to 0.
    /// </summary>
    public int getCurrentIndex() =>
        (int)(MathUtils.WrapAngle360(turbineHandle.LocalEuler.Y + 135) / 360 * materials.Length) % materials.Length;

    public void rotateHandle(float delta, float angle)
    {
        // So large a step is the heading wrapping round, not a turn.
        float turned = MathF.Abs(delta);
        // Going from 359 to 1 reads as a step of -358 and is dropped, which loses one small move
        // rather than adding 358 degrees of charge.
        if (turned >= 180)
            return;

        if (state == State.Normal)
            batteryLevel += turned;
        crankSpeed = MathF.Min(crankSpeed + turned, CRANK_FULL_SPEED);
        turbineHandle.LocalEuler = turbineHandle.LocalEuler with { Y = angle };
        turbineHandleSocket.LocalEuler = turbineHandleSocket.LocalEuler with { Y = angle };
    }

    public void letGo()
    {
        // Both the end of a drag and a full charge call this, and the second call must not start
        // another tween. grabbedHandle stays set until the tween ends, so the slower drain and the
        // trail last through the spring back.
        if (!grabbedHandle || autoRotatingHandle)
            return;
        autoRotatingHandle = true;
        AudioManager.playSFX(audioCrankLetGo);
        Tween.RotateTo(
            initRot,
            turbineHandle,
            .4f,
            0,
            TweenEase.BounceOut,
            false,
            null,
            _ => grabbedHandle = autoRotatingHandle = false
        );
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;

        bool inView = inputEnabled();
        // Cranking must outpace the drain of 200 degrees a second: at 600 a second the charge
        // gains 400, and 3000 takes 7.5 seconds. With the handle free it drains three times as
        // fast.
        if (state == State.Normal)
            batteryLevel = MathF.Max(batteryLevel - (grabbedHandle ? 200 : 600) * Clock.Delta, 0);
        // From full speed this reaches zero in one second, or in about 3.3 when the handle is free
        // and input is off.
        crankSpeed = MathF.Max(crankSpeed - (grabbedHandle || inView ? 200 : 60) * Clock.Delta, 0);
        if (grabbedHandle)
            lightTrail();
        showCharge();
        whine();

        if (state != State.Normal || !inView || batteryLevel <= BATTERY_FULL)
            return;
        letGo();
        if (puzzlePegBoard.IsPuzzleCorrect())
            state = State.Completed;
        else
            puzzlePowerBoard.RunRainSequenceClue();
    }

    float angleOf(Vector3 touch) =>
        MathUtils.GetHeadingFromVector((touch - turbineHandle.Position) with { Y = 0 }) + 180 + initRot.Y;

    void lightTrail()
    {
        int current = getCurrentIndex();
        // A jump of 7 or more segments is taken as crossing the ends of the array, and only the
        // current segment is lit. From 3 to 6, segments 4, 5 and 6 light; from 15 to 1, just 1.
        int from = Math.Abs(current - previousIndex) >= 7 ? current : previousIndex;
        powerLevels[current] = 1;
        for (int i = Math.Min(from, current) + 1; i < Math.Max(from, current); i++)
            powerLevels[i] = 1;
        previousIndex = current;
    }

    void showCharge()
    {
        const float Unseen = .002f;
        for (int i = 0; i < materials.Length; i++)
        {
            // The brighter of trail and charge wins: at 1500 degrees each segment is at least half
            // lit, and the trail shows above that.
            var colour = Colour.Lerp(offColour, onColour, MathF.Max(powerLevels[i], batteryLevel / BATTERY_FULL));
            if (materials[i].Colour != colour)
                materials[i].Colour = colour;
            // The trail loses a tenth of its level per frame at 60 frames a second. Such a fade
            // never quite reaches zero, so tiny values are cut off and the colour stops changing.
            powerLevels[i] = powerLevels[i] < Unseen ? 0 : float.Lerp(powerLevels[i], 0, Clock.Delta * 6);
        }
    }

    /// <summary>The sound of running up gives way to a loop, and both follow the speed of the crank.</summary>
    void whine()
    {
        // Starting needs a pace above .05, a crankSpeed of 10, but stopping waits for zero, so a
        // slowing crank fades out instead of switching on and off. The second condition also
        // advances the clock of the starting sound, which is how the loop knows when to take over.
        float pace = crankSpeed / CRANK_FULL_SPEED;
        if (pace <= 0 && (playedTurbineStart || playingTurbineLoop))
        {
            audioCrankStart.Stop();
            audioCrankLoop.Stop();
            playedTurbineStart = playingTurbineLoop = false;
        }
        else if (playedTurbineStart && (turbineStartTime += Clock.Delta) >= audioCrankStart.Seconds)
        {
            audioCrankStart.Stop();
            AudioManager.playSFX(audioCrankLoop);
            (playedTurbineStart, playingTurbineLoop) = (false, true);
        }
        else if (pace > .05f && !playedTurbineStart && !playingTurbineLoop)
        {
            AudioManager.playSFX(audioCrankStart);
            (playedTurbineStart, turbineStartTime) = (true, 0);
        }
        (audioCrankStart.Volume, audioCrankLoop.Volume) = (pace * turbineStartMax, pace * turbineLoopMax);
    }
}
