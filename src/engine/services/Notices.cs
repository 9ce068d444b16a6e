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
}

/// <summary>Notices that wait until the game is ready to show them. Any thread may post.</summary>
public sealed class Notices
{
    readonly ConcurrentQueue<Notice> waiting = new();

    public void Post(Notice notice) => waiting.Enqueue(notice);

    public bool TryTake(out Notice notice) => waiting.TryDequeue(out notice);
}
