namespace Zenmark.Game;

/// <summary>
/// The keeper's statue at the fork of the cliff path: five stacked tiers of granite, each carved with a sign on every
/// face. Once its two missing stones are back, the crown lifts, the four upper tiers swing a quarter turn and back to
/// show that they move, and from then on each is dragged round to one of four rests. Which rest is right is drawn once
/// for each save; the keeper painted the signs' numbers on the lighthouse's shutters and listed the signs in his journal.
/// The statue never counts itself solved: the plaque on the shore asks <see cref="IsComplete"/>.
/// </summary>
public sealed class PuzzleOutdoorPathJapaneseStatue : Puzzle
{
    const string FreedLineOwedKey = "OutdoorPathStatueFreedLineOwed",
        ClueHintGivenKey = "OutdoorPathStatueClueHintGiven",
        CompletionLineOwedKey = "OutdoorPathStatueCompletionLineOwed";

    /// <summary>How long after the chrome comes back the freed tiers are remarked on.</summary>
    const float FreedLineSeconds = .7f;

    /// <summary>How long after the sound far below the click is remarked on, on the way out and at a load.</summary>
    const float CompletionLineSeconds = 1.2f;

    public enum CustomEvent
    {
        None = 0,
        FirstPieceAdded = 1,
        PuzzleActivated = 2,
        BottomRowDoesntMove = 3,
        FindAClueHint = 4,
        PuzzleComplete = 5,
    }

    /// <summary>The tiers, from the foot up.</summary>
    public enum JapaneseDisc
    {
        None = 0,
        RowBottom = 1,
        RowMiddle1 = 2,
        RowMiddle2 = 3,
        RowMiddle3 = 4,
        RowTop = 5,
    }

    public static readonly JapaneseDisc[] DiscTypes =
    [
        JapaneseDisc.RowBottom,
        JapaneseDisc.RowMiddle1,
        JapaneseDisc.RowMiddle2,
        JapaneseDisc.RowMiddle3,
        JapaneseDisc.RowTop,
    ];

    public const int NOTCHES = 4;
    public const float SPEED_UP_ROTATION = 2.5f;

    const string SetCorrectKey = "OutdoorPathJapaneseStatue_SetCorrect";
    const string CorrectKey = "OutdoorPathJapaneseStatue_Correct";
    const string CurrentKey = "OutdoorPathJapaneseStatue_Current";
    public const string SeenSymbolsKey = "LighthouseHaveSeenPageSymbols";
    public const string SeenNumbersKey = "LighthouseHaveSeenShutterNumbers";

    const float NotchDegrees = 360f / NOTCHES;
    const int SnapsBeforeHint = 6;

    // The keeper's four tables: entry i is for disc i + 1, and each number from 1 to 20 appears once.
    static readonly int[] col0 = [19, 18, 10, 20, 16],
        col1 = [12, 15, 11, 6, 7],
        col2 = [2, 9, 4, 3, 5],
        col3 = [14, 1, 8, 13, 17];
    static readonly int[][] columns = [col0, col1, col2, col3];

    public required Sound AudioPiecePlaced,
        AudioUnlocked,
        AudioRockSlide,
        AudioRockSlideIntroShort,
        AudioRockSlidePoleUp,
        AudioRockSlidePoleDown,
        reveal;
    public required Portal portalOutdoorPathJapaneseStatueCloser;

    /// <summary>[0] the stone shown once the shore's piece is placed, [1] the island's.</summary>
    public required Node[] puzzlePieces;

    /// <summary>The five tiers' shapes, from the foot up; the one at index i is disc i + 1.</summary>
    public required HitShape[] discColliders;

    /// <summary>The crown's pin, which lifts while the tiers are freed.</summary>
    public required Node pole;

    /// <summary>A node on the statue's axis, about which the tiers are dragged.</summary>
    public required Node rotationHelper;

