namespace Brambleshire.Tools.Bench;

/// <summary>What Linux counts for another process as a whole, all of its threads included.</summary>
public static class ProcessFigures
{
    // The kernel's unit for times in /proc, USER_HZ, is a hundredth of a second on every Linux that it runs on.
    private const double TicksPerSecond = 100;

    /// <summary>Seconds of processor time so far, in the process's own code and in the kernel on its behalf.</summary>
    public static double CpuSeconds(int process)
    {
        // The name in brackets may hold spaces; the fields after it begin with the state, and user and system time are 12th and 13th.
        var stat = File.ReadAllText($"/proc/{process}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond;
    }

    /// <summary>The most memory that it has held at once: its resident set's high-water mark.</summary>
    public static double PeakMegabytes(int process) => Status(process, "VmHWM");

    /// <summary>What it holds now, in megabytes: memory of its own, pages of files such as its code, and shared memory.</summary>
    public static IEnumerable<(string Name, double Value)> Resident(int process) =>
        [("anon_mb", Status(process, "RssAnon")), ("file_mb", Status(process, "RssFile")), ("shared_mb", Status(process, "RssShmem"))];

    private static double Status(int process, string name)
    {
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith(name + ':'));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }
}
