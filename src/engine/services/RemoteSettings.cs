namespace Zenmark.Engine;

/// <summary>Values that replace a game's built-in ones. They come from the release's settings.</summary>
public sealed class RemoteSettings(ServiceSet services)
{
    readonly HashSet<Action> listeners = [];

    /// <summary>Raised in the step after a listener is added, when there are any values.</summary>
    public event Action Updated
    {
        add
        {
            if (listeners.Add(value) && services.Settings.Remote.Count > 0)
                services.ReplyLater(() =>
                {
                    if (listeners.Contains(value))
                        value();
                });
        }
        remove => listeners.Remove(value);
    }

    public string GetString(string key, string fallback) => services.Settings.Remote.GetValueOrDefault(key, fallback);
}
