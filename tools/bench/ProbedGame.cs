using System.Globalization;
using System.Numerics;
using Brambleshire.Desktop.Window;
using Brambleshire.Tools.Driver;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Bench;

/// <summary>
/// The real executable in a window, started with --bench, so that it says where its controls are and when a click has reached one.
/// Everything done to it is done through the X server, with the real pointer and keys.
/// </summary>
public sealed class ProbedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(40);

    // A busy machine may take a while over a frame, and a second click would land on whatever the first one opened.
    private static readonly TimeSpan ForClickToArrive = TimeSpan.FromSeconds(1);

    private readonly ChildProcess _game;
    private readonly string? _display;
    private string? _window;

    public ProbedGame(string executable, string data, string? display)
    {
        _display = display;
        _game = new ChildProcess("dotnet", [executable, "--data", data, "--size", "1280x720", "--bench"], display, takesInput: true);
    }

    /// <summary>Where the game says a click would reach the control of that name, or null if none can be reached now.</summary>
    public Vector2? Where(string name) => Ask($"where {name}", $"at {name} ", $"nowhere {name}") is [.., var x, var y]
        ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
        : null;

    /// <summary>The windows that have finished opening.</summary>
    public IReadOnlyList<string> Windows() => Ask("windows", "windows")!.Skip(1).ToList();

    /// <summary>Clicks the control as soon as it can be reached, and again until a click reaches it.</summary>
    /// <returns>The seconds since the process started at which the game took the click.</returns>
    public double Click(string name)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            if (TryClick(name) is { } seconds)
                return seconds;
            Thread.Sleep(BetweenLooks);
        }

        throw new PlayFailure($"No click reached {name} within {Patience.TotalSeconds} seconds.{Environment.NewLine}{Said}");
    }

    /// <summary>Clicks the control once if it can be reached now.</summary>
    /// <returns>When the game took the click, as <see cref="Click"/> says; null if it could not be reached or took no click.</returns>
    public double? TryClick(string name)
    {
        var seen = Lines().Count;
        if (Where(name) is not { } point)
            return null;

        Xdotool("mousemove", "--window", Window, $"{point.X:0}", $"{point.Y:0}", "click", "1");
        // The game has just said that a click there reaches the control, so the click that it takes is that one.
        var clicked = Await(seen, line => line.StartsWith("clicked "), ForClickToArrive);
        return clicked is null ? null : double.Parse(clicked.Split(' ')[2], CultureInfo.InvariantCulture);
    }

    /// <summary>Presses a real key, such as Escape.</summary>
    public void Press(string key) => Xdotool("windowfocus", "--sync", Window, "key", "--window", "0", key);

    public void WaitForWindow(string id) => WaitUntil($"the window {id} is open", () => Windows().Contains(id));

    public void WaitUntil(string what, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                throw new PlayFailure($"It did not come to pass that {what}.{Environment.NewLine}{Said}");
            Thread.Sleep(BetweenLooks);
        }
    }

    /// <summary>
    /// The cores that the whole process, every thread of it, keeps busy over that time, and the frames it shows a second meanwhile:
    /// fewer cores bought with fewer frames are no saving.
    /// </summary>
    public (double Cores, double FramesPerSecond) Busy(TimeSpan over)
    {
        var (cpu, frames) = (ProcessFigures.CpuSeconds(_game.Id), FramesShown());
        Thread.Sleep(over);
        return ((ProcessFigures.CpuSeconds(_game.Id) - cpu) / over.TotalSeconds, (FramesShown() - frames) / over.TotalSeconds);
    }

    private long FramesShown() => long.Parse(Ask("frames", "frames ")![1], CultureInfo.InvariantCulture);

    public double PeakMegabytes => ProcessFigures.PeakMegabytes(_game.Id);

    /// <summary>Where its memory is now, as the system and the game count it.</summary>
    public IEnumerable<(string Name, double Value)> Memory() => ProcessFigures.Resident(_game.Id).Concat(
        Ask("memory", "memory ")!.Skip(1).Select(count => count.Split('='))
            .Select(pair => (pair[0], double.Parse(pair[1], CultureInfo.InvariantCulture))));

    /// <summary>Closes it as a system that shuts down does, and waits for it to end.</summary>
    public void Quit()
    {
        _game.Terminate();
        if (_game.Finish(Patience) is (not 0, var output))
            throw new PlayFailure($"The game did not end well:{Environment.NewLine}{output}");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>What the game has printed of its own accord, the answers to questions left out.</summary>
    private string Said => string.Join(Environment.NewLine, Lines().Where(line => !line.StartsWith("at ") && !line.StartsWith("nowhere ")
        && !line.StartsWith("windows") && !line.StartsWith("memory ")).TakeLast(30));

    private string Window =>
        _window ??= Xdotool("search", "--sync", "--pid", $"{_game.Id}", "--name", SystemWindow.Title).Split('\n')[0].Trim();

    private string[]? Ask(string question, string yes, string? no = null)
    {
        var seen = Lines().Count;
        if (!_game.Send(question))
            throw new PlayFailure($"The game has stopped.{Environment.NewLine}{Said}");

        var answer = Await(seen, line => line.StartsWith(yes) || line == no, Answer)
            ?? throw new PlayFailure($"The game did not answer \"{question}\".{Environment.NewLine}{Said}");
        return answer == no ? null : answer.Split(' ');
    }

    private string? Await(int seen, Func<string, bool> wanted, TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        do
        {
            if (Lines().Skip(seen).FirstOrDefault(wanted) is { } line)
                return line;
            Thread.Sleep(5);
        }
        while (DateTime.UtcNow < deadline && !_game.HasExited);

        return null;
    }

    private List<string> Lines() => [.. _game.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r'))];

    private string Xdotool(params string[] words)
    {
        var (exitCode, output) = ChildProcess.Run("xdotool", words, Answer, _display);
        return exitCode == 0 ? output : throw new PlayFailure($"xdotool {string.Join(' ', words)} failed: {output}");
    }
}
