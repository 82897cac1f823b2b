using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Where a frame would differ from the last one drawn, from the traces of both: the pixels of every draw that <see cref="DrawMatch"/>
/// finds no equal for, in the same order among the others. Outside those pixels the same draws fall in the same order, so they
/// come out the same, and only the rest needs drawing again.
/// </summary>
internal sealed class FrameDamage
{
    // Each rectangle costs another walk of the scene; more damage than this is gathered into fewer, larger ones.
    private const int MostRectangles = 16;

    // Two rectangles are drawn as one where that draws at most this many more pixels, which costs fewer walks for few more pixels.
    private const long Waste = 32 * 32;

    private List<TracedDraw> _last = [];
    private List<TracedDraw> _next = [];
    private readonly List<SKRectI> _rectangles = [];
    private readonly DrawMatch _match = new();
    private bool _knowsLast;

    /// <summary>Where to trace the next frame.</summary>
    public List<TracedDraw> Next => _next;

    /// <summary>Where the frame traced into <see cref="Next"/> differs from the last one drawn; empty when it would look the same.</summary>
    public IReadOnlyList<SKRectI> Rectangles => _rectangles;

    /// <summary>Whether the last frame drawn was traced, so that the next can be compared with it.</summary>
    public bool KnowsLast => _knowsLast;

    /// <summary>The share of the frame that <see cref="Rectangles"/> cover.</summary>
    public float Share { get; private set; }

    /// <summary>Compares the frame traced into <see cref="Next"/>, of this size, with the last one drawn.</summary>
    public void Compare(SKSizeI size)
    {
        _rectangles.Clear();
        var frame = SKRectI.Create(size);
        if (!_knowsLast)
        {
            _rectangles.Add(frame);
        }
        else
        {
            _match.Match(_last, _next);
            var lastPaired = _match.LastPaired;
            var nextPaired = _match.NextPaired;
            for (var i = 0; i < _last.Count; i++)
                if (!lastPaired[i])
                    Add(_last[i].Bounds, frame);
            for (var i = 0; i < _next.Count; i++)
                if (!nextPaired[i])
                    Add(_next[i].Bounds, frame);
        }

        Measure(size);
    }

    /// <summary>Has a part of the frame drawn again, whatever the traces say.</summary>
    public void Add(SKRectI part, SKSizeI size)
    {
        Add(SKRect.Create(part.Left, part.Top, part.Width, part.Height), SKRectI.Create(size));
        Measure(size);
    }

    /// <summary>Takes the frame traced into <see cref="Next"/> for the one on screen.</summary>
    public void Drawn()
    {
        (_last, _next) = (_next, _last);
        _knowsLast = true;
    }

    /// <summary>Makes the next frame whole, as when what is on screen is lost.</summary>
    public void Forget() => _knowsLast = false;

    private void Measure(SKSizeI size)
    {
        long covered = 0;
        foreach (var rectangle in _rectangles)
            covered += Area(rectangle);
        Share = size.Width * size.Height > 0 ? MathF.Min(1, (float)covered / (size.Width * size.Height)) : 0;
    }

    private void Add(SKRect bounds, SKRectI frame)
    {
        var pixels = SKRectI.Ceiling(bounds, outwards: true);
        if (!pixels.IntersectsWith(frame) || (_rectangles.Count == 1 && _rectangles[0] == frame))
            return;

        pixels.Intersect(frame);
        Gather(pixels);

        // Once the places would cover the window, as while the town pans, the rest need not be gathered.
        long area = 0;
        foreach (var rectangle in _rectangles)
            area += Area(rectangle);
        if (area >= Area(frame))
        {
            _rectangles.Clear();
            _rectangles.Add(frame);
        }
    }

    private void Gather(SKRectI pixels)
    {
        for (var i = _rectangles.Count - 1; i >= 0; i--)
        {
            if (Growth(pixels, _rectangles[i]) > Waste)
                continue;

            // The two become one, which may now reach others.
            pixels = SKRectI.Union(pixels, _rectangles[i]);
            _rectangles.RemoveAt(i);
            i = _rectangles.Count;
        }

        _rectangles.Add(pixels);
        if (_rectangles.Count > MostRectangles)
            MergeCheapestPair();
    }

    private void MergeCheapestPair()
    {
        var (best, bestWith, bestGrowth) = (0, 1, long.MaxValue);
        for (var i = 0; i < _rectangles.Count; i++)
        {
            for (var j = i + 1; j < _rectangles.Count; j++)
            {
                var (a, b) = (_rectangles[i], _rectangles[j]);
                var growth = Growth(a, b);
                if (growth < bestGrowth)
                    (best, bestWith, bestGrowth) = (i, j, growth);
            }
        }

        var merged = SKRectI.Union(_rectangles[best], _rectangles[bestWith]);
        _rectangles.RemoveAt(bestWith);
        _rectangles.RemoveAt(best);
        Gather(merged);
    }

    /// <summary>How many more pixels one rectangle around both would draw than the two drawn apart, where they overlap twice.</summary>
    private static long Growth(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + Area(SKRectI.Intersect(a, b));

    private static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;
}
