namespace Zenmark.Engine;

/// <summary>What all canvases share: the one selection, and the way that the pointer reaches their controls.</summary>
public static class Ui
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>The control that keys and controllers act on. One that is switched off or destroyed is no longer selected.</summary>
    public static Node? Selected
    {
        get => state.Value.Selected is { IsGone: false, IsActive: true } node ? node : null;
        set => state.Value.Selected = value;
    }

    internal static List<Canvas> Canvases => Running<Canvas>.All;

    internal static Pointer Pointer => state.Value.Pointer;

    /// <summary>The node that would get a click at a pixel, counted from the bottom left.</summary>
    public static Node? NodeAt(Vector2 pixel)
    {
        var shown = OnScreen();
        int index = IndexAt(shown, pixel);
        if (index < 0)
            return null;
        var node = shown[index].Element.Node;
        return (node.FindAbove<IPointerListener>() as Component)?.Node ?? node;
    }

    /// <summary>Tells a node's listeners of a pointer action as if it had happened in the middle of the node.</summary>
    public static void Send(Node node, PointerAction action) =>
        Send(node, new PointerEvent(action, Flat.Around(UiRect.AreaOf(node), Flat.Of(node)).Centre));

    internal static void Send(Node? node, PointerEvent happening)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerListener listener and Component { IsRunning: true })
                Runtime.Guard((listener, happening), static call => call.listener.OnPointer(call.happening));
        }
    }

    /// <summary>The elements back to front, in a list that the next call reuses.</summary>
    internal static List<Shown> OnScreen()
    {
        Shown.Collect(state.Value.Shown);
        return state.Value.Shown;
    }

    /// <summary>
    /// Lets go of the elements last found on the screen, as a scene goes: the list would hold them, and through them the
    /// whole of the scene, until the interface is next painted.
    /// </summary>
    internal static void ForgetOnScreen() => state.Value.Shown.Clear();

    internal static int IndexAt(List<Shown> shown, Vector2 pixel)
    {
        int index = shown.Count - 1;
        while (index >= 0 && !shown[index].StopsPointerAt(pixel))
            index--;
        return index;
    }

    internal static void Advance()
    {
        var now = state.Value;
        foreach (var canvas in Canvases)
            canvas.KeepFitted();
        // Forgotten for good, so that it does not come back when its panel is next shown.
        now.Selected = Selected;

        now.Pointer.Advance();
        Runtime.Guard(now.Router, static router => router.Follow(Pointer));
        if (Selected?.Get<UiControl>() is { } control)
            Runtime.Guard(control, Navigation.Follow);
    }

    sealed class State
    {
        public readonly List<Shown> Shown = [];
        public readonly Pointer Pointer = new();
        public readonly PointerRouter Router = new();
        public Node? Selected;
    }
}
