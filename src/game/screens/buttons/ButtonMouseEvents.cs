/*
 * Looks up the UiButton on its own node when created, then turns each pointer event into a call of
 * the one callback that matches its action, passing that button along. Callers set the callbacks
 * they want; teardown clears them all.
 */
namespace Zenmark.Game;

/// <summary>Passes what the pointer does to a button on to whoever asks.</summary>
public sealed class ButtonMouseEvents : Component, IPointerListener
{
    public delegate void PointerEventDelegate(UiButton? button, PointerEvent eventData);

    UiButton? btn;

    public PointerEventDelegate? onPointerEnter { get; set; }
    public PointerEventDelegate? onPointerExit { get; set; }
    public PointerEventDelegate? onPointerClick { get; set; }
    public PointerEventDelegate? onPointerDown { get; set; }
    public PointerEventDelegate? onPointerUp { get; set; }

    public override void OnInstanceCreated()
    {
        btn = Node.Get<UiButton>();
        if (btn == null)
            Log.Error("Expected that ButtonMouseOver is only to be used on game objects with a Button component.");
    }

    public override void OnTeardown() =>
        onPointerEnter = onPointerExit = onPointerClick = onPointerDown = onPointerUp = null;

    public void OnPointer(PointerEvent pointer)
    {
        // A callback nobody has set, or an action not listed here, gives null and the event is
        // dropped. The button passed on is null if the node had none.
        var callback = pointer.Action switch
        {
            PointerAction.Enter => onPointerEnter,
            PointerAction.Exit => onPointerExit,
            PointerAction.Down => onPointerDown,
            PointerAction.Up => onPointerUp,
            PointerAction.Click => onPointerClick,
            _ => null,
        };
        callback?.Invoke(btn, pointer);
    }
}
