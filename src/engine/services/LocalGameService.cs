/*
 * Answers sign-in, reveal, unlock and view requests with events raised through the ServiceSet's
 * reply queue, so a handler added after the call but before the next step still hears the answer.
 * Unlocked ids are lines of one UTF-8 file, read afresh for each query, as no list is held in
 * memory.
 */
using System.Text;

namespace Zenmark.Engine;

/// <summary>A game service that is always signed in and keeps unlocked achievements in a file, so that they outlive a reset.</summary>
public sealed class LocalGameService(ServiceSet services) : IGameService
{
    public const string FileName = "achievements.txt";

    public event Action<string>? SignedIn;
    public event Action<string>? Revealed;
    public event Action<string, bool>? Unlocked;
    public event Action<string, string>? UnlockFailed;
    public event Action? AchievementsViewRequested;

    // There is no account to refuse, and no achievement is hidden, so these two never happen.
    public event Action<string>? SignInFailed
    {
        add { }
        remove { }
    }

    public event Action<string, string>? RevealFailed
    {
        add { }
        remove { }
    }

    public bool IsSignedIn => true;

    public void SignIn() => services.ReplyLater(() => SignedIn?.Invoke("local player"));

    public void Reveal(string achievementId) => services.ReplyLater(() => Revealed?.Invoke(achievementId));

    public void Unlock(string achievementId) =>
        services.ReplyLater(() =>
        {
            // Reading waits until the reply runs, so unlocks queued in one step build on each
            // other: asking twice for a new id reports true, then false.
            var unlocked = ReadUnlocked();
            if (unlocked is null)
                UnlockFailed?.Invoke(achievementId, $"Cannot read {services.Files.PathOf(FileName)}");
            else if (unlocked.Contains(achievementId))
                Unlocked?.Invoke(achievementId, false);
            else if (WriteUnlocked([.. unlocked, achievementId]))
                Unlocked?.Invoke(achievementId, true);
            else
                UnlockFailed?.Invoke(achievementId, $"Cannot write {services.Files.PathOf(FileName)}");
        });

    public bool IsUnlocked(string achievementId) => ReadUnlocked()?.Contains(achievementId) ?? false;

    public void ShowAchievements() => services.ReplyLater(() => AchievementsViewRequested?.Invoke());

    /// <summary>
    /// A missing file gives an empty list, but null means that it exists and cannot be read. Unlock
    /// must tell them apart, or it would replace an unreadable list with a single id.
    /// </summary>
    string[]? ReadUnlocked()
    {
        if (!services.Files.Exists(FileName))
            return [];
        return services.Files.Read(FileName) is { } bytes
            ? Encoding.UTF8.GetString(bytes).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            : null;
    }

    bool WriteUnlocked(string[] ids) =>
        services.Files.Write(FileName, Encoding.UTF8.GetBytes(string.Join('\n', ids) + '\n'));
}
