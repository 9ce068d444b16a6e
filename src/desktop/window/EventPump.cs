using SDL;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>Turns the system's events into the engine's input queue, in the order they happened.</summary>
sealed unsafe class EventPump(Window window)
{
    readonly Gamepads gamepads = new();
    readonly List<SDL_FingerID?> fingers = [];

    /// <summary>The steps of the last two pictures put up, and the system's time in nanoseconds as each went up.</summary>
    (long Frame, ulong At) shown,
        shownBefore;

    public bool QuitRequested { get; private set; }

    /// <summary>Set when the system has lost the window's picture; cleared by whoever draws it again.</summary>
    public bool NeedsRedraw { get; set; } = true;

    /// <summary>Sleeps until something happens or the time is up.</summary>
    public static void Wait(double seconds) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(seconds * 1000));

    /// <summary>
    /// Reads what the system has for the queue, with the time each came: said just before a picture goes up, so that
    /// a press made while it was drawn is known to have been aimed at the one before it.
    /// </summary>
    public static void Gather() => SDL_PumpEvents();

    /// <summary>Said as a picture of the present step goes up.</summary>
    public void PictureShown() => (shownBefore, shown) = (shown, (Clock.Frame, SDL_GetTicksNS()));

    /// <summary>
    /// The step whose picture was on the screen at a time of the system's: a press made while the next picture was
    /// still being drawn was aimed at the one before it.
    /// </summary>
    long SeenAt(ulong time) => time >= shown.At ? shown.Frame : shownBefore.Frame;

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                NeedsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when window.Mouse is { } mouse:
                // Positions are kept from the bottom left, and the window may have moved too: the pointer has moved in them.
                MoveMouse(mouse.X, mouse.Y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when ActsAsMouse(e.motion.which):
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ActsAsMouse(e.button.which):
                OnMouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Queue.Scroll(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                OnFinger(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                OnFinger(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                OnFinger(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(e.tfinger, TouchPhase.Canceled);
                break;
            case SDL_EventType.SDL_EVENT_PEN_PROXIMITY_IN:
                Input.StylusSupported = true;
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    /// <summary>The system echoes fingers as a mouse. It echoes a pen both ways, and we take the mouse.</summary>
    static bool ActsAsMouse(SDL_MouseID mouse) => mouse != SDL_TOUCH_MOUSEID || Services.App.TouchesActAsMouse;

    void MoveMouse(float x, float y) => Input.Queue.MoveMouse(ToPixels(new Vector2(x, y) / window.Size));

    void OnMouseButton(in SDL_MouseButtonEvent e)
    {
        if (e.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        MoveMouse(e.x, e.y);
        Input.Queue.Set(
            e.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right,
            e.down,
            SeenAt(e.timestamp)
        );
    }

    void OnKey(in SDL_KeyboardEvent e)
    {
        Key? key = e.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            _ => null,
        };
        bool altEnter = key == Key.Enter && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (e.down && (altEnter || e.key == SDL_Keycode.SDLK_F11))
            window.ToggleFullScreen();
        else if (key is { } known)
            Input.Queue.Set(known, e.down);
    }

    /// <summary>Gives each finger the lowest number that is free, in place of the system's 64-bit one.</summary>
    void OnFinger(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        bool isTrackpad =
            SDL_GetTouchDeviceType(e.touchID)
            is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
                or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;
        if (isTrackpad || e.touchID == SDL_PEN_TOUCHID || e.touchID == SDL_MOUSE_TOUCHID)
            return;

        int id = fingers.IndexOf(e.fingerID);
        if (id < 0 && phase == TouchPhase.Began)
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            id = fingers.IndexOf(null);
        }
        if (id < 0)
            return;
        fingers[id] = phase is TouchPhase.Ended or TouchPhase.Canceled ? null : e.fingerID;
        Input.Queue.Finger(id, phase, ToPixels(new(e.x, e.y)), e.pressure, SeenAt(e.timestamp));
    }

    /// <summary>From a share of the window, measured from its top left.</summary>
    Vector2 ToPixels(Vector2 share)
    {
        var (width, height) = window.PixelSize;
        return new(share.X * width, (1 - share.Y) * height);
    }
}
