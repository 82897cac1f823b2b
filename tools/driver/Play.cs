using System.Numerics;
using System.Diagnostics;
using Brambleshire.Backend;
using Brambleshire.Desktop.Hosting;
using Brambleshire.Desktop.Options;
using Brambleshire.Desktop.Window;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Network;
using Brambleshire.Engine.Timing;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Scripts;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver;

/// <summary>The running game as commands and checks see it: on a virtual clock that moves only when they step it.</summary>
public sealed class Play : IDisposable
{
    // Real seconds for which a reply from another server holds the frames back; later it is late, and they go on without it.
    private const double SecondsForAnotherServer = 0.5;

    // Another server's battles run on its own clock, so the play keeps step with it. A frame settles twice.
    private static readonly TimeSpan RealTimeBetweenSettles = TimeSpan.FromSeconds(Clock.FrameSeconds / 2);

    private readonly Handover _start;
    private readonly GameHost _host;
    private readonly PeerCounts _socketCounts;
    private readonly Dictionary<Type, object> _state = [];
    private int _framesAside;

    public Play(Handover start)
    {
        _start = start;
        Errors.Allowed.AddRange(start.AllowedErrors);

        // After a restart the same seed would make the same ids again.
        var seed = (Options.Seed ?? PlayOptions.DefaultSeed) + start.Restarts;
        Random = new Random(seed);
        Clock.Wall = WallClock = new VirtualClock(Options.Now ?? PlayOptions.DefaultNow);
        _host = new GameHost(Options.Game, seed);
        _socketCounts = address => Backend.ProgressOf(address) is { } progress ? (progress.Handled, progress.Sent) : null;

        Size = Options.Game.Size ?? WindowSize.Default;
        FirstSize = start.FirstSize ?? Size;
        ScriptSize = start.ScriptSize ?? Size;
        Window = Options.InWindow ? new GameWindow(Size, paced: !Options.IsUnpaced) : null;
        Resize(Size);
        Hand = new Hand(this);
    }

    /// <summary>Raised before every frame, once the checks have seen the last one.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for whatever watches the whole play.</summary>
    public event Action? Stepped;

    public PlayOptions Options => _start.Options;

    /// <summary>How many processes the play has been through before this one.</summary>
    public int Restarts => _start.Restarts;

    public Script Script => _start.Script;

    /// <summary>The line being played.</summary>
    public ScriptLine? Line { get; set; }

    public Hand Hand { get; }

    public ErrorWatch Errors { get; } = new();

    public VirtualClock WallClock { get; }

    /// <summary>The driver's own chance, which leaves the game's sequence alone.</summary>
    public Random Random { get; }

    public GameWindow? Window { get; }

    public WindowSize Size { get; private set; }

    /// <summary>The size that the script's pixels are written for: its own, until it resizes the window itself.</summary>
    public WindowSize ScriptSize { get; set; }

    /// <summary>The frames that the step under way has still to run, this one included.</summary>
    public int FramesLeft { get; private set; }

    /// <summary>The size that the play began at, which a restart keeps.</summary>
    public WindowSize FirstSize { get; }

    public BackendHost Backend => _host.Backend ?? throw new PlayFailure("This needs the built-in server.");

    /// <summary>
    /// Whether another run on the same seed goes frame for frame as this one. Against another server it need not: its replies come
    /// in real time, and a frame waits for them only so long.
    /// </summary>
    public bool Repeats => _host.Backend is not null;

    /// <summary>What the game spent on its last frame, without the driver's own work.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>The game is kept running even if it asks to quit.</summary>
    public bool IgnoresQuit { get; set; }

    /// <summary>No more lines are to be played in this process.</summary>
    public bool IsOver { get; private set; }

    /// <summary>What the next process starts from, if the script asked for one.</summary>
    public Handover? Successor { get; private set; }

    /// <summary>The play's one <typeparamref name="T"/>, for commands that remember something between lines.</summary>
    public T State<T>() where T : class, new() => (T)(_state.GetValueOrDefault(typeof(T)) ?? (_state[typeof(T)] = new T()));

    public void StartGame()
    {
        if (_start.ServerIsDown && _host.Backend is not null)
            SetServerDown(true);

        _host.Start();
    }

    /// <summary>Plays one line, written as in a script.</summary>
    public void Do(string line)
    {
        Vocabulary.Commands.Read(line).Run(this);
        TextWatch.Inspect();
        Errors.ThrowIfAny();
    }

