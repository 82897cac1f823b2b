namespace Brambleshire.Tools.Testing;

/// <summary>What came of a job: its tests by result, and what to show if one failed.</summary>
public sealed record Outcome(int Passed, int Failed, int Skipped, string Details)
{
    public static Outcome Pass { get; } = new(1, 0, 0, "");

    public static Outcome Fail(string details) => new(0, 1, 0, details);

    public static Outcome Of((int ExitCode, string Output) run) => run.ExitCode == 0 ? Pass : Fail(run.Output);
}
