using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Bench;

/// <summary>
/// Measures the floor and then each scene, alone and in a process of its own. A scene is a play in tools/bench/scenes that prints
/// measurements with "figure"; the table here sets them against the floor.
/// </summary>
public static class BenchCommand
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    private static readonly (string Name, double AtMost, Func<Func<string, double>, double> Value)[] Figures =
    [
        ("round_ratio", 1.5, of => of("round_ms") / of("floor_ms")),
        ("town_ratio", 1.5, of => of("town_ms") / of("floor_ms")),
        ("list_ratio", 1.5, of => of("list_ms") / of("floor_ms")),
        ("hitch_ratio", 6, of => of("hitch_ms") / of("floor_ms")),
        ("round_bytes", 0, of => of("round_bytes")),
        ("town_bytes", 0, of => of("town_bytes")),
        ("start_ratio", 5, of => of("start_s") / of("floor_start_s")),
        ("memory_ratio", 2.5, of => of("memory_mb") / of("floor_mb")),
        ("growth_ratio", 1.1, of => Math.Max(of("late_nodes") / of("early_nodes"), of("late_heap_mb") / of("early_heap_mb"))),
        ("headless_cost", 1.5, of => of("headless_cost")),
    ];

    /// <returns>The exit code: a scene that fails is an error, a figure over its limit only a remark.</returns>
    public static int Run(string pattern)
    {
        var hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        using var display = hasDisplay ? null : new VirtualDisplay();
        var scenes = Directory.EnumerateFiles(Repository.PathOf("tools", "bench", "scenes"), "*.play")
            .Where(file => Path.GetFileName(file).Contains(pattern))
            .Order(StringComparer.Ordinal);

        var measured = new Dictionary<string, double>();
        var complete = Measure([FloorScene.CommandName], display, measured);
        foreach (var scene in scenes)
            complete &= Measure(["drive", scene], display, measured);

        Report(measured);
        return complete ? 0 : 1;
    }

    private static bool Measure(string[] command, VirtualDisplay? display, Dictionary<string, double> measured)
    {
        var (exitCode, output) = ChildProcess.RunTool(command, Limit, display?.Name);
        if (exitCode != 0)
            Console.Error.WriteLine(output);

        foreach (var line in output.Split('\n'))
        {
            if (line.Split(' ') is [var name, var text] && double.TryParse(text, out var value))
                measured[name] = value;
        }

        return exitCode == 0;
    }

    private static void Report(Dictionary<string, double> measured)
    {
        foreach (var (name, value) in measured.Where(each => Figures.All(figure => figure.Name != each.Key)))
            Measurements.Print(name, value);

        foreach (var (name, atMost, compute) in Figures)
        {
            var value = compute(measurement => measured.GetValueOrDefault(measurement, double.NaN));
            if (double.IsNaN(value))
                Console.Error.WriteLine($"No scene measured {name}.");
            else
                Measurements.Print(name, value);

            if (value > atMost)
                Console.Error.WriteLine($"{name} should be at most {atMost}.");
        }
    }
}
