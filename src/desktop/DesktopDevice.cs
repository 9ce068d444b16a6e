/*
 * Answers the game's questions about the computer through SDL and .NET. Language and id are worked
 * out when first asked for and then kept for the object's life, while clock and network state are
 * read afresh each time. The id is stored in the given folder, so that later runs find the same
 * one.
 */
using System.Net.NetworkInformation;
using System.Text;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>The player's own computer: its language, its calendar, its browser and its network.</summary>
public sealed class DesktopDevice(IDataFolder files) : IDevice
{
    const string IdFileName = "device-id.txt";

    /// <summary>
    /// A timeout surfaces as a TaskCanceledException, which Request turns into false.
    /// </summary>
    static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = TimeSpan.FromSeconds(10) });

    public string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public string Language => field ??= PreferredLanguage();
    public string Id => field ??= ReadOrInventId();
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime LocalNow => DateTime.Now;
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public bool Browse(WebAddress address)
    {
        if (SDL_OpenURL(address.Text))
            return true;
        Log.Warning($"Cannot open {address.Text}: {SDL_GetError()}");
        return false;
    }

    public Task<bool> Request(WebAddress address) =>
        Task.Run(async () =>
        {
            try
            {
                // The status is known once the headers arrive, so the body is not waited for.
                using var response = await Client.Value.GetAsync(
                    WithQueryAsWritten(address.Text),
                    HttpCompletionOption.ResponseHeadersRead
                );
                return response.IsSuccessStatusCode;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                return false;
            }
        });

    /// <summary>A plain <see cref="Uri"/> would rewrite the caller's percent escapes.</summary>
    static Uri WithQueryAsWritten(string address)
    {
        // An address ending in "/hit?n=%41" gives "?n=%41", which is joined again untouched, where
        // a plain Uri would turn %41 into A. Without a question mark the query is empty.
        string query = address.IndexOf('?') is >= 0 and var start ? address[start..] : "";
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        return new(new Uri(address).GetLeftPart(UriPartial.Path) + query, asWritten);
    }

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // "en" with "US" gives "en-US"; a locale without a country gives "en-", whose dash is
        // trimmed at the end.
        string tag =
            count == 0 ? "en" : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        // The list is the caller's to free, and only after its strings have been copied out.
        SDL_free((nint)locales);
        return tag.TrimEnd('-');
    }

    string ReadOrInventId()
    {
        // A missing, unreadable or garbled file fails to parse, and a new id takes its place. If
        // that cannot be written, it lasts only as long as this object.
        if (!Guid.TryParse(Encoding.UTF8.GetString(files.Read(IdFileName) ?? []), out var id))
        {
            id = Guid.NewGuid();
            files.Write(IdFileName, Encoding.UTF8.GetBytes($"{id:N}\n"));
        }
        return id.ToString("N");
    }
}
