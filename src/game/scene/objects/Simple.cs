/*
 * Drives a prop whose taps can say a line, change its state, or both. inputEnabled decides whether
 * the current state takes a touch, and inputBegan asks for the tap's line and then sets the state
 * chosen for it. AnnounceState turns a state into the event for its line. Both kinds of line pass
 * through onSimpleEvent to the prop's text object, if it has one.
 */
namespace Zenmark.Game;

/// <summary>A prop that answers taps and items: a drawer, a switch, a cover, a note.</summary>
public class Simple : FamilyObject<Simple.State>
{
    public enum State
    {
        None = 0,
        Hidden = 10,
        Normal = 20,
        Locked = 30,
        Activated = 40,
    }

    public enum SimpleEvent
    {
        None = 0,
        OnTapNormal = 5,
        OnTapLocked = 10,
        OnTapActivated = 20,
        OnStateChangeHidden = 30,
        OnStateChangeNormal = 40,
        OnStateChangeLocked = 50,
        OnStateChangeActivated = 60,
    }

    /// <summary>
    /// State.None, which an unset field holds, means that a tap in that state changes nothing;
    /// inputEnabled then needs another reason to take the touch.
    /// </summary>
    public State tappingNormalChangesToState;
    public State tappingActivatedChangesToState;
    public State tappingLockedChangesToState;

    public Simple()
    {
        family = Family.Simple;
        defaultState = State.Normal;
        unlockChangesToState = State.Normal;
    }

    /// <summary>With nothing to say or do in its state, a prop lets the touch through to what lies behind it.</summary>
    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        base.inputEnabled(inputEnabledMode)
        && state switch
        {
            State.Normal => skipExtraChecksNormal()
                || tappingNormalChangesToState != State.None
                || Says(sceneObjectText?.simpleOnTapNormal),
            State.Activated => skipExtraChecksActivated()
                || tappingActivatedChangesToState != State.None
                || Says(sceneObjectText?.simpleOnTapActivated),
            State.Locked => skipExtraChecksLocked()
                || unlocksWithCollectable != CollectableType.None
                || tappingLockedChangesToState != State.None
                || Says(sceneObjectText?.simpleOnTapLocked),
            _ => false,
        };

    /// <summary>
    /// With tappingNormalChangesToState at Activated, a tap in Normal asks for the OnTapNormal line
    /// and sets Activated; the next tap there follows tappingActivatedChangesToState.
    /// </summary>
    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        var (tap, target) = state switch
        {
            State.Normal => (SimpleEvent.OnTapNormal, tappingNormalChangesToState),
            State.Activated => (SimpleEvent.OnTapActivated, tappingActivatedChangesToState),
            State.Locked => (SimpleEvent.OnTapLocked, tappingLockedChangesToState),
            _ => (SimpleEvent.None, State.None),
        };
        // Asked for before the state is set, because a newer line takes the place of an older one:
        // the line of the change must come second to win.
        onSimpleEvent(tap);
        if (target != State.None)
            state = target;
        // True even for None and Hidden, so only inputEnabled keeps those states from taking
        // touches.
        return true;
    }

    // A subclass that handles taps itself returns true from these, to take touches without a tap line or tap change.
    public virtual bool skipExtraChecksNormal() => false;

    public virtual bool skipExtraChecksActivated() => false;

    public virtual bool skipExtraChecksLocked() => false;

    /// <summary>
    /// Without a text object this returns false and leaves settled uncalled.
    /// </summary>
    public bool onSimpleEvent(SimpleEvent simpleEvent, float textDelay = 0, Action? settled = null) =>
        sceneObjectText?.onSimpleEvent(simpleEvent, textDelay, settled) ?? false;

    /// <summary>
    /// Reads the language at each call, so a kept text must be fetched again once the language
    /// changes.
    /// </summary>
    public string getCustomSimpleText(int type) => CustomLine(type, UserPrefs.GetLanguage());

    public string getCustomSimpleText(int type, SceneObjectText.Language language) => CustomLine(type, language);

    private protected override int identityValue => (int)simpleType;

    private protected override bool AnnounceState(State value, float lineDelay, bool owed, Action settled)
    {
        var change = value switch
        {
            State.Hidden => SimpleEvent.OnStateChangeHidden,
            State.Normal => SimpleEvent.OnStateChangeNormal,
            State.Locked => SimpleEvent.OnStateChangeLocked,
            State.Activated => SimpleEvent.OnStateChangeActivated,
            _ => SimpleEvent.None,
        };
        // The result tells the caller whether the text object took up the event, and settled goes
        // along with it.
        return onSimpleEvent(change, lineDelay, settled);
    }
}
