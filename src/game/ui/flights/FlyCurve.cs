/*
 * Samples one curve; callers check isActive and apply easeType to the time beforehand.
 */
namespace Brambleshire.Game.Ui.Flights;

/// <summary>One number over a flight.</summary>
public sealed class FlyCurve
{
    public bool isActive = true;
    public Curve easeType = Curve.Linear;
    public Curve curve = Curve.One;

    public float Evaluate(float time) => curve.Evaluate(time);
}
