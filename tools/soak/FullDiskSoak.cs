using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Soak;

/// <summary>
/// Wins rounds on a small memory disk that fills up under the game, by the full-disk play: the player must be told at once, the
/// old save must stay whole, and the winnings must reach the file once there is room, with no restart. Mounting the disk needs
/// the system's administrator; without one, the soak says so and is skipped. Last, a start on the disk filled to the brim must be
/// refused with the reason.
/// </summary>
public static class FullDiskSoak
{
    public static readonly Sizes Short = new(Runs: 1);
    public static readonly Sizes Full = new(Runs: 10);

    private const int DiskMegabytes = 64;

    /// <summary>What else a full disk makes fail: the log files, and the built-in server's database with its answer to the upload.</summary>
    private static readonly string[] Expected = ["No space left on device", "disk is full", "InternalServerError"];

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static Job Job(Sizes size) => new("fulldisk", () => Run(size.Runs));

    private static Outcome Run(int runs)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return Skip("mounting a small memory disk needs root on Linux");

        var disk = Directory.CreateTempSubdirectory("brambleshire-fulldisk-").FullName;
        var script = Path.Combine(Path.GetTempPath(), $"{Path.GetFileName(disk)}.play");
        try
        {
            var (mounted, refusal) = ChildProcess.Run("mount", ["-t", "tmpfs", "-o", $"size={DiskMegabytes}m,mode=0700", "tmpfs", disk], Limit);
            if (mounted != 0)
                return Skip($"this machine does not let a memory disk be mounted: {refusal.Trim()}");

            File.WriteAllLines(script, Script());
            for (var run = 0; run < runs; run++)
            {
                var data = Path.Combine(disk, $"data{run}");
                var (exitCode, output) = ChildProcess.RunTool(["drive", "--data", data, "--seed", $"{Sizes.Seeds[run]}", script], Limit);
                if (exitCode != 0)
                    return Outcome.Fail($"Round {run + 1} on a full disk of {DiskMegabytes} MB:\n{output}");

                // The last is kept for the start below, as a player's folder is, with its keys and database in it.
                if (run < runs - 1)
                    Directory.Delete(data, recursive: true);
            }

            if (RefusalOnTheFullDisk(disk, Path.Combine(disk, $"data{runs - 1}")) is { } fault)
                return Outcome.Fail(fault);

            Console.WriteLine($"fulldisk: {runs} rounds won on a full memory disk of {DiskMegabytes} MB, each told at once and written once freed");
            return new Outcome(runs, 0, 0, "");
        }
        finally
        {
            ChildProcess.Run("umount", [disk], Limit);
            Directory.Delete(disk, recursive: true);
            File.Delete(script);
        }
    }

    /// <summary>A start on a disk that is already full must say so, rather than leave the first write that fails to tell.</summary>
    private static string? RefusalOnTheFullDisk(string disk, string data)
    {
        var available = new DriveInfo(disk).AvailableFreeSpace;
        using (var filler = new FileStream(Path.Combine(disk, "filler"), new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            PreallocationSize = available,
        }))
        {
            filler.SetLength(available);
        }

        var (exitCode, output) = ChildProcess.RunTool(["server", "--data", data], Limit);
        return exitCode != 0 && output.Contains("cannot be written: No space left on device")
            ? null
            : $"A start on the full disk ended with code {exitCode} and printed:\n{output}";
    }

    /// <summary>The full-disk play, which on a memory disk fills it for real, with the other failures that brings allowed.</summary>
    private static IEnumerable<string> Script()
    {
        var play = File.ReadAllLines(Repository.PathOf("tests", "plays", "frame", "full_disk.play"));
        return [play[0], .. Expected.Select(text => $"allow error \"{text}\""), .. play[1..]];
    }

    private static Outcome Skip(string reason)
    {
        Console.WriteLine($"fulldisk: skipped, since {reason}");
        return new Outcome(0, 0, 1, "");
    }
}