    readonly Dictionary<JapaneseDisc, bool> dragging = [],
        autoRotating = [];
    float previousInputAngle;
    bool didMove;
    int interactCount;

    /// <summary>How long the camera takes to close in as the tiers are freed.</summary>
    public const float RevealCameraSeconds = 7;

    public override bool workedByDragging => true;

    public static void SetJapaneseDiscCorrectIndex(JapaneseDisc disc, int index) =>
        UserPrefs.SetInt(CorrectKey + disc, index);

    public static int GetJapaneseDiscCorrectIndex(JapaneseDisc disc) => UserPrefs.GetInt(CorrectKey + disc);

    public static void SetJapaneseDiscAngleIndex(JapaneseDisc disc, int index) =>
        UserPrefs.SetInt(CurrentKey + disc, index);

    public static int GetJapaneseDiscAngleIndex(JapaneseDisc disc) => UserPrefs.GetInt(CurrentKey + disc);

    public static bool IsDiscCorrect(JapaneseDisc disc) =>
        GetJapaneseDiscAngleIndex(disc) == GetJapaneseDiscCorrectIndex(disc);

    /// <summary>Whether every tier rests where the keeper meant it to, seen or not.</summary>
    public static bool IsComplete() => DiscTypes.All(IsDiscCorrect);

    /// <summary>The number painted for a tier: that of the sign it shows in front at its right rest.</summary>
    public static int GetCorrectCode(JapaneseDisc disc) =>
        columns[(GetJapaneseDiscCorrectIndex(disc) + 1) % NOTCHES][(int)disc - 1];

    /// <summary>Whether the player has seen both the journal's signs and the shutters' numbers.</summary>
    public static bool CluesSeen() => UserPrefs.GetBool(SeenSymbolsKey) && UserPrefs.GetBool(SeenNumbersKey);

    /// <summary>The rest nearest an angle: each is a quarter turn on.</summary>
    public static int NotchOf(float degrees) =>
        (int)(MathUtils.WrapAngle360(degrees + NotchDegrees / 2) / 360 * NOTCHES) % NOTCHES;

    /// <summary>Draws the right rests the first time the statue is ever seen in this save.</summary>
    public static void DrawSolutionOnce()
    {
        if (UserPrefs.GetBool(SetCorrectKey))
            return;
        UserPrefs.SetBool(SetCorrectKey, true);
        SetJapaneseDiscCorrectIndex(JapaneseDisc.RowBottom, 0);
        SetJapaneseDiscCorrectIndex(JapaneseDisc.RowMiddle1, Dice.Range(1, 4));
        SetJapaneseDiscCorrectIndex(JapaneseDisc.RowMiddle2, Dice.Range(1, 4));
        SetJapaneseDiscCorrectIndex(JapaneseDisc.RowMiddle3, Dice.Range(0, 3));
        SetJapaneseDiscCorrectIndex(JapaneseDisc.RowTop, Dice.Range(1, 3));
    }

    public override void Init()
    {
        foreach (var disc in DiscTypes)
            dragging[disc] = autoRotating[disc] = false;
        DrawSolutionOnce();
        base.Init();
    }

