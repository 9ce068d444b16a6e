namespace Zenmark.Engine;

/// <summary>A player as the controller mapping sees one: named actions and axes. All controllers drive the one player.</summary>
public sealed class ControllerPlayer
{
    readonly InputState state;

    internal ControllerPlayer(InputState state) => this.state = state;

    public bool WentDown(string action) => state.WentDown.Overlaps(Mapped(action));

    public bool IsHeld(string action) => state.Held.Overlaps(Mapped(action));

    public bool WentUp(string action) => state.WentUp.Overlaps(Mapped(action));

    /// <summary>The lean of "Cursor Horizontal" or "Cursor Vertical", -1 to 1.</summary>
    public float Axis(string name) =>
        name switch
        {
            "Cursor Horizontal" => state.Stick.X,
            "Cursor Vertical" => state.Stick.Y,
            _ => throw new ArgumentException($"No axis is named \"{name}\".", nameof(name)),
        };

    static Controls Mapped(string action) => Buttons.Bound(action) & Controls.AnyPadButton;
}
