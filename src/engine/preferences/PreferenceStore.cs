namespace Zenmark.Engine;

/// <summary>One stored value: exactly one of the three is set, or none for a missing key.</summary>
public readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null);

/// <summary>Keys and their values in memory. Whoever keeps them on disk watches <see cref="Revision"/> and <see cref="SaveRequested"/>.</summary>
public sealed class PreferenceStore(IEnumerable<KeyValuePair<string, Preference>>? stored = null)
{
    readonly Dictionary<string, Preference> values = new(stored ?? []);

    public event Action? SaveRequested;

    public IReadOnlyDictionary<string, Preference> Values => values;

    /// <summary>Grows with every change. Storing the value that a key already has is no change.</summary>
    public long Revision { get; private set; }

    /// <summary>A key's value; storing none takes the key away.</summary>
    public Preference this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (this[key] == value)
                return;
            if (value == default)
                values.Remove(key);
            else
                values[key] = value;
            Revision++;
        }
    }

    public void Clear()
    {
        values.Clear();
        Revision++;
    }

    public void Save() => SaveRequested?.Invoke();
}
