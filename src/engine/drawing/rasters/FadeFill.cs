using SkiaSharp;
using Fade = Brambleshire.Engine.Drawing.Rasters.SvgShapes.Fade;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>
/// The shapes of an SVG that share a fade, as the processor draws them: one path, filled from a picture of the fade made for the
/// place, size and colour shown. The processor copies a picture's pixels for a fraction of what it costs to blend the colours of the
/// corners of triangles, row by row. A fade is round, so one picture serves however the shapes turn about its centre, as rays do.
/// The tint's alpha is laid into the picture, as the processor copies the rows of a picture drawn whole straight into the span it
/// blends, where it multiplies each pixel of one drawn fainter.
/// </summary>
/// <remarks>
/// A picture is made only for a showing that the frame before showed alike, and on a worker: one that grows, shrinks or fades, as a
/// window's art does while it opens, would have a picture made every frame, on the thread that records the frame, and used once.
/// Until its picture comes, the fade itself fills its shapes, worked out only for the pixels that they cover, on the cores that draw
/// the frame; while it fades, its whole picture is drawn fainter.
/// </remarks>
internal sealed class FadeFill
{
    // A picture serves while the fade lies within this much of a pixel of where, and how large, it was made.
    private const float Tolerance = 1f / 64;

    // One sprite may be shown in several places at once: the results show rays behind the screen, the prize and each reward; the
    // shop, behind each of its goods.
    private const int MostShowings = 16;

    private readonly Fade _fade;
    private readonly float[] _offsets;
    private readonly SKPath _path;
    private readonly SKPath _placed = new();

    // The showings of the last two frames, the one used last first. One that a frame passes by is let go, as those of a showing that
    // grows or shrinks are never used again.
    private readonly List<Showing> _showings = [];

