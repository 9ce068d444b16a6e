/*
 * Holds the configuration of a run and builds it from a TOML file. Load parses the file, picks out
 * its tables and passes each value through the local Read, which checks its type. A fault costs as
 * little as it can: a broken file gives the defaults, and a wrong value only its own fallback.
 */
using Tomlyn;
using Tomlyn.Model;

namespace Zenmark.Engine;

/// <summary>The addresses that a release is configured with. An empty one means that there is none.</summary>
public sealed record ServiceSettings
{
    public string FollowLink { get; init; } = "";
    public string LikeLink { get; init; } = "";
    public string SubscribeLink { get; init; } = "";
    public string TipUsLink { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string PrivacyPage { get; init; } = "";
    public string RemoteLogEndpoint { get; init; } = "";
    public bool AnalyticsOptedOut { get; init; }
    /// <summary>
    /// RemoteSettings looks its keys up here, and raises its update event only if there is at least
    /// one entry.
    /// </summary>
    public IReadOnlyDictionary<string, string> Remote { get; init; } = new Dictionary<string, string>();

    /// <summary>Reads a settings file. One that is missing or broken is named in the log and configures nothing.</summary>
    public static ServiceSettings Load(string path)
    {
        TomlTable root;
        try
        {
            // Other kinds of exception, such as the ArgumentException for an empty path, still
            // reach the caller.
            root = TomlSerializer.Deserialize<TomlTable>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or TomlException)
        {
            Log.Warning($"Cannot read the settings in {path}: {error.Message}");
            return new();
        }

        // An absent table is read as an empty one, so its keys take their fallbacks without a
        // warning.
        var links = Read<TomlTable>(root, "links", []);
        var remote = Read<TomlTable>(root, "remote_settings", []);
        return new()
        {
            FollowLink = Read(links, "follow", ""),
            LikeLink = Read(links, "like", ""),
            SubscribeLink = Read(links, "subscribe", ""),
            TipUsLink = Read(links, "tip_us", ""),
            StorePage = Read(links, "store_page", ""),
            PrivacyPage = Read(links, "privacy_page", ""),
            RemoteLogEndpoint = Read(Read<TomlTable>(root, "remote_log", []), "endpoint", ""),
            AnalyticsOptedOut = Read(Read<TomlTable>(root, "analytics", []), "opted_out", false),
            Remote = remote.Keys.ToDictionary(key => key, key => Read(remote, key, "")),
        };

        // The type must match exactly, as nothing is converted: opted_out = "yes" is a string and
        // not a bool, so it is logged and the result stays false.
        T Read<T>(TomlTable table, string key, T fallback)
        {
            if (!table.TryGetValue(key, out var value))
                return fallback;
            if (value is T typed)
                return typed;
            Log.Warning($"The setting \"{key}\" in {path} should be a {typeof(T).Name}; it is ignored.");
            return fallback;
        }
    }
}
