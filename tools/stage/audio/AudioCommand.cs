/*
 * Turns sound recipes and scores into Ogg files under assets/audio. Run pairs each sound's name
 * with a function that makes its channels, keeps the names asked for, and has Write carry them out
 * side by side. Recipes come from marked classes by reflection and give one channel, while scores
 * come from text files and give two through Perform. Write calls the function, checks and scales
 * the result, and pipes 16-bit samples to oggenc through Call, so that program must be installed.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Zenmark.Stage;

/// <summary>Marks a class whose public static methods each make the <see cref="Wave"/> of assets/audio/FOLDER/METHOD.ogg.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class RecipesAttribute(string folder) : Attribute
{
    public string Folder => folder;
}

/// <summary>Remakes the sounds in assets/audio from their recipes and scores.</summary>
static class AudioCommand
{
    const float MusicLoudness = .12f;
    const float HighestPeak = .85f;

    public static int Run(string[] beginnings)
    {
        var chosen = Recipes()
            .Concat(Scores())
            .Where(source => beginnings.Length == 0 || beginnings.Any(source.Name.StartsWith))
            .ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No sound's name begins with {string.Join(" or ", beginnings)}.");
            return 1;
        }
        try
        {
            // After one sound fails, those already under way finish but no new ones begin, so a
            // failed run can leave some unmade.
            Parallel.ForEach(
                chosen,
                new ParallelOptions { MaxDegreeOfParallelism = 4 },
                source => Write(source.Name, source.Make)
            );
            return 0;
        }
        catch (AggregateException faults)
        {
            foreach (var fault in faults.InnerExceptions)
                Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>Runs another program to its end.</summary>
    public static void Call(string program, string[] arguments, byte[]? input = null)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })!;
        process.StandardInput.BaseStream.Write(input);
        // The end of input tells the program that no more is coming; without it, one that reads to
        // the end would keep WaitForExit waiting forever.
        process.StandardInput.Close();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} ended with {process.ExitCode}.");
    }

    /// <summary>
    /// Calling through a delegate lets a recipe's own exception out unwrapped, so Write reports its
    /// message and not reflection's.
    /// </summary>
    static IEnumerable<(string Name, Func<Wave[]> Make)> Recipes() =>
        from type in typeof(AudioCommand).Assembly.GetTypes()
        let folder = type.GetCustomAttribute<RecipesAttribute>()?.Folder
        where folder is not null
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.ReturnType == typeof(Wave) && method.GetParameters().Length == 0
        select ($"{folder}/{method.Name}", (Func<Wave[]>)(() => [method.CreateDelegate<Func<Wave>>()()]));

    /// <summary>
    /// A score is read and parsed only when its function runs, so a bad one fails under its own
    /// name and does not stop the listing.
    /// </summary>
    static IEnumerable<(string Name, Func<Wave[]> Make)> Scores()
    {
        string folder = Repository.Locate("tools/stage/audio/scores");
        return from file in Directory.GetFiles(folder, "*.score", SearchOption.AllDirectories)
            select (
                Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'),
                (Func<Wave[]>)(() => Perform(new(File.ReadAllText(file))))
            );
    }

    /// <summary>Renders a score at the one loudness that all music has.</summary>
    static Wave[] Perform(Score score)
    {
        if (score.Endings.Max() - score.Endings.Min() > .01)
            throw new FormatException($"Its tracks end on different beats: {string.Join(", ", score.Endings)}.");
        var (left, right) = score.Render();
        Wave[] sides = [left, right];
        int length = (int)(score.Seconds * Wave.Rate);
        // One gain serves both sides, which keeps their balance. Only the score's own length is
        // measured, so a quiet tail does not raise it: a mean level of .06 gives a gain of 2.
        float gain = MusicLoudness / MathF.Sqrt(sides.Average(side => side.Samples.Take(length).Average(s => s * s)));
        // The tanh comes after the folding or fading, so it bounds the final wave: a scaled sample
        // of .12 stays near .119, while one of .85 falls to about .65.
        return
        [
            .. sides
                .Select(side => score.Loops ? side.Folded(score.Seconds) : side.Lasting(score.Seconds + 3).Fade(0, 1.5))
                .Select(side => new Wave([
                    .. side.Samples.Select(sample => HighestPeak * MathF.Tanh(sample * gain / HighestPeak)),
                ])),
        ];
    }

    static void Write(string name, Func<Wave[]> make)
    {
        Wave[] channels;
        try
        {
            channels = make();
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"{name}: {fault.Message}", fault);
        }
        // The gain only ever lowers: a peak of 1.7 gives .5, and a peak of .4 is left alone.
        float peak = channels.Max(channel => channel.Peak),
            gain = MathF.Min(1, HighestPeak / peak);
        // Written as a negation so that a peak that is not a number fails too.
        if (!(peak > 0) || channels.Any(channel => !channel.Samples.All(float.IsFinite)))
            throw new InvalidOperationException($"{name} is silent or has samples that are not numbers.");

        var pcm = new short[channels[0].Samples.Length * channels.Length];
        // Interleaves the channels: in stereo, i = 5 is sample 2 of channel 1. Each channel must
        // be at least as long as the first.
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)(channels[i % channels.Length].Samples[i / channels.Length] * gain * short.MaxValue);
        string file = Repository.Locate($"assets/audio/{name}.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Call(
            "oggenc",
            ["-Q", "-q", "3", "--serial", "1", "-r", "-C", $"{channels.Length}", "-o", file, "-"],
            MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray()
        );

        double loudness = Math.Sqrt(pcm.Average(sample => (double)sample * sample)) / short.MaxValue;
        Console.WriteLine(
            $"{name, -44} {channels[0].Seconds, 6:F2} s  peak {20 * Math.Log10(peak * gain), 5:F1} dB  mean {20 * Math.Log10(loudness), 5:F1} dB"
        );
    }
}
