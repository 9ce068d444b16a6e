namespace Zenmark.Game;

/// <summary>A key in the fish tank, to be drawn by a magnet on the glass into the pump's intake.</summary>
public sealed partial class PuzzleFishTank : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        OnTapKey = 5,
        TankEmptied = 10,
        ViewSwings = 15,
        KeyLetGo = 20,
        KeyWantsMagnet = 25,
    }

    public enum KeyMode
    {
        None = 0,
        Normal = 1,
        Pump = 2,
    }

    public const float KEY_GRAVITY = -0.15f;

    const string KeyPositionKey = "PuzzleFishTank_keyPosition",
        KeyRotationKey = "PuzzleFishTank_keyRotation";
    const float PumpSeconds = 2;
    const float MagnetLingersSeconds = 1.5f;

    /// <summary>Within this many degrees of either end of the orbit the magnet is stronger.</summary>
    const float EdgeDegrees = 5;

    /// <summary>The least time between two lines about a key that has been left behind.</summary>
    const float LetGoLineSeconds = 20;

    public required SceneFoyer sceneFoyer;
    public required HitShape fishTankMagnet,
        key,
        keyTextCollider;
    public required Node fishTankPivot,
        pumpSplineParent;
    public required Portal filterBoxPortal;
    public required Sound audioPumpSucking;

    /// <summary>The key clicking onto the glass under the magnet.</summary>
    public required Sound audioKeyCaught;

    Body keyBody = null!;
    bool closeUpActive;

    /// <summary>Whether the magnet has the key, so that its letting go is noticed.</summary>
    bool keyHeld;
    float letGoSaidAt = float.NegativeInfinity;

    public KeyMode keyMode { get; private set; }

    public override void Init()
    {
        base.Init();
        keyBody = key.Node.Get<Body>()!;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Completed)
        {
            key.Node.On = false;
        }
        else
        {
            if (!UserPrefs.HasKeyVector(KeyPositionKey))
                storeKey();
            key.Node.LocalPosition = UserPrefs.GetVector3(KeyPositionKey);
            key.Node.LocalEuler = UserPrefs.GetVector3(KeyRotationKey);
        }

        if (state == State.Completed && newStateJustSet)
        {
            filterBoxPortal.doPortalActionCloseUp(false, true, false);
            StartRoutine(hideMagnetAfterdelay());
            return;
        }

        magnet.On = state is not (State.Locked or State.Completed);
        if (magnet.On && UserPrefs.HasKeyVector(MagnetPosKey))
            (magnet.Position, magnet.Euler) = (UserPrefs.GetVector3(MagnetPosKey), UserPrefs.GetVector3(MagnetRotKey));
    }

    public void arrivedAtFishTankCloseUp()
    {
        if (!UserPrefs.HasKeyVector(MagnetPosKey))
            measureMagnet();
        restoreOrbit();
        holdMagnetInView();
        closeUpActive = true;
        if (state != State.Completed)
            keyMode = KeyMode.Normal;
        StartRoutine(settleMagnet());
    }

    public void exitFishTankCloseUp()
    {
        (closeUpActive, dragging, keyMode, keyHeld) = (false, false, KeyMode.None, false);
        undoOrbit();
        magnet.SetParent(prevMagnetParent);
        storeMagnet();
        prevMagnetParent = null;
    }

    public override void OnPhysicsStep()
    {
        // Out of play the key hangs where it is, so that it is found as it was left.
        keyBody.IsKinematic = keyMode != KeyMode.Normal || state == State.Locked;
        if (keyBody.IsKinematic)
            return;

        float orbit = sceneRotationYOverall;
        float edgeHelp = 1 - Maths.Clamp01(MathF.Min(orbit - RotMin, RotMax - orbit) / EdgeDegrees);
        var toMagnet = UserPrefs.GetVector3(MagnetPosKey) - key.Node.Position;
        float closeness = 1 - toMagnet.Length() / (0.7f + 0.5f * edgeHelp);
        if (closeness > 0)
        {
            Physics.Gravity = new(0, MathF.Max(1 - 2 * closeness, 0) * KEY_GRAVITY, 0);
            bool caught = closeness > 0.5f;
            if (caught)
                keyBody.AngularVelocity *= 0.9f;
            float pull = caught ? 150 : (90 + 50 * edgeHelp) * closeness;
            keyBody.Push(toMagnet.Normalised() * pull * Physics.StepSeconds, key.Node.Position);
            if (caught && !keyHeld)
                AudioManager.playSFX(audioKeyCaught, false);
            keyHeld |= caught;
        }
        else if (keyHeld)
        {
            keyHeld = false;
            noticeLetGo();
        }
        storeKey();
    }

    /// <summary>A key left behind in the water must not look like a fault: say why, but not at every slip.</summary>
    void noticeLetGo()
    {
        if (Clock.Time - letGoSaidAt < LetGoLineSeconds)
            return;
        letGoSaidAt = Clock.Time;
        Say(CustomEvent.KeyLetGo);
    }

    public void onKeyHitPumpTriggerEnter(CollisionInfo info)
    {
        if (state == State.Completed || completedQueued)
            return;

        (keyMode, dragging, keyBody.UsesGravity, completedQueued) = (KeyMode.Pump, false, false, true);

        // The way through the pipe is laid out in the world, so the room must not turn under it.
        rotationDeltaY = moveDeltaY = 0;
        CurrentScene.transitionScene = true;

        var (from, upright) = (key.Node.Rotation, Rotations.FromEuler(new(0, 0, 270)));
        AudioManager.playSFX(audioPumpSucking, false);
        Tween.BezierThrough(
            key.Node,
            [key.Node, .. pumpSplineParent.Children],
            loopNodes: false,
            orientTo: false,
            worldSpace: true,
            PumpSeconds,
            0,
            TweenEase.LinearNone,
            onUpdate: (node, progress) => node.Rotation = Quaternion.Slerp(from, upright, Maths.Clamp01(2 * progress)),
            onComplete: _ =>
            {
                CurrentScene.transitionScene = false;
                state = State.Completed;
            }
        );
    }

    void storeKey()
    {
        UserPrefs.SetVector3(KeyPositionKey, key.Node.LocalPosition);
        UserPrefs.SetVector3(KeyRotationKey, key.Node.LocalEuler);
    }

    IEnumerator<Wait> displayOnTapKeyMessage()
    {
        // A frame late, to replace the line that the same tap gets from the tank.
        yield return Wait.Frame;
        Say(CustomEvent.OnTapKey);
    }

    IEnumerator<Wait> hideMagnetAfterdelay()
    {
        yield return Wait.Seconds(MagnetLingersSeconds);
        magnet.On = false;
    }
}
