/*
 * Makes each play script a job that runs the drive tool on it in a child process.
 */
namespace Brambleshire.Tools.Testing;

/// <summary>The scripts under tests/plays as jobs.</summary>
public static class Plays
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    public static IEnumerable<string> Files =>
        Directory.EnumerateFiles(Repository.PathOf("tests", "plays"), "*.play", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    public static Job JobFor(string file, params string[] options) => new(Repository.Shorten(file), () =>
    {
        // Starts only when the job runs; a StartException here is reported as that job's failure.
        using var display = NeedsWindow(file) ? new VirtualDisplay() : null;
        return Outcome.Of(ChildProcess.RunTool(["drive", .. options, file], Limit, display?.Name));
    });

    /// <summary>
    /// "options --window" at the start of a line matches; an indented one does not.
    /// </summary>
    public static bool NeedsWindow(string file) =>
        File.ReadLines(file).Any(line => line.StartsWith("options ", StringComparison.Ordinal) && line.Contains("--window"));
}
