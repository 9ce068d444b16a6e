/*
 * Records the authored scale of controls and the authored look of buttons, and puts them back when
 * a highlight ends. InitialiseNavigation fills both tables and must run before a control is
 * highlighted, or the highlighted state would be taken for the authored one. The setButtonState
 * methods then read the tables through the getters, which log an error and fall back to a default
 * or to the present look when a control is unknown.
 */
using System.Runtime.CompilerServices;

namespace Zenmark.Game;

// How every control looked when it was authored, so that a highlight can be taken off again.
public partial class CanvasScreenBase
{
    const string NotCaptured =
        "wasn't captured on init, if this button is created after init it needs to be initialised.";

    /// <summary>
    /// State is null for a button without a ButtonStateBase; where there is one, its sprites take
    /// the place of Normal and Highlighted.
    /// </summary>
    sealed record ButtonLook(Colour HighlightedColour, IPicture? Normal, IPicture? Highlighted, ButtonStateBase? State);

    // Shared, because the selection moves between screens. Held by the controls weakly, for a control holds the whole
    // place it is in, long after the place has gone when no other screen is opened.
    static readonly PerRun<ConditionalWeakTable<Node, StrongBox<Vector3>>> controlInitScale = new(() => []);
    static readonly PerRun<ConditionalWeakTable<Node, ButtonLook>> buttonInitLook = new(() => []);

    public void InitialiseNavigation()
    {
        // TryAdd succeeds just once for a node, so a repeated call picks up new controls but
        // neither overwrites a scale that has since grown nor subscribes the listeners twice.
        foreach (var control in (CustomCanvasRoot ?? Node).FindAll<UiControl>(includeInactive: true).ToArray())
            if (controlInitScale.Value.TryAdd(control.Node, new(control.Node.LocalScale)) && control is UiButton button)
                prepare(button);
    }

    public Vector3 GetControlInitScale(Node? control)
    {
        if (control == null)
        {
            Log.Error("Game object is null, sending back a default value.");
            return Vector3.One;
        }

        if (controlInitScale.Value.TryGetValue(control, out var scale))
            return scale.Value;

        Log.Error(
            "Game object's scale wasn't captured on init, if this game object is created after init it needs to be initialised."
        );
        // The present scale makes a reset leave an uncaptured control at the size it has.
        return control.LocalScale;
    }

    public Colour GetButtonInitHighlightedColor(UiButton? button) =>
        lookOf(button, "Button's highlighted color", "Button is null, sending back a default value.")?.HighlightedColour
        ?? Colour.White;

    public IPicture? GetButtonInitSpriteNormal(UiButton? button)
    {
        var look = lookOf(button, "Button's normal sprite");
        // A state's answer is final: if it has no sprite the result is null, not the captured
        // picture, and setButtonStateNormal then leaves the picture alone.
        return look?.State is { } state ? state.GetNormalSprite() : look?.Normal;
    }

    public IPicture? GetButtonInitSpriteHighlighted(UiButton? button)
    {
        var look = lookOf(button, $"{logPrefix} Button's highlighted sprite");
        return look?.State is { } state ? state.GetHighlightedSprite() : look?.Highlighted;
    }

    public void setButtonStateNormal(UiButton button)
    {
        button.Node.LocalScale = GetControlInitScale(button.Node);
        if (GetButtonInitSpriteNormal(button) is { } sprite)
            button.Image?.Picture = sprite;
    }

    public void setButtonStateHighlighted(UiButton button)
    {
        // Without a highlighted picture the tint stays untouched too, and growth in OnEveryFrame
        // is what marks the selection.
        if (GetButtonInitSpriteHighlighted(button) is not { } sprite)
            return;

        button.Image?.Picture = sprite;
        tintHighlight(button, getHighlightedColourForSelected(button.Node));
    }

    static void tintHighlight(UiButton button, Colour colour) =>
        button.Tints = button.Tints with { Highlighted = colour };

    static ButtonLook presentLook(UiButton button, ButtonStateBase? state = null) =>
        new(button.Tints.Highlighted, button.Image?.Picture, button.HighlightedPicture, state);

    static ButtonLook? lookOf(UiButton? button, string wanted, string nullError = "Button is null.")
    {
        if (button == null)
        {
            Log.Error(nullError);
            return null;
        }

        if (buttonInitLook.Value.TryGetValue(button.Node, out var look))
            return look;

        Log.Error($"{wanted} {NotCaptured}");
        // This look isn't stored, so a later request logs the error again and may see a different
        // look.
        return presentLook(button);
    }

    void prepare(UiButton button)
    {
        var state = button.Node.Get<ButtonStateBase>();
        // Must come before the highlight tint is set to white below, as the authored colour is
        // read from here when the pointer enters.
        buttonInitLook.Value.AddOrUpdate(button.Node, presentLook(button, state));
        if (state != null)
        {
            // A state change can swap the sprites while the button is selected, so the picture is
            // chosen again at once.
            state.StateChangeListeners += _ =>
            {
                if (Ui.Selected == button.Node && navigating && state.GetHighlightedSprite() != null)
                    setButtonStateHighlighted(button);
                else
                    setButtonStateNormal(button);
            };
            setButtonStateNormal(button);
        }

        // A button that already has pointer events keeps its own handlers and tint.
        if (button.Node.Get<ButtonMouseEvents>() != null)
            return;

        // Being selected must not look like being under the pointer.
        tintHighlight(button, Colour.White);
        var pointer = button.Node.Add(new ButtonMouseEvents());
        pointer.onPointerEnter = (_, _) => tintHighlight(button, GetButtonInitHighlightedColor(button));
        pointer.onPointerExit = (_, _) => tintHighlight(button, Colour.White);
    }
}
