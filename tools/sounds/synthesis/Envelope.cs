namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>A level that rises, holds and falls. Both slopes are quarter sines, so overlapping noises cross-fade evenly.</summary>
public readonly record struct Envelope(double Attack, double Length, double Release)
{
    public double At(double seconds) => Slope(seconds / Attack) * Slope((Length - seconds) / Release);

    private static double Slope(double share) => share < 1 ? Math.Sin(Math.Max(0, share) * Math.PI / 2) : 1;
}
