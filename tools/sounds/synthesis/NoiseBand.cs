namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>A band of noise, about as loud wherever it lies and however narrow it is.</summary>
public sealed class NoiseBand(double q, Random chance)
{
    // One filter alone lets too much hiss through above the band.
    private readonly Filter _first = new(1000, q);
    private readonly Filter _second = new(1000, q);
    private double _hertz;
    private double _level;

    public double Next(double hertz)
    {
        if (hertz != _hertz)
        {
            _hertz = hertz;
            _level = Math.Sqrt(Track.Rate * q / hertz / 2);
            _first.Tune(hertz);
            _second.Tune(hertz);
        }

        return _second.Step(_first.Step(chance.Spread(_level)).Band).Band;
    }
}