    /// <summary>Runs frames. Before each, all that is in flight arrives; after each, a logged error fails the play.</summary>
    public void Step(int frames = 1)
    {
        while (frames > 0 && !HasQuit)
        {
            // Frames that a watcher ran before this one, such as the pictures', count toward a wait under way.
            var aside = _framesAside;
            FramesLeft = frames;
            Stepping?.Invoke();
            frames -= _framesAside - aside;
            if (frames <= 0)
                break;

            RunOne(watched: true);
            frames--;
        }
    }

    /// <summary>Runs frames that no watcher hears of, for a watcher of its own.</summary>
    public void StepAside(int frames)
    {
        for (; frames > 0 && !HasQuit; frames--)
        {
            _framesAside++;
            RunOne(watched: false);
        }
    }

    public void Wait(double seconds) => Step(Frames(seconds));

    /// <summary>Steps until the condition holds. False if it still does not after that many seconds.</summary>
    public bool WaitFor(Func<bool> condition, double seconds)
    {
        for (var left = Frames(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;

            Step();
        }

        return true;
    }

    /// <summary>
    /// A point of the script's pixels in the window as it is: a window of another size shows the same canvas around the same middle,
    /// larger or smaller, so the point keeps its place on the canvas.
    /// </summary>
    public Vector2 FromScriptPixels(Vector2 point)
    {
        if (ScriptSize == Size)
            return point;

        var (written, now) = (new Vector2(ScriptSize.Width, ScriptSize.Height), new Vector2(Size.Width, Size.Height));
        return now / 2 + (point - written / 2) * (UnitsPerPixel(written) / UnitsPerPixel(now));
    }

    // The canvas is 1920 by 1080 units, or 1080 by 1920 in portrait, and grows along one axis to fill the window.
    private static float UnitsPerPixel(Vector2 window)
    {
        var canvas = window.Y > window.X ? new Vector2(1080, 1920) : new Vector2(1920, 1080);
        return MathF.Max(canvas.X / window.X, canvas.Y / window.Y);
    }

    public void Resize(WindowSize size)
    {
        Size = size;
        if (Window is null)
            Screen.Resize(size.Width, size.Height);
        else
            Window.Resize(size);
    }

    /// <summary>The server's troubles, once it has dealt with all that was sent, so that a change never races a request.</summary>
    public Scenario SettledScenario()
    {
        Settle();
        return Backend.Scenario;
    }

    public void SetServerDown(bool down)
    {
        SettledScenario().IsDown = down;
        App.IsNetworkReachable = !down;
    }

    /// <summary>Ends the play as closing the window ends the game.</summary>
    public void End()
    {
        IsOver = true;
        QuitGame();
        Errors.ThrowIfAny();
    }

    /// <summary>Leaves the rest of the script to a new process, with the clock and the window as they are now.</summary>
    public void HandOver(PlayOptions changes)
    {
        IsOver = true;
        var now = Options with
        {
            Now = WallClock.GetUtcNow(),
            From = null,
            Events = null,
            Game = Options.Game with { Size = Size, Link = null },
        };
        Successor = new Handover(changes.Over(now), Script)
        {
            Restarts = _start.Restarts + 1,
            ServerIsDown = _host.Backend?.Scenario.IsDown ?? false,
            AllowedErrors = Errors.Allowed,
            FirstSize = FirstSize,
            ScriptSize = ScriptSize,
        };
    }

    public void Dispose()
    {
        Window?.Dispose();
        _host.Dispose();
    }

    private static int Frames(double seconds) => (int)Math.Round(Math.Max(seconds, 0) / Clock.FrameSeconds);

    private void RunOne(bool watched)
    {
        Window?.WaitForFrame();
        Settle();
        WallClock.Advance(1.0 / 60);
        _host.Backend?.Tick();
        if (App.IsPaused)
            return;

        Settle();
        RunFrame();
        if (watched)
            Stepped?.Invoke();
        if (App.IsQuitRequested && !IgnoresQuit)
            QuitGame();

        Errors.ThrowIfAny();
    }

    private void RunFrame()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        FrameLoop.Step();
        Window?.Draw();
        LastFrame = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private void Settle()
    {
        if (!Background.Settle(peerSeconds: _host.Backend is null ? SecondsForAnotherServer : null))
            throw new PlayFailure("Work in the background does not end.");
        if (_host.Backend is not null)
            TextSocket.Settle(_socketCounts);
        else if (TextSocket.AnyLive && Window is null)
            Thread.Sleep(RealTimeBetweenSettles);
    }

    private void QuitGame()
    {
        if (!HasQuit)
            GameHost.Quit();

        HasQuit = true;
    }
}
