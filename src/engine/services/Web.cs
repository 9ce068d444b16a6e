namespace Zenmark.Engine;

/// <summary>Sends HTTP requests off the frame.</summary>
public sealed class Web(IDevice device)
{
    /// <summary>Starts a GET request. Poll the task: it never throws, and ends in whether the request succeeded.</summary>
    public Task<bool> Get(string url) =>
        WebAddress.Parse(url) is { } address ? device.Request(address) : Task.FromResult(false);
}
