namespace Zenmark.Engine;

/// <summary>Keeps things that are dear to make. Over its budget, it lets go of those that the last frame did not use.</summary>
public sealed class Stock<TKey, TValue>(
    long budget,
    Func<TKey, TValue> make,
    Func<TValue, long> cost,
    Action<TValue>? release = null
)
    where TKey : notnull
{
    readonly Dictionary<TKey, (TValue Value, int Frame)> kept = [];
    long spent;
    int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!kept.TryGetValue(key, out var entry))
            {
                entry.Value = make(key);
                spent += cost(entry.Value);
            }
            kept[key] = (entry.Value, frame);
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (spent > budget)
            DropOlderThan(frame);
        frame++;
    }

    public void Clear() => DropOlderThan(int.MaxValue);

    void DropOlderThan(int oldest)
    {
        foreach (var (key, (value, used)) in kept)
        {
            if (used >= oldest)
                continue;
            kept.Remove(key);
            spent -= cost(value);
            release?.Invoke(value);
        }
    }
}
