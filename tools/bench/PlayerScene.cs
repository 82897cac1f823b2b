using Brambleshire.Tools.Driver;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Bench;

/// <summary>
/// The game as a player meets it: the executable that ./play runs, in a 1280 × 720 window, launched again on a data folder whose
/// first launch is done, and clicked through the town, Settings, the lobby, a round and its results.
/// </summary>
public sealed class PlayerScene : IDisposable
{
    /// <summary>What a pattern given to ./dev bench is matched against, as a scene's file name is.</summary>
    public const string Name = "player";

    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan InRound = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("brambleshire-bench-");
    private readonly string? _display;

    /// <summary>Prepares a player whose first launch is done, and launches the game on it once, as that player did.</summary>
    public PlayerScene(string? display)
    {
        _display = display;
        var script = Path.Combine(_data.FullName, "town.play");
        File.WriteAllText(script, "options --from town\nuntil tappable Settings\n");
        var folder = Path.Combine(_data.FullName, "player");
        if (ChildProcess.RunTool(["drive", "--data", folder, script], Limit) is (not 0, var output))
            throw new PlayFailure($"The player could not be prepared:{Environment.NewLine}{output}");

        using var first = Launch();
        TakeWhatIsOffered(first);
        first.Click("Settings");
        first.Quit();
    }

    /// <summary>
    /// The precompiled build if ./dev could make it, as ./play would run it, from beside the tools' own copy; otherwise the ordinary one.
    /// </summary>
    private static string Executable =>
        Path.Combine(AppContext.BaseDirectory, "..", "Brambleshire.Desktop", "Brambleshire.Desktop.dll") is var precompiled
        && File.Exists(precompiled) ? Path.GetFullPath(precompiled) : Repository.Built("Brambleshire.Desktop");

    /// <summary>One more launch, and what it costs in each state.</summary>
    public void Measure(Dictionary<string, double> measured)
    {
        using var game = Launch();
        measured["player_start_s"] = game.Click("Settings");

        game.WaitForWindow("Settings");
        Thread.Sleep(Settle);
        (measured["dialog_cores"], measured["dialog_fps"]) = game.Busy(Idle);

        game.Press("Escape");
        game.WaitUntil("Settings has closed", () => game.Windows().Count == 0 && game.Where("Settings") is not null);
        Thread.Sleep(Settle);
        (measured["town_cores"], measured["town_fps"]) = game.Busy(Idle);

        game.Click("Play");
        game.WaitForWindow("PlayBingo");
        game.Click("Play");
        game.WaitUntil("the round has begun", () => game.Where("Menu") is not null);
        Thread.Sleep(InRound);
        game.Click("Menu");
        game.Click("Exit");
        game.WaitForWindow("BingoExit");
        game.Click("Accept");
        game.WaitForWindow("BingoFinish");
        Thread.Sleep(Settle);
        (measured["results_cores"], measured["results_fps"]) = game.Busy(Idle);
        measured["player_mb"] = game.PeakMegabytes;
        foreach (var (name, value) in game.Memory())
            measured[$"player_{name}"] = value;

        game.Quit();
    }

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// Takes what the day offers on opening, such as the wheel's free spin and then its gifts, with each window's main button, or else
    /// closes the window, until the town is clear and answers; so that the next launch on the same day meets the town as the player
    /// left it. A window that is still opening or closing is left to finish, as a player waits for it.
    /// </summary>
    private static void TakeWhatIsOffered(ProbedGame game)
    {
        game.WaitUntil("the town is clear", () =>
        {
            if (game.Windows().Count == 0)
                return game.Where("Settings") is not null;

            if (game.TryClick("Accept") is null && game.TryClick("Close") is null)
                game.Press("Escape");
            Thread.Sleep(Settle);
            return false;
        });
    }

    private ProbedGame Launch() => new(Executable, Path.Combine(_data.FullName, "player"), _display);
}
