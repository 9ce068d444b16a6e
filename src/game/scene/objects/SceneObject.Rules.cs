namespace Zenmark.Game;

// The automatic rules: entry i of these arrays says which stored state of which other object brings about state i.
public abstract partial class SceneObject
{
    public enum ValidationState
    {
        None = 0,
        Valid = 1,
        Incomplete = 2,
        Invalid = 3,
    }

    /// <summary>Per-state arrays have an entry for every state but None.</summary>
    public const int StateEntries = 4;

    public ValidationState[] stateValidReferences = [];
    public Family[] stateFamilies = new Family[StateEntries];
    public CollectableType[] stateCollectableTypes = new CollectableType[StateEntries];
    public Collectable.State[] stateCollectableStates = new Collectable.State[StateEntries];
    public PortalType[] statePortalTypes = new PortalType[StateEntries];
    public Portal.State[] statePortalStates = new Portal.State[StateEntries];
    public PuzzleType[] statePuzzleTypes = new PuzzleType[StateEntries];
    public Puzzle.State[] statePuzzleStates = new Puzzle.State[StateEntries];
    public SimpleType[] stateSimpleTypes = new SimpleType[StateEntries];
    public Simple.State[] stateSimpleStates = new Simple.State[StateEntries];

    public bool areAllReferencesValid() =>
        isCurrentStateValid()
        && isDefaultStateValid()
        && Array.TrueForAll(stateValidReferences, verdict => verdict == ValidationState.Valid);

    /// <summary>A watched object that was never written reads None here, whatever state it starts in.</summary>
    private protected bool RuleIsMet(int entry) =>
        stateFamilies[entry] switch
        {
            Family.Collectable => UserPrefs.GetCollectableState(stateCollectableTypes[entry])
                == stateCollectableStates[entry],
            Family.Portal => UserPrefs.GetPortalState(statePortalTypes[entry]) == statePortalStates[entry],
            Family.Puzzle => UserPrefs.GetPuzzleState(statePuzzleTypes[entry]) == statePuzzleStates[entry],
            Family.Simple => UserPrefs.GetSimpleState(stateSimpleTypes[entry]) == stateSimpleStates[entry],
            _ => false,
        };
}
