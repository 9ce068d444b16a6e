namespace Zenmark.Game;

/// <summary>The safe's first layer: three rings that spell an R. The first drives the third, and the third the second.</summary>
public sealed class PuzzleSafe01Rings : PuzzleGearedWheels
{
    const string StartedKey = "PuzzleSafe01_firstRun";

    static readonly float[] StartingAngles = [180, 225, 90];
    static readonly int?[] Followers = [2, null, 1];
    static readonly KeyFamily<int> AngleKey = new(ring => $"PuzzleSafe01_ring{ring + 1}");

    public override void Init()
    {
        base.Init();
        UserPrefs.SetBool(StartedKey, true);
    }

    protected override float StoredAngle(int wheel) =>
        UserPrefs.GetBool(StartedKey) ? UserPrefs.GetFloat(AngleKey[wheel]) : StartingAngles[wheel];

    protected override void Store(int wheel, float angle) => UserPrefs.SetFloat(AngleKey[wheel], NotchOf(angle));

    protected override void TurnFollowers(int wheel, float degrees)
    {
        if (Followers[wheel] is { } follower)
            Rotate(follower, degrees);
    }
}
