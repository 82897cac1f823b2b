using System.Diagnostics;
using Brambleshire.Tools.Soak.Damage;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Soak;

/// <summary>Long runs that look for lost progress: random play, kills at random moments, and damaged files.</summary>
public static class SoakCommand
{
    public static readonly string[] Kinds = ["monkey", "kills", "damage"];

    /// <summary>Few enough processes for a machine that others share.</summary>
    private const int Workers = 4;

    /// <returns>The exit code.</returns>
    public static int Run(string kind, bool full)
    {
        var watch = Stopwatch.StartNew();
        var code = Job.RunAll([.. Jobs(kind, full)], Workers);
        Console.WriteLine($"{kind}{(full ? " at full size" : "")}: {watch.Elapsed.TotalMinutes:0.0} minutes");
        return code;
    }

    /// <summary>
    /// The short form of each soak, for each test run. The monkey's and the kills' jobs start processes of their own, so they run
    /// beside the other tests; the damage soak opens the game's global stores, so it gets a process of its own.
    /// </summary>
    public static IEnumerable<Job> Short() =>
    [
        .. Kinds.Except(["damage"]).SelectMany(kind => Jobs(kind, full: false)).Select(job => job with { Name = $"soak {job.Name}" }),
        new("soak damage", () => Outcome.Of(ChildProcess.RunTool(["soak", "damage"], TimeSpan.FromMinutes(10)))),
    ];

    private static IEnumerable<Job> Jobs(string kind, bool full) => kind switch
    {
        "monkey" => MonkeySoak.Jobs(full ? MonkeySoak.Full : MonkeySoak.Short),
        "kills" => [KillSoak.Job(full ? KillSoak.Full : KillSoak.Short)],
        "damage" => [DamageSoak.Job(full ? DamageSoak.Full : DamageSoak.Short)],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
