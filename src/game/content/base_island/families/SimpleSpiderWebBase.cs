namespace Zenmark.Game;

/// <summary>One of the six cobwebs strung about the base and the island. Brushing all six is a challenge.</summary>
public abstract class SimpleSpiderWebBase : Simple
{
    public const int Webs = 6;
    const string TappedKey = "TappedSpiderWeb";

    static readonly PerRun<bool> reported = new(() => false);

    /// <summary>The web's number, 1 to 6.</summary>
    public abstract int GetNum();

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        bool normal = state == State.Normal;
        bool taken = base.inputBegan(worldPos, inputPos);
        if (!normal)
            return taken;

        UserPrefs.SetBool(TappedKey + GetNum(), true);
        if (!reported.Value && Enumerable.Range(1, Webs).All(web => UserPrefs.GetBool(TappedKey + web)))
        {
            reported.Value = true;
            AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeSpyderWeb);
        }
        return taken;
    }
}
