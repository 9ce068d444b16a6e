using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// Keeps a software driver from queueing a whole frame of triangles at once: it holds on for good to the memory of the
/// most it has ever had queued, which for a large set is a hundred megabytes. Triangles are handed over in batches, and
/// a batch waits for the one before the last, so that drawing one still overlaps sending the next. While a place's set
/// is sent, in its first picture, the card takes its copies and the game still holds what it has not sent: then the
/// batches are a third as large and each waits for the last, so that the driver holds one small batch at a time.
/// </summary>
sealed class Batches(GL gl, bool bounded) : IDisposable
{
    const int IndicesPerBatch = 60_000;
    const int IndicesPerBatchSending = 20_000;

    int sinceSent;
    nint beforeLast;
    nint last;

    /// <param name="sending">Whether the picture is sending a place's set to the card.</param>
    public void Drew(int indices, bool sending)
    {
        if (!bounded || (sinceSent += indices) < (sending ? IndicesPerBatchSending : IndicesPerBatch))
            return;
        sinceSent = 0;
        Wait(ref beforeLast);
        if (sending)
            Wait(ref last);
        (beforeLast, last) = (last, gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        gl.Flush();
    }

    void Wait(ref nint fence)
    {
        if (fence == 0)
            return;
        gl.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(fence);
        fence = 0;
    }

    public void Dispose()
    {
        foreach (nint fence in (ReadOnlySpan<nint>)[beforeLast, last])
            if (fence != 0)
                gl.DeleteSync(fence);
    }
}
