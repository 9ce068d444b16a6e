namespace Zenmark.Game;

/// <summary>The saved state of the four families of scene objects.</summary>
public static partial class UserPrefs
{
    static readonly KeyFamily<SimpleType> SimpleStateKey = new(type => $"Simple{type:D}_State");
    static readonly KeyFamily<PortalType> PortalStateKey = new(type => $"Portal{type:D}_State");
    static readonly KeyFamily<PuzzleType> PuzzleStateKey = new(type => $"Puzzle{type:D}_State");
    static readonly KeyFamily<CollectableType> CollectableStateKey = new(type => $"Collectable{type:D}_State");
    static readonly KeyFamily<(int Type, int State)> SimpleAutoStateKey = new(k =>
        $"Simple{k.Type}_AutoState{k.State}"
    );
    static readonly KeyFamily<(int Type, int State)> PortalAutoStateKey = new(k =>
        $"Portal{k.Type}_AutoState{k.State}"
    );
    static readonly KeyFamily<(int Type, int State)> PuzzleAutoStateKey = new(k =>
        $"Puzzle{k.Type}_AutoState{k.State}"
    );
    static readonly KeyFamily<(int Type, int State)> CollectableAutoStateKey = new(k =>
        $"Collectable{k.Type}_AutoState{k.State}"
    );
    static readonly KeyFamily<PuzzleType> PuzzlePrefix = new(type => $"Puzzle{type:D}");
    static readonly KeyFamily<int> CoffeeTablePrefix = new(stage =>
        $"Puzzle{PuzzleType.Loungeroom_CoffeeTable:D}{stage}"
    );
    static readonly KeyFamily<string> PuzzleAttemptsKey = new(prefix => prefix + "_Attempts");
    static readonly KeyFamily<string> PuzzleFailsKey = new(prefix => prefix + "_Fails");
    static readonly KeyFamily<CollectableType> CollectableUsedCountKey = new(type => $"Collectable{type:D}_UsedCount");
    static readonly KeyFamily<CollectableType> CollectableUsedIncorrectlyCountKey = new(type =>
        $"Collectable{type:D}_UsedIncorrectlyCount"
    );

    public static Simple.State GetSimpleState(SimpleType type, Simple.State defaultState = Simple.State.None) =>
        (Simple.State)GetInt(SimpleStateKey[type], (int)defaultState);

    public static void SetSimpleState(SimpleType type, Simple.State state) => SetInt(SimpleStateKey[type], (int)state);

    public static Portal.State GetPortalState(PortalType type, Portal.State defaultState = Portal.State.None) =>
        (Portal.State)GetInt(PortalStateKey[type], (int)defaultState);

    public static void SetPortalState(PortalType type, Portal.State state) => SetInt(PortalStateKey[type], (int)state);

    public static Puzzle.State GetPuzzleState(PuzzleType type, Puzzle.State defaultState = Puzzle.State.None) =>
        (Puzzle.State)GetInt(PuzzleStateKey[type], (int)defaultState);

    public static void SetPuzzleState(PuzzleType type, Puzzle.State state) => SetInt(PuzzleStateKey[type], (int)state);

    public static Collectable.State GetCollectableState(
        CollectableType type,
        Collectable.State defaultState = Collectable.State.None
    ) => (Collectable.State)GetInt(CollectableStateKey[type], (int)defaultState);

    /// <summary>Stores the state. An item that has just been collected also joins the end of the inventory and is announced.</summary>
    public static void SetCollectableState(CollectableType type, Collectable.State state)
    {
        var before = GetCollectableState(type);
        SetInt(CollectableStateKey[type], (int)state);
        if (state != Collectable.State.Collected || before == Collectable.State.Collected)
            return;

        var history = GetCollectableHistory();
        history.Remove(type);
        history.Add(type);
        SetCollectableHistory(history);
        AppDelegate.InstanceOrNull?.currentScene?.refreshInventoryCollectables(type);
        AppDelegate.InstanceOrNull?.addEventAlert(new AppDelegate.EventAlertData(type, true));
    }

    public static List<CollectableType> GetCollectableHistory() =>
        [.. GetIntArray("CollectableHistory").Select(value => (CollectableType)value)];

    public static void SetCollectableHistory(IEnumerable<CollectableType> values) =>
        SetIntArray("CollectableHistory", [.. values.Select(type => (int)type)]);

    public static bool GetAutoStateAppliedSimple(SimpleType type, Simple.State state) =>
        GetBool(SimpleAutoStateKey[((int)type, (int)state)]);

    public static void SetAutoStateAppliedSimple(SimpleType type, Simple.State state, bool applied) =>
        SetBool(SimpleAutoStateKey[((int)type, (int)state)], applied);

    public static bool GetAutoStateAppliedPortal(PortalType type, Portal.State state) =>
        GetBool(PortalAutoStateKey[((int)type, (int)state)]);

    public static void SetAutoStateAppliedPortal(PortalType type, Portal.State state, bool applied) =>
        SetBool(PortalAutoStateKey[((int)type, (int)state)], applied);

    public static bool GetAutoStateAppliedPuzzle(PuzzleType type, Puzzle.State state) =>
        GetBool(PuzzleAutoStateKey[((int)type, (int)state)]);

    public static void SetAutoStateAppliedPuzzle(PuzzleType type, Puzzle.State state, bool applied) =>
        SetBool(PuzzleAutoStateKey[((int)type, (int)state)], applied);

    public static bool GetAutoStateAppliedCollectable(CollectableType type, Collectable.State state) =>
        GetBool(CollectableAutoStateKey[((int)type, (int)state)]);

    public static void SetAutoStateAppliedCollectable(CollectableType type, Collectable.State state, bool applied) =>
        SetBool(CollectableAutoStateKey[((int)type, (int)state)], applied);

    /// <summary>The start of a puzzle's keys. The coffee table counts each of its sub-puzzles apart.</summary>
    public static string GetPuzzlePrefix(PuzzleType type) =>
        type == PuzzleType.Loungeroom_CoffeeTable
            ? CoffeeTablePrefix[PuzzleCoffeeTable.CurrentPuzzle]
            : PuzzlePrefix[type];

    public static int GetPuzzleAttempts(PuzzleType type) => GetInt(PuzzleAttemptsKey[GetPuzzlePrefix(type)]);

    public static void SetPuzzleAttempts(PuzzleType type, int count) =>
        SetInt(PuzzleAttemptsKey[GetPuzzlePrefix(type)], count);

    public static int GetPuzzleFails(PuzzleType type) => GetInt(PuzzleFailsKey[GetPuzzlePrefix(type)]);

    public static void SetPuzzleFails(PuzzleType type, int count) =>
        SetInt(PuzzleFailsKey[GetPuzzlePrefix(type)], count);

    public static int GetCollectableUsedCorrectlyCount(CollectableType type) => GetInt(CollectableUsedCountKey[type]);

    public static void SetCollectableUsedCorrectlyCount(CollectableType type, int count) =>
        SetInt(CollectableUsedCountKey[type], count);

    public static int GetCollectableUsedIncorrectlyCount(CollectableType type) =>
        GetInt(CollectableUsedIncorrectlyCountKey[type]);

    public static void SetCollectableUsedIncorrectlyCount(CollectableType type, int count) =>
        SetInt(CollectableUsedIncorrectlyCountKey[type], count);
}
