namespace Zenmark.Game;

/// <summary>How an entry of the log is written down, in the local file and the remote log alike.</summary>
public static class LogFormat
{
    public static string Of(LogLine line) =>
        line.Level switch
        {
            LogLevel.Warning => $"Warning: {line.Text}",
            LogLevel.Error => $"Error: {line.Text}\n{line.Stack}",
            LogLevel.Exception => $"Exception: {line.Text}\n{line.Stack}",
            _ => line.Text,
        };
}
