using Brambleshire.Tools.Driver;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Bench;

/// <summary>
/// Measures the floor and then each scene, alone and in a process of its own. A scene is a play in tools/bench/scenes that prints
/// measurements with "figure"; the table here sets them against the floor. A machine that others share is faster at one moment
/// than at the next, so the floor and the scenes are measured in turn several times, each figure is taken within a pass, and the
/// median pass's is reported.
/// </summary>
public static class BenchCommand
{
    private const int Passes = 3;

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    private static readonly (string Name, double AtMost, Func<Func<string, double>, double> Value)[] Figures =
    [
        ("round_ratio", 0.75, of => of("round_ms") / of("floor_ms")),
        ("town_ratio", 0.75, of => of("town_ms") / of("floor_ms")),
        ("list_ratio", 0.75, of => of("list_ms") / of("floor_ms")),
        ("hitch_ratio", 3, of => of("hitch_ms") / of("floor_ms")),
        ("round_bytes", 0, of => of("round_bytes")),
        ("town_bytes", 0, of => of("town_bytes")),
        ("start_ratio", 4, of => of("player_start_s") / of("floor_start_s")),
        ("memory_ratio", 1.6, of => of("player_mb") / of("floor_mb")),
        ("town_cores", 0.5, of => of("town_cores")),
        ("dialog_cores", 0.2, of => of("dialog_cores")),
        ("results_cores", 1, of => of("results_cores")),
        ("growth_ratio", 1.05, of => Math.Max(of("late_nodes") / of("early_nodes"), of("late_heap_mb") / of("early_heap_mb"))),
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

        var passes = new List<Dictionary<string, double>>();
        var complete = true;
        using var player = PlayerScene.Name.Contains(pattern) ? Prepare(display) : null;
        complete &= player is not null || !PlayerScene.Name.Contains(pattern);
        for (var pass = 0; pass < Passes && complete; pass++)
        {
            var measured = new Dictionary<string, double>();
            complete &= Measure([FloorScene.CommandName], display, measured);
            foreach (var scene in scenes)
                complete &= Measure(["drive", scene], display, measured);
            complete &= player is null || Measure(player, measured);
            passes.Add(measured);
        }

        Report(passes, isWhole: pattern == "");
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

    private static PlayerScene? Prepare(VirtualDisplay? display)
    {
        try
        {
            return new PlayerScene(display?.Name);
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return null;
        }
    }

    private static bool Measure(PlayerScene player, Dictionary<string, double> measured)
    {
        try
        {
            player.Measure(measured);
            return true;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }

    /// <param name="isWhole">Every scene ran, so that a figure none measured is a fault and not a scene left out.</param>
    private static void Report(List<Dictionary<string, double>> passes, bool isWhole)
    {
        foreach (var name in passes.SelectMany(pass => pass.Keys).Distinct().Where(name => Figures.All(figure => figure.Name != name)))
            Measurements.Print(name, Median(passes, pass => pass.GetValueOrDefault(name, double.NaN)));

        foreach (var (name, atMost, compute) in Figures)
        {
            var value = Median(passes, pass => compute(measurement => pass.GetValueOrDefault(measurement, double.NaN)));
            if (!double.IsNaN(value))
                Measurements.Print(name, value);
            else if (isWhole)
                Console.Error.WriteLine($"No scene measured {name}.");

            if (value > atMost)
                Console.Error.WriteLine($"{name} should be at most {atMost}.");
        }
    }

    /// <summary>The median of the passes that measured it; NaN if none did.</summary>
    private static double Median(List<Dictionary<string, double>> passes, Func<Dictionary<string, double>, double> value)
    {
        var values = passes.Select(value).Where(each => !double.IsNaN(each)).ToList();
        return values.Count > 0 ? Measurements.Median(values) : double.NaN;
    }
}
