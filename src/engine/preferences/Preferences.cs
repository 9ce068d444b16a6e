namespace Zenmark.Engine;

/// <summary>The run's saved values: one int, float or string for each key. A value of another type reads as the fallback.</summary>
public static class Preferences
{
    static readonly PerRun<PreferenceStore> Current = new(() => new());

    /// <summary>The store behind these calls. Until the platform sets one, it is empty and lives in memory.</summary>
    public static PreferenceStore Store
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public static int GetInt(string key, int fallback = 0) => Store[key].Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key].Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key].Text ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void SetString(string key, string value) => Store[key] = new(Text: value);

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    /// <summary>Takes a key away, so that it reads as never stored and the file no longer holds it.</summary>
    public static void DeleteKey(string key) => Store[key] = default;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Asks that the values be kept for good, now.</summary>
    public static void Save() => Store.Save();
}
