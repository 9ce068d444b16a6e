using System.Runtime.CompilerServices;

namespace Zenmark.Engine;

/// <summary>
/// Keeps things that are dear to make from an object, each with a detail of how it was made, for no longer than the
/// object lives: a place's pictures go with the place, for nothing can ask for them again. Over its budget, it also
/// lets go of those that the last frame did not use.
/// </summary>
public sealed class OwnedStock<TOwner, TDetail, TValue>(
    long budget,
    Func<TOwner, TDetail, TValue> make,
    Func<TValue, long> cost,
    Action<TValue>? release = null
)
    where TOwner : class
    where TDetail : notnull
{
    /// <summary>What was made from one owner, which it does not keep alive.</summary>
    sealed class Made(TOwner owner)
    {
        public readonly WeakReference<TOwner> Owner = new(owner);
        public readonly Dictionary<TDetail, (TValue Value, int Frame)> Values = [];
    }

    readonly ConditionalWeakTable<TOwner, Made> byOwner = [];
    readonly List<Made> all = [];
    long spent;
    int frame;

    /// <summary>What it keeps, in the units of its cost.</summary>
    public long Spent => spent;

    public TValue this[TOwner owner, TDetail detail]
    {
        get
        {
            if (!byOwner.TryGetValue(owner, out var made))
            {
                byOwner.Add(owner, made = new(owner));
                all.Add(made);
            }
            if (!made.Values.TryGetValue(detail, out var entry))
            {
                entry.Value = make(owner, detail);
                spent += cost(entry.Value);
            }
            made.Values[detail] = (entry.Value, frame);
            return entry.Value;
        }
    }

    /// <summary>Lets go of what was made from owners that are gone, and over budget of what this frame did not use.</summary>
    public void EndFrame()
    {
        int oldest = spent > budget ? frame : int.MinValue;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var made = all[i];
            bool gone = !made.Owner.TryGetTarget(out _);
            foreach (var (detail, (value, used)) in made.Values)
                if (gone || used < oldest)
                    Drop(made, detail, value);
            if (made.Values.Count == 0)
                Forget(i);
        }
        frame++;
    }

    public void Clear()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            foreach (var (detail, (value, _)) in all[i].Values)
                Drop(all[i], detail, value);
            Forget(i);
        }
    }

    void Drop(Made made, TDetail detail, TValue value)
    {
        made.Values.Remove(detail);
        spent -= cost(value);
        release?.Invoke(value);
    }

    void Forget(int index)
    {
        if (all[index].Owner.TryGetTarget(out var owner))
            byOwner.Remove(owner);
        all.RemoveAt(index);
    }
}
