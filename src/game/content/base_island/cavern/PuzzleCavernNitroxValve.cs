namespace Zenmark.Game;

/// <summary>
/// The valve on the submarine's nitrox tank, turned by circling a finger round its wheel. Only the one way counts:
/// the gauge climbs and trembles as the pressure builds, and at the target the tank vents in a burst of gas. Turning
/// long the wrong way earns a hint.
/// </summary>
public sealed class PuzzleCavernNitroxValve : Puzzle
{
    public enum CustomEvent
    {
        None,
        RotateOtherWayHint,
    }

    const string ValveKey = "SubmarineValve";
    public const float TARGET = 4800;
    public const float FINAL_Z = 70;
    const float MostTurned = 7200;
    const float GaugeShare = .68f;
    const float TrembleFrom = .15f,
        TrembleSpan = .6f,
        TrembleDegrees = 8;
    const float GrabbedLerp = 45,
        SettledLerp = 5;
    const float WrongWayHintDegrees = -1400;

    public required Node valveWheel,
        valveArrow;
    public required Particles gasRelease;
    public required Sound audioValveTurn,
        audioValveRelease;

    /// <summary>All the turning of this load, either way and unclamped.</summary>
    public float valveTurnedRaw { get; private set; }

    Vector3 initRotArrow;
    bool grabbedHandle,
        readFirstAngle,
        seenClue;
    float startAngleWheel,
        startAngleTouch,
        previousInputAngle,
        arrowTargetZ,
        shakiness,
        lerpStrength,
        initVolume,
        movedRecently;

    /// <summary>Degrees turned the right way, held between none and a turn and a half past the target.</summary>
    public static float valveTurned
    {
        get => UserPrefs.GetFloat(ValveKey);
        private set => UserPrefs.SetFloat(ValveKey, Math.Clamp(value, 0, MostTurned));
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
        valveWheel.On = state is State.Normal or State.Completed;
        if (state != State.Completed)
        {
            updateArrow(false);
            return;
        }
        arrowTargetZ = FINAL_Z;
        shakiness = 0;
        lerpStrength = SettledLerp;
        if (newStateJustSet)
        {
            gasRelease.Node.On = true;
            gasRelease.Play();
            AudioManager.playSFX(audioValveRelease, false);
            letGo();
        }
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
        turnTo(valveWheel.DialAngleOf(worldPos));
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => letGo();

    void turnTo(float angle)
    {
        if (!readFirstAngle)
        {
            readFirstAngle = true;
            startAngleTouch = previousInputAngle = angle;
        }
        float delta = angle - previousInputAngle;
        previousInputAngle = angle;
        rotateHandle(delta, startAngleWheel + angle - startAngleTouch);
    }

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
            valveTurnedRaw += delta;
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
            if (valveTurnedRaw < WrongWayHintDegrees && !seenClue)
            {
                seenClue = true;
                Say(CustomEvent.RotateOtherWayHint);
            }
        }
        updateArrow(true);
    }

    void updateArrow(bool lerp)
    {
        if (state != State.Completed)
        {
            float t = valveTurned / TARGET;
            float z = initRotArrow.Z;
            arrowTargetZ = MathUtils.LerpAngle(z, MathUtils.LerpAngle(z, FINAL_Z, GaugeShare), t);
            shakiness = t < TrembleFrom ? 0 : Math.Clamp((t - TrembleFrom) / TrembleSpan, 0, 1);
            if (t > 1 && state == State.Normal)
                state = State.Completed;
        }
        var current = valveArrow.LocalEuler;
        if (!lerp)
        {
            valveArrow.LocalEuler = current with { Z = arrowTargetZ };
            return;
        }
        var target = Rotations.FromEuler(
            current with
            {
                Z = arrowTargetZ + shakiness * Dice.Range(-TrembleDegrees, TrembleDegrees),
            }
        );
        valveArrow.LocalRotation = Quaternion.Lerp(
            valveArrow.LocalRotation,
            target,
            Math.Clamp(lerpStrength * Clock.Delta, 0, 1)
        );
    }
}
