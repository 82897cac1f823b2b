using Brambleshire.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

// The painter's way of drawing a frame again in several parts of the target with one walk of the scene. Each draw goes into every
// part that it reaches before the next draw begins, so that within a part the draws fall in the order painted; the parts do not
// overlap, so nothing is drawn twice. A picture or rectangle that is not turned is cut to each part instead of clipped, which leaves
// the clip as it was, so that the library can draw the pieces of one picture, and the pieces of a clear, together.
public sealed partial class Painter
{
    // A clear fills what the clip leaves, whatever lay there.
    private static readonly SKPaint Clearing = new() { BlendMode = SKBlendMode.Src };

    // The parts drawn into, while they are, as the painter's pixels are measured.
    private readonly List<SKRect> _partPixels = [];
    private List<SKRect>? _parts;

    /// <summary>Draws what follows only into these parts of the target, which do not overlap, until <see cref="EndParts"/>.</summary>
    internal void BeginParts(IReadOnlyList<SKRectI> parts)
    {
        _partPixels.Clear();
        var bounds = SKRect.Empty;
        for (var i = 0; i < parts.Count; i++)
        {
            _partPixels.Add(parts[i]);
            bounds = bounds.IsEmpty ? parts[i] : SKRect.Union(bounds, parts[i]);
        }

        (_parts, Redrawn) = (_partPixels, bounds);
    }

    internal void EndParts() => (_parts, Redrawn) = (null, Everywhere);

    /// <summary>Whether any of these pixels of the target are drawn again.</summary>
    internal bool Redraws(SKRect pixels)
    {
        if (!pixels.IntersectsWith(Redrawn))
            return false;
        if (_parts is null)
            return true;

        foreach (var part in _parts)
        {
            if (pixels.IntersectsWith(part))
                return true;
        }

        return false;
    }

    /// <summary>The parts that are drawn now, or null where the target is drawn whole or what is painted goes aside.</summary>
    private List<SKRect>? DrawnParts => _isTracing || IsAside ? null : _parts;

    /// <summary>The pixels of the target that a rectangle reaches through a matrix, edges smoothed; only worked out while parts are drawn.</summary>
    private SKRect Reach(in SKMatrix matrix, SKRect rect)
    {
        if (DrawnParts is null)
            return SKRect.Empty;

        var pixels = matrix.MapRect(rect);
        pixels.Inflate(1, 1);
        return pixels;
    }

    private SKRect Reach(SKRect rect) => DrawnParts is null ? SKRect.Empty : Reach(ToMatrix(), rect);

    /// <summary>Fills the clip with a colour, in each part as one draw.</summary>
    private void ClearParts(SKColor colour)
    {
        _canvas.ResetMatrix();
        Clearing.Color = colour;
        foreach (var part in DrawnParts!)
            _canvas.DrawRect(part, Clearing);
    }

    /// <summary>Fills a rectangle, with the canvas's matrix already <paramref name="matrix"/>, cut to each part it reaches.</summary>
    private void FillCut(SKRect rect, in SKMatrix matrix, SKPaint paint)
    {
        for (var cut = Cut(matrix, rect, paint.IsAntialias); cut.Next();)
            _canvas.DrawRect(cut.Local, paint);
    }

    /// <summary>
    /// Stretches a part of an image over a rectangle, with the canvas's matrix already <paramref name="matrix"/>, cut to each part
    /// it reaches: the same part of the image falls on the same pixels.
    /// </summary>
    private void DrawImageCut(SKImage image, SKRect source, SKRect rect, in SKMatrix matrix, SKPaint paint)
    {
        var copies = MayCopy(matrix, paint) ? ShownCopies.InWindow : null;
        for (var cut = Cut(matrix, rect, paint.IsAntialias); cut.Next();)
        {
            var local = cut.Local;
            if (copies is not null && (DrawnParts is null ? _state.Clip : cut.Part) is var part && !part.IsEmpty
                && copies.TryDraw(_canvas, image, source, rect, matrix, Covered(matrix.MapRect(local), part), paint, RasterCache.Frame))
                continue;

            var (x, y) = (source.Width / rect.Width, source.Height / rect.Height);
            var from = new SKRect(
                source.Left + (local.Left - rect.Left) * x, source.Top + (local.Top - rect.Top) * y,
                source.Left + (local.Right - rect.Left) * x, source.Top + (local.Bottom - rect.Top) * y);
            _canvas.DrawImage(image, from, local, Linear, paint);
        }
    }

    // Pieces of pictures are laid from their copies as they are shown (see ShownCopies) only where the processor draws the window,
    // into the parts drawn again or, in a frame drawn whole, within the clip, where each piece is a whole rectangle of pixels; and
    // only where the copy's samples alone decide what the pixels become.
    private bool MayCopy(in SKMatrix matrix, SKPaint paint) =>
        MayLayCopies && !paint.IsAntialias && paint.ColorFilter is null && paint.BlendMode == SKBlendMode.SrcOver
        && matrix.SkewX == 0 && matrix.SkewY == 0;

