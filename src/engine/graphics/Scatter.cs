namespace Zenmark.Engine;

/// <summary>A value that lies anywhere between two.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>Chance for what is only looked at, kept apart from the dice so that drawing never changes a run.</summary>
struct Scatter(int seed)
{
    uint state = (uint)seed * 0x2c1b3c6d;

    /// <summary>From 0 up to 1.</summary>
    public float Share()
    {
        uint mixed = state += 0x9e3779b9;
        mixed = (mixed ^ mixed >> 16) * 0x21f0aaad;
        mixed = (mixed ^ mixed >> 15) * 0x735a2d97;
        return (mixed >> 8) / (float)(1 << 24);
    }

    public float Within(Spread spread) => float.Lerp(spread.Min, spread.Max, Share());

    /// <summary>A point of a box around the origin.</summary>
    public Vector3 Within(Vector3 size) => new Vector3(Share() - 0.5f, Share() - 0.5f, Share() - 0.5f) * size;
}
