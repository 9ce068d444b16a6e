namespace Zenmark.Engine;

/// <summary>Named layers, and masks with a bit for each.</summary>
public static class Layers
{
    public const string Default = "Default";
    public const int All = ~0;

    static readonly PerRun<List<string>> names = new(() => [Default]);

    /// <summary>The layer's number, given out at first asking.</summary>
    public static int IndexOf(string layer)
    {
        var known = names.Value;
        if (known.IndexOf(layer) is >= 0 and var index)
            return index;
        if (known.Count == 32)
            throw new InvalidOperationException($"There is no room for a 33rd layer, {layer}.");
        known.Add(layer);
        return known.Count - 1;
    }

    public static int Mask(string layer) => 1 << IndexOf(layer);
}
