namespace Zenmark.Game;

/// <summary>
/// The hand wheel that unlocks the fan's lever, turned by circling a finger round its hub. A gauge shows how far it has
/// gone, and trembles the nearer it gets; many turns either way complete it.
/// </summary>
public sealed class PuzzleVentilationFanWheel : Puzzle
{
    const string ValveKey = "VentilationValve";
    public const float TARGET = 4800;
    const float FINAL_Z = 180;
    const float GaugeSpan = 97.2f;
    const float TrembleFrom = .15f,
        TrembleSpan = .6f,
        TrembleDegrees = 9;
    const float GrabbedLerp = 45,
        SettledLerp = 5;

    public required Node valveWheel,
        valveArrow;
    public required Sound audioValveTurn;

    Vector3 initRotArrow;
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

    /// <summary>The signed sum of all the turning, in degrees; counter-clockwise counts up.</summary>
    public static float valveTurned
    {
        get => UserPrefs.GetFloat(ValveKey);
        private set => UserPrefs.SetFloat(ValveKey, value);
    }

    public override bool workedByDragging => true;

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
        arrowTargetZ = FINAL_Z;
        shakiness = 0;
        if (newStateJustSet)
            letGo();
        else
            valveArrow.LocalEuler = initRotArrow with { Z = FINAL_Z };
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
        var centre = valveWheel.Position;
        float angle = MathF.Atan2(worldPos.Y - centre.Y, worldPos.X - centre.X) * Maths.ToDegrees;
        if (!readFirstAngle)
        {
            readFirstAngle = true;
            startAngleTouch = previousInputAngle = angle;
        }
        rotateHandle(angle - previousInputAngle, startAngleWheel + (angle - startAngleTouch));
        previousInputAngle = angle;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => letGo();

    void letGo()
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
            valveTurned += delta;
            movedRecently += Math.Abs(delta);
        }
        valveWheel.LocalEuler = valveWheel.LocalEuler with { Z = angle };
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        if (state == State.Normal && grabbedHandle)
        {
            movedRecently = float.Lerp(movedRecently, 0, Math.Clamp(Clock.Delta * 20, 0, 1));
            audioValveTurn.Volume = initVolume * Math.Clamp(movedRecently / 5, 0, 1);
        }
        updateArrow(true);
    }

    void updateArrow(bool lerp)
    {
        if (state == State.Normal)
        {
            float turned = valveTurned,
                f = Math.Abs(turned) / TARGET;
            arrowTargetZ = f * GaugeSpan * Math.Sign(turned);
            shakiness = f < TrembleFrom ? 0 : Math.Clamp((f - TrembleFrom) / TrembleSpan, 0, 1);
            if (f > 1)
                state = State.Completed;
        }
        var current = valveArrow.LocalEuler;
        var target = Rotations.FromEuler(
            current with
            {
                Z = arrowTargetZ + shakiness * Dice.Range(-TrembleDegrees, TrembleDegrees),
            }
        );
        valveArrow.LocalRotation = lerp
            ? Quaternion.Lerp(valveArrow.LocalRotation, target, Math.Clamp(lerpStrength * Clock.Delta, 0, 1))
            : target;
    }
}
