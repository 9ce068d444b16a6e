using System.Text;

namespace Zenmark.Game;

/// <summary>Copies the log into a file in the data folder, and keeps the previous run's beside it.</summary>
public sealed class OrvelLogger : BehaviourBase
{
    public const string FileName = "orvellog.log";
    public const string PreviousFileName = "orvellog-prev.log";

    static readonly PerRun<StringBuilder> logs = new(() => new());

    /// <summary>The run's queue and folder, for a thread that is not the run's.</summary>
    StringBuilder queue = null!;
    IDataFolder files = null!;
    FaultWatch? faults;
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
        (queue, files) = (logs.Value, Services.Files);
        // The process outlives the run: a run dropped without a teardown lets go of the process's faults all the same.
        faults = Runtime.Current.Own(new FaultWatch(onUnhandled));
        StartRoutine(writeLog());
    }

    public override void OnTeardown()
    {
        base.OnTeardown();
        faults?.Dispose();
        if (rotated)
            lock (queue)
                WriteQueuedLines();
    }

    public static void handleLog(LogLine line)
    {
        var queued = logs.Value;
        lock (queued)
            queued.Append(LogFormat.Of(line)).Append('\n');
    }

    /// <summary>
    /// Writes what is queued and then the fault that is ending the process, whichever thread it came on: the file is
    /// written once a frame, and the frame that would have written these lines never comes.
    /// </summary>
    public void WriteLastWords(Exception fault)
    {
        string thread = Thread.CurrentThread.Name ?? $"#{Environment.CurrentManagedThreadId}";
        var line = new LogLine(
            LogLevel.Exception,
            $"Unhandled on thread {thread}: {fault.GetType().Name}: {fault.Message}",
            fault.StackTrace ?? ""
        );
        lock (queue)
        {
            if (!rotated)
                rotate();
            queue.Append(LogFormat.Of(line)).Append('\n');
            WriteQueuedLines();
        }
    }

    void onUnhandled(object sender, UnhandledExceptionEventArgs fault) =>
        WriteLastWords(fault.ExceptionObject as Exception ?? new(fault.ExceptionObject.ToString()));

    IEnumerator<Wait> writeLog()
    {
        yield return Wait.Frame;
        lock (queue)
            rotate();

        while (true)
        {
            yield return Wait.Frame;
            lock (queue)
                WriteQueuedLines();
        }
    }

    void rotate()
    {
        if (files.Read(FileName) is { Length: > 0 } lastRun)
            files.Write(PreviousFileName, lastRun);
        files.Write(FileName, []);
        rotated = true;
    }

    void WriteQueuedLines()
    {
        if (queue.Length == 0)
            return;
        files.Append(FileName, Encoding.UTF8.GetBytes(queue.ToString()));
        queue.Clear();
    }

    /// <summary>Hears the faults that nothing catches, on any thread, until it is disposed of.</summary>
    sealed class FaultWatch : IDisposable
    {
        readonly UnhandledExceptionEventHandler hear;

        public FaultWatch(UnhandledExceptionEventHandler hear)
        {
            this.hear = hear;
            AppDomain.CurrentDomain.UnhandledException += hear;
        }

        public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= hear;
    }
}
