/*
 * Holds what button states share: it finds the node's UiButton, and tells listeners when a
 * subclass's state changes so that they can ask for the pictures anew.
 */
namespace Zenmark.Game;

/// <summary>Gives a button a state that chooses its pictures.</summary>
public abstract class ButtonStateBase : Component
{
    public delegate void StateChanged(ButtonStateBase sender);

    UiButton? button;

    public StateChanged? StateChangeListeners { get; set; }

    public override void OnInstanceCreated()
    {
        button = Node.Get<UiButton>();
        if (button == null)
            Log.Error("ButtonStateBase requires a button component.");
    }

    public UiButton? GetButton() => button;

    public abstract IPicture? GetNormalSprite();

    public abstract IPicture? GetHighlightedSprite();

    protected static IPicture? NoStateYet()
    {
        Log.Info("Button state hasn't been initialised with default value.");
        return null;
    }

    /// <summary>
    /// The field is written before the listeners run, so a picture they ask for already fits the
    /// new state. Setting the same value again calls nobody.
    /// </summary>
    protected void Change<T>(ref T state, T value)
        where T : struct, Enum
    {
        if (state.Equals(value))
            return;

        state = value;
        StateChangeListeners?.Invoke(this);
    }
}
