using SDL;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>Tells the player why the game did not start.</summary>
public static class Apology
{
    static readonly TimeSpan BoxStaysFor = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Prints the sentence. Without a terminal to read it in, it also goes in a message box, and the process ends
    /// with <paramref name="exitCode"/> if nobody is there to close that.
    /// </summary>
    public static unsafe void Give(string title, string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        if (!Console.IsErrorRedirected || !Window.TryStartVideo())
            return;
        using var unattended = new Timer(_ => Environment.Exit(exitCode), null, BoxStaysFor, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, sentence, null);
    }
}
