namespace Zenmark.Game;

/// <summary>
/// A hand wheel turned by circling a finger round its hub, with a gauge whose needle follows how far it has gone and
/// trembles the nearer it gets. What counts as turning, and where the needle stands, is the subclass's.
/// </summary>
public abstract class PuzzleTurnedWheel : Puzzle
{
    const float GrabbedLerp = 45,
        SettledLerp = 5;

    public required Node valveWheel,
        valveArrow;
    public required Sound audioValveTurn;

    /// <summary>The needle's angles as built, at rest.</summary>
    protected Vector3 initRotArrow;

    bool grabbedHandle,
        readFirstAngle;
    float startAngleWheel,
        startAngleTouch,
        previousInputAngle,
        arrowTargetZ,
        shakiness,
        lerpStrength,
        initVolume,
        movedRecently;

    public override bool workedByDragging => true;

    /// <summary>How far either way the needle trembles at the most, in degrees.</summary>
    protected abstract float trembleDegrees { get; }

    /// <summary>Takes a step of turning, in degrees, counter-clockwise as seen counting up.</summary>
    protected abstract void count(float degrees);

    /// <summary>Where the needle should stand for the turning so far, and how hard it trembles there, 0 to 1.</summary>
    protected abstract (float Z, float Shake) gauge();

    /// <summary>Whether the turning so far is enough.</summary>
    protected abstract bool turnedEnough { get; }

    /// <summary>Where the needle stands once the wheel is done.</summary>
    protected abstract float finalZ { get; }

    /// <summary>Whether the wheel is held and being turned.</summary>
    protected bool turning => state == State.Normal && grabbedHandle;

    public override void Init()
    {
        initRotArrow = valveArrow.LocalEuler;
        initVolume = audioValveTurn.Volume;
        lerpStrength = GrabbedLerp;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Completed)
        {
            updateArrow(false);
            return;
        }
        lerpStrength = SettledLerp;
        arrowTargetZ = finalZ;
        shakiness = 0;
        if (newStateJustSet)
            letGo();
        else
            valveArrow.LocalEuler = initRotArrow with { Z = finalZ };
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal && !grabbedHandle)
        {
            grabbedHandle = true;
            startAngleWheel = valveWheel.LocalEuler.Z;
            readFirstAngle = false;
            AudioManager.playSFX(audioValveTurn, false);
        }
        return true;
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (!grabbedHandle)
            return;
        float angle = valveWheel.DialAngleOf(worldPos);
        if (!readFirstAngle)
        {
            readFirstAngle = true;
            startAngleTouch = previousInputAngle = angle;
        }
        rotateHandle(angle - previousInputAngle, startAngleWheel + (angle - startAngleTouch));
        previousInputAngle = angle;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => letGo();

    protected void letGo()
    {
        if (!grabbedHandle)
            return;
        grabbedHandle = false;
        audioValveTurn.Stop();
    }

    /// <summary>Half a turn in one step is the angle wrapping round, or a finger across the hub: it neither turns nor counts.</summary>
    void rotateHandle(float delta, float angle)
    {
        if (Math.Abs(delta) >= 180)
            return;
        if (state == State.Normal)
        {
            count(delta);
            movedRecently += Math.Abs(delta);
        }
        valveWheel.LocalEuler = valveWheel.LocalEuler with { Z = angle };
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        if (turning)
        {
            movedRecently = float.Lerp(movedRecently, 0, Math.Clamp(Clock.Delta * 20, 0, 1));
            audioValveTurn.Volume = initVolume * Math.Clamp(movedRecently / 5, 0, 1);
        }
        updateArrow(true);
    }

    void updateArrow(bool lerp)
    {
        if (state != State.Completed)
        {
            (arrowTargetZ, shakiness) = gauge();
            if (state == State.Normal && turnedEnough)
                state = State.Completed;
        }
        var current = valveArrow.LocalEuler;
        float z = arrowTargetZ + (lerp ? shakiness * Dice.Range(-trembleDegrees, trembleDegrees) : 0);
        var target = Rotations.FromEuler(current with { Z = z });
        valveArrow.LocalRotation = lerp
            ? Quaternion.Lerp(valveArrow.LocalRotation, target, Math.Clamp(lerpStrength * Clock.Delta, 0, 1))
            : target;
    }

    /// <summary>No trembling below a share of the way, and full trembling some way past it.</summary>
    protected static float trembleAt(float share, float from = .15f, float span = .6f) =>
        share < from ? 0 : Math.Clamp((share - from) / span, 0, 1);
}
