namespace Zenmark.Engine;

/// <summary>
/// A static value that belongs to one <see cref="Runtime"/>. Every run starts with a fresh one, so a relaunch
/// remembers nothing and runs on other threads never see it.
/// </summary>
public sealed class PerRun<T>(Func<T>? make = null)
{
    readonly int slot = Runtime.ReserveSlot();

    public ref T Value
    {
        get
        {
            var run = Runtime.Current;
            // Only this object ever fills its slot, so the cast needs no check.
            var cell = System.Runtime.CompilerServices.Unsafe.As<Cell?>(run.Slot(slot));
            if (cell is null)
                run.Fill(slot, cell = new Cell { Content = make is null ? default! : make() });
            return ref cell.Content;
        }
    }

    sealed class Cell
    {
        public required T Content;
    }
}
