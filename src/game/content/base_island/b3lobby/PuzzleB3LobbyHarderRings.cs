namespace Zenmark.Game;

/// <summary>
/// Four rings set flat in the lobby's floor, inside the inlay that the vault door's light falls on. Each has sixteen
/// notches; the outer ring drags the inner one along, the inner drags the third, and the third turns the second the
/// other way. All four at their first notch draw an anchor, and the slab carved with one opens onto the shore.
/// </summary>
public sealed class PuzzleB3LobbyHarderRings : PuzzleGearedWheels
{
    public enum CustomEvent
    {
        None,
        SecretDoorOpened,
    }

    public const int NOTCHES = 16;
    const string FirstRunKey = "B3LobbyHarderRings_firstRun";
    static readonly KeyFamily<int> AngleKey = new(ring => $"B3LobbyHarderRings_ring{ring}");

    /// <summary>Where the rings stand in a new game: notches 5, 3, 1 and 5.</summary>
    static readonly float[] StartingAngles = [-247.5f, 67.5f, 22.5f, -247.5f];

    /// <summary>The ring that each ring turns along, and which way: the same or the opposite.</summary>
    static readonly (int Ring, int Sign)?[] Couplings = [(3, 1), null, (1, -1), (2, -1)];

    const float IntroOffset = 100,
        IntroSeconds = 1.1f,
        IntroFirstDelay = 0.7f,
        IntroStagger = 0.17f,
        IntroBlockSeconds = 2.3f;
    const float CompletionHoldSeconds = 1;
    const string OpenedLineOwedKey = "B3LobbyHarderRingsOpenedLineOwed";

    public override void Init()
    {
        base.Init();
        UserPrefs.SetBool(FirstRunKey, true);
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
        {
            // Play stopped while the slab sank leaves the word on it for the next load.
            if (state == State.Completed)
                this.SayOwedAfter(CompletionHoldSeconds, OpenedLineOwedKey, CustomEvent.SecretDoorOpened);
            return;
        }
        if (state == State.Normal)
            StartRoutine(introRotation());
        else if (state == State.Completed)
        {
            Habits.OweLine(OpenedLineOwedKey);
            StartRoutine(completion());
        }
    }

    protected override float StoredAngle(int wheel) =>
        UserPrefs.GetBool(FirstRunKey) ? UserPrefs.GetFloat(AngleKey[wheel]) : StartingAngles[wheel];

    protected override void Store(int wheel, float angle) => UserPrefs.SetFloat(AngleKey[wheel], NotchOf(angle));

    protected override void TurnFollowers(int wheel, float degrees)
    {
        if (Couplings[wheel] is var (follower, sign))
            Rotate(follower, sign * degrees);
    }

    /// <summary>The rings lie flat, so a touch is measured round the hub in the plane that they turn in.</summary>
    protected override float Bearing(int wheel, Vector3 point)
    {
        var ring = wheels[wheel].Node;
        var local = ring.Parent!.ToLocal(point) - ring.LocalPosition;
        return MathF.Atan2(local.Y, local.X) * Maths.ToDegrees;
    }

    /// <summary>The rings swing in from a little way round, one after another, as the inlay wakes.</summary>
    IEnumerator<Wait> introRotation()
    {
        blocked = true;
        for (int ring = 0; ring < wheels.Length; ring++)
        {
            var node = wheels[ring].Node;
            float home = AngleOf(ring),
                offset = ring % 2 == 0 ? IntroOffset : -IntroOffset;
            node.LocalEuler = new(0, 0, MathUtils.WrapAngle360(home + offset));
            Tween.Create(
                node,
                IntroSeconds,
                IntroFirstDelay + IntroStagger * ring,
                TweenEase.SineOut,
                (_, p) => node.LocalEuler = new(0, 0, home + offset * (1 - p))
            );
        }
        yield return Wait.Seconds(IntroBlockSeconds);
        blocked = false;
    }

    IEnumerator<Wait> completion()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        scene.slideChrome(false);
        yield return Wait.Seconds(CompletionHoldSeconds);

        scene.exitCurrentCloseUp(false);
        scene.transitionScene = false;
        yield return Wait.Seconds(CompletionHoldSeconds);

        scene.slideChrome(true);
        this.SayOwedAfter(0, OpenedLineOwedKey, CustomEvent.SecretDoorOpened);
    }
}
