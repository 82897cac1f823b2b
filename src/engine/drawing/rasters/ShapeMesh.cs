using SkiaSharp;
using Fade = Brambleshire.Engine.Drawing.Rasters.SvgShapes.Fade;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>
/// Triangles that draw the shapes of an SVG, each corner with the colour of the gradient there, so that the rasteriser only blends
/// the colours it is given and reads no picture. Their edges fade out over a pixel, as a drawn picture's are smoothed.
/// </summary>
/// <remarks>
/// A gradient changes with the distance from its centre, which is not linear across a triangle, so each shape is cut into narrow
/// sectors from the corner nearest the centre and each sector into rings, the rings also where the gradient passes a stop. The fringe
/// straddles the shape's edge: the shape is drawn shrunk by half a pixel, and the fringe fades from there to half a pixel outside.
/// </remarks>
internal sealed class ShapeMesh : IDisposable
{
    private const float StepsPerDoubling = 8;
    private const int MostMeshes = 4;
    private const int Rings = 8;
    private static readonly float MostTurn = float.DegreesToRadians(4);

    private static long _lastId;

    private readonly SvgShapes _shapes;
    private readonly Dictionary<int, SKVertices> _meshes = [];

    public ShapeMesh(SvgShapes shapes) => (_shapes, Fills) = (shapes, FadeFill.Of(shapes));

    /// <summary>The shapes by their fades, as the processor draws them; null if a fade cannot be drawn so.</summary>
    public FadeFill[]? Fills { get; }

    /// <summary>Tells these shapes apart from any picture in a trace, whose numbers are at most 32 bits.</summary>
    public ulong Id { get; } = (1UL << 32) + (ulong)Interlocked.Increment(ref _lastId);

