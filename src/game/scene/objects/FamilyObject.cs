using System.Runtime.CompilerServices;

namespace Zenmark.Game;

/// <summary>What the four families do alike, each with its own states: storing them, following rules and taking items.</summary>
public abstract class FamilyObject<TState> : SceneObject
    where TState : struct, Enum
{
    // Every family lists None, Hidden, its working state, Locked and its final state, in that order.
    const int LockedIndex = 3;
    static readonly TState[] States = Enum.GetValues<TState>();
    static readonly int[] StateValues = Array.ConvertAll(States, ValueOf);

    /// <summary>The state while nothing is stored.</summary>
    public TState defaultState;
    public CollectableType unlocksWithCollectable;

    /// <summary>With None the item is still right, but changes nothing.</summary>
    public TState unlockChangesToState;

    /// <summary>The stored state. Setting another stores it, shows it, speaks its line and lets the location's rules run.</summary>
    public TState state
    {
        get => ReadState();
        set
        {
            if (ValueOf(value) == getState())
                return;

            WriteState(value);
            refreshState(true);
            AnnounceState(value, LineDelay(EntryOf(value)));
            CurrentScene.checkAutoStateChangesInScene();
        }
    }

    public override void Init()
    {
        base.Init();
        refreshState(false);
    }

    public override int getState() => ValueOf(state);

    public override string[] getStateNames() => Enum.GetNames<TState>();

    public override int[] getStateValues() => StateValues;

    public override bool isCurrentStateValid() => IsValidType(state);

    public override bool isDefaultStateValid() => IsValidType(defaultState);

    public override void sceneWillExit() { }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta) { }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) { }

    public override void checkAutoStateChanges()
    {
        if (stateFamilies.Length == 0 || !areAllReferencesValid())
            return;

        for (int entry = 0; entry < StateEntries; entry++)
        {
            var target = States[entry + 1];
            if (!RuleIsMet(entry) || RuleHasFired(target))
                continue;

            MarkRuleFired(target);
            state = target;
        }
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable == CollectableType.None)
            return false;

        bool locked = getState() == StateValues[LockedIndex];
        bool unlocks = locked && withCollectable == unlocksWithCollectable;
        bool right = unlocks || (locked && getCustomUnlockWithCollectables().Contains(withCollectable));
        if (!useCollectable)
            return right;

        if (unlocks && ValueOf(unlockChangesToState) != 0)
            state = unlockChangesToState;

        if (right)
            CurrentScene.inventoryUsedCorrectly(withCollectable);
        else
            CurrentScene.inventoryUsedIncorrectly(withCollectable, this);
        return right;
    }

    /// <summary>The place of a state in the per-state arrays; negative for None.</summary>
    public static int EntryOf(TState state) => Array.IndexOf(StateValues, ValueOf(state)) - 1;

    public Vector3 GetStateLocalPosition(TState state) => Entry(stateLocalPositions, state);

    public void SetStateLocalPosition(TState state, Vector3 position) => SetEntry(stateLocalPositions, state, position);

    public Vector3 GetStateLocalRotation(TState state) => Entry(stateLocalRotations, state);

    public void SetStateLocalRotation(TState state, Vector3 rotation) => SetEntry(stateLocalRotations, state, rotation);

    public Vector3 GetStateLocalScale(TState state) => Entry(stateLocalScales, state);

    public void SetStateLocalScale(TState state, Vector3 scale) => SetEntry(stateLocalScales, state, scale);

    public float GetStateAnimateDelay(TState state) => Entry(stateChangeAnimateDelay, state);

    public void SetStateAnimateDelay(TState state, float seconds) => SetEntry(stateChangeAnimateDelay, state, seconds);

    public float GetStateAnimateDuration(TState state) => Entry(stateChangeAnimateDuration, state);

    public void SetStateAnimateDuration(TState state, float seconds) =>
        SetEntry(stateChangeAnimateDuration, state, seconds);

    public TweenEaseType GetStateAnimateEase(TState state) => Entry(stateChangeAnimateEase, state);

    public void SetStateAnimateEase(TState state, TweenEaseType ease) => SetEntry(stateChangeAnimateEase, state, ease);

    private protected abstract TState ReadState();

    private protected abstract void WriteState(TState value);

    private protected abstract bool RuleHasFired(TState target);

    private protected abstract void MarkRuleFired(TState target);

    private protected abstract void AnnounceState(TState value, float lineDelay);

    private protected static bool Says(string? line) => !string.IsNullOrEmpty(line);

    static int ValueOf(TState state) => Unsafe.BitCast<TState, int>(state);

    static T Entry<T>(T[] entries, TState state)
        where T : struct => entries.ElementAtOrDefault(EntryOf(state));

    static void SetEntry<T>(T[] entries, TState state, T value)
    {
        if ((uint)EntryOf(state) < entries.Length)
            entries[EntryOf(state)] = value;
    }
}
