namespace Zenmark.Desktop;

/// <summary>Keeps a second running copy out of the data folder. The system lets go of it however the process ends.</summary>
sealed class FolderLock(string directory) : IDisposable
{
    const int HeldOnLinux = 11;
    const int HeldOnMac = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    FileStream? held;

    /// <summary>Takes the lock unless it is ours already. Throws when another copy has it or the folder cannot be written.</summary>
    public void Take()
    {
        Directory.CreateDirectory(directory);
        held ??= new(Path.Combine(directory, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    public static bool IsHeldElsewhere(Exception error) =>
        error is IOException { HResult: HeldOnLinux or HeldOnMac or HeldOnWindows };

    public void Dispose() => held?.Dispose();
}
