namespace Zenmark.Game;

// The automatic rules: the rule of a state says which stored state of which other object brings that state about.
public abstract partial class SceneObject
{
    public enum ValidationState
    {
        None = 0,
        Valid = 1,
        Incomplete = 2,
        Invalid = 3,
    }

    /// <summary>Per-state settings have an entry for every state but None.</summary>
    public const int StateEntries = 4;

    static readonly Dictionary<Family, int[]> FamilyStateValues = new()
    {
        [Family.Collectable] = FamilyObject<Collectable.State>.StateValues,
        [Family.Portal] = FamilyObject<Portal.State>.StateValues,
        [Family.Puzzle] = FamilyObject<Puzzle.State>.StateValues,
        [Family.Simple] = FamilyObject<Simple.State>.StateValues,
    };

    public ValidationState[] stateValidReferences = [];

    /// <summary>The values of a family's states, None first.</summary>
    public static int[] StateValuesOf(Family family) => FamilyStateValues[family];

    public bool areAllReferencesValid() =>
        isCurrentStateValid()
        && isDefaultStateValid()
        && Array.TrueForAll(stateValidReferences, verdict => verdict == ValidationState.Valid);

    /// <summary>A watched object that was never written reads None here, whatever state it starts in.</summary>
    private protected bool RuleIsMet(int entry) =>
        stateSettings[entry].rule is { family: not Family.None } rule
        && UserPrefs.GetObjectState(rule.family, rule.type) == rule.state;
}

/// <summary>An object of a family, by the value of its identity, in a state, by the state's value.</summary>
public readonly record struct StateRule(SceneObject.Family family, int type, int state);
