namespace Zenmark.Engine;

/// <summary>The services of one run, built on a data folder, a device and the release's settings.</summary>
public sealed class ServiceSet
{
    readonly Queue<Action> replies = new();

    public ServiceSet(IDataFolder files, IDevice device, ServiceSettings settings)
    {
        Files = files;
        Device = device;
        Settings = settings;
        Analytics = new(this);
        RemoteSettings = new(this);
        GameService = new LocalGameService(this);
        Links = new(this);
        Web = new(device);
    }

    public IDataFolder Files { get; }
    public IDevice Device { get; }
    public ServiceSettings Settings { get; }
    public AppControl App { get; } = new();
    public Analytics Analytics { get; }
    public RemoteSettings RemoteSettings { get; }
    public IGameService GameService { get; set; }
    public Links Links { get; }
    public Web Web { get; }
    public Notices Notices { get; } = new();

    /// <summary>Runs a reply at the start of the next step, never inside the call that asked for it.</summary>
    internal void ReplyLater(Action reply) => replies.Enqueue(reply);

    internal void Advance()
    {
        for (int due = replies.Count; due > 0; due--)
            Runtime.Guard(replies.Dequeue(), static reply => reply());
    }
}
