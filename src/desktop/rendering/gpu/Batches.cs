using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// Keeps a software driver from queueing a whole frame of triangles at once: it holds on for good to the memory of the
/// most it has ever had queued, which for a large set is a hundred megabytes. Triangles are handed over in batches, and
/// a batch waits for the one before the last, so that drawing one still overlaps sending the next.
/// </summary>
sealed class Batches(GL gl, bool bounded) : IDisposable
{
    const int IndicesPerBatch = 60_000;

    int sinceSent;
    nint beforeLast;
    nint last;

    public void Drew(int indices)
    {
        if (!bounded || (sinceSent += indices) < IndicesPerBatch)
            return;
        sinceSent = 0;
        if (beforeLast != 0)
        {
            gl.ClientWaitSync(beforeLast, SyncObjectMask.Bit, ulong.MaxValue);
            gl.DeleteSync(beforeLast);
        }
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
