namespace Zenmark.Engine;

/// <summary>What the game asks of the window that it runs in. The platform reads it after every frame.</summary>
public sealed class AppControl
{
    public string Identifier { get; set; } = "";

    /// <summary>The most pictures to draw in a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool KeepsScreenAwake { get; set; }

    /// <summary>Whether a finger also moves and presses the mouse.</summary>
    public bool TouchesActAsMouse { get; set; }

    public bool CursorVisible { get; set; } = true;

    /// <summary>
    /// Whether the player watches the interface move by itself, as a roll of credits, so that it keeps the display's
    /// rate; otherwise a menu that nobody touches is drawn no more often than whatever else moves by itself.
    /// </summary>
    public bool InterfaceWatched { get; set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Cleared by the platform once it has minimised the window.</summary>
    public bool MinimiseRequested { get; set; }

    public void Quit() => QuitRequested = true;

    public void Minimise() => MinimiseRequested = true;
}
