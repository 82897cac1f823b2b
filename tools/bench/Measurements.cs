/*
 * Holds the clock, memory and median helpers of the bench; BenchCommand reads Print's lines back
 * as exactly two words, so a name must hold no space.
 */
using System.Diagnostics;

namespace Brambleshire.Tools.Bench;

/// <summary>What the floor and the scenes measure in the same way.</summary>
public static class Measurements
{
    public const double Megabyte = 1 << 20;

    public static double SecondsSinceStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    /// <summary>
    /// An even count gives the upper middle, so 1, 2, 3, 4 yields 3. An empty collection throws.
    /// </summary>
    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
