namespace Zenmark.World;

/// <summary>The outline round a control that is under the mouse, or has the focus of keys or a controller.</summary>
sealed class Halo(UiControl control, Node outline) : Component, IPointerListener
{
    bool hovered;

    public void OnPointer(PointerEvent e)
    {
        if (e.Action is PointerAction.Enter or PointerAction.Exit)
            hovered = e.Action == PointerAction.Enter;
    }

    public override void OnSwitchedOff() => hovered = false;

    public override void OnAfterFrame() =>
        outline.On = (AppDelegate.CursorSupported ? Ui.Selected == Node : hovered) && control.IsUsable;
}
