namespace Brambleshire.Game.Town.Birds;

/// <summary>A cubic curve, measured once so that it can be followed at an even speed.</summary>
public sealed class BezierCurve
{
    private const int Steps = 100;
    private const int LengthSteps = 1000;

    private readonly (Vector3 Start, Vector3 First, Vector3 Second, Vector3 End) _points;
    private readonly float[] _lengths = new float[Steps + 1];

    public BezierCurve(Vector3 start, Vector3 firstTangent, Vector3 secondTangent, Vector3 end)
    {
        _points = (start, firstTangent, secondTangent, end);

        // The table's samples stop a step short of the end, so that a share of its length falls a little further along the curve.
        for (var k = 1; k <= Steps; k++)
            _lengths[k] = _lengths[k - 1] + Vector3.Distance(GetPoint((k - 1f) / (Steps + 1)), GetPoint((float)k / (Steps + 1)));
        for (var i = 1; i <= LengthSteps; i++)
            Length += Vector3.Distance(GetPoint((i - 1f) / LengthSteps), GetPoint((float)i / LengthSteps));
    }

    public float Length { get; }

    /// <summary>The point at that share of the way, the shares spread evenly; the end for anything beyond it.</summary>
    public Vector3 PointAt(float percentage)
    {
        var target = _lengths[Steps] * percentage;
        var found = Array.BinarySearch(_lengths, target);
        if (found >= 0)
            return GetPoint((float)found / Steps);

        var step = Math.Clamp(~found - 1, 0, Steps - 1);
        return GetPoint((step + (target - _lengths[step]) / (_lengths[step + 1] - _lengths[step])) / Steps);
    }

    private Vector3 GetPoint(float t)
    {
        t = Scalar.Clamp01(t);
        var u = 1 - t;
        return u * u * u * _points.Start + 3 * u * u * t * _points.First + 3 * u * t * t * _points.Second + t * t * t * _points.End;
    }
}
