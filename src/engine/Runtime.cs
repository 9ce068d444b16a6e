namespace Zenmark.Engine;

/// <summary>One run of a game. It belongs to the thread that made it, and moves only when it is stepped.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;
    static int slotCount;

    readonly Runtime? outer = current;
    readonly List<IDisposable> owned = [];
    object?[] slots = new object?[128];

    /// <summary>Starts a run and makes it this thread's. The same seed and input give the same run.</summary>
    public Runtime(int seed = 1)
    {
        Seed = seed;
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public int Seed { get; }

    /// <summary>Whether an exception in a component is logged and play goes on. Otherwise it leaves the step.</summary>
    public bool SurvivesFaults { get; set; }

    public bool HasFocus { get; private set; } = true;

    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Moves the game on by <see cref="Clock.StepSeconds"/>.</summary>
    public void Step()
    {
        Clock.Advance();
        Input.Advance();
        Services.Current.Advance();

        Scenes.ServeRequests();
        Lifecycle.BeginNewcomers();

        // What the player did reaches the interface before the game.
        Ui.Advance();

        // Bodies move before the game looks at them.
        Physics.Advance();

        Lifecycle.EveryFrame.Call(static c => c.OnEveryFrame());
        Routines.Advance();
        Animator.AdvanceAll();
        Lifecycle.AfterFrame.Call(static c => c.OnAfterFrame());

        Gui.BeginPass();
        Lifecycle.ImmediateGui.Call(static c => c.OnImmediateGui());

        Listener.Advance();
        Lifecycle.Sweep();
    }

    public void Advance(float seconds)
    {
        for (int steps = (int)MathF.Round(seconds / Clock.StepSeconds); steps > 0; steps--)
            Step();
    }

    public void ReportFocus(bool focused)
    {
        HasFocus = focused;
        TellAll(c => c.OnAppFocusChanged(focused));
    }

    public void ReportSuspended(bool suspended) => TellAll(c => c.OnAppSuspended(suspended));

    /// <summary>Tells every component that the application is closing, then tears all scenes down.</summary>
    public void Quit()
    {
        TellAll(c => c.OnAppQuitting());
        Scenes.CloseAll();
    }

    /// <summary>Disposes of something when the run ends.</summary>
    public T Own<T>(T thing)
        where T : IDisposable
    {
        owned.Add(thing);
        return thing;
    }

    /// <summary>Ends the run without a word to its components, as a power cut would.</summary>
    public void Dispose()
    {
        for (int i = owned.Count - 1; i >= 0; i--)
            owned[i].Dispose();
        owned.Clear();
        if (current == this)
            current = outer;
    }

    /// <summary>Calls into game code, so that a fault in one place does not stop the rest.</summary>
    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception fault) when (Current.SurvivesFaults)
        {
            Log.Exception(fault);
        }
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal object? Slot(int index) => index < slots.Length ? slots[index] : null;

    internal void Fill(int index, object content)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        slots[index] = content;
    }

    static void TellAll(Action<Component> call)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.IsRunning)
                Guard(component, call);
    }
}
