namespace Zenmark.Game;

/// <summary>The saved game and the settings. This file fixes how bools, arrays and vectors are kept in the store.</summary>
public static partial class UserPrefs
{
    /// <summary>Far more than the game ever stores; a count beyond it comes from a damaged save.</summary>
    const int MaxArrayLength = 10_000;

    static readonly KeyFamily<(string Name, string Type)> ArrayTotalKey = new(k => $"{k.Name}_{k.Type}Array_total");
    static readonly KeyFamily<(string Name, string Type, int Index)> ArrayEntryKey = new(k =>
        $"{k.Name}_{k.Type}Array_index{k.Index}"
    );
    static readonly KeyFamily<(string Name, char Axis)> VectorKey = new(k => $"{k.Name}_{k.Axis}");

    public static int GetInt(string name, int defaultValue = 0) => Preferences.GetInt(name, defaultValue);

    public static void SetInt(string name, int value) => Preferences.SetInt(name, value);

    public static float GetFloat(string name, float defaultValue = 0) => Preferences.GetFloat(name, defaultValue);

    public static void SetFloat(string name, float value) => Preferences.SetFloat(name, value);

    public static string GetString(string name, string defaultValue = "") => Preferences.GetString(name, defaultValue);

    public static void SetString(string name, string value) => Preferences.SetString(name, value);

    public static bool GetBool(string name, bool defaultValue = false) => GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public static bool HasKey(string name) => Preferences.HasKey(name);

    /// <summary>
    /// Marks a line or a moment as owed, or settles it: a debt settled leaves no key behind, so that a save does not
    /// keep a cleared flag for every line and close-up of the game. It reads as false either way.
    /// </summary>
    public static void SetOwed(string name, bool owed)
    {
        if (owed)
            SetBool(name, true);
        else
            Preferences.DeleteKey(name);
    }

    /// <summary>
    /// Takes out of the save the debts that it holds as settled, as versions before <see cref="SetOwed"/> kept them: a
    /// key that ends in Owed or Due at 0 reads the same as none.
    /// </summary>
    public static void ForgetSettledDebts()
    {
        string[] settled =
        [
            .. Preferences
                .Store.Values.Where(stored =>
                    stored.Value == new Preference(Int: 0)
                    && (stored.Key.EndsWith("Owed") || stored.Key.EndsWith("Due"))
                )
                .Select(stored => stored.Key),
        ];
        foreach (string key in settled)
            Preferences.DeleteKey(key);
    }

    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Writes the store to disk at once, whatever the argument.</summary>
    public static void Save(bool asyncIfSupported = false) => Preferences.Save();

    public static int[] GetIntArray(string name) => GetArray(name, "int", key => GetInt(key));

    public static void SetIntArray(string name, IReadOnlyList<int> values) => SetArray(name, "int", values, SetInt);

    public static float[] GetFloatArray(string name) => GetArray(name, "float", key => GetFloat(key));

    public static void SetFloatArray(string name, IReadOnlyList<float> values) =>
        SetArray(name, "float", values, SetFloat);

    public static string[] GetStringArray(string name) => GetArray(name, "string", key => GetString(key));

    public static void SetStringArray(string name, IReadOnlyList<string> values) =>
        SetArray(name, "string", values, SetString);

    public static bool HasKeyVector(string name) => HasKey(VectorKey[(name, 'x')]);

    public static Vector2 GetVector2(string name) =>
        new(GetFloat(VectorKey[(name, 'x')]), GetFloat(VectorKey[(name, 'y')]));

    public static void SetVector2(string name, Vector2 value)
    {
        SetFloat(VectorKey[(name, 'x')], value.X);
        SetFloat(VectorKey[(name, 'y')], value.Y);
    }

    public static Vector3 GetVector3(string name) => new(GetVector2(name), GetFloat(VectorKey[(name, 'z')]));

    public static void SetVector3(string name, Vector3 value)
    {
        SetVector2(name, new(value.X, value.Y));
        SetFloat(VectorKey[(name, 'z')], value.Z);
    }

    static int GetArrayLength(string name, string type) =>
        Math.Clamp(GetInt(ArrayTotalKey[(name, type)]), 0, MaxArrayLength);

    static T[] GetArray<T>(string name, string type, Func<string, T> read)
    {
        int length = GetArrayLength(name, type);
        T[] values = length == 0 ? [] : new T[length];
        for (int i = 0; i < length; i++)
            values[i] = read(ArrayEntryKey[(name, type, i)]);
        return values;
    }

    static void SetArray<T>(string name, string type, IReadOnlyList<T> values, Action<string, T> write)
    {
        SetInt(ArrayTotalKey[(name, type)], values.Count);
        for (int i = 0; i < values.Count; i++)
            write(ArrayEntryKey[(name, type, i)], values[i]);
    }
}
