/*
 * Holds the GL surface and its renderer, and stands between SDL and the game. PumpEvents empties
 * SDL's queue through Handle, which passes pointer, keys and text to Input, and quitting, focus
 * and pausing to App. Draw and OnScreen both place the picture by Fit, one in pixels and one in
 * window units, so that a click lands on what is drawn there. The icon is rasterised on a pool
 * thread, and a later PumpEvents hands it to the window.
 */
using SDL;
using static SDL.SDL3;

namespace Stowaway.Desktop;

/// <summary>The window: turns its events into the game's input, and shows the picture as large as fits.</summary>
internal sealed unsafe class GameWindow : IUrlOpener, IDisposable
{
    private const int IconSize = 128;
    private readonly GlSurface surface = new(offscreen: false);
    private readonly GlRenderer renderer;
    /// <summary>
    /// Starts before the constructor's body runs, so opening the window need not wait for it. If it
    /// fails, hasIcon stays false and SetIcon is not called.
    /// </summary>
    private readonly Task<byte[]> icon = Task.Run(() =>
    {
        // So that an empty or unreadable icon is told by the check, and not logged as a fault first.
        InstallCheck.ExpectReadable();
        return Picture.Get("logos/app-icon").Rasterise(IconSize, IconSize);
    });
    private bool hasIcon;
    private bool minimised;

    public GameWindow()
    {
        SDL_SetWindowMinimumSize(surface.Handle, 216, 384);
        // Acts on the current context, which the surface has already made. With 1, a swap waits
        // for the display's refresh.
        SDL_GL_SetSwapInterval(1);
        // SDL 3 sends no text input events for a window until this is called.
        SDL_StartTextInput(surface.Handle);
        renderer = new GlRenderer(surface.Gl);
    }

    public void Open(string url) => SDL_OpenURL(url);

    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        if (!hasIcon && icon.IsCompletedSuccessfully)
            SetIcon();
    }

    public void Draw()
    {
        if (minimised)
            return;
        int width,
            height;
        // Real pixels, which on a dense display outnumber the window units that OnScreen works in.
        SDL_GetWindowSizeInPixels(surface.Handle, &width, &height);
        var picture = Fit(new(width, height));
        renderer.Draw((int)picture.Size.X, (int)picture.Size.Y);
        renderer.Present((int)picture.Min.X, (int)picture.Min.Y);
        SDL_GL_SwapWindow(surface.Handle);
    }

    /// <summary>
    /// The surface also calls SDL_Quit, which ends sound as well, so other users of SDL must be
    /// done by then.
    /// </summary>
    public void Dispose() => surface.Dispose();

    /// <summary>
    /// The largest area of the screen's proportions that fits, centred: a 9:16 screen in a room of
    /// 1000 by 960 gets 540 by 960, with its corner at (230, 0).
    /// </summary>
    private static Area Fit(Vector2 room)
    {
        // At least 1 by 1, since OnScreen divides by this size.
        var size = Vector2.Max(
            Vector2.Round(Screen.Size * Math.Min(room.X / Screen.Width, room.Y / Screen.Height)),
            Vector2.One
        );
        var corner = Vector2.Truncate((room - size) / 2);
        return new(corner, corner + size);
    }

    /// <summary>
    /// Letters and digits are mapped by their distance from the first, C being Key.A + 2, so Key
    /// must keep A to Z and D0 to D9 in unbroken order.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_F1 => Key.F1,
            _ => Key.None,
        };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Enqueue(new(e.button.down ? InputKind.Down : InputKind.Up, OnScreen(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Enqueue(new(InputKind.Move, OnScreen(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Enqueue(new(InputKind.Wheel, OnScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) != Key.None:
                Input.Enqueue(new(InputKind.Key, Key: KeyOf(e.key.key)));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Enqueue(new(InputKind.Text, Text: e.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The guards here and below let App.Pause and App.Resume alternate, even when SDL
            // repeats an event or restores a window that was not minimised.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !minimised:
                minimised = true;
                App.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when minimised:
                minimised = false;
                App.Resume();
                break;
        }
    }

    /// <summary>
    /// SDL counts y from the top and the game from the bottom, hence height - y. A point in the
    /// margins comes out below zero or beyond Screen.Size, as nothing is clamped.
    /// </summary>
    private Vector2 OnScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(surface.Handle, &width, &height);
        var picture = Fit(new(width, height));
        return (new Vector2(x, height - y) - picture.Min) / picture.Size * Screen.Size;
    }

    private void SetIcon()
    {
        hasIcon = true;
        // The SDL surface borrows these pixels, so they stay pinned until it is destroyed. The
        // window keeps a copy of its own.
        fixed (byte* pixels = icon.Result)
        {
            var image = SDL_CreateSurfaceFrom(
                IconSize,
                IconSize,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                IconSize * 4
            );
            SDL_SetWindowIcon(surface.Handle, image);
            SDL_DestroySurface(image);
        }
    }
}
