/*
 * Ties the puzzle state, the saved notch and the player's drag together. refreshState turns the
 * spinner to the saved notch and hands the rising or sinking to refreshHatch. A drag runs through
 * inputBegan, inputMoved and letGo, which snaps to the nearest notch, saves it and asks the room
 * what the three turrets now add up to. The room reads the saved notches and not the spinner
 * angles, so saving comes before asking.
 */
namespace Zenmark.Game;

/// <summary>A laser turret. Locked, it lies under the floor; Normal, it stands up and is dragged round to one of eight notches.</summary>
public abstract partial class PuzzleBriefcaseLaserBase(string key, int startNotch) : Puzzle
{
    public const int NOTCHES = 8;
    public const float NotchDegrees = 360f / NOTCHES;

    const string AnySeenKey = "BriefcaseAtLeastOneLaserSeen",
        SeenCountKey = "BriefcaseLasersSeen";

    public SimpleBriefcaseRoomLever simpleRoomLever = null!;

    /// <summary>Its z axis points up, and its angle about it is the aim.</summary>
    public Node spinner = null!;

    /// <summary>
    /// Stays set once the call is made, so repeated refreshes cannot queue a second sighting.
    /// </summary>
    Tween? sighting;
    /// <summary>
    /// Stays true through the snap after release, so a press in that time starts no new drag.
    /// </summary>
    bool dragging,
        autoRotating;
    float previousInputAngle;

    protected SceneBriefcase Room => (SceneBriefcase)CurrentScene;

    bool seenLaser
    {
        get => UserPrefs.GetBool("BriefcaseLaserSeen" + enumKey);
        set => UserPrefs.SetBool("BriefcaseLaserSeen" + enumKey, value);
    }

    /// <summary>
    /// Adding half a notch turns the cut into rounding to the nearest: 350 becomes 372.5, wraps to
    /// 12.5 and gives 0, while 100 gives 122.5 / 45, so 2.
    /// </summary>
    public static int notchIndexForAngle(float angle) =>
        (int)(MathUtils.WrapAngle360(angle + NotchDegrees / 2) / NotchDegrees) % NOTCHES;

    public bool IsLaserExtended() => state is State.Normal or State.Completed;

    public int GetCurrentAngleIndex() => UserPrefs.GetInt(key + "_AngleIndex");

    /// <summary>
    /// Notch 0 is home for each turret, whatever notch it starts on.
    /// </summary>
    public bool IsCorrect() => GetCurrentAngleIndex() == 0;

    public override void Init()
    {
        // The start notch is written once only, so later runs keep the notch the player left.
        if (Habits.FirstTime(key + "_Default"))
            SetCurrentAngleIndex(startNotch);
        // These two read the modelled positions and colours, so they must run before a refresh
        // moves or recolours anything.
        InitHatch();
        InitPower();
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // A turret completed in play is already standing and aimed, so it is left as it is. One
        // that loads as Completed takes the other branch and is posed raised.
        if (state == State.Completed && newStateJustSet)
        {
            foreach (var turret in Room.Turrets)
                turret.state = State.Completed;
        }
        else
        {
            spinner.LocalEuler = spinner.LocalEuler with { Z = GetCurrentAngleIndex() * NotchDegrees };
            CountSighting();
            refreshHatch(newStateJustSet);
        }

        // Saved before the check below, so the first turret to stand up changes the text of all
        // three in the same refresh.
        if (state == State.Normal)
            UserPrefs.SetBool(AnySeenKey, true);
        if (UserPrefs.GetBool(AnySeenKey))
            foreach (var turret in Room.Turrets)
                turret.RefreshCustomText();
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal || dragging)
            return true;
        (dragging, previousInputAngle) = (true, BearingOf(worldPos));
        StartedRotatingLaser();
        return true;
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (!dragging)
            return;
        float bearing = BearingOf(worldPos),
            delta = bearing - previousInputAngle;
        // A bearing that passes from 359 to 2 gives -357, which is no real turn. That step is
        // dropped, and the next one is measured from 2.
        if (Math.Abs(delta) < 180)
            spinner.LocalEuler = spinner.LocalEuler with { Z = MathUtils.WrapAngle360(spinner.LocalEuler.Z + delta) };
        previousInputAngle = bearing;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => letGo();

    /// <summary>Puts the turret's own line for a lowered turret that is known to be a laser in place of its first one.</summary>
    protected abstract void RefreshCustomText();

    protected virtual void StartedRotatingLaser() { }

    void SetCurrentAngleIndex(int notch) => UserPrefs.SetInt(key + "_AngleIndex", notch);

    // A sighting counts as the word on it is said: play stopped in the wait before it counts it, and says it, again.
    void CountSighting()
    {
        if (!IsLaserExtended() || seenLaser || sighting is not null)
            return;
        // Hung on the scene's node because refreshLaserPowerState clears the tweens on the
        // turret's own.
        sighting = Tween.DelayedCall(
            CurrentScene.Node,
            PuzzleBriefcaseLaserFront.SightingLineSeconds,
            0,
            _ =>
            {
                seenLaser = true;
                UserPrefs.SetInt(SeenCountKey, UserPrefs.GetInt(SeenCountKey) + 1);
                Room.puzzleBriefcaseLaserFront.SaySighting(UserPrefs.GetInt(SeenCountKey));
            }
        );
    }

    /// <summary>
    /// Measured on the floor plane: 0 along positive z and 90 along positive x.
    /// </summary>
    float BearingOf(Vector3 point) =>
        MathUtils.WrapAngle360(
            MathF.Atan2(point.X - spinner.Position.X, point.Z - spinner.Position.Z) * Maths.ToDegrees
        );

    void letGo()
    {
        if (!dragging || autoRotating)
            return;
        autoRotating = true;
        int notch = notchIndexForAngle(spinner.LocalEuler.Z);
        SetCurrentAngleIndex(notch);
        // The full solution is tested first, since IsCorrect holds then too and would otherwise
        // earn only the line for a single beam.
        if (Room.IsLaserPuzzleComplete())
            Room.DoLaserCompletionSequence(SceneBriefcase.LaserSettleSeconds);
        else if (Room.AreLasersLinedUpWithDot())
            Room.puzzleBriefcaseLaserFront.AllLasersLinedUpOnDot();
        else if (IsCorrect())
            Room.puzzleBriefcaseLaserFront.BeamHome();
        Tween.RotateTo(
            spinner.LocalEuler with
            {
                Z = notch * NotchDegrees,
            },
            spinner,
            .3f,
            0,
            TweenEase.SineOut,
            onComplete: _ => dragging = autoRotating = false
        );
    }
}
