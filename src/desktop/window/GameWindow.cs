using System.Diagnostics;
using Brambleshire.Desktop.Hosting;
using Brambleshire.Desktop.Options;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Timing;
using SDL;
using static SDL.SDL3;

namespace Brambleshire.Desktop.Window;

/// <summary>The game's picture, sound and input on this desktop.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Icon = "kit/art/app_icon";
    private const int IconSide = 128;
    private const int IdleMilliseconds = 100;

    // A window that is not being played still shows what happens, but seldom: its clock keeps the game's own pace.
    private const double UnfocusedFrameSeconds = 1.0 / 8;

    // Frames that leave out pictures still on their way are kept back for at most this long. At the end of a start the town and the
    // day's wheel bring their pictures together, which takes up to about nine tenths of a second on a busy machine.
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(1);

    private readonly SystemWindow _window;
    private readonly Renderer _renderer;
    private readonly SoundDevice _sound;
    private readonly FramePacer? _pacer;
    private readonly Stopwatch _sinceDrawn = Stopwatch.StartNew();
    private readonly FrameHold _hold = new(LongestHold);

    // The first picture that is rasterised takes a while, and the window need not wait for it.
    private Task<Pixels>? _icon;

    /// <param name="paced">False shows frames as fast as they come, for measuring.</param>
    /// <param name="meanwhile">
    /// The game's start, which needs the window's shape and the system's language but not the window itself: it runs on another
    /// thread while the window and its OpenGL context open, which takes a while, and is done when this returns.
    /// </param>
    /// <exception cref="StartException">There is no display, or no OpenGL on it.</exception>
    public GameWindow(WindowSize? size, bool paced = true, Action? meanwhile = null)
    {
        SystemWindow.StartVideo();
        SystemServices.Connect();
        var shape = size ?? SystemWindow.UsualSize();

        // Laid out for the window's shape; the display's density, if it has one, comes with the first fitting below.
        Screen.Resize(shape.Width, shape.Height);
        var starting = meanwhile is null ? Task.CompletedTask : Task.Factory.StartNew(meanwhile, TaskCreationOptions.LongRunning);
        try
        {
            _window = new SystemWindow(shape, verticalSync: paced, byProcessor: SoftwareDisplay.IsCurrent());
            _renderer = _window.DrawnByProcessor ? Renderer.ForProcessor(_window.Pixels, paced)
                : Renderer.ForOpenGl(SystemWindow.FindFunction, _window.KeepsFrame)
                ?? throw new StartException("This display's OpenGL is too old for the game.");
            _sound = new SoundDevice();
            starting.GetAwaiter().GetResult();
        }
        catch
        {
            // The start must not go on building while the process ends.
            Task.WaitAny(starting);
            Dispose();
            throw;
        }

        // Only once the start has been built, as content is loaded on one thread at a time.
        var icon = Assets.Load<Sprite>(Icon);
        _icon = Task.Run(() => icon.ToPixels(IconSide, IconSide));
        _pacer = paced ? new FramePacer() : null;
        FitScreen();
    }

    /// <summary>How many frames have been shown since the game started.</summary>
    public static long FramesShown { get; private set; }

    /// <summary>Waits until a frame is due, and hands the game what has happened meanwhile.</summary>
    /// <returns>The seconds that the frame stands for.</returns>
    public unsafe float WaitForFrame()
    {
        if (App.IsPaused)
            SDL_WaitEventTimeout(null, IdleMilliseconds);

        var seconds = _pacer?.WaitForFrame(_window.KeepsTime) ?? Clock.FrameSeconds;
        _window.TakeText(Input.TextReceiver is not null);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);

        if (_icon is { IsCompletedSuccessfully: true })
        {
            _window.SetIcon(_icon.Result.Rgba, IconSide);
            _icon = null;
        }

        return seconds;
    }

    /// <summary>Shows the frame, unless it would look like the one shown; behind other windows, a few times a second.</summary>
    public void Draw()
    {
        if (!App.HasFocus && _sinceDrawn.Elapsed.TotalSeconds < UnfocusedFrameSeconds)
            return;

        _sinceDrawn.Restart();
        var now = Stopwatch.GetTimestamp();
        var drawn = _renderer.Draw(heldIfIncomplete: _hold.WouldHold(now));
        var showing = _hold.Next(drawn, drawn && _renderer.DrewAll, now);
        if (showing == Showing.Nothing)
            return;

        FramesShown++;
        var (width, height) = _renderer.FrameSize;
        if (!_window.Present(showing == Showing.Whole ? [(0, 0, width, height)] : _renderer.Changed, _renderer.FrameSize))
            _renderer.Forget();
    }

    public void Resize(WindowSize size)
    {
        _window.Resize(size);
        FitScreen();
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _renderer?.Dispose();
        _window?.Dispose();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.AskToQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The window's pixels are made anew, and may come back at the same place and size with other contents.
                FitScreen();
                _renderer.Forget();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // What the window showed may be gone, and the next frame must be shown even if nothing in the game changed.
                _renderer.Forget();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.ReportFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                InputEvents.Feed(happened, _window);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        _sound.SetPaused(paused);
        GameHost.SetPaused(paused);
    }

    private void FitScreen()
    {
        _window.Refit();
        var (width, height) = _window.PixelSize;
        Screen.Resize(width, height);
    }
}
