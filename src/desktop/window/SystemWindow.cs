using System.Numerics;
using Brambleshire.Desktop.Hosting;
using Brambleshire.Desktop.Options;
using Brambleshire.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Brambleshire.Desktop.Window;

/// <summary>
/// The system's window: with an OpenGL context on it, or without one, for the game to draw into its own pixels with the processor.
/// </summary>
public sealed unsafe class SystemWindow : IDisposable
{
    public const string Title = "Bingo: Brambleshire";

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    // Parts of a frame shown at once; a frame of more is shown whole.
    private const int MostParts = 64;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly SDL_Rect[] _rects = new SDL_Rect[MostParts];
    private readonly bool _waitsForDisplay;
    private readonly PartPresenter? _parts;

    /// <param name="size">Null for the usual size on this display.</param>
    /// <param name="verticalSync">Whether showing a frame waits for the display.</param>
    /// <param name="byProcessor">Whether to open it without OpenGL, to be drawn through <see cref="Pixels"/>.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL on it.</exception>
    public SystemWindow(WindowSize? size, bool verticalSync, bool byProcessor = false)
    {
        StartVideo();
        var (width, height) = size ?? UsualSize();
        DrawnByProcessor = byProcessor;
        if (byProcessor)
        {
            // The window's own pixels, not a texture of some renderer's that stands for them.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = SDL_CreateWindow(Title, width, height, Flags);
            if (_window is null)
                throw new StartException($"The game's window cannot be opened: {SDL_GetError()}");

            SDL_SetWindowMinimumSize(_window, WindowSize.Smallest, WindowSize.Smallest);
            return;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        _window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartException($"The game needs OpenGL, which this display does not offer: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest, WindowSize.Smallest);
        _waitsForDisplay = SDL_GL_SetSwapInterval(verticalSync ? 1 : 0) && verticalSync;
        _parts = PartPresenter.For(_window);
    }

    /// <summary>Whether the frame drawn into stays as it was after it is shown, so that the next need only be drawn where it differs.</summary>
    public bool KeepsFrame => _parts is not null;

    /// <summary>Whether the window has no OpenGL, and is drawn into its <see cref="Pixels"/>.</summary>
    public bool DrawnByProcessor { get; }

    /// <summary>The window's own pixels at its present size, for drawing into with the processor; none if it has none.</summary>
    public WindowPixels Pixels()
    {
        var surface = SDL_GetWindowSurface(_window);
        return surface is null ? default : new WindowPixels(surface->pixels, surface->w, surface->h, surface->pitch);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Whether showing a frame waits for a display of about 60 Hz.</summary>
    public bool KeepsTime =>
        _waitsForDisplay && SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode and not null
        && mode->refresh_rate is > 59 and < 61;

    // Under X11 every name is answered, even those of another API, and calling such an address crashes.
    public static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);

    public void Resize(WindowSize size)
    {
        SDL_SetWindowSize(_window, size.Width, size.Height);
        SDL_SyncWindow(_window);
    }

    /// <param name="pixels">Red, green, blue and straight alpha, row by row.</param>
    public void SetIcon(ReadOnlySpan<byte> pixels, int side)
    {
        fixed (byte* start = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)start, side * 4);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Turns the system's text input, with its input-method pop-ups, on or off.</summary>
    public void TakeText(bool wanted)
    {
        if (wanted && !SDL_TextInputActive(_window))
            SDL_StartTextInput(_window);
        else if (!wanted && SDL_TextInputActive(_window))
            SDL_StopTextInput(_window);
    }

    /// <summary>Shows the whole frame drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>
    /// Shows a frame drawn at this size: only the parts given, in pixels from the top left, where the window keeps its frame.
    /// </summary>
    /// <returns>False if it was not all shown, as when the window has just changed its size; the next must be drawn whole.</returns>
    public bool Present(IReadOnlyList<(int X, int Y, int Width, int Height)> parts, (int Width, int Height) frame)
    {
        // A frame drawn for the size that the window had is not shown in one that has another.
        if (DrawnByProcessor)
            return frame == PixelSize && ShowPixels(parts);

        if (_parts is null)
        {
            Present();
            return true;
        }

        if (frame == PixelSize && _parts.Show(parts, frame.Width, frame.Height))
            return true;

        Refit();
        return false;
    }

    private bool ShowPixels(IReadOnlyList<(int X, int Y, int Width, int Height)> parts)
    {
        if (parts.Count > _rects.Length)
            return SDL_UpdateWindowSurface(_window);

        for (var i = 0; i < parts.Count; i++)
            _rects[i] = new SDL_Rect { x = parts[i].X, y = parts[i].Y, w = parts[i].Width, h = parts[i].Height };
        fixed (SDL_Rect* rects = _rects)
            return SDL_UpdateWindowSurfaceRects(_window, rects, parts.Count);
    }

    /// <summary>Has the frame drawn into take the window's size, which the driver learns only when a frame is swapped.</summary>
    public void Refit()
    {
        // What the swap shows is the frame last drawn, which the window already shows.
        if (_parts is not null && !DrawnByProcessor)
            Present();
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Starts the system's video, which a window needs; a window starts it too, so calling this first only saves time.</summary>
    /// <exception cref="StartException">There is no display.</exception>
    public static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Engine.Hosting.App.Version, "brambleshire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open the game's window on.");
    }

    /// <summary>The size a window takes when none is asked for: the game's own, grown for a dense display. Needs the video started.</summary>
    public static WindowSize UsualSize()
    {
        const float shareOfDisplay = 0.9f;
        var display = SDL_GetPrimaryDisplay();
        var (width, height) = WindowSize.Default;
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room) && (width * scale > room.w || height * scale > room.h))
            scale = shareOfDisplay * MathF.Min((float)room.w / width, (float)room.h / height);

        return new WindowSize((int)(width * scale), (int)(height * scale));
    }
}
