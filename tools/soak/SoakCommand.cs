using System.Diagnostics;
using Brambleshire.Tools.Soak.Damage;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Soak;

/// <summary>Long runs that look for lost progress: random play, kills at random moments, damaged files and a full disk.</summary>
public static class SoakCommand
{
    public static readonly string[] Kinds = ["monkey", "kills", "damage", "fulldisk"];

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
    /// The short form of each soak, for each test run. The monkey's, the kills' and the full disk's jobs start processes of their own,
    /// so they run beside the other tests; the damage soak opens the game's global stores, so it gets a process of its own.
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
        "fulldisk" => [FullDiskSoak.Job(full ? FullDiskSoak.Full : FullDiskSoak.Short)],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
