namespace Zenmark.Engine;

/// <summary>The mouse, or the first finger while one is down: the interface treats them alike.</summary>
sealed class Pointer
{
    int? finger;
    Vector2 lastMouse = Input.MousePosition;
    bool usesMouse = true;

    public Vector2 Position { get; private set; }
    public Vector2 PressedAt { get; private set; }
    public bool WentDown { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>The press ended without a release that should count, as when the system takes a touch away.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>Whether it points at anything; a lifted finger does not.</summary>
    public bool IsPresent => usesMouse || IsHeld || WentUp;

    public void Advance()
    {
        bool wasHeld = IsHeld;
        (WentDown, WentUp, IsHeld) = (false, false, false);
        if (!FollowFinger(mayBegin: !wasHeld))
            FollowMouse(wasHeld);
        WasCancelled = wasHeld && !IsHeld && !WentUp;
        if (WentDown)
            PressedAt = Position;
    }

    bool FollowFinger(bool mayBegin)
    {
        foreach (var touch in Input.Touches)
        {
            bool begins = mayBegin && touch.Phase == TouchPhase.Began;
            if (!begins && touch.FingerId != finger)
                continue;
            (Position, WentDown, IsHeld, WentUp) = (
                touch.Position,
                begins,
                !touch.IsLifted,
                touch.Phase == TouchPhase.Ended
            );
            finger = IsHeld ? touch.FingerId : null;
            usesMouse = false;
            return true;
        }
        return false;
    }

    void FollowMouse(bool wasHeld)
    {
        WentDown = Input.WentDown(MouseButton.Left);
        IsHeld = WentDown || (wasHeld && Input.IsHeld(MouseButton.Left));
        WentUp = wasHeld && Input.WentUp(MouseButton.Left);
        usesMouse |= WentDown || Input.MousePosition != lastMouse;
        Position = lastMouse = Input.MousePosition;
    }
}
