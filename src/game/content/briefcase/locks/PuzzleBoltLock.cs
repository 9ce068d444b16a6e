using static Zenmark.Game.PuzzleBoltLock.BoltState;

namespace Zenmark.Game;

/// <summary>A turning ring of eight bolts, which opens when they fit the teeth of its middle piece in any rotation.</summary>
public abstract class PuzzleBoltLock(
    string keyPrefix,
    float ROT_LOCK,
    float ROT_MIDDLE,
    PuzzleBoltLock.BoltState[] pattern
) : Puzzle
{
    public enum BoltState
    {
        In = 0,
        Middle = 1,
        Out = 2,
    }

    public enum CustomEvent
    {
        None,
        FirstPress,
        HowItReads,
    }

    /// <summary>How far a bolt goes from one position to the next.</summary>
    public const float BoltStep = 0.048f;

    /// <summary>
    /// How far ahead of its button, in degrees round the hub, a bolt's eighth of the ring begins; the rest of it trails
    /// behind, where the button was a moment before.
    /// </summary>
    public const float ReachAhead = 9;

    /// <summary>How far the middle piece rises into the ring.</summary>
    public const float MiddleRise = 0.03f;

    static readonly Vector3 QuarterTurn = new(0, -90, 0);

    public Node LockPlate = null!,
        RotatingLockMiddle = null!;

    /// <summary>In ring order. Each goes out along its parent's z.</summary>
    public Node[] Bolts = [];

    /// <summary>A bolt's button; other shapes on the button's node take a bolt's press as the button does.</summary>
    public HitShape[] Buttons = [];

    /// <summary>For each bolt, the pips on its button: as many are lit as steps it stands out.</summary>
    public Node[][] Pips = [];

    /// <summary>
    /// For each bolt, a lamp lit while it copies the tooth that bears its number, and all of them once the lock is open.
    /// </summary>
    public Node[] Copies = [];

    /// <summary>
    /// For each bolt, a ring round its button, lit while the pointer rests where a press would work that bolt: the plate
    /// never stops, so the ring says when the button wanted has come under the pointer.
    /// </summary>
    public Node[] Aims = [];
    public Sound audioBolt = null!,
        audioCompletion = null!;

    /// <summary>Heard the moment a bolt is set going, as the picture may show its move only a while later.</summary>
    public Sound audioPress = null!;

    Vector3[] boltInitPositions = [];
    bool[] boltMovingIn = [];

    bool currentlyCorrectConfig,
        allowRotatingAfterCompletion;
    Vector2? boltPressedAt;

    /// <summary>
    /// The bolt that a press took hold of, how far from the hub it was taken, where the bolt stood before, and whether the
    /// pointer has gone far enough since for a drag.
    /// </summary>
    (int Bolt, float Reach, BoltState Before, bool Dragged)? held;

    public IReadOnlyList<BoltState> correctConfig => pattern;

    public BoltState getBoltState(int bolt) => (BoltState)UserPrefs.GetInt(keyPrefix + bolt);

    public override void Init()
    {
        foreach (var aim in Aims)
            aim.On = false;
        boltInitPositions = [.. Bolts.Select(bolt => bolt.LocalPosition)];
        boltMovingIn = new bool[Bolts.Length];
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Completed && newStateJustSet)
        {
            StartRoutine(completedSequence());
            return;
        }

        refreshBolts();
        if (state == State.Completed)
        {
            RotatingLockMiddle.LocalEuler = MeshedAngles();
            RotatingLockMiddle.LocalPosition += Vector3.UnitY * MiddleRise;
        }
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (ButtonOf(col) < 0 || state != State.Normal)
            return false;
        int bolt = BoltAt(worldPos, Input.SincePressSeen);
        boltPressedAt = inputPos;
        held = (bolt, Reach(worldPos), getBoltState(bolt), false);
        boltButtonAction(bolt);
        PressButton(Buttons[bolt].Node);
        // What a press does is said at the first press of the game on this lock, not of every launch.
        if (Habits.FirstTime(keyPrefix + "Told"))
            Say(CustomEvent.FirstPress);
        return true;
    }

    /// <summary>
    /// A bolt that is dragged follows the pointer out from the hub or in toward it, a position for each step of its
    /// travel, from where it stood before the press; a drag too short for half a step leaves the press as a tap.
    /// </summary>
    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (held is not (var bolt, var reach, var before, var dragged) || state != State.Normal)
            return;
        float steps = (Reach(worldPos) - reach) / BoltStep;
        if (!dragged && MathF.Abs(steps) < .5f)
            return;
        held = (bolt, reach, before, true);
        int travel = (int)MathF.Round(steps, MidpointRounding.AwayFromZero);
        var position = (BoltState)Math.Clamp((int)before + travel, (int)In, (int)Out);
        if (position == getBoltState(bolt))
            return;
        boltMovingIn[bolt] = position == Out || (position == Middle && steps < 0);
        MoveBolt(bolt, position);
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) => held = null;

    /// <summary>A press on the plate or the cog, away from every button, says how the lock is read.</summary>
    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        bool onButton = boltPressedAt == inputPos;
        boltPressedAt = null;
        if (state != State.Normal)
            return base.inputBegan(worldPos, inputPos);
        if (!onButton)
            Say(CustomEvent.HowItReads);
        return true;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || (state != State.Normal && !allowRotatingAfterCompletion))
            return;

        LockPlate.LocalEuler -= Vector3.UnitY * (Clock.Delta * ROT_LOCK);
        RotatingLockMiddle.LocalEuler += Vector3.UnitY * (Clock.Delta * ROT_MIDDLE);
        ShowAim(state == State.Normal && inputEnabled() ? AimedAt() : -1);
        if (currentlyCorrectConfig)
            state = State.Completed;
    }

    /// <summary>The bolt whose button a press at the pointer would work, or -1.</summary>
    int AimedAt()
    {
        if (CurrentScene.ChromeAt(Input.MousePosition))
            return -1;
        // Asked every step, as the plate turns under a still pointer: the hits are gathered into a list kept for it.
        CurrentScene.AssetsAt(Input.MousePosition, underPointer);
        foreach (var hit in underPointer)
            if (ButtonOf(hit.Shape) >= 0)
                return BoltAt(hit.Point, Clock.SinceShown);
        return -1;
    }

    /// <summary>
    /// The bolt that a press at a point of the ring works: the one whose eighth lay under the point in the picture
    /// aimed at, so many seconds ago, for the plate has turned on since that picture was drawn.
    /// </summary>
    int BoltAt(Vector3 worldPos, float sinceSeen)
    {
        var local = LockPlate.ToLocal(worldPos);
        float seen = MathF.Atan2(local.X, local.Z) * 180 / MathF.PI - sinceSeen * ROT_LOCK;
        int bolt = (int)MathF.Floor((seen + ReachAhead) * Bolts.Length / 360);
        return (bolt % Bolts.Length + Bolts.Length) % Bolts.Length;
    }

    readonly List<Hit> underPointer = [];

    /// <summary>The bolt whose button a shape is on, or -1.</summary>
    int ButtonOf(HitShape shape)
    {
        for (int bolt = 0; bolt < Buttons.Length; bolt++)
            if (Buttons[bolt].Node == shape.Node)
                return bolt;
        return -1;
    }

    void ShowAim(int aimed)
    {
        for (int bolt = 0; bolt < Aims.Length; bolt++)
            if (Aims[bolt].On != (bolt == aimed))
                Aims[bolt].On = bolt == aimed;
    }

    protected void setBoltState(int bolt, BoltState position) => UserPrefs.SetInt(keyPrefix + bolt, (int)position);

    /// <summary>How long the camera stays once the middle piece has been sent to its place.</summary>
    protected abstract IEnumerator<Wait> WatchOpening();

    void refreshBolts()
    {
        foreach (var (i, bolt) in Bolts.Index())
        {
            bolt.LocalPosition = getBoltPosition(i);
            ShowPips(i);
        }
        currentlyCorrectConfig = getCorrectConfigStartIndex() >= 0;
        ShowCopies();
    }

    void ShowPips(int bolt)
    {
        if (bolt >= Pips.Length)
            return;
        foreach (var (pip, lamp) in Pips[bolt].Index())
            lamp.On = pip < (int)getBoltState(bolt);
    }

    void ShowCopies()
    {
        foreach (var (bolt, lamp) in Copies.Index())
            lamp.On = state == State.Completed || getBoltState(bolt) == pattern[bolt];
    }

    static void PressButton(Node button)
    {
        Tween.RemoveTweens(button);
        button.LocalScale = Vector3.One;
        Tween.ScaleFrom(new(1, .4f, 1), button, .25f, 0, TweenEase.SineOut);
    }

    Vector3 getBoltPosition(int bolt) => boltInitPositions[bolt] + Vector3.UnitZ * (BoltStep * (int)getBoltState(bolt));

    int getCorrectConfigStartIndex() =>
        Enumerable
            .Range(0, Bolts.Length)
            .FirstOrDefault(
                start => pattern.Index().All(tooth => getBoltState((start + tooth.Index) % Bolts.Length) == tooth.Item),
                -1
            );

    /// <summary>How far a point of the world lies from the hub, across the plate.</summary>
    float Reach(Vector3 worldPos)
    {
        var local = LockPlate.ToLocal(worldPos);
        return new Vector2(local.X, local.Z).Length();
    }

    void boltButtonAction(int bolt)
    {
        var position = getBoltState(bolt);
        if (position != Middle)
            boltMovingIn[bolt] = position == Out;
        MoveBolt(bolt, position + (boltMovingIn[bolt] ? -1 : 1));
    }

    void MoveBolt(int bolt, BoltState position)
    {
        AudioManager.playSFX(audioPress, oneShot: true);
        setBoltState(bolt, position);
        ShowPips(bolt);
        ShowCopies();

        Tween.RemoveTweens(Bolts[bolt]);
        Tween.MoveTo(
            getBoltPosition(bolt),
            Bolts[bolt],
            0.3f,
            0,
            TweenEase.StrongIn,
            onComplete: _ => AudioManager.playSFX(audioBolt, oneShot: true)
        );
        currentlyCorrectConfig = getCorrectConfigStartIndex() >= 0;
    }

    Vector3 MeshedAngles() =>
        RotatingLockMiddle.LocalEuler with
        {
            Y = 360f / Bolts.Length * getCorrectConfigStartIndex() + LockPlate.LocalEuler.Y,
        };

    IEnumerator<Wait> completedSequence()
    {
        ShowAim(-1);
        ShowCopies();
        allowRotatingAfterCompletion = CurrentScene.transitionScene = true;
        yield return Wait.Seconds(0.5f);
        allowRotatingAfterCompletion = false;

        Tween.RotateTo(
            MeshedAngles(),
            RotatingLockMiddle,
            0.9f,
            0.2f,
            TweenEase.SineOut,
            onStart: _ => AudioManager.playSFX(audioCompletion, oneShot: true),
            onComplete: middle =>
                Tween.MoveBy(
                    Vector3.UnitY * MiddleRise,
                    middle,
                    0.35f,
                    0,
                    TweenEase.StrongIn,
                    onComplete: _ => TurnTogether()
                )
        );
        yield return StartRoutine(WatchOpening());
        CurrentScene.exitCurrentCloseUp(false);
        CurrentScene.transitionScene = false;
    }

    void TurnTogether()
    {
        foreach (var part in new[] { RotatingLockMiddle, LockPlate })
            Tween.RotateTo(part.LocalEuler + QuarterTurn, part, 3, 0.5f, TweenEase.SineInOut);
    }
}

