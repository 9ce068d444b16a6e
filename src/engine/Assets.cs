namespace Zenmark.Engine;

/// <summary>The files shipped with the game, by their path within the assets folder ("audio/effects/latch.ogg").</summary>
public static class Assets
{
    static readonly PerRun<string> folder = new(() => Path.Combine(AppContext.BaseDirectory, "assets"));

    public static string Folder
    {
        get => folder.Value;
        set => folder.Value = value;
    }

    public static string Locate(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(Locate(path));

    /// <summary>The asset paths of the files in a folder and below it, in order of name.</summary>
    public static List<string> List(string path) =>
        Directory.Exists(Locate(path))
            ?
            [
                .. Directory
                    .EnumerateFiles(Locate(path), "*", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>The whole file. One that cannot be read is named in the log and gives null.</summary>
    public static byte[]? Read(string path) => Read(path, File.ReadAllBytes);

    /// <inheritdoc cref="Read(string)"/>
    public static string? ReadText(string path) => Read(path, File.ReadAllText);

    static T? Read<T>(string path, Func<string, T> read)
        where T : class
    {
        try
        {
            return read(Locate(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The asset {path} cannot be read: {e.Message}");
            return null;
        }
    }
}
