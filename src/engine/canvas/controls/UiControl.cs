namespace Zenmark.Engine;

/// <summary>The colours by which a control's image is multiplied. Highlighted is for one that is hovered or selected.</summary>
public readonly record struct Tints(Colour Normal, Colour Highlighted, Colour Pressed, Colour Disabled)
{
    public static readonly Tints Usual = new(
        Colour.White,
        Colour.White * 1.15f,
        Colour.White * 0.78f,
        Colour.White.WithAlpha(0.5f)
    );
    public static readonly Tints None = new(Colour.White, Colour.White, Colour.White, Colour.White);
}

/// <summary>Where the arrow keys lead from a control: if explicit, along these links only; otherwise to the nearest control.</summary>
public readonly record struct NavigationLinks(
    bool Explicit = false,
    UiControl? Up = null,
    UiControl? Down = null,
    UiControl? Left = null,
    UiControl? Right = null
);

/// <summary>Something to press or select. Its whole rectangle takes the pointer, and it works while game time stands still.</summary>
public abstract class UiControl : UiElement, IPointerListener
{
    const float FadeSeconds = 0.08f;
    const float StaleSeconds = 0.5f;
    const float KeyPressSeconds = 0.1f;

    bool hovered;
    bool held;
    float pressedUntil;
    float drawnAt;
    (Colour From, Colour To, float Since)? fade;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether arrows and clicks select it; not so for a tap area that covers the screen.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>The image that shows its state, on its node or below; by default its node's own.</summary>
    public UiImage? Image
    {
        get => field ?? Node?.Get<UiImage>();
        set;
    }

    public Tints Tints { get; set; } = Tints.Usual;
    public NavigationLinks Links { get; set; }

    /// <summary>Shown in place of the image's picture while the pointer is over it.</summary>
    public IPicture? HighlightedPicture { get; set; }
    public IPicture? PressedPicture { get; set; }

    /// <summary>On screen, and interactable along with every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    internal override bool StopsPointer => true;

    internal IPicture? StatePicture =>
        !IsUsable ? null : (IsPressed ? PressedPicture : null) ?? (hovered ? HighlightedPicture : null);

    /// <summary>Worked out only when drawn, so that a control costs nothing in a step.</summary>
    internal Colour Tint
    {
        get
        {
            var target =
                !IsUsable ? Tints.Disabled
                : IsPressed ? Tints.Pressed
                : hovered || Ui.Selected == Node ? Tints.Highlighted
                : Tints.Normal;
            // Not drawn for a while, so there is no earlier tint for the eye to fade from.
            if (Clock.RealTime - drawnAt > StaleSeconds)
                fade = null;
            drawnAt = Clock.RealTime;
            var (from, to, since) = fade ??= (target, target, 0);
            float progress = (Clock.RealTime - since) / FadeSeconds;
            var now = progress >= 1 || from == to ? to : Colour.Lerp(from, to, progress);
            if (to != target)
                fade = (now, target, Clock.RealTime - Clock.StepSeconds);
            return now;
        }
    }

    bool IsPressed => (held && hovered) || Clock.RealTime < pressedUntil;

    public void Select() => Ui.Selected = Node;

    public virtual void OnPointer(PointerEvent e)
    {
        if (e.Action is PointerAction.Enter or PointerAction.Exit)
            hovered = e.Action == PointerAction.Enter;
        else if (e.Action is PointerAction.Down or PointerAction.Up)
            held = e.Action == PointerAction.Down;
        else if (IsUsable)
            Activate();
    }

    public override void OnSwitchedOff() => (hovered, held, fade) = (false, false, null);

    internal void Submit()
    {
        if (!IsUsable)
            return;
        pressedUntil = Clock.RealTime + KeyPressSeconds;
        Activate();
    }

    /// <summary>Whether it uses an arrow key itself instead of letting the selection move on.</summary>
    internal virtual bool TakesArrow(Vector2 direction) => false;

    private protected virtual void Activate() { }
}
