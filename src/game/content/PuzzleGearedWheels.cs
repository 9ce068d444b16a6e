namespace Zenmark.Game;

/// <summary>
/// Wheels or rings that are dragged round, drive one another and settle on notches; all at their home angle solves the
/// puzzle. While one is held, those that it drives glow, and stay lit a moment after it is let go, so that the linkage
/// can be seen even by an eye that was on the hand.
/// </summary>
public abstract class PuzzleGearedWheels : Puzzle
{
    public const float NotchAngleIncrement = 22.5f;
    const float SnapPerSecond = 20;
    const float SettledDegrees = 0.01f;
    const float DrivenGlow = 1.6f;
    const float DrivenLingerSeconds = 1.5f;
    static readonly Colour DrivenTint = new(1.8f, 1.3f, .45f);

    /// <summary>Each faces along z and turns about its own origin.</summary>
    public required HitShape[] wheels;
    public required Sound audioGear,
        audioCompleteClick;

    /// <summary>Degrees anticlockwise from home, unwrapped.</summary>
    float[] angles = [];
    bool[] driven = [];
    float[] lastAngles = [];
    int? held,
        settling;
    float previousMovement,
        autoSpinToAngle,
        lingerLeft;

    /// <summary>While set, no wheel may be taken hold of.</summary>
    protected bool blocked;

    /// <summary>Whether the wheels are moving by themselves, and take no hold.</summary>
    public bool Blocked => blocked;

    public float AngleOf(int wheel) => angles[wheel];

    public override bool workedByDragging => true;

    public override void Init()
    {
        angles = [.. Enumerable.Range(0, wheels.Length).Select(wheel => NotchOf(StoredAngle(wheel)))];
        (driven, lastAngles) = (new bool[wheels.Length], new float[wheels.Length]);
        for (int wheel = 0; wheel < wheels.Length; wheel++)
            Rotate(wheel, 0);
        base.Init();

        // Play may have stopped with the last wheel at home but still held.
        CheckForCompletion();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Completed)
            AudioManager.playSFX(audioCompleteClick);
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int wheel = Array.IndexOf(wheels, col);
        if (held != null || state != State.Normal || wheel < 0 || blocked)
            return false;

        AudioManager.playSFX(audioGear);
        ClearDriven();
        if (settling is { } unsettled)
            Drive(unsettled, autoSpinToAngle - angles[unsettled]);
        (held, settling, previousMovement) = (wheel, null, Bearing(wheel, worldPos));
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (held is not { } wheel)
            return;
        float bearing = Bearing(wheel, worldPos);
        Drive(wheel, Maths.TurnBetween(previousMovement, bearing));
        previousMovement = bearing;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (held is not { } wheel)
            return;
        audioGear.Stop();
        (held, settling, autoSpinToAngle) = (null, wheel, NotchOf(angles[wheel]));
        bool droveAnother = Array.Exists(driven, lit => lit);
        lingerLeft = DrivenLingerSeconds;
        if (droveAnother)
            OnDroveAnother();
        else if (NotchOf(autoSpinToAngle) % 360 == 0 && !Array.TrueForAll(angles, AtHome))
            OnWheelHome();
    }

    /// <summary>A wheel let go after it was seen to drive another.</summary>
    protected virtual void OnDroveAnother() { }

    /// <summary>A wheel let go at its home notch, with others still away from theirs.</summary>
    protected virtual void OnWheelHome() { }

    static bool AtHome(float angle) => NotchOf(angle) % 360 == 0;

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!paused && held == null && lingerLeft > 0 && (lingerLeft -= Clock.Delta) <= 0)
            ClearDriven();
        if (paused || settling is not { } wheel)
            return;

        float left = autoSpinToAngle - angles[wheel];
        if (Math.Abs(left) < SettledDegrees)
            settling = null;
        Drive(wheel, settling == null ? left : left * Maths.Clamp01(Clock.Delta * SnapPerSecond));
        CheckForCompletion();
    }

    /// <summary>A wheel's saved angle, or its starting angle in a new game.</summary>
    protected abstract float StoredAngle(int wheel);

    protected abstract void Store(int wheel, float angle);

    /// <summary>Turns what a wheel drives, with <see cref="Rotate"/>.</summary>
    protected abstract void TurnFollowers(int wheel, float degrees);

    protected void Rotate(int wheel, float degrees)
    {
        angles[wheel] += degrees;
        wheels[wheel].Node.LocalEuler = new(0, 0, angles[wheel]);
        Store(wheel, angles[wheel]);
    }

    protected static float NotchOf(float angle) => MathF.Round(angle / NotchAngleIncrement) * NotchAngleIncrement;

    void Drive(int wheel, float degrees)
    {
        Rotate(wheel, degrees);
        for (int other = 0; other < wheels.Length; other++)
            lastAngles[other] = angles[other];
        TurnFollowers(wheel, degrees);
        if (held != wheel)
            return;
        for (int other = 0; other < wheels.Length; other++)
            if (lastAngles[other] != angles[other])
                ShowDriven(other, true);
    }

    void ShowDriven(int wheel, bool glowing)
    {
        if (driven[wheel] == glowing)
            return;
        driven[wheel] = glowing;
        foreach (var material in wheels[wheel].Node.Get<Model>()!.Materials)
            (material.Glow, material.Colour) = glowing ? (DrivenGlow, DrivenTint) : (0, Colour.White);
    }

    void ClearDriven()
    {
        lingerLeft = 0;
        for (int wheel = 0; wheel < wheels.Length; wheel++)
            ShowDriven(wheel, false);
    }

    void CheckForCompletion()
    {
        if (state == State.Normal && Array.TrueForAll(angles, AtHome))
            state = State.Completed;
    }

    /// <summary>The degrees round a wheel's hub at which a touch lies, measured the way the wheel turns.</summary>
    protected virtual float Bearing(int wheel, Vector3 point) => wheels[wheel].Node.DialAngleOf(point);
}
