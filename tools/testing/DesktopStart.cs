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
        if (ChildProcess.Run("xdotool", ["search", "--sync", "--onlyvisible", "--name", SystemWindow.Title], Limit, display).ExitCode != 0)
            yield return "No window with the game's title appeared.";

        yield return UnlessRefused("already running", display, "--data", data);
        yield return UnlessServerRefused("already running", data);
        yield return UnlessRefused("--size needs", display, "--size", "huge");
        yield return UnlessRefused("cannot be written", display, "--data", Path.Combine(data, "lock", "inside"));
        yield return UnlessRefused("no display", display: "", "--data", Path.Combine(data, "other"));
        var damaged = DamagedCopy(Path.Combine(data, "damaged"));
        yield return UnlessRefusedBy(damaged, "is damaged", display, "--data", Path.Combine(data, "third"));

        game.Terminate();
        var (exitCode, output) = game.Finish(Limit);
        if (exitCode != 0 || output.Split('\n').Any(line => line.StartsWith("Error:") || line.StartsWith("Exception:")))
            yield return $"Told to stop, the game ended with code {exitCode} and had printed:\n{output}";
    }

    /// <summary>
    /// A start that cannot go on also shows its line in a box, which is pressed away as a player would; a mistaken option is only
    /// printed, for whoever typed it.
    /// </summary>
    private static string? UnlessRefused(string expected, string display, params string[] options) =>
        UnlessRefusedBy(Game, expected, display, options);

    private static string? UnlessRefusedBy(string copy, string expected, string display, params string[] options)
    {
        using var game = new ChildProcess("dotnet", [copy, .. options], display);
        var isBoxed = display != "" && !expected.StartsWith("--", StringComparison.Ordinal);
        var isBoxShown = isBoxed && PressAwayTheBox(display);
        var (exitCode, output) = game.Finish(Limit);
        if (isBoxed && !isBoxShown)
            return $"No box told the player \"{expected}\"; the game printed:\n{output}";

        return Refusal(expected, (exitCode, output));
    }

    /// <summary>A copy of the game in which the first file that the start reads is damaged, as a broken download leaves it.</summary>
    private static string DamagedCopy(string folder)
    {
        CopyFolder(Path.GetDirectoryName(Game)!, Path.Combine(folder, "bin"));
        CopyFolder(Repository.PathOf("content"), Path.Combine(folder, "content"));
        File.WriteAllText(Path.Combine(folder, "content", "frame", "Config.yaml"), "Config: [");
        return Path.Combine(folder, "bin", Path.GetFileName(Game));
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The backend alone, as <c>./dev server</c> starts it.</summary>
    private static string? UnlessServerRefused(string expected, string data) =>
        Refusal(expected, ChildProcess.RunTool(["server", "--data", data], Limit));

    private static string? Refusal(string expected, (int ExitCode, string Output) ended) =>
        ended.ExitCode > 0 && ended.Output.Contains(expected) && !ended.Output.Trim().Contains('\n')
            ? null
            : $"Expected one line with \"{expected}\" and a failure, but got code {ended.ExitCode} and:\n{ended.Output}";

    /// <summary>
    /// The box is the one visible window without a class. Its title is written in a form that the search cannot match, and the
    /// root window has no class either, so that is left out.
    /// </summary>
    private static bool PressAwayTheBox(string display)
    {
        var root = Windows(display, "--maxdepth", "0");
        for (var deadline = DateTime.UtcNow + Limit; DateTime.UtcNow < deadline; Thread.Sleep(200))
        {
            if (Windows(display, "--onlyvisible", "--maxdepth", "1").Except(root).FirstOrDefault() is { } box)
                return ChildProcess.Run("xdotool", ["windowfocus", "--sync", box, "key", "Return"], Limit, display).ExitCode == 0;
        }

        return false;
    }

    private static string[] Windows(string display, params string[] options) =>
        ChildProcess.Run("xdotool", ["search", .. options, "--classname", "^$"], Limit, display).Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
