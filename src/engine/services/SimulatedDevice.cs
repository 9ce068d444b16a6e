namespace Zenmark.Engine;

/// <summary>A device whose calendar follows the run's own clock, and which only notes what it is asked to open or send.</summary>
public sealed class SimulatedDevice : IDevice
{
    public DateTime StartedAt { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public string PlatformName => "Simulated";
    public string Language { get; set; } = "en";
    public string Id => "simulated";
    public DateTime UtcNow => StartedAt.AddSeconds(Clock.RealTime);
    public DateTime LocalNow => UtcNow;
    public bool IsOnline { get; set; }
    public List<string> Browsed { get; } = [];
    public List<string> Requested { get; } = [];

    public bool Browse(WebAddress address)
    {
        Browsed.Add(address.Text);
        return true;
    }

    public Task<bool> Request(WebAddress address)
    {
        Requested.Add(address.Text);
        return Task.FromResult(true);
    }
}
