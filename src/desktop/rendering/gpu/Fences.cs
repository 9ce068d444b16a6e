using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

static class Fences
{
    /// <summary>Waits until the driver has done all that was handed over before a fence, and lets go of it; none is none.</summary>
    public static void Await(this GL gl, ref nint fence)
    {
        if (fence != 0)
            gl.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
        LetGo(gl, ref fence);
    }

    /// <summary>
    /// Has what this context hands over from now on drawn only after all that was handed over before a fence, without
    /// waiting here, and lets go of it; none is none.
    /// </summary>
    public static void Follow(this GL gl, ref nint fence)
    {
        if (fence != 0)
            gl.WaitSync(fence, SyncBehaviorFlags.None, ulong.MaxValue);
        LetGo(gl, ref fence);
    }

    static void LetGo(GL gl, ref nint fence)
    {
        if (fence != 0)
            gl.DeleteSync(fence);
        fence = 0;
    }
}
