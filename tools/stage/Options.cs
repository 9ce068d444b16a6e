namespace Zenmark.Stage;

/// <summary>A command's words, from which its options are taken one by one.</summary>
sealed class Options(string[] arguments)
{
    readonly List<string> words = [.. arguments];

    public bool Flag(string name) => words.Remove(name);

    public string? Text(string name)
    {
        int at = words.IndexOf(name);
        if (at < 0)
            return null;
        string value = words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) =>
        Text(name) is not { } text ? null
        : int.TryParse(text, out int number) ? number
        : throw new UsageException($"{name} needs a whole number, not {text}.");

    /// <summary>The size of the window, which is 1280x720 unless <c>--size</c> says otherwise.</summary>
    public (int Width, int Height) WindowSize() =>
        Text("--size") is not { } text ? (SheetCommand.Width, SheetCommand.Height)
        : text.Split('x') is [var across, var down]
        && ushort.TryParse(across, out ushort width)
        && ushort.TryParse(down, out ushort height)
            ? (width, height)
        : throw new UsageException($"--size needs something like 1280x720, not {text}.");

    public T? Member<T>(string name)
        where T : struct, Enum =>
        Text(name) is not { } text ? null
        : Enum.TryParse(text, ignoreCase: true, out T member) && Enum.IsDefined(member) ? member
        : throw new UsageException($"{name} needs one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>The words that are no options.</summary>
    public List<string> TheRest() =>
        words.Find(word => word.StartsWith('-')) is { } option ? throw new UsageException($"What is {option}?") : words;

    public void RefuseTheRest()
    {
        if (words.Count > 0)
            throw new UsageException($"What is {words[0]}?");
    }
}

/// <summary>A command was given words that it does not understand.</summary>
sealed class UsageException(string message) : Exception(message);