/// <summary>The lock behind the lid on the plinth's casing.</summary>
public sealed class PuzzleBriefcaseRotatingLock() : PuzzleBoltLock("RotatingLockBoltState", 50, 5, Teeth)
{
    public required Sound audioReveal;

    public static BoltState[] Teeth => [Middle, Out, Middle, In, Out, Middle, Out, Out];

    protected override IEnumerator<Wait> WatchOpening()
    {
        yield return Wait.Seconds(3.4f);
        AudioManager.playSFX(audioReveal, oneShot: true);
        yield return Wait.Seconds(0.2f);
    }
}

/// <summary>Its quicker twin, under the floor.</summary>
public sealed class PuzzleBriefcaseSecondRotatingLock() : PuzzleBoltLock("SecondRotatingLockBoltState", 90, 45, Teeth)
{
    const string FirstRunKey = "SecondRotatingLock_firstRun";

    static readonly BoltState[] StartStates = [In, In, In, In, Middle, Middle, In, Middle];

    public static BoltState[] Teeth => [Middle, In, Out, Middle, Out, In, Out, Out];

    public override void Init()
    {
        if (Habits.FirstTime(FirstRunKey))
            foreach (var (bolt, position) in StartStates.Index())
                setBoltState(bolt, position);
        base.Init();
    }

    protected override IEnumerator<Wait> WatchOpening()
    {
        yield return Wait.Seconds(1.2f);
    }
}
