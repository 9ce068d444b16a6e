using System.Text;

namespace Zenmark.Engine;

/// <summary>The standard kinds of usage event, and one for the game's own.</summary>
public enum UsageEvent
{
    Custom,
    FirstInteraction,
    TutorialStart,
    TutorialStep,
    TutorialComplete,
    GameStart,
    GameOver,
    LevelStart,
    LevelComplete,
    ScreenVisit,
    CutsceneStart,
    CutsceneSkip,
}

/// <summary>Keeps usage events in a file of bounded size, a line each. They never leave the machine.</summary>
public sealed class Analytics(ServiceSet services)
{
    public const string FileName = "analytics.log";
    public const int MaxFileBytes = 256 * 1024;

    public bool OptedOut => services.Settings.AnalyticsOptedOut;

    public void Send(UsageEvent kind, string name, IReadOnlyDictionary<string, string> data)
    {
        if (OptedOut)
            return;
        var details = string.Join('\t', data.Select(pair => $"{pair.Key}={pair.Value}"));
        var line = Encoding.UTF8.GetBytes($"{services.Device.UtcNow:s}Z\t{kind}\t{name}\t{details}\n");
        if (services.Files.SizeOf(FileName) + line.Length <= MaxFileBytes || DropOlderHalf())
            services.Files.Append(FileName, line);
    }

    /// <summary>Calls back in a later step, with the address of the privacy page or with why there is none.</summary>
    public void FetchPrivacyAddress(Action<string> succeeded, Action<string> failed) =>
        services.ReplyLater(() =>
        {
            if (WebAddress.Parse(services.Settings.PrivacyPage) is { } address)
                succeeded(address.Text);
            else
                failed("No privacy page is configured.");
        });

    bool DropOlderHalf()
    {
        var all = services.Files.Read(FileName).AsSpan();
        var newer = all[Math.Max(0, all.Length - MaxFileBytes / 2)..];
        return services.Files.Write(FileName, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