    private FadeFill(Fade fade, IEnumerable<SvgShapes.Shape> shapes)
    {
        (_fade, _offsets) = (fade, [.. fade.Stops.Select(stop => stop.Offset)]);
        using var outline = new SKPathBuilder();
        foreach (var shape in shapes)
            outline.AddPoly([.. shape.Corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        _path = outline.Detach();
    }

    /// <summary>
    /// The shapes gathered by the fade that fills them; null if a fade does not end clear, as then the fade would not be clear beyond
    /// its picture either.
    /// </summary>
    public static FadeFill[]? Of(SvgShapes shapes) =>
        shapes.Shapes.All(shape => shape.Fill.Stops[^1].Colour.Alpha == 0)
            ? [.. shapes.Shapes.GroupBy(shape => shape.Fill, ReferenceEqualityComparer.Instance).Select(group => new FadeFill((Fade)group.Key!, group))]
            : null;

    /// <summary>Whether a matrix scales evenly and does not shear, which leaves a round fade round.</summary>
    public static bool KeepsRound(in SKMatrix matrix)
    {
        var (across, down) = (new Vector2(matrix.ScaleX, matrix.SkewY), new Vector2(matrix.SkewX, matrix.ScaleY));
        var scale = across.LengthSquared();
        return matrix.Persp0 == 0 && matrix.Persp1 == 0 && scale > 0 && MathF.Abs(down.LengthSquared() - scale) <= 1e-4f * scale
            && MathF.Abs(Vector2.Dot(across, down)) <= 1e-4f * scale;
    }

    /// <summary>
    /// The shapes in pixels through a matrix that <see cref="KeepsRound"/>, the fill for them in this colour, and the alpha of the
    /// paint to draw them with, which the fill does not hold already; none where none of the fade lies inside the clip.
    /// </summary>
    public (SKPath Path, SKShader Fill, byte Alpha)? Place(in SKMatrix matrix, SKRect clip, SKColor colour)
    {
        var centre = matrix.MapPoint(_fade.Centre.X, _fade.Centre.Y);
        var radius = _fade.Radius * new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var reach = SKRectI.Ceiling(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), outwards: true);
        var bounds = SKRectI.Intersect(reach, SKRectI.Ceiling(clip, outwards: true));
        if (bounds.IsEmpty)
            return null;

        LetGoUnused();
        var (fill, alpha) = Find(new Spot(centre, radius, bounds, colour.WithAlpha(255))).FillFor(colour.Alpha);
        _path.Transform(matrix, _placed);
        return (_placed, fill, alpha);
    }

    // The showing wanted, first among those kept, and a new one if none is there.
    private Showing Find(Spot wanted)
    {
        var found = IndexOf(wanted);
        var showing = found >= 0 ? _showings[found] : new Showing(this, wanted);
        if (found >= 0)
            _showings.RemoveAt(found);
        else if (_showings.Count >= MostShowings)
            LetGo(_showings.Count - 1);
        _showings.Insert(0, showing);
        return showing;
    }

    private int IndexOf(Spot wanted)
    {
        for (var i = 0; i < _showings.Count; i++)
        {
            if (_showings[i].Spot.Serves(wanted))
                return i;
        }

        return -1;
    }

    private void LetGoUnused()
    {
        for (var i = _showings.Count - 1; i >= 0; i--)
        {
            if (_showings[i].Used < RasterCache.Frame - 1)
                LetGo(i);
        }
    }

    private void LetGo(int showing)
    {
        _showings[showing].Dispose();
        _showings.RemoveAt(showing);
    }

    // The fade in the tint's colour, its own alpha kept, in pixels from the top left of the target.
    private SKShader Gradient(Spot spot, SKPoint origin)
    {
        var colours = new SKColor[_fade.Stops.Length];
        for (var i = 0; i < colours.Length; i++)
            colours[i] = Tinted(_fade.Stops[i].Colour, spot.Colour);
        var centre = new SKPoint(spot.Centre.X - origin.X, spot.Centre.Y - origin.Y);
        return SKShader.CreateRadialGradient(centre, spot.Radius, colours, _offsets, SKShaderTileMode.Clamp);
    }

    // A tint multiplies each channel of the fade, as it does the pixels of a picture.
    private static SKColor Tinted(SKColor stop, SKColor tint) => new(
        (byte)MathF.Round(stop.Red * tint.Red / 255f), (byte)MathF.Round(stop.Green * tint.Green / 255f),
        (byte)MathF.Round(stop.Blue * tint.Blue / 255f), stop.Alpha);

    private readonly record struct Spot(SKPoint Centre, float Radius, SKRectI Bounds, SKColor Colour)
    {
        public bool Serves(Spot wanted) => wanted.Bounds == Bounds && wanted.Colour == Colour && MathF.Abs(wanted.Radius - Radius) <= Tolerance
            && MathF.Abs(wanted.Centre.X - Centre.X) <= Tolerance && MathF.Abs(wanted.Centre.Y - Centre.Y) <= Tolerance;
    }

    /// <summary>The fade shown at one spot in one colour, in the frames that show it there.</summary>
    private sealed class Showing(FadeFill owner, Spot spot) : IDisposable
    {
        private SKShader? _gradient;
        private SKImage? _picture;
        private SKShader? _pictureFill;
        private byte _pictureAlpha;
        private byte _lastAlpha;
        private Task<SKImage>? _making;
        private byte _makingAlpha;

        public Spot Spot { get; } = spot;

        /// <summary>The frame that last used it.</summary>
        public long Used { get; private set; } = -2;

        /// <summary>
        /// The fill for this alpha, and the alpha of the paint to draw it with: the picture made in this alpha, or else the whole
        /// picture drawn fainter, or else the fade itself. A showing that stands where it stood the frame before has the picture that
        /// it lacks made on a worker, in its alpha if that holds too, or whole while it fades, and takes it up in the frame after
        /// it is done.
        /// </summary>
        public (SKShader Fill, byte Alpha) FillFor(byte alpha)
        {
            TakeMade();
            var stands = Used >= RasterCache.Frame - 1;
            var wanted = stands && _lastAlpha == alpha ? alpha : (byte)255;
            (Used, _lastAlpha) = (RasterCache.Frame, alpha);
            if (stands && _making is null && (_picture is null || (_pictureAlpha != alpha && _pictureAlpha != wanted)))
                StartMaking(wanted);

            if (_pictureFill is not null && _pictureAlpha == alpha)
                return (_pictureFill, 255);
            if (_pictureFill is not null && _pictureAlpha == 255)
                return (_pictureFill, alpha);
            return (_gradient ??= owner.Gradient(Spot, SKPoint.Empty), alpha);
        }

        public void Dispose()
        {
            LetPictureGo();
            _gradient?.Dispose();
            _making?.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        // Apart, so that a frame that makes nothing allocates nothing for the worker's closure.
        private void StartMaking(byte alpha) => (_making, _makingAlpha) = (Task.Run(() => owner.Picture(Spot, alpha)), alpha);

        private void TakeMade()
        {
            if (_making is not { IsCompleted: true } made)
                return;

            _making = null;
            if (!made.IsCompletedSuccessfully)
                return;

            LetPictureGo();
            (_picture, _pictureAlpha) = (made.Result, _makingAlpha);
            var bounds = Spot.Bounds;
            _pictureFill = _picture.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest),
                SKMatrix.CreateTranslation(bounds.Left, bounds.Top));
        }

        private void LetPictureGo()
        {
            _pictureFill?.Dispose();
            _picture?.Dispose();
            (_pictureFill, _picture) = (null, null);
        }
    }

    // The picture holds the fade as the processor draws it in the tint's alpha, which it then copies row by row. It is made on one
    // core, which leaves the others to the frames drawn meanwhile.
    private SKImage Picture(Spot spot, byte alpha)
    {
        var bounds = spot.Bounds;
        using var surface = FreshSurface.Create(PixelFormat.For(null, bounds.Width, bounds.Height));
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        using var gradient = Gradient(spot, new SKPoint(bounds.Left, bounds.Top));
        paint.Shader = gradient;
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
