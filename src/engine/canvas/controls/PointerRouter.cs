namespace Zenmark.Engine;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags of what lies under it.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press on a button may wander, as a share of the screen's height, before it drags what holds the button.</summary>
    const float DragSlack = 0.015f;

    /// <summary>How often a resting pointer looks whether something else has moved under it.</summary>
    const int StepsBetweenLooks = 12;

    Node? hovered;
    Node? pressed;
    IDraggable? grabbed;
    bool dragging;
    Vector2 last;

    public void Follow(Pointer pointer)
    {
        var (from, to) = (last, last = pointer.Position);
        if (
            from != to
            || pointer.WentDown
            || pointer.WentUp
            || !pointer.IsPresent
            || Clock.Frame % StepsBetweenLooks == 0
        )
            Hover(pointer.IsPresent && !dragging && Flat.Screen.Contains(to) ? Ui.NodeAt(to) : null);
        if (Input.Scroll != default)
            hovered?.FindAbove<UiScrollView>()?.Wheel(Input.Scroll);

        if (pointer.WentDown)
            Press();
        else if (pointer.IsHeld)
            Drag(from, pointer.PressedAt);
        else if (pointer.WentUp || pointer.WasCancelled)
            Release(clicks: pointer.WentUp && pressed == hovered);
    }

    void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Send(hovered, PointerAction.Exit);
        Send(hovered = node, PointerAction.Enter);
    }

    void Press()
    {
        pressed = hovered;
        grabbed = pressed?.FindAbove<IDraggable>();
        grabbed?.Grab();
        if (pressed?.Get<UiControl>() is { Navigable: true, IsUsable: true } control)
            control.Select();
        Send(pressed, PointerAction.Down);
    }

    void Drag(Vector2 from, Vector2 pressedAt)
    {
        if (grabbed is not Component { IsRunning: true } holder)
            return;
        if (holder.Node != pressed && !dragging)
        {
            if (Vector2.Distance(last, pressedAt) < DragSlack * Display.Height)
                return;
            Send(pressed, PointerAction.Up);
            (pressed, dragging, from) = (null, true, pressedAt);
        }
        grabbed.Drag(from, last);
    }

    void Release(bool clicks)
    {
        var released = pressed;
        grabbed?.LetGo();
        (pressed, grabbed, dragging) = (null, null, false);
        Send(released, PointerAction.Up);
        if (clicks)
            Send(released, PointerAction.Click);
    }

    void Send(Node? node, PointerAction action) => Ui.Send(node, new PointerEvent(action, last));
}
