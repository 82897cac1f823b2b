namespace Brambleshire.Game.Bingo.Randomizers;

/// <summary>A generator of whole numbers that repeats from a seed. Upper bounds are inclusive.</summary>
public sealed class RandomizerSeed(int seed)
{
    private readonly SubtractiveGenerator _generator = new(seed);

    public RandomizerSeed() : this(Chance.Range(0, int.MaxValue))
    {
    }

    public int Next(int max) => Next(0, max);

    public int Next(int min, int max) => _generator.Next(min, max + 1L);
}
