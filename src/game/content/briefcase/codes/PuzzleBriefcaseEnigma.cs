/*
 * Keeps each wheel's notch in UserPrefs and drives the puzzle with a looping tween: BeginTurn
 * saves the next notches and ShowTurn draws the wheels moving to them, while OnEveryFrame eases
 * the glow and the rods. The press handlers record the held row or column, which BeginTurn and the
 * rods read. Init has to run before anything is drawn, as it captures the poses, colours and rods.
 * While the state is Normal, the lever starts and stops the tween through TechStateRefreshed.
 */
namespace Zenmark.Game;

/// <summary>Twelve wheels that step on together each second, unless their row or column is held. All must reach notch 0 at once.</summary>
public sealed class PuzzleBriefcaseEnigma : Puzzle, SimpleBriefcaseRoomLever.TechStateListener
{
    public enum CustomEvent
    {
        None,
        StartsUp,
        ButtonLocksColumn,
        ButtonLocksRow,
    }

    public const int NOTCHES = 8,
        INCREMENT = 45,
        ROWS = 3,
        COLUMNS = 4;
    const float MOVE_BUTTON = 0.06f;
    /// <summary>
    /// With TurnSeconds this makes the one-second beat: 0.75 at rest, then 0.25 turning.
    /// </summary>
    const float WaitSeconds = 0.75f;
    const float TurnSeconds = 0.25f;
    const int GlowSlot = 1;
    const int NotHeld = -1;
    const string StartedKey = "BriefcaseEnigma_firstRun";
    const string StartUpOwedKey = "BriefcaseEnigmaStartUpOwed";

    /// <summary>How long after the wheels first turn the puzzle is explained.</summary>
    const float StartUpLineSeconds = 2.2f;

    static readonly int[] StartNotches = [1, 0, 4, 1, 4, 3, 7, 4, 6, 5, 1, 6];
    /// <summary>
    /// Static fields are filled in the order they are written, so this must stay below
    /// StartNotches. The keys name saved values, and renaming one would lose that wheel's progress.
    /// </summary>
    static readonly string[] NotchKeys = [.. StartNotches.Select((_, wheel) => $"BriefcaseEnigma_rot{wheel}")];

    public required SimpleBriefcaseRoomLever simpleRoomLever;
    public required Portal portalPaperCode;
    public required HitShape[] ColButtons,
        RowButtons;
    public required Node[] ColRods,
        RowRods;

    /// <summary>Row by row.</summary>
    public required Drawable[] Wheels;
    public required Colour ColourWheelFlash;
    public required Sound audioWheelLoop,
        audioRods,
        audioCompletedClick;

    readonly float[] wheelAlpha = new float[ROWS * COLUMNS];
    /// <summary>
    /// The wheels that take part in the present turn, fixed by BeginTurn. ShowTurn reads this and
    /// not the hold fields, so a button pressed or let go in mid-turn counts only from the next
    /// turn.
    /// </summary>
    readonly bool[] wheelsActive = new bool[ROWS * COLUMNS];
    Vector3[] initRotations = [];
    Colour[] initColours = [];
    Rod[] rowRods = [],
        colRods = [];
    Tween? wheelTween,
        soundTimer;
    (Node Button, Vector3 Home)? held;
    /// <summary>
    /// NotHeld equals no row or column number, so comparisons need no separate test. It is also the
    /// -1 that Array.IndexOf gives for a button outside the array.
    /// </summary>
    int holdRowId = NotHeld,
        holdColId = NotHeld;

    public static int getRotationIndex(int wheel) => UserPrefs.GetInt(NotchKeys[wheel]);

