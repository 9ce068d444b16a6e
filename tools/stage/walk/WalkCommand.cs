using Zenmark.Desktop;
using Zenmark.Walkthrough;

namespace Zenmark.Stage;

/// <summary>Plays from a new game as far as the steps go.</summary>
static class WalkCommand
{
    public const string Usage =
        "[--to STEP] [--save DIR] [--shuffle SEED] [--interrupt SEED] [--size WIDTHxHEIGHT] [--watch]";

    public static int Run(string[] arguments)
    {
        var options = new Options(arguments);
        var last = options.Member<Goal>("--to") ?? Plot.Playable.LastOrDefault();
        string? saveFolder = options.Text("--save");
        var (shuffle, interrupt, watch) = (
            options.Number("--shuffle"),
            options.Number("--interrupt"),
            options.Flag("--watch")
        );
        var (width, height) = options.WindowSize();
        options.RefuseTheRest();
        if (!Plot.Playable.Contains(last))
            throw new UsageException($"The step {last}, or one that it needs, has not been written.");

        int seed = shuffle ?? interrupt ?? 0;
        using var player = new Player
        {
            Seed = seed,
            InWindow = watch,
            AtLaunch = () => Display.Resize(width, height),
            SkipsCutscenes = seed % 2 == 1,
        }.Launch();
        var walk = new Walk(player, Plot.Order(Goal.NewGame, last, shuffle))
        {
            InterruptSeed = interrupt,
            Report = Console.WriteLine,
        };
        try
        {
            walk.Run();
            foreach (var (clue, reading) in player.Notes)
                Console.WriteLine($"Noted {clue}: {reading}");
            return 0;
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine(fault.InnerException is null or PlayException ? fault.Message : fault);
            return 1;
        }
        finally
        {
            Console.WriteLine($"Reached {walk.Reached?.ToString() ?? "nothing"}.");
            if (saveFolder is not null)
                Write(player.CopyOfSave(), saveFolder);
        }
    }

    static void Write(PreferenceStore save, string folder)
    {
        using var file = new SaveFile(folder, Services.Notices, Game.UserPrefs.IsApplicationKey);
        file.Store.Clear();
        foreach (var (key, value) in save.Values)
            file.Store[key] = value;
        file.Flush();
    }
}
