using Brambleshire.Tools.Soak;

namespace Brambleshire.Tools.Testing;

/// <summary>Runs every kind of test side by side.</summary>
public static class TestCommand
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    /// <param name="pattern">Runs only the jobs and unit tests with this in their name.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string? pattern)
    {
        Job[] named =
        [
            new("format", CheckFormat),
            new("content", () => Outcome.Of(ChildProcess.RunTool(["check"], Limit))),
            new("desktop start", DesktopStart.Run),
            .. SoakCommand.Short(),
            .. Plays.Files.Select(file => Plays.JobFor(file)),
        ];
        var chosen = named.Where(job => job.Name.Contains(pattern ?? "", StringComparison.OrdinalIgnoreCase));
        return Job.RunAll([.. UnitTests.Jobs(pattern), .. chosen]);
    }

    private static Outcome CheckFormat() => Outcome.Of(
        ChildProcess.Run("dotnet", ["format", "whitespace", ".", "--folder", "--exclude", "artifacts", "--verify-no-changes"], Limit));
}
