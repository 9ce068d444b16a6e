using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// Keeps a software driver from queueing a whole frame of triangles at once: it holds on for good to the memory of the
/// most it has ever had queued, which for a large set is a hundred megabytes. Triangles are handed over in batches, and
/// a batch waits for the one before the last, so that drawing one still overlaps sending the next. While a place's set
/// is sent, in its first picture, the card takes its copies and the game still holds what it has not sent: then the
/// batches are a third as large and each waits for the last, so that the driver holds one small batch at a time.
/// </summary>
/// <param name="beside">
/// Drawn by a thread beside the drawing thread, whose batches are a third as large: the driver's memory for them
/// is taken on that thread's own heap, which holds on to the most it has held as the drawing thread's does.
/// </param>
sealed class Batches(GL gl, bool bounded, bool beside = false) : IDisposable
{
    const int IndicesPerBatch = 60_000;
    const int IndicesPerBatchSending = 20_000;

    int sinceSent;
    nint beforeLast;
    nint last;

    /// <summary>How many indices have been counted towards the batches since this was set to 0.</summary>
    public long Counted { get; set; }

    /// <param name="sending">Whether the picture is sending a place's set to the card.</param>
    public void Drew(int indices, bool sending)
    {
        Counted += indices;
        if (!bounded || (sinceSent += indices) < (sending || beside ? IndicesPerBatchSending : IndicesPerBatch))
            return;
        sinceSent = 0;
        gl.Await(ref beforeLast);
        if (sending)
            gl.Await(ref last);
        (beforeLast, last) = (last, gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        gl.Flush();
    }

    public void Dispose()
    {
        foreach (nint fence in (ReadOnlySpan<nint>)[beforeLast, last])
            if (fence != 0)
                gl.DeleteSync(fence);
    }
}
