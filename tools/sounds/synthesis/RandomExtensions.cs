namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>Chance in the shape that the synthesiser needs.</summary>
public static class RandomExtensions
{
    /// <summary>A value between minus and plus <paramref name="reach"/>.</summary>
    public static double Spread(this Random chance, double reach) => (chance.NextDouble() * 2 - 1) * reach;
}
