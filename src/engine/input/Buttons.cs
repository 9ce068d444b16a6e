namespace Zenmark.Engine;

/// <summary>The named buttons and actions, and the controls that each is bound to.</summary>
public static class Buttons
{
    /// <summary>The device's back key: Esc on a keyboard.</summary>
    public const string HardwareBack = "Android Hardware Back";

    /// <summary>The gesture that steps back out of a view: the right mouse button.</summary>
    public const string Back = "Back";

    public const string Submit = "Submit";
    public const string Up = "Up";
    public const string Down = "Down";
    public const string Left = "Left";
    public const string Right = "Right";

    /// <summary>The controls that move a selection. They repeat while held.</summary>
    public static readonly Controls Directions = Bound(Up) | Bound(Down) | Bound(Left) | Bound(Right);

    public static Controls Bound(string name) =>
        name switch
        {
            HardwareBack => (Controls)Key.Escape | PadButton.East | PadButton.Start,
            Back => (Controls)MouseButton.Right | PadButton.East,
            Submit or "Interact" => (Controls)Key.Enter | Key.Space | PadButton.South,
            Up => (Controls)Key.Up | PadButton.Up,
            Down => (Controls)Key.Down | PadButton.Down,
            Left => (Controls)Key.Left | PadButton.Left,
            Right => (Controls)Key.Right | PadButton.Right,
            "Pause" or "UI Resume" => PadButton.Start,
            "UI Back" => PadButton.East,
            "All Others" => (Controls)PadButton.West | PadButton.North,
            _ => throw new ArgumentException($"No button is named \"{name}\".", nameof(name)),
        };
}
