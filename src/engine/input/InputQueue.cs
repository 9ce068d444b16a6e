namespace Zenmark.Engine;

/// <summary>
/// What the player did, in order, waiting for the steps that will show it. A window or a test feeds it.
/// Positions are in pixels from the bottom left.
/// </summary>
public sealed class InputQueue
{
    internal enum Kind
    {
        Mouse,
        Press,
        Release,
        Finger,
        Scroll,
        Stick,
    }

    /// <param name="Seen">
    /// For a press or a finger's landing, the step whose picture was on the screen when it was made, where the window
    /// knows; otherwise 0.
    /// </param>
    internal readonly record struct Entry(
        Kind Kind,
        Controls Controls = default,
        Vector2 Value = default,
        Touch Touch = default,
        long Seen = 0
    );

    internal Queue<Entry> Entries { get; } = new();

    /// <summary>How many steps are still to come before the next picture, if a window runs several together.</summary>
    internal int StepsToShare { get; set; }

    public bool IsEmpty => Entries.Count == 0;

    /// <summary>
    /// Hands the pointer's moves out evenly among the steps that run before the next picture, rather than all to the
    /// first: what is dragged then goes the way the hand went, even when drawing is slow, and what it pulls along keeps up.
    /// </summary>
    public void SpreadMovesOver(int steps) => StepsToShare = steps;

    public void MoveMouse(Vector2 position) => Entries.Enqueue(new(Kind.Mouse, Value: position));

    public void Press(Controls controls) => Set(controls, down: true);

    public void Release(Controls controls) => Set(controls, down: false);

    /// <param name="seen">For a press, the step whose picture was on the screen as it was made, if the window knows.</param>
    public void Set(Controls controls, bool down, long seen = 0) =>
        Entries.Enqueue(new(down ? Kind.Press : Kind.Release, controls, Seen: down ? seen : 0));

    /// <summary>A press and its release, which will get a step each.</summary>
    public void Click(Controls controls)
    {
        Press(controls);
        Release(controls);
    }

    /// <param name="seen">For a landing, the step whose picture was on the screen as it was made, if the window knows.</param>
    public void Finger(int id, TouchPhase phase, Vector2 position, float pressure = 1, long seen = 0) =>
        Entries.Enqueue(
            new(Kind.Finger, Touch: new(id, phase, position, pressure), Seen: phase == TouchPhase.Began ? seen : 0)
        );

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public void Scroll(Vector2 notches) => Entries.Enqueue(new(Kind.Scroll, Value: notches));

    /// <summary>The lean of the controller's stick, -1 to 1 with y up.</summary>
    public void LeanStick(Vector2 lean) => Entries.Enqueue(new(Kind.Stick, Value: lean));
}