    public override void Init()
    {
        if (Habits.FirstTime(StartedKey))
            foreach (var (wheel, notch) in StartNotches.Index())
                setRotationIndex(wheel, notch);
        // Read before the loop below turns the wheels, because these angles stand for notch 0.
        // Read afterwards, they would have the saved turn added twice.
        initRotations = [.. Wheels.Select(wheel => wheel.Node.LocalEuler)];
        initColours = [.. Wheels.Select(wheel => wheel.Materials[GlowSlot].Colour)];
        foreach (var (i, wheel) in Wheels.Index())
            wheel.Node.LocalRotation = getRotationForIndex(i, getRotationIndex(i));
        rowRods = [.. RowRods.Select(rod => new Rod(rod, new(1, 0.062f, 1), 24))];
        colRods = [.. ColRods.Select(rod => new Rod(rod, new(1, 1, 0.055f), 30))];
        // Nothing is held and the rods start at 0, so Toward returns 0 at once and they are drawn
        // retracted.
        refreshEnigmaRods();
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal && newStateJustSet)
        {
            // Owed before the four-second wait, so that if play stops in it, the other branch can
            // still say the line on a later load.
            Habits.OweLine(StartUpOwedKey);
            StartRoutine(startUpSequence());
        }
        else
        {
            TechStateRefreshed();
            if (state == State.Normal)
                this.SayOwedAfter(StartUpLineSeconds, StartUpOwedKey, CustomEvent.StartsUp);
        }
        if (state != State.Completed)
            return;