    private bool MayLayCopies => Context is null && MayLeaveForNextFrame && !_isTracing && !IsAside;

    // The whole pixels of a part that a piece reaches: those at its edges that its rectangle leaves uncovered stay clear in a copy.
    private static SKRectI Covered(SKRect piece, SKRect part) => SKRectI.Intersect(SKRectI.Ceiling(piece, outwards: true), SKRectI.Round(part));

    /// <summary>The parts that a draw over these pixels reaches, each clipped to in turn; the whole target once where parts are not drawn.</summary>
    private PartWalk Parts(SKRect pixels) => new(this, pixels);

    private CutWalk Cut(in SKMatrix matrix, SKRect rect, bool smooth) => new(this, matrix, rect, smooth);

    /// <summary>Steps through the parts a draw reaches: <c>for (var part = Parts(pixels); part.Next();) draw</c>.</summary>
    private ref struct PartWalk(Painter painter, SKRect pixels)
    {
        private int _next;
        private bool _isClipped;

        public bool Next()
        {
            var canvas = painter._canvas;
            if (_isClipped)
            {
                canvas.Restore();
                _isClipped = false;
            }

            if (painter.DrawnParts is not { } parts)
                return _next++ == 0;

            while (_next < parts.Count)
            {
                var part = parts[_next++];
                if (!pixels.IntersectsWith(part))
                    continue;

                // One that lies wholly in a part needs no clip, and reaches no other.
                if (part.Contains(pixels))
                {
                    _next = parts.Count;
                    return true;
                }

                var matrix = canvas.TotalMatrix;
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(part);
                canvas.SetMatrix(matrix);
                _isClipped = true;
                return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Steps through the pieces of a rectangle, in its own units, that fall in each part it reaches. One that is turned or has
    /// smoothed edges cannot be cut, and is clipped to each part instead, whole.
    /// </summary>
    private ref struct CutWalk
    {
        private readonly SKMatrix _inverse;
        private readonly SKRect _rect;
        private readonly SKRect _pixels;
        private readonly bool _cuts;
        private PartWalk _walk;
        private int _next;

        public CutWalk(Painter painter, in SKMatrix matrix, SKRect rect, bool smooth)
        {
            (_rect, Local) = (rect, rect);
            _cuts = painter.DrawnParts is not null && !smooth && matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.TryInvert(out _inverse);
            _pixels = _cuts ? matrix.MapRect(rect) : painter.Reach(matrix, rect);
            _walk = new PartWalk(painter, _pixels);
            Parts = _cuts ? painter.DrawnParts : null;
        }

        /// <summary>The piece to draw now.</summary>
        public SKRect Local { get; private set; }

        /// <summary>The part that the piece lies in, where the rectangle is cut; empty where it is clipped instead.</summary>
        public SKRect Part { get; private set; }

        private List<SKRect>? Parts { get; }

        public bool Next()
        {
            if (Parts is null)
                return _walk.Next();

            while (_next < Parts.Count)
            {
                var part = Parts[_next++];
                if (!_pixels.IntersectsWith(part))
                    continue;

                var pixels = SKRect.Intersect(_pixels, part);
                Part = part;
                if (pixels == _pixels)
                {
                    (Local, _next) = (_rect, Parts.Count);
                    return true;
                }

                Local = Piece(pixels);
                return true;
            }

            return false;
        }

        // Only the sides that the part cuts are brought back through the inverse; the others stay the rectangle's own. Brought back,
        // a side that ends on the middle of a pixel can come out a hair inside, and the pixel then falls to neither the piece nor the
        // picture beside it, as between the slices of a framed tile.
        private readonly SKRect Piece(SKRect pixels)
        {
            var cut = SKRect.Intersect(_inverse.MapRect(pixels), _rect);
            var (flipsX, flipsY) = (_inverse.ScaleX < 0, _inverse.ScaleY < 0);
            var (keepsLeft, keepsRight) = (pixels.Left == _pixels.Left, pixels.Right == _pixels.Right);
            var (keepsTop, keepsBottom) = (pixels.Top == _pixels.Top, pixels.Bottom == _pixels.Bottom);
            return new SKRect(
                (flipsX ? keepsRight : keepsLeft) ? _rect.Left : cut.Left,
                (flipsY ? keepsBottom : keepsTop) ? _rect.Top : cut.Top,
                (flipsX ? keepsLeft : keepsRight) ? _rect.Right : cut.Right,
                (flipsY ? keepsTop : keepsBottom) ? _rect.Bottom : cut.Bottom);
        }
    }
}
