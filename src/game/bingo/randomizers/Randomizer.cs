namespace Brambleshire.Game.Bingo.Randomizers;

/// <summary>Whole numbers for choices that need not repeat. Upper bounds are inclusive.</summary>
public static class Randomizer
{
    private static RandomizerSeed? _shared;

    static Randomizer() => FrameLoop.Resetting += () => _shared = null;

    public static int Next(int max) => Next(0, max);

    public static int Next(int min, int max) => (_shared ??= new RandomizerSeed()).Next(min, max);
}
