using SDL;
using Silk.NET.OpenGL;
using StbImageSharp;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>The window and its OpenGL 3.3 core context. A hidden one draws pictures, and needs no display.</summary>
public sealed unsafe class Window : IDisposable
{
    const int MinWidth = 640;
    const int MinHeight = 360;
    const float MinAspect = 4f / 3;
    const float MaxAspect = 2.4f;
    const float UsualRefreshRate = 60;

    /// <summary>How much of the desktop a new window may cover.</summary>
    const float MaxDesktopShare = 0.9f;

    /// <summary>
    /// Whether the process holds on to its connection to the display until it ends. An X server that loses its last
    /// client starts afresh and drops the connections that come meanwhile, so that a window opened straight after
    /// another closed, as the bench and the tests do, could find no display under load. The offscreen driver, which
    /// a hidden window falls back to, is let go of with its last window, so that a later window tries the display again.
    /// </summary>
    static bool displayKept;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3 on it.</exception>
    public Window(string title, int width, int height, bool hidden = false)
    {
        StartVideo(title, hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (!hidden)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
            float scale = ScaleForDesktop(width, height);
            (width, height) = ((int)(width * scale), (int)(height * scale));
        }
        window = SDL_CreateWindow(title, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            string reason = Reason();
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new CannotStartException($"{title} needs OpenGL 3.3, which this display does not offer ({reason}).");
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        KeepsPicture = TellsWhetherKept();
        if (hidden)
            return;

        SDL_SetWindowMinimumSize(window, MinWidth, MinHeight);
        SDL_SetWindowAspectRatio(window, MinAspect, MaxAspect);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(window);
    }

    public GL Gl { get; }

    /// <summary>
    /// Whether the back buffer keeps the picture swapped until more is drawn over it, so that only what changed need be
    /// drawn again: a software driver copies its back buffer to the screen at each swap, where a card's driver may swap
    /// it with another picture or leave it undefined.
    /// </summary>
    public bool KeepsPicture { get; }

    /// <summary>A context for another thread that shares this one's textures, buffers and programs.</summary>
    /// <exception cref="CannotStartException">The driver offers no second context.</exception>
    public SharedContext Share() => new(window, context);

    /// <summary>The size to draw at, which on a dense display is more than <see cref="Size"/>.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The size in the units that the system reports the mouse in.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Where the mouse is, in the units of <see cref="Size"/> from the top left; null while it is elsewhere.</summary>
    public Vector2? Mouse
    {
        get
        {
            float x,
                y;
            _ = SDL_GetMouseState(&x, &y);
            return SDL_GetMouseFocus() == window ? new(x, y) : null;
        }
    }

    /// <summary>How many pictures a second the window's display shows.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public bool HasFocus => Is(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);
    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Swaps two colours in turn, before the window is shown, and reads what the back buffer holds after: the second
    /// where it keeps what it swapped. Only a driver that draws in software for an X display, or for no display, is
    /// trusted to go on keeping it once the window is on the screen: that one copies its back buffer into the window,
    /// where a card's driver may come to flip its buffers, and a compositor's may hand another of several back.
    /// </summary>
    bool TellsWhetherKept()
    {
        if (!SceneRenderer.InSoftware(Gl) || SDL_GetCurrentVideoDriver() is not ("x11" or "offscreen"))
            return false;
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Disable(GLEnum.ScissorTest);
        Span<byte> pixel = stackalloc byte[4];
        foreach (var green in (ReadOnlySpan<float>)[0, 1])
        {
            Gl.ClearColor(1 - green, green, 0, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            Swap();
        }
        Gl.ReadPixels(0, 0, 1, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixel);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        return pixel[0] == 0 && pixel[1] == 255;
    }

    public void Minimise() => SDL_MinimizeWindow(window);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Takes the icon from a PNG file. A missing or broken one is named in the log.</summary>
    public void SetIcon(string path)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception error)
        {
            Log.Warning($"Cannot read the icon {path}: {error.Message}");
            return;
        }
        fixed (byte* pixels = image.Data)
        {
            var surface = SDL_CreateSurfaceFrom(
                image.Width,
                image.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                image.Width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal static bool TryStartVideo()
    {
        // Where Wayland cannot be running, its library prints a complaint of its own when it is tried.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo(string title, bool hidden)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (TryStartVideo())
        {
            // One start more than any window stops, so that the connection to the display outlives them all.
            displayKept = displayKept || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return;
        }
        string reason = Reason();
        if (
            hidden
            && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen")
            && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
        )
            return;
        throw new CannotStartException($"{title} found no display to open its window on ({reason}).");
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    static string Reason() => SDL_GetError()?.ReplaceLineEndings(" ") ?? "";

    /// <summary>Grows a window with the desktop's own scale, and shrinks it to fit a small one.</summary>
    static float ScaleForDesktop(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
            return 1;
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        float room = Math.Min((float)desktop.w / width, (float)desktop.h / height);
        return scale <= room ? scale : room * MaxDesktopShare;
    }

    bool Is(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
