/*
 * Turns disk trouble into plain return values, so that callers need not catch it: null from a
 * read, false from a write or an append. Both kinds of writing go through Store, which makes the
 * folder when needed.
 */
using System.Collections.Concurrent;

namespace Zenmark.Desktop;

/// <summary>The player's data folder on disk.</summary>
public sealed class DiskFolder(string directory) : IDataFolder
{
    /// <summary>The files whose last access failed. Each is reported once, as the log is one of them.</summary>
    readonly ConcurrentDictionary<string, bool> failing = new();

    /// <summary>Where this user's copy of a game keeps its files. The folder may not exist yet.</summary>
    public static string DefaultFor(string game)
    {
        var parent = OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
        // Unverified, the path comes back even where the parent folder does not exist yet;
        // otherwise it would be empty, and the result a relative path.
        return Path.Combine(Environment.GetFolderPath(parent, Environment.SpecialFolderOption.DoNotVerify), game);
    }

    public string PathOf(string name) => Path.Combine(directory, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Gives 0 for a missing file as well as for an empty one.
    /// </summary>
    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public byte[]? Read(string name)
    {
        try
        {
            // A missing file is no failure and goes unreported; an empty one gives an empty array,
            // not null.
            return Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception error) when (WholeFile.IsDiskTrouble(error))
        {
            Report(name, error);
            return null;
        }
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes) => Store(name, bytes, append: false);

    public bool Append(string name, ReadOnlySpan<byte> bytes) => Store(name, bytes, append: true);

    bool Store(string name, ReadOnlySpan<byte> bytes, bool append)
    {
        try
        {
            Directory.CreateDirectory(directory);
            // An append goes straight onto the file's end, while a replacement is drafted beside
            // the file and then swapped in.
            if (append)
                File.AppendAllBytes(PathOf(name), bytes);
            else
                WholeFile.Write(PathOf(name), bytes);
            // Success makes the next failure news again: three failures in a row print one line,
            // and a failure after a later success prints another.
            failing.TryRemove(name, out _);
            return true;
        }
        catch (Exception error) when (WholeFile.IsDiskTrouble(error))
        {
            Report(name, error);
            return false;
        }
    }

    void Report(string name, Exception error)
    {
        if (failing.TryAdd(name, true))
            Console.Error.WriteLine($"Cannot use {PathOf(name)}: {error.Message}");
    }
}
