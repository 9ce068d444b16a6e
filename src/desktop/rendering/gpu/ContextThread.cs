namespace Zenmark.Desktop;

/// <summary>
/// A thread with an OpenGL context of its own, current on it from its start, which does the work it is given one
/// piece at a time; the context is released once it stops. Its first <see cref="Wait"/> waits for it to be set up.
/// </summary>
sealed class ContextThread : IDisposable
{
    readonly SharedContext context;
    readonly Action setUp,
        tearDown;
    readonly string failed;
    readonly Thread thread;
    readonly SemaphoreSlim start = new(0),
        done = new(0);
    Action? work;
    bool stopping;
    Exception? failure;

    /// <param name="setUp">What it does once its context is current, before any work.</param>
    /// <param name="tearDown">What it does once it stops, before its context is released.</param>
    /// <param name="failed">What a failure of its work is said to be.</param>
    public ContextThread(SharedContext context, string name, Action setUp, Action tearDown, string failed)
    {
        (this.context, this.setUp, this.tearDown, this.failed) = (context, setUp, tearDown, failed);
        thread = new(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Whether this is its thread.</summary>
    public bool IsCurrent => Environment.CurrentManagedThreadId == thread.ManagedThreadId;

    /// <summary>Has it do some work, once what it was given before is waited for.</summary>
    public void Give(Action work)
    {
        this.work = work;
        start.Release();
    }

    /// <summary>Waits until the work given is done, and throws what it failed with.</summary>
    /// <exception cref="InvalidOperationException">The work failed, or the context could not be made current.</exception>
    public void Wait()
    {
        done.Wait();
        if (failure is { } error)
        {
            failure = null;
            throw new InvalidOperationException(failed, error);
        }
    }

    /// <summary>Stops it, once no work given is still to be waited for, and frees its context.</summary>
    public void Dispose()
    {
        if (thread.IsAlive)
        {
            stopping = true;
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
            setUp();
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
            if (stopping)
                break;
            try
            {
                work!();
            }
            catch (Exception error)
            {
                failure = error;
            }
            work = null;
            done.Release();
        }
        tearDown();
        context.Release();
    }
}
