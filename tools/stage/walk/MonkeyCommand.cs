/*
 * Plays the walkthrough once to collect a save after each step, then lets a seeded monkey loose
 * from each chosen save, several at a time. A failed run is reported and counted without stopping
 * the others, and any failure makes the exit code 1.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Stage;

/// <summary>Sets the monkey on saves from all along the walkthrough, for the given minutes from each.</summary>
static class MonkeyCommand
{
    public const string Usage = "--seed N --minutes M [--from STEP] [--to STEP]";

    public static int Run(string[] arguments)
    {
        var options = new Options(arguments);
        var (seed, minutes) = (options.Number("--seed") ?? 1, options.Number("--minutes") ?? 10);
        var (first, last) = (
            options.Member<Goal>("--from") ?? Goal.NewGame,
            options.Member<Goal>("--to") ?? Plot.Playable[^1]
        );
        options.RefuseTheRest();

        // The walk starts from a new game whatever --from says; that option only drops earlier
        // saves, by the numeric order of Goal.
        var saves = Saves.AlongTheWalk(last).Where(save => save.After >= first).ToList();
        int failures = 0;
        int stops = 0;
        // Half of one processor rounds to 0, which ParallelOptions rejects, hence the floor of 1.
        Parallel.ForEach(
            saves,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            start =>
            {
                using var player = new Player { Seed = seed }.Launch(start.Save);
                // Mixing in the step gives each save its own repeatable sequence: seed 2 after
                // step 12 gives 2012.
                var monkey = new Monkey(player, seed * 1000 + (int)start.After);
                try
                {
                    monkey.Play(minutes * 60.0);
                }
                catch (Exception fault)
                {
                    Interlocked.Increment(ref failures);
                    Console.Error.WriteLine($"After {start.After}: {(fault is PlayException ? fault.Message : fault)}");
                }
                finally
                {
                    Interlocked.Add(ref stops, monkey.Stops);
                }
            }
        );
        Console.WriteLine(
            $"{minutes} minutes from each of {saves.Count} saves, stopped {stops} times: {failures} failed."
        );
        return failures == 0 ? 0 : 1;
    }
}
