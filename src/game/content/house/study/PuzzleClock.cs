/*
 * Keeps the clock's time as a saved count of minutes, from which both hands are drawn. A touch
 * grabs the minute hand, each move adds its change of angle to the minutes, and letting go glides
 * to the nearest notch. Only when that glide ends is the time compared with the goal and the
 * puzzle completed.
 */
namespace Zenmark.Game;

/// <summary>The study's clock. Its minute hand is dragged round until it shows three o'clock.</summary>
public sealed class PuzzleClock : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        OnTapFirstTime = 5,
    }

    public const float TeaTimeMinutes = 180,
        DialMinutes = 720;

    /// <summary>
    /// 535 minutes stand for 8:55.
    /// </summary>
    const float StartMinutes = 535,
        NotchMinutes = 5;
    const string MinutesKey = "PuzzleClock_minutes",
        StartedKey = "PuzzleClock_firstRun",
        ExplainedKey = "PuzzleClockExplained";

    /// <summary>Both point along their x axis.</summary>
    public required Node littleHand,
        bigHand;
    public required Sound audioTickingLoop,
        revealTriumphant;

    bool grabbedHand,
        autoRotatingHandle;
    float previousInputAngle;

    /// <summary>
    /// Saved at each change and not wrapped to the dial, so readers take the remainder themselves:
    /// 900 shows the same time as 180.
    /// </summary>
    public float minutes
    {
        get => UserPrefs.GetFloat(MinutesKey);
        private set => UserPrefs.SetFloat(MinutesKey, value);
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal && Habits.FirstTime(StartedKey))
            minutes = StartMinutes;
        updateClock();
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        bool grabs = state == State.Normal && !grabbedHand;
        // The hands are explained at the first touch of the game, not of every launch.
        if (state == State.Normal && Habits.FirstTime(ExplainedKey))
            Say(CustomEvent.OnTapFirstTime);
        if (grabs)
        {
            Log.Info("-- grabbed handle");
            (grabbedHand, previousInputAngle) = (true, bigHand.DialAngleOf(worldPos));
            AudioManager.playSFX(audioTickingLoop, false);
        }
        // The base's answer is dropped: the touch is taken only if it grabbed the hand.
        base.inputBegan(worldPos, inputPos);
        return grabs;
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (!grabbedHand)
            return;
        float angle = bigHand.DialAngleOf(worldPos);
        rotateHands(angle - previousInputAngle);
        previousInputAngle = angle;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        if (grabbedHand)
            letGoOfHand();
    }

    /// <summary>
    /// A jump of half a turn or more is the angle wrapping round, as from -175 to 175, and is
    /// skipped. Clockwise lowers the angle, so a delta of -6 adds one minute.
    /// </summary>
    void rotateHands(float delta)
    {
        if (Math.Abs(delta) >= 180)
            return;
        minutes += delta / -360 * 60;
        updateClock();
    }

    /// <summary>
    /// The hands point along x, so 90 degrees is twelve o'clock. At 535 the big hand gets 90 - 330
    /// = -240 and the little one 90 - 267.5 = -177.5.
    /// </summary>
    void updateClock()
    {
        bigHand.LocalEuler = bigHand.LocalEuler with { Z = 90 - MathUtils.Mod(minutes, 60) / 60 * 360 };
        littleHand.LocalEuler = littleHand.LocalEuler with { Z = 90 - MathUtils.Mod(minutes / 60, 12) / 12 * 360 };
    }

    /// <summary>
    /// The hand stays grabbed until the glide ends, so no new grab can start meanwhile, and a
    /// second release is ignored.
    /// </summary>
    void letGoOfHand()
    {
        if (autoRotatingHandle)
            return;
        autoRotatingHandle = true;
        float start = minutes,
            target = getClosestNotchMins();
        Tween.Create(
            bigHand,
            .2f,
            0,
            TweenEase.SineOut,
            (_, p) =>
            {
                minutes = float.Lerp(start, target, p);
                updateClock();
            },
            _ =>
            {
                minutes = target;
                audioTickingLoop.Stop();
                grabbedHand = autoRotatingHandle = false;
                checkCompletion();
            }
        );
    }

    /// <summary>
    /// 183 / 5 = 36.6 rounds to 37 and gives 185, while 182 gives 180.
    /// </summary>
    float getClosestNotchMins() => MathF.Round(minutes / NotchMinutes) * NotchMinutes;

    /// <summary>
    /// The exact comparison works because the minutes have just been set to a whole multiple of the
    /// notch.
    /// </summary>
    void checkCompletion()
    {
        if (MathUtils.Mod(minutes, DialMinutes) != TeaTimeMinutes)
            return;
        state = State.Completed;
        this.PlayAfter(1.5f, revealTriumphant);
    }
}
