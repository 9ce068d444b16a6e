namespace Zenmark.Stage;

/// <summary>What a picture is asked for: <c>Name</c>, <c>Name.View</c>, and for what moves <c>@seconds,seconds</c>.</summary>
sealed record Subject(string Name, string? View, float[] Moments)
{
    public static Subject Parse(string word)
    {
        string[] timed = word.Split('@', 2),
            named = timed[0].Split('.', 2);
        return new(
            named[0],
            named.ElementAtOrDefault(1),
            timed is [_, var moments] ? [.. moments.Split(',').Select(Seconds).Order()] : []
        );
    }

    /// <summary>The moments asked for, or else twelve spread over a length of time.</summary>
    public float[] MomentsIn(float seconds) =>
        Moments.Length > 0
            ? Moments
            : [.. Enumerable.Range(0, 12).Select(i => MathF.Round((i + .5f) * seconds / 12, 1))];

    static float Seconds(string word) =>
        float.TryParse(word, out float seconds)
            ? seconds
            : throw new UsageException($"{word} is not a number of seconds.");
}
