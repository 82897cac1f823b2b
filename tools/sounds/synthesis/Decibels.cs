namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>Converts between decibels and factors of amplitude.</summary>
public static class Decibels
{
    public static double From(double factor) => 20 * Math.Log10(factor);

    public static double ToFactor(double decibels) => Math.Pow(10, decibels / 20);
}
