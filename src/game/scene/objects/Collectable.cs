/*
 * Answers taps on an item with a state change or a line of text. A tap that passes inputEnabled
 * reaches inputBegan, which speaks the locked line or sets Collected; the base class's setter then
 * stores and shows the state and calls back into AnnounceState for its line. Dropped items are
 * handled in the base class, using the defaults set in the constructor.
 */
namespace Zenmark.Game;

/// <summary>An item lying in a location, which a tap puts into the inventory.</summary>
public partial class Collectable : FamilyObject<Collectable.State>
{
    /// <summary>
    /// Saves hold these numbers, and the base class finds Locked by its place in ascending order,
    /// index 3, so a new value below 25 would break unlocking.
    /// </summary>
    public enum State
    {
        None = 0,
        Hidden = 10,
        Normal = 20,
        Locked = 25,
        Collected = 30,
    }

    public enum CollectableEvent
    {
        None = 0,
        OnTapLocked = 5,
        OnStateChangeHidden = 10,
        OnStateChangeNormal = 20,
        OnStateChangeLocked = 30,
        OnStateChangeCollected = 40,
    }

    public Collectable()
    {
        family = Family.Collectable;
        defaultState = State.Normal;
        // Unlocking only frees the item: Normal still needs a tap to become Collected.
        unlockChangesToState = State.Normal;
    }

    /// <summary>
    /// A locked item takes touch only if it has some answer: an override, an unlocking item or a
    /// line.
    /// </summary>
    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        base.inputEnabled(inputEnabledMode)
        && state switch
        {
            State.Normal => true,
            State.Locked => skipExtraChecksLocked()
                || unlocksWithCollectable != CollectableType.None
                || Says(sceneObjectText?.collectableOnTapLocked),
            _ => false,
        };

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Locked)
            onCollectableEvent(CollectableEvent.OnTapLocked);
        else if (state == State.Normal)
            state = State.Collected;
        return true;
    }

    public virtual bool skipExtraChecksLocked() => false;

    /// <summary>
    /// Without a text object this gives false, so the base class records no owed line.
    /// </summary>
    public bool onCollectableEvent(CollectableEvent collectableEvent, float textDelay = 0, Action? settled = null) =>
        sceneObjectText?.onCollectableEvent(collectableEvent, textDelay, settled) ?? false;

    public string getCustomCollectableText(int type) => CustomLine(type, UserPrefs.GetLanguage());

    public string getCustomCollectableText(int type, SceneObjectText.Language language) => CustomLine(type, language);

    private protected override int identityValue => (int)collectableType;

    private protected override bool AnnounceState(State value, float lineDelay, bool owed, Action settled)
    {
        var change = value switch
        {
            State.Hidden => CollectableEvent.OnStateChangeHidden,
            State.Normal => CollectableEvent.OnStateChangeNormal,
            State.Locked => CollectableEvent.OnStateChangeLocked,
            State.Collected => CollectableEvent.OnStateChangeCollected,
            _ => CollectableEvent.None,
        };
        return onCollectableEvent(change, lineDelay, settled);
    }
}
