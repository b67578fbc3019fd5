using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Stowaway.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <param name="offscreen">Draw without showing anything, and without needing a display where that can be done.</param>
    /// <exception cref="StartupException">There is no display or no OpenGL 3.3.</exception>
    public GlSurface(bool offscreen)
    {
        using var quiet = new QuietErrors();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Named, because SDL would otherwise fall back on a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, offscreen ? "offscreen"u8 : "x11,wayland"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("Stowaway needs a display to open its window on, and found none.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        SDL_Rect room;
        var height =
            !offscreen && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) && room.h < 960
                ? room.h * 9 / 10
                : 960;
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(
            "Stowaway"u8,
            height * Screen.Width / Screen.Height,
            height,
            offscreen ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags
        );
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException(
                "Stowaway needs OpenGL 3.3, which this computer's graphics driver does not offer."
            );
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    internal SDL_Window* Handle { get; }

    /// <summary>Takes the context for the calling thread, or lets it go.</summary>
    public void SetCurrent(bool current) => SDL_GL_MakeCurrent(Handle, current ? context : null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
