using Brambleshire.Desktop.Window;

namespace Brambleshire.Tools.Testing;

/// <summary>Starts the real executable in a real window, and tries the ways in which a start must be refused.</summary>
public static class DesktopStart
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);
    private static readonly string Game = Repository.Built("Brambleshire.Desktop");

    public static Outcome Run()
    {
        var scratch = Directory.CreateTempSubdirectory("brambleshire-start-");
        try
        {
            using var display = new VirtualDisplay();
            var faults = Faults(scratch.FullName, display.Name).OfType<string>().ToList();
            return faults.Count == 0 ? Outcome.Pass : Outcome.Fail(string.Join('\n', faults));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static IEnumerable<string?> Faults(string data, string display)
    {
        using var game = new ChildProcess("dotnet", [Game, "--data", data], display);
        if (ChildProcess.Run("xdotool", ["search", "--sync", "--onlyvisible", "--name", GlWindow.Title], Limit, display).ExitCode != 0)
            yield return "No window with the game's title appeared.";

        yield return UnlessRefused("already running", display, "--data", data);
        yield return UnlessServerRefused("already running", data);
        yield return UnlessRefused("--size needs", display, "--size", "huge");
        yield return UnlessRefused("cannot be written", display, "--data", Path.Combine(data, "lock", "inside"));
        yield return UnlessRefused("no display", display: "", "--data", Path.Combine(data, "other"));

        game.Terminate();
        var (exitCode, output) = game.Finish(Limit);
        if (exitCode != 0 || output.Split('\n').Any(line => line.StartsWith("Error:") || line.StartsWith("Exception:")))
            yield return $"Told to stop, the game ended with code {exitCode} and had printed:\n{output}";
    }

    private static string? UnlessRefused(string expected, string display, params string[] options) =>
        Refusal(expected, ChildProcess.Run("dotnet", [Game, .. options], Limit, display));

    /// <summary>The backend alone, as <c>./dev server</c> starts it.</summary>
    private static string? UnlessServerRefused(string expected, string data) =>
        Refusal(expected, ChildProcess.RunTool(["server", "--data", data], Limit));

    private static string? Refusal(string expected, (int ExitCode, string Output) ended) =>
        ended.ExitCode > 0 && ended.Output.Contains(expected) && !ended.Output.Trim().Contains('\n')
            ? null
            : $"Expected one line with \"{expected}\" and a failure, but got code {ended.ExitCode} and:\n{ended.Output}";
}
