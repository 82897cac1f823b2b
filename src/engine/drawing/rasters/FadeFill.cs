using SkiaSharp;
using Fade = Brambleshire.Engine.Drawing.Rasters.SvgShapes.Fade;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>
/// The shapes of an SVG that share a fade, as the processor draws them: one path, filled from a picture of the fade made for the
/// place and size shown. The processor copies a picture's pixels for a fraction of what it costs to blend the colours of the
/// corners of triangles, row by row. A fade is round, so one picture serves however the shapes turn about its centre, as rays do.
/// The tint's alpha is laid into the picture, as the processor copies the rows of a picture drawn whole straight into the span it
/// blends, where it multiplies each pixel of one drawn fainter.
/// </summary>
internal sealed class FadeFill
{
    // A picture serves while the fade lies within this much of a pixel of where, and how large, it was made.
    private const float Tolerance = 1f / 64;

    private readonly Fade _fade;
    private readonly SKPath _path;
    private readonly SKPath _placed = new();
    // One sprite may be shown in several places at once: the results show rays behind the screen, the prize and each reward.
    private const int MostPictures = 8;

    // The pictures made, the one used last first, with the frame that last used each. One that a frame passes by is let go, as those
    // made while a showing grows or shrinks are never used again. A fainter picture is made from the whole one, which is kept while
    // frames use it, as they do while a showing fades.
    private readonly List<(Made Made, SKImage Picture, SKShader Fill, long Used)> _pictures = [];

    private FadeFill(Fade fade, IEnumerable<SvgShapes.Shape> shapes)
    {
        _fade = fade;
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
    /// The shapes in pixels through a matrix that <see cref="KeepsRound"/>, and the fill for them in this colour, alpha and all, to be
    /// drawn with an opaque paint; none where none of the fade lies inside the clip.
    /// </summary>
    public (SKPath Path, SKShader Fill)? Place(in SKMatrix matrix, SKRect clip, SKColor colour)
    {
        var centre = matrix.MapPoint(_fade.Centre.X, _fade.Centre.Y);
        var radius = _fade.Radius * new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var reach = SKRectI.Ceiling(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), outwards: true);
        var bounds = SKRectI.Intersect(reach, SKRectI.Ceiling(clip, outwards: true));
        if (bounds.IsEmpty)
            return null;

        LetGoUnused();
        var fill = Find(new Made(centre, radius, bounds, colour)).Fill;
        _path.Transform(matrix, _placed);
        return (_placed, fill);
    }

    // The picture wanted, first among those kept, made if none serves.
    private (Made Made, SKImage Picture, SKShader Fill, long Used) Find(Made wanted)
    {
        var found = IndexOf(wanted);
        var picture = found >= 0 ? _pictures[found] with { Used = RasterCache.Frame } : Make(wanted);
        if (found >= 0)
            _pictures.RemoveAt(found);
        else if (_pictures.Count >= MostPictures)
            LetGo(_pictures.Count - 1);
        _pictures.Insert(0, picture);
        return picture;
    }

    private void LetGoUnused()
    {
        for (var i = _pictures.Count - 1; i >= 0; i--)
        {
            if (_pictures[i].Used < RasterCache.Frame - 1)
                LetGo(i);
        }
    }

    private void LetGo(int picture)
    {
        _pictures[picture].Fill.Dispose();
        _pictures[picture].Picture.Dispose();
        _pictures.RemoveAt(picture);
    }

    private int IndexOf(Made wanted)
    {
        for (var i = 0; i < _pictures.Count; i++)
        {
            if (_pictures[i].Made.Serves(wanted))
                return i;
        }

        return -1;
    }

    private (Made Made, SKImage Picture, SKShader Fill, long Used) Make(Made wanted)
    {
        var bounds = wanted.Bounds;
        using var surface = SKSurface.Create(PixelFormat.For(null, bounds.Width, bounds.Height));
        using (var paint = new SKPaint())
        {
            if (wanted.Colour.Alpha == 255)
            {
                var stops = _fade.Stops;
                var colours = stops.Select(stop => Tinted(stop.Colour, wanted.Colour)).ToArray();
                var centre = new SKPoint(wanted.Centre.X - bounds.Left, wanted.Centre.Y - bounds.Top);
                paint.Shader = SKShader.CreateRadialGradient(centre, wanted.Radius, colours, [.. stops.Select(stop => stop.Offset)], SKShaderTileMode.Clamp);
                // A fade over the whole window, as a glow of the town has in a window's first frame, is many pixels to work out.
                using var recorder = new SKPictureRecorder();
                recorder.BeginRecording(SKRect.Create(bounds.Width, bounds.Height)).DrawPaint(paint);
                using var fade = recorder.EndRecording();
                PictureBands.Play(surface, fade);
                paint.Shader.Dispose();
            }
            else
            {
                // Fainter, as the processor would draw the whole picture with this alpha.
                var whole = Find(wanted with { Colour = wanted.Colour.WithAlpha(255) }).Picture;
                paint.Color = SKColors.White.WithAlpha(wanted.Colour.Alpha);
                surface.Canvas.Clear(SKColors.Transparent);
                surface.Canvas.DrawImage(whole, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
            }
        }

        var picture = surface.Snapshot();
        var fill = picture.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest),
            SKMatrix.CreateTranslation(bounds.Left, bounds.Top));
        return (wanted, picture, fill, RasterCache.Frame);
    }

    // A tint multiplies each channel of the fade, as it does the pixels of a picture.
    private static SKColor Tinted(SKColor stop, SKColor tint) => new(
        (byte)MathF.Round(stop.Red * tint.Red / 255f), (byte)MathF.Round(stop.Green * tint.Green / 255f),
        (byte)MathF.Round(stop.Blue * tint.Blue / 255f), stop.Alpha);

    private readonly record struct Made(SKPoint Centre, float Radius, SKRectI Bounds, SKColor Colour)
    {
        public bool Serves(Made wanted) => wanted.Bounds == Bounds && wanted.Colour == Colour && MathF.Abs(wanted.Radius - Radius) <= Tolerance
            && MathF.Abs(wanted.Centre.X - Centre.X) <= Tolerance && MathF.Abs(wanted.Centre.Y - Centre.Y) <= Tolerance;
    }
}
