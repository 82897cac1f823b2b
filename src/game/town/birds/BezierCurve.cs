namespace Brambleshire.Game.Town.Birds;

/// <summary>A cubic curve, measured once so that it can be followed at an even speed.</summary>
public sealed class BezierCurve
{
    private const int Steps = 100;

    private readonly (Vector3 Start, Vector3 First, Vector3 Second, Vector3 End) _points;
    private readonly float[] _lengths = new float[Steps + 1];

    public BezierCurve(Vector3 start, Vector3 firstTangent, Vector3 secondTangent, Vector3 end)
    {
        _points = (start, firstTangent, secondTangent, end);
        for (var i = 1; i <= Steps; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(GetPoint((i - 1f) / Steps), GetPoint((float)i / Steps));
    }

    public float Length => _lengths[Steps];

    /// <summary>The point that far along the curve; the end for anything beyond it.</summary>
    public Vector3 PointAfter(float distance)
    {
        var found = Array.BinarySearch(_lengths, distance);
        var step = Math.Clamp(found >= 0 ? found : ~found - 1, 0, Steps - 1);
        return GetPoint((step + Scalar.InverseLerp(_lengths[step], _lengths[step + 1], distance)) / Steps);
    }

    private Vector3 GetPoint(float t)
    {
        var u = 1 - t;
        return u * u * u * _points.Start + 3 * u * u * t * _points.First + 3 * u * t * t * _points.Second + t * t * t * _points.End;
    }
}
