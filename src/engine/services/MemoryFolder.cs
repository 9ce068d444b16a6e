namespace Zenmark.Engine;

/// <summary>A data folder that never touches the disk. Hand the same one to a second run to relaunch with its files.</summary>
public sealed class MemoryFolder : IDataFolder
{
    readonly Dictionary<string, List<byte>> files = [];

    public string PathOf(string name) => name;

    public bool Exists(string name)
    {
        lock (files)
            return files.ContainsKey(name);
    }

    public long SizeOf(string name)
    {
        lock (files)
            return files.GetValueOrDefault(name)?.Count ?? 0;
    }

    public byte[]? Read(string name)
    {
        lock (files)
            return files.GetValueOrDefault(name)?.ToArray();
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        lock (files)
            files[name] = [.. bytes];
        return true;
    }

    public bool Append(string name, ReadOnlySpan<byte> bytes)
    {
        lock (files)
        {
            if (!files.TryGetValue(name, out var file))
                files[name] = file = [];
            file.AddRange(bytes);
        }
        return true;
    }
}
