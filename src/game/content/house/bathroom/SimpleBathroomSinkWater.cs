/*
 * Works out the water level each frame from two stored times, one for rising and one for draining.
 * Normal becomes Locked once the tap is turned, even with the mains off, but the basin fills only
 * while the tap pours. Activated first drains it; when that is done and the key is taken, a held
 * finger lets it rise again, up to an achievement. PlaceSurface turns the times into a height
 * between two poses.
 */
namespace Zenmark.Game;

/// <summary>The water in the blocked basin. It fills, drains when plunged, and fills again behind a finger.</summary>
public sealed class SimpleBathroomSinkWater : WaterSource
{
    public enum CustomEvent
    {
        None = 0,
        AchievementOverflowSinkSecondTime = 1,
    }

    const float RISE_TIME = 6;
    const float DRAIN_TIME = 1.4f;
    const float FingerRise = 1.17f,
        FingerFall = 1.33f;
    const string RisenKey = "SimpleBathroomSink_risenTime";
    const string DrainKey = "SimpleBathroomSink_drainTime";
    const string OverflowedKey = "BathroomSinkWaterWaste";

    public required SimpleBathroomTapWater tapWater;
    public required Collectable collectableKey;

    bool touching,
        achievementAwarded;

    protected override bool WaterRuns => state == State.Locked;

    bool KeyIsTaken => collectableKey.state == Collectable.State.Collected;

    static float RisenTime
    {
        get => UserPrefs.GetFloat(RisenKey);
        set => UserPrefs.SetFloat(RisenKey, Math.Clamp(value, 0, RISE_TIME));
    }

    static float DrainTime
    {
        get => UserPrefs.GetFloat(DrainKey);
        set => UserPrefs.SetFloat(DrainKey, Math.Min(value, DRAIN_TIME));
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // The drain is drawn from DrainTime alone, so the risen time can be emptied now; the
        // finger's refill then starts from nothing.
        if (newStateJustSet && state == State.Activated)
            RisenTime = 0;
        PlaceSurface();
    }

    public override void OnEveryFrame()
    {
        if (paused)
            return;

        // One branch at most runs in a frame, and the order matters: the drain must finish before
        // the finger is followed.
        if (state == State.Normal && tapWater.state == State.Activated)
            state = State.Locked;
        else if (state == State.Locked && tapWater.IsPouring)
            RisenTime += Clock.Delta;
        else if (state == State.Activated && DrainTime < DRAIN_TIME)
            DrainTime += Clock.Delta;
        else if (state == State.Activated && KeyIsTaken)
            FollowFinger();
        PlaceSurface();
    }

    public override bool skipExtraChecksActivated() => KeyIsTaken;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        touching = KeyIsTaken;
        return base.inputBegan(worldPos, inputPos);
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => touching = false;

    void FollowFinger()
    {
        // Filling takes 6 / 1.17 = 5.1 seconds and emptying 6 / 1.33 = 4.5; a finger held with the
        // tap dry leaves the level where it is.
        if (!touching)
            RisenTime -= FingerFall * Clock.Delta;
        else if (tapWater.IsPouring)
            RisenTime += FingerRise * Clock.Delta;
        if (RisenTime < RISE_TIME || achievementAwarded)
            return;

        achievementAwarded = true;
        this.Award(
            AppDelegate.AchievementType.ChallengeFingerPlunge,
            OverflowedKey,
            CustomEvent.AchievementOverflowSinkSecondTime
        );
    }

    /// <summary>The Locked pose is the empty basin, and the Activated pose the full one.</summary>
    void PlaceSurface()
    {
        // Halfway through the drain, at 0.7 seconds, the level is 1 - 0.71 = 0.29; at 1.4 it
        // reaches 0 and hands over to RisenTime, which is 0 by then too.
        float level =
            state == State.Activated && DrainTime < DRAIN_TIME
                ? 1 - TweenEase.SineOut(DrainTime, 0, 1, DRAIN_TIME)
                : TweenEase.SineOut(RisenTime, 0, 1, RISE_TIME);
        var place = Vector3.Lerp(GetStateLocalPosition(State.Locked), GetStateLocalPosition(State.Activated), level);
        if (asset.LocalPosition != place)
            asset.LocalPosition = place;
    }
}
