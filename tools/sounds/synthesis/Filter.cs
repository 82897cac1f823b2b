/*
 * Splits a signal into low, band and high parts; the two stored values carry over from one Step to
 * the next, so a signal needs a Filter of its own and its samples in order.
 */
namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency glides.</summary>
public sealed class Filter
{
    private readonly double _damping;
    private double _warp;
    private double _band;
    private double _low;

    public Filter(double hertz, double q = 0.707)
    {
        _damping = 1 / q;
        Tune(hertz);
    }

    /// <summary>
    /// Only the coefficient changes, so the state carries on through a glide. The cap at 0.45 keeps
    /// the tangent away from its pole at 0.5.
    /// </summary>
    public void Tune(double hertz) => _warp = Math.Tan(Math.PI * Math.Min(hertz / Track.Rate, 0.45));

    public (double Low, double Band, double High) Step(double input)
    {
        var high = (input - (_damping + _warp) * _band - _low) / (1 + _warp * (_damping + _warp));
        var band = _warp * high + _band;
        var low = _warp * band + _low;
        _band = band + _warp * high;
        _low = low + _warp * band;
        return (low, band * _damping, high);
    }
}
