/*
 * Gives the geared-wheel base its starting angles, its storage and the linkage between rings. The
 * base turns the wheels and calls back here to load or store an angle, pass a turn on, or voice a
 * first discovery.
 */
namespace Zenmark.Game;

/// <summary>The safe's first layer: three rings that spell an R. The first drives the third, and the third the second.</summary>
public sealed class PuzzleSafe01Rings : PuzzleGearedWheels
{
    public enum CustomEvent
    {
        None = 0,
        DrivesAnother = 1,
        TickHome = 2,
    }

    const string StartedKey = "PuzzleSafe01_firstRun",
        LinkageToldKey = "PuzzleSafe01_linkageTold",
        TickToldKey = "PuzzleSafe01_tickTold";

    static readonly float[] StartingAngles = [180, 225, 90];
    /// <summary>
    /// Indexed by the ring that turns, from 0: ring 0 passes its degrees to ring 2, ring 2 to ring
    /// 1, and ring 1 to none.
    /// </summary>
    static readonly int?[] Followers = [2, null, 1];
    static readonly KeyFamily<int> AngleKey = new(ring => $"PuzzleSafe01_ring{ring + 1}");

    public override void Init()
    {
        base.Init();
        // Set only after base.Init, so that an angle asked for in there on a first run still comes
        // from StartingAngles.
        UserPrefs.SetBool(StartedKey, true);
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Completed)
            ((SceneLoungeroom)CurrentScene).updateSafeLayers();
    }

    protected override float StoredAngle(int wheel) =>
        UserPrefs.GetBool(StartedKey) ? UserPrefs.GetFloat(AngleKey[wheel]) : StartingAngles[wheel];

    protected override void Store(int wheel, float angle) => UserPrefs.SetFloat(AngleKey[wheel], NotchOf(angle));

    protected override void OnDroveAnother()
    {
        if (Habits.FirstTime(LinkageToldKey))
            Say(CustomEvent.DrivesAnother);
    }

    protected override void OnWheelHome()
    {
        if (Habits.FirstTime(TickToldKey))
            Say(CustomEvent.TickHome);
    }

    protected override void TurnFollowers(int wheel, float degrees)
    {
        if (Followers[wheel] is { } follower)
            Rotate(follower, degrees);
    }
}