    /// <summary>The triangles for a showing of this many pixels to an SVG unit, in SVG units from the upper left with Y down.</summary>
    public SKVertices For(float pixelsPerUnit)
    {
        var step = (int)MathF.Round(MathF.Log2(MathF.Max(pixelsPerUnit, 1e-3f)) * StepsPerDoubling);
        if (!_meshes.TryGetValue(step, out var mesh))
        {
            if (_meshes.Count >= MostMeshes)
                Dispose();
            _meshes[step] = mesh = Build(_shapes, fringe: MathF.Pow(2, -step / StepsPerDoubling));
        }

        return mesh;
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values)
            mesh.Dispose();
        _meshes.Clear();
    }

    /// <summary>The triangles of every shape, with a fringe this wide in SVG units.</summary>
    internal static SKVertices Build(SvgShapes shapes, float fringe)
    {
        var triangles = new Triangles();
        foreach (var shape in shapes.Shapes)
        {
            var corners = Area(shape.Corners) >= 0 ? shape.Corners : [.. shape.Corners.Reverse()];
            var inner = Inset(corners, fringe / 2) ?? corners;
            var fan = new Fan(inner, shape.Fill);
            fan.AddBody(triangles);
            fan.AddFringe(triangles, corners, fringe);
        }

        return triangles.ToVertices();
    }

    /// <summary>The corners moved inwards by this much from every edge; null if the shape is too small for it.</summary>
    private static Vector2[]? Inset(Vector2[] corners, float by)
    {
        var count = corners.Length;
        var inset = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var before = (i + count - 1) % count;
            var (edgeBefore, edge) = (corners[i] - corners[before], corners[(i + 1) % count] - corners[i]);
            var (from, to) = (corners[before] - (Outward(corners, before) * by), corners[i] - (Outward(corners, i) * by));
            var across = SvgShapes.Cross(edgeBefore, edge);
            inset[i] = MathF.Abs(across) < 1e-6f * edge.LengthSquared() ? to : from + (edgeBefore * SvgShapes.Cross(to - from, edge) / across);
        }

        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            if (Vector2.Dot(inset[next] - inset[i], corners[next] - corners[i]) <= 0)
                return null;
        }

        return inset;
    }

    // The corners are taken in the order that makes the area positive, which puts the inside on the left of each edge as the
    // algebra has it, whichever way Y points.
    private static Vector2 Outward(Vector2[] corners, int edge)
    {
        var along = Vector2.Normalize(corners[(edge + 1) % corners.Length] - corners[edge]);
        return new Vector2(along.Y, -along.X);
    }

    internal static Vector2 Outward(Vector2[] corners, int edge, float by) => Outward(corners, edge) * by;

    private static float Area(Vector2[] corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += SvgShapes.Cross(corners[i], corners[(i + 1) % corners.Length]);
        return area / 2;
    }

    private static bool IsInside(Vector2[] corners, Vector2 point)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            if (SvgShapes.Cross(corners[(i + 1) % corners.Length] - corners[i], point - corners[i]) < 0)
                return false;
        }

        return true;
    }

    private static int Nearest(Vector2[] corners, Vector2 point)
    {
        var nearest = 0;
        for (var i = 1; i < corners.Length; i++)
        {
            if (Vector2.DistanceSquared(corners[i], point) < Vector2.DistanceSquared(corners[nearest], point))
                nearest = i;
        }

        return nearest;
    }

    /// <summary>
    /// A shape cut from the gradient's centre where it lies inside, and otherwise from the corner nearest it: the edges away from
    /// that point into sectors, and every sector into the same rings, so that neighbours share their corners and leave no cracks.
    /// </summary>
    private sealed class Fan
    {
        private readonly Vector2[] _corners;
        private readonly Fade _fade;
        private readonly int _from;
        private readonly Vector2 _origin;
        private readonly float[] _rings;

        public Fan(Vector2[] corners, Fade fade)
        {
            (_corners, _fade) = (corners, fade);
            _from = IsInside(corners, fade.Centre) ? -1 : Nearest(corners, fade.Centre);
            _origin = _from < 0 ? fade.Centre : corners[_from];

            // The rings also lie where the gradient passes a stop, reckoned at the shape's mean reach from its centre.
            var rings = new SortedSet<float>();
            for (var ring = 1; ring <= Rings; ring++)
                rings.Add((float)ring / Rings);
            var reach = corners.Where((_, i) => i != _from).Average(corner => Vector2.Distance(corner, fade.Centre));
            foreach (var stop in fade.Stops)
            {
                if (stop.Offset * fade.Radius / reach is > 0.01f and < 0.99f and var at)
                    rings.Add(at);
            }

            _rings = [0, .. rings];
        }

        public void AddBody(Triangles triangles)
        {
            for (var edge = 0; edge < _corners.Length; edge++)
            {
                if (IsSpoke(edge))
                    continue;

                var points = Along(edge);
                for (var i = 0; i + 1 < points.Length; i++)
                {
                    for (var ring = 1; ring < _rings.Length; ring++)
                    {
                        var (lastA, lastB) = (At(points[i], _rings[ring - 1]), At(points[i + 1], _rings[ring - 1]));
                        var (ringA, ringB) = (At(points[i], _rings[ring]), At(points[i + 1], _rings[ring]));
                        if (ring > 1)
                            triangles.Add(_fade, lastA, lastB, ringB);
                        triangles.Add(_fade, lastA, ringB, ringA);
                    }
                }
            }
        }

        // Along each edge of the shrunk shape, through the very points of the body there, out to half a pixel past the shape's own
        // edge; and at each corner, across the gap between the fringes of its two edges.
        public void AddFringe(Triangles triangles, Vector2[] outline, float fringe)
        {
            var count = _corners.Length;
            for (var edge = 0; edge < count; edge++)
            {
                var (before, after) = (Outward(outline, (edge + count - 1) % count, fringe), Outward(outline, edge, fringe));
                // Out to the corner itself, which at a sharp corner lies well past the fringes; a sharp tip covers little of a pixel.
                var corner = _corners[edge];
                triangles.AddFading(_fade, corner, corner + before, outline[edge]);
                triangles.AddFading(_fade, corner, outline[edge], corner + after);

                var points = Along(edge);
                for (var i = 0; i + 1 < points.Length; i++)
                {
                    var (p, q) = (points[i], points[i + 1]);
                    triangles.AddFading(_fade, p, q + after, p + after);
                    triangles.AddFading(_fade, q, q + after, p, clearCorner: 1);
                }
            }
        }

        private bool IsSpoke(int edge) => _from >= 0 && (edge == _from || (edge + 1) % _corners.Length == _from);

        private Vector2 At(Vector2 point, float ring) => Vector2.Lerp(_origin, point, ring);

        // The points of the body on an edge, from its first corner to its next: the rings on a spoke, or the sectors' ends.
        private Vector2[] Along(int edge)
        {
            var (a, b) = (_corners[edge], _corners[(edge + 1) % _corners.Length]);
            if (IsSpoke(edge))
            {
                var spoke = edge == _from ? b : a;
                var points = _rings.Select(ring => At(spoke, ring));
                return [.. edge == _from ? points : points.Reverse()];
            }

            var turn = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(a - _origin), Vector2.Normalize(b - _origin)), -1, 1));
            var pieces = Math.Max(1, (int)MathF.Ceiling(turn / MostTurn));
            return [.. Enumerable.Range(0, pieces + 1).Select(piece => Vector2.Lerp(a, b, (float)piece / pieces))];
        }
    }

    private sealed class Triangles
    {
        private readonly List<SKPoint> _points = [];
        private readonly List<SKColor> _colours = [];

        public void Add(Fade fade, Vector2 a, Vector2 b, Vector2 c)
        {
            Add(a, fade.At(a));
            Add(b, fade.At(b));
            Add(c, fade.At(c));
        }

        /// <summary>A triangle whose first corner has the gradient's colour and whose others are clear, or only the one given.</summary>
        public void AddFading(Fade fade, Vector2 a, Vector2 b, Vector2 c, int clearCorner = -1)
        {
            Add(a, fade.At(a));
            Add(b, clearCorner is -1 or 1 ? fade.At(b).WithAlpha(0) : fade.At(b));
            Add(c, clearCorner is -1 or 2 ? fade.At(c).WithAlpha(0) : fade.At(c));
        }

        public SKVertices ToVertices() =>
            SKVertices.CreateCopy(SKVertexMode.Triangles, [.. _points], null, [.. _colours]);

        private void Add(Vector2 point, SKColor colour)
        {
            _points.Add(new SKPoint(point.X, point.Y));
            _colours.Add(colour);
        }
    }
}
