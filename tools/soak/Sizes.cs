namespace Brambleshire.Tools.Soak;

/// <summary>How long a soak runs: short in every test run, or at full size when asked.</summary>
/// <param name="Runs">How many seeds, kills or damaged files of each kind.</param>
/// <param name="Steps">For the monkey: the steps of each run.</param>
public sealed record Sizes(int Runs, int Steps = 0)
{
    /// <summary>Fixed, so that a failure repeats; a soak takes as many of them as it has runs.</summary>
    public static IReadOnlyList<int> Seeds { get; } =
    [
        1, 7, 19, 42, 77, 101, 256, 333, 512, 777, 1000, 1234, 2024, 3141, 4096, 5555, 6502, 8086, 9001, 65535,
    ];

    public int Seed(int run) => Seeds[run];
}
