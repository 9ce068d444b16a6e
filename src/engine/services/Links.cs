namespace Zenmark.Engine;

/// <summary>Opens pages in the player's browser.</summary>
public sealed class Links(ServiceSet services)
{
    /// <summary>False when there is no address, it is not a web address, or no browser took it.</summary>
    public bool Open(string? url)
    {
        if (WebAddress.Parse(url) is { } address)
            return services.Device.Browse(address);
        if (!string.IsNullOrWhiteSpace(url))
            Log.Warning($"Not opening \"{url}\": it is not an http or https address.");
        return false;
    }

    public bool OpenStorePage() => Open(services.Settings.StorePage);
}
