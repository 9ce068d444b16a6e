using System.Text;

namespace Zenmark.Game;

/// <summary>Copies the log into a file in the data folder, and keeps the previous run's beside it.</summary>
public sealed class OrvelLogger : BehaviourBase
{
    public const string FileName = "orvellog.log";
    public const string PreviousFileName = "orvellog-prev.log";

    static readonly PerRun<StringBuilder> logs = new(() => new());

    bool rotated;

    /// <summary>Starts queueing lines. Called before any scene loads, it keeps the start-up's troubles for the file too.</summary>
    public static void Listen()
    {
        Log.Written -= handleLog;
        Log.Written += handleLog;
    }

    public override void Init()
    {
        base.Init();
        Listen();
        StartRoutine(writeLog());
    }

    public override void OnTeardown()
    {
        base.OnTeardown();
        if (rotated)
            WriteQueuedLines();
    }

    public static void handleLog(LogLine line) => logs.Value.Append(LogFormat.Of(line)).Append('\n');

    IEnumerator<Wait> writeLog()
    {
        yield return Wait.Frame;
        if (Services.Files.Read(FileName) is { Length: > 0 } lastRun)
            Services.Files.Write(PreviousFileName, lastRun);
        Services.Files.Write(FileName, []);
        rotated = true;

        while (true)
        {
            yield return Wait.Frame;
            WriteQueuedLines();
        }
    }

    void WriteQueuedLines()
    {
        if (logs.Value.Length == 0)
            return;
        Services.Files.Append(FileName, Encoding.UTF8.GetBytes(logs.Value.ToString()));
        logs.Value.Clear();
    }
}
