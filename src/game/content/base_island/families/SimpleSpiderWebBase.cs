namespace Zenmark.Game;

/// <summary>One of the six cobwebs strung about the base and the island. Brushing all six is a challenge.</summary>
public abstract class SimpleSpiderWebBase : Simple
{
    public const int COUNT = 6;
    const string TappedKey = "TappedSpiderWeb";

    static readonly PerRun<bool> reportedCompletionThisAttempt = new(() => false);

    /// <summary>The web's number, 1 to 6.</summary>
    public abstract int GetNum();

    /// <summary>Whether this web has been brushed in this save; brushing it checks the whole set.</summary>
    public bool Tapped
    {
        get => UserPrefs.GetBool(TappedKey + GetNum());
        set
        {
            UserPrefs.SetBool(TappedKey + GetNum(), value);
            if (value)
                CheckSpiderAchievement(this);
        }
    }

    /// <summary>Reports the challenge once in a run of the game, as soon as all six webs are brushed.</summary>
    public static void CheckSpiderAchievement(SimpleSpiderWebBase web)
    {
        for (int n = COUNT; n >= 1; n--)
            if (!UserPrefs.GetBool(TappedKey + n))
                return;
        if (reportedCompletionThisAttempt.Value)
            return;
        reportedCompletionThisAttempt.Value = true;
        AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeSpyderWeb);
    }

    /// <summary>A tap whose own change moves the web on from Normal does not count as brushing it.</summary>
    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal)
            Tapped = true;
        return true;
    }
}
