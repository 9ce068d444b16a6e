namespace Zenmark.Game;

/// <summary>
/// Marks a part that moves only to be looked at, a fan's blades, a fire's tongues, running water, a lamp that flashes or
/// a head that sweeps: in a close-up whose player watches what it belongs to, it is the camera's scenery, drawn in
/// turns with the rest of the view's life. While a sequence holds the location it is watched like everything else, and
/// while it is disabled it is watched as what it belongs to is: a screen that rolls by itself but now and then shows a
/// clue that is read as it flashes.
/// </summary>
public sealed class Ambient : Component
{
    /// <summary>
    /// Only its colours are looked at: a piece that the player slides, which glows to say where it goes, is watched as it
    /// moves and is life only as it glows.
    /// </summary>
    public bool OnlyColours { get; init; }
}
