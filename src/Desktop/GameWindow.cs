using Gamehub.Desktop.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gamehub.Desktop;

/// <summary>The native window with its OpenGL context: the host of the game on a desktop. One thread uses it.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    public const int SmallestWidth = 960;
    public const int SmallestHeight = 540;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly FrameRenderer _renderer;
    private readonly WindowInput _input = new();
    private readonly PartialShow? _partialShow;
    private Vector2 _shownSize;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string dataDirectory, TimeProvider time, (int Width, int Height)? size = null)
    {
        (DataDirectory, Time) = (dataDirectory, time);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself the library falls back to a driver that shows nothing.
        var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"no display was found to open a window on ({SDL_GetError()}).");

        _window = Open(size ?? DefaultSize());
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new LaunchException($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        _renderer = new FrameRenderer(name => SDL_GL_GetProcAddress(name));
        _partialShow = FindPartialShow(_window);
        ReadSize();
    }

    public Vector2 ScreenSize { get; private set; }
    public TimeProvider Time { get; }
    public string DataDirectory { get; }

    public bool IsMinimized =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool ScreenMaySleep
    {
        get => SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    public bool IsTyping
    {
        get => SDL_TextInputActive(_window);
        set => _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public static void Sleep(TimeSpan duration) => SDL_DelayNS((ulong)Math.Max(0, duration.TotalNanoseconds));

    /// <summary>Sleeps until the player does something, or for at most the duration.</summary>
    public static void WaitForInput(TimeSpan duration)
    {
        if (duration.TotalMilliseconds >= 1)
            SDL_WaitEventTimeout(null, (int)duration.TotalMilliseconds);
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    /// <summary>Hands what the player has done since the last frame to the engine.</summary>
    public void PollEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                App.Quit();
            else if (happened.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
                _renderer.MustShow(); // the window system may have lost what the window showed
            else
                _input.Forward(happened, ScreenSize, SDL_GetWindowPixelDensity(_window));
        }

        ReadSize();
    }

    /// <summary>Draws the frame and shows it, unless it would look as the one on show does.</summary>
    /// <returns>Whether it was shown.</returns>
    public bool Present()
    {
        if (_renderer.Draw(ScreenSize) is not { } parts)
            return false;

        if (_partialShow is not null && _shownSize == ScreenSize)
        {
            _partialShow.Show(parts.Rectangles, (int)ScreenSize.Y);
            return true;
        }

        SDL_GL_SwapWindow(_window);
        _renderer.LoseWindow();
        if (_partialShow is null)
            return true;

        // The driver fits its buffers to a new size of the window only as it swaps them, so the frame drawn before was cut
        // to the old size; the next is drawn whole, and shown in part again.
        _shownSize = ScreenSize;
        _renderer.MustShow();
        return true;
    }

    /// <summary>Draws the frame and reads it back.</summary>
    /// <param name="afresh">Whether to draw it whole, not from what was kept of the frames before.</param>
    public SKImage Capture(bool afresh = false)
    {
        if (afresh)
            _renderer.Forget();

        _renderer.MustShow();
        _renderer.Draw(ScreenSize);

        // What was drawn for the picture is still to be shown.
        _renderer.MustShow();
        return _renderer.ReadBack();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int, int) DefaultSize()
    {
        var size = Canvas.ReferenceSize * MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        return ((int)size.X, (int)size.Y);
    }

    private static SDL_Window* Open((int Width, int Height) size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);
        return SDL_CreateWindow(
            "Gamehub",
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>Only the X window system's own OpenGL is asked, for its functions are not to be looked for through another.</summary>
    private static PartialShow? FindPartialShow(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;

        var screen = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        return PartialShow.OfCurrent(name => SDL_GL_GetProcAddress(name), (int)screen);
    }

    private void ReadSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(_window, &width, &height) && width > 0 && height > 0)
            ScreenSize = new Vector2(width, height);
    }
}
