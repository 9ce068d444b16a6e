/*
 * Takes the data folder first, then asks for the boot scene, then plays until the player leaves. A
 * refusal to start at any of these steps becomes an apology and exit code 1.
 */
using Zenmark.Desktop;

namespace Zenmark;

/// <summary>Starts the game in its window, with the player's own save.</summary>
static class Program
{
    const int CouldNotStart = 1;

    static int Main()
    {
        using var game = new GameRun(seed: Random.Shared.Next());
        game.Runtime.SurvivesFaults = true;
        // Listens before the folder is opened, so that errors logged during start-up are printed
        // too.
        Log.Written += PrintFault;
        try
        {
            game.KeepOnDisk(DiskFolder.DefaultFor(GameRun.Title));
            game.Boot();
            game.PlayInWindow();
            return 0;
        }
        catch (CannotStartException refusal)
        {
            Apology.Give(GameRun.Title, refusal.Message, CouldNotStart);
            return CouldNotStart;
        }
    }

    static void PrintFault(LogLine line)
    {
        if (line.Level >= LogLevel.Error)
            Console.Error.WriteLine($"{line.Text}\n{line.Stack}".TrimEnd());
    }
}
