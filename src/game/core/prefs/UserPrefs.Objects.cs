/*
 * Keeps the progress of simples, portals, puzzles and collectables in the preference store, under
 * text keys built from a family or type number. Typed getters and setters cast their enums to
 * numbers and pass them to the general object methods, which look up a cached key and read or
 * write one value. Collectables differ on writing: becoming collected also updates the inventory
 * order, the current scene and the alerts. Attempt and fail counts go through a puzzle prefix
 * that, for the coffee table, depends on the stage being played.
 */
namespace Zenmark.Game;

/// <summary>The saved state of the four families of scene objects.</summary>
public static partial class UserPrefs
{
    /// <summary>
    /// The family goes in by its enum name and the type by its number, so the fish tank's state
    /// lies under Puzzle55_State. Saves hold these texts: renaming a family member or renumbering a
    /// type would lose what is stored.
    /// </summary>
    static readonly KeyFamily<(SceneObject.Family Family, int Type)> StateKey = new(k => $"{k.Family}{k.Type}_State");
    /// <summary>
    /// The state is part of the key, so an object has a separate flag for each state, such as
    /// Puzzle55_AutoState2 for state 2.
    /// </summary>
    static readonly KeyFamily<(SceneObject.Family Family, int Type, int State)> AutoStateKey = new(k =>
        $"{k.Family}{k.Type}_AutoState{k.State}"
    );
    static readonly KeyFamily<(SceneObject.Family Family, int Type)> LineOwedKey = new(k =>
        $"{k.Family}{k.Type}_LineOwed"
    );
    /// <summary>
    /// The D format writes the number and not the member's name, so a puzzle can be renamed without
    /// losing its counts, but not renumbered.
    /// </summary>
    static readonly KeyFamily<PuzzleType> PuzzlePrefix = new(type => $"Puzzle{type:D}");
    /// <summary>
    /// The stage follows the type number with no separator: stage 2 of puzzle 50 gives Puzzle502.
    /// </summary>
    static readonly KeyFamily<int> CoffeeTablePrefix = new(stage =>
        $"Puzzle{PuzzleType.Loungeroom_CoffeeTable:D}{stage}"
    );
    /// <summary>
    /// Cached by the finished prefix and not by puzzle type, because the coffee table's prefix
    /// changes with its stage.
    /// </summary>
    static readonly KeyFamily<string> PuzzleAttemptsKey = new(prefix => prefix + "_Attempts");
    static readonly KeyFamily<string> PuzzleFailsKey = new(prefix => prefix + "_Fails");
    /// <summary>
    /// Built from the type alone, so the coffee table has one flag for all its stages, unlike its
    /// attempts and fails.
    /// </summary>
    static readonly KeyFamily<PuzzleType> PuzzleCompletionQueuedKey = new(type => $"Puzzle{type:D}_CompletionQueued");
    static readonly KeyFamily<CollectableType> CollectableUsedCountKey = new(type => $"Collectable{type:D}_UsedCount");
    static readonly KeyFamily<CollectableType> CollectableUsedIncorrectlyCountKey = new(type =>
        $"Collectable{type:D}_UsedIncorrectlyCount"
    );

    /// <summary>The stored state of an object of any family, as its value; the default while nothing is stored.</summary>
    public static int GetObjectState(SceneObject.Family family, int type, int defaultState = 0) =>
        GetInt(StateKey[(family, type)], defaultState);

    /// <summary>Stores the state of an object of any family. An item's goes through <see cref="SetCollectableState"/>.</summary>
    public static void SetObjectState(SceneObject.Family family, int type, int state)
    {
        // Items take their own path so that collecting one through this general method still
        // updates the inventory. That path writes the value itself, since calling back here would
        // never end.
        if (family == SceneObject.Family.Collectable)
            SetCollectableState((CollectableType)type, (Collectable.State)state);
        else
            SetInt(StateKey[(family, type)], state);
    }

    /// <summary>The state whose line an object has yet to say, as its value; 0 while it owes none.</summary>
    public static int GetObjectLineOwed(SceneObject.Family family, int type) => GetInt(LineOwedKey[(family, type)]);

