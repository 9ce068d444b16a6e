/*
 * Gives static access to the services of the current run. Each shortcut reads through Current, so
 * installing another ServiceSet redirects them all at once.
 */
namespace Zenmark.Engine;

/// <summary>What the platform does for the game. Until a platform installs its own, everything stays in memory.</summary>
public static class Services
{
    static readonly PerRun<ServiceSet> Installed = new(() =>
        new(new MemoryFolder(), new SimulatedDevice(), new ServiceSettings())
    );

    /// <summary>
    /// Replacing the set leaves replies queued in the old one behind, and a service fetched earlier
    /// still belongs to that old set.
    /// </summary>
    public static ServiceSet Current
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    public static IDataFolder Files => Current.Files;
    public static IDevice Device => Current.Device;
    public static ServiceSettings Settings => Current.Settings;
    public static AppControl App => Current.App;
    public static Analytics Analytics => Current.Analytics;
    public static RemoteSettings RemoteSettings => Current.RemoteSettings;
    public static IGameService GameService => Current.GameService;
    public static Links Links => Current.Links;
    public static Web Web => Current.Web;
    public static Notices Notices => Current.Notices;
}
