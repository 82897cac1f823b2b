using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Soak;

/// <summary>
/// Random play from each kind of start, each seed in a process of its own. The monkey fails on an exception, a logged error
/// or a negative balance; afterwards the player must still find the way back to the town and play a round there.
/// </summary>
public static class MonkeySoak
{
    public static readonly Sizes Short = new(Runs: 2, Steps: 1500);
    public static readonly Sizes Full = new(Runs: 20, Steps: 10_000);

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(20);

    /// <summary>A new player, one who has done the first launch, and one who has everything open.</summary>
    private static readonly (string Name, string[] Options)[] Starts =
        [("fresh", []), ("town", ["--from", "town"]), ("veteran", ["--from", "veteran"])];

    public static IEnumerable<Job> Jobs(Sizes size) =>
        from start in Starts
        from run in Enumerable.Range(0, size.Runs)
        let seed = size.Seed(run)
        select new Job($"monkey {start.Name} {seed}", () => Play(start.Options, seed, size.Steps));

    private static Outcome Play(string[] options, int seed, int steps)
    {
        var script = Path.GetTempFileName();
        try
        {
            string[] lines = [$"monkey {steps}", "go home", "tap Play", "tap Play", "round", "go home"];
            File.WriteAllLines(script, lines);
            string[] arguments = ["drive", "--seed", $"{seed}", .. options];
            var (exitCode, output) = ChildProcess.RunTool([.. arguments, script], Limit);
            var again = $"printf '{string.Join("\\n", lines)}' | ./dev {string.Join(' ', arguments)} -";
            return exitCode == 0 ? Outcome.Pass : Outcome.Fail($"{again}\n{output}");
        }
        finally
        {
            File.Delete(script);
        }
    }
}
