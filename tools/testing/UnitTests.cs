using System.Text.RegularExpressions;

namespace Brambleshire.Tools.Testing;

/// <summary>The unit-test projects as jobs.</summary>
public static partial class UnitTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(8);

    /// <param name="pattern">Part of the full name of the tests to run; a slash stands for a dot, so that a folder finds its tests.</param>
    public static IEnumerable<Job> Jobs(string? pattern)
    {
        string[] filter = pattern is null ? [] : ["-method", $"*{pattern.Replace('/', '.').Replace("_", "")}*", "-method", $"*{pattern}*"];
        return Directory.EnumerateFiles(Repository.PathOf("tests"), "*.Tests.csproj", SearchOption.AllDirectories)
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Select(project => new Job(project, () => Run(project, filter)));
    }

    private static Outcome Run(string project, string[] filter)
    {
        var (exitCode, output) = ChildProcess.Run("dotnet", [Repository.Built(project), "-noLogo", "-noColor", .. filter], Limit);
        var totals = Totals().Match(output);
        int Count(string name) => totals.Groups[name].Success ? int.Parse(totals.Groups[name].Value) : 0;

        // A runner that crashed has counted no failure, yet did not pass.
        var passed = Count("total") - Count("failed") - Count("skipped");
        var failed = Math.Max(Count("failed"), exitCode == 0 && totals.Success ? 0 : 1);
        return new Outcome(passed, failed, Count("skipped"), output);
    }

    [GeneratedRegex(@"Total: (?<total>\d+)(, Errors: \d+, Failed: (?<failed>\d+), Skipped: (?<skipped>\d+))?")]
    private static partial Regex Totals();
}
