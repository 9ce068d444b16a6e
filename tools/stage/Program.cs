namespace Zenmark.Stage;

/// <summary>The author's tool: pictures, checks, walkthroughs and the making of assets.</summary>
static class Program
{
    static readonly Command[] Commands =
    [
        new("check", "[Location ...]", CheckCommand.Run),
        new("bench", "", BenchCommand.Run),
        new("sheet", SheetCommand.Usage, SheetCommand.Run),
        new("audio", "[FOLDER/NAME ...]", AudioCommand.Run),
    ];

    static int Main(string[] args)
    {
        if (Commands.FirstOrDefault(c => c.Name == args.FirstOrDefault()) is { } command)
            return command.Run(args[1..]);

        foreach (var known in Commands)
            Console.Error.WriteLine($"./stage {known.Name} {known.Usage}");
        return 2;
    }

    /// <summary>A verb of the tool. It takes the words after its name and gives the exit code.</summary>
    sealed record Command(string Name, string Usage, Func<string[], int> Run);
}