    /// <summary>Owes the line of a state, or with 0 settles it and leaves no key.</summary>
    public static void SetObjectLineOwed(SceneObject.Family family, int type, int state)
    {
        if (state == 0)
            Preferences.DeleteKey(LineOwedKey[(family, type)]);
        else
            SetInt(LineOwedKey[(family, type)], state);
    }

    /// <summary>Whether an automatic rule has already brought the object into that state.</summary>
    public static bool GetAutoStateApplied(SceneObject.Family family, int type, int state) =>
        GetBool(AutoStateKey[(family, type, state)]);

    public static void SetAutoStateApplied(SceneObject.Family family, int type, int state, bool applied) =>
        SetBool(AutoStateKey[(family, type, state)], applied);

    /// <summary>
    /// The cast does not check the number: a stored value that matches no member comes back as it
    /// is.
    /// </summary>
    public static Simple.State GetSimpleState(SimpleType type, Simple.State defaultState = Simple.State.None) =>
        (Simple.State)GetObjectState(SceneObject.Family.Simple, (int)type, (int)defaultState);

    public static void SetSimpleState(SimpleType type, Simple.State state) =>
        SetObjectState(SceneObject.Family.Simple, (int)type, (int)state);

    public static Portal.State GetPortalState(PortalType type, Portal.State defaultState = Portal.State.None) =>
        (Portal.State)GetObjectState(SceneObject.Family.Portal, (int)type, (int)defaultState);

    public static void SetPortalState(PortalType type, Portal.State state) =>
        SetObjectState(SceneObject.Family.Portal, (int)type, (int)state);

    public static Puzzle.State GetPuzzleState(PuzzleType type, Puzzle.State defaultState = Puzzle.State.None) =>
        (Puzzle.State)GetObjectState(SceneObject.Family.Puzzle, (int)type, (int)defaultState);

    public static void SetPuzzleState(PuzzleType type, Puzzle.State state) =>
        SetObjectState(SceneObject.Family.Puzzle, (int)type, (int)state);

    public static Collectable.State GetCollectableState(
        CollectableType type,
        Collectable.State defaultState = Collectable.State.None
    ) => (Collectable.State)GetObjectState(SceneObject.Family.Collectable, (int)type, (int)defaultState);

    /// <summary>Stores the state. An item that has just been collected also joins the end of the inventory and is announced.</summary>
    public static void SetCollectableState(CollectableType type, Collectable.State state)
    {
        // Must be read before the write below; afterwards the old state would equal the new one
        // and no item would ever count as just collected.
        var before = GetCollectableState(type);
        SetInt(StateKey[(SceneObject.Family.Collectable, (int)type)], (int)state);
        // Storing Collected again changes neither the order nor the alerts. An item that left that
        // state and returns to it counts as newly collected.
        if (state != Collectable.State.Collected || before == Collectable.State.Collected)
            return;

        var history = GetCollectableHistory();
        // Removing first keeps an item from being listed twice when it is collected again: with A,
        // B, C stored, collecting A gives B, C, A.
        history.Remove(type);
        history.Add(type);
        SetCollectableHistory(history);
        // Comes after the state and the history are stored, so a scene that reads them finds the
        // new item. With no app delegate both calls are skipped and only the save changes; with no
        // current scene the alert is still added.
        AppDelegate.InstanceOrNull?.currentScene?.refreshInventoryCollectables(type);
        AppDelegate.InstanceOrNull?.addEventAlert(new AppDelegate.EventAlertData(type, true));
    }

    /// <summary>
    /// Ordered from the earliest collected to the latest. The list is built anew at each call, so
    /// changes to it count only once passed to the setter.
    /// </summary>
    public static List<CollectableType> GetCollectableHistory() =>
        [.. GetIntArray("CollectableHistory").Select(value => (CollectableType)value)];

    public static void SetCollectableHistory(IEnumerable<CollectableType> values) =>
        SetIntArray("CollectableHistory", [.. values.Select(type => (int)type)]);

    public static bool GetAutoStateAppliedSimple(SimpleType type, Simple.State state) =>
        GetAutoStateApplied(SceneObject.Family.Simple, (int)type, (int)state);

