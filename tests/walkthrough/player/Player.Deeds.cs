namespace Zenmark.Walkthrough;

// What a step is written in. Each deed finds its own way to its object, and those that can be done only once do
// nothing the second time, so that a step can be played again from its start after a stop.
public sealed partial class Player
{
    const float AftermathSeconds = 1;

    /// <summary>Raised, with its name, when the player looks at a clue or sits down to a puzzle that had to be opened first.</summary>
    public event Action<string>? Studying;

    public static bool Is(SimpleType simple, Simple.State state = Simple.State.Activated) =>
        UserPrefs.GetSimpleState(simple) == state;

    public static bool Is(PortalType portal, Portal.State state = Portal.State.Open) =>
        UserPrefs.GetPortalState(portal) == state;

    public static bool Is(PuzzleType puzzle, Puzzle.State state = Puzzle.State.Completed) =>
        UserPrefs.GetPuzzleState(puzzle) == state;

    /// <summary>Whether an item is in that state, as it is seen to be: lying ready to take, say.</summary>
    public static bool Is(CollectableType item, Collectable.State state) =>
        UserPrefs.GetCollectableState(item) == state;

    public static bool HasTaken(CollectableType item) =>
        UserPrefs.GetCollectableState(item) == Collectable.State.Collected || HasUsed(item);

    public static bool HasUsed(CollectableType item) => UserPrefs.GetCollectableUsedCorrectlyCount(item) > 0;

    public static bool HasVisited(SceneType location) => UserPrefs.GetSceneVisitCount(location) > 0;

    /// <summary>The location's first component of a class.</summary>
    public T Find<T>()
        where T : class => Scene.Node.Find<T>(includeInactive: true) ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>The location's first node of a name.</summary>
    public Node Named(string name) => Scene.Node.FindNamed(name) ?? throw Failure($"There is no node named {name}.");

    /// <summary>The object with an identity, in this location.</summary>
    public SceneObject Find(Enum identity) => Here(identity) ?? throw Failure($"There is no {identity}.");

    /// <summary>Goes to an object and taps it, whatever its state.</summary>
    public void Tap(Enum identity)
    {
        Press(Reach(identity));
        Release();
        Wait(.1);
        Settle();
    }

    /// <summary>Goes to an object and drops an item on it, rightly or wrongly.</summary>
    public void Drag(CollectableType item, Enum onto)
    {
        Drop(item, Reach(onto));
        Wait(.1);
        Settle();
    }

    /// <summary>Taps a thing into a state, unless it is in it.</summary>
    public void Operate(SimpleType simple, Simple.State to = Simple.State.Activated) =>
        Achieve(() => Is(simple, to), () => Tap(simple), $"Tapping {simple} does not make it {to}.");

    public void Take(params CollectableType[] items)
    {
        foreach (var item in items)
            Achieve(() => HasTaken(item), () => Tap(item), $"Tapping {item} does not pick it up.");
    }

    public void Use(CollectableType item, Enum on) =>
        Achieve(() => HasUsed(item), () => Drag(item, on), $"{on} does not take {item}.");

    /// <summary>Goes to a puzzle that is not yet completed, works it, and waits for it to complete.</summary>
    public void Solve<T>(PuzzleType puzzle, Action<T> work)
        where T : Puzzle
    {
        if (Is(puzzle))
            return;
        // Arriving can be enough, when the last move was made just before a stop.
        Arrive(puzzle);
        if (!Is(puzzle))
        {
            var reached = (T)Reach(puzzle);
            if (reached.defaultState != Puzzle.State.Normal)
                Studying?.Invoke(reached.Name);
            work(reached);
        }
        Until(() => Is(puzzle), what: $"{puzzle} to complete");
        Wait(AftermathSeconds);
        Settle();
    }

    /// <summary>Solves a puzzle that its item makes ready and one tap then sets off.</summary>
    public void SolveWith(PuzzleType puzzle, CollectableType item) =>
        Solve<Puzzle>(
            puzzle,
            _ =>
            {
                Use(item, on: puzzle);
                Tap(puzzle);
            }
        );

    /// <summary>Does something until it has its effect. A scene that starts by itself can swallow a tap, so it tries again.</summary>
    void Achieve(Func<bool> achieved, Action attempt, string failure)
    {
        if (achieved())
            return;
        for (int attempts = 1; ; attempts++)
        {
            attempt();
            if (Within(3, achieved))
                break;
            if (attempts == 3)
                throw Failure(failure);
        }
        Wait(AftermathSeconds);
        Settle();
    }

    SceneObject? Here(Enum identity)
    {
        string key = identity.ToString();
        var family = identity switch
        {
            SimpleType => SceneObject.Family.Simple,
            PortalType => SceneObject.Family.Portal,
            PuzzleType => SceneObject.Family.Puzzle,
            CollectableType => SceneObject.Family.Collectable,
            _ => throw new ArgumentException($"{identity} is not the identity of an object."),
        };
        return LiveScene?.sceneObjects.FirstOrDefault(thing =>
            thing.family == family && thing.enumKey == key && !thing.IsGone
        );
    }
}
