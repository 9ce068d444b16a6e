using System.Reflection;

namespace Zenmark.Walkthrough;

/// <summary>Which steps have been written, and in what orders they can be played.</summary>
public static class Plot
{
    static readonly Dictionary<Goal, Action<Player>> Scripts = (
        from type in typeof(Plot).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let plays = method.GetCustomAttribute<PlaysAttribute>()
        where plays is not null
        select (plays.Goal, method.CreateDelegate<Action<Player>>())
    ).ToDictionary();

    /// <summary>The steps that are written, and whose needs are too.</summary>
    public static IReadOnlyList<Goal> Playable { get; } = FindPlayable();

    public static Goal[] NeedsOf(Goal goal) =>
        typeof(Goal).GetField(goal.ToString())!.GetCustomAttribute<NeedsAttribute>()?.Goals ?? [];

    public static Action<Player> ScriptOf(Goal goal) =>
        Scripts.GetValueOrDefault(goal) ?? throw new PlayException($"The step {goal} has not been written.");

    /// <summary>The playable steps between two, both included: in the story's order, or with a seed in another legal one.</summary>
    public static List<Goal> Order(Goal from, Goal to, int? shuffle)
    {
        var waiting = Playable.Where(goal => goal >= from && goal <= to).ToList();
        if (shuffle is not { } seed)
            return waiting;

        var dice = new Random(seed);
        List<Goal> order = [];
        while (waiting.FindAll(goal => !NeedsOf(goal).Any(waiting.Contains)) is { Count: > 0 } ready)
        {
            order.Add(ready[dice.Next(ready.Count)]);
            waiting.Remove(order[^1]);
        }
        return order;
    }

    static List<Goal> FindPlayable()
    {
        List<Goal> playable = [];
        foreach (var goal in Enum.GetValues<Goal>())
            if (Scripts.ContainsKey(goal) && NeedsOf(goal).All(playable.Contains))
                playable.Add(goal);
        return playable;
    }
}
