namespace Zenmark.Stage;

/// <summary>The author's tool: pictures, checks, walkthroughs and the making of assets.</summary>
static class Program
{
    static readonly Command[] Commands =
    [
        new("check", "[Location ...]", CheckCommand.Run),
        new("bench", BenchCommand.Usage, BenchCommand.Run),
        new("sheet", $"{SheetCommand.Usage}\n./stage sheet DIR {ScreenTour.Usage}", SheetCommand.Run),
        new("icons", IconsCommand.Usage, IconsCommand.Run),
        new("walk", WalkCommand.Usage, WalkCommand.Run),
        new("monkey", MonkeyCommand.Usage, MonkeyCommand.Run),
        new("presets", "", PresetsCommand.Run),
        new("audio", "[FOLDER/NAME ...]", AudioCommand.Run),
        new("listen", ListenCommand.Usage, ListenCommand.Run),
    ];

    static int Main(string[] args)
    {
        try
        {
            if (Commands.FirstOrDefault(c => c.Name == args.FirstOrDefault()) is { } command)
                return command.Run(args[1..]);
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
        }

        foreach (var known in Commands)
            Console.Error.WriteLine($"./stage {known.Name} {known.Usage}");
        return 2;
    }

    /// <summary>A verb of the tool. It takes the words after its name and gives the exit code.</summary>
    sealed record Command(string Name, string Usage, Func<string[], int> Run);
}
