using System.Runtime.CompilerServices;

namespace Zenmark.Game;

/// <summary>What the four families do alike, each with its own states: storing them, following rules and taking items.</summary>
public abstract class FamilyObject<TState> : SceneObject
    where TState : struct, Enum
{
    // Every family lists None, Hidden, its working state, Locked and its final state, in that order.
    const int LockedIndex = 3;
    static readonly TState[] States = Enum.GetValues<TState>();
    internal static readonly int[] StateValues = Array.ConvertAll(States, ValueOf);

    /// <summary>The state while nothing is stored.</summary>
    public TState defaultState;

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
            Announce(value, owed: false);
            CurrentScene.checkAutoStateChangesInScene();
        }
    }

    public override void Init()
    {
        base.Init();
        refreshState(false);
        int owed = UserPrefs.GetObjectLineOwed(family, identityValue);
        if (owed != 0 && owed != getState())
            UserPrefs.SetObjectLineOwed(family, identityValue, 0);
        else if (owed != 0)
            Tween.DelayedCall(CurrentScene.Node, 0, 0, _ => Announce(state, owed: true));
    }

    // A state's line waits for its animation, which a stop cuts short: the save owes the line until it is on the
    // screen, and the next load says it. The wait is the location's, which showing the thing again does not cut
    // short, and no other line said meanwhile takes its place: only this object's next state's line does.
    void Announce(TState value, bool owed)
    {
        float lineDelay = LineDelay(EntryOf(value));
        int stored = ValueOf(value);
        bool says = AnnounceState(value, lineDelay, owed, Settle);
        // A state with nothing to say owes nothing, and a debt that an older save holds for it is let go.
        if (!says && owed)
            UserPrefs.SetObjectLineOwed(family, identityValue, 0);
        if (lineDelay > 0 && says)
            UserPrefs.SetObjectLineOwed(family, identityValue, stored);

        void Settle()
        {
            if (UserPrefs.GetObjectLineOwed(family, identityValue) == stored)
                UserPrefs.SetObjectLineOwed(family, identityValue, 0);
        }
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
        if (!areAllReferencesValid())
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

    /// <summary>The place of a state among the per-state settings; negative for None.</summary>
    public static int EntryOf(TState state) => Array.IndexOf(StateValues, ValueOf(state)) - 1;

    public override int startEntry
    {
        get => EntryOf(defaultState);
        set => defaultState = States[value + 1];
    }

    public override int unlockEntry
    {
        get => EntryOf(unlockChangesToState);
        set => unlockChangesToState = States[value + 1];
    }

    public Vector3 GetStateLocalPosition(TState state) => Pose(state)?.localPosition ?? default;

    public void SetStateLocalPosition(TState state, Vector3 position) => Pose(state)?.localPosition = position;

    public Vector3 GetStateLocalRotation(TState state) => Pose(state)?.localRotation ?? default;

    public void SetStateLocalRotation(TState state, Vector3 rotation) => Pose(state)?.localRotation = rotation;

    public Vector3 GetStateLocalScale(TState state) => Pose(state)?.localScale ?? default;

    public void SetStateLocalScale(TState state, Vector3 scale) => Pose(state)?.localScale = scale;

    public float GetStateAnimateDelay(TState state) => Pose(state)?.animateDelay ?? 0;

    public void SetStateAnimateDelay(TState state, float seconds) => Pose(state)?.animateDelay = seconds;

    public float GetStateAnimateDuration(TState state) => Pose(state)?.animateDuration ?? 0;

    public void SetStateAnimateDuration(TState state, float seconds) => Pose(state)?.animateDuration = seconds;

    public TweenEaseType GetStateAnimateEase(TState state) => Pose(state)?.animateEase ?? default;

    public void SetStateAnimateEase(TState state, TweenEaseType ease) => Pose(state)?.animateEase = ease;

    /// <summary>The value of the object's member of its family's identity enum, under which the save keeps it.</summary>
    private protected abstract int identityValue { get; }

    // A value that no state has, from a damaged save or a later version's, reads as nothing stored: such an object
    // would show no pose and take no touch, and a door might never open again.
    TState ReadState()
    {
        int stored = UserPrefs.GetObjectState(family, identityValue, ValueOf(defaultState));
        return Unsafe.BitCast<int, TState>(Array.IndexOf(StateValues, stored) >= 0 ? stored : ValueOf(defaultState));
    }

    void WriteState(TState value) => UserPrefs.SetObjectState(family, identityValue, ValueOf(value));

    bool RuleHasFired(TState target) => UserPrefs.GetAutoStateApplied(family, identityValue, ValueOf(target));

    void MarkRuleFired(TState target) => UserPrefs.SetAutoStateApplied(family, identityValue, ValueOf(target), true);

    /// <summary>
    /// Says a state's line after its move, and reports what else it means; when owed, only the line. Gives whether it
    /// has one, and calls <paramref name="settled"/> once the line is on the screen.
    /// </summary>
    private protected abstract bool AnnounceState(TState value, float lineDelay, bool owed, Action settled);

    private protected static bool Says(string? line) => !string.IsNullOrEmpty(line);

    static int ValueOf(TState state) => Unsafe.BitCast<TState, int>(state);

    /// <summary>The asset's pose in a state; none for None.</summary>
    StatePose? Pose(TState state) => (uint)EntryOf(state) < StateEntries ? stateSettings[EntryOf(state)].asset : null;
}
