using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>
/// An OpenGL context for another thread, which shares the window's textures, buffers and programs. It is current on a
/// hidden window of its own, for a window's drawing surface may be current on one thread at a time.
/// </summary>
public sealed unsafe class SharedContext : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <summary>Made on the thread where the window's own context is current, which it stays.</summary>
    internal SharedContext(SDL_Window* shared, SDL_GLContextState* sharedContext)
    {
        window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(shared, sharedContext);
        if (context is null)
        {
            string reason = SDL_GetError() ?? "";
            SDL_DestroyWindow(window);
            throw new CannotStartException($"No second OpenGL context could be made ({reason}).");
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Makes it this thread's context.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new InvalidOperationException($"A second OpenGL context cannot be made current: {SDL_GetError()}");
    }

    /// <summary>Leaves this thread with no context, so that it can be freed.</summary>
    public void Release() => SDL_GL_MakeCurrent(window, null);

    /// <summary>Frees it, once no thread has it current: on the window's own thread.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
