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
    enum Work
    {
        Finish,
        LetGo,
        Stop,
    }

    readonly SharedContext context;
    readonly GL gl;
    readonly Thread thread;
    readonly SemaphoreSlim start = new(0),
        done = new(0),
        litRead = new(0);

    /// <summary>This context's framebuffers for the pictures that the ends draw into.</summary>
    readonly Dictionary<Target, Target> framebuffers = [];

    Work work;
    Action? end;

    /// <summary>What the drawing thread handed over before the end, to be drawn before the end draws the frame.</summary>
    nint before;

    Exception? failure;

    /// <summary>Work was given and not yet waited for.</summary>
    bool busy;

    /// <summary>The end given has read the light, and a fence of its own marks when the driver has too; or it failed.</summary>
    nint litFence;
    bool litSaid,
        litAwaited;

    /// <exception cref="InvalidOperationException">The context could not be made current on its thread.</exception>
    public Finisher(SharedContext context)
    {
        (this.context, gl) = (context, context.Gl);
        thread = new(Run) { IsBackground = true, Name = "Picture's end" };
        // Its first work is making its context current, which reads no light.
        (work, busy) = (Work.LetGo, true);
        thread.Start();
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
    public bool IsCurrent => Environment.CurrentManagedThreadId == thread.ManagedThreadId;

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
    /// Draws a picture's end on its thread. What the drawing thread did with the frame up to a fence of its own is done
    /// before the end draws into it; the end's other pictures are the end's alone.
    /// </summary>
    /// <param name="frameRead">A fence after the last copy of the frame, which it deletes; or 0.</param>
    public void Finish(Action end, nint frameRead)
    {
        Await();
        (work, this.end, before) = (Work.Finish, end, frameRead);
        (busy, litSaid, litAwaited) = (true, false, false);
        start.Release();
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
        if (!busy || work != Work.Finish || litAwaited)
            return;
        litRead.Wait();
        litAwaited = true;
        if (litFence == 0)
            return;
        gl.ClientWaitSync(litFence, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(litFence);
        litFence = 0;
    }

    /// <summary>Waits for the frame's reads handed over before the end, where any were: on this thread, before the end draws the frame.</summary>
    public void AwaitFrameRead()
    {
        if (before == 0)
            return;
        gl.ClientWaitSync(before, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(before);
        before = 0;
    }

    /// <summary>Waits until the end last given is drawn, pixels and all.</summary>
    public void Await()
    {
        if (!busy)
            return;
        AwaitLitRead();
        busy = false;
        done.Wait();
        if (failure is { } failed)
        {
            failure = null;
            throw new InvalidOperationException("The thread that finishes pictures failed.", failed);
        }
    }

    /// <summary>Lets go of this context's framebuffers, before the pictures that they draw into go.</summary>
    public void LetGo()
    {
        Await();
        work = Work.LetGo;
        busy = true;
        start.Release();
        Await();
    }

    public void Dispose()
    {
        if (thread.IsAlive)
        {
            if (busy)
                Await();
            work = Work.Stop;
            start.Release();
            thread.Join();
        }
        context.Dispose();
    }

    void Run()
    {
        try
        {
            context.MakeCurrent();
            NoVertices = gl.GenVertexArray();
        }
        catch (Exception error)
        {
            failure = error;
            done.Release();
            return;
        }
        done.Release();
        while (true)
        {
            start.Wait();
            if (work == Work.Stop)
                break;
            try
            {
                if (work == Work.Finish)
                {
                    gl.Enable(GLEnum.ScissorTest);
                    gl.Disable(GLEnum.DepthTest);
                    gl.Disable(GLEnum.Blend);
                    // As the drawing thread has it: with the driver's own convention, a pixel here and there came out a
                    // shade apart from the same end finished on the drawing thread.
                    gl.ProvokingVertex(GLEnum.FirstVertexConvention);
                    end!();
                    AwaitFrameRead();
                    gl.Finish();
                }
                else
                    Forget();
            }
            catch (Exception error)
            {
                failure = error;
            }
            // Whatever happened, the drawing thread is not left waiting to draw the light.
            if (work == Work.Finish && !litSaid)
            {
                litSaid = true;
                litRead.Release();
            }
            end = null;
            done.Release();
        }
        Forget();
        gl.DeleteVertexArray(NoVertices);
        context.Release();
    }

    void Forget()
    {
        foreach (var framebuffer in framebuffers.Values)
            framebuffer.Dispose();
        framebuffers.Clear();
        gl.Finish();
    }
}
