namespace Brambleshire.Engine.Timing;

/// <summary>The source of all unseeded chance. The host may seed it, so that a run repeats.</summary>
public static class Chance
{
    /// <summary>The steps of a float's fraction: every one of them is exact, and so is the last, 1.</summary>
    private const int FloatSteps = 1 << 24;

    private static Random _source = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _source.NextSingle();

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>A generator of the caller's own, which follows the host's seed.</summary>
    public static Random NewGenerator() => new(_source.Next());

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min to max, where either end may come out.</summary>
    public static float Between(float min, float max) => min + (max - min) * (_source.Next(FloatSteps + 1) / (float)FloatSteps);

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _source.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[_source.Next(items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
