namespace Zenmark.Engine;

/// <summary>The run's uniform random source.</summary>
public static class Dice
{
    static readonly PerRun<Random> source = new(() => new(Runtime.Current.Seed));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.Value.NextSingle();

    public static float Range(float low, float high) => low + Value * (high - low);

    /// <summary>A whole number from <paramref name="low"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int low, int limit) => limit <= low ? low : source.Value.Next(low, limit);

    public static Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
