/*
 * Picks a button's normal and highlighted picture by whether it is on or off, both through Choose,
 * while the State setter reports changes through Change.
 */
namespace Zenmark.Game;

/// <summary>The pictures of a button that is either on or off.</summary>
public sealed class ButtonStateToggle : ButtonStateBase
{
    public enum ToggleState
    {
        /// <summary>
        /// Starting at None rather than Off means that even a first setting to Off counts as a
        /// change and reaches the listeners.
        /// </summary>
        None = 0,
        Off = 1,
        On = 2,
    }

    public IPicture? toggleOffNormal;
    public IPicture? toggleOffHighlighted;
    public IPicture? toggleOnNormal;
    public IPicture? toggleOnHighlighted;

    ToggleState state;

    public ToggleState State
    {
        get => state;
        set => Change(ref state, value);
    }

    public override IPicture? GetNormalSprite() => Choose(toggleOnNormal, toggleOffNormal);

    public override IPicture? GetHighlightedSprite() => Choose(toggleOnHighlighted, toggleOffHighlighted);

    IPicture? Choose(IPicture? on, IPicture? off) =>
        state switch
        {
            ToggleState.On => on,
            ToggleState.Off => off,
            _ => NoStateYet(),
        };
}
