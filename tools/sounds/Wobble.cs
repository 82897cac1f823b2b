namespace Brambleshire.Tools.Sounds;

/// <summary>A regular swing, <see cref="Rate"/> times a second.</summary>
public sealed record Wobble
{
    public double Rate { get; init; }
    public double Depth { get; init; }

    public double At(double seconds) => Depth == 0 ? 0 : Depth * Math.Sin(Math.Tau * Rate * seconds);
}
