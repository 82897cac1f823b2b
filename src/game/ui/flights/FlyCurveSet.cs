namespace Brambleshire.Game.Ui.Flights;

/// <summary>A scale or a turn over a flight. Y follows X unless it has a curve of its own; a turn is about Z.</summary>
public sealed class FlyCurveSet
{
    public bool isActive = true;
    public Curve easeType = Curve.Linear;
    public Curve curveX = Curve.One;
    public Curve? curveY;
    public Curve curveZ = Curve.Zero;

    public Vector3 Evaluate(float time) => new(curveX.Evaluate(time), (curveY ?? curveX).Evaluate(time), curveZ.Evaluate(time));
}
