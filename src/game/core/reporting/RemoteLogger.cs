using System.Text;

namespace Zenmark.Game;

/// <summary>A debugging aid behind a hidden switch: sends the log to the remote log endpoint, ten lines to a request.</summary>
public sealed class RemoteLogger : Component
{
    const int maxParams = 10;

    static readonly PerRun<RemoteLogger?> instance = new();
    static readonly PerRun<bool> isEnable = new();

    readonly Queue<string> logs = new();

    public required string googleScriptUrl { get; init; }

    /// <summary>Starts the one logger of this run. Without an endpoint there is nobody to send to, and nothing starts.</summary>
    public static void Init(string url)
    {
        if (instance.Value is not null || string.IsNullOrWhiteSpace(url))
            return;
        // In a scene of its own, which nothing unloads.
        Scenes.Open(
            "RemoteLogging",
            () => instance.Value = new Node("RemoteLogging").Add(new RemoteLogger { googleScriptUrl = url })
        );
        Enable();
        Log.Info($"REMOTE LOGGING - User id: {Services.Device.Id}");
    }

    public static void Enable()
    {
        if (isEnable.Value || instance.Value is not { } logger)
            return;
        isEnable.Value = true;
        Log.Info("Remote Logger - Enabled");
        Log.Written += logger.HandleLog;
        logger.StartRoutine(logger.WaitForRequest());
    }

    public static void Disable()
    {
        isEnable.Value = false;
        if (instance.Value is { } logger)
        {
            Log.Written -= logger.HandleLog;
            logger.StopAllRoutines();
        }
        Log.Info("Remote Logger - Disabled");
    }

    public static string UrlEncode(string text) =>
        string.Concat(
            text.Select(letter =>
                letter == ' ' ? "+"
                : char.IsAsciiLetterOrDigit(letter) ? $"{letter}"
                : $"%{(int)letter:x2}"
            )
        );

    public void HandleLog(LogLine line) => logs.Enqueue(LogFormat.Of(line));

    IEnumerator<Wait> WaitForRequest()
    {
        while (true)
        {
            if (logs.Count > 0)
            {
                var request = Services.Web.Get(TakeNextRequest());
                while (!request.IsCompleted)
                    yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
    }

    string TakeNextRequest()
    {
        var url = new StringBuilder($"{googleScriptUrl}?deviceId={Services.Device.Id}");
        for (int i = 0; i < maxParams && logs.TryDequeue(out string? line); i++)
            url.Append($"&p{i}={UrlEncode(line)}");
        return url.ToString();
    }
}
