using System.Collections.Concurrent;

namespace Zenmark.Engine;

/// <summary>Something about the save that the player should be told.</summary>
public enum Notice
{
    /// <summary>The save was damaged, and the copy before it is in use.</summary>
    SaveRestored,

    /// <summary>The save was damaged and there was no good copy, so the game starts afresh.</summary>
    SaveLost,

    /// <summary>Progress cannot be written at present.</summary>
    SaveNotWritten,

    /// <summary>Progress cannot be written, as a file stands where the data folder should be.</summary>
    SaveFolderBlocked,
}

/// <summary>Notices that wait until the game is ready to show them. Any thread may post.</summary>
public sealed class Notices
{
    readonly ConcurrentQueue<(Notice, string?)> waiting = new();

    /// <param name="path">What the player has to see to, if anything: it is shown below the message.</param>
    public void Post(Notice notice, string? path = null) => waiting.Enqueue((notice, path));

    public bool TryTake(out Notice notice, out string? path)
    {
        bool taken = waiting.TryDequeue(out var next);
        (notice, path) = next;
        return taken;
    }
}