        if (newStateJustSet)
            StartRoutine(completionSequence());
        // OnEveryFrame does not colour the wheels once Completed, so the finished pose and glow
        // are set here, on a load as well as after a win.
        foreach (var (i, wheel) in Wheels.Index())
            (wheel.Node.LocalEuler, wheel.Materials[GlowSlot].Colour) = (initRotations[i], ColourWheelFlash);
    }

    public void TechStateRefreshed()
    {
        if (state != State.Normal)
            return;
        if (simpleRoomLever.IsTechStateActive())
            startWheelTween();
        else
            stopWheelTween();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;
        var now = state;
        if (now == State.Normal)
            refreshEnigmaWheels();
        if (now is State.Normal or State.Completed)
            refreshEnigmaRods();
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        // A second press is swallowed until the first ends; otherwise held would forget where the
        // first button rests.
        if (held is not null)
            return true;
        (holdRowId, holdColId) = (Array.IndexOf(RowButtons, col), Array.IndexOf(ColButtons, col));
        if (holdRowId == NotHeld && holdColId == NotHeld)
            return true;

        held = (col.Node, col.Node.LocalPosition);
        col.Node.LocalPosition += Vector3.UnitX * MOVE_BUTTON;
        AudioManager.playSFX(audioRods, true);
        var (key, line) =
            holdColId == NotHeld
                ? ("BriefcasePistons_rowBtn", CustomEvent.ButtonLocksRow)
                : ("BriefcasePistons_colBtn", CustomEvent.ButtonLocksColumn);
        // The state is tested first, so that a press outside Normal does not use up the once-only
        // remark.
        if (state == State.Normal && Habits.FirstTime(key))
            Say(line);
        return true;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (held is var (button, rest))
            button.LocalPosition = rest;
        (held, holdRowId, holdColId) = (null, NotHeld, NotHeld);
    }

    static void setRotationIndex(int wheel, int notch) => UserPrefs.SetInt(NotchKeys[wheel], notch);

    /// <summary>Eases toward 0 or 1, and lands on it, so that a thing at rest is not drawn again for ever.</summary>
    static float Toward(float value, bool up, float rate)
    {
        float target = up ? 1 : 0;
        // A frame closes Delta * rate of the gap: from 0 toward 1 at rate 24 and a Delta of 1/60,
        // that gives 0.4, 0.64, 0.784. Such steps only creep up on the target, hence the snap.
        return MathF.Abs(target - value) < 0.002f ? target : Maths.Lerp(value, target, Clock.Delta * rate);
    }

    /// <summary>
    /// A notch is 45 degrees back about X, so notch 2 is 90 below the initial angle. Notch -1 is
    /// allowed and gives 45 above it, the same pose as notch 7.
    /// </summary>
    Quaternion getRotationForIndex(int wheel, int notch) =>
        Rotations.FromEuler(initRotations[wheel] - Vector3.UnitX * INCREMENT * notch);

    void refreshEnigmaWheels()
    {
        for (int i = 0; i < Wheels.Length; i++)
        {
            bool home = getRotationIndex(i) == 0;
            // The glow rises fast and fades slowly, so it lingers after a wheel has left notch 0.
            wheelAlpha[i] = Toward(wheelAlpha[i], home, home ? 7 : 1.5f);
            Wheels[i].Materials[GlowSlot].Colour = Colour.Lerp(
                initColours[i],
                ColourWheelFlash,
                TweenEase.SineInOut(wheelAlpha[i], 0, 1, 1)
            );
        }
    }

    void refreshEnigmaRods()
    {
        for (int row = 0; row < ROWS; row++)
            rowRods[row].Follow(row == holdRowId);
        for (int column = 0; column < COLUMNS; column++)
            colRods[column].Follow(column == holdColId);
    }

    void startWheelTween()
    {
        // The lever's state can be refreshed while the wheels already turn, and a second tween
        // would step them twice in each beat.
        stopWheelTween();
        soundTimer = Tween.DelayedCall(Node, WaitSeconds, 0, _ => AudioManager.playSFX(audioWheelLoop));
        wheelTween = Tween.Create(
            Node,
            TurnSeconds,
            WaitSeconds,
            TweenEase.StrongIn,
            (_, p) => ShowTurn(p),
            onStart: _ => BeginTurn()
        );
        wheelTween.Looping = true;
    }

    void stopWheelTween()
    {
        Tween.Remove(wheelTween);
        Tween.Remove(soundTimer);
        audioWheelLoop.Stop();
    }

    void BeginTurn()
    {
        // Tested before stepping, so the wheels are seen resting at 0 through the wait, and the
        // win then takes the place of the next step.
        if (Enumerable.Range(0, Wheels.Length).All(wheel => getRotationIndex(wheel) == 0))
        {
            state = State.Completed;
            return;
        }
        for (int i = 0; i < Wheels.Length; i++)
        {
            // Wheels are numbered row by row: wheel 6 is in row 6 / 4 = 1 and column 6 % 4 = 2,
            // and stands still if either is held.
            wheelsActive[i] = i / COLUMNS != holdRowId && i % COLUMNS != holdColId;
            if (wheelsActive[i])
                setRotationIndex(i, (getRotationIndex(i) + 1) % NOTCHES);
        }
    }

    void ShowTurn(float progress)
    {
        // BeginTurn may just have completed the puzzle, leaving wheelsActive as it was for the
        // turn before; drawing on would replay that turn.
        if (state != State.Normal)
            return;
        // The saved notch is already the new one, so the turn is drawn from the notch before it.
        for (int i = 0; i < Wheels.Length; i++)
            if (wheelsActive[i] && getRotationIndex(i) is var notch)
                Wheels[i].Node.LocalRotation = Quaternion.Slerp(
                    getRotationForIndex(i, notch - 1),
                    getRotationForIndex(i, notch),
                    progress
                );
    }

    IEnumerator<Wait> startUpSequence()
    {
        yield return Wait.Seconds(4);
        startWheelTween();
        this.SayOwedAfter(StartUpLineSeconds, StartUpOwedKey, CustomEvent.StartsUp);
    }

    IEnumerator<Wait> completionSequence()
    {
        AudioManager.playSFX(audioCompletedClick);
        CurrentScene.transitionScene = true;
        // TechStateRefreshed does nothing outside Normal, so the tween and its sound have to be
        // stopped here.
        stopWheelTween();
        yield return Wait.Seconds(1.8f);
        CurrentScene.transitionScene = false;
        portalPaperCode.doPortalActionCloseUp(false, true, false);
    }

    /// <summary>The rod that shoots across a row or a column while its button is held.</summary>
    sealed class Rod(Node node, Vector3 retracted, float rate)
    {
        /// <summary>
        /// Taken as the rod is built, which must happen while the node still has its full scale,
        /// since Follow overwrites it.
        /// </summary>
        readonly Vector3 initScale = node.LocalScale;
        float extended;

        public void Follow(bool isHeld)
        {
            extended = Toward(extended, isHeld, rate);
            float eased = isHeld ? TweenEase.SineIn(extended, 0, 1, 1) : TweenEase.SineOut(extended, 0, 1, 1);
            node.LocalScale = Vector3.Lerp(initScale * retracted, initScale, eased);
        }
    }
}
