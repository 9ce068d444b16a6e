namespace Zenmark.Game;

/// <summary>The letterbox's lock: four six-sided wheels that are dragged up and down.</summary>
public sealed class PuzzleLetterbox : Puzzle
{
    public enum RotationType
    {
        Angle1 = 0,
        Angle2 = 1,
        Angle3 = 2,
        Angle4 = 3,
        Angle5 = 4,
        Angle6 = 5,
    }

    public const float FaceDegrees = 60;
    const int Faces = 6;

    /// <summary>The drag that turns a wheel by one face.</summary>
    public const float FaceUnits = 0.025f;
    const float SnapSeconds = 0.4f;

    public static readonly IReadOnlyList<RotationType> Solution =
    [
        RotationType.Angle3,
        RotationType.Angle4,
        RotationType.Angle4,
        RotationType.Angle3,
    ];

    /// <summary>From left to right, each on an axle along its own x.</summary>
    public required HitShape[] wheels;

    /// <summary>Two to a wheel, from the left, the lower first: each turns its wheel a face down or up when pressed.</summary>
    public required HitShape[] arrows;
    public required Sound audioClick1,
        audioClick2,
        audioPuzzleComplete;

    Node[] wheelParents = [];

    /// <summary>The face each wheel is turning to after a release or an arrow, until it gets there and is stored.</summary>
    RotationType?[] settlingTo = [];
    int? activeWheel;
    Vector3 prevPos;

    public static RotationType getRotationType(int wheel) => (RotationType)UserPrefs.GetInt(KeyOf(wheel));

    /// <summary>A press on an arrow has done what it shows, and wants no word on dragging.</summary>
    public override bool workedByDragging => !pressedArrow;

    bool pressedArrow;

    public override void Init()
    {
        wheelParents = [.. wheels.Select((wheel, index) => MountOnPivot(wheel.Node, index))];
        settlingTo = new RotationType?[wheels.Length];
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        foreach (var (wheel, pivot) in wheelParents.Index())
        {
            // A wheel that was still settling when the lock opened must not move on to another face.
            Tween.RemoveTweens(pivot);
            settlingTo[wheel] = null;
            pivot.LocalEuler = pivot.LocalEuler with { Z = getAngleForRotationType(getRotationType(wheel)) };
        }

        if (newStateJustSet && state == State.Completed)
            StartRoutine(delay());
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        pressedArrow = Array.IndexOf(arrows, col) >= 0;
        if (state == State.Normal && activeWheel == null && Array.IndexOf(arrows, col) is >= 0 and var arrow)
        {
            int turned = arrow / 2;
            // Pressed again before the wheel has settled, an arrow turns it on from where it was going.
            var face = (int)(settlingTo[turned] ?? getRotationType(turned)) + (arrow % 2 == 0 ? -1 : 1);
            Settle(turned, (RotationType)(int)MathUtils.Mod(face, Faces));
            return true;
        }

        int wheel = Array.IndexOf(wheels, col);
        if (state != State.Normal || activeWheel != null || wheel < 0)
            return false;

        Tween.RemoveTweens(wheelParents[wheel]);
        settlingTo[wheel] = null;
        (activeWheel, prevPos) = (wheel, worldPos);
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (activeWheel is not { } wheel || state != State.Normal)
            return;

        var pivot = wheelParents[wheel];
        float step = Math.Clamp((worldPos.Y - prevPos.Y) / FaceUnits, -1, 1) * FaceDegrees;
        pivot.LocalEuler = pivot.LocalEuler with { Z = MathUtils.WrapAngle360(pivot.LocalEuler.Z + step) };
        prevPos = worldPos;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (activeWheel is { } wheel && state == State.Normal)
            Snap(wheel);
        activeWheel = null;
    }

    void Snap(int wheel) => Settle(wheel, getRotationTypeForAngle(wheelParents[wheel].LocalEuler.Z));

    /// <summary>Turns a wheel the short way round to a face, which is stored once it is there.</summary>
    void Settle(int wheel, RotationType face)
    {
        var pivot = wheelParents[wheel];
        Tween.RemoveTweens(pivot);
        settlingTo[wheel] = face;
        float from = pivot.LocalEuler.Z;
        float shortest = MathUtils.Mod(getAngleForRotationType(face) - from + 180, 360) - 180;
        Tween.RotateTo(
            pivot.LocalEuler with
            {
                Z = from + shortest,
            },
            pivot,
            SnapSeconds,
            0,
            TweenEase.SineIn,
            onComplete: _ =>
            {
                AudioManager.playSFX(Dice.Range(0, 2) == 0 ? audioClick1 : audioClick2);
                settlingTo[wheel] = null;
                UserPrefs.SetInt(KeyOf(wheel), (int)face);
                checkCompletion();
            }
        );
    }

    void checkCompletion()
    {
        if (Enumerable.Range(0, wheels.Length).Select(getRotationType).SequenceEqual(Solution))
            state = State.Completed;
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(0.3f);
        AudioManager.playSFX(audioPuzzleComplete);
        yield return Wait.Seconds(0.8f);
        CurrentScene.exitCurrentCloseUp(false);
    }

    /// <summary>Turns the axle into a pivot's z, about which angles read back unambiguously all the way round.</summary>
    static Node MountOnPivot(Node wheel, int index)
    {
        var quarter = new Vector3(0, 90, 0);
        var pivot = new Node($"WheelParent{index + 1}", wheel.Parent)
        {
            LocalPosition = wheel.LocalPosition,
            LocalEuler = wheel.LocalEuler + quarter,
        };
        wheel.SetParent(pivot);
        (wheel.LocalPosition, wheel.LocalEuler) = (Vector3.Zero, -quarter);
        return pivot;
    }

    static string KeyOf(int wheel) => $"PuzzleMailbox_rotationType{wheel}";

    static float getAngleForRotationType(RotationType type) => FaceDegrees * (int)type;

    static RotationType getRotationTypeForAngle(float angle) =>
        (RotationType)Math.Min((int)(MathUtils.WrapAngle360(angle + FaceDegrees / 2) / FaceDegrees), 5);
}
