using System.Globalization;

namespace Zenmark.Stage;

/// <summary>
/// The goals of drawing that every location is held to, gathered from the parts of a bench run, each of which runs by
/// itself, into one table at its end.
/// </summary>
sealed class Goals
{
    /// <summary>The share of a core that a view with only its own life may take in the window.</summary>
    public const double IdlePercent = 25;

    /// <summary>Shares of a whole frame of the reference room in the same run.</summary>
    public const double StillShare = 0.25;
    public const double GlideShare = 0.4;

    /// <summary>The most memory the process may hold, in MB, at any moment of the part.</summary>
    public const double PeakMegabytes = 350;

    /// <summary>How much the memory may grow over the last rounds of every place, from the middle round on, in MB.</summary>
    public const double RoundsGrowthMegabytes = 5;

    /// <summary>How many of the heaviest places are timed in full, by their most memory on the way in.</summary>
    public const int Heaviest = 5;

    /// <summary>Start the lines in which a part hands its figures to the run that started it.</summary>
    const string Mark = "goals: ",
        WeightMark = "weight: ",
        RoundsMark = "rounds: ";

    readonly List<(string Name, double Idle, double StillMs, double GlideMs, double PeakMb)> locations = [];
    readonly List<(string Name, double ArrivingMb)> weights = [];
    double[] rounds = [];

    /// <summary>Hands a location's figures to the run that started this part.</summary>
    public static void Tell(string name, double idlePercent, double stillMs, double glideMs, double peakMb) =>
        Console.WriteLine(FormattableString.Invariant($"{Mark}{name} {idlePercent} {stillMs} {glideMs} {peakMb}"));

    /// <summary>Hands on a place's most memory on the way in, by which the heaviest are chosen.</summary>
    public static void TellWeight(string name, double arrivingMb) =>
        Console.WriteLine(FormattableString.Invariant($"{WeightMark}{name} {arrivingMb}"));

    /// <summary>Hands on the memory after each round of every place.</summary>
    public static void TellRounds(IEnumerable<double> afterMb) =>
        Console.WriteLine(
            RoundsMark + string.Join(' ', afterMb.Select(mb => mb.ToString(CultureInfo.InvariantCulture)))
        );

    /// <summary>The places that held the most memory on the way in, heaviest first.</summary>
    public IEnumerable<string> HeaviestPlaces =>
        weights.OrderByDescending(place => place.ArrivingMb).Take(Heaviest).Select(place => place.Name);

    /// <summary>Takes the figures that a line of a part hands on; false for any other line.</summary>
    public bool Heard(string line)
    {
        static double[] Figures(IEnumerable<string> words) =>
            [.. words.Select(figure => double.Parse(figure, CultureInfo.InvariantCulture))];

        if (line.StartsWith(RoundsMark, StringComparison.Ordinal))
            rounds = Figures(line[RoundsMark.Length..].Split(' '));
        else if (
            line.StartsWith(WeightMark, StringComparison.Ordinal)
            && line[WeightMark.Length..].Split(' ') is [var place, var mb]
        )
            weights.Add((place, Figures([mb])[0]));
        else if (
            line.StartsWith(Mark, StringComparison.Ordinal) && line[Mark.Length..].Split(' ') is [var name, .. var rest]
        )
        {
            var figures = Figures(rest);
            locations.Add((name, figures[0], figures[1], figures[2], figures[3]));
        }
        else
            return false;
        return true;
    }

    /// <param name="referenceMs">A whole frame of the reference room, L.</param>
    /// <param name="flame">The reference room's idle share with its flame alive, and with nothing moving.</param>
    /// <param name="referencePeakMb">The most memory that the reference room's part held.</param>
    public void Print(double referenceMs, (double Alive, double Still) flame, double referencePeakMb)
    {
        static string Judged(double value, double budget, string format, string unit) =>
            double.IsNaN(value)
                ? ""
                : value.ToString(format, CultureInfo.InvariantCulture) + unit + (value < budget ? "     " : " over");

        int wide = locations.Select(location => location.Name.Length + 4).Append(24).Max();
        string Name(string name) => ("  " + name).PadRight(wide);
        Console.WriteLine();
        Console.WriteLine($"Goals, with L = {referenceMs:F0} ms, the reference room's whole frame in this run");
        Console.WriteLine(
            $"{Name(""), -24}{"idle with life", 16}{"still view", 16}{"camera glide", 16}{"peak memory", 16}"
        );
        Console.WriteLine(
            $"{Name("budget"), -24}{$"{IdlePercent}%     ", 16}{$"{StillShare:F2} L     ", 16}{$"{GlideShare:F2} L     ", 16}"
                + $"{$"{PeakMegabytes} MB     ", 16}"
        );
        Console.WriteLine(
            $"{Name("reference room"), -24}{Judged(flame.Alive, IdlePercent, "F0", "%"), 16}{"", 32}"
                + $"{Judged(referencePeakMb, PeakMegabytes, "F0", " MB"), 16}  and {flame.Still:F1}% with nothing moving"
        );
        foreach (var (name, idle, stillMs, glideMs, peakMb) in locations)
            Console.WriteLine(
                $"{Name(name), -24}{Judged(idle, IdlePercent, "F0", "%"), 16}"
                    + $"{Judged(stillMs / referenceMs, StillShare, "F2", " L"), 16}"
                    + $"{Judged(glideMs / referenceMs, GlideShare, "F2", " L"), 16}"
                    + $"{Judged(peakMb, PeakMegabytes, "F0", " MB"), 16}"
            );
        if (rounds.Length < 2)
            return;
        int from = rounds.Length / 2;
        Console.WriteLine(
            $"{Name("rounds of every place"), -24}grew {Judged(rounds[^1] - rounds[from - 1], RoundsGrowthMegabytes, "F1", " MB")}"
                + $" from round {from} to {rounds.Length}, budget {RoundsGrowthMegabytes} MB"
        );
    }
}
