namespace Brambleshire.Game.Town.Birds;

/// <summary>A cubic curve, measured once so that it can be followed at an even speed.</summary>
public sealed class BezierData
{
    private const int Steps = 100;
    private const int LengthSteps = 1000;

    private readonly (Vector3 StartPoint, Vector3 FirstTangent, Vector3 SecondTangent, Vector3 EndPoint) _points;
    private readonly float[] _lengths = new float[Steps + 1];

    public BezierData(Vector3 startPoint, Vector3 firstTangent, Vector3 secondTangent, Vector3 endPoint)
    {
        _points = (startPoint, firstTangent, secondTangent, endPoint);

        // The table's samples stop a step short of the end, so that a share of its length falls a little further along the curve.
        for (var k = 1; k <= Steps; k++)
            _lengths[k] = _lengths[k - 1]
                + Vector3.Distance(CalculateCubicBezierPoint((k - 1f) / (Steps + 1)), CalculateCubicBezierPoint((float)k / (Steps + 1)));
        for (var i = 1; i <= LengthSteps; i++)
            BezierSingleLength +=
                Vector3.Distance(CalculateCubicBezierPoint((i - 1f) / LengthSteps), CalculateCubicBezierPoint((float)i / LengthSteps));
    }

    public float BezierSingleLength { get; }

    /// <summary>The point at that share of the way, the shares spread evenly; the end for anything beyond it.</summary>
    public Vector3 GetPoint(float percentage)
    {
        var target = _lengths[Steps] * percentage;
        var found = Array.BinarySearch(_lengths, target);
        if (found >= 0)
            return CalculateCubicBezierPoint((float)found / Steps);

        var step = Math.Clamp(~found - 1, 0, Steps - 1);
        return CalculateCubicBezierPoint((step + (target - _lengths[step]) / (_lengths[step + 1] - _lengths[step])) / Steps);
    }

    private Vector3 CalculateCubicBezierPoint(float t)
    {
        t = Scalar.Clamp01(t);
        var u = 1 - t;
        return u * u * u * _points.StartPoint + 3 * u * u * t * _points.FirstTangent + 3 * u * t * t * _points.SecondTangent
            + t * t * t * _points.EndPoint;
    }
}
