namespace Brambleshire.Engine.Motion;

/// <summary>A line through points, straight from one to the next or rounded, followed at an even pace.</summary>
internal sealed class Route
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;
    private readonly bool _rounded;

    public Route(Vector3[] points, bool rounded)
    {
        _points = points;
        _rounded = rounded;
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    /// <summary>The place at a progress of 0 to 1, and the index of the last point reached.</summary>
    public Vector3 At(float progress, out int reached)
    {
        var distance = Math.Max(0, progress) * _distances[^1];
        reached = 0;
        while (reached < _points.Length - 1 && _distances[reached + 1] <= distance)
            reached++;
        if (reached == _points.Length - 1)
            return _points[^1];

        var along = (distance - _distances[reached]) / (_distances[reached + 1] - _distances[reached]);
        return _rounded ? Spline(reached, along) : Vector3.Lerp(_points[reached], _points[reached + 1], along);
    }

    private Vector3 Spline(int index, float t)
    {
        var (a, b) = (_points[Math.Max(0, index - 1)], _points[index]);
        var (c, d) = (_points[index + 1], _points[Math.Min(_points.Length - 1, index + 2)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
