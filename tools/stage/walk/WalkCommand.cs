/*
 * Plays the steps in order up to a chosen one, and reports how far it got. Run checks the options,
 * launches a player, hooks its Stepped event if views are wanted, and then runs the walk. Saves
 * are written at the end whether or not the walk succeeded.
 */
using Zenmark.Desktop;
using Zenmark.Game;
using Zenmark.Walkthrough;

namespace Zenmark.Stage;

/// <summary>Plays from a new game as far as the steps go.</summary>
static class WalkCommand
{
    public const string Usage =
        "[--to STEP] [--save DIR] [--views DIR] [--shuffle SEED] [--interrupt SEED] [--size WIDTHxHEIGHT] [--watch]";

    public static int Run(string[] arguments)
    {
        var options = new Options(arguments);
        var last = options.Member<Goal>("--to") ?? Plot.Playable.LastOrDefault();
        string? saveFolder = options.Text("--save"),
            viewsFolder = options.Text("--views");
        var (shuffle, interrupt, watch) = (
            options.Number("--shuffle"),
            options.Number("--interrupt"),
            options.Flag("--watch")
        );
        var (width, height) = options.WindowSize();
        options.RefuseTheRest();
        // This also catches an empty Playable, where LastOrDefault yields the enum's default
        // value.
        if (!Plot.Playable.Contains(last))
            throw new UsageException($"The step {last}, or one that it needs, has not been written.");

        // The shuffle seed wins over the interrupt seed, and its parity chooses the cutscenes: 7
        // skips them, while 8, or no seed at all, plays them.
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
        // The save as the walk first comes to each view, main view or close-up, which a launch from it reopens.
        Dictionary<string, PreferenceStore> views = [];
        if (viewsFolder is not null)
            player.Stepped += () =>
            {
                if (player.Location == SceneType.None)
                    return;
                // A close-up is filed under its own name, and the main view under its location.
                string view = player.View == PortalType.None ? $"{player.Location}" : $"{player.View}";
                if (!views.ContainsKey(view))
                    views[view] = player.CopyOfSave();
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
            // An inner fault of another kind is printed whole, to keep its stack trace.
            Console.Error.WriteLine(fault.InnerException is null or PlayException ? fault.Message : fault);
            return 1;
        }
        finally
        {
            // The player is disposed only when Run returns, so its save can still be copied here,
            // even after a failure.
            Console.WriteLine($"Reached {walk.Reached?.ToString() ?? "nothing"}.");
            if (saveFolder is not null)
                Saves.Write(player.CopyOfSave(), saveFolder);
            foreach (var (view, save) in views)
                Saves.Write(save, Path.Combine(viewsFolder!, view));
            if (viewsFolder is not null)
                Console.WriteLine($"Wrote the saves of {views.Count} views.");
        }
    }
}