    public static void SetAutoStateAppliedSimple(SimpleType type, Simple.State state, bool applied) =>
        SetAutoStateApplied(SceneObject.Family.Simple, (int)type, (int)state, applied);

    public static bool GetAutoStateAppliedPortal(PortalType type, Portal.State state) =>
        GetAutoStateApplied(SceneObject.Family.Portal, (int)type, (int)state);

    public static void SetAutoStateAppliedPortal(PortalType type, Portal.State state, bool applied) =>
        SetAutoStateApplied(SceneObject.Family.Portal, (int)type, (int)state, applied);

    public static bool GetAutoStateAppliedPuzzle(PuzzleType type, Puzzle.State state) =>
        GetAutoStateApplied(SceneObject.Family.Puzzle, (int)type, (int)state);

    public static void SetAutoStateAppliedPuzzle(PuzzleType type, Puzzle.State state, bool applied) =>
        SetAutoStateApplied(SceneObject.Family.Puzzle, (int)type, (int)state, applied);

    public static bool GetAutoStateAppliedCollectable(CollectableType type, Collectable.State state) =>
        GetAutoStateApplied(SceneObject.Family.Collectable, (int)type, (int)state);

    public static void SetAutoStateAppliedCollectable(CollectableType type, Collectable.State state, bool applied) =>
        SetAutoStateApplied(SceneObject.Family.Collectable, (int)type, (int)state, applied);

    /// <summary>The start of a puzzle's keys. The coffee table counts each of its sub-puzzles apart.</summary>
    public static string GetPuzzlePrefix(PuzzleType type) =>
        type == PuzzleType.Loungeroom_CoffeeTable
            ? CoffeeTablePrefix[PuzzleCoffeeTable.CurrentPuzzle]
            : PuzzlePrefix[type];

    /// <summary>
    /// The stage is looked up at the moment of the call, so for the coffee table this is the count
    /// of the current sub-puzzle only.
    /// </summary>
    public static int GetPuzzleAttempts(PuzzleType type) => GetInt(PuzzleAttemptsKey[GetPuzzlePrefix(type)]);

    /// <summary>
    /// Replaces the count and does not add to it. A caller that counts up must read and write
    /// within the same coffee table stage, or one stage's count lands on another.
    /// </summary>
    public static void SetPuzzleAttempts(PuzzleType type, int count) =>
        SetInt(PuzzleAttemptsKey[GetPuzzlePrefix(type)], count);

    public static int GetPuzzleFails(PuzzleType type) => GetInt(PuzzleFailsKey[GetPuzzlePrefix(type)]);

    public static void SetPuzzleFails(PuzzleType type, int count) =>
        SetInt(PuzzleFailsKey[GetPuzzlePrefix(type)], count);

    /// <summary>Whether the puzzle was solved with its closing sequence still to end. Only a change is stored.</summary>
    public static bool GetPuzzleCompletionQueued(PuzzleType type) => GetBool(PuzzleCompletionQueuedKey[type]);

    public static void SetPuzzleCompletionQueued(PuzzleType type, bool queued)
    {
        // Clearing a flag that already reads as false writes nothing, so a puzzle that was never
        // queued gains no key.
        if (queued != GetPuzzleCompletionQueued(type))
            SetBool(PuzzleCompletionQueuedKey[type], queued);
    }

    /// <summary>
    /// The stored key says only UsedCount; wrong uses are counted apart, under a key of their own.
    /// </summary>
    public static int GetCollectableUsedCorrectlyCount(CollectableType type) => GetInt(CollectableUsedCountKey[type]);

    public static void SetCollectableUsedCorrectlyCount(CollectableType type, int count) =>
        SetInt(CollectableUsedCountKey[type], count);

    public static int GetCollectableUsedIncorrectlyCount(CollectableType type) =>
        GetInt(CollectableUsedIncorrectlyCountKey[type]);

    public static void SetCollectableUsedIncorrectlyCount(CollectableType type, int count) =>
        SetInt(CollectableUsedIncorrectlyCountKey[type], count);
}
