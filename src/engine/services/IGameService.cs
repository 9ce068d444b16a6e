namespace Zenmark.Engine;

/// <summary>The platform's player account and achievements. Every request is answered by an event in a later step.</summary>
public interface IGameService
{
    /// <summary>Carries the player's name.</summary>
    event Action<string>? SignedIn;

    /// <summary>Carries the error.</summary>
    event Action<string>? SignInFailed;

    /// <summary>Carries the achievement's identifier.</summary>
    event Action<string>? Revealed;

    /// <summary>Carries the identifier and the error.</summary>
    event Action<string, string>? RevealFailed;

    /// <summary>Carries the identifier and whether it was locked until now.</summary>
    event Action<string, bool>? Unlocked;

    /// <summary>Carries the identifier and the error.</summary>
    event Action<string, string>? UnlockFailed;

    /// <summary>Raised by <see cref="ShowAchievements"/> for whoever draws the view, which asks <see cref="IsUnlocked"/>.</summary>
    event Action? AchievementsViewRequested;

    bool IsSignedIn { get; }

    void SignIn();

    void Reveal(string achievementId);

    void Unlock(string achievementId);

    bool IsUnlocked(string achievementId);

    void ShowAchievements();
}
