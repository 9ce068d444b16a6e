namespace Zenmark.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception has a stack.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, string Stack = "");

/// <summary>The run's log. It keeps nothing: whoever wants the lines listens.</summary>
public static class Log
{
    static readonly PerRun<Action<LogLine>?> listeners = new();

    public static event Action<LogLine> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Info(string text) => listeners.Value?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => listeners.Value?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => listeners.Value?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception fault) =>
        listeners.Value?.Invoke(
            new(LogLevel.Exception, $"{fault.GetType().Name}: {fault.Message}", fault.StackTrace ?? "")
        );
}
