using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Where a frame would differ from the last one drawn, from the traces of both: the pixels of every draw that <see cref="DrawMatch"/>
/// finds no equal for, in the same order among the others. Outside those pixels the same draws fall in the same order, so they
/// come out the same, and only the rest needs drawing again. A picture that has only crept by a fraction of a pixel is left as it
/// is shown until it has moved farther.
/// </summary>
internal sealed class FrameDamage
{
    // Each rectangle costs more draws, as whatever reaches it is drawn there apart, and the pieces of one picture in several go
    // together only while nothing comes between them; past this many, more damage is gathered into fewer, larger ones. In the idle
    // town, with walkers, the fountain's spray and the ripples, fewer rectangles draw more pixels than they save draws, and more save
    // too few pixels for their draws.
    private const int MostRectangles = 28;

    // Two rectangles are drawn as one where that draws at most this many more pixels, which costs fewer draws for few more pixels.
    private const long Waste = 32 * 32;

    // A picture that has moved by no more than this many pixels at any corner since it was drawn looks the same, within a rounding
    // of its edges' colours, and is left as it is shown until it has moved farther.
    private const float Creep = 0.25f;

    // A picture that a change reaches is drawn again where the change is, and left as shown elsewhere, while it has crept by no more
    // than this since it was shown: the two parts stand apart by too little to be seen. Trees sway by a few hundredths of a pixel a
    // frame, and a walker passing one would otherwise have the whole tree drawn again every frame.
    private const float Seam = 1f / 16;

    private readonly List<int> _crept = [];
    private List<TracedDraw> _last = [];
    private List<TracedDraw> _next = [];
    private readonly List<SKRectI> _rectangles = [];
    private readonly List<SKRectI> _parts = [];
    private readonly List<SKRectI> _pieces = [];
    private readonly DrawMatch _match = new();
    private bool _knowsLast;

    /// <summary>Where to trace the next frame.</summary>
    public List<TracedDraw> Next => _next;

    /// <summary>
    /// Where the frame traced into <see cref="Next"/> differs from the last one drawn, in rectangles that do not overlap; empty when it
    /// would look the same.
    /// </summary>
    public IReadOnlyList<SKRectI> Rectangles => _parts;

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
            var partners = _match.Partners;
            for (var i = 0; i < _last.Count; i++)
                if (!lastPaired[i])
                    Add(_last[i].Bounds, frame);

            _crept.Clear();
            for (var j = 0; j < _next.Count; j++)
            {
                if (nextPaired[j] && _next[j].Hash == _last[partners[j]].Hash)
                    continue;

                if (!nextPaired[j])
                    Add(_next[j].Bounds, frame);
                else if (_next[j].DriftFrom(_last[partners[j]]) <= Creep)
                    _crept.Add(j);
                else
                    Moved(j, partners[j], frame);
            }

            LeaveCrept(partners, frame);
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

    /// <summary>
    /// Leaves on screen, where they were, the pictures that have crept by less than <see cref="Creep"/>, and takes the place on
    /// screen for where they are in the next frame; but a picture that is drawn again in part, as something else changed over it,
    /// is drawn again whole once it has crept by more than <see cref="Seam"/>, lest its two parts stand apart.
    /// </summary>
    private void LeaveCrept(ReadOnlySpan<int> partners, SKRectI frame)
    {
        for (var reached = true; reached;)
        {
            reached = false;
            for (var k = _crept.Count - 1; k >= 0; k--)
            {
                var j = _crept[k];
                var (next, last) = (_next[j], _last[partners[j]]);
                if (next.DriftFrom(last) <= Seam || !Touches(SKRect.Union(next.Bounds, last.Bounds)))
                    continue;

                Moved(j, partners[j], frame);
                _crept.RemoveAt(k);
                reached = true;
            }
        }

        foreach (var j in _crept)
            _next[j] = _last[partners[j]];
    }

    private void Moved(int next, int last, SKRectI frame)
    {
        Add(_last[last].Bounds, frame);
        Add(_next[next].Bounds, frame);
    }

    private bool Touches(SKRect bounds)
    {
        var pixels = SKRectI.Ceiling(bounds, outwards: true);
        foreach (var rectangle in _rectangles)
            if (rectangle.IntersectsWith(pixels))
                return true;
        return false;
    }

    private void Measure(SKSizeI size)
    {
        Disjoin();
        long covered = 0;
        foreach (var part in _parts)
            covered += Area(part);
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

    /// <summary>Cuts the rectangles gathered into parts that do not overlap, each pixel in one of them.</summary>
    private void Disjoin()
    {
        _parts.Clear();
        foreach (var rectangle in _rectangles)
        {
            var first = _pieces.Count;
            _pieces.Add(rectangle);
            foreach (var part in _parts)
            {
                for (var i = _pieces.Count - 1; i >= first; i--)
                {
                    if (!_pieces[i].IntersectsWith(part))
                        continue;

                    var piece = _pieces[i];
                    _pieces.RemoveAt(i);
                    CutAround(piece, part);
                }
            }

            for (var i = first; i < _pieces.Count; i++)
                _parts.Add(_pieces[i]);
            _pieces.Clear();
        }
    }

    /// <summary>Adds to the pieces what of a rectangle lies outside another that it overlaps: bands above and below, then beside.</summary>
    private void CutAround(SKRectI piece, SKRectI hole)
    {
        if (piece.Top < hole.Top)
            _pieces.Add(new SKRectI(piece.Left, piece.Top, piece.Right, hole.Top));
        if (hole.Bottom < piece.Bottom)
            _pieces.Add(new SKRectI(piece.Left, hole.Bottom, piece.Right, piece.Bottom));

        var (top, bottom) = (Math.Max(piece.Top, hole.Top), Math.Min(piece.Bottom, hole.Bottom));
        if (piece.Left < hole.Left)
            _pieces.Add(new SKRectI(piece.Left, top, hole.Left, bottom));
        if (hole.Right < piece.Right)
            _pieces.Add(new SKRectI(hole.Right, top, piece.Right, bottom));
    }

    /// <summary>How many more pixels one rectangle around both would draw than the two drawn apart, where they overlap twice.</summary>
    private static long Growth(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + Area(SKRectI.Intersect(a, b));

    private static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;
}
