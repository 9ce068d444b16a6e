namespace Zenmark.Engine;

/// <summary>The mouse, fingers, keys and controllers as they stand in this step. Positions are in pixels from the bottom left.</summary>
public static class Input
{
    static readonly PerRun<InputState> State = new(() => new());

    public static InputQueue Queue => State.Value.Queue;

    public static bool MousePresent => true;
    public static Vector2 MousePosition => State.Value.MousePosition;

    /// <summary>Notches that the wheel turned in this step; y is positive away from the player.</summary>
    public static Vector2 Scroll => State.Value.Scroll;

    /// <summary>True once the platform reports a touch screen, or a finger has touched one.</summary>
    public static bool TouchSupported
    {
        get => State.Value.TouchSupported;
        set => State.Value.TouchSupported = value;
    }

    public static bool StylusSupported
    {
        get => State.Value.StylusSupported;
        set => State.Value.StylusSupported = value;
    }

    /// <summary>The fingers in the order they landed. A lifted finger is listed for one last step.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Value.Touches;

    public static ReadOnlySpan<ControllerPlayer> Players => State.Value.Players;

    public static bool WentDown(Controls controls) => State.Value.WentDown.Overlaps(controls);

    /// <summary>
    /// The step whose picture was on the screen when the last press or finger's landing was made: a slow window may
    /// have put up the next one by the time it is read.
    /// </summary>
    public static long PressSeenFrame => State.Value.PressSeen is > 0 and var seen ? seen : Clock.ShownFrame;

    /// <summary>Real seconds since the world was as the picture on which the last press was made shows it.</summary>
    public static float SincePressSeen => (Clock.Frame - PressSeenFrame) * Clock.StepSeconds;

    public static bool IsHeld(Controls controls) => State.Value.Held.Overlaps(controls);

    public static bool WentUp(Controls controls) => State.Value.WentUp.Overlaps(controls);

    public static bool WentDown(string button) => WentDown(Buttons.Bound(button));

    public static bool IsHeld(string button) => IsHeld(Buttons.Bound(button));

    public static bool WentUp(string button) => WentUp(Buttons.Bound(button));

    /// <summary>Hides a button's going down or up in this step from whoever asks later.</summary>
    public static void ConsumeThisStep(string button) => State.Value.ConsumeThisStep(Buttons.Bound(button));

    internal static void Advance() => State.Value.Advance();
}
