namespace Brambleshire.Game.Ui.Flights;

/// <summary>The shape of a flight's path, which follows a target that moves.</summary>
public sealed class FlyMoveCurveSet
{
    public bool isActive = true;
    public Curve easeType = Curve.Linear;

    /// <summary>How far the path bends to the left of the straight line, in lengths of that line.</summary>
    public Curve curve = Curve.Zero;

    private Vector3 _startPoint;
    private Vector3 _endPoint;
    private Vector3 _point;

    public FlyMoveCurveSet Clone() => (FlyMoveCurveSet)MemberwiseClone();

    public void Init(Vector3 startPoint, Vector3 endPoint) => (_startPoint, _point, _endPoint) = (startPoint, startPoint, endPoint);

    /// <summary>The place at that time. A zero <paramref name="endPoint"/> leaves the last known one in force.</summary>
    public Vector3 Evaluate(float time, Vector3 endPoint)
    {
        if (endPoint != Vector3.Zero)
            _endPoint = endPoint;
        var line = _endPoint - _startPoint;
        var travelled = line.XY() * time + new Vector2(-line.Y, line.X) * curve.Evaluate(time);
        var depth = _point.Z;

        // Where the target is deeper as it is higher, as on the town's ground, depth keeps pace with height.
        if (line.Y * line.Z >= 0)
            depth = _startPoint.Z + (line.Y == 0 ? 0 : travelled.Y * line.Z / line.Y);
        return _point = new Vector3(_startPoint.XY() + travelled, depth);
    }
}
