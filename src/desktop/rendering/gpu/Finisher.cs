using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// A thread that finishes a still picture of life, its halo, grading and edges, through a context of its own, while
/// the drawing thread goes on to the next picture's surfaces. A software driver fills the pixels of one pass after
/// another, and each pass of a picture's end reads what the one before drew, so the thread that hands them over waits
/// at each; the surfaces are mostly the thread's own work of setting up triangles, which leaves the driver's threads
/// idle meanwhile. Side by side, the one fills the gaps of the other.
/// </summary>
sealed class Finisher : IDisposable
{
    readonly GL gl;
    readonly ContextThread thread;
    readonly SemaphoreSlim litRead = new(0);
    readonly Action finish,
        forget;

    /// <summary>This context's framebuffers for the pictures that the ends draw into.</summary>
    readonly Dictionary<Target, Target> framebuffers = [];

    Action? end;

    /// <summary>What the drawing thread handed over before the end, to be drawn before the end, which reads the light and draws the frame.</summary>
    nint before;

    /// <summary>Work was given and not yet waited for; and whether it is an end, which reads the light.</summary>
    bool busy,
        finishing;

    /// <summary>The end given has read the light, and a fence of its own marks when the driver has too; or it failed.</summary>
    nint litFence;
    bool litSaid,
        litAwaited;

    /// <exception cref="InvalidOperationException">The context could not be made current on its thread.</exception>
    public Finisher(SharedContext context)
    {
        gl = context.Gl;
        (finish, forget) = (Finish, Forget);
        thread = new(
            context,
            "Picture's end",
            () => NoVertices = gl.GenVertexArray(),
            () =>
            {
                Forget();
                gl.DeleteVertexArray(NoVertices);
            },
            "The thread that finishes pictures failed."
        );
        // Its first work is making its context current, which reads no light.
        busy = true;
        try
        {
            Await();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>A vertex array of this context's, holding nothing.</summary>
    public uint NoVertices { get; private set; }

    /// <summary>Whether this is the thread that finishes pictures.</summary>
    public bool IsCurrent => thread.IsCurrent;

    /// <summary>Whether an end is being drawn, or was drawn and not yet waited for.</summary>
    public bool IsBusy => busy;

    /// <summary>This context's framebuffer for a picture, made at its first use; on this thread only.</summary>
    public Target Beside(Target target)
    {
        if (!framebuffers.TryGetValue(target, out var own))
            framebuffers[target] = own = target.Beside(gl);
        return own;
    }

    /// <summary>
    /// Draws a picture's end on its thread, after what the drawing thread handed over up to a fence of its own: the
    /// picture's light, which the end reads, and the last copy of the frame, which it draws into.
    /// </summary>
    /// <param name="frameRead">A fence after the light and the last copy of the frame, which it deletes; or 0.</param>
    public void Finish(Action end, nint frameRead)
    {
        Await();
        (this.end, before) = (end, frameRead);
        (busy, finishing, litSaid, litAwaited) = (true, true, false, false);
        thread.Give(finish);
    }

    /// <summary>Says that the end being drawn has handed over all that reads the light: on this thread.</summary>
    public void LitRead()
    {
        if (litSaid)
            return;
        litFence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        litSaid = true;
        litRead.Release();
    }

    /// <summary>Waits until the end being drawn has read the light, the driver's pixels and all: on the drawing thread.</summary>
    public void AwaitLitRead()
    {
        if (!busy || !finishing || litAwaited)
            return;
        litRead.Wait();
        litAwaited = true;
        gl.Await(ref litFence);
    }

    /// <summary>
    /// Has the end drawn after what the drawing thread handed over before it, where it said: on this thread, before the
    /// end, which the driver may then take in while it still draws the light.
    /// </summary>
    void AwaitFrameRead() => gl.Follow(ref before);

    /// <summary>Waits until the end last given is drawn, pixels and all.</summary>
    public void Await()
    {
        if (!busy)
            return;
        AwaitLitRead();
        (busy, finishing) = (false, false);
        thread.Wait();
    }

    /// <summary>Lets go of this context's framebuffers, before the pictures that they draw into go.</summary>
    public void LetGo()
    {
        Await();
        busy = true;
        thread.Give(forget);
        Await();
    }

    public void Dispose()
    {
        if (busy)
            Await();
        thread.Dispose();
    }

    /// <summary>Draws the end given, and whatever came of it, does not leave the drawing thread waiting to draw the light.</summary>
    void Finish()
    {
        try
        {
            gl.Enable(GLEnum.ScissorTest);
            gl.Disable(GLEnum.DepthTest);
            gl.Disable(GLEnum.Blend);
            // As the drawing thread has it: with the driver's own convention, a pixel here and there came out a shade
            // apart from the same end finished on the drawing thread.
            gl.ProvokingVertex(GLEnum.FirstVertexConvention);
            AwaitFrameRead();
            end!();
            gl.Finish();
        }
        finally
        {
            if (!litSaid)
            {
                litSaid = true;
                litRead.Release();
            }
            end = null;
        }
    }

    void Forget()
    {
        foreach (var framebuffer in framebuffers.Values)
            framebuffer.Dispose();
        framebuffers.Clear();
        gl.Finish();
    }
}