    Node tierOf(JapaneseDisc disc) => discColliders[(int)disc - 1].Node;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Locked)
            RefreshLockedState();
        else if (state == State.Normal && newStateJustSet)
        {
            Habits.OweLine(FreedLineOwedKey);
            StartRoutine(doCloseup());
        }
        else if (state == State.Normal)
        {
            RefreshLockedState();
            foreach (var disc in DiscTypes.Skip(1))
                setYaw(tierOf(disc), GetJapaneseDiscAngleIndex(disc) * NotchDegrees);
            // Play stopped while the tiers came free leaves the word on them for the next load.
            this.SayOwedAfter(FreedLineSeconds, FreedLineOwedKey, CustomEvent.PuzzleActivated);
            // And play stopped as the last tier came to rest leaves the word on the click below.
            this.SayOwedAfter(CompletionLineSeconds, CompletionLineOwedKey, CustomEvent.PuzzleComplete);
        }
    }

    /// <summary>Shows each stone whose item has been placed, and frees the tiers once both are.</summary>
    public void RefreshLockedState()
    {
        var items = portalOutdoorPathJapaneseStatueCloser.getCustomUnlockWithCollectables();
        bool all = true;
        for (int i = 0; i < items.Length && i < puzzlePieces.Length; i++)
        {
            bool placed = UserPrefs.GetCollectableUsedCorrectlyCount(items[i]) > 0;
            puzzlePieces[i].On = placed;
            all &= placed;
        }
        if (all && state == State.Locked)
            state = State.Normal;
    }

    static void setYaw(Node tier, float degrees) => tier.LocalEuler = tier.LocalEuler with { Y = degrees };

    IEnumerator<Wait> doCloseup()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        var closer = portalOutdoorPathJapaneseStatueCloser;
        float duration = closer.closeUpAnimationDuration;
        closer.closeUpAnimationDuration = RevealCameraSeconds;
        closer.doPortalActionCloseUp(false, true, false);
        closer.closeUpAnimationDuration = duration;
        yield return Wait.Seconds(.5f);

        scene.slideChrome(false);
        var poleRest = pole.LocalPosition;
        Tween.MoveTo(poleRest + new Vector3(0, .25f, 0), pole, .8f, .1f, TweenEase.SineInOut);
        StartRoutine(slideSounds());
        yield return Wait.Seconds(.5f);

        int a = 0;
        foreach (var disc in DiscTypes.Skip(1))
        {
            var tier = tierOf(disc);
            var rest = tier.LocalEuler;
            Tween.RotateTo(
                rest with
                {
                    Y = NotchDegrees,
                },
                tier,
                1.5f,
                .1f * a,
                TweenEase.StrongInOut,
                onComplete: _ => Tween.RotateTo(rest with { Y = 0 }, tier, 2.2f, .1f, TweenEase.StrongInOut)
            );
            a++;
        }
        yield return Wait.Seconds(.5f);

        AudioManager.playSFX(reveal, true);
        Tween.MoveTo(poleRest, pole, .8f, 2.5f, TweenEase.SineInOut);
        yield return Wait.Seconds(3);

        scene.slideChrome(true);
        scene.transitionScene = false;
        this.SayOwedAfter(FreedLineSeconds, FreedLineOwedKey, CustomEvent.PuzzleActivated);
    }

    IEnumerator<Wait> slideSounds()
    {
        yield return Wait.Seconds(.1f);
        AudioManager.playSFX(AudioRockSlidePoleUp, true);
        yield return Wait.Seconds(.6f);
        AudioRockSlideIntroShort.Pitch = 1;
        AudioManager.playSFX(AudioRockSlideIntroShort, true);
        yield return Wait.Seconds(1.7f);
        AudioRockSlideIntroShort.Pitch = .92f;
        AudioManager.playSFX(AudioRockSlideIntroShort, true);
        yield return Wait.Seconds(1.1f);
        AudioManager.playSFX(AudioRockSlidePoleDown, true);
    }

    /// <summary>The compass heading of a point about the statue's axis, in degrees, as a turn of a tier counts them.</summary>
    float headingOf(Vector3 worldPos)
    {
        var d = worldPos - rotationHelper.Position;
        return MathF.Atan2(d.X, d.Z) * Maths.ToDegrees;
    }

    JapaneseDisc discOf(HitShape col)
    {
        int i = Array.IndexOf(discColliders, col);
        return i < 0 ? JapaneseDisc.None : DiscTypes[i];
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Normal)
            return false;
        var disc = discOf(col);
        if (disc == JapaneseDisc.None)
            return false;
        if (disc == JapaneseDisc.RowBottom)
        {
            Say(CustomEvent.BottomRowDoesntMove);
            return true;
        }
        if (!dragging[disc])
        {
            dragging[disc] = true;
            previousInputAngle = headingOf(worldPos);
        }
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        didMove = true;
        var disc = discOf(col);
        if (disc == JapaneseDisc.None || !dragging[disc] || autoRotating[disc])
            return;
        float heading = headingOf(worldPos);
        float delta = heading - previousInputAngle;
        previousInputAngle = heading;
        float turn = delta * SPEED_UP_ROTATION;
        // Half a turn in one frame is the heading wrapping round behind the axis, or a jump: not a drag.
        if (MathF.Abs(turn) >= 180)
            return;
        var tier = tierOf(disc);
        setYaw(tier, MathUtils.WrapAngle360(tier.LocalEuler.Y + turn));
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        var disc = discOf(col);
        if (disc != JapaneseDisc.None && dragging[disc] && !autoRotating[disc])
        {
            autoRotating[disc] = true;
            var tier = tierOf(disc);
            float yaw = tier.LocalEuler.Y;
            if (controllerInputAssistanceActive && !didMove)
                yaw += NotchDegrees;
            int notch = NotchOf(yaw);
            SetJapaneseDiscAngleIndex(disc, notch);
            bool complete = IsComplete(),
                seen = CluesSeen();
            if (complete && seen)
            {
                CurrentScene.transitionScene = true;
                Habits.OweLine(CompletionLineOwedKey);
            }
            AudioManager.playSFX(AudioRockSlide, true);
            // Turn the short way round to the rest, whichever side of 0 the tier stands.
            float target = notch * NotchDegrees;
            float from = MathUtils.WrapAngle360(tier.LocalEuler.Y);
            if (target - from > 180)
                from += 360;
            else if (from - target > 180)
                from -= 360;
            setYaw(tier, from);
            Tween.RotateTo(
                tier.LocalEuler with
                {
                    Y = target,
                },
                tier,
                .3f,
                0,
                TweenEase.SineOut,
                onComplete: _ =>
                {
                    dragging[disc] = autoRotating[disc] = false;
                    if (complete && seen)
                        StartRoutine(showCompletionText());
                }
            );
            // The keeper's notes are pointed to once in the game, at the seventh snap of a visit made blind.
            if (interactCount++ == SnapsBeforeHint && !seen && Habits.FirstTime(ClueHintGivenKey))
                Say(CustomEvent.FindAClueHint);
        }
        didMove = false;
    }

    IEnumerator<Wait> showCompletionText()
    {
        yield return Wait.Seconds(.4f);
        CurrentScene.transitionScene = false;
        CurrentScene.exitCurrentCloseUp(false);
        AudioManager.playSFX(AudioUnlocked, true);
        yield return Wait.Seconds(CompletionLineSeconds);
        this.SayOwed(CompletionLineOwedKey, CustomEvent.PuzzleComplete);
    }
}

/// <summary>The close look at the statue, which takes back its two missing stones while it is still locked.</summary>
public sealed class PortalOutdoorPathJapaneseStatueCloser : Portal
{
    static readonly CollectableType[] Pieces = [CollectableType.Shore_JapPiece1, CollectableType.Island_JapPiece2];

    public required PuzzleOutdoorPathJapaneseStatue puzzleOutdoorPathJapaneseStatue;

    public override CollectableType[] getCustomUnlockWithCollectables() => Pieces;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        bool result = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (useCollectable && state == State.Locked && Pieces.Contains(withCollectable))
        {
            var statue = puzzleOutdoorPathJapaneseStatue;
            AudioManager.playSFX(statue.AudioPiecePlaced, true);
            statue.RefreshLockedState();
            if (statue.state == Puzzle.State.Locked)
                statue.Say(PuzzleOutdoorPathJapaneseStatue.CustomEvent.FirstPieceAdded);
        }
        return result;
    }
}
