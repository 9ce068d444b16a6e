/*
 * Handle takes one SDL event at a time and passes what it means to Input.Queue. Mapped buttons go
 * straight there, while each axis event updates one half of the remembered stick and runs Lean on
 * the whole. Lean queues the stick's position and also presses or releases one direction button.
 * The stick and the direction it holds are shared by all open controllers.
 */
using SDL;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>Opens controllers as they are plugged in, and queues their buttons. The left stick also acts as the d-pad.</summary>
sealed unsafe class Gamepads
{
    const float DeadZone = 0.15f;
    /// <summary>
    /// Pressing needs more lean than holding does, so a stick resting near 0.5 does not press and
    /// release over and over.
    /// </summary>
    const float PressLean = 0.6f;
    const float ReleaseLean = 0.4f;

    Vector2 stick;
    PadButton? leaning;

    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Controllers are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            // A button that Known maps to null fails this guard and is ignored.
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP when Known(e.gbutton.Button) is { } button:
                Input.Queue.Set(button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION
                when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                Lean(stick with { X = e.gaxis.value / 32768f });
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION
                when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                Lean(stick with { Y = e.gaxis.value / -32768f });
                break;
        }
    }

    void Lean(Vector2 to)
    {
        stick = to;
        float lean = stick.Length();
        Input.Queue.LeanStick(lean < DeadZone ? Vector2.Zero : stick);
        // A held direction stays until the lean drops below ReleaseLean, so rolling the stick from
        // right to up at full lean keeps Right pressed.
        if (leaning is { } held && lean < ReleaseLean)
        {
            Input.Queue.Release(held);
            leaning = null;
        }
        else if (leaning is null && lean > PressLean)
        {
            var across = stick.X > 0 ? PadButton.Right : PadButton.Left;
            var along = stick.Y > 0 ? PadButton.Up : PadButton.Down;
            // The longer axis wins and a tie goes to the vertical: (0.5, -0.5) leans about 0.71
            // and presses Down.
            leaning = Math.Abs(stick.X) > Math.Abs(stick.Y) ? across : along;
            Input.Queue.Press(leaning.Value);
        }
    }

    static PadButton? Known(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
            _ => null,
        };
}
