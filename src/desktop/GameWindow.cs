/*
 * Opens an SDL window with its renderer and drains SDL's event queue once per turn of the game
 * loop. PostEvents offers each event to Translate first; what becomes an InputEvent is posted to
 * Input, and the rest goes to Handle, which looks after the window, the renderer and the
 * joysticks. Input also restarts the idle clock that decides whether the screen may sleep. Closing
 * only sets IsClosed, which the loop reads before its next turn.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Frolvane.Desktop;

/// <summary>The window, and its events turned into the platform's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly Stopwatch sinceInput = Stopwatch.StartNew();

    public GameWindow(string title, int width, int height)
    {
        // The click that brings the window to the front also arrives as a press, rather than being
        // swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new SdlException("There is no display to open the window on", "no desktop session was found");
        }
        // Joysticks are optional, so the result is not looked at and the window opens either way.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);

        window = SDL_CreateWindow(
            title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new SdlException("The window could not be opened");
        SDL_SetWindowMinimumSize(window, 320, 180);
        Renderer = Renderer.For(window);
    }

    public Renderer Renderer { get; }

    public bool IsClosed { get; private set; }

    /// <summary>Presenting waits for the monitor, which stops tearing, unless that would cost frames.</summary>
    public bool WaitsForMonitor { get; init; }

    public void SetIcon(Art art)
    {
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL keeps its
        // own copy of the icon, so both can go afterwards.
        using var pixels = art.At(new Vector2(128)).Paint();
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void PostEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (Translate(next) is not { } input)
            {
                Handle(next);
                continue;
            }
            Input.Post(input);
            sinceInput.Restart();
        }

        // The screen may sleep once no input has come for the timeout. SDL is told only when the
        // answer changes, not on each frame.
        bool maySleep = sinceInput.Elapsed.TotalSeconds >= Device.SleepTimeout;
        if (maySleep != SDL_ScreenSaverEnabled())
            _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    public void Dispose()
    {
        // The renderer goes before the window it draws to, and the video subsystem last.
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_JOYSTICK);
    }

    /// <summary>
    /// Other keys give null, so they neither reach the game nor keep the screen awake.
    /// </summary>
    private static InputEvent? KeyEvent(InputKind kind, SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => new(kind, Key: Keys.Back),
        SDL_Keycode.SDLK_SPACE => new(kind, Key: Keys.Space),
        SDL_Keycode.SDLK_Q => new(kind, Key: Keys.Q),
        _ => null,
    };

    // SDL reports the first finger on a touch screen as the left mouse button.
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, Pointer(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(InputKind.PointerDown, Pointer(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(InputKind.PointerUp, Pointer(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_KEY_DOWN => KeyEvent(InputKind.KeyDown, e.key.key),
        SDL_EVENT_KEY_UP => KeyEvent(InputKind.KeyUp, e.key.key),
        SDL_EVENT_JOYSTICK_BUTTON_DOWN => new(InputKind.KeyDown, Key: Keys.Joystick(e.jbutton.button)),
        SDL_EVENT_JOYSTICK_BUTTON_UP => new(InputKind.KeyUp, Key: Keys.Joystick(e.jbutton.button)),
        SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new(InputKind.FocusGained),
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Renderer.FitToOutput();
                break;
            // Vsync is set here and not in the constructor, because WaitsForMonitor is assigned
            // only after the constructor has run. A 59.94 Hz monitor is waited for; one at 50 Hz,
            // or with no known mode, is not, and FramePacer alone then keeps the time.
            case SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
                SDL_SetRenderVSync(Renderer.Handle, WaitsForMonitor && mode is not null && mode->refresh_rate > 59.5f ? 1 : 0);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                // The textures are lost with the device; emptying the cache makes the next use of
                // each raster upload it again.
                Renderer.Textures.Clear();
                break;
            case SDL_EVENT_JOYSTICK_ADDED:
                // SDL reports the buttons only of joysticks that have been opened.
                SDL_OpenJoystick(e.jdevice.which);
                break;
        }
    }

    /// <summary>
    /// Events come in window units, the renderer counts output pixels. At density 2 in a 1280x720
    /// window, (100, 50) is pixel (200, 100), and ToPointer, which counts up from the bottom, makes
    /// it (200, 1340).
    /// </summary>
    private Vector2 Pointer(float x, float y) => Renderer.ToPointer(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}
