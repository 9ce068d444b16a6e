namespace Zenmark.Engine;

/// <summary>The files that outlive a run, by plain file name. Nothing here throws, and any thread may call.</summary>
public interface IDataFolder
{
    /// <summary>Where a file is kept, for the log.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The length in bytes; 0 for a missing file.</summary>
    long SizeOf(string name);

    /// <summary>The whole file, or null when it is missing or cannot be read.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the whole file. On false, the old one is as it was.</summary>
    bool Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of a file, creating it if need be. False when that failed.</summary>
    bool Append(string name, ReadOnlySpan<byte> bytes);
}
